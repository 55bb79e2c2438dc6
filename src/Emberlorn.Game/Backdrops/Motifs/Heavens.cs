/*
 * Paints the lights and weather of a sky straight onto an SKCanvas, in coordinates where Y grows
 * upward. Sun, Moon and Eclipse take a radius and return a painter, while the other public methods
 * have that same four-argument shape themselves. Disc, Shaft, Wisp and Cloud do the shared work
 * underneath. Streaks, Storm and Lightning use the sketch's Shapes list as scratch space, so they
 * clear it before adding shapes and fill from it afterwards. Angles are degrees from straight up,
 * turning towards +X, so 180 points down.
 */
using Emberlorn.Game.Backdrops.Painting;
using SkiaSharp;

namespace Emberlorn.Game.Backdrops.Motifs;

/// <summary>What a sky can hold.</summary>
static class Heavens
{
    public static SkyFeature Sun(float radius) =>
        (canvas, palette, light, _) =>
        {
            canvas.Bloom(light, radius * 2.6f, radius * 2.6f, palette.Light);
            Disc(canvas, light, radius, palette.Light.Towards(SKColors.White, 0.3f));
        };

    public static SkyFeature Moon(float radius) =>
        (canvas, palette, light, s) =>
        {
            // The sun's bloom and disc go down first, since the spots are just faint sky-coloured
            // stains laid over them.
            Sun(radius)(canvas, palette, light, s);
            for (var i = 0; i < 22; i++)
            {
                var size = radius * s.Roll(0.05f, i < 6 ? 0.4f : 0.13f);
                // Keeping the centre within radius - size holds a spot inside the disc. The square
                // root spreads the spots evenly over the area, where a plain roll would crowd them
                // at the middle.
                var place = light + Point(Sketch.Heading(s.Roll(0, 360)) * (radius - size) * MathF.Sqrt(s.Roll(0, 1)));
                Disc(canvas, place, size, palette.Sky.Faded(0.07f));
            }
        };

    public static SkyFeature Eclipse(float radius) =>
        (canvas, palette, light, s) =>
        {
            canvas.Bloom(light, radius * 3.2f, radius * 3.2f, palette.Glow);
            for (var i = 0; i < 46; i++)
                Shaft(
                    canvas,
                    light,
                    s.Roll(0, 360),
                    radius * s.Roll(1.5f, 2.7f),
                    s.Roll(0.05f, 0.3f),
                    palette.Light.Faded(0.8f)
                );
            canvas.Bloom(light, radius * 2, radius * 2, SKColors.White);
            // The white disc is slightly larger than the dark one over it and is shifted by 0.05,
            // so a thin uneven rim shows. At radius 1 it stands out 0.09 towards the upper right
            // and is hidden on the opposite side.
            Disc(canvas, light + new SKPoint(0.04f, 0.03f), radius * 1.04f, SKColors.White);
            Disc(canvas, light, radius, palette.Zenith);
        };

    public static void Stars(SKCanvas canvas, Palette palette, SKPoint light, Sketch s)
    {
        for (var i = 0; i < 300; i++)
        {
            var star = new SKPoint(s.Spread(Sky.HalfWidth), s.Roll(4, Sky.Top));
            // Brightness climbs from 0 at height 4 to the rolled 0.4 to 1 at the top of the sky,
            // so stars die away towards the horizon.
            var brightness = (star.Y - 4) / (Sky.Top - 4) * s.Roll(0.4f, 1);
            Disc(canvas, star, s.Roll(0.012f, 0.032f), palette.Light.Faded(brightness));
            if (i % 25 == 0)
                canvas.Bloom(star, 0.2f, 0.2f, palette.Light.Faded(brightness));
        }
    }

