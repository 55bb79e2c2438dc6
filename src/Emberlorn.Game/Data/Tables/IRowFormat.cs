namespace Emberlorn.Game.Data.Tables;

/// <summary>How the rows of one table lie in the cells of its file.</summary>
interface IRowFormat<TRow>
{
    /// <summary>The column names, in order.</summary>
    IEnumerable<string> Header { get; }

    /// <summary>The row of a key that the table lacks: every number 0, every text and list empty.</summary>
    TRow Empty { get; }

    TRow Read(CsvLine line);

    /// <summary>The values that <see cref="Read"/> turns back into this row.</summary>
    IEnumerable<object> Cells(TRow row);
}
