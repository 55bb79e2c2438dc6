/*
 * Builds two pictures of the interface's pieces straight from node descriptions, with no game
 * behind them. Pieces gathers the inventory, buttons, notes and battle controls over a backdrop,
 * and the second picture lays Dialogue on top. Show turns the nodes into a scene, points at one
 * piece by name and steps until its look has settled. Nodes only describe: what is passed to Do
 * runs on the made object, which is how Reading fills in captions.
 */
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Widgets;
using static Emberlorn.Game.Skin.Controls;
using static Emberlorn.Game.Skin.Displays;
using static Emberlorn.Game.Skin.Frames;
using static Emberlorn.Platform.Widgets.Layout;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>Every piece of the skin, put together as screens would.</summary>
sealed class SkinPage : IGalleryPage
{
    /// <summary>
    /// Cell picks a grade by number % 6 and an item by number % 5, so the two lists run out of step
    /// and neighbouring cells differ in both. Changing either length means changing its divisor in
    /// Cell.
    /// </summary>
    static readonly string[] Grades = ["bfbfbf", "40bfff", "ffd952", "80ff4d", "ff8000", "80ffff"];
    static readonly string[] Items = ["Icon_Sword5_2", "Icon_Helmet09", "Icon_Armor12", "Icon_Ring06", "Icon_Wing202"];

    public IEnumerable<GalleryEntry> Entries(Studio studio) =>
        [
            new("skin/pieces", () => Show(studio, "Hovered", PointerAction.Move, Pieces()), OwnWords: true),
            new("skin/pop-up", () => Show(studio, "Pressed", PointerAction.Down, Pieces(), Dialogue()), OwnWords: true),
        ];

    static Run Show(Studio studio, string pointedAt, PointerAction action, params Node[] nodes)
    {
        // Frames run after the pointer has acted, so that the hovered or pressed look is complete
        // when drawn.
        const int FramesToSettle = 20;
        var run = studio.NewRun(1600, 900);
        View("UI_Camera", 0, nodes).Build(run.Scene);
        // One step comes before the pointing, so that the pieces have been laid out and the named
        // one has a place to aim at. If it has none, reading Value throws.
        run.Step();
        // A press is never followed by a release here, so the button is still held down in the
        // picture.
        run.Input.Point(action, HitAreas.PlaceOf(run.Scene.Get(pointedAt))!.Value.Centre);
        for (var frame = 0; frame < FramesToSettle; frame++)
            run.Step();
        return run;
    }

    /// <summary>
    /// The picture and its veil are listed first so that the other pieces lie over them. The bar
    /// values are set by hand and must agree with their captions: 3,120 of 3,900 is 0.8.
    /// </summary>
    static Node Pieces() =>
        Many(
            Image("Picture", "Illustrations/opening_01"),
            Veil("Dusk", 0.3f),
            TopBar("Top"),
            Row(
                    12,
                    Reading(CurrencyPill("Stamina", "Icon_Stamina"), "18 / 20"),
                    Reading(CurrencyPill("Gold", "coin"), "1,204,880"),
                    Reading(CurrencyPill("Gems", "gem"), "340")
                )
                .Anchor(Side.TopRight, -336, -35),
            Reading(Bar("Health", Palette.Health, 340, 32), "3,120 / 3,900")
                .Set<Slider>(bar => bar.Value = 0.8f)
                .Anchor(Side.TopLeft, 194, -35),
            Bar("Rage", Palette.Rage, 240, 20).Set<Slider>(bar => bar.Value = 0.56f).Anchor(Side.TopLeft, 504, -35),
            Inventory().At(370, 14),
            Buttons().At(-340, 196),
            Notes().At(-340, -84),
            BattleControls().Anchor(Side.Bottom, 0, 74)
        );

    /// <summary>
    /// Twenty cells in five columns make four rows. At 110 each they need 440 in height, more than
    /// the 320 of the scroll view, so the list is shown cut off as a long one would be.
    /// </summary>
    static Node Inventory() =>
        Many(
            Row(
                    4,
                    Reading(Tab("A", null, selected: true), "Swords"),
                    Reading(Tab("B", null), "Armour"),
                    Reading(Tab("C", null), "Trinkets").Add(RedDot()),
                    Reading(Tab("D", null), "Stones")
                )
                .At(0, 268),
            Frames.Window(
                "Inventory",
                640,
                490,
                ScrollView("List", 570, 320, CellGrid("Grid", 5, 110, 110, Numbered(20, Cell))).At(0, 56),
                Divider(520).At(0, -122),
                Row(
                        16,
                        Reading(PriceButton("Price", null, "gem", height: 56, width: 150), "300", "Label_Price"),
                        Reading(Button("Compose", null, width: 180, height: 56), "Compose"),
                        Reading(Button("Go", null, Primary), "To battle")
                    )
                    .At(0, -178)
            )
        );

    /// <summary>
    /// Numbers above 12 give an empty slot, and 7 is the chosen one. For example, 7 takes Items[2]
    /// and Grades[1], with 2 as the next figure and "+21" as the text. The empty Many() adds
    /// nothing to the other cells, which keeps the chain in one expression.
    /// </summary>
    static Node Cell(int number) =>
        number > 12
            ? ItemSlot("Empty", 102)
            : ItemSlot("Item", 102)
                .Add(number == 7 ? Highlight("Chosen", 110, 110) : Many())
                .Set<CellLook>(cell =>
                    cell.Show(Items[number % 5], Colour.Hex(Grades[number % 6]), number % 6 + 1, $"+{number * 3}")
                );

