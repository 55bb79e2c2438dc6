/*
 * Draws rock scenery into a sketch as shapes tagged with an ink, which the layer turns into a
 * colour only when it paints. A motif stands on y = 0 and is about one unit high; whoever places
 * it gives the real size. Shapes cover those added before them, so the body comes first, then its
 * lit side, then what glows. Several motifs are built on Crag and Vein. Nothing is kept between
 * calls: variety comes from the sketch's rolls, so an edge that two shapes share is rolled once
 * and held in an array.
 */
using Emberlorn.Game.Backdrops.Painting;
using static Emberlorn.Game.Backdrops.Painting.Ink;

namespace Emberlorn.Game.Backdrops.Motifs;

/// <summary>Mountains, dunes, stones and crystals.</summary>
static class Rocks
{
    public static void Peak(Sketch s) => Crag(s, s.Roll(1, 1.4f), roughness: 0.05f);

    public static void Fang(Sketch s)
    {
        // The lesser spike goes in first, so that the main one stands in front of it.
        s.Place(small => Crag(small, 0.2f, 0.02f), new(s.Spread(0.24f), 0), s.Roll(0.3f, 0.6f));
        Crag(s, s.Roll(0.13f, 0.22f), roughness: 0.018f);
    }

    public static void Hill(Sketch s)
    {
        var reach = s.Roll(2.2f, 3.2f);
        // The curve is level at the top and again at both ends, so the hill runs into the ground
        // without a corner. At t = 0.5 it still has 0.75 squared, or 0.56, of its height.
        s.Polygon(Body, Sketch.Steps(-1, 1, 41).Select(t => new Vector2(t * reach, MathF.Pow(1 - t * t, 2))));
    }

    public static void Dune(Sketch s)
    {
        var reach = s.Roll(2.6f, 3.6f);
        // Goes from the foot up to the crest at (0, 1), where both polygons below carry on. The
        // height mixes a straight slope with a cosine: at t = 0.25 it is 0.3 * 0.75 + 0.7 * 0.85 =
        // 0.82.
        Vector2[] windward =
        [
            .. Sketch
                .Steps(1, 0, 24)
                .Select(t => new Vector2(t * reach, float.Lerp(1 - t, MathF.Cos(t * MathF.PI) / 2 + 0.5f, 0.7f))),
        ];
        s.Polygon(
            Body,
            [.. windward, .. Sketch.Steps(0, 1, 16).Select(t => new Vector2(-t * reach * 0.8f, MathF.Pow(1 - t, 1.6f)))]
        );
        s.Polygon(
            Lit,
            [
                .. windward,
                .. Sketch.Steps(0, 1, 24).Select(t => new Vector2(0.7f * t * MathF.Sin(t * 6.5f) + 0.3f * t, 1 - t)),
            ]
        );
    }

    public static void Mesa(Sketch s)
    {
        var half = s.Roll(0.15f, 0.6f);
        // Goes downwards, from the rim to the foot of the scree, so that it can close the body and
        // open the lit face with the same rolled edge.
        Vector2[] cliff = [.. s.Jagged(new(half, 1), new(half + 0.1f, 0.45f), 4, 0.025f), new(half + 0.7f, 0)];
        s.Polygon(
            Body,
            [
                new(-half - 0.7f, 0),
                .. s.Jagged(new(-half - 0.1f, 0.45f), new(-half, 0.96f), 4, 0.025f),
                new(-half * 0.4f, 1),
                .. cliff,
            ]
        );
        s.Polygon(Lit, [.. cliff, .. s.Jagged(new(half * 0.8f, 0), new(half * 0.5f, 1), 6, 0.04f)]);
        // The strata keep between the foot of the cliff at 0.45 and its rim, and thin out to
        // nothing towards the light.
        foreach (var y in Sketch.Steps(0.55f, 0.88f, 4))
            s.Line(Dim, new(-half, y), new(half * s.Roll(0, 0.9f), y + 0.01f), 0.018f, 0);
    }

