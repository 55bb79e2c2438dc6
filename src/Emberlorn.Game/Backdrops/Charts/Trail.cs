/*
 * Turns a few points into a dense curve once, at construction; Bed and Crosses then work on those
 * samples alone. No points give an empty trail, and n points give 24 * (n - 1) + 1 samples.
 */
using Emberlorn.Game.Backdrops.Painting;
using SkiaSharp;

namespace Emberlorn.Game.Backdrops.Charts;

/// <summary>A smooth line through some points, for a road or a river.</summary>
sealed class Trail(Vector2[] through)
{
    const int StepsBetween = 24;

    public Vector2[] Points { get; } =
    [
        .. Enumerable
            .Range(0, Math.Max(0, through.Length - 1))
            .SelectMany(leg => Sketch.Steps(0, 1, StepsBetween + 1).SkipLast(1).Select(t => Along(through, leg, t))),
        .. through.TakeLast(1),
    ];

    /// <summary>The ground that it covers, given how far it reaches to each side at a point.</summary>
    public SKPath Bed(Func<Vector2, Vector2> reach)
    {
        using var bed = new SKPathBuilder();
        // Four ovals fill each gap, the last on its end, so the start is skipped as already
        // covered by the gap before.
        foreach (var (from, to) in Points.Zip(Points.Skip(1)))
        foreach (var t in Sketch.Steps(0, 1, 5).Skip(1))
        {
            var point = Vector2.Lerp(from, to, t);
            var half = reach(point);
            bed.AddOval(new(point.X - half.X, point.Y - half.Y, point.X + half.X, point.Y + half.Y));
        }
        return bed.Detach();
    }

    public bool Crosses(SKRect area) => Points.Any(point => area.Contains(point.X, point.Y));

    static Vector2 Along(Vector2[] points, int leg, float t)
    {
        Vector2 At(int i) => points[Math.Clamp(leg + i, 0, points.Length - 1)];

        const float Slack = 0.62f;
        var (leaving, arriving) = ((At(1) - At(-1)) * Slack, (At(2) - At(0)) * Slack);
        // A cubic Hermite curve: it meets both stops exactly, and adjoining legs share the slope
        // at their common stop, so the line has no kink there.
        return Vector2.Lerp(At(0), At(1), t * t * (3 - 2 * t)) + t * (1 - t) * (leaving * (1 - t) - arriving * t);
    }
}
