namespace Emberlorn.Platform.Graphics.Rendering;

/// <summary>A picture that the window's graphics device can draw from.</summary>
public interface ITexture : IDisposable
{
    /// <summary>Copies in rows of premultiplied RGBA pixels, top row first.</summary>
    void Write(int x, int y, int width, int height, ReadOnlySpan<uint> pixels);
}
