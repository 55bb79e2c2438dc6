using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>Every place to fight in, by stage number.</summary>
sealed class StageTableMgr(Run run) : TableMgr<int, StageTableMgr.StageInfo>(run, File)
{
    public static TableFile<int, StageInfo> File { get; } =
        TableFile.Of("Data/StageTable", (StageInfo row) => row.Index);

    public StageInfo GetStageInfo(int stage) => Find(stage);

    /// <summary>One stage; its title and description are text keys.</summary>
    /// <param name="PrefabPath">Names both its backdrop and its music.</param>
    public sealed record StageInfo(
        int Index,
        int MapNum,
        string Name,
        string PrefabPath,
        string StageTitle,
        string StageDec
    );
}
