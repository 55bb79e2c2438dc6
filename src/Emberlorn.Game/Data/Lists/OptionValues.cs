using System.Collections;

namespace Emberlorn.Game.Data;

/// <summary>The options that an item can carry, by option number. The names are also attributes of saved items.</summary>
enum ItemOption
{
    Power = 1,
    Agility,
    Intelli,
    Hp,
    Skill,
    Def,
    Dodge,
    Luck,
    Atk,
    CriPbt,
    CriDmg,
    Dps,
    Msp,
    DefPow,
    HpPow,
    ResPhysics,
    ResFire,
    ResIce,
    ResElect,
    ResEarth,
    ResWind,
    ResDark,
    CoolTime,
    RagingGrowth,
    RagingTime,
}

/// <summary>An item's value for each option, in option order; 0 for an option that it does not carry.</summary>
sealed class OptionValues : IEnumerable<float>, IEquatable<OptionValues>
{
    public const int Count = (int)ItemOption.RagingTime;

    readonly float[] values;

    public OptionValues(IEnumerable<float> inOptionOrder)
    {
        values = [.. inOptionOrder];
        ArgumentOutOfRangeException.ThrowIfNotEqual(values.Length, Count, nameof(inOptionOrder));
    }

    public static OptionValues None { get; } = new(new float[Count]);

    public float this[ItemOption option] => values[(int)option - 1];

    public OptionValues With(ItemOption option, float value)
    {
        var changed = new OptionValues(values);
        changed.values[(int)option - 1] = value;
        return changed;
    }

    public bool Equals(OptionValues? other) => other is not null && values.AsSpan().SequenceEqual(other.values);

    public override bool Equals(object? obj) => Equals(obj as OptionValues);

    public override int GetHashCode() => values.Aggregate(0, HashCode.Combine);

    public IEnumerator<float> GetEnumerator() => values.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
