/*
 * Builds the node tree of the shop's pop-up and holds no changing state. PopUp stacks the purse,
 * the tab row and the six pages, then adds the caller's reveals and, last, the purchase question.
 * The pages share one place and start hidden, so showing one means hiding the one before it.
 * Buttons name their handler and carry a number that tells it which offer or tab was pressed.
 * CurrencyOffers and DarkSoulOffers later find the labels by path to write amounts and prices, so
 * node names and nesting here must match the paths used there.
 */
using System.Collections.Immutable;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;
using static Emberlorn.Game.Shop.OfferCards;

namespace Emberlorn.Game.Shop;

/// <summary>The shop's pop-up: six tabs over their pages, and the questions and reveals that open over them.</summary>
static class ShopLayout
{
    public const string Name = "Panel_Shop";
    public const string BuyPopUp = "Buy_PopUp";
    public const string Tabs = "tab";

    /// <summary>The pages, in the order of the tabs' numbers.</summary>
    public static readonly ImmutableArray<string> Pages =
    [
        "Panel_Gold",
        "Panel_DarkSoul",
        "Panel_Stamina",
        "Panel_Gacha",
        "Panel_ConsumeItem",
        "Panel_Treasure",
    ];

    /// <summary>
    /// The widest rows have to fit the width of 1260: six tabs take 6 × 190 + 5 × 8 = 1180, and the
    /// five dark-soul cards take 1126.
    /// </summary>
    public static readonly (float Width, float Height) Size = (1260, 640);

    /// <summary>
    /// Target of the clicks wired in this class. Handlers are given by name and belong to several
    /// classes, among them ShopPanel, CurrencyOffers and DarkSoulOffers.
    /// </summary>
    const string Shop = ShopMgr.ObjectName;
    /// <summary>
    /// Middle of every page. A card 420 high then reaches up to 180, just under the tabs, whose
    /// lower edge is at 222 - 27 = 195.
    /// </summary>
    const float PageY = -30;

    /// <summary>Low enough for the lobby's top bar, and what it counts, to show above the pop-up.</summary>
    const float PopUpY = -40;
    /// <summary>
    /// Width of a card on a page of three: 3 × 340 plus two gaps of 34 makes 1088.
    /// </summary>
    const float ThirdWidth = 340;
    const float Gap = 34;

    /// <summary>
    /// Text keys that run parallel to Pages. The number of tabs comes from Pages, so a page added
    /// without a key here makes Tab index past the end.
    /// </summary>
    static readonly ImmutableArray<string> TabKeys =
    [
        "UI_GOLD",
        "UI_DARKSOUL",
        "UI_STAMINA",
        "UI_GACHA",
        "UI_POTION",
        "UI_TREASURE",
    ];

    /// <summary>The pop-up, with the reveals and questions of the gacha and the treasures, which open over it.</summary>
    public static Node PopUp(params ReadOnlySpan<Node> over) =>
        Frames
            .PopUp(
                Name,
                "UI_STORE",
                Size,
                Purse().At(0, 274),
                Group(Tabs, Row(8, Numbered(Pages.Length, Tab))).At(0, 222),
                GoldPage().At(0, PageY),
                DarkSoulPage().At(0, PageY),
                StaminaPage().At(0, PageY),
                GachaLayout.Page().At(0, PageY),
                ConsumablesPage().At(0, PageY),
                TreasureLayout.Page().At(0, PageY)
            )
            .At(0, PopUpY)
            .Closable(Shop, nameof(ShopPanel.Shop_Popup_CloseClick))
            .Add(over)
            .Add(
                Notice(
                    BuyPopUp,
                    "Would_Buy",
                    Button("Cancel_Btn", "CANCEL").OnClick(Shop, nameof(ShopPanel.BuyCancel_Click)),
                    Button("OK_Btn", "Confirm", Primary).OnClick(Shop, nameof(ShopPanel.BuyOk_Click))
                )
            );

