using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The slots of the companion-piece wheel's free spin.</summary>
sealed class FriendPieceTabelMgr(Run run) : TableMgr<int, PieceWheelSlot>(run, File)
{
    public static TableFile<int, PieceWheelSlot> File { get; } =
        TableFile.Of("Data/FriendPieceTabel", (PieceWheelSlot row) => row.Index);

    public PieceWheelSlot GetInfo(int slot) => Find(slot);
}
