namespace Emberlorn.Platform.Graphics.Rendering;

/// <summary>The two ways of covering an area with a sprite.</summary>
static class Layouts
{
    /// <summary>Stretches in nine slices. Given the pixels to a unit, it cuts on whole pixels.</summary>
    public static void Slice(in Stamp stamp, Box bounds, Box area, Border border, Vector2? pixelsPerUnit)
    {
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        if (pixelsPerUnit is { } grid)
            (low, high) = (Vector2.Round(low * grid) / grid, Vector2.Round(high * grid) / grid);

        // Borders that leave no middle keep a sliver of it, and those that do not fit the area shrink.
        const float MostOfSprite = 0.999f;
        var margins = Vector2.Max(low + high, new Vector2(float.Epsilon));
        var cut = Vector2.Min(Vector2.One, bounds.Size * MostOfSprite / margins);
        var fit = Vector2.Min(Vector2.One, area.Size / margins);
        ReadOnlySpan<Vector2> from = [bounds.Min, bounds.Min + low * cut, bounds.Max - high * cut, bounds.Max];
        ReadOnlySpan<Vector2> to = [area.Min, area.Min + low * fit, area.Max - high * fit, area.Max];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            stamp.Press(Cell(from, column, row), Cell(to, column, row));
    }

    /// <summary>Repeats the sprite over as much of the area as is in sight.</summary>
    public static void Tile(in Stamp stamp, Box bounds, Box area, Vector2 offset, Box sight)
    {
        var (min, max) = area.Intersect(sight);
        var (anchor, size) = (area.Min + offset, bounds.Size);
        var first = Vector2.Round((min - anchor) / size, MidpointRounding.ToNegativeInfinity);
        var end = (max - anchor) / size;
        for (var row = first.Y; row < end.Y; row++)
        for (var column = first.X; column < end.X; column++)
        {
            var corner = anchor + new Vector2(column, row) * size;
            var target = new Box(
                Vector2.Max(corner, min),
                Vector2.Min(anchor + new Vector2(column + 1, row + 1) * size, max)
            );
            var source = new Box(
                target.Min - corner + bounds.Min,
                Vector2.Min(target.Max - corner + bounds.Min, bounds.Max)
            );
            stamp.Press(source, target);
        }
    }

    static Box Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
}
