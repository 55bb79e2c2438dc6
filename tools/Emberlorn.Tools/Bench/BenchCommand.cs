/*
 * Builds the bench command and runs the chosen measurements in a fixed order, whatever order they
 * are named in. Launch and input start the game's executable as a process of its own, while
 * battle, screens, stages and pack share one game shown in this process. The measurements return
 * figures, which the nested Report prints, and their misses gather in one list of failures for the
 * whole run. The exit code is 0 only if that list stays empty.
 */
using System.CommandLine;
using System.Diagnostics;
using Emberlorn.Tools.Driving;
using Emberlorn.Window;
using static System.FormattableString;

namespace Emberlorn.Tools.Bench;

/// <summary>Measures speed and memory in a real window. Figures go to the output, and all else to the error stream.</summary>
static class BenchCommand
{
    enum Part
    {
        Launch,
        Input,
        Battle,
        Screens,
        Stages,
        Pack,
        Simulation,
    }

    public static Command Create()
    {
        // Left out, this becomes all the parts, so the bare command measures everything.
        var parts = new Argument<Part[]>("parts")
        {
            Description = "Only these measurements.",
            DefaultValueFactory = _ => Enum.GetValues<Part>(),
        };
        var seed = new Option<long>("--seed") { Description = "Decides every roll.", DefaultValueFactory = _ => 1 };
        var game = new Option<string>("--game")
        {
            Description = "The game's executable to launch and press keys on, if not the one beside the tools.",
            DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, NativeWindow.Title),
        };
        var before = new Option<string?>("--before")
        {
            Description = "An older build of the game's executable, whose input delay is measured in turns with it.",
        };
        var command = new Command("bench", "Measures speed and memory against their targets.")
        {
            parts,
            seed,
            game,
            before,
        };
        command.SetAction(parsed =>
            VirtualScreen.Ensure(() =>
                Measure(
                    parsed.GetRequiredValue(parts),
                    new() { Seed = parsed.GetValue(seed) },
                    parsed.GetRequiredValue(game),
                    parsed.GetValue(before)
                )
            )
        );
        return command;
    }

    static int Measure(Part[] parts, TestSetup setup, string game, string? before)
    {
        List<string> failures = [];
        try
        {
            if (parts.Contains(Part.Launch))
                Report(Launch.Measure(game));
            if (parts.Contains(Part.Input))
                Report(InputDelay.Measure(game, before));
            // These four parts go through a single Play call, so a run that wants several of them
            // still opens the game once and brings it to its starting state once.
            if (parts.Any(part => part is Part.Battle or Part.Screens or Part.Stages or Part.Pack))
                ShownGame.Play(setup, PlayInWindow);
            if (parts.Contains(Part.Simulation))
                Report(Simulation.Measure(setup));
        }
        catch (Exception failure) when (failure is PlayException or NoDisplayException)
        {
            // The try spans all the parts, so such an exception skips those still to come. Figures
            // already printed stand, and the message counts as one more failure. Other exceptions
            // pass through.
            failures.Add(failure.Message);
        }

        failures.ForEach(failure => Console.Error.WriteLine($"FAILED: {failure}"));
        Console.Error.WriteLine($"bench: {failures.Count} failed (seed {setup.Seed})");
        return failures.Count == 0 ? 0 : 1;

        // The battle comes first, so that all in it appears for the first time in the process, and the screens before
        // the stages, so that their changes and their memory count among those of the stages.
        void PlayInWindow(ShownGame shown)
        {
            Veteran.Arrive(shown.Game, dressed: shown.RestartClock);
            if (parts.Contains(Part.Battle))
            {
                Report(BattleFrames.Measure(shown));
                TellPeak("the battle");
            }
            if (parts.Contains(Part.Screens))
            {
                Report(Screens.Measure(shown));
                TellPeak("the screens");
            }
            // No peak is told after this part, because its own figures include it.
            if (parts.Contains(Part.Stages))
                Report(LongEvening.Measure(shown));
            if (parts.Contains(Part.Pack))
                Report(PackScroll.Measure(shown));
        }

        static void TellPeak(string after)
        {
            // The peak covers the process's whole life and never falls, so the number told after
            // the screens includes the battle if that ran too. The shift divides by 1,048,576 and
            // rounds down: 419,430,400 bytes become 400 MB.
            using var process = Process.GetCurrentProcess();
            Console.Error.WriteLine(
                Invariant($"  the peak of resident memory is {process.PeakWorkingSet64 >> 20} MB after {after}")
            );
        }

        void Report(params IEnumerable<Figure> figures)
        {
            foreach (var figure in figures)
            {
                Console.WriteLine(figure.Line);
                Console.Error.WriteLine($"  {figure.Remark}");
                // Miss is null when the target is met. A miss is only noted, not thrown, so the
                // later measurements still run.
                if (figure.Miss is { } miss)
                    failures.Add(miss);
            }
        }
    }
}
