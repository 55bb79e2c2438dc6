/*
 * Tests the pop-up that shows one item and lets the player power it up, break its limit, lock,
 * sell or equip it. The constructor builds the pop-up in a game that has not reached the lobby,
 * adds a sword to the inventory and shows it. Tests then click objects by name and compare the
 * saved row, the toast and the list of changes that the pop-up's Changed event fills. xUnit builds
 * the class anew for each case, so no inventory or change carries over.
 */
using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Stage;
using Emberlorn.Game.Tests.Shell;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.ItemViews;

public sealed class ItemPopUpTests : IDisposable
{
    const int Sword = 12301;

    readonly TestGame game = TestGame.BeforeLobby();
    readonly List<ItemChange> changes = [];
    readonly ItemPopUp popUp;
    /// <summary>
    /// Pairs the number that the inventory gave this sword with its kind, so that two swords of one
    /// kind can be told apart.
    /// </summary>
    readonly ItemKey key;

    public ItemPopUpTests()
    {
        var parts = ItemPopUpParts.Lock | ItemPopUpParts.Comparison | ItemPopUpParts.SaleQuestion;
        popUp = Ornaments.Page(ItemPopUpLayout.Of("PopUp", parts)).Build(game.Scene).FindAll<ItemPopUp>().Single();
        popUp.Changed += changes.Add;
        key = new(game.Data.AddMyList(Sword), Sword);
        popUp.Show(key);
    }

    /// <summary>
    /// Looked up afresh at each use, and null once the item is sold.
    /// </summary>
    CommonData? Row => game.Data.FindItem(key);

    /// <summary>
    /// Empty while the panel is hidden, so that the text of an earlier message is not taken for a
    /// new one.
    /// </summary>
    string Toast() => game.Shows("Msg_Panel") ? game.TextOf("Msg_Panel/Label") : "";

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_cap_holds_until_a_limit_break_is_paid_for()
    {
        var (items, sword) = (game.Run.Get<ItemDataMgr>(), game.Data.Definition(Sword));
        var cap = sword.MaxLevel(0);
        while (Row!.level < cap)
            items.LevelUpMyItem(key);
        // Enough for exactly one power-up at the cap, and set after the loop, so that the
        // levelling cannot change it.
        game.Data.TOTAL_GOLD = sword.Item_LevelUp_Price(cap);

        // Four stones are one short of the price, so the button must not even ask.
        items.AddStone_Result(sword.Atb, 4);
        game.Click("LvUp_Btn");
        Assert.False(game.Shows(LimitBreakPopUp.Name));

        items.AddStone_Result(sword.Atb, 1);
        game.Click("LvUp_Btn");
        game.Click("Cancel_Btn");
        Assert.Equal((false, 0), (game.Shows(LimitBreakPopUp.Name), Row.limitover));
        game.Click("LvUp_Btn");
        Assert.Equal(cap, Row.level);

        // Row and stones change at once, but the toast and the Changed event follow only between
        // 0.5 and 0.7 s later.
        game.Click("Limit_Break_PopUp/OK_Btn");
        Assert.Equal((1, 0), (Row.limitover, items.Stone_Count(sword.Atb)));
        game.Play(0.5f);
        Assert.DoesNotContain("Max Lv.", Toast());
        Assert.Empty(changes);
        game.Play(0.2f);
        Assert.EndsWith($"Max Lv.{cap + 5}", Toast());
        // The first click spends all the gold on one level above the old cap; the second finds
        // none, changes nothing and brings up the offer to buy.
        game.Click("LvUp_Btn");
        game.Click("LvUp_Btn");
        Assert.Equal(
            (cap + 1, 1, 0, 0),
            (Row.level, Row.limitover, items.Stone_Count(sword.Atb), game.Data.TOTAL_GOLD)
        );
        Assert.Equal([ItemChange.LimitBroken, ItemChange.PoweredUp], changes);
        Assert.True(game.Shows("Buy_AlertPopUp"));
    }

    [Theory]
    [InlineData("power-up")]
    [InlineData("limit break")]
    [InlineData("sale")]
    public void A_change_is_on_disk_when_the_pop_up_tells_of_it(string change)
    {
        var (items, sword) = (game.Run.Get<ItemDataMgr>(), game.Data.Definition(Sword));
        game.Data.TOTAL_GOLD = 1_000_000;
        if (change == "limit break")
        {
            while (Row!.level < sword.MaxLevel(0))
                items.LevelUpMyItem(key);
            items.AddStone_Result(sword.Atb, ItemDefinitions.StonesPerLimitBreak);
        }
        // Shown again because the level, stones and gold were changed behind the card's back.
        popUp.Show(key);
        game.Settle();

        game.ClickEach(
            change switch
            {
                "power-up" => ["LvUp_Btn"],
                "limit break" => ["LvUp_Btn", "Limit_Break_PopUp/OK_Btn"],
                _ => ["Sell_Btn", "Ok_Btn"],
            }
        );
        // The limit break tells of itself a moment later, and sooner than a save would come by itself.
        Assert.True(
            game.PlayUntil(() => Toast() is not "" && (change != "limit break" || Toast().Contains("Max Lv.")), 0.8f)
        );
        // The copy knows only what had been saved by now, so a change held just in memory makes
        // the two differ. After a sale, level and limit are null on both sides.
        using var killed = game.KilledCopy();
        Assert.Equal(Holding(game), Holding(killed));

        (int?, int?, long, int) Holding(TestGame held) =>
            (
                held.Data.FindItem(key)?.level,
                held.Data.FindItem(key)?.limitover,
                held.Data.TOTAL_GOLD,
                held.Run.Get<ItemDataMgr>().Stone_Count(sword.Atb)
            );
    }

