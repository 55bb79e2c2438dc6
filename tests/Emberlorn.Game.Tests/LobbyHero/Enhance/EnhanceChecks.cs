using Emberlorn.Game.Items;
using Emberlorn.Game.LobbyHero;
using Emberlorn.Game.Shell;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.LobbyHero.Enhance;

/// <summary>The clicks that lead to an item's enhancements.</summary>
static class EnhanceChecks
{
    extension(TestGame game)
    {
        /// <summary>Opens the pack on the item's tab, and the item's pop-up.</summary>
        public void OpenItem(ItemKey item)
        {
            game.Click("Inven_Btn");
            var tab = game.Data.Definition(item.ItemIndex).Type;
            if (tab != 1)
                game.Click($"Tab{tab}");
            var cells = game.Find(MainMenuMgr.ObjectName).Get<InventoryGrid>().SaveInvenList;
            game.Click($"Item{cells.TakeWhile(row => row.Key != item).Count() + 1}");
        }

        /// <summary>Folds out the special menu of the open item pop-up, and clicks one of its buttons.</summary>
        public void OpenSpecial(string button)
        {
            game.Click("Specital_Btn");
            game.Play(0.4f);
            game.Click(button);
        }
    }
}
