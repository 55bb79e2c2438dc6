using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Tests.LobbyHero;

public class StatusPanelTests
{
    [Fact]
    public void The_lines_add_items_and_treasures_and_print_without_noise()
    {
        using var game = TestGame.InLobby(prepare: game =>
        {
            var ring = game.Wear(3101);
            var options = OptionValues
                .None.With(ItemOption.Power, 3)
                .With(ItemOption.CoolTime, 0.15f)
                .With(ItemOption.ResFire, 500);
            game.Data.SaveXml([game.Data.FindItem(ring)! with { Options = options }], EquipSlot.Ring.ListNum);
            var treasures = game.Run.Get<TreasureDataMgr>();
            treasures.TreasureLevelUP((int)TreasureKind.Resistance, 2);
            treasures.TreasureLevelUP((int)TreasureKind.MoveSpeed, 3);
            treasures.TreasureLevelUP((int)TreasureKind.AttackSpeed, 1);
        });
        var (hero, points) = (game.Run.Get<HeroCalculateMgr>(), game.Data.HERO_STATUS);

        Assert.Equal($"{points.Power}[3cee44](+3)", game.TextOf("PC_Status/Power"));
        Assert.Equal($"{points.Luck}", game.TextOf("PC_Status/Luck"));
        Assert.Equal("- 15%", game.TextOf("Total_Status/Cooltime"));
        Assert.Equal("+ 15%", game.TextOf("Total_Status/Move_Speed_Rise"));
        Assert.Equal($"+ {10 + Math.Round(100.0 * hero.m_Calcul_AtK_Per_Second, 1)}%", game.TextOf("AtK_Per_Second"));
        Assert.Equal($"{Math.Round(1.2 * hero.m_Calcul_Res(Element.Fire))}", game.TextOf("Total_Status/Res_Fire"));
    }

    [Fact]
    public void A_sword_worn_on_the_map_counts_there_but_the_chances_wait_for_the_lobby()
    {
        using var game = TestGame.InLobby();
        var (hero, totals) = (game.Run.Get<HeroCalculateMgr>(), game.Run.Get<TotalOptionStatus>());
        var sword = game.Give(12101);
        game.Run.Get<ItemDataMgr>().Reset_ItemOption(sword, new(OptionValues.None.With(ItemOption.CriPbt, 0.2f)));
        var crit = hero.m_Calcul_Crit_Chance;

        game.Open(SceneNames.MapSelect);
        game.Run.Get<ItemActions>().Equip(sword);
        game.Click("Start_Btn");
        Assert.Equal((0.2f, crit), (totals.Totals[ItemOption.CriPbt], hero.m_Calcul_Crit_Chance));

        game.EnterLobby();
        Assert.Equal(crit + 0.2f, hero.m_Calcul_Crit_Chance, 3);
    }

    [Fact]
    public void The_drawer_opens_in_two_steps_and_follows_the_inventory()
    {
        using var game = TestGame.InLobby();
        (float, float) After(string button)
        {
            game.Click(button);
            game.Play(0.6f);
            return (game.Find("StatusInfo_Panel").Alpha, game.Find("AllStatusInfo_Panel").Alpha);
        }

        Assert.False(game.CanClick("AllStatusInfo_Btn"));
        Assert.Equal((1, 0), After("StatusInfo_Btn"));
        Assert.Equal((1, 1), After("AllStatusInfo_Btn"));
        Assert.Equal((1, 1), After("Inven_Btn"));
        Assert.Equal((0, 0), After("Inven_Btn"));
        Assert.Equal((1, 0), After("Inven_Btn"));
        Assert.Equal((0, 0), After("StatusInfo_Btn"));
    }

    [Fact]
    public void The_class_button_names_the_class_that_it_changes_to_and_hands_him_its_weapon()
    {
        using var game = TestGame.InLobby();
        (HeroClass, string) Shown() => (game.Data.HeroClass, game.TextOf("ClassChange_Btn/Label"));
        Assert.Equal((HeroClass.Berserker, "Archer"), Shown());

        game.Click("ClassChange_Btn");
        Assert.Equal((true, false), (game.Shows("hand_L/Bow"), game.Shows("bone_hand-R/Sword")));
        game.EnterLobby();
        Assert.Equal((HeroClass.Archer, "Berserker"), Shown());

        game.Click("ClassChange_Btn");
        Assert.Equal((HeroClass.Berserker, "Archer"), Shown());
    }
}
