using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The lobby's dialogues.</summary>
sealed class NpcEventTableMgr(Run run) : TableMgr<int, NpcEventTableMgr.NpcEventInfo>(run, File)
{
    public static TableFile<int, NpcEventInfo> File { get; } =
        TableFile.Of("Data/NpcEventTable", (NpcEventInfo row) => row.Index);

    public NpcEventInfo GetNpcEventInfo(int index) => Find(index);

    /// <summary>One dialogue, whose line n has the text key "New_Dilogue&lt;Index&gt;-&lt;n&gt;".</summary>
    public sealed record NpcEventInfo(int Index, int DilogueCount);
}
