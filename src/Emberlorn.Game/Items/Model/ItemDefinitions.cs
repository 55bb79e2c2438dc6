using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;

namespace Emberlorn.Game.Items;

/// <summary>What an item's row in the item table means, and its prices.</summary>
static class ItemDefinitions
{
    public const int LevelsPerLimitBreak = 5;
    public const int StonesPerLimitBreak = 5;

    const int LevelsPerGrade = 20;
    const int GoldPerGrade = 500;

    extension(DataMgr data)
    {
        /// <summary>The definition of an item; all zero for an unknown identifier.</summary>
        public HeroItemTableMgr.ItemInfo Definition(int itemIndex) =>
            data.Run.Get<HeroItemTableMgr>().GetItemInfo(itemIndex);
    }

    extension(HeroItemTableMgr.ItemInfo item)
    {
        /// <summary>None for a stone.</summary>
        public EquipSlot Slot => item.SlotNum <= (int)EquipSlot.Wing ? (EquipSlot)item.SlotNum : EquipSlot.None;

        public Grade Rarity => (Grade)item.Grade;

        public Element Element => (Element)item.Atb;

        public int MaxLevel(int limitBreaks) => item.Grade * LevelsPerGrade + limitBreaks * LevelsPerLimitBreak;

        /// <summary>The gold for going from this level to the next.</summary>
        public int Item_LevelUp_Price(int level) => (level + 1) * item.LvUpPrice;

        public int GetItemSellPrice(int level) =>
            item.SellPrice * item.Tier + (item.Grade - 1) * GoldPerGrade + level * item.LvUpPrice;
    }
}
