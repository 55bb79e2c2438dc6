using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Routines;

/// <summary>Steps the routines of a run, in the order in which they were started.</summary>
sealed class Scheduler(GameTime time, Misses misses)
{
    readonly List<RoutineSlot> slots = [];
    readonly Stack<RoutineSlot> spare = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps, string? name) => Start(owner, steps, name, out _);

    /// <summary>Starts a routine, whose first step runs at once; answers too whether that step threw.</summary>
    public Routine Start(Component owner, IEnumerator<Wait> steps, string? name, out bool failed)
    {
        failed = false;
        if (!owner.Object.ActiveInHierarchy || owner.IsDestroyed)
            return default;

        var slot = spare.TryPop(out var reused) ? reused : new();
        (slot.Owner, slot.Steps, slot.Name, slot.Wait) = (owner, steps, name, default);
        owner.RoutineCount++;
        slots.Add(slot);

        var routine = new Routine(slot);
        failed = !Advance(slot);
        return routine;
    }

    /// <summary>Ends an owner's routines of one name or, without a name, all of them.</summary>
    public void Stop(Component owner, string? name)
    {
        for (var i = 0; i < slots.Count && owner.RoutineCount > 0; i++)
            if (slots[i].Owner == owner && (name is null || MethodIn(slots[i].Name).SequenceEqual(name)))
                slots[i].End();
    }

    public void Step()
    {
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            if (
                slot.Owner is not null
                && slot.LastFrame < time.Frame
                && Now(slot.Wait) + GameTime.Tolerance >= slot.Due
            )
                Advance(slot);
        }

        var kept = 0;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].Owner is null)
                spare.Push(slots[i]);
            else
                slots[kept++] = slots[i];
        }
        slots.RemoveRange(kept, slots.Count - kept);
    }

    /// <summary>Runs the routine's next step, if its wait is over. Answers false if the step threw.</summary>
    bool Advance(RoutineSlot slot)
    {
        var (routine, steps) = (new Routine(slot), slot.Steps!);
        try
        {
            if (!slot.Wait.IsConditionMet)
                return true;
            if (steps.MoveNext() && routine.IsRunning)
            {
                var wait = steps.Current;
                (slot.Wait, slot.Due, slot.LastFrame) = (wait, Now(wait) + wait.Duration, time.Frame);
                return true;
            }
        }
        catch (Exception exception)
        {
            misses.Report(exception);
            routine.Stop();
            return false;
        }
        routine.Stop();
        return true;
    }

    double Now(in Wait wait) => wait.InRealTime ? time.RealNow : time.Now;

    /// <summary>The method's name in the text of a call: "Swing" in "hero.Swing(2)".</summary>
    static ReadOnlySpan<char> MethodIn(ReadOnlySpan<char> call)
    {
        if (call.IndexOf('(') is >= 0 and var bracket)
            call = call[..bracket];
        return call[(call.LastIndexOf('.') + 1)..];
    }
}
