using System.Runtime.InteropServices;
using System.Text;
using Emberlorn.Platform.Graphics;

namespace Emberlorn.Platform.Widgets;

/// <summary>A text broken into lines, at the largest size that fits its box.</summary>
sealed class TextLayout
{
    /// <summary>Text that would have to shrink below this share of its size overflows.</summary>
    const float SmallestShare = 0.6f;
    const float ShrinkStep = 0.5f;

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);
    public float FontSize { get; private set; }
    public float Width { get; private set; }
    public float Height => lines.Count * Font.LineHeight * FontSize;

    /// <summary>Lays a text out and tells whether it fits. A side of the box that is 0 sets no limit.</summary>
    public bool Arrange(ReadOnlySpan<char> text, bool literal, in TextStyle style, Vector2 box)
    {
        Markup.Read(text, literal, letters);
        for (FontSize = style.Size; ; FontSize -= ShrinkStep)
        {
            Break(style.Font, style.Wraps && box.X > 0 ? box.X : float.PositiveInfinity);

            // The air above the first line and below the last may stick out.
            var inkHeight = Height - (Font.LineHeight - 1) * FontSize;
            if ((box.X <= 0 || Width <= box.X) && (box.Y <= 0 || inkHeight <= box.Y))
                return true;
            if (FontSize - ShrinkStep < style.Size * SmallestShare)
                return false;
        }
    }

    void Break(Font font, float limit)
    {
        lines.Clear();
        Width = 0;
        for (var start = 0; start <= letters.Count; )
        {
            var (line, next) = NextLine(font, start, limit);
            lines.Add(line);
            Width = Math.Max(Width, line.Width);
            start = next;
        }
    }

    (Line Line, int Next) NextLine(Font font, int start, float limit)
    {
        (Line, int)? lastBreak = null;
        var inked = new Line(start, start, 0);
        var pen = 0f;
        var index = start;
        for (; index < letters.Count && letters[index].Rune.Value != '\n'; index++)
        {
            var rune = letters[index].Rune;
            if (inked.End > start && MayBreak(letters[index - 1].Rune, rune))
                lastBreak = (inked, index);
            pen += font.Advance(rune) * FontSize;
            if (rune.Value == ' ')
                continue;
            if (pen > limit && lastBreak is { } earlier)
                return earlier;
            inked = new(start, index + 1, pen);
        }
        return (inked, index + 1);
    }

    static bool MayBreak(Rune before, Rune after) =>
        after.Value != ' '
        && (
            before.Value == ' '
            || (IsUnspaced(before) || IsUnspaced(after)) && !Rune.IsPunctuation(after) && !LeansBack(after)
        );

    /// <summary>The Japanese marks that belong to the letter before them and never begin a line: small kana, the long vowel and the repeats.</summary>
    static bool LeansBack(Rune rune) => LeaningMarks.Contains((char)rune.Value) && rune.IsBmp;

    const string LeaningMarks =
        "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿーゝゞヽヾ々";

    /// <summary>Chinese and Japanese have no spaces and break anywhere; Korean breaks between words.</summary>
    static bool IsUnspaced(Rune rune) => Font.IsWide(rune) && rune.Value is not (>= 0xAC00 and <= 0xD7AF);

    /// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>, without trailing spaces.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
