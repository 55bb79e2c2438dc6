using System.Collections.Frozen;
using System.Globalization;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Services;
using Microsoft.Extensions.Logging;

namespace Emberlorn.Game.Shop;

/// <summary>
/// The game's connection to the mobile-advertisement service: one rewarded and one interstitial advertisement kept
/// loaded, the rewarded one's outcome watched by a poll, and the rule that says whether an interstitial may be offered.
/// </summary>
sealed class MobileAdsMgr : GameComponent
{
    public const string AdsRemoveKey = "Ads_Remove_10Min";

    /// <summary>How often the outcome of a rewarded advertisement on the screen is looked at, in real seconds.</summary>
    const float PollPeriod = 0.2f;

    const string Korea = "KR";

    static readonly FrozenSet<string> CountriesWithoutInterstitials = [Korea, "US", "JP"];

    // Within this the remove-ads time counts as passed.
    static readonly TimeSpan RemoveAdsSlack = TimeSpan.FromSeconds(1);

    public enum MobileAds_State
    {
        None,
        AdClose_Reward,
        AdClose_NoReward,
        AdNoFill,

        /// <summary>The show failed for another reason than no fill.</summary>
        AdShowFailed,
    }

    IMobileAds Service => Run.Services.MobileAds;

    public IAdvertisement? MobileAds_RewardedAd { get; private set; }
    public IAdvertisement? MobileAds_InterstitialAd { get; private set; }
    public string MobileAds_Rewarded_AdID { get; private set; } = "";
    public string MobileAds_Interstitial_AdID { get; private set; } = "";

    /// <summary>The advertisement on the screen has counted as seen.</summary>
    public bool Ready_GetReward { get; private set; }

    public MobileAds_State Cur_MobileAds_State { get; private set; }

    /// <summary>A rewarded advertisement is on the screen, or its outcome is not yet acted on.</summary>
    public bool IsShowingRewarded { get; private set; }

    protected override void OnCreate()
    {
        (MobileAds_Rewarded_AdID, MobileAds_Interstitial_AdID) = (
            BuildSettings.MobileAds_Rewarded_AdID,
            BuildSettings.MobileAds_Interstitial_AdID
        );
        Start(MobileAds_InIt());
    }

    public IEnumerator<Wait> MobileAds_InIt()
    {
        var start = Service.InitializeAsync();
        yield return Wait.For(start);
        if (!start.IsCompletedSuccessfully || !start.Result)
        {
            Run.Log.LogInformation("The advertisement service did not start.");
            yield break;
        }
        MobileAds_LoadRewardedAd();
        MobileAds_LoadInterstitialAd();
    }

    /// <summary>Loads a new rewarded advertisement in place of the one held or under way.</summary>
    public void MobileAds_LoadRewardedAd()
    {
        if (DataMgr.IsTest)
            MobileAds_Rewarded_AdID = BuildSettings.MobileAds_Rewarded_TestID;
        Reload(AdFormat.Rewarded, MobileAds_Rewarded_AdID);
    }

    public void MobileAds_LoadInterstitialAd()
    {
        if (DataMgr.IsTest)
            MobileAds_Interstitial_AdID = BuildSettings.MobileAds_Interstitial_TestID;
        Reload(AdFormat.Interstitial, MobileAds_Interstitial_AdID);
    }

    void Reload(AdFormat format, string unit)
    {
        Held(format)?.Destroy();
        Hold(format, null);
        Stop(format.ToString());
        Start(Loading(format, unit), format.ToString());
    }

    IEnumerator<Wait> Loading(AdFormat format, string unit)
    {
        var load = Service.LoadAsync(format, unit);
        yield return Wait.For(load);
        if (Loaded(load) is not { } ad)
            yield break;
        Hold(format, ad);
        RegisterEventHandlers(ad);
    }

    IAdvertisement? Held(AdFormat format) =>
        format is AdFormat.Rewarded ? MobileAds_RewardedAd : MobileAds_InterstitialAd;

    void Hold(AdFormat format, IAdvertisement? ad)
    {
        if (format is AdFormat.Rewarded)
            MobileAds_RewardedAd = ad;
        else
            MobileAds_InterstitialAd = ad;
    }

    IAdvertisement? Loaded(Task<AdLoad> load)
    {
        var ad = load.IsCompletedSuccessfully ? load.Result.Ad : null;
        if (ad is null)
            Run.Log.LogInformation(
                "An advertisement did not load: {Error}",
                load.IsCompletedSuccessfully ? load.Result.Error : "no answer"
            );
        return ad;
    }

