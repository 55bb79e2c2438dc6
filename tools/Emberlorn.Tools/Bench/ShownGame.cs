using System.Diagnostics;
using Emberlorn.Platform;
using Emberlorn.Tools.Driving;
using Emberlorn.Window;
using Microsoft.Xna.Framework.Graphics;
using FrameworkDispatcher = Microsoft.Xna.Framework.FrameworkDispatcher;

namespace Emberlorn.Tools.Bench;

/// <summary>A change of scene, or of screen within one, and for how many milliseconds the picture before it stayed up.</summary>
readonly record struct SceneChange(string Scene, double Held);

/// <summary>
/// A driven game whose every frame is drawn, heard and timed, no faster than a player would see it: it plays in the
/// window's own turns, and a frame's time is one such turn, from its start to its present.
/// </summary>
sealed class ShownGame : IDisposable
{
    const int FramesPerHurriedPicture = 30;

    static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(1);

    readonly Sdl.PlainCall pumpEvents = Sdl.PumpEvents;
    readonly FramePacer pacer = new(new StopwatchTime());
    readonly Stopwatch frame = new();
    readonly Stopwatch picture = new();
    readonly Presenter presenter;

    /// <summary>
    /// A player's folder of stills, empty as on the first launch, so that a scene's first visit paints its still and
    /// the visits after read it back.
    /// </summary>
    readonly string stills = Directory.CreateTempSubdirectory("bench-stills-").FullName;
    bool isChanging;
    bool isChangeDrawn;
    bool isHurried;
    bool isPresented;
    bool isTurnUnderWay;

    /// <summary>The frames that the next turn, or the one under way, plays, and those that it has.</summary>
    int due = 1;
    int played;
    string? screen;
    (string Name, Func<bool> Shows)? expected;

    ShownGame(GraphicsDevice device, TestSetup setup)
    {
        (Device, Game) = (device, new(setup));
        presenter = new(device, Game.Run, stills, present: () => isPresented = true);
        presenter.HandedOver += MarkChange;
        Game.Stepping += StartTurn;
        Game.Stepped += EndTurn;

        // The first scene replaces no picture; it belongs to the launch.
        Game.Scene.Changing += () => (isChanging, screen) = (picture.IsRunning, null);
    }

    public GraphicsDevice Device { get; }
    public TestGame Game { get; }
    public List<SceneChange> SceneChanges { get; } = [];

    /// <summary>The frames played since the window opened; a turn that falls behind plays more than one.</summary>
    public int FramesPlayed { get; private set; }

    /// <summary>The milliseconds that each turn took to play, draw and present, but for those of scene changes.</summary>
    public List<double> FrameTimes { get; } = new(capacity: 20_000);

    public static void Play(TestSetup setup, Action<ShownGame> script)
    {
        NativeHeap.ReturnLargeBlocks();
        using var window = NativeWindow.Open();
        var turns = 0;
        window.Show(() =>
        {
            // The window appears only after its first turn.
            if (++turns == 1)
                return true;

            // Waiting for a display's refresh would make all frames equally long.
            Sdl.GL_SetSwapInterval(0);
            using var shown = new ShownGame(window.GraphicsDevice, setup);
            script(shown);
            return false;
        });
    }

    /// <summary>Whether the picture of a change is still to come.</summary>
    public bool IsChanging => isChanging || isChangeDrawn;

    /// <summary>
    /// Leaves what was done since the last frame out of the next one's time, but not out of a change's, and gives up the
    /// frames that fell due meanwhile, as the window does after a stall.
    /// </summary>
    public void RestartClock()
    {
        frame.Restart();
        if (!IsChanging)
            picture.Restart();
        _ = pacer.TakeDueFrames();
    }

    /// <summary>
    /// Counts the first picture that shows a screen opened within the scene as a change: how long the picture before it
    /// stayed up.
    /// </summary>
    public void ExpectChange(string name, Func<bool> shows) => expected = (name, shows);

    /// <summary>Plays as fast as can be, and draws only now and then.</summary>
    public void Hurry(Action play)
    {
        isHurried = true;
        play();
        isHurried = false;
        RestartClock();
    }

    public void Dispose()
    {
        Game.Stepping -= StartTurn;
        Game.Stepped -= EndTurn;
        presenter.Dispose();
        Game.Dispose();
        Directory.Delete(stills, recursive: true);
    }

    /// <summary>Ends the turn under way, untimed, so that something else may draw.</summary>
    public void Settle()
    {
        if (isTurnUnderWay)
            FinishTurn(timed: false);
        due = 1;
    }

    /// <summary>
    /// Starts a turn of the window before its first frame is played: the frame composed in the turn before goes to the
    /// driver. What the script does between frames, once the last turn has slept, counts in this turn's time, as the
    /// game's own work would.
    /// </summary>
    void StartTurn()
    {
        if (isTurnUnderWay)
            return;
        (isTurnUnderWay, played) = (true, 0);
        pumpEvents();
        FrameworkDispatcher.Update();
        presenter.StartTurn();
    }

    /// <summary>
    /// Ends the turn once it has played its frames: a hurried one when a picture is due, one in thirty frames, and
    /// else as many as the window would play. Then it sleeps until the next turn is due.
    /// </summary>
    void EndTurn()
    {
        (played, FramesPlayed) = (played + 1, FramesPlayed + 1);
        if (isHurried && !IsChanging ? Game.Run.Time.Frame % FramesPerHurriedPicture != 0 : played < due)
            return;
        FinishTurn(timed: true);
        if (isHurried && !IsChanging)
            (due, _) = (1, pacer.TakeDueFrames());
        else
            due = WaitForDueFrames();
        frame.Restart();
    }

    void FinishTurn(bool timed)
    {
        // A hurried turn tells the sound of one frame, as it takes about as long.
        presenter.EndTurn(isHurried ? 1 : played);
        isTurnUnderWay = false;
        if (isPresented)
            Present(timed);
        isPresented = false;
    }

    int WaitForDueFrames()
    {
        int frames;
        while ((frames = pacer.TakeDueFrames()) == 0)
            Thread.Sleep(TimeSpan.FromTicks(Math.Max(pacer.Remaining.Ticks, Nap.Ticks)));
        return frames;
    }

    /// <summary>
    /// The first frame handed over after a change is its picture, and the old one stays up until that is presented: at
    /// once for a new scene, whose first frame nothing was drawing before, and in the next turn for a screen opened
    /// within one.
    /// </summary>
    void MarkChange()
    {
        if (expected is { } screenToCome && screenToCome.Shows())
            (isChanging, screen, expected) = (true, screenToCome.Name, null);
        if (isChanging)
            (isChangeDrawn, isChanging) = (true, false);
    }

    void Present(bool timed)
    {
        Device.Present();
        if (isChangeDrawn)
            SceneChanges.Add(new(screen ?? Game.Scene.Name, picture.Elapsed.TotalMilliseconds));
        else if (timed && !isHurried && !isChanging)
            FrameTimes.Add(frame.Elapsed.TotalMilliseconds);
        (isChangeDrawn, screen) = (false, isChanging ? screen : null);
        picture.Restart();
    }

    /// <summary>The wall's time as the stopwatches that time the frames tell it, to which the turns keep pace.</summary>
    sealed class StopwatchTime : TimeProvider;
}
