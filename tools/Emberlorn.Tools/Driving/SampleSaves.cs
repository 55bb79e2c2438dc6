using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;

namespace Emberlorn.Tools.Driving;

/// <summary>Edits a <see cref="TestGame"/>'s save into that of a player who has come some way.</summary>
static class SampleSaves
{
    extension(TestGame game)
    {
        /// <summary>Gives the hero just the experience that a level takes.</summary>
        public void ReachLevel(int level) =>
            game.Data.EXP = game.Run.Get<HeroEXpTableMgr>().GetExpInfo(level - 1).Total_Exp;

        /// <summary>Puts a new item into the pack, at a level.</summary>
        public ItemKey Give(int item, int level = 0)
        {
            var items = game.Run.Get<ItemDataMgr>();
            var key = items.AddItem_Result(item);
            for (var i = 0; i < level; i++)
                items.LevelUpMyItem(key);
            return key;
        }

        /// <summary>Gives items until the list that the first of them goes to is full: the i-th is item(i) at level(i).</summary>
        public void FillPack(Func<int, int> item, Func<int, int>? level = null)
        {
            var type = game.Data.Definition(item(0)).Type;
            for (var i = 0; game.Data.GetHashTable(type).Count < DataMgr.INVEN_SLOT_MAX; i++)
                game.Give(item(i), level?.Invoke(i) ?? 0);
        }

        /// <summary>Puts a new item on the hero, whatever his level.</summary>
        public ItemKey Wear(int item, int level = 0)
        {
            var key = game.Give(item, level);
            game.Run.Get<ItemDataMgr>().InstallSlot_Result(key);
            return key;
        }

        public void WearSet(UniqueSet set, int level = 0)
        {
            for (var slot = EquipSlot.Sword; slot <= EquipSlot.Wing; slot++)
                game.Wear(set.Piece(slot), level);
        }
    }
}
