using Emberlorn.Game.Combat;
using Emberlorn.Game.Items;

namespace Emberlorn.Game.Hero;

/// <summary>What stands between a blow and a fighter's hit points, and the arithmetic of getting through it.</summary>
/// <param name="Defence">The share of damage that his defence removes.</param>
/// <param name="Resistance">The share of what is left that his resistance to the element removes.</param>
/// <param name="DodgeChance">In thousandths.</param>
sealed record Guard(float Defence, float Resistance, int DodgeChance)
{
    /// <summary>What rage, or the set of rage, leaves of a blow.</summary>
    public const float m_Berserker_On_DamageRate = 0.5f;

    const float HalvingResistance = 500;
    const float MonsterCritical = 1.5f;

    /// <summary>The level of the treasure that softens every blow.</summary>
    public int DamageTreasure { get; init; }

    /// <summary>The level of the treasure that softens the blows of bosses.</summary>
    public int BossTreasure { get; init; }

    /// <summary>What the pet's luck leaves of a monster's blow.</summary>
    public float PetLuck { get; init; } = 1;

    /// <summary>The share of damage that a resistance removes, with the level of the treasure that raises it.</summary>
    public static float ShareOf(float resistance, int treasure)
    {
        var raised = resistance * (1 + 0.1f * treasure);
        return raised / (raised + HalvingResistance);
    }

    /// <summary>A monster's blow before the treasures.</summary>
    /// <param name="poison">What a lowered defence multiplies it by.</param>
    public long MobDamageCalcu(long attack, bool critical, float poison) =>
        (Armoured(attack) * (critical ? MonsterCritical : 1) * poison * PetLuck).RoundedToLong();

    /// <summary>Another hero's blow before the treasures.</summary>
    public long DuelDamage(long attack, float? criticalFactor) =>
        criticalFactor is { } factor ? ((long)Armoured(attack)).Times(factor) : (long)Armoured(attack);

    public long AfterTreasures(long damage, bool fromBoss = false)
    {
        if (fromBoss)
            damage = damage.Times(1 - 0.05f * BossTreasure);
        return DamageTreasure > 0 ? damage.Times(1 - 0.03f * DamageTreasure) : damage;
    }

    float Armoured(long attack) => (1 - Defence) * attack * (1 - Resistance);
}
