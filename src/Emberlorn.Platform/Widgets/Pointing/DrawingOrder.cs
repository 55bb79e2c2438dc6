/*
 * Compares camera depth first, then the summed depth of the groups above each object, and turns to
 * the tree only on a tie. Neither argument may be null. HitAreas relies on a positive result
 * meaning that the first object is on top.
 */
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Widgets;

/// <summary>Orders objects of the interface as they are drawn: by camera, then by depth, then by place in the tree.</summary>
public sealed class DrawingOrder : IComparer<SceneObject>
{
    /// <summary>The greatest is on top: <c>popUps.Max(DrawingOrder.BackToFront)</c>.</summary>
    public static DrawingOrder BackToFront { get; } = new();

    public int Compare(SceneObject? x, SceneObject? y) =>
        Layer(x!).CompareTo(Layer(y!)) is not 0 and var order ? order : InTree(x!, y!);

    static (int Camera, int Depth) Layer(SceneObject member)
    {
        var depth = 0;
        // The object's own group counts too: depth 5 inside depth 10 gives 15.
        for (var above = member; above is not null; above = above.Parent)
            depth += above.Find<DrawGroup>()?.Depth ?? 0;
        // Without a camera above it, an object sorts behind those that have one.
        return (member.FindAbove<Camera>()?.Depth ?? int.MinValue, depth);
    }

    static int InTree(SceneObject first, SceneObject second)
    {
        if (second.IsWithin(first))
            return first == second ? 0 : -1;
        if (first.IsWithin(second))
            return 1;

        // Climbs both sides to siblings under their nearest shared ancestor, or to their roots if
        // they share none.
        while (first.Parent is { } parent && !second.IsWithin(parent))
            first = parent;
        while (second.Parent != first.Parent)
            second = second.Parent!;
        if (first.Parent is not { } shared)
            return first.Id.CompareTo(second.Id);
        foreach (var sibling in shared.ChildSpan)
            if (sibling == first || sibling == second)
                return sibling == first ? -1 : 1;
        return 0;
    }
}
