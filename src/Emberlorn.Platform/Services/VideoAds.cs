using Emberlorn.Platform.Storage;

namespace Emberlorn.Platform.Services;

public enum VideoLoad
{
    Loaded,
    NoFill,

    /// <summary>The service was not started, or its start failed.</summary>
    NotInitialized,
    Error,
}

public enum VideoEnd
{
    Completed,
    Skipped,
    Failed,

    /// <summary>The video could not be shown at all.</summary>
    ShowFailed,
}

/// <summary>
/// The second rewarded video service, asked only when the mobile-advertisement service has no video. A video owes its
/// reward from the moment that it has been watched to its end, before the viewer closes it.
/// </summary>
public interface IVideoAds : IOwesRewards
{
    /// <summary>Starts the service under a game id; the answer is false when it could not.</summary>
    Task<bool> InitializeAsync(string gameId, bool testMode);

    Task<VideoLoad> LoadAsync(string placementId);

    /// <summary>Plays a loaded placement; the answer comes when the viewer leaves it.</summary>
    Task<VideoEnd> ShowAsync(string placementId);
}

/// <summary>What the local video service does with the next load or show.</summary>
public enum VideoScript
{
    /// <summary>Loads a video that its dialogue plays.</summary>
    Fill,
    NoFill,
    LoadError,

    /// <summary>The load finds the service not started.</summary>
    NotInitialized,

    /// <summary>Loads, and cannot be shown.</summary>
    ShowFails,

    /// <summary>Loads, plays, and ends as failed.</summary>
    EndsFailed,
}

/// <summary>
/// A second video service that reaches no network: its videos play in a dialogue, with a count-down. Like a real
/// service, it keeps the reward of each video watched to its end in the save folder until the game acknowledges it.
/// </summary>
public sealed class LocalVideoAds(ISaveFolder? folder = null, RandomSource? dice = null) : IVideoAds
{
    public const string RecordName = "videos.json";

    readonly Queue<VideoScript> script = [];
    readonly Dictionary<string, VideoScript> loaded = [];
    readonly OwedRecord owed = new(folder ?? new MemorySaveFolder(), RecordName, dice ?? new(0));

    /// <summary>The save folder that keeps what it owes, when it was given one.</summary>
    public ISaveFolder? KeptIn => folder;

    public IReadOnlyList<string> Owed => owed.Owed;

    /// <summary>How many videos were ever watched to their end.</summary>
    public int Rewarded => owed.Count;

    /// <summary>The video on the screen, for the dialogue to play.</summary>
    public LocalVideo? Showing { get; private set; }

    public bool Broken { get; set; }
    public bool IsInitialized { get; private set; }
    public bool TestMode { get; private set; }

    /// <summary>How many loads were asked for.</summary>
    public int Loads { get; private set; }

    public void Script(params ReadOnlySpan<VideoScript> steps)
    {
        foreach (var step in steps)
            script.Enqueue(step);
    }

    public Task<bool> InitializeAsync(string gameId, bool testMode)
    {
        (IsInitialized, TestMode) = (!Broken && gameId.Length > 0, testMode);
        return Task.FromResult(IsInitialized);
    }

    public Task<VideoLoad> LoadAsync(string placementId)
    {
        Loads++;
        var step = script.TryDequeue(out var next) ? next : VideoScript.Fill;
        if (step is VideoScript.NotInitialized)
            IsInitialized = false;
        if (!IsInitialized)
            step = VideoScript.NotInitialized;
        var outcome = step switch
        {
            VideoScript.NoFill => VideoLoad.NoFill,
            VideoScript.LoadError => VideoLoad.Error,
            VideoScript.NotInitialized => VideoLoad.NotInitialized,
            _ => VideoLoad.Loaded,
        };
        if (outcome is VideoLoad.Loaded)
            loaded[placementId] = step;
        return Task.FromResult(outcome);
    }

    public Task<VideoEnd> ShowAsync(string placementId)
    {
        if (Showing is not null || !loaded.Remove(placementId, out var step) || step is VideoScript.ShowFails)
            return Task.FromResult(VideoEnd.ShowFailed);
        Showing = new(this, placementId, step is VideoScript.EndsFailed);
        return Showing.End;
    }

    public void Acknowledge(string rewardId) => owed.Acknowledge(rewardId);

    internal void Ended(LocalVideo video) => Showing = Showing == video ? null : Showing;

    internal bool Owe() => owed.Owe() is not null;
}

/// <summary>A video of the local service, on the screen until the viewer closes it.</summary>
public sealed class LocalVideo
{
    readonly LocalVideoAds service;
    readonly bool breaks;
    readonly TaskCompletionSource<VideoEnd> end = new();
    bool watched;

    internal LocalVideo(LocalVideoAds service, string placementId, bool breaks) =>
        (this.service, PlacementId, this.breaks) = (service, placementId, breaks);

    public string PlacementId { get; }

    internal Task<VideoEnd> End => end.Task;

    /// <summary>
    /// The video has played to its end: its reward is owed from now, whatever happens to the game before it is closed.
    /// One that breaks earns nothing.
    /// </summary>
    public void WatchedToTheEnd()
    {
        if (!watched && !breaks && !end.Task.IsCompleted)
            watched = service.Owe();
    }

    /// <summary>Closes the video: completed when it was watched to its end, skipped when it was not.</summary>
    public void Close(bool watched)
    {
        if (watched)
            WatchedToTheEnd();
        service.Ended(this);
        end.TrySetResult(
            breaks ? VideoEnd.Failed
            : watched ? VideoEnd.Completed
            : VideoEnd.Skipped
        );
    }
}
