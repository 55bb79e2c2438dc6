using System.Runtime.InteropServices;

namespace Emberlorn.Platform.Graphics;

/// <summary>
/// What one frame shows, back to front, in the view: interface pixels from its centre, y up.
/// Each call takes the world matrix of the object that draws. Once grown, the list never allocates.
/// </summary>
public sealed class DrawList
{
    readonly List<DrawCommand> commands = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>From the world to the view, for the renderer whose turn it is.</summary>
    internal Matrix3x2 View { get; set; } = Matrix3x2.Identity;

    internal float Alpha { get; set; } = 1;

    internal Box? Clip { get; set; }

    internal Box Sight { get; set; }

    internal void Clear() => commands.Clear();

    /// <summary>The part of an object's local space that is on screen.</summary>
    public Box Visible(in Matrix3x2 world) =>
        Matrix3x2.Invert(world * View, out var toLocal) ? Sight.Transformed(toLocal) : default;

    /// <summary>Draws a sprite at its own size. This is the call for things that move, turn and grow.</summary>
    public void Draw(
        Sprite sprite,
        in Matrix3x2 world,
        Colour tint,
        Blend blend = Blend.Normal,
        float trimBrightness = 1
    ) => Add(sprite, DrawMode.Natural, world, tint, blend, trimBrightness: trimBrightness);

    /// <summary>Draws a sprite over an area, pixel for pixel when at rest. This is the call for widgets.</summary>
    public void Stretch(
        Sprite sprite,
        in Matrix3x2 world,
        Box area,
        Colour tint,
        Fill fill = default,
        Blend blend = Blend.Normal
    ) => Add(sprite, DrawMode.Stretched, world, tint, blend, area, fill);

    /// <summary>Repeats a sprite over an area; one of the tiles has its lower left corner at the area's, plus the offset.</summary>
    public void Tile(
        Sprite sprite,
        in Matrix3x2 world,
        Box area,
        Vector2 offset,
        Colour tint,
        Blend blend = Blend.Normal
    ) => Add(sprite, DrawMode.Tiled, world, tint, blend, area, offset: offset);

    public void Rectangle(in Matrix3x2 world, Box area, Colour colour, Blend blend = Blend.Normal) =>
        Stretch(Sprite.White, world, area, colour, blend: blend);

    /// <summary>
    /// Draws one line of text from a pen on its baseline, and returns its width. The outline fades with the tint. Where
    /// a line has several colours, draw the outlines of all its runs first, with <see cref="TextOutline"/>.
    /// </summary>
    public float Text(
        Font font,
        ReadOnlySpan<char> text,
        in Matrix3x2 world,
        Vector2 pen,
        float size,
        Colour tint,
        Colour outline = default
    )
    {
        if (outline.A > 0)
            TextOutline(font, text, world, pen, size, outline.Faded(tint.A));
        return Glyphs(font, text, world, pen, size, tint, outlines: false, DrawMode.Glyph);
    }

    public float TextOutline(
        Font font,
        ReadOnlySpan<char> text,
        in Matrix3x2 world,
        Vector2 pen,
        float size,
        Colour colour
    ) => Glyphs(font, text, world, pen, size, colour, outlines: true, DrawMode.Glyph);

    /// <summary>Draws an outlined line that moves and grows, from a few coarse rasters in place of one for each size.</summary>
    public void MovingText(
        Font font,
        ReadOnlySpan<char> text,
        in Matrix3x2 world,
        Vector2 pen,
        float size,
        Colour tint,
        Colour outline
    )
    {
        Glyphs(font, text, world, pen, size, outline.Faded(tint.A), outlines: true, DrawMode.Natural);
        Glyphs(font, text, world, pen, size, tint, outlines: false, DrawMode.Natural);
    }

    float Glyphs(
        Font font,
        ReadOnlySpan<char> text,
        in Matrix3x2 world,
        Vector2 pen,
        float size,
        Colour colour,
        bool outlines,
        DrawMode mode
    )
    {
        var width = 0f;
        foreach (var character in text.EnumerateRunes())
        {
            var glyph = font.GlyphOf(character);
            var place = new Matrix3x2(size, 0, 0, size, pen.X + width, pen.Y);
            if (!glyph.IsBlank)
                Add(outlines ? glyph.Outline : glyph.Face, mode, place * world, colour, Blend.Normal);
            width += glyph.Advance * size;
        }
        return width;
    }

    void Add(
        Sprite sprite,
        DrawMode mode,
        in Matrix3x2 world,
        Colour tint,
        Blend blend,
        Box area = default,
        Fill fill = default,
        Vector2 offset = default,
        float trimBrightness = 1
    ) =>
        commands.Add(
            new(sprite, mode, world * View, tint.Faded(Alpha), blend, Clip, area, fill, offset, trimBrightness)
        );
}
