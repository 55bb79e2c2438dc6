using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;
using static System.FormattableString;

namespace Emberlorn.Tools.Bench;

/// <summary>
/// A screen's frames while it moves, set beside those of the same screen standing still, and what all threads allocate
/// while it moves. The still frames are taken in turns with the moving ones, a stretch before each, so that both suffer
/// the same load on the machine. What moves it between frames must not allocate: points to click are found before.
/// </summary>
sealed class Motion(ShownGame shown, string name, string what)
{
    public const int StillFrames = 240;

    const int Sweeps = 6;
    const int FramesPerSweep = 120;
    const int FramesPerNotch = 8;
    const float DragPerFrame = 9;

    readonly List<double> still = [];
    readonly List<double> moving = [];
    long allocated;
    long onMainThread;
    int movingFrames;
    TimeSpan stillWork;
    TimeSpan movingWork;

    public void StandStill(int frames = StillFrames) =>
        _ = Take(
            still,
            ref stillWork,
            () =>
            {
                for (var frame = 0; frame < frames; frame++)
                    shown.Game.Step();
            }
        );

    public void Move(Action play)
    {
        var played = shown.FramesPlayed;
        var (all, main) = Take(moving, ref movingWork, play);
        movingFrames += shown.FramesPlayed - played;
        (allocated, onMainThread) = (allocated + all, onMainThread + main);
    }

    /// <summary>
    /// Scrolls what lies under a point up and down, three times by the wheel and three times by drag, with the screen
    /// standing still before each sweep.
    /// </summary>
    public void Scroll(Vector2 over)
    {
        var (game, input) = (shown.Game, shown.Game.Run.Input);
        for (var sweep = 0; sweep < Sweeps; sweep++)
        {
            var (down, drags) = (sweep % 2 == 0, sweep % 3 == 2);
            // A wheel's glide dies down within a second.
            if (sweep > 0)
                game.Play(seconds: 1);
            StandStill(StillFrames / Sweeps);
            Move(() =>
            {
                if (drags)
                    input.Point(PointerAction.Down, over);
                for (var frame = 0; frame < FramesPerSweep; frame++)
                {
                    if (drags)
                        input.Point(PointerAction.Move, over + new Vector2(0, (down ? -1 : 1) * DragPerFrame * frame));
                    else if (frame % FramesPerNotch == 0)
                        input.Point(PointerAction.Wheel, over, notches: down ? -1 : 1);
                    game.Step();
                }
                if (drags)
                    input.Point(PointerAction.Up, over);
            });
        }
    }

    public Figure[] Figures() =>
        [
            new(
                $"{name}_vs_still",
                moving.Median() / still.Median(),
                Invariant(
                    $"{moving.Count} turns of the window through {what}: median {moving.Median():0.0} ms and 99th percentile {moving.Percentile(99):0.0} ms, to {still.Median():0.0} and {still.Percentile(99):0.0} standing still; the processor time of all threads, which the machine's load moves less, is {movingWork.TotalMilliseconds / moving.Count:0.0} and {stillWork.TotalMilliseconds / still.Count:0.0} ms a turn"
                )
            )
            {
                AtMost = 1.25,
            },
            new(
                $"{name}_alloc_bytes_per_frame",
                (double)allocated / movingFrames,
                Invariant(
                    $"{(double)onMainThread / movingFrames:0} of them on the main thread, through {what}, {movingFrames} frames in {moving.Count} turns"
                )
            )
            {
                AtMost = 1024,
            },
        ];

    /// <returns>The bytes allocated meanwhile, by all threads and by this one.</returns>
    (long All, long Main) Take(List<double> times, ref TimeSpan work, Action play)
    {
        shown.RestartClock();
        var from = shown.FrameTimes.Count;
        using var trace = AllocationTrace.Start();
        var (before, beforeHere) = (GC.GetTotalAllocatedBytes(precise: true), GC.GetAllocatedBytesForCurrentThread());
        var workBefore = Environment.CpuUsage.TotalTime;
        play();
        work += Environment.CpuUsage.TotalTime - workBefore;
        var allocated = (
            GC.GetTotalAllocatedBytes(precise: true) - before,
            GC.GetAllocatedBytesForCurrentThread() - beforeHere
        );
        times.AddRange(shown.FrameTimes[from..]);
        trace?.Tell(what);
        return allocated;
    }
}
