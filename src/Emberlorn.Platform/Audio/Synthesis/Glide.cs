/*
 * Moves between points by equal ratios, so a slide sounds even in pitch; this needs points above
 * zero.
 */
namespace Emberlorn.Platform.Audio.Synthesis;

/// <summary>A frequency that slides through evenly spaced points, written "800>200>400".</summary>
sealed record Glide(float[] Points)
{
    public static Glide? Read(RecipeLine line, string name) =>
        line.Numbers(name, '>') switch
        {
            null => null,
            var points when points.All(point => point > 0) => new Glide(points),
            _ => throw line.Error($"'{name}' must be above zero"),
        };

    /// <summary>
    /// For "800&gt;200&gt;400", progress 0.25 is halfway to 200 and gives 400. Progress beyond 1
    /// holds the last point.
    /// </summary>
    public float At(float progress)
    {
        var place = progress * (Points.Length - 1);
        var index = (int)place;
        return index >= Points.Length - 1
            ? Points[^1]
            : Points[index] * MathF.Pow(Points[index + 1] / Points[index], place - index);
    }
}
