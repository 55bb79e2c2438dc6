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
        var index = ShelfFor(width, height);
        if (index < 0)
        {
            if (used + height > Height || width > Width)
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

    /// <summary>The first shelf that has room and is not much too high, or -1.</summary>
    int ShelfFor(int width, int height)
    {
        var highest = height + height / 3 + ShelfStep;
        for (var i = 0; i < shelves.Count; i++)
            if (shelves[i].Height >= height && shelves[i].Height <= highest && shelves[i].Used + width <= Width)
                return i;
        return -1;
    }
}
