using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Widgets;

/// <summary>Lines its object's active children up in rows, rightwards and then down. The first stands at the origin.</summary>
public sealed class Grid : Component
{
    public required int Columns { get; set; }
    public required Vector2 CellSize { get; set; }

    /// <summary>Places the children. Call it after adding, removing or switching some.</summary>
    public void Reposition()
    {
        var index = 0;
        foreach (var child in Object.ChildSpan)
        {
            if (!child.Active)
                continue;
            var (row, column) = Math.DivRem(index++, Columns);
            child.LocalPosition = new(column * CellSize.X, -row * CellSize.Y, 0);
        }
    }

    /// <summary>Destroys all children at once.</summary>
    public void Clear()
    {
        while (Object.Children is [.., var last])
            last.DestroyNow();
    }

    protected internal override void OnCreate() => Reposition();
}
