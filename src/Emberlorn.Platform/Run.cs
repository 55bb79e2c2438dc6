using System.Reflection;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Services;
using Emberlorn.Platform.Storage;
using Emberlorn.Platform.Tweens;
using Emberlorn.Platform.Widgets;
using Microsoft.Extensions.Logging;

namespace Emberlorn.Platform;

/// <summary>One life of the game, from launch to quit, and the owner of all its state.</summary>
public sealed class Run : IDisposable
{
    readonly Dictionary<Type, object> managers = [];
    bool ended;

    public Run(RunSetup setup)
    {
        Log = setup.Log;
        Content = setup.Content;
        Services = setup.Services;
        SaveFolder = setup.SaveFolder;
        Seed = setup.Seed;
        Random = setup.Random ?? new(setup.Seed);
        Screen = new(setup.WindowSize);
        Misses = new(Log);
        Settings = new(SaveFolder, Log);
        Clocks = new(setup.Clock, Settings);
        Scene = new(this, setup.Catalog);
        Hooks = new(Misses);
        Routines = new(Time, Misses);
        Physics = new(Time, Hooks);
        Tweens = new(Time);
        Pointer = new(this);
    }

    public Scene Scene { get; }
    public GameTime Time { get; } = new();
    public InputState Input { get; } = new();
    public PointerRouter Pointer { get; }
    public Screen Screen { get; }
    public RandomSource Random { get; }

    /// <summary>The seed of <see cref="Random"/>, for dice of their own that leave the run's untouched.</summary>
    public long Seed { get; }
    public Clocks Clocks { get; }
    public StoredSettings Settings { get; }
    public ISaveFolder SaveFolder { get; }
    public ContentLibrary Content { get; }
    public OutsideServices Services { get; }
    public Misses Misses { get; }
    public ILogger Log { get; }

    /// <summary>Whether the game asked its host to close.</summary>
    public bool QuitRequested { get; private set; }

    internal HookRunner Hooks { get; }
    internal Handlers Handlers { get; } = new();
    internal Scheduler Routines { get; }
    internal PhysicsWorld Physics { get; }
    internal Tweener Tweens { get; }
    internal ChangedLabels Labels { get; } = new();

    /// <summary>The run's one <typeparamref name="T"/>, made on first use by a constructor that takes the run or nothing.</summary>
    public T Get<T>()
        where T : class
    {
        if (!managers.TryGetValue(typeof(T), out var manager))
            managers[typeof(T)] = manager = Construct(typeof(T));
        return (T)manager;
    }

    /// <summary>The run's <typeparamref name="T"/> if something has made it already, without making it.</summary>
    public T? Made<T>()
        where T : class => managers.GetValueOrDefault(typeof(T)) as T;

    /// <summary>Makes <paramref name="manager"/> the one that <see cref="Get{T}"/> answers with.</summary>
    public void Provide<T>(T manager)
        where T : class => managers[typeof(T)] = manager;

    /// <summary>Plays one frame.</summary>
    public void Step()
    {
        Time.Advance();
        Input.BeginFrame();
        Pointer.Step();
        Physics.CatchUp();
        Hooks.RunFirstFrames();
        Hooks.Run(Hook.Frame);
        Routines.Step();
        Tweens.Step();
        Hooks.Run(Hook.Animate);
        Hooks.Run(Hook.LateFrame);
        Labels.Check();
        Scene.EndFrame();
        Settings.FlushWhenDue(Time.RealNow);
    }

    /// <summary>Plays as many frames as fit in some seconds of real time.</summary>
    public void Play(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds * GameTime.FramesPerSecond); frames > 0; frames--)
            Step();
    }

    /// <summary>Tells the game that its window gained or lost the focus.</summary>
    public void SetFocus(bool focused)
    {
        Scene.Announce(component => component.OnFocus(focused));
        if (focused)
            return;
        Input.ReleaseKeys();
        Pointer.Release();
        Settings.Flush();
    }

    /// <summary>Tells the game that its window was put away or brought back.</summary>
    public void SetPaused(bool paused)
    {
        Scene.Announce(component => component.OnPause(paused));
        if (paused)
            Settings.Flush();
    }

    /// <summary>Asks the host to close after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Ends the run: the quit calls, then the last flush.</summary>
    public void Dispose()
    {
        if (ended)
            return;
        ended = true;
        Scene.Announce(component => component.OnQuit());
        Settings.Flush();
        foreach (var manager in managers.Values.OfType<IDisposable>())
            manager.Dispose();
    }

    object Construct(Type type)
    {
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        if (type.GetConstructor(Any, [typeof(Run)]) is { } takingRun)
            return ConstructorInvoker.Create(takingRun).Invoke(this);
        if (type.GetConstructor(Any, []) is { } takingNothing)
            return ConstructorInvoker.Create(takingNothing).Invoke();
        throw new InvalidOperationException($"Fail to get Manager Instance : {type.Name}");
    }
}
