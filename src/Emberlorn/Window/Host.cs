using Emberlorn.Audio;
using Emberlorn.Drawing;
using Emberlorn.Platform;
using Microsoft.Extensions.Logging;

namespace Emberlorn.Window;

/// <summary>Plays a run in a window, in real time.</summary>
sealed class Host(NativeWindow window, Run run) : IDisposable
{
    /// <summary>The log's line that ends the start-up.</summary>
    public const string FirstPicture = "Showing the first picture.";

    static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(1);

    readonly WindowEvents events = new(window.Window, run.Input);
    readonly SceneRenderer renderer = new(window.GraphicsDevice, run);
    readonly AudioOutput? audio = AudioOutput.Open(run);
    readonly FramePacer pacer = new(TimeProvider.System);
    bool hadFocus = true;
    bool wasMinimised;
    bool hasShownPicture;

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

        if (hadFocus != events.HasFocus)
            run.SetFocus(hadFocus = events.HasFocus);
        if (wasMinimised != events.IsMinimised)
            run.SetPaused(wasMinimised = events.IsMinimised);
        if (!wasMinimised)
        {
            run.Screen.WindowSize = window.Size;
            for (var i = 0; i < frames && !run.QuitRequested; i++)
                run.Step();
            if (run.Scene.Age > 0 && renderer.TryDraw())
                Present();
        }
        audio?.Update(frames * GameTime.RealDelta);
    }

    public void Dispose()
    {
        audio?.Dispose();
        renderer.Dispose();
        events.Dispose();
    }

    void Present()
    {
        window.Present();
        if (!hasShownPicture)
            run.Log.LogInformation(FirstPicture);
        hasShownPicture = true;
    }
}
