using Emberlorn.Game.Data.Tables;
using Spawns = Emberlorn.Game.Data.Tables.StageMobgenTableMgr.StageInfo;

namespace Emberlorn.Tools.Tables;

/// <summary>The length and the monsters of every course: campaign, sanctuary, raids and the eleventh dungeon.</summary>
static class SpawnRows
{
    const int Columns = 10;
    const int SectorLength = 44;
    const int Places = 18;
    const int SecondsPerSector = 25;
    const int SecondsPerBoss = 40;

    /// <summary>The time limit, as a multiple of the time that earns the star.</summary>
    const int Patience = 2;

    const int SanctuarySectors = 3;
    const int RaidPoolSize = 28;

    /// <summary>The dark dungeons borrow the Inferno rows of their map; the eleventh reads them from stage 201 on.</summary>
    const int DungeonDifficulty = 4;
    const int BeforeEleventhDungeon = 200;

    public static IEnumerable<Spawns> All() =>
        [
            .. from difficulty in Stage.Difficulties
            from map in Map.All
            from stage in Stage.On(map, difficulty)
            select Campaign(stage),
            .. from difficulty in Stage.Difficulties
            from level in Enumerable.Range(1, GrowthRows.SanctuaryLevelCount)
            select Sanctuary(level, difficulty),
            .. Stage
                .On(Map.Frozen, DungeonDifficulty)
                .Select(stage => Course(BeforeEleventhDungeon + stage.Place, stage, Sectors(stage))),
            .. Enumerable.Range(0, StageRows.RaidCount).Select(Raid),
        ];

    /// <summary>A mid-boss from every second map, and the rank and file of them all.</summary>
    public static StageRandomMobgenTableMgr.Info RaidPool()
    {
        var champions = Map.All.Where(map => map.Number % 2 == 1).Select(map => map.MidBosses[0]);
        var troops = Enumerable
            .Range(0, RaidPoolSize)
            .Select(n => Map.All[n % Map.All.Count].Roster[n / Map.All.Count]);
        return new(1, [.. champions.Concat(troops).Take(RaidPoolSize)]);
    }

    /// <summary>The experience of one clear, before the map's multiplier.</summary>
    public static double MeanExp(Stage stage)
    {
        var row = Campaign(stage);
        var boss = stage.Map.BossOf(stage.Place);
        var turns = row.MobList.Where(index => index != 0 && index != boss).ToArray();
        var sector = Enumerable
            .Range(row.MobMin, row.MobMax - row.MobMin + 1)
            .Average(count => Enumerable.Range(0, count).Sum(n => Exp(turns[n % turns.Length])));
        return row.TotalSector * sector + (boss is { } index ? Exp(index) : 0);

        static int Exp(int index) => Bestiary.All[index].Build.Exp;
    }

    static int Sectors(Stage stage) => stage.Map.Number <= 5 ? 4 : 5;

    static int Fewest(Stage stage) => 5 + (stage.Difficulty - 1) / 2;

    static Spawns Campaign(Stage stage) =>
        Course(stage.Number, stage, Sectors(stage), stage.Map.MidBossOf(stage.Place), stage.Map.BossOf(stage.Place));

    /// <summary>A short course that ends at one of its map's bosses.</summary>
    static Spawns Sanctuary(int level, int difficulty)
    {
        var stage = Stage.OfSanctuary(level, difficulty);
        return Course(
            StageRows.SanctuaryBase + level,
            stage,
            SanctuarySectors,
            boss: stage.Map.Bosses[(level - 1) % 2]
        );
    }

    /// <summary>One crowded sector; the game takes its monsters from the pool and their level from the hero.</summary>
    static Spawns Raid(int earlierRaids) =>
        Course(0, new(Map.All[earlierRaids], Place: 1, Difficulty: 1), sectors: 1) with
        {
            Index = StageRows.FirstRaid + earlierRaids,
            MobMin = 11 + earlierRaids,
            MobMax = 13 + earlierRaids,
            RankTime = 75,
            LimitTime = 150,
        };

    static Spawns Course(int number, Stage stage, int sectors, int? midBoss = null, int? boss = null)
    {
        var fewest = Fewest(stage);
        var most = fewest + 2;
        var monsters = stage.Map.MonstersOf(stage.Place);

        // A sector takes the columns in turn, so a mid-boss in the last turn joins only the fullest sectors.
        if (midBoss is { } champion)
            monsters = [.. Enumerable.Range(0, most - 1).Select(n => monsters[n % monsters.Length]), champion];
        if (boss is { } master)
            monsters = [.. monsters, master];

        var rankTime = SecondsPerSector * sectors + ((boss ?? midBoss) is null ? 0 : SecondsPerBoss);
        return new(
            10 * number + stage.Difficulty,
            sectors,
            SectorLength,
            Places,
            fewest,
            most,
            [.. monsters, .. new int[Columns - monsters.Length]],
            stage.Map.Reinforcements.First(),
            stage.Map.Reinforcements.Last(),
            rankTime,
            Patience * rankTime,
            EventIndex: 0,
            Balance.HeroDamage.Round(stage.Level),
            Balance.HeroToughness.Round(stage.Level)
        );
    }
}
