using System.Diagnostics;
using Emberlorn.Game;
using Emberlorn.Game.Data;
using Emberlorn.Tools.Driving;
using static System.FormattableString;

namespace Emberlorn.Tools.Bench;

/// <summary>Plays thirty different stages in a row, three times round the ten maps, and watches memory and scene changes.</summary>
static class LongEvening
{
    const int Maps = 10;
    const int StagesPerMap = 10;
    const int FirstStage = 101;
    const double Megabyte = 1 << 20;

    /// <summary>By how much the last lap may exceed the one before it and still count as level.</summary>
    const double MostGrowth = 1.05;

    public static Figure[] Measure(ShownGame shown)
    {
        double[] laps = [Lap(shown, stageOfMap: 9), Lap(shown, stageOfMap: 4), Lap(shown, stageOfMap: 7)];
        using var process = Process.GetCurrentProcess();
        var (longest, changes) = (shown.SceneChanges.MaxBy(change => change.Held), shown.SceneChanges);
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
                process.PeakWorkingSet64 / Megabyte,
                Invariant($"the laps' means are {laps[0]:0}, {laps[1]:0} and {laps[2]:0} MB")
            )
            {
                AtMost = 500,
                Fault = laps[2] > laps[1] * MostGrowth ? "peak_rss_mb is still growing" : null,
            },
        ];
    }

    /// <returns>The mean of the resident megabytes at the end of its stages.</returns>
    static double Lap(ShownGame shown, int stageOfMap)
    {
        var (game, resident) = (shown.Game, 0d);
        for (var map = 0; map < Maps; map++)
        {
            game.LoadBattle(Battle.Stage(FirstStage + map * StagesPerMap + stageOfMap));
            game.WaitForScene(SceneNames.Stage);
            shown.Hurry(() => Win(game));
            resident += Environment.WorkingSet / Megabyte;
        }
        Veteran.VisitLobby(game);
        return resident / Maps;
    }

    static void Win(TestGame game)
    {
        game.WaitForBattle();
        game.Play(seconds: 1);
        if (!game.PlayByAutoBattle())
            throw game.Failure($"Stage {game.Data.STAGE_CURRENT} was lost.");
        game.Play(seconds: 10);
    }
}
