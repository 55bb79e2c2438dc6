using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The slots of the daily roulette's premium spin.</summary>
sealed class RouletteBuyTableMgr(Run run) : TableMgr<int, RouletteSlot>(run, File)
{
    public static TableFile<int, RouletteSlot> File { get; } =
        TableFile.Of("Data/RouletteBuyTable", (RouletteSlot row) => row.Index);

    public RouletteSlot GetInfo(int slot) => Find(slot);
}
