namespace Emberlorn.Platform.Graphics;

/// <summary>How a sprite is laid out.</summary>
public enum DrawMode
{
    /// <summary>At its own size, about its pivot.</summary>
    Natural,

    /// <summary>Over an area, in nine slices if it has a border.</summary>
    Stretched,

    /// <summary>Repeated over an area.</summary>
    Tiled,

    /// <summary>As a character, whose baseline is set on a whole pixel.</summary>
    Glyph,
}

/// <summary>One sprite to draw. <see cref="Transform"/> leads from its local units to the view, where <see cref="Clip"/> lies.</summary>
public readonly record struct DrawCommand(
    Sprite Sprite,
    DrawMode Mode,
    Matrix3x2 Transform,
    Colour Tint,
    Blend Blend,
    Box? Clip,
    Box Area,
    Fill Fill,
    Vector2 Offset,
    float TrimBrightness
);
