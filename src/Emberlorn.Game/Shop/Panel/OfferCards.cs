using Emberlorn.Game.Skin;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shop;

/// <summary>The cards that the shop's tabs are made of: a picture of the goods, what they are, and a button that buys them.</summary>
static class OfferCards
{
    public const float Height = 420;

    /// <summary>
    /// A card: "name" over a haloed "Icon", the amount in "Value", and the button below. The nodes given join the card,
    /// counting their places from its middle.
    /// </summary>
    public static Node Card(
        string name,
        string? titleKey,
        string icon,
        float width,
        Node buy,
        params ReadOnlySpan<Node> more
    ) =>
        Plate(
                name,
                width,
                Height,
                Text("name", titleKey, Styles.Heading, width - 48, 36).At(0, 180),
                Well("Stage", width - 36, 196).At(0, 66),
                Halo("Halo", Palette.Ember.Faded(0.4f), 220).At(0, 68),
                Icon("Icon", icon, 140).At(0, 70),
                Label("Value", Styles.Value with { Size = 30, Colour = Palette.Gold }, width - 48, 40).At(0, -64),
                buy.Dock(Side.Bottom, 0, 54)
            )
            .Add(more);

    /// <summary>A buy button with a currency's icon before its price.</summary>
    public static Node Buy(MessageTarget target, string handler, int offer, string icon, string key = "UI_PURCHASE") =>
        PriceButton("Buy_Btn", key, icon, Primary, 220, 76).OnClick(target, handler, offer);

    const float PriceIcon = 32;
    const float PriceGap = 8;

    /// <summary>
    /// A buy button for a wide card, with room for its two lines; <see cref="CentrePrice"/> puts its currency's icon
    /// just before the price once that is written.
    /// </summary>
    public static Node WideBuy(string name, MessageTarget target, string handler, int offer, string icon)
    {
        var writing = Styles.Value with { Size = 23, Colour = Primary.Writing };
        return BlankButton(name, 280, 80, Primary)
            .Add(
                Text("Label", "UI_PURCHASE", writing, 240, 30).At(0, 15),
                Icon("Icon", icon, PriceIcon).At(-PriceIcon, -16),
                Label("Label_Price", writing, 200, 30).At((PriceIcon + PriceGap) / 2, -16)
            )
            .OnClick(target, handler, offer);
    }

    /// <summary>Puts a wide buy button's icon just before its price, the two together in the middle.</summary>
    public static void CentrePrice(SceneObject button) =>
        button.Child("Icon").LocalX = -(button.LabelAt("Label_Price").TextArea.Width + PriceGap) / 2;

    /// <summary>A quiet line under the amount.</summary>
    public static Node Note(string name, string? key, float width, float y) =>
        Text(name, key, Styles.Small, width - 48, 30).At(0, y);

    /// <summary>The remaining time of a boost, in a small well.</summary>
    public static Node Timer(string name, float y) =>
        Well(
                name + "_Well",
                200,
                38,
                Icon("Icon", Glyphs.Clock, 24).Dock(Side.Left, 22).Tint(Palette.Quiet),
                Label(name, Styles.Value with { Size = 20, Colour = Palette.Good }, 140, 30).At(14, 0)
            )
            .At(0, y);
}
