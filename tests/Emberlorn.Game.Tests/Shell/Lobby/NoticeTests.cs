/*
 * Walks the lobby's announcements through a running game, by clicking named buttons and then
 * asking what is shown. The first class covers when a notice or the discount offer appears, where
 * its buttons lead and what makes it stay away. The second covers wording: joined texts, the width
 * of the line through a price, and how a title is laid out. Cases about the greeting start before
 * the lobby, so that saved data can be set before the main scene opens. The others start in the
 * lobby and open their panel by a click, a message or a direct call.
 */
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Shop;

namespace Emberlorn.Game.Tests.Shell.Lobby;

public sealed class NoticeTests
{
    const string Notice = LobbyNotices.UniqueNotice;

    /// <summary>A returning player arriving in the lobby, who has not yet answered what greets him.</summary>
    static TestGame Arriving(Action<TestGame>? prepare = null)
    {
        // The game is stopped short of the lobby because the data set here must be in place when
        // the main scene opens. The two counters are written before prepare runs, so a test may
        // still override them.
        var game = TestGame.BeforeLobby();
        (game.Data.APP_ACTION_COUNT, game.Data.EVENT_PROGRESS) = (1, 1);
        prepare?.Invoke(game);
        game.Open(SceneNames.Main);
        // A greeting can end in three ways: the notice is up, the wheel is up, or nothing stands
        // before the start button. Waiting for whichever comes first lets the same helper serve
        // the cases where no notice is expected.
        string[] greetings = [$"{Notice}/Close_Btn", $"{WheelLayout.Name}/Btn_Go", "ButtonGroup/Start_Btn"];
        game.WaitFor(() => greetings.Any(game.CanClick));
        return game;
    }

    /// <summary>
    /// The same five items that PackTests expects in the berserker set pack.
    /// </summary>
    static void OwnTheFifthSet(TestGame game) =>
        Array.ForEach([505, 605, 705, 805, 905], item => game.Data.AddMyList(item));

    [Fact]
    public void The_fifth_set_is_announced_when_the_roulette_is_locked_and_again_when_it_closes_until_the_set_is_owned()
    {
        // The stored roulette time is left alone here, so the notice is the first thing met, and
        // closing it frees the start button.
        using (var game = Arriving())
        {
            Assert.True(game.Shows(Notice));
            Assert.Equal(game.Say("BERSERKER_SET"), game.TextOf($"{Notice}/Label_Title"));
            Assert.Equal(game.Say("5th_UNIQUE"), game.TextOf($"{Notice}/Label_Title_Sub"));
            game.Click($"{Notice}/Close_Btn");
            Assert.True(game.CanClick("ButtonGroup/Start_Btn"));
        }

        // With the wait time cleared the roulette takes the first turn. The notice must be absent
        // until the spin is over, then come up without a further request.
        using (var game = Arriving(game => game.Data.Store.Set(DailyRoulette.RouletteWaitTime, null)))
        {
            Assert.False(game.Shows(Notice));
            game.SpinTheRoulette();
            Assert.True(game.CanClick($"{Notice}/Close_Btn"));
        }

        using (var game = Arriving(OwnTheFifthSet))
            Assert.False(game.Shows(Notice));
    }

    [Theory]
    [InlineData("GoShop_Btn", LimitedShop.Name)]
    [InlineData("Shop_Btn", "Panel_Shop")]
    [InlineData("UniqueReview_Btn", SetPreview.Name)]
    public void Each_way_out_of_the_notice_hides_it_and_a_fallen_hero_is_told_he_can_do_nothing(
        string button,
        string opens
    )
    {
        // Half a second is played after the click, so that the panels have changed places before
        // both are looked at.
        using (var game = Arriving())
        {
            game.Click($"{Notice}/{button}");
            game.Play(0.5f);
            Assert.Equal((false, true), (game.Shows(Notice), game.Shows(opens)));
        }

        // A dead hardcore hero gets the message instead of the panel. The notice has to stay up,
        // or the refusal would also cost the player the announcement.
        using (var game = Arriving(game => game.Data.IS_HARDCORE = game.Data.IS_HARDCORE_DIE = true))
        {
            game.Click($"{Notice}/{button}");
            game.AssertTold("HardCore_Die_Do_Nothing");
            Assert.Equal((true, false), (game.Shows(Notice), game.Shows(opens)));
        }
    }

