using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The experience that each hero level takes.</summary>
sealed class HeroEXpTableMgr(Run run) : TableMgr<int, HeroEXpTableMgr.ExpInfo>(run, File)
{
    public static TableFile<int, ExpInfo> File { get; } = TableFile.Of("Data/HeroExpTable", (ExpInfo row) => row.Index);

    /// <summary>Every level above the top answers as the top.</summary>
    public ExpInfo GetExpInfo(int level) => Find(Math.Min(level, DataMgr.LEVEL_MAX));

    /// <summary>One hero level.</summary>
    /// <param name="Total_Exp">The total at which this level is complete.</param>
    /// <param name="Max_Exp">The length of this level's bar.</param>
    public sealed record ExpInfo(int Index, long Total_Exp, long Max_Exp, int Tier);
}
