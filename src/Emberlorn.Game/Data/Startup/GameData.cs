using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Data;

/// <summary>The lasting object "GameData": runs the data start-up whenever its scene opens, and the stamina recharge.</summary>
sealed class GameData : GameComponent
{
    public const string ObjectName = "GameData";

    const float CheckInterval = 1f;

    float sinceCheck = CheckInterval;

    /// <summary>Gives a scene the lasting objects "GameData" and "ORVEK", unless the run has them already.</summary>
    public static void AddTo(Scene scene)
    {
        scene.Lasting(ObjectName, root => root.Add(new GameData()));
        scene.Lasting(OrvekMgr.ObjectName, root => root.Add(new OrvekMgr()));
    }

    /// <summary>Everything else that a scene creates may read the save.</summary>
    protected override int Order => int.MinValue;

    protected override void OnCreate()
    {
        Scene.Changing += StartAgainInOwnScene;
        DataMgr.Init();
    }

    protected override void OnDestroy() => Scene.Changing -= StartAgainInOwnScene;

    protected override void OnFrame()
    {
        sinceCheck += Time.Delta;
        if (sinceCheck <= CheckInterval)
            return;
        sinceCheck = 0;
        StaminaRechageMgr.Check();
    }

    void StartAgainInOwnScene()
    {
        if (Scene.Name != SceneNames.GameData)
            return;
        DataMgr.Init();

        // A cloud load may have brought another language.
        HeroItemTableMgr.Init();
    }
}
