using Emberlorn.Game.Data;

namespace Emberlorn.Game.Items;

/// <summary>The hero's stat points and the options of the worn items, added up.</summary>
sealed class OptionTotals
{
    const int Decimals = 2;

    readonly CommonData?[] bySlot = new CommonData?[(int)EquipSlot.Wing + 1];
    readonly OptionValues sums;

    /// <param name="hero">The hero's stat points with the treasures' bonuses.</param>
    /// <param name="worn">The equipped items.</param>
    public OptionTotals(HeroBK hero, params IReadOnlyList<CommonData> worn)
    {
        foreach (var item in worn)
            bySlot[(int)item.Slot] = item;

        sums = ItemOptions.From(option =>
            worn.Where(item => Counts(option, item.Slot))
                .Aggregate(0f, (sum, item) => sum + item.Options[option])
                .Rounded(Decimals)
        );
        m_Acc_Opt_Dps = worn.Where(item => item.Slot >= EquipSlot.Ring)
            .Aggregate(0f, (sum, item) => sum + item.Options[ItemOption.Dps].Rounded(Decimals));
        Hero = hero;
        FromItems = StatPoints.From(stat => (int)sums[stat]);
        Stats = Hero + FromItems;
    }

    public static OptionTotals None { get; } = new(StatPoints.None);

    /// <summary>The hero's own stat points, with the treasures' bonuses.</summary>
    public HeroBK Hero { get; }

    /// <summary>The stat points that the items add.</summary>
    public HeroBK FromItems { get; }

    /// <summary>The hero's and the items' stat points together.</summary>
    public HeroBK Stats { get; }

    /// <summary>The power of hero and items together, which raises the damage.</summary>
    public int m_Option_Power => Stats.Power;

    /// <summary>The agility of hero and items together, which quickens the attacks.</summary>
    public int m_Option_Agility => Stats.Agility;

    /// <summary>The intelligence of hero and items together, which raises every resistance.</summary>
    public int m_Option_Intelli => Stats.Intelli;

    /// <summary>The health of hero and items together, which sets the hit points.</summary>
    public int m_Option_Hp => Stats.Hp;

    /// <summary>The hero's own agility, without the items'.</summary>
    public int m_Heor_Opt_Agility => Hero.Agility;

    /// <summary>The hero's defence points, which raise the defence of helmet and armour.</summary>
    public int m_Heor_Opt_Def => Hero.Def;

    /// <summary>The hero's dodge points.</summary>
    public int m_Heor_Opt_Dodge => Hero.Dodge;

    /// <summary>The hero's skill points, which raise the critical chance.</summary>
    public int m_Heor_Opt_Skill => Hero.Skill;

    /// <summary>The hero's luck, which makes the better drops likelier.</summary>
    public int m_Heor_Opt_Luck => Hero.Luck;

    /// <summary>The power that the worn items add.</summary>
    public int m_Item_Opt_Power => FromItems.Power;

    /// <summary>The agility that the worn items add.</summary>
    public int m_Item_Opt_Agility => FromItems.Agility;

    /// <summary>The intelligence that the worn items add.</summary>
    public int m_Item_Opt_Intelli => FromItems.Intelli;

    /// <summary>The health that the worn items add.</summary>
    public int m_Item_Opt_Hp => FromItems.Hp;

    /// <summary>The critical chance of the worn items.</summary>
    public float m_Option_CriPbt => this[ItemOption.CriPbt];

    /// <summary>The critical damage of the worn items.</summary>
    public float m_Option_CriDmg => this[ItemOption.CriDmg];

    /// <summary>The move speed of every worn item but the sword.</summary>
    public float m_Option_Msp => this[ItemOption.Msp];

    /// <summary>The cooldown cut of the worn items.</summary>
    public float m_Option_CoolTime => this[ItemOption.CoolTime];

    // The resistances that ring, necklace and wing carry, by element.
    public int m_Option_ResPhysics => (int)this[ItemOption.ResPhysics];
    public int m_Option_ResFire => (int)this[ItemOption.ResFire];
    public int m_Option_ResIce => (int)this[ItemOption.ResIce];
    public int m_Option_ResElect => (int)this[ItemOption.ResElect];
    public int m_Option_ResEarth => (int)this[ItemOption.ResEarth];
    public int m_Option_ResWind => (int)this[ItemOption.ResWind];
    public int m_Option_ResDark => (int)this[ItemOption.ResDark];

    /// <summary>The sword's attack speed option.</summary>
    public float m_Sword_Opt_Dps => this[EquipSlot.Sword, ItemOption.Dps];

    /// <summary>The armour's attack speed option.</summary>
    public float m_Armor_Opt_Dps => this[EquipSlot.Armor, ItemOption.Dps];

    /// <summary>The helmet's defence option, which raises its defence.</summary>
    public float m_Helmet_Opt_DefPow => this[EquipSlot.Helmet, ItemOption.DefPow];

    /// <summary>The armour's defence option, which raises its defence.</summary>
    public float m_Armor_Opt_DefPow => this[EquipSlot.Armor, ItemOption.DefPow];

    /// <summary>The attack speed of ring, necklace and wing.</summary>
    public float m_Acc_Opt_Dps { get; }

    /// <summary>The armour's hit-point option, the one value that is not rounded.</summary>
    public float m_Armor_Opt_HpPow => Worn(EquipSlot.Armor)?.Options[ItemOption.HpPow] ?? 0;

    public int m_Sword_Level => Level(EquipSlot.Sword);

    public int m_Helmet_Level => Level(EquipSlot.Helmet);

    public int m_Armor_Level => Level(EquipSlot.Armor);

    /// <summary>An option summed over the worn items.</summary>
    public float this[ItemOption option] => sums[option];

    /// <summary>An option of the item in one slot.</summary>
    public float this[EquipSlot slot, ItemOption option] => Worn(slot)?.Options[option].Rounded(Decimals) ?? 0;

    public CommonData? Worn(EquipSlot slot) => bySlot[(int)slot];

    public int Level(EquipSlot slot) => Worn(slot)?.level ?? 0;

    static bool Counts(ItemOption option, EquipSlot slot) =>
        option switch
        {
            <= ItemOption.Hp or ItemOption.CriPbt or ItemOption.CriDmg or ItemOption.Dps or ItemOption.CoolTime => true,
            ItemOption.Atk => slot == EquipSlot.Sword,
            ItemOption.Msp => slot != EquipSlot.Sword,
            ItemOption.DefPow or ItemOption.HpPow => slot is EquipSlot.Helmet or EquipSlot.Armor,
            >= ItemOption.ResPhysics and <= ItemOption.ResDark => slot >= EquipSlot.Ring,
            _ => false,
        };
}
