/*
 * Describes battles as data: each factory pairs a mode with an action on the save, and nothing is
 * written until that action is invoked. BattleDriving does so after setting the mode's flags and
 * before recalculating the hero, then opens Scene.
 */
using Emberlorn.Game;
using Emberlorn.Game.Arena;
using Emberlorn.Game.Data;
using Emberlorn.Game.Stage;

namespace Emberlorn.Tools.Driving;

/// <summary>A battle to go straight into: its scene, and what its entry screen would have set beforehand.</summary>
sealed record Battle(PlayMode Mode, Action<DataMgr> Choose)
{
    /// <summary>
    /// BeforeBattle sets this flag to true, so the tutorial has to clear it again.
    /// </summary>
    public static Battle Tutorial { get; } = new(PlayMode.Tutorial, data => data.POTION_TUTORIAL = false);

    public string Scene => Mode == PlayMode.Tower ? SceneNames.Tower : SceneNames.Stage;

    public static Battle Stage(int stage, int difficulty = 1) =>
        new(PlayMode.Campaign, data => (data.STAGE_CURRENT, data.CURRENT_STAGE_DIFFICILT) = (stage, difficulty));

    public static Battle Tower(int floor = 1) =>
        new(PlayMode.Tower, data => (data.STAGE_CURRENT, data.TOWER_FLOOR_RECORD) = (StageMgr.TowerStage, floor));

    /// <summary>
    /// A state without a stage of its own leaves the current stage as it was, but is stored all the
    /// same.
    /// </summary>
    public static Battle Raid(int state = 1) =>
        new(
            PlayMode.DailyRaid,
            data =>
                (data.STAGE_CURRENT, data.m_DailyRaidState) = (DailyRaid.StageOf(state) ?? data.STAGE_CURRENT, state)
        );

    public static Battle Dungeon(int number = 1, int? level = null) =>
        new(
            PlayMode.DarkDungeon,
            data =>
            {
                data.ChooseDungeon(number);
                // Read after ChooseDungeon, so that without a level the one in force for the
                // chosen dungeon stays.
                data.D_DUNGEON_LEVEL = level ?? data.D_DUNGEON_LEVEL;
            }
        );

    /// <summary>Against one of the built-in opponents, as he is or with changes.</summary>
    public static Battle Arena(int level = 20, Func<Opponent, Opponent>? change = null) =>
        new(
            PlayMode.Arena,
            data =>
            {
                var record = data.Run.Get<PvP_Enemy_Info>();
                record.Test_Enemy(level);
                // The change works on the opponent that Test_Enemy has just put in the record.
                record.Enemy = change?.Invoke(record.Enemy) ?? record.Enemy;
            }
        );

    /// <summary>
    /// Level 3, for example, becomes stage 40003 with index 3.
    /// </summary>
    public static Battle Sanctuary(int level = 1, int difficulty = 1) =>
        new(
            PlayMode.Sanctuary,
            data =>
            {
                (data.STAGE_CURRENT, data.SancIndexCur) = (40000 + level, level);
                data.SanctuaryDifficalt = data.CURRENT_STAGE_DIFFICILT = difficulty;
            }
        );
}
