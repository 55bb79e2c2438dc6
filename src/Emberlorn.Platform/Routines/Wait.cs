namespace Emberlorn.Platform.Routines;

/// <summary>What a routine waits for before its next step. Every wait lasts at least one frame.</summary>
public readonly struct Wait
{
    Wait(float duration = 0, bool inRealTime = false, Routine routine = default, object? condition = null) =>
        (Duration, InRealTime, Routine, Condition) = (duration, inRealTime, routine, condition);

    /// <summary>Until the next frame, even while game time stands still.</summary>
    public static Wait Frame => default;

    internal float Duration { get; }
    internal bool InRealTime { get; }
    Routine Routine { get; }
    object? Condition { get; }

    internal bool IsConditionMet =>
        Condition switch
        {
            Task request => request.IsCompleted,
            Func<bool> test => test(),
            _ => !Routine.IsRunning,
        };

    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Seconds that pass whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, inRealTime: true);

    /// <summary>Until another routine has ended or was stopped.</summary>
    public static Wait For(Routine routine) => new(routine: routine);

    /// <summary>Until a request has ended, well or badly. The routine goes on on the main thread.</summary>
    public static Wait For(Task request) => new(condition: request);

    public static Wait Until(Func<bool> test) => new(condition: test);
}
