/*
 * Builds the data from which the chart painters make each picture: a look from the atlas, a sky,
 * the stops of the road, a goal at its end, waters and growths. Charts calls one builder per map
 * when the type is first used and keeps the results. The builders write points as text, which Line
 * splits at spaces and commas and pairs up, so two spaces in a row or an odd count of numbers
 * would throw. In these coordinates y grows upward, with the horizon at 196 and the bottom edge at
 * -552. Round wraps a disc of the sky to undo the squash that ChartPainter applies.
 */
using System.Globalization;
using Emberlorn.Game.Backdrops.Painting;
using Emberlorn.Game.Backdrops.Places;
using static Emberlorn.Game.Backdrops.Motifs.Heavens;
using static Emberlorn.Game.Backdrops.Motifs.Masonry;
using static Emberlorn.Game.Backdrops.Motifs.Plants;
using static Emberlorn.Game.Backdrops.Motifs.Remains;
using static Emberlorn.Game.Backdrops.Motifs.Rocks;
using static Emberlorn.Game.Backdrops.Motifs.Timber;

namespace Emberlorn.Game.Backdrops.Charts;

/// <summary>The charts of the campaign's ten maps.</summary>
static class Orrowen
{
    /// <summary>
    /// ChartPainter reads entry map - 1 and seeds the random source with the same map number. An
    /// entry's position therefore decides how its plants and pools fall as well as which map it
    /// belongs to.
    /// </summary>
    public static IReadOnlyList<Chart> Charts { get; } =
    [
        Gloamwood(),
        Aldermoor(),
        Mirefen(),
        Sunscar(),
        Glimmerdeep(),
        Ironhowl(),
        Barrows(),
        Rimeholt(),
        Cinderfall(),
        Throne(),
    ];

    /// <summary>
    /// The last stop, 410,110, is raised by 44 to give the gate at 410,154, where the goal stands
    /// at its full 250. A growth's height is instead multiplied by ScaleAt and by a roll from 0.66
    /// to 1, so a tree of 150 is about 40 to 60 high at the horizon and at most 232 where nearness
    /// is 1.
    /// </summary>
    static Chart Gloamwood() =>
        new(
            Atlas.All["Map01a"],
            new Sky(3, 3.4f, Stars, Rays, Round(Sun(0.8f)), Streaks),
            Line("-570,-190 -390,-120 -430,40 -230,85 -130,-70 20,-200 220,-190 400,-130 250,0 410,110"),
            Goal: new(DeadTree, 250),
            new Waters("4aa6b8", Line("-20,192 40,140 -20,80 70,10 110,-90 110,-190 180,-330 80,-580"), Pools: 2),
            new(DeadTree, 150, 210),
            new(Bramble, 34, 50),
            new(Mushroom, 34, 26, Lean: 10),
            new(LanternPost, 62, 12),
            new(Menhir, 50, 12, Lean: 9),
            new(Grass, 18, 160)
        );

    /// <summary>
    /// The river starts at 196, level with the horizon, and ends at -580, below the bottom edge, so
    /// it seems to cross the whole land.
    /// </summary>
    static Chart Aldermoor() =>
        new(
            Atlas.All["Map02a"],
            new Sky(5, 3.2f, Rays, Round(Sun(0.9f)), Streaks),
            Line("-560,-60 -420,-200 -200,-190 30,-215 260,-190 470,-110 290,-20 60,-45 -170,10 10,110"),
            Goal: new(Castle, 190),
            new Waters("5a7f96", Line("-420,196 -340,140 -400,80 -340,-20 -310,-190 -380,-330 -280,-580"), Pools: 0),
            new(Dome, 120, 18),
            new(BrokenTower, 130, 54),
            new(Aqueduct, 80, 10),
            new(Gateway, 90, 10),
            new(Cypress, 90, 70),
            new(BrokenPillar, 56, 50, Lean: 8),
            new(Boulder, 14, 70),
            new(Grass, 16, 80)
        )
        {
            // ChartPainter multiplies this by ScaleAt, and its division by Unit is cancelled by
            // the canvas scale. In chart units a swell thus gets 12 * 0.4 = 4.8 at the horizon and
            // 12 * 1.55 = 18.6 where nearness is 1.
            Roll = 12,
        };

