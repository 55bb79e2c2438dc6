/*
 * Holds four float channels and makes colours from hex text, by blending or by multiplying. Hex
 * throws on bad text where TryHex, which does its parsing, returns false. Nothing clamps the
 * channels, so arithmetic can leave 0 to 1.
 */
using System.Globalization;

namespace Emberlorn.Platform;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>Reads "rrggbb" or "rrggbbaa", with or without a leading "#".</summary>
    public static Colour Hex(string text) =>
        TryHex(text, out var colour) ? colour : throw new FormatException($"\"{text}\" is not a colour.");

    public static bool TryHex(ReadOnlySpan<char> text, out Colour colour)
    {
        colour = default;
        var digits = text.StartsWith('#') ? text[1..] : text;
        // The length is checked first because the parser alone would take a shorter run such as
        // "fff".
        if (
            digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits)
        )
            return false;

        // Six digits move up to make room for an opaque alpha: ff8000 becomes ff8000ff.
        if (digits.Length == 6)
            bits = bits << 8 | 0xff;
        colour = new(Channel(bits >> 24), Channel(bits >> 16), Channel(bits >> 8), Channel(bits));
        return true;

        // The cast drops the higher channels that the shift leaves; 0x80 gives 128 / 255, about
        // 0.5.
        static float Channel(uint value) => (byte)value / 255f;
    }

    /// <summary>
    /// A t outside 0 to 1 extrapolates.
    /// </summary>
    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Colour operator *(Colour left, Colour right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    /// <summary>This colour with its alpha multiplied.</summary>
    public Colour Faded(float alpha) => this with { A = A * alpha };
}
