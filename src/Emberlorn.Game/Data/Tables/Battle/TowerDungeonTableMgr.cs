using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The tower's floors, numbered from 1 without gaps.</summary>
sealed class TowerDungeonTableMgr(Run run) : TableMgr<int, TowerDungeonTableMgr.StageInfo>(run, File)
{
    public static TableFile<int, StageInfo> File { get; } =
        TableFile.Of("Data/TowerDungeonTable", (StageInfo row) => row.Index);

    public StageInfo GetStageInfo(int floor) => Find(floor);

    /// <summary>One floor.</summary>
    /// <param name="MobList">Its monsters, in the order they appear.</param>
    public sealed record StageInfo(int Index, int DropTier, [Repeated("Mob", 12)] IReadOnlyList<int> MobList)
    {
        /// <summary>The monster shown as the floor's boss; 0 for a floor that does not exist.</summary>
        public int Mob12 => MobList.Count > 0 ? MobList[^1] : 0;
    }
}
