/*
 * Drives fresh test games from the launch, the title or a test build to one screen each, and lets
 * them play until it has settled. Most entries go through FromTitle, which opens the title, runs
 * one action and waits. OverTitle does the same after Welcome has given consent and entered a
 * name, so its overlays appear over a title that is past those questions. Shared state is kept
 * within each game, where actions change its data or send messages to its scene objects.
 */
using Emberlorn.Game;
using Emberlorn.Game.Data;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Shop;
using Emberlorn.Game.Stage;
using Emberlorn.Platform;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>The screens from the launch to the first battle, and the overlay.</summary>
sealed class ShellPage : IGalleryPage
{
    /// <summary>
    /// Seconds between the pictures of two story slides. Slide 1 is taken 3 seconds after sign-up,
    /// slide 2 at 8.8 and slide 3 at 14.6, so a change in the story's pace must be matched here.
    /// </summary>
    const float SlideTime = 5.8f;

    public IEnumerable<GalleryEntry> Entries(Studio studio) =>
        [
            .. Windows.Each("Shell/Logo", setup => After(TestGame.Launch(setup), 1.5f)),
            .. Windows.Each(
                "Shell/Connecting",
                setup =>
                    After(
                        new TestGame(setup with { Services = new() { SignIn = new SilentSignIn() } }).Open(
                            SceneNames.GameData
                        ),
                        3
                    )
            ),
            .. FromTitle("Title", Welcome),
            .. FromTitle("Consent", game => game.Click("Check_Btn"), seconds: 4),
            .. FromTitle(
                "Nickname",
                game =>
                {
                    game.GiveConsent();
                    game.EnterName("Wren|");
                }
            ),
            .. FromTitle(
                "Cloud offer",
                game => Reopen(game, () => game.Scene.Send(OrvekMgr.ObjectName, nameof(OrvekMgr.SaveDataButton)))
            ),
            .. FromTitle("Chinese choice", game => Reopen(game, () => game.Data.LANGUAGE = Language.Chinese)),
            .. Enumerable
                .Range(0, Story.Opening.Slides.Count)
                .SelectMany(slide => FromTitle($"Story {slide + 1}", game => game.SignUp(), 3 + slide * SlideTime)),
            .. FromTitle("Loading", game => game.Open(SceneNames.Loading)),
            .. OverTitle("Quit", game => game.Press(Key.Escape)),
            .. OverTitle(
                "Message box",
                game =>
                    game.Scene.Send(
                        Overlay.ObjectName,
                        nameof(EscMgr.EscShowMsgBox),
                        game.Run.Get<LocalizeMgr>().GetText("CS_Mail_Dec")
                    )
            ),
            .. OverTitle("Busy", game => game.Run.Get<Overlay>().ShowLoading(true)),
            .. OverTitle("Network check", game => game.Scene.Send(Overlay.ObjectName, nameof(EscMgr.NetworkCheckMsg))),
            .. OverTitle(
                "Hardcore frame",
                game => game.Scene.Send(Overlay.ObjectName, nameof(EscMgr.HardCore_Panel), true)
            ),
            .. Windows.Each("Shell/Test panel", TestBuild),
            .. OverTitle("Alert", game => ShopRequests.Alert(game.Scene, ShopRequests.StaminaAlert)),
        ];

    /// <summary>
    /// The action runs before the wait, so the seconds count from the end of whatever the action
    /// itself played.
    /// </summary>
    static IEnumerable<GalleryEntry> FromTitle(string name, Action<TestGame> act, float seconds = 1) =>
        Windows.Each(
            "Shell/" + name,
            setup =>
            {
                var game = TestGame.AtTitle(setup);
                act(game);
                return After(game, seconds);
            }
        );

    /// <summary>
    /// Adding the delegates makes one action that runs Welcome first and then act on the same game.
    /// The cast is needed because a method group can't be added to a delegate by itself.
    /// </summary>
    static IEnumerable<GalleryEntry> OverTitle(string name, Action<TestGame> act) =>
        FromTitle(name, (Action<TestGame>)Welcome + act);

    static void Welcome(TestGame game)
    {
        game.GiveConsent();
        game.EnterName("Wren");
        game.Play(1);
    }

    /// <summary>
    /// Makes the change while the title is open, plays two seconds, and then opens the title again
    /// so that it starts with the changed state.
    /// </summary>
    static void Reopen(TestGame game, Action change)
    {
        change();
        game.Play(2);
        game.Open(SceneNames.Title);
    }

    /// <summary>The title of a test build, with its developer panel.</summary>
    static TestGame TestBuild(TestSetup setup)
    {
        var game = new TestGame(setup);
        // Provided before the first scene is opened, so that the build settings are in place when
        // the game starts.
        game.Run.Provide(new BuildSettings { IsTest = true, SimulatedStore = true });
        game.Open(SceneNames.GameData).WaitForScene(SceneNames.Title);
        game.Play(3);
        // The message box has to be closed before Welcome can go on to the consent and the name.
        game.Click("MsgBox_Panel/OK_Btn");
        Welcome(game);
        return After(game, 1);
    }

    static TestGame After(TestGame game, float seconds)
    {
        game.Play(seconds);
        return game;
    }
}
