/*
 * Builds the title's illustration as a stack of image layers, each with its own looping motion,
 * under embers and a vignette. Layout returns the whole tree as BG_Cam, the name by which TitleMgr
 * switches it on. Dawn covers it at first and clears from alpha 1 to 0 in 1.4 seconds. The
 * dragon's slow drift sits on the outer Flight group and its quick bob on the inner one, so the
 * two movements add up.
 */
using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Tweens;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The title's illustration, set in motion layer by layer.</summary>
static class TitlePicture
{
    /// <summary>
    /// Shared by the wings' scaling and the body's bob; with different times they would slip out of
    /// step.
    /// </summary>
    const float WingBeat = 1.15f;

    public static Node Layout() =>
        Group(
            "BG_Cam",
            Group(
                    "Picture",
                    Layer("Sky"),
                    Layer("Rays").At(230, -70).Spins(240),
                    Halo("Sunlight", Colour.Hex("ffc880").Faded(0.3f), 760).At(230, -70).Blinks(0.08f, 2.7f),
                    Layer("Sun"),
                    Layer("Clouds").At(40, 0).Bobs(-110, 0, 26),
                    Ani_Birds.Flock(Colour.Hex("1c2438")),
                    Layer("Land"),
                    Group("Flight", Vhaldrax()).At(24, -4).Bobs(-56, 14, 9),
                    Layer("Cloak").At(-338, -16).Swings(TweenChannel.Rotation, new(-5), new(4), 1.3f).Flutters(),
                    Layer("Knight"),
                    Halo("Blade", Palette.Ember.Faded(0.42f), 300).At(-180, -132).Blinks(0.1f, 0.8f),
                    Halo("Coal", Palette.Gold.Faded(0.8f), 56).At(-312, -38).Blinks(0.25f, 1.4f)
                )
                .Covers(),
            Ornaments.Motes(Weather.Embers, Palette.Ember),
            Vignette("Vignette", Palette.Night.Faded(0.55f)),
            Swatch("Dawn", Palette.Night, 0, 0)
                .FullScreen()
                .Plays(TweenChannel.Alpha, new(1), new(0), 1.4f, Ease.SineInOut)
        );

    // The body rises as the wings come down.
    static Node Vhaldrax() =>
        Group(
                "Vhaldrax",
                Layer("Wings").At(250, -66).Swings(TweenChannel.Scale, new(1), new(1.06f, 0.6f, 0, 0), WingBeat),
                Layer("Dragon")
            )
            .Bobs(0, 16, WingBeat);

    /// <summary>
    /// The name serves as both node name and image file: Sky loads Illustrations/Title/Sky.
    /// </summary>
    static Node Layer(string name) => Image(name, "Illustrations/Title/" + name);

    static Node Flutters(this Node cloth) => cloth.Swings(TweenChannel.Scale, new(1), new(0.93f, 1.04f, 0, 0), 0.55f);
}
