using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.ItemViews;

/// <summary>What a screen's item pop-up has beyond the card and its power-up, equip, sell and close buttons.</summary>
[Flags]
enum ItemPopUpParts
{
    None = 0,

    /// <summary>A lock button, for an item that is not worn.</summary>
    Lock = 1,

    /// <summary>The lock button stays for the worn item too.</summary>
    LockWhileWorn = 2,

    /// <summary>The item worn in the same slot stands beside an item that is not.</summary>
    Comparison = 4,

    /// <summary>A sale has to be confirmed.</summary>
    SaleQuestion = 8,

    /// <summary>Short of gold, it only says so, where the shop that sells gold is open already.</summary>
    GoldShortageMessage = 16,
}

/// <summary>The layout of an <see cref="ItemPopUp"/>.</summary>
static class ItemPopUpLayout
{
    public const string Card = "Info";
    public const string Comparison = "NowInstallPanel";
    public const float Height = 720;

    /// <summary>How far from the middle each of two cards stands.</summary>
    public const float Apart = ItemCard.Width / 2 + 8;

    /// <summary>A hidden pop-up. The nodes given join the card, and count their places from its middle.</summary>
    public static Node Of(string name, ItemPopUpParts parts, params ReadOnlySpan<Node> onCard) =>
        Panel(
                name,
                Veil("Backdrop"),
                parts.HasFlag(ItemPopUpParts.Comparison) ? WornCard() : Many(),
                ItemCard.Layout(Card, Height).Add(Buttons().Fill()).Add(onCard).PopsIn(),
                LimitBreakPopUp.Layout(),
                parts.HasFlag(ItemPopUpParts.SaleQuestion) ? SaleViews.Question(MessageTarget.Owner) : Many()
            )
            .With(() => new ItemPopUp(parts))
            .OwnsButtons()
            .Tag(Tags.PopUp)
            .Hidden();

    static Node WornCard() =>
        Panel(
                Comparison,
                ItemCard.Layout(Card),
                Window("BG_None", ItemCard.Width, ItemCard.Height)
                    .Add(Text("Label", "UI_NOTHING_WORN", Styles.Small with { Size = 22 }, 400, 100))
            )
            .At(-Apart, (Height - ItemCard.Height) / 2);

    static Node Buttons() =>
        Many(
            Priced("LvUp_Btn", "UI_POWER_UP", Primary, 280, nameof(ItemPopUp.LevelUp_Click)).Dock(Side.Bottom, 88, 150),
            Well(
                    "Purse",
                    164,
                    70,
                    Text("Label_Own", "UI_YOU_HAVE", Styles.Small with { Size = 17 }, 140, 24).At(0, 15),
                    Label("Label", Styles.Value with { Colour = Palette.Gold, Wraps = false }, 150, 28).At(0, -12)
                )
                .Dock(Side.Bottom, -146, 150),
            Group(
                    "ButtonGroup",
                    Row(
                        12,
                        Priced("Sell_Btn", "UI_SELL", Plain, 164, nameof(ItemPopUp.InvenPopup_SelllClick))
                            .Add(LockBlock(164)),
                        Button("Install_Btn", "UI_EQUIP", Plain, 148, 70)
                            .Edit("Label", label => label.FontSize(22))
                            .OnClick(MessageTarget.Owner, nameof(ItemPopUp.InvenPopup_InstallClick)),
                        Button("Exit_Btn", "UI_CLOSE", Plain, 120, 70)
                            .Edit("Label", label => label.FontSize(22))
                            .Dismisses()
                    )
                )
                .Dock(Side.Bottom, 0, 68),
            // Inside the brass corner, beside the name, rather than over the frame.
            RoundButton("Lock_Btn", "Un_Lock", 50)
                .OnClick(MessageTarget.Owner, nameof(ItemPopUp.Lock_BtnClick))
                .Dock(Side.TopRight, -40, -40)
        );

    /// <summary>The cover over the sell button of a locked item, which takes its clicks.</summary>
    static Node LockBlock(float width) =>
        Image("Lock_Block", "Ui_Well", width, 70)
            .Tint(Colour.White.Faded(0.78f))
            .Blocks()
            .Add(Icon("Icon", "Lock", 40))
            .Hidden();

    static Node Priced(string name, string key, ButtonKind kind, float width, string handler)
    {
        var writing = Styles.Value with { Colour = kind.Writing };
        return BlankButton(name, width, 70, kind)
            .Add(
                Text("Label", key, writing, width - 24, 30).At(0, 13),
                Label("Label_Price", writing with { Size = 18 }, width - 24, 26).At(0, -14)
            )
            .OnClick(MessageTarget.Owner, handler);
    }
}
