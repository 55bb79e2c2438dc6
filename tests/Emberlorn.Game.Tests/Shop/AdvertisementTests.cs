/*
 * Tests videos that pay rewards, from the request through either of two video services to the
 * method that receives the reward. A request goes to AdsWatchMgr, which prefers the mobile service
 * and falls back on the second one, and a reward is delivered by calling a named method on an
 * object of the scene. Scripts make loads and shows fail on demand. The first class checks who is
 * paid and what is shown, the second the retries after failed loads, and the third that a reward
 * outlives the death of the game and is settled once.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Shop;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Services;
using Emberlorn.Platform.Storage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.Shop;

/// <summary>
/// The test framework creates a new instance for each test, so the game and the list of payments
/// are never shared between tests.
/// </summary>
public sealed class AdvertisementTests : IDisposable
{
    readonly TestGame game = TestGame.InLobby();
    /// <summary>
    /// One entry for each reward method called, in order. Amount is null for a reward that carries
    /// none.
    /// </summary>
    readonly List<(string Result, long? Amount)> paid = [];

    public AdvertisementTests()
    {
        // Rewards are addressed either to the shop or to the main menu, so both get a receiver.
        // They share one list, and a reward sent to both would show up twice.
        game.Find(ShopMgr.ObjectName).Add(new Receiver(paid));
        game.Find("MainMenuMgr").Add(new Receiver(paid));
    }

    public void Dispose() => game.Dispose();

    AdsWatchMgr Ads => game.Find(ShopMgr.ObjectName).Get<AdsWatchMgr>();

    [Fact]
    public void A_video_seen_to_its_end_pays_its_kind_once_with_the_amount_fixed_when_it_was_asked_for()
    {
        game.Scene.Send(ShopMgr.ObjectName, nameof(AdsWatchMgr.CallAds), new AdRequest(AdKinds.Gold, 500));
        game.WatchAdvertisement();
        // Reports success a second time, after the reward was paid. It must find nothing left to
        // pay.
        Ads.AdwatchSuccess_Reward();

        Assert.Equal([("GoldAddWatchResult", 500)], paid);
        // A kind of 0 means that no video is outstanding.
        Assert.Equal(0, Ads.m_Kind);
    }

    [Fact]
    public void A_video_closed_before_its_count_down_ends_pays_nothing_and_says_nothing()
    {
        Ads.CallAds(AdKinds.LobbyFriendAwaken);
        game.Play(1);
        game.Click("Ad_Dialog/Close_Btn");
        game.Play(1);

        Assert.Empty(paid);
        Assert.False(game.Shows("Msg_Panel"));
        // Closing early keeps the kind, so a kind other than 0 does not by itself mean that a
        // reward is due.
        Assert.Equal(AdKinds.LobbyFriendAwaken, Ads.m_Kind);
    }

    [Theory]
    [InlineData(AdScript.NoFill)]
    [InlineData(AdScript.ShowError)]
    public void A_show_that_fails_says_there_is_no_video_and_ends_its_poll(AdScript failure)
    {
        // The script decides how the coming loads and shows end, so it has to be set before the
        // load that is meant to meet it.
        game.MobileAds.Script(failure);
        var mobile = game.Find(ShopMgr.ObjectName).Get<MobileAdsMgr>();
        mobile.MobileAds_LoadRewardedAd();
        game.Play(0.5f);
        Ads.CallAds(AdKinds.LobbyFriendGacha);
        game.Play(1);

        Assert.Equal(Text("Not_Ready_To_Watch_The_Video"), game.TextOf("Msg_Panel/Label"));
        Assert.Empty(paid);
        Assert.False(game.Shows("Ad_Dialog"));
        // After the failure another video is loaded and ready, so the next request need not fail
        // too.
        Assert.True(mobile.MobileAds_RewardedAd?.CanShow);
    }

    /// <summary>
    /// The rows are a video watched to its end, one closed early, and one that ends in failure
    /// although it was watched. Only the first pays.
    /// </summary>
    [Theory]
    [InlineData(true, VideoScript.Fill, "Callback_FriendGacha_Result", null)]
    [InlineData(false, VideoScript.Fill, null, "SKIPPED_NO_REWARD")]
    [InlineData(true, VideoScript.EndsFailed, null, "Network Error")]
    public void Without_a_mobile_video_the_second_service_plays_and_pays_only_when_completed(
        bool watched,
        VideoScript script,
        string? result,
        string? message
    )
    {
        WithoutMobileVideo();
        game.Videos.Script(script);
        ReloadVideo();
        Ads.CallAds(AdKinds.LobbyFriendGacha);
        game.Play(0.2f);
        // The blind covers the game while the second service plays, and it must be gone afterwards
        // however the video ended.
        Assert.True(game.Shows("Panel_Blind"));
        if (watched)
            game.WatchAdvertisement();
        else
        {
            game.Click("Ad_Dialog/Close_Btn");
            game.Play(0.5f);
        }

        Assert.Equal(result is null ? [] : [(result, null)], paid);
        Assert.False(game.Shows("Panel_Blind"));
        // Network Error is shown as it stands, while the other message is a key to be looked up.
        if (message is not null)
            Assert.Equal(message == "Network Error" ? message : Text(message), game.TextOf("Msg_Panel/Label"));
    }

    [Fact]
    public void A_video_that_cannot_be_shown_lowers_the_blind()
    {
        WithoutMobileVideo();
        // The load succeeds and only the show fails, so the blind has to be lowered without any
        // video having ended.
        game.Videos.Script(VideoScript.ShowFails);
        ReloadVideo();
        Ads.CallAds(AdKinds.RemoveAds);
        game.Play(0.5f);

        Assert.False(game.Shows("Panel_Blind"));
        Assert.Equal(Text("Not_Ready_To_Watch_The_Video"), game.TextOf("Msg_Panel/Label"));
        Assert.Empty(paid);
    }

    [Fact]
    public void A_video_watched_while_the_game_is_paused_pays_at_once()
    {
        // Game time stands still, and no time is played after the video. The reward must therefore
        // not wait for a timer that the pause stops.
        game.Run.Time.Scale = 0;
        Ads.CallAds(AdKinds.FreeSouls);
        game.WatchAdvertisement();

        Assert.Equal([("Free3Soul_Result", null)], paid);
    }

    [Fact]
    public void A_test_build_loads_the_test_unit()
    {
        // Provide replaces the settings of the running game, so a new load is needed before the
        // test unit is asked for.
        game.Run.Provide(new BuildSettings { IsTest = true });
        game.Find(ShopMgr.ObjectName).Get<MobileAdsMgr>().MobileAds_LoadRewardedAd();
        Assert.Equal(new BuildSettings().MobileAds_Rewarded_TestID, game.MobileAds.UnitsLoaded[^1]);
    }

    /// <summary>
    /// A purchase, the country KR or a removal that still runs each forbids it alone. A removal
    /// with only half a second left no longer counts.
    /// </summary>
    [Theory]
    [InlineData(0, "", 0, true)]
    [InlineData(1, "", 0, false)]
    [InlineData(0, "KR", 0, false)]
    [InlineData(0, "", 600, false)]
    [InlineData(0, "", 0.5, true)]
    public void In_a_test_build_an_interstitial_is_offered_unless_something_forbids_it(
        int purchased,
        string country,
        double removedForSeconds,
        bool offered
    )
    {
        game.Run.Provide(new BuildSettings { IsTest = true });
        var mobile = game.Find(ShopMgr.ObjectName).Get<MobileAdsMgr>();
        game.Run.Settings.SetInt(CashPurchases.PurchaseRecordKey, purchased);
        game.Run.Get<AppleGameCenter>().CountryCode = country;
        // With 0 no removal is set at all, which is a different case from one that has nearly run
        // out.
        if (removedForSeconds > 0)
            mobile.RemoveAdsUntil(game.Run.Clocks.Steady.AddSeconds(removedForSeconds));

        Assert.Equal(offered, mobile.IsMobileAdsShow_Interstitial());
    }

    [Fact]
    public void An_interstitial_plays_in_its_dialogue_and_pays_nothing()
    {
        // Asked for directly, without AdsWatchMgr, so no kind is set and no receiver may be
        // called.
        game.Find(ShopMgr.ObjectName).Get<MobileAdsMgr>().Show_MobileAds_InterstitialAd();
        game.WatchAdvertisement();
        Assert.Empty(paid);
        Assert.False(game.Shows("Ad_Dialog"));
    }

    [Fact]
    public void A_reward_whose_receiver_keeps_failing_is_offered_less_and_less_often_and_at_once_in_the_next_scene()
    {
        game.Open(SceneNames.Title);
        var gems = game.Data.TOTAL_GEM;
        // The title has no main menu of its own, so the test creates an object of that name for
        // the reward to reach.
        var failing = game.Scene.Create("MainMenuMgr").Add(new Breaks(game.Data, takes: false));
        // The receiver's exception is recorded as a miss, and announcing it here keeps the test
        // from failing over it.
        game.Expect(miss => miss.Detail.Contains(Breaks.Failure, StringComparison.Ordinal));
        Ads.CallAds(AdKinds.FreeSouls);
        game.WatchAdvertisement();

        // Tried when seen, and then after waits of 1, 2, 4, 8 and 16 seconds: not once a second.
        game.Play(60);
        // The waits add up to 31 seconds for six calls, and the next one of 32 would end at 63,
        // after the minute played. The gems are unchanged although each call added three and saved
        // them, so a failed reward is undone.
        Assert.Equal((6, gems, AdKinds.FreeSouls), (failing.Calls, game.Data.TOTAL_GEM, Ads.m_Kind));

        game.Open(SceneNames.Title);
        var taking = game.Scene.Create("MainMenuMgr").Add(new Breaks(game.Data, takes: true));
        game.Play(1.5f);
        // A new scene does not sit out the long wait: the reward is tried within 1.5 seconds, paid
        // once and then no longer owed.
        Assert.Equal((1, gems + Breaks.Gems, 0), (taking.Calls, game.Data.TOTAL_GEM, Ads.m_Kind));
        Assert.Empty(game.MobileAds.Owed);
    }

    void WithoutMobileVideo()
    {
        // Three failures are lined up for the one load asked for here, so that up to two more
        // loads would fail as well.
        game.MobileAds.Script(AdScript.LoadError, AdScript.LoadError, AdScript.LoadError);
        game.Find(ShopMgr.ObjectName).Get<MobileAdsMgr>().MobileAds_LoadRewardedAd();
        game.Play(0.5f);
    }

    void ReloadVideo()
    {
        // The task is not awaited. The half second played afterwards gives the load time to
        // finish.
        game.Run.Services.Videos.LoadAsync(new BuildSettings().VideoAds_UnitID);
        game.Play(0.5f);
    }

    string Text(string key) => game.Run.Get<LocalizeMgr>().GetText(key);

    /// <summary>A receiver of the free souls that saves them and then, unless it takes them, fails.</summary>
    sealed class Breaks(DataMgr data, bool takes) : Component
    {
        public const string Failure = "The reward broke after it saved.";
        public const int Gems = 3;

        public int Calls { get; private set; }

        public void Free3Soul_Result()
        {
            Calls++;
            data.TOTAL_GEM += Gems;
            // Saves before the failure, so the test shows that even a reward already written out
            // is taken back.
            Run.Settings.Flush();
            if (!takes)
                throw new InvalidOperationException(Failure);
        }
    }

    /// <summary>
    /// The methods are found by name, so they must be spelled as the game sends them.
    /// </summary>
    sealed class Receiver(List<(string, long?)> paid) : Component
    {
        public void GoldAddWatchResult(long amount) => paid.Add((nameof(GoldAddWatchResult), amount));

        public void Callback_FriendGacha_Result() => paid.Add((nameof(Callback_FriendGacha_Result), null));

        public void Free3Soul_Result() => paid.Add((nameof(Free3Soul_Result), null));
    }
}

/// <summary>
/// A class of its own because the video service has to be scripted before the game exists.
/// </summary>
public sealed class VideoServiceTests
{
    [Fact]
    public void A_failed_load_is_tried_again_after_a_wait_that_doubles_and_a_lost_start_is_made_as_the_build_makes_it()
    {
        // The service and the game use the same folder, so both work on one set of saved files.
        var folder = new MemorySaveFolder();
        var videos = new LocalVideoAds(folder);
        // The third load fails because the service reports that it was never started, which calls
        // for a new start as well as a new wait.
        videos.Script(VideoScript.LoadError, VideoScript.LoadError, VideoScript.NotInitialized);
        using var game = TestGame.BeforeLobby(
            new TestSetup
            {
                SaveFolder = folder,
                Services = new() { Videos = videos },
            }
        );
        var counts = new List<int>();
        // The samples fall at 1, 3, 5, 7, 13 and 15 seconds, on either side of each expected load.
        // The waits between loads are 2, 4 and 8 seconds.
        foreach (var seconds in (float[])[1, 2, 2, 2, 6, 2])
        {
            game.Play(seconds);
            counts.Add(videos.Loads);
        }

        // Loads at 0, 2 and 6 seconds fail; the one at 14, after a new start, succeeds.
        Assert.Equal([1, 2, 2, 3, 3, 4], counts);
        // The new start must use the build's own settings, so test mode stays off.
        Assert.Equal((true, false), (videos.IsInitialized, videos.TestMode));
        Assert.True(game.Find(ShopMgr.ObjectName).Get<AdsWatchMgr>().VideoAds_Load);
    }
}

/// <summary>
/// KilledCopy starts a run from what had been stored at that moment, as if the game had died
/// without closing.
/// </summary>
public sealed class VideoRewardTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_videos_reward_is_on_disk_in_the_frame_that_pays_it_from_either_service(bool mobile)
    {
        using var game = TestGame.InBattle(
            Battle.Raid(5),
            setup: new() { Now = new DateTime(2030, 12, 18, 18, 30, 0) }
        );
        if (!mobile)
        {
            // One failed load leaves the mobile service without a video, so the second service has
            // to play.
            game.MobileAds.Script(AdScript.LoadError);
            game.Find(ShopMgr.ObjectName).Get<MobileAdsMgr>().MobileAds_LoadRewardedAd();
        }
        game.Earn(100, 500).WinAtOnce().Until("Next_Btn").Click("Next_Btn");
        // Taken after the battle's own rewards, so the difference below is the video's bonus
        // alone.
        var gems = game.Data.TOTAL_GEM;
        game.Settle();

        game.Click("Ad_Btn");
        game.WaitFor(() => game.Shows("Ad_Dialog/Close_Btn"), 5, "the video");
        // Makes sure that the intended service plays. Otherwise both rows could pass by way of the
        // same one.
        Assert.Equal(!mobile, game.Videos.Showing is not null);
        // Just past the count-down, so closing the video counts as having seen it to its end.
        game.Play((float)LocalMobileAds.CountDown.TotalSeconds + 0.1f);
        game.Click("Ad_Dialog/Close_Btn");
        game.WaitFor(() => game.Data.TOTAL_GEM > gems, 1, "the raid's bonus");

        // No frame runs between the gem's arrival and the copy, so a save put off to a later frame
        // would be missing here.
        using var killed = game.KilledCopy();
        Assert.Equal(gems + 1, killed.Data.TOTAL_GEM);
    }

    /// <summary>
    /// The gold was fixed in the request and must come back with the same amount. The free souls
    /// pay three gems, but only in the lobby.
    /// </summary>
    [Theory]
    [InlineData(true, AdKinds.Gold, 500, 0)]
    [InlineData(false, AdKinds.Gold, 500, 0)]
    [InlineData(true, AdKinds.FreeSouls, 0, 3)]
    // A battle's result that offered it is gone for good: no later battle's offer is taken by it.
    [InlineData(true, AdKinds.RaidGem, 0, 0)]
    public void A_video_seen_and_not_yet_closed_when_the_game_dies_is_settled_once_in_the_next_run(
        bool mobile,
        int kind,
        int addedGold,
        int addedGems
    )
    {
        using var game = TestGame.InLobby();
        if (!mobile)
        {
            game.MobileAds.Script(AdScript.LoadError);
            game.Find(ShopMgr.ObjectName).Get<MobileAdsMgr>().MobileAds_LoadRewardedAd();
            game.Play(0.5f);
        }
        var (gold, gems) = (game.Data.TOTAL_GOLD, game.Data.TOTAL_GEM);
        // Runs before the request, so the gold and gems just noted are on disk when the game dies.
        game.Settle();
        game.Scene.Send(
            ShopMgr.ObjectName,
            nameof(AdsWatchMgr.CallAds),
            new AdRequest(kind, addedGold > 0 ? addedGold : null)
        );
        game.WaitFor(() => game.Shows("Ad_Dialog/Close_Btn"), 5, "the video");
        Assert.Equal(!mobile, game.Videos.Showing is not null);
        game.Play((float)LocalMobileAds.CountDown.TotalSeconds + 0.1f);

        // Seen to its end, and the game dies before the player closes it. The lobby's rewards wait for the lobby.
        using var killed = game.KilledCopy();
        killed.Play(1.5f);
        // Outside the lobby the free souls are still owed, so their three gems must not be there
        // yet.
        Assert.Equal(gems + (kind == AdKinds.FreeSouls ? 0 : addedGems), killed.Data.TOTAL_GEM);
        killed.EnterLobby();
        killed.Play(1.5f);
        Assert.Equal((gold + addedGold, gems + addedGems), (killed.Data.TOTAL_GOLD, killed.Data.TOTAL_GEM));
        // Neither service may still owe anything, not even the raid's reward that paid nothing.
        Assert.Empty(killed.MobileAds.Owed.Concat(killed.Videos.Owed));

        // Killing the second run as well shows that the settlement itself was stored. Otherwise
        // the reward would be paid again.
        using var again = killed.KilledCopy();
        again.EnterLobby();
        again.Play(1.5f);
        Assert.Equal((gold + addedGold, gems + addedGems), (again.Data.TOTAL_GOLD, again.Data.TOTAL_GEM));
    }

    /// <summary>
    /// Each row pairs a kind asked for on one screen with the other screen, where the next run
    /// opens.
    /// </summary>
    [Theory]
    [InlineData(AdKinds.MapFriendAwaken, SceneNames.Main)]
    [InlineData(AdKinds.LobbyFriendAwaken, SceneNames.MapSelect)]
    public void A_companion_video_owed_from_one_screen_is_paid_on_the_other_before_another_video_can_take_its_place(
        int kind,
        string nextScene
    )
    {
        using var game = TestGame.InLobby();
        game.Settle();
        // As the companion panel of the other screen asks for it; the game dies with the video seen and not yet closed.
        game.Scene.Send(ShopMgr.ObjectName, nameof(AdsWatchMgr.CallAds), new AdRequest(kind));
        game.WaitFor(() => game.Shows("Ad_Dialog/Close_Btn"), 5, "the video");
        game.Play((float)LocalMobileAds.CountDown.TotalSeconds + 0.1f);

        using var killed = game.KilledCopy();
        if (nextScene == SceneNames.Main)
            killed.EnterLobby();
        else
            killed.Open(nextScene);
        killed.Play(1.5f);
        // The companion's awakening is the reward, so this flag shows that it was paid although
        // the screen is not the one that asked.
        Assert.True(killed.Data.isFriendAwaken);
        Assert.Empty(killed.MobileAds.Owed);
        if (nextScene != SceneNames.Main)
            return;

        // A video that the lobby asks for next pays its own kind alone.
        var gems = killed.Data.TOTAL_GEM;
        killed.Scene.Send(ShopMgr.ObjectName, nameof(AdsWatchMgr.CallAds), new AdRequest(AdKinds.FreeSouls));
        killed.WatchAdvertisement();
        killed.Play(1.5f);
        // Exactly three more gems: the old debt is neither paid again nor mixed into the new
        // reward.
        Assert.Equal(gems + 3, killed.Data.TOTAL_GEM);
    }

    [Fact]
    public void A_video_asked_for_as_soon_as_the_screen_opens_lets_the_one_owed_from_the_last_run_be_paid_first()
    {
        using var game = TestGame.InLobby();
        game.Settle();
        game.Scene.Send(ShopMgr.ObjectName, nameof(AdsWatchMgr.CallAds), new AdRequest(AdKinds.LobbyFriendAwaken));
        game.WaitFor(() => game.Shows("Ad_Dialog/Close_Btn"), 5, "the video");
        game.Play((float)LocalMobileAds.CountDown.TotalSeconds + 0.1f);

        // The game dies with the video seen; in the next run the lobby asks for another in its first frames.
        using var killed = game.KilledCopy();
        var gems = killed.Data.TOTAL_GEM;
        killed.Open(SceneNames.Main);
        // A single frame is too short for the owed reward to be paid in the usual course, so the
        // request comes in ahead of it.
        killed.Step();
        killed.Scene.Send(ShopMgr.ObjectName, nameof(AdsWatchMgr.CallAds), new AdRequest(AdKinds.FreeSouls));
        // Checked with no frame in between: the request itself must settle the old debt before the
        // new kind takes its place.
        Assert.True(killed.Data.isFriendAwaken);
        killed.WatchAdvertisement();
        killed.Play(1.5f);
        // The new video is not lost to the old one and pays its three gems as usual.
        Assert.Equal(gems + 3, killed.Data.TOTAL_GEM);
    }
}
