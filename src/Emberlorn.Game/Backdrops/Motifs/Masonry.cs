/*
 * Sketches stone buildings and ruins from polygons, blocks, arches and limbs, in local units with
 * the ground at y = 0 and a size near 1 for the free-standing ones. Methods that take a Sketch
 * draw at once, while GothicBay and ArcadeBay bind a size and return a Motif to be run later.
 * Turret, Battlement, Shaft and Bricks are shared pieces, and s.Place sets one motif inside
 * another at its own scale. Where a tower, column or pyramid has a sunlit side, it is the one
 * towards +x.
 */
using Emberlorn.Game.Backdrops.Painting;
using static Emberlorn.Game.Backdrops.Painting.Ink;

namespace Emberlorn.Game.Backdrops.Motifs;

/// <summary>What was built in stone, standing or fallen.</summary>
static class Masonry
{
    public static void Castle(Sketch s)
    {
        Battlement(s, 0, 0.95f, 0.3f);
        Battlement(s, 0, 0.4f, 0.48f);
        // The outer turrets come first and the tall middle ones last, in front. Before the roll, x
        // = 0.46 gives a height of 0.39 and x = 0.03 gives 0.82.
        foreach (var x in (float[])[-0.46f, 0.46f, -0.24f, 0.22f, -0.09f, 0.03f])
            Turret(s, x, s.Roll(0.075f, 0.11f), (0.85f - MathF.Abs(x)) * s.Roll(0.85f, 1.05f));
    }

    /// <summary>A thicket of needle spires on flying buttresses.</summary>
    public static void Citadel(Sketch s)
    {
        // Pairs run from the outside in and rise from about 0.32 at distance 0.44 to 0.68 at 0.11,
        // so taller spires overlap lower ones. The limb leans 12 degrees towards the middle and
        // turns 55 further, which makes the buttress.
        foreach (var distance in Sketch.Steps(0.44f, 0.11f, 4))
        foreach (var side in Sketch.Steps(-1, 1, 2))
        {
            var height = (0.8f - distance * 1.1f) * s.Roll(0.85f, 1.05f);
            s.Limb(Body, new(side * distance, height * 0.4f), -side * 12, 0.2f, -side * 55, 0.02f, 0.014f);
            s.Place(Spire, new(side * distance, 0), height);
        }
        s.Symmetric(Body, 0, new(0.5f, 0), new(0.44f, 0.14f), new(0.2f, 0.2f), new(0.1f, 0.34f));
        s.Place(Spire, default, 1);
    }

    public static void Spire(Sketch s)
    {
        s.Symmetric(
            Body,
            0,
            new(0.085f, 0),
            new(0.06f, 0.12f),
            new(0.05f, 0.55f),
            new(0.035f, 0.6f),
            new(0.03f, 0.74f),
            new(0.012f, 0.82f),
            new(0, 1)
        );
        s.Polygon(Lit, new(0.04f, 0), new(0.085f, 0), new(0.06f, 0.12f), new(0.05f, 0.55f), new(0.025f, 0.55f));
        // The hooks are rooted along the narrowing outline, 0.047 from the axis at y = 0.3 and
        // 0.023 at y = 0.7. They start 50 degrees outward and turn back by 62, so the tips end
        // slightly inward.
        foreach (var side in Sketch.Steps(-1, 1, 2))
        foreach (var y in Sketch.Steps(0.3f, 0.7f, 3))
            s.Limb(Body, new(side * (0.065f - y * 0.06f), y), side * 50, 0.11f, -side * 62, 0.028f);
        s.Arch(Bright, 0, 0.62f, 0.016f, 0.075f);
        s.Arch(s.Chance(0.5f) ? Bright : Dim, 0, 0.38f, 0.02f, 0.1f);
        s.Halo(new(0, 0.66f), 0.1f);
    }

    public static void BrokenTower(Sketch s)
    {
        var half = s.Roll(0.11f, 0.17f);
        // Both ends of the broken edge roll 0.7 or more, which leaves room beneath it for the lit
        // strip and the bricks, whose limit is 0.66.
        var breach = s.Jagged(new(-half, s.Roll(0.7f, 1)), new(half, s.Roll(0.7f, 1)), 5, 0.035f);
        s.Polygon(Body, [new(-half * 1.3f, 0), new(-half, 0.15f), .. breach, new(half, 0.15f), new(half * 1.3f, 0)]);
        s.Block(Lit, half * 0.78f, 0, half * 0.44f, 0.66f);
        Bricks(s, half, 0.66f);
        foreach (var y in Sketch.Steps(0.24f, 0.46f, 2))
        {
            s.Block(Body, 0, y - 0.03f, half * 2.25f, 0.018f);
            s.Cut(hole => hole.Arch(Body, -half * 0.1f, y + 0.02f, half * 0.55f, 0.14f));
        }
    }

