using System.Diagnostics;
using Emberlorn.Tools.Driving;
using Emberlorn.Window;
using static System.FormattableString;

namespace Emberlorn.Tools.Bench;

/// <summary>Starts the game's own executable, and times it from outside until it logs its first picture.</summary>
static class Launch
{
    const int Launches = 5;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static Figure Measure(string game)
    {
        double[] times = [.. Enumerable.Range(0, Launches).Select(_ => TimeOne(game))];
        return new(
            "first_frame_ms",
            times.Median(),
            Invariant($"the median of {Launches} launches, from {times.Min():0} to {times.Max():0} ms")
        )
        {
            AtMost = 1000,
        };
    }

    static double TimeOne(string executable)
    {
        var saves = Directory.CreateTempSubdirectory(NativeWindow.Title);
        var start = Stopwatch.GetTimestamp();
        using var game = Process.Start(
            new ProcessStartInfo(executable)
            {
                RedirectStandardError = true,
                Environment = { ["EMBERLORN_SAVE_DIR"] = saves.FullName },
            }
        )!;
        try
        {
            using var watchdog = new Timer(_ => game.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
            var log = "";
            while (!log.Contains(Presenter.FirstPicture, StringComparison.Ordinal))
                log +=
                    '\n'
                    + (game.StandardError.ReadLine() ?? throw new PlayException($"The game showed no picture.{log}"));
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            saves.Delete(recursive: true);
        }
    }
}
