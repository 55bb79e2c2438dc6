using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Emberlorn.Platform.Graphics.Rendering;
using Emberlorn.Window;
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

    const int NoHandle = -1;

    delegate void DeleteCall(int count, in int handles);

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

    /// <summary>
    /// Frees the texels at once. The device would wait until it has presented twice, and it presents nothing while a
    /// scene loads, so the art of two scenes would be held together.
    /// </summary>
    protected override void Dispose(bool disposing)
    {
        ref var handle = ref HandleOf(this);
        if (disposing && handle != NoHandle)
        {
            Marshal.GetDelegateForFunctionPointer<DeleteCall>(Sdl.GL_GetProcAddress("glDeleteTextures"))(1, handle);
            handle = NoHandle;
        }
        base.Dispose(disposing);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "glTexture")]
    static extern ref int HandleOf(Texture texture);
}
