/*
 * Declares the helmet option table and finds the ranges for a tier.
 */
using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The option ranges of helmets, by tier.</summary>
sealed class HelmetOptionTableMgr(Run run) : TableMgr<int, OptionRanges>(run, File)
{
    /// <summary>
    /// Eleven options make 23 cells a line, the tier included.
    /// </summary>
    public static TableFile<int, OptionRanges> File { get; } =
        OptionFormat.Table("Data/OptionHelmetTable", [1, 2, 3, 4, 10, 12, 13, 14, 23, 24, 25]);

    public OptionRanges GetHelmetOptionInfo(int tier) => Find(tier);
}
