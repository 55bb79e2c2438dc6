using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The option ranges of rings, necklaces and wings, by tier.</summary>
sealed class AccOptionTableMgr(Run run) : TableMgr<int, OptionRanges>(run, File)
{
    public static TableFile<int, OptionRanges> File { get; } =
        OptionFormat.Table("Data/OptionAccTable", [1, 2, 3, 4, 10, 11, 12, 13, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25]);

    public OptionRanges GetAccOptionInfo(int tier) => Find(tier);
}
