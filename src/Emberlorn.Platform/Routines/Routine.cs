using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Routines;

/// <summary>One start of a routine. The default value stands for one that has ended.</summary>
public readonly struct Routine
{
    readonly RoutineSlot? slot;
    readonly int generation;

    internal Routine(RoutineSlot slot) => (this.slot, generation) = (slot, slot.Generation);

    public bool IsRunning => slot?.Generation == generation;

    public void Stop()
    {
        if (IsRunning)
            slot!.End();
    }
}

/// <summary>The state of a running routine. Slots are reused, because routines start for every contact on every step.</summary>
sealed class RoutineSlot
{
    public Component? Owner { get; set; }
    public IEnumerator<Wait>? Steps { get; set; }
    public string? Name { get; set; }
    public Wait Wait { get; set; }
    public double Due { get; set; }
    public long LastFrame { get; set; }
    public int Generation { get; private set; }

    public void End()
    {
        Owner!.RoutineCount--;
        (Owner, Steps, Name, Wait) = (null, null, null, default);
        Generation++;
    }
}
