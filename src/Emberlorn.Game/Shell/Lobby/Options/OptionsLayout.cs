/*
 * Builds the options pop-up as a tree of named nodes: the switches, a divider and a grid of
 * entries in the middle, with the version, credits button, account ID and copy button along the
 * bottom. The language menu and the credits are added as children, so their handlers look for them
 * inside this pop-up. Clicks go to the lobby object by method name, and the handlers are spread
 * over OptionsMenu, AccountServices, LanguageMenu, NicknameChange and CouponEntry. OptionsMenu
 * finds the nodes by the names given here, so a renamed node must be renamed there too.
 */
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The layout of the options pop-up.</summary>
static class OptionsLayout
{
    public const string Name = "Panel_Option";

    /// <summary>
    /// The object that receives the clicks of the buttons built here.
    /// </summary>
    const string Lobby = MainMenuMgr.ObjectName;

    /// <summary>The options' size, which the pop-ups opened from them share, so that each hides the options whole.</summary>
    public static readonly (float, float) PopUpSize = (910, 604);

    const float Gap = 14;
    /// <summary>
    /// Three entries and two gaps make 3 * 264 + 2 * 14 = 820, which leaves 45 on either side of
    /// the 910 wide pop-up.
    /// </summary>
    const float EntryWidth = 264;
    const float EntryHeight = 68;

    /// <summary>
    /// The version, ID and copy nodes are placed by hand at the height of -242, below the centred
    /// column. ID_Label is made without text, and OptionsMenu.Show fills it and shows or hides
    /// COPY_Btn each time the options open.
    /// </summary>
    public static Node Layout() =>
        PopUp(
                Name,
                "UI_OPTION",
                PopUpSize,
                Column(Gap, Switches(), Divider(800).Size(800, 12), Entries()).Named("Item_Panel").At(0, 30),
                Label("Ver_Label", Styles.Small, 110, 30, $"Ver.{BuildSettings.Version}")
                    .Align(Side.Left)
                    .At(-186, -242),
                Button("Credit_Btn", "UI_OPT_CREDIT_BTN", width: 150, height: 46)
                    .At(-335, -242)
                    .OnClick(Lobby, nameof(OptionsMenu.Credit_Btn_Click)),
                Label("ID_Label", Styles.Small with { Wraps = false }, 366, 30)
                    .Literal()
                    .Align(Side.Right)
                    .At(62, -242),
                Button("COPY_Btn", "GameID_Copy", width: 150, height: 46)
                    .At(335, -242)
                    .OnClick(Lobby, nameof(AccountServices.ID_Copy_ButtonClick))
            )
            .Closable(Lobby, nameof(OptionsMenu.OptionPopUp_CloseClick))
            .Add(LanguageMenu.Layout(), Credits());

    /// <summary>
    /// Music, sound and vibration get no text key, because OptionsMenu.ShowSwitch writes their
    /// labels with the on or off wording. The vibration entry covers two columns and the gap
    /// between them, 2 * 264 + 14 = 542, so that the second row is as wide as the first. Its extra
    /// label, Label_Dec, carries the text of the chosen grade.
    /// </summary>
    static Node Switches() =>
        Column(
            Gap,
            Row(
                Gap,
                Entry("BGM_Btn", Glyphs.Music, null, nameof(OptionsMenu.BGM_OnOff)),
                Entry("Sound_Btn", Glyphs.Sound, null, nameof(OptionsMenu.FxSound_OnOff)),
                Entry("Language_Btn", Glyphs.Globe, "UI_OPT_LANG_BTN", nameof(LanguageMenu.Language_Btn_Click))
            ),
            Row(
                Gap,
                Entry("Vibration_Btn", Glyphs.Buzz, null, nameof(OptionsMenu.Vibration_Click), 2 * EntryWidth + Gap)
                    .Edit("Label", label => label.Size(70, 40).Dock(Side.Right, -52))
                    .Add(Label("Label_Dec", Styles.Body with { Size = 20, Wraps = false }, 380, 40).At(-12, 0)),
                Entry(
                    "Nickname_Change_Btn",
                    Glyphs.Quill,
                    "Nickname_Changed_Btn",
                    nameof(NicknameChange.Nickname_Change_Btn_Click)
                )
            )
        );

    /// <summary>
    /// Nine entries in three columns fill three rows, in the order written here.
    /// </summary>
    static Node Entries() =>
        Grid(
            columns: 3,
            Gap,
            Entry("Cloud_Btn", Glyphs.Cloud, "Cloud_Title", nameof(AccountServices.CloudButtonClick)),
            Entry("Ranking_Btn", Glyphs.Podium, "UI_OPT_RANKING_BTN", nameof(AccountServices.Ranking_Click)),
            Entry("Achivement_Btn", Glyphs.Cup, "UI_OPT_ACHIEVEMENT_BTN", nameof(AccountServices.Achivement_Click)),
            Entry("Prologue_Btn", Glyphs.Book, "UI_OPT_PROLOGUE_BTN", nameof(OptionsMenu.PrologueAgain)),
            Entry("Notice_Btn", Glyphs.Info, "UI_OPT_NOTICE_BTN", nameof(AccountServices.ShowNotice)),
            Entry("Coupon_Btn", Glyphs.Ticket, "UI_OPT_COUPON_BTN", nameof(CouponEntry.CouponUse_Click)),
            Entry("Guide_Btn", Glyphs.Letter, "CS_Text", nameof(AccountServices.Guide_Btn_Click)),
            Entry("Social_Btn", Glyphs.Heart, "UI_OPT_SOCIAL_BTN", nameof(OptionsMenu.Facebook_Link_Click)),
            Entry("MoreGame_Btn", Glyphs.Play, "UI_OPT_MOREGAME_BTN", nameof(OptionsMenu.MoreGame_Btn_Click))
        );

    /// <summary>
    /// A null key leaves the label for other code to fill. The handler is a bare method name
    /// without its class, so pass it with nameof, which keeps it in step when the method is
    /// renamed.
    /// </summary>
    static Node Entry(string name, string glyph, string? key, string handler, float width = EntryWidth) =>
        LobbyPieces.PictureButton(name, glyph, key, (width, EntryHeight), 22).OnClick(Lobby, handler);

    /// <summary>
    /// Takes the options' own size to cover them whole. OptionsMenu opens and closes it by the name
    /// PopUP_Credits.
    /// </summary>
    static Node Credits() =>
        PopUp(
                "PopUP_Credits",
                "UI_OPT_CREDIT_BTN",
                PopUpSize,
                Image("Logo", "Illustrations/Logo", 420, 140).At(0, 120),
                Text("Label_Makers", "Credits_Makers", Styles.Small, 540, 30).At(0, 16),
                Text("Label_Team", "Credits_Team", Styles.Heading with { Size = 30 }, 540, 44).At(0, -22),
                Divider(460).At(0, -72),
                Text("Label_Thanks", "Credits_Thanks", Styles.Body, 540, 36).At(0, -118),
                Text("Label_Type", "Credits_Type", Styles.Small with { Size = 16 }, 540, 30).At(0, -184)
            )
            .Closable(Lobby, nameof(OptionsMenu.CreditsPopUp_CloseClick));
}
