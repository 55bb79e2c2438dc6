using Emberlorn.Game.Data;
using Emberlorn.Platform.Routines;

namespace Emberlorn.Game.Items;

/// <summary>The one way into the inventory. It keeps the lists' limit and tells the player as they fill up.</summary>
static class ItemIntake
{
    extension(DataMgr data)
    {
        /// <summary>Adds one piece of equipment, or so many stones.</summary>
        /// <returns>The new item's inventory index (a stone's slot number), or 0 when nothing was added.</returns>
        public int AddMyList(int itemIndex, bool onMsg = false, int addCnt = 1)
        {
            var index = ItemIds.IsStone(itemIndex) ? data.AddStones(itemIndex, addCnt) : data.AddEquipment(itemIndex);
            if (onMsg && index > 0)
                data.Run.Scene.Lasting(nameof(Receipt), root => root.Add(new Receipt()))
                    .Send(nameof(Receipt.GetItemMsg));
            return index;
        }

        int AddStones(int stone, int count)
        {
            data.Run.Get<ItemDataMgr>().AddStone_Result(stone, count);
            return data.Definition(stone).SlotNum;
        }

        int AddEquipment(int itemIndex)
        {
            var overlay = data.Run.Get<Overlay>();
            var definition = data.Definition(itemIndex);
            if (definition.Slot == EquipSlot.None)
            {
                overlay.ShowLoading(false);
                overlay.ShowText("Not Exsist ItemIndex");
                return 0;
            }

            var room = DataMgr.INVEN_SLOT_MAX - data.GetHashTable(definition.Type).Count;
            if (Warning(room) is { } warning)
                overlay.Show(warning);
            return room > 0 ? data.Run.Get<ItemDataMgr>().AddItem_Result(itemIndex).InvenIndex : 0;
        }
    }

    static string? Warning(int room) =>
        room switch
        {
            <= 0 => "Inven_Slot_Max_CantSave",
            1 => "Inven_Slot_Max_Full",
            2 => "Inven_Slot_Max_Alert",
            _ => null,
        };

    /// <summary>Confirms a gain a moment later, even if the scene changes meanwhile.</summary>
    sealed class Receipt : GameComponent
    {
        const float Delay = 0.6f;

        public IEnumerator<Wait> GetItemMsg()
        {
            yield return Wait.Seconds(Delay);
            Overlay.Show("Buy_Complete");
        }
    }
}
