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
        using var game = new FreshGame(executable);
        return game.WaitForFirstPicture(Patience).TotalMilliseconds;
    }
}
