using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The sanctuary's levels, in the order they open.</summary>
sealed class SanctuaryTableMgr(Run run) : TableMgr<int, SanctuaryTableMgr.Info>(run, File)
{
    public static TableFile<int, Info> File { get; } = TableFile.Of("Data/SanctuaryTable", (Info row) => row.Index);

    public Info GetInfo(int level) => Find(level);

    /// <summary>One level, with the fewest (S) and most (E) companion pieces that each difficulty pays.</summary>
    /// <param name="NeedPortal">The three-star stages that open it.</param>
    public sealed record Info(
        int Index,
        int NeedPortal,
        int RewardFriendIndex,
        int DailyLimit,
        int NeedStamina,
        int EasyRewardCnt_S,
        int EasyRewardCnt_E,
        int HardRewardCnt_S,
        int HardRewardCnt_E,
        int HellRewardCnt_S,
        int HellRewardCnt_E,
        int InfernoRewardCnt_S,
        int InfernoRewardCnt_E,
        int DarkRewardCnt_S,
        int DarkRewardCnt_E
    );
}
