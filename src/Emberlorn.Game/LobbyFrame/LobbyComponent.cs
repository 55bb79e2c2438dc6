using Emberlorn.Game.Data;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.LobbyFrame;

/// <summary>A feature of the lobby. All of them share the object "MainMenuMgr", which the lobby's buttons send to.</summary>
abstract class LobbyComponent : GameComponent
{
    public const string ObjectName = "MainMenuMgr";

    protected const string Lobby = ObjectName;

    protected LobbyScreen Screen => field ??= Feature<LobbyScreen>();

    /// <summary>The hardcore hero has fallen, and has not yet been reborn.</summary>
    protected bool HeroIsDead => DataMgr.IS_HARDCORE && DataMgr.IS_HARDCORE_DIE;

    protected T Feature<T>()
        where T : Component => Object.Get<T>();

    protected SceneObject PopUpNamed(string name) => Screen.m_Anchor_PopUp.Child(name);

    /// <summary>Whether the hero lives. If not, the player is told why nothing happens.</summary>
    protected bool CheckAlive()
    {
        if (HeroIsDead)
            Overlay.Show("HardCore_Die_Do_Nothing");
        return !HeroIsDead;
    }
}
