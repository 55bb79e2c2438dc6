using System.Globalization;
using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>One data line, whose cells are taken from left to right; cells left over are ignored.</summary>
sealed class CsvLine(string file, int number, string[] cells)
{
    /// <summary>The cell of a flag that is set; any other text is a clear flag.</summary>
    public const string Yes = "Y";

    int taken;

    public string Text() => taken < cells.Length ? cells[taken++] : throw Fault($"column {taken} is missing");

    public bool Flag() => Text() == Yes;

    public int Int() => Number<int>(NumberStyles.Integer);

    public long Long() => Number<long>(NumberStyles.Integer);

    public float Float() => Number<float>(NumberStyles.Float);

    /// <summary>An error that names this line of its file.</summary>
    public ContentException Fault(string message) => new(file, number, message);

    T Number<T>(NumberStyles style)
        where T : INumber<T>
    {
        var cell = Text();
        return T.TryParse(cell, style, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : throw Fault($"column {taken - 1} holds \"{cell}\", which is no {typeof(T).Name}");
    }
}