    /// <summary>
    /// Takes a number counted from 1, as the node names are.
    /// </summary>
    static Node Tab(int number)
    {
        // The name counts from 1 but the message from 0: "tab1" sends 0 and "tab6" sends 5, which
        // is the page's index in Pages.
        var tab = Controls
            .Tab($"tab{number}", TabKeys[number - 1], 190, 54)
            .OnClick(Shop, nameof(ShopPanel.SelTab_Click), number - 1);
        // The dot goes to whichever tab is last, at present the treasures. A page appended after
        // them would take the dot over.
        return number == Pages.Length ? tab.Add(RedDot()) : tab;
    }

    /// <summary>
    /// Hides the page from the start, since it lies in the same place as the others.
    /// </summary>
    static Node Page(string name, params ReadOnlySpan<Node> cards) => Group(name, Row(Gap, cards)).Hidden();

    /// <summary>
    /// The numbers 1 to 3 select the cases of GoldBuy and agree with the card names, under which
    /// CurrencyOffers writes each "Value" and price.
    /// </summary>
    static Node GoldPage() =>
        Page(
            Pages[ShopPanel.GoldTab],
            Card(
                "Item1",
                "UI_GOLD",
                "ExtraGoods_Gold",
                ThirdWidth,
                Buy(Shop, nameof(CurrencyOffers.GoldBuy), 1, "gem")
            ),
            Card("Item2", "UI_GOLD", "coin", ThirdWidth, Buy(Shop, nameof(CurrencyOffers.GoldBuy), 2, "gem")),
            Card("Item3", "UI_GOLD", "coin", ThirdWidth, Video(nameof(CurrencyOffers.GoldBuy)))
        );

    /// <summary>
    /// The second card sells a day rather than an amount, so its "Value" is hidden and the boost's
    /// timer stands there instead. The note on the third card uses the same text that StaminaBuy
    /// shows when it refuses a video because some stamina is left.
    /// </summary>
    static Node StaminaPage() =>
        Page(
            Pages[ShopPanel.StaminaTab],
            Card(
                "Item1",
                "UI_STAMINA",
                "Icon_Stamina",
                ThirdWidth,
                Buy(Shop, nameof(CurrencyOffers.StaminaBuy), 1, "gem")
            ),
            Card(
                    "Item2",
                    "UI_Hours_Free",
                    "Boost_Stamina",
                    ThirdWidth,
                    Buy(Shop, nameof(CurrencyOffers.StaminaBuy), 2, "gem"),
                    Timer("Available_time", -70)
                )
                .Edit("Value", value => value.Hidden()),
            Card(
                "Item3",
                "UI_STAMINA",
                "Icon_Stamina",
                ThirdWidth,
                Video(nameof(CurrencyOffers.StaminaBuy)),
                Note("Dec", "AdsWatch_Able_NoStamina", ThirdWidth, -98)
            )
        );

    /// <summary>
    /// Kinds count from 0, because they index the prices and chosen amounts in CurrencyOffers,
    /// while the cards are named from "Item1". The first two potions run for a time and show a
    /// timer; the healing potion is counted, and ShowOwnedPotions fills its label through
    /// "Item3/Own_Well/Own_Count".
    /// </summary>
    static Node ConsumablesPage() =>
        Page(
            Pages[ShopPanel.ConsumablesTab],
            Consumable(0, "UI_POTION_EXP", "Potion_Exp", "EXP_x2_24h", Timer("Available_time", 34)),
            Consumable(1, "UI_POTION_TIME", "Potion_Time", "No_Time_Limit_24h", Timer("Available_time", 34)),
            Consumable(
                2,
                "UI_POTION_HEAL",
                "Potion_HP",
                "UI_Recover_Life_30",
                Well(
                        "Own_Well",
                        200,
                        38,
                        Label("Own_Count", Styles.Value with { Size = 20, Colour = Palette.Quiet }, 180, 30)
                    )
                    .At(0, 34)
            )
        );

