using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Data;

/// <summary>The way into every play scene: by the loading scene, which then opens the one named here.</summary>
static class PlayEntrance
{
    public static void Open(Scene scene, string playScene)
    {
        scene.Run.Get<DataMgr>().m_NextScene = playScene;
        scene.Load(SceneNames.Loading);
    }
}
