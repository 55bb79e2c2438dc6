using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyFrame;

/// <summary>The pieces that several of the lobby's features are laid out with.</summary>
static class LobbyPieces
{
    static readonly Vector2 VistaSize = new(660, 290);
    static readonly Colour Unlit = new(0.55f, 0.55f, 0.55f);

    /// <summary>A button with an "Icon" to the left of its "Label".</summary>
    public static Node PictureButton(
        string name,
        string icon,
        string? key,
        (float Width, float Height) size,
        float fontSize,
        ButtonKind? kind = null
    )
    {
        var picture = size.Height * (icon.StartsWith("Ui_", StringComparison.Ordinal) ? 0.52f : 0.74f);
        return Button(name, key, kind, size.Width, size.Height)
            .Edit("Label", label => label.Size(size.Width - picture - 38, 44).FontSize(fontSize).At(picture / 2 + 3, 0))
            .Add(Icon("Icon", icon, picture).Dock(Side.Left, 16 + picture / 2));
    }

    /// <summary>The round button of a mode, with an "aura" for when it is lit and a badge for while it is locked.</summary>
    public static Node ModeButton(string name, string icon, string key) =>
        MenuButton(name, icon, key, 88, labelWidth: 130)
            .Edit("Label", label => label.Dock(Side.Bottom, 0, -10))
            .Add(
                Icon("aura", Glyphs.Ring, 100).Tint(Palette.Health).Additive().Blinks(0.25f, 0.8f).Hidden(),
                Group(
                        "Locked",
                        Image("Plate", "Ui_Plate", 84, 30),
                        Icon("Padlock", Glyphs.Lock, 20).Tint(Palette.Quiet).At(-24, 0),
                        Label("Label_Level", Styles.Value with { Size = 16, Wraps = false }, 52, 24).At(10, 0)
                    )
                    .At(0, -30)
                    .Hidden()
            );

    /// <summary>Greys a mode's button and shows the level that opens it, while the hero is below that level.</summary>
    public static void ShowLock(this SceneObject modeButton, int heroLevel, int leastLevel)
    {
        var locked = heroLevel < leastLevel;
        modeButton.Child("Locked").Active = locked;
        modeButton.LabelAt("Locked/Label_Level").Text = $"Lv.{leastLevel}";
        if (locked)
            modeButton.Light(false);
    }

    /// <summary>Makes a mode's button glow, or turns it grey.</summary>
    public static void Light(this SceneObject modeButton, bool lit)
    {
        modeButton.Child("aura").Active = lit;
        modeButton.ImageAt("Icon").Tint = lit ? Colour.White : Unlit;
        modeButton.LabelAt("Label").Tint = lit ? Palette.Gold : Palette.Quiet;
    }

    /// <summary>The pop-up before a mode: a "Vista" of its place, with what stands in it, over a "Label_Dec".</summary>
    public static Node Gate(string name, string title, string? description, params ReadOnlySpan<Node> inVista) =>
        PopUp(
            name,
            title,
            (740, 620),
            Well("Frame", VistaSize.X + 10, VistaSize.Y + 10).At(0, 114),
            Group("Vista", inVista)
                .Size(VistaSize.X, VistaSize.Y)
                .At(0, 114)
                .With(() => new SpriteRenderer())
                .Clipped(),
            Text("Label_Dec", description, Styles.Body with { Size = 21, Colour = Palette.Quiet }, 620, 64).At(0, -136)
        );

    /// <summary>Opens a <see cref="Gate"/> on the named backdrop.</summary>
    public static void OpenOn(this SceneObject gate, string backdrop)
    {
        gate.Get<SpriteRenderer>("Vista").Sprite = Scenery.Still(gate.Run, backdrop, VistaSize);
        gate.Active = true;
    }

    /// <summary>The line of a <see cref="Gate"/> that tells how far the player has come.</summary>
    public static Node Standing(string name) => Label(name, Styles.Value with { Size = 27 }, 620, 40).At(0, -74);
}
