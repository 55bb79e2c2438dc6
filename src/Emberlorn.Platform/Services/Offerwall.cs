namespace Emberlorn.Platform.Services;

/// <summary>A content request's answer: whether the request went through, and why not.</summary>
public sealed record PlacementRequest(bool Succeeded, string? Error = null);

/// <summary>A currency balance, or the error that kept it.</summary>
public sealed record CurrencyBalance(string Currency, int Balance, string? Error = null);

/// <summary>Currency that an offer earned, under the service's id for this one reward.</summary>
public sealed record EarnedReward(string Id, string Currency, int Amount);

/// <summary>A named place in the game where the offerwall's content shows.</summary>
public interface IOfferwallPlacement
{
    string Name { get; }

    /// <summary>Whether the last request found content.</summary>
    bool IsContentAvailable { get; }

    /// <summary>Whether that content can be shown now.</summary>
    bool IsContentReady { get; }

    Task<PlacementRequest> RequestContentAsync();

    /// <summary>Shows the content; the task ends when the player dismisses it.</summary>
    Task ShowAsync();
}

/// <summary>The offerwall service: offers outside the game that earn its currency.</summary>
public interface IOfferwall
{
    bool IsConnected { get; }

    /// <summary>Currency earned; raised on the main thread, once for each offer done.</summary>
    event Action<EarnedReward> EarnedCurrency;

    /// <summary>
    /// The rewards earned and not yet acknowledged, from this run and from earlier ones. The service keeps each until
    /// the game acknowledges it, so that one that a crash left unpaid is delivered again.
    /// </summary>
    IReadOnlyList<EarnedReward> Owed { get; }

    /// <summary>Tells the service that a reward is paid and saved, so that it is never delivered again.</summary>
    void Acknowledge(string rewardId);

    Task<bool> ConnectAsync();

    /// <summary>The placement of that name, or null when the service has none.</summary>
    IOfferwallPlacement? CreatePlacement(string name);

    /// <summary>Always answers, with the balance or an error.</summary>
    Task<CurrencyBalance> RequestBalanceAsync();
}
