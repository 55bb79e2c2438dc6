using Emberlorn.Game.Data;

namespace Emberlorn.Game.Items;

/// <summary>What the saved row of an owned item means.</summary>
static class OwnedItems
{
    extension(CommonData row)
    {
        public ItemKey Key => new(row.index, row.item);

        public EquipSlot Slot => (EquipSlot)row.slotNum;

        /// <summary>Whether the item may be sold or used up: it is neither worn nor locked.</summary>
        public bool IsSpare => !row.sKey && !row.IsLock;

        /// <summary>Empty for anything but a sword.</summary>
        public SwordSkills Skills =>
            row.Slot == EquipSlot.Sword
                ? new((int)row.Skill1, (int)row.Skill2, (int)row.Skill3, (int)row.Skill4)
                : default;

        /// <summary>Zero for anything but a wing.</summary>
        public WingBonus WingBonus =>
            row.Slot == EquipSlot.Wing
                ? new(
                    row.Skill1,
                    row.Skill2,
                    row.Skill3,
                    WingBonus.SpecialOf(row.item) == WingSpecial.None ? 0 : row.Skill4
                )
                : default;

        public CommonData With(SwordSkills skills) =>
            row with
            {
                Skill1 = skills.Skill1,
                Skill2 = skills.Skill2,
                Skill3 = skills.Skill3,
                Skill4 = skills.Skill4,
            };

        public CommonData With(WingBonus bonus) =>
            row with
            {
                Skill1 = bonus.Hp,
                Skill2 = bonus.Atk,
                Skill3 = bonus.KeepTime,
                Skill4 = bonus.Special,
            };
    }
}