    [Fact]
    public void The_fifth_set_waits_while_the_pet_is_being_named()
    {
        using var game = TestGame.InLobby();
        game.Scene.Send(Overlay.ObjectName, "PetNameChangePanelEnable");
        game.Play(0.5f);
        // Show_Notice is called outright, so the notice stays hidden because the call declines,
        // not because nobody asked for it.
        game.Find(MainMenuMgr.ObjectName).Get<LobbyNotices>().Show_Notice();
        Assert.False(game.Shows(Notice));
    }

    [Theory]
    [InlineData("Btn_Notice_FriendFullPack", LobbyNotices.FriendFullPackNotice)]
    [InlineData("Btn_Notice_SkillUpdate", LobbyNotices.SkillUpdateNotice)]
    public void The_pack_notices_open_from_the_lobby_and_lead_to_the_limited_shop(string opener, string notice)
    {
        using var game = TestGame.InLobby();
        game.Click(opener);
        Assert.True(game.Shows(notice));
        game.Click($"{notice}/Close_Btn");
        Assert.False(game.Shows(notice));

        // The notice is opened a second time after being closed, which shows that closing does not
        // use it up, and this time it is left through the shop.
        game.Click(opener);
        game.Click($"{notice}/GoShop_Btn");
        Assert.Equal((false, true), (game.Shows(notice), game.Shows(LimitedShop.Name)));
    }

    [Fact]
    public void The_companions_pack_is_no_longer_announced_once_it_is_bought()
    {
        using var game = TestGame.InLobby();
        game.Click("Btn_Notice_FriendFullPack");
        game.Click($"{LobbyNotices.FriendFullPackNotice}/GoShop_Btn");
        // The shop's button only asks for the pack; the purchase is made in the store's own
        // dialog, and two seconds are then played for the grant to arrive.
        game.Click("Item_Friends_FullPack/Buy_Btn");
        game.Click("Store_Dialog/Buy_Btn");
        game.Play(2);

        Assert.True(game.Data.IS_FRIENDS_FULL_PACK_BUY);
        Assert.False(game.Shows("Btn_Notice_FriendFullPack"));
    }

    [Fact]
    public void The_discount_offers_second_showing_after_a_lost_stage_ends_it_for_good_even_closed_by_the_back_key()
    {
        // Set up by hand because the wait in Arriving does not look for the discount offer's close
        // button.
        using var game = TestGame.BeforeLobby();
        (game.Data.APP_ACTION_COUNT, game.Data.EVENT_PROGRESS) = (1, 1);
        game.Data.Show2nd_Discount_LimitedPack = true;
        game.Open(SceneNames.Main);
        game.WaitFor(() => game.CanClick($"{DiscountOffer.Name}/Close_Btn"), 10, "the discount offer");
        // The title is the translated text with the number of the showing put straight after it,
        // here 2.
        Assert.Equal(game.Say("Discount_Pack_Title") + "2", game.TextOf($"{DiscountOffer.Name}/Label_Title"));

        // Leaving by the back key must do the same bookkeeping as a button would: the offer is
        // marked as shown and the request for a second showing is cleared. If that request stayed
        // set, the offer could return at the next arrival.
        game.Press(Platform.Key.Escape);
        Assert.False(game.Shows(DiscountOffer.Name));
        Assert.Equal((true, false), (game.Data.DiscountOfferShown, game.Data.Show2nd_Discount_LimitedPack));
    }
}

