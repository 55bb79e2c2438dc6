using System.Globalization;
using System.Text;

namespace Emberlorn.Game.Data;

/// <summary>The texts in which numbers and times are saved, the same in every culture. Unreadable text reads as null.</summary>
static class Invariant
{
    const string TimePattern = "yyyy-MM-dd HH:mm:ss";
    const char ArabicDecimalSeparator = '\u066B';
    const char MinusSign = '\u2212';
    const char ArabicLetterMark = '\u061C';
    const char LeftToRightMark = '\u200E';
    const char RightToLeftMark = '\u200F';

    static CultureInfo Culture => CultureInfo.InvariantCulture;

    public static string Text(int value) => value.ToString(Culture);

    public static string Text(long value) => value.ToString(Culture);

    public static string Text(float value) => value.ToString(Culture);

    public static string Text(bool value) => value ? bool.TrueString : bool.FalseString;

    public static string Text(DateTime value) => value.ToString(TimePattern, Culture);

    public static int? Int(string text) =>
        int.TryParse(text, NumberStyles.Integer, Culture, out var value) ? value : null;

    public static long? Long(string text) =>
        long.TryParse(text, NumberStyles.Integer, Culture, out var value) ? value : null;

    /// <summary>
    /// A fraction as written in any culture: older versions wrote them with the device's decimal separator and signs, and
    /// never grouped digits.
    /// </summary>
    public static float? Float(string text) =>
        float.TryParse(Plain(text), NumberStyles.Float, Culture, out var value) && float.IsFinite(value) ? value : null;

    // Every culture writes ASCII digits; only the separator, the minus and the marks of writing direction differ.
    static string Plain(string number)
    {
        var plain = new StringBuilder(number.Length);
        foreach (var character in number)
        {
            if (character is ',' or ArabicDecimalSeparator)
                plain.Append('.');
            else if (character == MinusSign)
                plain.Append('-');
            else if (character is not (ArabicLetterMark or LeftToRightMark or RightToLeftMark))
                plain.Append(character);
        }
        return plain.ToString();
    }

    public static bool? Bool(string text) => bool.TryParse(text, out var value) ? value : null;

    /// <summary>
    /// A time as <see cref="Text(DateTime)"/> writes it or, failing that, as older versions wrote it: in the culture of
    /// the device, whose order of day and month no other culture can be trusted to guess.
    /// </summary>
    public static DateTime? Time(string text, CultureInfo device) =>
        DateTime.TryParseExact(text, TimePattern, Culture, DateTimeStyles.None, out var value)
        || DateTime.TryParse(text, device, DateTimeStyles.NoCurrentDateDefault, out value)
        || DateTime.TryParse(text, Culture, DateTimeStyles.NoCurrentDateDefault, out value)
            ? value
            : null;

    /// <summary>The culture of a language tag such as "de-DE"; the invariant one for a tag that names none.</summary>
    public static CultureInfo CultureOf(string tag)
    {
        try
        {
            return CultureInfo.GetCultureInfo(tag);
        }
        catch (CultureNotFoundException)
        {
            return Culture;
        }
    }
}