    /// <summary>Listens to an advertisement. Only the rewarded one's events change anything; the poll acts on them.</summary>
    public void RegisterEventHandlers(IAdvertisement ad)
    {
        if (ad.Format is not AdFormat.Rewarded)
            return;
        ad.ImpressionRecorded += () => Ready_GetReward |= ad == MobileAds_RewardedAd;
        ad.Closed += () =>
        {
            if (ad == MobileAds_RewardedAd)
                Cur_MobileAds_State = Ready_GetReward
                    ? MobileAds_State.AdClose_Reward
                    : MobileAds_State.AdClose_NoReward;
        };
        ad.ShowFailed += code =>
        {
            if (ad == MobileAds_RewardedAd)
                Cur_MobileAds_State =
                    code == MobileAds.NoFill ? MobileAds_State.AdNoFill : MobileAds_State.AdShowFailed;
        };
    }

    /// <summary>Shows the rewarded advertisement, if one is ready; the poll pays for it. Answers whether it shows.</summary>
    public bool Show_MobileAds_RewardedAd()
    {
        if (MobileAds_RewardedAd is not { CanShow: true } ad)
        {
            MobileAds_LoadRewardedAd();
            return false;
        }
        (Cur_MobileAds_State, Ready_GetReward) = (MobileAds_State.None, false);
        IsShowingRewarded = true;
        Start(Polling(), nameof(Invoke_MobileAds));
        ad.Show();
        return true;
    }

    // Real seconds, so that a video watched while the game is paused pays at once.
    IEnumerator<Wait> Polling()
    {
        for (; ; )
        {
            Invoke_MobileAds();
            yield return Wait.RealSeconds(PollPeriod);
        }
    }

    public void Invoke_MobileAds()
    {
        switch (Cur_MobileAds_State)
        {
            case MobileAds_State.AdClose_Reward:
                Cancel_MobileAds_Invoke();
                Scene.Send(ShopMgr.ObjectName, nameof(AdsWatchMgr.AdwatchSuccess_Reward));
                break;
            case MobileAds_State.AdClose_NoReward:
                Cancel_MobileAds_Invoke();
                break;
            case MobileAds_State.AdNoFill or MobileAds_State.AdShowFailed:
                Cancel_MobileAds_Invoke();
                Overlay.Show("Not_Ready_To_Watch_The_Video");
                break;
        }
    }

    public void Cancel_MobileAds_Invoke()
    {
        IsShowingRewarded = false;
        Stop(nameof(Invoke_MobileAds));
        MobileAds_LoadRewardedAd();
    }

    public void Show_MobileAds_InterstitialAd()
    {
        if (MobileAds_InterstitialAd is { CanShow: true } ad)
            ad.Show();
        else
            Run.Log.LogInformation("No interstitial advertisement is ready.");
    }

    /// <summary>Whether an interstitial, and with it the remove-ads offer, may be offered now. It draws anew each time.</summary>
    public bool IsMobileAdsShow_Interstitial()
    {
        if (MobileAds_InterstitialAd is not { CanShow: true })
            MobileAds_LoadInterstitialAd();
        if (Run.Settings.GetInt(CashPurchases.PurchaseRecordKey) == 1)
            return false;
        var draw = Run.Random.Range(0, 100);
        if (!DataMgr.IsTest && draw is < 34 or > 66)
            return false;
        var country = AppleGameCenter.CountryCode;
        var allowed =
            !CountriesWithoutInterstitials.Contains(country) || country == Korea && DataMgr.Is_MobileAdsShow_inKor;
        var now = Run.Clocks.Steady;
        return allowed && !(AdsRemovedUntil(now) - now > RemoveAdsSlack);
    }

    /// <summary>Keeps interstitials away until then.</summary>
    public void RemoveAdsUntil(DateTime until) =>
        Run.Settings.SetText(AdsRemoveKey, until.ToString(CultureInfo.InvariantCulture));

    DateTime AdsRemovedUntil(DateTime now) =>
        DateTime.TryParse(
            Run.Settings.GetText(AdsRemoveKey, now.ToString(CultureInfo.InvariantCulture)),
            CultureInfo.InvariantCulture,
            out var until
        )
            ? until
            : now;
}
