/*
 * Holds the lessons as data and builds the hidden panel that shows them. BattleTutorial walks
 * through Lessons by index, finds each hint's note in the panel by its Name, and raises the
 * controls on its paths to LiftedDepth. The panel is built from the same list, so a new hint gets
 * its note without further code. Its name has to differ from the others, and its paths have to
 * exist under the game's anchor.
 */
using System.Collections.Immutable;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>The first battle's lessons: a veil over the screen, and beside each control in turn a note on what it does.</summary>
static class TutorialLayout
{
    /// <summary>Above the veil, and below the hints and the sheet that takes every click.</summary>
    public const int LiftedDepth = 1;

    /// <summary>
    /// Path from the anchor to the group that holds most of the buttons, so it ends in a slash for
    /// a name to follow.
    /// </summary>
    const string Buttons = "Button_Controll/Button_Group/";
    const float NoteWidth = 380;
    const float NoteHeight = 132;

    public static ImmutableArray<ImmutableArray<Hint>> Lessons { get; } =
    [
        [
            new("Btn_Atk", "POTION_TUTO04", ControlsLayout.AttackSpot, [Buttons + "Button_Atk"]),
            new("Btn_Move", "POTION_TUTO03", ControlsLayout.StickSpot, ["JoystickCanvas"]),
        ],
        [
            new(
                "Btn_Auto",
                "Auto_Tuto",
                ControlsLayout.AutoSpot,
                ["Button_Controll/Btn_AutoPlay", "Button_Controll/Btn_AutoSkill"]
            ),
            new("Btn_Potion_HP", "POTION_TUTO01", ControlsLayout.PotionSpot, [Buttons + "Btn_Potion_HP"]),
        ],
        [new("Btn_Jump", "POTION_TUTO05", ControlsLayout.JumpSpot, [Buttons + "Button_Jump"])],
        [new("Btn_Rolling", "POTION_TUTO02", ControlsLayout.RollSpot, [Buttons + "Button_Rolling"])],
        [
            new(
                "Btn_Skill",
                "POTION_TUTO06",
                ControlsLayout.SkillSpot,
                [.. "1234".Select(slot => Buttons + "Button_Skill0" + slot)]
            ),
        ],
    ];

    /// <summary>
    /// Three layers: the dark veil at the bottom, the lifted controls at 1, and the clear cover
    /// with the notes and the button at 2, where it lies over the controls.
    /// </summary>
    public static Node Panel =>
        Group(
                "Panel_Tutorial",
                Veil("Backdrop", 0.62f),
                Many(Veil("Cover", darkness: 0), Many(Lessons.SelectMany(hints => hints).Select(Note)), Next)
                    .Depth(LiftedDepth + 1)
            )
            .FadesIn(0.4f)
            .Hidden();

    /// <summary>
    /// Stays hidden until BattleTutorial has given the player time to read, so that a hasty tap
    /// does not dismiss a lesson.
    /// </summary>
    static Node Next =>
        HitArea("Btn_Next", 0, 0)
            .FullScreen()
            .Add(
                Ribbon(
                        "Band",
                        640,
                        56,
                        Text("Label", "UI_CLICK_ON", Styles.Title with { Size = 26 }, 400, 40).Blinks(0.6f, 0.7f)
                    )
                    .At(0, 80)
            )
            .OnClick(GameMgr.ObjectName, nameof(BattleTutorial.Panel_Tutorial_Click))
            .Hidden();

    static Node Note(Hint hint)
    {
        var spot = hint.Spot;
        // Points from the spot's side towards the middle of the screen, and only its signs are
        // used: a spot at the bottom right gets its note above it, moved to the left.
        var inward = -Vector2.Normalize(spot.Side.Of(Vector2.One));
        var up = Math.Sign(inward.Y);
        // Keeps the note 24 clear of the screen's side. Half its width is 190, so a spot 100 from
        // the side moves it by 114, and one 214 or more away does not move it.
        var shift = Math.Sign(inward.X) * Math.Max(0, NoteWidth / 2 + 24 - Math.Abs(spot.X));
        // For a spot 100 high this is 66: the arrow is centred at 88 and the box at 190, so the
        // box begins at 124, beyond the arrow's reach of 118 when it bobs.
        var edge = spot.Height / 2 + 16;
        return Group(
                hint.Name,
                Highlight("Frame", spot.Width + 40, 2 * edge + 16).Blinks(0.45f, 0.5f),
                Icon("Arrow", up > 0 ? Glyphs.ArrowDown : Glyphs.ArrowUp, 40)
                    .Tint(Palette.Gold)
                    .At(0, up * (edge + 22))
                    .Bobs(0, up * 10, 0.4f),
                Plate("Box", NoteWidth, NoteHeight, Text("Label_Dec", hint.TextKey, Styles.Body, 0, 0).Fill(24, 14))
                    .At(shift, up * (edge + 58 + NoteHeight / 2))
                    .PopsIn()
            )
            .On(spot)
            .Hidden();
    }

    /// <summary>A note, the place that it points at, and the paths of the controls that stand there.</summary>
    public sealed record Hint(string Name, string TextKey, Spot Spot, ImmutableArray<string> Controls);
}
