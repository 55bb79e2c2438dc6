/*
 * Checks the prize wheels at three depths: WheelSpin on its own, the plain rules in RouletteRules,
 * and whole games where DailyRoulette and PotterWheel are clicked through free and premium spins.
 * A prize is paid when the wheel starts to turn, and the turning only shows it, so tests compare
 * holdings before the click, during the turn and after a restart. A premium spin comes from a
 * coupon or from a store purchase, and a purchase stays unconfirmed until the wheel offers such a
 * spin. RouletteDue makes the daily roulette ready, and Wealth sums up what it can pay.
 */
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Shop;
using Emberlorn.Game.Tests.Shell;
using Emberlorn.Platform;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.Companions;

public class WheelTests
{
    const int Friend = 1;

    /// <summary>
    /// The sixteen slots lie eight to a face. Key 13 is at index 12, so it stands fifth, at order
    /// 4, on the face that begins at 8. Keys 1 to 3 occur twice and the first place counts: key 3
    /// gives order 2 on the first face, not 7 on the second.
    /// </summary>
    [Theory]
    [InlineData(9, 8, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(3, 0, 2)]
    [InlineData(13, 8, 4)]
    public void A_key_turns_its_face_up_and_stands_on_its_first_slot(int key, int face, int order)
    {
        var wheel = new WheelSpin();
        wheel.Show([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 1, 2, 3], 1);
        Assert.True(wheel.SpinTo(key));
        Assert.Equal(face == 0 ? 1 : 9, wheel.m_SelectArray[0]);
        Assert.Equal(order, wheel.GetRadianArrayOrder(key));
    }

    [Fact]
    public void A_spin_turns_ten_times_overshoots_and_settles_on_the_prize()
    {
        var wheel = new WheelSpin();
        wheel.Show([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 1, 2, 3], 1);
        // Key 9 is the first slot of the second face, so the wheel comes to rest at 22.5, half a
        // slot's width, after its full turns.
        wheel.SpinTo(9);
        var (frames, most) = (0, 0f);
        while (!wheel.Step(1 / 60f))
        {
            // The highest angle seen before the last step shows how far the wheel swung past its
            // prize.
            most = MathF.Max(most, wheel.curRadian);
            Assert.True(++frames < 60 * 30, "The wheel never stopped.");
        }
        // curRadian counts degrees despite its name: ten turns add 10 * 360 = 3600.
        Assert.Equal(22.5f + 3600, wheel.curRadian);
        // The swing past the prize has to reach at least 19 degrees and stay within 22 before the
        // wheel comes back.
        Assert.InRange(most, 3622.5f + 19, 3622.5f + 22);
        Assert.True(wheel.Stands);
    }

    /// <summary>
    /// The 40 seconds already gone are ignored, so 23:59:40 still counts as 1 minute and never
    /// shows 0, while the first minute of a day gives the full 24 * 60 = 1440.
    /// </summary>
    [Theory]
    [InlineData(23, 30, 30)]
    [InlineData(23, 59, 1)]
    [InlineData(0, 0, 1440)]
    public void A_used_spin_opens_again_at_the_next_midnight(int hour, int minute, int minutes) =>
        Assert.Equal(minutes, RouletteRules.MinutesToMidnight(new DateTime(2031, 1, 2, hour, minute, 40)));

    /// <summary>
    /// From a million on, the rest below a thousand is cut off and not rounded: 1,234,567 reads
    /// 1,234 K, not 1,235 K.
    /// </summary>
    [Theory]
    [InlineData(999_999, "999,999")]
    [InlineData(1_234_567, "1,234 K")]
    public void Gold_on_a_slot_reads_in_thousands_from_a_million(long gold, string shown) =>
        Assert.Equal(shown, RouletteRules.GoldOnSlot(gold));

    [Fact]
    public void The_free_roulette_pays_when_it_starts_turning_and_a_restart_mid_turn_neither_loses_nor_repeats_it()
    {
        using var game = RouletteDue();
        var before = Wealth(game.Data);
        game.Click("Btn_Go");
        game.Play(2);
        // The wheel must still be turning here, or the check that follows would not show that the
        // prize comes before the stop.
        Assert.NotEqual(WheelState.Stop, Roulette(game).m_WheelState);
        var paid = Wealth(game.Data);
        Assert.NotEqual(before, paid);

        // The copy starts from what was saved in mid-turn. Equal wealth means the prize was
        // neither lost nor paid again, and a waiting time ahead of the clock means that no second
        // free spin is open.
        using var again = game.RestartCopy();
        Assert.Equal(paid, Wealth(again.Data));
        Assert.True(again.Data.Store.Get(DailyRoulette.RouletteWaitTime) > again.Run.Clocks.Steady);

        game.WaitFor(() => game.Shows("Free_Reward_Confirm_PopUp"), seconds: 20);
        // The pop-up only tells the prize, so nothing is added when the wheel stops.
        Assert.Equal(paid, Wealth(game.Data));
    }

    [Fact]
    public void A_coupon_pays_one_premium_spin_and_then_the_day_is_spent()
    {
        using var game = RouletteDue(coupons: 2);
        game.Click("Btn_Go");
        // The free spin has to be finished and its prize confirmed before the roulette offers the
        // premium one. The patience covers the time the wheel turns.
        game.Click("OK_Btn", patience: 20);
        Assert.Equal(GachaState.buy, Roulette(game).m_GachaState);
        var before = Wealth(game.Data);

        // With a coupon in hand, this click opens no store: it takes one of the two coupons and
        // pays the prize at once.
        game.Click("Btn_Go");
        Assert.Equal(1, game.Data.Premium_Spin_Coupon);
        Assert.Equal("COUPON : 1", game.TextOf("Btn_Go/Label"));
        Assert.NotEqual(before, Wealth(game.Data));
        game.WaitFor(() => Roulette(game).m_WheelState == WheelState.Stop, seconds: 20);
        Assert.Equal(GachaState.buyResult, Roulette(game).m_GachaState);
        // The prize is told a second after the wheel stops.
        game.WaitFor(() => game.Shows("Msg_Panel"), seconds: 2);
        // The prize is drawn at random, so only its form is checked: a plus sign and an amount at
        // the end.
        Assert.Matches(@" \+[\d,]+$", game.TextOf("Msg_Panel/Label"));
    }

    [Fact]
    public void A_bought_premium_spin_is_taken_only_while_the_roulette_offers_one()
    {
        using var game = RouletteDue();
        var roulette = Roulette(game);
        // While the free spin is on offer, a purchase result is turned down and changes no state.
        Assert.False(roulette.PremiumSpin_Buy_Result());
        Assert.Equal(GachaState.free, roulette.m_GachaState);

        game.Click("Btn_Go");
        game.Click("OK_Btn", patience: 20);
        game.Click("Btn_Go");
        game.Click("Store_Dialog/Buy_Btn");
        game.WaitFor(() => roulette.m_WheelState != WheelState.Stop, seconds: 5);

        Assert.Equal(1, game.Data.Store.Get(DailyRoulette.PremiumBought));
        // The purchase has already been used for the spin now turning, so a second result must not
        // start or pay another.
        Assert.False(roulette.PremiumSpin_Buy_Result());
        // It turns under the price that bought it, and says "OK" once it stops.
        var price = game.Run.Get<ProductPrice>().Get_LocalPriceStr(StoreProducts.PREMIUMSPIN_PACK_ID);
        Assert.EndsWith(price, game.TextOf("Btn_Go/Label"));
        game.WaitFor(() => roulette.m_WheelState == WheelState.Stop, seconds: 20);
        Assert.Equal("OK", game.TextOf("Btn_Go/Label"));
    }

    [Fact]
    public void The_companion_panels_video_opens_the_wheel_which_pays_pieces_at_the_start_and_locks_the_bought_spin()
    {
        using var game = TestGame.InLobby();
        game.Click("Friend_Btn");
        game.Click($"ItemGrid/Friend{Friend}");
        var wheel = game.Find(LobbyFriendPanel.PanelName).Get<PotterWheel>();
        // The wheel has not been opened yet, so a purchase result is turned down.
        Assert.False(wheel.PremiumSpin_Friend_Buy_Result());
        var pieces = game.Data.FriendPiece[Friend];
        game.Click("Btn_Friend_Gacha");
        game.WatchAdvertisement();

        game.Click("Btn_Go");
        var won = game.Data.FriendPiece[Friend];
        Assert.True(won > pieces);
        using (var again = game.RestartCopy())
        {
            // The companions are loaded from the save again, so the count compared is the stored
            // one.
            again.Data.LoadFriendData();
            Assert.Equal(won, again.Data.FriendPiece[Friend]);
        }

        game.Click("OK_Btn", patience: 20);
        game.Click("Btn_Go");
        game.Click("Store_Dialog/Buy_Btn");
        game.WaitFor(() => wheel.m_WheelState != WheelState.Stop, seconds: 5);
        // The bought spin adds its pieces on top of the free ones as soon as it turns. It also
        // sets the time until which no other can be bought, so a further purchase result is turned
        // down.
        Assert.True(game.Data.FriendPiece[Friend] > won);
        Assert.True(game.Data.Friend_BuyRoulette_WaitTime > game.Run.Clocks.Steady);
        Assert.False(wheel.PremiumSpin_Friend_Buy_Result());
        game.WaitFor(() => game.Shows("Free_Reward_Confirm_PopUp"), seconds: 20);

        // Once bought, the premium spin says when it opens again, and sells nothing more.
        var paid = game.Data.FriendPiece[Friend];
        game.Click("OK_Btn");
        game.Click("Btn_Go");
        Assert.Equal(game.Say("Sanc_Premium_Max"), game.TextOf("Msg_Panel/Label"));
        Assert.False(game.Shows("Store_Dialog"));
        Assert.Equal(paid, game.Data.FriendPiece[Friend]);
    }

    [Fact]
    public void The_back_key_gives_up_a_free_spin_as_the_close_button_does_and_leaves_a_turning_wheel_up()
    {
        using var game = TestGame.InLobby();
        game.ChooseFriend(Friend);
        game.Click("Btn_Friend_Gacha");
        game.WatchAdvertisement();
        game.Press(Key.Escape);
        // Closing the wheel before the spin gives up the free turn that the video earned: none is
        // left owed.
        Assert.Equal((false, 0), (game.ShowsPieceWheel(), game.Run.Get<FriendGrowth>().FreeSpinOwed));

        // The next video is offered only after the refresh time, so the clock is moved on and a
        // moment is played for the button to notice.
        game.Clock.Advance(TimeSpan.FromMinutes(DataMgr.FriendsGacha_RefreshMin));
        game.Play(0.1f);
        game.Click("Btn_Friend_Gacha");
        game.WatchAdvertisement();
        game.Click("Btn_Go");
        game.Play(1);
        // A turning wheel ignores the key. Once the prize is confirmed, the same key closes it.
        game.Press(Key.Escape);
        Assert.True(game.ShowsPieceWheel());
        game.Click("OK_Btn", patience: 20);
        game.Press(Key.Escape);
        Assert.False(game.ShowsPieceWheel());
    }

    [Fact]
    public void The_map_selections_wheel_turns_for_a_companion()
    {
        using var game = TestGame.InLobby();
        game.Click("Start_Btn");
        game.WaitForScene(SceneNames.MapSelect);
        var pieces = game.Data.FriendPiece[Friend];
        // The wheel is set to its free state directly, without a video, and must still pay pieces
        // at the click.
        game.Find(MapSelectMgr.ObjectName).Get<PotterWheel>().SetPanelState(GachaState.free, Friend);
        game.Click("Btn_Go");
        Assert.True(game.Data.FriendPiece[Friend] > pieces);
    }

    [Fact]
    public void Once_a_premium_spin_was_bought_the_roulette_offers_none_even_for_coupons()
    {
        using var game = RouletteDue(coupons: 2, prepare: game => game.Data.Store.Set(DailyRoulette.PremiumBought, 1));
        game.Click("Btn_Go");
        game.Click("OK_Btn", patience: 20);
        Assert.Equal("OK", game.TextOf("Btn_Go/Label"));

        var before = Wealth(game.Data);
        // The click is answered with a message only: both coupons remain, nothing is paid and the
        // wheel stands still.
        game.Click("Btn_Go");
        Assert.Equal("The Daily Wheel's premium spin can be bought only once.", game.TextOf("Msg_Panel/Label"));
        Assert.Equal(
            (2, before, WheelState.Stop),
            (game.Data.Premium_Spin_Coupon, Wealth(game.Data), Roulette(game).m_WheelState)
        );
    }

    [Fact]
    public void A_premium_spin_paid_while_the_roulette_offers_none_waits_and_is_spun_once_it_does()
    {
        using var game = RouletteDue();
        var roulette = Roulette(game);
        game.PayUnheard(StoreProducts.PREMIUMSPIN_PACK_ID);
        // The purchase must stay unconfirmed through this time, because only the free spin is on
        // offer. Confirming it now would use it up without a premium spin.
        game.Play(2.5f);
        Assert.Single(game.Store.Unconfirmed);
        Assert.Equal(
            (GachaState.free, WheelState.Stop, 0),
            (roulette.m_GachaState, roulette.m_WheelState, game.Data.Store.Get(DailyRoulette.PremiumBought))
        );

        // The day's free spin is still the free one, and the purchase is not spent on it.
        game.Click("Btn_Go");
        Assert.Equal(PrizeWheel.RewardType.Free, roulette.m_RewardType);
        game.Play(2);
        Assert.Single(game.Store.Unconfirmed);
        game.Click("OK_Btn", patience: 20);
        // Confirming the free prize brings up the premium offer, and the waiting purchase then
        // starts the wheel without another click.
        game.WaitFor(() => roulette.m_WheelState != WheelState.Stop, seconds: 3);

        Assert.Equal(PrizeWheel.RewardType.Buy, roulette.m_RewardType);
        // The purchase is confirmed together with its spin and marked as the day's bought one.
        Assert.Empty(game.Store.Unconfirmed);
        Assert.Equal(1, game.Data.Store.Get(DailyRoulette.PremiumBought));
        game.WaitFor(() => roulette.m_GachaState == GachaState.buyResult, seconds: 20);
    }

    [Fact]
    public void A_companion_spin_paid_while_the_wheel_is_shut_waits_for_its_premium_offer_and_the_lock_then_refuses_more()
    {
        using var game = TestGame.InLobby();
        game.Click("Friend_Btn");
        game.Click($"ItemGrid/Friend{Friend}");
        var wheel = game.Find(LobbyFriendPanel.PanelName).Get<PotterWheel>();
        game.PayUnheard(StoreProducts.PREMIUMSPIN_FRIEND_PACK_ID);
        game.Play(2.5f);
        Assert.Single(game.Store.Unconfirmed);

        game.Click("Btn_Friend_Gacha");
        game.WatchAdvertisement();
        // The free spin runs first and must leave the waiting purchase alone. Only after its prize
        // is confirmed does the purchase turn the wheel and pay more pieces.
        game.Click("Btn_Go");
        game.Play(2);
        Assert.Single(game.Store.Unconfirmed);
        var won = game.Data.FriendPiece[Friend];
        game.Click("OK_Btn", patience: 20);
        game.WaitFor(() => wheel.m_WheelState != WheelState.Stop, seconds: 3);
        Assert.Empty(game.Store.Unconfirmed);
        Assert.True(game.Data.FriendPiece[Friend] > won);
        game.Click("Free_Reward_Confirm_PopUp/OK_Btn", patience: 20);

        // Opened again the same day, the wheel turns for free but will not sell its premium spin.
        wheel.SetPanelState(GachaState.free, Friend);
        game.Click("Btn_Go");
        game.Click("Free_Reward_Confirm_PopUp/OK_Btn", patience: 20);
        game.Click("Btn_Go");
        Assert.Equal("The premium spin opens again at midnight.", game.TextOf("Msg_Panel/Label"));
        Assert.False(game.Shows("Store_Dialog"));
    }

    [Fact]
    public void The_roulette_pays_potions_stamina_and_gold_to_the_mode_in_play_and_gold_past_two_billion()
    {
        using var game = TestGame.InLobby();
        var (data, roulette) = (game.Data, Roulette(game));
        // The same properties read the mode in play, so both modes are noted by switching the
        // flag. It is left on Hardcore, which is the mode the rewards must reach.
        data.IS_HARDCORE = false;
        var normal = (data.MY_HP_POTION, data.STAMINA, data.TOTAL_GOLD);
        data.IS_HARDCORE = true;
        var hardcore = (data.MY_HP_POTION, data.STAMINA, data.TOTAL_GOLD);
        const int Units = 10_000_000;
        // The cast comes before the multiplication, so the product is worked out as a long and can
        // pass the int limit.
        var gold = (long)Units * roulette.GetBasicGold();
        Assert.True(gold > int.MaxValue);

        roulette.RewardHPpotion(5);
        roulette.RewardStamina(7);
        roulette.RewardGold(Units);

        Assert.Equal(
            (hardcore.MY_HP_POTION + 5, hardcore.STAMINA + 7, hardcore.TOTAL_GOLD + gold),
            (data.MY_HP_POTION, data.STAMINA, data.TOTAL_GOLD)
        );
        // Back in Normal, the holdings must be what they were before the rewards.
        data.IS_HARDCORE = false;
        Assert.Equal(normal, (data.MY_HP_POTION, data.STAMINA, data.TOTAL_GOLD));
    }

    static TestGame RouletteDue(int coupons = 0, Action<TestGame>? prepare = null)
    {
        var game = TestGame.InLobby(prepare: game =>
        {
            game.Data.Premium_Spin_Coupon = coupons;
            prepare?.Invoke(game);
        });
        // Clearing the waiting time makes the free spin due. It has to happen before
        // PotterWheel_Start, which then brings the wheel up ready to turn.
        game.Data.Store.Set(DailyRoulette.RouletteWaitTime, null);
        Roulette(game).PotterWheel_Start();
        return game;
    }

    static DailyRoulette Roulette(TestGame game) => game.Find(MainMenuMgr.ObjectName).Get<DailyRoulette>();

    /// <summary>
    /// Any kind of prize shows as a change in one of these five. Premium spin coupons are left out,
    /// because spending one would otherwise look like a prize.
    /// </summary>
    static (long, int, int, int, int) Wealth(DataMgr data) =>
        (data.TOTAL_GOLD, data.TOTAL_GEM, data.MY_HP_POTION, data.STAMINA, data.SKILL_CHANGE_COUPON);
}
