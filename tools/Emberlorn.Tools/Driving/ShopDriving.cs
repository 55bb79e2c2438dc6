using Emberlorn.Game.Shop;
using Emberlorn.Platform.Services;

namespace Emberlorn.Tools.Driving;

/// <summary>Buys and watches as a player does, through the dialogues of the local store and advertisements.</summary>
static class ShopDriving
{
    extension(TestGame game)
    {
        /// <summary>Starts a purchase as a selling screen does: the loading indicator, then the store.</summary>
        public void StartPurchase(string productId)
        {
            game.Scene.Send("UI Root_ESC", "ShowLoadingImg", true);
            EmberStoreAssets.instance(game.Scene).buyItem(productId);
            game.Step();
        }

        /// <summary>
        /// Has the store take payment for a product without the game having asked or heard, as when a game is killed
        /// between the store's answer and its grant; the game's own save is flushed first, as it was before.
        /// </summary>
        public void PayUnheard(string productId)
        {
            game.Run.Settings.Flush();
            game.Store.Script(StoreScript.Approve);
            game.Store.PurchaseAsync(productId);
        }

        /// <summary>Buys a product in the store's dialogue, and waits for the purchase to end.</summary>
        public void Buy(string productId)
        {
            game.StartPurchase(productId);
            game.Click("Store_Dialog/Buy_Btn");
            game.WaitFor(() => !EmberStoreAssets.instance(game.Scene).StoreIAP_PurchaseProgress, 5, "the purchase");
        }

        /// <summary>Watches the advertisement or video on the screen to its end, and closes it.</summary>
        public void WatchAdvertisement()
        {
            game.WaitFor(() => game.Shows("Ad_Dialog/Close_Btn"), 5, "an advertisement");
            game.Play((float)LocalMobileAds.CountDown.TotalSeconds + 0.1f);
            game.Click("Ad_Dialog/Close_Btn");
            game.Play(0.5f);
        }
    }
}