    public static void Dome(Sketch s)
    {
        s.Arch(Body, 0, 0.4f, 0.5f, 0.45f, peak: 0.4f);
        s.Limb(Lit, new(0.2f, 0.52f), 0, 0.36f, -68, 0.08f);
        s.Line(Body, new(0, 0.8f), new(0, 1), 0.04f, 0);
        s.Block(Body, 0, 0, 0.95f, 0.3f);
        // This drum reaches 0.5 and so hides the foot of the dome, which starts at 0.4.
        s.Block(Body, 0, 0, 0.58f, 0.5f);
        s.Block(Lit, 0, 0.49f, 0.62f, 0.02f);
        foreach (var x in Sketch.Steps(-0.2f, 0.2f, 5))
            s.Arch(s.Chance(0.3f) ? Bright : Dim, x, 0.34f, 0.045f, 0.11f);
        Turret(s, -0.48f, 0.08f, 0.55f);
        Turret(s, 0.48f, 0.08f, s.Roll(0.35f, 0.6f));
    }

    /// <summary>A few spans of an aqueduct, crumbling at both ends.</summary>
    public static void Aqueduct(Sketch s)
    {
        var half = s.Count(3, 5) * 0.25f;
        s.Polygon(
            Body,
            [
                .. s.Jagged(new(-half - 0.2f, 0), new(-half + 0.1f, 1), 8, 0.05f),
                .. s.Jagged(new(-half + 0.3f, 1), new(half - 0.4f, 0.98f), 9, 0.012f),
                .. s.Jagged(new(half - 0.3f, 0.9f), new(half + 0.25f, 0), 8, 0.05f),
            ]
        );
        s.Block(Lit, -0.1f, 0.68f, half * 2 - 0.3f, 0.025f);
        // Span centres stand half a unit apart: a count of 4 gives half = 1 and centres at -0.75,
        // -0.25, 0.25 and 0.75. The limit lies 0.15 past the last centre, so float rounding cannot
        // drop a span. The callback reads the loop's shared x, so Cut has to run it before the
        // loop moves on.
        for (var x = -half + 0.25f; x < half - 0.1f; x += 0.5f)
            s.Cut(hole =>
            {
                // Starting at -0.1 opens the arch right through the ground line. The two small
                // arches above are 0.25 apart, half a span, so their rhythm carries on evenly into
                // the next span.
                hole.Arch(Body, x, -0.1f, 0.35f, 0.72f, peak: 0);
                hole.Arch(Body, x - 0.06f, 0.74f, 0.13f, 0.18f, peak: 0);
                hole.Arch(Body, x + 0.19f, 0.74f, 0.13f, 0.18f, peak: 0);
            });
    }

    public static void Pillar(Sketch s)
    {
        Shaft(s, 0.93f);
        // The capital starts at 0.9, inside the shaft that ends at 0.93, so no gap opens between
        // them.
        s.Symmetric(
            Body,
            0,
            new(0.045f, 0.9f),
            new(0.06f, 0.91f),
            new(0.055f, 0.925f),
            new(0.085f, 0.96f),
            new(0.095f, 0.96f),
            new(0.095f, 1)
        );
        s.Block(Lit, 0, 0.96f, 0.19f, 0.008f);
    }

    public static void BrokenPillar(Sketch s)
    {
        var height = s.Roll(0.45f, 0.7f);
        Shaft(s, height);
        // The broken top begins 0.01 below the end of the shaft to join it, then rises unevenly by
        // up to 0.09 at either side.
        s.Polygon(
            Body,
            [
                new(-0.05f, height - 0.01f),
                .. s.Jagged(new(-0.05f, height + s.Roll(0, 0.09f)), new(0.05f, height + s.Roll(0, 0.09f)), 3, 0.012f),
                new(0.05f, height - 0.01f),
            ]
        );
        s.Place(Rocks.Boulder, new(s.Spread(0.2f), 0), 0.07f);
    }

