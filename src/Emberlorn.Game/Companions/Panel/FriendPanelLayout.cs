using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Companions;

/// <summary>The companion panel's pop-ups: the list of twenty, one companion's details, and the reroll's two questions.</summary>
static class FriendPanelLayout
{
    public const string ListName = "PopUp_Friend_List";
    public const string DetailsName = "PopUp_Sel_Info";
    public const string ReadyName = "Panel_StatReset_Ready";
    public const string ChoiceName = "Panel_StatReset_Start";
    public const string GridPath = ListName + "/Scroll View/ItemGrid";
    public const string ModelPath = DetailsName + "/Stage/Model";

    /// <summary>The size of the list, which the details share so that each hides the other whole.</summary>
    public static readonly (float Width, float Height) PopUpSize = (1120, 670);

    public const int Columns = 4;
    public const float CellWidth = 252;
    public const float CellHeight = 176;

    /// <summary>How large a companion stands in its details, in pixels to a rig unit.</summary>
    public const float ModelScale = 6.4f;

    /// <summary>Where the purchase's "Label" stands, and where it goes to make room for the Korean price line.</summary>
    public const float PurchaseLabelY = 26;
    public const float KoreanPurchaseLabelY = 34;

    // The card's column of words, right of the portrait and clear of the plate's edge.
    const float CardText = 126;
    const float CardTextX = 48;
    const float CardIcon = 22;

    const float Left = -272;
    const float Right = 262;
    const float ButtonWidth = 150;

    static readonly Colour Awakened = new(0.3f, 0.95f, 1);

    /// <summary>Everything the panel is, in drawing order, sending its buttons to the screen's manager.</summary>
    public static Node Parts(MessageTarget manager) =>
        Many(List(manager), Details(manager), Ready(manager), Choice(manager));

    static Node List(MessageTarget manager) =>
        PopUp(
                ListName,
                "Sanc_FriendMgr",
                PopUpSize,
                Well("Frame", 1052, 556).At(0, -26),
                ScrollView(
                        "Scroll View",
                        1040,
                        540,
                        CellGrid("ItemGrid", Columns, CellWidth, CellHeight).At(-(Columns - 1) * CellWidth / 2, -90)
                    )
                    .At(0, -26)
            )
            .Closable(manager, nameof(FriendPanel.PopUp_Friend_List_Close));

    /// <summary>One companion's card in the list, which sends its number.</summary>
    public static Node Card(int friend, MessageTarget manager) =>
        Image($"Friend{friend}", "Ui_Plate", CellWidth - 10, CellHeight - 12)
            .NeverGrey()
            .Add(
                Well("Icon", 96, 136, Image("Image", $"Friend{friend}_Big", 92, 132)).Dock(Side.Left, 56),
                Icon("Image_Lock", Glyphs.Lock, 46).Tint(Palette.Quiet).Dock(Side.Left, 56, 0),
                // A name of two lines hangs from the top, so that the level below it stands in the same place on every card.
                Label("Label_Name", Styles.Value with { Size = 18, Wraps = true }, CardText, 48)
                    .Align(Side.TopLeft)
                    .At(CardTextX, 48),
                Label("Label_LV", Styles.Value with { Size = 18, Colour = Palette.Brass }, CardText, 24)
                    .Align(Side.Left)
                    .At(CardTextX, 6),
                CardValue("Atk", "Icon_Attack", -22),
                CardValue("Hp", "Stat_Hp", -48),
                Label("Label_Unlock", Styles.Outlined with { Size = 15, Colour = Palette.Good }, CardText, 40)
                    .Align(Side.Left)
                    .At(CardTextX, 6),
                Badge().Dock(Side.TopLeft, 56, -16),
                RedDot()
            )
            .OnClick(manager, nameof(FriendPanel.ScrollviewItemClick), friend);

