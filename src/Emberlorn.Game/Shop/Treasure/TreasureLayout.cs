/*
 * Builds the node trees that TreasureBox drives: a page with two offer cards, and the reveal and
 * pop-up screens. Nothing here holds state or fills in amounts. TreasureBox finds the nodes by
 * name and path and writes counts, prices and the drawn treasure into them, so a name changed here
 * must change there too. Clicks go back as a handler's name, sent to the shop's object.
 */
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;
using static Emberlorn.Game.Shop.OfferCards;

namespace Emberlorn.Game.Shop;

/// <summary>The treasure page, the reveal of a drawn treasure, and the pop-up that raises it.</summary>
static class TreasureLayout
{
    public const string Reveal = "Panel_Gacha_Treasure";

    const string Shop = ShopMgr.ObjectName;
    /// <summary>
    /// The contents of a card are sized from this: at 470 the texts are 410 wide and the well 434.
    /// </summary>
    const float OfferWidth = 470;

    /// <summary>
    /// Item1 must stay the key offer and Item2 the gem offer, since TreasureInfoSet writes each
    /// one's count and price by these names.
    /// </summary>
    public static Node Page() =>
        Group(
                ShopLayout.Pages[ShopPanel.TreasureTab],
                Row(
                    60,
                    Box(
                        "Item1",
                        "TREASURE_BY_KEY",
                        "Chest_Silver",
                        TreasureBox.ByKeys,
                        "Icon_Key",
                        "Key_Cnt",
                        "Get_Key"
                    ),
                    Box("Item2", "TREASURE_BY_SOUL", "Chest_Gold", TreasureBox.ByGems, "gem", "Soul_Cnt", null)
                )
            )
            .Hidden();

    /// <summary>
    /// The Item button gets no parameter here; Gacha_Treasure_Result sets it to the drawn treasure,
    /// and keeps the glow, hint and both buttons hidden until the box has opened.
    /// </summary>
    public static Node[] Screens() =>
        [
            GachaLayout.Screen(
                Reveal,
                Halo("glow", Palette.Gold.Faded(0.7f), 420).At(0, 60),
                Group(
                        "Item",
                        Icon("Icon", "Box", 190).At(0, 40),
                        Label("Item_Name", Styles.Title with { Size = 30 }, 520, 46).At(0, -110)
                    )
                    .Size(240, 300)
                    .OnClick(Shop, nameof(TreasureBox.TreasureOpenButtonClick))
                    .At(0, 50),
                Text("Hint", "TREASURE_TAP_INFO", Styles.Small, 600, 30).At(0, -150),
                Row(
                        24,
                        Button("Close_Btn", "UI_CLOSE").OnClick(Shop, nameof(TreasureBox.Close_TreasureGacha)),
                        Button("Again_Btn", "UI_ONE_MORE", Primary)
                            .OnClick(Shop, nameof(TreasureBox.Again_TreasureGacha))
                    )
                    .At(0, -250)
            ),
            TreasurePopUp.Layout(TreasurePopUpKind.Shop),
        ];

    /// <summary>
    /// The payKind reaches Treasure_Buy as the click's parameter, and any value but ByGems or
    /// ByKeys is ignored there.
    /// </summary>
    static Node Box(
        string name,
        string title,
        string icon,
        int payKind,
        string currency,
        string countName,
        string? note
    ) =>
        Plate(
            name,
            OfferWidth,
            Height,
            Text("name", title, Styles.Title with { Size = 27 }, OfferWidth - 60, 38).At(0, 180),
            Well("Stage", OfferWidth - 36, 196).At(0, 62),
            Halo("Halo", Palette.Ember.Faded(0.4f), 230).At(0, 64),
            Icon("Icon", icon, 160).At(0, 66),
            Label(countName, Styles.Value with { Size = 21, Colour = Palette.Gold }, OfferWidth - 60, 30).At(0, -58),
            Text("Dec", note, Styles.Small, OfferWidth - 60, 30).At(0, -92),
            WideBuy("Buy_Btn", Shop, nameof(TreasureBox.Treasure_Buy), payKind, currency).Dock(Side.Bottom, 0, 58)
        );
}
