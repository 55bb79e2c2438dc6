using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The slots of the daily roulette's free spin.</summary>
sealed class RouletteFreeTableMgr(Run run) : TableMgr<int, RouletteSlot>(run, File)
{
    public static TableFile<int, RouletteSlot> File { get; } =
        TableFile.Of("Data/RouletteFreeTable", (RouletteSlot row) => row.Index);

    public RouletteSlot GetInfo(int slot) => Find(slot);
}
