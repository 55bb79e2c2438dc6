using Emberlorn.Game.Backdrops.Painting;
using SkiaSharp;

namespace Emberlorn.Game.Backdrops.Charts;

/// <summary>
/// One specimen of a growth, one unit high, in its nearest colours. A tree has hundreds of shapes and a wood hundreds
/// of trees, so a chart stamps a few of these again and again.
/// </summary>
sealed class Cutout : IDisposable
{
    /// <summary>Texels to a pixel of its height at mid-distance: enough for the nearest on a large screen.</summary>
    const float Sharpness = 2.6f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly Sketch sketch;
    readonly SKRect frame;
    readonly SKImage image;

    public Cutout(Terrain land, Growth growth, float darkness)
    {
        sketch = land.Blank();
        sketch.Place(growth.Motif, Vector2.Zero, 1, rim: new Vector2(1.1f, 0.8f) / growth.Height);
        frame = SKRect.Inflate(sketch.Shapes.Select(shape => shape.Path.Bounds).Aggregate(SKRect.Union), 0.02f, 0.02f);

        var texels = growth.Height * Sharpness * land.Detail;
        using var surface = SKSurface.Create(
            new SKImageInfo(Math.Max(1, (int)(frame.Width * texels)), Math.Max(1, (int)(frame.Height * texels)))
        );
        surface.Canvas.Scale(texels);
        surface.Canvas.Translate(-frame.Left, -frame.Top);
        var inks = Layer.Near() with { Darkness = darkness };
        foreach (var (path, ink) in sketch.Shapes)
            surface.Canvas.Fill(path, inks.ColourOf(ink, land.Palette));
        sketch.Discard();

        // Its foot melts into whatever ground it is set on.
        surface.Canvas.Grade(SKBlendMode.DstOut, (0, SKColors.Black.Faded(0.6f)), (0.22f, SKColors.Empty));
        image = surface.Snapshot();
    }

    /// <summary>How far its bulk reaches to a side.</summary>
    public float Girth => 0.6f * frame.Right;

    /// <summary>Paints it on the origin, veiled by a colour as strongly as that is opaque.</summary>
    public void Stamp(SKCanvas canvas, SKColor veil, SKColor glow)
    {
        using var filter = SKColorFilter.CreateBlendMode(veil, SKBlendMode.SrcATop);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawImage(image, frame, Smooth, paint);
        foreach (var (centre, radius) in sketch.Halos)
            canvas.Bloom(centre, radius, radius, glow);
    }

    public void Dispose() => image.Dispose();
}
