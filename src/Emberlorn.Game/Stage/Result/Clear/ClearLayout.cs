/*
 * Lays out the panel of a cleared stage, from the stars down to the buttons that leave.
 * ClearScreen and StatGains find its parts by name and fill them in, so a renamed node must be
 * renamed there too. The level-up ribbon, the stat panel and the buttons start hidden and are
 * brought on in turn, which lets them share the space under the tally. Clicks go by method name to
 * the battle object. The raid and sanctuary panels borrow Festive for their own backgrounds.
 */
using System.Collections.Immutable;
using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Data;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>The clear panel: stars and tally above, and below them in turn stat gains, rewards and the ways out.</summary>
static class ClearLayout
{
    /// <summary>
    /// Shared by the tally and the stat window, so that their edges line up.
    /// </summary>
    public const float Width = 900;

    /// <summary>Where the stat gains and the rewards stand.</summary>
    public const float LowerY = -152;

    const string Battle = GameMgr.ObjectName;

    /// <summary>The object, the text key and the icon of each stat, in stat order.</summary>
    public static ImmutableArray<(string Name, string Key, string Icon)> Stats { get; } =
    [
        ("Power", "Name_Power", "Stat_Power"),
        ("Agility", "Name_Agility", "Stat_Agility"),
        ("Intellect", "Name_Intelli", "Stat_Intelli"),
        ("Health", "Name_Health", "Stat_Hp"),
        ("Skill", "Name_Skill", "Stat_Skill"),
        ("Def", "Name_Def", "Stat_Def"),
        ("Dodge", "Name_Dodge", "Stat_Dodge"),
        ("Luck", "Name_Luck", "Stat_Luck"),
    ];

    /// <summary>
    /// The offsets hold for the panel at rest at height 0. ClearScreen first sets it to -130, which
    /// puts the tally at 116 - 130 = -14, near the middle of the screen, and slides it back to 0
    /// before stat gains or rewards appear. Those two both stand at LowerY, so only one of them
    /// should show at a time.
    /// </summary>
    public static Node Panels(PlayMode mode) =>
        Panel(
                "Panel_StageClear",
                Festive(),
                StarRank().At(0, 304),
                Tally().At(0, 116),
                LevelUp().At(0, -84),
                StatPanel().At(0, LowerY),
                RewardLayout.Frame.At(0, LowerY),
                WaysOut(mode).At(0, -290)
            )
            .Hidden();

    /// <summary>Dims the battlefield and sends sparks up over it.</summary>
    public static Node Festive() => Many(Veil("Backdrop", 0.7f), Ornaments.Motes(Weather.Embers, Palette.Ember));

    /// <summary>
    /// Sockets and stars get their places from the same method, so each star covers its socket
    /// exactly. The sockets show from the start; ClearScreen reveals the stars one by one as star1,
    /// star2 and so on, up to the number earned.
    /// </summary>
    static Node StarRank() =>
        Group(
            "StarRank",
            Sunburst("Rays", Palette.Gold.Faded(0.38f), 760).At(0, -40),
            Halo("Glow", Palette.Ember.Faded(0.4f), 520).At(0, -30),
            Many(Numbered(DataMgr.STARS_MAX, star => Star(star, "Socket", Glyphs.EmptyStar))),
            Many(Numbered(DataMgr.STARS_MAX, star => Star(star, "star", Glyphs.Star).Hidden()))
        );

    /// <summary>The stars stand in an arch, the middle one largest.</summary>
    static Node Star(int number, string name, string sprite)
    {
        // Gives -1, 0 and 1 for stars 1, 2 and 3. Star 1 stands at (-126, -8), 106 large and
        // turned by 14; star 2 at (0, 14), 136 large and upright; star 3 mirrors the first. The
        // arch is centred only for three stars, as a fourth would go on to the right.
        var side = number - 2;
        return Icon(name + number, sprite, side == 0 ? 136 : 106)
            .At(side * 126, side == 0 ? 14 : -8)
            .Rotate(side * -14);
    }

    /// <summary>
    /// The banner has no caption here, since ClearScreen writes the stage's title into Label_Title.
    /// The three entries with their gaps take 258 + 276 + 276 + 20 = 830 of the 900 in width. The
    /// bar is 8 smaller than its frame each way and shares its centre, which leaves a rim of 4 all
    /// round; move frame, bar and label together.
    /// </summary>
    static Node Tally() =>
        Window(
            "Result_Info",
            Width,
            196,
            Banner(null, 520).Dock(Side.Top, 0, -2),
            Row(
                    10,
                    Entry("Label_Time", Glyphs.Clock, 258),
                    Entry("Label_Gold", "coin", 276),
                    Entry("Label_GetExp", "Icon_Exp", 276)
                )
                .At(0, 22),
            Label("Label_Lv", Styles.Title with { Colour = Palette.Brass }, 120, 44).At(-352, -44),
            Image("ExpFrame", "Ui_Bar", 690, 34).At(68, -44),
            Image("ExpBar", "Ui_Bar_Fill", 682, 26).Tint(Palette.Experience).At(68, -44),
            Label("Label_Exp", Styles.Outlined, 200, 32).At(68, -44)
        );

