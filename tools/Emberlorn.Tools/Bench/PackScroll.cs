using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;
using Emberlorn.Tools.Driving;
using static System.FormattableString;

namespace Emberlorn.Tools.Bench;

/// <summary>
/// Scrolls a full pack of sixty swords in the lobby, by wheel and by drag, and sets its frames beside those of the same
/// pack standing still, which suffer the same load on the machine.
/// </summary>
static class PackScroll
{
    const int StillFrames = 240;
    const int Sweeps = 6;
    const int FramesPerSweep = 120;
    const int FramesPerNotch = 8;
    const float DragPerFrame = 9;

    public static Figure[] Measure(ShownGame shown)
    {
        var game = shown.Game;
        game.FillPack(i => 11_000 + 1000 * (i % 7) + 100 * (i % 5 + 1) + i % 15 + 1, level: i => i % 30);
        game.EnterLobby().Click("Inven_Btn");
        game.Play(seconds: 1);

        var input = game.Run.Input;
        var grid = game.Run.Pointer.Areas.FindPointOn(game.Find("Item8").Get<HitArea>())!.Value;
        var frames = shown.FrameTimes;
        shown.RestartClock();
        var before = frames.Count;
        for (var frame = 0; frame < StillFrames; frame++)
            game.Step();
        var still = frames[before..];

        var (opening, allocated) = (frames.Count, GC.GetTotalAllocatedBytes(precise: true));
        for (var sweep = 0; sweep < Sweeps; sweep++)
        {
            var down = sweep % 2 == 0;
            if (sweep % 3 == 2)
                input.Point(PointerAction.Down, grid);
            for (var frame = 0; frame < FramesPerSweep; frame++)
            {
                if (sweep % 3 == 2)
                    input.Point(PointerAction.Move, grid + new Vector2(0, (down ? -1 : 1) * DragPerFrame * frame));
                else if (frame % FramesPerNotch == 0)
                    input.Point(PointerAction.Wheel, grid, notches: down ? -1 : 1);
                game.Step();
            }
            if (sweep % 3 == 2)
                input.Point(PointerAction.Up, grid);
        }
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;

        var scrolling = frames[opening..];
        return
        [
            new(
                "pack_scroll_vs_still",
                scrolling.Median() / still.Median(),
                Invariant(
                    $"{scrolling.Count} frames over sixty swords: median {scrolling.Median():0.0} ms and 99th percentile {scrolling.Percentile(99):0.0} ms, to {still.Median():0.0} and {still.Percentile(99):0.0} standing still"
                )
            )
            {
                AtMost = 1.25,
            },
            new("pack_scroll_alloc_bytes_per_frame", (double)allocated / scrolling.Count, "by wheel and by drag")
            {
                AtMost = 1024,
            },
        ];
    }
}