    /// <summary>Two columns that still carry their arch.</summary>
    public static void Gateway(Sketch s)
    {
        s.Polygon(
            Body,
            [
                new(-0.4f, 0.68f),
                .. s.Jagged(new(-0.4f, 0.9f), new(0, 1.13f), 5, 0.025f),
                .. s.Jagged(new(0.06f, 1.12f), new(0.4f, 0.98f), 4, 0.025f),
                new(0.4f, 0.68f),
            ]
        );
        // The wedges radiate from (0, 0.69), the centre of the round head: the opening cut below
        // is 0.54 wide and 0.96 high, so its radius is 0.27 and its curve springs from 0.69.
        // Running from 0.28 to 0.35, they lie just outside that edge.
        foreach (var angle in Sketch.Steps(-72, 72, 9))
            s.Line(
                Lit,
                new Vector2(0, 0.69f) + Sketch.Heading(angle) * 0.28f,
                new Vector2(0, 0.69f) + Sketch.Heading(angle) * 0.35f,
                0.07f,
                0.09f
            );
        s.Cut(hole => hole.Arch(Body, 0, 0, 0.54f, 0.96f, peak: 0));
        s.Place(Pillar, new(-0.335f, 0), 0.7f);
        s.Place(Pillar, new(0.335f, 0), 0.7f);
        // A vine is drawn upward from its root, so the negative scale turns it over to hang from
        // the arch.
        for (var i = 0; i < 5; i++)
            s.Place(Plants.Vine, new(s.Spread(0.25f), 0.98f), -s.Roll(0.15f, 0.4f));
    }

    public static void Pyramid(Sketch s)
    {
        s.Symmetric(Body, 0, new(1.15f, 0), new(0, 1));
        s.Polygon(Lit, new(0, 1), new(1.15f, 0), new(0.3f, 0));
        // At height y the left edge is 1.15 * (1 - y) from the axis and the ridge 0.3 * (1 - y),
        // so the courses end exactly on both: at y = 0.5 they run from -0.575 to 0.15.
        foreach (var y in Sketch.Steps(0.12f, 0.8f, 8))
            s.Line(Dim, new(-1.15f * (1 - y), y), new(0.3f * (1 - y), y), 0.008f);
        s.Symmetric(Bright, 0, new(0.11f, 0.9f), new(0, 1));
        s.Halo(new(0, 0.92f), 0.25f);
    }

    public static void Obelisk(Sketch s)
    {
        s.Symmetric(Body, 0, new(0.12f, 0), new(0.12f, 0.08f), new(0.075f, 0.1f), new(0.05f, 0.9f), new(0, 1));
        s.Polygon(Lit, new(0.035f, 0.1f), new(0.075f, 0.1f), new(0.05f, 0.9f), new(0, 1), new(0.022f, 0.89f));
        // Two random strokes per row make a sign: the heading is a multiple of 45 degrees, and the
        // stroke is either straight or turns by 140. They sit left of the axis, clear of the lit
        // face.
        foreach (var y in Sketch.Steps(0.4f, 0.82f, 7))
            for (var stroke = 0; stroke < 2; stroke++)
                s.Limb(
                    Bright,
                    new(-0.015f + s.Spread(0.01f), y),
                    s.Count(-2, 2) * 45,
                    0.028f,
                    s.Count(-1, 1) * 140,
                    0.006f,
                    0.005f
                );
    }

    /// <summary>For <see cref="Belt.Wall"/>: a pointed window from floor to vault, with tracery.</summary>
    public static Motif GothicBay(float height) =>
        s =>
        {
            // A hair wider than one unit, so bays set one unit apart overlap instead of showing a
            // seam.
            s.Block(Body, 0, 0, 1.01f, height);
            s.Arch(Lit, 0, 0, 0.86f, height * 0.66f);
            // The hole is 0.08 narrower than the lit arch and a little lower, which leaves a lit
            // rim around it. It is cut before the tracery, which stands inside the opening.
            s.Cut(hole => hole.Arch(Body, 0, -0.1f, 0.78f, height * 0.64f + 0.1f));
            // The tracery branches 0.66 below the tip of the opening: a height of 4 puts the tip
            // at 2.56 and the branching at 1.9. Heights under about 1.03 would put it below the
            // ground.
            var spring = height * 0.64f - 0.66f;
            s.Block(Body, 0, 0, 0.022f, spring + 0.02f);
            foreach (var side in Sketch.Steps(-1, 1, 2))
            {
                s.Limb(Body, new(0, spring), 0, 0.56f, side * 62, 0.022f, 0.02f);
                s.Limb(Body, new(side * 0.39f, spring - 0.14f), 0, 0.4f, -side * 62, 0.02f, 0.016f);
                s.Limb(Body, new(0, spring - 0.14f), 0, 0.4f, side * 62, 0.02f, 0.016f);
            }
            s.Block(Dim, -0.5f, 0, 0.05f, height);
        };

