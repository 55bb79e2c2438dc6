/*
 * Checks HeroCalculateMgr against a real save: fighting numbers, sets, companions, levels and stat
 * points. Tests change gear, treasures or flags through the rig, call Recalculate to gather them
 * into the kept m_Calcul values, and then SetInGameStatus where the Basic_ values for battle are
 * needed. Until Recalculate runs, the old totals stay in place. The experience and level-up tests
 * call the manager directly.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;

namespace Emberlorn.Game.Tests.Items;

public sealed class HeroCalculateTests : IDisposable
{
    readonly ItemRig rig = new();

    HeroCalculateMgr Hero => rig.Hero;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_new_hero_is_ready_for_battle_after_two_calls()
    {
        Hero.Recalculate();
        Hero.SetInGameStatus();

        Assert.Equal(
            (450f, 0.032f, 1.3f, 0.057f),
            (Hero.m_Calcul_HP, Hero.m_Calcul_Crit_Chance, Hero.m_Calcul_Crit_Damage, Hero.m_Calcul_Dodge_Chance)
        );
        Assert.Equal((4.68f, 1.18f), (Hero.m_Calcul_Def_Power, Hero.GetMSD()));
        // The attack of 63 is the first sword's 50 raised by 26 power, or 26%.
        Assert.Equal((63, 63, 32), (Hero.Basic_ATK, Hero.Basic_ATK_BossMob, Hero.Basic_CRI));
    }

    [Fact]
    public void New_gear_and_treasures_reach_the_numbers_only_when_they_are_recalculated()
    {
        Hero.Recalculate();
        rig.Wear(2101, (ItemOption.Hp, 2), (ItemOption.HpPow, 0.5f));
        rig.Treasures.TreasureLevelUP((int)TreasureKind.Power, 3);
        // The new armour and treasure are already saved, yet both numbers are still the old ones.
        Assert.Equal((450f, 0.26f), (Hero.TotalStat_Helth_Power(), Hero.m_Calcul_Damage_Rise));

        Hero.Recalculate();

        var power = 26 + 3 * rig.Run.Get<TreasureTableMgr>().GetInfo(1).Value;
        // The two Hp points add 50 to the 450, and HpPow raises the 500 by half to 750.
        Assert.Equal((750f, power * 0.01f), (Hero.TotalStat_Helth_Power(), Hero.m_Calcul_Damage_Rise));
    }

    [Fact]
    public void A_transcend_counts_as_a_tier()
    {
        rig.Items.TierTranscend_MyItem(ItemRig.FirstSword);
        Hero.Recalculate();
        Hero.SetInGameStatus();

        Assert.Equal(new(100, 1), Hero.Get_Equip_Status(ItemRig.FirstSword));
        // The transcended sword has a power of 100 instead of 50, so the same 26% now gives 126.
        Assert.Equal((200, 126), (Hero.Transcend_Next_Power(ItemRig.FirstSword, 2), Hero.Basic_ATK));
    }

    /// <summary>
    /// Wing 202 belongs to another set and adds nothing to Lightning, while 203 brings
    /// regeneration. In the last case 901 breaks the set, and the matching wing alone has no
    /// effect.
    /// </summary>
    [Theory]
    [InlineData((int)UniqueSet.Lightning, false, 502, 602, 702, 802, 902)]
    [InlineData((int)UniqueSet.Lightning, false, 502, 602, 702, 802, 902, 202)]
    [InlineData((int)UniqueSet.Lightning, true, 502, 602, 702, 802, 902, 203)]
    [InlineData((int)UniqueSet.None, false, 502, 602, 702, 802, 901, 203)]
    public void Five_pieces_make_a_set_and_its_wing_adds_regeneration(int set, bool regenerates, params int[] worn)
    {
        foreach (var item in worn)
            rig.Wear(item);

        Hero.Recalculate();

        Assert.Equal(((UniqueSet)set, regenerates), (Hero.ActiveSet, Hero.IsUnique_Wing_FullSet_HpBuff));
    }

    [Fact]
    public void The_tutorial_fights_with_its_own_hero()
    {
        // The flag has to be set before Recalculate, which then ignores the worn gear and reports
        // the Inferno set.
        rig.Run.Get<TutorialDataMgr>().m_bTutorial = true;

        Hero.Recalculate();
        Hero.SetInGameStatus();

        Assert.Equal((UniqueSet.Inferno, 9999, 9999), (Hero.ActiveSet, Hero.Basic_ATK, Hero.Basic_ATK_BossMob));
        Assert.Equal(
            (0f, 0f, 0f),
            (Hero.m_Calcul_Crit_Chance, Hero.m_Calcul_Dodge_Chance, Hero.m_Calcul_Def_DamageReduce)
        );
    }

    [Fact]
    public void A_wing_strengthens_companions_in_its_own_way()
    {
        var options = rig.Run.Get<TotalOptionStatus>();
        rig.Wear(202);
        Hero.Recalculate();
        Assert.Equal((25f, 0f), (options.m_FriendAddCriRate, options.m_FriendAddKillRate));

        // Overwrites the random roll of wing 204 so that its fourth bonus is known to be 3.5.
        rig.Items.Reset_ItemOption(rig.Wear(204), new(OptionValues.None, new(0.2f, 0.1f, 1, 3.5f)));
        rig.Data.isFriendAwaken = true;
        Hero.Recalculate();

        // Changing the wing clears the 25 of the old one: companion bonuses are set anew by each
        // Recalculate, not added up.
        Assert.Equal((0f, 3.5f), (options.m_FriendAddCriRate, options.m_FriendAddKillRate));
        Assert.Equal(540, Hero.GetShowValue(CompanionStat.Hp, rate: 50));
    }

    [Fact]
    public void A_stages_element_moves_on_with_the_day_and_the_heros_level()
    {
        Assert.Equal(Element.Fire, Hero.GetStageAtb(101));
        rig.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(Element.Ice, Hero.GetStageAtb(101));
        // Enough experience to finish level 1 makes the hero level 2, which moves the element one
        // step further on the same day.
        rig.Data.EXP = Hero.Basic_MaxExp(1);
        Assert.Equal(Element.Electricity, Hero.GetStageAtb(101));
    }

    /// <summary>
    /// Experience equal to a level's total already counts as the next level: one point less is
    /// still 1, the exact total is 2. Only level 149 differs, where the exact total stays at 149
    /// and one more point is needed for 150.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, -1, 1)]
    [InlineData(1, 0, 2)]
    [InlineData(148, 0, 149)]
    [InlineData(149, 0, 149)]
    [InlineData(149, 1, 150)]
    public void A_level_ends_at_its_total_but_the_last_takes_one_more(int completed, int over, int level) =>
        Assert.Equal(level, Hero.Hero_Level_Exp(rig.Run.Get<HeroEXpTableMgr>().GetExpInfo(completed).Total_Exp + over));

    [Fact]
    public void Every_level_brings_a_point_and_each_stat_has_its_own_odds()
    {
        var rolls = Enumerable.Range(0, 20_000).Select(_ => Hero.GetLvupValue()).ToList();

        // By the odds alone about a hundred of the 20,000 rolls would give no point at all, so
        // their absence shows that an empty roll is not let through.
        Assert.DoesNotContain(StatPoints.None, rolls);
        // A stat gains a point when a number from 1 to 99 is below its threshold: 70 gives 69/99,
        // about 0.70. The tolerance is more than four standard deviations of the average.
        foreach (var (stat, threshold) in StatPoints.Stats.Zip([70, 50, 50, 65, 40, 40, 40, 20]))
            Assert.Equal((threshold - 1) / 99.0, rolls.Average(gains => gains.In(stat)), tolerance: 0.015);
    }

    [Fact]
    public void A_stat_reset_deals_one_roll_for_each_level_after_the_first_and_saves_nothing()
    {
        // A new rig starts with the same random sequence, so the twin foretells the rolls of the
        // first hero.
        using var twin = new ItemRig();
        var nineRolls = Enumerable.Range(0, 9).Aggregate(StatPoints.None, (sum, _) => sum + twin.Hero.GetLvupValue());

        // A reset at level 1 must also use up no random numbers, or the nine rolls compared next
        // would be out of step.
        Assert.Equal(StatPoints.None, Hero.Hero_LevelUP_Add_Status_Reset(1));
        Assert.Equal(nineRolls, Hero.Hero_LevelUP_Add_Status_Reset(10));
        Assert.Equal(StatPoints.Base, rig.Data.HERO_STATUS);
    }

    [Fact]
    public void A_level_up_saves_its_points_without_the_treasures_bonus()
    {
        rig.Treasures.TreasureLevelUP((int)TreasureKind.Power, 5);

        Hero.Hero_LevelUP_Add_Status();

        Assert.NotEqual(StatPoints.Base, rig.Data.HERO_STATUS);
        // The base power is 26 and a level adds at most one. Anything higher would mean that the
        // treasure's five levels had been written into the save.
        Assert.InRange(rig.Data.HERO_STATUS.Power, 26, 27);
        Assert.Equal(rig.Run.Get<HeroStatusData>().GetHeroStatus_All(), rig.Run.Get<TotalOptionStatus>().Totals.Hero);
    }
}
