using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Tweens;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.ItemViews;

/// <summary>What the player did to the item in a pop-up.</summary>
enum ItemChange
{
    PoweredUp,
    LimitBroken,
    Equipped,
    LockToggled,
    Sold,
}

/// <summary>An owned item's card with all that can be done to it. Its screen only listens to <see cref="Changed"/>.</summary>
sealed class ItemPopUp(ItemPopUpParts parts) : GameComponent
{
    const float ActionTime = 0.3f;
    const float LimitBreakTime = 0.6f;

    bool blinds;

    /// <summary>Raised when a change is saved and the pop-up shows it.</summary>
    public event Action<ItemChange>? Changed;

    /// <summary>Raised each time the pop-up has been filled.</summary>
    public event Action? Drawn;

    public ItemKey Item { get; private set; }

    /// <summary>The next power-up costs nothing.</summary>
    public bool FreePowerUp { get; set; }

    public SceneObject Card => Object.Child(ItemPopUpLayout.Card);

    SceneObject SaleQuestion => Object.Child(SaleViews.QuestionName);
    SceneObject Comparison => Object.Child(ItemPopUpLayout.Comparison);
    LimitBreakPopUp LimitBreak => Object.Get<LimitBreakPopUp>(LimitBreakPopUp.Name);

    /// <summary>Opens the pop-up on an item, or fills it afresh. It closes if the item is not owned.</summary>
    public void Show(ItemKey key)
    {
        Item = key;
        var row = DataMgr.FindItem(key);
        Object.Active = row is not null;
        if (row is null)
            return;
        Card.Get<ItemCard>().Show(row);
        ShowButtons(row);
        if (parts.HasFlag(ItemPopUpParts.Comparison))
            ShowComparison(row);
        Drawn?.Invoke();
    }

    public void LevelUp_Click()
    {
        switch (ItemActions.LevelUp(Item, FreePowerUp))
        {
            case ItemOutcome.AtMaxLevel:
                LimitBreak.Show_Panel_LimitBreakPopUp(Item);
                break;
            case ItemOutcome.NotEnoughGold when parts.HasFlag(ItemPopUpParts.GoldShortageMessage):
                Overlay.Show("Gold_Shortage");
                break;
            case ItemOutcome.NotEnoughGold:
                ShopRequests.Alert(Scene, ShopRequests.GoldAlert);
                break;
            case ItemOutcome.Done:
                FreePowerUp = false;
                Overlay.ShowText($"{LocalizeMgr.GetText("LvUP_Success")} [0be100]+{ItemDataMgr.Get_Item_Level(Item)}");
                Finish(ItemChange.PoweredUp, ActionTime);
                Celebrate();
                break;
        }
    }

    public void InvenPopup_InstallClick()
    {
        if (ItemActions.Equip(Item) == ItemOutcome.HeroLevelTooLow)
        {
            Overlay.ShowText(LocalizeMgr.Format("DoNotEquip_Lv", DataMgr.Definition(Item.ItemIndex).CutLV));
            return;
        }
        Overlay.Show("Mounting_Success");
        Finish(ItemChange.Equipped, ActionTime);
        if (parts.HasFlag(ItemPopUpParts.Comparison))
            Start(MergeCards());
    }

    public void Lock_BtnClick()
    {
        Overlay.Show(ItemActions.ToggleLock(Item) ? "Locked" : "Unlocked");
        Finish(ItemChange.LockToggled, ActionTime);
    }

    public void InvenPopup_SelllClick()
    {
        if (DataMgr.FindItem(Item) is not { IsSpare: true })
            return;
        if (parts.HasFlag(ItemPopUpParts.SaleQuestion))
            SaleQuestion.Active = true;
        else
            Sell();
    }

    public void ReSale_PopUp_Ok_Click()
    {
        ReSale_PopUp_Cancel_Click();
        Sell();
    }

    public void ReSale_PopUp_Cancel_Click()
    {
        SaleQuestion.Active = false;
    }

    protected override void OnCreate() => LimitBreak.Broken += announcement => Start(AfterLimitBreak(announcement));

    /// <summary>The stones are spent and saved by now; the new cap shows after a pause, with its announcement.</summary>
    IEnumerator<Wait> AfterLimitBreak(string announcement)
    {
        SetBlind(true);
        yield return Wait.RealSeconds(LimitBreakTime);
        Show(Item);
        Changed?.Invoke(ItemChange.LimitBroken);
        Overlay.ShowText(announcement);
        Celebrate();
        SetBlind(false);
    }

