using Emberlorn.Platform;
using Emberlorn.Platform.Graphics.Rendering;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Emberlorn.Drawing;

/// <summary>Draws a run's present frame on a graphics device.</summary>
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

    /// <summary>Draws the frame, unless much of its art is still to come.</summary>
    public bool TryDraw()
    {
        composer.Compose(composer.IsLoading ? PatienceWhileLoading : Patience);
        framesHeld = composer.IsLoading ? framesHeld + 1 : 0;
        if (framesHeld is > 0 and <= LongestHold)
            return false;
        meshes.Draw(composer.Mesh, run.Screen.Viewport);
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
