namespace Emberlorn.Game.Items;

/// <summary>How a save list changes: it is written out whole, with some rows replaced.</summary>
static class ListEdits
{
    public static IEnumerable<T> Replacing<T>(this IEnumerable<T> rows, Func<T, bool> matches, Func<T, T> change) =>
        rows.Select(row => matches(row) ? change(row) : row);
}
