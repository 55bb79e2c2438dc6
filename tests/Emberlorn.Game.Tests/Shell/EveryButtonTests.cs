using Emberlorn.Game.Data;
using Emberlorn.Platform;
using Emberlorn.Platform.Audio;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Tests.Shell;

/// <summary>Finds the buttons by itself, so that a new one is covered without anybody thinking of it.</summary>
[Slow]
public class EveryButtonTests
{
    /// <summary>Long enough for a pop-up to open and a list to fan out.</summary>
    const float Settling = 0.4f;

    /// <summary>What these open is the inventory, an item's card, or the shop, which have their own tests.</summary>
    static readonly string[] Borders =
    [
        "Inven_Btn",
        "StatusInfo_Btn",
        "Item1",
        "Shop_Btn",
        "Label_Stamina",
        "Label_Gold",
        "Label_Jwel",
        "Label_Key",
    ];

    [Theory]
    [InlineData(SceneNames.Title, "Label_Start")]
    [InlineData(SceneNames.Tutorial, "Btn_Quit")]
    [InlineData(SceneNames.Main, "Btn_Korean", "Tab5", "Btn_English")]
    [InlineData(SceneNames.MapSelect, "Item1")]
    public void Every_button_that_can_be_reached_changes_something(
        string scene,
        string remoteButton,
        params string[] alreadyChosen
    )
    {
        var (tried, dead) = (new List<string>(), new List<string>());
        string[][] routes =
        [
            [],
        ];

        // Every route and every click is played in a game of its own: those of one depth are played side by side, and
        // judged in the order in which one game after another would have met them.
        while (routes.Length > 0)
        {
            var seen = new (List<(string Job, string Path, string Name)> Buttons, List<string> Outcome)[routes.Length];
            Spread.Each(
                [.. routes.Index()],
                each =>
                {
                    using var idle = Follow(scene, each.Item);
                    var buttons = ButtonsOf(idle)
                        .Select(button => (JobOf(button), button.Object.Path, button.Object.Name))
                        .ToList();
                    idle.Step();
                    idle.Play(Settling);
                    seen[each.Index] = (buttons, Outcome(idle).ToList());
                }
            );

            var clicks = new List<(string[] Route, string Path, string Name, List<string> Unchanged)>();
            foreach (var (route, (buttons, unchanged)) in routes.Zip(seen))
            {
                var fresh = buttons
                    .DistinctBy(button => button.Job)
                    .Where(button => !tried.Contains(button.Job))
                    .ToList();
                tried.AddRange(fresh.Select(button => button.Job));
                clicks.AddRange(fresh.Select(button => (route, button.Path, button.Name, unchanged)));
            }

            var heard = new (int Sounds, bool Changed, string Scene)[clicks.Count];
            Spread.Each(
                [.. clicks.Index()],
                each =>
                {
                    var (route, path, _, unchanged) = each.Item;
                    var sounds = 0;
                    using var clicked = Follow(scene, [.. route, path], cue => sounds += cue.Name == "button" ? 1 : 0);
                    heard[each.Index] = (sounds, !Outcome(clicked).SequenceEqual(unchanged), clicked.Scene.Name);
                }
            );

            var next = new List<string[]>();
            foreach (var ((route, path, name, _), (sounds, changed, reached)) in clicks.Zip(heard))
            {
                Assert.True(sounds == 1, $"{path} clicks {sounds} times.");
                if (!changed)
                    dead.Add(name);
                else if (reached == scene && !Borders.Contains(name))
                    next.Add([.. route, path]);
            }
            routes = [.. next];
        }

        Assert.Equal(alreadyChosen, dead);
        Assert.Contains(tried, job => job.Contains($"/{remoteButton} "));
    }

    /// <param name="lastClick">Hears the sounds of the last click of the route.</param>
    static TestGame Follow(string scene, string[] route, Action<SoundCue>? lastClick = null)
    {
        var game = TestGame.BeforeLobby();
        game.Data.Store.Set(SaveKeys.InstallationId, "the same in every run");
        game.ReachLevel(40);
        (game.Data.APP_ACTION_COUNT, game.Data.EVENT_PROGRESS, game.Data.STAGE_DIFFICILT) = (1, 1, 2);
        game.Data.GDPR_Check = scene != SceneNames.Title;
        game.Run.Get<AppleGameCenter>().SetUserID("wren-0451");
        game.Open(scene).Play(scene == SceneNames.Title ? 4 : 2);
        foreach (var (step, button) in route.Index())
        {
            var sounds = game.Run.Get<SoundManager>();
            var hears = step == route.Length - 1 ? lastClick : null;
            sounds.Cued += hears;
            game.Click(button, patience: 0);
            sounds.Cued -= hears;
            game.Play(Settling);
        }
        return game;
    }

    static IEnumerable<ButtonMessage> ButtonsOf(TestGame game) =>
        game.Run.Pointer.Areas.Clickable.Select(area => area.Object.Find<ButtonMessage>()).OfType<ButtonMessage>();

    // The hundred stage buttons, which differ only in their number, count as one.
    static string JobOf(ButtonMessage button) =>
        $"{(button.Object.Parent!.Name == "Btn_Group" ? "" : button.Object.Path)} {button.functionName}";

    /// <summary>All that a click could change, but for a button's own look under the pointer.</summary>
    static IEnumerable<string> Outcome(TestGame game) =>
        [
            $"{game.Scene.Name} {game.Run.QuitRequested} {game.Device.Opened.Count} {game.Run.Services.Clipboard.Text}",
            .. game.Run.Settings.All.Select(setting => setting.ToString()).Order(),
            .. game
                .Scene.Roots.SelectMany(root => root.Tree())
                .Where(shown => shown.ActiveInHierarchy && shown.Find<Panel>() is not { Alpha: 0 })
                .Select(shown => $"{shown.Name} {shown.Find<Label>()?.Text}"),
        ];
}
