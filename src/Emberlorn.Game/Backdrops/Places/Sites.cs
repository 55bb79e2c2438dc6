/*
 * Describes scenery as plain data: each property puts together a Backdrop from a palette, a sky, a
 * floor, a weather and layers of motifs, and paints nothing itself. Nothing is cached here, so
 * every read builds a new one, and reading Raids builds all four lairs even when one is wanted. A
 * lair is told apart only by its index, so reordering that array changes which is which. Layers
 * are listed from Far to Near; Scenery.Build goes through a backdrop's layers in their stored
 * order, pairs each with its painted sprite by position and sets its distance by the layer's own
 * Parallax.
 */
using Emberlorn.Game.Backdrops.Motifs;
using Emberlorn.Game.Backdrops.Painting;
using static Emberlorn.Game.Backdrops.Motifs.Heavens;
using static Emberlorn.Game.Backdrops.Motifs.Masonry;
using static Emberlorn.Game.Backdrops.Motifs.Plants;
using static Emberlorn.Game.Backdrops.Motifs.Remains;
using static Emberlorn.Game.Backdrops.Motifs.Rocks;
using static Emberlorn.Game.Backdrops.Motifs.Timber;
using static Emberlorn.Game.Backdrops.Painting.Belt;
using static Emberlorn.Game.Backdrops.Painting.Layer;

namespace Emberlorn.Game.Backdrops.Places;

/// <summary>The places outside the campaign and the dungeon.</summary>
static class Sites
{
    /// <summary>
    /// The with expression copies the shared Embers record, so only this place thins its motes from
    /// 70 to 44; speed, size and glow stay those of Embers. Landmarks are given a place before
    /// their height, which keeps the tent at 3.4 and the banner at 5.9, while the two dead trees
    /// stand near opposite edges, at -10.6 and 11.2, with opposite leans.
    /// </summary>
    public static Backdrop Lobby =>
        new(
            Palette.Of("0c1430 46628e ffd49a 0f1624 fff0cc ffa640"),
            new Sky(0.6f, 3.7f, Stars, Rays, Sun(1.35f), Streaks),
            Floors.Overgrown,
            Weather.Embers with
            {
                Count = 44,
            },
            Far(Scatter(Peak, 8, 4), Landmark(Castle, 5.4f, 6.4f)),
            Middle(Scatter(Pine, 24, 2.7f), Landmark(Aqueduct, -8, 3.2f)),
            Close(
                Landmark(Tent, 3.4f, 2.3f),
                Landmark(Banner, 5.9f, 4),
                Landmark(Pine, 8.2f, 5.6f),
                Landmark(Pine, -8.4f, 5),
                Scatter(Grass, 24, 0.7f)
            ),
            Near(
                Landmark(DeadTree, -10.6f, 11.5f, lean: 6),
                Landmark(DeadTree, 11.2f, 11, lean: -6),
                Landmark(Brazier, -7, 2.3f),
                Scatter(Grass, 26, 0.55f)
            )
        );

    /// <summary>The last battle, as the prologue shows it.</summary>
    public static Backdrop Prologue =>
        new(
            Palette.Of("160818 a03c3c ffd096 1a0a12 ffe6b4 ffa030"),
            new Sky(2.5f, 5, Rays, Storm, Eclipse(1.5f)),
            Floors.Paved,
            Weather.Embers,
            Far(Landmark(Castle, -4, 7.2f), Scatter(Dome, 3, 4), Scatter(BrokenTower, 8, 4)),
            Middle(Scatter(Flame, 9, 2.2f), Scatter(Aqueduct, 3, 3.4f), Scatter(BrokenTower, 3, 5.6f)),
            Close(Scatter(Banner, 4, 4.6f, lean: 18), Scatter(BrokenPillar, 6, 3, lean: 10), Scatter(Flame, 6, 1)),
            Near(Scatter(Pillar, 2, 8.4f, lean: 9), Scatter(Sword, 8, 1.7f, lean: 24), Scatter(Boulder, 8, 0.55f))
        );

    /// <summary>
    /// TowerBgMgr builds the backdrop named "Tower", makes its gears and chain links from the same
    /// art and adds them at a parallax of 0.6. Its chains reach up to Belt.Ceiling, the height
    /// given to the wall here, so the two should change together. The dust loses its sideways drift
    /// and sinks at 1.1 units a second, the way the chains run, but it is fixed data and keeps
    /// falling while the lift stands still.
    /// </summary>
    public static Backdrop Tower =>
        new(
            Palette.Of("10142c 56689c f0e0c4 141626 fff4dc ffc060"),
            new Sky(0.4f, 4.2f, Stars, Moon(1.5f), Streaks),
            Floors.Paved,
            Weather.Dust with
            {
                Velocity = new(0, -1.1f),
            },
            Far(Scatter(Peak, 8, 2.6f), Scatter(Spire, 6, 4.4f)),
            Close(Wall(GothicBay(2.36f), 6, Ceiling)),
            Near(Rank(Brazier, 4, 2.2f))
        );

