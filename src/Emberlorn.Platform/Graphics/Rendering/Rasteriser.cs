using System.Runtime.InteropServices;
using SkiaSharp;

namespace Emberlorn.Platform.Graphics.Rendering;

/// <summary>Turns a picture into pixels, on any thread.</summary>
static class Rasteriser
{
    const int LongestSide = 8000;
    const float MostPixels = 16_000_000;

    /// <summary>
    /// Larger art is painted in bands side by side, since a new scene waits for its backdrop. Each band goes through the
    /// whole picture, but the fill and the blurs are most of the work: a screen's still took 160 to 210 ms in four bands on
    /// four cores, and 45 to 75 in fifteen on fifteen.
    /// </summary>
    const int BandPixels = 80_000;

    /// <summary>
    /// The bands' edges move the pixels of gradients and smooth edges by a step or two, so their number comes from the
    /// art alone, not from the machine. On fewer cores the bands queue: a backdrop's sky is quick to paint and its ground
    /// slow, so a core that is done with one takes the next: on five cores, the stills of ten backdrops painted in 173 ms
    /// on average, against 207 in a band for each core.
    /// </summary>
    const int MostBands = 15;

    /// <summary>Paints what lies within the frame, or all of it; null if that is nothing.</summary>
    /// <param name="detail">Texels for each screen pixel, which soft art has far fewer than 1 of.</param>
    /// <param name="large">Where a large painting is read back from, if it was painted before, and kept if not.</param>
    /// <param name="digest">The picture's digest, if it is known already.</param>
    public static RasterLayer? Paint(
        SKPicture? picture,
        Box? frame,
        Vector2 scale,
        float detail = 1,
        LargePaintings? large = null,
        Func<byte[]>? digest = null
    )
    {
        if (Place(picture, frame, scale) is not { } placing)
            return null;
        (scale, var toBitmap) = (placing.Scale, placing.ToBitmap);
        var bitmap = new SKBitmap(placing.Width, placing.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (large is not null && placing.IsLarge)
            large.Fill(placing.KeyOf(digest?.Invoke() ?? Stills.DigestOf(picture)), bitmap, picture!, toBitmap);
        else
            PaintAll(bitmap, picture!, toBitmap);
        RepeatEdges(Texels(bitmap), bitmap.Width, bitmap.Height);

        // The bevels are those of the whole, so that turned art is cut along the same lines.
        var toPixels = new Matrix3x2(scale.X, 0, 0, -scale.Y, toBitmap.TransX, toBitmap.TransY);
        Matrix3x2.Invert(toPixels, out var toLocal);
        var bevels = Bevel.Of(Texels(bitmap), bitmap.Width, bitmap.Height, toLocal);
        if (
            Drawn(Texels(bitmap), bitmap.Width, bitmap.Height, Coverage.CellOf(detail)) is { } drawn
            && drawn != Inside(bitmap)
        )
        {
            bitmap = Cut(bitmap, drawn);
            RepeatEdges(Texels(bitmap), bitmap.Width, bitmap.Height);
            toPixels.Translation -= new Vector2(drawn.Left - 1, drawn.Top - 1);
            Matrix3x2.Invert(toPixels, out toLocal);
        }
        var cells = Coverage.Of(Texels(bitmap), bitmap.Width, bitmap.Height, detail);
        var patches = new Patch[cells.Count];
        for (var i = 0; i < patches.Length; i++)
            patches[i] = ToPatch(cells[i].Area, cells[i].IsOpaque);
        var whole = ToPatch(Reach(Texels(bitmap), bitmap.Width, bitmap.Height), false);
        return new RasterLayer(bitmap, toPixels, whole, patches, bevels);

        Patch ToPatch(SKRectI area, bool isOpaque) =>
            new(
                new Box(
                    Vector2.Transform(new(area.Left, area.Bottom), toLocal),
                    Vector2.Transform(new(area.Right, area.Top), toLocal)
                ),
                isOpaque,
                Coverage.LevelOf(Texels(bitmap), bitmap.Width, bitmap.Height, area)
            );
    }

    public static Span<uint> Texels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    /// <summary>
    /// Paints a large picture into the folder of stills, if it is not there, in the same bands and to the same pixels as
    /// <see cref="Paint"/> would, one band at a time on each of so many cores, each once <paramref name="mayGoOn"/> returns.
    /// </summary>
    public static void PaintAhead(
        SKPicture? picture,
        Box? frame,
        Vector2 scale,
        LargePaintings large,
        Func<byte[]> digest,
        Action mayGoOn,
        int cores = 1
    )
    {
        if (Place(picture, frame, scale) is { IsLarge: true } placing)
            large.PaintAhead(
                placing.KeyOf(digest()),
                placing.Width,
                placing.Height,
                picture!,
                placing.ToBitmap,
                mayGoOn,
                cores
            );
    }

    /// <summary>How many bands a bitmap is painted in: a number that comes from its size alone.</summary>
    public static int BandsOf(SKBitmap bitmap) => Math.Min(1 + bitmap.Width * bitmap.Height / BandPixels, MostBands);

    public static void PaintBand(SKBitmap bitmap, SKPicture picture, in SKMatrix toBitmap, int band, int bands)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.ClipRect(new(0, bitmap.Height * band / bands, bitmap.Width, bitmap.Height * (band + 1) / bands));
        canvas.Clear();
        canvas.DrawPicture(picture, in toBitmap);
    }

    /// <summary>Where a picture's painting lands: the scale it is painted at, its bitmap's size with the gutter, and the matrix onto it.</summary>
    readonly record struct Placing(Vector2 Scale, SKMatrix ToBitmap, int Width, int Height)
    {
        /// <summary>Whether it is worth keeping on disk.</summary>
        public bool IsLarge => Width * Height >= Stills.LeastTexels;

        public string KeyOf(byte[] digest) => Stills.KeyOf(digest, ToBitmap, Width, Height);
    }

