using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The names of the 25 item options, by option number.</summary>
sealed class RandomOptionTableMgr(Run run) : TableMgr<int, RandomOptionTableMgr.RandomOptionInfo>(run, File)
{
    public static TableFile<int, RandomOptionInfo> File { get; } =
        TableFile.Of("Data/RandomOptionTable", (RandomOptionInfo row) => row.Index);

    public RandomOptionInfo GetRandomOptionInfo(int option) => Find(option);

    /// <summary>One item option.</summary>
    public sealed record RandomOptionInfo(int Index, string Name, int Type, int Value);
}
