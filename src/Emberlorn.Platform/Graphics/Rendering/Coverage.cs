using SkiaSharp;

namespace Emberlorn.Platform.Graphics.Rendering;

/// <summary>
/// Cuts a raster into rectangles that are opaque or see-through, and leaves out the empty ones. Without a graphics card,
/// a frame costs what it blends.
/// </summary>
static class Coverage
{
    /// <summary>The side of a cell in screen pixels, and the least in texels.</summary>
    const int Cell = 32;
    const int FewestTexelsAcross = 8;
    const float LeastDetail = 0.01f;

    /// <summary>
    /// Smaller rasters stay in one piece: their extra triangles would cost more than the pixels saved. This is in screen
    /// pixels, which soft art has many of for each texel.
    /// </summary>
    const int SmallestCut = 160 * 160;

    /// <summary>Premultiplied, with alpha in the top byte: only opaque texels are this large, and only 0 is clear.</summary>
    const uint LeastOpaque = 0xFF000000;

    enum Kind
    {
        Empty,
        Mixed,
        Opaque,
    }

    /// <summary>The rectangles inside the one-texel gutter, the opaque ones first.</summary>
    /// <param name="detail">Texels for each screen pixel.</param>
    public static List<(SKRectI Area, bool IsOpaque)> Of(
        ReadOnlySpan<uint> texels,
        int width,
        int height,
        float detail = 1
    )
    {
        var inside = new SKRectI(1, 1, width - 1, height - 1);
        var cell = CellOf(detail);
        detail = Math.Clamp(detail, LeastDetail, 1);
        var step = width * height / (detail * detail) < SmallestCut ? Math.Max(width, height) : cell;
        List<(SKRectI Area, bool IsOpaque)> found = [];
        for (var top = inside.Top; top < inside.Bottom; top += step)
        {
            var (start, kind) = (inside.Left, Kind.Empty);
            var bottom = Math.Min(top + step, inside.Bottom);
            for (var left = inside.Left; left < inside.Right; left += step)
            {
                var next = KindOf(texels, width, new SKRectI(left, top, Math.Min(left + step, inside.Right), bottom));
                if (next == kind)
                    continue;
                Add(found, new SKRectI(start, top, left, bottom), kind);
                (start, kind) = (left, next);
            }
            Add(found, new SKRectI(start, top, inside.Right, bottom), kind);
        }
        return found.Count > 1 ? [.. found.OrderByDescending(patch => patch.IsOpaque)] : found;
    }

    /// <summary>The side of a cell in texels, for art of so many texels to each screen pixel.</summary>
    public static int CellOf(float detail) =>
        Math.Max(FewestTexelsAcross, (int)MathF.Round(Cell * Math.Clamp(detail, LeastDetail, 1)));

    /// <summary>Looks one texel beyond the cell, because filtering does.</summary>
    static Kind KindOf(ReadOnlySpan<uint> texels, int width, SKRectI cell)
    {
        var (empty, opaque) = (true, true);
        for (var y = cell.Top - 1; y <= cell.Bottom && (empty || opaque); y++)
        {
            var row = texels.Slice(y * width + cell.Left - 1, cell.Width + 2);
            empty = empty && !row.ContainsAnyExcept(0u);
            opaque = opaque && !row.ContainsAnyExceptInRange(LeastOpaque, uint.MaxValue);
        }
        return empty ? Kind.Empty
            : opaque ? Kind.Opaque
            : Kind.Mixed;
    }

    /// <summary>
    /// The axes along which the texels of an area, and those one beyond it that filtering reads, stay within a step of
    /// each channel: there the nearest texel draws what filtering would.
    /// </summary>
    public static Level LevelOf(ReadOnlySpan<uint> texels, int width, int height, SKRectI area)
    {
        var (left, right) = (Math.Max(area.Left - 1, 0), Math.Min(area.Right + 1, width));
        var (top, bottom) = (Math.Max(area.Top - 1, 0), Math.Min(area.Bottom + 1, height));
        var (across, down) = (true, true);
        var first = texels.Slice(top * width + left, right - left);
        for (var y = top; y < bottom && (across || down); y++)
        {
            var row = texels.Slice(y * width + left, right - left);
            for (var x = 1; x < row.Length && across; x++)
                across = IsNear(row[x], row[0]);
            for (var x = 0; x < row.Length && down; x++)
                down = IsNear(row[x], first[x]);
        }
        return (across ? Level.Across : Level.None) | (down ? Level.Down : Level.None);

        static bool IsNear(uint a, uint b)
        {
            for (var shift = 0; shift < 32; shift += 8)
                if (Math.Abs((int)(a >> shift & byte.MaxValue) - (int)(b >> shift & byte.MaxValue)) > 1)
                    return false;
            return true;
        }
    }

    static void Add(List<(SKRectI Area, bool IsOpaque)> found, SKRectI run, Kind kind)
    {
        if (kind == Kind.Empty)
            return;

        var isOpaque = kind == Kind.Opaque;
        for (var i = found.Count - 1; i >= 0; i--)
        {
            var above = found[i].Area;
            if ((above.Left, above.Right, above.Bottom, found[i].IsOpaque) != (run.Left, run.Right, run.Top, isOpaque))
                continue;
            found[i] = (SKRectI.Union(above, run), isOpaque);
            return;
        }
        found.Add((run, isOpaque));
    }
}
