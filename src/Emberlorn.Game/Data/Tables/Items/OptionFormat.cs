namespace Emberlorn.Game.Data.Tables;

/// <summary>The format of an option table: the tier, then an S (lowest) and an M (highest) column for each option.</summary>
sealed class OptionFormat(int[] options) : IRowFormat<OptionRanges>
{
    public IEnumerable<string> Header =>
        options.SelectMany(option => new[] { $"S{option}", $"M{option}" }).Prepend(nameof(OptionRanges.Index));

    public OptionRanges Empty { get; } = new(0, new Dictionary<int, (float, float)>());

    public static TableFile<int, OptionRanges> Table(string resource, int[] options) =>
        new(resource, new OptionFormat(options), row => row.Index);

    public OptionRanges Read(CsvLine line) =>
        new(line.Int(), options.ToDictionary(option => option, _ => (line.Float(), line.Float())));

    public IEnumerable<object> Cells(OptionRanges row) =>
        options.SelectMany(option => new object[] { row[option].Min, row[option].Max }).Prepend(row.Index);
}
