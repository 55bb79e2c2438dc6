using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The course and monsters of a stage, keyed by stage × 10 + difficulty; a daily raid by its stage alone.</summary>
sealed class StageMobgenTableMgr(Run run) : TableMgr<int, StageMobgenTableMgr.StageInfo>(run, File)
{
    public static TableFile<int, StageInfo> File { get; } =
        TableFile.Of("Data/StageMobgenTable", (StageInfo row) => row.Index);

    public StageInfo GetStageInfo(int key) => Find(key);

    /// <summary>One stage at one difficulty.</summary>
    /// <param name="MobList">What the sectors draw from; 0 is an empty entry, and a stage boss comes last.</param>
    /// <param name="RankTime">The seconds within which a clear keeps its star.</param>
    public sealed record StageInfo(
        int Index,
        int TotalSector,
        int SectorLength,
        int MobPozCnt,
        int MobMin,
        int MobMax,
        [Repeated("Mob", 10)] IReadOnlyList<int> MobList,
        int WaveMob1,
        int WaveMob2,
        float RankTime,
        float LimitTime,
        int EventIndex,
        long ReqDamage,
        long ReqToughness
    );
}
