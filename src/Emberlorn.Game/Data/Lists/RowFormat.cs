using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Emberlorn.Game.Data;

/// <summary>One attribute of a saved row.</summary>
/// <param name="Name">Its name in the text.</param>
/// <param name="Write">Its text for a row.</param>
/// <param name="Absent">What it reads as in a save from before it existed; null if every row must have it.</param>
sealed record RowAttribute<TRow>(string Name, Func<TRow, string> Write, string? Absent = null);

/// <summary>Where a list's text has its blanks. The reader minds none of them, but each list has always had its own.</summary>
sealed record RowSpacing(string RowStart, string RowEnd, string ListEnd = "</DataSet>")
{
    public static RowSpacing Tight { get; } = new("<Row", " />");
    public static RowSpacing Indented { get; } = new(" <Row", "/>");
    public static RowSpacing Loose { get; } = new(" <Row", " />", " </DataSet>");
}

/// <summary>Writes rows of one kind as a "DataSet" text, and reads them back.</summary>
/// <param name="build">The row from its values; null for a row that cannot be kept at all.</param>
sealed class RowFormat<TRow>(RowAttribute<TRow>[] attributes, Func<RowCells, TRow?> build, RowSpacing spacing)
{
    static readonly XmlReaderSettings NoDocumentTypes = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        IgnoreWhitespace = true,
    };

    public string Write(IEnumerable<TRow> rows, RowSpacing? instead = null)
    {
        var (rowStart, rowEnd, listEnd) = instead ?? spacing;
        var text = new StringBuilder("<DataSet>");
        foreach (var row in rows)
        {
            text.Append(rowStart);
            foreach (var attribute in attributes)
                text.Append(' ').Append(attribute.Name).Append("='").Append(attribute.Write(row)).Append('\'');
            text.Append(rowEnd);
        }
        return text.Append(listEnd).ToString();
    }

    /// <summary>
    /// The rows from last to first, so that every rewrite reverses them; null if the text is not a list of rows that
    /// each have their attributes. A value that does not read costs only itself, never the list.
    /// </summary>
    public IReadOnlyList<TRow>? Read(string text) => ReadRows(text)?.OfType<TRow>().ToList();

    /// <summary>Whether the text reads, and keeps every one of its rows.</summary>
    public bool ReadsWhole(string text) => ReadRows(text)?.All(row => row is not null) ?? false;

    List<TRow?>? ReadRows(string text)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), NoDocumentTypes);
            return [.. XDocument.Load(reader).Root!.Nodes().Reverse().Select(ReadRow)];
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            return null;
        }
    }

    TRow? ReadRow(XNode node)
    {
        var row = node as XElement ?? throw new FormatException("A list holds rows only.");
        return build(
            new(
                attributes.Select(a =>
                    row.Attribute(a.Name)?.Value ?? a.Absent ?? throw new FormatException($"No {a.Name}.")
                )
            )
        );
    }
}

/// <summary>The values of one saved row, taken one after another in attribute order.</summary>
sealed class RowCells(IEnumerable<string> texts)
{
    public const string Yes = "Y";
    public const string No = "N";

    readonly Queue<string> left = new(texts);

    // A value that does not read is absent, and lost alone, instead of taking every row of the list with it.
    public int Int() => Invariant.Int(left.Dequeue()) ?? 0;

    public float Float() => Invariant.Float(left.Dequeue()) ?? 0;

    public float[] Floats(int count) => [.. Enumerable.Range(0, count).Select(_ => Float())];

    public bool Flag() => left.Dequeue() == Yes;
}
