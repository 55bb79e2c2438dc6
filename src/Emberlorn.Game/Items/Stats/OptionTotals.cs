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
        AccessoryDps = worn.Where(item => item.Slot >= EquipSlot.Ring)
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

    /// <summary>The intelligence of hero and items together, which raises every resistance.</summary>
    public int m_Option_Intelli => Stats.Intelli;

    /// <summary>The helmet's defence option, which raises its defence.</summary>
    public float m_Helmet_Opt_DefPow => this[EquipSlot.Helmet, ItemOption.DefPow];

    /// <summary>The armour's defence option, which raises its defence.</summary>
    public float m_Armor_Opt_DefPow => this[EquipSlot.Armor, ItemOption.DefPow];

    /// <summary>The attack speed of ring, necklace and wing.</summary>
    public float AccessoryDps { get; }

    /// <summary>The armour's hit-point option, the one value that is not rounded.</summary>
    public float ArmorHpPow => Worn(EquipSlot.Armor)?.Options[ItemOption.HpPow] ?? 0;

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
