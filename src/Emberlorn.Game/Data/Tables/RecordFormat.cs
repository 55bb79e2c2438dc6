/*
 * Derives a table's format from a record's constructor by reflection. Each parameter becomes a
 * Field that knows its columns, its zero value and how to take its cells. Header, Empty, Read and
 * Cells all work from that one list, so parameter order is column order.
 */
using System.Reflection;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The format of a positional record: its parameters, in order, are the table's columns.</summary>
sealed class RecordFormat<TRow> : IRowFormat<TRow>
    where TRow : class
{
    readonly ConstructorInvoker constructor;
    readonly Field[] fields;

    RecordFormat()
    {
        // Single throws unless there is exactly one public constructor; a sealed record's copy
        // constructor is private and does not count.
        var primary = typeof(TRow).GetConstructors().Single();
        constructor = ConstructorInvoker.Create(primary);
        fields = Array.ConvertAll(primary.GetParameters(), FieldOf);
        // Make uses both fields set above, so this comes last.
        Empty = Make(field => field.Zero);
    }

    public static RecordFormat<TRow> Instance { get; } = new();

    public IEnumerable<string> Header => fields.SelectMany(each => each.Columns);

    public TRow Empty { get; }

    public TRow Read(CsvLine line) => Make(field => field.Read(line));

    public IEnumerable<object> Cells(TRow row) =>
        fields
            .Select(field => typeof(TRow).GetProperty(field.Name)!.GetValue(row)!)
            .SelectMany(value => value is IReadOnlyList<int> list ? list.Cast<object>() : [value]);

    /// <summary>
    /// Values are drawn in parameter order, which matters because each read moves the line on to
    /// its next cell.
    /// </summary>
    TRow Make(Func<Field, object> value) => (TRow)constructor.Invoke([.. fields.Select(value)]);

    static Field FieldOf(ParameterInfo parameter)
    {
        var name = parameter.Name!;
        if (parameter.GetCustomAttribute<RepeatedAttribute>() is { } repeated)
        {
            var columns = Enumerable.Range(1, repeated.Count).Select(n => $"{repeated.Stem}{n}").ToArray();
            // With a count of 8, reading takes eight cells, while the zero value is a list of
            // none.
            return new(name, columns, Array.Empty<int>(), line => Array.ConvertAll(columns, _ => line.Int()));
        }

        return Type.GetTypeCode(parameter.ParameterType) switch
        {
            TypeCode.Int32 => new(name, [name], 0, line => line.Int()),
            TypeCode.Int64 => new(name, [name], 0L, line => line.Long()),
            TypeCode.Single => new(name, [name], 0f, line => line.Float()),
            TypeCode.Boolean => new(name, [name], false, line => line.Flag()),
            TypeCode.String => new(name, [name], "", line => line.Text()),
            _ => throw new NotSupportedException($"{typeof(TRow).Name}.{name} has a type that no cell can hold."),
        };
    }

    sealed record Field(string Name, string[] Columns, object Zero, Func<CsvLine, object> Read);
}
