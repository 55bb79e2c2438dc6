using Emberlorn.Game.Data;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shop;

/// <summary>
/// The shop's pop-up over any scene: its tabs, the one question before every purchase, and the boosts' clocks. The
/// tabs' own offers are the other components of "ShopMgr".
/// </summary>
sealed class ShopPanel(SceneObject m_Panel_Shop) : GameComponent, IBuyPopUp
{
    public const int GoldTab = 0;
    public const int DarkSoulTab = 1;
    public const int StaminaTab = 2;
    public const int GachaTab = 3;
    public const int ConsumablesTab = 4;
    public const int TreasureTab = 5;

    const float RefreshPeriod = 1;

    /// <summary>The pop-up with its reveals, the largest piece of the overlay: the same for every run, so made once.</summary>
    static readonly Node PopUpLayout = ShopLayout
        .PopUp([.. GachaLayout.Screens(), .. TreasureLayout.Screens()])
        .Depth(90);

    readonly SceneObject m_Buy_PopUp = m_Panel_Shop.Child(ShopLayout.BuyPopUp);

    Action? pendingDeal;
    float m_Available_Time = RefreshPeriod;

    /// <summary>The tab shown, 0 to 5; −1 before the shop first opens.</summary>
    public int NowSelTab { get; private set; } = -1;

    public SceneObject Pop => m_Panel_Shop;

    public SceneObject Page(int tab) => m_Panel_Shop.Child(ShopLayout.Pages[tab]);

    /// <summary>Builds the pop-up into the overlay, below the overlay's own panels and the shop's alert.</summary>
    public static void Build(SceneObject shop, SceneObject anchor)
    {
        var panel = PopUpLayout.Build(anchor);
        var shopPanel = shop.Add(new ShopPanel(panel));
        shop.Add(new CurrencyOffers(shopPanel));
        shop.Add(new DarkSoulOffers(shopPanel));
        shop.Add(new EquipmentGacha(shopPanel));
        shop.Add(new TreasureBox(shopPanel));
    }

    public void Show_Panel_Shop(int ShopIndex)
    {
        if (ShopIndex is < GoldTab or > TreasureTab)
            return;
        Tab_Reset(ShopIndex);
        m_Panel_Shop.Active = true;
        Object.Send(nameof(Opened));
    }

    /// <summary>Heard by every page of the shop when it opens, so that each shows what is owned now.</summary>
    public void Opened()
    {
        m_Panel_Shop.Child($"{ShopLayout.Tabs}/tab{TreasureTab + 1}/Red_Dot").Active = !DataMgr.Shop_RedDot_Treasure;
        Available_Time_DisPlay();
        RefreshPurse();
    }

    /// <summary>A shop button of a screen with no manager of its own to ask: it opens the tab that it names.</summary>
    public void Shop_Btn_Click(ButtonMessageArgs button)
    {
        Show_Panel_Shop(button.Parameters);
    }

    public void Tab_Reset(int ShopIndex)
    {
        if (ShopIndex == NowSelTab)
            return;
        if (NowSelTab >= 0)
            Page(NowSelTab).Active = false;
        for (var tab = 0; tab < ShopLayout.Pages.Length; tab++)
            m_Panel_Shop.Get<TabLook>($"{ShopLayout.Tabs}/tab{tab + 1}").Selected = tab == ShopIndex;
        NowSelTab = ShopIndex;
        Page(ShopIndex).Active = true;
        if (ShopIndex == TreasureTab)
            Object.Send(nameof(TreasureBox.TreasureInfoSet));
    }

    public void SelTab_Click(ButtonMessageArgs aaa)
    {
        if (aaa.Parameters < 0)
            return;
        Tab_Reset(aaa.Parameters);
        if (aaa.Parameters != TreasureTab || DataMgr.Shop_RedDot_Treasure)
            return;
        DataMgr.Shop_RedDot_Treasure = true;
        m_Panel_Shop.Child($"{ShopLayout.Tabs}/tab{TreasureTab + 1}/Red_Dot").Active = false;
        Scene.Send(LobbyComponent.ObjectName, nameof(ShopEntry.Shop_RedDot_Refresh));
    }

    public void Shop_Popup_CloseClick()
    {
        m_Panel_Shop.Active = false;
    }

    /// <summary>Asks before a purchase; the deal is done only on OK.</summary>
    public void Ask(string question, Action deal)
    {
        pendingDeal = deal;
        m_Buy_PopUp.LabelAt("Label").Text = question;
        m_Buy_PopUp.Active = true;
    }

    public void BuyCancel_Click()
    {
        CloseBuyPopUp();
    }

    public void BuyOk_Click()
    {
        var deal = pendingDeal;
        CloseBuyPopUp();
        deal?.Invoke();
    }

    public void CloseBuyPopUp()
    {
        pendingDeal = null;
        m_Buy_PopUp.Active = false;
    }

    /// <summary>Redraws the currencies of the screen under the shop, and its items if they changed.</summary>
    public void RefreshScreen(bool items = false)
    {
        RefreshPurse();
        if (Scene.Name == SceneNames.MapSelect)
            Scene.Send(MapSelectMgr.ObjectName, nameof(Provisions.ItemCount_Reset));
        if (Scene.Name != SceneNames.Main)
            return;
        Scene.Send(LobbyComponent.ObjectName, nameof(CurrencyLabels.SetAll));
        if (!items)
            return;
        Scene.Send(LobbyComponent.ObjectName, nameof(LobbyHero.InventoryGrid.CreateSlotObj), true);
        Scene.Send(LobbyComponent.ObjectName, nameof(LobbyHero.EquippedSlots.ResetSlot));
    }

    void RefreshPurse()
    {
        var purse = m_Panel_Shop.Child("Purse");
        purse.LabelAt("Label_Gold/Label").Show($"{DataMgr.TOTAL_GOLD:N0}");
        purse.LabelAt("Label_Jwel/Label").Show($"{DataMgr.TOTAL_GEM:N0}");
        purse.LabelAt("Label_Stamina/Label").Show($"{DataMgr.STAMINA:N0}");
        purse.LabelAt("Label_Key/Label").Show($"{DataMgr.MY_KEY:N0}");
    }

    // The purse follows every change, whoever makes it: a grant of the store lands while the shop is open.
    protected override void OnFrame()
    {
        if (m_Panel_Shop.Active)
            RefreshPurse();
        m_Available_Time += GameTime.RealDelta;
        if (m_Available_Time < RefreshPeriod)
            return;
        m_Available_Time = 0;
        if (m_Panel_Shop.Active)
            Available_Time_DisPlay();
    }

    /// <summary>The time left on the boosts that the stamina and potion pages sell.</summary>
    void Available_Time_DisPlay()
    {
        var timers = Object.Get<CurrencyOffers>();
        Write(Page(StaminaTab), "Item2", PotionTimerMgr.TimeStamina_EndTime());
        Write(Page(ConsumablesTab), "Item1", PotionTimerMgr.ExpPotion_EndTime());
        Write(Page(ConsumablesTab), "Item2", PotionTimerMgr.NoTimeLimit_EndTime());
        timers.ShowOwnedPotions();

        static void Write(SceneObject page, string offer, TimeSpan left) =>
            page.LabelAt($"{offer}/Available_time_Well/Available_time").Text = CurrencyOffers.Clock(left);
    }
}
