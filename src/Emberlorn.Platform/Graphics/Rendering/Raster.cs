namespace Emberlorn.Platform.Graphics.Rendering;

/// <summary>A sprite at one scale: ordered by the main thread, painted by a worker, then moved to the atlas.</summary>
sealed class Raster(Sprite sprite, Vector2 scale, LargePaintings? large = null)
{
    int claimed;

    public Sprite Sprite { get; } = sprite;

    /// <summary>Texels for each local unit, as ordered; a huge raster gets fewer.</summary>
    public Vector2 Scale { get; } = scale;

    public bool IsUrgent { get; set; }

    /// <summary>How many its cache ordered before it.</summary>
    public long Number { get; set; }

    public bool IsReady { get; set; }

    public Box Bounds { get; private set; }

    public RasterLayer? Body { get; private set; }

    public RasterLayer? Trim { get; private set; }

    public Exception? Failure { get; private set; }

    /// <summary>Whether it was found for art drawn so that its body and trim may be one raster.</summary>
    public bool WantsJoint { get; set; }

    /// <summary>The same art at the same scale with its body and trim in one layer, once that was ordered.</summary>
    public Raster? Joint { get; set; }

    public bool IsEvicted => Body?.Page?.IsEvicted == true || Trim?.Page?.IsEvicted == true;

    /// <summary>True for the first caller only: a raster that turns urgent is in the queue twice.</summary>
    public bool Claim() => Interlocked.Exchange(ref claimed, 1) == 0;

    public void Paint()
    {
        try
        {
            Bounds = Sprite.Bounds;
            Body = Rasteriser.Paint(Sprite.Body, Sprite.Frame, Scale, Sprite.Detail, large, () => Sprite.BodyDigest);
            Trim = Rasteriser.Paint(Sprite.Trim, Sprite.Frame, Scale, Sprite.Detail, large, () => Sprite.TrimDigest);
        }
        catch (Exception failure)
        {
            Failure = failure;
        }
    }
}
