using Emberlorn.Game.Data;

namespace Emberlorn.Game.Items;

/// <summary>An item's main value: a sword's attack, the defence of helmets and armour, the resistance of the rest.</summary>
static class MainStat
{
    const int SwordLevelFactor = 10;

    static ReadOnlySpan<int> Attack =>
        [0, 50, 100, 200, 300, 500, 700, 900, 1100, 1500, 2000, 2500, 3000, 4000, 5000, 6000, 8000];

    static ReadOnlySpan<int> Guard => [0, 2, 5, 10, 15, 25, 35, 45, 55, 75, 100, 125, 150, 200, 250, 300, 400];

    /// <summary>The value at level 0. Transcends lead past the last tier, where it grows in equal steps.</summary>
    public static int GetItem_MainStat(int tier, EquipSlot slot) =>
        slot == EquipSlot.Sword ? ByTier(Attack, tier, step: 1000) : ByTier(Guard, tier, step: 50);

    /// <summary>The value at a level, before options.</summary>
    public static int Plain(EquipSlot slot, int tier, int level) =>
        GetItem_MainStat(tier, slot) + LevelGain(slot, tier, level);

    /// <summary>The value as the item card shows it: the item's own attack or defence option raises the tier's part.</summary>
    public static int WithOptions(CommonData item, int tier)
    {
        var raise = item.Slot switch
        {
            EquipSlot.Sword => item.Options[ItemOption.Atk],
            EquipSlot.Helmet or EquipSlot.Armor => item.Options[ItemOption.DefPow],
            _ => 0,
        };
        return (
            (1 + raise) * GetItem_MainStat(tier, item.Slot) + LevelGain(item.Slot, tier, item.level)
        ).RoundedToInt();
    }

    static int LevelGain(EquipSlot slot, int tier, int level) =>
        tier * level * (slot == EquipSlot.Sword ? SwordLevelFactor : 1);

    static int ByTier(ReadOnlySpan<int> values, int tier, int step) =>
        tier < values.Length ? values[Math.Max(tier, 0)] : values[^1] + step * (tier - (values.Length - 1));
}
