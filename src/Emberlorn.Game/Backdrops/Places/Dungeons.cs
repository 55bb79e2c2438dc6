/*
 * Describes each depth of the dungeon as data: a palette string, a Sky, a floor, a weather and
 * then layers made of belts. The rows pass motifs as delegates rather than as drawn shapes, so a
 * motif can be drawn again with fresh dice wherever it is used. All is a computed property, so
 * each read builds the whole array anew, and Atlas reads it while it fills its table. Shaft,
 * Lamps, Roots and Stalactites hold settings that several depths share, so a change to one of them
 * shows in each depth that names it.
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

/// <summary>The eleven depths of the dark dungeon.</summary>
static class Dungeons
{
    /// <summary>
    /// The order decides the names: Atlas counts from 1, so the gatehouse is Dark/BG_01 and the
    /// black altar Dark/BG_11, and an entry put in the middle renames those after it. Palette.Of
    /// needs six hexadecimal words with single spaces between them; with fewer it runs past the end
    /// of its array. Layers are listed from Far to Near, with the overhead one just before Near.
    /// The GothicBay argument rises with the count beside it (1.97 with 5, 2.36 with 6, 3.06 with
    /// 8), so look at both before changing either.
    /// </summary>
    public static Backdrop[] All =>
        [
            // The gatehouse.
            new(
                Palette.Of("0c1020 4c5878 d8d8e0 0e101c f4f2ff ffae50"),
                new Sky(2, 5, Stars, Moon(1.3f)),
                Floors.Paved,
                Weather.Dust,
                Far(Scatter(Castle, 3, 5)),
                Middle(Scatter(BrokenTower, 5, 4.6f)),
                Close(Wall(GothicBay(2.36f), 6, Ceiling)),
                Lamps,
                Near(Rank(Brazier, 4, 2.3f))
            ),
            // The cistern.
            new(
                Palette.Of("04161c 2c7078 c4ece0 07181c e8fff8 7affe0"),
                Shaft(-2),
                Floors.Marsh,
                Weather.Spirits,
                Far(Wall(ArcadeBay(4), 16, 11.8f)),
                Middle(Wall(ArcadeBay(2), 7, 12.6f)),
                Roots,
                Near(Scatter(BrokenPillar, 4, 4, lean: 8), Scatter(Reeds, 8, 1.5f))
            ),
            // The gaol.
            new(
                Palette.Of("1a100c 86583a f4dcae 1a100c fff0cc ffa030"),
                Shaft(3),
                Floors.Paved,
                Weather.Dust,
                Far(Wall(ArcadeBay(3), 12, 11.9f)),
                Middle(Rank(Pillar, 6, 10.5f), Scatter(Railing, 6, 2.4f)),
                Close(Hanging(Chained(Cage, 0.2f), 6, 5.6f, from: Ceiling), Scatter(Palisade, 3, 1.4f)),
                Lamps,
                Near(Rank(Brazier, 3, 2.3f))
            ),
            // The spiders' nest.
            new(
                Palette.Of("101410 5c6c58 e0e6cc 10140f f8ffe8 c0ff70"),
                Shaft(0),
                Floors.Cave,
                Weather.Dust,
                Far(Scatter(CavePillar, 5, 13), Scatter(Fang, 12, 4)),
                Middle(Scatter(DeadTree, 6, 6, lean: 14), Hanging(Web, 5, 5)),
                Close(Scatter(Ribcage, 3, 2.2f), Scatter(Fang, 5, 4)),
                Overhead(Hanging(Web, 4, 4), Hanging(Fang, 12, 2.4f), Vault(0.5f)),
                Near(Scatter(Bramble, 5, 2))
            ),
            // The fungus grotto.
            new(
                Palette.Of("0a1028 3c5ca0 c8e4f8 0a1028 e8f8ff 70ffd8"),
                Shaft(-3),
                Floors.Marsh,
                Weather.Fireflies,
                Far(Scatter(CavePillar, 3, 13), Scatter(Mushroom, 9, 5.4f, lean: 8)),
                Middle(Scatter(Mushroom, 6, 6.4f, lean: 10)),
                Close(Scatter(Mushroom, 9, 2.8f, lean: 16)),
                Roots,
                Near(Scatter(Mushroom, 2, 7.6f, lean: 10), Scatter(Mushroom, 9, 1, lean: 20))
            ),
            // The ossuary.
            new(
                Palette.Of("181216 7c6660 f0e2cc 181214 fff6e4 ff7850"),
                Shaft(2),
                Floors.Cave,
                Weather.Spirits,
                Far(Scatter(CavePillar, 3, 13), Landmark(Skull, -2, 6.4f)),
                Middle(Scatter(Ribcage, 3, 5.6f)),
                Close(Scatter(Skull, 2, 2.6f, lean: 10), Scatter(Grave, 9, 1.5f, lean: 12)),
                Stalactites,
                Near(Scatter(Ribcage, 2, 2.4f), Scatter(Brazier, 2, 2.2f))
            ),
            // The forge.
            new(
                Palette.Of("1c0a06 a8481c ffd890 1a0a06 ffecb8 ffc030"),
                new Sky(0, 2, Rays),
                Floors.Cinders,
                Weather.Embers,
                Far(Wall(ArcadeBay(3), 12, 11.9f)),
                Middle(Scatter(Gear, 5, 5.6f), Scatter(Basalt, 4, 4, lean: 16)),
                Close(Scatter(Gear, 3, 3), Scatter(Flame, 8, 1.3f)),
                Overhead(Hanging(Gear, 4, 4, from: 10.5f), Hanging(Chained(Cage, 0.2f), 3, 4, from: Ceiling)),
                Near(Scatter(Sword, 6, 1.8f, lean: 18), Scatter(Basalt, 2, 3, lean: 16))
            ),
            // The frozen vault.
            new(
                Palette.Of("08203c 4890bc e4f8ff 0c223c ffffff c0f4ff"),
                Shaft(-1),
                Floors.Snowfield,
                Weather.Snow,
                Far(Wall(GothicBay(3.06f), 8, Ceiling)),
                Middle(Scatter(King, 3, 6), Scatter(Fang, 9, 3.6f, lean: 16)),
                Close(Scatter(Crystals, 5, 3.4f, lean: 16)),
                Stalactites,
                Near(Scatter(Fang, 5, 3.2f, lean: 20))
            ),
            // The hall of kings.
            new(
                Palette.Of("181028 8c6c50 fce8b0 161020 fff8d8 ffd860"),
                Shaft(0),
                Floors.Paved,
                Weather.Dust,
                Far(Wall(GothicBay(3.06f), 8, Ceiling)),
                Middle(Rank(King, 5, 6.6f)),
                Close(Rank(Pillar, 4, 11), Scatter(Banner, 4, 4.4f)),
                Lamps,
                Near(Rank(Brazier, 4, 2.2f))
            ),
            // The abyss.
            new(
                Palette.Of("060418 44349c ccc4f8 0a081e ece8ff a080ff"),
                new Sky(0, 5, Stars, Aurora, Eclipse(1)),
                Floors.Cave,
                Weather.Spirits,
                Far(Scatter(Island(BrokenTower), 5, 2.6f, lift: 5.4f), Scatter(Fang, 10, 3)),
                Middle(Scatter(Island(Dolmen), 4, 3.4f, lift: 4)),
                Close(Scatter(Menhir, 6, 3.4f, lean: 14)),
                Near(Scatter(Obelisk, 2, 7, lean: 12), Scatter(Crystals, 3, 1.6f))
            ),
            // The black altar.
            new(
                Palette.Of("12020a 8c1c34 ffbca8 14040a ffe0d0 ff4838"),
                new Sky(0, 4.8f, Rays, Eclipse(1.7f)),
                Floors.Paved,
                Weather.Embers,
                Far(Scatter(Citadel, 3, 5)),
                Middle(Rank(Mourner, 4, 4.4f)),
                Close(Wall(GothicBay(1.97f), 5, Ceiling)),
                Overhead(Hanging(Chained(Cage, 0.22f), 4, 3.8f, from: Ceiling)),
                Near(Rank(Brazier, 5, 2.4f), Scatter(Bramble, 4, 1.8f))
            ),
        ];

    /// <summary>
    /// Built anew on each read, so the gatehouse, the gaol and the hall of kings get separate
    /// layers with equal settings. Chained takes the Lantern motif and gives back another motif,
    /// which lets Hanging handle the two as one thing. The start is given as Ceiling here, while
    /// Roots and Stalactites leave it at its default.
    /// </summary>
    static Layer Lamps => Overhead(Hanging(Chained(Lantern, 0.13f), 5, 3.8f, from: Ceiling));

    /// <summary>
    /// Shared by the cistern and the fungus grotto, so a change made for one alters the other. The
    /// vines and the vault go into a single Overhead layer, and the vault value is 0.45 here
    /// against 0.5 in Stalactites and the spiders' nest.
    /// </summary>
    static Layer Roots => Overhead(Hanging(Vine, 26, 3.8f), Vault(0.45f));

    /// <summary>
    /// Shared by the ossuary and the frozen vault. The frozen vault also scatters Fang in its
    /// Middle and Near layers: one drawing can serve both ways up, because Sketch.Place turns a
    /// motif over when its height is negative.
    /// </summary>
    static Layer Stalactites => Overhead(Hanging(Fang, 22, 3), Vault(0.5f));

    /// <summary>Daylight falling from a crack far above.</summary>
    static Sky Shaft(float x) => new(x, 9.6f, Rays);
}
