using System.Collections.Immutable;
using System.Globalization;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shop;

/// <summary>The gold, stamina and potion pages: gems for goods, or a watched video for a little gold or stamina.</summary>
sealed class CurrencyOffers(ShopPanel shop) : GameComponent
{
    public const int MaxConsumables = 900;

    /// <summary>The gems of the five dark-soul offers, in the order of their cards.</summary>
    public static readonly ImmutableArray<int> DarkSoulAmounts = [90, 165, 390, 900, 6000];

    const int StaminaGems = 30;
    const int StaminaBought = 30;
    const int StaminaDayGems = 50;
    const int StaminaFromVideo = 5;
    const int BigGoldGems = 150;
    const int SmallGoldGems = 60;
    const int BigGoldShares = 11000;
    const int SmallGoldShares = 4000;
    const int VideoGoldShares = 60;
    const int VideoGoldSharesPerTreasureLevel = 6;

    /// <summary>Gems for one day of the experience potion, one day of the time potion, and one healing potion.</summary>
    static readonly ImmutableArray<int> ConsumablePrices = [100, 50, 1];
    static readonly ImmutableArray<int> ConsumableSteps = [1, 1, 10];

    readonly int[] m_ConsumeItemCount = new int[ConsumablePrices.Length];

    /// <summary>The shop has been closed since the potions' amounts were last chosen afresh.</summary>
    bool closedSince = true;

    SceneObject GoldPage => shop.Page(ShopPanel.GoldTab);
    SceneObject StaminaPage => shop.Page(ShopPanel.StaminaTab);
    SceneObject Consumables => shop.Page(ShopPanel.ConsumablesTab);

    /// <summary>The gold of the three gold offers: for 150 gems, for 60 gems, and for a video.</summary>
    public (long Soul150_Gold, long Soul60_Gold, long FreeGold) GoldOffers
    {
        get
        {
            long basic = Run.Get<MonStatusCalculateMgr>().StageRecord_BasicGold;
            var bonus = Math.Max(0, Run.Get<TreasureDataMgr>().GetInfo(TreasureKind.BonusGold).level);
            return (
                BigGoldShares * basic,
                SmallGoldShares * basic,
                (bonus * VideoGoldSharesPerTreasureLevel + VideoGoldShares) * basic
            );
        }
    }

    /// <summary>The time left on a boost, as hours, minutes and seconds; one that has ended shows noughts.</summary>
    public static string Clock(TimeSpan left) =>
        left < TimeSpan.Zero
            ? "00:00:00"
            : string.Create(
                CultureInfo.InvariantCulture,
                $"{(int)left.TotalHours}:{left.Minutes:00}:{left.Seconds:00}"
            );

    public static int ConsumablePrice(int kind, int amount) => ConsumablePrices[kind] * amount;

    /// <summary>
    /// Writes the offers. The potions' amounts start at nothing each time the shop is opened after a close, and stay as
    /// chosen when an alert leads to another tab of the open shop or the language changes.
    /// </summary>
    public void Opened()
    {
        Setinfo_Lobby();
        for (var kind = 0; kind < m_ConsumeItemCount.Length; kind++)
            SetConsumable(kind, closedSince ? 0 : m_ConsumeItemCount[kind]);
        closedSince = false;
        WritePrice(GoldPage, "Item1", BigGoldGems);
        WritePrice(GoldPage, "Item2", SmallGoldGems);
        WritePrice(StaminaPage, "Item1", StaminaGems);
        WritePrice(StaminaPage, "Item2", StaminaDayGems);
        foreach (var (page, offer) in new[] { (GoldPage, "Item3"), (StaminaPage, "Item3") })
            page.LabelAt($"{offer}/Buy_Btn/Label_Price").Text = LocalizeMgr.GetText("UI_FREE");
        StaminaPage.LabelAt("Item1/Value").Show($"+{StaminaBought}");
        StaminaPage.LabelAt("Item3/Value").Show($"+{StaminaFromVideo}");
    }

    /// <summary>Works the gold offers out again from the player's furthest stage and his gold treasure.</summary>
    public void Setinfo_Lobby()
    {
        var (big, small, video) = GoldOffers;
        GoldPage.LabelAt("Item1/Value").Show($"{big:N0}");
        GoldPage.LabelAt("Item2/Value").Show($"{small:N0}");
        GoldPage.LabelAt("Item3/Value").Show($"{video:N0}");
    }

    public void SetText() => Opened();

    public void GoldBuy(ButtonMessageArgs aaa)
    {
        var (big, small, video) = GoldOffers;
        switch (aaa.Parameters)
        {
            case 1:
                Offer(BigGoldGems, () => GoldBuy_Result(BigGoldGems, big));
                break;
            case 2:
                Offer(SmallGoldGems, () => GoldBuy_Result(SmallGoldGems, small));
                break;
            case 3:
                Object.Send(nameof(AdsWatchMgr.CallAds), new AdRequest(AdKinds.Gold, video));
                break;
        }
    }

