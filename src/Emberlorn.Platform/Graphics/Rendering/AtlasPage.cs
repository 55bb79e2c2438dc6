namespace Emberlorn.Platform.Graphics.Rendering;

/// <summary>
/// One texture of the atlas, only ever emptied whole. It is filled along a skyline: the lowest edge of what was placed,
/// from left to right, and each raster goes where its bottom edge ends highest. Shelves of a fixed height, as it was
/// filled before, left some 40 percent of a full page empty beside and above the rasters of a battle.
/// </summary>
sealed class AtlasPage(ITexture texture, int width, int height)
{
    /// <summary>Where the used part ends at each stretch of the page's width: the stretches cover it, left to right.</summary>
    readonly List<(int X, int Width, int Bottom)> skyline = [(0, width, 0)];

    public ITexture Texture { get; } = texture;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public long LastUsedFrame { get; set; }

    public bool IsEvicted { get; private set; }

    public (int X, int Y)? Reserve(int width, int height)
    {
        if (width > Width || height > Height)
            return null;

        var (best, bestTop, bestBottom) = (-1, 0, int.MaxValue);
        for (var i = 0; i < skyline.Count; i++)
            if (TopAt(i, width) is { } top && top + height < bestBottom)
                (best, bestTop, bestBottom) = (i, top, top + height);
        if (best < 0 || bestBottom > Height)
            return null;

        var x = skyline[best].X;
        Cover(best, x, width, bestBottom);
        return (x, bestTop);
    }

    public void Clear()
    {
        skyline.Clear();
        skyline.Add((0, Width, 0));
    }

    public void Evict()
    {
        IsEvicted = true;
        Texture.Dispose();
    }

    /// <summary>How high a raster as wide as that must sit with its left edge at the stretch's, or none past the right edge.</summary>
    int? TopAt(int index, int width)
    {
        var (x, top) = (skyline[index].X, 0);
        if (x + width > Width)
            return null;
        for (var i = index; i < skyline.Count && skyline[i].X < x + width; i++)
            top = Math.Max(top, skyline[i].Bottom);
        return top;
    }

    /// <summary>Raises the skyline to the raster's bottom edge across its width, and joins stretches that end level.</summary>
    void Cover(int index, int x, int width, int bottom)
    {
        var right = x + width;
        var end = index;
        while (end < skyline.Count && skyline[end].X + skyline[end].Width <= right)
            end++;
        if (end < skyline.Count && skyline[end].X < right)
        {
            var (partX, partWidth, partBottom) = skyline[end];
            skyline[end] = (right, partX + partWidth - right, partBottom);
        }
        skyline.RemoveRange(index, end - index);
        skyline.Insert(index, (x, width, bottom));

        if (index + 1 < skyline.Count && skyline[index + 1].Bottom == bottom)
        {
            skyline[index] = (x, width + skyline[index + 1].Width, bottom);
            skyline.RemoveAt(index + 1);
        }
        if (index > 0 && skyline[index - 1].Bottom == bottom)
        {
            skyline[index - 1] = (skyline[index - 1].X, skyline[index - 1].Width + skyline[index].Width, bottom);
            skyline.RemoveAt(index);
        }
    }
}
