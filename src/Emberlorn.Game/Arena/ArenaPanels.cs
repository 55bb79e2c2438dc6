/*
 * Fits the arena's displays onto the HUD under a given anchor. The constructor switches off parts
 * of the hero's corner, adds his name, builds the opponent's corner bound to his Pc_State, and
 * prepares the result panel, which stays hidden during the fight. ArenaFight calls ShowResult once
 * the verdict is due.
 */
using System.Collections.Immutable;
using Emberlorn.Game.Data;
using Emberlorn.Game.Hero;
using Emberlorn.Game.Items;
using Emberlorn.Game.Skin;
using Emberlorn.Game.Stage;
using Emberlorn.Platform;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Arena;

/// <summary>What the arena adds to the HUD: both fighters' names, the opponent's hit points, and the verdict.</summary>
sealed class ArenaPanels
{
    /// <summary>What has no meaning here, in the hero's corner.</summary>
    static readonly ImmutableArray<string> Unused = ["Raging_Obj", "Purse", "Label_Gold"];

    readonly SceneObject result;
    /// <summary>
    /// Kept beyond the constructor because the line under the verdict is formatted with it.
    /// </summary>
    readonly string opponentName;

    public ArenaPanels(SceneObject anchor, Opponent opponent, Pc_State opponentState)
    {
        var data = anchor.Run.Get<DataMgr>();
        var own = anchor.Child("Button_Controll/TopObj/Panel_PcState");
        foreach (var name in Unused)
            own.Child(name).Active = false;
        Name(side: 1).Build(own).Get<Label>().Text = data.MY_NICKNAME;

        var other = OpponentState.Build(anchor.Child("Button_Controll"));
        other.LabelAt("Label_Name").Text = opponentName = opponent.EnemyName;
        HealthPanel.Bind(other, opponentState, data.Definition(opponent.Helmet).IconName, opponent.EnemyLevel);
        result = Result.Build(anchor);
    }

    /// <summary>
    /// Side -1 mirrors the hero's corner: Name turns it into an offset of -210 with right
    /// alignment, where side 1 gives 210 and left.
    /// </summary>
    static Node OpponentState =>
        Group("Panel_EnemyState", HudLayout.Vitals(side: -1), Name(side: -1)).Anchor(Side.TopRight, -66, -62);

    /// <summary>
    /// The button finds its handler by object name and method name, not by reference, so
    /// Pause_Comeback_Click must stay reachable on the object that bears GameMgr.ObjectName.
    /// </summary>
    static Node Result =>
        Panel(
                "Panel_PvP_Result",
                Veil("Backdrop", 0.35f),
                Sunburst("Rays", Palette.Gold.Faded(0.7f), 760).At(0, 236),
                Ribbon("Band", 1300, 170).At(0, 236),
                Icon("Icon", "Icon_Arena", 84).At(0, 336),
                Label("Label_Title", Styles.Display with { Size = 76, Wraps = false }, 800, 100)
                    .At(0, 250)
                    .PopsIn(2, 0.35f),
                Label("Label_Dec", Styles.Body with { Size = 24 }, 900, 36).At(0, 186).Literal(),
                Button("Btn_Main", "UI_GOMAIN", Primary, 260, 70)
                    .Anchor(Side.Bottom, 0, 94)
                    .OnClick(GameMgr.ObjectName, nameof(PauseMenu.Pause_Comeback_Click))
            )
            .FadesIn(0.3f)
            .Hidden();

    /// <summary>
    /// The texts and the rays are set before the panel becomes active, so it appears with its
    /// verdict already filled in.
    /// </summary>
    public void ShowResult(Verdict verdict)
    {
        // The key serves twice: a win takes its title from PVP_WIN and the line below from
        // PVP_WIN_DEC, so each key needs both texts. Drawn has no arm of its own, and a value
        // added to Verdict would also read as a draw.
        var (key, colour) = verdict switch
        {
            Verdict.Won => ("PVP_WIN", Palette.Gold),
            Verdict.Lost => ("PVP_LOSE", Palette.Bad),
            _ => ("PVP_DRAW", Palette.Parchment),
        };
        var (texts, title) = (result.Run.Get<LocalizeMgr>(), result.LabelAt("Label_Title"));
        (title.Text, title.Tint) = (texts.GetText(key), colour);
        result.LabelAt("Label_Dec").Text = texts.Format(key + "_DEC", opponentName);
        (result.Child("Rays").Active, result.Active) = (verdict == Verdict.Won, true);
    }

    /// <param name="side">1 in the left corner, -1 in the right.</param>
    static Node Name(int side) =>
        Label("Label_Name", Styles.Outlined with { Size = 22, Colour = Palette.Brass, Wraps = false }, 300, 32)
            .Literal()
            .Align(side > 0 ? Side.Left : Side.Right)
            .At(side * 210, -20);
}
