using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Data;

/// <summary>
/// What a screen asks of the lasting shop by message, so that the screens below the shop need not know it: an alert
/// that tells the player what they are short of, a rewarded video and a purchase. Where the run has no shop, nothing happens.
/// </summary>
static class ShopRequests
{
    public const string ObjectName = "ShopMgr";

    // The numbers of the alerts, which are also those of the shop's tabs that sell what is short.
    public const int GoldAlert = 0;
    public const int GemAlert = 1;
    public const int StaminaAlert = 2;

    public const string AlertMessage = "Show_Panel_AlertPopUp";
    public const string AdsMessage = "CallAds";

    public static void Alert(Scene scene, int alert) => scene.Send(ObjectName, AlertMessage, alert);

    /// <summary>Asks for a rewarded video of a kind; the shop pays for it when it has been watched.</summary>
    public static void CallAds(Scene scene, int kind) => scene.Send(ObjectName, AdsMessage, kind);

    /// <summary>Starts the purchase of a product, after the caller raised the loading indicator.</summary>
    public static void Buy(Scene scene, string productId) => scene.Get(ObjectName).Get<IPurchases>().buyItem(productId);
}

/// <summary>The store's listener on the lasting shop, which starts one purchase at a time.</summary>
interface IPurchases
{
    void buyItem(string productId);
}
