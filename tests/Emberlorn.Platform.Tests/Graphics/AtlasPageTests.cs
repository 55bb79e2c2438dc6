/*
 * Checks how an atlas places rasters: one page on its own for fit, overlap and filling, then the
 * whole atlas for the sizes of the pages it opens. NoTexture stands in for the graphics card, so
 * only the arithmetic of placing is tested. The random sizes come from fixed seeds, which makes a
 * failure repeatable.
 */
using Emberlorn.Platform.Graphics.Rendering;
using SkiaSharp;

namespace Emberlorn.Platform.Tests.Graphics;

public sealed class AtlasPageTests
{
    const int Side = 1024;

    /// <summary>
    /// Art of a battle's mix: many glyphs and small parts, fewer large ones, flat and tall. What is placed must fit on the
    /// page, overlap nothing, and a page must take in most of its area before it turns one away.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 40)]
    [InlineData(2, 16, 120)]
    [InlineData(3, 8, 320)]
    public void Rasters_fill_most_of_a_page_and_never_overlap(long seed, int smallest, int largest)
    {
        var (page, random) = (new AtlasPage(new NoTexture(), Side, Side), new RandomSource(seed));
        List<(int X, int Y, int Width, int Height)> placed = [];
        long area = 0;
        // One refusal may only mean that a large raster came up, so the page is tried until 20
        // have been turned away and smaller ones have had their chance.
        for (var refused = 0; refused < 20; )
        {
            var (width, height) = (random.Range(smallest, largest + 1), random.Range(smallest, largest + 1));
            // About one raster in four is made flat, a quarter of its height but never below the
            // smallest size.
            if (random.Range(0, 4) == 0)
                height = Math.Max(smallest, height / 4);
            if (page.Reserve(width, height) is not var (x, y))
            {
                refused++;
                continue;
            }
            Assert.True(x >= 0 && y >= 0 && x + width <= Side && y + height <= Side, $"{width}x{height} at {x},{y}");
            // Two rasters overlap only if they do so in both directions; sharing an edge is
            // allowed.
            Assert.DoesNotContain(
                placed,
                other =>
                    x < other.X + other.Width
                    && other.X < x + width
                    && y < other.Y + other.Height
                    && other.Y < y + height
            );
            placed.Add((x, y, width, height));
            area += (long)width * height;
        }
        Assert.True(area > 0.75 * Side * Side, $"{area * 100 / (Side * Side)}% of the page filled");

        page.Clear();
        // A cleared page must offer its whole area as one piece, with no trace of the old
        // division, and then be full to the last pixel.
        Assert.Equal((0, 0), page.Reserve(Side, Side));
        Assert.Null(page.Reserve(1, 1));
    }

    [Fact]
    public void Small_art_past_the_full_page_goes_to_a_small_page_that_takes_what_follows()
    {
        List<(int Width, int Height)> made = [];
        var atlas = new Atlas(
            (width, height) =>
            {
                made.Add((width, height));
                return new NoTexture();
            }
        );
        var placed = 0;
        // The loop ends with the raster that opens the third page, and that one is counted too.
        for (; made.Count < 3; placed++)
            atlas.Place(Small(), frame: 1);
        for (var i = 0; i < 5; i++)
            atlas.Place(Small(), frame: 1);

        // Rasters of 320 fit 3 by 3 on the page of 1024 and 12 by 12 on that of 4096. The third
        // page, 1024 by 768, holds 3 by 2: the one that opened it and the five that follow, so no
        // fourth page is made.
        Assert.Equal([(1024, 1024), (4096, 4096), (1024, 768)], made);
        Assert.Equal(9 + 144 + 1, placed);

        static RasterLayer Small() => new(new SKBitmap(320, 320), Matrix3x2.Identity, new(default, false), [], []);
    }

    sealed class NoTexture : ITexture
    {
        public void Write(int x, int y, int width, int height, ReadOnlySpan<uint> pixels) { }

        public void Dispose() { }
    }
}
