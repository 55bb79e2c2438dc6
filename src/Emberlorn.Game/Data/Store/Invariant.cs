using System.Globalization;

namespace Emberlorn.Game.Data;

/// <summary>The texts in which numbers and times are saved, the same in every culture. Unreadable text reads as null.</summary>
static class Invariant
{
    const string TimePattern = "yyyy-MM-dd HH:mm:ss";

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

    // Older versions wrote fractions with the device's decimal separator. They never grouped digits.
    public static float? Float(string text) =>
        float.TryParse(text.Replace(',', '.'), NumberStyles.Float, Culture, out var value) && float.IsFinite(value)
            ? value
            : null;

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
