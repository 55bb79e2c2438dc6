/*
 * Checks the shipped battle tables against what the game's code relies on, so that an edit to the
 * data fails here and not during play. The tests read whole tables through the Shipped helpers and
 * tie them together by monster index: courses and tower floors name monsters, and a monster's path
 * names its class. Nothing is changed, so the tests do not depend on each other's order.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using static Emberlorn.Game.Tests.Data.Tables.Shipped;

namespace Emberlorn.Game.Tests.Data.Tables;

/// <summary>What the game's code takes for granted about monsters, courses and floors.</summary>
public sealed class BattleTableRuleTests
{
    static readonly IReadOnlyDictionary<int, MonsterTableMgr.MonInfo> Monsters = Table(MonsterTableMgr.File);

    [Fact]
    public void Every_behaviour_has_a_row_and_every_row_its_own_template()
    {
        // Splits the monsters at index 950, above which the bosses' classes are counted
        // separately. A row that brings in a new class, or removes the last row of one, changes
        // the counts below.
        var classes = Monsters.Values.ToLookup(monster => monster.Index > 950, ClassOf);

        Assert.Equal((41, 34), (classes[false].Distinct().Count(), classes[true].Distinct().Count()));
        Assert.All(Monsters.Values, monster => Assert.EndsWith($"/{monster.Index}", monster.Path));
        // The row 50 above a middle boss must have the same class as the boss itself.
        Assert.All(
            DataMgr.MidBossIndex,
            index => Assert.Equal(ClassOf(Monsters[index + 50]), ClassOf(Monsters[index]))
        );
        Assert.Equal(
            ["NormalMon_PublicMgr", "BossDarkDragon", "BossIceDragon"],
            new[] { 223, 1029, 1031 }.Select(index => ClassOf(Monsters[index]))
        );
    }

    [Fact]
    public void Bosses_have_the_power_and_the_magic_that_their_attacks_use()
    {
        string[] casters =
        [
            "BossGolemMagicianMgr",
            "BossHarpyMgr",
            "BossIceWorm",
            "BossLizardKingMgr",
            "BossUndeathPrincessMgr",
        ];
        string[] poisons = [HitTag.DefenceDown, HitTag.AttackDown];
        var byClass = Monsters.Values.ToLookup(ClassOf);

        Assert.All(Monsters.Values, monster => Assert.True(monster.BossPowerAtk > 0));
        // These classes need one of the two weakening effects as their first magic. The chimera
        // has its stun there, so its weakening effect is the second.
        Assert.All(casters.SelectMany(caster => byClass[caster]), boss => Assert.Contains(boss.MagicSkill1, poisons));
        Assert.All(byClass["BossChimeraMgr"], boss => Assert.Contains(boss.MagicSkill2, poisons));
        Assert.Equal(
            ["BossChimeraMgr", "BossSpiderQueenMgr"],
            Monsters.Values.Where(monster => monster.MagicSkill1 == HitTag.Stun).Select(ClassOf).Distinct().Order()
        );
    }

    [Fact]
    public void Every_course_can_be_laid_out_and_finished() =>
        Assert.All(
            Rows(StageMobgenTableMgr.File),
            row =>
            {
                var bosses = row.MobList.Where(IsStageBoss).ToArray();
                // A course with a boss needs at least two sectors, others can do with one.
                Assert.InRange(row.TotalSector, bosses.Length > 0 ? 2 : 1, 10);
                // There must be a place for each monster of the largest group, and never fewer
                // than three.
                Assert.InRange(row.MobPozCnt, Math.Max(3, row.MobMax), 25);
                // The minimum stays strictly below the maximum, so MobMax is at least 2.
                Assert.InRange(row.MobMin, 1, row.MobMax - 1);
                Assert.True(row is { MobMax: <= 17, SectorLength: > 20, ReqDamage: > 0, ReqToughness: > 0 });
                Assert.InRange(row.RankTime, 1, row.LimitTime);
                Assert.InRange(row.MobList[0], 1, 950);
                Assert.All(
                    [row.WaveMob1, row.WaveMob2],
                    index => Assert.True(index <= 950 && Monsters[index].PcDist >= 16)
                );

                // The boss takes the last place but one, and must not charge before its entrance is announced.
                var fromEntrance = row.SectorLength - 4 - (row.SectorLength - 20f) / row.MobPozCnt;
                // For a sector of length 45 with 10 places the limit is 45 - 4 - 25 / 10 = 38.5.
                // The 20f above keeps the division fractional; whole numbers would give 39 and let
                // a boss notice the player too early.
                Assert.All(bosses, index => Assert.InRange(Monsters[index].PcDist, 1, fromEntrance));
            }
        );

    [Theory]
    [InlineData(1031)]
    [InlineData(1061)]
    [InlineData(1091)]
    [InlineData(2001)]
    public void The_stages_that_give_gifts_or_end_the_story_have_a_boss(int key) =>
        Assert.Single(Table(StageMobgenTableMgr.File)[key].MobList, IsStageBoss);

    [Fact]
    public void The_campaign_never_gets_easier()
    {
        int[] levels = [.. Rows(StageAddInfoTableMgr.File).SelectMany(map => map.StageList)];
        // Repeated levels are dropped because the comparison below is strict and a level is not
        // stronger than itself. Distinct keeps the order of first appearance, so neighbours here
        // are neighbours in the campaign.
        var rows = levels.Distinct().Select(level => Table(MonsterLevelTableMgr.File)[level]).ToArray();

        // Levels may repeat from one stage to the next but must not fall.
        Assert.Equal(levels.Order(), levels);
        Assert.All(
            rows.Zip(rows.Skip(1)),
            pair => Assert.True(pair.First.HP < pair.Second.HP && pair.First.Atk < pair.Second.Atk)
        );
    }

    [Fact]
    public void Every_floor_is_full_and_has_no_ice_dragon()
    {
        var floors = Table(TowerDungeonTableMgr.File);

        // Floors are numbered from 1 without a gap, and there are at least 100; with 120 rows the
        // keys must run to 120.
        Assert.Equal(Between(1, Math.Max(100, floors.Count)), floors.Keys);
        // 0 would be an empty place, and 1031 is the row whose class is BossIceDragon.
        Assert.All(floors.Values, floor => Assert.DoesNotContain(floor.MobList, index => index is 0 or 1031));
    }

    static bool IsStageBoss(int index) => index > DataMgr.Boss_MinIndex;

    /// <summary>
    /// The class is the second segment of the path, the index the last.
    /// </summary>
    static string ClassOf(MonsterTableMgr.MonInfo monster) => monster.Path.Split('/')[1];
}
