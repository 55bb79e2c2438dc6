namespace Emberlorn.Platform.Physics;

/// <summary>A box in the world: its centre and two half edges.</summary>
readonly record struct Quad(Vector2 Centre, Vector2 Across, Vector2 Up)
{
    public bool IsMirrored => Across.X * Up.Y < Across.Y * Up.X;

    public static Quad Of(Box box, in Matrix3x2 world) =>
        new(
            Vector2.Transform(box.Centre, world),
            new Vector2(world.M11, world.M12) * (box.Width / 2),
            new Vector2(world.M21, world.M22) * (box.Height / 2)
        );

    public (float Min, float Max) Shadow(Vector2 axis)
    {
        var middle = Vector2.Dot(Centre, axis);
        var reach = Math.Abs(Vector2.Dot(Across, axis)) + Math.Abs(Vector2.Dot(Up, axis));
        return (middle - reach, middle + reach);
    }
}

/// <summary>All that a box covered from one physics step to the next, so that nothing fast slips through.</summary>
readonly record struct Sweep(Quad From, Quad To)
{
    public bool Touches(in Sweep receiver)
    {
        // Seen from the receiver, which then stands still at its new place.
        var target = receiver.To;
        var relative = this with { From = From with { Centre = From.Centre + target.Centre - receiver.From.Centre } };

        ReadOnlySpan<Vector2> edges =
        [
            target.Up,
            target.Across,
            To.Up,
            To.Across,
            From.Up,
            From.Across,
            To.Centre - relative.From.Centre,
        ];
        foreach (var edge in edges)
            if (relative.IsClearOf(target, new(-edge.Y, edge.X)))
                return false;
        return true;
    }

    bool IsClearOf(in Quad target, Vector2 axis)
    {
        var (from, to, other) = (From.Shadow(axis), To.Shadow(axis), target.Shadow(axis));
        return Math.Max(from.Max, to.Max) < other.Min || Math.Min(from.Min, to.Min) > other.Max;
    }
}
