/*
 * Builds two tables from the same maps and stages. Stages gives every course its number, map,
 * scene and text keys, with a separate number range for campaign, tower, raids, dungeons and
 * sanctuary. MapsByDifficulty gives each map at each difficulty its stage levels, its drop tier
 * and an experience multiplier, which ExpMultiplier balances against the monsters that SpawnRows
 * fields.
 */
using Emberlorn.Game.Data.Tables;

namespace Emberlorn.Tools.Tables;

/// <summary>The rows of the stage table, and the levels, drops and experience of each map at each difficulty.</summary>
static class StageRows
{
    /// <summary>
    /// SpawnRows numbers its courses from these constants too, so both tables move together. It
    /// also takes each raid's monsters from Map.All by position, which caps RaidCount at the number
    /// of maps.
    /// </summary>
    public const int FirstRaid = 20001;
    public const int RaidCount = 4;
    public const int SanctuaryBase = 40000;

    const int Tower = 10000;
    const int DungeonBase = 30000;
    const string NoText = "none";

    /// <summary>
    /// Difficulty 1 is enough for the campaign, as a stage's number, title and scenery do not
    /// depend on it. The appended map becomes dungeon 11, numbered 30011 but carrying map number 8.
    /// </summary>
    public static IEnumerable<StageTableMgr.StageInfo> Stages() =>
        [
            .. Map.All.SelectMany(map => Stage.On(map, difficulty: 1)).Select(Campaign),
            new(Tower, 1, "Tower", "Tower", "StageTitle_Tower", NoText),
            .. Enumerable
                .Range(1, RaidCount)
                .Select(raid => new StageTableMgr.StageInfo(
                    FirstRaid + raid - 1,
                    raid,
                    $"Raid {raid}",
                    $"Raid{raid}",
                    $"StageTitle_Raid{raid}",
                    NoText
                )),
            .. Map.All.Append(Map.Frozen).Select((map, before) => Dungeon(before + 1, map)),
            .. Enumerable.Range(1, GrowthRows.SanctuaryLevelCount).Select(Sanctuary),
        ];

    /// <summary>
    /// Map 10 at difficulty 1 gets 20 and map 1 at difficulty 2 gets 21, so the numbers stay unique
    /// with up to ten maps.
    /// </summary>
    public static IEnumerable<StageAddInfoTableMgr.StageInfo> MapsByDifficulty() =>
        from difficulty in Stage.Difficulties
        from map in Map.All
        let stages = Stage.On(map, difficulty).ToArray()
        select new StageAddInfoTableMgr.StageInfo(
            map.Number + 10 * difficulty,
            ExpMultiplier(stages),
            Balance.TierAt(stages[0].Level),
            [.. stages.Select(stage => stage.Level)]
        );

    static StageTableMgr.StageInfo Campaign(Stage stage)
    {
        var (map, place, _) = stage;
        var scenery = place switch
        {
            <= 3 => 'a',
            <= 7 => 'b',
            _ => 'c',
        };
        return new(
            stage.Number,
            map.Number,
            $"{map.Name} {place}",
            $"Map{map.Number:00}{scenery}",
            $"StageName{stage.Number}",
            $"StageDec{stage.Number}"
        );
    }

    static StageTableMgr.StageInfo Dungeon(int number, Map map) =>
        new(
            DungeonBase + number,
            map.Number,
            $"Dark dungeon {number}",
            $"Dungeon{number:00}",
            "StageTitle_Dungeon",
            NoText
        );

    static StageTableMgr.StageInfo Sanctuary(int level) =>
        new(
            SanctuaryBase + level,
            Stage.OfSanctuary(level, difficulty: 1).Map.Number,
            $"Sanctuary {level}",
            "Sanctuary",
            "StageTitle_Sanctuary",
            NoText
        );

    /// <summary>What makes one clear of each of a map's stages pay for the levels that the map spans.</summary>
    static int ExpMultiplier(Stage[] stages)
    {
        // Needs the stages in order of place, since the first and last bound the levels, both
        // included.
        var levels = Enumerable.Range(stages[0].Level, stages[^1].Level - stages[0].Level + 1);
        // Dividing by the kept share makes up for what a high hero loses: at level 85 a quarter is
        // kept, so four times the experience is needed. Rounding up then keeps the ten clears from
        // falling short.
        var needed = levels.Sum(level => Balance.LevelExp[level] / KeptShare(level));
        return (int)Math.Ceiling(needed / stages.Sum(SpawnRows.MeanExp));
    }

    /// <summary>The share of a kill's experience that the game lets a hero of this level keep.</summary>
    static double KeptShare(int level) =>
        level switch
        {
            >= 90 => 0.2,
            >= 80 => 0.25,
            >= 70 => 0.33,
            >= 60 => 0.5,
            _ => 1,
        };
}
