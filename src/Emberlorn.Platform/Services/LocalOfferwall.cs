using System.Text.Json;
using System.Text.Json.Serialization;
using Emberlorn.Platform.Storage;

namespace Emberlorn.Platform.Services;

/// <summary>
/// An offerwall that reaches no network. Its one local offer earns its currency once for this save folder, which keeps
/// the record; scripts take the connection or the content away. Like a real offerwall, it keeps each reward earned in
/// that record, owed, until the game acknowledges it, so that a reward that a crash left unpaid is offered again.
/// </summary>
public sealed class LocalOfferwall(ISaveFolder folder) : IOfferwall
{
    public const string RecordName = "offerwall.txt";
    public const string Currency = "gems";
    public const int OfferReward = 25;

    /// <summary>What the record held before rewards were kept in it: the offer was done and paid.</summary>
    const string OldDone = "done";

    readonly Dictionary<string, LocalPlacement> placements = [];
    Record? record;

    public event Action<EarnedReward>? EarnedCurrency;

    public bool IsConnected { get; private set; }

    /// <summary>Whether connections fail, as they do without a network.</summary>
    public bool Offline { get; set; }

    /// <summary>Whether content requests find nothing to show.</summary>
    public bool Empty { get; set; }

    /// <summary>Whether content requests fail.</summary>
    public bool RequestsFail { get; set; }

    /// <summary>Whether balance requests fail.</summary>
    public bool BalanceFails { get; set; }

    /// <summary>The placement whose content is on the screen, for the dialogue to show.</summary>
    public LocalPlacement? Showing { get; internal set; }

    public bool OfferDone => Book.Done;

    public IReadOnlyList<EarnedReward> Owed => Book.Owed;

    Record Book => record ??= Read();

    public Task<bool> ConnectAsync() => Task.FromResult(IsConnected = !Offline);

    public IOfferwallPlacement? CreatePlacement(string name)
    {
        if (!IsConnected)
            return null;
        if (!placements.TryGetValue(name, out var placement))
            placements[name] = placement = new(this, name);
        return placement;
    }

    public Task<CurrencyBalance> RequestBalanceAsync() =>
        Task.FromResult(
            BalanceFails || !IsConnected
                ? new CurrencyBalance(Currency, 0, "The balance could not be reached.")
                : new CurrencyBalance(Currency, 0)
        );

    /// <summary>
    /// Completes the local offer. It earns only the first time, and its reward is kept owed before it is told of; an offer
    /// whose reward could not be kept is not done.
    /// </summary>
    public bool CompleteOffer()
    {
        if (OfferDone)
            return false;
        var reward = new EarnedReward(
            string.Create(System.Globalization.CultureInfo.InvariantCulture, $"offer-{Book.Count + 1:D6}"),
            Currency,
            OfferReward
        );
        var kept = new Record
        {
            Done = true,
            Count = Book.Count + 1,
            Owed = [.. Book.Owed, reward],
        };
        if (!Keep(kept))
            return false;
        EarnedCurrency?.Invoke(reward);
        return true;
    }

    /// <summary>Lets a reward go. One whose release could not be kept stays owed, and is let go at its next delivery.</summary>
    public void Acknowledge(string rewardId)
    {
        if (Book.Owed.All(reward => reward.Id != rewardId))
            return;
        Keep(
            new Record
            {
                Done = Book.Done,
                Count = Book.Count,
                Owed = [.. Book.Owed.Where(reward => reward.Id != rewardId)],
            }
        );
    }

    bool Keep(Record kept)
    {
        try
        {
            folder.Write(RecordName, JsonSerializer.Serialize(kept, OfferwallJson.Default.Record));
        }
        catch (IOException)
        {
            return false;
        }
        record = kept;
        return true;
    }

    // A record that cannot be read counts as none: the offer can be done again, and its reward comes under the same id
    // as before, which the game recognises if it paid it.
    Record Read()
    {
        try
        {
            return folder.Read(RecordName) switch
            {
                null => new(),
                OldDone => new() { Done = true, Count = 1 },
                var text => JsonSerializer.Deserialize(text, OfferwallJson.Default.Record) ?? new(),
            };
        }
        catch (Exception damage) when (damage is IOException or JsonException)
        {
            return new();
        }
    }

    internal sealed class Record
    {
        public bool Done { get; init; }

        /// <summary>How many rewards were ever earned: the last one's number.</summary>
        public int Count { get; init; }

        public List<EarnedReward> Owed { get; init; } = [];
    }

    internal (bool Available, PlacementRequest Answer) Request() =>
        !IsConnected || RequestsFail ? (false, new(false, "The request went unanswered."))
        : Empty ? (false, new(true))
        : (true, new(true));
}

/// <summary>A placement of the local offerwall.</summary>
public sealed class LocalPlacement(LocalOfferwall service, string name) : IOfferwallPlacement
{
    TaskCompletionSource? dismissed;

    public string Name => name;
    public bool IsContentAvailable { get; private set; }
    public bool IsContentReady => IsContentAvailable && dismissed is null;

    public Task<PlacementRequest> RequestContentAsync()
    {
        (IsContentAvailable, var answer) = service.Request();
        return Task.FromResult(answer);
    }

    public Task ShowAsync()
    {
        if (!IsContentReady)
            return Task.CompletedTask;
        dismissed = new();
        service.Showing = this;
        return dismissed.Task;
    }

    public void Dismiss()
    {
        if (service.Showing == this)
            service.Showing = null;
        IsContentAvailable = false;
        dismissed?.TrySetResult();
        dismissed = null;
    }
}

[JsonSerializable(typeof(LocalOfferwall.Record))]
sealed partial class OfferwallJson : JsonSerializerContext;
