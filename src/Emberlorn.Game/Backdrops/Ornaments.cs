using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Backdrops;

/// <summary>The moving trimmings that the shell's screens share.</summary>
static class Ornaments
{
    const float FlameHeight = 70;

    /// <summary>A screen of one camera, with the object "Anchor" around its widgets.</summary>
    public static Node Page(params ReadOnlySpan<Node> children) =>
        Group("UI Root", View("UI_Camera", depth: 10, Group("Anchor", children)).Fitted());

    /// <summary>A flickering flame in its own light.</summary>
    public static Node Flame(string name, float height) =>
        Group(
                name,
                Halo("Light", Palette.Ember.Faded(0.55f), 230).Throbs(1.12f, 0.7f),
                Tongue("Body", "Flame", 0.37f),
                Tongue("Heart", "Flame_Heart", 0.23f)
            )
            .Scale(height / FlameHeight);

    /// <summary>A flame in a turning ring: the game is busy.</summary>
    public static Node Spinner(string name, float size) =>
        Group(name, Flame("Flame", size * 0.52f), Image("Ring", "Spinner", size, size).Tint(Palette.Brass).Spins(1.3f));

    /// <summary>A weather over the whole screen.</summary>
    public static Node Motes(Weather weather, Colour colour) => Motes(() => new(weather) { Tint = colour });

    /// <inheritdoc cref="Motes(Weather, Colour)"/>
    public static Node Motes(Func<MoteRenderer> weather) =>
        Group(
                "Motes",
                Group("Field")
                    .At(0, -Screen.InterfaceHeight / 2)
                    .Scale(Screen.InterfaceHeight / MoteRenderer.FieldHeight)
                    .With(weather)
            )
            .Covers();

    /// <summary>Night, with sparks rising from a glow below the screen.</summary>
    public static Node Hearth() =>
        Many(
            Veil("Night", 1),
            Image("Glow", "Ui_Glow", 2000, 700)
                .Tint(Colour.Hex("c8481c").Faded(0.4f))
                .Additive()
                .Anchor(Side.Bottom, 0, -70),
            Motes(Weather.Embers, Palette.Ember)
        );

    static Node Tongue(string name, string sprite, float beat) =>
        Image(name, sprite)
            .At(0, -FlameHeight * 0.44f)
            .Swings(TweenChannel.Scale, new(1.03f, 0.94f, 0, 0), new(0.96f, 1.06f, 0, 0), beat)
            .Swings(TweenChannel.Rotation, new(-3), new(4), beat * 1.7f);
}
