using Emberlorn.Game.Data;

namespace Emberlorn.Game.Items;

/// <summary>Everything the hero's combat numbers come from, and their formulas.</summary>
/// <remarks>The arithmetic is 32-bit and its order matters: regrouping a product changes the last digit.</remarks>
/// <param name="Totals">Stat points and the worn items' options.</param>
/// <param name="Treasures">The owned treasures.</param>
/// <param name="Tiers">The worn items' tiers.</param>
/// <param name="SwordAps">The worn sword's attacks per second.</param>
/// <param name="Set">The unique set in effect.</param>
readonly record struct HeroBuild(
    OptionTotals Totals,
    TreasureLevels Treasures,
    WornTiers Tiers,
    float SwordAps,
    UniqueSet Set
)
{
    /// <summary>What the Inferno set adds to the attack factor.</summary>
    public const float InfernoAttack = 0.5f;

    /// <summary>What a level of most treasures adds to the factor it raises.</summary>
    public const float TreasureStep = 0.1f;

    const float NearlyCertain = 0.999f;
    const float DodgeCap = 0.75f;
    const float CoolTimeCap = 0.75f;
    const int HpPerPoint = 25;
    const float HalfReductionDefence = 600;
    const float HalfReductionResistance = 500;
    const float SlowestTimeFactor = 1.18f;
    const float FastestTimeFactor = 0.53f;

    public float DamageRise => Totals.m_Option_Power * 0.01f;

    public float AttackSpeedRise => (AttackRate - 1).Rounded(3);

    public float CritChance =>
        Math.Min(
            (
                Totals.m_Option_CriPbt + 0.002f * Totals.m_Heor_Opt_Skill + 0.03f * Treasures[TreasureKind.CritChance]
            ).Rounded(3),
            NearlyCertain
        );

    public float CritDamage => (Totals.m_Option_CriDmg + 1.3f + 0.3f * Treasures[TreasureKind.CritDamage]).Rounded(3);

    public float CoolTimeDown =>
        Math.Min(Totals.m_Option_CoolTime + 0.02f * Treasures[TreasureKind.CoolTime], CoolTimeCap).Rounded(3);

    public float HitPoints => ((1 + Totals.m_Armor_Opt_HpPow) * (Totals.m_Option_Hp * HpPerPoint)).Rounded(2);

    public float DodgeChance
    {
        get
        {
            var fromStats =
                ((Totals.m_Heor_Opt_Agility + Totals.m_Item_Opt_Agility) * 1.3f + Totals.m_Heor_Opt_Dodge * 50)
                * 0.0001f;
            return Math.Min((fromStats + 0.03f * Treasures[TreasureKind.DodgeChance]).Rounded(3), DodgeCap);
        }
    }

    public float DefPower
    {
        get
        {
            var gear =
                RaisedDefence(EquipSlot.Helmet, Totals.m_Helmet_Opt_DefPow)
                + Tiers.Helmet * Totals.m_Helmet_Level
                + RaisedDefence(EquipSlot.Armor, Totals.m_Armor_Opt_DefPow)
                + Tiers.Armor * Totals.m_Armor_Level;
            return gear * (1 + 0.01f * Totals.m_Heor_Opt_Def) * (1 + Bonus(TreasureKind.DefPower));
        }
    }

    public float DefDamageReduce => (DefPower / (DefPower + HalfReductionDefence)).Rounded(8);

    public float ResDamageReduce
    {
        get
        {
            var resistance = (1 + Bonus(TreasureKind.Resistance)) * (AccessoryResistance * IntelliFactor);
            return resistance / (resistance + HalfReductionResistance);
        }
    }

    public float MoveSpeedRise => Totals.m_Option_Msp;

    /// <summary>Multiplies the length of every swing, so smaller is faster. The helmet's attack speed plays no part.</summary>
    public float AttackTimeFactor =>
        Hastened(SwordAps * AttackRate / -3 * 0.45f + SlowestTimeFactor, Bonus(TreasureKind.AttackSpeed));

    /// <summary>Multiplies the length of every move, so smaller is faster.</summary>
    public float MoveTimeFactor =>
        Hastened(Totals.m_Option_Msp / -1.5f * 0.35f + SlowestTimeFactor, 0.05f * Treasures[TreasureKind.MoveSpeed]);

    float SwordRate => 1 + Totals.m_Sword_Opt_Dps;

    float BodyRate => Totals.m_Acc_Opt_Dps + (Totals.m_Armor_Opt_Dps + (1 + 0.0005f * Totals.m_Option_Agility));

    float AttackRate => SwordRate * BodyRate;

    float IntelliFactor => 1 + 0.001f * Totals.m_Option_Intelli;

    float AccessoryResistance =>
        Installed_Equip_Status(EquipSlot.Ring)
        + Installed_Equip_Status(EquipSlot.Necklace)
        + Installed_Equip_Status(EquipSlot.Wing);

    float DamageReduceTreasure => 0.03f * Treasures[TreasureKind.DamageReduce];

    /// <summary>The main value of the item in a slot, without its options.</summary>
    public float Installed_Equip_Status(EquipSlot slot) => MainStat.Plain(slot, Tiers[slot], Totals.Level(slot));

    public float Resistance(Element element) => IntelliFactor * (AccessoryResistance + OptionResistance(element));

    int OptionResistance(Element element) =>
        element switch
        {
            Element.Physical => Totals.m_Option_ResPhysics,
            Element.Fire => Totals.m_Option_ResFire,
            Element.Ice => Totals.m_Option_ResIce,
            Element.Electricity => Totals.m_Option_ResElect,
            Element.Ground => Totals.m_Option_ResEarth,
            Element.Wind => Totals.m_Option_ResWind,
            Element.Dark => Totals.m_Option_ResDark,
            _ => throw new ArgumentOutOfRangeException(nameof(element), element, null),
        };

    /// <summary>The share of damage that defence, resistance and the treasure remove together.</summary>
    public float TotalDamageReduce(float byDefence, float byResistance) =>
        Math.Min((1 - (1 - byDefence) * (1 - byResistance) * (1 - DamageReduceTreasure)).Rounded(3), NearlyCertain);

    /// <summary>The headline attack number, from the numbers last worked out.</summary>
    public float MainDamage(float damageRise, float critChance, float critDamage, bool inArena)
    {
        var bonus = Bonus(TreasureKind.AttackSpeed) + TreasureStep * Treasures.OwnedCount;
        if (Set == UniqueSet.Inferno)
            bonus += InfernoAttack;
        if (inArena)
            bonus += Bonus(TreasureKind.ArenaAttack);

        var hit = (1 + damageRise) * Installed_Equip_Status(EquipSlot.Sword) * (1 + critChance * critDamage);
        return ((1 + bonus) * (SwordAps * hit * SwordRate * BodyRate)).Rounded();
    }

    /// <summary>The headline defence number, from the numbers last worked out.</summary>
    public float Toughness(float hitPoints, float byDefence, float dodge, float byResistance) =>
        ((1 + DamageReduceTreasure) * (hitPoints / (1 - byDefence) / (1 - dodge) / (1 - byResistance))).Rounded(2);

    /// <summary>A tenth for each level of a treasure.</summary>
    public float Bonus(TreasureKind treasure) => TreasureStep * Treasures[treasure];

    float RaisedDefence(EquipSlot slot, float defencePower) =>
        (1 + defencePower) * MainStat.GetItem_MainStat(Tiers[slot], slot);

    float Hastened(float factor, float treasureCut)
    {
        if (Set == UniqueSet.Lightning)
            factor *= 0.5f;
        factor *= 1 - treasureCut;
        if (Set == UniqueSet.Berserker)
            factor *= 0.75f;
        return Math.Max(factor, FastestTimeFactor).Rounded(3);
    }
}
