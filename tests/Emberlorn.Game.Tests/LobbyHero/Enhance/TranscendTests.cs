using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.LobbyHero;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Tests.Shell;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.LobbyHero.Enhance;

public sealed class TranscendTests : IDisposable
{
    readonly TestGame game = TestGame.InLobby();

    public void Dispose() => game.Dispose();

    int Stones => game.Run.Get<ItemDataMgr>().PowerStone_Count();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(4, 3)]
    [InlineData(5, 5)]
    [InlineData(7, 9)]
    [InlineData(10, 21)]
    [InlineData(15, 99)]
    [InlineData(16, 134)]
    public void The_stones_grow_with_the_tier(int tier, int stones) => Assert.Equal(stones, Transcend.StonesFor(tier));

    [Fact]
    public void A_tier_five_sword_transcends_for_five_stones_and_a_hundred_souls_and_the_battle_follows()
    {
        var sword = game.Data.GetNowEquip_Info(EquipSlot.Sword)!;
        var definition = game.Data.Definition(sword.item);
        var need = Transcend.StonesFor(definition.Tier);
        game.Data.AddMyList(ItemIds.PowerStone, addCnt: need);
        game.Data.TOTAL_GEM = Transcend.Price;
        var before = AttackInBattle();
        OpenTranscend("InstallIcon/Icon1");
        Assert.Equal($"{game.Say("StoneName109")} ( {need} / {need} )", game.TextOf("Label_Stone"));

        game.ClickEach("Transcend_PopUp/OK_Btn", "Basic_AlertPopUp/Cancel_Btn");
        Assert.Equal(
            (need, Transcend.Price, 0),
            (Stones, game.Data.TOTAL_GEM, game.Data.FindItem(sword.Key)!.Transcend)
        );

        game.ClickEach("Transcend_PopUp/OK_Btn", "Basic_AlertPopUp/OK_Btn");
        game.AssertTold("Tier_Transcend_Success");
        Assert.Equal((0, 0, 1), (Stones, game.Data.TOTAL_GEM, game.Data.FindItem(sword.Key)!.Transcend));
        var tier = game.Say("UI_TIER");
        Assert.Equal(
            $"{definition.Tier + 1}{tier} ({game.Say("UI_Transcend")} +1)",
            game.TextOf("Icon1/TranscendCount")
        );
        Assert.Equal(
            $"{definition.Tier + 2}{tier} ({game.Say("UI_Transcend")} +2)",
            game.TextOf("Icon2/TranscendCount")
        );
        using (var again = game.KilledCopy())
            Assert.Equal(
                (0, 0, 1),
                (
                    again.Run.Get<ItemDataMgr>().PowerStone_Count(),
                    again.Data.TOTAL_GEM,
                    again.Data.FindItem(sword.Key)!.Transcend
                )
            );

        Assert.True(AttackInBattle() > before);
    }

    long AttackInBattle()
    {
        game.StartBattle(Battle.Stage(101));
        var attack = game.Run.Get<HeroCalculateMgr>().Basic_ATK;
        game.EnterLobby();
        return attack;
    }

    [Theory]
    [InlineData(0, 100, "Tier_Transcend_LowStone")]
    [InlineData(50, 99, "DarkSoul_Low_DoNot")]
    public void Stones_are_tested_before_souls_and_a_refusal_spends_nothing(int stones, int gems, string told)
    {
        game.Data.AddMyList(ItemIds.PowerStone, addCnt: stones);
        game.Data.TOTAL_GEM = gems;
        OpenTranscend("InstallIcon/Icon2");
        game.Click("Transcend_PopUp/OK_Btn");
        game.AssertTold(told, Transcend.StonesFor(1));
        Assert.False(game.Shows(Question.LobbyName));
        Assert.Equal((stones, gems), (Stones, game.Data.TOTAL_GEM));
    }

    [Fact]
    public void Stones_spent_after_the_pop_up_was_filled_stop_the_transcend()
    {
        var helmet = game.Data.GetNowEquip_Info(EquipSlot.Helmet)!.Key;
        game.Data.AddMyList(ItemIds.PowerStone, addCnt: 1);
        game.Data.TOTAL_GEM = 500;
        OpenTranscend("InstallIcon/Icon2");
        game.Click("Transcend_PopUp/OK_Btn");
        game.Run.Get<ItemDataMgr>().PowerStone_Use(1);
        game.Click("Basic_AlertPopUp/OK_Btn");

        Assert.Equal((0, 500), (game.Data.FindItem(helmet)!.Transcend, game.Data.TOTAL_GEM));
    }

    void OpenTranscend(string slot)
    {
        game.ClickEach("Inven_Btn", slot);
        game.OpenSpecial("Transcend_Btn");
    }
}