    /// <summary>For <see cref="Belt.Wall"/>: round arches, tier upon tier.</summary>
    public static Motif ArcadeBay(int tiers) =>
        s =>
        {
            const float Tier = 1.35f;
            s.Block(Body, 0, 0, 1.01f, tiers * Tier);
            for (var tier = 0; tier < tiers; tier++)
            {
                s.Block(Lit, 0, (tier + 1) * Tier - 0.09f, 1.01f, 0.06f);
                s.Block(Dim, -0.43f, tier * Tier, 0.07f, Tier - 0.12f);
                // The hole spans 0.04 to 1.11 of its tier and so stays below the lit ledge at
                // 1.26. The callback reads the loop's shared tier, so it must run within this
                // pass.
                s.Cut(hole => hole.Arch(Body, 0, tier * Tier + 0.04f, 0.62f, Tier - 0.28f, peak: 0));
            }
            foreach (var x in Sketch.Steps(-0.25f, 0.25f, 2))
                s.Block(Body, x, tiers * Tier - 0.01f, 0.28f, 0.16f);
        };

    static void Shaft(Sketch s, float height)
    {
        s.Symmetric(
            Body,
            0,
            new(0.09f, 0),
            new(0.09f, 0.05f),
            new(0.07f, 0.055f),
            new(0.072f, 0.075f),
            new(0.056f, 0.09f),
            new(0.05f, height)
        );
        // Four flutes from left to right, the two left of the axis dim and the two right of it
        // lit. They start above the base and stop 0.03 short of the top.
        foreach (var x in Sketch.Steps(-0.032f, 0.036f, 4))
            s.Block(x > 0 ? Lit : Dim, x, 0.1f, 0.011f, height - 0.13f);
    }

    static void Bricks(Sketch s, float half, float height)
    {
        for (var i = 0; i < 16; i++)
            s.Block(Dim, s.Spread(half * 0.7f), s.Roll(0.05f, height), s.Roll(0.03f, 0.06f), 0.014f);
    }

    static void Battlement(Sketch s, float x, float width, float height)
    {
        s.Block(Body, x, 0, width, height);
        // The inset of 0.012 is half a merlon, which sets the outer ones flush with the wall's
        // ends. The cast rounds down: a width of 0.95 gives 21 + 1 = 22 merlons, 0.4 gives 9. They
        // sink 0.005 into the wall to leave no seam.
        foreach (var merlon in Sketch.Steps(x - width / 2 + 0.012f, x + width / 2 - 0.012f, (int)(width / 0.045f) + 1))
            s.Block(Body, merlon, height - 0.005f, 0.024f, 0.028f);
    }

    /// <summary>
    /// The height reaches only to the eaves, and the roof adds 2.4 widths: height 0.55 and width
    /// 0.08 come to 0.742 in all.
    /// </summary>
    static void Turret(Sketch s, float x, float width, float height)
    {
        var half = width / 2;
        s.Symmetric(
            Body,
            x,
            new(half, 0),
            new(half, height - 0.07f),
            new(half * 1.3f, height - 0.05f),
            new(half * 1.3f, height),
            new(half * 1.6f, height),
            new(half * 0.6f, height + width),
            new(0, height + width * 2.4f)
        );
        s.Polygon(
            Lit,
            new(x + half * 0.5f, height),
            new(x + half * 1.6f, height),
            new(x + half * 0.6f, height + width),
            new(x, height + width * 2.4f)
        );
        s.Block(Lit, x + half * 0.75f, 0, half / 2, height - 0.07f);
        foreach (var y in Sketch.Steps(height * 0.6f, height - 0.06f, 2))
            s.Arch(s.Chance(0.45f) ? Bright : Dim, x - half * 0.15f, y, width * 0.2f, 0.042f);
    }
}