    /// <summary>
    /// The 26 pools are a ceiling, not a promise: DigPools stops after 400 tried places, and each
    /// pool dug leaves less room for the next.
    /// </summary>
    static Chart Mirefen() =>
        new(
            Atlas.All["Map03a"],
            new Sky(-1, 3.8f, Round(Sun(0.7f)), Streaks, Rays),
            Line("-570,60 -470,-90 -320,-205 -170,-80 -150,85 40,20 110,-150 300,-205 470,-90 440,90"),
            Goal: new(Willow, 240),
            new Waters("7fae8a", Line("200,196 270,130 210,60 280,-40 200,-190 40,-330 120,-580"), Pools: 26),
            new(Willow, 140, 100),
            new(StiltHut, 90, 14),
            new(Reeds, 38, 190),
            new(Mushroom, 44, 20, Lean: 12),
            new(LanternPost, 56, 10, Lean: 8)
        )
        {
            Roll = 9,
        };

    /// <summary>
    /// An empty river gives a Trail without points, which has an empty bed and crosses nothing, so
    /// the pools are the only water that is painted or that keeps growths away.
    /// </summary>
    static Chart Sunscar() =>
        new(
            Atlas.All["Map04a"],
            new Sky(-5, 3.6f, Round(Sun(1.2f)), Streaks),
            Line("-560,-205 -330,-190 -100,-215 130,-190 -20,-50 -250,-30 -120,110 110,70 330,-40 470,100"),
            Goal: new(Pyramid, 190),
            new Waters("4fb8b4", River: [], Pools: 2),
            new(Mesa, 100, 12),
            new(Dune, 34, 44),
            new(Palm, 110, 30),
            new(Obelisk, 100, 10, Lean: 10),
            new(Ribcage, 56, 5),
            new(Skull, 60, 3, Lean: 8),
            new(Boulder, 13, 60)
        )
        {
            // This shifts both the ground and what stands on it. The ground takes no dark at the
            // horizon, since 0.16 - 0.38 is clamped to 0, and about 0.63 where nearness is 1,
            // while growths get 0.16 + 0.62 = 0.78.
            Darkness = 0.16f,
            Roll = 38,
        };

    static Chart Glimmerdeep() =>
        new(
            Atlas.All["Map05a"],
            new Sky(-4, 8, Rays),
            Line("-570,-100 -400,-205 -170,-215 70,-205 310,-190 500,-80 380,70 160,-30 -70,-50 -260,95"),
            Goal: new(Crystals, 240),
            new Waters("6fdcf0", Line("80,196 20,140 90,80 40,-40 -50,-200 10,-340 -100,-580"), Pools: 9, Glows: true),
            new(Fang, 110, 100),
            new(Crystals, 76, 60, Lean: 14),
            new(Mushroom, 56, 30, Lean: 10),
            new(Boulder, 14, 80)
        )
        {
            // Growths reach full darkness here, as 0.5 + 0.62 is cut to 1.
            Darkness = 0.5f,
        };

    /// <summary>
    /// Growths are planted in the order listed and draw on one random source, so a changed count or
    /// a new entry also moves those listed after it.
    /// </summary>
    static Chart Ironhowl() =>
        new(
            Atlas.All["Map06a"],
            new Sky(-3, 4, Rays, Lightning, Storm),
            Line("-570,-200 -500,-30 -330,80 -250,-80 -100,-205 30,-60 120,95 250,-50 420,-170 500,70"),
            Goal: new(Castle, 220),
            new Waters("8a9db4", River: [], Pools: 4),
            new(Tent, 60, 60),
            new(Watchtower, 130, 16),
            new(Catapult, 80, 10),
            new(Palisade, 34, 40),
            new(Banner, 90, 44, Lean: 8),
            new(Sword, 32, 40, Lean: 22),
            new(Grass, 18, 200)
        );

