using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Stage;

/// <summary>Which stage is played, where its ground ends and whether it is won.</summary>
sealed class StageMgr : BattleComponent, ICourse
{
    public const int TowerStage = 10000;

    /// <summary>The number of the stage in play; 0 in the tutorial and the arena.</summary>
    public int m_CurStage { get; private set; }

    public float m_StartPoint { get; set; }
    public float m_EndPoint { get; set; }
    public bool m_BossClear { get; set; }

    /// <summary>The win has been granted. <see cref="m_BossClear"/> alone may have come too late for that.</summary>
    public bool IsWon { get; set; }

    /// <summary>The stage boss, once it has been placed.</summary>
    public StageBoss? Boss { get; set; }

    public bool m_IsBossStage => Boss is not null;

    /// <summary>The tag of the one enemy who is no mere monster: the stage boss, or the arena's opponent.</summary>
    public string ChiefTag => Mode == PlayMode.Arena ? Tags.Enemy : Tags.BossMob;

    /// <summary>The sector being fought, from 1.</summary>
    public int m_NormalStage_NowSector { get; set; } = 1;

    /// <summary>The tower is between two floors.</summary>
    public bool m_Wait_NextFloor { get; set; }

    /// <summary>This clear earns the lesson about stronger equipment, which the reward screen gives.</summary>
    public bool IsPowerUp_Tutorial { get; set; }

    protected override int Order => SetUpOrder.StageMgr;

    /// <summary>Brings a monster into the battle, with its bar and its numbers.</summary>
    public SceneObject Spawn(int monsterIndex, Vector3 place)
    {
        var monster = Scene.Instantiate(MonsterTableMgr.GetMonInfo(monsterIndex).Path, place);
        monster.Get<EnemyInfo>().ShowStatus();
        return monster;
    }

    /// <summary>Has the art of monsters and their loot made ready before they are brought in; 0 stands for none.</summary>
    public void Foresee(IEnumerable<int> monsterIndices)
    {
        Scene.Foresee(DropItemMgr.Template);
        foreach (var index in monsterIndices.Where(index => index != 0))
            Scene.Foresee(MonsterTableMgr.GetMonInfo(index).Path);
    }

    /// <summary>Kills every enemy but a stage boss.</summary>
    public void SlayMonsters()
    {
        foreach (var monster in Scene.WithTag(Tags.Monster))
            monster.Get<EnemyInfo>().BossClearDie();
    }

    protected override void OnCreate()
    {
        m_CurStage = Mode switch
        {
            PlayMode.Tower => TowerStage,
            PlayMode.DailyRaid => DailyRaid.StageOf(DataMgr.m_DailyRaidState) ?? 0,
            PlayMode.Tutorial or PlayMode.Arena => 0,
            _ => DataMgr.STAGE_CURRENT,
        };
        SetMonsterLevel(Run.Get<MonStatusCalculateMgr>());
    }

    void SetMonsterLevel(MonStatusCalculateMgr monsters)
    {
        Action set = Mode switch
        {
            PlayMode.Tower => monsters.SetMonsterLV_Tower,
            PlayMode.DailyRaid when DataMgr.m_DailyRaidState == DailyRaid.NightState =>
                monsters.SetMonsterLV_DailyRaid_Extra,
            PlayMode.DailyRaid => monsters.SetMonsterLV_DailyRaid_Nor,
            PlayMode.DarkDungeon => monsters.SetMonsterLV_D_Dungeon,
            PlayMode.Tutorial => () => monsters.MonsterLV = 1,
            _ => monsters.SetMonsterLV,
        };
        set();
    }
}

/// <summary>A stage boss's monster index, and where it was placed.</summary>
readonly record struct StageBoss(int Index, float X);
