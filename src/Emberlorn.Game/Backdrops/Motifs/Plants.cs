/*
 * Sketches trees and undergrowth, mostly as chains of tapered limbs rooted near y = 0. A limb
 * takes a start, a heading in degrees from upright, a length, a total turn and its widths, and
 * returns the point where it ends, from which the next one can grow. DeadTree, Willow and
 * BlossomTree share Tree, which draws the wood and hands back the bough ends, and the latter two
 * then hang Foliage on those. The rolls come from the Sketch, so plants of one kind differ.
 */
using Emberlorn.Game.Backdrops.Painting;
using static Emberlorn.Game.Backdrops.Painting.Ink;

namespace Emberlorn.Game.Backdrops.Motifs;

/// <summary>Trees and undergrowth.</summary>
static class Plants
{
    public static void DeadTree(Sketch s) => Tree(s, girth: 0.2f, generations: 5, spread: 34);

    /// <summary>A swamp tree on stilt roots, trailing moss.</summary>
    public static void Willow(Sketch s)
    {
        // The roots leave the trunk at 0.28 and arch over: the outermost right one starts at 110
        // degrees, just below level, and turns by 56 to 166, almost straight down.
        foreach (var side in Sketch.Steps(-1, 1, 6))
            s.Limb(Body, new(0, 0.28f), 180 - side * 70, 0.4f + 0.12f * MathF.Abs(side), side * 56, 0.06f, 0.02f);
        foreach (var tip in Tree(s, girth: 0.19f, generations: 3, spread: 36))
        {
            Foliage(s, Body, tip, 0.3f, 0.08f);
            for (var i = 0; i < 8; i++)
                s.Limb(Body, tip + new Vector2(s.Spread(0.3f), 0), 180, s.Roll(0.12f, 0.6f), s.Spread(14), 0.028f);
        }
    }

    public static void BlossomTree(Sketch s)
    {
        foreach (var tip in Tree(s, girth: 0.18f, generations: 4, spread: 32))
        {
            Foliage(s, Dyed, tip, 0.27f, 0.15f);
            for (var i = 0; i < 4; i++)
                s.Oval(Bright, tip + new Vector2(s.Spread(0.28f), s.Spread(0.14f)), 0.011f, 0.009f);
        }
    }

    public static void Pine(Sketch s)
    {
        s.Line(Body, default, new(0, 1.04f), 0.045f, 0.002f);
        // Tiers are drawn from the bottom up so that upper ones overlap lower ones, and their
        // reach shrinks from about 0.24 to 0.024 before the roll.
        foreach (var y in Sketch.Steps(0.26f, 0.98f, 12))
        {
            var reach = (1.06f - y) * 0.3f * s.Roll(0.85f, 1.1f);
            // The hem runs from right to left because it continues the outline after the right
            // shoulder; the other direction would make the polygon cross itself. Odd points are
            // lifted by 0.03 for a ragged edge, and the ends droop lower than the middle.
            var hem = Sketch
                .Steps(1, -1, 9)
                .Select((t, i) => new Vector2(t * reach, y - reach * (0.3f + 0.25f * t * t) + i % 2 * 0.03f));
            s.Polygon(
                Body,
                [new(-reach * 0.45f, y - reach * 0.1f), new(0, y + 0.07f), new(reach * 0.45f, y - reach * 0.1f), .. hem]
            );
            s.Limb(Lit, new(0.012f, y + 0.035f), 143, reach * 1.2f, -36, 0.024f);
        }
    }

    public static void Cypress(Sketch s)
    {
        s.Block(Body, 0, 0, 0.03f, 0.2f);
        foreach (var y in Sketch.Steps(0.08f, 0.85f, 44))
        {
            // The sine of a power puts the widest part low, at about y = 0.31, and narrows the
            // tree slowly towards the top.
            var girth = 0.075f * MathF.Sin(MathF.PI * MathF.Pow(y, 0.6f));
            var side = s.Spread(1);
            s.Limb(side > 0.6f ? Lit : Body, new(side * girth * 0.6f, y), side * 22, 0.2f, -side * 24, girth * 1.1f);
        }
    }

