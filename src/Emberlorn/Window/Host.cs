using Emberlorn.Platform;

namespace Emberlorn.Window;

/// <summary>Plays a run in a window, in real time, keeping large paintings in the folder of stills.</summary>
sealed class Host(NativeWindow window, Run run, string stillsFolder) : IDisposable
{
    static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(1);

    readonly WindowEvents events = new(window.Window, run.Input);
    readonly Presenter presenter = new(window.GraphicsDevice, run, stillsFolder);
    readonly FramePacer pacer = new(TimeProvider.System);
    bool hadFocus = true;
    bool wasMinimised;

    /// <summary>Plays and draws the frames that are due, or else sleeps.</summary>
    public void Play()
    {
        var frames = pacer.TakeDueFrames();
        if (frames == 0)
        {
            // The turn ends here, so that the window gathers fresh input before the next frame.
            Thread.Sleep(TimeSpan.FromTicks(Math.Max(pacer.Remaining.Ticks, Nap.Ticks)));
            return;
        }

        // The frame composed in the last turn goes to the driver first, which draws it while this turn plays and
        // composes the next; this turn's present shows it. A key therefore shows one frame later than it is played.
        var isDrawn = !wasMinimised && presenter.TryDraw();
        if (hadFocus != events.HasFocus)
            run.SetFocus(hadFocus = events.HasFocus);
        if (wasMinimised != events.IsMinimised)
            run.SetPaused(wasMinimised = events.IsMinimised);
        if (!wasMinimised)
        {
            run.Screen.WindowSize = window.Size;
            for (var i = 0; i < frames && !run.QuitRequested; i++)
                run.Step();
        }
        presenter.Update(frames * GameTime.RealDelta, isPutAway: wasMinimised);
        if (!wasMinimised)
            presenter.Compose();
        if (isDrawn)
            window.Present();
        else if (!wasMinimised && presenter.TryDraw())
        {
            // The first frame after the picture was held, as a new scene's art was painted, is shown in its own turn
            // rather than the next; composed once more, it gives the driver a frame to draw while the next turn plays.
            window.Present();
            presenter.Compose();
        }
    }

    public void Dispose()
    {
        presenter.Dispose();
        events.Dispose();
    }
}