    /// <summary>
    /// The label is 62 narrower than the well and sits 23 right of its middle, which leaves 54 for
    /// the icon on the left and 8 on the right. In the entry 258 wide it runs from -75 to 121.
    /// </summary>
    static Node Entry(string label, string icon, float width) =>
        Many(
                Well("Well", width, 54),
                Icon("Icon", icon, 34).Dock(Side.Left, 28),
                Label(label, Styles.Value with { Size = 21, Colour = Palette.Quiet }, width - 62, 40)
                    .Align(Side.Left)
                    .At(23, 0)
            )
            .Size(width, 54);

    /// <summary>
    /// Burst is empty because ClearScreen creates the level-up effect under it, then hides the
    /// whole group again after a moment.
    /// </summary>
    static Node LevelUp() =>
        Group(
                "LevelUp",
                Ribbon("Band", 900, 104),
                Group("Burst"),
                Text("Label", "UI_LEVEL_UP", Styles.Display with { Colour = Palette.Gold, Wraps = false }, 700, 90)
            )
            .PopsIn(2.2f, 0.35f)
            .Hidden();

    /// <summary>
    /// Eight tiles of 200 by 90 in rows of four, with gaps of 10, take 830 by 190 of the window.
    /// The button lies outside it: the window ends at -145 and the button begins at -154.
    /// </summary>
    static Node StatPanel() =>
        Panel(
                "PC_Status_Panel",
                Window("BG", Width, 290, Text("Label", "UI_PC_STATUS", Styles.Heading, 600, 36).At(0, 108)),
                Grid(4, 10, [.. Stats.Select(stat => Stat(stat.Name, stat.Key, stat.Icon))]).At(0, -18),
                Button("Hero_Status_Btn", "OK", Primary, 260, 64)
                    .OnClick(Battle, nameof(StatGains.Hero_Status_Btn_Click))
                    .At(0, -186)
            )
            .Hidden();

    /// <summary>
    /// StatGains finds the tile by this name, writes both numbers, and lights Glow and Arrow only
    /// when the stat has risen.
    /// </summary>
    static Node Stat(string name, string key, string icon) =>
        Well(
            name,
            200,
            90,
            Halo("Glow", Palette.Good.Faded(0.6f), 120).At(-62, 0).Hidden(),
            Icon("Icon", icon, 54).At(-62, 0),
            Text("Name", key, Styles.Small with { Wraps = false }, 122, 26).At(32, 22),
            Label("Before", Styles.Value with { Colour = Palette.Quiet }, 48, 32).At(-6, -14),
            Icon("Arrow", Glyphs.ArrowRight, 18).Tint(Palette.Quiet).At(29, -14),
            Label("After", Styles.Value with { Size = 26 }, 54, 36).At(67, -14)
        );

    static Node WaysOut(PlayMode mode)
    {
        const float ButtonWidth = 250;
        const float ButtonHeight = 76;
        // Without a next stage to offer, the dark dungeon loses that button, and replay takes over
        // the primary look so that one button still stands out.
        var hasNext = mode != PlayMode.DarkDungeon;
        // Btn_Next has to stay last, because the dark dungeon's row is made by cutting off the
        // final element. The share button is kept apart so that the cut never reaches it.
        Node[] buttons =
        [
            Button("Btn_Main", "UI_GOMAIN", Plain, ButtonWidth, ButtonHeight)
                .OnClick(Battle, nameof(ResultButtons.Save_and_Comeback_Click)),
            ReplayButton.Layout("UI_AGAIN", hasNext ? Plain : Primary, ButtonWidth, ButtonHeight),
            Button("Btn_Next", "UI_NEXT", Primary, ButtonWidth, ButtonHeight)
                .OnClick(Battle, nameof(ResultButtons.Result_ToNext_Click)),
        ];
        var share = RoundButton("Share_Btn", Glyphs.Share, ButtonHeight)
            .OnClick(Battle, nameof(ResultButtons.BoastOrvek_BtnClick));
        return Panel("Frame_Btn", Row(28, [.. hasNext ? buttons : buttons[..^1], share])).Hidden();
    }
}