    public static void Palm(Sketch s)
    {
        var lean = s.Spread(22);
        var crown = s.Limb(Body, default, lean, 1, -lean * 1.2f, 0.065f, 0.03f);
        foreach (var angle in Sketch.Steps(-105, 105, 9))
        {
            // A frond is a chain of ten short limbs, with one leaflet at the end of each link. The
            // heading turns 7.5 degrees per link, so a frond that starts at 105 ends up at 180,
            // hanging straight down.
            var (point, heading) = (crown, angle + s.Spread(9));
            for (var leaf = 0; leaf < 10; leaf++)
            {
                point = s.Limb(Body, point, heading, 0.038f, 0, 0.009f, 0.007f);
                // The + 1 gives the middle frond, whose angle is 0, a side to droop to. A sign of
                // 0 would leave it stiff, with its leaflets lying along the stem.
                heading += MathF.Sign(angle + 1) * 7.5f;
                s.Limb(Body, point, heading + MathF.Sign(angle + 1) * 52, 0.11f - leaf * 0.006f, 0, 0.022f);
            }
        }
    }

    public static void Bramble(Sketch s)
    {
        for (var stem = 0; stem < 4; stem++)
        {
            var (point, heading, curl) = (new Vector2(s.Spread(0.3f), 0), s.Spread(35), s.Spread(9));
            for (var i = 0; i < 11; i++)
            {
                // The turn grows with the square of the step and keeps the sign of curl, so the
                // stem coils ever tighter one way: a curl of 4 turns 4 degrees at first and 54 at
                // the last step.
                var bend = curl + MathF.CopySign(i * i * 0.5f, curl);
                // The end width equals the start width of the next step, so the links join without
                // a notch.
                point = s.Limb(Body, point, heading, 0.14f - i * 0.006f, bend, 0.06f - i * 0.005f, 0.055f - i * 0.005f);
                heading += bend;
                s.Limb(Body, point, heading + (i % 2 == 0 ? 70 : -70), 0.09f, 0, 0.035f);
            }
        }
    }

    public static void Grass(Sketch s)
    {
        // The blades start at -0.1 so that their cut ends lie below the ground line.
        foreach (var side in Sketch.Steps(-1, 1, s.Count(5, 9)))
            s.Limb(
                Body,
                new(side * 0.4f, -0.1f),
                side * 16 + s.Spread(12),
                s.Roll(0.45f, 1),
                side * 30 + s.Spread(35),
                0.12f
            );
    }

    public static void Reeds(Sketch s)
    {
        foreach (var side in Sketch.Steps(-1, 1, 7))
        {
            var lean = side * 9 + s.Spread(6);
            s.Limb(Body, new(side * 0.16f, 0), lean, s.Roll(0.4f, 0.8f), side * 55, 0.04f);
            // The inner call runs first: it draws the straight stalk and returns its top, where
            // the outer call sets a thicker head on the same heading.
            if (s.Chance(0.5f))
                s.Limb(
                    Body,
                    s.Limb(Body, new(side * 0.14f, 0), lean, s.Roll(0.6f, 0.9f), 0, 0.018f, 0.012f),
                    lean,
                    0.13f,
                    0,
                    0.042f,
                    0.04f
                );
        }
    }

    public static void Mushroom(Sketch s)
    {
        var lean = s.Spread(20);
        var neck = s.Limb(Body, default, lean, 1, -lean * 1.3f, 0.2f, 0.09f);
        var reach = s.Roll(0.35f, 0.55f);
        // The glowing underside is drawn before the cap, which covers its upper half and leaves a
        // thin lower edge in view.
        s.Oval(Bright, neck, reach * 0.9f, 0.05f);
        s.Polygon(
            Body,
            Sketch.Steps(-90, 90, 19).Select(angle => neck + Sketch.Heading(angle) * new Vector2(reach, 0.27f))
        );
        // Spot centres stay within the cap: at the widest offset, 0.65 of the reach, the cap is
        // still about 0.205 high, and the highest centre is 0.17.
        for (var i = 0; i < 6; i++)
            s.Oval(
                Lit,
                neck + new Vector2(s.Spread(reach * 0.65f), s.Roll(0.05f, 0.17f)),
                s.Roll(0.025f, 0.055f),
                0.022f
            );
        s.Halo(neck - new Vector2(0, 0.1f), reach * 1.5f);
    }

