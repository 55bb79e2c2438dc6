using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Particles;

/// <summary>One object of an effect, at a path below its root.</summary>
sealed record EffectNode(string[] Path)
{
    /// <summary>In front of the fighters, and of every part of a puppet.</summary>
    const int UsualLayer = 5;

    public bool IsOff { get; init; }
    public Vector2 Position { get; init; }

    /// <summary>How much farther away it lies than its parent.</summary>
    public float Depth { get; init; }

    /// <summary>Seconds that are added to the delay of each of its emitters.</summary>
    public float Delay { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;
    public float Rotation { get; init; }
    public int Layer { get; init; } = UsualLayer;
    public Colour Tint { get; init; } = Colour.White;
    public bool InRealTime { get; init; }
    public Emitter[] Emitters { get; init; } = [];

    public void Build(SceneObject root, Colour? tint)
    {
        var node = root;
        foreach (var name in Path)
            node = node.FindChild(name) ?? node.AddChild(name);
        node.Active &= !IsOff;
        node.LocalPosition += new Vector3(Position, Depth);
        node.LocalScale *= Scale;
        node.Rotation += Rotation;
        if (Emitters.Length > 0)
            node.Add(
                new ParticleRenderer(Emitters)
                {
                    Tint = tint ?? Tint,
                    SortOrder = Layer * Renderer.Layer,
                    InRealTime = InRealTime,
                }
            );
    }
}
