using System.Collections.Immutable;
using Emberlorn.Game.Data;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shop;

/// <summary>
/// The lasting object "ShopMgr": the alert that tells the player what they are short of, and beside it the store's
/// listener, the grants of paid products and the rewarded videos.
/// </summary>
sealed class ShopMgr(SceneObject m_AlertPopUp) : GameComponent
{
    public const string ObjectName = ShopRequests.ObjectName;

    static readonly ImmutableArray<string> AlertIcons = ["coin", "gem", "Icon_Stamina"];

    int m_AlertPopUpNum;

    /// <summary>Fills the lasting object. The overlay must exist: the pop-ups live on it.</summary>
    public static void Build(SceneObject root)
    {
        var alert = Notice(
                "Buy_AlertPopUp",
                null,
                Button("Cancel_Btn", "CANCEL").OnClick(ObjectName, nameof(Buy_AlertPopUp_Cancel_Click)),
                Button("OK_Btn", "OK", Primary).OnClick(ObjectName, nameof(Buy_AlertPopUp_OK_Click))
            )
            .Medal("")
            .Depth(100);
        var anchor = root.Run.Scene.Get(Overlay.AnchorName);
        root.Add(new ShopMgr(alert.Build(anchor)));
        ShopPanel.Build(root, anchor);
        root.Add(
            new StandInDialogs(
                StandInLayout.Store(anchor),
                StandInLayout.Advertisement(anchor),
                StandInLayout.Offerwall(anchor)
            )
        );
        root.Add(new CashPurchases());
        root.Add(new EmberStoreAssets());
        root.Add(new MobileAdsMgr());
        root.Add(new AdsWatchMgr());
        root.Add(new RemoveAdsOffer(RemoveAdsOffer.Layout().Build(anchor)));
    }

    public void Show_Panel_AlertPopUp(int Num)
    {
        m_AlertPopUpNum = Num;
        m_AlertPopUp.LabelAt("Label").Text = LocalizeMgr.GetText($"Buy_Alert_Popup_{Num}");
        m_AlertPopUp.ImageAt("Icon").SpriteName = AlertIcons[Num];
        m_AlertPopUp.Active = true;
    }

    /// <summary>Leads to the shop's tab that sells what is short.</summary>
    public void Buy_AlertPopUp_OK_Click()
    {
        m_AlertPopUp.Active = false;
        Object.Send("Show_Panel_Shop", m_AlertPopUpNum);
    }

    public void Buy_AlertPopUp_Cancel_Click()
    {
        m_AlertPopUp.Active = false;
    }
}
