using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Platform;

namespace Emberlorn.Game.Monsters;

/// <summary>Holds the monster level of the current play. A statistic is that level's value times the monster's factor.</summary>
sealed class MonStatusCalculateMgr(Run run)
{
    const int StagesPerMap = 10;
    const int ExtraRaidLevels = 7;

    readonly DataMgr data = run.Get<DataMgr>();
    readonly TutorialDataMgr tutorial = run.Get<TutorialDataMgr>();
    readonly MonsterTableMgr monsters = run.Get<MonsterTableMgr>();
    readonly MonsterLevelTableMgr levels = run.Get<MonsterLevelTableMgr>();

    public int MonsterLV { get; set; }

    /// <summary>The monster level of the furthest stage that the player has opened.</summary>
    public int StageRecord_MonsterLV => LevelOf(data.STAGE_RECORD, data.STAGE_DIFFICILT);

    /// <summary>The gold of a plain monster there, which is the unit of most gold rewards.</summary>
    public int StageRecord_BasicGold => levels.GetMonInfo(StageRecord_MonsterLV).Gold;

    MonsterLevelTableMgr.MonInfo Level => levels.GetMonInfo(MonsterLV);

    public static int LevelOfDungeon(int dungeonLevel) => 3 * dungeonLevel + 37;

    public void SetMonsterLV() => MonsterLV = LevelOf(data.STAGE_CURRENT, data.CURRENT_STAGE_DIFFICILT);

    public void SetMonsterLV_Tower() => MonsterLV = data.TOWER_FLOOR_RECORD;

    public void SetMonsterLV_DailyRaid_Nor() => MonsterLV = run.Get<HeroCalculateMgr>().HeroLevel;

    public void SetMonsterLV_DailyRaid_Extra() => MonsterLV = run.Get<HeroCalculateMgr>().HeroLevel + ExtraRaidLevels;

    public void SetMonsterLV_D_Dungeon() => MonsterLV = LevelOfDungeon(data.D_DUNGEON_LEVEL);

    /// <summary>Hit points, also in the tutorial and the dark dungeon, which have their own rules.</summary>
    public long GetMonsterHP(int mobIndex) =>
        tutorial.m_bTutorial
            ? tutorial.EnemyOf(mobIndex).Hp
            : Scaled(data.IS_DARKDUNGEON ? DungeonValue(40_000, 1.12f) : Level.HP, monsters.GetMonInfo(mobIndex).MaxHp);

    /// <summary>Attack, also in the tutorial and the dark dungeon, which have their own rules.</summary>
    public long GetMonsterATK(int mobIndex) =>
        tutorial.m_bTutorial
            ? tutorial.EnemyOf(mobIndex).Atk
            : Scaled(data.IS_DARKDUNGEON ? DungeonValue(400, 1.165f) : Level.Atk, monsters.GetMonInfo(mobIndex).Atk);

    public float GetMonsterCrit(int mobIndex) => Level.Crit * monsters.GetMonInfo(mobIndex).Crit;

    public float GetMonsterAtkDelay(int mobIndex) => Level.AtkDelay * monsters.GetMonInfo(mobIndex).AtkDelay;

    public float GetMonsterMsp(int mobIndex) => Level.Msp * monsters.GetMonInfo(mobIndex).Msp;

    public float GetMonsterMoveAnimSpeed() => Level.Msp;

    public int GetMonsterGold(int mobIndex) => Level.Gold * monsters.GetMonInfo(mobIndex).Gold;

    /// <summary>What the current map and difficulty multiply a kill's experience by.</summary>
    public int GetAddExp() => MapOf(data.STAGE_CURRENT, data.CURRENT_STAGE_DIFFICILT).GetExp;

    static long Scaled(long value, float factor) => (value * factor).RoundedToLong();

    long DungeonValue(float first, float growth) => (long)(first * MathF.Pow(growth, data.D_DUNGEON_LEVEL - 1));

    int LevelOf(int stage, int difficulty) =>
        MapOf(stage, difficulty).StageList.ElementAtOrDefault((stage + StagesPerMap - 1) % StagesPerMap);

    StageAddInfoTableMgr.StageInfo MapOf(int stage, int difficulty) =>
        run.Get<StageAddInfoTableMgr>()
            .GetStageInfo(run.Get<StageTableMgr>().GetStageInfo(stage).MapNum + 10 * difficulty);
}
