/*
 * Builds the node trees for the messages that lie over a battle. This is layout alone: nothing
 * here decides when a message appears. Each message starts out hidden, and other code finds its
 * parts by node name to fill and activate them, as CentreBanner does with "Label" and
 * "Label_Tuto". A renamed node therefore breaks its lookup without a compile error.
 */
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>What a battle proclaims across the screen: its title, a curse, the last seconds, the boss and the win.</summary>
static class AnnouncementLayout
{
    static readonly TextStyle Proclamation = Styles.Display with { Wraps = false };

    public static Node Panels => Many(Notice, LastSeconds, Title, BossWarning, Win);

    static Node Notice =>
        Group(
            "Poison_Label_Panel",
            Panel(
                    "Poison_Label",
                    Ribbon("Band", 760, 46),
                    Image("Bg", "Ui_Glow", 900, 76),
                    Label("Label", Styles.Outlined with { Size = 24, Wraps = false }, 620, 36)
                )
                .Anchor(Side.Top, 0, -174)
                .Hidden()
        );

    /// <summary>
    /// Only the label is hidden, not the group around it, so activating the label's own object is
    /// enough to show it.
    /// </summary>
    static Node LastSeconds =>
        Group("CountDown_Big_Label_Obj", Label("Label", Proclamation, 300, 90).At(0, 150).Throbs(1.12f, 0.5f).Hidden());

    static Node Title =>
        Panel(
                "MapName_Label",
                Ribbon("Sprite", 1200, 100),
                Label("Label", Proclamation with { Size = 48, Colour = Palette.Parchment }, 900, 70),
                Text("Label_Tuto", "Tutorial_Title", Styles.Outlined with { Size = 26 }, 900, 40).At(0, -38).Hidden()
            )
            .At(0, 130)
            .FadesIn(0.25f)
            .Hidden();

    /// <summary>
    /// The blinking vignette and the sign share one hidden panel, so activating that panel starts
    /// both.
    /// </summary>
    static Node BossWarning =>
        Panel(
                "Boss_Warning",
                Vignette("BossRed", Colour.Hex("d0140a").Faded(0.8f)).Blinks(0.35f, 0.42f),
                Group("Foot", WarningSign).Anchor(Side.Bottom, 0, 128)
            )
            .FadesIn(0.2f)
            .Hidden();

    static Node WarningSign =>
        Group(
                "Sign",
                Image("Glow", "Ui_Glow", 1300, 260).Tint(Palette.Health.Faded(0.55f)).Additive(),
                Ribbon("Band", 1500, 124),
                Text("Label", "UI_BOSS_WARNING", Proclamation with { Size = 58, Colour = Palette.Bad }, 800, 76)
                    .At(0, 18)
                    .Blinks(0.55f, 0.42f),
                Label("Label_Name", Styles.Title with { Size = 26 }, 800, 36).At(0, -34)
            )
            .SlidesIn(900, 0, 0.5f);

    /// <summary>
    /// Showing a win takes three steps: activate this panel, raise its alpha from 0, and activate
    /// either "Clear" or "BossClear", since each Fanfare is hidden as well.
    /// </summary>
    static Node Win =>
        Panel("StageClear_Label", Fanfare("Clear", "UI_STAGE_CLEAR"), Fanfare("BossClear", "UI_BOSS_CLEAR"))
            .At(0, 160)
            .Alpha(0)
            .Hidden();

    static Node Fanfare(string name, string key) =>
        Group(
                name,
                Sunburst("Rays", Palette.Gold.Faded(0.5f), 520),
                Ribbon("Band", 1100, 124),
                Text("Label", key, Proclamation with { Size = 72, Colour = Palette.Gold }, 800, 100)
            )
            .Hidden();
}
