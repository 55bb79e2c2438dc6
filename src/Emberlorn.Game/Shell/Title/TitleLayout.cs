/*
 * Declares the title scene as a tree of widgets and puts the components that run it on one object.
 * BuildScene joins the picture, logo, start prompt, pop-ups and test panel into one page, then
 * hands each component the branch it works on. Clicks are bound by object name and method name, so
 * the components whose handlers are named here must all sit on the object named by Title. Widgets
 * are also looked up by name or path, such as Label_Title/Label_Start, so renaming a node means
 * changing its lookups too.
 */
using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The title scene's widgets.</summary>
static class TitleLayout
{
    const string Title = TitleMgr.ObjectName;

    /// <summary>Keeps the pop-ups clear of the logo.</summary>
    const float PopUpY = -150;

    /// <summary>
    /// The page has to be built before the components are added, because each constructor takes its
    /// branch out of the finished tree.
    /// </summary>
    public static void BuildScene(Scene scene)
    {
        var anchor = Ornaments
            .Page(
                Ornaments.Hearth(),
                TitlePicture.Layout().Hidden(),
                Front(),
                Naming(),
                Consent(),
                Scripts(),
                Offer(),
                TestPanel.Layout()
            )
            .Build(scene)
            .Child("UI_Camera/Anchor");

        var manager = scene.Create(Title);
        // Kept in a variable because the language, cloud and nickname components each take the
        // title in their constructors. In the other direction TitleMgr finds its neighbours
        // through Object.Get, so they must share this object.
        var title = manager.Add(new TitleMgr(anchor));
        manager.Add(new LanguageChoice(anchor.Child("Chinene_PopUp"), title));
        manager.Add(new CloudOffer(anchor.Child("DataLoad_PopUp"), title));
        manager.Add(new ConsentForm(anchor.Child("GDPR_PopUp")));
        manager.Add(new NicknameForm(anchor.Child("CreateName_InPut_PopUp"), title));
        manager.Add(new TestPanel(anchor.Child(TestPanel.Name)));
    }

    /// <summary>
    /// The logo and the start panel begin hidden, and TitleMgr switches them on in turn. The logo's
    /// fade of 2.5 seconds fits inside the 3.5 that TitleMgr waits before it goes on. The start
    /// panel fills the screen, so a click need not hit the prompt itself. Black starts at zero
    /// alpha and is what Title_Click fades to 1 on leaving.
    /// </summary>
    static Node Front() =>
        Group(
            "Label_Title",
            Panel(
                    "TitleLogo",
                    Group(
                            "Emblem",
                            Image("Logo", "Illustrations/Logo"),
                            Ornaments.Flame("Flame", 104).At(0, 107),
                            Halo("Coal", Palette.Ember.Faded(0.5f), 110).At(175, 5).Blinks(0.2f, 0.9f)
                        )
                        .Scale(0.86f)
                        .Anchor(Side.Top, 0, -178),
                    Label("Ver_Label", Styles.Small, 200, 28).Align(Side.Right).Anchor(Side.BottomRight, -124, 30)
                )
                .FadesIn(2.5f)
                .Hidden(),
            Panel(
                    "Label_Start",
                    Group(
                            "Prompt",
                            Ribbon("Ribbon", 760, 64),
                            Text("Label", "Touch_Start", Styles.Title with { Colour = Palette.Brass }, 500, 50)
                                .Blinks(0.4f, 1.1f)
                        )
                        .Anchor(Side.Bottom, 0, 78)
                )
                .Blocks()
                .FullScreen()
                .OnClick(Title, nameof(TitleMgr.Title_Click))
                .FadesIn(0.5f)
                .Hidden(),
            Swatch("Black", Palette.Night.Faded(0), 0, 0).FullScreen()
        );

    static Node Naming() =>
        Form(
                "CreateName_InPut_PopUp",
                null,
                (600, 290),
                Text("Label", "INPUT_NICKNAME", Styles.Heading, 530, 50).At(0, 84),
                InputField("InPut").At(0, 12),
                Button("Confirm_Btn", "OK", Primary)
                    .Dock(Side.Bottom, 0, 66)
                    .OnClick(Title, nameof(NicknameForm.Nickname_ConfirmClick))
            )
            .ConfirmsOnEnter();

