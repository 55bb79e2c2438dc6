using System.Diagnostics;
using Emberlorn.Tools.Driving;
using Emberlorn.Window;
using static System.FormattableString;

namespace Emberlorn.Tools.Bench;

/// <summary>
/// Times a key from outside the game, as a player meets it: Esc is pressed on the first screen of a fresh save, and the
/// delay runs until the first picture in which the dialog that it opens has dimmed the consent's text. The game is its
/// own executable, in the real window.
/// </summary>
static class InputDelay
{
    const int Presses = 20;
    const int Rounds = 3;
    const ulong Escape = 0xFF1B;

    /// <summary>A strip of the consent's text, which the dimming behind the dialog reaches.</summary>
    static readonly Area Strip = new(500, 508, 290, 28);

    /// <summary>The sky above the title, where embers drift, so that it changes in nearly every picture.</summary>
    static readonly Area Sky = new(0, 0, 1280, 100);

    /// <summary>A pause between two readings, so that reading leaves the game its cores.</summary>
    static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(1);

    static readonly TimeSpan Stillness = TimeSpan.FromSeconds(0.5);
    static readonly TimeSpan Answer = TimeSpan.FromSeconds(2);
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Times the game beside the tool, or another one; and against an older one, in turns, if one is given.</summary>
    public static IEnumerable<Figure> Measure(string game, string? before)
    {
        using var display = XDisplay.Open() ?? throw new PlayException("There is no X display to press keys on.");
        if (before is null)
            return Tell("", Press(display, game, Presses));

        Timings now = new(),
            then = new();
        for (var round = 0; round < Rounds; round++)
        {
            now.Add(Press(display, game, Presses / 2));
            then.Add(Press(display, before, Presses / 2));
        }
        var frames = (now.Delays.Median() - then.Delays.Median()) / now.Intervals.Median();
        return
        [
            .. Tell("", now),
            .. Tell("before_", then),
            new(
                "input_delay_vs_before_frames",
                frames,
                Invariant($"{Rounds} rounds of {Presses / 2} presses each, taken in turns")
            )
            {
                AtLeast = double.NegativeInfinity,
                AtMost = 1,
            },
        ];
    }

    static Figure[] Tell(string prefix, Timings timings)
    {
        var interval = timings.Intervals.Median();
        var delay = timings.Delays.Median();
        var late = timings.Delays.Percentile(90);
        return
        [
            new(
                $"{prefix}input_delay_ms",
                delay,
                Invariant(
                    $"the median of {timings.Delays.Count} presses, {delay / interval:0.0} pictures; from {timings.Delays.Min():0.0} to {timings.Delays.Max():0.0} ms"
                )
            ),
            new($"{prefix}input_delay_p90_ms", late, Invariant($"{late / interval:0.0} pictures")),
            new(
                $"{prefix}picture_interval_ms",
                interval,
                Invariant($"the median of {timings.Intervals.Count} changes of the sky between pictures")
            ),
        ];
    }

    /// <summary>Launches the game on a fresh save, presses Esc so many times, and closes the dialog after each.</summary>
    static Timings Press(XDisplay display, string game, int presses)
    {
        using var launched = new FreshGame(game);
        launched.WaitForFirstPicture(Patience);
        var window = display.FindWindow(NativeWindow.Title);
        if (window == 0)
            throw new PlayException("The game's picture is up, but its window is not to be found.");
        display.Focus(window);
        var consent = StandStill(display, window, HoldsText);
        Timings timings = new();
        for (var press = 0; press < presses; press++)
        {
            var start = Stopwatch.GetTimestamp();
            display.Key(Escape, isDown: true);
            while (Read(display, window, Strip).AsSpan().SequenceEqual(consent))
            {
                if (Stopwatch.GetElapsedTime(start) > Answer)
                    throw new PlayException(
                        $"The window did not answer a press of Esc within {Answer.TotalSeconds} s."
                    );
                Thread.Sleep(Poll);
            }
            timings.Delays.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            display.Key(Escape, isDown: false);

            // The dialog is closed once it is fully open, and the next press waits until the consent is back.
            StandStill(display, window, _ => true);
            display.Key(Escape, isDown: true);
            display.Key(Escape, isDown: false);
            StandStill(display, window, strip => strip.SequenceEqual(consent), timings.Intervals);
        }
        return timings;
    }

    /// <summary>
    /// Reads the strip until it has stood still for a while, showing what is expected; and counts the time between the
    /// changes of the sky meanwhile.
    /// </summary>
    static byte[] StandStill(XDisplay display, nint window, Func<byte[], bool> expected, List<double>? intervals = null)
    {
        var start = Stopwatch.GetTimestamp();
        var strip = Read(display, window, Strip);
        var sky = Read(display, window, Sky);
        var since = start;
        long? skyChanged = null;
        while (Stopwatch.GetElapsedTime(since) < Stillness || !expected(strip))
        {
            if (Stopwatch.GetElapsedTime(start) > Patience)
                throw new PlayException(
                    $"The consent's text did not stand still for {Stillness.TotalSeconds} s within {Patience.TotalSeconds} s."
                );
            Thread.Sleep(Poll);
            var nextStrip = Read(display, window, Strip);
            if (!nextStrip.SequenceEqual(strip))
                (strip, since) = (nextStrip, Stopwatch.GetTimestamp());
            if (intervals is null)
                continue;
            var nextSky = Read(display, window, Sky);
            if (nextSky.SequenceEqual(sky))
                continue;
            var now = Stopwatch.GetTimestamp();
            if (skyChanged is { } last)
                intervals.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
            (sky, skyChanged) = (nextSky, now);
        }
        return strip;
    }

    /// <summary>
    /// Whether the strip shows the consent's light text, rather than the dark logo that comes before it, with its embers.
    /// </summary>
    static bool HoldsText(byte[] strip)
    {
        const int Light = 200;
        var lit = 0;
        for (var pixel = 0; pixel + 2 < strip.Length; pixel += 4)
            if (strip[pixel] >= Light && strip[pixel + 1] >= Light && strip[pixel + 2] >= Light)
                lit++;
        return lit >= Strip.Width;
    }

    static byte[] Read(XDisplay display, nint window, Area area) =>
        display.Read(window, area.X, area.Y, area.Width, area.Height)
        ?? throw new PlayException("The game's window could not be read.");

    readonly record struct Area(int X, int Y, int Width, int Height);

    sealed class Timings
    {
        public List<double> Delays { get; } = [];
        public List<double> Intervals { get; } = [];

        public void Add(Timings other)
        {
            Delays.AddRange(other.Delays);
            Intervals.AddRange(other.Intervals);
        }
    }
}
