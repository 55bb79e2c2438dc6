using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Platform;

namespace Emberlorn.Game.Tests.Data.Tables;

/// <summary>The tables and texts in the content folder, as they stand in their files.</summary>
static class Shipped
{
    public static ContentLibrary Content { get; } = new(ContentLibrary.FindFolder());

    public static TextTable Texts(string file) => TextTable.Parse(Content.ReadText(file), file);

    public static IReadOnlyDictionary<string, string> English { get; } =
        Texts(LocalizeMgr.FileOf(Language.English.Code)).Texts;

    public static IReadOnlyDictionary<int, TRow> Table<TRow>(TableFile<int, TRow> file) => file.Load(Content);

    public static TRow[] Rows<TRow>(TableFile<int, TRow> file) => [.. Table(file).Values];

    /// <summary>The numbers from first to last, both included.</summary>
    public static int[] Between(int first, int last) => [.. Enumerable.Sequence(first, last, 1)];
}