    public static void Volcano(Sketch s)
    {
        foreach (var rise in Sketch.Steps(0, 1, 190))
        {
            // The plume is 0.07 wide at the mouth, swells to 0.29 at a rise of about 0.6 and
            // narrows again to 0.18.
            var girth = 0.07f + 0.22f * MathF.Sin(rise * 2.6f);
            var offset = Sketch.Heading(s.Roll(0, 360)) * girth * s.Roll(0.2f, 1);
            var size = s.Roll(0.03f, 0.06f) + girth * 0.2f;
            var puff = new Vector2(rise * rise * 1.2f, 1.06f + rise * 0.6f) + offset * new Vector2(1.2f, 0.7f);
            // The dim oval that follows hides all but a thin crescent of this one along its lower
            // edge, which takes the colour of the glow in the lower half of the plume.
            s.Oval(rise < 0.5f ? Dyed : Body, puff - new Vector2(0.004f, 0.012f), size, size * 0.85f);
            s.Oval(Dim, puff, size, size * 0.85f);
        }
        Vector2[] slope =
        [
            .. Sketch
                .Steps(0, 1, 14)
                .Select(t => new Vector2(0.16f + 1.7f * MathF.Pow(t, 1.6f) + s.Spread(0.02f), 1 - t)),
        ];
        // Must precede the cone, whose notched top then leaves only the upper part of the glowing
        // crater in view.
        s.Oval(Bright, new(0, 1), 0.15f, 0.035f);
        s.Polygon(
            Body,
            [
                .. Enumerable.Reverse(slope).Select(p => p with { X = -p.X }),
                new(-0.05f, 0.96f),
                new(0.06f, 0.98f),
                .. slope,
            ]
        );
        s.Polygon(Lit, [.. slope, .. s.Jagged(new(0.7f, 0), new(0.08f, 0.97f), 7, 0.05f)]);
        foreach (var side in Sketch.Steps(-1, 1, 4))
            Vein(s, new(side * 0.09f, 0.97f), new(side * s.Roll(0.4f, 0.7f), s.Roll(0.1f, 0.45f)), 0.032f);
        s.Halo(new(0, 1.02f), 0.75f);
    }

    public static void Boulder(Sketch s)
    {
        var reach = s.Roll(0.8f, 1.4f);
        Vector2[] edge =
        [
            .. Sketch
                .Steps(-95, 95, 7)
                .Select(angle => Sketch.Heading(angle + s.Spread(9)) * new Vector2(reach, 1) * s.Roll(0.85f, 1)),
        ];
        s.Polygon(Body, edge);
        // Points 3, 4 and 5 run from the top down the right side; the added point inside the stone
        // closes the facet.
        s.Polygon(Lit, [.. edge[3..6], new(reach * 0.3f, 0.45f)]);
    }

    /// <summary>Six-sided pillars of old lava.</summary>
    public static void Basalt(Sketch s)
    {
        foreach (var x in Sketch.Steps(-0.3f, 0.3f, 6))
        {
            // Pillars get lower away from the middle: at x = 0.3 the factor is 0.4, at x = 0.06 it
            // is 0.88.
            var top = (1 - MathF.Abs(x) * 2) * s.Roll(0.65f, 1);
            s.Polygon(
                Body,
                new(x - 0.063f, 0),
                new(x - 0.063f, top - s.Roll(0.04f, 0.14f)),
                new(x + 0.02f, top),
                new(x + 0.063f, top - 0.05f),
                new(x + 0.063f, 0)
            );
            s.Polygon(Lit, new(x + 0.02f, 0), new(x + 0.02f, top), new(x + 0.06f, top - 0.05f), new(x + 0.06f, 0));
            if (s.Chance(0.35f))
                Vein(s, new(x - 0.05f, 0), new(x - 0.04f, top * 0.7f), 0.016f);
        }
    }

