using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The three boosts shown before a stage, from 101 on.</summary>
sealed class ConsumeItemTableMgr(Run run) : TableMgr<int, ConsumeItemTableMgr.ItemInfo>(run, File)
{
    public static TableFile<int, ItemInfo> File { get; } =
        TableFile.Of("Data/ConsumeItemTable", (ItemInfo row) => row.Index);

    public ItemInfo GetItemInfo(int index) => Find(index);

    /// <summary>One boost; its name is a text key.</summary>
    public sealed record ItemInfo(int Index, string Name, string IconName, int Value, int Price);
}
