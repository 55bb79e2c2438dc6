using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Skin;

/// <summary>The skin's buttons and other things to press. They make no sound: their handlers do.</summary>
static class Controls
{
    public static readonly ButtonKind Plain = new("Ui_Button_Plain", Palette.Parchment);

    /// <summary>The ember button: what the player should press. One to a screen.</summary>
    public static readonly ButtonKind Primary = new("Ui_Button_Primary", Palette.Ink);

    /// <summary>For what cannot be undone.</summary>
    public static readonly ButtonKind Danger = new("Ui_Button_Danger", Palette.Parchment);

    /// <summary>A button with the child "Label", which shows the text of a key if there is one.</summary>
    public static Node Button(
        string name,
        string? key,
        ButtonKind? kind = null,
        float width = 200,
        float height = 60
    ) =>
        BlankButton(name, width, height, kind)
            .Add(Caption("Label", kind, Math.Clamp(height * 0.4f, 18, 38)).Says(key).Fill(14, 6));

    /// <summary>A button's plate, for contents of your own.</summary>
    public static Node BlankButton(string name, float width, float height, ButtonKind? kind = null) =>
        Image(name, (kind ?? Plain).Sprite, width, height)
            .Set<Image>(face => face.OffSpriteName = "Ui_Button_Off")
            .AsButton();

    /// <summary>A button with a currency's "Icon" and "Label_Price", under a "Label" if it has a key.</summary>
    public static Node PriceButton(
        string name,
        string? key,
        string currencyIcon,
        ButtonKind? kind = null,
        float width = 200,
        float height = 72
    )
    {
        var price = Row(2, Icon("Icon", currencyIcon, 30), Caption("Label_Price", kind, 21).Size(width - 72, 28));
        return BlankButton(name, width, height, kind)
            .Add(key is null ? price : Column(-2, Caption("Label", kind, 21).Says(key).Size(width - 28, 28), price));
    }

    /// <summary>A square button with the child "Icon".</summary>
    public static Node IconButton(string name, string icon, float size = 56, ButtonKind? kind = null) =>
        BlankButton(name, size, size, kind).Add(Icon("Icon", icon, size * 0.56f));

    /// <summary>A round button with the child "Icon", and a "KeyCap" if a key does the same.</summary>
    public static Node RoundButton(string name, string icon, float size = 84, Key? key = null, bool primary = false)
    {
        var isGlyph = icon.StartsWith("Ui_", StringComparison.Ordinal);
        var button = Image(name, primary ? "Ui_Round_Primary" : "Ui_Round", size, size)
            .AsButton()
            .Add(Icon("Icon", icon, size * (isGlyph ? 0.5f : 0.7f)));
        return key is { } shortcut ? button.WithKey(shortcut) : button;
    }

    /// <summary>Adds the "KeyCap" of the key that does the same, and lets that key press the button's look.</summary>
    public static Node WithKey(this Node button, Key key) =>
        button.Set<Button>(look => look.Shortcut = key).Add(KeyCap(key).Dock(Side.Bottom, 0, 1));

    /// <summary>A round button with a "Label" beneath it, for the menus around a scene.</summary>
    public static Node MenuButton(string name, string icon, string? key, float size = 84, float labelWidth = 124) =>
        RoundButton(name, icon, size)
            .Add(
                Text("Label", key, Styles.Outlined with { Size = 18, Wraps = false }, labelWidth, 26)
                    .Dock(Side.Bottom, 0, -6)
            );

    public static Node KeyCap(Key key)
    {
        var legend = key == Key.Escape ? "Esc" : key.ToString();
        return Image("KeyCap", "Ui_KeyCap", 19 + 9 * legend.Length, 24)
            .Add(Label("Label", Styles.Value with { Size = 14, Colour = Palette.Quiet }, 0, 0, legend));
    }

    /// <summary>A tab with the child "Label" and a <see cref="TabLook"/>.</summary>
    public static Node Tab(string name, string? key, float width = 140, float height = 50, bool selected = false) =>
        Image(name, "", width, height)
            .AsButton()
            .Add(Caption("Label", Plain, 20).Says(key).Fill(10, 5))
            .Do(made => made.Add(new TabLook()).Selected = selected);

    /// <summary>A tick box with a "Label" to its right. Its handler shows or hides the child "Check_Icon".</summary>
    public static Node Toggle(string name, string? key, float width = 260, float height = 44) =>
        Group(
                name,
                Image("Box", Plain.Sprite, 40, 40).Dock(Side.Left, 20),
                Icon("Check_Icon", Glyphs.Tick, 30).Tint(Palette.Gold).Dock(Side.Left, 21, 1).Hidden(),
                Text("Label", key, Styles.Body, 0, 0).Align(Side.Left).Fill(26).At(26, 0)
            )
            .Size(width, height)
            .AsButton();

    /// <summary>A line to type in, with a <see cref="TextInput"/> and the child "Label_InPut".</summary>
    public static Node InputField(string name, float width = 380, int maxLength = 12) =>
        Plate(name, width, 58, Well("Well", 0, 0).Fill(5, 5), Caption("Label_InPut", Plain, 26).Literal().Fill(18, 8))
            .With(made => new TextInput(made.LabelAt("Label_InPut")) { MaxLength = maxLength });

    /// <summary>The on-screen <see cref="Joystick"/>, which shows the keys that do the same.</summary>
    public static Node Stick(string name)
    {
        const float Reach = 78;
        var legend = Styles.Value with { Colour = Palette.Quiet };
        return Group(
                name,
                Image("Track", "Ui_Stick", 240, 72),
                Label("Left", legend, 0, 0, nameof(Key.A)).At(-Reach - 6, 0),
                Label("Right", legend, 0, 0, nameof(Key.D)).At(Reach + 6, 0),
                Image("Knob", "Ui_Round", 84, 84).Add(Row(-4, Chevron(Glyphs.ArrowLeft), Chevron(Glyphs.ArrowRight)))
            )
            .Size(280, 130)
            .Blocks()
            .With(made => new Joystick(made.Child("Knob"), Reach));

        static Node Chevron(string glyph) => Icon("Arrow", glyph, 26).Tint(Palette.Quiet);
    }

    static Node Caption(string name, ButtonKind? kind, float size) =>
        Label(name, Styles.Value with { Size = size, Colour = (kind ?? Plain).Writing }, 0, 0);
}
