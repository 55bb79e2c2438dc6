using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The slots of the companion-piece wheel's paid spin.</summary>
sealed class FriendPieceTabelBuyMgr(Run run) : TableMgr<int, PieceWheelSlot>(run, File)
{
    public static TableFile<int, PieceWheelSlot> File { get; } =
        TableFile.Of("Data/FriendPieceBuyTabel", (PieceWheelSlot row) => row.Index);

    public PieceWheelSlot GetInfo(int slot) => Find(slot);
}
