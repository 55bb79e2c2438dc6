/*
 * Pits the game's busiest battle against a bare floor frame on the same machine and turns the
 * outcome into figures with limits. Measure alternates a second of battle with a few frames of the
 * floor, reading clocks and allocation counters around both. The battle's frame times gather in
 * the list that the shown game keeps, and the floor's in a list of their own. Call it on the main
 * thread, since the count for the main thread is taken from the calling one.
 */
using static System.FormattableString;

namespace Emberlorn.Tools.Bench;

/// <summary>Times the frames of the busiest battle in the window, and counts what all threads allocate during them.</summary>
static class BattleFrames
{
    const int Seconds = 30;

    /// <summary>The floor is drawn between the seconds of the battle, so that both suffer the same load on the machine.</summary>
    const int FloorFramesPerSecond = 10;

    public static Figure[] Measure(ShownGame shown)
    {
        using var floor = new Floor(shown.Device);
        // This first frame is drawn but its time is dropped, so start-up costs stay out of the
        // floor's average.
        floor.TimeFrame();
        List<double> floorTimes = new(Seconds * FloorFramesPerSecond);
        var (fightWork, floorWork) = (TimeSpan.Zero, TimeSpan.Zero);

        var all = shown.FrameTimes;
        // The callback empties the list, so frames from before the battle do not count. What the
        // list holds once the constructor returns belongs to the opening, and its length marks
        // where the fight begins.
        var battle = new BusiestBattle(shown.Game, opening: all.Clear);
        // Started before the counters are read, so that what the trace allocates in starting is
        // not in the count.
        using var trace = AllocationTrace.Start();
        var (opening, played, allocated) = (all.Count, shown.FramesPlayed, GC.GetTotalAllocatedBytes(precise: true));
        var onMainThread = GC.GetAllocatedBytesForCurrentThread();
        for (var second = 0; second < Seconds; second++)
        {
            // Processor time is that of the whole process, so work on other threads counts too,
            // including what Settle still runs.
            var beforeFight = Environment.CpuUsage.TotalTime;
            battle.Fight(seconds: 1);
            shown.Settle();
            fightWork += Environment.CpuUsage.TotalTime - beforeFight;

            // What the floor's frames allocate is not the game's.
            var (beforeFloor, onMainBeforeFloor) = (
                GC.GetTotalAllocatedBytes(precise: true),
                GC.GetAllocatedBytesForCurrentThread()
            );
            var beforeFloorWork = Environment.CpuUsage.TotalTime;
            for (var i = 0; i < FloorFramesPerSecond; i++)
                floorTimes.Add(floor.TimeFrame());
            floorWork += Environment.CpuUsage.TotalTime - beforeFloorWork;
            allocated -= GC.GetTotalAllocatedBytes(precise: true) - beforeFloor;
            onMainThread -= GC.GetAllocatedBytesForCurrentThread() - onMainBeforeFloor;
            shown.RestartClock();
        }
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        onMainThread = GC.GetAllocatedBytesForCurrentThread() - onMainThread;
        // Told after the counters were read, because writing the tally allocates as well.
        trace?.Tell("the busiest battle");

        // A turn that falls behind plays more than one frame, and what the game allocates goes with the frames.
        var (fight, frames) = (all[opening..], shown.FramesPlayed - played);
        // Fight work is divided by turns of the window and not by frames played, to match the
        // times it is set beside.
        var (workPerFrame, workPerFloor) = (
            fightWork.TotalMilliseconds / fight.Count,
            floorWork.TotalMilliseconds / floorTimes.Count
        );
        // Times are given as ratios so that a slow machine weighs on both sides: 12 ms against 10
        // ms is 1.2, within the limit of 1.5. The comparison with the floor leaves the opening
        // out, while the percentile, median and longest time include it.
        return
        [
            new(
                "alloc_bytes_per_frame",
                (double)allocated / frames,
                Invariant(
                    $"{(double)onMainThread / frames:0} of them on the main thread, in {Seconds} s against {battle.Cast}, {frames} frames in {fight.Count} turns"
                )
            )
            {
                AtMost = 1024,
            },
            new(
                "frame_vs_floor",
                fight.Average() / floorTimes.Average(),
                Invariant(
                    $"a turn of the window takes {fight.Average():0.0} ms, and a frame of the floor {floorTimes.Average():0.0} ms; the processor time of all threads, which the machine's load moves less, is {workPerFrame:0.0} and {workPerFloor:0.0} ms, {workPerFrame / workPerFloor:0.00} times"
                )
            )
            {
                AtMost = 1.5,
            },
            new(
                "p99_vs_median",
                all.Percentile(99) / all.Median(),
                Invariant(
                    $"median {all.Median():0.0} ms, longest {all.Max():0} ms; the floor's own ratio is {floorTimes.Percentile(99) / floorTimes.Median():0.00}"
                )
            )
            {
                AtMost = 2,
            },
        ];
    }
}
