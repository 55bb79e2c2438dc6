using System.Collections.Immutable;
using Emberlorn.Game.Data;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>
/// The first visit's tour of the menu: a box for each main button, which stands over that button while it is lifted over
/// the veil, and a last one that points up at the modes, the class switch and the options. Every box keeps clear of the
/// story card beneath it.
/// </summary>
sealed class TutorialMgr(LobbyScreen screen) : GameComponent
{
    public const string ObjectName = "TutorialMgr";

    const string PanelName = "Tutorial_Panel";
    const float OpeningPause = 2;
    const float ReadingTime = 1;

    /// <summary>Low enough that the arrow touches its button and leaves the story card above it clear.</summary>
    const float PointerLift = 54;

    /// <summary>Low enough to pass under the mode buttons, so that the box can sit clear above the story card.</summary>
    const float BoxHeight = 250;
    const float BoxWidth = 668;
    const float Spacing = 12;
    const float EdgeMargin = 24;

    static readonly ImmutableArray<Step> Steps =
    [
        new("UI_INVEN", "TUTO_DEC_1", "Inven_Btn"),
        new("UI_SHOP", "TUTO_DEC_2", Shop.ShopEntry.ButtonName),
        new("UI_TOWER", "TUTO_DEC_3", "Tower_Btn"),
        new("UI_START", "TUTO_DEC_4", "Start_Btn"),
        new("Lobby_Keeper", "TUTO_DEC_5", Button: null),
    ];

    readonly SceneObject m_Tutorial_Panel = screen.m_Anchor_PopUp.Child(PanelName);

    int NowNum;
    SceneObject? lifted;

    SceneObject Box => m_Tutorial_Panel.Child("Box");
    SceneObject Pointer => m_Tutorial_Panel.Child("Pointer");
    SceneObject m_Next_Btn => Box.Child("Next_Btn");

    public static Node Layout() =>
        Panel(
                PanelName,
                Veil("Backdrop", 0.66f),
                Group("Pointer", Icon("Arrow", Glyphs.ArrowDown, 44).Tint(Palette.Gold).Bobs(0, 8, 0.45f)).Hidden(),
                PointsUp("Up_Modes"),
                PointsUp("Up_Class"),
                PointsUp("Up_Options"),
                Window(
                        "Box",
                        BoxWidth,
                        BoxHeight,
                        Icon("Portrait", "Portrait_Keeper", 170).At(-216, 0),
                        Label("Label_Title", Styles.Heading with { Size = 28 }, 410, 40).Align(Side.Left).At(94, 80),
                        Label("Label_Dec", Styles.Body, 410, 100).Align(Side.TopLeft).At(94, 2),
                        Button("Next_Btn", "UI_NEXT", Primary, 160, 52)
                            .At(220, -74)
                            .OnClick(ObjectName, nameof(NextClick))
                            .PopsIn()
                    )
                    .Anchor(Side.BottomRight, -356, StoryProgress.Top + Spacing + BoxHeight / 2)
                    .PopsIn()
                    .Hidden()
            )
            .FadesIn(0.5f)
            .Hidden();

    /// <summary>The arrows of the last box, the buttons that they stand under, and how far under.</summary>
    static readonly ImmutableArray<(string Arrow, string Button, float Below)> Upward =
    [
        ("Up_Modes", "DarkDungeon_Btn", 100),
        ("Up_Class", "ClassChange_Btn", 54),
        ("Up_Options", "Option_Btn", 54),
    ];

    static Node PointsUp(string name) =>
        Group(name, Icon("Arrow", Glyphs.ArrowUp, 52).Tint(Palette.Gold).Bobs(0, -12, 0.45f)).Hidden();

    public IEnumerator<Wait> TutorialStart()
    {
        m_Tutorial_Panel.Active = true;
        yield return Wait.Seconds(OpeningPause);
        Start(Explain(Steps[NowNum]));
    }

    public void NextClick()
    {
        Box.Active = false;
        Lift(null);
        if (++NowNum < Steps.Length)
            Start(Explain(Steps[NowNum]));
        else
        {
            m_Tutorial_Panel.Active = false;
            Scene.Get(MainMenuMgr.ObjectName).Get<DiscountOffer>().Discount_LimitedPack_Popup_Show(1);
        }
    }

    IEnumerator<Wait> Explain(Step step)
    {
        Box.LabelAt("Label_Title").Text = LocalizeMgr.GetText(step.Title);
        Box.LabelAt("Label_Dec").Text = LocalizeMgr.Format(step.Text, DataMgr.TowerGetSoul);
        (Box.Active, m_Next_Btn.Active) = (true, false);
        Lift(step.Button is null ? null : screen.m_ButtonGroup.Child(step.Button));
        foreach (var (name, under, below) in Upward)
        {
            var arrow = m_Tutorial_Panel.Child(name);
            arrow.Active = step.Button is null;
            var button = screen.m_ButtonGroup.FindBelow(under) ?? screen.m_MainInfo.FindBelow(under);
            if (button is null)
                continue;
            // The panel is laid out as the lobby's own panels are, so a button's place there is its place here.
            arrow.LocalPosition = button.LocalPosition - new Vector3(0, below, 0);
        }
        StandOver(lifted);
        yield return Wait.Seconds(ReadingTime);
        m_Next_Btn.Active = true;
    }

    /// <summary>Puts back the button that was lifted, and lifts another: it shows in full colour but takes no click.</summary>
    void Lift(SceneObject? button)
    {
        if (lifted is not null)
        {
            lifted.SetParent(screen.m_ButtonGroup);
            lifted.Clickable = lifted.Get<Button>().GreysOut = true;
        }
        lifted = button;
        Pointer.Active = button is not null;
        if (button is null)
            return;

        button.SetParent(m_Tutorial_Panel);
        button.Get<Button>().GreysOut = button.Clickable = false;
        Pointer.LocalPosition = button.LocalPosition + new Vector3(0, PointerLift, 0);
    }

    /// <summary>Over the lifted button, as far as the screen allows; the last box stands over the hero's ground.</summary>
    void StandOver(SceneObject? button)
    {
        var reach = Run.Screen.InterfaceSize.X / 2 - BoxWidth / 2 - EdgeMargin;
        Box.LocalX = button is null ? -reach / 3 : Math.Clamp(button.LocalX, -reach, reach);
    }

    sealed record Step(string Title, string Text, string? Button);
}
