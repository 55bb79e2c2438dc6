using Microsoft.Extensions.Logging;

namespace Emberlorn.Platform;

public enum MissKind
{
    Exception,
    Child,
    Component,
    Text,
    Sprite,
    Sound,
    Resource,
    AnimatorState,
    Handler,
    Overflow,
}

/// <summary>A wiring mistake that the player is spared and the developer must see.</summary>
public sealed record Miss(MissKind Kind, string Detail)
{
    public override string ToString() => $"{Kind}: {Detail}";
}

/// <summary>Ends the current callback over something that is not there, and is reported as that miss.</summary>
public sealed class MissException(MissKind kind, string detail) : Exception(detail)
{
    public MissKind Kind => kind;
}

/// <summary>Every distinct miss of a run, each logged once.</summary>
public sealed class Misses(ILogger log)
{
    readonly HashSet<Miss> seen = [];
    readonly List<Miss> all = [];

    public IReadOnlyList<Miss> All => all;

    public void Report(MissKind kind, string detail)
    {
        var miss = new Miss(kind, detail);
        if (!seen.Add(miss))
            return;
        all.Add(miss);
        log.LogWarning("Miss: {Miss}", miss);
    }

    public void Report(Exception exception) =>
        Report(exception is MissException miss ? miss.Kind : MissKind.Exception, exception.ToString());

    /// <summary>Runs a callback whose exception must end nothing but itself.</summary>
    public void Guard(Action callback) => Guard(callback, static call => call());

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    /// <summary>Forgets the misses that a caller expected, and tells how many there were.</summary>
    public int Forgive(Predicate<Miss> expected)
    {
        seen.RemoveWhere(expected);
        return all.RemoveAll(expected);
    }
}
