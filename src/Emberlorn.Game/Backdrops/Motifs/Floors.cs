/*
 * Defines ready-made floors, each pairing a ground layer with a fringe layer, and the motifs that
 * only floors need. The floors are built once, when the type is first used, and combine plants,
 * rocks and timber from other classes with the private methods below, handed over as delegates.
 * These draw with y growing upward: lenses and drifts rise from 0 to 1, while the flagstones run
 * downward from just under 0. Random choices come from the sketch that a motif is given.
 */
using Emberlorn.Game.Backdrops.Painting;
using static Emberlorn.Game.Backdrops.Painting.Belt;
using static Emberlorn.Game.Backdrops.Painting.Ink;

namespace Emberlorn.Game.Backdrops.Motifs;

/// <summary>The kinds of ground.</summary>
static class Floors
{
    public static Floor Turf { get; } =
        new(
            Layer.Ground(
                Strewn(Streak, 46, 0.05f),
                Scatter(Plants.Grass, 44, 0.42f),
                Strewn(Rocks.Boulder, 22, 0.13f),
                Strewn(Tuft, 34, 0.26f)
            ),
            Layer.Fringe(Scatter(Plants.Bramble, 3, 3.1f), Scatter(Plants.Grass, 8, 2.2f))
        );

    public static Floor Marsh { get; } =
        new(
            Layer.Ground(
                Strewn(Puddle, 20, 0.13f),
                Scatter(Plants.Grass, 30, 0.36f),
                Scatter(Plants.Reeds, 9, 0.95f),
                Strewn(Tuft, 26, 0.3f)
            ),
            Layer.Fringe(Scatter(Plants.Reeds, 6, 3.5f))
        );

    public static Floor Drifts { get; } =
        new(
            Layer.Ground(
                Scatter(Drift, 9, 0.14f),
                Strewn(Drift, 17, 0.2f),
                Strewn(Streak, 40, 0.035f),
                Strewn(Rocks.Boulder, 9, 0.12f)
            ) with
            {
                Darkness = 0.66f,
            },
            Layer.Fringe(Scatter(Rocks.Boulder, 3, 2), Scatter(Plants.Grass, 3, 2.4f))
        );

    public static Floor Snowfield { get; } =
        new(
            Layer.Ground(
                Scatter(Drift, 12, 0.16f),
                Strewn(Drift, 14, 0.24f),
                Strewn(Tuft, 12, 0.22f),
                Strewn(Rocks.Boulder, 7, 0.14f)
            ) with
            {
                Darkness = 0.42f,
            },
            Layer.Fringe(Scatter(Rocks.Crystals, 4, 2.8f))
        );

    public static Floor Cave { get; } =
        new(
            Layer.Ground(
                Strewn(Streak, 50, 0.05f),
                Scatter(Rocks.Peak, 12, 0.26f),
                Scatter(Rocks.Fang, 9, 0.5f),
                Strewn(Rocks.Boulder, 26, 0.14f),
                Strewn(Rocks.Crystals, 8, 0.26f)
            ),
            Layer.Fringe(Scatter(Rocks.Fang, 7, 3.2f))
        );

    public static Floor Cinders { get; } =
        new(
            Layer.Ground(
                Strewn(Streak, 30, 0.05f),
                Strewn(Fissure, 13, 0.16f),
                Scatter(Rocks.Peak, 22, 0.26f),
                Strewn(Rocks.Boulder, 24, 0.15f)
            ),
            Layer.Fringe(Scatter(Rocks.Peak, 4, 2.2f), Scatter(Rocks.Fang, 3, 3))
        );

    /// <summary>
    /// Flagstones takes the width to fill and lays the whole pavement in one call, unlike the
    /// motifs that are scattered as many small pieces.
    /// </summary>
    public static Floor Paved { get; } =
        new(
            Layer.Ground(new Belt(0, 0, Flagstones), Scatter(Rocks.Boulder, 9, 0.14f)),
            Layer.Fringe(Scatter(Rocks.Boulder, 3, 1.7f), Scatter(Timber.Railing, 1, 2.6f))
        );

    public static Floor Overgrown { get; } =
        new(
            Layer.Ground(new Belt(0, 0, Flagstones), Scatter(Plants.Grass, 20, 0.36f), Strewn(Tuft, 16, 0.24f)),
            Layer.Fringe(Scatter(Plants.Grass, 9, 2.2f))
        );

