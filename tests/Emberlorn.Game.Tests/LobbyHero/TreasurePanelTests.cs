using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.LobbyHero;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Tests.Shell;
using Emberlorn.Platform;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.LobbyHero;

public sealed class TreasurePanelTests : IDisposable
{
    const int Stones = ItemIds.PowerStone;

    readonly TestGame game = TestGame.InLobby();

    TreasureDataMgr Treasures => game.Run.Get<TreasureDataMgr>();
    int PowerStones => game.Run.Get<ItemDataMgr>().PowerStone_Count();

    public void Dispose() => game.Dispose();

    /// <summary>The level as saved, which a game that has only reached its title has not read yet.</summary>
    static int SavedLevel(TestGame game, int treasure) =>
        game.Data.NOW_TREASURE_HASHTABLE.Single(row => row.index == treasure).level;

    [Theory]
    [InlineData(3, 5, 0, 2, "NOW_EFF\n[ffc444]E +10[-] \n\nAFTER_EFF\n[ffc444]E +15")]
    [InlineData(12, 2, 0, 4, "NOW_EFF\n[ffc444]E -8%[-] \n\nAFTER_EFF\n[ffc444]E -10%")]
    [InlineData(12, 2, 4, 4, "[ffc444]E -8%")]
    [InlineData(9, 3, 10, 0, "E[ffc444] +3%")]
    [InlineData(30, 0, 1, 1, "E")]
    public void The_effect_reads_now_and_next_until_the_limit(int number, int value, int max, int level, string shown)
    {
        var texts = game.Run.Get<LocalizeMgr>();
        var row = game.Run.Get<TreasureTableMgr>().GetInfo(number) with { Value = value, MaxLevel = max };

        var text = TreasurePopUp.EffectText(texts, row, level, owned: level > 0);

        var expected = shown
            .Replace("NOW_EFF", texts.GetText("NOW_EFF"))
            .Replace("AFTER_EFF", texts.GetText("AFTER_EFF"))
            .Replace("E", texts.GetText(row.EffectDesc));
        Assert.Equal(expected, text);
    }

    [Fact]
    public void Thirty_stones_raise_an_owned_treasure_and_all_that_it_counts_in_follows()
    {
        var power = game.Run.Get<HeroStatusData>().GetHeroStatus_All().Power;
        Treasures.TreasureLevelUP((int)TreasureKind.Power, 2);
        game.Data.AddMyList(Stones, addCnt: TreasurePopUp.EnchantStones);
        game.ClickEach("Inven_Btn", "Tab5", "Item1");
        Assert.Equal("+2", game.TextOf("Panel_Treasure_PopUp/Icon/Label_Level"));

        game.ClickEach("Enchant_Btn", "Basic_AlertPopUp/Cancel_Btn");
        Assert.Equal((2, TreasurePopUp.EnchantStones), (Treasures.GetInfo(1).level, PowerStones));

        game.ClickEach("Enchant_Btn", "Basic_AlertPopUp/OK_Btn");
        game.AssertTold("LvUP_Success");
        Assert.Equal((3, 0), (Treasures.GetInfo(1).level, PowerStones));
        Assert.Equal("+3", game.TextOf("Panel_Treasure_PopUp/Icon/Label_Level"));
        Assert.Equal("+ 3", game.TextOf("Item1/level"));
        var value = game.Run.Get<TreasureTableMgr>().GetInfo(1).Value;
        Assert.Equal(power + 3 * value, game.Run.Get<HeroStatusData>().GetHeroStatus_All().Power);
        using var again = game.KilledCopy();
        Assert.Equal((3, 0), (SavedLevel(again, 1), again.Run.Get<ItemDataMgr>().PowerStone_Count()));

        game.Click("Enchant_Btn");
        game.AssertTold("TREASURE_NEED_DARK");
        Assert.False(game.Shows(Question.LobbyName));
    }

    [Fact]
    public void A_treasure_not_owned_or_at_its_limit_cannot_be_raised()
    {
        game.Data.AddMyList(Stones, addCnt: 100);
        var capped = Enumerable
            .Range(1, 28)
            .First(number => game.Run.Get<TreasureTableMgr>().GetInfo(number).MaxLevel > 0);
        Treasures.TreasureLevelUP(capped, game.Run.Get<TreasureTableMgr>().GetInfo(capped).MaxLevel);
        game.ClickEach("Inven_Btn", "Tab5", "Item3");

        Assert.True(game.Shows("Panel_Treasure_PopUp/Icon/Lock"));
        Assert.False(game.CanClick("Enchant_Btn"));

        game.ClickEach("Panel_Treasure_PopUp/Exit_Btn", $"Item{capped}");
        Assert.Equal(game.Say("UI_MAX_LEVEL"), game.TextOf("Enchant_Btn/Label"));
        Assert.False(game.CanClick("Enchant_Btn"));
        Assert.Equal(100, PowerStones);
    }

    [Fact]
    public void A_code_may_raise_a_treasure_past_its_limit()
    {
        var capped = game.Run.Get<TreasureTableMgr>().GetInfo(2);
        game.Settle();
        game.Find(MainMenuMgr.ObjectName)
            .Send(nameof(TreasurePanel.GetTreasue_Code_Result), (IReadOnlyList<int>)[2, capped.MaxLevel + 1]);
        game.Play(0.4f);

        // Told of by now, and so written by now.
        using var again = game.KilledCopy();
        Assert.Equal(capped.MaxLevel + 1, SavedLevel(again, 2));
    }

    [Fact]
    public void The_back_key_waits_while_a_reveal_holds_it()
    {
        game.ClickEach("Inven_Btn", "Tab5", "TreasureQA_Btn");
        var busy = game.Run.Get<BusyState>();
        busy.Hold(game.Find("TreasureQA_Panel"));

        game.Press(Key.Escape);
        Assert.True(game.Shows("TreasureQA_Panel"));

        busy.Release(game.Find("TreasureQA_Panel"));
        game.Press(Key.Escape);
        Assert.False(game.Shows("TreasureQA_Panel"));
        Assert.False(busy.IsBusy);
    }
}
