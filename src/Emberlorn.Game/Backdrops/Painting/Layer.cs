using SkiaSharp;

namespace Emberlorn.Game.Backdrops.Painting;

/// <summary>A strip of scenery that repeats sideways. Heights are in world units above the ground's far edge.</summary>
/// <param name="Parallax">How fast it passes: 0 is the sky and 1 the ground.</param>
/// <param name="Width">Each distance has its own, so that the layers never line up the same way twice.</param>
/// <param name="Darkness">From the colour of the sky (0) to that of the ground (1).</param>
/// <param name="Mist">How much of its foot the haze hides.</param>
sealed record Layer(float Parallax, float Width, float Darkness, float Mist, Belt[] Belts)
{
    /// <summary>Room for rim light, lean and halos.</summary>
    const float Margin = 0.4f;

    const float GroundDepth = -5.5f;

    public float Bottom =>
        Belts.Min(belt => belt.Bottom) is > 0 and var lowest ? lowest - Margin : Belts.Min(belt => belt.Bottom);

    public float Top => MathF.Min(Belts.Max(belt => belt.Top) + Margin, Belt.Ceiling);

    public static Layer Far(params Belt[] belts) => new(0.07f, 34, 0.1f, 0.8f, [.. belts, Belt.Bank(0.9f, 0.6f)]);

    public static Layer Middle(params Belt[] belts) => new(0.2f, 31, 0.33f, 0.78f, [.. belts, Belt.Bank(0.55f, 0.4f)]);

    public static Layer Close(params Belt[] belts) => new(0.4f, 33, 0.58f, 0.68f, [.. belts, Belt.Bank(0.3f, 0.22f)]);

    public static Layer Near(params Belt[] belts) => new(0.68f, 37, 0.88f, 0.52f, [.. belts, Belt.Bank(0.14f, 0.12f)]);

    public static Layer Overhead(params Belt[] belts) => new(0.55f, 29, 0.92f, 0, belts);

    /// <summary>The floor that the fighters stand on: what grows along its far edge, then what lies on it.</summary>
    public static Layer Ground(params Belt[] belts) =>
        new(1, 26, 0.8f, 0, [Belt.Bank(0, 0.03f, GroundDepth), .. belts]);

    public static Layer Fringe(params Belt[] belts) => new(1.4f, 27, 1, 0, belts);

    public void Paint(SKCanvas canvas, Palette palette, Sketch sketch)
    {
        foreach (var belt in Belts)
            belt.Draw(sketch, Width);

        canvas.SaveLayer();
        foreach (var (path, ink) in sketch.Shapes)
            canvas.FillWrapped(Width, path, ColourOf(ink, palette));
        sketch.Discard();
        if (Mist > 0)
            Veil(canvas, palette);
        else
            canvas.Grade(
                SKBlendMode.SrcATop,
                (-3, SKColors.Black.Faded(0.85f)),
                (-1, SKColors.Black.Faded(0.4f)),
                (0, SKColors.Empty)
            );
        canvas.Restore();

        var halo = palette.Glow.Faded(0.35f + 0.25f * Darkness);
        canvas.Wrapped(Width, () => sketch.Halos.ForEach(light => Shine(canvas, light.Centre, light.Radius, halo)));
    }

    // A halo that reached past the strip would end in a straight edge.
    void Shine(SKCanvas canvas, SKPoint centre, float radius, SKColor colour) =>
        canvas.Bloom(centre, radius, MathF.Min(radius, MathF.Min(Top - centre.Y, centre.Y - Bottom)), colour);

    // The foot pales into the haze, and the head darkens with the sky behind it.
    void Veil(SKCanvas canvas, Palette palette)
    {
        var height = 5.2f;
        var (haze, air) = (palette.Haze, palette.Haze.Towards(palette.Sky, 0.5f));
        canvas.Grade(
            SKBlendMode.SrcATop,
            (Belt.Foot + 0.1f, haze),
            (0, haze.Towards(air, Darkness * 0.7f).Faded(Mist)),
            (height * 0.4f, haze.Towards(air, 0.3f + Darkness * 0.7f).Faded(Mist * 0.58f)),
            (height * 0.7f, air.Faded(Mist * 0.22f)),
            (height, air.Faded(0))
        );
        var night = palette.Zenith.Towards(palette.Dark, Darkness);
        canvas.Grade(SKBlendMode.SrcATop, (3.6f, night.Faded(0)), (9.4f, night.Faded(0.8f)));
    }

    public SKColor ColourOf(Ink ink, Palette palette)
    {
        var body = palette.Sky.Towards(palette.Dark, Darkness);
        return ink switch
        {
            Ink.Lit => body.Towards(palette.Sky.Towards(palette.Light, 0.7f), 0.3f - 0.15f * Darkness),
            Ink.Dim => body.Towards(palette.Dark.Towards(SKColors.Black, Darkness), 0.18f + 0.2f * Darkness),
            Ink.Bright => body.Towards(palette.Glow, 0.75f + 0.25f * Darkness),
            Ink.Dyed => body.Towards(palette.Glow, 0.55f),
            Ink.Rim => body.Towards(palette.Light, 0.42f),
            _ => body,
        };
    }
}
