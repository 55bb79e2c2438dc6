/*
 * Describes the sanctuary's pop-up, its opening button, its reward slots and its help window as
 * trees of nodes. Layout joins the left half from Place, the right half from Rewards and the
 * reward pop-up from ItemReward, while SanctuaryPanel builds each RewardSlot later, into the empty
 * grid. Clicks are bound by the manager object's name and a handler's name, and SanctuaryPanel
 * finds the parts by their node names. Texts that depend on the level or difficulty start blank
 * and are filled by that class.
 */
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Companions;

/// <summary>
/// The sanctuary's pop-up in the map selection: a level, its difficulty and its companions on the left; what it pays,
/// the portals and the way in on the right; the companion panel over it all.
/// </summary>
static class SanctuaryPanelLayout
{
    /// <summary>
    /// The root of Layout, as HelpName is the root of Help.
    /// </summary>
    public const string Name = "Panel_Sanctuary";
    public const string HelpName = "Sanc_MoreInfo";

    /// <summary>The start button, whose price the panel sets for the level shown.</summary>
    public const string StartName = "GoSanctuary_Btn";
    /// <summary>
    /// Names the picture that SanctuaryPanel fetches on opening for the empty View renderer.
    /// </summary>
    public const string Backdrop = "Sanctuary";
    /// <summary>
    /// Five columns put the 20 companions in four rows.
    /// </summary>
    public const int SlotColumns = 5;

    /// <summary>
    /// The object that receives the clicks. It has to carry both SanctuaryPanel and MapFriendPanel,
    /// since handlers of both are bound to it here.
    /// </summary>
    const string Manager = MapSelectMgr.ObjectName;
    /// <summary>
    /// The horizontal centres of the two halves. Positions inside Place and Rewards are relative to
    /// these.
    /// </summary>
    const float Left = -272;
    const float Right = 262;
    const float SlotSize = 84;
    /// <summary>
    /// From one slot's left edge to the next: 84 wide and 8 between, so 92.
    /// </summary>
    const float SlotPitch = SlotSize + 8;

    /// <summary>
    /// Used both for fetching the backdrop and for the window that shows it, so that the picture
    /// fits its frame.
    /// </summary>
    public static readonly Vector2 VistaSize = new(480, 330);

    /// <summary>
    /// Stands apart from the pop-up, because it has to be there to click while the pop-up is
    /// closed.
    /// </summary>
    public static Node Opener() =>
        MenuButton("Sanctuary_Btn", "Icon_Sanctuary", "Sanc_Title", 80, labelWidth: 150)
            .OnClick(Manager, nameof(SanctuaryPanel.SanctuaryOpenClick));

    /// <summary>
    /// The companion panel's parts are added last so that they lie over both halves and the reward
    /// pop-up.
    /// </summary>
    public static Node Layout() =>
        PopUp(
                Name,
                "Sanc_Title",
                FriendPanelLayout.PopUpSize,
                Place().At(Left, 0),
                Rewards().At(Right, 0),
                ItemReward()
            )
            .Closable(Manager, nameof(SanctuaryPanel.SanctuaryExitClick))
            .Add(FriendPanelLayout.Parts(Manager));

    /// <summary>
    /// The plate is 12 larger than the view each way, which leaves a rim of 6 around it. Still is
    /// clipped so that the companion's model cannot spill over that rim, and the model stands 40
    /// above the lower edge, at -330 / 2 + 40 = -125. SanctuaryPanel reaches the parts by paths
    /// such as "Now_Difficult/Sprite", so regrouping them here means changing the paths there.
    /// </summary>
    static Node Place() =>
        Many(
            Plate(
                    "Vista",
                    VistaSize.X + 12,
                    VistaSize.Y + 12,
                    Group("Still")
                        .Size(VistaSize.X, VistaSize.Y)
                        .Add(
                            Group("View").With(() => new SpriteRenderer(null)),
                            Group("Model").At(0, -VistaSize.Y / 2 + 40)
                        )
                        .Clipped()
                )
                .At(0, 102),
            Group("Now_Difficult", Image("Sprite", "Pennant"), Label("Label", Styles.Outlined, 140, 32).At(-8, 0))
                .At(-168, 236),
            RoundButton("Prev_Btn", Glyphs.ArrowLeft, 56)
                .At(-200, -108)
                .OnClick(Manager, nameof(SanctuaryPanel.SanctuaryPrevClick)),
            Label("Label_LV", Styles.Title with { Size = 28 }, 300, 40).At(0, -108),
            RoundButton("Next_Btn", Glyphs.ArrowRight, 56)
                .At(200, -108)
                .OnClick(Manager, nameof(SanctuaryPanel.SanctuaryNextClick)),
            BlankButton("Difficult_Btn", 300, 76)
                .Add(
                    Text("Label", "Level_of_Difficulty", Styles.Small with { Size = 16 }, 220, 24).At(0, 19),
                    Label("Label_Diff", Styles.Value with { Size = 27 }, 220, 38).At(0, -10),
                    Icon("Arrow", Glyphs.Refresh, 26).Tint(Palette.Quiet).Dock(Side.Right, -30)
                )
                .At(-86, -210)
                .OnClick(Manager, nameof(SanctuaryPanel.SancDifficaltChangeClick)),
            RoundButton("MoreInfo_Btn", Glyphs.Question, 60)
                .At(196, -210)
                .OnClick(Manager, nameof(SanctuaryPanel.MoreInfo_Click))
        );

