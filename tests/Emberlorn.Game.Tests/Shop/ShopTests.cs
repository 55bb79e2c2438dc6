/*
 * Plays the shop through its buttons in a running game and checks the purse, pack and boosts after
 * purchases, draws and refusals. InShop sets up a known purse and opens the shop; Holdings then
 * takes snapshots that are compared whole, before and after a step. Items from a draw are read
 * through Drawn, in the order of their cards. Whether a result was saved is tested by comparing
 * the same snapshot with one from a killed copy or a restart. The clock and the raising of a grade
 * are tested by direct calls, without a game.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Shop;
using Emberlorn.Game.Tests.Shell;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Tests.Shop;

[Slow]
public class ShopTests
{
    /// <summary>
    /// Covers the dearest purchase made with it, 200 gems of Experience; the tests of a shortage
    /// pass 20 to InShop instead.
    /// </summary>
    const int Gems = 1000;
    const string Ok = "Buy_PopUp/OK_Btn";

    /// <summary>
    /// The price is for the whole row of clicks. Two presses of Plus on Experience cost 200, at 100
    /// apiece, while two of Plus and one of Minus on Time leave a single one for 50. The offer's
    /// name is also read by the test: "Draw" is the row that must add an item to the pack.
    /// </summary>
    [Theory]
    [InlineData("Gold 150", 150, "tab1", "Item1/Buy_Btn")]
    [InlineData("Gold 60", 60, "tab1", "Item2/Buy_Btn")]
    [InlineData("Stamina", 30, "tab3", "Item1/Buy_Btn")]
    [InlineData("Stamina day", 50, "tab3", "Item2/Buy_Btn")]
    [InlineData("Experience", 200, "tab5", "Item1/Plus_Btn", "Item1/Plus_Btn", "Item1/Buy_Btn")]
    [InlineData("Time", 50, "tab5", "Item2/Plus_Btn", "Item2/Plus_Btn", "Item2/Minus_Btn", "Item2/Buy_Btn")]
    [InlineData("Healing", 20, "tab5", "Item3/Plus_Btn", "Item3/Plus_Btn", "Item3/Buy_Btn")]
    [InlineData("Treasure", 100, "tab6", "Item2/Buy_Btn")]
    [InlineData("Draw", 10, "tab4", "Item1/Buy_Btn")]
    public void Each_tab_sells_for_gems_and_what_was_bought_outlives_a_restart(
        string offer,
        int price,
        params string[] clicks
    )
    {
        using var game = InShop();
        var before = Holdings(game);

        game.ClickEach(clicks);
        // Choosing an offer only opens the confirm popup, so nothing may be paid or given until OK
        // is pressed.
        Assert.Equal(before, Holdings(game));
        game.Settle();
        game.Click(Ok);
        // OK must stop taking clicks once pressed, or a second press could pay twice.
        Assert.False(game.CanClick(Ok));

        var bought = Holdings(game);
        Assert.Equal(Gems - price, bought.Gems);
        // Puts the new gem count into the old snapshot, so that the two can differ only in what
        // was bought. A purchase that took the gems and gave nothing would make them equal and
        // fail here.
        Assert.NotEqual(before with { Gems = bought.Gems }, bought);
        Assert.Equal(offer == "Draw" ? 1 : 0, bought.Items - before.Items);
        // Saved in the frame that tells of it, so that a kill then keeps it.
        using (var killed = game.KilledCopy())
            Assert.Equal(bought, Holdings(killed));
        using var again = game.Restart();
        Assert.Equal(bought, Holdings(again));
    }

    [Fact]
    public void Gold_bought_past_the_reach_of_32_bits_is_kept_whole()
    {
        // This is 2,147,482,647, so an offer of more than 1,000 gold carries the total past
        // int.MaxValue. Adding, saving or loading it as an int would then break the sums below.
        const long Rich = int.MaxValue - 1000L;
        using var game = InShop(prepare: game => game.Data.TOTAL_GOLD = Rich);
        var big = game.Find(ShopMgr.ObjectName).Get<CurrencyOffers>().GoldOffers.Soul150_Gold;
        game.ClickEach("tab1", "Item1/Buy_Btn", Ok);

        Assert.Equal(Rich + big, game.Data.TOTAL_GOLD);
        using var killed = game.KilledCopy();
        Assert.Equal(Rich + big, killed.Data.TOTAL_GOLD);
    }

    [Fact]
    public void Dark_souls_are_bought_in_the_store_after_a_change_of_mind_and_a_video_pays_gold_or_stamina()
    {
        using var game = InShop();
        game.ClickEach("tab2", "Item2/Buy_Btn", Ok, "Store_Dialog/Cancel_Btn");
        // Gives the store's answer time to arrive; the loading panel must be gone after a
        // cancelled purchase as well as after a completed one.
        game.Play(0.5f);
        Assert.Equal((Gems, false), (game.Data.TOTAL_GEM, game.Shows("Panel_Loading")));

        game.ClickEach("Item2/Buy_Btn", Ok, "Store_Dialog/Buy_Btn");
        game.Play(0.5f);
        Assert.Equal((Gems + 165, false), (game.Data.TOTAL_GEM, game.Shows("Panel_Loading")));
        // N0 groups the digits, so 1165 is expected as 1,165 under an English culture. The label
        // must follow the purse while the shop stays open.
        Assert.Equal($"{Gems + 165:N0}", game.TextOf("Purse/Label_Jwel/Label"));

        var (gold, basic) = (game.Data.TOTAL_GOLD, game.Find(ShopMgr.ObjectName).Get<CurrencyOffers>().GoldOffers);
        game.ClickEach("tab1", "Item3/Buy_Btn");
        game.WatchAdvertisement();
        Assert.Equal(gold + basic.FreeGold, game.Data.TOTAL_GOLD);

        // InShop leaves 10 stamina, and with that much the video is refused with a message. Once
        // stamina is 0 the same button plays one, which pays 5.
        game.ClickEach("tab3", "Item3/Buy_Btn");
        game.AssertTold("AdsWatch_Able_NoStamina");
        game.Data.STAMINA = 0;
        game.Click("Item3/Buy_Btn");
        game.WatchAdvertisement();
        Assert.Equal(5, game.Data.STAMINA);

        // A video of the kind that no offer asked for still pays the offer's amount.
        game.Scene.Send(ShopMgr.ObjectName, nameof(AdsWatchMgr.CallAds), AdKinds.Stamina);
        game.WatchAdvertisement();
        Assert.Equal(10, game.Data.STAMINA);
    }

    [Fact]
    public void Too_few_gems_lead_to_the_dark_souls_and_nothing_is_paid()
    {
        using var game = InShop(gems: 20);
        var before = Holdings(game);
        // Twelve cost 100 gems against the 20 held, so this Buy raises the alert, whose OK changes
        // the tab and buys nothing.
        game.ClickEach("tab4", "Item2/Buy_Btn", "Buy_AlertPopUp/OK_Btn");

        Assert.True(game.Shows("Panel_Shop/Panel_DarkSoul"));
        Assert.Equal(before, Holdings(game));
    }

    [Fact]
    public void Potions_chosen_wait_through_a_trip_to_the_dark_souls_and_closing_the_shop_clears_them()
    {
        using var game = InShop(gems: 20);
        // One potion at 100 gems is beyond the purse of 20, so the alert sends the player to the
        // dark souls. Back on tab5, both the count and the price worked out from it must still
        // stand.
        game.ClickEach("tab5", "Item1/Plus_Btn", "Item1/Buy_Btn", "Buy_AlertPopUp/OK_Btn", "tab5");
        Assert.Equal(
            ("1", "100"),
            (game.TextOf("Item1/Count_Well/BuyCount"), game.TextOf("Item1/Buy_Btn/Label_Price"))
        );

        game.ClickEach("Panel_Shop/Close_Btn", ShopButton, "tab5");
        Assert.Equal(("0", "0"), (game.TextOf("Item1/Count_Well/BuyCount"), game.TextOf("Item1/Buy_Btn/Label_Price")));
    }

    [Fact]
    public void Twelve_are_drawn_and_paid_at_once_and_one_sold_from_its_card_pays_and_goes_dark()
    {
        using var game = InShop();
        var items = game.Data.AllItems.Count();
        game.ClickEach("tab4", "Item2/Buy_Btn", Ok);

        // Payment and all twelve items are in place while the boxes are still opening, which is
        // why the close button cannot be pressed yet.
        Assert.Equal((Gems - EquipmentGacha.m_GachaPrice_12times, items + 12), (game.Data.TOTAL_GEM, AllItems(game)));
        Assert.False(game.CanClick("Panel_Gacha_Show_12Time/Close_Btn"));
        game.Click("Panel_Gacha_Show_12Time/Item4", patience: 12);

        var gold = game.Data.TOTAL_GOLD;
        // Item4 is index 3, as the cards are numbered from 1. The key is taken before the sale so
        // that the item can be looked up, and found missing, afterwards.
        var drawn = Drawn(game)[3]!.Value;
        game.Click("RewardPopup/Info/ButtonGroup/Sell_Btn");
        Assert.True(game.Data.TOTAL_GOLD > gold);
        Assert.Null(game.Data.FindItem(drawn));
        game.Play(0.5f);
        Assert.False(game.CanClick("Panel_Gacha_Show_12Time/Item4"));
        Assert.Equal(items + 11, AllItems(game));
    }

    [Theory]
    [InlineData("Item1/Buy_Btn", GachaLayout.Single)]
    [InlineData("Item2/Buy_Btn", GachaLayout.Twelve)]
    public void A_drawn_items_icon_and_name_show_only_once_its_box_opens(string offer, string reveal)
    {
        using var game = InShop();
        game.ClickEach("tab4", offer, Ok);
        var screen = game.Find(reveal);
        var cells = screen.Children.Where(child => child.FindChild("Icon/wing") is not null).ToList();
        // Pairs cells and items by position. Zip stops at the shorter list, so the count below
        // fails if a drawn item has no cell.
        var faces = cells.Zip(Drawn(game), (cell, key) => (cell, game.Data.Definition(key!.Value.ItemIndex))).ToList();
        Assert.Equal(Drawn(game).Count, faces.Count);

        var closedFrames = 0;
        var gacha = game.Find(ShopMgr.ObjectName).Get<EquipmentGacha>();
        while (gacha.Gacha_Ing)
        {
            foreach (var (cell, item) in faces)
            {
                // An active wing means a box still closed. In every frame of the reveal the item's
                // name or icon must be visible in its cell exactly when the wing is gone, so
                // showing it too early or too late both fail.
                var isOpen = !cell.Child("Icon/wing").Active;
                var shown = cell.Tree()
                    .Where(part => part.ActiveInHierarchy)
                    .Any(part =>
                        part.Find<Label>() is { } label && label.Text.Contains(item.Name)
                        || part.Find<Image>() is { } image && image.SpriteName == item.IconName
                    );
                Assert.Equal(isOpen, shown);
                closedFrames += isOpen ? 0 : 1;
            }
            game.Step();
        }
        // Counts one for each closed cell in each frame, so the boxes must stay closed for more
        // than a second on average: over twelve seconds' worth of frames in all for twelve cells.
        // Without this, a reveal that opened at once would pass the loop unnoticed.
        Assert.True(closedFrames > faces.Count * GameTime.FramesPerSecond);
        Assert.All(faces, face => Assert.False(face.cell.Child("Icon/wing").Active));
    }

    [Fact]
    public void Selling_several_pays_at_once_so_that_quitting_while_the_cells_fade_loses_nothing()
    {
        using var game = InShop();
        game.ClickEach("tab4", "Item2/Buy_Btn", Ok);
        game.Click("Btn_Sell", patience: 12);
        game.ClickEach(
            "Panel_Gacha_Show_12Time/Item1",
            "Panel_Gacha_Show_12Time/Item2",
            "Btn_Sell",
            "ReSale_PopUp/Ok_Btn"
        );

        // Taken without waiting for the cells to fade. The restarted game must match it, so both
        // the gold and the loss of the sold items have to be saved by now.
        var sold = Holdings(game);
        // The first press of the button chooses all twelve; the two pressed after it are spared.
        Assert.Equal((10, 2), (Drawn(game).Count(key => key is null), CountDrawnOwned(game)));
        using var again = game.Restart();
        Assert.Equal(sold, Holdings(again));
    }

    [Fact]
    public void A_restart_at_any_frame_of_a_draw_finds_the_items_and_the_payment_together()
    {
        using var game = InShop();
        var before = Holdings(game);
        game.ClickEach("tab4", "Item2/Buy_Btn");
        game.Click(Ok);
        var drawn = Holdings(game);
        Assert.Equal((before.Gems - 100, before.Items + 12), (drawn.Gems, drawn.Items));

        var restarts = new FrameRestarts(game);
        // Take stands first in the condition so that it runs at each poll; placed after the &&, it
        // would be skipped until the close button worked, and the frames of the reveal would go
        // untested.
        game.WaitFor(() =>
            restarts.Take(again => Assert.Equal(drawn, Holdings(again)))
            && game.CanClick("Panel_Gacha_Show_12Time/Close_Btn")
        );
        restarts.Check();
    }

    [Fact]
    public void Closing_the_twelve_ends_its_choice_so_that_the_next_draw_opens_its_card()
    {
        using var game = InShop();
        game.ClickEach("tab4", "Item2/Buy_Btn", Ok);
        game.Click("Btn_Sell", patience: 12);
        game.Click("Panel_Gacha_Show_12Time/Close_Btn");
        // Were the choice still on, pressing the next draw's card could mark it for sale instead
        // of opening RewardPopup.
        Assert.False(game.Find(ShopMgr.ObjectName).Get<EquipmentGacha>().IsMultiSell_Ready);

        game.ClickEach("Item1/Buy_Btn", Ok);
        game.Click("Panel_Gacha_Show_1Time/Item", patience: 12);
        Assert.True(game.Shows("RewardPopup"));
    }

    [Fact]
    public void Wearing_a_drawn_item_closes_the_lobbys_card_beneath_the_shop()
    {
        // With no gold, the upgrade raises the alert that leads into the shop, and so the shop
        // opens over the inventory's card.
        using var game = TestGame.InLobby(prepare: game => (game.Data.TOTAL_GEM, game.Data.TOTAL_GOLD) = (Gems, 0));
        game.Data.SAVE_EXP(2_000_000_000);
        game.ClickEach("Inven_Btn", "InstallIcon/Icon1");
        var worn = game.Data.GetSlotInfo(EquipSlot.Sword).Key;
        game.Click("LvUp_Btn");
        game.ClickEach("Buy_AlertPopUp/OK_Btn", "tab4", "Item1/Buy_Btn", Ok);
        game.Click("Panel_Gacha_Show_1Time/Item", patience: 12);
        // The card beneath is still open after the draw, so its closing below comes from wearing
        // the item.
        Assert.True(game.Shows("Panel_Inven_PopUp"));

        game.Click("RewardPopup/Info/ButtonGroup/Install_Btn");
        Assert.NotEqual(worn, game.Data.GetSlotInfo(game.Data.FindItem(Drawn(game)[0]!.Value)!.Slot).Key);
        Assert.False(game.Shows("Panel_Inven_PopUp"));
    }

    [Fact]
    public void Short_of_gold_a_drawn_items_card_says_so_and_the_reveal_stays()
    {
        using var game = InShop(prepare: game => game.Data.TOTAL_GOLD = 0);
        game.ClickEach("tab4", "Item1/Buy_Btn", Ok);
        game.Click("Panel_Gacha_Show_1Time/Item", patience: 12);
        game.Click("RewardPopup/Info/LvUp_Btn");

        Assert.Equal(game.Run.Get<LocalizeMgr>().GetText("Gold_Shortage"), game.TextOf("Msg_Panel/Label"));
        // In the lobby the same shortage raises this alert, whose OK leads to the gold tab. Here a
        // message takes its place, so the reveal and the item's card stay on screen.
        Assert.False(game.Shows("Buy_AlertPopUp"));
        Assert.True(game.Shows("Panel_Gacha_Show_1Time") && game.Shows("RewardPopup"));
    }

    [Fact]
    public void A_ticket_pays_for_a_draw_and_a_spent_one_cannot_pay_again()
    {
        using var game = InShop(prepare: game => game.Data.GACHA_TICKET_01_CNT = 1);
        game.ClickEach("tab4", "Item1/Ticket_Btn", Ok);
        Assert.Equal((Gems, 0), (game.Data.TOTAL_GEM, game.Data.GACHA_TICKET_01_CNT));
        game.Click("Panel_Gacha_Show_1Time/Close_Btn", patience: 12);
        Assert.True(game.CanClick("Item1/Buy_Btn"));

        game.Data.GACHA_TICKET_01_CNT = 1;
        game.ClickEach("Panel_Shop/Close_Btn", ShopButton, "Item1/Ticket_Btn");
        // Takes the ticket away while the confirm popup is already open. OK must therefore check
        // the count again: nothing changes hands, no reveal opens and the draw can still be
        // bought.
        game.Data.GACHA_TICKET_01_CNT = 0;
        var before = Holdings(game);
        game.Click(Ok);
        Assert.Equal((before, false), (Holdings(game), game.Shows("Panel_Gacha_Show_1Time")));
        Assert.True(game.CanClick("Item1/Buy_Btn"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_ticket_aid_adds_a_ticket_of_each_kind_in_a_test_build_only(bool isTest, int added)
    {
        using var game = InShop();
        game.Run.Provide(new BuildSettings { IsTest = isTest, SimulatedStore = true });
        game.Click("tab4");
        // Calls the handler directly, not through a button, so the handler itself has to refuse
        // when the build is not a test one.
        game.Find(ShopMgr.ObjectName).Send(nameof(EquipmentGacha.TicketTestButtonClick));
        Assert.Equal((added, added), (game.Data.GACHA_TICKET_01_CNT, game.Data.GACHA_TICKET_12_CNT));
        Assert.Equal(isTest, game.CanClick("Item1/Ticket_Btn"));
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(11, true)]
    public void Twelve_need_room_for_twelve_in_every_part_of_the_pack(int room, bool refused)
    {
        using var game = InShop(prepare: game =>
        {
            // Fills table 2 until exactly the given room is left. With 12 places free the draw
            // goes through; with 11 it is refused whole, not cut down to what fits.
            for (var i = game.Data.GetHashTable(2).Count; i < DataMgr.INVEN_SLOT_MAX - room; i++)
                game.Give(1101);
        });
        var before = Holdings(game);
        game.ClickEach("tab4", "Item2/Buy_Btn", Ok);

        Assert.Equal(refused, Holdings(game) == before);
        if (refused)
            game.AssertTold("Inven_Slot_Not_Enough");
    }

    [Fact]
    public void A_treasure_chest_raises_a_treasure_that_its_card_then_enchants_with_power_stones()
    {
        using var game = InShop(prepare: game => game.Data.AddMyList(ItemIds.PowerStone, addCnt: 30));
        game.ClickEach("tab6", "Item1/Buy_Btn", Ok);
        Assert.Equal(20 - TreasureBox.m_Treasure_Price_Key, game.Data.MY_KEY);
        // Single fails unless exactly one treasure stands above level 0. With the level of 1
        // below, that shows the chest raised one treasure by one step.
        var treasure = Treasures(game).Single(level => level.level > 0);
        Assert.Equal(1, treasure.level);

        game.Click("Panel_Gacha_Treasure/Item", patience: 5);
        game.ClickEach("Enchant_Btn", "Treasure_LvUp_AlertPopUp/Cancel_Btn");
        var levels = game.Run.Get<TreasureDataMgr>();
        // Cancelling must leave the level and all 30 stones alone. OK then spends the 30, which is
        // the full price of going from level 1 to 2.
        Assert.Equal((1, 30), (levels.GetInfo(treasure.index).level, game.Run.Get<ItemDataMgr>().PowerStone_Count()));
        Assert.False(game.Shows("Treasure_LvUp_AlertPopUp"));
        game.ClickEach("Enchant_Btn", "Treasure_LvUp_AlertPopUp/OK_Btn");
        Assert.Equal(2, levels.GetInfo(treasure.index).level);
        Assert.Equal(0, game.Run.Get<ItemDataMgr>().PowerStone_Count());
        using var again = game.Restart();
        Assert.Equal(2, Treasures(again).Single(level => level.index == treasure.index).level);
    }

    /// <summary>
    /// 94,000 seconds are 26 hours, 6 minutes and 40 seconds, so hours run on past 24 and are not
    /// turned into days. Zero shows a single-digit hour, while a negative span shows two noughts.
    /// </summary>
    [Theory]
    [InlineData(-1, "00:00:00")]
    [InlineData(0, "0:00:00")]
    [InlineData(94_000, "26:06:40")]
    public void A_boost_shows_its_whole_hours_and_one_that_ended_shows_noughts(int seconds, string shown) =>
        Assert.Equal(shown, CurrencyOffers.Clock(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// The roll counts only among items that may be raised: grades 1 to 3 here, not 4 and above. In
    /// 5, 3, 2 those are positions 1 and 2, so roll 1 picks position 2. A raised of -1 matches no
    /// position, so the list must come back unchanged.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 4, 5 }, 0, 0)]
    [InlineData(new[] { 4, 5, 6 }, 0, -1)]
    [InlineData(new[] { 5, 3, 2 }, 1, 2)]
    public void Twelve_raise_one_of_their_lesser_items_a_grade(int[] grades, int roll, int raised)
    {
        // Ids are built as 1000 plus the grade, so the lookup passed to RaiseOne gets the grade
        // back by subtracting 1000.
        var ids = grades.Select(grade => 1000 + grade).ToList();
        GachaDraws.RaiseOne(ids, id => (Grade)(id - 1000), new FixedRandom(roll));

        Assert.Equal(
            grades.Select((grade, position) => 1000 + grade + (position == raised ? GachaDraws.GradeStep : 0)),
            ids
        );
    }

    const string ShopButton = "ButtonGroup/Shop_Btn";

    static TestGame InShop(int gems = Gems, Action<TestGame>? prepare = null)
    {
        var game = TestGame.InLobby(prepare: game =>
        {
            (game.Data.TOTAL_GEM, game.Data.MY_KEY, game.Data.STAMINA) = (gems, 20, 10);
            // Runs after the values above, so what a test sets here wins over them.
            prepare?.Invoke(game);
        });
        game.Click(ShopButton);
        return game;
    }

    static int AllItems(TestGame game) => game.Data.AllItems.Count();

    /// <summary>
    /// One entry for each card, in card order. An entry turns null once its item is sold from the
    /// reveal, so the positions of the others hold.
    /// </summary>
    static IReadOnlyList<ItemKey?> Drawn(TestGame game) => game.Find(ShopMgr.ObjectName).Get<EquipmentGacha>().Drawn;

    /// <summary>
    /// Counts the entries that are neither sold nor missing from the pack, so the list and the pack
    /// must agree.
    /// </summary>
    static int CountDrawnOwned(TestGame game) =>
        Drawn(game).Count(key => key is { } owned && game.Data.FindItem(owned) is not null);

    static IEnumerable<Treasure> Treasures(TestGame game) => game.Data.NOW_TREASURE_HASHTABLE;

    static Holding Holdings(TestGame game)
    {
        var data = game.Data;
        var boosts = game.Run.Get<PotionTimerMgr>();
        // Boosts are kept only as running or not: the time left shrinks as the game plays, and
        // would make equal holdings differ.
        return new(
            data.TOTAL_GEM,
            data.TOTAL_GOLD,
            data.STAMINA,
            data.MY_HP_POTION,
            data.MY_KEY,
            data.AllItems.Count(),
            string.Join(',', Treasures(game).Select(treasure => treasure.level)),
            boosts.TimeStamina_EndTime() > TimeSpan.Zero,
            boosts.ExpPotion_EndTime() > TimeSpan.Zero,
            boosts.NoTimeLimit_EndTime() > TimeSpan.Zero
        );
    }

    /// <summary>
    /// Tests compare these with record equality, so each field must compare by value. That is why
    /// the treasure levels are joined into a string; a list would compare by reference and never
    /// match across a restart.
    /// </summary>
    record Holding(
        int Gems,
        long Gold,
        int Stamina,
        int Potions,
        int Keys,
        int Items,
        string Treasures,
        bool StaminaBoost,
        bool ExpBoost,
        bool TimeBoost
    );

    sealed class FixedRandom(int roll) : Platform.RandomSource(0)
    {
        /// <summary>
        /// Ignores max, so the roll must be smaller than the number of choices: with min 0 and two
        /// choices, only 0 and 1 fit.
        /// </summary>
        public override int Range(int min, int max) => min + roll;
    }
}
