/*
 * Checks the arithmetic behind the hero's numbers: stats, options, treasures, sets, pets and
 * elements. Most tests build a HeroBuild in memory from Worn and Owning and compare its computed
 * properties with fixed results, without save data or tables. Veteran is shared, and tests vary it
 * with a with expression, which leaves the shared copy as it was. One test uses an ItemRig
 * instead, to compare the status panel's single totals with those kept by Recalculate. Floats are
 * compared exactly, so the order of adding and rounding is part of what is tested.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using static Emberlorn.Game.Data.ItemOption;
using static Emberlorn.Game.Tests.Items.ItemRig;

namespace Emberlorn.Game.Tests.Items;

public class HeroBuildTests
{
    /// <summary>
    /// Options of one kind are spread over several slots so that a slot left out of a sum changes a
    /// result. Changing any number here means working out the expected values of the tests below
    /// again.
    /// </summary>
    static readonly HeroBuild Veteran = new(
        new(
            new HeroBK(120, 80, 60, 100, 50, 70, 40, 20),
            Worn(
                EquipSlot.Sword,
                25,
                (Power, 10),
                (Agility, 7),
                (Atk, 0.15f),
                (CriPbt, 0.08f),
                (CriDmg, 0.3f),
                (Dps, 0.1f),
                (CoolTime, 0.05f)
            ),
            Worn(
                EquipSlot.Helmet,
                10,
                (Hp, 12),
                (CriPbt, 0.04f),
                (Dps, 0.2f),
                (Msp, 0.06f),
                (DefPow, 0.12f),
                (CoolTime, 0.03f)
            ),
            Worn(
                EquipSlot.Armor,
                12,
                (Intelli, 9),
                (CriDmg, 0.2f),
                (Dps, 0.05f),
                (Msp, 0.04f),
                (DefPow, 0.2f),
                (HpPow, 0.333f)
            ),
            Worn(EquipSlot.Ring, 4, (Dps, 0.03f), (ResFire, 30)),
            Worn(EquipSlot.Necklace, 2, (CriPbt, 0.02f), (Msp, 0.05f), (ResFire, 10)),
            Worn(EquipSlot.Wing, 1, (Power, 5))
        ),
        Owning(
            (9, 1),
            (10, 2),
            (11, 1),
            (12, 3),
            (13, 2),
            (14, 1),
            (15, 2),
            (16, 3),
            (17, 1),
            (19, 2),
            (21, 4),
            (23, 5),
            (24, 1),
            (25, 3)
        ),
        new(Sword: 6, Helmet: 5, Armor: 7, Ring: 3, Necklace: 4, Wing: 16),
        SwordAps: 1.1f,
        UniqueSet.None
    );

    [Fact]
    public void A_veteran_has_exactly_the_numbers_worked_out_by_hand()
    {
        var hero = Veteran;

        // The damage rise is 120 power plus 10 from the sword and 5 from the wing, at 0.01 each:
        // 1.35.
        Assert.Equal(
            (1.35f, 0.236f, 0.3f, 2.1f, 0.14f),
            (hero.DamageRise, hero.AttackSpeedRise, hero.CritChance, hero.CritDamage, hero.CoolTimeDown)
        );
        // Hit points are 100 plus the helmet's 12, times 25, which is 2800, then raised by the
        // armour's 33.3% to 3732.4. The move speed is the sum of three options, 0.06 + 0.04 +
        // 0.05.
        Assert.Equal(
            (3732.4f, 0.241f, 477.36f, 0.15f),
            (hero.HitPoints, hero.DodgeChance, hero.DefPower, hero.MoveSpeedRise)
        );
        Assert.Equal((0.44308308f, 0.520195f), (hero.DefDamageReduce, hero.ResDamageReduce));
        Assert.Equal(0.749f, hero.TotalDamageReduce(hero.DefDamageReduce, hero.ResDamageReduce));
        // The ring and necklace carry 40 fire resistance between them, which is why fire stands
        // 42.76 above ice.
        Assert.Equal((535.56903f, 492.809f), (hero.Resistance(Element.Fire), hero.Resistance(Element.Ice)));
        Assert.Equal(
            19507.29f,
            hero.Toughness(hero.HitPoints, hero.DefDamageReduce, hero.DodgeChance, hero.ResDamageReduce)
        );
    }

    [Fact]
    public void Each_total_of_the_status_panel_alone_keeps_what_the_whole_calculation_keeps()
    {
        using var rig = new ItemRig();
        rig.Wear(3101, (ItemOption.ResFire, 40), (ItemOption.Intelli, 12));
        rig.Wear(1201, (ItemOption.DefPow, 0.2f), (ItemOption.CriPbt, 0.05f));
        var hero = rig.Hero;
        // The single totals also read the options gathered here, so even they need this call after
        // the gear has changed.
        hero.Recalculate();

        (float Alone, float Kept)[] totals =
        [
            (hero.TotalStat_Damage_Rise(), hero.m_Calcul_Damage_Rise),
            (hero.TotalStat_AtK_Per_Second(), hero.m_Calcul_AtK_Per_Second),
            (hero.TotalStat_Criticla_Chance(), hero.m_Calcul_Crit_Chance),
            (hero.TotalStat_Criticla_Damage(), hero.m_Calcul_Crit_Damage),
            (hero.TotalStat_CoolTime_Down(), hero.m_Calcul_Cooltime),
            (hero.TotalStat_Dodge_Chance(), hero.m_Calcul_Dodge_Chance),
            (hero.TotalStat_Evg_DamageReduce(), hero.m_Calcul_Evg_DamageReduce),
            (hero.TotalStat_Def_DamageReduce(), hero.m_Calcul_Def_DamageReduce),
            (hero.TotalStat_Res_DamageReduce(), hero.m_Calcul_Res_DamageReduce),
            (hero.TotalStat_Def_Power(), hero.m_Calcul_Def_Power),
            (hero.TotalStat_Res_Fire(), MathF.Round(hero.m_Calcul_Res(Element.Fire))),
            (hero.TotalStat_Move_Speed_Rise(), hero.m_Calcul_Move_Speed_Rise),
            (hero.TotalStat_Helth_Power(), hero.m_Calcul_HP),
        ];
        Assert.All(totals, total => Assert.Equal(total.Kept, total.Alone));
        // Guards against a comparison of zeros: the worn ring and helmet must really have reached
        // the totals.
        Assert.True(hero.m_Calcul_Res(Element.Fire) > 40 && hero.m_Calcul_Crit_Chance > 0);
        Assert.Equal(hero.GetBasicAtk(), hero.Basic_ATK);
    }

    /// <summary>
    /// The arena and the Inferno set each multiply damage by 1.2, from 28640 to 34368. Berserker
    /// multiplies both times by 0.75, so 1.03 becomes 0.773, while Lightning brings both to 0.53. A
    /// smaller factor means a faster hero.
    /// </summary>
    [Theory]
    [InlineData((int)UniqueSet.None, false, 28640, 0.878f, 1.03f)]
    [InlineData((int)UniqueSet.None, true, 34368, 0.878f, 1.03f)]
    [InlineData((int)UniqueSet.Inferno, false, 34368, 0.878f, 1.03f)]
    [InlineData((int)UniqueSet.Lightning, false, 28640, 0.53f, 0.53f)]
    [InlineData((int)UniqueSet.Berserker, false, 28640, 0.659f, 0.773f)]
    public void Sets_and_the_arena_change_damage_and_pace(int set, bool inArena, float damage, float swing, float move)
    {
        var hero = Veteran with { Set = (UniqueSet)set };

        Assert.Equal(damage, hero.MainDamage(hero.DamageRise, hero.CritChance, hero.CritDamage, inArena));
        Assert.Equal((swing, move), (hero.AttackTimeFactor, hero.MoveTimeFactor));
    }

    [Fact]
    public void Chances_and_reductions_stop_at_their_caps()
    {
        var hero = Veteran with { Treasures = Owning((10, 40), (12, 40), (14, 40)) };

        Assert.Equal((0.999f, 0.75f, 0.75f), (hero.CritChance, hero.CoolTimeDown, hero.DodgeChance));
        // Two reductions of 0.98 would leave 0.02 × 0.02 of the damage, a reduction of 0.9996, so
        // the cap of 0.999 applies.
        Assert.Equal(0.999f, hero.TotalDamageReduce(0.98f, 0.98f));
    }

    [Fact]
    public void Empty_slots_count_as_nothing()
    {
        var naked = new HeroBuild(new(StatPoints.Base), TreasureLevels.None, default, 0, UniqueSet.None);

        Assert.Equal(
            (0f, 0f, 0f, 1.18f),
            (naked.DefPower, naked.DefDamageReduce, naked.ResDamageReduce, naked.AttackTimeFactor)
        );
        // Without any item the base stats alone give 450, the same as a new hero has.
        Assert.Equal(450, naked.HitPoints);
    }

    [Fact]
    public void A_slots_option_is_rounded_alone_and_a_total_after_adding()
    {
        var totals = new OptionTotals(
            StatPoints.None,
            Worn(EquipSlot.Sword, 0, (CriPbt, 0.125f)),
            Worn(EquipSlot.Helmet, 0, (CriPbt, 0.125f))
        );

        // One slot's 0.125 is rounded to 0.12. The total adds the exact values first and gives
        // 0.25; adding rounded slots would give 0.24.
        Assert.Equal((0.12f, 0.25f), (totals[EquipSlot.Sword, CriPbt], totals[CriPbt]));
    }

    /// <summary>
    /// Each piece carries both options, so counting the wrong one would show. The sword's 8800 is
    /// 8000 raised by its 10% Atk, with the 50% DefPow left out.
    /// </summary>
    [Theory]
    [InlineData((int)EquipSlot.Sword, 11, 5, 3300)]
    [InlineData((int)EquipSlot.Sword, 16, 0, 8800)]
    [InlineData((int)EquipSlot.Sword, 17, 0, 9900)]
    [InlineData((int)EquipSlot.Helmet, 5, 2, 48)]
    [InlineData((int)EquipSlot.Armor, 2, 1, 10)]
    [InlineData((int)EquipSlot.Ring, 17, 3, 501)]
    public void An_items_main_value_grows_with_tier_level_and_its_own_option(
        int slot,
        int tier,
        int level,
        int value
    ) => Assert.Equal(value, MainStat.WithOptions(Worn((EquipSlot)slot, level, (Atk, 0.1f), (DefPow, 0.5f)), tier));

    // The veteran's fourteen treasures make a factor of 2.4 before anything else.
    [Theory]
    [InlineData(6, 0, false, false, 3510)]
    [InlineData(7, 0, false, false, 3120)]
    [InlineData(8, 0, false, false, 3120)]
    [InlineData(9, 0, false, false, 3250)]
    [InlineData(18, 0, false, false, 3250)]
    [InlineData(19, 0, false, false, 3120)]
    [InlineData(20, 0.4f, false, false, 3640)]
    [InlineData(21, 0, false, false, 3510)]
    [InlineData(21, 0.1f, true, false, 3200)]
    [InlineData(21, 0.1f, false, true, 2900)]
    public void The_basic_attack_follows_hour_pet_and_mode(int hour, float pet, bool inTower, bool inArena, long attack)
    {
        var battle = new BattleSetting(Matchup.Of(Element.Ice, Element.Fire), hour, pet, inTower, inArena);
        // The extra against bosses is 200, multiplied by the matchup's 1.3 to 260. In the tower
        // and the arena the matchup is left out.
        var againstBosses = inTower || inArena ? 200 : 260;

        // Hour and pet are added to the 2.4 before the matchup multiplies: at hour 6 it is (2.4 +
        // 0.3) × 1.3 × 1000 = 3510, at 9 it is 2.5 × 1.3, and at 20 a pet of 0.4 gives 2.8 × 1.3.
        Assert.Equal(new(attack, attack + againstBosses), BasicAttack.Of(Veteran, 1000, battle));
    }

    /// <summary>
    /// Levels 9, 10, 39 and 40 stand on both sides of the two steps. An awakened pet gives four
    /// times its resting blessing.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 0)]
    [InlineData(10, 0.05f, 0.2f)]
    [InlineData(39, 0.05f, 0.2f)]
    [InlineData(40, 0.1f, 0.4f)]
    public void The_pet_blesses_from_level_ten(int level, float resting, float awakened) =>
        Assert.Equal(
            (resting, awakened),
            (PetBlessing.Of(level, AwakeningState.before), PetBlessing.Of(level, AwakeningState.ing))
        );

    [Theory]
    [InlineData(101, 0, 1, 1, 1, 1, 1, 2)]
    [InlineData(102, 0, 0, -3, 0, 0, 3, 2)]
    [InlineData(103, 0, 3, 0, -3, 0, 0, 2)]
    [InlineData(104, 0, 0, 3, 0, -3, 0, 2)]
    [InlineData(105, 0, 0, 0, 3, 0, -3, 2)]
    [InlineData(106, 0, -3, 0, 0, 3, 0, 2)]
    [InlineData(107, 0, -2, -2, -2, -2, -2, 2)]
    public void Each_sword_gains_or_loses_its_tenths_on_a_stage(int stage, params int[] tenths)
    {
        // Zip pairs the tenths with the elements in the order of their numeric values, so a new
        // element in the middle would shift the table's columns.
        foreach (var (sword, gain) in Enum.GetValues<Element>().Zip(tenths))
        {
            var matchup = Matchup.Of((Element)stage, sword);
            Assert.Equal((gain / 10f, (10 + gain) / 10f), (matchup.Bonus, matchup.Factor));
            // A matchup without effect has an empty label. Otherwise the tenths become a
            // percentage by adding a zero, so -3 reads -30%.
            Assert.Matches(
                gain == 0 ? "^$" : $@"^\[\w{{6}}\]ATK [{(gain > 0 ? '+' : '-')}]{Math.Abs(gain)}0%$",
                matchup.Label("ATK")
            );
        }
    }

    static CommonData Worn(EquipSlot slot, int level, params (ItemOption, float)[] options) =>
        new(1, true, 0, (int)slot, level) { Options = Options(options) };

    static TreasureLevels Owning(params (int Number, int Level)[] owned) =>
        new(owned.Select(treasure => new Treasure(treasure.Number, treasure.Level)));
}
