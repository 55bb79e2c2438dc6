/*
 * Paints the river and pools as one body of water, then the road over it. PaintWaters also fills
 * land.Pools through DigPools, which Planting later relies on to keep growths out of the water.
 * Both painters draw from the land's shared random source, so a change in the number of rolls here
 * also moves everything planted afterwards.
 */
using Emberlorn.Game.Backdrops.Painting;
using SkiaSharp;
using static Emberlorn.Game.Backdrops.Charts.Terrain;

namespace Emberlorn.Game.Backdrops.Charts;

/// <summary>Paints what lies flat on a chart: its waters and its road.</summary>
static class Ways
{
    const int Ripples = 1200;
    const int Attempts = 400;

    static readonly SKColor Sand = SKColor.Parse("f3d596");

    public static void PaintWaters(SKCanvas canvas, Terrain land)
    {
        // Subtracting 0.39 narrows the river almost to nothing at the horizon, where ScaleAt is
        // 0.4 and the half width 48 * 0.01 = 0.48; at nearness 1 it is about 56. The sine varies
        // this by 14% to make the banks uneven.
        using var river = land.River.Bed(point =>
            new Vector2(48, 16) * (ScaleAt(point.Y) - 0.39f) * (1 + 0.14f * MathF.Sin(point.Y / 13))
        );
        using var all = new SKPathBuilder();
        all.AddPath(river);
        DigPools(all, land);
        using var water = all.Detach();

        var (waters, palette) = (land.Chart.Waters, land.Palette);
        var colour = SKColor.Parse(waters.Colour);
        if (waters.Glows)
            Blur(canvas, water, colour.Faded(0.8f));
        // Y grows upward, so the dark copy peeks out along the far bank once the water covers the
        // rest.
        Shifted(canvas, water, 2.5f, palette.Dark.Faded(0.45f));
        canvas.Fill(
            water,
            (-HalfHeight, colour.Towards(palette.Dark, 0.55f)),
            (0, colour),
            (Horizon, colour.Towards(palette.Haze, 0.7f))
        );

        canvas.Save();
        // Ripples are chosen by their centre but are up to 50 * ScaleAt wide to each side, so the
        // clip keeps them off the banks.
        canvas.ClipPath(water);
        foreach (var ripple in land.Spots().Take(Ripples).Where(spot => water.Contains(spot.X, spot.Y)))
            canvas.Bloom(new(ripple.X, ripple.Y), 50 * ScaleAt(ripple.Y), 2.4f, palette.Light.Faded(0.85f));
        canvas.Restore();
    }

    public static void PaintRoad(SKCanvas canvas, Terrain land)
    {
        var (palette, dice) = (land.Palette, land.Dice);
        using var verge = land.Road.Bed(point => new Vector2(25, 16) * ScaleAt(point.Y));
        using var way = land.Road.Bed(point => new Vector2(20, 12.5f) * ScaleAt(point.Y));
        Shifted(canvas, verge, -2, palette.Dark.Faded(0.6f));
        var dust = palette.Haze.Towards(Sand, 0.45f);
        canvas.Fill(way, (-300, dust.Towards(palette.Dark, 0.36f)), (Horizon, dust));

        var cobbles = land.Blank();
        // The points are gone through twice to scatter two cobbles around each.
        foreach (var point in land.Road.Points.Concat(land.Road.Points))
        {
            var scale = ScaleAt(point.Y);
            var offset = new Vector2(dice.Spread(12), dice.Spread(8)) * scale;
            cobbles.Oval(dice.Chance(0.6f) ? Ink.Dim : Ink.Lit, point + offset, dice.Roll(3, 7) * scale, 2.2f * scale);
        }
        foreach (var (cobble, ink) in cobbles.Shapes)
            canvas.Fill(cobble, (ink == Ink.Dim ? palette.Dark : palette.Light).Faded(0.2f));
    }

    static void DigPools(SKPathBuilder water, Terrain land)
    {
        var dice = land.Dice;
        // The count is checked before each try, and Attempts ends the search when the land is too
        // full for the pools asked for.
        foreach (var middle in land.Spots().Take(Attempts).TakeWhile(_ => land.Pools.Count < land.Chart.Waters.Pools))
        {
            var half = new Vector2(dice.Roll(60, 120), dice.Roll(13, 20)) * ScaleAt(middle.Y);
            var pool = new SKRect(middle.X - half.X, middle.Y - half.Y, middle.X + half.X, middle.Y + half.Y);
            if (land.IsTaken(SKRect.Inflate(pool, 24, 24)))
                continue;
            // The whole rectangle is recorded, so later pools and growths keep clear of it even
            // where no lobe reaches.
            land.Pools.Add(pool);
            foreach (var rise in Sketch.Steps(-0.55f, 0.55f, 3))
            {
                // A lobe keeps 0.48 of the half height and is moved by up to 0.55 of it, so the
                // outer two overlap the middle one and reach just past the edge, at 1.03.
                var lobe = SKRect.Inflate(pool, -half.X * dice.Roll(0.1f, 0.5f), -half.Y * 0.52f);
                lobe.Offset(dice.Spread(half.X * 0.3f), rise * half.Y);
                water.AddOval(lobe);
            }
        }
    }

    static void Shifted(SKCanvas canvas, SKPath path, float rise, SKColor colour)
    {
        canvas.Translate(0, rise);
        canvas.Fill(path, colour);
        canvas.Translate(0, -rise);
    }

    static void Blur(SKCanvas canvas, SKPath path, SKColor colour)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma: 18);
        using var paint = new SKPaint { Color = colour, MaskFilter = blur };
        canvas.DrawPath(path, paint);
    }
}
