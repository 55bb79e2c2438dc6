using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>What the pet's next level costs, keyed by the level it has.</summary>
sealed class PetGrowthTableMgr(Run run) : TableMgr<int, PetGrowthTableMgr.Info>(run, File)
{
    public static TableFile<int, Info> File { get; } = TableFile.Of("Data/PetGrowthTable", (Info row) => row.Level);

    public Info GetPetInfo(int level) => Find(level);

    /// <summary>One step of growth.</summary>
    /// <param name="MaterialItemID">1 gold, 10 potions, or a stone's identifier.</param>
    public sealed record Info(int Level, int MaterialItemID, int Count, int WaitTimeMinute);
}
