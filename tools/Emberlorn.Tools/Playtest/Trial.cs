using System.Collections.Concurrent;
using Emberlorn.Platform;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>One independent piece of a playtest. Its name says how to play it again; it answers with a line to show, or throws.</summary>
sealed record Trial(string Name, Func<string> Play)
{
    /// <summary>Plays trials side by side on all cores, and answers with the exit code.</summary>
    public static int PlayAll(IReadOnlyList<Trial> trials)
    {
        var (done, failed) = (0, 0);
        Parallel.ForEach(
            Partitioner.Create(trials, EnumerablePartitionerOptions.NoBuffering),
            new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
            trial =>
            {
                string outcome;
                try
                {
                    outcome = trial.Play();
                }
                catch (Exception exception)
                {
                    Interlocked.Increment(ref failed);
                    outcome =
                        $"FAILED: {(exception is PlayException or MissException ? exception.Message : exception)}";
                }
                Console.WriteLine($"[{Interlocked.Increment(ref done)}/{trials.Count}] {trial.Name}: {outcome}");
            }
        );
        Console.WriteLine($"playtest: {trials.Count - failed} passed, {failed} failed");
        return failed == 0 && trials.Count > 0 ? 0 : 1;
    }
}
