/*
 * Assembles the whole display over a battle from nested nodes; Panels is the entry point and takes
 * the play mode, since the arena and the tower differ. The nodes hold no game state: components
 * such as RageGauge and PositonStateMgr look up their children by name and change them while the
 * battle runs. Node names and nesting are therefore part of the agreement with those components.
 * Vitals is mirrored by its side argument, so one description serves both corners.
 */
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>What lies over a running battle: the hero's state at the top left, the clock, the radar and the controls.</summary>
static class HudLayout
{
    /// <summary>The height of the top right corner, which the arena gives to the opponent.</summary>
    const float OpponentRoom = 116;

    static readonly TextStyle Reading = Styles.Outlined with { Size = 18, Wraps = false };

    /// <summary>
    /// The first three panels start with alpha 0, not inactive, so they can be faded in. HudKeys
    /// also demands an alpha above 0 on the controls, which keeps its keys dead until then. The
    /// stick has a group of its own, so the alpha of "Button_Controll" does not reach it. In the
    /// arena the upper buttons drop by 116, which puts the pause button at -164 instead of -48.
    /// </summary>
    public static Node Panels(PlayMode mode) =>
        Many(
            Panel("Panel_Gradation", Shades).Alpha(0),
            Panel("Panel_PcHit", Vignette("HitRed", Palette.Health.Faded(0.7f))).Alpha(0),
            Panel(
                    "Button_Controll",
                    Group("TopObj", HeroState, Clock(mode), PositonStateMgr.Layout, GoNext),
                    ControlsLayout.Buttons(drop: mode == PlayMode.Arena ? OpponentRoom : 0)
                )
                .Alpha(0),
            Group("JoystickCanvas", ControlsLayout.Joystick)
        );

    /// <summary>A fighter's portrait, level and hit points.</summary>
    /// <param name="side">1 for the left corner, where the bar runs to the right; -1 for the right.</param>
    public static Node Vitals(int side) =>
        Many(
            Image("HP_Frame", "Ui_Bar", 344, 34).At(side * 196, 15),
            Image("HP_bar", "Ui_Bar_Fill", 326, 24)
                .Tint(Palette.Health)
                .Filled(side > 0 ? FillKind.FromLeft : FillKind.FromRight, 1)
                .At(side * 200, 15),
            Text("Label_Title", "Name_Main_HP", Reading with { Size = 15 }, 50, 24)
                .Align(side > 0 ? Side.Left : Side.Right)
                .At(side * 76, 15),
            Label("Label_HP", Reading, 250, 28).At(side * 222, 15),
            Image("Portrait", "Ui_Round", 94, 94),
            Icon("Icon", "", 66).At(0, 2),
            Label("Label_LV", Reading, 90, 26).At(0, -46)
        );

    /// <summary>Keeps the displays legible over the brightest sky.</summary>
    static Node Shades =>
        Many(
            Shade("Top", Palette.Night.Faded(0.5f), 0, 170).FullWidth().Anchor(Side.Top, 0, -85),
            Shade("Bottom", Palette.Night.Faded(0.55f), 0, 150).Rotate(180).FullWidth().Anchor(Side.Bottom, 0, 75)
        );

    /// <summary>
    /// The gold figures span 95 to 213 within the purse's 56 to 226, which leaves the left end free
    /// for the coin. A wider label would run into it.
    /// </summary>
    static Node HeroState =>
        Group(
                "Panel_PcState",
                Rage,
                Vitals(side: 1),
                Image("Purse", "Ui_Plate", 170, 34).At(141, -56).Add(Icon("Coin", "coin", 26).Dock(Side.Left, 21)),
                Label("Label_Gold", Styles.Value with { Size = 18 }, 118, 26).Align(Side.Right).At(154, -56),
                Group("EXPx2", Icon("Icon", "Potion_Exp", 36), Label("Label", Reading, 40, 24, "×2").At(30, -4))
                    .At(250, -58)
                    .Hidden()
            )
            .Anchor(Side.TopLeft, 66, -62);

    /// <summary>
    /// RageGauge finds "Fire", "RAGE_bar", "Label_Time" and "Label_Rage" by these names. The clock
    /// lies on the middle of the bar and starts hidden, as does the fire; both show only during the
    /// rage.
    /// </summary>
    static Node Rage =>
        Group(
            "Raging_Obj",
            Group(
                    "Fire",
                    Sunburst("Rays", Palette.Rage, 210),
                    Halo("Blaze", Palette.Health, 190).Throbs(1.18f, 0.3f),
                    Image("Glow", "Ui_Glow", 340, 70).Tint(Palette.Rage).Additive().At(140, -16).Blinks(0.45f, 0.3f)
                )
                .Hidden(),
            Image("RAGE_Frame", "Ui_Bar", 204, 24).At(126, -16),
            Image("RAGE_bar", "Ui_Bar_Fill", 180, 14).Tint(Palette.Rage).At(133, -16),
            Label("Label_Time", Reading with { Size = 16 }, 80, 24).At(133, -16).Hidden(),
            Image("RAGE_Plate", "Ui_Bar", 140, 34).At(298, -20),
            Label("Label_Rage", Styles.Value with { Size = 21, Wraps = false }, 122, 30).At(298, -20)
        );

    /// <summary>The tower has no time limit; its plate counts the floors.</summary>
    static Node Clock(PlayMode mode)
    {
        var figures = Styles.Value with { Size = 28 };
        // The tower hides this label but still creates it, so a lookup by name finds it in each
        // mode. The floor label has the same size and takes its place.
        var countDown = Label("CountDown_Label", figures, 126, 36);
        return Image("NowFloor", "Ui_Plate", 150, 50)
            .Add(mode == PlayMode.Tower ? Many(countDown.Hidden(), Label("Label", figures, 126, 36)) : countDown)
            .Anchor(Side.Top, 0, -45);
    }

    /// <summary>
    /// The bobbing moves "Sign" inside the group, while the group itself keeps its anchor at the
    /// right edge and is what gets shown or hidden.
    /// </summary>
    static Node GoNext =>
        Group(
                "GoNext",
                Group(
                        "Sign",
                        Halo("Glow", Palette.Ember.Faded(0.55f), 230),
                        Row(-34, Numbered(3, Chevron)).At(0, 12),
                        Text("Label", "UI_GO_NEXT", Styles.Title with { Size = 26 }, 170, 36).At(0, -40)
                    )
                    .Bobs(20, 0, 0.45f)
            )
            .Anchor(Side.Right, -140, -36)
            .Hidden();

    /// <summary>
    /// Number 1 is tinted a third of the way from Ember to Gold, and number 3 is fully Gold. The
    /// division must be by 3f: with whole numbers, 1 and 2 would both give 0.
    /// </summary>
    static Node Chevron(int number) =>
        Icon($"Arrow{number}", Glyphs.ArrowRight, 70).Tint(Colour.Lerp(Palette.Ember, Palette.Gold, number / 3f));
}
