using System.Collections.Immutable;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Companions;

/// <summary>
/// The lobby's daily roulette: a free spin a day, then one premium spin for a coupon or bought, which once bought is
/// never offered again. It opens by itself when the lobby comes up with a free spin due.
/// </summary>
sealed class DailyRoulette(SceneObject popUp) : PrizeWheel(popUp)
{
    public static readonly Stored<DateTime?> RouletteWaitTime = Stored.Timestamp("RouletteWaitTime");
    public static readonly Stored<int> PremiumBought = Stored.Plain("Premium_DailyRoulette_able");

    const int BUY_MAX = 15;
    const int MostPremiumSpins = 3;
    const int FirstStone = 101;
    const int LastStone = 108;
    const int StonesOnList = 5;
    const int PowerStonesOnList = 3;

    static readonly ImmutableArray<int> FreeList = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 1, 2, 3];
    static readonly ImmutableArray<int> BuyList = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 1];
    static readonly ImmutableArray<int> PremiumOrder = [1, 6, 11, 2, 7, 12, 3, 8, 13, 4, 9, 14, 15];
    static readonly Colour Red = new(1, 0, 0, 1);

    int m_BuySpin_Count;
    int m_StoneIndex = FirstStone;
    bool Dont_Priemium;
    bool payWithCoupon;
    string rewardText = "";

    DateTime Now => Run.Clocks.Steady;
    string m_PremiumSpin_UI => $"[fff695]{LocalizeMgr.GetText("Premium_Spin")}\n[-]";

    /// <summary>Sets the roulette up for this visit, and opens it if today's free spin is due.</summary>
    public void PotterWheel_Start()
    {
        m_PotterWheel_Popup.LabelAt("Label_Dec").Text = LocalizeMgr.GetText("Free_Spin_DEC");
        m_PotterWheel_Popup.LabelAt("Label_Title").Text = LocalizeMgr.GetText("Daily_Roulette");
        Dont_Priemium = DataMgr.Store.Get(PremiumBought) == 1;
        if ((DataMgr.Store.Get(RouletteWaitTime) ?? Now) > Now)
        {
            m_GachaState = GachaState.none;
            PotterWheelVisible(false);
            Object.Get<ILobbyNotices>().Show_Notice();
            return;
        }
        m_GachaState = GachaState.free;
        Start_ModeFree();
        GoLabel.Text = LocalizeMgr.GetText("Free_Spin");
        PotterWheelVisible(true);
    }

    public void PotterWheelVisible(bool isVisible) => m_PotterWheel_Popup.Active = isVisible;

    protected override void Closed() => Object.Get<ILobbyNotices>().Show_Notice();

    public override void GoButtonClick()
    {
        if (!wheel.Stands || m_GachaState == GachaState.none)
            return;
        switch (m_GachaState)
        {
            case GachaState.free:
                Update_SpinStart();
                break;
            // Once bought, the premium spin is never offered again.
            case GachaState.buy when Dont_Priemium:
                Overlay.Show("Daily_Premium_Once");
                break;
            case GachaState.buy when DataMgr.Premium_Spin_Coupon > 0:
                payWithCoupon = true;
                if (Update_SpinStart())
                    GoLabel.Text = $"COUPON : {DataMgr.Premium_Spin_Coupon}";
                payWithCoupon = false;
                break;
            case GachaState.buy:
                Buy(StoreProducts.PREMIUMSPIN_PACK_ID);
                break;
            case GachaState.buyResult:
                Overlay.Show("Daily_Premium_Max");
                break;
            case GachaState.buyMax:
                Overlay.Show("Premium_Max");
                break;
        }
    }

    /// <summary>The store has sold a premium spin: taken only while the roulette offers one, else kept for later.</summary>
    public bool PremiumSpin_Buy_Result()
    {
        if (m_GachaState != GachaState.buy || Dont_Priemium || !Update_SpinStart())
            return false;
        // The spin turns under the price that bought it; the button reads "OK" once it stops.
        GoLabel.Text = BoughtPrice;
        Overlay.ShowLoading(false);
        return true;
    }

    public override void Start_ModeBuy()
    {
        if (Dont_Priemium)
            return;
        StartMode(premium: true, BUY_MAX);
        m_StoneIndex = Run.Random.Range(FirstStone, LastStone + 1);
        SetNumberSprite(wheel.m_SelectArray, premium: true);
    }

    protected override string PremiumPrice() =>
        Dont_Priemium ? LocalizeMgr.GetText("OK")
        : DataMgr.Premium_Spin_Coupon > 0 ? $"{m_PremiumSpin_UI}COUPON : {DataMgr.Premium_Spin_Coupon}"
        : BoughtPrice;

    string BoughtPrice =>
        m_PremiumSpin_UI + Run.Get<ProductPrice>().Get_LocalPriceStr(StoreProducts.PREMIUMSPIN_PACK_ID);

    protected override ImmutableArray<int> ListOf(bool premium) => premium ? BuyList : FreeList;

    protected override IEnumerable<(int Key, int Min, int Max)> Bands(bool premium) =>
        Table(premium).Select(row => (row.Index, row.RateMin, row.RateMax));

    protected override WheelPrize GetIconInfo(int key, bool premium)
    {
        var row = Row(key, premium);
        var label = row.Type switch
        {
            RouletteRules.Gold => RouletteRules.GoldOnSlot((long)row.Cnt * GetBasicGold()),
            RouletteRules.Stone => $"{LocalizeMgr.GetText($"StoneName{m_StoneIndex}")} +{row.Cnt}",
            _ => $"{LocalizeMgr.GetText(row.Name)} +{row.Cnt}",
        };
        var tint =
            !premium ? Colour.White
            : row.Type == RouletteRules.Stone ? ItemColours.GetStoneColor(m_StoneIndex)
            : row.Type == RouletteRules.PowerStones ? Red
            : Colour.White;
        return new(row.IconName, label, RouletteRules.GetGlowColor(row.Type), tint);
    }

    /// <summary>Pays the prize and uses up the spin: the day's free spin, a coupon or the one bought spin.</summary>
    protected override void Settle(int key, bool premium)
    {
        var row = Row(key, premium);
        rewardText = Pay(row, premium);
        if (!premium)
        {
            PotterWheelEnd();
            return;
        }
        m_BuySpin_Count++;
        if (payWithCoupon)
            DataMgr.Premium_Spin_Coupon--;
        else
        {
            DataMgr.Store.Set(PremiumBought, 1);
            Dont_Priemium = true;
        }
    }

    /// <summary>The free spin is closed until the next local midnight, to the minute.</summary>
    public void PotterWheelEnd() =>
        DataMgr.Store.Set(RouletteWaitTime, Now.AddMinutes(RouletteRules.MinutesToMidnight(Now)));

    /// <summary>Pays a prize, and answers the text that tells it. The free spin pays only gold, gems, potions and stamina.</summary>
    string Pay(RouletteSlot row, bool premium) =>
        !premium && !RouletteRules.FreePays(row.Type)
            ? ""
            : row.Type switch
            {
                RouletteRules.Gold => RewardGold(row.Cnt),
                RouletteRules.Gems => RewardSoul(row.Cnt),
                RouletteRules.Potions => RewardHPpotion(row.Cnt),
                RouletteRules.Stamina => RewardStamina(row.Cnt),
                RouletteRules.Stone => RewardNormalStone(row.Cnt),
                RouletteRules.SkillChanges => RewardSkillChange(row.Cnt),
                RouletteRules.PowerStones => RewardPowerStone(row.Cnt),
                _ => "",
            };

    /// <summary>Units of the stage's gold, added to the mode's 64-bit total.</summary>
    public string RewardGold(int Cnt)
    {
        var gold = (long)Cnt * GetBasicGold();
        DataMgr.TOTAL_GOLD += gold;
        Object.Get<CurrencyLabels>().SetGold();
        return $"{LocalizeMgr.GetText("UI_GOLD")} +{RouletteRules.Separated(gold)}";
    }

    public string RewardSoul(int Cnt)
    {
        DataMgr.TOTAL_GEM += Cnt;
        Object.Get<CurrencyLabels>().SetGem();
        return Told("UI_DARKSOUL", Cnt);
    }

    /// <summary>Potions of the current mode.</summary>
    public string RewardHPpotion(int Cnt)
    {
        DataMgr.MY_HP_POTION += Cnt;
        return Told("UI_POTION_HEAL", Cnt);
    }

    /// <summary>Stamina of the current mode.</summary>
    public string RewardStamina(int Cnt)
    {
        DataMgr.STAMINA += Cnt;
        Object.Get<CurrencyLabels>().SetStamina();
        return Told("STAMINA_NAME", Cnt);
    }

    /// <summary>The stone that the premium mode drew when it started.</summary>
    public string RewardNormalStone(int Cnt)
    {
        DataMgr.AddMyList(m_StoneIndex, addCnt: Cnt);
        return Told($"StoneName{m_StoneIndex}", Cnt);
    }

    // The coupons' own name: the key of the skill-change button reads only "Change".
    public string RewardSkillChange(int Cnt)
    {
        DataMgr.SKILL_CHANGE_COUPON += Cnt;
        return Told("Goods_SkillChange", Cnt);
    }

    public string RewardPowerStone(int Cnt)
    {
        DataMgr.AddMyList(ItemIds.PowerStone, addCnt: Cnt);
        return Told("StoneName109", Cnt);
    }

    string Told(string key, int count) => $"{LocalizeMgr.GetText(key)} +{count}";

    protected override void SpinEnd()
    {
        if (SpunPremium)
        {
            m_GachaState = m_BuySpin_Count < MostPremiumSpins ? GachaState.buyResult : GachaState.buyMax;
            if (m_GachaState == GachaState.buyResult)
                GoLabel.Text = LocalizeMgr.GetText("OK");
            RewordBuy();
            return;
        }
        m_GachaState = GachaState.none;
        Start(RewordFree());
    }

    /// <summary>Tells the free spin's prize in the reward pop-up, a moment after the wheel stops.</summary>
    IEnumerator<Wait> RewordFree() => ShowReward(rewardText);

    /// <summary>Tells the premium spin's prize a second after the wheel stops, and shows the stones it may have added.</summary>
    public void RewordBuy()
    {
        Scene.Send(Data.Overlay.ObjectName, "ShowMsg_Delay", rewardText);
        Object.Find<IInventoryView>()?.CreateSlotObj(true);
    }

    /// <summary>The gold that one unit of a gold prize is worth, from the stage record and treasure 28.</summary>
    public int GetBasicGold() =>
        (6 * Math.Max(0, Run.Get<TreasureDataMgr>().GetInfo(TreasureKind.BonusGold).level) + 60)
        * Run.Get<MonStatusCalculateMgr>().StageRecord_BasicGold;

    protected override string FreeTabKey => "Free_Spin_Prd";
    protected override string PremiumTabKey => "Premium_Spin_Prd";

    public void Panel_SpinItem_Popup_Show_Click() => Panel_ItemInfo_Click();

    protected override void ShowPrizeList(bool free)
    {
        if (free)
            Set_FreeItem_Info();
        else
            Set_PremiumItem_Info();
    }

    public void Set_FreeItem_Info() =>
        FillPrizeList(true, [.. FreeOrder.Select(key => GetItemPopup_Info(key, Free: true))]);

    /// <summary>The premium table's prizes, and then each stone that its stone prize may be.</summary>
    public void Set_PremiumItem_Info()
    {
        var stones = Enumerable
            .Range(FirstStone, ItemIds.PowerStone - FirstStone + 1)
            .Select(stone => new WheelPrize(
                "ExtraGoods_Stone",
                Told($"StoneName{stone}", stone == ItemIds.PowerStone ? PowerStonesOnList : StonesOnList),
                RouletteRules.GetGlowColor(RouletteRules.Stone),
                ItemColours.GetStoneColor(stone)
            ));
        FillPrizeList(false, [.. PremiumOrder.Select(key => GetItemPopup_Info(key, Free: false)), .. stones]);
    }

    /// <summary>A prize as the list shows it: in white, and gold by how many units of it.</summary>
    public WheelPrize GetItemPopup_Info(int index, bool Free)
    {
        var (key, premium) = (index, !Free);
        var row = Row(key, premium);
        var prize = GetIconInfo(key, premium) with { Tint = Colour.White };
        return row.Type == RouletteRules.Gold
            ? prize with
            {
                Label = $"{LocalizeMgr.GetText(row.Name)} x{row.Cnt}",
            }
            : prize;
    }

    IEnumerable<RouletteSlot> Table(bool premium) =>
        premium ? Run.Get<RouletteBuyTableMgr>().Rows.Values : Run.Get<RouletteFreeTableMgr>().Rows.Values;

    RouletteSlot Row(int key, bool premium) =>
        premium ? Run.Get<RouletteBuyTableMgr>().GetInfo(key) : Run.Get<RouletteFreeTableMgr>().GetInfo(key);
}
