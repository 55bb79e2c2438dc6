using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Platform;

namespace Emberlorn.Game.Companions;

/// <summary>Which of the sanctuary's levels the portals open, and what a level pays at a difficulty.</summary>
sealed class SanctuaryLevels(Run run)
{
    public const int SANCTUARY_STAGE_COUNT = 20;
    public const int SANC_PORTAL_MIN_CNT = 2;
    public const int SANC_DIFFICULT_MIN = 1;
    public const int SANC_DIFFICULT_MAX = 5;

    /// <summary>A sanctuary battle's stage number is this plus its level.</summary>
    public const int StageBase = 40000;

    SanctuaryTableMgr Table => run.Get<SanctuaryTableMgr>();

    /// <summary>The portals of a difficulty: its stages cleared with every star.</summary>
    public int OpenPortalCnt(int difficulty) =>
        difficulty is >= SANC_DIFFICULT_MIN and <= SANC_DIFFICULT_MAX
            ? run.Get<DataMgr>().OpenPortalCnt(difficulty)
            : 0;

    /// <summary>The highest level that the portals of a difficulty open; 0 when none.</summary>
    public int GetSancLevel_Max(int Difficulty)
    {
        var portals = OpenPortalCnt(Difficulty);
        return Table.Rows.Values.LastOrDefault(row => row.NeedPortal <= portals)?.Index ?? 0;
    }

    public SanctuaryTableMgr.Info Level(int level) => Table.GetInfo(level);

    /// <summary>The fewest and most pieces that one clear of a level pays at a difficulty.</summary>
    public static (int Least, int Most) Reward(SanctuaryTableMgr.Info row, int difficulty) =>
        difficulty switch
        {
            1 => (row.EasyRewardCnt_S, row.EasyRewardCnt_E),
            2 => (row.HardRewardCnt_S, row.HardRewardCnt_E),
            3 => (row.HellRewardCnt_S, row.HellRewardCnt_E),
            4 => (row.InfernoRewardCnt_S, row.InfernoRewardCnt_E),
            5 => (row.DarkRewardCnt_S, row.DarkRewardCnt_E),
            _ => (0, 0),
        };
}
