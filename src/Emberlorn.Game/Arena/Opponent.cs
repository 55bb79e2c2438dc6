using System.Collections.Immutable;
using System.Globalization;
using Emberlorn.Game.Items;

namespace Emberlorn.Game.Arena;

/// <summary>A stored copy of another hero: all that an arena fight needs to know of him.</summary>
sealed record Opponent
{
    public static Opponent None { get; } = new();

    public string EnemyName { get; init; } = "";
    public int EnemyLevel { get; init; }
    public long EnemyAtk { get; init; }

    /// <summary>In thousandths, as is <see cref="EnemymDodge"/>.</summary>
    public int EnemyCriRatio { get; init; }

    public float EnemyCriDmg { get; init; }
    public int EnemymDodge { get; init; }
    public long EnemyMaxHP { get; init; }
    public float EnemyMSpeed { get; init; }
    public float EnemyASpeed { get; init; }

    /// <summary>One for each element, in their order.</summary>
    public ImmutableArray<float> Resistances { get; init; } = [];

    public int Sword { get; init; }
    public int Helmet { get; init; }
    public int Armor { get; init; }
    public SwordSkills EnemySkillAll { get; init; }
    public UniqueSet EnemyUniqueSet { get; init; }

    /// <summary>The share that is taken off his cooldowns.</summary>
    public float EnemyCooltime { get; init; }

    public float EnemyDefDamageReduce { get; init; }
    public int EnemyTreasureResistance { get; init; }
    public int EnemyTreasureDamageDown { get; init; }
    public int EnemyTreasureSkillAtk { get; init; }
    public int EnemyWingIndex { get; init; }

    /// <summary>Reads a list of 36 values, numbers or their texts, or of 37 with his wings. A fight needs only some.</summary>
    /// <param name="wing">His wings, if the list does not say.</param>
    public static Opponent Of(IReadOnlyList<object?> values, int wing)
    {
        const int WingPlace = 36;

        return new()
        {
            EnemyName = At<string>(0),
            EnemyLevel = At<int>(1),
            EnemyAtk = At<long>(2),
            EnemyCriRatio = At<int>(3),
            EnemyCriDmg = At<float>(4),
            EnemymDodge = At<int>(5),
            EnemyMaxHP = At<long>(6),
            EnemyMSpeed = At<float>(8),
            EnemyASpeed = At<float>(9),
            Resistances = [.. Enumerable.Range(10, Enum.GetValues<Element>().Length).Select(At<float>)],
            Sword = At<int>(17),
            Helmet = At<int>(18),
            Armor = At<int>(19),
            EnemySkillAll = new(At<int>(20), At<int>(21), At<int>(22), At<int>(23)),
            EnemyUniqueSet = (UniqueSet)At<int>(24),
            EnemyCooltime = At<float>(25),
            EnemyDefDamageReduce = At<float>(26),
            EnemyTreasureResistance = At<int>(29),
            EnemyTreasureDamageDown = At<int>(30),
            EnemyTreasureSkillAtk = At<int>(31),
            EnemyWingIndex = values.Count > WingPlace ? At<int>(WingPlace) : wing,
        };

        T At<T>(int place) => (T)Convert.ChangeType(values[place] ?? "", typeof(T), CultureInfo.InvariantCulture);
    }

    public float ResistanceTo(Element element) => Resistances.ElementAtOrDefault(element - Element.Physical);
}
