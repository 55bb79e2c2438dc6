using Emberlorn.Platform.Widgets;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Bench;

/// <summary>Scrolls a full pack of sixty swords in the lobby, by wheel and by drag, in turns with the same pack standing still.</summary>
static class PackScroll
{
    public static Figure[] Measure(ShownGame shown)
    {
        var game = shown.Game;
        game.FillPack(i => 11_000 + 1000 * (i % 7) + 100 * (i % 5 + 1) + i % 15 + 1, level: i => i % 30);
        game.EnterLobby().Click("Inven_Btn");
        game.Play(seconds: 1);

        var grid = game.Run.Pointer.Areas.FindPointOn(game.Find("Item8").Get<HitArea>())!.Value;
        var pack = new Motion(shown, "pack_scroll", "sixty swords scrolled by wheel and by drag");
        pack.Scroll(grid);
        return pack.Figures();
    }
}
