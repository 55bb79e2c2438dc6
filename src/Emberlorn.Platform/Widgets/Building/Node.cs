using System.Collections.Immutable;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Widgets;

/// <summary>
/// An immutable description of an object and its children. Each modifier gives a changed copy, and a node can be built
/// any number of times. A node without a name only places its children and makes no object.
/// </summary>
public sealed record Node
{
    internal Node(string? name, ReadOnlySpan<Node> children) => (Name, Children) = (name, [.. children]);

    /// <summary>The width and height that its widgets get, and by which rows and columns place it.</summary>
    public Vector2 Extent { get; private init; }

    internal Vector2 Position { get; init; }
    string? Name { get; init; }
    ImmutableArray<Node> Children { get; init; }
    ImmutableArray<Action<SceneObject, Node>> Steps { get; init; } = [];
    Side Docking { get; init; } = Side.Centre;
    Side Origin { get; init; } = Side.Centre;
    Vector2? Inset { get; init; }

    /// <summary>Puts the node's middle at a place in its parent; y points up.</summary>
    public Node At(float x, float y) => this with { Position = new(x, y) };

    public Node Size(float width, float height) => this with { Extent = new(width, height), Inset = null };

    /// <summary>Takes the parent's size, less a margin on each side.</summary>
    public Node Fill(float marginX = 0, float marginY = 0) => this with { Inset = new(marginX, marginY) };

    /// <summary>Counts the place from a side of the parent's box instead of from its middle.</summary>
    public Node Dock(Side side, float x = 0, float y = 0) => this with { Docking = side, Position = new(x, y) };

    /// <summary>Makes the place that of a side of the node's own box, which stays put when code resizes the widget.</summary>
    public Node Pivot(Side side) => this with { Origin = side };

    public Node Named(string name) => this with { Name = name };

    /// <summary>Adds children, in front of those that it has.</summary>
    public Node Add(params ReadOnlySpan<Node> children) => this with { Children = Children.AddRange(children) };

    /// <summary>Changes the child of that name, for adjusting a ready-made piece.</summary>
    public Node Edit(string child, Func<Node, Node> change) =>
        Children.FirstOrDefault(node => node.Name == child) is { } found
            ? this with
            {
                Children = Children.Replace(found, change(found), ReferenceEqualityComparer.Instance),
            }
            : throw new MissException(MissKind.Child, $"{Name}/{child}");

    /// <summary>Adds a component, made once the children exist.</summary>
    public Node With(Func<SceneObject, Component> make) => Then((made, node) => node.Attach(made, make(made)));

    public Node With(Func<Component> make) => With(_ => make());

    /// <summary>Does something to the object once its children and the components named so far exist.</summary>
    public Node Do(Action<SceneObject> step) => Then((made, _) => step(made));

    /// <summary>Sets up a component that the node already has.</summary>
    public Node Set<T>(Action<T> change)
        where T : class => Do(made => change(made.Get<T>()));

    /// <summary>Makes the objects under a parent, or at the top of the scene.</summary>
    public SceneObject Build(SceneObject parent) => parent.Run.Scene.Create(RootName, BuildInto, parent);

    public SceneObject Build(Scene scene) => scene.Create(RootName, BuildInto);

    /// <summary>Makes an object that exists into this node and keeps its name. This is the form of a template.</summary>
    public void BuildInto(SceneObject target) => target.Run.Scene.Together(() => Furnish(target));

    internal Node Then(Action<SceneObject, Node> step) => this with { Steps = Steps.Add(step) };

    internal void Attach(SceneObject made, Component component)
    {
        if (component is ISized sized)
            (sized.Size, sized.Pivot) = (Extent, Origin);
        made.Add(component);
    }

    /// <summary>This node with its box centred on its place, whatever its pivot.</summary>
    internal Node Centred() => this with { Position = Position + Origin.Of(Extent) };

    string RootName =>
        Name ?? throw new InvalidOperationException("A row or column needs a name to be built by itself.");

    void Furnish(SceneObject target)
    {
        target.LocalPosition = new(Position, 0);
        BuildChildren(target, -Origin.Of(Extent), []);
        foreach (var step in Steps)
            step(target, this);
    }

    void BuildChildren(SceneObject parent, Vector2 middle, ImmutableArray<Action<SceneObject, Node>> sharedSteps)
    {
        foreach (var child in Children)
        {
            var placed = child with
            {
                Position = middle + child.Docking.Of(Extent) + child.Position,
                Extent = child.Inset is { } inset ? Extent - 2 * inset : child.Extent,
                Steps = child.Steps.AddRange(sharedSteps),
            };
            if (placed.Name is { } name)
                placed.Furnish(parent.AddChild(name));
            else
                placed.BuildChildren(parent, placed.Position - placed.Origin.Of(placed.Extent), placed.Steps);
        }
    }
}