    /// <summary>A potion, with the amount to buy between a minus and a plus.</summary>
    static Node Consumable(int kind, string name, string icon, string description, Node status) =>
        Card(
                $"Item{kind + 1}",
                name,
                icon,
                ThirdWidth,
                Buy(Shop, nameof(CurrencyOffers.ConsumeItemBuy), kind, "gem"),
                Note("Dec", description, ThirdWidth, -12),
                status,
                Row(
                        10,
                        RoundButton("Minus_Btn", Glyphs.Minus, 52)
                            .OnClick(Shop, nameof(CurrencyOffers.ConsumeCnt_Minus), kind),
                        Well("Count_Well", 120, 48, Label("BuyCount", Styles.Value with { Size = 26 }, 100, 40, "0")),
                        RoundButton("Plus_Btn", Glyphs.Plus, 52)
                            .OnClick(Shop, nameof(CurrencyOffers.ConsumeCnt_Plus), kind)
                    )
                    .At(0, -64)
            )
            .Edit("Value", value => value.Hidden())
            .Edit("Stage", stage => stage.At(0, 92).Size(ThirdWidth - 36, 150))
            .Edit("Halo", halo => halo.At(0, 104).Size(170, 170))
            .Edit("Icon", picture => picture.At(0, 106).Size(100, 100));

    /// <summary>
    /// Nests its own groups instead of using Page, because DarkSoulOffers looks for the cards under
    /// "Item_Panel/Item_Grid" and a button sits below the row. There is one card for each entry of
    /// DarkSoulAmounts, and ReSetPrice expects a card for each entry of
    /// StoreProducts.DarkSoulPacks, so the two lists must keep the same length.
    /// </summary>
    static Node DarkSoulPage()
    {
        // Narrower than ThirdWidth so that five cards fit: 5 × 214 + 4 × 14 = 1126.
        const float Width = 214;
        // Icons grow with the pack, from 122 on the first card to 170 on the fifth, where they
        // reach the size of the halo. The free button spans -274 to -224 from the page's middle,
        // just under the cards, which end at -210.
        return Group(
                Pages[ShopPanel.DarkSoulTab],
                Group(
                    "Item_Panel",
                    Group(
                        "Item_Grid",
                        Row(
                            14,
                            Numbered(
                                CurrencyOffers.DarkSoulAmounts.Length,
                                number =>
                                    Card(
                                            $"Item{number}",
                                            "UI_DARKSOUL",
                                            "Icon_Gems",
                                            Width,
                                            MoneyButton(182).OnClick(Shop, nameof(DarkSoulOffers.DarkSoulBuy), number)
                                        )
                                        .Edit("Icon", icon => icon.Size(110 + 12 * number, 110 + 12 * number))
                                        .Edit("Halo", halo => halo.Size(170, 170))
                            )
                        )
                    )
                ),
                Button("FreeSoul_Btn", "Free3Souls", Plain, 300, 50)
                    .Edit("Label", label => label.Size(200, 40).At(28, 0))
                    .Add(Icon("Icon", "Icon_Ad", 34).Dock(Side.Left, 36))
                    .OnClick(Shop, nameof(DarkSoulOffers.FreeSoul_BtnClick))
                    .At(0, -249)
            )
            .Hidden();
    }

    /// <summary>What the player holds, beside the title: gold and gems on its left, stamina and keys on its right.</summary>
    static Node Purse() =>
        Group(
            "Purse",
            CurrencyPill("Label_Gold", "coin", 220).At(-470, 0),
            CurrencyPill("Label_Jwel", "gem", 160).At(-290, 0),
            CurrencyPill("Label_Stamina", "Icon_Stamina", 150).At(290, 0),
            CurrencyPill("Label_Key", "Icon_Key", 130).At(445, 0)
        );

    /// <summary>A buy button whose price the store writes, in the player's own money.</summary>
    static Node MoneyButton(float width)
    {
        var writing = Styles.Value with { Colour = Primary.Writing };
        // ReSetPrice finds the price by "Buy_Btn/Label_Price", so both names are fixed.
        return BlankButton("Buy_Btn", width, 76, Primary)
            .Add(
                Text("Label", "UI_PURCHASE", writing with { Size = 21 }, width - 24, 28).At(0, 13),
                Label("Label_Price", writing with { Size = 20 }, width - 24, 28).At(0, -14)
            );
    }

    /// <summary>
    /// Always sends 3, the case in which GoldBuy and StaminaBuy ask for a video, so it belongs on
    /// the third card only. CurrencyOffers.Opened writes the word for "free" where the price would
    /// be.
    /// </summary>
    static Node Video(string handler) =>
        PriceButton("Buy_Btn", "Watch_Video", "Icon_Ad", Plain, 220, 76).OnClick(Shop, handler, 3);
}
