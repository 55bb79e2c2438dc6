/*
 * Lays out the pop-up that opens before a stage, in two columns of equal width. It only builds
 * nodes and leaves the changing texts, pictures and bars to be filled later: StageInfoPopUp
 * handles the place, the demands and the sword, and Provisions the potions and stamina. Those
 * classes reach the widgets by path, such as Info/Potion1/Available_time, so renaming or
 * regrouping a node here means changing the paths there. Clicks go by method name to the map
 * selection's manager object.
 */
using Emberlorn.Game.Companions;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The pop-up before a stage: the place and its demands on the left, what the hero brings on the right.</summary>
static class StageInfoLayout
{
    /// <summary>
    /// StageInfoPopUp.ShowShare looks up the bars of both demands by this name.
    /// </summary>
    public const string BarName = "Control - Colored Slider";
    /// <summary>
    /// Shared with Provisions, which fills this many rows. The last row is the one given a count,
    /// and Provisions writes that count to Potion3 by name, so a change here has to be carried over
    /// there.
    /// </summary>
    public const int PotionCount = 3;

    const string Manager = MapSelectMgr.ObjectName;
    /// <summary>
    /// The width of one column. Centred on -268 and 268, the columns reach from -518 to -18 and
    /// from 18 to 518, which leaves 36 between them and 42 to each edge of the 1120 wide pop-up.
    /// </summary>
    const float Width = 500;
    const float Left = -268;
    const float Right = 268;

    /// <summary>The pop-up's size and height, which those opened from it share, so that each hides it whole.</summary>
    public static readonly (float, float) PopUpSize = (1120, 670);

    public const float PopUpY = -14;

    /// <summary>
    /// Comes to 488 by 196, and the plate around it is 12 larger each way, which leaves a rim of 6.
    /// StageInfoPopUp asks for the still at this same size, so that it fits the opening.
    /// </summary>
    public static Vector2 PictureSize => new(Width - 12, 196);

    /// <summary>
    /// The five parts are laid over one another, and each one shifts itself to its own column or
    /// corner.
    /// </summary>
    public static Node PopUp() =>
        Frames
            .PopUp("StageInfo_PopUp", "", PopUpSize, Place(), Demands(), Sword(), Supplies(), Start())
            .At(0, PopUpY)
            .Closable(Manager, nameof(StageInfoPopUp.InvenPopUp_CloseClick));

    /// <summary>
    /// The picture's renderer starts empty and sits in a clipped group, so nothing of the still
    /// shows outside its frame. The whole attribute row is a button that opens the chart of
    /// attributes.
    /// </summary>
    static Node Place() =>
        Many(
                Plate(
                        "Picture",
                        Width,
                        PictureSize.Y + 12,
                        Group("Still")
                            .Size(PictureSize.X, PictureSize.Y)
                            .Add(Group("View").With(() => new SpriteRenderer(null)))
                            .Clipped()
                    )
                    .At(0, 178),
                Group("LOD_Label", Image("Ribbon", "Pennant"), Label("Label", Styles.Outlined, 140, 32).At(-8, 0))
                    .At(-168, 246),
                Label("Label_StageDec", Styles.Body with { Size = 21 }, Width - 10, 72).At(0, 28),
                BlankButton("Rcd_Attribute_Icon", Width, 76)
                    .Add(
                        Icon("Icon", "", 56).Dock(Side.Left, 46),
                        Text("Label", "UI_StageAttribute", Styles.Small, 320, 26).Align(Side.Left).At(0, 16),
                        Label("Label_Name", Styles.Value with { Size = 24 }, 320, 34).Align(Side.Left).At(0, -12),
                        Icon("Hint", Glyphs.Question, 30).Tint(Palette.Quiet).Dock(Side.Right, -36)
                    )
                    .At(0, -56)
                    .OnClick(Manager, nameof(AttributeChart.Atb_Info_Btn_Click))
            )
            .At(Left, 0);

    static Node Demands() =>
        Many(
                Heading("Label_StageInfo", "UI_StageInfo").At(0, -136),
                Demand("Req_Damage", "Label_MyAtk", "UI_Damage_STAGE", "Icon_Attack").At(0, -192),
                Demand("Req_Toughness", "Label_MyDef", "UI_Toughness_STAGE", "Stat_Def").At(0, -260)
            )
            .At(Left, 0);

