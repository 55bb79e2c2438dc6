/*
 * Builds the panels that DefeatFlow and TimeExtension later switch on, all of them hidden at
 * first. The node names are the link between them: those classes find the panels, labels and
 * buttons by these strings, so a name changed here must be changed there too. Buttons reach their
 * handlers the same way, by the battle object's name and a method name. The play mode changes only
 * the game-over panel, which in the tower has its own line of text and a summary of the climb.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>The panels of a lost battle. The game-over panel leaves its middle free for whatever is on offer.</summary>
static class DefeatLayout
{
    /// <summary>
    /// The object that receives the clicks; the components whose methods are named below must sit
    /// on it.
    /// </summary>
    const string Battle = GameMgr.ObjectName;
    const float FadeSeconds = 0.3f;

    static readonly Colour Blood = Colour.Hex("7a0c08");
    /// <summary>
    /// Shared by both defeat titles, which stay on one line; the hardcore panel only enlarges it.
    /// </summary>
    static readonly TextStyle Verdict = Styles.Display with { Colour = Palette.Bad, Wraps = false };

    /// <summary>
    /// The black frame starts both transparent and hidden, because DefeatFlow first activates it
    /// and then fades it to full black at the end of a lost tutorial.
    /// </summary>
    public static Node Panels(PlayMode mode) =>
        Many(
            GameOver(mode),
            HardcoreDeath,
            Group("Frame_black_Panel", Veil("Frame_black", darkness: 1).Alpha(0).Hidden())
        );

    /// <summary>
    /// The offer's window is 370 high and centred, so it covers -185 to 185. The text above ends at
    /// 229, and the climb summary below starts at -201, so both stay readable around it. The
    /// summary reaches down to -247 and the buttons begin at -255, which leaves 8 between them. The
    /// title is only a blank label here, since DefeatFlow writes it according to the cause of the
    /// defeat.
    /// </summary>
    static Node GameOver(PlayMode mode) =>
        Panel(
                "Panel_GameOver",
                Veil("Backdrop", 0.6f),
                Vignette("Edge", Blood.Faded(0.8f)),
                Ribbon("Band", 1300, 136).At(0, 286),
                Label("Label_Title", Verdict, 800, 84).At(0, 304),
                Text(
                        "Label",
                        mode == PlayMode.Tower ? "Tower_Dec01" : "UI_DEFEAT_DEC",
                        Styles.Body with
                        {
                            Colour = Palette.Quiet,
                        },
                        900,
                        34
                    )
                    .At(0, 246),
                mode == PlayMode.Tower ? ClimbSummary(620).At(0, -224) : Many(),
                Row(
                        gap: 28,
                        Button("Btn_Main", "UI_GOMAIN", width: 250, height: 70)
                            .OnClick(Battle, nameof(ResultButtons.Save_and_Comeback_Click)),
                        ReplayButton.Layout("UI_RETRY", Primary, width: 250, height: 70)
                    )
                    .At(0, -290),
                TimeOffer
            )
            .FadesIn(FadeSeconds)
            .Hidden();

    /// <summary>What a climb of the tower has paid, on a plate of its own.</summary>
    public static Node ClimbSummary(float width) =>
        Image("Climb", "Ui_Plate", width, 46)
            .Add(Label("Label_Climb", Styles.Value with { Size = 22 }, width - 40, 34));

    /// <summary>
    /// Glow, dial and count share one centre, so that the number sits in the middle of the dial.
    /// The count has no text until TimeExtension's countdown writes it.
    /// </summary>
    static Node TimeOffer =>
        Panel(
                "TimeOver_Panel",
                Window("Window", 600, 370),
                Halo("Glow", Palette.Ember.Faded(0.45f), 210).At(0, 88),
                Image("Dial", "Ui_Round", 116, 116).At(0, 88),
                Label("Count_Label", Styles.Display, 90, 84).At(0, 88),
                Text("Continued_Label", "DarkSoul_Time_Rebirth", Styles.Body, 500, 76).At(0, -16),
                Row(
                        gap: 24,
                        Button("No_Btn", "UI_GIVE_UP", width: 220, height: 72)
                            .OnClick(Battle, nameof(TimeExtension.Continued_No_Click)),
                        Buy
                    )
                    .At(0, -112)
            )
            .FadesIn(FadeSeconds)
            .Hidden();

    /// <summary>
    /// The price shown is the constant that TimeExtension charges, so the two cannot drift apart.
    /// The row needs 144 + 38 + 22 and two gaps of 2, which is 208 of the button's 250; a longer
    /// price has to fit into what remains.
    /// </summary>
    static Node Buy
    {
        get
        {
            var ink = Styles.Value with { Size = 26, Colour = Palette.Ink };
            var price = Label("Label_Price", ink, 22, 36, Invariant.Text(TimeExtension.Price));
            return BlankButton("Yes_Btn", 250, 72, Primary)
                .Add(Row(2, Text("Label", "UI_FIGHT_ON", ink, 144, 36), Icon("Icon", "gem", 38), price))
                .OnClick(Battle, nameof(TimeExtension.Continued_Yes_Click));
        }
    }

    /// <summary>
    /// Has neither a retry nor an offer: the only way on is to leave.
    /// </summary>
    static Node HardcoreDeath =>
        Panel(
                "Panel_GameOver_HardCore",
                Veil("Backdrop", 0.84f),
                Vignette("Edge", Blood),
                Halo("Glow", Palette.Health.Faded(0.5f), 420).At(0, 190).Throbs(1.1f, 1.4f),
                Icon("Skull", "Icon_Hardcore", 170).Tint(Palette.Parchment).At(0, 190),
                Text("Label_Title", "UI_YOU_DIED", Verdict with { Size = 84 }, 900, 110).At(0, 36),
                Divider(520).At(0, -30),
                Text("Label_DEC", "UI_DIED_DEC", Styles.Body with { Size = 25 }, 760, 110).At(0, -106),
                Button("Btn_Main", "EXIT", Danger, 260, 70)
                    .At(0, -240)
                    .OnClick(Battle, nameof(ResultButtons.Save_and_Comeback_Click))
            )
            .FadesIn(FadeSeconds)
            .Hidden();
}
