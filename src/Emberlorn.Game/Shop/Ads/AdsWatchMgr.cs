using System.Globalization;
using Emberlorn.Game.Data;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Services;
using Microsoft.Extensions.Logging;

namespace Emberlorn.Game.Shop;

/// <summary>
/// Pays for watched videos. A screen sends "CallAds" with a kind; a video plays, from the mobile-advertisement service
/// or else from the second video service; and only a video seen to the end pays the kind, to the screen that owns it.
/// </summary>
/// <remarks>
/// The kind asked for is saved when it is asked for, and each service owes a video's reward from the moment that it was
/// seen, until the game acknowledges it. A reward is paid once by its id: the id is written with what it paid and the kind
/// cleared, flushed, and only then acknowledged. So a video seen when the game dies is paid in the next run, as soon as a
/// scene holds the screen that the kind pays to, and one paid is never paid again.
/// </remarks>
sealed class AdsWatchMgr : GameComponent
{
    /// <summary>The stored kind of the last video asked for, and its amount when its offer fixed one.</summary>
    public const string AskedKey = "Video_Asked";

    /// <summary>The stored ids of the videos' rewards paid, newest last: the last few, and every one not yet let go.</summary>
    public const string PaidKey = SaveKeys.VideoPaid;

    const int PaidKept = 64;

    /// <summary>How often rewards owed from an earlier run are looked at.</summary>
    const float SettlePeriod = 1;

    // A failed load of the second service is tried again after a wait that doubles each time, up to the longest.
    const float FirstRetry = 2;
    const float LongestRetry = 300;

    float retryWait = FirstRetry;

    /// <summary>A video of the second service is on the screen.</summary>
    bool showing;

    /// <summary>The rewards that were owed from an earlier run when this one started.</summary>
    HashSet<string> earlier = [];

    /// <summary>How long what is owed waits, after its receiver threw, before it is offered again in this scene.</summary>
    RetryWait broken = new();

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
        (m_Kind, m_Amount) = Asked();
        earlier = [.. Owed().Select(reward => reward.Id)];
        Start(Initializing());
        Repeat(SettleWhenDue, SettlePeriod, SettlePeriod);
        Scene.Changing += () => broken = new();
    }

    void SettleWhenDue()
    {
        if (!broken.Waits())
            SettleOwed();
    }

    /// <summary>A screen asks for a video of a kind.</summary>
    public void CallAds(int Kind) => CallAds(new AdRequest(Kind));

    /// <summary>
    /// An offer asks for a video, with the amount that the video is to pay. What an earlier video still has owed is paid
    /// first, if its screen is open, so that the new kind does not take its place.
    /// </summary>
    public void CallAds(AdRequest request)
    {
        SettleOwed();
        Ask(request.Kind, request.Amount);
        Run.Settings.Flush();
        Show_VideoAd();
    }

    public void Show_VideoAd()
    {
        if (MobileAds.Show_MobileAds_RewardedAd() || !VideoAds_Load)
            return;
        Overlay.SetBlind(true);
        showing = true;
        Start(Showing());
    }

    /// <summary>
    /// Pays the waiting kind to its receiver, once, and lets the services go of the rewards that the video earned. A
    /// receiver that is not open is paid nothing, and the kind is cleared all the same.
    /// </summary>
    public void AdwatchSuccess_Reward()
    {
        Pay(Receiver(m_Kind));
    }

    /// <summary>
    /// Pays what a video seen in an earlier run, or seen while no screen could take it, still has owed: once the scene
    /// holds the screen that the kind pays to. Never while a video is on the screen: its own end pays it.
    /// </summary>
    void SettleOwed()
    {
        if (showing || MobileAds.IsShowingRewarded || Owed().Count == 0)
            return;
        var paid = Paid();
        var unpaid = Owed().Where(reward => !paid.Contains(reward.Id)).ToList();
        if (unpaid.Count == 0)
            LetGo();
        else if (
            !AdKinds.IsKnown(m_Kind)
            || EndedWithItsRun(m_Kind) && unpaid.All(reward => earlier.Contains(reward.Id))
        )
        {
            // Nothing is waiting to be paid, or what waits was for a battle's result, which no later run shows again:
            // paid into another battle's, it would take the place of that battle's own offer.
            Run.Log.LogInformation("A video seen in an earlier run is let go unpaid: kind {Kind}.", m_Kind);
            Pay(target: null);
        }
        else if (Receiver(m_Kind) is { } target)
            Pay(target);
    }

    /// <summary>The object of the scene that is open that takes a kind's reward; none for an unknown kind.</summary>
    SceneObject? Receiver(int kind) =>
        AdKinds.IsKnown(kind)
            ? AdKinds.ReceiversOf(kind).Select(name => Scene.Find(name)).FirstOrDefault(found => found is not null)
            : null;

    static bool EndedWithItsRun(int kind) => kind is AdKinds.ExtraBonus or AdKinds.RaidGem;

    /// <summary>
    /// Pays the waiting kind to its receiver, if there is one, and records as paid every reward that the services owe, as
    /// one change that is flushed before they are let go. A receiver that fails takes it all back, to be paid again; one
    /// that threw is offered it again only after a wait.
    /// </summary>
    void Pay(SceneObject? target)
    {
        var (kind, amount) = (m_Kind, m_Amount);
        var paid = Paid();
        var owed = Owed().Select(reward => reward.Id).ToList();
        var failed = false;
        var made = WholeGrant.Attempt(
            DataMgr,
            () =>
            {
                Ask(0, null);
                Run.Settings.SetText(
                    PaidKey,
                    PaidIds.Write([.. paid, .. owed.Where(id => !paid.Contains(id))], owed, PaidKept)
                );
                return target is null || target.Hand(AdKinds.RewardOf(kind).Result, amount, out failed);
            },
            out var threw
        );
        if (!made)
        {
            (m_Kind, m_Amount) = Asked();
            if (failed || threw)
                broken.Broke();
            return;
        }
        broken = new();
        Run.Settings.Flush();
        LetGo();
    }

    /// <summary>Acknowledges each reward owed that is paid, once that is on disk.</summary>
    void LetGo()
    {
        if (!Run.Settings.IsSaved)
            Run.Settings.Flush();
        if (!Run.Settings.IsSaved)
            return;
        var paid = Paid();
        foreach (var (service, id) in Owed().Where(reward => paid.Contains(reward.Id)))
            service.Acknowledge(id);
    }

    List<(IOwesRewards Service, string Id)> Owed() =>
        [
            .. Run.Services.MobileAds.Owed.Select(id => ((IOwesRewards)Run.Services.MobileAds, id)),
            .. Videos.Owed.Select(id => ((IOwesRewards)Videos, id)),
        ];

    List<string> Paid() => PaidIds.Read(Run.Settings.GetText(PaidKey));

    void Ask(int kind, long? amount)
    {
        (m_Kind, m_Amount) = (kind, amount);
        Run.Settings.SetText(
            AskedKey,
            kind == 0 ? ""
                : amount is { } some ? string.Create(CultureInfo.InvariantCulture, $"{kind} {some}")
                : kind.ToString(CultureInfo.InvariantCulture)
        );
    }

    (int Kind, long? Amount) Asked()
    {
        var parts = Run.Settings.GetText(AskedKey).Split(' ');
        if (!int.TryParse(parts[0], CultureInfo.InvariantCulture, out var kind) || !AdKinds.IsKnown(kind))
            return (0, null);
        return parts is [_, var amount] && long.TryParse(amount, CultureInfo.InvariantCulture, out var some)
            ? (kind, some)
            : (kind, null);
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
        showing = false;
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