    /// <summary>A card's attack or health, after its icon in place of its name, so that the gain beside it keeps its size.</summary>
    static Node CardValue(string stat, string icon, float y) =>
        Many(
            Icon($"Icon_{stat}", icon, CardIcon).At(CardTextX - (CardText - CardIcon) / 2, y),
            Label($"Label_{stat}", Styles.Value with { Size = 16 }, CardText - CardIcon - 4, 24)
                .Align(Side.Left)
                .At(CardTextX + (CardIcon + 4) / 2, y)
        );

    /// <summary>The mark of the awakening: "Img_Awaking" with its "Label".</summary>
    static Node Badge() =>
        Image("Img_Awaking", "Ui_Band", 112, 30)
            .Tint(Awakened.Faded(0.85f))
            .Add(Label("Label", Styles.Outlined with { Size = 15, Colour = Colour.White }, 100, 24))
            .Hidden();

    static Node Details(MessageTarget manager) =>
        PopUp(
                DetailsName,
                null,
                PopUpSize,
                Image("Banner", "Ui_Banner", 460, 62).Dock(Side.Top, 0, -4),
                Label("Label_SelName", Styles.Title, 370, 44).Dock(Side.Top, 0, -4),
                Stage(manager).At(Left, -16),
                Facts().At(Right, 168),
                Growth(manager).At(Right, -4),
                Services(manager).At(Right, -204)
            )
            .Closable(manager, nameof(FriendPanel.PopUp_Sel_Info_Close));

    /// <summary>Where the companion stands; a click on it has it show its attack.</summary>
    static Node Stage(MessageTarget manager) =>
        Well(
                "Stage",
                480,
                540,
                Halo("Light", Awakened.Faded(0.22f), 460).At(0, 20),
                Image("Ground", "Ui_Glow", 300, 46).Tint(Palette.Night.Faded(0.7f)).At(0, -206),
                Group("Model").At(0, -206),
                Text("Hint", "Sanc_Action_Hint", Styles.Small with { Size = 16 }, 420, 24).Dock(Side.Top, 0, -24)
            )
            .NeverGrey()
            .OnClick(manager, nameof(FriendPanel.Friend_Action_Btn_Click));

    static Node Facts() =>
        Many(
            Label("Label_Lv", Styles.Heading with { Size = 30, Wraps = false }, 220, 40).Align(Side.Left).At(-120, 74),
            Badge().Scale(1.3f).At(170, 74),
            Strip("Atk", 490, 52, Icon("Icon", "Icon_Attack", 38).Dock(Side.Left, 34))
                .Add(Label("Label_Atk", Styles.Value with { Size = 22 }, 410, 34).Align(Side.Left).At(26, 0))
                .At(0, 14),
            Strip("Hp", 490, 52, Icon("Icon", "Stat_Hp", 38).Dock(Side.Left, 34))
                .Add(Label("Label_Hp", Styles.Value with { Size = 22 }, 410, 34).Align(Side.Left).At(26, 0))
                .At(0, -46)
        );

    /// <summary>The level-up, and the cover that shows when the pieces are short of an unlock.</summary>
    static Node Growth(MessageTarget manager) =>
        Many(
            BlankButton("Btn_Friend_01", 490, 104, Primary)
                .Add(
                    Label("Label_LvUp", Styles.Value with { Size = 30, Colour = Palette.Ink }, 420, 42).At(0, 20),
                    Icon("Icon", "Icon_Piece", 30).At(-62, -24),
                    Label("Label", Styles.Value with { Size = 22, Colour = Palette.Ink }, 160, 30)
                        .Align(Side.Left)
                        .At(34, -24),
                    RedDot()
                )
                .OnClick(manager, nameof(FriendPanel.FriendUpgradeClick)),
            Swatch("Block_LvUp", Palette.Night.Faded(0.45f), 490, 104).Blocks()
        );

