using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Graphics.Rendering;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Emberlorn.Drawing;

/// <summary>
/// Draws a run's frames on a graphics device. A frame is composed, and handed to the device later, so that the device's
/// driver may draw one frame while the game plays and composes the next.
/// </summary>
sealed class SceneRenderer : IDisposable
{
    /// <summary>The most frames for which the last picture stays up while a new scene's art is rasterised.</summary>
    const int LongestHold = 150;

    /// <summary>How long a frame waits for art that shows for the first time; what takes longer shows a frame later.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(2);
    static readonly TimeSpan PatienceWhileLoading = TimeSpan.FromMilliseconds(12);

    readonly GraphicsDevice device;
    readonly Run run;
    readonly FrameComposer composer;
    readonly MeshRenderer meshes;
    int framesHeld;
    Box? composed;
    bool holdsOldArt;

    public SceneRenderer(GraphicsDevice device, Run run, string? stillsFolder = null)
    {
        (this.device, this.run) = (device, run);
        composer = new(run, (width, height) => new DeviceTexture(device, width, height), stillsFolder);
        meshes = new(device);
        run.Scene.Changing += LetGoOfOldArt;
    }

    /// <summary>Whether the picture is held while a new scene's art is painted.</summary>
    public bool IsHolding => composer.IsLoading;

    /// <summary>Composes the present frame, unless much of its art is still to come.</summary>
    public void Compose()
    {
        composer.Compose(composer.IsLoading ? PatienceWhileLoading : Patience);
        framesHeld = composer.IsLoading ? framesHeld + 1 : 0;
        composed = framesHeld is > 0 and <= LongestHold ? null : run.Screen.Viewport;
    }

    /// <summary>
    /// Hands the frame last composed to the device, and has its driver start drawing it, so that the next can be played
    /// and composed meanwhile. The device's present shows it. False if there was none.
    /// </summary>
    public bool TryDraw()
    {
        if (composed is not { } viewport)
        {
            // The driver keeps the textures of the last frame that it drew until it draws again, though they were
            // deleted as the scene changed: 22 to 47 MB of a battle's art, held beside the next scene's as it is
            // painted. The last picture is up by now, and nothing shows until a frame is drawn over this one.
            if (holdsOldArt)
                meshes.Blank();
            holdsOldArt = false;
            return false;
        }
        meshes.Draw(composer.Mesh, viewport);
        meshes.Flush();
        (composed, holdsOldArt) = (null, false);
        return true;
    }

    /// <inheritdoc cref="FrameComposer.Foresee"/>
    public void Foresee(DrawList frame) => composer.Foresee(frame);

    /// <summary>Waits for all art and draws the frame off screen, at the size of the run's window.</summary>
    public SKBitmap Photograph()
    {
        var (width, height) = ((int)run.Screen.WindowSize.X, (int)run.Screen.WindowSize.Y);
        using var target = new RenderTarget2D(device, width, height);
        composer.ComposeFully();
        device.SetRenderTarget(target);
        meshes.Draw(composer.Mesh, run.Screen.Viewport);
        device.SetRenderTarget(null);

        var pixels = new byte[width * height * sizeof(uint)];
        target.GetData(pixels);
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        pixels.CopyTo(picture.GetPixelSpan());
        return picture;
    }

    public void Dispose()
    {
        run.Scene.Changing -= LetGoOfOldArt;
        meshes.Dispose();
        composer.Dispose();
    }

    void LetGoOfOldArt() => holdsOldArt = true;
}