    /// <summary>Shafts of light that fan out and down from the light.</summary>
    public static void Rays(SKCanvas canvas, Palette palette, SKPoint light, Sketch s)
    {
        // A light near the top throws a narrow fan, a lower one nearly a full circle. Integer
        // division sets the count: 42 gives 8 + 3 = 11 shafts between 138 and 222 degrees, 165
        // gives 19 between 15 and 345.
        var fan = light.Y > Sky.Top - 2 ? 42 : 165;
        foreach (var angle in Sketch.Steps(180 - fan, 180 + fan, 8 + fan / 14))
            Shaft(
                canvas,
                light,
                angle + s.Spread(fan / 14f),
                s.Roll(11, 17),
                s.Roll(0.3f, 0.9f),
                palette.Light.Faded(s.Roll(0.15f, 0.34f))
            );
    }

    /// <summary>Long thin clouds, lit from below.</summary>
    public static void Streaks(SKCanvas canvas, Palette palette, SKPoint light, Sketch s)
    {
        foreach (var x in Sketch.Steps(-Sky.HalfWidth, Sky.HalfWidth, 12))
        {
            var centre = new Vector2(x + s.Spread(1), s.Roll(3.6f, 8.6f));
            var length = s.Roll(1.6f, 3.6f);
            s.Shapes.Clear();
            for (var i = 0; i < 5; i++)
                Wisp(
                    s,
                    centre + new Vector2(s.Spread(length * 0.7f), i * 0.085f),
                    length * s.Roll(0.5f, 1),
                    s.Roll(0.1f, 0.24f)
                );
            Cloud(canvas, palette, light, s, centre, opacity: 0.5f);
        }
    }

    /// <summary>Banks of heavy cloud or smoke, darker and higher the nearer they are.</summary>
    public static void Storm(SKCanvas canvas, Palette palette, SKPoint light, Sketch s)
    {
        // Rows go from low to high, so a higher bank is painted over the one beneath it.
        foreach (var y in Sketch.Steps(6, 9, 4))
        foreach (var x in Sketch.Steps(-Sky.HalfWidth, Sky.HalfWidth, 6))
        {
            var centre = new Vector2(x + s.Spread(2), y + s.Spread(0.4f));
            s.Shapes.Clear();
            Wisp(s, centre, s.Roll(3.4f, 4.6f), 0.5f);
            foreach (var along in Sketch.Steps(-1, 1, 15))
            {
                // Puffs shrink towards the ends of the bank: before the roll the factor is 0.88 at
                // the middle and 0.08 at either end.
                var size = s.Roll(0.45f, 1) * (1.1f - along * along) * 0.8f;
                s.Oval(
                    Ink.Body,
                    centre + new Vector2(along * 2.7f, size * s.Roll(0.3f, 0.8f)),
                    size * 1.5f,
                    size * 0.8f
                );
            }
            Cloud(canvas, palette, light, s, centre, opacity: 0.75f);
        }
    }

    public static void Lightning(SKCanvas canvas, Palette palette, SKPoint light, Sketch s)
    {
        s.Shapes.Clear();
        Fork(new Vector2(light.X, 8.8f), new Vector2(light.X - 1.2f, 0.5f), 0.1f);
        // Fork blooms directly on the canvas but merely collects the bolt's lines. Filling them
        // last keeps the white core above the glow.
        s.Shapes.ForEach(shape => canvas.Fill(shape.Path, SKColors.White));

        void Fork(Vector2 from, Vector2 to, float width)
        {
            var points = s.Jagged(from, to, 11, width * 3.6f);
            for (var i = 1; i < points.Length; i++)
            {
                canvas.Bloom(Point(points[i]), width * 12, width * 12, palette.Light.Faded(0.3f));
                s.Line(Ink.Bright, points[i - 1], points[i], width * (1.1f - i / 14f));
                // The main bolt's width of 0.1 passes the 0.05 test, but its branches get 0.04, so
                // the recursion ends after one level. Branches alternate: i = 3 goes left, i = 6
                // right.
                if (width > 0.05f && i % 3 == 0)
                    Fork(points[i], points[i] + new Vector2(i % 2 == 0 ? 2 : -2.2f, -s.Roll(1.4f, 2.4f)), 0.04f);
            }
        }
    }

