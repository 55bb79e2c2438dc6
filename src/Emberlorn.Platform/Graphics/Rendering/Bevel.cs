namespace Emberlorn.Platform.Graphics.Rendering;

/// <summary>
/// A line that cuts an empty corner off a raster, and the direction of what is kept. Round glows and slanting limbs fill
/// little of their boxes, and unlike patches a bevelled box can be turned without cracking.
/// </summary>
readonly record struct Bevel(Vector2 Point, Vector2 Inward)
{
    /// <summary>The share of each side below which a cut is not worth its triangle.</summary>
    const float Shortest = 0.2f;

    /// <summary>From a texel's centre to where filtering no longer picks it up.</summary>
    const float Reach = 1.5f;

    /// <summary>The bevels of a raster, in the units that <paramref name="toLocal"/> leads to from its texels.</summary>
    public static Bevel[] Of(ReadOnlySpan<uint> texels, int width, int height, in Matrix3x2 toLocal)
    {
        var size = new Vector2(width, height);
        Span<Bevel> bevels = stackalloc Bevel[4];
        var count = 0;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
        {
            var inward = Vector2.One - 2 * corner;
            var depth = float.MaxValue;
            for (var y = 0; y < height; y++)
            {
                var row = texels.Slice(y * width, width);
                if ((corner.X == 0 ? row.IndexOfAnyExcept(0u) : row.LastIndexOfAnyExcept(0u)) is >= 0 and var x)
                    depth = Math.Min(
                        depth,
                        Vector2.Dot((new Vector2(x + 0.5f, y + 0.5f) - Reach * inward) / size - corner, inward)
                    );
            }
            if (depth is > Shortest and < float.MaxValue)
                bevels[count++] = new(
                    Vector2.Transform((corner + inward * depth / 2) * size, toLocal),
                    inward / Vector2.TransformNormal(size, toLocal)
                );
        }
        return bevels[..count].ToArray();
    }
}
