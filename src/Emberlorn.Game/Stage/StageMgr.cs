using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;

namespace Emberlorn.Game.Stage;

/// <summary>Which stage is played, where its ground ends and whether it is won.</summary>
sealed class StageMgr : BattleComponent, ICourse
{
    public const int TowerStage = 10000;

    /// <summary>The number of the stage in play; 0 in the tutorial.</summary>
    public int m_CurStage { get; private set; }

    public float m_StartPoint { get; set; }
    public float m_EndPoint { get; set; }
    public bool m_BossClear { get; set; }

    /// <summary>Where the stage boss was placed, once it is.</summary>
    public Vector3? m_NormalStage_BossTran { get; set; }

    public bool m_IsBossStage => m_NormalStage_BossTran is not null;

    /// <summary>The sector being fought, from 1.</summary>
    public int m_NormalStage_NowSector { get; set; } = 1;

    /// <summary>The tower is between two floors.</summary>
    public bool m_Wait_NextFloor { get; set; }

    /// <summary>This clear earns the lesson about stronger equipment, which the reward screen gives.</summary>
    public bool IsPowerUp_Tutorial { get; set; }

    protected override int Order => SetUpOrder.StageMgr;

    protected override void OnCreate()
    {
        m_CurStage = Mode switch
        {
            PlayMode.Tower => TowerStage,
            PlayMode.DailyRaid => DailyRaid.StageOf(DataMgr.m_DailyRaidState) ?? 0,
            PlayMode.Tutorial => 0,
            _ => DataMgr.STAGE_CURRENT,
        };
    }
}
