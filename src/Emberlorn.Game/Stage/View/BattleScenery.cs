using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>Gives a battle its backdrop and its music, and dims the distance while a skill runs.</summary>
sealed class BattleScenery(SceneObject panel) : BattleComponent
{
    const string TutorialPiece = "BG_09";
    const string ArenaTheme = "Arena";
    const float Dimmed = 0.6f;

    readonly SceneObject blind = panel.Child("bg_Blind/bg_Blind");

    /// <summary>The name of the backdrop that a battle is fought before.</summary>
    public static string PieceOf(PlayMode mode, DataMgr data) =>
        mode switch
        {
            PlayMode.Tutorial => TutorialPiece,
            PlayMode.Tower => "Tower",
            PlayMode.Arena => "Arena",
            PlayMode.DarkDungeon => FormattableString.Invariant($"Dark/BG_{data.m_D_DungeonNum:00}"),
            _ => data.Run.Get<StageTableMgr>().GetStageInfo(data.STAGE_CURRENT).PrefabPath,
        };

    /// <summary>The music set of a battle.</summary>
    public static string MusicOf(PlayMode mode, DataMgr data) =>
        mode == PlayMode.Arena ? ArenaTheme : GameMgr.RowOf(mode, data).PrefabPath;

    public void SetFarBg(bool clear) => blind.FadeTo(clear ? 0 : Dimmed, clear ? 0.3f : 0.2f);

    protected override void OnCreate()
    {
        Sound.PlayMusic(MusicOf(Mode, DataMgr));
        if (Mode is PlayMode.Tower or PlayMode.Arena)
        {
            panel.Child(Mode == PlayMode.Tower ? "BG_Tower" : "BG_Arena").Active = true;
            return;
        }

        // A replay reloads the scene, and must not start the music anew.
        Sound.KeepMusicAcrossScenes = true;
        Scene.Instantiate(Scenery.Folder + PieceOf(Mode, DataMgr), parent: panel);
    }
}
