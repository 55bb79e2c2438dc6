/*
 * Draws man-made things into a sketch, in the same way as the rocks: about one unit high from y =
 * 0, in inks, from back to front. Larger motifs place smaller ones, such as Stake, Flame, Lantern
 * and Link, at a size of their own, and both raised buildings stand on Stilts. Lantern and Chained
 * are drawn from the hook at y = 0 outwards, and hang down when placed with a negative size. Limb
 * returns the point it ends at, from which a further limb or a hanging thing can go on.
 */
using Emberlorn.Game.Backdrops.Painting;
using static Emberlorn.Game.Backdrops.Painting.Ink;

namespace Emberlorn.Game.Backdrops.Motifs;

/// <summary>Camps, huts and ironwork: what was put up in wood, cloth and metal.</summary>
static class Timber
{
    public static void Tent(Sketch s)
    {
        var reach = s.Roll(0.65f, 0.9f);
        // Gives the right half from the ground up, to be mirrored. The point at 0.5 lies below the
        // straight line from eave to ridge, which makes the cloth sag.
        s.Symmetric(
            Body,
            0,
            new(reach, 0),
            new(reach * 0.85f, 0.3f),
            new(reach * 0.95f, 0.3f),
            new(reach * 0.4f, 0.5f),
            new(0.03f, 0.8f)
        );
        s.Polygon(Lit, new(reach * 0.4f, 0.3f), new(reach * 0.95f, 0.3f), new(reach * 0.4f, 0.5f), new(0.03f, 0.8f));
        s.Symmetric(Bright, 0, new(0.11f, 0), new(0.04f, 0.16f), new(0, 0.34f));
        s.Halo(new(0, 0.15f), 0.45f);
        foreach (var side in Sketch.Steps(-1, 1, 2))
        {
            s.Limb(Body, new(0, 0.74f), side * 45, 0.3f, -side * 65, 0.05f);
            s.Line(Body, new(side * reach * 0.9f, 0.31f), new(side * reach * 1.35f, 0), 0.01f);
        }
    }

    public static void Palisade(Sketch s)
    {
        var half = s.Roll(0.7f, 1.3f);
        // At full size a stake is 0.15 wide, which leaves a gap of 0.02. The last one stops short
        // of the right end: with half = 0.7 it stands at 0.66.
        for (var x = -half; x < half; x += 0.17f)
            s.Place(Stake, new(x, 0), s.Roll(0.65f, 1), s.Spread(7));
        s.Line(Dim, new(-half - 0.1f, 0.42f), new(half + 0.05f, 0.46f), 0.06f);
    }

    public static void Stake(Sketch s)
    {
        // The foot goes a little below the ground, so that a leaning stake does not show a lifted
        // corner.
        s.Symmetric(Body, 0, new(0.075f, -0.05f), new(0.07f, 0.78f), new(0, 1));
        s.Polygon(Lit, new(0, 0.76f), new(0.07f, 0.78f), new(0, 1));
    }

    public static void Watchtower(Sketch s)
    {
        Stilts(s, 0.19f, 0.12f, 0.64f);
        s.Block(Body, 0, 0.63f, 0.36f, 0.1f);
        // Only the two outer posts pass the test and reach up into the roof, whose eaves are at
        // 0.84; the three between them end at 0.78 as a parapet.
        foreach (var x in Sketch.Steps(-0.16f, 0.16f, 5))
            s.Line(Body, new(x, 0.6f), new(x * 1.15f, MathF.Abs(x) > 0.1f ? 0.88f : 0.78f), 0.024f, 0.012f);
        s.Symmetric(Body, 0, new(0.25f, 0.84f), new(0.09f, 0.92f), new(0, 1.03f));
        s.Polygon(Lit, new(0.06f, 0.85f), new(0.25f, 0.84f), new(0.09f, 0.92f), new(0, 1.03f));
        s.Place(Flame, new(0.04f, 0.73f), 0.09f);
    }

