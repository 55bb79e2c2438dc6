using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shop;

/// <summary>
/// The treasure page: a box for keys or gems that raises a drawn treasure by a level. The level is saved before the box
/// opens; the box is not sold once every treasure is at its highest.
/// </summary>
sealed class TreasureBox(ShopPanel shop) : GameComponent
{
    public const int ByGems = 1;
    public const int ByKeys = 6;
    public const int m_Treasure_Price_Key = 10;
    public const int m_Treasure_Price_Soul = 100;

    const float RevealTime = 1.5f;

    readonly SceneObject page = shop.Page(ShopPanel.TreasureTab);
    readonly SceneObject reveal = shop.Pop.Child(TreasureLayout.Reveal);
    readonly TreasurePopUp m_Treasure_PopUP = shop.Pop.Get<TreasurePopUp>(TreasurePopUp.Name);

    int m_PayType = ByKeys;

    /// <summary>A box is opening; the back key waits for it.</summary>
    public bool Gacha_Ing { get; private set; }

    TreasureDataMgr Treasures => Run.Get<TreasureDataMgr>();

    public void Opened()
    {
        reveal.Active = false;
        TreasureInfoSet();
    }

    public void TreasureInfoSet()
    {
        page.LabelAt("Item1/Key_Cnt").Text = $"{LocalizeMgr.GetText("TREASURE_MY_KEY")} {DataMgr.MY_KEY:#,##0}";
        page.LabelAt("Item2/Soul_Cnt").Text = $"{LocalizeMgr.GetText("TREASURE_MY_SOUL")} {DataMgr.TOTAL_GEM:#,##0}";
        WritePrice("Item1", m_Treasure_Price_Key);
        WritePrice("Item2", m_Treasure_Price_Soul);
    }

    public void SetText() => TreasureInfoSet();

    public void Treasure_Buy(ButtonMessageArgs aaa)
    {
        if (aaa.Parameters is not (ByGems or ByKeys))
            return;
        m_PayType = aaa.Parameters;
        Offer();
    }

    public void Again_TreasureGacha()
    {
        Offer();
    }

    public void Close_TreasureGacha()
    {
        reveal.Active = false;
    }

    /// <summary>Pays, draws and saves the treasure's new level in one step, and then opens the box.</summary>
    public void TreasureBuy_Result(int payType)
    {
        if (Gacha_Ing || !CanPay(payType) || Run.Get<TreasureGachaMgr>().GetTreasureIndex() is not { } treasure)
            return;
        if (payType == ByKeys)
            DataMgr.MY_KEY -= m_Treasure_Price_Key;
        else
            DataMgr.TOTAL_GEM -= m_Treasure_Price_Soul;
        TreasureAdd(treasure);
        Run.Settings.Flush();

        Counted();
        Start(Gacha_Treasure_Result(treasure));
    }

    /// <summary>One level more for a treasure, saved; a treasure missing from an old save's list joins it.</summary>
    public void TreasureAdd(int TreasureIndex)
    {
        if (DataMgr.NOW_TREASURE_HASHTABLE.All(row => row.index != TreasureIndex))
            DataMgr.SaveXml(DataMgr.NOW_TREASURE_HASHTABLE.Append(new(TreasureIndex, 0)));
        Treasures.TreasureLevelUP(TreasureIndex, 1);
    }

    public IEnumerator<Wait> Gacha_Treasure_Result(int treasure)
    {
        Gacha_Ing = true;
        m_Treasure_PopUP.Object.Active = false;
        var item = reveal.Child("Item");
        reveal.LabelAt("Item/Item_Name").Text = LocalizeMgr.GetText("NEW_TREASURE");
        reveal.ImageAt("Item/Icon").SpriteName = "Box";
        item.Get<ButtonMessage>().Parameters = treasure;
        item.Clickable = false;
        foreach (var hidden in new[] { "Close_Btn", "Again_Btn", "Hint", "glow" })
            reveal.Child(hidden).Active = false;
        reveal.Active = true;
        Run.Get<BusyState>().Hold(reveal);
        item.Child("Icon").Punch(1.1f, RevealTime);
        yield return Wait.RealSeconds(RevealTime);

        var row = TreasureTableMgr.GetInfo(treasure);
        reveal.LabelAt("Item/Item_Name").Text = $"{LocalizeMgr.GetText(row.Name)} +{Treasures.GetInfo(treasure).level}";
        reveal.ImageAt("Item/Icon").SpriteName = row.IconName;
        item.Child("Icon").Punch(1.2f);
        item.Clickable = true;
        foreach (var shown in new[] { "Close_Btn", "Again_Btn", "Hint", "glow" })
            reveal.Child(shown).Active = true;
        Sound.Play("Upgrade");
        Gacha_Ing = false;
        Run.Get<BusyState>().Release(reveal);
    }

    public void TreasureOpenButtonClick(ButtonMessageArgs aaa) => m_Treasure_PopUP.TreasureOpenButtonClick(aaa);

    protected override void OnCreate() =>
        m_Treasure_PopUP.Changed += _ =>
        {
            Run.Settings.Flush();
            Counted();
        };

    /// <summary>Redraws all that a treasure's level counts in: the hero's numbers, the companions', the gold offer.</summary>
    void Counted()
    {
        shop.RefreshScreen(items: true);
        Object.Send(nameof(CurrencyOffers.Setinfo_Lobby));
        TreasureInfoSet();
        var companions = Scene.Name switch
        {
            SceneNames.Main => LobbyComponent.ObjectName,
            SceneNames.MapSelect => MapSelectMgr.ObjectName,
            _ => null,
        };
        if (companions is not null)
            Scene.Send(companions, nameof(Companions.FriendPanel.SetSancScrollview));
    }

    void Offer()
    {
        if (CanPay(m_PayType))
            shop.Ask(LocalizeMgr.GetText("Would_Buy"), () => TreasureBuy_Result(m_PayType));
    }

    /// <summary>Whether a box can be sold now, for this payment; if not, the player is told why.</summary>
    bool CanPay(int payType)
    {
        if (!Run.Get<TreasureGachaMgr>().Isable_TreasureGet())
            Overlay.Show("TREASURE_ALL_MAX");
        else if (payType == ByGems && DataMgr.TOTAL_GEM < m_Treasure_Price_Soul)
            ShopRequests.Alert(Scene, ShopRequests.GemAlert);
        else if (payType == ByKeys && DataMgr.MY_KEY < m_Treasure_Price_Key)
            Overlay.Show("Shortage_Key");
        else
            return true;
        return false;
    }

    void WritePrice(string offer, int price)
    {
        page.LabelAt($"{offer}/Buy_Btn/Label_Price").Show($"{price:N0}");
        OfferCards.CentrePrice(page.Child($"{offer}/Buy_Btn"));
    }
}
