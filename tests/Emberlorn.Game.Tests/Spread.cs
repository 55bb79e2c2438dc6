namespace Emberlorn.Game.Tests;

/// <summary>
/// Starts every case of a slow theory, each on a thread of its own, when the first of them is asked for. The cases of
/// one class otherwise run one after another, and the suite waits for the sum of its slowest class. Each case still
/// passes or fails on its own row. No more cases of all such theories run at once than the machine has processors.
/// </summary>
sealed class Spread<TCase>
    where TCase : notnull
{
    readonly Lazy<Dictionary<TCase, Task>> started;

    public Spread(Func<IEnumerable<TCase>> cases, Action<TCase> check)
    {
        started = new(() =>
            cases()
                .ToDictionary(
                    @case => @case,
                    @case =>
                        Task.Factory.StartNew(
                            () =>
                            {
                                Spread.Gate.Wait();
                                try
                                {
                                    check(@case);
                                }
                                finally
                                {
                                    Spread.Gate.Release();
                                }
                            },
                            TaskCreationOptions.LongRunning
                        )
                )
        );
    }

    public Task Of(TCase @case) => started.Value[@case];
}

static class Spread
{
    internal static readonly SemaphoreSlim Gate = new(Environment.ProcessorCount);

    /// <summary>
    /// Checks every item on threads of their own, as many as half the processors, and throws the first failure. The
    /// shared thread pool is left alone, so that tests that wait on it for their answers do not run late.
    /// </summary>
    public static void Each<T>(IReadOnlyList<T> items, Action<T> check)
    {
        var next = -1;
        var workers = Enumerable
            .Range(0, Math.Max(1, Environment.ProcessorCount / 2))
            .Select(_ =>
                Task.Factory.StartNew(
                    () =>
                    {
                        for (
                            var at = Interlocked.Increment(ref next);
                            at < items.Count;
                            at = Interlocked.Increment(ref next)
                        )
                            check(items[at]);
                    },
                    TaskCreationOptions.LongRunning
                )
            )
            .ToArray();
        Task.WaitAll(workers);
    }
}
