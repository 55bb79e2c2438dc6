/*
 * Draws a cell's tinted ground and, centred near its lower edge, a caption that shrinks to fit.
 */
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;

namespace Emberlorn.Tools.Gallery;

/// <summary>The ground and the caption of one cell of a sheet, in pixels.</summary>
sealed class SheetCell(string caption, float side) : Renderer
{
    const float CaptionSize = 15;
    const float Margin = 6;

    public override void Draw(DrawList list)
    {
        // Measuring at size 1 gives the width per unit of size. With a side of 100 and a measure
        // of 11, the size is 88 / 11 = 8.
        var size = Math.Min(CaptionSize, (side - 2 * Margin) / Font.Regular.Measure(caption, 1));
        var pen = new Vector2(-Font.Regular.Measure(caption, size) / 2, Margin - side / 2);
        list.Rectangle(Object.World, Box.Around(Vector2.Zero, new(side - 2)), Tint);
        list.Text(Font.Regular, caption, Object.World, pen, size, Colour.White, Colour.Black);
    }
}