    /// <summary>
    /// Lean bounds a random turn in degrees about the foot; growths without one stand upright.
    /// </summary>
    static Chart Barrows() =>
        new(
            Atlas.All["Map07a"],
            new Sky(6, 3.8f, Stars, Round(Moon(1.15f)), Streaks),
            Line("-560,-200 -330,-215 -440,-50 -330,90 -160,-60 40,-200 280,-205 450,-70 220,-20 30,105"),
            Goal: new(Dome, 180),
            new Waters("7fa8e0", River: [], Pools: 3),
            new(Barrow, 50, 20),
            new(King, 160, 9),
            new(Dolmen, 50, 14),
            new(Cypress, 120, 56),
            new(DeadTree, 120, 14),
            new(Mourner, 70, 8),
            new(Grave, 32, 190, Lean: 12),
            new(LanternPost, 60, 12)
        )
        {
            Roll = 28,
        };

    /// <summary>
    /// The 260 pines share five cutouts, and at most 260 * 14 = 3640 places are tried for them.
    /// </summary>
    static Chart Rimeholt() =>
        new(
            Atlas.All["Map08a"],
            new Sky(-6, 4.2f, Stars, Aurora, Round(Moon(0.5f))),
            Line("-570,-40 -430,-190 -210,-210 -230,-40 -70,80 40,-80 200,-210 420,-190 330,-30 460,110"),
            Goal: new(Citadel, 230),
            new Waters("9ae4f4", Line("140,196 200,130 130,60 180,-30 110,-160 -10,-290 60,-580"), Pools: 5),
            new(Peak, 110, 16),
            new(Pine, 120, 260),
            new(Crystals, 50, 22, Lean: 14),
            new(Dune, 16, 40),
            new(Boulder, 13, 40)
        )
        {
            Darkness = 0.1f,
            Roll = 32,
        };

    static Chart Cinderfall() =>
        new(
            Atlas.All["Map09a"],
            new Sky(2.5f, 3.6f, Storm),
            Line("-570,-200 -350,-190 -470,-30 -270,50 -100,-90 60,-215 290,-200 490,-100 330,10 170,105"),
            Goal: new(Volcano, 290),
            new Waters(
                "ff8a1e",
                Line("60,170 -40,120 30,50 110,-50 170,-200 110,-340 230,-580"),
                Pools: 10,
                Glows: true
            ),
            new(Fang, 110, 56, Lean: 12),
            new(Basalt, 80, 44, Lean: 14),
            new(DeadTree, 90, 26, Lean: 14),
            new(Ribcage, 56, 4),
            new(Flame, 26, 50),
            new(Boulder, 14, 80)
        )
        {
            // With this much, the ground meets its ceiling of 0.95 at a nearness of about 0.89,
            // and everything nearer is equally dark before the haze is mixed in.
            Darkness = 0.58f,
        };

    static Chart Throne() =>
        new(
            Atlas.All["Map10a"],
            new Sky(4, 4, Streaks, Round(Eclipse(0.95f))),
            Line("-560,-190 -320,-215 -70,-200 190,-215 440,-160 330,-20 90,-55 -150,-50 -380,30 -190,115"),
            Goal: new(Citadel, 240),
            new Waters(
                "e83cb8",
                Line("620,196 520,130 600,50 560,-60 640,-200 540,-360 620,-580"),
                Pools: 4,
                Glows: true
            ),
            new(Spire, 170, 44),
            new(Fang, 90, 60, Lean: 12),
            new(King, 130, 6),
            new(Aqueduct, 64, 8),
            new(Brazier, 50, 22),
            new(Bramble, 38, 60),
            new(Railing, 26, 20)
        )
        {
            Darkness = 0.55f,
        };

    /// <summary>Reads points written as "x,y x,y".</summary>
    static Vector2[] Line(string points) =>
        [
            .. points
                .Split(' ', ',')
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
                .Chunk(2)
                .Select(pair => new Vector2(pair)),
        ];

    /// <summary>Keeps a sun or a moon round in the squashed sky.</summary>
    static SkyFeature Round(SkyFeature disc) =>
        (canvas, palette, light, sketch) =>
        {
            // Without the save and restore, the features painted after this disc would be
            // stretched as well.
            canvas.Save();
            // The sky's canvas is squashed to half its height, so a disc 1 high is made 2 high
            // here and comes out as 1. Stretching about the light keeps that point in place; about
            // the origin, its height in the sky would double.
            canvas.Scale(1, ChartPainter.SkySquash, light.X, light.Y);
            disc(canvas, palette, light, sketch);
            canvas.Restore();
        };
}