    // The back key can close the pop-up, and so end its routine, while the blind is down.
    protected override void OnDisable() => SetBlind(false);

    void Sell()
    {
        if (DataMgr.SellAndTell(Item).Count == 0)
            return;
        Object.Active = false;
        Changed?.Invoke(ItemChange.Sold);
    }

    /// <summary>The change is saved before the pop-up shows it, so that no kill can take back what the player saw.</summary>
    void Finish(ItemChange change, float blindFor)
    {
        Run.Settings.Flush();
        Show(Item);
        Start(Blind(blindFor));
        Changed?.Invoke(change);
    }

    IEnumerator<Wait> Blind(float seconds)
    {
        SetBlind(true);
        yield return Wait.RealSeconds(seconds);
        SetBlind(false);
    }

    void SetBlind(bool on)
    {
        if (blinds != on)
            Overlay.SetBlind(blinds = on);
    }

    void Celebrate()
    {
        Sound.Play("Upgrade");
        Card.Child("Icon").Punch(1.18f);
        Card.Child("Label_State_Opt1").Punch(1.4f);
    }

    void ShowButtons(CommonData row)
    {
        var item = DataMgr.Definition(row.item);
        var atCap = row.level >= item.MaxLevel(row.limitover);
        Card.LabelAt("LvUp_Btn/Label").Text = LocalizeMgr.GetText(atCap ? "UI_LIMIT_BREAK" : "UI_POWER_UP");
        var price = Card.LabelAt("LvUp_Btn/Label_Price");
        if (atCap || FreePowerUp)
            price.Text = atCap ? LocalizeMgr.GetText("UI_MAX_LEVEL") : "FREE";
        else
            price.Show($"- {item.Item_LevelUp_Price(row.level):N0} G");

        ShowPurse();
        Card.LabelAt("ButtonGroup/Sell_Btn/Label_Price").Show($"+ {item.GetItemSellPrice(row.level):N0} G");
        Card.Child("ButtonGroup/Sell_Btn").Clickable = row.IsSpare;
        Card.Child("ButtonGroup/Sell_Btn/Lock_Block").Active = row.IsLock && !row.sKey;
        Card.Child("ButtonGroup/Install_Btn").Clickable = !row.sKey;
        Card.Child("Lock_Btn").Active = parts.HasFlag(row.sKey ? ItemPopUpParts.LockWhileWorn : ItemPopUpParts.Lock);
        Card.ImageAt("Lock_Btn/Icon").SpriteName = row.IsLock ? "Lock" : "Un_Lock";
    }

    // The purse follows every change while the card is open: gold bought in the shop over it lands there.
    protected override void OnFrame() => ShowPurse();

    void ShowPurse() => Card.LabelAt("Purse/Label").Show($"{DataMgr.TOTAL_GOLD:N0} G");

    void ShowComparison(CommonData row)
    {
        Stop(nameof(MergeCards));
        Comparison.Active = !row.sKey;
        PlaceCards(apart: row.sKey ? 0 : ItemPopUpLayout.Apart);
        if (row.sKey)
            return;

        var worn = DataMgr.GetNowEquip_Info(row.Slot);
        Comparison.Child("BG_None").Active = worn is null;
        Comparison.Child(ItemPopUpLayout.Card).Active = worn is not null;
        if (worn is not null)
            Comparison.Get<ItemCard>(ItemPopUpLayout.Card).Show(worn);
    }

    /// <summary>The card of what was worn until now fades as it slides under that of the item that replaces it.</summary>
    IEnumerator<Wait> MergeCards()
    {
        Comparison.Active = true;
        for (var passed = 0f; passed < ActionTime; passed += GameTime.RealDelta)
        {
            PlaceCards(ItemPopUpLayout.Apart * (1 - Ease.QuadOut.At(passed / ActionTime)));
            yield return Wait.Frame;
        }
        PlaceCards(apart: 0);
        Comparison.Active = false;
    }

    void PlaceCards(float apart) =>
        (Card.LocalX, Comparison.LocalX, Comparison.Alpha) = (apart, -apart, apart / ItemPopUpLayout.Apart);
}
