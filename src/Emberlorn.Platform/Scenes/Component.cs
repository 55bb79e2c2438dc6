using System.Runtime.CompilerServices;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Routines;

namespace Emberlorn.Platform.Scenes;

/// <summary>A piece of behaviour on a scene object. An exception in any of its callbacks ends only that callback.</summary>
public abstract class Component
{
    /// <summary>The object that carries this component.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Run Run => Object.Run;
    protected Scene Scene => Run.Scene;
    protected GameTime Time => Run.Time;

    /// <summary>Whether the hooks run. Routines and messages do not heed it.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsCreated)
                Run.Hooks.Refresh(this);
        }
    } = true;

    /// <summary>Created, enabled, and on an active object.</summary>
    public bool IsLive { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Lower runs earlier, in every hook; equals run in the order they were added.</summary>
    protected internal virtual int Order => 0;

    internal bool IsCreated { get; set; }
    internal bool HadFirstFrame { get; set; }
    internal long Sequence { get; set; }
    internal int RoutineCount { get; set; }

    /// <summary>Once, when the object is first active and all that is built with it exists.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    /// <summary>On every physics step, for each volume that touches a receiving volume of this object.</summary>
    protected internal virtual void OnContact(Volume other) { }

    protected internal virtual void OnFrame() { }

    /// <summary>After routines and tweens, from the very frame of creation on, so that nothing shows unposed.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>
    /// Runs a routine's first step now and the rest as its waits end. <c>Start(Swing(2))</c> is named "Swing" for
    /// <see cref="Stop"/>; with a <paramref name="name"/> of null it cannot be stopped by name. Nothing starts on an
    /// inactive object.
    /// </summary>
    public Routine Start(IEnumerator<Wait> routine, [CallerArgumentExpression(nameof(routine))] string? name = null) =>
        Run.Routines.Start(this, routine, name);

    /// <summary>Starts the routine method of that name, for callers that have nothing but the name.</summary>
    public Routine Start(string name, object? argument = null)
    {
        if (Run.Handlers.Find(this, name, argument) is { } handler)
            return handler.Invoke(this, argument);
        Run.Misses.Report(MissKind.Handler, $"{GetType().Name}.{name}");
        return default;
    }

    /// <summary>Ends every routine and repeating call of this component that has that name.</summary>
    public void Stop(string name) => Run.Routines.Stop(this, name);

    public void StopAll() => Run.Routines.Stop(this, null);

    /// <summary>Calls a method after <paramref name="delay"/> and then every <paramref name="period"/> game seconds.</summary>
    protected void Repeat(
        Action call,
        float delay,
        float period,
        [CallerArgumentExpression(nameof(call))] string? name = null
    )
    {
        Start(Repeating(), name);

        IEnumerator<Wait> Repeating()
        {
            for (var due = Time.Now + delay; ; due += period)
            {
                yield return Wait.Seconds((float)(due - Time.Now));
                Run.Misses.Guard(call);
            }
        }
    }
}
