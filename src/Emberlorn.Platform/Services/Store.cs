namespace Emberlorn.Platform.Services;

/// <summary>A product as the store sells it: its localised price, and whether it can be bought now.</summary>
public sealed record StoreProduct(string Id, string Price, bool CanPurchase);

/// <summary>A paid purchase. The store keeps it, and offers it again, until the game confirms that it was granted.</summary>
public sealed record Purchase(string TransactionId, string ProductId);

public enum PurchaseOutcome
{
    /// <summary>Paid: the answer carries the purchase.</summary>
    Purchased,
    Cancelled,

    /// <summary>The store cannot sell this product now.</summary>
    Unavailable,

    /// <summary>The payment was refused.</summary>
    Declined,

    /// <summary>The product was bought before and is not yet confirmed; the answer carries that purchase, if the store knows it.</summary>
    Duplicate,

    /// <summary>Approved, but paid later: the purchase turns up among the unconfirmed ones when it is.</summary>
    Deferred,
}

public sealed record PurchaseAnswer(PurchaseOutcome Outcome, Purchase? Purchase = null);

/// <summary>The platform's in-app store, selling consumable products.</summary>
public interface IStore
{
    /// <summary>Registers the products; the answer is their prices, or null when there is no store to be had.</summary>
    Task<IReadOnlyList<StoreProduct>?> ConnectAsync(IReadOnlyList<string> productIds);

    /// <summary>Buys one product. There is one answer for each purchase, though a store may never give it.</summary>
    Task<PurchaseAnswer> PurchaseAsync(string productId);

    /// <summary>The paid purchases that the game has not confirmed, from this run and from earlier ones.</summary>
    IReadOnlyList<Purchase> Unconfirmed { get; }

    /// <summary>Tells the store that a purchase was granted, so that it is never offered again.</summary>
    void Confirm(string transactionId);
}

/// <summary>The store of a build that sells nothing: there is none to connect to.</summary>
public sealed class ClosedStore : IStore
{
    public IReadOnlyList<Purchase> Unconfirmed => [];

    public Task<IReadOnlyList<StoreProduct>?> ConnectAsync(IReadOnlyList<string> productIds) =>
        Task.FromResult<IReadOnlyList<StoreProduct>?>(null);

    public Task<PurchaseAnswer> PurchaseAsync(string productId) =>
        Task.FromResult(new PurchaseAnswer(PurchaseOutcome.Unavailable));

    public void Confirm(string transactionId) { }
}
