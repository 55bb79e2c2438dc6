using Emberlorn.Audio;
using Emberlorn.Drawing;
using Emberlorn.Game;
using Emberlorn.Platform;
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Graphics;

namespace Emberlorn.Window;

/// <summary>
/// Gives a run its picture and its sound, a turn of the window at a time, and has the window present a picture in the
/// turns that have one. What the first picture can do without waits until that is up.
/// </summary>
sealed class Presenter(GraphicsDevice device, Run run, string? stillsFolder, Action present) : IDisposable
{
    /// <summary>The log's line that ends the start-up.</summary>
    public const string FirstPicture = "The first picture is up.";

    /// <summary>The age by which a scene's art is painted, and the memory that painting took is free again.</summary>
    const int SettledAge = 3 * GameTime.FramesPerSecond;

    /// <summary>How often, and how many times, the memory's return looks whether its collection has ended.</summary>
    static readonly TimeSpan CollectionPoll = TimeSpan.FromMilliseconds(20);
    const int MostWaitForCollection = 100;

    readonly SceneRenderer renderer = new(device, run, stillsFolder);
    AudioOutput? audio;
    bool hasDrawn;
    bool isHandedOver;
    bool hasShown;
    bool hasStarted;
    bool wasSettled;

    /// <summary>Raised as a frame goes to the device's driver, before the present that shows it.</summary>
    public event Action? HandedOver;

    /// <summary>
    /// Starts a turn of the window. The frame composed in the turn before goes to the driver first, which draws it
    /// while this turn plays and composes the next; this turn's present shows it. A key therefore shows one frame later
    /// than it is played.
    /// </summary>
    public void StartTurn(bool isPutAway = false) => isHandedOver = !isPutAway && TryDraw();

    /// <summary>
    /// Ends the turn once its frames are played: composes the next frame, and has the one handed over presented. The
    /// window's present comes after this, at the turn's end.
    /// </summary>
    public void EndTurn(int frames, bool isPutAway = false)
    {
        Update(frames * GameTime.RealDelta, isPutAway);
        if (!isPutAway)
            Compose();
        if (isHandedOver)
            present();
        else if (!isPutAway && TryDraw())
        {
            // The first frame after the picture was held, as a new scene's art was painted, is shown in its own turn
            // rather than the next; composed once more, it gives the driver a frame to draw while the next turn plays.
            present();
            Compose();
        }
        isHandedOver = false;
    }

    /// <summary>The sound, and the start-up's last steps once the first picture is up, with the real seconds of a turn.</summary>
    void Update(float elapsed, bool isPutAway)
    {
        if (hasShown && !hasStarted)
        {
            hasStarted = true;
            run.Log.LogInformation(FirstPicture);
            run.Scene.Changing += run.Content.ForgetUnused;
            WarmUp.MainScenes(run.Content, run.SaveFolder, (run.Screen.WindowSize, renderer.Foresee));
            audio = AudioOutput.Open(run);
        }
        audio?.Update(elapsed, isPutAway, isHolding: renderer.IsHolding);

        var isSettled = run.Scene.Age >= SettledAge;
        if (isSettled && !wasSettled)
            _ = Task.Run(GiveBackMemory);
        wasSettled = isSettled;
    }

    /// <summary>Composes the present frame, unless the scene or much of its art is still to come.</summary>
    void Compose()
    {
        if (run.Scene.Age > 0)
            renderer.Compose();
    }

    /// <summary>Hands the frame composed last to the device's driver, if there is one.</summary>
    bool TryDraw()
    {
        // A frame handed over before this one has been presented by now.
        hasShown |= hasDrawn;
        if (!renderer.TryDraw())
            return false;
        hasDrawn = true;
        HandedOver?.Invoke();
        return true;
    }

    /// <summary>
    /// Art that the content library has let go of holds native memory until the collector finalises it, and the managed
    /// heap stays so small that a full collection is rare: without one here the process grew by some 70 MB over ten
    /// stages in a row. The collection runs beside the game, as a blocking one stopped it for some 45 ms.
    /// </summary>
    static async Task GiveBackMemory()
    {
        var collections = GC.CollectionCount(GC.MaxGeneration);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        for (
            var waited = 0;
            GC.CollectionCount(GC.MaxGeneration) == collections && waited < MostWaitForCollection;
            waited++
        )
            await Task.Delay(CollectionPoll);
        GC.WaitForPendingFinalizers();
        NativeHeap.Trim();
    }

    public void Dispose()
    {
        audio?.Dispose();
        renderer.Dispose();
    }
}
