using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.LobbyHero;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>
/// What an accepted coupon gives, as a coupon service would hand it to the lobby: items, or levels. The game has no
/// coupon service, so nothing calls these but a developer's button.
/// </summary>
sealed class CouponRewards : LobbyComponent
{
    const float Pause = 0.5f;

    /// <summary>A developer's button of a test build.</summary>
    public static Node TestButton() =>
        Button("Btn_LevelUp_Test", null, width: 160, height: 40)
            .Edit("Label", label => label.Set<Label>(made => made.Text = "LEVEL UP"))
            .OnClick(Lobby, nameof(Test2_LevelUp_Click));

    protected override void OnCreate() => Screen.m_MainInfo.Child("Btn_LevelUp_Test").Active = DataMgr.IsTest;

    /// <summary>Grants a count of one item: a stone row grows at once, and equipment comes piece by piece.</summary>
    /// <param name="Info">The item's identifier, then the count; an answer without both grants nothing.</param>
    public IEnumerator<Wait> GetItem_Code_Result(List<int> Info)
    {
        var (item, count) = Info is [var id, var many, ..] ? (id, many) : (0, 0);
        var result = 0;
        if (ItemIds.IsStone(item))
            result = DataMgr.AddMyList(item, addCnt: count);
        else
            for (var piece = 0; piece < count; piece++)
                result = DataMgr.AddMyList(item);
        Run.Settings.Flush();

        if (result > 0)
            Overlay.Show("CHECK_INVENTORY");
        Feature<InventoryGrid>().CreateSlotObj(true);
        yield return Wait.Seconds(Pause);
        Overlay.ShowLoading(false);
    }

    /// <summary>
    /// Places the hero one point into the level after the given one. It never takes experience away: a coupon for a
    /// level the hero has passed leaves him where he is.
    /// </summary>
    public void Coupon_Level_Up(int Level)
    {
        var row = Math.Min(Level, DataMgr.LEVEL_MAX);
        DataMgr.EXP = Math.Max(DataMgr.EXP, Run.Get<HeroEXpTableMgr>().GetExpInfo(row).Total_Exp + 1);
        Run.Settings.Flush();
        Feature<HeroLine>().SetHeroInfo();
        Overlay.ShowLoading(false);
    }

    /// <summary>A developer's level up, with the stat points that a level brings.</summary>
    public void Test2_LevelUp_Click()
    {
        var hero = Run.Get<HeroCalculateMgr>();
        var old = hero.Hero_Level_Exp(DataMgr.EXP);
        DataMgr.EXP = Run.Get<HeroEXpTableMgr>().GetExpInfo(old).Total_Exp + 1;
        for (var level = old; level < hero.Hero_Level_Exp(DataMgr.EXP); level++)
            hero.Hero_LevelUP_Add_Status();
        Run.Settings.Flush();
        Feature<HeroLine>().SetHeroInfo();
        Feature<StatusPanel>().Set_Pc_Status();
    }
}