    public static void Aurora(SKCanvas canvas, Palette palette, SKPoint light, Sketch s)
    {
        foreach (var height in Sketch.Steps(5, 7, 3))
        {
            var phase = s.Roll(0, MathF.Tau);
            foreach (var x in Sketch.Steps(-Sky.HalfWidth, Sky.HalfWidth, 230))
            {
                // The waves share the curtain's one phase, so neighbouring shafts join into a
                // smooth hem. A phase rolled per shaft would break the curtain up.
                var hem = height + 0.9f * MathF.Sin(x * 0.3f + phase) + 0.3f * MathF.Sin(x * 0.9f + 2 * phase);
                var strength = 0.55f + 0.45f * MathF.Sin(x * 0.42f + 3 * phase);
                Shaft(canvas, new SKPoint(x, hem), 8, s.Roll(1.6f, 3.4f), 0.36f, palette.Glow.Faded(0.3f * strength));
            }
        }
    }

    static SKPoint Point(Vector2 point) => new(point.X, point.Y);

    static void Disc(SKCanvas canvas, SKPoint centre, float radius, SKColor colour)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawCircle(centre, radius, paint);
    }

    static void Shaft(SKCanvas canvas, SKPoint from, float angle, float length, float width, SKColor colour)
    {
        canvas.Save();
        canvas.Translate(from);
        canvas.RotateDegrees(-angle);
        // The width is a half-width. The clip keeps the part of the bloom ahead of the origin, so
        // light runs one way from its source. Save and Restore stop the turn and the clip from
        // reaching later drawing.
        canvas.ClipRect(new SKRect(-width, 0, width, length), antialias: true);
        canvas.Bloom(SKPoint.Empty, width, length, colour);
        canvas.Restore();
    }

    /// <summary>
    /// The upper edge is height * (1 - t²)², which is 0 at both ends and 0.56 of the height halfway
    /// out, so the outline closes along a flat base at centre.Y.
    /// </summary>
    static void Wisp(Sketch s, Vector2 centre, float length, float height) =>
        s.Polygon(
            Ink.Body,
            Sketch.Steps(-1, 1, 21).Select(t => centre + new Vector2(t * length, height * MathF.Pow(1 - t * t, 2)))
        );

    /// <summary>Fills what is sketched as one cloud, whose underside catches the light the more the nearer it is.</summary>
    static void Cloud(SKCanvas canvas, Palette palette, SKPoint light, Sketch s, Vector2 centre, float opacity)
    {
        // Nearness is 1 at the light and 0 from 13 units on. At 6.5 it is 0.5, which gives the lit
        // underside a mix of 0.47.
        var nearness = MathF.Max(0, 1 - SKPoint.Distance(Point(centre), light) / 13);
        var body = palette
            .Sky.Towards(palette.Zenith, Math.Clamp((centre.Y - 3.6f) / 5, 0, 1))
            .Towards(palette.Haze, nearness * 0.18f);
        using var veil = new SKPaint { Color = SKColors.White.Faded(opacity) };
        // The layer applies the opacity once to the finished cloud, so overlaps between shapes do
        // not show. Its bounds must hold the whole cloud, or the parts outside may be cut off.
        canvas.SaveLayer(new SKRect(centre.X - 7, centre.Y - 1, centre.X + 7, centre.Y + 2), veil);
        // Painting a lit copy 0.05 lower and then the body over it leaves a thin bright line along
        // the underside.
        canvas.Translate(0, -0.05f);
        s.Shapes.ForEach(shape => canvas.Fill(shape.Path, body.Towards(palette.Light, 0.12f + 0.7f * nearness)));
        canvas.Translate(0, 0.05f);
        s.Shapes.ForEach(shape => canvas.Fill(shape.Path, body));
        canvas.Restore();
    }
}
