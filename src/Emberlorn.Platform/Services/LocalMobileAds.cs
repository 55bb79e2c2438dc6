using Emberlorn.Platform.Storage;

namespace Emberlorn.Platform.Services;

/// <summary>What the local service does with the next load or show.</summary>
public enum AdScript
{
    /// <summary>Loads an advertisement that its dialogue shows.</summary>
    Fill,

    /// <summary>Loads, but finds nothing to play when shown.</summary>
    NoFill,

    /// <summary>The load fails.</summary>
    LoadError,

    /// <summary>Loads, and fails with another error when shown.</summary>
    ShowError,
}

/// <summary>
/// Advertisements that reach no network: each is a test advertisement in a dialogue of its own, with a short count-down
/// after which it counts as seen. Scripts make loads and shows fail in every way that the real service can. Like a real
/// service, it keeps the reward of each rewarded advertisement seen in the save folder until the game acknowledges it.
/// </summary>
public sealed class LocalMobileAds(ISaveFolder? folder = null, RandomSource? dice = null) : IMobileAds
{
    public const string RecordName = "advertisements.json";

    public static readonly TimeSpan CountDown = TimeSpan.FromSeconds(5);

    const int InternalError = 0;

    readonly Queue<AdScript> script = [];
    readonly OwedRecord owed = new(folder ?? new MemorySaveFolder(), RecordName, dice ?? new(0));

    /// <summary>The save folder that keeps what it owes, when it was given one.</summary>
    public ISaveFolder? KeptIn => folder;

    public IReadOnlyList<string> Owed => owed.Owed;

    /// <summary>How many rewarded advertisements were ever seen.</summary>
    public int Rewarded => owed.Count;

    public void Acknowledge(string rewardId) => owed.Acknowledge(rewardId);

    /// <summary>The advertisement on the screen, for the dialogue to show.</summary>
    public LocalAdvertisement? Showing { get; internal set; }

    /// <summary>Whether the service fails to start.</summary>
    public bool Broken { get; set; }

    /// <summary>Every unit that was asked for, in order.</summary>
    public List<string> UnitsLoaded { get; } = [];

    public void Script(params ReadOnlySpan<AdScript> steps)
    {
        foreach (var step in steps)
            script.Enqueue(step);
    }

    public Task<bool> InitializeAsync() => Task.FromResult(!Broken);

    internal bool Owe() => owed.Owe() is not null;

    public Task<AdLoad> LoadAsync(AdFormat format, string unitId)
    {
        UnitsLoaded.Add(unitId);
        var step = script.TryDequeue(out var next) ? next : AdScript.Fill;
        return Task.FromResult(
            step is AdScript.LoadError
                ? new AdLoad(null, "The test advertisement failed to load.")
                : new AdLoad(
                    new LocalAdvertisement(
                        this,
                        format,
                        step switch
                        {
                            AdScript.NoFill => MobileAds.NoFill,
                            AdScript.ShowError => InternalError,
                            _ => null,
                        }
                    )
                )
        );
    }
}

/// <summary>One test advertisement of the local service.</summary>
public sealed class LocalAdvertisement(LocalMobileAds service, AdFormat format, int? failure) : IAdvertisement
{
    bool shown;
    bool destroyed;

    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? Opened;
    public event Action? Closed;
    public event Action<int>? ShowFailed;

    public AdFormat Format => format;
    public bool CanShow => !shown && !destroyed;

    /// <summary>Whether it was seen long enough to count.</summary>
    public bool Impressed { get; private set; }

    /// <summary>Whether its show still waits for its first frame.</summary>
    public bool IsStarting { get; private set; }

    /// <summary>The show comes in the dialogue's next frame: <see cref="Start"/>.</summary>
    public void Show()
    {
        if (!CanShow)
            return;
        shown = true;
        IsStarting = true;
        service.Showing = this;
    }

    /// <summary>Opens the advertisement, or fails as its script said. Answers whether it is on the screen.</summary>
    public bool Start()
    {
        IsStarting = false;
        if (failure is { } code)
        {
            service.Showing = null;
            ShowFailed?.Invoke(code);
            return false;
        }
        Opened?.Invoke();
        return true;
    }

    /// <summary>The count-down has run out. A rewarded advertisement owes its reward from now.</summary>
    public void Impress()
    {
        if (Impressed || service.Showing != this)
            return;
        Impressed = true;
        if (format is AdFormat.Rewarded)
            service.Owe();
        ImpressionRecorded?.Invoke();
    }

    public void Click() => Clicked?.Invoke();

    public void Close()
    {
        if (service.Showing != this)
            return;
        service.Showing = null;
        Closed?.Invoke();
    }

    public void Destroy()
    {
        destroyed = true;
        if (service.Showing == this)
            service.Showing = null;
    }
}
