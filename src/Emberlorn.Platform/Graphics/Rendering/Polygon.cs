using System.Runtime.CompilerServices;

namespace Emberlorn.Platform.Graphics.Rendering;

/// <summary>A textured convex polygon. Cutting it here, not on the device, lets clipped and filled art stay in one batch.</summary>
struct Polygon
{
    /// <summary>Each is a position (x, y) and a texture coordinate (z, w).</summary>
    Corners corners;

    /// <summary>A box whose lower left and upper right corners have the given texture coordinates.</summary>
    public Polygon(Box area, Vector2 textureAtMin, Vector2 textureAtMax)
    {
        corners[0] = new(area.Min.X, area.Min.Y, textureAtMin.X, textureAtMin.Y);
        corners[1] = new(area.Max.X, area.Min.Y, textureAtMax.X, textureAtMin.Y);
        corners[2] = new(area.Max.X, area.Max.Y, textureAtMax.X, textureAtMax.Y);
        corners[3] = new(area.Min.X, area.Max.Y, textureAtMin.X, textureAtMax.Y);
        Count = 4;
    }

    public int Count { get; private set; }

    public readonly Vertex VertexAt(int index, uint colour) =>
        new(corners[index].AsVector2(), new(corners[index].Z, corners[index].W), colour);

    /// <summary>The area that it covers, in the units of its positions.</summary>
    public readonly float Area()
    {
        var twice = 0f;
        for (var i = 0; i < Count; i++)
            twice += Vector2.Cross(corners[i].AsVector2(), corners[(i + 1) % Count].AsVector2());
        return Math.Abs(twice) / 2;
    }

    public void Transform(in Matrix3x2 matrix)
    {
        for (var i = 0; i < Count; i++)
            corners[i] = new(Vector2.Transform(corners[i].AsVector2(), matrix), corners[i].Z, corners[i].W);
    }

    public void KeepInside(Box box)
    {
        Keep(box.Min, Vector2.UnitX);
        Keep(box.Min, Vector2.UnitY);
        Keep(box.Max, -Vector2.UnitX);
        Keep(box.Max, -Vector2.UnitY);
    }

    /// <summary>Keeps what lies on the side of a line, through the point, that the normal points to.</summary>
    public void Keep(Vector2 point, Vector2 normal)
    {
        var (before, count) = (corners, Count);
        Count = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (before[i], before[(i + 1) % count]);
            var (start, end) = (
                Vector2.Dot(from.AsVector2() - point, normal),
                Vector2.Dot(to.AsVector2() - point, normal)
            );
            if (start >= 0)
                corners[Count++] = from;
            if (start * end < 0)
                corners[Count++] = Vector4.Lerp(from, to, start / (start - end));
        }
    }

    /// <summary>Four corners, and one more for each cut: four by bevels or two by a fill, and four by a clip, with room for rounding.</summary>
    [InlineArray(14)]
    struct Corners
    {
        Vector4 first;
    }
}
