using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>Each map at each difficulty, keyed by map + 10 × difficulty.</summary>
sealed class StageAddInfoTableMgr(Run run) : TableMgr<int, StageAddInfoTableMgr.StageInfo>(run, File)
{
    public static TableFile<int, StageInfo> File { get; } =
        TableFile.Of("Data/StageAddInfoTable", (StageInfo row) => row.Index);

    public StageInfo GetStageInfo(int key) => Find(key);

    /// <summary>One map at one difficulty.</summary>
    /// <param name="GetExp">Multiplies the experience of a kill.</param>
    /// <param name="StageList">The monster levels of its ten stages.</param>
    public sealed record StageInfo(
        int Index,
        int GetExp,
        int DropTier,
        [Repeated("Stage", 10)] IReadOnlyList<int> StageList
    );
}
