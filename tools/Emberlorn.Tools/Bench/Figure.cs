using static System.FormattableString;

namespace Emberlorn.Tools.Bench;

/// <summary>One result of the bench, and its target.</summary>
/// <param name="Remark">What else was seen while it was taken.</param>
sealed record Figure(string Name, double Value, string Remark)
{
    public double AtLeast { get; init; }
    public double AtMost { get; init; } = double.PositiveInfinity;

    /// <summary>What misses the target whatever the value.</summary>
    public string? Fault { get; init; }

    public string Line => Invariant($"{Name} {Value:0.##}");

    /// <summary>How the target was missed, if it was.</summary>
    public string? Miss =>
        Value < AtLeast ? Invariant($"{Line} is below {AtLeast}")
        : Value > AtMost ? Invariant($"{Line} is above {AtMost}")
        : Fault;
}
