/*
 * Sketches graves, bones and standing stones, in local units with the ground at y = 0 save for the
 * web, which spreads from its origin. The first group just passes a name to s.Trace, while the
 * rest is built from arches, blocks, limbs and jagged polygons. Motifs nest through s.Place:
 * Barrow sets a Dolmen and several Menhirs on a hill, and Dolmen itself rests on two Menhirs.
 */
using Emberlorn.Game.Backdrops.Painting;
using static Emberlorn.Game.Backdrops.Painting.Ink;

namespace Emberlorn.Game.Backdrops.Motifs;

/// <summary>Graves, bones and statues: what the dead have left.</summary>
static class Remains
{
    public static void King(Sketch s) => s.Trace("king");

    public static void Mourner(Sketch s) => s.Trace("mourner");

    public static void Skull(Sketch s) => s.Trace("skull");

    public static void Dragon(Sketch s) => s.Trace("dragon");

    public static void Sword(Sketch s) => s.Trace("sword");

    public static void Catapult(Sketch s) => s.Trace("catapult");

    public static void Cage(Sketch s) => s.Trace("cage");

    public static void Grave(Sketch s)
    {
        if (s.Chance(0.35f))
        {
            s.Oval(Body, new(0, 0.95f), 0.24f, 0.24f);
            // The ring is hollowed before the shaft and the crossbar are added, since both run
            // across the hole.
            s.Cut(hole => hole.Oval(Body, new(0, 0.95f), 0.17f, 0.17f));
            s.Symmetric(Body, 0, new(0.22f, 0), new(0.2f, 0.18f), new(0.09f, 0.22f), new(0.06f, 1.3f));
            s.Block(Body, 0, 0.89f, 0.68f, 0.12f);
            return;
        }

        s.Arch(Body, 0, 0, 0.62f, 1, peak: s.Count(0, 1));
        s.Block(Body, 0, 0, 0.78f, 0.16f);
        foreach (var y in Sketch.Steps(0.38f, 0.62f, 3))
            s.Block(Lit, 0, y, s.Roll(0.2f, 0.38f), 0.04f);
    }

    public static void Dolmen(Sketch s)
    {
        foreach (var x in Sketch.Steps(-0.32f, 0.32f, 2))
            s.Place(Menhir, new(x, 0), 0.9f, -x * 8);
        // The slab's underside lies near 0.79, below the tops of the stones at 0.83 to 0.9, so it
        // overlaps them and seems to rest on them.
        s.Polygon(
            Body,
            [
                .. s.Jagged(new(-0.58f, 0.78f), new(0.56f, 0.8f), 4, 0.015f),
                .. s.Jagged(new(0.52f, 1), new(-0.52f, 0.96f), 4, 0.02f),
            ]
        );
    }

    public static void Menhir(Sketch s)
    {
        // The right edge is rolled once and used in both polygons, so the lit face follows the
        // outline exactly.
        var sunny = s.Jagged(new(0.09f, 1), new(0.18f, 0), 4, 0.02f);
        s.Polygon(Body, [.. s.Jagged(new(-0.18f, 0), new(-0.1f, 0.92f), 4, 0.02f), .. sunny]);
        s.Polygon(Lit, [.. sunny, new(0.1f, 0)]);
        // The inner limb turns from 0 to 200 degrees and returns its end, where the outer one
        // carries on at 200 and winds tighter, forming a spiral.
        s.Limb(Bright, s.Limb(Bright, new(-0.08f, 0.58f), 0, 0.17f, 200, 0.016f, 0.014f), 200, 0.1f, 260, 0.014f);
    }

    /// <summary>A burial mound with a lit door.</summary>
    public static void Barrow(Sketch s)
    {
        Rocks.Hill(s);
        // The door is drawn before the dolmen, whose stones and slab then cover its edges as a
        // frame.
        s.Arch(Bright, 0, 0, 0.26f, 0.56f, peak: 0);
        s.Place(Dolmen, default, 0.7f);
        s.Halo(new(0, 0.35f), 0.8f);
        foreach (var x in Sketch.Steps(-0.6f, 0.6f, 4))
            s.Place(Menhir, new(x, 0.82f), s.Roll(0.35f, 0.55f), x * 10);
    }

    public static void Ribcage(Sketch s)
    {
        foreach (var along in Sketch.Steps(0, 1, 7))
        {
            // The sine swells and falls along the spine: about 0.78 at the first rib, a peak of 1
            // near 0.37 and 0.43 at the last.
            var size = MathF.Sin(0.9f + along * 1.8f) * s.Roll(0.9f, 1);
            // The dim far rib starts 0.3 to the right of the near one. They lean apart and then
            // curl towards each other, closing the cage overhead.
            s.Limb(Dim, new(along * 1.5f - 0.45f, 0), 22, size, -72, 0.07f);
            s.Limb(Body, new(along * 1.5f - 0.75f, 0), -24, size * 1.15f, 78, 0.1f);
        }
    }

    /// <summary>Half of a spider's web, for hanging.</summary>
    public static void Web(Sketch s)
    {
        // Storing the spokes in an array fixes their rolls, so the rings below meet the same
        // spokes that are drawn.
        Vector2[] spokes =
        [
            .. Sketch.Steps(-88, 88, 9).Select(angle => Sketch.Heading(angle + s.Spread(6)) * s.Roll(0.85f, 1.1f)),
        ];
        foreach (var spoke in spokes)
            s.Line(Rim, default, spoke, 0.008f, 0.004f);
        foreach (var ring in Sketch.Steps(0.2f, 0.9f, 7))
        foreach (var (from, to) in spokes.Zip(spokes.Skip(1)).Where(_ => s.Chance(0.88f)))
        {
            // A factor of 0.5 would give the midpoint of a straight thread; 0.465 draws it 7
            // percent nearer the centre, so the thread sags inward.
            var sag = (from + to) * ring * 0.465f;
            s.Line(Rim, from * ring, sag, 0.005f);
            s.Line(Rim, sag, to * ring, 0.005f);
        }
    }
}
