namespace Emberlorn.Game.Data;

/// <summary>Reads a save list's text by its list number, as the older code that names lists by number does.</summary>
static class XmlParser
{
    const int HardcoreOffset = 10;

    /// <summary>
    /// The rows of a list's text, from last to first: items for 1 to 3, slots for 4, stars for 5, stones for 9 and
    /// treasures for 30, or those numbers plus 10 for the hardcore twins; the stars of three difficulties for 500 and
    /// 1500; none for any other number.
    /// </summary>
    /// <exception cref="FormatException">The text is not a list of rows that each have their attributes.</exception>
    public static IReadOnlyList<object> Main(string Text, int ListNum)
    {
        var normal = ListNum is > HardcoreOffset and < 2 * HardcoreOffset or 40 ? ListNum - HardcoreOffset : ListNum;
        return normal switch
        {
            1 or 2 or 3 => Read(RowFormats.Item, Text),
            4 => Read(RowFormats.Slot, Text),
            5 or 500 or 1500 => Read(RowFormats.Stars, Text),
            9 => Read(RowFormats.Stone, Text),
            30 => Read(RowFormats.Treasure, Text),
            _ => [],
        };
    }

    static IReadOnlyList<object> Read<TRow>(RowFormat<TRow> format, string text) =>
        format.Read(text) is { } rows ? [.. rows.Cast<object>()] : throw new FormatException("The list does not read.");
}
