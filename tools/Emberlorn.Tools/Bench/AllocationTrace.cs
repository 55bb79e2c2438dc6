using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Globalization;
using static System.FormattableString;

namespace Emberlorn.Tools.Bench;

/// <summary>
/// Tells what was allocated while it listened: the runtime samples an allocation each time some hundred kilobytes have
/// been allocated, and names its type and its thread. Switched on by the environment's <see cref="Variable"/>; its
/// tally goes to the error stream. Listening allocates too, some hundred kilobytes as it starts and more on the thread
/// that hands it the samples, so the bytes counted beside it are higher than without.
/// </summary>
sealed class AllocationTrace : EventListener
{
    public const string Variable = "EMBERLORN_BENCH_ALLOCATIONS";

    const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    const EventKeywords GcKeyword = (EventKeywords)0x1;

    readonly ConcurrentQueue<(ulong Thread, string Type, long Bytes, bool IsLarge, DateTime At)> samples = new();
    volatile bool isListening = true;

    AllocationTrace() { }

    /// <summary>A trace if the environment asks for one.</summary>
    public static AllocationTrace? Start() => Environment.GetEnvironmentVariable(Variable) == "1" ? new() : null;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
            EnableEvents(source, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (
            !isListening
            || written.EventName is not { } name
            || !name.StartsWith("GCAllocationTick", StringComparison.Ordinal)
        )
            return;
        var payload = written.PayloadNames!;
        object? Field(string field) => payload.IndexOf(field) is var at and >= 0 ? written.Payload![at] : null;
        var bytes = Field("AllocationAmount64") is ulong amount
            ? (long)amount
            : Convert.ToInt64(Field("AllocationAmount"), CultureInfo.InvariantCulture);
        samples.Enqueue(
            (
                (ulong)written.OSThreadId,
                Field("TypeName") as string ?? "?",
                bytes,
                Convert.ToInt32(Field("AllocationKind"), CultureInfo.InvariantCulture) == 1,
                written.TimeStamp
            )
        );
    }

    /// <summary>Stops listening, and writes on the error stream what was sampled, by thread and by type.</summary>
    public void Tell(string what)
    {
        isListening = false;
        var all = samples.ToArray();
        Console.Error.WriteLine(
            Invariant($"  allocations sampled through {what}: {all.Length}, some {all.Sum(s => s.Bytes) >> 10} KB")
        );
        var from = all.Length > 0 ? all[0].At : default;
        foreach (var sample in all)
            Console.Error.WriteLine(
                Invariant(
                    $"    {(sample.At - from).TotalMilliseconds, 8:0} ms  {ThreadName(sample.Thread), -16} {sample.Thread, 7}  {(sample.IsLarge ? "large" : "small")} {sample.Bytes, 7}  {sample.Type}"
                )
            );
        foreach (var thread in all.GroupBy(sample => ThreadName(sample.Thread)).OrderByDescending(Bytes))
            Console.Error.WriteLine(Invariant($"    {thread.Key}: some {Bytes(thread) >> 10} KB"));

        static long Bytes(IEnumerable<(ulong, string, long Bytes, bool, DateTime)> samples) =>
            samples.Sum(sample => sample.Bytes);
    }

    static string ThreadName(ulong thread)
    {
        try
        {
            return File.ReadAllText($"/proc/self/task/{thread}/comm").Trim();
        }
        catch (IOException)
        {
            return "(ended)";
        }
    }
}
