using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The forty treasures.</summary>
sealed class TreasureTableMgr(Run run) : TableMgr<int, TreasureTableMgr.Info>(run, File)
{
    public static TableFile<int, Info> File { get; } = TableFile.Of("Data/TreasureTable", (Info row) => row.Index);

    public Info GetInfo(int index) => Find(index);

    /// <summary>One treasure; its name and descriptions are text keys.</summary>
    /// <param name="Value">The effect of one level.</param>
    /// <param name="MaxLevel">0 for no limit.</param>
    public sealed record Info(
        int Index,
        string Name,
        string Desc,
        string EffectDesc,
        string IconName,
        int Value,
        int MaxLevel
    );
}
