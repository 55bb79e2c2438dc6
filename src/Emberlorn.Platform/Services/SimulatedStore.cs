using System.Text.Json;
using System.Text.Json.Serialization;
using Emberlorn.Platform.Storage;

namespace Emberlorn.Platform.Services;

/// <summary>What the simulated store does with the next purchase, in place of asking the player.</summary>
public enum StoreScript
{
    /// <summary>Asks the player, in the store's own dialogue.</summary>
    Ask,
    Approve,
    Cancel,
    Unavailable,
    Declined,

    /// <summary>Answers that the product is still owned, naming its oldest unconfirmed purchase.</summary>
    Duplicate,

    /// <summary>Never answers.</summary>
    NoAnswer,

    /// <summary>Approves, and pays only when <see cref="SimulatedStore.DeliverLate"/> is called.</summary>
    DeliverLater,
}

/// <summary>
/// A store that charges no money: a purchase asks the player in a dialogue of its own, or follows a script. Like a real
/// store, it keeps each paid purchase in its ledger, a file of the save folder, until the game confirms it, so that a
/// purchase that a crash left unconfirmed is offered again in the next run.
/// </summary>
/// <remarks>A transaction id is the ledger's count of purchases and a draw from <paramref name="dice"/>, so that it stays
/// new even for a player who lost the ledger but kept the save.</remarks>
public sealed class SimulatedStore(
    ISaveFolder folder,
    IReadOnlyDictionary<string, decimal> listPrices,
    RandomSource dice
) : IStore
{
    public const string LedgerName = "store.json";

    readonly Queue<StoreScript> script = [];
    Ledger? ledger;
    HashSet<string> registered = [];

    /// <summary>The purchase waiting for the player's answer in the store's dialogue.</summary>
    public StoreRequest? Asking { get; private set; }

    /// <summary>Whether the next connection fails, as it does without a network.</summary>
    public bool Offline { get; set; }

    public IReadOnlyList<Purchase> Unconfirmed => Book.Unconfirmed;

    /// <summary>The approved purchases that are not paid yet.</summary>
    public IReadOnlyList<Purchase> Deferred => Book.Deferred;

    /// <summary>How many purchases this ledger has ever approved.</summary>
    public int Paid => Book.Count;

    Ledger Book => ledger ??= Read();

    /// <summary>Queues what the next purchases do, one step each.</summary>
    public void Script(params ReadOnlySpan<StoreScript> steps)
    {
        foreach (var step in steps)
            script.Enqueue(step);
    }

    public static string PriceOf(decimal listPrice) =>
        "$" + listPrice.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture);

    public Task<IReadOnlyList<StoreProduct>?> ConnectAsync(IReadOnlyList<string> productIds)
    {
        if (Offline)
            return Task.FromResult<IReadOnlyList<StoreProduct>?>(null);
        registered = [.. productIds.Where(listPrices.ContainsKey)];
        IReadOnlyList<StoreProduct> products =
        [
            .. registered.Select(id => new StoreProduct(id, PriceOf(listPrices[id]), true)),
        ];
        return Task.FromResult<IReadOnlyList<StoreProduct>?>(products);
    }

    public Task<PurchaseAnswer> PurchaseAsync(string productId)
    {
        if (!registered.Contains(productId) || Asking is not null)
            return Answer(PurchaseOutcome.Unavailable);
        return (script.TryDequeue(out var step) ? step : StoreScript.Ask) switch
        {
            StoreScript.Ask => (Asking = new(this, productId, PriceOf(listPrices[productId]))).Answer,
            StoreScript.Approve => Task.FromResult(Pay(productId)),
            StoreScript.Cancel => Answer(PurchaseOutcome.Cancelled),
            StoreScript.Unavailable => Answer(PurchaseOutcome.Unavailable),
            StoreScript.Declined => Answer(PurchaseOutcome.Declined),
            StoreScript.Duplicate => Answer(
                PurchaseOutcome.Duplicate,
                Book.Unconfirmed.FirstOrDefault(purchase => purchase.ProductId == productId)
            ),
            StoreScript.NoAnswer => new TaskCompletionSource<PurchaseAnswer>().Task,
            _ => Task.FromResult(Defer(productId)),
        };
    }

    public void Confirm(string transactionId)
    {
        if (Book.Unconfirmed.RemoveAll(purchase => purchase.TransactionId == transactionId) > 0)
            Keep();
    }

    /// <summary>Pays every deferred purchase. The game finds them among the unconfirmed ones.</summary>
    public void DeliverLate()
    {
        Book.Unconfirmed.AddRange(Book.Deferred);
        Book.Deferred.Clear();
        Keep();
    }

    PurchaseAnswer Pay(string productId)
    {
        var purchase = new Purchase(NewTransactionId(), productId);
        Book.Unconfirmed.Add(purchase);
        return Keep() ? new(PurchaseOutcome.Purchased, purchase) : Refuse(purchase);
    }

    PurchaseAnswer Defer(string productId)
    {
        var purchase = new Purchase(NewTransactionId(), productId);
        Book.Deferred.Add(purchase);
        return Keep() ? new(PurchaseOutcome.Deferred) : Refuse(purchase);
    }

    // A purchase that the ledger could not keep is not charged.
    PurchaseAnswer Refuse(Purchase purchase)
    {
        Book.Unconfirmed.Remove(purchase);
        Book.Deferred.Remove(purchase);
        return new(PurchaseOutcome.Declined);
    }

    string NewTransactionId() =>
        string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"{++Book.Count:D6}-{dice.Range(0, int.MaxValue):x8}{dice.Range(0, int.MaxValue):x8}"
        );

    static Task<PurchaseAnswer> Answer(PurchaseOutcome outcome, Purchase? purchase = null) =>
        Task.FromResult(new PurchaseAnswer(outcome, purchase));

    Ledger Read()
    {
        try
        {
            return folder.Read(LedgerName) is { } text
                ? JsonSerializer.Deserialize(text, LedgerJson.Default.Ledger) ?? new()
                : new();
        }
        catch (Exception damage) when (damage is IOException or JsonException)
        {
            return new();
        }
    }

    bool Keep()
    {
        try
        {
            folder.Write(LedgerName, JsonSerializer.Serialize(Book, LedgerJson.Default.Ledger));
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    internal void Settle(StoreRequest request, bool buy)
    {
        if (Asking != request)
            return;
        Asking = null;
        request.Settle(buy ? Pay(request.ProductId) : new(PurchaseOutcome.Cancelled));
    }

    internal sealed class Ledger
    {
        public List<Purchase> Unconfirmed { get; init; } = [];
        public List<Purchase> Deferred { get; init; } = [];
        public int Count { get; set; }
    }
}

/// <summary>A purchase that the simulated store's dialogue puts to the player.</summary>
public sealed class StoreRequest
{
    readonly SimulatedStore store;
    readonly TaskCompletionSource<PurchaseAnswer> answer = new();

    internal StoreRequest(SimulatedStore store, string productId, string price) =>
        (this.store, ProductId, Price) = (store, productId, price);

    public string ProductId { get; }
    public string Price { get; }

    internal Task<PurchaseAnswer> Answer => answer.Task;

    public void Buy() => store.Settle(this, buy: true);

    public void Cancel() => store.Settle(this, buy: false);

    internal void Settle(PurchaseAnswer settled) => answer.TrySetResult(settled);
}

[JsonSerializable(typeof(SimulatedStore.Ledger))]
sealed partial class LedgerJson : JsonSerializerContext;