    /// <summary>
    /// Everything in the layers is scattered, so no motif has a place of its own to rely on. The
    /// blossom trees give the depth: seven at 3.8 in the middle, two at 6 close by and two at 12
    /// nearest. Petals is used as it stands and is shared with the first raid, so a change to that
    /// record shows in both; use a with expression to alter one alone.
    /// </summary>
    public static Backdrop Sanctuary =>
        new(
            Palette.Of("1c3c5c 68aca8 fff6d0 123030 fffce8 ffa8cc"),
            new Sky(1.2f, 5.6f, Rays, Sun(1.2f), Streaks),
            Floors.Overgrown,
            Weather.Petals,
            Far(Scatter(Peak, 6, 3.2f), Scatter(Island(Dome), 4, 3, lift: 5.2f)),
            Middle(Scatter(BlossomTree, 7, 3.8f), Scatter(Gateway, 2, 4.4f)),
            Close(Scatter(Mourner, 2, 4), Scatter(Pillar, 4, 4.6f), Scatter(BlossomTree, 2, 6)),
            Near(Scatter(BlossomTree, 2, 12), Scatter(LanternPost, 2, 2.8f), Scatter(Grass, 24, 0.6f))
        );

    /// <summary>
    /// The stands are two walls of arches: 24 bays at 6 high far off, and 14 at 3.3 before them.
    /// Scenery enlarges distant layers to look no smaller, so these heights compare directly, and
    /// the lower wall leaves the top of the far one in view. The far banners are lifted by 5.4 and
    /// are 2 high, so they span 5.4 to 7.4 and rise past the wall's top at 6.
    /// </summary>
    public static Backdrop Arena =>
        new(
            Palette.Of("24305c b88a68 ffecc0 261a1c fff8e0 e8482c"),
            new Sky(-3, 7, Rays, Sun(1), Streaks),
            Floors.Drifts,
            Weather.Dust,
            Far(Rank(Banner, 12, 2, lift: 5.4f), Wall(ArcadeBay(3), 24, 6)),
            Middle(Wall(ArcadeBay(1), 14, 3.3f), Rank(King, 2, 7.4f)),
            Close(Rank(Banner, 4, 5.2f), Scatter(Palisade, 5, 1.1f)),
            Near(Rank(Pillar, 2, 9.6f), Rank(Brazier, 4, 2.2f), Scatter(Sword, 5, 1.4f, lean: 24))
        );

    /// <summary>One lair for each raid of the day: dawn, noon, dusk and night.</summary>
    public static Backdrop[] Raids =>
        [
            new(
                Palette.Of("34407c c88c9c ffecd0 241c34 fff8e8 ffd8a0"),
                new Sky(1.5f, 3.4f, Rays, Sun(1.6f), Streaks),
                Floors.Turf,
                Weather.Petals,
                Far(Scatter(Peak, 7, 4.4f), Scatter(Island(Pine), 4, 2.2f, lift: 6)),
                Middle(Scatter(Dolmen, 5, 3.8f), Scatter(Pine, 10, 2.6f)),
                Close(Scatter(Menhir, 6, 4.2f, lean: 7)),
                Near(Scatter(DeadTree, 1, 11), Scatter(Menhir, 2, 5), Scatter(Grass, 26, 0.7f))
            ),
            new(
                Palette.Of("3c3458 c89858 fff0c4 2c1c14 fffce8 ffd070"),
                new Sky(-2, 7, Rays, Sun(1.1f), Streaks),
                Floors.Drifts,
                Weather.Sand,
                Far(Scatter(Mesa, 6, 5.2f)),
                Middle(Landmark(Skull, -4, 5.4f), Landmark(Ribcage, 4.5f, 5.6f)),
                Close(Scatter(Sword, 5, 4.6f, lean: 18), Scatter(Dune, 5, 1)),
                Near(Scatter(Fang, 3, 7, lean: 18), Scatter(Boulder, 7, 0.6f))
            ),
            new(
                Palette.Of("280c28 bc4840 ffd08c 200c16 ffe8b0 ffb040"),
                new Sky(1, 4, Sun(2.6f), Streaks),
                Floors.Cinders,
                Weather.Embers,
                Far(Scatter(Fang, 14, 4.6f, lean: 14), Landmark(Dragon, 1.4f, 2, lift: 4.4f)),
                Middle(Scatter(Sword, 5, 6.4f, lean: 16), Scatter(Catapult, 2, 3)),
                Close(Scatter(Banner, 5, 4.4f, lean: 16), Scatter(Palisade, 4, 1.4f)),
                Near(Scatter(Banner, 2, 8, lean: 14), Scatter(Sword, 6, 1.6f, lean: 24))
            ),
            new(
                Palette.Of("060820 38488c c8d0f4 0a0c20 f0f4ff 80c8ff"),
                new Sky(-2.5f, 5, Lightning, Storm),
                Floors.Paved,
                Weather.Rain,
                Far(Scatter(Peak, 7, 4.6f), Landmark(Citadel, 4.5f, 6.4f)),
                Middle(Scatter(King, 3, 6.4f, lean: 10), Scatter(BrokenTower, 4, 4.4f)),
                Close(Scatter(Obelisk, 5, 4.8f, lean: 8)),
                Near(Scatter(Gateway, 1, 9), Scatter(Brazier, 3, 2.3f))
            ),
        ];
}
