using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The base of every table manager: read-only rows, loaded when the run first asks for the manager.</summary>
abstract class TableMgr<TKey, TRow>(Run run, TableFile<TKey, TRow> file)
    where TKey : notnull
{
    /// <summary>All rows by key. Walking them follows the file's line order.</summary>
    public IReadOnlyDictionary<TKey, TRow> Rows { get; protected set; } = file.Load(run.Content);

    /// <summary>The row of a key, or the all-zero row when the table lacks it.</summary>
    protected TRow Find(TKey key) => Rows.TryGetValue(key, out var row) ? row : file.Format.Empty;
}
