using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The statistics of a plain monster at each level.</summary>
sealed class MonsterLevelTableMgr(Run run) : TableMgr<int, MonsterLevelTableMgr.MonInfo>(run, File)
{
    public static TableFile<int, MonInfo> File { get; } =
        TableFile.Of("Data/MonsterLevelTable", (MonInfo row) => row.Level);

    /// <summary>The dark dungeon's level has no bound, so every level above the table's last answers as the last.</summary>
    public MonInfo GetMonInfo(int level) => Find(Math.Min(level, Rows.Count));

    /// <summary>One monster level.</summary>
    /// <param name="Msp">Also the speed of the walk animation.</param>
    public sealed record MonInfo(int Level, long HP, long Atk, float AtkDelay, float Msp, float Crit, int Gold);
}