    static Placing? Place(SKPicture? picture, Box? frame, Vector2 scale)
    {
        if (picture is null || picture.CullRect.IsEmpty)
            return null;

        var size = (frame ?? Sprite.ToLocal(picture.CullRect)).Size;
        var wanted = size * scale;
        scale *= Math.Min(
            1,
            Math.Min(LongestSide / Math.Max(wanted.X, wanted.Y), MathF.Sqrt(MostPixels / (wanted.X * wanted.Y)))
        );

        // A frame is filled by a whole number of texels; otherwise the grid runs through the pivot.
        var origin = Vector2.Zero;
        var limit = new SKRectI(-int.MaxValue / 2, -int.MaxValue / 2, int.MaxValue / 2, int.MaxValue / 2);
        if (frame is { } box)
        {
            var texels = Vector2.Max(Vector2.One, Vector2.Round(size * scale));
            scale = texels / size;
            origin = new Vector2(box.Min.X, -box.Max.Y) * scale;
            limit = SKRectI.Create((int)texels.X, (int)texels.Y);
        }

        var toGrid = SKMatrix.CreateScaleTranslation(scale.X, scale.Y, -origin.X, -origin.Y);
        var painted = SKRectI.Ceiling(toGrid.MapRect(picture.CullRect), outwards: true);
        painted = SKRectI.Intersect(SKRectI.Inflate(painted, 1, 1), limit);
        if (painted.Width <= 0 || painted.Height <= 0)
            return null;
        var toBitmap = toGrid.PostConcat(SKMatrix.CreateTranslation(1 - painted.Left, 1 - painted.Top));
        return new(scale, toBitmap, painted.Width + 2, painted.Height + 2);
    }

    static void PaintAll(SKBitmap bitmap, SKPicture picture, SKMatrix toBitmap)
    {
        var bands = BandsOf(bitmap);
        if (bands == 1)
            PaintBand(bitmap, picture, toBitmap, band: 0, bands);
        else
            Parallel.For(0, bands, band => PaintBand(bitmap, picture, toBitmap, band, bands));
    }

    /// <summary>
    /// The texels inside the gutter that filtering may draw anything from: those within a texel of one that is not clear.
    /// A quad drawn over no more than these leaves out only pixels that would be clear, as the empty rim that a picture's
    /// bounds, its blurs and shadows and the painting's own margin leave round art.
    /// </summary>
    static SKRectI Reach(ReadOnlySpan<uint> texels, int width, int height)
    {
        var (left, top, right, bottom) = (width - 1, height - 1, 1, 1);
        for (var y = 1; y < height - 1; y++)
        {
            var row = texels.Slice(y * width + 1, width - 2);
            if (row.IndexOfAnyExcept(0u) is var first and >= 0)
            {
                (left, right) = (Math.Min(left, 1 + first), Math.Max(right, 2 + row.LastIndexOfAnyExcept(0u)));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }
        return right <= left
            ? SKRectI.Create(1, 1, width - 2, height - 2)
            : new SKRectI(
                Math.Max(1, left - 1),
                Math.Max(1, top - 1),
                Math.Min(width - 1, right + 1),
                Math.Min(height - 1, bottom + 1)
            );
    }

    /// <summary>The texels inside the one-texel gutter.</summary>
    static SKRectI Inside(SKBitmap bitmap) => new(1, 1, bitmap.Width - 1, bitmap.Height - 1);

    /// <summary>
    /// The part inside the gutter that filtering may read anything but clear from: what is painted, and one clear texel
    /// more on each side, its top left corner on the grid of the cells that the coverage is cut into, so that the cells
    /// stay where they were. Null if nothing is painted. A blur's reach is allowed for generously, so that a soft glow
    /// or a shadow may have three quarters of its box clear.
    /// </summary>
    static SKRectI? Drawn(ReadOnlySpan<uint> texels, int width, int height, int cell)
    {
        var (left, top, right, bottom) = (width, height, -1, -1);
        for (var y = 1; y < height - 1; y++)
        {
            var row = texels.Slice(y * width + 1, width - 2);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
            (top, bottom) = (Math.Min(top, y), y);
        }
        return right < 0
            ? null
            : new SKRectI(
                1 + Math.Max(0, left - 1) / cell * cell,
                1 + Math.Max(0, top - 2) / cell * cell,
                Math.Min(width - 1, right + 3),
                Math.Min(height - 1, bottom + 2)
            );
    }

    /// <summary>
    /// The part of a bitmap, with a gutter round it, in place of the whole. Every pixel drawn from it comes out as it
    /// would from the whole, and those left out read only clear texels.
    /// </summary>
    static SKBitmap Cut(SKBitmap whole, SKRectI part)
    {
        var cut = new SKBitmap(part.Width + 2, part.Height + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        Span<uint> from = Texels(whole),
            to = Texels(cut);
        for (var y = 0; y < cut.Height; y++)
            from.Slice((part.Top - 1 + y) * whole.Width + part.Left - 1, cut.Width)
                .CopyTo(to.Slice(y * cut.Width, cut.Width));
        whole.Dispose();
        return cut;
    }

    /// <summary>Fills the one-texel gutter, so that filtering neither fades an edge nor picks up a neighbour on the page.</summary>
    static void RepeatEdges(Span<uint> texels, int width, int height)
    {
        for (var y = 1; y < height - 1; y++)
        {
            var row = texels.Slice(y * width, width);
            row[0] = row[1];
            row[^1] = row[^2];
        }
        texels.Slice(width, width).CopyTo(texels);
        texels.Slice((height - 2) * width, width).CopyTo(texels[^width..]);
    }
}
