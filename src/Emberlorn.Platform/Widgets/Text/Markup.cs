using System.Text;

namespace Emberlorn.Platform.Widgets;

/// <summary>A character to show, and the colour that markup gave it.</summary>
readonly record struct Letter(Rune Rune, Colour? Colour);

/// <summary>Colours inside a text: "[rrggbb]" switches, "[-]" switches back, and all other brackets print.</summary>
public static class Markup
{
    const string Restore = "[-]";
    const int TagLength = 8;
    const char Invisible = '\u200B';

    /// <summary>A text that prints as it stands even inside markup. For whatever a player typed.</summary>
    public static string Escape(string text) => text.Replace("[", "[" + Invisible, StringComparison.Ordinal);

    /// <summary>A text in a colour of its own.</summary>
    public static string In(this string text, Colour colour) =>
        $"[{Byte(colour.R):x2}{Byte(colour.G):x2}{Byte(colour.B):x2}]{text}{Restore}";

    internal static void Read(ReadOnlySpan<char> text, bool literal, List<Letter> letters)
    {
        letters.Clear();
        Span<Colour> open = stackalloc Colour[literal ? 0 : Math.Min(text.Count('['), 256)];
        var depth = 0;
        while (!text.IsEmpty)
        {
            var length = TagLength;
            if (!literal && text.StartsWith(Restore, StringComparison.Ordinal))
                (depth, length) = (Math.Max(0, depth - 1), Restore.Length);
            else if (!literal && text is ['[', _, _, _, _, _, _, ']', ..] && Colour.TryHex(text[1..7], out var colour))
                open[(depth = Math.Min(depth + 1, open.Length)) - 1] = colour;
            else
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                if (rune.Value is not (Invisible or '\r'))
                    letters.Add(new(rune, depth > 0 ? open[depth - 1] : null));
            }
            text = text[length..];
        }
    }

    static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * byte.MaxValue);
}
