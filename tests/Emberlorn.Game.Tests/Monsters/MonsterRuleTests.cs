/*
 * Checks the rules that decide which monsters a sector gets, how strong they are and what a kill
 * teaches. The tests set the stage, dungeon or mode in the game's data, then ask MonsterGenMgr for
 * a list or MonStatusCalculateMgr for values and compare them with the tables. In a list each
 * entry is a place, and 0 marks an empty one.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Monsters;

namespace Emberlorn.Game.Tests.Monsters;

public class MonsterRuleTests
{
    /// <summary>
    /// Extremes are found by sampling, so there must be enough draws to turn up the largest count.
    /// </summary>
    const int Draws = 200;

    readonly TestGame game = new();

    public MonsterRuleTests() => game.Data.Init();

    MonsterGenMgr Spawner => game.Run.Get<MonsterGenMgr>();
    MonStatusCalculateMgr Stats => game.Run.Get<MonStatusCalculateMgr>();

    /// <summary>
    /// Gives the distinct numbers of occupied places in rising order, so the last entry is the
    /// largest one drawn.
    /// </summary>
    static int[] Counts(Func<int[]> draw) =>
        [.. Enumerable.Range(0, Draws).Select(_ => draw().Count(index => index != 0)).Distinct().Order()];

    [Fact]
    public void A_stage_includes_its_largest_count_and_a_dungeon_does_not()
    {
        var row = game.Run.Get<StageMobgenTableMgr>().GetStageInfo(1031);

        // With a MobMax of 5, a stage would draw up to 5 monsters and a dungeon up to 4.
        Assert.Equal(row.MobMax, Counts(() => Spawner.GetMobGenList(103, isLastSector: false, isDailyRaid: false))[^1]);
        Assert.Equal(
            row.MobMax - 1,
            Counts(() => Spawner.GetMobGenList([1031], isLastSector: false, nowSector: 1))[^1]
        );
    }

    [Fact]
    public void The_boss_stands_last_but_one_in_the_last_sector_with_room_around_it()
    {
        Assert.DoesNotContain(1001, Spawner.GetMobGenList(103, isLastSector: false, isDailyRaid: false));
        // The pattern wants the first place empty and an empty place on either side of the boss.
        Assert.True(Spawner.GetMobGenList(103, isLastSector: true, isDailyRaid: false) is [0, .., 0, 1001, 0]);
    }

    [Theory]
    [InlineData(4, new[] { 3, 6, 9 }, 951, 980)]
    [InlineData(11, new[] { 3, 5, 7, 9 }, 981, 984)]
    public void A_dungeons_mid_bosses_end_their_own_sectors(int dungeon, int[] sectors, int first, int last)
    {
        game.Data.m_D_DungeonNum = dungeon;
        var keys = Enumerable.Repeat(1011, 10).ToList();

        // Collects the sectors whose last place holds one of the mid-bosses, so one too many fails
        // as surely as one missing.
        var guarded = Enumerable
            .Range(1, 9)
            .Where(sector =>
                Spawner.GetMobGenList(keys, false, sector)[^1] is var index && index >= first && index <= last
            );

        Assert.Equal(sectors, guarded);
        // In the tenth and last sector only dungeon 11 has 1031 in the last place but one.
        Assert.Equal(dungeon == 11, Spawner.GetMobGenList(keys, isLastSector: true, nowSector: 10)[^2] == 1031);
    }

    [Fact]
    public void A_raid_repeats_no_monster_while_it_has_others()
    {
        var monsters = Spawner
            .GetMobGenList(20001, isLastSector: true, isDailyRaid: true)
            .TakeWhile(index => index != 0)
            .ToList();

        // An empty list would pass the comparison below without proving anything.
        Assert.NotEmpty(monsters);
        Assert.Equal(monsters.Distinct(), monsters);
    }

    /// <summary>
    /// The key is the difficulty followed by the map, with ten stages to a map: stage 134 is the
    /// fourth of the fourth map, so at difficulty 3 it reads row 34, column 3.
    /// </summary>
    [Theory]
    [InlineData(101, 1, 11, 0)]
    [InlineData(110, 1, 11, 9)]
    [InlineData(134, 3, 34, 3)]
    public void A_stages_level_is_its_column_of_its_maps_row(int stage, int difficulty, int key, int column)
    {
        var data = game.Data;
        (data.STAGE_CURRENT, data.CURRENT_STAGE_DIFFICILT) = (stage, difficulty);

        Stats.SetMonsterLV();

        Assert.Equal(game.Run.Get<StageAddInfoTableMgr>().GetStageInfo(key).StageList[column], Stats.MonsterLV);
    }

    [Fact]
    public void The_dungeon_follows_the_current_modes_level_however_deep_it_goes()
    {
        var data = game.Data;
        var factor = game.Run.Get<MonsterTableMgr>().GetMonInfo(102).MaxHp;
        (data.IS_DARKDUNGEON, data.D_DUNGEON_LEVEL) = (true, 600);
        Stats.SetMonsterLV_D_Dungeon();
        // At this depth the attack no longer fits an int, and the speed must not fall to zero or
        // below.
        Assert.True(Stats.GetMonsterATK(1001) > int.MaxValue && Stats.GetMonsterMsp(102) > 0);

        // The level is not set up again after the switch, so the hit points have to follow the
        // mode and level now in the data.
        data.IS_HARDCORE = true;
        data.D_DUNGEON_LEVEL = 2;
        Assert.Equal(44_800 * factor, Stats.GetMonsterHP(102), tolerance: 1f);
    }

    /// <summary>
    /// Three levels ahead still teach all 100. Four leave 68 to a hero of level 29 but 88 to one of
    /// level 30. At level 95 even an equal monster with a stage factor of 3 gives only 60.
    /// </summary>
    [Theory]
    [InlineData(10, 40, 1, 100)]
    [InlineData(29, 26, 1, 100)]
    [InlineData(29, 25, 1, 68)]
    [InlineData(30, 26, 1, 88)]
    [InlineData(29, 23, 1, 5)]
    [InlineData(60, 52, 1, 8)]
    [InlineData(95, 95, 3, 60)]
    public void A_kill_teaches_less_the_further_the_hero_is_ahead(int hero, int monster, int stageFactor, float exp) =>
        Assert.Equal(exp, ExpCalculator.OfKill(100, hero, monster, stageFactor), tolerance: 0.001f);
}