    /// <summary>
    /// Nine pieces in three columns, covering the plain, coloured, hovered and disabled looks.
    /// "Long" has a caption too wide for its button, to show how the text gives way.
    /// </summary>
    static Node Buttons() =>
        Grid(
            3,
            12,
            Reading(Button("Plain", null), "Plain"),
            Reading(Button("Primary", null, Primary), "Primary"),
            Reading(Button("Danger", null, Danger), "Danger"),
            Reading(Button("Hovered", null), "Hovered"),
            Reading(Button("Off", null, Primary).Disabled(), "Disabled"),
            Reading(Button("Long", null), "A caption that shrinks"),
            Row(
                10,
                IconButton("Left", Glyphs.ArrowLeft),
                IconButton("Info", Glyphs.Info),
                IconButton("Right", Glyphs.ArrowRight).Disabled()
            ),
            Row(
                10,
                RoundButton("Back", Glyphs.Back, 60),
                RoundButton("Pause", Glyphs.Pause, 60),
                RoundButton("Gear", Glyphs.Gear, 60)
            ),
            Reading(Toggle("Toggle", null, 200), "Music")
                .Edit("Check_Icon", tick => tick.Do(made => made.Active = true))
        );

    /// <summary>
    /// The texts are chosen to try the fonts and the markup: a colour code in brackets tints the
    /// words up to [-], "[10 - 50]" has brackets that hold no colour, and the last words mix
    /// Korean, Chinese and Cyrillic with symbols.
    /// </summary>
    static Node Notes() =>
        Grid(
            2,
            24,
            Plate(
                "Plate",
                300,
                130,
                Column(4, Stat("Attack", "4,812"), Stat("Health", "3,900"), Stat("Defence", "+612".In(Palette.Good)))
            ),
            Reading(
                SpeechBubble("Bubble", 300, 110, -80),
                "The coal still burns. Carry it [b02020]east[-] to Aldermoor."
            ),
            Tooltip(
                "Tooltip",
                300,
                130,
                Column(
                    0,
                    Label("Name", Styles.Heading, 270, 34, "Cinder Wave"),
                    Label(
                        "Text",
                        Styles.Small,
                        270,
                        76,
                        "Hurls fire ahead for [ff9a3c]240%[-] damage [10 - 50]. 불꽃 火炎 Огонь ▶ Ⅳ"
                    )
                )
            ),
            Column(
                8,
                Reading(MenuButton("Shop", "Icon_Shop", null), "Shop").Add(RedDot()),
                Space(4),
                Reading(Ribbon("Ribbon", 320, 40, Label("Label", Styles.Value, 260, 30)), "Stage clear")
            )
        );

    /// <summary>
    /// The four states of a skill button stand side by side with the others: Skill1 is ready,
    /// Skill2 has a dark disc filled to 35 per cent over it, and Skill3 is disabled. Numbers is
    /// given a width but no height, so it keeps its place in the row while its texts float.
    /// </summary>
    static Node BattleControls() =>
        Row(
            18,
            Stick("Stick"),
            RoundButton("Potion", "Potion_HP"),
            Numbers().Size(260, 0).At(0, -50),
            RoundButton("Skill1", "Skill101_Icon", key: Key.V),
            RoundButton("Skill2", "Skill104_Icon", key: Key.B)
                .Add(
                    Image("Mask", Glyphs.Disc, 76, 76)
                        .Tint(Palette.Night.Faded(0.75f))
                        .Filled(FillKind.Anticlockwise, 0.35f)
                ),
            RoundButton("Skill3", "Skill107_Icon", key: Key.N).Disabled(),
            RoundButton("Roll", "Icon_Roll", key: Key.F),
            RoundButton("Attack", "Icon_Attack", 112, Key.Space)
        );

    /// <summary>
    /// The texts are added in Do because the component and the "Mark" child exist only once the
    /// group has been made. The first text carries the mark and the second passes null, to show
    /// both forms.
    /// </summary>
    static Node Numbers() =>
        Group("Numbers", Icon("Mark", Glyphs.Star, 30).Hidden())
            .With(() => new FloatingText())
            .Do(made =>
            {
                made.Get<FloatingText>().Add("1,284", Palette.Gold, 0.1f, made.Child("Mark"), 40);
                made.Get<FloatingText>().Add("412", Colour.White, 0.1f, null, 28);
            });

    /// <summary>
    /// The title is left empty in PopUp and written afterwards through Reading, under the label
    /// "Label_Title". Cell(4) shows the last item with the fifth grade and "+12". The final Do
    /// switches the pop-up on, since nothing in this scene opens it.
    /// </summary>
    static Node Dialogue() =>
        Reading(
                PopUp(
                    "PopUp",
                    "",
                    (620, 460),
                    Sunburst("Rays", Palette.Ember, 250).At(0, 96),
                    Cell(4).At(0, 96),
                    Label("Text", Styles.Body, 520, 40, "By what name shall Orrowen remember you?").At(0, -6),
                    InputField("InPut").At(0, -66).Set<TextInput>(input => input.Value = "Wren"),
                    Row(
                            24,
                            Reading(Button("Pressed", null), "Pressed"),
                            Reading(Button("OK", null, Primary), "Confirm")
                        )
                        .Dock(Side.Bottom, 0, 66)
                ),
                "The Last Emberknight",
                "Label_Title"
            )
            .Closable()
            .Do(made => made.Active = true);

    /// <summary>
    /// Two Readings are nested because the line has two labels: the inner one writes the name to
    /// "Label_Name", the outer one the value to "Label".
    /// </summary>
    static Node Stat(string name, string value) =>
        Reading(Reading(StatLine(name, null, 276), name, "Label_Name"), value);

    /// <summary>
    /// Writes the text when the piece is made, not when it is described. The label must exist
    /// within the piece under the given name.
    /// </summary>
    static Node Reading(Node piece, string text, string label = "Label") =>
        piece.Do(made => made.LabelAt(label).Text = text);
}
