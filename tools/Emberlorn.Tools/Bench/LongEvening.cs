/*
 * Plays three laps of ten stages in one shown game, then turns what was seen into two figures: the
 * longest scene change and the peak of resident memory. The peak is noted on construction, and
 * each lap adds to the shared list of rises while the shown game gathers its scene changes. The
 * laps therefore have to end before the figures are put together.
 */
using System.Diagnostics;
using Emberlorn.Game;
using Emberlorn.Game.Data;
using Emberlorn.Tools.Driving;
using static System.FormattableString;

namespace Emberlorn.Tools.Bench;

/// <summary>Plays thirty different stages in a row, three times round the ten maps, and watches memory and scene changes.</summary>
sealed class LongEvening : IDisposable
{
    const int Maps = 10;
    const int StagesPerMap = 10;
    const int FirstStage = 101;
    const double Megabyte = 1 << 20;

    /// <summary>By how much the last lap may exceed the one before it and still count as level.</summary>
    const double MostGrowth = 1.05;

    readonly Process process = Process.GetCurrentProcess();
    readonly ShownGame shown;
    readonly double peakBefore;

    /// <summary>Where the peak rose, and to what.</summary>
    readonly List<(string Where, double Peak)> rises = [];

    /// <summary>
    /// Peak reads the process field, which its initializer has already set by the time this body
    /// runs.
    /// </summary>
    LongEvening(ShownGame shown) => (this.shown, peakBefore) = (shown, Peak());

    public static Figure[] Measure(ShownGame shown)
    {
        using var evening = new LongEvening(shown);
        return evening.Measure();
    }

    public void Dispose() => process.Dispose();

    /// <summary>
    /// Memory counts as still growing when the third lap's mean exceeds the second's by more than
    /// the allowance: after 400 MB, 420 passes and 421 is a fault, even with the peak below its
    /// limit. The first lap is only reported, not compared.
    /// </summary>
    Figure[] Measure()
    {
        // The laps run in this order and share no stage: the first plays 110, 120 and so on to
        // 200, the second 105 to 195, the third 108 to 198.
        double[] laps = [Lap(stageOfMap: 9), Lap(stageOfMap: 4), Lap(stageOfMap: 7)];
        var (longest, changes) = (shown.SceneChanges.MaxBy(change => change.Held), shown.SceneChanges);
        var risen = rises.Count == 0 ? "" : Invariant($", last in {rises[^1].Where} to {rises[^1].Peak:0}");
        return
        [
            new(
                "scene_change_ms",
                longest.Held,
                Invariant(
                    $"to {string.Join(", ", changes.OrderByDescending(change => change.Held).Take(4).Select(change => Invariant($"{change.Scene} {change.Held:0}")))}; the median of {changes.Count} changes is {changes.ConvertAll(change => change.Held).Median():0} ms"
                )
            )
            {
                AtMost = 250,
            },
            new(
                "peak_rss_mb",
                Peak(),
                Invariant(
                    $"the laps' means are {laps[0]:0}, {laps[1]:0} and {laps[2]:0} MB; the peak was {peakBefore:0} before the stages and rose in {rises.Count} of them{risen}"
                )
            )
            {
                AtMost = 500,
                Fault = laps[2] > laps[1] * MostGrowth ? "peak_rss_mb is still growing" : null,
            },
        ];
    }

    /// <returns>The mean of the resident megabytes at the end of its stages.</returns>
    double Lap(int stageOfMap)
    {
        var (game, resident) = (shown.Game, 0d);
        for (var map = 0; map < Maps; map++)
        {
            // The peak is taken before loading, so that a rise during the load is put down to this
            // stage as well.
            var (stage, peak) = (FirstStage + map * StagesPerMap + stageOfMap, Peak());
            game.LoadBattle(Battle.Stage(stage));
            game.WaitForScene(SceneNames.Stage);
            shown.Hurry(() => Win(game));
            // The current working set can fall again, unlike the peak, so the means of the laps
            // can show whether memory levels off.
            resident += Environment.WorkingSet / Megabyte;
            if (Peak() > peak)
                rises.Add((Invariant($"stage {stage}"), Peak()));
        }
        // The lobby gets a reading of its own, so its rise is not blamed on the next lap's first
        // stage. It stays out of the mean.
        var before = Peak();
        Veteran.VisitLobby(game);
        if (Peak() > before)
            rises.Add(("the lobby", Peak()));
        return resident / Maps;
    }

    double Peak()
    {
        // A Process object keeps the values it has read, so without the refresh later calls would
        // repeat the first peak.
        process.Refresh();
        return process.PeakWorkingSet64 / Megabyte;
    }

    static void Win(TestGame game)
    {
        game.WaitForBattle();
        game.Play(seconds: 1);
        if (!game.PlayByAutoBattle())
            throw game.Failure($"Stage {game.Data.STAGE_CURRENT} was lost.");
        // The game plays on after the win, and only then does Lap read the memory.
        game.Play(seconds: 10);
    }
}
