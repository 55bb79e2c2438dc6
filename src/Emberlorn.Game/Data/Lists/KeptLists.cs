namespace Emberlorn.Game.Data;

/// <summary>Holds each save list parsed, and parses it again only when its saved text has changed.</summary>
sealed class KeptLists(SaveStore store)
{
    readonly Dictionary<string, (string Text, object Rows)> kept = [];

    public IReadOnlyList<TRow> Get<TRow>(SaveList<TRow> list) => Get(list, store.Mode);

    /// <summary>The rows from last saved to first; none before the start-up has written the list.</summary>
    public IReadOnlyList<TRow> Get<TRow>(SaveList<TRow> list, GameMode mode)
    {
        var key = list.Text.KeyIn(mode);
        var text = store.Get(list.Text, mode);
        if (!kept.TryGetValue(key, out var entry) || entry.Text != text)
            kept[key] = entry = (text, list.Format.Read(text) ?? []);
        return (IReadOnlyList<TRow>)entry.Rows;
    }

    public void Set<TRow>(SaveList<TRow> list, IEnumerable<TRow> rows) => Set(list, store.Mode, rows);

    /// <exception cref="ArgumentException">The rows would not read back; the saved list is left as it was.</exception>
    public void Set<TRow>(SaveList<TRow> list, GameMode mode, IEnumerable<TRow> rows)
    {
        var text = list.Format.Write(rows);
        var parsed = list.Format.Read(text) ?? throw new ArgumentException("A value cannot be saved.", nameof(rows));
        store.Set(list.Text, mode, text);
        kept[list.Text.KeyIn(mode)] = (text, parsed);
    }

    /// <summary>Makes the slot list agree with what the item lists say is worn.</summary>
    public void RebuildSlots(GameMode mode) =>
        Set(SaveLists.Slots, mode, InstallList.FilledFrom([.. SaveLists.Items.SelectMany(list => Get(list, mode))]));
}