    public static void Crystals(Sketch s)
    {
        // The outermost crystals come first, so that the tall upright one ends up in front.
        foreach (var angle in (float[])[-52, 48, -27, 24, 0])
        {
            var along = Sketch.Heading(angle + s.Spread(9));
            var length = (1 - MathF.Abs(angle) / 90) * s.Roll(0.7f, 1);
            var side = new Vector2(along.Y, -along.X) * (0.035f + length * 0.07f);
            var (foot, neck, tip) = (new Vector2(angle / 500, -0.04f), along * length * 0.8f, along * length);
            // The three polygons share the tip and the right edge of the neck, and each starts
            // further to the right, which gives a dark, a lit and a shining facet.
            s.Polygon(Body, foot - side * 0.7f, neck - side, tip, neck + side, foot + side * 0.7f);
            s.Polygon(Lit, foot - side * 0.2f, neck - side * 0.3f, tip, neck + side, foot + side * 0.7f);
            s.Polygon(Bright, foot + side * 0.6f, neck + side * 0.5f, tip, neck + side);
        }
        s.Halo(new(0, 0.45f), 0.7f);
    }

    /// <summary>Where a stalactite has met its stalagmite.</summary>
    public static void CavePillar(Sketch s)
    {
        var waist = s.Roll(0.3f, 0.45f);
        var girth = s.Roll(0.012f, 0.035f);
        // Half the width grows with the square of the distance from the waist. With the waist at
        // 0.3 that adds 0.05 at the floor and 0.27 at the roof. Each call rolls anew, so the two
        // sides differ.
        Vector2[] Side(float sign) =>
            [
                .. Sketch
                    .Steps(0, 1, 26)
                    .Select(y => new Vector2(sign * (girth + 0.55f * (y - waist) * (y - waist) + s.Spread(0.005f)), y)),
            ];

        var right = Side(1);
        s.Polygon(Body, [.. right, .. Enumerable.Reverse(Side(-1))]);
        s.Polygon(Lit, [.. right, .. Enumerable.Reverse(right).Select(p => p with { X = p.X * s.Roll(0.4f, 0.6f) })]);
    }

    /// <summary>A rock adrift in the air, with something standing on it.</summary>
    public static Motif Island(Motif crown) =>
        s =>
        {
            s.Place(crown, new(s.Spread(0.15f), 0.58f), 0.6f);
            // A negative size turns the crag upside down. The middle one hangs 0.5 to 0.6 down
            // from y = 0.6, the outer ones only 0.24 to 0.34, and they cover the foot of the
            // crown.
            foreach (var x in Sketch.Steps(-0.26f, 0.26f, 3))
                s.Place(rock => Crag(rock, 0.62f, 0.06f), new(x, 0.6f), MathF.Abs(x) - s.Roll(0.5f, 0.6f));
        };

    /// <summary>A glowing fissure.</summary>
    public static void Vein(Sketch s, Vector2 from, Vector2 to, float width)
    {
        var points = s.Jagged(from, to, 7, Vector2.Distance(from, to) * 0.04f);
        // Each piece starts at the width where the last one ended: a width of 0.032 goes to 0.028,
        // then to 0.024.
        for (var i = 1; i < points.Length; i++)
            s.Line(Bright, points[i - 1], points[i], width * (1 - (i - 1) / 8f), width * (1 - i / 8f));
    }

    static void Crag(Sketch s, float reach, float roughness)
    {
        var summit = new Vector2(s.Spread(reach * 0.2f), 1);
        var sunny = s.Jagged(summit, new(reach, 0), 8, roughness);
        // Runs upwards while the sunny side runs downwards, so that the two join at the summit
        // into one outline.
        var shaded = s.Jagged(new(-reach, 0), summit, 8, roughness);
        s.Polygon(Body, [.. shaded, .. sunny]);
        s.Polygon(Lit, [.. sunny, .. s.Jagged(new(reach * 0.25f, 0), summit, 7, roughness * 1.3f)]);
        // A small lit patch on the shaded side. Point 6 lies close below the summit because the
        // edge was drawn from the foot up, so the edge needs at least seven points.
        s.Polygon(
            Lit,
            shaded[6],
            shaded[6] + new Vector2(reach * 0.16f, -0.2f),
            shaded[6] + new Vector2(reach * 0.02f, -0.42f),
            shaded[6] + new Vector2(reach * 0.04f, -0.2f)
        );
    }
}
