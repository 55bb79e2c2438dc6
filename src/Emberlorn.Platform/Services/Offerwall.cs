namespace Emberlorn.Platform.Services;

/// <summary>A content request's answer: whether the request went through, and why not.</summary>
public sealed record PlacementRequest(bool Succeeded, string? Error = null);

/// <summary>A currency balance, or the error that kept it.</summary>
public sealed record CurrencyBalance(string Currency, int Balance, string? Error = null);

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

    /// <summary>Currency earned, with its name and amount; raised on the main thread, at most once for each offer done.</summary>
    event Action<string, int> EarnedCurrency;

    Task<bool> ConnectAsync();

    /// <summary>The placement of that name, or null when the service has none.</summary>
    IOfferwallPlacement? CreatePlacement(string name);

    /// <summary>Always answers, with the balance or an error.</summary>
    Task<CurrencyBalance> RequestBalanceAsync();
}
