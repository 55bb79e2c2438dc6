/*
 * Ties each scene name to the static method that fills the scene, so that Scene.Load calls
 * elsewhere in the shell need only the name. A name must be registered here before one of those
 * calls uses it.
 */
using Emberlorn.Game.Stage;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Shell;

/// <summary>The scenes that carry the player from the launch to a battle.</summary>
static class ShellScenes
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(SceneNames.Logo, LogoMgr.BuildScene);
        catalog.AddScene(SceneNames.GameData, GameDataSceneMgr.BuildScene);
        catalog.AddScene(SceneNames.Title, TitleLayout.BuildScene);
        catalog.AddScene(SceneNames.Tutorial, TutorialSceneMrg.BuildScene);
        catalog.AddScene(SceneNames.MapSelect, MapSelectLayout.BuildScene);
        catalog.AddScene(SceneNames.Loading, Loading.BuildScene);
        catalog.AddScene(SceneNames.Main, LobbyScene.Build);
    }
}