    /// <summary>
    /// The grid starts half its span to the left, at -(5 - 1) * 92 / 2 = -184, which centres the
    /// five columns. It is left empty, since SanctuaryPanel adds the slots on its first redraw. The
    /// start button's cost of 0 is likewise replaced on each redraw by the price of the level
    /// shown, and the red dot is switched by IsExist_UnlockableFriend.
    /// </summary>
    static Node Rewards() =>
        Many(
            Label("Label_Reward", Styles.Value with { Size = 22, Wraps = true }, 480, 64).At(0, 232),
            Well("Frame", 478, 356).At(0, 30),
            ScrollView(
                    "Scroll View Reward",
                    470,
                    348,
                    CellGrid("ItemGrid", SlotColumns, SlotPitch, SlotSize + 2)
                        .At(-(SlotColumns - 1) * SlotPitch / 2, -48)
                )
                .At(0, 30),
            Icon("Icon_Portal", "Icon_Portal", 40).At(-214, -176),
            Label("Label_Count", Styles.Value with { Size = 19, Wraps = true }, 420, 30).Align(Side.Left).At(22, -166),
            Bar("Bar", Palette.Experience, 420, 14).At(22, -190),
            Button("FriendList_Btn", "Sanc_FriendMgr", width: 186, height: 76)
                .Add(RedDot("Red"))
                .At(-148, -258)
                .OnClick(Manager, nameof(MapFriendPanel.PopUp_Friend_List_Open)),
            StaminaPrice
                .StartButton(StartName, cost: 0, width: 280)
                .At(94, -258)
                .OnClick(Manager, nameof(SanctuaryPanel.SanctuaryStartClick))
        );

    /// <summary>One companion that the sanctuary can pay, locked until the level shown reaches it.</summary>
    public static Node RewardSlot(int friend) =>
        Image($"Slot{friend}", "Ui_Cell", SlotSize, SlotSize)
            .NeverGrey()
            .Add(
                Group("Icon", Image("Image", $"Friend{friend}", SlotSize - 8, SlotSize - 8)),
                Group(
                    "Image_Lock",
                    Swatch("Shade", Palette.Night.Faded(0.55f), SlotSize - 10, SlotSize - 10),
                    Icon("Lock", Glyphs.Lock, 30).Tint(Palette.Quiet)
                )
            )
            .OnClick(Manager, nameof(SanctuaryPanel.ScrollviewItem_Reward_Click), friend);

    /// <summary>
    /// Has no title of its own, because Label_Name takes the chosen companion's name when a slot is
    /// clicked. Label holds the amounts, which change with the level. The OK button and the closing
    /// control share one handler, so both ways out do the same.
    /// </summary>
    static Node ItemReward() =>
        PopUp(
                "PopUp_Item_Reward",
                null,
                (620, 300),
                Label("Label_Name", Styles.Title, 440, 44).At(0, 80),
                Label("Label", Styles.Body, 540, 110).At(0, -10),
                Button("OK_Btn", "OK", width: 200, height: 64)
                    .Dock(Side.Bottom, 0, 56)
                    .OnClick(Manager, nameof(SanctuaryPanel.PopUp_Item_Reward_Close))
            )
            .Closable(Manager, nameof(SanctuaryPanel.PopUp_Item_Reward_Close));

    /// <summary>What the sanctuary is, and a way to see its story again.</summary>
    public static Node Help() =>
        PopUp(
                HelpName,
                "",
                (760, 520),
                Label("Label_Dec", Styles.Body, 660, 300).At(0, 20),
                Button("Replay_Btn", null, width: 320, height: 68)
                    .Dock(Side.Bottom, 0, 62)
                    .OnClick(Manager, nameof(SanctuaryPanel.Sanc_MoreInfo_Replay_Click))
            )
            .Closable(Manager, nameof(SanctuaryPanel.Sanc_MoreInfo_Close_Click));
}