    /// <summary>The reroll, the awakening and the free spin, under the cover that a locked companion shows.</summary>
    static Node Services(MessageTarget manager) =>
        Many(
            Row(
                10,
                Service("Btn_Friend_03", "gem", "Label_Price", manager, nameof(FriendPanel.FriendStatResetClick)),
                Service("Btn_Friend_02", "Icon_Ad", "Label_AD", manager, nameof(FriendPanel.FriendAwakenClick)),
                Service("Btn_Friend_Gacha", "Icon_Ad", "Label_AD", manager, nameof(FriendPanel.FriendGatchClick))
            ),
            Image("Block_Btn", "Ui_Well", 3 * (ButtonWidth + 12) + 2 * 10 + 6, 150)
                .Blocks()
                .Add(
                    Icon("Lock", Glyphs.Lock, 40).Tint(Palette.Quiet).At(-180, 0),
                    Text("Label", "Sanc_Locked_Dec", Styles.Small with { Size = 18 }, 300, 100).At(-5, 0),
                    BlankButton("Btn_Friend_Purchse", 300, 110, Primary)
                        .Add(
                            Text("Label", "UI_Unlock", Styles.Value with { Size = 26, Colour = Palette.Ink }, 260, 36)
                                .At(0, PurchaseLabelY),
                            Label("Label_Price", Styles.Value with { Size = 21, Colour = Palette.Ink }, 260, 30)
                                .At(0, -14),
                            Text(
                                    "Label_KorPrice",
                                    "Sanc_KorPrice",
                                    Styles.Small with
                                    {
                                        Size = 15,
                                        Colour = Palette.Ink,
                                    },
                                    260,
                                    22
                                )
                                .At(0, -38)
                        )
                        .At(80, 0)
                        .OnClick(manager, nameof(FriendPanel.Btn_Friend_Purchse_Click))
                )
        );

    /// <summary>A button over what it costs: an "Icon" and a line named <paramref name="cost"/>.</summary>
    static Node Service(string name, string icon, string cost, MessageTarget manager, string handler) =>
        BlankButton(name, ButtonWidth + 12, 136)
            .Add(
                Label("Label", Styles.Value with { Size = 18, Wraps = true }, ButtonWidth - 6, 74).At(0, 20),
                Icon("Icon", icon, 26).At(-50, -38),
                Label(cost, Styles.Small with { Size = 15, Wraps = false }, 100, 22).Align(Side.Left).At(14, -38)
            )
            .OnClick(manager, handler);

    static Node Ready(MessageTarget manager) =>
        PopUp(
                ReadyName,
                "Sanc_Restat_Btn",
                (620, 360),
                Label("Label", Styles.Body, 540, 120).At(0, 24),
                Row(
                        24,
                        Button("NO_Btn", "CANCEL", width: 220, height: 76)
                            .OnClick(manager, nameof(FriendPanel.StatReset_X_Click)),
                        PriceButton("OK_Btn", "OK", "gem", Primary, width: 220, height: 76)
                            .OnClick(manager, nameof(FriendPanel.StatReset_OK_Click))
                    )
                    .Dock(Side.Bottom, 0, 70)
            )
            .Closable(manager, nameof(FriendPanel.StatReset_X_Click));

    /// <summary>The choice between the old bonuses and the new. It must be answered: the reroll is paid.</summary>
    static Node Choice(MessageTarget manager) =>
        PopUp(
                ChoiceName,
                "Sanc_Restat_Btn",
                (860, 500),
                Option(
                        "Origin",
                        "Label_Origin",
                        "Sel_Origin_Btn",
                        null,
                        manager,
                        nameof(FriendPanel.SelStatOriginClick)
                    )
                    .At(-206, -20),
                Option(
                        "Change",
                        "Label_Change",
                        "Sel_Change_Btn",
                        Primary,
                        manager,
                        nameof(FriendPanel.SelStatChangeClick)
                    )
                    .At(206, -20)
            )
            .Untagged();

    static Node Option(
        string name,
        string content,
        string button,
        ButtonKind? kind,
        MessageTarget manager,
        string handler
    ) =>
        Group(
            name,
            Well("Frame", 380, 250).At(0, 50),
            Label("Label", Styles.Heading, 340, 34).At(0, 146),
            Label(content, Styles.Value with { Size = 27, Wraps = true }, 340, 150).At(0, 40),
            Button(button, null, kind, width: 300, height: 72).At(0, -142).OnClick(manager, handler)
        );
}
