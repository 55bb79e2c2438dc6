using Emberlorn.Game.Data;
using Emberlorn.Game.Monsters;
using Emberlorn.Game.Stage;
using Emberlorn.Tools.Driving;
using Emberlorn.Tools.Tables;
using Stage = Emberlorn.Tools.Tables.Stage;

namespace Emberlorn.Tools.Playtest;

/// <summary>Every battle that the game has, each with the hero who should win it, and some with one who should not.</summary>
static class Sweep
{
    /// <summary>A difficulty begins where the one below ended, so only its late maps must be beyond that one's hero.</summary>
    const int FirstLateMap = 8;

    const int DungeonLayouts = 11;

    /// <summary>The dungeon has no last level. This one's monsters count as those of the last stage.</summary>
    const int DeepestDungeon = 38;

    /// <summary>A raid's monsters have the hero's level, so each is tried by a hero of every tier.</summary>
    static IEnumerable<int> RaidLevels =>
        Enumerable.Sequence(Balance.LevelsPerTier / 2, DataMgr.LEVEL_MAX, Balance.LevelsPerTier);

    static IEnumerable<Stage> Stages =>
        from difficulty in Stage.Difficulties
        from map in Map.All
        from stage in Stage.On(map, difficulty)
        select stage;

    public static IEnumerable<Challenge> Challenges =>
        [
            .. from stage in Stages
            select new Challenge(
                $"stage/{stage.Difficulty}/{stage.Number}",
                Battle.Stage(stage.Number, stage.Difficulty),
                new(stage.Level)
            ),
            .. from stage in Stages
            where stage is { Difficulty: > 1, Map.Number: >= FirstLateMap, Place: Map.StageCount }
            select new Challenge(
                $"undergeared/{stage.Difficulty}/{stage.Number}",
                Battle.Stage(stage.Number, stage.Difficulty),
                new((stage with { Difficulty = stage.Difficulty - 1 }).Level),
                ShouldWin: false
            ),
            .. from difficulty in Stage.Difficulties
            from level in Enumerable.Range(1, GrowthRows.SanctuaryLevelCount)
            select new Challenge(
                $"sanctuary/{difficulty}/{level}",
                Battle.Sanctuary(level, difficulty),
                new(Stage.OfSanctuary(level, difficulty).Level)
            )
            {
                Sanctuary = (level, difficulty),
            },
            .. from state in Enumerable.Sequence(1, DailyRaid.NightState, 2)
            from level in RaidLevels
            select new Challenge($"raid/{DailyRaid.StageOf(state)}/{level}", Battle.Raid(state), new(level)),
            .. from level in Enumerable.Range(1, DeepestDungeon)
            let layout = 1 + (level - 1) % DungeonLayouts
            select new Challenge(
                $"dungeon/{layout}/{level}",
                Battle.Dungeon(layout, level),
                new(MonStatusCalculateMgr.LevelOfDungeon(level))
            ),
            .. from floor in TowerRows.All()
            select new Challenge($"tower/{floor.Index}", Battle.Tower(floor.Index), new(floor.Index)),
        ];

    /// <param name="only">Keeps the battles whose names are this, or go on from it after a slash.</param>
    /// <param name="every">Keeps one battle in so many.</param>
    public static IReadOnlyList<Trial> Trials(long seed, IEnumerable<HeroClass> classes, string? only, int every) =>
        [
            .. from challenge in Challenges
                .Where(challenge =>
                    only is null || $"{challenge.Name}/".StartsWith($"{only}/", StringComparison.Ordinal)
                )
                .Where((_, place) => place % every == 0)
            from heroClass in classes
            select new Trial(
                $"sweep --seed {seed} --class {heroClass} --only {challenge.Name}",
                () => challenge.Play(seed, heroClass)
            ),
        ];
}
