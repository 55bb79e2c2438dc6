using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>What a balance table is: its resource, the format of its rows and the key of a row.</summary>
sealed record TableFile<TKey, TRow>(string Resource, IRowFormat<TRow> Format, Func<TRow, TKey> KeyOf)
    where TKey : notnull
{
    public string Path => CSVParser.FileOf(Resource);

    /// <summary>The rows by key, in line order. The library parses them once for all the runs that share it.</summary>
    public IReadOnlyDictionary<TKey, TRow> Load(ContentLibrary content) => content.Load(Path, Parse);

    /// <exception cref="ContentException">A line lacks a cell, holds a bad number or repeats a key.</exception>
    public IReadOnlyDictionary<TKey, TRow> Parse(string text)
    {
        var rows = new OrderedDictionary<TKey, TRow>();
        foreach (var line in CSVParser.Lines(text, Path))
        {
            var row = Format.Read(line);
            if (!rows.TryAdd(KeyOf(row), row))
                throw line.Fault($"the key {KeyOf(row)} is already in the table");
        }

        return rows;
    }
}

/// <summary>Declares the tables whose rows are positional records.</summary>
static class TableFile
{
    public static TableFile<TKey, TRow> Of<TKey, TRow>(string resource, Func<TRow, TKey> keyOf)
        where TKey : notnull
        where TRow : class => new(resource, RecordFormat<TRow>.Instance, keyOf);
}
