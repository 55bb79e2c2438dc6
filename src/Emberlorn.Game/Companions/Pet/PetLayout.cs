/*
 * Builds the node tree of four pop-ups under the anchor, then puts on the overlay the two
 * components that drive them. Node names are the contract between the two halves: PetPanels finds
 * panels and labels by path, so a renamed or regrouped node breaks a lookup there rather than
 * here. Texts passed as null are filled in later, by Pet_SetText or by the refresh methods of
 * PetPanels. Clicks are bound by method name on the overlay: opening, closing and naming go to
 * PetPanels, while hatching, growing and awakening go to PetKeeper.
 */
using System.Collections.Immutable;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Animation;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Companions;

/// <summary>The pet's pop-ups on the lasting overlay: the egg, the pet, the gem question and the naming.</summary>
static class PetLayout
{
    /// <summary>
    /// Serves both as the node's name and as the last step of the path PetPanels looks up, here
    /// "Pet/Panel_Egg".
    /// </summary>
    public const string Egg = "Panel_Egg";
    public const string Pet = "Panel_Pet";
    public const string Naming = "Panel_PetName";
    public const string Alert = "Pet_AlertPopUp";

    /// <summary>Names of the skill plates, in the order fire, bless, luck, breath.</summary>
    public static readonly IReadOnlyList<string> Skills =
    [
        "FireSkill_Btn",
        "BlessSkill_Btn",
        "LuckSkill_Btn",
        "BreathSkill_Btn",
    ];

    /// <summary>
    /// Runs parallel to Skills: PetPanel pairs the two by index, so a missing entry fails while the
    /// panel is built. PetPanels uses the same index for unlock levels, doubling levels, lock
    /// labels, strengths and text keys; index 2 is LuckSkill_Btn with the key PET_SKILL03. A new
    /// skill or a new order has to be carried through them together.
    /// </summary>
    static readonly ImmutableArray<string> SkillIcons =
    [
        "PetSkill_Fire",
        "PetSkill_Bless",
        "PetSkill_Luck",
        "PetSkill_Breath",
    ];

    /// <summary>The panels, and the components that run them, on the overlay.</summary>
    public static void AddTo(SceneObject overlay, SceneObject anchor)
    {
        // Has to come first, because the constructor of PetPanels already looks up the four panels
        // under the anchor.
        Panels(overlay).Build(anchor);
        var panels = overlay.Add(new PetPanels(anchor));
        // The keeper is handed the panels, whereas PetPanels fetches the keeper from the same
        // object only on first use, so nothing may ask PetPanels for it before this line has run.
        overlay.Add(new PetKeeper(panels));
    }

    /// <summary>
    /// The group's name is the first step of the paths in PetPanels, such as "Pet/Panel_Pet".
    /// </summary>
    static Node Panels(SceneObject overlay) =>
        Group("Pet", EggPanel(overlay), PetPanel(overlay), NamingPanel(overlay), AlertPanel(overlay));

    /// <summary>
    /// "Label" carries the hatching countdown and Gem_Btn/Label_Action the price, both rewritten by
    /// EggHatchText_Refresh. The row adds no step to the paths: PetPanels reads
    /// "AD_Btn/Label_Action" straight from the panel. OK and the close button both merely hide it.
    /// </summary>
    static Node EggPanel(SceneObject overlay) =>
        PopUp(
                Egg,
                "PET_EGG",
                (660, 640),
                Text("Label_Dec", null, Styles.Body with { Size = 20, Colour = Palette.Quiet }, 580, 70).At(0, 214),
                Well("Nest", 290, 196).At(0, 70),
                Halo("Glow", Palette.Ember.Faded(0.35f), 290).At(0, 70),
                Figure("Figure", "Egg", 7f).At(0, 64),
                Label("Label", Styles.Value with { Size = 30, Colour = Palette.Brass }, 520, 44).At(0, -58),
                Row(
                        28,
                        TwoLineButton("AD_Btn", "Icon_Ad", null).OnClick(overlay, nameof(PetKeeper.HatchADButtonClick)),
                        TwoLineButton("Gem_Btn", "gem", Primary).OnClick(overlay, nameof(PetKeeper.HatchGemButtonClick))
                    )
                    .Dock(Side.Bottom, 0, 170),
                Button("OK_Btn", "OK", width: 200, height: 64)
                    .Dock(Side.Bottom, 0, 58)
                    .OnClick(overlay, nameof(PetPanels.EggOKButtonClick))
            )
            .Closable(overlay, nameof(PetPanels.EggCloseButtonClick));

