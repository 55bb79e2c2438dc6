using Emberlorn.Platform.Storage;

namespace Emberlorn.Platform.Services;

/// <summary>
/// An offerwall that reaches no network. Its one local offer earns its currency once for this save folder, which keeps
/// the record; scripts take the connection or the content away.
/// </summary>
public sealed class LocalOfferwall(ISaveFolder folder) : IOfferwall
{
    public const string RecordName = "offerwall.txt";
    public const string Currency = "gems";
    public const int OfferReward = 25;

    readonly Dictionary<string, LocalPlacement> placements = [];

    public event Action<string, int>? EarnedCurrency;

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

    public bool OfferDone => folder.Read(RecordName) is not null;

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

    /// <summary>Completes the local offer. It earns only the first time.</summary>
    public bool CompleteOffer()
    {
        if (OfferDone)
            return false;
        try
        {
            folder.Write(RecordName, "done");
        }
        catch (IOException)
        {
            return false;
        }
        EarnedCurrency?.Invoke(Currency, OfferReward);
        return true;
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
