using System.Collections.Immutable;
using Emberlorn.Game.Data;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;
using Microsoft.Extensions.Logging;

namespace Emberlorn.Game.Companions;

/// <summary>What a slot or a prize-list entry shows.</summary>
readonly record struct WheelPrize(string Icon, string Label, Colour Glow, Colour Tint);

/// <summary>
/// A prize wheel's pop-up and turn. A spin decides its prize, pays it and saves before the wheel moves, so that
/// quitting at any moment of the turn loses nothing and doubles nothing; the turn and the reward pop-up only tell it.
/// </summary>
abstract class PrizeWheel(SceneObject popUp) : GameComponent
{
    /// <summary>Which spin's prize is shown.</summary>
    public enum RewardType
    {
        None,
        Free,
        Buy,
    }

    /// <summary>At a free mode's start the wheel rests on a key from 1 to one less than this.</summary>
    public const int FREE_MAX = 13;

    /// <summary>The prize list's entries are 1 to one less than this.</summary>
    public const int ITEMINFO_MAX = 23;

    const float RewardDelay = 1.5f;

    static readonly Colour FreeTint = new(0.5f, 0.7f, 1, 0.5f);
    static readonly Colour PremiumTint = new(1, 0.4f, 1, 0.6f);
    static readonly Colour PremiumMark = Colour.Hex("fff695");

    protected static readonly ImmutableArray<int> FreeOrder = [1, 5, 9, 12, 2, 6, 10, 3, 7, 11, 4, 8, 13];

    protected readonly WheelSpin wheel = new();

    public SceneObject m_PotterWheel_Popup { get; } = popUp;
    public GachaState m_GachaState { get; protected set; }
    public int m_SelectIndex { get; private set; }
    public WheelState m_WheelState => wheel.m_WheelState;

    /// <summary>The spin that turns, or whose prize was last shown.</summary>
    public RewardType m_RewardType { get; protected set; }

    protected bool SpunPremium => m_RewardType == RewardType.Buy;

    protected SceneObject Reward => m_PotterWheel_Popup.Child("Free_Reward_Confirm_PopUp");
    protected SceneObject ItemInfo => m_PotterWheel_Popup.Child("Panel_ItemInfo");
    protected Label GoLabel => m_PotterWheel_Popup.LabelAt("Btn_Go/Label");
    SceneObject Group => m_PotterWheel_Popup.Child("PotterWheelGroup");

    protected abstract ImmutableArray<int> ListOf(bool premium);

    protected abstract IEnumerable<(int Key, int Min, int Max)> Bands(bool premium);

    /// <summary>What a slot of the free or the premium face shows for a key.</summary>
    protected abstract WheelPrize GetIconInfo(int key, bool premium);

    /// <summary>Pays the drawn prize and writes it, with whatever the spin uses up; the caller flushes.</summary>
    protected abstract void Settle(int key, bool premium);

    /// <summary>The wheel has come to rest: its state moves on, and the reward is shown.</summary>
    protected abstract void SpinEnd();

    protected abstract void ShowPrizeList(bool free);

    public abstract void GoButtonClick();

    /// <summary>Puts a mode on the wheel: its mark, its list and slots, a resting face, and the button's tint.</summary>
    public void Start_ModeFree() => StartMode(premium: false, FREE_MAX);

    public abstract void Start_ModeBuy();

    protected void StartMode(bool premium, int restingMax)
    {
        var mark = Group.LabelAt("Mark");
        mark.Text = premium ? "PREMIUM" : "FREE";
        // The premium mark shines in gold on the hub; the free one is written plainly.
        mark.Tint = premium ? PremiumMark : Palette.Ink;
        mark.Style = mark.Style with { Outline = premium ? Palette.Ink : default };
        wheel.Show(ListOf(premium), Run.Random.Range(1, restingMax));
        SetNumberSprite(wheel.m_SelectArray, premium);
        SetPotterWheelAngle(wheel.curRadian);
        Group.Child("Fx_glow").Active = false;
        m_PotterWheel_Popup.Get<Image>("Btn_Color").Tint = premium ? PremiumTint : FreeTint;
    }

    /// <summary>Decides, pays and saves the prize of a spin, then starts the turn. False if the wheel cannot turn now.</summary>
    protected bool Update_SpinStart()
    {
        if (!wheel.Stands || m_GachaState == GachaState.none)
            return false;
        m_RewardType = m_GachaState == GachaState.buy ? RewardType.Buy : RewardType.Free;
        var bands = Bands(SpunPremium).ToList();
        var key = WheelSpin.Draw(bands, band => band, WheelSpin.Roll(Run.Random));
        // A roll that no band holds, or a key with no slot, still wins something: the first row.
        if (!wheel.SpinTo(key))
            wheel.SpinTo(key = bands[0].Key);
        m_SelectIndex = key;
        Run.Log.LogDebug("selectIndex = {Key} / order = {Order}", key, wheel.GetRadianArrayOrder(key));

        Settle(key, SpunPremium);
        Run.Settings.Flush();
        SetPotterWheelAngle(wheel.curRadian);
        return true;
    }

