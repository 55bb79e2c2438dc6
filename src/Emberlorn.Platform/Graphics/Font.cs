using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Emberlorn.Platform.Graphics;

/// <summary>
/// The game's serif face in one weight. Latin, Cyrillic and the symbols are built in and East Asian characters are one
/// em wide, so text measures the same on every machine; other shapes come from the machine's fonts.
/// </summary>
public sealed class Font
{
    /// <summary>From the top of a line to its baseline, in ems. It sets capitals in the middle of the line.</summary>
    public const float Ascent = 0.98f;

    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LineHeight = 1.25f;

    readonly ConcurrentDictionary<int, Glyph> glyphs = [];
    readonly Lazy<SKTypeface> builtIn;
    readonly SystemFonts fallback;

    Font(string weight)
    {
        builtIn = new(() =>
            SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream($"Serif-{weight}.ttf"))
        );
        fallback = new SystemFonts(weight);
    }

    public static Font Regular { get; } = new(nameof(Regular));

    public static Font Bold { get; } = new(nameof(Bold));

    /// <summary>Whether a character is East Asian, so that a line may break on either side of it.</summary>
    public static bool IsWide(Rune character) =>
        character.Value is (>= 0x2E80 and <= 0xD7AF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF01 and <= 0xFF60);

    /// <summary>How far a character moves the pen, in ems.</summary>
    public float Advance(Rune character) => GlyphOf(character).Advance;

    /// <summary>The width of one line of text whose em is <paramref name="size"/> units.</summary>
    public float Measure(ReadOnlySpan<char> text, float size)
    {
        var width = 0f;
        foreach (var character in text.EnumerateRunes())
            width += Advance(character);
        return width * size;
    }

    internal Glyph GlyphOf(Rune character) =>
        glyphs.GetOrAdd(character.Value, static (code, font) => font.Read(new Rune(code)), this);

    Glyph Read(Rune character)
    {
        return new Glyph(character, Width(), () => Use((font, glyph) => font.GetGlyphPath(glyph)));

        float Width() =>
            Rune.IsControl(character) ? 0
            : IsWide(character) ? 1
            : Use((font, glyph) => font.GetGlyphWidths([glyph])[0]) / Glyph.DesignSize;

        // A character that no font has ends at the built-in face, whose glyph 0 is an empty box.
        T Use<T>(Func<SKFont, ushort, T> read)
        {
            var face = fallback.Faces.Prepend(builtIn.Value).FirstOrDefault(Has) ?? builtIn.Value;
            using var font = new SKFont(face, Glyph.DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
            return read(font, font.GetGlyph(character.Value));
        }

        bool Has(SKTypeface face)
        {
            using var font = new SKFont(face);
            return font.ContainsGlyph(character.Value);
        }
    }
}
