namespace Emberlorn.Game.Data.Tables;

/// <summary>Cuts comma-separated text into lines and cells, with no quoting and no trimming.</summary>
static class CSVParser
{
    /// <summary>The content file behind a resource name such as "Data/ItemTable".</summary>
    public static string FileOf(string resource) => resource + ".csv";

    /// <summary>Every line after the header, in order. <paramref name="file"/> only names the text in errors.</summary>
    public static IEnumerable<CsvLine> Lines(string text, string file)
    {
        using var reader = new StringReader(text);
        reader.ReadLine();
        for (var number = 2; reader.ReadLine() is { } line; number++)
            yield return new CsvLine(file, number, line.Split(','));
    }
}
