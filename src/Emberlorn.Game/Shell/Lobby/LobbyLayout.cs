using Emberlorn.Game.Backdrops;
using Emberlorn.Game.LobbyHero;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>Where the lobby's features stand. Each lays out its own widgets.</summary>
static class LobbyLayout
{
    /// <summary>The height at which the figures' feet stand.</summary>
    public const float GroundY = -216;

    const float BackdropWidth = 1920;

    public static Node Root() =>
        Group(
            "UI Root",
            View("UI_Camera", depth: 10, Group("Anchor_Main", Start())).Fitted(),
            View("UI_Camera_PopUp", depth: 20, PopUps()).Fitted()
        );

    static Node Start() =>
        Panel(
            "Panel_Start",
            Backdrop(),
            Panel("Panel_PC", HeroFigure.Layout(), HeroLine.Layout()),
            Panel("MainInfo", StoryProgress.Layout().Anchor(Side.BottomRight, -222, 226)).FadesIn(0.25f),
            ButtonGroup(),
            NpcEvent.Layout()
        );

    static Node Backdrop() =>
        Group(
            "BG",
            Group("Scenery").Do(made => Scenery.FillScreen(made, "Lobby")).Covers(BackdropWidth),
            Ornaments.Motes(Weather.Snow, Colour.White).Named("FX_Snow")
        );

    static Node ButtonGroup() =>
        Panel(
            "ButtonGroup",
            TopBar("TopBlock"),
            Image("Logo", "Illustrations/Logo", 186, 62).Anchor(Side.TopLeft, 112, -35),
            CurrencyLabels.Layout().Anchor(Side.TopRight, -466, -35),
            StageEntry.Layout().Anchor(Side.BottomRight, -158, 58)
        );

    static Node PopUps() => Group("Anchor_PopUp");
}