    /// <summary>
    /// The lens is centred on 0.5 with a height of 0.5, so it spans 0 to 1, and its reach of 5 to
    /// 16 to each side makes it a thin streak.
    /// </summary>
    static void Streak(Sketch s) => Lens(s, Lit, new(0, 0.5f), s.Roll(5, 16), 0.5f);

    static void Drift(Sketch s)
    {
        var reach = s.Roll(9, 16);
        // The curve is 1 in the middle, 0.56 halfway out and 0 at the ends, where it also runs
        // level, so a drift has no hard edge against the ground.
        Vector2[] crest = [.. Sketch.Steps(-1, 1, 31).Select(t => new Vector2(t * reach, MathF.Pow(1 - t * t, 2)))];
        s.Polygon(Rim, crest);
        // Moved down by 0.1 and a little to the left, this leaves a thin line of the rim showing
        // along the crest.
        s.Polygon(Lit, crest.Select(point => point - new Vector2(0.3f, 0.1f)));
        // Enlarged and lowered, the body peaks at 1.3 - 0.75 = 0.55, so a lit band stays above it.
        s.Polygon(Body, crest.Select(point => point * 1.3f - new Vector2(3, 0.75f)));
    }

    static void Tuft(Sketch s)
    {
        // The sides run -1, -0.5, 0, 0.5, 1, so the blades fan out from feet up to 0.3 off the
        // middle.
        foreach (var side in Sketch.Steps(-1, 1, 5))
            s.Limb(s.Chance(0.5f) ? Lit : Dim, new(side * 0.3f, 0), side * 20, s.Roll(0.5f, 1), side * 35, 0.13f);
    }

    static void Puddle(Sketch s)
    {
        var reach = s.Roll(4, 9);
        Lens(s, Lit, new(0, 0.5f), reach, 0.5f);
        Lens(s, Lit, new(s.Spread(3), 0.2f), reach * 0.7f, 0.4f);
        // The three glints lie at heights 0.25, 0.47 and 0.69, all inside the puddle's span of 0
        // to 1.
        for (var i = 0; i < 3; i++)
            Lens(s, Rim, new(s.Spread(reach * 0.3f), 0.25f + i * 0.22f), reach * s.Roll(0.2f, 0.5f), 0.06f);
    }

    static void Fissure(Sketch s)
    {
        Lens(s, Dyed, new(0, 0.5f), 3, 0.5f);
        // The ends are scaled by side, so the outer two veins run 4 to 8 out and the inner two
        // only a third as far.
        foreach (var side in Sketch.Steps(-1, 1, 4))
            Rocks.Vein(s, new(side * 0.2f, 0.5f), new(side * s.Roll(4, 8), s.Roll(-1.2f, 1)), 0.42f);
    }

    static void Flagstones(Sketch s, float width)
    {
        const float Joint = 0.025f;
        var top = -0.03f;
        // Courses deepen from 0.16 to 0.7 to suggest nearness, and together reach down about 3
        // units.
        foreach (var course in Sketch.Steps(0.16f, 0.7f, 7))
        {
            // Deeper courses have longer stones: over a width of 30, the first holds 25 and the
            // last 12. Dividing the width by the whole count then makes them fit exactly.
            var count = (int)(width / (0.8f + course * 2.4f));
            // A random shift for each course keeps the upright joints from lining up.
            var (length, shift) = (width / count, s.Roll(0, 1));
            for (var i = 0; i < count; i++)
            {
                var x = (i + shift) * length;
                s.Block(Dim, x, top - course, length + Joint, course);
                // The smaller face leaves the dim block showing around it as a joint, 3 * Joint
                // wide between neighbours and one Joint high beneath.
                s.Block(s.Chance(0.3f) ? Lit : Body, x, top - course + Joint, length - 3 * Joint, course - Joint);
                // The highlight starts near one end and stops at a random point, covering 0.46 to
                // 0.91 of the stone.
                s.Line(
                    Lit,
                    new(x + length * 0.46f, top - Joint),
                    new(x - length * s.Roll(0, 0.45f), top - Joint),
                    1.6f * Joint,
                    0
                );
            }
            top -= course;
        }
    }

    /// <summary>
    /// Squaring the height while keeping its sign turns the ellipse into two shallow arcs that meet
    /// in points: at half height, 0.5 becomes 0.25.
    /// </summary>
    static void Lens(Sketch s, Ink ink, Vector2 centre, float reach, float height) =>
        s.Polygon(
            ink,
            Sketch
                .Steps(0, 360, 25)
                .Select(Sketch.Heading)
                .Select(p => centre + new Vector2(p.X * reach, p.Y * MathF.Abs(p.Y) * height))
        );
}
