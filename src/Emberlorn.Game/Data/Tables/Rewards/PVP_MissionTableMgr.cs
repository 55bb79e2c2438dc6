/*
 * Loads the arena's mission rows and finds one by its Index.
 */
using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The arena's missions.</summary>
sealed class PVP_MissionTableMgr(Run run) : TableMgr<int, PVP_MissionTableMgr.ItemInfo>(run, File)
{
    public static TableFile<int, ItemInfo> File { get; } =
        TableFile.Of("Data/PVP_MissionTable", (ItemInfo row) => row.Index);

    /// <summary>
    /// An index the file lacks yields zeros and an empty Kind, not an exception.
    /// </summary>
    public ItemInfo GetInfo(int index) => Find(index);

    /// <summary>One mission.</summary>
    public sealed record ItemInfo(int Index, int Rank, int Count, string Kind);
}
