using SkiaSharp;

namespace Emberlorn.Platform.Graphics.Rendering;

/// <summary>
/// A part of a layer that has something in it, in local units. It is level along an axis where each line of texels
/// along it, with the texel beyond each end that filtering reads, is of one colour.
/// </summary>
readonly record struct Patch(Box Area, bool IsOpaque, Level Level = Level.None);

/// <summary>The axes along which a patch's texels do not change.</summary>
[Flags]
enum Level
{
    None = 0,
    Across = 1,
    Down = 2,
}

/// <summary>The pixels of a body or a trim, first in memory and then on a page of the atlas.</summary>
sealed class RasterLayer(SKBitmap pixels, Matrix3x2 toPixels, Patch whole, Patch[] patches, Bevel[] bevels)
{
    public SKBitmap Pixels { get; } = pixels;

    public Patch Whole { get; } = whole;

    /// <summary>The same art without its empty stretches, the opaque patches first.</summary>
    public Patch[] Patches { get; } = patches;

    public Bevel[] Bevels { get; } = bevels;

    public AtlasPage? Page { get; private set; }

    /// <summary>From local units to the page's texture coordinates.</summary>
    public Matrix3x2 ToPage { get; private set; }

    public void MoveTo(AtlasPage page, int x, int y)
    {
        page.Texture.Write(x, y, Pixels.Width, Pixels.Height, Rasteriser.Texels(Pixels));
        Page = page;
        ToPage =
            toPixels * Matrix3x2.CreateTranslation(x, y) * Matrix3x2.CreateScale(1f / page.Width, 1f / page.Height);
        Pixels.Dispose();
    }
}
