using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The dialogues that interrupt a stage, keyed by stage × 10 + difficulty.</summary>
sealed class StageEventTableMgr(Run run) : TableMgr<int, StageEventTableMgr.StageEventInfo>(run, File)
{
    public static TableFile<int, StageEventInfo> File { get; } =
        TableFile.Of("Data/StageEventTable", (StageEventInfo row) => row.Index);

    public StageEventInfo GetStageEventInfo(int key) => Find(key);

    /// <summary>One dialogue, whose line n has the text key "&lt;Index&gt;_&lt;n&gt;".</summary>
    /// <param name="ImgName">The speaker's portrait, and the text key of the name.</param>
    public sealed record StageEventInfo(int Index, int IsEvent, string ImgName, int DilogCount);
}
