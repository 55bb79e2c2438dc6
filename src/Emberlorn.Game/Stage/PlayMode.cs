using Emberlorn.Game.Data;

namespace Emberlorn.Game.Stage;

/// <summary>What is being played. Hardcore is no mode of its own: it is the same battles on the other save.</summary>
enum PlayMode
{
    Campaign,
    Sanctuary,
    Tutorial,
    DarkDungeon,
    DailyRaid,
    Tower,
    Arena,
}

/// <summary>Reads the mode from the flags that the entry screens have set.</summary>
static class PlayModes
{
    public static PlayMode Of(DataMgr data, TutorialDataMgr tutorial) =>
        data.IS_PVP ? PlayMode.Arena
        : data.IS_TOWER ? PlayMode.Tower
        : data.IS_DAILY_RAID ? PlayMode.DailyRaid
        : data.IS_DARKDUNGEON ? PlayMode.DarkDungeon
        : tutorial.m_bTutorial ? PlayMode.Tutorial
        : data.IS_SANCTUARY ? PlayMode.Sanctuary
        : PlayMode.Campaign;
}

/// <summary>The arena's two times, which the battle around it keeps.</summary>
static class ArenaTimes
{
    /// <summary>How long an arena fight may last.</summary>
    public const float m_PvP_MaxPlayTime = 180;

    /// <summary>From the first frame until both sides begin to fight by themselves.</summary>
    public const float WarmUpSeconds = 5;
}
