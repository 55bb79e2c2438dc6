/*
 * Describes each campaign map as three looks that start from one base backdrop. A map's method
 * builds the base from a palette, sky, floor, weather and layers, then returns an array whose
 * entries vary it: Under takes six colours and a new Sky, With takes a layer number and belts for
 * it, and two maps also change the weather through a with expression. All lists the methods in
 * campaign order, and Atlas turns the positions of map and look into a name such as Map03b. A
 * change to a base reaches each look of that map that does not set the same part itself.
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

/// <summary>The ten maps of the campaign, each as it looks in its early, middle and late stages.</summary>
static class Maps
{
    /// <summary>
    /// The order decides the names: Gloamwood is Map01 and Throne is Map10, so a map put in the
    /// middle renames those after it. Each read calls the methods again and builds new backdrops,
    /// while Atlas keeps the ones it has made.
    /// </summary>
    public static IEnumerable<Backdrop[]> All =>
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

    static Backdrop[] Gloamwood()
    {
        // A starting point only: it is not returned as it stands, since even the first look puts a
        // castle into it. Sky.Paint draws features in the order given, so the stars come first and
        // the streaks go over the sun.
        Backdrop wood = new(
            Palette.Of("0b1a30 3f8389 e6e2b4 0d1d26 fff3d0 ffab4a"),
            new Sky(-0.6f, 3.9f, Stars, Rays, Sun(1.3f), Streaks),
            Floors.Turf,
            Weather.Fireflies,
            Far(Scatter(Peak, 8, 3.6f)),
            Middle(Scatter(DeadTree, 11, 4)),
            Close(Scatter(DeadTree, 4, 7), Scatter(Bramble, 7, 1.1f)),
            Near(Scatter(DeadTree, 3, 11.5f), Scatter(LanternPost, 1, 2.8f), Scatter(Grass, 26, 0.6f))
        );
        // The position gives the letter: a, b, then c. Layer numbers count from 0 in the order
        // listed above, so 0 is Far, 1 Middle, 2 Close and 3 Near. The castle goes into layer 0
        // for a and layer 1 for c; if it stood in the base, b would show it too.
        return
        [
            wood.With(0, Landmark(Castle, -5.5f, 7)),
            wood.Under("071c22 2f7f70 d6e8b6 0a1d1e f2ffd6 b9ff6e", new Sky(3.5f, 9.5f, Rays))
                .With(1, Scatter(DeadTree, 5, 10))
                .With(2, Scatter(Mushroom, 6, 1.7f, lean: 10)),
            wood.Under("060f26 2d6483 bfe2d2 0a1624 eafff4 8dff9a", new Sky(3.4f, 5.6f, Stars, Moon(1.8f), Streaks))
                .With(1, Landmark(Castle, -3, 7.6f))
                .With(2, Scatter(Menhir, 5, 2, lean: 9)),
        ];
    }

    static Backdrop[] Aldermoor()
    {
        Backdrop city = new(
            Palette.Of("2b1b3a b4684e ffdf9e 24141c fff0c2 ffc457"),
            new Sky(2.6f, 3.6f, Rays, Sun(1.5f), Streaks),
            Floors.Overgrown,
            Weather.Dust,
            Far(Scatter(Dome, 4, 4.6f), Scatter(BrokenTower, 9, 4.4f)),
            Middle(Scatter(Aqueduct, 3, 3.9f), Scatter(BrokenTower, 3, 5.8f), Scatter(Cypress, 9, 2.8f)),
            Close(Scatter(Gateway, 2, 5.6f), Scatter(BrokenPillar, 7, 3, lean: 5), Scatter(Cypress, 4, 4.8f)),
            Near(
                Scatter(Pillar, 2, 8.6f, lean: 3),
                Scatter(BrokenPillar, 2, 4.2f, lean: 10),
                Scatter(Boulder, 8, 0.55f),
                Scatter(Grass, 16, 0.6f)
            )
        );
        // The base itself is look a, so the other two count on Under and With leaving it
        // unchanged. The Sun argument grows as the light sinks: 1.1 at a height of 5.4, 1.5 at 3.6
        // and 2 at 2.9. Layer 3 in the last look is Near, which puts the braziers among the
        // foreground pillars.
        return
        [
            city,
            city.Under("35203a c07a3e ffe7ae 26160f fff6d2 ffd36b", new Sky(-3.8f, 5.4f, Sun(1.1f), Streaks, Rays))
                .With(1, Landmark(King, 3, 7.8f)),
            city.Under("1a1233 94485a ffc98c 1e0f1c ffe2ac ffb04a", new Sky(-1.5f, 2.9f, Stars, Sun(2), Streaks))
                .With(0, Landmark(Castle, 5, 7.8f))
                .With(3, Scatter(Brazier, 3, 2.3f)),
        ];
    }

    static Backdrop[] Mirefen()
    {
        Backdrop fen = new(
            Palette.Of("15231c 6b8440 e9eca2 131d12 fbffc8 e6ff5c"),
            new Sky(-2.8f, 4.8f, Sun(1), Streaks, Rays),
            Floors.Marsh,
            Weather.Fireflies,
            Far(Scatter(Hill, 5, 2.2f), Scatter(Willow, 13, 3.8f)),
            Middle(Scatter(Willow, 6, 5.2f), Scatter(StiltHut, 2, 3.4f), Scatter(Reeds, 24, 1.3f)),
            Close(Scatter(Willow, 3, 7), Scatter(LanternPost, 2, 2.4f, lean: 8), Scatter(Reeds, 16, 1.5f)),
            Near(Scatter(Willow, 2, 12), Scatter(Reeds, 9, 1.7f))
        );
        // The with expression applies to the result of the whole call chain before it, so rain
        // replaces the fireflies in a copy, for look b alone, and fen keeps its own weather. Storm
        // is a sky feature and Weather a separate setting, so choose both: Cinderfall pairs Storm
        // with embers.
        return
        [
            fen,
            fen.Under("1d2012 85863a f4eca4 1a1b0e fffbd0 ffd75c", new Sky(3, 5, Sun(1.3f), Storm))
                .With(2, Scatter(StiltHut, 3, 4.8f)) with
            {
                Weather = Weather.Rain,
            },
            fen.Under("0a1a1a 467a4c d2eea0 0c1a14 f0ffd0 b4ff4a", new Sky(1.2f, 5.5f, Stars, Moon(1.6f), Streaks))
                .With(1, Landmark(Ribcage, -4, 4.8f))
                .With(2, Scatter(Mushroom, 7, 3.2f, lean: 12)),
        ];
    }

    static Backdrop[] Sunscar()
    {
        // Holds what the three looks share, so the pyramids are left out: look a has one as a
        // landmark, b has none and c scatters three.
        Backdrop desert = new(
            Palette.Of("4a2452 e07a62 ffe3ae 351626 fff4d4 ffd98a"),
            new Sky(1.8f, 4.6f, Sun(2.1f), Streaks),
            Floors.Drifts,
            Weather.Sand,
            Far(Scatter(Mesa, 4, 4.2f), Scatter(Dune, 6, 2.2f)),
            Middle(Scatter(Obelisk, 2, 4.4f, lean: 8), Scatter(Dune, 5, 2.1f)),
            Close(Scatter(Palm, 4, 4.6f), Scatter(Ribcage, 1, 3), Scatter(Dune, 5, 1.1f)),
            Near(Scatter(Palm, 3, 8.4f), Scatter(Obelisk, 1, 5.4f, lean: 12), Scatter(Boulder, 5, 0.6f))
        );
        // Look a keeps the base colours and sky and differs only by its pyramid. Here too a lower
        // light goes with a larger Sun argument: 1.2 at a height of 6.4, 2.1 at 4.6 and 2.4 at
        // 3.4.
        return
        [
            desert.With(0, Landmark(Pyramid, -5.5f, 5)),
            desert
                .Under("6a2c48 e8905a ffedbc 3a1a1e fffbe4 ffe08a", new Sky(-3.5f, 6.4f, Rays, Sun(1.2f)))
                .With(1, Landmark(Skull, 3.5f, 5.6f, lean: -6)),
            desert
                .Under("221646 b8527a ffcfa4 26122c ffe8cc ffc46e", new Sky(-2, 3.4f, Stars, Sun(2.4f), Streaks))
                .With(0, Scatter(Pyramid, 3, 5.6f))
                .With(1, Landmark(King, 5, 7.4f, lean: 9)),
        ];
    }

    static Backdrop[] Glimmerdeep()
    {
        // Has five layers, not four: Overhead is number 3 and Near is number 4, so a foreground
        // belt added through With needs 4 here. The light at 9.6 lies just under Sky.Top, which is
        // 10, the same height that Dungeons.Shaft uses.
        Backdrop cave = new(
            Palette.Of("120a2c 6a48b0 e6cdfa 150c2c f8ecff 8ff0ff"),
            new Sky(1.5f, 9.6f, Rays),
            Floors.Cave,
            Weather.Spirits,
            Far(Scatter(CavePillar, 4, 13), Scatter(Fang, 14, 4.4f), Hanging(Fang, 20, 3.8f)),
            Middle(Scatter(Fang, 6, 4.4f), Scatter(Crystals, 5, 4.6f, lean: 12)),
            Close(Rank(CavePillar, 1, 13), Scatter(Fang, 4, 3.2f), Scatter(Crystals, 5, 2.6f, lean: 16)),
            Overhead(Hanging(Fang, 17, 3), Hanging(Crystals, 4, 2.6f), Vault(0.6f)),
            Near(Scatter(Crystals, 3, 3.2f, lean: 18), Scatter(Fang, 4, 2), Scatter(Boulder, 8, 0.5f))
        );
        // Look c brings the light down from 9.6 to 4.5 and gives it an x of 0, the same 0 that its
        // crystal landmark gets. Move the two together to keep them lined up.
        return
        [
            cave,
            cave.Under("0c0c30 5050b8 d0d4ff 0e0e2c eef0ff ff9af0", new Sky(-3, 9.6f, Rays))
                .With(1, Scatter(Mushroom, 5, 5.6f, lean: 8)),
            cave.Under("1c0828 8a3ea8 f8d0f4 1a0a26 fff0fc a8fff0", new Sky(0, 4.5f, Rays))
                .With(0, Landmark(Crystals, 0, 7.4f))
                .With(1, Scatter(Aqueduct, 2, 3.6f)),
        ];
    }

    static Backdrop[] Ironhowl()
    {
        // Banners appear in all four layers, and their size argument rises from Far to Near: 3,
        // 3.6, 5 and 7.6. Keep that order when changing one, as it makes the rows read as nearer
        // and nearer.
        Backdrop steppe = new(
            Palette.Of("141a26 667688 e2dfd6 161a22 f6f2e6 e8402e"),
            new Sky(-2.4f, 4.6f, Rays, Storm),
            Floors.Turf,
            Weather.Rain,
            Far(Scatter(Peak, 5, 3.2f), Scatter(Hill, 4, 2.2f), Scatter(Banner, 12, 3)),
            Middle(Scatter(Watchtower, 3, 4.8f), Scatter(Tent, 8, 2.3f), Scatter(Banner, 5, 3.6f, lean: 6)),
            Close(
                Scatter(Catapult, 2, 4.6f),
                Scatter(Tent, 2, 3.2f),
                Scatter(Palisade, 4, 1.5f),
                Scatter(Banner, 3, 5, lean: 7)
            ),
            Near(
                Scatter(Banner, 2, 7.6f, lean: 9),
                Scatter(Watchtower, 1, 9),
                Scatter(Sword, 5, 1.6f, lean: 22),
                Scatter(Grass, 28, 0.7f)
            )
        );
        // Look b changes only the colours and the sky; Lightning is listed before Storm, so the
        // storm is painted over it. Look c sets embers on the copy made by its finished chain,
        // which leaves the rain in the other two.
        return
        [
            steppe,
            steppe.Under("0e1424 50648a d2dcec 10141f eef4ff f04a34", new Sky(3.2f, 5.2f, Lightning, Storm)),
            steppe
                .Under("1c141e 84585e f6d0b4 1c1218 ffe6cc ff4a26", new Sky(2.4f, 3.8f, Sun(1.5f), Storm))
                .With(0, Landmark(Castle, -4.5f, 6.4f)) with
            {
                Weather = Weather.Embers,
            },
        ];
    }

    static Backdrop[] Barrows()
    {
        // The graves grow fewer and larger towards the viewer: 22 at 1.3, 11 at 1.5 and 5 at 1.6,
        // with the lean rising from 10 through 12 to 14.
        Backdrop graves = new(
            Palette.Of("070d24 41639a cfe2f4 0b1226 f2f8ff 8fe4ff"),
            new Sky(2.2f, 5.3f, Stars, Moon(2.2f), Streaks),
            Floors.Turf,
            Weather.Spirits,
            Far(Scatter(Barrow, 4, 3), Scatter(Cypress, 12, 3.4f)),
            Middle(
                Scatter(King, 2, 6.2f),
                Scatter(Dolmen, 3, 2.4f),
                Scatter(Cypress, 6, 4.4f),
                Scatter(Grave, 22, 1.3f, lean: 10)
            ),
            Close(Scatter(Mourner, 2, 4), Scatter(Railing, 4, 1.5f), Scatter(Grave, 11, 1.5f, lean: 12)),
            Near(
                Scatter(DeadTree, 1, 11),
                Scatter(Cypress, 2, 9),
                Scatter(LanternPost, 2, 3.2f),
                Scatter(Grave, 5, 1.6f, lean: 14),
                Scatter(Grass, 20, 0.55f)
            )
        );
        // The Moon argument grows as the light sinks: 1.3 at a height of 6.2, 2.2 at 5.3 and 2.8
        // at 5. The kings added for look c go into layer 2 at 8, while the base has its pair in
        // layer 1 at 6.2.
        return
        [
            graves,
            graves
                .Under(
                    "081626 3c7090 cdeaee 0a1622 f0ffff 9affe0",
                    new Sky(-3.6f, 6.2f, Stars, Rays, Moon(1.3f), Streaks)
                )
                .With(1, Scatter(Sword, 4, 6.4f, lean: 12)),
            graves
                .Under("0c0a2a 55589e dadcf8 0f0f28 f6f4ff a8c8ff", new Sky(0, 5, Stars, Moon(2.8f), Streaks))
                .With(0, Landmark(Dome, -0.5f, 5.8f))
                .With(2, Scatter(King, 2, 8)),
        ];
    }

    static Backdrop[] Rimeholt()
    {
        // Pines carry the depth here: 26 at 3, then 9 at 5, then 3 at 10.5. The moon is listed
        // last, so it is painted over the stars and the aurora.
        Backdrop ice = new(
            Palette.Of("061634 2f86ae dcf8fa 0a2038 ffffff 6dffc4"),
            new Sky(-4.6f, 6.4f, Stars, Aurora, Moon(0.7f)),
            Floors.Snowfield,
            Weather.Snow,
            Far(Scatter(Peak, 7, 5.4f)),
            Middle(Scatter(Peak, 3, 2.8f), Scatter(Pine, 26, 3)),
            Close(Scatter(Pine, 9, 5), Scatter(Crystals, 3, 2.2f, lean: 14), Scatter(Dune, 5, 0.8f)),
            Near(Scatter(Pine, 3, 10.5f), Scatter(Boulder, 6, 0.6f))
        );
        // A new Sky takes over no features from the base, so each look must list all that it
        // wants. Look b uses this to trade stars, aurora and moon for rays, sun and streaks, while
        // c names the night features again.
        return
        [
            ice,
            ice.Under("16386a 5aa6cc f0fcff 10294a ffffff b8f4ff", new Sky(3, 5.4f, Rays, Sun(1), Streaks))
                .With(1, Scatter(Fang, 8, 6.4f, lean: 14)),
            ice.Under("0a0e30 2c6ea6 cdeefc 0a1834 f4fcff c48cff", new Sky(4.4f, 5.6f, Stars, Aurora, Moon(1.2f)))
                .With(1, Landmark(Citadel, -2.5f, 8)),
        ];
    }

    static Backdrop[] Cinderfall()
    {
        // The light's x and the first volcano's position are both 2.5, which sets the brightest
        // sky behind that volcano; change them together.
        Backdrop volcano = new(
            Palette.Of("1c080e a03228 ffc888 1c0a0c ffdca0 ffb030"),
            new Sky(2.5f, 4.6f, Storm),
            Floors.Cinders,
            Weather.Embers,
            Far(Landmark(Volcano, 2.5f, 8.4f), Landmark(Volcano, -13, 6), Scatter(Peak, 8, 2.8f)),
            Middle(Scatter(Fang, 8, 4.4f, lean: 12), Scatter(Basalt, 4, 3, lean: 16)),
            Close(Scatter(Basalt, 4, 4.2f, lean: 16), Scatter(DeadTree, 3, 3.6f, lean: 14), Scatter(Flame, 6, 0.9f)),
            Near(Scatter(Fang, 2, 6.4f, lean: 16), Scatter(Basalt, 2, 2.2f, lean: 16), Scatter(Boulder, 8, 0.6f))
        );
        // Looks b and c move the light to -4 and 7.5, away from the volcano at 2.5. One With call
        // can take several belts for one layer, as for the ribcage and the skull; different layers
        // need chained calls, as for the dragon and the spires.
        return
        [
            volcano,
            volcano
                .Under("240c0a bc4c20 ffdc94 200c08 fff0bc ffd040", new Sky(-4, 4.2f, Sun(1.5f), Storm))
                .With(1, Landmark(Ribcage, -3, 5.4f), Landmark(Skull, -9, 4.4f)),
            volcano
                .Under("12040c 861c2c ffb080 16060c ffd0a0 ff9a28", new Sky(7.5f, 5, Lightning, Storm))
                .With(0, Landmark(Dragon, -4.5f, 1.7f, lift: 4))
                .With(1, Scatter(Spire, 3, 6.6f)),
        ];
    }

    static Backdrop[] Throne()
    {
        // Has five layers like Glimmerdeep, so Overhead is number 3 and Near is number 4. Streaks
        // are listed before the eclipse, which is therefore painted over them; in the other maps
        // the sun or moon comes before its streaks. Island turns one motif into another, so
        // Scatter takes it like a plain one.
        Backdrop citadel = new(
            Palette.Of("0c0418 7c2a78 f8c4dc 12071c ffe0f4 ff5ad2"),
            new Sky(2.8f, 5.9f, Streaks, Eclipse(1.45f)),
            Floors.Paved,
            Weather.Embers,
            Far(
                Landmark(Citadel, -3.5f, 8),
                Scatter(Fang, 14, 3.6f, lean: 10),
                Scatter(Island(Spire), 4, 1.8f, lift: 6.4f)
            ),
            Middle(Scatter(Spire, 6, 5.8f), Scatter(Aqueduct, 2, 2.6f)),
            Close(Scatter(Spire, 2, 8.6f), Scatter(Railing, 4, 1.4f), Scatter(Bramble, 5, 2)),
            Overhead(Hanging(Chained(Cage, 0.22f), 3, 3.8f, from: Ceiling)),
            Near(Scatter(Spire, 2, 12.5f), Scatter(Brazier, 3, 2.3f))
        );
        // The Eclipse argument grows from 1.45 through 1.8 to 2.3 as the light sinks from 5.9
        // through 5.8 to 5.6, and the last look centres it at an x of 0, with rays in place of the
        // streaks.
        return
        [
            citadel,
            citadel
                .Under("0a041c 622a8c e8c4f0 0f071e fce6ff ff6ae6", new Sky(-3.2f, 5.8f, Streaks, Eclipse(1.8f)))
                .With(1, Scatter(Island(Citadel), 3, 3.6f, lift: 4.4f)),
            citadel
                .Under("10020e 92215e ffc0cc 140412 ffe4ec ff4aa8", new Sky(0, 5.6f, Rays, Eclipse(2.3f)))
                .With(2, Scatter(King, 3, 7)),
        ];
    }
}
