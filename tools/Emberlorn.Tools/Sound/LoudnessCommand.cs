/*
 * Measures sound from one of three sources: the content's own themes and effects, an offline mix
 * of the busiest battle, or WAV recordings. The content is only printed as two tables, while
 * battles and recordings both end in Report, which prints a line and gives a verdict. The
 * command's action gathers those verdicts and turns them into the exit code.
 */
using System.CommandLine;
using Emberlorn.Platform;
using Emberlorn.Platform.Audio;

namespace Emberlorn.Tools.Sound;

/// <summary>The "loudness" command: how loud every theme and effect is, or what a recording of the game measures.</summary>
static class LoudnessCommand
{
    public static Command Create()
    {
        var recordings = new Argument<FileInfo[]>("recordings")
        {
            Description =
                "WAV files recorded from the game; without any, the content's themes and effects are measured.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var battle = new Option<int>("--battle")
        {
            Description = "Mix this many seconds of the busiest battle offline and measure that.",
        };
        var write = new Option<FileInfo?>("--write") { Description = "Where to write the battle's mix as a WAV file." };
        var check = new Option<bool>("--check")
        {
            Description =
                "Fail unless each battle or recording lands on the game's loudness and under its true-peak ceiling.",
        };
        var command = new Command("loudness", "Measure loudness (LUFS) and true peak (dBTP).")
        {
            recordings,
            battle,
            write,
            check,
        };
        command.SetAction(result =>
        {
            var files = result.GetValue(recordings) ?? [];
            List<bool> met = [];
            // A battle and recordings can be measured in one call, the battle first. The content's
            // tables come only when neither is asked for, and the path to write to counts only
            // with a battle.
            if (result.GetValue(battle) is > 0 and var seconds)
                met.Add(MeasureBattle(seconds, result.GetValue(write)?.FullName));
            else if (files.Length == 0)
                MeasureContent();
            foreach (var file in files)
                met.Add(MeasureRecording(file.FullName));
            // Without the check option, a miss is printed but the exit code stays 0. The content's
            // tables add no verdict, so they cannot fail the check.
            return result.GetValue(check) && met.Contains(false) ? 1 : 0;
        });
        return command;
    }

    static void MeasureContent()
    {
        var library = SoundLibrary.Of(new ContentLibrary(ContentLibrary.FindFolder()));
        Console.WriteLine("| theme | integrated LUFS | true peak dBTP |");
        Console.WriteLine("|---|---|---|");
        foreach (var theme in library.Themes.Order(StringComparer.Ordinal))
        {
            var frames = library.RenderTheme(theme).Frames;
            Console.WriteLine($"| {theme} | {Loudness.Integrated(frames):0.0} | {Loudness.TruePeak(frames):0.0} |");
        }
        Console.WriteLine();
        Console.WriteLine("| effect | loudest 400 ms, LUFS | true peak dBTP |");
        Console.WriteLine("|---|---|---|");
        foreach (var effect in library.Effects.Order(StringComparer.Ordinal))
        {
            var frames = library.RenderEffect(effect).Frames;
            // An effect is judged by its loudest 400 ms, where a theme is judged over its whole
            // length.
            Console.WriteLine($"| {effect} | {Loudness.Momentary(frames):0.0} | {Loudness.TruePeak(frames):0.0} |");
        }
    }

    static bool MeasureBattle(int seconds, string? path)
    {
        var mix = BattleMix.Render(seconds);
        // Written before it is measured, so a mix that misses the target can still be listened to.
        if (path is not null)
            Wav.Write(path, mix);
        return Report("the busiest battle, mixed offline", mix, Waveform.Rate);
    }

    static bool MeasureRecording(string path)
    {
        // The rate comes from the recording itself, so it need not be the game's own.
        var (frames, rate) = Wav.Read(path);
        return Report(Path.GetFileName(path), frames, rate);
    }

    /// <summary>Prints the figures, and says whether they meet the game's mastering.</summary>
    static bool Report(string name, Vector2[] frames, int rate)
    {
        var seconds = frames.Length / (double)rate;
        // Counts a stereo frame once, even if both channels reach full scale. The count is only
        // shown and has no part in the verdict.
        var clipped = frames.Count(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)) >= 0.999f);
        var (integrated, peak) = (Loudness.Integrated(frames, rate), Loudness.TruePeak(frames));
        // Loudness may miss the target by the tolerance in either direction, but the peak has only
        // an upper limit; both limits are themselves allowed.
        var met = Math.Abs(integrated - Mastering.Target) <= Mastering.Tolerance && peak <= Mastering.TruePeakCeiling;
        Console.WriteLine(
            $"{name}: {seconds:0.0} s, integrated {integrated:0.0} LUFS, loudest 400 ms {Loudness.Momentary(frames, rate):0.0} LUFS, "
                + $"true peak {peak:0.0} dBTP, {clipped} samples at full scale: "
                + (
                    met
                        ? "on target"
                        : $"OFF TARGET ({Mastering.Target} ± {Mastering.Tolerance} LUFS, at most {Mastering.TruePeakCeiling} dBTP)"
                )
        );
        return met;
    }
}
