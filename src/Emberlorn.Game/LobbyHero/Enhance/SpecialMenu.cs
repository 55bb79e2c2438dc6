using System.Collections.Immutable;
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Tweens;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyHero;

/// <summary>
/// The enhancements beside the item pop-up's card: compose, and a "special" button that folds out four more.
/// </summary>
sealed class SpecialMenu : LobbyComponent
{
    const float FoldTime = 0.3f;
    const float ButtonWidth = 216;
    const float ButtonHeight = 60;
    const float Step = 66;

    /// <summary>Where the column stands, from the middle of the card.</summary>
    static readonly Vector2 Place = new(-(ItemCard.Width / 2 + 18 + ButtonWidth / 2), -ItemPopUpLayout.Height / 2 + 36);

    static readonly ImmutableArray<(string Name, string Key, string Handler)> Hidden =
    [
        ("OptionReset_Btn", "UI_OPTION_RESET", nameof(OptionReset.OptionReset_Btn_Click)),
        ("PowerReset_Btn", "UI_Succession", nameof(Succession.PowerReset_Btn_Click)),
        ("Transcend_Btn", "Tier_Transcend", nameof(Transcend.Transcend_Btn_Click)),
        ("SkillReset_Btn", "ResetSkill", nameof(SkillChange.SkillReset_Btn_Click)),
    ];

    bool m_SpecitalOpen;

    SceneObject Group => Feature<ItemInspector>().PopUp.Card.Child("ButtonGroup_Enhance");
    SceneObject m_Hidden_Btn => Group.Child("Hidden_Btn");
    Label m_Button_Specital => Group.LabelAt("Specital_Btn/Label");

    /// <summary>The column, to join the card of the lobby's item pop-up.</summary>
    public static Node Layout() =>
        Group(
                "ButtonGroup_Enhance",
                Panel(
                    "Hidden_Btn",
                    [
                        Plate("Plate", ButtonWidth + 24, (Hidden.Length - 1) * Step + ButtonHeight + 24)
                            .At(0, Step * (Hidden.Length + 3) / 2f),
                        .. Hidden.Select(button =>
                            Choice(button.Name, button.Key, Plain).OnClick(Lobby, button.Handler)
                        ),
                    ]
                ),
                Choice("Specital_Btn", null, Plain).At(0, Step).OnClick(Lobby, nameof(Specital_Btn_Click)),
                Choice("Compose_Btn", "Compose", Primary).OnClick(Lobby, nameof(ComposeFlow.InvenPopup_ComposeClick))
            )
            .At(Place.X, Place.Y);

    /// <summary>
    /// Folds the four buttons out above the special button, or back into it: the option reset on top and the skills
    /// nearest the special button.
    /// </summary>
    public IEnumerator<Wait> Specital_Btn_Click()
    {
        m_SpecitalOpen = !m_SpecitalOpen;
        ShowCaption();
        m_Hidden_Btn.FadeTo(m_SpecitalOpen ? 1 : 0, FoldTime);
        foreach (var (place, button) in Buttons().Index())
            button.SlideTo(0, m_SpecitalOpen ? Step * (Hidden.Length + 1 - place) : Step, FoldTime, Ease.ExpoOut);
        yield return Wait.Frame;
    }

    /// <summary>Folds the menu at once, as it is whenever the pop-up is filled.</summary>
    public void HideBtn_Reset()
    {
        m_SpecitalOpen = false;
        ShowCaption();
        m_Hidden_Btn.StopWidgetTweens(TweenChannel.Alpha);
        m_Hidden_Btn.Alpha = 0;
        foreach (var button in Buttons())
        {
            button.StopWidgetTweens(TweenChannel.Position);
            (button.LocalX, button.LocalY) = (0, Step);
        }
    }

    protected override void OnCreate() => Feature<ItemInspector>().PopUp.Drawn += HideBtn_Reset;

    IEnumerable<SceneObject> Buttons() => Hidden.Select(button => m_Hidden_Btn.Child(button.Name));

    void ShowCaption() =>
        m_Button_Specital.Text = $"{LocalizeMgr.GetText("UI_SPECITAL")} {(m_SpecitalOpen ? "▲" : "▼")}";

    static Node Choice(string name, string? key, ButtonKind kind) =>
        Button(name, key, kind, ButtonWidth, ButtonHeight).Edit("Label", label => label.FontSize(21));
}
