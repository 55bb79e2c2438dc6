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
    public float EnemyDef { get; init; }
    public float EnemyMSpeed { get; init; }
    public float EnemyASpeed { get; init; }

    /// <summary>One for each element, in their order.</summary>
    public ImmutableArray<float> Resistances { get; init; } = [];

    public float EnemyPhysics => ResistanceTo(Element.Physical);
    public float EnemyFire => ResistanceTo(Element.Fire);
    public float EnemyIce => ResistanceTo(Element.Ice);
    public float EnemyElectricity => ResistanceTo(Element.Electricity);
    public float EnemyGround => ResistanceTo(Element.Ground);
    public float EnemyWind => ResistanceTo(Element.Wind);
    public float EnemyDark => ResistanceTo(Element.Dark);

    /// <summary>His sword, helmet and armour.</summary>
    public int EnemyEquipIndex01 { get; init; }

    public int EnemyEquipIndex02 { get; init; }
    public int EnemyEquipIndex03 { get; init; }

    public int Sword => EnemyEquipIndex01;
    public int Helmet => EnemyEquipIndex02;
    public int Armor => EnemyEquipIndex03;

    /// <summary>The skills in his four slots, which he casts; 0 for an empty one.</summary>
    public int EnemySkillIndex01 { get; init; }

    public int EnemySkillIndex02 { get; init; }
    public int EnemySkillIndex03 { get; init; }
    public int EnemySkillIndex04 { get; init; }

    public SwordSkills Slots => new(EnemySkillIndex01, EnemySkillIndex02, EnemySkillIndex03, EnemySkillIndex04);

    /// <summary>The four skills as the list of values last gave them; a built-in opponent leaves them as they were.</summary>
    public SwordSkills EnemySkillAll { get; init; }

    public UniqueSet EnemyUniqueSet { get; init; }

    /// <summary>The share that is taken off his cooldowns.</summary>
    public float EnemyCooltime { get; init; }

    public float EnemyDefDamageReduce { get; init; }

    /// <summary>His defence and attack as his own screen showed them, with their thousands marks.</summary>
    public string EnemyTotalDef { get; init; } = "";

    public string EnemyTotalAtk { get; init; } = "";
    public int EnemyTreasureResistance { get; init; }
    public int EnemyTreasureDamageDown { get; init; }
    public int EnemyTreasureSkillAtk { get; init; }
    public int EnemyTreasurePvpAtk { get; init; }
    public int EnemyTreasurePmAtk { get; init; }
    public int EnemyTreasureAmAtk { get; init; }

    /// <summary>1 when the copy comes from the hardcore mode.</summary>
    public int EnemyHardCore { get; init; }

    public int EnemyWingIndex { get; init; }

    /// <summary>Reads a list of 36 values, numbers or their texts, or of 37 with his wings.</summary>
    /// <param name="before">The opponent until now, whose wings stay if the list does not say.</param>
    /// <param name="allSkills">Whether the list also sets <see cref="EnemySkillAll"/>.</param>
    public static Opponent Of(IReadOnlyList<object?> values, Opponent before, bool allSkills = true)
    {
        const int WingPlace = 36;

        var read = new Opponent
        {
            EnemyName = Text(0),
            EnemyLevel = At<int>(1),
            EnemyAtk = At<long>(2),
            EnemyCriRatio = At<int>(3),
            EnemyCriDmg = At<float>(4),
            EnemymDodge = At<int>(5),
            EnemyMaxHP = At<long>(6),
            EnemyDef = At<float>(7),
            EnemyMSpeed = At<float>(8),
            EnemyASpeed = At<float>(9),
            Resistances = [.. Enumerable.Range(10, Enum.GetValues<Element>().Length).Select(At<float>)],
            EnemyEquipIndex01 = At<int>(17),
            EnemyEquipIndex02 = At<int>(18),
            EnemyEquipIndex03 = At<int>(19),
            EnemySkillIndex01 = At<int>(20),
            EnemySkillIndex02 = At<int>(21),
            EnemySkillIndex03 = At<int>(22),
            EnemySkillIndex04 = At<int>(23),
            EnemySkillAll = before.EnemySkillAll,
            EnemyUniqueSet = (UniqueSet)At<int>(24),
            EnemyCooltime = At<float>(25),
            EnemyDefDamageReduce = At<float>(26),
            EnemyTotalDef = Text(27),
            EnemyTotalAtk = Text(28),
            EnemyTreasureResistance = At<int>(29),
            EnemyTreasureDamageDown = At<int>(30),
            EnemyTreasureSkillAtk = At<int>(31),
            EnemyTreasurePvpAtk = At<int>(32),
            EnemyTreasurePmAtk = At<int>(33),
            EnemyTreasureAmAtk = At<int>(34),
            EnemyHardCore = At<int>(35),
            EnemyWingIndex = values.Count > WingPlace ? At<int>(WingPlace) : before.EnemyWingIndex,
        };
        return allSkills ? read with { EnemySkillAll = read.Slots } : read;

        T At<T>(int place) => (T)Convert.ChangeType(values[place] ?? "", typeof(T), CultureInfo.InvariantCulture);

        string Text(int place) => values.ElementAtOrDefault(place)?.ToString() ?? "";
    }

    public float ResistanceTo(Element element) => Resistances.ElementAtOrDefault(element - Element.Physical);
}
