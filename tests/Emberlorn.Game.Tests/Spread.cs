namespace Emberlorn.Game.Tests;

/// <summary>
/// Starts every case of a slow theory, each on a thread of its own, when the first of them is asked for. The cases of
/// one class otherwise run one after another, and the suite waits for the sum of its slowest class. Each case still
/// passes or fails on its own row.
/// </summary>
sealed class Spread<TCase>(Func<IEnumerable<TCase>> cases, Action<TCase> check)
    where TCase : notnull
{
    readonly Lazy<Dictionary<TCase, Task>> started = new(() =>
        cases()
            .ToDictionary(
                @case => @case,
                @case => Task.Factory.StartNew(() => check(@case), TaskCreationOptions.LongRunning)
            )
    );

    public Task Of(TCase @case) => started.Value[@case];
}
