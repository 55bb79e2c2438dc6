using SkiaSharp;

namespace Emberlorn.Game.Backdrops.Painting;

/// <summary>Paints one feature of a sky whose light is at the given point.</summary>
delegate void SkyFeature(SKCanvas canvas, Palette palette, SKPoint light, Sketch sketch);

/// <summary>A graded sky with one light, and its features from back to front.</summary>
sealed class Sky(float lightX, float lightY, params SkyFeature[] features)
{
    /// <summary>Enough for the widest window.</summary>
    public const float HalfWidth = 16;

    public const float Bottom = -3.6f;
    public const float Top = 10;

    public void Paint(SKCanvas canvas, Palette palette, Sketch sketch)
    {
        var light = new SKPoint(lightX, lightY);
        canvas.Grade(
            SKBlendMode.SrcOver,
            (0.4f, palette.Haze),
            (2.6f, palette.Haze.Towards(palette.Sky, 0.42f)),
            (5.4f, palette.Sky),
            (9.4f, palette.Zenith)
        );
        canvas.Bloom(light, 15, 9, palette.Haze.Faded(0.6f));
        canvas.Bloom(light, 5.5f, 5.5f, palette.Light.Faded(0.6f));
        foreach (var feature in features)
            feature(canvas, palette, light, sketch);
        canvas.Grade(SKBlendMode.SrcOver, (0, palette.Haze), (2.2f, palette.Haze.Faded(0)));
    }
}
