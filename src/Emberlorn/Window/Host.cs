using Emberlorn.Platform;

namespace Emberlorn.Window;

/// <summary>Plays a run in a window, in real time, keeping large paintings in the folder of stills.</summary>
sealed class Host(NativeWindow window, Run run, string stillsFolder) : IDisposable
{
    static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(1);

    readonly WindowEvents events = new(window.Window, run.Input);
    readonly Presenter presenter = new(window.GraphicsDevice, run, stillsFolder, window.Present);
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

        presenter.StartTurn(isPutAway: wasMinimised);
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
        presenter.EndTurn(frames, isPutAway: wasMinimised);
    }

    public void Dispose()
    {
        presenter.Dispose();
        events.Dispose();
    }
}
