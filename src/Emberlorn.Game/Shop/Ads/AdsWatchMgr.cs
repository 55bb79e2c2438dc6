using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Services;
using Microsoft.Extensions.Logging;

namespace Emberlorn.Game.Shop;

/// <summary>
/// Pays for watched videos. A screen sends "CallAds" with a kind; a video plays, from the mobile-advertisement service
/// or else from the second video service; and only a video seen to the end pays the kind, to the screen that owns it.
/// </summary>
sealed class AdsWatchMgr : GameComponent
{
    // A failed load of the second service is tried again after a wait that doubles each time, up to the longest.
    const float FirstRetry = 2;
    const float LongestRetry = 300;

    float retryWait = FirstRetry;

    IVideoAds Videos => Run.Services.Videos;

    public string VideoAds_AppID { get; private set; } = "";
    public string VideoAds_UnitID { get; private set; } = "";

    /// <summary>The kind waiting to be paid; 0 for none.</summary>
    public int m_Kind { get; private set; }

    /// <summary>The amount of the offer that asked, fixed when it asked.</summary>
    public long? m_Amount { get; private set; }

    /// <summary>The second service has a video loaded.</summary>
    public bool VideoAds_Load { get; private set; }

    MobileAdsMgr MobileAds => Object.Get<MobileAdsMgr>();

    protected override void OnCreate()
    {
        VideoAds_AppID = OperatingSystem.IsAndroid()
            ? BuildSettings.VideoAds_AndroidAppID
            : BuildSettings.VideoAds_AppID;
        VideoAds_UnitID = BuildSettings.VideoAds_UnitID;
        Start(Initializing());
    }

    /// <summary>A screen asks for a video of a kind.</summary>
    public void CallAds(int Kind) => CallAds(new AdRequest(Kind));

    /// <summary>An offer asks for a video, with the amount that the video is to pay.</summary>
    public void CallAds(AdRequest request)
    {
        (m_Kind, m_Amount) = (request.Kind, request.Amount);
        Show_VideoAd();
    }

    public void Show_VideoAd()
    {
        if (MobileAds.Show_MobileAds_RewardedAd() || !VideoAds_Load)
            return;
        Overlay.SetBlind(true);
        Start(Showing());
    }

    /// <summary>
    /// Pays the waiting kind to its receiver, once, and saves what it paid in the same frame: no service gives a video's
    /// reward again, so a kill before the save would lose it, whichever screen took it.
    /// </summary>
    public void AdwatchSuccess_Reward()
    {
        var (kind, amount) = (m_Kind, m_Amount);
        (m_Kind, m_Amount) = (0, null);
        if (!AdKinds.IsKnown(kind))
            return;
        var (receiver, result) = AdKinds.RewardOf(kind);
        Scene.Send(receiver, result, amount);
        Run.Settings.Flush();
    }

    IEnumerator<Wait> Initializing()
    {
        var start = Videos.InitializeAsync(VideoAds_AppID, testMode: false);
        yield return Wait.For(start);
        if (start.IsCompletedSuccessfully && start.Result)
            OnInitializationComplete();
        else
            OnInitializationFailed(start.Exception?.InnerException?.Message ?? "the service refused to start");
    }

    /// <summary>The service has started: its first video is loaded.</summary>
    public void OnInitializationComplete() => Start(Loading());

    public void OnInitializationFailed(string message) =>
        Run.Log.LogInformation("The video service did not start: {Message}", message);

    IEnumerator<Wait> Loading()
    {
        var load = Videos.LoadAsync(VideoAds_UnitID);
        yield return Wait.For(load);
        var outcome = load.IsCompletedSuccessfully ? load.Result : VideoLoad.Error;
        if (outcome is VideoLoad.Loaded)
            OnVideoAdsAdLoaded(VideoAds_UnitID);
        else
            OnVideoAdsFailedToLoad(VideoAds_UnitID, outcome);
    }

    public void OnVideoAdsAdLoaded(string placementId)
    {
        VideoAds_Load = true;
        retryWait = FirstRetry;
    }

    /// <summary>
    /// No fill waits for the next request. Any other failure is tried again after a wait that grows; a service that lost
    /// its start is started again as the build starts it, never in its test mode.
    /// </summary>
    public void OnVideoAdsFailedToLoad(string placementId, VideoLoad error)
    {
        VideoAds_Load = false;
        if (error is VideoLoad.NoFill)
        {
            retryWait = FirstRetry;
            return;
        }
        Run.Log.LogInformation("A video of {Placement} did not load: {Outcome}", placementId, error);
        Start(Retrying(restart: error is VideoLoad.NotInitialized));
    }

    IEnumerator<Wait> Retrying(bool restart)
    {
        yield return Wait.RealSeconds(retryWait);
        retryWait = Math.Min(retryWait * 2, LongestRetry);
        Start(restart ? Initializing() : Loading());
    }

    IEnumerator<Wait> Showing()
    {
        var show = Videos.ShowAsync(VideoAds_UnitID);
        yield return Wait.For(show);
        var end = show.IsCompletedSuccessfully ? show.Result : VideoEnd.ShowFailed;
        if (end is VideoEnd.ShowFailed)
            OnVideoAdsShowFailure(VideoAds_UnitID);
        else
            OnVideoAdsShowComplete(VideoAds_UnitID, end);
    }

    /// <summary>The video could not be played: the blind is lifted, the player told, and another video loaded.</summary>
    public void OnVideoAdsShowFailure(string placementId)
    {
        Overlay.SetBlind(false);
        VideoAds_Load = false;
        Overlay.Show("Not_Ready_To_Watch_The_Video");
        Start(Loading());
    }

    /// <summary>Only a video watched to its end pays; the next one is loaded whatever the end.</summary>
    public void OnVideoAdsShowComplete(string placementId, VideoEnd state)
    {
        if (placementId != VideoAds_UnitID)
        {
            Run.Log.LogInformation("A video of another placement ended: {Placement}", placementId);
            return;
        }
        Overlay.SetBlind(false);
        switch (state)
        {
            case VideoEnd.Completed:
                AdwatchSuccess_Reward();
                break;
            case VideoEnd.Skipped:
                Overlay.Show("SKIPPED_NO_REWARD");
                break;
            default:
                Overlay.ShowText("Network Error");
                break;
        }
        Start(Loading());
    }
}
