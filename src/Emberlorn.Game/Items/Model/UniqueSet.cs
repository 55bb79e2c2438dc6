using System.Collections.Immutable;

namespace Emberlorn.Game.Items;

/// <summary>The five sets of unique equipment.</summary>
enum UniqueSet
{
    None,
    Inferno,
    Lightning,
    Darkness,
    Blizzard,
    Berserker,
}

/// <summary>Which items make up the unique sets.</summary>
static class UniqueSets
{
    /// <summary>The one wing that belongs to no set; the sets' wings follow it.</summary>
    public const int PlainWing = 201;

    const int SwordBase = 500;
    const int SlotStep = 100;

    public static ImmutableArray<UniqueSet> All { get; } = [.. Enum.GetValues<UniqueSet>()[1..]];

    /// <summary>The slots that a set must fill to take effect. Its wing only adds regeneration.</summary>
    public static ImmutableArray<EquipSlot> Slots { get; } =
    [EquipSlot.Sword, EquipSlot.Helmet, EquipSlot.Armor, EquipSlot.Ring, EquipSlot.Necklace];

    /// <summary>The identifier of the set's item for a slot.</summary>
    public static int Piece(this UniqueSet set, EquipSlot slot) =>
        (int)set + (slot == EquipSlot.Wing ? PlainWing : SwordBase + SlotStep * (slot - EquipSlot.Sword));

    /// <summary>The set that an item, wings included, belongs to.</summary>
    public static UniqueSet Of(int itemIndex)
    {
        foreach (var set in All)
        {
            for (var slot = EquipSlot.Sword; slot <= EquipSlot.Wing; slot++)
            {
                if (set.Piece(slot) == itemIndex)
                    return set;
            }
        }
        return UniqueSet.None;
    }
}
