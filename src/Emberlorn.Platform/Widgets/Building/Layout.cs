using Emberlorn.Platform.Graphics;

namespace Emberlorn.Platform.Widgets;

/// <summary>The plain nodes that screens are declared with. Children are drawn in the order in which they are listed.</summary>
public static class Layout
{
    /// <summary>An object that only holds others.</summary>
    public static Node Group(string name, params ReadOnlySpan<Node> children) => new(name, children);

    /// <summary>Several nodes in the place of one, without an object of their own. Modifiers apply to each of them.</summary>
    public static Node Many(params IEnumerable<Node> nodes) => new(null, [.. nodes]);

    /// <summary>A node for each number from 1 to <paramref name="count"/>.</summary>
    public static Node[] Numbered(int count, Func<int, Node> make) => [.. Enumerable.Range(1, count).Select(make)];

    public static Node Panel(string name, params ReadOnlySpan<Node> children) =>
        Group(name, children).With(() => new Panel());

    /// <summary>An interface camera that shows its children. A higher depth is drawn later and takes clicks first.</summary>
    public static Node View(string name, int depth, params ReadOnlySpan<Node> children) =>
        Group(name, children)
            .With(made => new InterfaceCamera(made.Add(new Camera(Projection.Interface) { Depth = depth })));

    /// <summary>A sprite over a box; without a size, at its own.</summary>
    public static Node Image(string name, string sprite, float width = 0, float height = 0) =>
        Group(name).Size(width, height).With(() => new Image()).Set<Image>(image => image.SpriteName = sprite);

    /// <summary>A sprite that keeps its proportions inside a square.</summary>
    public static Node Icon(string name, string sprite, float size) =>
        Image(name, sprite, size, size).Set<Image>(image => image.KeepsShape = true);

    /// <summary>A label whose text, if it has one from the start, is the same in every language.</summary>
    public static Node Label(string name, TextStyle style, float width, float height, string text = "") =>
        Group(name).Size(width, height).With(() => new Label(style)).Set<Label>(label => label.Text = text);

    /// <summary>An unseen box that takes clicks.</summary>
    public static Node HitArea(string name, float width, float height) =>
        Group(name).Size(width, height).With(() => new HitArea());

    /// <summary>A clipped window onto its children, which start at its top.</summary>
    public static Node ScrollView(string name, float width, float height, params ReadOnlySpan<Node> children) =>
        Group(name, children).Size(width, height).Clipped().With(() => new HitArea()).With(() => new ScrollView());

    /// <summary>An object that lines up the cells which code adds to it, centred in its parent.</summary>
    public static Node CellGrid(
        string name,
        int columns,
        float cellWidth,
        float cellHeight,
        params ReadOnlySpan<Node> cells
    ) =>
        Group(name, cells)
            .At(-(columns - 1) * cellWidth / 2, 0)
            .With(() => new Grid { Columns = columns, CellSize = new(cellWidth, cellHeight) });

    /// <summary>Places nodes side by side by their sizes, centred. Adds no object unless it is given a name.</summary>
    public static Node Row(float gap, params ReadOnlySpan<Node> children) => Line(Vector2.UnitX, gap, children);

    /// <summary>Places nodes from the top down by their sizes, centred. Adds no object unless it is given a name.</summary>
    public static Node Column(float gap, params ReadOnlySpan<Node> children) => Line(-Vector2.UnitY, gap, children);

    /// <summary>Places nodes in rows of equal cells, centred. Adds no object unless it is given a name.</summary>
    public static Node Grid(int columns, float gap, params Node[] children)
    {
        var cell = children.Select(child => child.Extent).Aggregate(Vector2.Max);
        var padded = children.Chunk(columns).Select(row => row.Concat(Enumerable.Repeat(Many(), columns - row.Length)));
        return Column(
            gap,
            [.. padded.Select(row => Row(gap, [.. row.Select(child => Many(child.Centred()).Size(cell.X, cell.Y))]))]
        );
    }

    /// <summary>Empty room in a row or column.</summary>
    public static Node Space(float length) => Many().Size(length, length);

    static Node Line(Vector2 way, float gap, ReadOnlySpan<Node> children)
    {
        var along = Vector2.Abs(way);
        var (length, largest) = (-gap, Vector2.Zero);
        foreach (var child in children)
            (length, largest) = (length + gap + Vector2.Dot(child.Extent, along), Vector2.Max(largest, child.Extent));

        var slots = new List<Node>();
        var reached = -length / 2;
        foreach (var child in children)
        {
            var own = Vector2.Dot(child.Extent, along);
            slots.Add(
                Many(child.Centred()).Size(child.Extent.X, child.Extent.Y) with
                {
                    Position = way * (reached + own / 2),
                }
            );
            reached += own + gap;
        }
        var extent = along * length + (Vector2.One - along) * largest;
        return Many(slots).Size(extent.X, extent.Y);
    }
}
