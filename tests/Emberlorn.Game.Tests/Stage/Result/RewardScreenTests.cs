/*
 * Looks at the screens between a win and the final buttons: the clear panel, the list of drops
 * with equipping and selling, and the lesson that stage 103 adds to it. Rewards wins a battle with
 * chosen drops and stops at the list, where the drops stand in the given order as Icon1, Icon2 and
 * so on. From there the tests press buttons and compare the screen with the items and gold in
 * game.Data.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Stage;
using Emberlorn.Platform;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.Stage.Result;

public class RewardScreenTests
{
    const int Sword = 12301;
    const int HighSword = 12515;
    const int Helmet = 1201;
    const int Ring = 3101;
    const int Stone = 103;
    const int Wing = 201;

    [Fact]
    public void The_clear_panel_ends_on_what_was_paid()
    {
        using var game = TestGame
            .InBattle(Battle.Frontier(101))
            .Earn(1000, 1_234_567)
            .WinAtOnce()
            .Until("Hero_Status_Btn");
        // The level, power and health are compared with the hero's state after the win, so the
        // panel has to end on the values that include the payment.
        var hero = game.Run.Get<HeroCalculateMgr>();

        Assert.EndsWith("1,234,567", game.TextOf("Result_Info/Label_Gold"));
        Assert.EndsWith("1,000", game.TextOf("Label_GetExp"));
        Assert.Equal($"Lv.{hero.HeroLevel}", game.TextOf("Result_Info/Label_Lv"));
        Assert.Equal($"{game.Data.HERO_STATUS.Power}", game.TextOf("Power/After"));
        Assert.Equal($"{game.Data.HERO_STATUS.Hp}", game.TextOf("Health/After"));
        Assert.True(game.Shows("star3"));

        game.Click("Hero_Status_Btn");
        game.Until("Btn_OK");
        Assert.True(game.Shows("Label_NoItem"));
        Assert.False(game.Shows("Btn_Sell"));
    }

    [Fact]
    public void A_sale_takes_the_marked_drops_and_spares_the_worn_the_unmarked_stones_and_wings()
    {
        using var game = Rewards(101, Sword, Helmet, Ring, Stone, Wing);
        // Icon1 is the sword. Once it is worn, its own window must not offer a sale, which is
        // watched for a second.
        game.Click("Icon1");
        game.Click("Install_Btn");
        Assert.False(game.PlayUntil(() => game.CanClick("Sell_Btn"), 1));
        game.Click("Exit_Btn");
        var gold = game.Data.TOTAL_GOLD;

        // The first press starts the marking, with drops already marked; the click on Icon3 takes
        // the ring out. The second press and Ok sell the rest, so the gold grows by the price of
        // the helmet alone.
        game.Click("Btn_Sell");
        game.Click("Icon3");
        game.Click("Btn_Sell");
        game.Click("Ok_Btn");

        Assert.Equal(gold + game.Data.Definition(Helmet).GetItemSellPrice(0), game.Data.TOTAL_GOLD);
        Assert.Equal([true, false, true, true], new[] { Sword, Helmet, Ring, Wing }.Select(item => Owns(game, item)));
        Assert.False(game.CanClick("Icon2"));

        // The ring is now sold by itself. What remains is the worn sword, the stone and the wing,
        // so there is nothing left for the general sale.
        game.Click("Icon3");
        game.Click("Sell_Btn");
        Assert.False(Owns(game, Ring) || game.CanClick("Btn_Sell"));
        game.Click("Icon4");
        Assert.True(game.Shows("StonePopup"));
    }

    [Fact]
    public void The_lesson_allows_only_equipping_and_then_one_free_power_up()
    {
        using var game = Rewards(103, Helmet, Sword);
        var gold = game.Data.TOTAL_GOLD;

        // The lesson leaves one button open at a time, in this order. Icon2 is the sword, since
        // the helmet was dropped first.
        foreach (var only in (string[])["Icon2", "Install_Btn", "LvUp_Btn"])
        {
            game.Until(only);
            Assert.Equal(only, Assert.Single(Buttons(game)));
            game.Click(only);
            if (only != "Icon2")
                continue;
            // Escape during the lesson must neither close the item window nor end the lesson.
            // Resume leaves the pause, and the loop goes on with Install_Btn.
            game.Press(Key.Escape);
            Assert.True(game.Shows("RewardPopup"));
            game.Click("Btn_Resume");
            game.Play(1);
        }

        Assert.Equal(
            (Sword, 1),
            (game.Data.GetNowEquip(EquipSlot.Sword), game.Data.GetSlotInfo(EquipSlot.Sword).level)
        );
        // The first power-up raised the sword to level 1 for no gold. The next one must show a
        // real price.
        Assert.Equal(gold, game.Data.TOTAL_GOLD);
        Assert.NotEqual("FREE", game.TextOf("LvUp_Btn/Label_Price"));
        game.Click("Exit_Btn");
        game.Click("Btn_OK");
    }

    /// <summary>
    /// A stone, this higher sword or no drop at all gives the lesson nothing to equip. The list
    /// must then be free to leave, or the player would be stuck.
    /// </summary>
    [Theory]
    [InlineData(Stone)]
    [InlineData(HighSword)]
    [InlineData]
    public void The_lesson_is_skipped_without_a_drop_to_wear(params int[] drops)
    {
        using var game = Rewards(103, drops);

        Assert.True(game.CanClick("Btn_OK"));
    }

    [Fact]
    public void A_full_list_loses_its_drop_but_not_the_stones_and_does_not_hold_up_the_lesson()
    {
        using var game = Field(103);
        // Fills the list until AddMyList gives no positive index, so the sword that is earned next
        // has no place.
        while (game.Data.AddMyList(Sword) > 0) { }

        game.Earn(0, 0, Sword, Stone).WinAtOnce().Until("Btn_OK");

        // The lost sword is still listed, with a failure text. Stones are counted apart from the
        // item list and arrive even when it is full.
        Assert.NotEqual("", game.TextOf("Icon1/Failure"));
        Assert.Equal(DataMgr.INVEN_SLOT_MAX, game.Data.NOW_SWORD_STATUS_HASHTABLE.Count);
        Assert.Equal(1, game.Run.Get<ItemDataMgr>().Stone_Count(Stone));
    }

    static TestGame Field(int stage) => TestGame.InBattle(Battle.Frontier(stage));

    static TestGame Rewards(int stage, params int[] drops)
    {
        var game = Field(stage).Earn(0, 0, drops).WinAtOnce();
        // Waits until the button is visible, not until it can be clicked, because the lesson
        // blocks it.
        game.WaitFor(() => game.Shows("Btn_OK"));
        return game;
    }

    static bool Owns(TestGame game, int item) => game.Data.AllItems.Any(row => row.item == item);

    /// <summary>
    /// Skill buttons of the battle are left out, so that the lesson can be checked for exactly one
    /// open button.
    /// </summary>
    static IEnumerable<string> Buttons(TestGame game) =>
        game
            .Run.Pointer.Areas.Clickable.Where(area => area is Platform.Widgets.Button)
            .Select(area => area.Object.Name)
            .Where(name => !name.StartsWith("Skill", StringComparison.Ordinal));
}
