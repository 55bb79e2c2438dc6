using Emberlorn.Game.Data.Tables;

namespace Emberlorn.Game.Data;

/// <summary>The texts of one language by key. Of two lines with the same key, the first holds.</summary>
sealed record TextTable(IReadOnlyDictionary<string, string> Texts, IReadOnlyList<string> RepeatedKeys)
{
    public static TextTable Parse(string csv, string file)
    {
        Dictionary<string, string> texts = [];
        List<string> repeated = [];
        foreach (var line in CSVParser.Lines(csv, file))
        {
            var key = line.Text();
            if (!texts.TryAdd(key, line.Text().Replace(@"\n", "\n", StringComparison.Ordinal)))
                repeated.Add(key);
        }
        return new(texts, repeated);
    }
}
