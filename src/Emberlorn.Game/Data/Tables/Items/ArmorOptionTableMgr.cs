/*
 * Looks up armour's option ranges by tier in rows that OptionFormat reads.
 */
using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The option ranges of armour, by tier.</summary>
sealed class ArmorOptionTableMgr(Run run) : TableMgr<int, OptionRanges>(run, File)
{
    /// <summary>
    /// Number order is column order: S1, M1, S2, M2 and on.
    /// </summary>
    public static TableFile<int, OptionRanges> File { get; } =
        OptionFormat.Table("Data/OptionArmorTable", [1, 2, 3, 4, 11, 12, 13, 14, 15, 24, 25]);

    public OptionRanges GetArmorOptionInfo(int tier) => Find(tier);
}