    public static void StiltHut(Sketch s)
    {
        Stilts(s, 0.3f, 0.26f, 0.42f);
        s.Block(Body, 0.08f, 0.4f, 0.92f, 0.03f);
        s.Block(Body, 0, 0.42f, 0.5f, 0.26f);
        // The ragged eaves run from right to left, so that they lead back to the first point.
        s.Polygon(
            Body,
            [
                new(-0.16f, 0.82f),
                new(0.06f, 1),
                new(0.2f, 0.8f),
                .. s.Jagged(new(0.42f, 0.63f), new(-0.42f, 0.61f), 14, 0.016f),
            ]
        );
        s.Polygon(Lit, new(0.06f, 1), new(0.2f, 0.8f), new(0.42f, 0.63f), new(0.14f, 0.66f));
        s.Arch(Bright, -0.08f, 0.48f, 0.09f, 0.11f, peak: 0);
        s.Halo(new(-0.08f, 0.53f), 0.3f);
        s.Limb(Body, new(0.5f, 0), 0, 0.7f, 10, 0.025f, 0.015f);
    }

    public static void Banner(Sketch s)
    {
        s.Line(Body, default, new(0, 0.94f), 0.018f, 0.012f);
        s.Symmetric(Body, 0, new(0.004f, 0.92f), new(0.018f, 0.95f), new(0, 1.02f));
        var phase = s.Roll(0, MathF.Tau);
        // Maps a place on the cloth, along from the pole and down from the top edge, to the
        // sketch. The ripple is multiplied by along, so the cloth stays still at the pole and
        // flaps most at its free end.
        Vector2 Cloth(float along, float down) =>
            new(-along * 0.36f, 0.9f - down * 0.2f - along * 0.05f + 0.03f * along * MathF.Sin(phase + along * 8));

        // Even steps are tatters of uneven length and odd ones the notches between them. The rolls
        // are made only as the polygon reads the sequence, so a second reading would give other
        // tatters.
        var tatters = Sketch.Steps(0, 1, 7).Select((down, i) => Cloth(i % 2 == 0 ? s.Roll(0.85f, 1.1f) : 0.68f, down));
        s.Polygon(
            Dyed,
            [
                .. Sketch.Steps(0, 0.85f, 12).Select(t => Cloth(t, 0)),
                .. tatters,
                .. Sketch.Steps(0.85f, 0, 12).Select(t => Cloth(t, 1)),
            ]
        );
        // The slashes start from points of the same cloth, and so follow its ripple.
        foreach (var claw in Sketch.Steps(0.2f, 0.46f, 3))
            s.Limb(Dim, Cloth(claw, 0.2f), 190, 0.13f, -35, 0.022f);
    }

    public static void Brazier(Sketch s)
    {
        // Comes before the bowl, whose rim then hides the foot of the flame.
        s.Place(Flame, new(0, 0.74f), 0.3f);
        s.Symmetric(
            Body,
            0,
            new(0.12f, 0),
            new(0.1f, 0.06f),
            new(0.035f, 0.12f),
            new(0.022f, 0.55f),
            new(0.05f, 0.58f),
            new(0.025f, 0.62f),
            new(0.11f, 0.69f),
            new(0.15f, 0.8f),
            new(0.1f, 0.76f)
        );
    }

    public static void LanternPost(Sketch s)
    {
        // The inner call draws the post first and returns its top, where the arm begins at the
        // width the post ended with. The arm then bends over by 160 degrees, and its end is the
        // hook.
        var hook = s.Limb(
            Body,
            s.Limb(Body, default, s.Spread(5), 0.85f, 0, 0.045f, 0.028f),
            0,
            0.34f,
            160,
            0.028f,
            0.012f
        );
        s.Place(Lantern, hook, -0.26f);
    }

    /// <summary>Drawn from its hook outwards, for hanging.</summary>
    public static void Lantern(Sketch s)
    {
        s.Block(Body, 0, 0, 0.03f, 0.35f);
        s.Symmetric(Body, 0, new(0.04f, 0.25f), new(0.24f, 0.45f), new(0.19f, 0.45f), new(0.15f, 0.9f), new(0, 1));
        foreach (var x in Sketch.Steps(-0.07f, 0.07f, 2))
            s.Block(Bright, x, 0.5f, 0.11f, 0.34f);
        s.Halo(new(0, 0.66f), 1.5f);
    }