    /// <summary>A root or creeper, for hanging.</summary>
    public static void Vine(Sketch s)
    {
        var point = Vector2.Zero;
        for (var i = 0; i < 8; i++)
        {
            // Starting at -sway / 2 and turning by sway, a link ends as far to the other side.
            // With 20 it goes from -10 to 10, and the next, at -20, from 10 back to -10, so the
            // vine winds smoothly about a straight line.
            var sway = s.Roll(10, 40) * (i % 2 == 0 ? 1 : -1);
            point = s.Limb(Body, point, -sway / 2, 0.125f, sway, 0.042f - i * 0.005f, 0.037f - i * 0.005f);
            s.Limb(Body, point, sway * 1.8f, s.Roll(0.06f, 0.2f), -sway * 1.4f, 0.016f);
        }
    }

    /// <summary>Draws a rooted trunk and its boughs, and returns where they end.</summary>
    static List<Vector2> Tree(Sketch s, float girth, int generations, float spread)
    {
        List<Vector2> tips = [];
        foreach (var side in Sketch.Steps(-1, 1, 2))
            s.Limb(Body, new(side * girth * 0.85f, -0.06f), -side * 50, 0.42f, side * 46, girth * 0.6f);
        // The number of tips depends on the generations: 3 give exactly 8, 4 give 16 to 20, and 5
        // give 32 to 48, as extra boughs come and go.
        Grow(new Vector2(0, -0.05f), s.Spread(7), 0.95f, girth, generations);
        return tips;

        void Grow(Vector2 from, float angle, float length, float width, int left)
        {
            // Subtracting part of the angle pulls a leaning bough back towards upright. The second
            // half then turns the other way by 1.2 times the bend, for an S-shaped bough, and the
            // trunk takes half the first bend to stay straighter.
            var bend = s.Spread(30) - angle * 0.12f;
            var knee = s.Limb(
                Body,
                from,
                angle,
                length / 2,
                left == generations ? bend / 2 : bend,
                width,
                width * 0.82f
            );
            angle += left == generations ? bend / 2 : bend;
            var tip = s.Limb(Body, knee, angle, length / 2, -bend * 1.2f, width * 0.82f, left == 0 ? 0 : width * 0.68f);
            if (left == 0)
            {
                tips.Add(tip);
                return;
            }

            angle -= bend * 1.2f;
            var side = s.Chance(0.5f) ? 1 : -1;
            // The first child is the longer, thicker one and turns less; the second goes to the
            // opposite side more sharply. With a spread of 34 that is 10 to 27 degrees against 27
            // to 51.
            Grow(
                tip,
                angle + side * spread * s.Roll(0.3f, 0.8f),
                length * s.Roll(0.62f, 0.8f),
                width * 0.66f,
                left - 1
            );
            Grow(tip, angle - side * spread * s.Roll(0.8f, 1.5f), length * s.Roll(0.5f, 0.72f), width * 0.5f, left - 1);
            // The extra bough from the knee skips a generation. Requiring left > 2 keeps its count
            // at 1 or more, so the recursion still lands on 0 and ends; the trunk itself is
            // excluded.
            if (left > 2 && left < generations && s.Chance(0.75f))
                Grow(knee, angle + side * spread * 1.5f, length * 0.5f, width * 0.3f, left - 2);
        }
    }

    static void Foliage(Sketch s, Ink ink, Vector2 centre, float reach, float height)
    {
        s.Oval(ink, centre, reach * 0.75f, height * 0.75f);
        for (var i = 0; i < 40; i++)
        {
            var offset = Sketch.Heading(s.Roll(0, 360)) * s.Roll(0.5f, 1) * new Vector2(reach, height);
            var size = s.Roll(0.02f, 0.05f);
            // Only leaves in the upper part of the clump can catch light. Dyed foliage shows it as
            // Bright, other inks as Lit.
            var sunlit = offset.Y > height * 0.5f && s.Chance(0.6f);
            s.Oval(
                !sunlit ? ink
                    : ink is Dyed ? Bright
                    : Lit,
                centre + offset,
                size * 1.3f,
                size * 0.75f
            );
        }
    }
}
