using Emberlorn.Game.Data;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shop;

/// <summary>
/// What a player who leaves a stage may meet in place of an interstitial: a video that keeps them away for ten
/// minutes, the first pack, which ends them for good, or "no thanks", which shows the interstitial.
/// </summary>
sealed class RemoveAdsOffer(SceneObject m_Ads_Remove_Popup) : GameComponent
{
    public const string Name = "Panel_MobileAds";

    static readonly TimeSpan VideoSpares = TimeSpan.FromMinutes(10);

    const int FirstPackPrice = 7;

    public static Node Layout() =>
        PopUp(
                Name,
                "",
                (920, 520),
                Text("Label", null, Styles.Body with { Colour = Palette.Quiet }, 800, 50).At(0, 156),
                Row(
                        28,
                        Choice("Item1", "Icon_Ad", nameof(Ads_Remove_Watch)),
                        Choice("Item2", "Potion_HP", nameof(Ads_Remove_Puchase))
                    )
                    .At(0, -20),
                Button("Buy_Cancel", null, width: 260, height: 56)
                    .OnClick(ShopMgr.ObjectName, nameof(Ads_Remove_Cancel))
                    .Dock(Side.Bottom, 0, 50)
            )
            .Depth(90);

    static Node Choice(string name, string icon, string handler) =>
        Plate(
            name,
            380,
            250,
            Text("Label", null, Styles.Heading with { Size = 26, Wraps = false }, 340, 36).At(0, 92),
            Well("Art", 96, 96, Icon("Icon", icon, 76)).At(0, 22),
            Text("Label_Item", null, Styles.Small, 340, 28).At(0, -46),
            Button("Buy_Btn", null, name == "Item2" ? Primary : null, 300, 56)
                .OnClick(ShopMgr.ObjectName, handler)
                .Dock(Side.Bottom, 0, 40)
        );

    MobileAdsMgr MobileAds => Object.Get<MobileAdsMgr>();

    public void ShowMobileAds_Popup()
    {
        if (!MobileAds.IsMobileAdsShow_Interstitial())
            return;
        var popUp = m_Ads_Remove_Popup;
        SetKey(popUp, "Label_Title", "Ads_Offer_Title");
        SetKey(popUp, "Label", "REMOVE_POPUP_ADS");
        SetKey(popUp, "Buy_Cancel/Label", "NO_THANKS");
        SetKey(popUp, "Item1/Label", "FOR_10_MINS");
        SetKey(popUp, "Item1/Label_Item", "VIDEO_ADS");
        SetKey(popUp, "Item1/Buy_Btn/Label", "Watch_Video");
        SetKey(popUp, "Item2/Label", "REMOVE_FOREVER");
        SetKey(popUp, "Item2/Label_Item", "FirstPack_Item");
        popUp.LabelAt("Item2/Buy_Btn/Label").Text =
            LocalizeMgr.GetText("UI_PURCHASE") + Run.Get<ProductPrice>().SPECIAL_PRODUCT[FirstPackPrice];
        popUp.Active = true;
    }

    public void Ads_Remove_Watch()
    {
        Object.Send("CallAds", AdKinds.RemoveAds);
    }

    /// <summary>A watched video keeps interstitials away for ten minutes of the clock that ignores the device's.</summary>
    public void AdsRemove10Min_Result()
    {
        m_Ads_Remove_Popup.Active = false;
        MobileAds.RemoveAdsUntil(Run.Clocks.Steady + VideoSpares);
        Run.Settings.Flush();
    }

    public void Ads_Remove_Puchase()
    {
        Overlay.ShowLoading(true);
        Object.Get<EmberStoreAssets>().buyItem(StoreProducts.FIRST_BUY_PACK_ID);
    }

    public void Ads_Remove_Cancel()
    {
        MobileAds.Show_MobileAds_InterstitialAd();
        m_Ads_Remove_Popup.Active = false;
    }

    /// <summary>A completed purchase of any pack ends the offer, whatever the scene.</summary>
    public void Close() => m_Ads_Remove_Popup.Active = false;
}
