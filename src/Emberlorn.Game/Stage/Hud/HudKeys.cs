using Emberlorn.Platform;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>The keys for the battle buttons that the hero's own keys leave out: a key works only while its button could be clicked.</summary>
static class HudKeys
{
    public const Key Potion = Key.Q;
    public const Key Friend = Key.E;

    extension(GameMgr battle)
    {
        /// <summary>Whether a key went down in this frame while its button is shown, enabled and not paused or over.</summary>
        public bool PressedKeyOf(SceneObject button, Key key) =>
            battle.Run.Input.WasPressed(key)
            && battle.Run.Time.Scale > 0
            && !battle.IsOver
            && battle.m_Button_Controll.Alpha > 0
            && button.ActiveInHierarchy
            && button.Get<Button>().Enabled;
    }
}
