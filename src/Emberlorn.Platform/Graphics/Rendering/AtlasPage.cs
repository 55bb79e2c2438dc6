namespace Emberlorn.Platform.Graphics.Rendering;

/// <summary>One texture of the atlas, filled shelf by shelf and only ever emptied whole.</summary>
sealed class AtlasPage(ITexture texture, int width, int height)
{
    const int ShelfStep = 8;

    readonly List<(int Y, int Height, int Used)> shelves = [];
    int used;

    public ITexture Texture { get; } = texture;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public long LastUsedFrame { get; set; }

    public bool IsEvicted { get; private set; }

    public (int X, int Y)? Reserve(int width, int height)
    {
        // A page with no room for a new shelf gives away the ends of its higher ones.
        var isFull = used + height > Height;
        var index = ShelfFor(width, height, highest: (isFull ? 3 * height : height + height / 3) + ShelfStep);
        if (index < 0)
        {
            if (isFull || width > Width)
                return null;
            index = shelves.Count;
            shelves.Add((used, Math.Min((height + ShelfStep - 1) / ShelfStep * ShelfStep, Height - used), 0));
            used += shelves[index].Height;
        }
        var found = shelves[index];
        shelves[index] = found with { Used = found.Used + width };
        return (found.Used, found.Y);
    }

    public void Clear()
    {
        shelves.Clear();
        used = 0;
    }

    public void Evict()
    {
        IsEvicted = true;
        Texture.Dispose();
    }

    /// <summary>The first shelf that has room and is not too high, or -1.</summary>
    int ShelfFor(int width, int height, int highest)
    {
        for (var i = 0; i < shelves.Count; i++)
            if (shelves[i].Height >= height && shelves[i].Height <= highest && shelves[i].Used + width <= Width)
                return i;
        return -1;
    }
}
