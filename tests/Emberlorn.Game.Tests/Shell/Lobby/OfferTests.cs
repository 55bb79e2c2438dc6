/*
 * Checks what the lobby gives or shows beside an ordinary purchase: the offer to remove
 * advertisements, the offerwall, the set preview, coupons and the developer panel. Tests click
 * buttons or send a message to a named scene object, play some game time so that the work can
 * finish, and then read the saved data and the panels. The ten minutes without interstitials are
 * measured on the game's clock, which a test moves forward itself. Settings for the build are
 * provided to the run before the step that depends on them.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Shop;
using Emberlorn.Platform.Services;

namespace Emberlorn.Game.Tests.Shell.Lobby;

public sealed class OfferTests
{
    /// <summary>
    /// Brings up the offer without playing a stage, by sending the shop object the message by its
    /// method name. The build settings are provided first and a second is played before the message
    /// goes out.
    /// </summary>
    static TestGame LeavingAStage()
    {
        var game = TestGame.InLobby();
        game.Run.Provide(new BuildSettings { IsTest = true, SimulatedStore = true });
        game.Play(1);
        game.Scene.Send(ShopMgr.ObjectName, nameof(RemoveAdsOffer.ShowMobileAds_Popup));
        return game;
    }

    [Fact]
    public void No_thanks_shows_the_interstitial_and_closes_the_offer()
    {
        using var game = LeavingAStage();
        Assert.True(game.Shows("Panel_MobileAds"));

        // The offer has to be gone before the advertisement is watched.
        game.Click("Panel_MobileAds/Buy_Cancel");
        Assert.False(game.Shows("Panel_MobileAds"));
        game.WatchAdvertisement();
    }

    [Fact]
    public void A_watched_video_spares_interstitials_for_ten_minutes_of_the_steady_clock()
    {
        using var game = LeavingAStage();
        game.Click("Panel_MobileAds/Item1/Buy_Btn");
        game.WatchAdvertisement();
        Assert.False(game.Shows("Panel_MobileAds"));

        var mobile = game.Find(ShopMgr.ObjectName).Get<MobileAdsMgr>();
        // The two advances add up: after 9 minutes the ten are still running, after 9 + 2 = 11
        // they are over.
        game.Clock.Advance(TimeSpan.FromMinutes(9));
        Assert.False(mobile.IsMobileAdsShow_Interstitial());
        game.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.True(mobile.IsMobileAdsShow_Interstitial());
    }

    [Fact]
    public void The_ten_minutes_are_stored_in_one_form_whatever_the_devices_language_and_an_unreadable_end_is_none()
    {
        using var game = LeavingAStage();
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // German formats apply only while the end time is written, and the old culture is back
        // before it is read. A date stored in the device's own format might then not be understood
        // and would count as no end at all, which the check at nine minutes would catch. The
        // finally block keeps the culture from leaking into later tests.
        System.Globalization.CultureInfo.CurrentCulture = new("de-DE");
        try
        {
            game.Click("Panel_MobileAds/Item1/Buy_Btn");
            game.WatchAdvertisement();
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }

        var mobile = game.Find(ShopMgr.ObjectName).Get<MobileAdsMgr>();
        game.Clock.Advance(TimeSpan.FromMinutes(9));
        Assert.False(mobile.IsMobileAdsShow_Interstitial());
        // Only nine minutes have passed, so the answer can turn true only because the text cannot
        // be read as a date and is taken as no end.
        game.Run.Settings.SetText(MobileAdsMgr.AdsRemoveKey, "Dienstag, 29. Dezember");
        Assert.True(mobile.IsMobileAdsShow_Interstitial());
    }

    [Fact]
    public void The_first_pack_bought_from_the_offer_closes_it_and_it_never_comes_again()
    {
        using var game = LeavingAStage();
        game.Click("Panel_MobileAds/Item2/Buy_Btn");
        game.Click("Store_Dialog/Buy_Btn");
        game.Play(2);
        Assert.False(game.Shows("Panel_MobileAds"));
        Assert.True(game.Data.FIRST_PACK_ISBUY);

        // The same message that opened the offer is sent again; with the first pack bought it must
        // be ignored.
        game.Scene.Send(ShopMgr.ObjectName, nameof(RemoveAdsOffer.ShowMobileAds_Popup));
        Assert.False(game.Shows("Panel_MobileAds"));
    }

    [Fact]
    public void An_offer_done_pays_once_however_often_the_wall_was_opened_and_the_music_comes_back_as_it_was()
    {
        using var game = TestGame.InLobby();
        var gems = game.Data.TOTAL_GEM;
        var sound = game.Run.Get<Platform.Audio.SoundManager>();
        // The music is muted beforehand, so putting it back as it was means leaving it muted.
        // Merely switching it on after the wall closes would fail.
        game.Run.Get<Platform.Audio.SoundManager>().MusicMuted = true;
        OfferwallPlacement.StartOn(game.Scene);
        game.Play(0.5f);
        for (var opening = 0; opening < 2; opening++)
        {
            game.Scene.Send(GameData.ObjectName, nameof(OfferwallPlacement.ShowOfferwall));
            game.WaitFor(() => game.Shows("Offerwall_Dialog"), 5, "the offerwall");
            // The first opening is closed with nothing done and the second completes the offer.
            // The gems must therefore rise by one reward, although the wall was opened twice.
            if (opening == 1)
                game.Click("Offerwall_Dialog/Offer/Complete_Btn");
            game.Click("Offerwall_Dialog/Close_Btn");
            game.Play(0.5f);
            Assert.True(sound.MusicMuted);
            // The sound is unmuted for a moment and muted again, so the second round begins from
            // the same muted state as the first.
            sound.MusicMuted = false;
            game.Play(0.1f);
            sound.MusicMuted = true;
        }

        Assert.Equal(gems + LocalOfferwall.OfferReward, game.Data.TOTAL_GEM);
        Assert.False(game.Shows("Panel_Loading"));
    }

    [Fact]
    public void The_shops_free_souls_open_the_offerwall()
    {
        using var game = TestGame.InLobby();
        // The placement is started on the scene and given half a second before the shop's button
        // asks it for the wall.
        OfferwallPlacement.StartOn(game.Scene);
        game.Play(0.5f);
        game.Click("Shop_Btn");
        game.Click("tab2");
        game.Click("FreeSoul_Btn");

        game.WaitFor(() => game.Shows("Offerwall_Dialog"), 5, "the offerwall");
    }

    [Fact]
    public void A_set_is_previewed_on_the_hero_and_closing_puts_back_what_he_wears()
    {
        using var game = TestGame.InLobby();
        game.Play(1);
        game.Click("UniqueReview_Btn");
        Assert.True(game.Shows(SetPreview.Name));
        Assert.Equal(game.Run.Get<LocalizeMgr>().GetText("BERSERKER_GET"), game.TextOf(SetPreview.Name + "/Label_Dec"));

        game.Click(SetPreview.Name + "/Tab4");
        // Full opacity marks the chosen tab.
        Assert.Equal(1, game.Find(SetPreview.Name + "/Tab4").Get<Platform.Widgets.Image>().Alpha);
        // This label belongs to the lobby's button, not to the preview. Its tint follows the
        // preview: cyan while the fourth tab is chosen, red once the panel is closed, so closing
        // has to undo it.
        var button = game.Find("UniqueReview_Btn/Label").Get<Platform.Widgets.Label>();
        Assert.Equal(new Platform.Colour(0, 1, 1), button.Tint);
        game.Click(SetPreview.Name + "/Close_Btn");
        Assert.False(game.Shows(SetPreview.Name));
        Assert.Equal(new Platform.Colour(1, 0, 0), button.Tint);
    }

    [Fact]
    public void A_coupon_never_takes_experience_away_and_caps_its_level()
    {
        using var game = TestGame.InLobby(prepare: g => g.ReachLevel(40));
        var coupons = game.Find(MainMenuMgr.ObjectName).Get<CouponRewards>();
        var experience = game.Data.EXP;

        // The hero is at level 40 already, so a coupon for level 10 would lower him if it simply
        // set the experience. It must leave the number untouched.
        coupons.Coupon_Level_Up(10);
        Assert.Equal(experience, game.Data.EXP);

        // A request far above the range ends at LEVEL_MAX + 1, which is the highest level the
        // calculation may report here.
        coupons.Coupon_Level_Up(500);
        Assert.Equal(DataMgr.LEVEL_MAX + 1, game.Run.Get<HeroCalculateMgr>().HeroLevel);
    }

    [Fact]
    public void A_coupon_of_stones_fills_their_row_at_once_and_one_of_swords_adds_each()
    {
        using var game = TestGame.InLobby();
        var coupons = game.Find(MainMenuMgr.ObjectName);
        var swords = game.Data.GetHashTable(game.Data.Definition(11101).Type).Count;
        var stones = game.Data.NOW_STONE_HASHTABLE[4].Count;

        // The answer is a pair, the item and then how many. Stone 105 raises the count kept in its
        // row, while sword 11101 adds three rows to the list of its type, which is why the two are
        // counted differently.
        coupons.Send(nameof(CouponRewards.GetItem_Code_Result), new List<int> { 105, 3 });
        coupons.Send(nameof(CouponRewards.GetItem_Code_Result), new List<int> { 11101, 3 });
        game.Play(1);

        Assert.Equal(stones + 3, game.Data.NOW_STONE_HASHTABLE[4].Count);
        Assert.Equal(swords + 3, game.Data.GetHashTable(game.Data.Definition(11101).Type).Count);

        // A short answer grants nothing, and still lets the player go on.
        game.Scene.Send(Overlay.ObjectName, "ShowLoadingImg", true);
        // The list has an item but no count. The loading panel was raised by hand just before, so
        // its absence at the end shows that the routine takes it down even when it grants nothing.
        coupons.Get<CouponRewards>().Start(coupons.Get<CouponRewards>().GetItem_Code_Result([105]));
        game.Play(1);
        Assert.Equal(stones + 3, game.Data.NOW_STONE_HASHTABLE[4].Count);
        Assert.False(game.Shows("Panel_Loading"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_test_build_shows_the_developer_panel(bool isTest)
    {
        // The game is built bare because the build settings must be provided before the first
        // scene opens.
        using var game = new TestGame();
        game.Run.Provide(new BuildSettings { IsTest = isTest, SimulatedStore = true });
        game.Open(SceneNames.GameData).WaitForScene(SceneNames.Title);
        game.Play(3);

        Assert.Equal(isTest, game.Shows("TEST_Btn"));
        // A build that is not for testing has no panel to click, so its case ends here.
        if (!isTest)
            return;
        // A new player has to pass the message, the consent and the naming before the panel's
        // buttons can be tried.
        game.Click("MsgBox_Panel/OK_Btn");
        game.GiveConsent();
        game.EnterName("Wren");
        game.Data.LEGEND3_PACK_ISBUY = true;
        game.Click("TEST_Btn/Board/LimitedItem_Reset");
        Assert.False(game.Data.LEGEND3_PACK_ISBUY);
        // The pet is put well away from its starting state first, so the egg at level 1 can only
        // be the work of the reset button.
        game.Data.PetState = PetState.pet;
        game.Data.PetLevel = 30;
        game.Scene.Send(Overlay.ObjectName, "Pet_Awake");
        game.Play(0.5f);
        game.Click("TEST_Btn/Board/Pet_Reset");
        game.Play(1);
        Assert.Equal((PetState.egg, 1), (game.Data.PetState, game.Data.PetLevel));
        game.Click("TEST_Btn/StageClearSet/StageNextButtonClick");
        game.Click("TEST_Btn/StageClearSet/GoThreeStartButtonClick");
        Assert.Equal(103, game.Data.STAGE_RECORD);
    }
}
