using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The candidates of gacha, compose and drop draws, numbered without gaps with the unique items last.</summary>
sealed class HeorItemGachaTableMgr(Run run) : TableMgr<int, HeorItemGachaTableMgr.ItemInfo>(run, File)
{
    public static TableFile<int, ItemInfo> File { get; } =
        TableFile.Of("Data/ItemGachaTable", (ItemInfo row) => row.Index);

    public ItemInfo GetItemInfo(int index) => Find(index);

    /// <summary>One item that a draw can yield.</summary>
    /// <param name="Tier">0 matches every tier.</param>
    /// <param name="Type">1 sword, 2 helmet or armour, 3 ring or necklace, 4 wing.</param>
    /// <param name="SwordAtb">1 to 7 on ordinary swords.</param>
    /// <param name="UniqueNum">The unique set, or 0.</param>
    public sealed record ItemInfo(
        int Index,
        int ItemIndex,
        int Tier,
        int Grade,
        int Type,
        int SwordAtb,
        int UniqueNum,
        int SlotNum
    );
}