    /// <summary>
    /// The three buttons and the toggle share one target object but not one component: quitting
    /// goes to TitleMgr, the rest to ConsentForm. Confirm starts disabled, so the form cannot be
    /// confirmed as it first appears. The toggle's inner label is renamed to Label_Agree, and a
    /// lookup has to use that name.
    /// </summary>
    static Node Consent() =>
        Form(
            "GDPR_PopUp",
            "GDPR_01",
            (780, 380),
            Text("Label_Dec", "GDPR_02", Styles.Body, 690, 130).At(0, 76),
            Toggle("Check_Btn", "GDPR_04", 380)
                .Edit("Label", label => label.Named("Label_Agree"))
                .At(0, -30)
                .OnClick(Title, nameof(ConsentForm.GDPR_Check_Click)),
            Row(
                    gap: 18,
                    Button("Quit_Btn", "UI_QUIT", width: 160).OnClick(Title, nameof(TitleMgr.Quit_Btn_Click)),
                    Button("Link_Btn", "GDPR_03", width: 270).OnClick(Title, nameof(ConsentForm.GDPR_Link_Click)),
                    Button("Confirm_Btn", "Confirm", Primary)
                        .OnClick(Title, nameof(ConsentForm.GDPR_Confirm_Click))
                        .Disabled()
                )
                .Dock(Side.Bottom, 0, 68)
        );

    /// <summary>
    /// Built on PopUp and not on Form, so it keeps the usual backdrop and is not moved by PopUpY;
    /// it has to ask for Untagged itself. The two buttons and their gap take 240 + 24 + 240 = 504
    /// of the 600 width.
    /// </summary>
    static Node Scripts() =>
        PopUp(
                "Chinene_PopUp",
                null,
                (600, 250),
                // No text of the game can be read yet, so the question stands in both scripts.
                Group(
                        "Question",
                        Icon("Globe", Glyphs.Globe, 36).Tint(Palette.Gold).At(-86, 0),
                        Label("Label", Styles.Heading with { Size = 30 }, 150, 44, "語言 · 语言").At(22, 0)
                    )
                    .At(0, 62),
                Row(
                        gap: 24,
                        Script(
                            "TW_Btn",
                            Data.Language.Named("Chinese_TW").OwnName,
                            nameof(LanguageChoice.TW_Btn_Click)
                        ),
                        Script("CH_Btn", Data.Language.Named("Chinese_CH").OwnName, nameof(LanguageChoice.CH_Btn_Click))
                    )
                    .At(0, -30)
            )
            .Untagged();

    /// <summary>
    /// The button gets no text key; its label is written directly with the language's own name,
    /// which therefore reads the same whatever language is set.
    /// </summary>
    static Node Script(string name, string ownName, string handler) =>
        Button(name, null, width: 240, height: 76)
            .Edit("Label", label => label.Set<Label>(made => made.Text = ownName))
            .OnClick(Title, handler);

    /// <summary>
    /// Unlike the forms, this pop-up stays tagged and keeps the default backdrop and position.
    /// </summary>
    static Node Offer() =>
        PopUp(
            "DataLoad_PopUp",
            "Cloud_Load_Title",
            (640, 300),
            Text("Label", "Cloud_Load_Dec", Styles.Body with { Size = 24 }, 550, 120).At(0, 34),
            Row(
                    gap: 24,
                    Button("Close_Btn", "Cloud_Load_No", width: 230)
                        .OnClick(Title, nameof(CloudOffer.DataLoad_PopUp_Close_Click)),
                    Button("Confirm_Btn", "Cloud_Load", Primary, 230)
                        .OnClick(Title, nameof(CloudOffer.DataLoad_Confirm_Click))
                )
                .Dock(Side.Bottom, 0, 66)
        );

    /// <summary>A pop-up that must be answered, and that leaves the picture bright.</summary>
    static Node Form(string name, string? title, (float, float) size, params ReadOnlySpan<Node> children) =>
        PopUp(name, title, size, children)
            .Edit("Backdrop", veil => veil.Tint(Palette.Night.Faded(0.15f)))
            .Untagged()
            .At(0, PopUpY);
}
