using System.Collections.Immutable;

namespace Emberlorn.Game.Shell;

/// <summary>The day's eight raid states by the hour. The odd ones are the open windows.</summary>
static class RaidHours
{
    /// <summary>The hour at which each state begins, and the end of the last.</summary>
    static readonly ImmutableArray<int> Starts = [0, 7, 9, 12, 14, 18, 20, 22, 24];

    public static int StateAt(DateTime time)
    {
        var state = 0;
        while (time.Hour >= Starts[state + 1])
            state++;
        return state;
    }

    /// <summary>The hours of the first window that opens after a state.</summary>
    public static string NextWindow(int state)
    {
        var next = (state + 1 + state % 2) % (Starts.Length - 1);
        return $"( {Starts[next]:00}:00 ~ {Starts[next + 1]:00}:00 )";
    }
}
