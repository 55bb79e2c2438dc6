using Emberlorn.Platform;
using Emberlorn.Platform.Graphics.Rendering;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Emberlorn.Drawing;

/// <summary>
/// Draws a run's frames on a graphics device. A frame is composed, and handed to the device later, so that the device's
/// driver may draw one frame while the game plays and composes the next.
/// </summary>
sealed class SceneRenderer(GraphicsDevice device, Run run) : IDisposable
{
    /// <summary>The most frames for which the last picture stays up while a new scene's art is rasterised.</summary>
    const int LongestHold = 150;

    /// <summary>How long a frame waits for art that shows for the first time; what takes longer shows a frame later.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(2);
    static readonly TimeSpan PatienceWhileLoading = TimeSpan.FromMilliseconds(12);

    readonly FrameComposer composer = new(run, (width, height) => new DeviceTexture(device, width, height));
    readonly MeshRenderer meshes = new(device);
    int framesHeld;
    Box? composed;

    /// <summary>Composes the present frame, unless much of its art is still to come. True if there is a frame to draw.</summary>
    public bool TryCompose()
    {
        composer.Compose(composer.IsLoading ? PatienceWhileLoading : Patience);
        framesHeld = composer.IsLoading ? framesHeld + 1 : 0;
        composed = framesHeld is > 0 and <= LongestHold ? null : run.Screen.Viewport;
        return composed is not null;
    }

    /// <summary>
    /// Hands the frame last composed to the device, and has its driver start drawing it, so that the next can be played
    /// and composed meanwhile. The device's present shows it. False if there was none.
    /// </summary>
    public bool TryDraw()
    {
        if (composed is not { } viewport)
            return false;
        meshes.Draw(composer.Mesh, viewport);
        meshes.Flush();
        composed = null;
        return true;
    }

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
        meshes.Dispose();
        composer.Dispose();
    }
}
