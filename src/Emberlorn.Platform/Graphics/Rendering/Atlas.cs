namespace Emberlorn.Platform.Graphics.Rendering;

/// <summary>The textures: shared pages for small art, a page each for large art, the longest unused dropped when over budget.</summary>
sealed class Atlas(Func<int, int, ITexture> createTexture)
{
    const int PageSize = 2048;
    const int LargestShared = 512 * 512;
    const long TexelBudget = 40_000_000;

    readonly List<AtlasPage> pages = [];

    public void Place(RasterLayer layer, long frame)
    {
        var (width, height) = (layer.Pixels.Width, layer.Pixels.Height);
        foreach (var page in pages)
            if (TryPlace(page))
                return;

        MakeRoom(frame);
        var (pageWidth, pageHeight) =
            width * height > LargestShared || width > PageSize || height > PageSize / 4
                ? (width, height)
                : (PageSize, PageSize);
        pages.Add(new AtlasPage(createTexture(pageWidth, pageHeight), pageWidth, pageHeight));
        TryPlace(pages[^1]);

        bool TryPlace(AtlasPage page)
        {
            if (page.Reserve(width, height) is not var (x, y))
                return false;
            layer.MoveTo(page, x, y);
            page.LastUsedFrame = frame;
            return true;
        }
    }

    public void Clear()
    {
        foreach (var page in pages)
            page.Evict();
        pages.Clear();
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
