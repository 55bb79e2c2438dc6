/*
 * Declares the sword option table and answers with one tier's ranges.
 */
using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The option ranges of swords, by tier.</summary>
sealed class SwordOptionTableMgr(Run run) : TableMgr<int, OptionRanges>(run, File)
{
    public static TableFile<int, OptionRanges> File { get; } =
        OptionFormat.Table("Data/OptionSwordTable", [1, 2, 3, 4, 9, 10, 11, 12, 23, 24, 25]);

    /// <summary>
    /// A tier absent from the file yields Index 0 and zero ranges.
    /// </summary>
    public OptionRanges GetSwordOptionInfo(int tier) => Find(tier);
}