    /// <summary>
    /// Label_Name is literal because it shows the name as the player typed it. The skill plates are
    /// looked up directly under the panel, so putting them in a named group would break PetPanels,
    /// whereas the growth buttons are reached through "Growth/".
    /// </summary>
    static Node PetPanel(SceneObject overlay) =>
        PopUp(
                Pet,
                "PET_TITLE",
                (1040, 640),
                Well("Nest", 350, 250).At(-310, 122),
                Halo("Glow", Palette.Ember.Faded(0.3f), 340).At(-310, 122),
                Figure("Figure", "Pet", 7f).At(-322, 50),
                Label("Label_Name", Styles.Title with { Size = 27 }, 350, 40).Literal().At(-310, -30),
                Button("Change_Btn", null, null, 220, 50)
                    .Edit("Label", label => label.Size(150, 34).FontSize(20).At(18, 0))
                    .Add(Icon("Icon", Glyphs.Quill, 26).Tint(Palette.Brass).Dock(Side.Left, 30))
                    .OnClick(overlay, nameof(PetPanels.NameChangeButtonClick))
                    .At(-310, -84),
                AwakeningButton(overlay).At(-310, -200),
                Many(Grid(2, 12, [.. Skills.Select((name, index) => SkillPlate(name, SkillIcons[index]))]))
                    .At(180, 118),
                Text("Label_LvUp", null, Styles.Heading with { Size = 22 }, 620, 32).At(180, -88),
                GrowthRow(overlay).At(180, -178)
            )
            .Closable(overlay, nameof(PetPanels.PetCloseButtonClick));

    /// <summary>
    /// The label names mislead: the remaining time goes into Label_AD, not Label_Time. Before an
    /// awakening Label_AD offers the video; during one it reads, with 14 minutes and 5 seconds
    /// left, "(14:05)", while Label_Time holds only the words that introduce it.
    /// </summary>
    static Node AwakeningButton(SceneObject overlay) =>
        BlankButton("Awakening_Btn", 350, 120)
            .Add(
                Icon("Icon", "Icon_Pet", 70).Dock(Side.Left, 52),
                Label("Label_Dec", Styles.Value with { Size = 22, Colour = Palette.Brass }, 240, 30).At(44, 36),
                // What the awakening does may take two lines, between the title and the time or the video.
                Label("Label_Time", Styles.Small with { Size = 18, Colour = Palette.Parchment }, 240, 46).At(44, 1),
                Label("Label_AD", Styles.Value with { Size = 20 }, 240, 28).At(44, -36)
            )
            .OnClick(overlay, nameof(PetKeeper.AwakenButtonClick));

    /// <summary>
    /// Icon_Lock and Double are switched by PetSkillVisible_Refresh: the lock shows below the
    /// skill's unlock level, the "x2" badge from its doubling level on. Until that first runs, the
    /// plate looks locked and undoubled. The shade is 12 smaller than the plate each way, which
    /// leaves a rim of 6 around it.
    /// </summary>
    static Node SkillPlate(string name, string icon) =>
        Plate(
            name,
            300,
            146,
            Icon("Icon", icon, 70).Dock(Side.Left, 48, 8),
            Text("Label_Title", null, Styles.Value with { Size = 20, Colour = Palette.Brass }, 196, 30)
                .Align(Side.Left)
                .At(44, 44),
            Label("Label_Content", Styles.Body with { Size = 17 }, 196, 84).Align(Side.Left).At(44, -14),
            Group(
                    "Icon_Lock",
                    Image("Shade", "Ui_White", 288, 134).Tint(Palette.Night.Faded(0.8f)),
                    Icon("Padlock", Glyphs.Lock, 46).Tint(Palette.Quiet).At(0, 14),
                    Label("Label_Level", Styles.Value with { Size = 22, Colour = Palette.Quiet }, 160, 30).At(0, -30)
                )
                .Size(300, 146),
            Image("Double", "Ui_Round_Primary", 48, 48)
                .Add(Label("Label", Styles.Value with { Size = 18, Colour = Palette.Ink }, 40, 28, "x2"))
                .Dock(Side.TopRight, -4, -4)
                .Hidden()
        );

