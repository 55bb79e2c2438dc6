/*
 * Shows a connecting page while the sign-in and a time limit run side by side. BuildScene makes
 * the lasting objects and then the manager, whose first frame starts the limit and sends SignIn to
 * GooglePlayCenter. An answer through the GetUserId methods, or the end of the wait, loads the
 * title, so a failed sign-in does not keep the player out.
 */
using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The data scene: makes the lasting objects, and opens the title once the sign-in answers or is given up on.</summary>
sealed class GameDataSceneMgr : GameComponent
{
    public const string ObjectName = "SceneMgr";
    public const float OfflineWait = 2;
    public const float SignInTimeout = 10;

    public static void BuildScene(Scene scene)
    {
        // Must come before the first frame, which sends SignIn to an object made here.
        LastingObjects.AddTo(scene);
        Ornaments
            .Page(
                Ornaments.Hearth(),
                Panel(
                        "Connecting",
                        Ornaments.Spinner("Spinner", 110).At(0, 40),
                        Label("Label", Styles.Body, 400, 40).At(0, -56).With(() => new LabeConnectUI("UI_CONNECTING"))
                    )
                    .FadesIn(OfflineWait)
            )
            .Build(scene);
        scene.Create(ObjectName).Add(new GameDataSceneMgr());
    }

    public void GetUserId_Success() => Go_NextScene();

    public void GetUserId_Fail() => Go_NextScene();

    protected override void OnFirstFrame()
    {
        // Offline the wait is 2 seconds instead of 10, though the sign-in is still asked for.
        Start(GiveUpAfter(Run.Services.Device.IsOnline ? SignInTimeout : OfflineWait));
        Scene.Send(GooglePlayCenter.ObjectName, nameof(GooglePlayCenter.SignIn));
    }

    void Go_NextScene() => Scene.Load(SceneNames.Title);

    IEnumerator<Wait> GiveUpAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Go_NextScene();
    }
}
