using System.Runtime.InteropServices;

namespace Emberlorn.Platform.Scenes;

/// <summary>A named node of the scene's tree that carries components.</summary>
public sealed class SceneObject : Placement
{
    public const string Untagged = "Untagged";

    // A puppet is dozens of objects, most with no child and a component or two, so neither keeps room to spare.
    List<SceneObject>? children;
    Component[] components = [];

    internal SceneObject(Run run, long id, string name, SceneObject? parent)
    {
        (Run, Id, Name, Parent) = (run, id, name, parent);
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
        Siblings.Add(this);
    }

    public Run Run { get; }
    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children ?? (IReadOnlyList<SceneObject>)[];
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>Grows with each object made, and so orders them.</summary>
    public long Id { get; }

    public string Tag
    {
        get;
        set
        {
            if (field == value)
                return;
            Run.Scene.Tags.Remove(this);
            field = value;
            Run.Scene.Tags.Add(this);
        }
    } = Untagged;

    /// <summary>The object's own switch. Switching off ends the routines of all that hangs on it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether this object and all above it are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The names from the root down to this object.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsLasting { get; set; }
    internal ReadOnlySpan<Component> ComponentSpan => components;
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    private protected override Placement? Above => Parent;

    List<SceneObject> Siblings => Parent is null ? Run.Scene.RootList : Parent.children ??= new(capacity: 2);

    public SceneObject AddChild(string name) => Run.Scene.Create(name, this);

    /// <summary>The object at a path of names such as "Hip/spine", active or not. Its absence is a miss.</summary>
    public SceneObject Child(string path) =>
        FindChild(path) ?? throw new MissException(MissKind.Child, $"{Path}/{path}");

    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in ChildSpan)
            if (
                name.SequenceEqual(child.Name)
                && (slash < 0 ? child : child.FindChild(path[(slash + 1)..])) is { } found
            )
                return found;
        return null;
    }

    /// <summary>The first object of that name below this one, at any depth, active or not, in tree order.</summary>
    public SceneObject? FindBelow(string name)
    {
        foreach (var child in ChildSpan)
            if ((child.Name == name ? child : child.FindBelow(name)) is { } found)
                return found;
        return null;
    }

    /// <summary>Moves this object to the end of another's children, or to the top of the scene.</summary>
    /// <param name="keepWorld">Whether it keeps its position and scale in the world, or its local ones.</param>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (IsDestroyed || parent is { IsDestroyed: true })
            return;
        var (position, scale) = (Position, LocalScale * (Parent?.WorldScale ?? Vector2.One));
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        if (keepWorld)
        {
            Position = position;
            var above = parent?.WorldScale ?? Vector2.One;
            LocalScale = above.X * above.Y == 0 ? scale : scale / above;
        }
        RefreshActivity();
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components = [.. components, component];
        Run.Hooks.Adopt(component);
        return component;
    }

    /// <summary>This object's first <typeparamref name="T"/>. Its absence is a miss.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new MissException(MissKind.Component, $"{typeof(T).Name} on {Path}");

    /// <summary>The first <typeparamref name="T"/> of the child at a path. Its absence is a miss.</summary>
    public T Get<T>(string path)
        where T : class => Child(path).Get<T>();

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every <typeparamref name="T"/> on this object and below it, active or not, in tree order.</summary>
    public IEnumerable<T> FindAll<T>()
    {
        foreach (var member in Tree())
        foreach (var component in member.components)
            if (component is T found)
                yield return found;
    }

    /// <summary>This object and all below it, active or not, parents first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var ahead = new Stack<SceneObject>([this]);
        while (ahead.TryPop(out var member))
        {
            yield return member;
            for (var i = member.ChildSpan.Length - 1; i >= 0; i--)
                ahead.Push(member.ChildSpan[i]);
        }
    }

    /// <summary>
    /// Calls the method of that name on every component that has one. An inactive or destroyed object hears nothing;
    /// an active one without such a method is a miss.
    /// </summary>
    public void Send(string message, object? argument = null)
    {
        if (ActiveInHierarchy && !Deliver(message, argument).Found)
            Run.Misses.Report(MissKind.Handler, $"{message} on {Path}");
    }

    /// <summary>
    /// Like <see cref="Send"/>, and answers whether a handler took it, as <see cref="TrySend"/> does. An active object
    /// without such a method is a miss.
    /// </summary>
    public bool Hand(string message, object? argument = null) => Hand(message, argument, out _);

    /// <summary>Like <see cref="Hand(string, object?)"/>, and tells whether it was not taken because a handler threw.</summary>
    public bool Hand(string message, object? argument, out bool failed)
    {
        (var found, var taken, failed) = Deliver(message, argument);
        if (ActiveInHierarchy && !found)
            Run.Misses.Report(MissKind.Handler, $"{message} on {Path}");
        return taken && !failed;
    }

    /// <summary>
    /// Like <see cref="Send"/>, for a message that this object need not understand. Answers whether a handler took it:
    /// one that returns false declines it, so that the sender can keep what it carried for later. If any handler
    /// throws, the message is not taken, so that the sender does not count as done what failed halfway.
    /// </summary>
    public bool TrySend(string message, object? argument = null) => TrySend(message, argument, out _);

    /// <summary>Like <see cref="TrySend(string, object?)"/>, and tells whether it was not taken because a handler threw.</summary>
    public bool TrySend(string message, object? argument, out bool failed)
    {
        var delivered = Deliver(message, argument);
        failed = delivered.Failed;
        return delivered is { Taken: true, Failed: false };
    }

    (bool Found, bool Taken, bool Failed) Deliver(string message, object? argument)
    {
        var (found, taken, failed) = (false, false, false);
        for (var i = 0; i < components.Length && (ActiveInHierarchy || found); i++)
        {
            if (Run.Handlers.Find(components[i], message, argument) is not { } handler)
                continue;
            found = true;
            handler.Invoke(components[i], argument, out var took, out var threw);
            (taken, failed) = (taken | took, failed | threw);
        }
        return (found, taken, failed);
    }

    /// <summary>Destroys this object and all below it at the end of the frame, or of the one after some game seconds.</summary>
    public void Destroy(float after = 0) => Run.Scene.DestroyLater(this, after);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        // It leaves first, as one of its hooks may destroy the parent, which goes on until it has no children.
        Siblings.Remove(this);
        RefreshActivity();
        while (children is [.., var last])
            last.DestroyNow();
        for (var i = 0; i < components.Length; i++)
            Run.Hooks.Retire(components[i]);
    }

    public override string ToString() => Path;

    private protected override void InvalidateBelow()
    {
        foreach (var child in ChildSpan)
            child.Invalidate();
    }

    void RefreshActivity()
    {
        Run.Hooks.Hold();
        SpreadActivity();
        Run.Hooks.Release();
    }

    void SpreadActivity()
    {
        var active = Active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return;
        Run.Scene.Tags.Remove(this);
        ActiveInHierarchy = active;
        Run.Scene.Tags.Add(this);
        foreach (var component in components)
        {
            if (!active)
                component.StopAll();
            Run.Hooks.Refresh(component);
        }
        foreach (var child in ChildSpan)
            child.SpreadActivity();
    }
}