    /// <summary>A chain with something at its end, for hanging.</summary>
    public static Motif Chained(Motif load, float size) =>
        s =>
        {
            // A link with its edge-on part is 1.1 of its size, here 0.06, and the step is 0.05, so
            // each reaches into the next.
            for (var y = 0f; y < 1; y += 0.05f)
                s.Place(Link, new(0, y), 0.055f);
            s.Place(load, new(0, 0.99f), size);
        };

    /// <summary>One link seen flat and the next seen edge-on.</summary>
    public static void Link(Sketch s)
    {
        s.Oval(Body, new(0, 0.35f), 0.22f, 0.35f);
        s.Cut(hole => hole.Oval(Body, new(0, 0.35f), 0.1f, 0.23f));
        // Added after the cut, which would otherwise bite into it. It starts inside this link's
        // hole and ends inside the next one's, so the chain looks threaded.
        s.Block(Body, 0, 0.52f, 0.13f, 0.58f);
    }

    public static void Railing(Sketch s)
    {
        var half = s.Roll(0.7f, 1.3f);
        for (var x = -half; x < half; x += 0.16f)
        {
            var lean = s.Spread(4);
            // The bar is drawn first; its point starts where the bar ends and keeps the same lean.
            s.Limb(Body, s.Limb(Body, new(x, 0), lean, s.Roll(0.75f, 0.85f), 0, 0.03f, 0.03f), lean, 0.16f, 0, 0.08f);
        }
        foreach (var y in Sketch.Steps(0.25f, 0.66f, 2))
            s.Line(Body, new(-half - 0.06f, y), new(half, y + s.Spread(0.03f)), 0.03f);
    }

    /// <summary>A toothed wheel round the point (0, 1).</summary>
    public static void Gear(Sketch s)
    {
        var hub = Vector2.UnitY;
        // Every four points make one tooth, two at the full radius and two at 0.87, so 72 points
        // give 18 teeth of 20 degrees.
        s.Polygon(Body, Enumerable.Range(0, 72).Select(i => hub + Sketch.Heading(i * 5) * (i % 4 < 2 ? 1 : 0.87f)));
        s.Oval(Lit, hub, 0.76f, 0.76f);
        s.Cut(hole => hole.Oval(Body, hub, 0.7f, 0.7f));
        // The spokes come after the cut, which would remove them, and reach 0.78 so as to overlap
        // the ring that begins at 0.7.
        for (var angle = 0; angle < 360; angle += 60)
            s.Line(Body, hub, hub + Sketch.Heading(angle) * 0.78f, 0.16f, 0.1f);
        s.Oval(Lit, hub, 0.22f, 0.22f);
        s.Oval(Dim, hub, 0.1f, 0.1f);
    }

    public static void Flame(Sketch s)
    {
        // The middle tongue has the full height and the outer two 0.5 to 0.7 of it. The outer ones
        // curl inwards, and the constant -18 pulls all three to one side, as in a draught.
        foreach (var side in Sketch.Steps(-1, 1, 3))
            s.Limb(
                Bright,
                new(side * 0.14f, 0),
                side * 22 + s.Spread(8),
                1 - MathF.Abs(side) * s.Roll(0.3f, 0.5f),
                -side * 40 - 18,
                0.36f
            );
        s.Halo(new(0, 0.35f), 2.2f);
    }

    /// <summary>
    /// Foot and head are half the distance between the legs, at the ground and at the top. The
    /// braces cross once in each half of the height, meeting the legs at their middle. Callers set
    /// their floor slightly below the given height, to leave no gap.
    /// </summary>
    static void Stilts(Sketch s, float foot, float head, float height)
    {
        foreach (var side in Sketch.Steps(-1, 1, 2))
        {
            s.Line(Body, new(side * foot, 0), new(side * head, height), 0.032f, 0.025f);
            s.Line(Body, new(side * foot, 0.05f), new(-side * (foot + head) / 2, height / 2), 0.014f);
            s.Line(Body, new(side * (foot + head) / 2, height / 2), new(-side * head, height), 0.014f);
        }
    }
}
