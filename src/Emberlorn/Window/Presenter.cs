using Emberlorn.Audio;
using Emberlorn.Drawing;
using Emberlorn.Game;
using Emberlorn.Platform;
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Graphics;

namespace Emberlorn.Window;

/// <summary>Gives a run its picture and its sound. What the first picture can do without waits until that is up.</summary>
sealed class Presenter(GraphicsDevice device, Run run, string? stillsFolder) : IDisposable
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
    bool hasShown;
    bool hasStarted;
    bool wasSettled;

    /// <summary>Call once a turn, before drawing, with the real seconds since the last call.</summary>
    public void Update(float elapsed, bool isPutAway = false)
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
    public void Compose()
    {
        if (run.Scene.Age > 0)
            renderer.TryCompose();
    }

    /// <summary>
    /// Hands the frame composed last to the device, whose driver draws it while the next frame is played and composed;
    /// the device's present shows it. False if there was none.
    /// </summary>
    public bool TryDraw()
    {
        // A frame handed over before this one has been presented by now.
        hasShown |= hasDrawn;
        var isDrawn = renderer.TryDraw();
        hasDrawn |= isDrawn;
        return isDrawn;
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
