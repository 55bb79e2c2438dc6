using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The pool that the daily raids draw their monsters from, in row 1.</summary>
sealed class StageRandomMobgenTableMgr(Run run) : TableMgr<int, StageRandomMobgenTableMgr.Info>(run, File)
{
    public static TableFile<int, Info> File { get; } =
        TableFile.Of("Data/StageRandomMobgenTable", (Info row) => row.Index);

    public Info GetMobgenInfo(int index) => Find(index);

    /// <summary>One pool of monster indices.</summary>
    public sealed record Info(int Index, [Repeated("Mob", 28)] IReadOnlyList<int> MobList);
}