    protected override void OnFrame()
    {
        if (wheel.Stands)
            return;
        var spinning = wheel.m_WheelState == WheelState.Spin;
        var rested = wheel.Step(Time.Delta);
        SetPotterWheelAngle(wheel.curRadian);
        if (spinning && wheel.m_WheelState != WheelState.Spin)
            SetNumberSprite(wheel.m_SelectArray, SpunPremium);
        if (!rested)
            return;
        Group.Child("Fx_glow").Active = true;
        Sound.Play("Upgrade");
        SpinEnd();
    }

    public void SetPotterWheelAngle(float wantRadian)
    {
        Group.Child("PotterWheel").Rotation = wantRadian;
        for (var slot = 0; slot < WheelSpin.WHEEL_ARRAY_SIZE; slot++)
        {
            // What the slots on the lower half show is turned about its own middle, so that it reads upright.
            var turned = MathF.Cos((wantRadian - WheelSpin.RADIAN_ARRAY[slot]) * MathF.PI / 180) < -0.001f;
            var (label, icon) = SlotFaces[slot];
            label.Rotation = icon.Rotation = turned ? 180 : 0;
        }
    }

    (SceneObject Label, SceneObject Icon)[] SlotFaces =>
        field ??= [
            .. Enumerable
                .Range(0, WheelSpin.WHEEL_ARRAY_SIZE)
                .Select(slot => Group.Child($"PotterWheel/{WheelLayout.SlotName(slot)}"))
                .Select(place => (place.Child("Label"), place.Child("Icon"))),
        ];

    public void SetNumberSprite(int[] infoIndex, bool premium)
    {
        if (infoIndex.Length != WheelSpin.WHEEL_ARRAY_SIZE)
            return;
        for (var slot = 0; slot < infoIndex.Length; slot++)
        {
            var prize = GetIconInfo(infoIndex[slot], premium);
            var place = Group.Child($"PotterWheel/{WheelLayout.SlotName(slot)}");
            ShowPrize(place, prize);
        }
    }

    protected static void ShowPrize(SceneObject place, WheelPrize prize)
    {
        var icon = place.Get<Image>("Icon");
        (icon.SpriteName, icon.Tint) = (prize.Icon, prize.Tint);
        place.LabelAt("Label").Text = prize.Label;
        place.Get<Image>("Glow").Tint = prize.Glow;
    }

    /// <summary>Shows what the spin paid, a moment after the wheel stops.</summary>
    protected IEnumerator<Wait> ShowReward(string text)
    {
        Reward.LabelAt("Label").Text = text;
        Reward.LabelAt("OK_Btn/Label").Text = LocalizeMgr.GetText("Reward_Ok");
        Overlay.ShowLoading(true);
        yield return Wait.Seconds(RewardDelay);
        Reward.Active = true;
        Overlay.ShowLoading(false);
        yield return Wait.Frame;
    }

    public void Free_Reward_Confirm_Click()
    {
        Reward.Active = false;
        Run.Log.LogDebug("m_GachaState = {State}", m_GachaState);
        m_GachaState = GachaState.buy;
        Start_ModeBuy();
        GoLabel.Text = PremiumPrice();
    }

    protected abstract string PremiumPrice();

    public void Panel_PotterWheel_Popup_Close_Click()
    {
        if (!wheel.Stands)
            return;
        m_PotterWheel_Popup.Active = false;
        Closed();
    }

    protected virtual void Closed() { }

    public void Panel_ItemInfo_Click()
    {
        if (!wheel.Stands)
            return;
        ItemInfo.LabelAt("Premium_Btn/Label").Text = LocalizeMgr.GetText(PremiumTabKey);
        ItemInfo.LabelAt("Free_Btn/Label").Text = LocalizeMgr.GetText(FreeTabKey);
        ShowPrizeList(free: m_GachaState == GachaState.free);
        ItemInfo.Active = true;
    }

    protected abstract string FreeTabKey { get; }
    protected abstract string PremiumTabKey { get; }

    public void Panel_FreeItemInfo_Click()
    {
        ShowPrizeList(free: true);
    }

    public void Panel_PremiumItemInfo_Click()
    {
        ShowPrizeList(free: false);
    }

    public void Panel_SpinItemInfo_CloseClick()
    {
        ItemInfo.Active = false;
    }

    /// <summary>Fills the prize list's first entries, hides the rest, marks the tab, and scrolls back to the top.</summary>
    protected void FillPrizeList(bool free, IReadOnlyList<WheelPrize> prizes)
    {
        ItemInfo.Child("Free_Btn").Alpha = free ? 1 : 0.2f;
        ItemInfo.Child("Premium_Btn").Alpha = free ? 0.2f : 1;
        var grid = ItemInfo.Child("Item_Panel/Item_Grid");
        for (var entry = 1; entry < ITEMINFO_MAX; entry++)
        {
            var item = grid.Child($"Item{entry}");
            item.Active = entry <= prizes.Count;
            if (item.Active)
                ShowPrize(item, prizes[entry - 1]);
        }
        Reset_ItemPanel();
    }

    /// <summary>Lays the prize list out again and scrolls it back to its start.</summary>
    public void Reset_ItemPanel()
    {
        ItemInfo.Get<Grid>("Item_Panel/Item_Grid").Reposition();
        ItemInfo.Get<ScrollView>("Item_Panel").ResetPosition();
    }

    /// <summary>Opens the store for a premium spin; its result arrives by message.</summary>
    protected void Buy(string productId)
    {
        Overlay.ShowLoading(true);
        ShopRequests.Buy(Scene, productId);
    }
}
