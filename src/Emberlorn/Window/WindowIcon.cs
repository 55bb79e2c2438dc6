using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using SkiaSharp;

namespace Emberlorn.Window;

/// <summary>Paints the window's icon.</summary>
static class WindowIcon
{
    const int Size = 128;

    /// <summary>Being the first SVG of the process, it also warms the parser up while the window opens.</summary>
    public static Task<SKBitmap> PaintAsync(ContentLibrary content) =>
        Task.Run(() =>
            new SpriteSheet(nameof(WindowIcon), content.ReadText("Illustrations/WindowIcon.svg")).Whole.ToBitmap(
                Size,
                Size
            )
        );
}
