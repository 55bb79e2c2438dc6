using System.Diagnostics;
using Emberlorn.Platform;
using Emberlorn.Tools.Driving;
using Emberlorn.Window;
using Microsoft.Xna.Framework.Graphics;
using FrameworkDispatcher = Microsoft.Xna.Framework.FrameworkDispatcher;

namespace Emberlorn.Tools.Bench;

/// <summary>A change of scene, or of screen within one, and for how many milliseconds the picture before it stayed up.</summary>
readonly record struct SceneChange(string Scene, double Held);

/// <summary>A driven game whose every frame is drawn, heard and timed, no faster than a player would see it.</summary>
sealed class ShownGame : IDisposable
{
    const int FramesPerHurriedPicture = 30;

    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(GameTime.RealDelta);

    readonly Sdl.PlainCall pumpEvents = Sdl.PumpEvents;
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
    bool isDrawn;
    bool isHurried;
    string? screen;
    (string Name, Func<bool> Shows)? expected;

    ShownGame(GraphicsDevice device, TestSetup setup)
    {
        (Device, Game) = (device, new(setup));
        presenter = new(device, Game.Run, stills);
        Game.Stepped += Show;

        // The first scene replaces no picture; it belongs to the launch.
        Game.Scene.Changing += () => (isChanging, screen) = (picture.IsRunning, null);
    }

    public GraphicsDevice Device { get; }
    public TestGame Game { get; }
    public List<SceneChange> SceneChanges { get; } = [];

    /// <summary>The milliseconds that each frame took to play, draw and present, but for those of scene changes.</summary>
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

    /// <summary>Leaves what was done since the last frame out of the next one's time, but not out of a change's.</summary>
    public void RestartClock()
    {
        frame.Restart();
        if (!IsChanging)
            picture.Restart();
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
        Game.Stepped -= Show;
        presenter.Dispose();
        Game.Dispose();
        Directory.Delete(stills, recursive: true);
    }

    /// <summary>Puts the frame that the driver is drawing on screen, untimed, so that something else may draw.</summary>
    public void Settle()
    {
        if (isDrawn)
            Present(timed: false);
        isDrawn = false;
    }

    /// <summary>
    /// Plays the frame as the game's window does: it is composed while the driver draws the one before, which is then
    /// presented, and goes to the driver itself before the next is played. The first frame handed over after a change
    /// is its picture, and the old one stays up until that is presented: at once for a new scene, whose first frame
    /// nothing was drawing before, and in the next turn for a screen opened within one.
    /// </summary>
    void Show()
    {
        if (isHurried && !IsChanging && Game.Run.Time.Frame % FramesPerHurriedPicture != 0)
            return;

        pumpEvents();
        FrameworkDispatcher.Update();
        presenter.Update(GameTime.RealDelta);
        presenter.Compose();
        if (isDrawn)
            Present();
        else if (isChanging && TryDraw())
        {
            // As in the window, the first frame of a scene, whose picture was held, is shown in its own turn, and
            // composed again for the driver to draw while the next is played.
            Present();
            presenter.Compose();
        }
        if (FrameLength - frame.Elapsed is { Ticks: > 0 } spare && (IsChanging || !isHurried))
            Thread.Sleep(spare);
        frame.Restart();
        isDrawn = TryDraw();
    }

    bool TryDraw()
    {
        if (!presenter.TryDraw())
            return false;
        if (expected is { } screenToCome && screenToCome.Shows())
            (isChanging, screen, expected) = (true, screenToCome.Name, null);
        if (isChanging)
            (isChangeDrawn, isChanging) = (true, false);
        return true;
    }

    void Present(bool timed = true)
    {
        Device.Present();
        if (isChangeDrawn)
            SceneChanges.Add(new(screen ?? Game.Scene.Name, picture.Elapsed.TotalMilliseconds));
        else if (timed && !isHurried && !isChanging)
            FrameTimes.Add(frame.Elapsed.TotalMilliseconds);
        (isChangeDrawn, screen) = (false, isChanging ? screen : null);
        picture.Restart();
    }
}
