namespace Emberlorn.Platform.Graphics.Rendering;

/// <summary>The textures: shared pages for small art, a page each for large art, the longest unused dropped when over budget.</summary>
sealed class Atlas(Func<int, int, ITexture> createTexture) : IDisposable
{
    /// <summary>
    /// One page holds the small art of a whole battle, so that the device seldom changes textures. A smaller one filled
    /// in the busiest battle, and the parts of a puppet took turns between it and its overflow: 170 batches to 65.
    /// </summary>
    const int PageSize = 4096;

    /// <summary>A full page takes long to make, which the game's first picture should not wait for.</summary>
    const int FirstPageSize = 1024;

    /// <summary>
    /// What overflows the full page is seldom much, and a texture takes all its memory at once: in the busiest battle,
    /// when it overflows at all, one raster. A page as wide as the full one took 12 MB for it.
    /// </summary>
    const int OverflowWidth = 1024;

    const int OverflowHeight = 768;

    const int LargestShared = 320 * 320;
    const int TallestShared = 512;
    const long TexelBudget = 40_000_000;

    readonly List<AtlasPage> pages = [];

    AtlasPage? FullPage => pages.Find(page => page is { Width: PageSize, Height: PageSize });

    public void Place(RasterLayer layer, long frame)
    {
        var (width, height) = (layer.Pixels.Width, layer.Pixels.Height);
        var isLarge = width * height > LargestShared || width > PageSize || height > TallestShared;
        foreach (var page in pages)
            if (!isLarge && TryPlace(page))
                return;

        MakeRoom(frame);
        var isFirst = width <= FirstPageSize && !pages.Exists(page => page.Height >= FirstPageSize);
        TryPlace(
            isLarge ? AddPage(width, height)
            : isFirst ? AddPage(FirstPageSize, FirstPageSize)
            : FullPage is null ? AddPage(PageSize, PageSize)
            : AddPage(Math.Max(width, OverflowWidth), OverflowHeight)
        );

        bool TryPlace(AtlasPage page)
        {
            if (page.Reserve(width, height) is not var (x, y))
                return false;
            layer.MoveTo(page, x, y);
            page.LastUsedFrame = frame;
            return true;
        }
    }

    /// <summary>Makes a full page ahead of need, unless there is one.</summary>
    public void Prepare() => _ = FullPage ?? AddPage(PageSize, PageSize);

    /// <summary>Forgets all art. One full page stays for the art to come.</summary>
    public void Clear()
    {
        var kept = FullPage;
        foreach (var page in pages.Where(page => page != kept))
            page.Evict();
        pages.RemoveAll(page => page != kept);
        kept?.Clear();
    }

    public void Dispose() => pages.ForEach(page => page.Evict());

    AtlasPage AddPage(int width, int height)
    {
        pages.Add(new(createTexture(width, height), width, height));
        return pages[^1];
    }

    void MakeRoom(long frame)
    {
        while (
            pages.Sum(page => (long)page.Width * page.Height) > TexelBudget
            && pages.MinBy(page => page.LastUsedFrame) is { } oldest
            && oldest.LastUsedFrame < frame - 1
        )
        {
            oldest.Evict();
            pages.Remove(oldest);
        }
    }
}