    public void GoldBuy_Result(int price, long gold)
    {
        if (!Pay(price))
            return;
        DataMgr.TOTAL_GOLD += gold;
        Done();
    }

    public void StaminaBuy(ButtonMessageArgs aaa)
    {
        switch (aaa.Parameters)
        {
            case 1:
                Offer(StaminaGems, () => StaminaBuy_Result(StaminaGems, () => DataMgr.STAMINA += StaminaBought));
                break;
            case 2:
                Offer(StaminaDayGems, () => StaminaBuy_Result(StaminaDayGems, () => PotionTimerMgr.Stmina24hCnt(1)));
                break;
            case 3 when DataMgr.STAMINA >= 1:
                Overlay.Show("AdsWatch_Able_NoStamina");
                break;
            case 3:
                Object.Send(nameof(AdsWatchMgr.CallAds), new AdRequest(AdKinds.Stamina, StaminaFromVideo));
                break;
        }
    }

    public void StaminaBuy_Result(int price, Action grant)
    {
        if (!Pay(price))
            return;
        grant();
        Done();
    }

    public void ConsumeCnt_Plus(ButtonMessageArgs aaa) => Step(aaa.Parameters, +1);

    public void ConsumeCnt_Minus(ButtonMessageArgs aaa) => Step(aaa.Parameters, -1);

    public void ConsumeItemBuy(ButtonMessageArgs aaa)
    {
        var kind = aaa.Parameters;
        if (kind < 0 || kind >= m_ConsumeItemCount.Length)
            return;
        var amount = m_ConsumeItemCount[kind];
        if (amount > 0)
            Offer(ConsumablePrice(kind, amount), () => ConsumeItemBuy_Result(kind, amount));
    }

    public void ConsumeItemBuy_Result(int kind, int amount)
    {
        if (!Pay(ConsumablePrice(kind, amount)))
            return;
        switch (kind)
        {
            case 0:
                PotionTimerMgr.ExpPotionCnt(amount);
                break;
            case 1:
                PotionTimerMgr.TimePotionCnt(amount);
                break;
            default:
                DataMgr.MY_HP_POTION += amount;
                break;
        }
        Done();
        SetConsumable(kind, 0);
        ShowOwnedPotions();
    }

    /// <summary>Pays the gold that the video offer promised when the player asked for the video.</summary>
    public void GoldAddWatchResult(long Count)
    {
        DataMgr.TOTAL_GOLD += Count;
        Done();
    }

    /// <summary>A video of this kind that no offer asked for pays what the offer gives now.</summary>
    public void GoldAddWatchResult() => GoldAddWatchResult(GoldOffers.FreeGold);

    public void StaminaAddWatchResult() => StaminaAddWatchResult(StaminaFromVideo);

    public void StaminaAddWatchResult(long Count)
    {
        DataMgr.STAMINA += (int)Count;
        Done();
    }

    protected override void OnFrame() => closedSince |= !shop.Pop.Active;

    public void ShowOwnedPotions() =>
        Consumables.LabelAt("Item3/Own_Well/Own_Count").Text =
            $"{LocalizeMgr.GetText("UI_OWN_COUNT")} {DataMgr.MY_HP_POTION:N0}";

    /// <summary>Asks before a purchase for gems, or leads to the gems if there are too few.</summary>
    void Offer(int price, Action deal)
    {
        if (DataMgr.TOTAL_GEM < price)
            ShopRequests.Alert(Scene, ShopRequests.GemAlert);
        else
            shop.Ask(LocalizeMgr.GetText("Would_Buy"), deal);
    }

    /// <summary>Takes the gems, if they are still there.</summary>
    bool Pay(int price)
    {
        if (DataMgr.TOTAL_GEM < price)
        {
            ShopRequests.Alert(Scene, ShopRequests.GemAlert);
            return false;
        }
        DataMgr.TOTAL_GEM -= price;
        return true;
    }

    /// <summary>Saves what was bought before the player is told of it.</summary>
    void Done()
    {
        Run.Settings.Flush();
        Overlay.Show("Buy_Complete");
        shop.RefreshScreen();
    }

    void Step(int kind, int direction)
    {
        if (kind < 0 || kind >= m_ConsumeItemCount.Length)
            return;
        SetConsumable(kind, m_ConsumeItemCount[kind] + direction * ConsumableSteps[kind]);
    }

    void SetConsumable(int kind, int amount)
    {
        m_ConsumeItemCount[kind] = Math.Clamp(amount, 0, MaxConsumables);
        var offer = $"Item{kind + 1}";
        Consumables.LabelAt($"{offer}/Count_Well/BuyCount").Show($"{m_ConsumeItemCount[kind]}");
        WritePrice(Consumables, offer, ConsumablePrice(kind, m_ConsumeItemCount[kind]));
    }

    static void WritePrice(SceneObject page, string offer, int gems) =>
        page.LabelAt($"{offer}/Buy_Btn/Label_Price").Show($"{gems:N0}");
}
