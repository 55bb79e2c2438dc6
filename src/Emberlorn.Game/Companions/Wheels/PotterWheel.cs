using System.Collections.Immutable;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Platform;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Companions;

/// <summary>
/// The companion-piece wheel: a free spin for one companion's pieces after the companion panel's video, then one
/// premium spin that is bought, and locked again until the next local midnight.
/// </summary>
sealed class PotterWheel(SceneObject popUp) : PrizeWheel(popUp)
{
    /// <summary>At a premium mode's start the wheel rests on a key from 1 to one less than this.</summary>
    public const int BUY_MAX = 13;

    /// <summary>How long a test build locks the premium spin, in place of until midnight.</summary>
    const int TestLockMinutes = 3;

    static readonly ImmutableArray<int> List = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 1, 2, 3];

    int m_BuySpin_Count;
    int m_FriendIndex;
    string FriendIconName = "";

    /// <summary>The premium spin has ended; the wheel waits to be opened again.</summary>
    bool Spin_End;

    /// <summary>Pieces were won and saved; the companion panel shows them.</summary>
    public event Action? PiecesWon;

    DateTime Now => Run.Clocks.Steady;

    /// <summary>Builds the wheel's pop-up under a screen's pop-up anchor, for the object of that name to carry.</summary>
    public static PotterWheel AddTo(SceneObject anchor, string owner) => new(WheelLayout.Of(owner).Build(anchor));

    /// <summary>Opens the wheel for a companion; only the free state turns it.</summary>
    public void SetPanelState(GachaState state, int friendIndex)
    {
        (m_GachaState, m_RewardType, m_FriendIndex, Spin_End) = (state, RewardType.None, friendIndex, false);
        FriendIconName = FriendTableMgr.GetInfo(friendIndex).IconName;
        if (state != GachaState.free)
            return;
        Start_ModeFree();
        GoLabel.Text = LocalizeMgr.GetText("Free_Spin");
        Set_Friend_BuyRoulette_Count();
        m_PotterWheel_Popup.LabelAt("Label_Dec").Text = LocalizeMgr.GetText("Sanc_PellowsPiecePotter");
        m_PotterWheel_Popup.LabelAt("Label_Title").Text = LocalizeMgr.GetText("Sanc_PotterWheel");
        m_PotterWheel_Popup.Active = true;
    }

    public void Set_Friend_BuyRoulette_Count() => m_BuySpin_Count = DataMgr.Friend_BuyRoulette_WaitTime > Now ? 1 : 0;

    /// <summary>Spins the free turn, buys the premium one, or, once that is bought or locked, says when it opens again.</summary>
    public override void GoButtonClick()
    {
        if (!wheel.Stands || m_GachaState == GachaState.none)
            return;
        if (m_GachaState == GachaState.free)
            Update_SpinStart();
        else if (m_BuySpin_Count > 0)
            Overlay.Show("Sanc_Premium_Max");
        else
            Buy(StoreProducts.PREMIUMSPIN_FRIEND_PACK_ID);
    }

    /// <summary>
    /// The store has sold a premium spin. Taken only while the wheel offers one; otherwise declined, and the store keeps
    /// the purchase for when it does.
    /// </summary>
    public bool PremiumSpin_Friend_Buy_Result()
    {
        if (m_GachaState != GachaState.buy || m_BuySpin_Count > 0 || Spin_End || !Update_SpinStart())
            return false;
        m_BuySpin_Count = 1;
        GoLabel.Text = PremiumPrice();
        Overlay.ShowLoading(false);
        return true;
    }

    public override void Start_ModeBuy()
    {
        StartMode(premium: true, BUY_MAX);
        GoLabel.Text = PremiumPrice();
    }

    protected override ImmutableArray<int> ListOf(bool premium) => List;

    protected override IEnumerable<(int Key, int Min, int Max)> Bands(bool premium) =>
        Table(premium).Select(row => (row.Index, row.RateMin, row.RateMax));

    protected override WheelPrize GetIconInfo(int key, bool premium) =>
        new(FriendIconName, GetItemName(key, premium), Colour.White.Faded(0), Colour.White);

    public string GetItemName(int key, bool premium) =>
        Row(key, premium) is { Cnt: > 0 } row ? $"{LocalizeMgr.GetText(row.Name)} +{row.Cnt}" : "";

    /// <summary>The pieces go to the companion, with the premium lock when bought, all written at once.</summary>
    protected override void Settle(int key, bool premium)
    {
        DataMgr.FriendPiece[m_FriendIndex] += Row(key, premium).Cnt;
        DataMgr.SaveFriendData();
        if (premium)
            SaveEndTime();
        else
            Run.Get<FriendGrowth>().FreeSpinOwed = 0;
    }

    /// <summary>A free spin that the player closes the wheel on is given up.</summary>
    protected override void Closed()
    {
        if (m_GachaState != GachaState.free)
            return;
        Run.Get<FriendGrowth>().FreeSpinOwed = 0;
        Run.Settings.Flush();
    }

    protected override void SpinEnd()
    {
        Spin_End = SpunPremium;
        m_GachaState = GachaState.none;
        PiecesWon?.Invoke();
        Start(RewardShow());
    }

    /// <summary>Shows the pieces that the spin won; they were paid when it started.</summary>
    IEnumerator<Wait> RewardShow()
    {
        var friend = FriendTableMgr.GetInfo(m_FriendIndex);
        var won = Row(m_SelectIndex, SpunPremium).Cnt;
        return ShowReward(LocalizeMgr.Format("Sanc_PellowsPieceCnt", LocalizeMgr.GetText(friend.Name), won));
    }

    /// <summary>The premium spin is locked until the next local midnight, to the minute; in a test build, briefly.</summary>
    public void SaveEndTime()
    {
        var now = Now;
        var minutes = DataMgr.IsTest ? TestLockMinutes : RouletteRules.MinutesToMidnight(now);
        DataMgr.Friend_BuyRoulette_WaitTime = now.AddMinutes(minutes);
    }

    protected override string PremiumPrice() =>
        $"[fff695]{LocalizeMgr.GetText("Sanc_Premium_Spin")}\n[-]"
        + Run.Get<ProductPrice>().Get_LocalPriceStr(StoreProducts.PREMIUMSPIN_FRIEND_PACK_ID);

    protected override string FreeTabKey => "Free_Spin";
    protected override string PremiumTabKey => "Sanc_Premium_Spin";

    protected override void ShowPrizeList(bool free) => Set_ItemInfo(free);

    /// <summary>The free or the premium table's thirteen prizes, in the list's order.</summary>
    public void Set_ItemInfo(bool IsFree) =>
        FillPrizeList(IsFree, [.. FreeOrder.Select(key => GetItemPopup_Info(key, IsFree))]);

    /// <summary>A prize as the list shows it: the companion's icon in white, its pieces by name.</summary>
    public WheelPrize GetItemPopup_Info(int index, bool isFree) => GetIconInfo(index, premium: !isFree);

    IEnumerable<PieceWheelSlot> Table(bool premium) =>
        premium ? Run.Get<FriendPieceTabelBuyMgr>().Rows.Values : Run.Get<FriendPieceTabelMgr>().Rows.Values;

    PieceWheelSlot Row(int key, bool premium) =>
        premium ? Run.Get<FriendPieceTabelBuyMgr>().GetInfo(key) : Run.Get<FriendPieceTabelMgr>().GetInfo(key);
}
