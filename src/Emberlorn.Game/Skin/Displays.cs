using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Skin;

/// <summary>The skin's pieces that show values.</summary>
static class Displays
{
    const int MostStars = 6;

    /// <summary>A framed bar with a <see cref="Slider"/>, a filled image, and an empty "Label" over it.</summary>
    public static Node Bar(string name, Colour colour, float width, float height = 26, string fillName = "bar") =>
        Image(name, "Ui_Bar", width, height)
            .Add(
                Image(fillName, "Ui_Bar_Fill").Tint(colour).Fill(4, 4),
                Label("Label", Styles.Outlined with { Size = Math.Clamp(height * 0.6f, 14, 22), Wraps = false }, 0, 0)
                    .Fill(8, -4)
            )
            .With(made => new Slider(made.ImageAt(fillName)));

    /// <summary>An amount of a currency: the children "Icon" and "Label".</summary>
    public static Node CurrencyPill(string name, string icon, float width = 200, string labelName = "Label") =>
        Image(name, "Ui_Plate", width, 44)
            .Add(
                Icon("Icon", icon, 34).Dock(Side.Left, 26),
                Label(labelName, Styles.Value, 0, 0).Align(Side.Right).Fill(31, 6).At(15, 0)
            );

    /// <summary>A line of a table: the text of a key on the left ("Label_Name") and a "Label" for its value on the right.</summary>
    public static Node StatLine(string name, string? key, float width, float height = 34) =>
        Strip(
            name,
            width,
            height,
            Text("Label_Name", key, Styles.Small, width * 0.56f - 14, height)
                .Align(Side.Left)
                .Pivot(Side.Left)
                .Dock(Side.Left, 14),
            Label("Label", Styles.Value with { Size = 20 }, width * 0.44f - 18, height)
                .Align(Side.Right)
                .Pivot(Side.Right)
                .Dock(Side.Right, -14)
        );

    /// <summary>An empty item cell with a <see cref="CellLook"/>: "Glow", "Frame", "Icon", "Stars" and "level".</summary>
    public static Node ItemSlot(string name, float size = 96) =>
        Image(name, "Ui_Cell", size, size)
            .Add(
                Image("Glow", "Ui_Glow").Fill(2, 2).Tint(Colour.Clear),
                Image("Frame", "Ui_Cell_Frame").Fill().Tint(Colour.Clear),
                Icon("Icon", "", size * 0.76f).At(0, size * 0.03f),
                StarStrip("Stars", size * 0.155f).Dock(Side.Bottom, 0, size * 0.14f),
                Label("level", Styles.Outlined with { Size = Math.Max(14, size * 0.18f) }, 0, 0)
                    .Align(Side.TopRight)
                    .Fill(7, 4)
            )
            .With(() => new CellLook());

    /// <summary>A centred line of as many stars as its <see cref="StarCount"/> says; none at first.</summary>
    public static Node StarStrip(string name, float starSize) =>
        Group(name, Numbered(MostStars, number => Icon($"Star{number}", Glyphs.Star, starSize).Hidden()))
            .Size(starSize * MostStars, starSize)
            .With(() => new StarCount(starSize * 0.9f));

    /// <summary>The mark of something new, on its parent's upper right corner.</summary>
    public static Node RedDot(string name = "Red_Dot") =>
        Image(name, "Ui_RedDot", 28, 28).Dock(Side.TopRight, -9, -9).Throbs(1.15f, 0.6f);
}
