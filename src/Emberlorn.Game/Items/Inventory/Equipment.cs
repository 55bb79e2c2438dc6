using Emberlorn.Game.Data;

namespace Emberlorn.Game.Items;

/// <summary>Finds owned items, and says what the hero wears.</summary>
static class Equipment
{
    extension(InstallList slot)
    {
        public ItemKey Key => new(slot.InvenIndex, slot.item);
    }

    extension(EquipSlot slot)
    {
        /// <summary>The number of the item list that holds this slot's items.</summary>
        public int ListNum =>
            slot switch
            {
                EquipSlot.Sword => 1,
                EquipSlot.Helmet or EquipSlot.Armor => 2,
                EquipSlot.Ring or EquipSlot.Necklace or EquipSlot.Wing => 3,
                _ => 0,
            };
    }

    extension(DataMgr data)
    {
        /// <summary>Swords, then helmets and armour, then accessories.</summary>
        public IEnumerable<CommonData> AllItems => SaveLists.Items.SelectMany(list => data.Lists.Get(list));

        public IEnumerable<CommonData> WornItems => data.AllItems.Where(row => row.sKey);

        public WornTiers WornTiers =>
            new(
                data.WornTier(EquipSlot.Sword),
                data.WornTier(EquipSlot.Helmet),
                data.WornTier(EquipSlot.Armor),
                data.WornTier(EquipSlot.Ring),
                data.WornTier(EquipSlot.Necklace),
                data.WornTier(EquipSlot.Wing)
            );

        /// <summary>The saved row of an item; null when it is not owned.</summary>
        public CommonData? FindItem(ItemKey key) =>
            First(data.GetHashTable(data.Definition(key.ItemIndex).Type), key, static (row, key) => row.Key == key);

        /// <summary>The saved row of the item worn in a slot; null when the slot is empty.</summary>
        public CommonData? GetNowEquip_Info(EquipSlot slot) =>
            First(data.GetHashTable(slot.ListNum), slot, static (row, slot) => row.sKey && row.Slot == slot);

        /// <summary>The slot's own row, which is all zero while the slot is empty.</summary>
        public InstallList GetSlotInfo(EquipSlot slot) =>
            First(data.NOW_LIST_HEROSLOT_HASHTABLE, slot, static (row, slot) => row.slotIndex == (int)slot)
            ?? new((int)slot);

        /// <summary>The identifier of the item in a slot, or 0.</summary>
        public int GetNowEquip(EquipSlot slot) => data.GetSlotInfo(slot).item;

        public string GetIconName(EquipSlot slot) => data.Definition(data.GetNowEquip(slot)).IconName;

        int WornTier(EquipSlot slot) =>
            data.GetNowEquip_Info(slot) is { } worn ? data.Definition(worn.item).Tier + worn.Transcend : 0;
    }

    // Battles ask these questions at every hit, so the search makes no closure and no enumerator.
    static TRow? First<TRow, TWanted>(IReadOnlyList<TRow> rows, TWanted wanted, Func<TRow, TWanted, bool> matches)
        where TRow : class
    {
        for (var i = 0; i < rows.Count; i++)
        {
            if (matches(rows[i], wanted))
                return rows[i];
        }
        return null;
    }
}
