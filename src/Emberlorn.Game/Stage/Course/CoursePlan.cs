using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform;

namespace Emberlorn.Game.Stage;

/// <summary>The shape of a course and who stands on it. Sectors are counted from 1, left to right.</summary>
/// <param name="MobPozCnt">The spawn positions of a sector.</param>
/// <param name="SpawnList">Draws a sector's monster indices in the order of placing, with 0 for an empty place.</param>
/// <param name="WaveMobs">The templates of the two kinds that reinforce the stage boss; none without such a boss.</param>
/// <param name="Kinds">The monster indices that its sectors are known to draw from.</param>
sealed record CoursePlan(
    int TotalSector,
    int SectorLength,
    int MobPozCnt,
    Func<int, IReadOnlyList<int>> SpawnList,
    IReadOnlyList<string> WaveMobs,
    IEnumerable<int> Kinds
)
{
    /// <summary>The room that a broken barricade takes at the start of a sector.</summary>
    const float Rubble = 4;

    /// <summary>The stretch at the start of a sector on which no monster stands.</summary>
    const float Approach = 20;

    public static CoursePlan Of(Run run, PlayMode mode, int stage) =>
        mode switch
        {
            PlayMode.Tutorial => Tutorial(run.Get<TutorialDataMgr>().m_MobData),
            PlayMode.DarkDungeon => Dungeon(run),
            _ => FromTable(run, stage, isRaid: mode == PlayMode.DailyRaid),
        };

    /// <summary>The rows of the spawn table that a dark dungeon's ten sectors draw from.</summary>
    public static int[] DungeonKeys(int dungeon) =>
        [.. Enumerable.Range(0, 10).Select(sector => dungeon * 100 + 914 + 10 * sector)];

    public float StartOf(int sector) => sector == 1 ? ICourse.FixedStartPoint : EndOf(sector - 1) + Rubble;

    public float EndOf(int sector) => sector * SectorLength;

    /// <summary>Where the entry of a spawn list stands. A list longer than the sector goes on beyond its end.</summary>
    public float PlaceOf(int sector, int entry) =>
        EndOf(sector - 1) + Approach + (entry + 1) * (SectorLength - Approach) / MobPozCnt;

    static CoursePlan Tutorial(TutorialDataMgr.MobData mobs) =>
        new(
            mobs.MobList_P.Length,
            SectorLength: 48,
            MobPozCnt: 26,
            sector => mobs.MobList_P[sector - 1],
            [mobs.waveMob01, mobs.waveMob02],
            mobs.MobList_P.SelectMany(list => list)
        );

    static CoursePlan Dungeon(Run run)
    {
        var (keys, rows) = (DungeonKeys(run.Get<DataMgr>().m_D_DungeonNum), run.Get<StageMobgenTableMgr>());
        return new(
            keys.Length,
            SectorLength: 45,
            MobPozCnt: 25,
            sector => run.Get<MonsterGenMgr>().GetMobGenList(keys, sector == keys.Length, sector),
            WaveMobsOf(run, rows.GetStageInfo(keys[0])),
            keys.SelectMany(key => rows.GetStageInfo(key).MobList)
        );
    }

    static CoursePlan FromTable(Run run, int stage, bool isRaid)
    {
        var row = run.Get<StageMobgenTableMgr>()
            .GetStageInfo(isRaid ? stage : run.Get<DataMgr>().GetStageLvIndex(stage));
        var hasBoss = !isRaid && row.MobList.Any(index => index > DataMgr.Boss_MinIndex);
        return new(
            isRaid ? 1 : row.TotalSector,
            row.SectorLength,
            row.MobPozCnt,
            sector => run.Get<MonsterGenMgr>().GetMobGenList(stage, sector == row.TotalSector, isRaid),
            hasBoss ? WaveMobsOf(run, row) : [],
            isRaid ? [] : row.MobList
        );
    }

    static string[] WaveMobsOf(Run run, StageMobgenTableMgr.StageInfo row)
    {
        var monsters = run.Get<MonsterTableMgr>();
        return [monsters.GetMonInfo(row.WaveMob1).Path, monsters.GetMonInfo(row.WaveMob2).Path];
    }
}
