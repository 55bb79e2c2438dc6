using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>Named lists of rewards.</summary>
sealed class RewardTableMgr(Run run) : TableMgr<string, RewardTableMgr.RewardInfo>(run, File)
{
    public static TableFile<string, RewardInfo> File { get; } =
        TableFile.Of("Data/RewordTable", (RewardInfo row) => row.Index);

    public RewardInfo GetRewardInfo(string name) => Find(name);

    /// <summary>Up to eight item identifiers; 0 is an empty entry.</summary>
    public sealed record RewardInfo(string Index, [Repeated("Reward", 8)] IReadOnlyList<int> RewardList);
}