    /// <summary>
    /// PayButton_Block spans -52 to 318, which covers both shortcuts (-48 to 128 and 138 to 314)
    /// and stops short of Growth_Btn, whose edge is at -57. Moving or widening a button means
    /// checking these numbers again. The gem shortcut only opens the alert; the video one goes
    /// straight to the keeper.
    /// </summary>
    static Node GrowthRow(SceneObject overlay) =>
        Group(
                "Growth",
                Button("Growth_Btn", null, Primary, 250, 92)
                    .Edit("Label", label => label.FontSize(20).Fill(16, 8))
                    .OnClick(overlay, nameof(PetKeeper.GrowthButtonClick))
                    .At(-182, 0),
                IconLabelButton("ADUse_Btn", "Icon_Ad").OnClick(overlay, nameof(PetKeeper.ADUseButtonClick)).At(40, 0),
                IconLabelButton("GemUse_Btn", "gem").OnClick(overlay, nameof(PetPanels.GemUseButtonClick)).At(226, 0),
                Group("PayButton_Block").Size(370, 94).At(133, 0).Blocks()
            )
            .Size(620, 96);

    /// <summary>
    /// The field's limit here is only the starting one. When the free naming offers a name,
    /// PetPanels adds that name's length, so a 6-letter offer allows 18, and returns to 12 once the
    /// player types.
    /// </summary>
    static Node NamingPanel(SceneObject overlay) =>
        PopUp(
                Naming,
                "PET_NAME_TITLE",
                (600, 360),
                Text("Label", null, Styles.Body, 520, 44).At(0, 86),
                InputField("InPut", maxLength: PetRules.NameLength).At(0, 20),
                Button("Confirm_Btn", null, Primary, 340, 68)
                    .Edit("Label", label => label.Size(190, 44).FontSize(24).At(-58, 0))
                    .Add(
                        Well("Price", 120, 46).At(100, 0),
                        Label("Label_Price", Styles.Value with { Size = 20 }, 112, 40).At(100, 0)
                    )
                    .Dock(Side.Bottom, 0, 74)
                    .OnClick(overlay, nameof(PetPanels.NameChangeConfirmButtonClick))
            )
            .Closable(overlay, nameof(PetPanels.NameChangeExitButtonClick))
            .ConfirmsOnEnter();

    /// <summary>
    /// The question is copied from the gem button's label when that is clicked. There is no title
    /// and no close button, so Cancel, handled by PetPanels, is the way to decline; OK goes to
    /// PetKeeper.
    /// </summary>
    static Node AlertPanel(SceneObject overlay) =>
        PopUp(
            Alert,
            title: null,
            (600, 280),
            Label("Label", Styles.Body with { Size = 25 }, 510, 130).At(0, 42),
            Row(
                    24,
                    Button("Cancel_Btn", null).OnClick(overlay, nameof(PetPanels.GemUseButton_CancelClick)),
                    Button("OK_Btn", null, Primary).OnClick(overlay, nameof(PetKeeper.GemUseButton_ConfirmClick))
                )
                .Dock(Side.Bottom, 0, 66)
        );

    /// <summary>A button with a "Label_Result" over an "Icon" and a "Label_Action".</summary>
    static Node TwoLineButton(string name, string icon, ButtonKind? kind) =>
        BlankButton(name, 270, 96, kind)
            .Add(
                Label("Label_Result", Styles.Value with { Size = 22, Colour = (kind ?? Plain).Writing }, 240, 32)
                    .At(0, 20),
                Icon("Icon", icon, 30).At(-90, -18),
                Label("Label_Action", Styles.Value with { Size = 20, Colour = (kind ?? Plain).Writing }, 180, 30)
                    .At(12, -18)
            );

    /// <summary>
    /// Unlike TwoLineButton it has a single "Label", the name under which PetPanels finds the text
    /// of both growth shortcuts.
    /// </summary>
    static Node IconLabelButton(string name, string icon) =>
        BlankButton(name, 176, 92)
            .Add(Icon("Icon", icon, 30).At(0, 22), Label("Label", Styles.Value with { Size = 17 }, 160, 46).At(0, -16));

    /// <summary>A puppet that only breathes, standing at the node's place.</summary>
    static Node Figure(string name, string puppet, float scale) =>
        Group(name)
            .Do(made =>
            {
                made.LocalScale = new(scale);
                // The puppet's name completes the resource path, so "Egg" loads "Companions/Egg".
                Puppet.AddTo(made, $"Companions/{puppet}");
            });
}