public sealed class OfferWordingTests
{
    /// <summary>
    /// The widths are multiples of 68. From two characters to eight the power pack goes from 340 (5
    /// x 68) to 748 (11 x 68), six steps for six characters. The legend pack stops at 680, which is
    /// 10 x 68, and for the short price both agree.
    /// </summary>
    [Theory]
    [InlineData("12345678", 680, 748)]
    [InlineData("$1", 340, 340)]
    public void A_regular_price_is_struck_through_by_its_length_and_on_the_legend_pack_no_further_than_ten_characters(
        string price,
        float legend,
        float power
    )
    {
        using var game = TestGame.InLobby();
        // Both products get the same price, so a difference in width can come only from the entry.
        // The prices are set before the offer is shown, since that is when they are needed.
        game.Run.Get<ProductPrice>()
            .Init(
                new Dictionary<string, string>
                {
                    [StoreProducts.LEGEND_STATER_PACK_ID] = price,
                    [StoreProducts.PREMIUM_PACK_ID] = price,
                }
            );
        game.Find(MainMenuMgr.ObjectName).Get<DiscountOffer>().Discount_LimitedPack_Popup_Show(1);

        float Strike(string entry) =>
            game.Find($"{DiscountOffer.Name}/{entry}/Buy_Btn/Label_Price02/Sprite").Get<Platform.Widgets.Image>().Width;
        Assert.Equal((legend, power), (Strike("Item_Legend3"), Strike("Item_PowerPack")));
    }

    [Fact]
    public void The_offers_run_their_texts_together_as_the_texts_are_written()
    {
        using var game = TestGame.InLobby();
        var lobby = game.Find(MainMenuMgr.ObjectName);
        lobby.Get<DiscountOffer>().Discount_LimitedPack_Popup_Show(2);
        Assert.Equal(game.Say("Discount_Pack_Title") + "2", game.TextOf($"{DiscountOffer.Name}/Label_Title"));
        // The two texts meet with nothing between them, so any space or line break has to be in
        // the translations. The "1" fills a place in the second text.
        Assert.Equal(
            game.Say("I_AM_LEGEND_DEC") + game.Say("LEGEND_PACK_DEC", "1"),
            game.TextOf($"{DiscountOffer.Name}/Item_Legend3/Label_Dec1")
        );
        game.Click($"{DiscountOffer.Name}/Close_Btn");

        game.Click("Btn_Limited_Shop");
        Assert.Equal(
            game.Say("I_AM_LEGEND_DEC") + game.Say("LEGEND_PACK_DEC", "1"),
            game.TextOf("Item_Grid/Item_Legend3/Label_Dec1")
        );
        // Unique pieces are worn from level 51, where Hard begins, and the packs that sell them say so.
        Assert.Equal(
            [game.Say("Wing201Pack_Dec", "51"), game.Say("UniquePack_Blizzard_Dec", "51")],
            [
                game.TextOf("Item_Grid/Item_Wing201_Pack/Label_Dec1"),
                game.TextOf("Item_Grid/Item_Berserker_FullPack/Label_Dec1"),
            ]
        );
        // The shop is closed before the preview is asked for, so the two panels do not lie over
        // each other.
        game.Click($"{LimitedShop.Name}/Close_Btn");

        lobby.Get<SetPreview>().UniqueCustom_Reviw(1);
        Assert.Equal(
            game.Say("INFERNO_MERIT") + game.Say("UniqueWing_Add"),
            game.TextOf($"{SetPreview.Name}/Label_Status")
        );
    }

    [Theory]
    [InlineData("ja", false)]
    [InlineData("en", true)]
    public void The_companions_packs_title_is_set_small_on_two_lines_but_on_one_in_Japanese(string language, bool wraps)
    {
        using var game = TestGame.InLobby(new TestSetup { Language = language });
        game.Click("Btn_Limited_Shop");

        var title = game.Find("Item_Friends_FullPack/Label");
        // Width and scale are the same in both languages; wrapping is the one value that differs,
        // false for Japanese and true for English.
        Assert.Equal(
            (wraps, 386f, 0.8f),
            (
                title.Get<Platform.Widgets.Label>().Style.Wraps,
                title.Get<Platform.Widgets.Label>().Width,
                title.LocalScale.X
            )
        );
    }
}
