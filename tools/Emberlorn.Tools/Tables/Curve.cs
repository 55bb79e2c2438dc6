namespace Emberlorn.Tools.Tables;

/// <summary>A positive value that changes by a steady percentage from each anchor to the next, and on past the last.</summary>
sealed class Curve(params (int At, double Value)[] anchors)
{
    const int ShownDigits = 3;

    public double this[int at]
    {
        get
        {
            var next = 1;
            while (next < anchors.Length - 1 && anchors[next].At < at)
                next++;
            var (from, to) = (anchors[next - 1], anchors[next]);
            return from.Value * Math.Pow(to.Value / from.Value, (double)(at - from.At) / (to.At - from.At));
        }
    }

    /// <summary>The value times a factor, as a whole number that looks chosen: 12,300 and not 12,287.</summary>
    public int Round(int at, double factor = 1)
    {
        var value = this[at] * factor;
        var unit = Math.Max(1, Math.Pow(10, Math.Floor(Math.Log10(value)) + 1 - ShownDigits));
        return (int)(Math.Round(value / unit) * unit);
    }
}
