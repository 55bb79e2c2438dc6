namespace Emberlorn.Platform.Services;

public enum AdFormat
{
    Rewarded,
    Interstitial,
}

/// <summary>A loaded advertisement. It is shown once; its events come on the main thread, in frames after the show.</summary>
public interface IAdvertisement
{
    AdFormat Format { get; }

    /// <summary>Whether it is loaded, not yet shown and not destroyed.</summary>
    bool CanShow { get; }

    /// <summary>The viewer has seen enough of it to count.</summary>
    event Action ImpressionRecorded;
    event Action Clicked;
    event Action Opened;
    event Action Closed;

    /// <summary>It could not be shown, with the service's error code (<see cref="MobileAds.NoFill"/> or another).</summary>
    event Action<int> ShowFailed;

    void Show();

    void Destroy();
}

/// <summary>A load's outcome: an advertisement, or the reason that there is none.</summary>
public sealed record AdLoad(IAdvertisement? Ad, string? Error = null);

/// <summary>
/// The mobile-advertisement service, with one rewarded and one interstitial unit. A rewarded advertisement owes its
/// reward from the moment that it records its impression.
/// </summary>
public interface IMobileAds : IOwesRewards
{
    /// <summary>Starts the service; the answer is false when it could not.</summary>
    Task<bool> InitializeAsync();

    Task<AdLoad> LoadAsync(AdFormat format, string unitId);
}

public static class MobileAds
{
    /// <summary>The error code of a show that found no advertisement to play.</summary>
    public const int NoFill = 3;
}
