using System.Runtime.CompilerServices;
using Emberlorn.Game;
using Emberlorn.Game.Data;
using Emberlorn.Game.Shop;
using Emberlorn.Platform;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Services;
using Emberlorn.Platform.Storage;
using Emberlorn.Platform.Widgets;
using Microsoft.Extensions.Time.Testing;

namespace Emberlorn.Tools.Driving;

/// <summary>The game did not do what its driver expected.</summary>
sealed class PlayException(string message) : Exception(message);

/// <summary>
/// A run in memory, with a seed and a fake clock, that is played as a player would. The frame in which a miss is
/// reported fails, unless the miss was expected.
/// </summary>
sealed class TestGame : IDisposable
{
    static readonly Catalog Catalog = GameCatalog.Create();
    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1) / GameTime.FramesPerSecond;

    readonly List<Predicate<Miss>> expected = [];

    /// <summary>A run that has not loaded a scene yet.</summary>
    public TestGame(TestSetup? setup = null)
    {
        Setup = setup ?? new();
        Clock = new(new DateTimeOffset(Setup.Now, TimeSpan.Zero));
        Device = new() { Language = Setup.Language };
        // Every test run sells through the simulated store, on its own save, unless the setup hands it another store.
        var services = Setup.Services with
        {
            Device = Device,
        };
        if (services.Store is ClosedStore && Setup.SimulatedStore)
            services = services with
            {
                Store = new SimulatedStore(Setup.SaveFolder, StoreProducts.ListPrices, new(Setup.Seed)),
            };
        // The local offerwall keeps what it owes in the save folder, as it does in the game, and is new for each run.
        if (services.Offerwall is LocalOfferwall)
            services = services with { Offerwall = new LocalOfferwall(Setup.SaveFolder) };
        // So do the local video services, unless the setup gave one that keeps its record in this save folder.
        if (services.MobileAds is LocalMobileAds ads && ads.KeptIn != Setup.SaveFolder)
            services = services with { MobileAds = new LocalMobileAds(Setup.SaveFolder, new(Setup.Seed)) };
        if (services.Videos is LocalVideoAds videos && videos.KeptIn != Setup.SaveFolder)
            services = services with { Videos = new LocalVideoAds(Setup.SaveFolder, new(Setup.Seed)) };
        Run = new(
            new()
            {
                Catalog = Catalog,
                Content = Setup.Content,
                Clock = Clock,
                Log = Setup.Log,
                Seed = Setup.Seed,
                Random = Setup.Random,
                SaveFolder = Setup.SaveFolder,
                Services = services,
                WindowSize = Setup.WindowSize,
            }
        );
        if (Setup.ChosenLanguage is { } chosen)
            Run.Get<DataMgr>().LANGUAGE = chosen;
    }

    /// <summary>Raised before every frame, for whoever shows the game.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame, for whoever shows the game.</summary>
    public event Action? Stepped;

    public static ContentLibrary Content { get; } = new(ContentLibrary.FindFolder());

    public TestSetup Setup { get; }
    public Run Run { get; }
    public FakeTimeProvider Clock { get; }
    public VirtualDevice Device { get; }
    public Scene Scene => Run.Scene;
    public DataMgr Data => Run.Get<DataMgr>();

    /// <summary>The simulated store, where the run has it.</summary>
    public SimulatedStore Store =>
        Run.Services.Store as SimulatedStore ?? throw Failure("This run has no simulated store.");

    public LocalMobileAds MobileAds => (LocalMobileAds)Run.Services.MobileAds;
    public LocalVideoAds Videos => (LocalVideoAds)Run.Services.Videos;
    public LocalOfferwall Offerwall => (LocalOfferwall)Run.Services.Offerwall;

    /// <summary>The game as its executable starts it, at the logo.</summary>
    public static TestGame Launch(TestSetup? setup = null) => new TestGame(setup).Open(SceneNames.Logo);

    /// <summary>The game at its title, with the player's data and the lasting objects in place.</summary>
    public static TestGame AtTitle(TestSetup? setup = null)
    {
        var game = new TestGame(setup).Open(SceneNames.GameData);
        game.WaitForScene(SceneNames.Title);
        return game;
    }

    /// <summary>Quits, and starts anew on the same save, as far as the title.</summary>
    public TestGame Restart()
    {
        Run.Dispose();
        return AtTitle(Setup with { Now = Run.Clocks.Device, Seed = Setup.Seed + 1 });
    }

    /// <summary>Starts anew, as far as the title, on a copy of the save as it is in this frame. This game plays on.</summary>
    public TestGame RestartCopy() => AtTitle(SaveCopy());

    /// <summary>
    /// What a restart in this frame would start from: a copy of the save as it is now, at the clock's time. A game may
    /// be started from it on any thread, while this one plays on.
    /// </summary>
    public TestSetup SaveCopy()
    {
        Run.Settings.Flush();
        var copy = new MemorySaveFolder();
        foreach (var (name, text) in ((MemorySaveFolder)Setup.SaveFolder).Files)
            copy.Write(name, text);
        return Setup with { Now = Run.Clocks.Device, SaveFolder = copy };
    }

    /// <summary>Goes straight to a scene, and plays its first frame.</summary>
    public TestGame Open(string scene)
    {
        Scene.Load(scene);
        Step();
        Step();
        return this;
    }

    public void Expect(Predicate<Miss> miss) => expected.Add(miss);

    public void Step()
    {
        Stepping?.Invoke();
        Clock.Advance(FrameLength);
        Run.Step();
        Stepped?.Invoke();
        if (Run.Misses.All.Count == 0)
            return;
        expected.ForEach(miss => Run.Misses.Forgive(miss));
        if (Run.Misses.All.Count > 0)
            throw Failure(string.Join('\n', Run.Misses.All));
    }

    /// <summary>Plays for some seconds of real time.</summary>
    public void Play(float seconds)
    {
        for (var frames = MathF.Round(seconds * GameTime.FramesPerSecond); frames > 0; frames--)
            Step();
    }

    /// <summary>Plays until something holds, and tells whether it did in time.</summary>
    public bool PlayUntil(Func<bool> condition, float seconds)
    {
        for (var end = Run.Time.RealNow + seconds; !condition(); Step())
            if (Run.Time.RealNow >= end)
                return false;
        return true;
    }

    /// <summary>Plays until something holds, and fails if it does not in time.</summary>
    public void WaitFor(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!PlayUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    public void WaitForScene(string name, float seconds = 30) =>
        WaitFor(() => Scene.Name == name && Scene.Age > 0, seconds, $"the scene {name}");

    /// <summary>Whether a click would reach a button, named by the end of its path: "OK_Btn" or "Panel_Sell/OK_Btn".</summary>
    public bool CanClick(string button) => PointOn(button) is not null;

    /// <summary>Clicks a button where it is on the screen, once it can be reached. It fails if it stays hidden or covered.</summary>
    public void Click(string button, float patience = 10) => ClickAt(Reach(button, patience));

    /// <summary>Clicks the first of some buttons that offers itself, a few times a second, until something holds.</summary>
    public void ClickThrough(Func<bool> until, params string[] buttons)
    {
        const float Patience = 600;
        var deadline = Run.Time.RealNow + Patience;
        while (!PlayUntil(until, seconds: 0.25f))
        {
            if (Run.Time.RealNow > deadline)
                throw Failure(
                    $"Stuck, with {string.Join(", ", Run.Pointer.Areas.Clickable.Select(area => area.Object))} to click."
                );
            if (Array.Find(buttons, CanClick) is { } button)
                Click(button);
        }
    }

    public void ClickAt(Vector2 point) => HoldAt(point, 0);

    public void Hold(string button, float seconds) => HoldAt(Reach(button, patience: 10), seconds);

    /// <summary>Presses a key for a frame, or for some seconds.</summary>
    public void Press(Key key, float seconds = 0)
    {
        Run.Input.Press(key);
        Step();
        Play(seconds);
        Run.Input.Release(key);
    }

    public void Type(string text)
    {
        Run.Input.Type(text);
        Step();
    }

    /// <summary>The active objects whose paths end so.</summary>
    public IEnumerable<SceneObject> All(string path) =>
        Scene.Roots.SelectMany(root => root.Tree()).Where(found => found.ActiveInHierarchy && EndsWith(found, path));

    public bool Shows(string path) => All(path).Any();

    /// <summary>The first active object whose path ends so.</summary>
    public SceneObject Find(string path) => All(path).FirstOrDefault() ?? throw Failure($"{path} does not show.");

    public string TextOf(string label) => Find(label).Get<Label>().Text;

    public PlayException Failure(string message) =>
        new($"{message}\n(seed {Setup.Seed}, scene {Scene.Name}, frame {Run.Time.Frame})");

    public void Dispose() => Run.Dispose();

    Vector2 Reach(string button, float patience)
    {
        WaitFor(() => CanClick(button), patience, $"a way to click {button}");
        return PointOn(button)!.Value;
    }

    Vector2? PointOn(string button) =>
        Run
            .Pointer.Areas.Live.Where(area => EndsWith(area.Object, button))
            .Select(Run.Pointer.Areas.FindPointOn)
            .FirstOrDefault(point => point is not null);

    void HoldAt(Vector2 point, float seconds)
    {
        Run.Input.Point(PointerAction.Move, point);
        Run.Input.Point(PointerAction.Down, point);
        Play(seconds);
        Run.Input.Point(PointerAction.Up, point);
        Step();
    }

    static bool EndsWith(SceneObject? found, ReadOnlySpan<char> path)
    {
        var slash = path.LastIndexOf('/');
        return found is not null
            && path[(slash + 1)..].SequenceEqual(found.Name)
            && (slash < 0 || EndsWith(found.Parent, path[..slash]));
    }
}
