using System.Buffers;
using Emberlorn.Platform.Graphics.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Emberlorn.Drawing;

/// <summary>A page of the atlas on the graphics device.</summary>
sealed class DeviceTexture(GraphicsDevice device, int pageWidth, int pageHeight)
    : Texture2D(device, pageWidth, pageHeight),
        ITexture
{
    /// <summary>The device takes arrays only; large art goes over in bands, so that no large array is needed.</summary>
    const int BandTexels = 128 * 1024;

    public void Write(int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
    {
        var band = ArrayPool<uint>.Shared.Rent(BandTexels);
        for (var top = 0; top < height; top += BandTexels / width)
        {
            var rows = Math.Min(BandTexels / width, height - top);
            pixels.Slice(top * width, rows * width).CopyTo(band);
            SetData(0, new Rectangle(x, y + top, width, rows), band, 0, rows * width);
        }
        ArrayPool<uint>.Shared.Return(band);
    }
}