    [Fact]
    public void A_cancelled_limit_break_leaves_its_item_alone_when_the_next_one_is_broken()
    {
        var items = game.Run.Get<ItemDataMgr>();
        // A second sword of the same kind, so only its key tells it from the first.
        var other = new ItemKey(game.Data.AddMyList(Sword), Sword);
        foreach (var sword in (ItemKey[])[key, other])
        {
            while (items.Get_Item_Level(sword) < items.GetItemMaxLv(sword))
                items.LevelUpMyItem(sword);
        }
        items.AddStone_Result(game.Data.Definition(Sword).Atb, 10);

        // Opens the question for the first sword and cancels it; a target remembered from here
        // would break the wrong sword's limit below.
        game.ClickEach("LvUp_Btn", "Cancel_Btn");
        popUp.Show(other);
        game.ClickEach("LvUp_Btn", "Limit_Break_PopUp/OK_Btn");

        Assert.Equal((0, 1), (Row!.limitover, game.Data.FindItem(other)!.limitover));
        // Of ten stones just one limit break was paid, at five.
        Assert.Equal(5, items.Stone_Count(game.Data.Definition(Sword).Atb));
        Assert.Equal(other, popUp.Item);
    }

    [Fact]
    public void A_locked_item_is_sold_only_after_unlocking_and_a_question()
    {
        game.Click("Lock_Btn");
        game.Play(1);
        Assert.False(game.CanClick("Sell_Btn"));
        Assert.True(game.Shows("Sell_Btn/Lock_Block"));
        // Calls the handler directly, past the blocked button: the lock must hold there too.
        popUp.InvenPopup_SelllClick();
        Assert.False(game.Shows("ReSale_PopUp"));

        game.Click("Lock_Btn");
        Assert.False(game.Shows("Sell_Btn/Lock_Block"));
        game.Click("Sell_Btn");
        // The first click only asks; the sword goes when the question is answered.
        Assert.NotNull(Row);
        game.Click("Ok_Btn");

        Assert.Null(Row);
        Assert.False(game.Shows("PopUp"));
        Assert.Equal(ItemChange.Sold, changes[^1]);
    }

    [Fact]
    public void Equipping_fades_the_old_items_card_and_the_next_comparison_is_whole_again()
    {
        const string Worn = $"{ItemPopUpLayout.Comparison}/Info/Label_Name";
        // Read before the click, since equipping puts the new sword in this slot.
        var old = game.Data.GetSlotInfo(EquipSlot.Sword).Key;
        var comparison = game.Find(ItemPopUpLayout.Comparison);

        game.Click("Install_Btn");
        game.Play(0.1f);
        // In the middle of the fade the card must still name the old sword, although the slot
        // already holds the new one.
        Assert.InRange(comparison.Alpha, 0.1f, 0.9f);
        Assert.Equal(game.Data.NameOf(old.ItemIndex), game.TextOf(Worn));
        game.Play(0.3f);
        Assert.Equal((false, 0), (comparison.Active, popUp.Card.LocalX));

        popUp.Show(old);
        // The fade left the comparison transparent and the card in the middle; the next item must
        // undo both.
        Assert.Equal((1, -ItemPopUpLayout.Apart), (comparison.Alpha, comparison.LocalX));
        Assert.Equal(game.Data.NameOf(Sword), game.TextOf(Worn));
    }

    [Fact]
    public void Closing_in_the_middle_of_an_action_lifts_the_blind()
    {
        game.Click("Install_Btn");
        Assert.True(game.Shows("Panel_Blind"));

        // Closing cuts the action short before it can lift the blind itself, which would otherwise
        // go on covering the screen.
        popUp.Object.Active = false;

        Assert.False(game.Shows("Panel_Blind"));
    }

    [Fact]
    public void A_held_skill_keeps_its_tooltip_open()
    {
        game.Play(0.5f);
        var place = HitAreas.PlaceOf(popUp.Card.Child("SkillIcon/Skill1"))!.Value.Centre;
        game.Run.Input.Point(PointerAction.Down, place);
        game.Play(0.1f);

        // False means that the tooltip stayed for the whole 2 s; had it never opened, this would
        // be true at once and fail.
        Assert.False(game.PlayUntil(() => !game.Shows("ToolTip"), 2));
        game.Run.Input.Point(PointerAction.Up, place);
        Assert.True(game.PlayUntil(() => !game.Shows("ToolTip"), 0.4f));
    }

    [Fact]
    public void Gold_got_while_the_card_is_open_shows_in_its_purse_and_pays_for_the_power_up()
    {
        game.Data.TOTAL_GOLD = 0;
        // Draws the card with an empty purse. It is not shown again after the gold arrives, so the
        // purse has to catch up by itself.
        popUp.Show(key);
        var level = Row!.level;

        // As the shop that the shortage opens over the card grants it.
        game.Data.TOTAL_GOLD = 550_000;
        game.Play(0.1f);
        Assert.Equal($"{550_000:N0} G", popUp.Card.LabelAt("Purse/Label").Text);

        game.Click("LvUp_Btn");
        Assert.Equal(level + 1, Row.level);
    }
}