    /// <summary>
    /// The percentage's name is made from the caption's: Label_MyAtk gives Label_MyAtk_Per, which
    /// StageInfoPopUp writes to. The bar is made white because its real colour depends on the share
    /// and is tinted on later.
    /// </summary>
    static Node Demand(string name, string label, string key, string icon) =>
        Group(
            name,
            Icon("Icon", icon, 48).At(-224, 0),
            Text(label, key, Styles.Body with { Size = 20 }, 240, 28).Align(Side.Left).At(-68, 15),
            Label(label + "_Per", Styles.Value, 180, 30).Align(Side.Right).At(158, 15),
            Bar(BarName, Colour.White, 440, 22).At(30, -13)
        );

    /// <summary>
    /// ItemCell draws the worn sword's icon, and StageInfoPopUp fills it together with the two
    /// labels. Btn_Sword calls SwordList, whose changes come back through SetStageInfo.
    /// </summary>
    static Node Sword() =>
        Many(
                Heading("Label_SwordInfo", "UI_CRT_SWORD").At(0, 266),
                Well(
                        "Now_Sword",
                        Width,
                        120,
                        ItemCell.Layout("Sword_Icon", 100).Dock(Side.Left, 62),
                        Label("Label_SwordName", Styles.Value, 360, 32).Align(Side.Left).At(56, 30),
                        Label("Label_AddDamage", Styles.Value with { Size = 21 }, 210, 30)
                            .Align(Side.Left)
                            .At(-19, -22),
                        Button("Btn_Sword", "UI_CHANGE_SWORD", width: 140, height: 50)
                            .Dock(Side.BottomRight, -82, 38)
                            .OnClick(Manager, nameof(SwordList.SwrodListPopup_Open))
                    )
                    .At(0, 184)
            )
            .At(Right, 0);

    /// <summary>
    /// Potion rows stand at 46, -4 and -54, 50 apart for strips 44 high, with the pet's row at -102
    /// and stamina at -150. The fixed caption of the stamina strip is called Label_STAMINA, which
    /// leaves the name Label_Name free for the countdown that Provisions writes there.
    /// </summary>
    static Node Supplies() =>
        Many(
                Heading("Label_Potion", "UI_POTION").At(0, 90),
                MapPetButton.Layout(Width).At(0, -102),
                Group(
                    "Info",
                    Many(
                        Numbered(
                            PotionCount,
                            row =>
                                Supply(
                                        $"Potion{row}",
                                        "",
                                        "Label_Name",
                                        row == PotionCount ? "Label_Count" : "Available_time"
                                    )
                                    .At(0, 96 - row * 50)
                        )
                    ),
                    Supply("Stamina", "Icon_Stamina", "Label_STAMINA", "Label_Count")
                        .Edit("Label_STAMINA", label => label.Says("UI_STAMINA"))
                        .Add(Label("Label_Name", Styles.Value with { Colour = Palette.Good }, 140, 34).At(70, 0))
                        .At(0, -150)
                )
            )
            .At(Right, 0);

    /// <summary>
    /// The caption and value names are parameters because the rows differ in them: timed potions
    /// have Available_time, while the counted potion and stamina have Label_Count.
    /// </summary>
    static Node Supply(string name, string icon, string caption, string value) =>
        Strip(
            name,
            Width,
            44,
            Icon("Icon", icon, 38).Dock(Side.Left, 30),
            Label(caption, Styles.Body with { Size = 20 }, 280, 34).Align(Side.Left).At(-48, 0),
            Label(value, Styles.Value, 140, 34).Align(Side.Right).Dock(Side.Right, -86)
        );

    /// <summary>
    /// The toggle's tick is renamed because StageInfoPopUp switches Btn_LoopStart/Check on and off.
    /// The price inside the start button is Btn_Start/Stamina/Label, which Provisions keeps up to
    /// date.
    /// </summary>
    static Node Start() =>
        Many(
                Toggle("Btn_LoopStart", "AUTO_REPALY", 196)
                    .Edit("Check_Icon", tick => tick.Named("Check"))
                    .At(-152, 0)
                    .OnClick(Manager, nameof(StageInfoPopUp.LoopStart)),
                BlankButton("Btn_Start", 296, 92, Primary)
                    .Add(
                        Text("Label", "UI_StageStart", Styles.Value with { Size = 32, Colour = Palette.Ink }, 176, 50)
                            .At(-44, 0),
                        Well(
                                "Stamina",
                                84,
                                56,
                                Icon("Icon", "Icon_Stamina", 30).At(-23, 0),
                                Label("Label", Styles.Value with { Wraps = true }, 46, 48).At(14, 0)
                            )
                            .At(92, 0)
                    )
                    .At(102, 0)
                    .OnClick(Manager, nameof(StageInfoPopUp.Start_Click))
            )
            .At(Right, -244);

    static Node Heading(string name, string key) =>
        Text(name, key, Styles.Heading with { Size = 22 }, Width, 32).Align(Side.Left);
}
