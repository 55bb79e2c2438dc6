/*
 * Lets the player choose the difficulty at which the stages of the shown map appear. The head
 * button toggles the list through Fan, which slides and fades the five buttons; whether Btn_Cancel
 * is active is the only record of the list being open. A picked button goes through Pick to
 * Choose, which stores the number in DataMgr and then has the head and the map's stage buttons
 * redrawn from it. Layout must be built before an instance is made, because the constructor
 * already looks up the head.
 */
using System.Collections.Immutable;
using Emberlorn.Game.Data;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The five difficulties, which fan out upwards from the button that names the chosen one.</summary>
sealed class DifficultyList(SceneObject bar, SceneObject Btn_Cancel, MapSelectMgr maps) : GameComponent
{
    const float Width = 250;
    const float Spacing = 62;
    /// <summary>
    /// The first step is longer than Spacing because the head is 76 high and the other buttons are
    /// 58.
    /// </summary>
    const float FirstRise = 74;
    const float SlideTime = 0.2f;
    const float LockedAlpha = 0.55f;

    readonly SceneObject head = bar.Child("Difficult_Label");

    /// <summary>The buttons, all in one place: the list starts closed.</summary>
    public static Node Layout(MessageTarget manager) =>
        Many(
            Many(
                Difficulty.All.Select(difficulty =>
                    Button(difficulty.Button, difficulty.NameKey, width: Width, height: 58)
                        .Add(Icon("Lock", Glyphs.Lock, 24).Tint(Palette.Quiet).Dock(Side.Right, -28))
                        .OnClick(manager, Handlers[difficulty.Number - 1])
                        .With(() => new Panel { Alpha = 0 })
                )
            ),
            BlankButton("Difficult_Label", Width, 76)
                .Add(
                    Text("Label", "Level_of_Difficulty", Styles.Small with { Size = 16 }, 170, 24).At(0, 19),
                    Label("Name", Styles.Value with { Size = 27 }, 170, 38).At(0, -10),
                    Icon("Arrow", Glyphs.ArrowUp, 24).Tint(Palette.Quiet).Dock(Side.Right, -28)
                )
                .OnClick(manager, nameof(Difficult_Btn_Click))
        );

    public void Difficult_Btn_Click() => Fan(open: !Btn_Cancel.Active);

    public void Cancel_Btn_Click() => Fan(open: false);

    /// <summary>The handler of each difficulty's button, in their order.</summary>
    static readonly ImmutableArray<string> Handlers =
    [
        nameof(Easy_Btn_Click),
        nameof(Hard_Btn_Click),
        nameof(Hell_Btn_Click),
        nameof(Inferno_Btn_Click),
        nameof(Dark_Btn_Click),
    ];

    public void Easy_Btn_Click() => Pick(1);

    public void Hard_Btn_Click() => Pick(2);

    public void Hell_Btn_Click() => Pick(3);

    public void Inferno_Btn_Click() => Pick(4);

    public void Dark_Btn_Click() => Pick(5);

    void Pick(int difficulty)
    {
        Fan(open: false);
        Choose(difficulty);
    }

    /// <summary>Makes a difficulty the map's, as another screen chose it.</summary>
    public void Choose(int difficulty)
    {
        // Stored first, because ShowChoice and SetStageBtn both read the difficulty back from
        // DataMgr.
        DataMgr.CURRENT_STAGE_DIFFICILT = difficulty;
        ShowChoice();
        maps.SetStageBtn();
    }

    protected override void OnCreate()
    {
        foreach (var difficulty in Difficulty.All)
        {
            var button = bar.Child(difficulty.Button);
            // The Max keeps the first difficulty open even when the record is 0. With a record of
            // 3, buttons 1 to 3 can be clicked while 4 and 5 show a lock and a dimmed label.
            button.Clickable = difficulty.Number <= Math.Max(1, DataMgr.STAGE_DIFFICILT);
            button.Child("Lock").Active = !button.Clickable;
            button.Child("Label").Alpha = button.Clickable ? 1 : LockedAlpha;
        }
        ShowChoice();
    }

    /// <summary>
    /// Difficulty.Of clamps the number to the list, so a stored 0 shows the first name instead of
    /// failing.
    /// </summary>
    void ShowChoice() =>
        head.LabelAt("Name").Text = LocalizeMgr.GetText(Difficulty.Of(DataMgr.CURRENT_STAGE_DIFFICILT).NameKey);

    void Fan(bool open)
    {
        Btn_Cancel.Active = open;
        foreach (var (index, difficulty) in Difficulty.All.Index())
        {
            var button = bar.Child(difficulty.Button);
            // Rises are counted from the head: 74 for the first button, 136 for the second and 322
            // for the fifth. Closing brings them all back to the head's own place.
            button.SlideTo(head.LocalX, head.LocalY + (open ? FirstRise + index * Spacing : 0), SlideTime);
            button.FadeTo(open ? 1 : 0, SlideTime);
        }
    }
}
