namespace Emberlorn.Game.Tests;

/// <summary>
/// Starts every case of a slow theory, each on a thread of its own, when the first of them is asked for. The cases of
/// one class otherwise run one after another, and the suite waits for the sum of its slowest class. Each case still
/// passes or fails on its own row. No more of them run at once than the machine has processors.
/// </summary>
sealed class Spread<TCase>
    where TCase : notnull
{
    readonly Lazy<Dictionary<TCase, Task>> started;

    public Spread(Func<IEnumerable<TCase>> cases, Action<TCase> check)
    {
        var gate = new SemaphoreSlim(Environment.ProcessorCount);
        started = new(() =>
            cases()
                .ToDictionary(
                    @case => @case,
                    @case =>
                        Task.Factory.StartNew(
                            () =>
                            {
                                gate.Wait();
                                try
                                {
                                    check(@case);
                                }
                                finally
                                {
                                    gate.Release();
                                }
                            },
                            TaskCreationOptions.LongRunning
                        )
                )
        );
    }

    public Task Of(TCase @case) => started.Value[@case];
}
