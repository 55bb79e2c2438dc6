using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Emberlorn.Platform.Graphics;

/// <summary>
/// The game's serif face in one weight. Latin, Cyrillic and the symbols are built in, the East Asian characters of the
/// shipped texts come with the game, and every East Asian character is one em wide, so text measures the same on every
/// machine; the machine's fonts draw only what neither has, such as a typed name.
/// </summary>
public sealed class Font
{
    /// <summary>From the top of a line to its baseline, in ems. It sets capitals in the middle of the line.</summary>
    public const float Ascent = 0.98f;

    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LineHeight = 1.25f;

    readonly ConcurrentDictionary<int, Glyph> glyphs = [];
    readonly Lazy<SKTypeface> builtIn;
    readonly ShippedFaces shipped;
    readonly SystemFonts fallback;

    Font(string weight)
    {
        builtIn = new(() =>
            SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream($"Serif-{weight}.ttf"))
        );
        shipped = new ShippedFaces(weight);
        fallback = new SystemFonts(weight);
    }

    public static Font Regular { get; } = new(nameof(Regular));

    public static Font Bold { get; } = new(nameof(Bold));

    /// <summary>The folder, under the content folder, of the East Asian faces that come with the game.</summary>
    public const string ShippedFolder = ShippedFaces.Folder;

    /// <summary>The file of the face for a language's texts, by its code such as "JPN", in one weight.</summary>
    public static string ShippedFileOf(string language, string weight) => ShippedFaces.FileOf(language, weight);

    /// <summary>
    /// Draws East Asian characters in the shapes of a language, by its code such as "JPN", where its texts' own face
    /// has them.
    /// </summary>
    public static void Prefer(string language)
    {
        foreach (var font in (Font[])[Regular, Bold])
            if (font.shipped.Prefer(language))
                font.glyphs.Clear();
    }

    /// <summary>Whether a character of a language's texts is drawn by a face that comes with the game.</summary>
    public bool Ships(Rune character, string language) =>
        IsBuiltIn(character) || shipped.Of(language) is { } own && Has(own, character);

    /// <summary>Whether the built-in face draws a character.</summary>
    public bool IsBuiltIn(Rune character) => Has(builtIn.Value, character);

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

        T Use<T>(Func<SKFont, ushort, T> read)
        {
            using var font = new SKFont(FaceOf(character), Glyph.DesignSize)
            {
                Hinting = SKFontHinting.None,
                LinearMetrics = true,
            };
            return read(font, font.GetGlyph(character.Value));
        }
    }

    /// <summary>The face that draws a character. One that no face has ends at the built-in face, whose glyph 0 is an empty box.</summary>
    internal SKTypeface FaceOf(Rune character) =>
        shipped.Faces.Concat(fallback.Faces).Prepend(builtIn.Value).FirstOrDefault(face => Has(face, character))
        ?? builtIn.Value;

    static bool Has(SKTypeface face, Rune character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character.Value);
    }
}
