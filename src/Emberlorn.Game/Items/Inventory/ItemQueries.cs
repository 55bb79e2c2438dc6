using Emberlorn.Game.Data;

namespace Emberlorn.Game.Items;

/// <summary>Questions about owned items. One that is not owned answers 0, false or empty.</summary>
static class ItemQueries
{
    const float BaseRageSeconds = 7;
    const int HighTier = 3;

    extension(ItemDataMgr items)
    {
        public int Get_Item_Level(ItemKey key) => items.Data.FindItem(key)?.level ?? 0;

        public int GetItemMaxLv(ItemKey key) =>
            items.Data.Definition(key.ItemIndex).MaxLevel(items.Data.FindItem(key)?.limitover ?? 0);

        /// <summary>The highest level of an item before any limit break: its grade's levels.</summary>
        public int GetItem_BasicLevel(int itemIndex) => items.Data.Definition(itemIndex).MaxLevel(0);

        public bool IsEquippedItem(ItemKey key) => items.Data.FindItem(key) is { sKey: true };

        public bool IsLockedItem(ItemKey key) => items.Data.FindItem(key) is { IsLock: true };

        public SwordSkills GetItem_SkillList(ItemKey key) => items.Data.FindItem(key)?.Skills ?? default;

        public SwordSkills Equiped_SkillLst() => items.Data.GetNowEquip_Info(EquipSlot.Sword)?.Skills ?? default;

        /// <summary>An owned item's level (kind 1) or its limit breaks (any other kind); 0 for an item not owned.</summary>
        public int Get_SelectEquip_Lv_LimitOver(int slotIndex, int ItemIndex, int Kind) =>
            ItemIndex == 0 || items.Data.FindItem(new(slotIndex, ItemIndex)) is not { } row ? 0
            : Kind == 1 ? row.level
            : row.limitover;

        public bool Item_Lock_or_Unlock(int slotIndex, int ItemIndex) => items.IsLockedItem(new(slotIndex, ItemIndex));

        /// <summary>The inventory index of the worn copy of an item, or 0 while none is worn.</summary>
        public int GetEquipSlotIndex(int ItemIndex) =>
            items.Data.WornItems.FirstOrDefault(row => row.item == ItemIndex)?.index ?? 0;

        public bool HaveUnique1 => items.Check_HaveUnique(UniqueSet.Inferno);
        public bool HaveUnique2 => items.Check_HaveUnique(UniqueSet.Lightning);
        public bool HaveUnique3 => items.Check_HaveUnique(UniqueSet.Darkness);
        public bool HaveUnique4 => items.Check_HaveUnique(UniqueSet.Blizzard);
        public bool HaveUnique5 => items.Check_HaveUnique(UniqueSet.Berserker);

        /// <summary>Whether every piece of a set is owned, worn or not. Only Inferno counts its wing as a piece.</summary>
        public bool Check_HaveUnique(UniqueSet set)
        {
            var slots = set == UniqueSet.Inferno ? UniqueSets.Slots.Add(EquipSlot.Wing) : UniqueSets.Slots;
            return slots.All(slot => items.Data.GetHashTable(slot.ListNum).Any(row => row.item == set.Piece(slot)));
        }

        /// <summary>Whether the normal mode's hero wears nothing of tier 3 or more.</summary>
        public bool Is_No3Tier_EquipSlot_Item() =>
            items
                .Data.Lists.Get(SaveLists.Slots, GameMode.Normal)
                .All(slot => items.Data.Definition(slot.item).Tier < HighTier);

        /// <summary>The seconds that a rage lasts.</summary>
        public float Get_Duration_BerserkerMode() => items.PlusWorn(BaseRageSeconds, ItemOption.RagingTime);

        /// <summary>The factor on everything that fills the rage gauge.</summary>
        public float Get_Anger_Gauge_Increase() => items.PlusWorn(1, ItemOption.RagingGrowth);

        float PlusWorn(float start, ItemOption option) =>
            items.Data.WornItems.Aggregate(start, (sum, row) => sum + row.Options[option]);
    }
}
