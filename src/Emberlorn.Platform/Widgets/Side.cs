namespace Emberlorn.Platform.Widgets;

/// <summary>The middle, an edge or a corner of a box.</summary>
public enum Side
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>The geometry of <see cref="Side"/>.</summary>
public static class Sides
{
    /// <summary>The way from the middle of a box of this size to that side.</summary>
    public static Vector2 Of(this Side side, Vector2 size) =>
        new Vector2((int)side % 3 - 1, 1 - (int)side / 3) * size / 2;
}
