using System.Text;
using SkiaSharp;

namespace Emberlorn.Platform.Graphics;

/// <summary>One character of a font, one unit to the em, with its pivot on the baseline.</summary>
sealed class Glyph
{
    /// <summary>Outlines are read at this size, because tiny ones lose precision.</summary>
    public const float DesignSize = 256;

    const float OutlineWidth = 0.17f;

    public Glyph(Rune character, float advance, Func<SKPath?> readOutline)
    {
        Advance = advance;
        IsBlank = Rune.IsWhiteSpace(character) || Rune.IsControl(character);
        Face = Shape(SKPaintStyle.Fill);
        Outline = Shape(SKPaintStyle.StrokeAndFill);

        Sprite Shape(SKPaintStyle style) =>
            new(
                character.ToString(),
                canvas =>
                {
                    using var path = readOutline();
                    using var paint = new SKPaint
                    {
                        Color = SKColors.White,
                        IsAntialias = true,
                        Style = style,
                        StrokeWidth = OutlineWidth * DesignSize,
                        StrokeJoin = SKStrokeJoin.Round,
                    };
                    canvas.Scale(1 / DesignSize);
                    if (path is not null)
                        canvas.DrawPath(path, paint);
                },
                null
            );
    }

    public float Advance { get; }

    public bool IsBlank { get; }

    public Sprite Face { get; }

    /// <summary>The face, fattened, to be drawn beneath it.</summary>
    public Sprite Outline { get; }
}
