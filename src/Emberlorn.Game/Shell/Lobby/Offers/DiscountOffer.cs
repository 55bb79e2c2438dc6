/*
 * Shows a pop-up with two discounted packs and passes purchases on to LimitedShop. Layout builds
 * the pop-up without its texts; Discount_LimitedPack_Popup_Show fills both entries from the price
 * table, marks what is already bought and only then makes the pop-up visible. The number of the
 * showing is kept until the pop-up is closed, because closing it means something different the
 * second time.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Shop;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;
using static Emberlorn.Game.Data.StoreProducts;

namespace Emberlorn.Game.Shell;

/// <summary>
/// Two packs at a discount, offered at the end of the lobby's tour and once more after a stage that was lost. Closing
/// the second showing ends the offer for good.
/// </summary>
sealed class DiscountOffer : LobbyComponent
{
    public const string Name = "Discount_LimitedPack_Popup";

    // The discounted and the regular prices among the price labels.
    const int Legend3Discounted = 15;
    const int Legend3Regular = 1;
    const int PowerPackDiscounted = 16;
    const int PowerPackRegular = 6;

    // The strike over a regular price is measured in tenths of the label's point: 68 to a character of the price, and
    // on the legend pack no wider than ten characters.
    const float StrikeScale = 0.1f;
    /// <summary>
    /// Drawn under StrikeScale, so the layout asks for a height of 3 / 0.1 = 30 to end up with 3.
    /// </summary>
    const float StrikeThickness = 3;
    /// <summary>
    /// A regular price of 6 characters gives a strike of 68 * 6 = 408, drawn about 41 wide. One of
    /// 12 characters would give 816, which the legend pack cuts to 680 and the power pack keeps.
    /// </summary>
    const int StrikePerCharacter = 68;
    const int LegendStrikeMost = 680;

    /// <summary>
    /// Which showing is on screen; set by Discount_LimitedPack_Popup_Show and read when the pop-up
    /// closes.
    /// </summary>
    int m_DisplayCount;

    public static Node Layout() =>
        PopUp(
                Name,
                "",
                (1000, 600),
                Text("Label_Dec", null, Styles.Body with { Colour = Palette.Quiet }, 860, 44).At(0, 186),
                Row(
                        24,
                        Entry("Item_Legend3", "Icon_Sword3_1", nameof(Discount_Legend3Pack_Buy_OK_Click), text: "3"),
                        Entry("Item_PowerPack", "Icon_Necklace12", nameof(Discount_PowerPack_Buy_OK_Click))
                    )
                    .At(0, -46)
            )
            .Closable(Lobby, nameof(Discount_LimitedPack_Popup_Close));

    /// <summary>
    /// The names given here are the paths that Fill and SoldOut look up. The strike is a child of
    /// the regular price and starts with width 0, since its length depends on the price text that
    /// Fill writes.
    /// </summary>
    static Node Entry(string name, string icon, string handler, string text = "") =>
        Plate(
            name,
            440,
            400,
            Text("Label", null, Styles.Heading with { Size = 26, Wraps = false }, 400, 36).At(0, 164),
            Well("Art", 150, 150, Icon("Icon", icon, 124)).At(0, 70),
            Text("Label_Item", null, Styles.Body with { Size = 19, Colour = Palette.Gold }, 400, 48).At(0, -36),
            Text("Label_Dec1", null, Styles.Small with { Size = 16 }, 400, 44).At(0, -84),
            Button("Buy_Btn", null, Primary, 300, 76)
                .Edit("Label", label => label.Size(120, 40).At(-80, 0))
                .Add(
                    Text("Label_Price01", null, Styles.Value with { Size = 24, Colour = Palette.Ink }, 150, 32)
                        .At(62, 10),
                    Text("Label_Price02", null, Styles.Small with { Size = 16, Colour = Palette.Ink }, 150, 24)
                        .At(62, -18)
                        .Add(
                            Image("Sprite", "Ui_Bar_Fill", 0, StrikeThickness / StrikeScale)
                                .Tint(Palette.Bad)
                                .Scale(StrikeScale)
                        )
                )
                .Dock(Side.Bottom, 0, 56)
                .OnClick(Lobby, handler, text: text)
        );

    SceneObject m_Popup => PopUpNamed(Name);

    ProductPrice Prices => Run.Get<ProductPrice>();

    public void Discount_LimitedPack_Popup_Show(int DisplayCount)
    {
        m_DisplayCount = DisplayCount;
        var shop = Feature<LimitedShop>();
        var (legend, power) = (m_Popup.Child("Item_Legend3"), m_Popup.Child("Item_PowerPack"));
        Fill(
            legend,
            LocalizeMgr.GetText("LEGEND_NAME"),
            LocalizeMgr.Format("Legend_Pack", 3),
            LocalizeMgr.GetText("I_AM_LEGEND_DEC") + LocalizeMgr.Format("LEGEND_PACK_DEC", "1"),
            Prices.SPECIAL_PRODUCT[Legend3Discounted],
            Prices.SPECIAL_PRODUCT[Legend3Regular],
            Math.Min(StrikePerCharacter * Prices.SPECIAL_PRODUCT[Legend3Regular].Length, LegendStrikeMost)
        );
        // The title goes through LimitedShop.JP_string so that it reads as it does in that shop,
        // with its words run together in Japanese.
        Fill(
            power,
            shop.JP_string("PremiumPack_Title"),
            LocalizeMgr.GetText("PremiumPack_Item"),
            LocalizeMgr.GetText("PremiumPack_Dec1"),
            Prices.SPECIAL_PRODUCT[PowerPackDiscounted],
            Prices.SPECIAL_PRODUCT[PowerPackRegular],
            StrikePerCharacter * Prices.SPECIAL_PRODUCT[PowerPackRegular].Length
        );
        m_Popup.LabelAt("Label_Title").Text = $"{LocalizeMgr.GetText("Discount_Pack_Title")}{DisplayCount}";
        m_Popup.LabelAt("Label_Dec").Text = LocalizeMgr.GetText("Discount_Pack_Dec");
        // Has to come after both Fill calls, which label the buttons for purchase and make them
        // clickable again; the other way round, a pack already bought would be open to a second
        // purchase.
        Refresh();
        m_Popup.Active = true;
    }

    public void Discount_LimitedPack_Popup_Close()
    {
        m_Popup.Active = false;
        // The first showing only hides the pop-up and leaves both flags alone, so the offer can
        // still come back; any other count goes on to end it.
        if (m_DisplayCount == 1)
            return;
        DataMgr.Show2nd_Discount_LimitedPack = false;
        DataMgr.DiscountOfferShown = true;
    }

    /// <summary>
    /// The discounted pack has a product identifier of its own but is bought through
    /// LimitedShop.Buy, so the check for free inventory room and the loading overlay apply here
    /// too.
    /// </summary>
    public void Discount_Legend3Pack_Buy_OK_Click()
    {
        Feature<LimitedShop>().Buy(DISCOUNT_TIER3_LEGEND_PACK_ID);
    }

    public void Discount_PowerPack_Buy_OK_Click()
    {
        Feature<LimitedShop>().Buy(DISCOUNT_PREMIUM_PACK_ID);
    }

    /// <summary>Marks what has been bought as sold out.</summary>
    public void Refresh()
    {
        // These are the flags that LimitedShop.IsOnSale reads for the regular legend and power
        // packs, so once one is set the pack is closed at either price.
        SoldOut(m_Popup.Child("Item_Legend3/Buy_Btn"), DataMgr.LEGEND3_PACK_ISBUY);
        SoldOut(m_Popup.Child("Item_PowerPack/Buy_Btn"), DataMgr.POWER_PACK_ISBUY);
    }

    /// <summary>
    /// Works in one direction only: a pack that is not bought is left as it is, and a button is
    /// opened again by Fill alone.
    /// </summary>
    void SoldOut(SceneObject button, bool isBought)
    {
        if (!isBought)
            return;
        button.LabelAt("Label").Text = LocalizeMgr.GetText("SOLD_OUT");
        button.Clickable = false;
    }

    void Fill(
        SceneObject entry,
        string title,
        string contents,
        string description,
        string price,
        string regular,
        float strike
    )
    {
        entry.LabelAt("Label").Text = title;
        entry.LabelAt("Label_Item").Text = contents;
        entry.LabelAt("Label_Dec1").Text = description;
        entry.LabelAt("Buy_Btn/Label").Text = LocalizeMgr.GetText("UI_PURCHASE");
        entry.LabelAt("Buy_Btn/Label_Price01").Text = price;
        entry.LabelAt("Buy_Btn/Label_Price02").Text = regular;
        // The width is in the strike's own units before scaling, and it is estimated from the
        // number of characters, not from the drawn text.
        entry.ImageAt("Buy_Btn/Label_Price02/Sprite").Width = strike;
        entry.Child("Buy_Btn").Clickable = true;
    }
}
