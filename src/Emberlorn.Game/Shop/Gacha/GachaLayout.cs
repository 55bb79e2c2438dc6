using Emberlorn.Game.ItemViews;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;
using static Emberlorn.Game.Shop.OfferCards;

namespace Emberlorn.Game.Shop;

/// <summary>The gacha's page, its two reveals, and the card of a drawn item.</summary>
static class GachaLayout
{
    public const string Single = "Panel_Gacha_Show_1Time";
    public const string Twelve = "Panel_Gacha_Show_12Time";
    public const string RewardPopup = "RewardPopup";

    const string Shop = ShopMgr.ObjectName;
    const float OfferWidth = 470;
    const float CellSize = 118;
    const float BigCellSize = 200;
    const string NextFaceName = "Next";

    public static Node Page() =>
        Group(
                ShopLayout.Pages[ShopPanel.GachaTab],
                Row(
                    60,
                    Offer("Item1", "UI_GACHA_PRIMIUM", "Chest_Silver", 0),
                    Offer("Item2", "UI_GACHA_PRIMIUM12", "Chest_Gold", 1)
                )
            )
            .Hidden();

    /// <summary>The reveals, the drawn item's card and the question before a sale of several.</summary>
    public static Node[] Screens() =>
        [
            Screen(
                Single,
                Cell("Item", BigCellSize, 0).At(0, 40),
                Row(
                        24,
                        Button("Close_Btn", "UI_CLOSE").OnClick(Shop, nameof(EquipmentGacha.Close_1Gacha)),
                        Button("Again_Btn", "UI_ONE_MORE", Primary).OnClick(Shop, nameof(EquipmentGacha.Again_1Gacha))
                    )
                    .At(0, -250)
            ),
            Screen(
                Twelve,
                Many(
                    Numbered(
                        EquipmentGacha.TwelveDraws,
                        number => Cell($"Item{number}", CellSize, number - 1).At(CellX(number - 1), CellY(number - 1))
                    )
                ),
                Row(
                        24,
                        // Wide enough for the sale of the chosen pieces, whose words are the longest.
                        Button("Close_Btn", "UI_CLOSE", width: 240)
                            .OnClick(Shop, nameof(EquipmentGacha.Close_12Gacha)),
                        Button("Btn_Sell", "Choose_Sell_All", width: 240)
                            .OnClick(Shop, nameof(EquipmentGacha.Btn_Sell_Click)),
                        Button("Again_Btn", "UI_ONE_MORE", Primary, 240)
                            .OnClick(Shop, nameof(EquipmentGacha.Again_12Gacha))
                    )
                    .At(0, -290)
            ),
            ItemPopUpLayout.Of(
                RewardPopup,
                ItemPopUpParts.Lock | ItemPopUpParts.LockWhileWorn | ItemPopUpParts.GoldShortageMessage
            ),
            SaleViews.Question(Shop),
        ];

    public static float CellX(int position) => -500 + 200 * (position % 6);

    public static float CellY(int position) => position < 6 ? 120 : -120;

    static Node Offer(string name, string tag, string icon, int draw) =>
        Plate(
            name,
            OfferWidth,
            Height,
            Text("GACHA", tag, Styles.Title with { Size = 27 }, OfferWidth - 60, 38).At(0, 180),
            Label("Grade", Styles.Small, OfferWidth - 60, 28).At(0, 148),
            Well("Stage", OfferWidth - 36, 170).At(0, 40),
            Halo("Halo", Palette.Ember.Faded(0.4f), 220).At(0, 42),
            Icon("Icon", icon, 150).At(0, 44),
            Label("name", Styles.Body with { Colour = Palette.Brass }, OfferWidth - 60, 54).At(0, -76),
            WideBuy("Buy_Btn", Shop, nameof(EquipmentGacha.GachaBuy), draw, "gem").Dock(Side.Bottom, 0, 58),
            WideBuy("Ticket_Btn", Shop, nameof(EquipmentGacha.TicketUseButtonClick), draw, Glyphs.Ticket)
                .Dock(Side.Bottom, 0, 58)
                .Hidden()
        );

    /// <summary>A dark screen over everything, which the back key closes once the draw has been shown.</summary>
    public static Node Screen(string name, params ReadOnlySpan<Node> children) =>
        Panel(name, Veil("Backdrop", 0.94f), Sunburst("Rays", Palette.Gold.Faded(0.18f), 1100).At(0, 40))
            .Add(children)
            .With(() => new RevealScreen())
            .Tag(Tags.PopUp)
            .Hidden();

    /// <summary>
    /// A hidden copy of a drawn item's face in its cell, which holds the item from the start of the reveal, so that
    /// its art is painted before the box opens. It is made at the first draw, so that a shop that draws nothing has none.
    /// </summary>
    public static SceneObject NextFace(SceneObject cell, bool isBig) =>
        cell.FindChild(NextFaceName) ?? Group(NextFaceName, Face(isBig ? BigCellSize : CellSize)).Hidden().Build(cell);

    /// <summary>A drawn item: its cell under a closed box ("wing"), its name and its grade.</summary>
    static Node Cell(string name, float size, int position) =>
        Panel(
                name,
                Halo("glow", Palette.Gold.Faded(0.8f), size * 2).Hidden(),
                Sunburst("FX", Colour.White, size * 1.7f).Hidden(),
                Many(Face(size, Icon("wing", "Box", size * 0.9f))),
                Icon("Lock", "Lock", size * 0.3f).At(-size * 0.36f, size * 0.36f).Hidden(),
                Icon("Check", Glyphs.Disc, size * 0.4f)
                    .Tint(Palette.Good)
                    .Add(Icon("Tick", Glyphs.Tick, size * 0.28f).Tint(Palette.Night))
                    .At(size * 0.36f, size * 0.36f)
                    .Hidden(),
                Image("Equiped", "Ui_Banner", size * 0.9f, 28)
                    .Add(Text("Label", "MOUNTING_SLOT", Styles.Outlined with { Size = 15 }, size * 0.8f, 22))
                    .At(0, size * 0.5f)
                    .Hidden()
            )
            .Size(size * 1.6f, size + 100)
            .OnClick(Shop, nameof(EquipmentGacha.Reward_Icon_Click), position);

    static Node[] Face(float size, params ReadOnlySpan<Node> onIcon) =>
        [
            ItemCell.Layout("Icon", size).Add(onIcon),
            Label("Item_Name", Styles.Outlined with { Size = size > CellSize ? 26 : 17 }, size * 1.6f, 44)
                .At(0, -size / 2 - 28),
            Label("Label", Styles.Outlined with { Size = size > CellSize ? 20 : 15 }, size * 1.5f, 24)
                .At(0, -size / 2 - 60),
        ];
}
