/*
 * Follows a pack from its contents to its grant, and checks the timed gifts and the shop's display
 * beside it. A purchase is started by the limited shop, answered by the simulated store, written
 * to the save and then confirmed. Until that is done it stays in the store's list of unconfirmed
 * purchases, which the tests read to see whether anything is still owed. Kills are played by
 * restarting a game that keeps its save folder and store, and a paid pack is granted in the lobby
 * once its items fit.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Shop;
using Emberlorn.Platform.Services;
using Emberlorn.Platform.Storage;
using static Emberlorn.Game.Data.StoreProducts;

namespace Emberlorn.Game.Tests.Shell.Lobby;

public sealed class PackTests
{
    /// <summary>
    /// The rolls for the sword mark the edges of its shares: 33 still gives 501, 34 already gives
    /// 502, and 64 gives 503. The attribute shows in the last piece of the two legend packs, 34 for
    /// attribute 4 and 97 for attribute 7.
    /// </summary>
    [Theory]
    [InlineData(LEGEND_STATER_PACK_ID, 4, 0, "11 21 34")]
    [InlineData(TIER13_LEGEND_PACK_ID, 7, 0, "71 81 97")]
    [InlineData(PREMIUM_PACK_ID, 1, 0, "98 99")]
    [InlineData(UNIQUE_RANDOM_SWORD_PACK_ID, 1, 33, "501")]
    [InlineData(UNIQUE_RANDOM_SWORD_PACK_ID, 1, 34, "502")]
    [InlineData(UNIQUE_RANDOM_SWORD_PACK_ID, 1, 64, "503")]
    [InlineData(UNIQUE_RANDOM_RING_PACK_ID, 1, 0, "801")]
    [InlineData(UNIQUE_RANDOM_NECKLACE_PACK_ID, 1, 99, "903")]
    [InlineData(UNIQUE_BERSERKERSET_PACK_ID, 1, 0, "505 605 705 805 905")]
    [InlineData(DRAGON_PACK_ID, 1, 0, "109x100")]
    public void A_pack_holds_what_its_name_says_and_the_dice_choose_among_its_pieces(
        string product,
        int attribute,
        int roll,
        string items
    )
    {
        // Attribute and roll are handed in rather than drawn, so the result is fixed for each row.
        var pack = PackContents.Of(product, attribute, roll, uniqueGold: 0)!;

        // A single piece is written as its number alone and several with their count, so a hundred
        // of item 109 reads "109x100".
        Assert.Equal(
            items,
            string.Join(' ', pack.Items.Select(i => i.Count == 1 ? $"{i.Item}" : $"{i.Item}x{i.Count}"))
        );
    }

    [Fact]
    public void A_pack_bought_in_the_lobby_is_written_whole_before_it_is_shown_and_a_kill_then_changes_nothing()
    {
        var folder = new MemorySaveFolder();
        using var game = TestGame.InLobby(new TestSetup { SaveFolder = folder }, g => g.ReachLevel(12));
        // The amounts are noted before the purchase, as the test compares gains and not totals.
        var (gems, keys, gold) = (game.Data.TOTAL_GEM, game.Data.MY_KEY, game.Data.TOTAL_GOLD);
        var helmets = game.Data.GetHashTable(game.Data.Definition(601).Type).Count;
        var basicGold = game.Find(MainMenuMgr.ObjectName).Get<LimitedShop>().GetBasicGold();
        // The store is told to approve by itself, so no dialog has to be clicked and the steps can
        // be counted from the purchase.
        game.Store.Script(StoreScript.Approve);
        game.Scene.Get(MainMenuMgr.ObjectName).Get<LimitedShop>().Buy(UNIQUE_RANDOM_HELMET_PACK_ID);

        // The store has answered and the grant is written, but its message and the indicator have not yet gone.
        game.Step();
        game.Step();
        // The restart sees only what had been saved by then. A grant written in parts, or after
        // its message, would show up here as a missing amount.
        using var again = game.Restart();
        again.EnterLobby();
        again.Play(2);

        var data = again.Data;
        // The helmet is drawn by dice, so the length of its list is compared rather than one item.
        // The 20L makes the product a long, as the gold total may pass the range of an int.
        Assert.Equal(
            (gems + 200, keys + 20, gold + 20L * basicGold, helmets + 1),
            (data.TOTAL_GEM, data.MY_KEY, data.TOTAL_GOLD, data.GetHashTable(data.Definition(601).Type).Count)
        );
        // Nothing is left to confirm, so the pack cannot be granted a second time.
        Assert.Empty(again.Store.Unconfirmed);
    }

    [Fact]
    public void A_pack_paid_for_by_a_game_that_was_killed_before_it_heard_is_granted_once_in_the_next_lobby()
    {
        var folder = new MemorySaveFolder();
        using var game = TestGame.InLobby(new TestSetup { SaveFolder = folder });
        var gems = game.Data.TOTAL_GEM;
        // The store takes the payment, but this game never hears of it; the next run has to find
        // it.
        game.PayUnheard(SKILL_PACK_ID);

        using var again = game.Restart();
        again.Play(1.5f);
        // The second run has been going for a while but has not reached the lobby, and the
        // purchase must still be waiting there.
        Assert.Single(again.Store.Unconfirmed);
        again.EnterLobby();
        again.Play(2);
        // A third start shows that the grant was saved and is not repeated: 300 gems and 3
        // coupons, not twice as many.
        using var third = again.Restart();
        third.EnterLobby();
        third.Play(2);

        Assert.Equal(
            (gems + 300, 3, true),
            (third.Data.TOTAL_GEM, third.Data.SKILL_CHANGE_COUPON, third.Data.SKILL_PACK_ISBUY)
        );
        Assert.Empty(third.Store.Unconfirmed);
    }

    [Fact]
    public void A_pack_is_refused_before_the_purchase_when_its_equipment_would_not_fit()
    {
        using var game = TestGame.InLobby();
        // The filler has to be of the same type as item 11, which the pack contains; otherwise the
        // list measured here would not grow and the loop would not end.
        while (game.Data.GetHashTable(game.Data.Definition(11).Type).Count < DataMgr.INVEN_SLOT_MAX)
            game.Data.AddMyList(1101);
        var paid = game.Store.Paid;

        game.Find(MainMenuMgr.ObjectName).Get<LimitedShop>().Buy(LEGEND_STATER_PACK_ID);
        game.Play(0.5f);

        Assert.Equal(game.Run.Get<LocalizeMgr>().GetText("Inven_Slot_Max_Full"), game.TextOf("Msg_Panel/Label"));
        // The number of payments is unchanged and no dialog came up, so the refusal happened
        // before the store was asked.
        Assert.Equal((paid, false), (game.Store.Paid, game.Shows("Store_Dialog")));
    }

    [Fact]
    public void A_pack_paid_after_its_list_filled_says_that_the_list_is_full_and_is_granted_once_there_is_room()
    {
        using var game = TestGame.InLobby();
        var wings = game.Data.Definition(201).Type;
        game.Find(MainMenuMgr.ObjectName).Get<LimitedShop>().Buy(WING201_PACK_ID);
        game.WaitFor(() => game.Shows("Store_Dialog/Buy_Btn"), 2, "the store");
        // The list is filled while the store's dialog stands open. The check at the start of the
        // purchase has passed by then, so it is the grant that meets the full list. The filler is
        // 202, so that a 201 found later points to the pack.
        while (game.Data.GetHashTable(wings).Count < DataMgr.INVEN_SLOT_MAX)
            game.Data.AddMyList(202);
        game.Click("Store_Dialog/Buy_Btn");
        game.Play(0.5f);

        Assert.Equal(game.Run.Get<LocalizeMgr>().GetText("Inven_Slot_Max_Full"), game.TextOf("Msg_Panel/Label"));
        // The waiting purchase must not hold the player behind the loading panel; he needs to
        // reach his pack to make room.
        Assert.False(game.Shows("Panel_Loading"));
        Assert.Single(game.Store.Unconfirmed);
        Make_room_and_see_the_wings_granted(game, wings);
    }

    /// <summary>Frees one place in the wings' full list, and sees the waiting wings pack granted and confirmed.</summary>
    static void Make_room_and_see_the_wings_granted(TestGame game, int wings)
    {
        // Removal needs both the row's index and its item, so they are taken from the same row.
        var spare = game.Data.GetHashTable(wings)[0];
        game.Run.Get<ItemDataMgr>().RemoveMyList(new ItemKey(spare.index, spare.item));
        // No restart and no new purchase come between: the running lobby tries the waiting pack
        // again by itself within these two seconds.
        game.Play(2);
        Assert.Empty(game.Store.Unconfirmed);
        Assert.Contains(game.Data.GetHashTable(wings), row => row.item == 201);
    }

    [Fact]
    public void A_paid_pack_that_finds_its_list_full_waits_unconfirmed_until_there_is_room()
    {
        using var game = TestGame.InLobby();
        var wings = game.Data.Definition(201).Type;
        while (game.Data.GetHashTable(wings).Count < DataMgr.INVEN_SLOT_MAX)
            game.Data.AddMyList(202);
        // Paid while the list had room, and heard only now.
        game.PayUnheard(WING201_PACK_ID);
        game.Play(2);
        // The lobby has heard of the payment but found no place, and must keep it unconfirmed, or
        // the pack would be lost.
        Assert.Single(game.Store.Unconfirmed);
        Make_room_and_see_the_wings_granted(game, wings);
    }

    [Fact]
    public void The_dragon_pack_hatches_the_egg_and_ends_a_growth_step_so_that_the_pet_stops_at_its_level()
    {
        using var game = TestGame.InLobby();
        // A growth step is put under way first. The grant has to set it back to before, or the
        // step could still finish and carry the pet past its last level.
        game.Data.Store.Set(SaveKeys.PetGrowth, (int)PetGrowthState.ing);
        game.Store.Script(StoreScript.Approve);

        game.Find(MainMenuMgr.ObjectName).Get<LimitedShop>().Buy(DRAGON_PACK_ID);
        game.Play(5);

        var data = game.Data;
        Assert.Equal(
            (PetState.pet, DataMgr.PET_END_LEVEL, (int)PetGrowthState.before, true),
            (data.PetState, data.PetLevel, data.Store.Get(SaveKeys.PetGrowth), data.DRAGON_PACK_ISBUY)
        );
    }

    [Fact]
    public void The_companions_pack_adds_its_pieces_to_those_owned()
    {
        using var game = TestGame.InLobby();
        // Five pieces are owned and saved beforehand, so the grant has something it could wrongly
        // overwrite.
        game.Data.FriendPiece[20] = 5;
        game.Data.SaveFriendData();
        game.Store.Script(StoreScript.Approve);
        Assert.False(game.Shows("Friend_Btn/Red_Dot"));

        game.Find(MainMenuMgr.ObjectName).Get<LimitedShop>().Buy(FRIEND_FUll_PACK_ID);
        game.Play(2);
        // The pieces are loaded again, so the check reads what was saved and not what is left in
        // memory.
        game.Data.LoadFriendData();

        // Companion 20 goes from 5 to 10005, which is 10000 added to those owned. Companion 2 ends
        // at 40, and companion 1 gets none.
        Assert.Equal((0, 40, 10005), (game.Data.FriendPiece[1], game.Data.FriendPiece[2], game.Data.FriendPiece[20]));
        Assert.True(game.Data.IS_FRIENDS_FULL_PACK_BUY);
        // Companion 2 can now be unlocked, which the companions' button tells at once.
        Assert.True(game.Shows("Friend_Btn/Red_Dot"));
    }

    [Theory]
    [InlineData(12, true, true)]
    [InlineData(30, false, false)]
    public void The_limited_shop_offers_the_starter_packs_to_new_heroes_only_and_never_shows_sold_out(
        int level,
        bool legend3,
        bool power
    )
    {
        // The level is reached before the lobby opens. At 12 both starter packs are on offer, at
        // 30 neither is, and the wings pack is there in both cases.
        using var game = TestGame.InLobby(prepare: g => g.ReachLevel(level));
        game.Play(1);
        game.Click("Btn_Limited_Shop");

        Assert.Equal((legend3, power), (game.Shows("Item_Legend3"), game.Shows("Item_PowerPack")));
        Assert.True(game.Shows("Item_Wing201_Pack"));
        Assert.False(game.Shows("Sold_Out"));
    }

    [Fact]
    public void The_essence_pack_comes_back_with_a_new_month()
    {
        using var game = TestGame.InLobby();
        // The pack counts as bought in the current month, so it is left out of the shop.
        game.Data.ESSENCE_PACK_ISBUY = 5;
        game.Data.ESSENCE_PACK_LAST_DATE = game.Run.Clocks.Steady;
        game.Play(1);
        game.Click("Btn_Limited_Shop");
        Assert.False(game.Shows("Item_EssencePack"));

        game.Click("Panel_Limited_Shop/Close_Btn");
        // No month is longer than 31 days, so 32 days lead into another one whatever the starting
        // date.
        game.Clock.Advance(TimeSpan.FromDays(32));
        game.Click("Btn_Limited_Shop");
        Assert.True(game.Shows("Item_EssencePack"));
    }

    [Fact]
    public void Free_gold_pays_once_and_sleeps_through_a_restart_and_a_turned_clock()
    {
        var folder = new MemorySaveFolder();
        using var game = TestGame.InLobby(new TestSetup { SaveFolder = folder });
        game.Play(1);
        var gold = game.Data.TOTAL_GOLD;
        var amount = game.Find(MainMenuMgr.ObjectName).Get<FreeOffers>().Time_FreeGold;
        // The plate under the button, which offers the gold, takes it as well.
        game.Click("Btn_Event_FreeGold/Timer");
        // The click on the plate has already been paid, so this one must add nothing.
        game.Click("Btn_Event_FreeGold");
        Assert.Equal(gold + amount, game.Data.TOTAL_GOLD);

        using var again = game.Restart();
        again.EnterLobby();
        again.Play(1);
        // The restarted game uses the same save, so the wait is still running and the click brings
        // a message instead of gold.
        again.Click("Btn_Event_FreeGold");
        Assert.Equal(gold + amount, again.Data.TOTAL_GOLD);
        Assert.Equal(again.Run.Get<LocalizeMgr>().GetText("Time_Yet"), again.TextOf("Msg_Panel/Label"));
    }

    [Fact]
    public void Free_souls_pay_once_for_a_watched_video_and_both_count_downs_read_in_minutes_and_seconds()
    {
        using var game = TestGame.InLobby();
        game.Play(1);
        var gems = game.Data.TOTAL_GEM;
        game.Click("Btn_Event_FreeSoul/Timer");
        game.WatchAdvertisement();
        // The second click comes after the reward, and the gems must still have risen by 3 only
        // once.
        game.Click("Btn_Event_FreeSoul");
        Assert.Equal(gems + 3, game.Data.TOTAL_GEM);
        // Free gold is taken as well, so that both count-downs are running for the next checks.
        game.Click("Btn_Event_FreeGold");

        // The hours are dropped from free gold's, and counted in minutes in free souls'; neither pads its minutes.
        foreach (
            var (left, gold, souls) in (ReadOnlySpan<(TimeSpan, string, string)>)
                [(new(1, 5, 7), "5:07", "65:07"), (new(0, 5, 7), "5:07", "5:07")]
        )
        {
            // The end is stored to the second; so the count-down starts on a whole one, and reads just under it.
            game.Clock.Advance(
                TimeSpan.FromTicks(TimeSpan.TicksPerSecond - game.Run.Clocks.Steady.Ticks % TimeSpan.TicksPerSecond)
            );
            // One second more than the time to be read is added, because the step below uses up a
            // little of it. With 1:05:07 left, the remainder is then just under 1:05:08, and
            // dropping the fraction gives 5:07 for gold and 60 + 5 = 65 minutes for souls.
            var end = game.Run.Clocks.Steady + left + TimeSpan.FromSeconds(1);
            (game.Data.FreeGold_RemainTime, game.Data.FreeSoul_RemainTime) = (end, end);
            game.Step();
            Assert.Equal(
                (gold, souls),
                (game.TextOf("Btn_Event_FreeGold/Timer/Time"), game.TextOf("Btn_Event_FreeSoul/Timer/Time"))
            );
        }
    }

    [Fact]
    public void With_the_unique_packs_on_sale_a_single_piece_pack_shows_its_three_pieces_in_turn()
    {
        using var game = TestGame.InLobby();
        // This flag puts the single-piece packs on sale, and it is set before the shop is opened.
        game.Data.IS_UNIQUE_LIMITED_PACK_BUY = true;
        game.Play(1);
        game.Click("Btn_Limited_Shop");
        game.Play(0.1f);

        var icon = game.Find("Item_Unique_RingPack/Art/Icon").Get<Platform.Widgets.Image>();
        HashSet<string> seen = [];
        // Thirty looks a quarter of a second apart cover 7.5 seconds, time enough for the icon to
        // go round its pieces. The set drops repeats, so the comparison fails both on a missing
        // piece and on an icon from outside the three.
        for (var look = 0; look < 30; look++, game.Play(0.25f))
            seen.Add(icon.SpriteName);
        Assert.Equal([.. new[] { 801, 802, 803 }.Select(item => game.Data.Definition(item).IconName)], seen);
    }
}
