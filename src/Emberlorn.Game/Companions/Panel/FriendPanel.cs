/*
 * Turns clicks, finished videos and store answers into changes of companion data, and redraws the
 * panel from that data. Rules and payments go through FriendGrowth and stored values through
 * DataMgr, so a handler changes those first and then calls SetFriendData for the details and
 * SetSancScrollview for the cards. Both redraws, and the handlers, rely on m_SelFriendIndex naming
 * the chosen companion. Videos and purchases only start in the click handlers; their effects come
 * later, in the callbacks named for their results. OnFrame ends the two timed waits and keeps the
 * awakening button's text, while ResumeUnanswered reopens a paid reroll or an owed spin. OnCreate
 * must run before the cards are built, since they take texts it looks up.
 */
using System.Globalization;
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Animation;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;
using Microsoft.Extensions.Logging;
using static Emberlorn.Game.Companions.FriendPanelLayout;

namespace Emberlorn.Game.Companions;

/// <summary>
/// The companion panel: the list of twenty, one companion's details and model, and the buttons that grow it. The lobby
/// and the map selection each carry one on their manager; <see cref="LobbyFriendPanel"/> and <see cref="MapFriendPanel"/>
/// hold what differs.
/// </summary>
abstract class FriendPanel(SceneObject m_Panel_Sanctuary) : GameComponent
{
    /// <summary>
    /// These two choose the stat in ShowValue, which picks the base and bonus, and in Show, which
    /// picks the conversion and gives 0 for any other number.
    /// </summary>
    const int SHOW_HP_TYPE = 0;
    const int SHOW_ATK_TYPE = 1;
    /// <summary>
    /// Seconds the loading cover stays up between filling the details and opening them.
    /// </summary>
    const float SelectWait = 0.25f;
    /// <summary>
    /// Seconds the idle flag is held after an attack, during which another click on the model is
    /// still refused.
    /// </summary>
    const float ActionRest = 0.3f;
    const string IdleFlag = "IsIdle";

    /// <summary>How far a companion's soles lie below its root, in rig units.</summary>
    public const float SoleDepth = 11.5f;

    /// <summary>The free spin's cool-down in a developer's build.</summary>
    const int TestGachaMinutes = 3;

    /// <summary>
    /// Replaces DataMgr.FriendsAwake_RefreshMin as the awakening's length when DataMgr.IsTest is
    /// set.
    /// </summary>
    const int TestAwakeMinutes = 3;

    /// <summary>
    /// Stored apart from the time at which the cool-down ends, which is kept under
    /// FriendGachaTimeKey; OnFrame needs both to count down.
    /// </summary>
    static readonly Stored<bool> isFriendGacha = Stored.Plain("isFriendGacha").Flag();

    /// <summary>
    /// An owned companion's numbers take the first colour, or the second while the awakening lasts;
    /// a locked one's take the third even then.
    /// </summary>
    static readonly Colour StatColor = new(1, 0.8f, 0.6f, 1);
    static readonly Colour AwakenedColor = new(0, 1, 1, 1);
    static readonly Colour LockedColor = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>
    /// Looked up once in OnCreate and empty until then. The cards copy str_Awaking_white only when
    /// they are built, so a later redraw would not fill it in.
    /// </summary>
    string str_UnlockAbled = "";
    string str_lowPiece = "";
    string str_LvUp = "";
    string str_Locked = "";
    /// <summary>
    /// This and UI_Hp end in a space, added in OnCreate, so that a number can follow directly.
    /// </summary>
    string UI_Atk = "";
    string UI_Hp = "";
    string str_Awaking_white = "";

    /// <summary>
    /// The moments at which the awakening and the cool-down end, measured on Run.Clocks.Steady.
    /// Compare them only with that clock, as OnFrame does.
    /// </summary>
    DateTime m_FriendAwakenTime;
    DateTime m_FriendGachaTime;

    // The awakening button's texts, made again only when what they show changes, since the button is kept every frame.
    (string Language, int Minutes, string Text) awakeOffer = ("", -1, "");
    (string Language, long Seconds, string Text) awakeningShown = ("", -1, "");

    /// <summary>
    /// The model now on the stand, or null before the first is shown. SetFriendObj destroys it
    /// before putting up another.
    /// </summary>
    protected SceneObject? m_FriendObj;
    /// <summary>
    /// True from the start of an attack to the end of its rest, which makes Friend_Action_Btn_Click
    /// ignore further clicks.
    /// </summary>
    bool FriendAnimIng;

    /// <summary>
    /// Counts from 1, as the cards do, and indexes the DataMgr tables directly. Setting it redraws
    /// nothing: SetFriendObj and SetFriendData must follow.
    /// </summary>
    public int m_SelFriendIndex { get; set; } = 1;
    /// <summary>
    /// Need and Cur belong to whichever companion SetFriendPiece was last called for. FillRow calls
    /// it for its own card, so after SetSancScrollview they hold the last card's pieces and not the
    /// chosen companion's; call SetFriendPiece again before reading them.
    /// </summary>
    public int FriendPiece_Need { get; private set; }
    public int FriendPiece_Cur { get; private set; }
    /// <summary>
    /// Refreshed only while the cool-down runs, and left at its last value afterwards, so check
    /// IsGachaCooling before relying on it.
    /// </summary>
    public TimeSpan FriendGacha_RemainTime { get; private set; }

    /// <summary>The chosen companion is locked, as its details last showed.</summary>
    public bool IsLocked_Friend { get; private set; }

    protected SceneObject Panel => m_Panel_Sanctuary;
    protected SceneObject m_PopUp_Friend_List => Panel.Child(ListName);
    protected SceneObject m_PopUp_Sel_Info => Panel.Child(DetailsName);
    SceneObject m_Panel_StatReset_Ready => Panel.Child(ReadyName);
    SceneObject m_Panel_StatReset_Start => Panel.Child(ChoiceName);
    SceneObject Grid => Panel.Child(GridPath);
    /// <summary>
    /// One label with three uses: the lock text, the offer of the awakening, or its countdown.
    /// OnFrame decides which it shows.
    /// </summary>
    Label m_Label_Friend_02 => m_PopUp_Sel_Info.LabelAt("Btn_Friend_02/Label");

    FriendGrowth Growth => Run.Get<FriendGrowth>();

    /// <summary>The rewarded videos that awaken the companions and grant the free spin, as the shop numbers them.</summary>
    protected abstract int AwakenAd { get; }
    protected abstract int GachaAd { get; }

    /// <summary>Where the chosen companion's model stands.</summary>
    protected virtual SceneObject ModelStand => Panel.Child(ModelPath);

    /// <summary>How the model stands there.</summary>
    protected virtual float ModelScale => FriendPanelLayout.ModelScale;

    /// <summary>
    /// One flag for all companions, not one for each. Callback_FriendAwaken_Result raises it, and
    /// OnFrame lowers it when m_FriendAwakenTime has passed.
    /// </summary>
    bool IsAwakened
    {
        get => DataMgr.isFriendAwaken;
        set => DataMgr.isFriendAwaken = value;
    }

    bool IsGachaCooling
    {
        get => DataMgr.Store.Get(isFriendGacha);
        set => DataMgr.Store.Set(isFriendGacha, value);
    }

    /// <summary>
    /// The pop-up is hidden before the hook runs, so an override of DetailsClosed finds it already
    /// inactive.
    /// </summary>
    public void PopUp_Sel_Info_Close()
    {
        m_PopUp_Sel_Info.Active = false;
        DetailsClosed();
    }

    public abstract void PopUp_Friend_List_Close();

    /// <summary>Builds the twenty cards once, and fills them.</summary>
    public void Create_SancScrollview_Item()
    {
        // A full grid is left as it is, without refilling; SetSancScrollview is the call that
        // refreshes existing cards.
        if (Grid.Children.Count >= FriendGrowth.FriendCount)
            return;
        foreach (var friend in FriendGrowth.All)
        {
            // The order of building matters: SetSancScrollview works out a card's companion from
            // its place in the grid, so the cards must stand in number order from 1.
            var row = Card(friend, Object).Build(Grid);
            var info = FriendTableMgr.GetInfo(friend);
            row.LabelAt("Label_Name").Text = LocalizeMgr.GetText(info.Name);
            row.LabelAt("Img_Awaking/Label").Text = str_Awaking_white;
            FillRow(row, friend);
        }
        // The grid is laid out once, after the last card is in, and only then is the scroll put
        // back to its start.
        Grid.Get<Grid>().Reposition();
        Panel.Get<ScrollView>(ListName + "/Scroll View").ResetPosition();
    }

    /// <summary>Brings every card up to date; each card belongs to the companion of its place.</summary>
    public void SetSancScrollview()
    {
        // Lets the handlers ask for a refresh even when the list has not been built yet.
        if (Grid.Children.Count < FriendGrowth.FriendCount)
            return;
        // Index counts from 0 and companions from 1, so the card at place 0 is companion 1 and the
        // one at place 4 is companion 5.
        foreach (var (place, row) in Grid.Children.Index())
            FillRow(row, place + 1);
    }

    /// <summary>
    /// Runs as a routine: the model and the details are changed at once under the loading cover,
    /// and the pop-up opens after SelectWait.
    /// </summary>
    public IEnumerator<Wait> ScrollviewItemClick(ButtonMessageArgs aaa)
    {
        // The number the card was given in its OnClick, which is the companion's own number.
        var friend = aaa.Parameters;
        Run.Log.LogDebug("item num = {Friend}", friend);
        Overlay.ShowLoading(true);
        m_SelFriendIndex = friend;
        SetFriendObj(friend);
        SetFriendData();
        yield return Wait.Seconds(SelectWait);
        m_PopUp_Sel_Info.Active = true;
        Overlay.ShowLoading(false);
    }

    /// <summary>
    /// Pairs the pieces the next step costs with the pieces held, and overwrites what was there for
    /// another companion.
    /// </summary>
    public void SetFriendPiece(int index) =>
        (FriendPiece_Need, FriendPiece_Cur) = (Growth.PieceNeed(index), DataMgr.FriendPiece[index]);

    /// <summary>Fills the details of the chosen companion.</summary>
    public void SetFriendData()
    {
        var (friend, details) = (m_SelFriendIndex, m_PopUp_Sel_Info);
        var level = DataMgr.FriendLevel[friend];
        SetFriendPiece(friend);
        details.LabelAt("Label_SelName").Text = LocalizeMgr.GetText(FriendTableMgr.GetInfo(friend).Name);
        var upgrade = details.Child("Btn_Friend_01");
        upgrade.LabelAt("Label").Text = $"{FriendPiece_Cur} / {FriendPiece_Need}";
        // Having exactly enough counts: 10 of 10 lights the dot, 9 of 10 does not.
        upgrade.Child("Red_Dot").Active = FriendPiece_Cur >= FriendPiece_Need;

        // Everything that only some states show is switched off first, so nothing remains from the
        // companion shown before; the branches below switch on what they need.
        var purchase = details.Child("Block_Btn/Btn_Friend_Purchse");
        purchase.Active = details.Child("Img_Awaking").Active = purchase.Child("Label_KorPrice").Active = false;
        // OfferPurchase may have raised this label for the Korean price line, so it goes back to
        // its usual height on each fill.
        purchase.Child("Label").LocalY = PurchaseLabelY;
        var colour = StatColor;
        details.LabelAt("Btn_Friend_03/Label_Price").Text = Invariant.Text(FriendGrowth.StatResetPrice);

        // Level 0 means locked; any higher level means the companion is owned.
        if (level > 0)
        {
            details.LabelAt("Label_Lv").Text = "LV." + Invariant.Text(level);
            upgrade.LabelAt("Label_LvUp").Text = str_LvUp;
            details.Child("Block_Btn").Active = details.Child("Block_LvUp").Active = false;
            IsLocked_Friend = false;
            details.LabelAt("Btn_Friend_03/Label").Text = LocalizeMgr.GetText("Sanc_Restat_Btn");
            if (IsAwakened)
                (colour, details.Child("Img_Awaking").Active) = (AwakenedColor, true);
        }
        else
        {
            details.LabelAt("Label_Lv").Text = str_Locked;
            details.Child("Block_Btn").Active = true;
            // Splits the locked state in two. With 8 of 10 pieces the cover lies over the upgrade
            // button, which says the pieces are too few; with 10 of 10 the cover is gone and the
            // same button unlocks the companion.
            var short_ = FriendPiece_Cur < FriendPiece_Need;
            details.Child("Block_LvUp").Active = short_;
            upgrade.LabelAt("Label_LvUp").Text = short_ ? str_lowPiece : str_UnlockAbled;
            // The purchase is offered only while pieces are short, since with enough of them the
            // unlock needs no payment.
            if (short_ && FriendGrowth.IsForSale(friend) && Growth.is_Abled_PurchseUnlock(friend))
                OfferPurchase(purchase, friend);
            // The button stands where the reason for the lock is written.
            details.Child("Block_Btn/Label").Active = !purchase.Active;
            // OnFrame reads this each frame to keep the lock text on the awakening button.
            IsLocked_Friend = true;
            details.LabelAt("Btn_Friend_03/Label").Text = str_Locked;
            colour = LockedColor;
        }

        // The details show full numbers after the stat's name, where the cards use ChangeUINumber
        // and no name.
        ShowValue(details.LabelAt("Atk/Label_Atk"), friend, SHOW_ATK_TYPE, colour, NumerSetMgr.Comma3rd);
        ShowValue(details.LabelAt("Hp/Label_Hp"), friend, SHOW_HP_TYPE, colour, NumerSetMgr.Comma3rd);
    }

    /// <summary>
    /// Does nothing during the awakening, when Awaken_Ing_Refresh writes the same label. Lower
    /// IsAwakened before calling it to bring the offer back.
    /// </summary>
    public void SetFriendAwakeButton()
    {
        if (IsAwakened)
            return;
        // The text is made anew only when the language or the minutes differ from the last ones.
        // The starting -1 minutes makes the first call build it.
        var (language, minutes) = (LocalizeMgr.LOCAL_INDEX, DataMgr.FriendsAwake_RefreshMin);
        if ((awakeOffer.Language, awakeOffer.Minutes) != (language, minutes))
            awakeOffer = (language, minutes, LocalizeMgr.Format("Sanc_Awake", minutes));
        m_Label_Friend_02.Text = awakeOffer.Text;
    }

    /// <summary>Shows the awakening's time left, which the button follows every frame; its text changes once a second.</summary>
    public void Awaken_Ing_Refresh(TimeSpan remindTime)
    {
        // Fractions of a second are cut off, so the text is built once for each whole second.
        // Minutes are counted in total and do not roll over into hours: 1 hour, 15 minutes and 5.4
        // seconds reads as 75:05.
        var (language, seconds) = (LocalizeMgr.LOCAL_INDEX, (long)remindTime.TotalSeconds);
        if ((awakeningShown.Language, awakeningShown.Seconds) != (language, seconds))
            awakeningShown = (
                language,
                seconds,
                LocalizeMgr.GetText("Sanc_Awaking")
                    + "\n"
                    + LocalizeMgr.GetText("PET_AWAKING_REMAIN")
                    + string.Format(
                        CultureInfo.InvariantCulture,
                        "\n{0}:{1:00}",
                        (int)remindTime.TotalMinutes,
                        remindTime.Seconds
                    )
            );
        m_Label_Friend_02.Text = awakeningShown.Text;
    }

    /// <summary>Shows a companion's model in place of the one before.</summary>
    public void SetFriendObj(int pocusIndex)
    {
        // The old model goes first, so that two never share the stand; the first time there is
        // none to destroy.
        m_FriendObj?.Destroy();
        var model = Scene.Instantiate(FriendTableMgr.GetInfo(pocusIndex).CharPath, parent: ModelStand);
        // Lifts the root by the scaled depth of the soles, so that the feet and not the root meet
        // the stand. At the usual scale that is 11.5 * 6.4 = 73.6 pixels; a subclass with another
        // ModelScale gets its own lift.
        model.LocalPosition = new(0, SoleDepth * ModelScale, 0);
        model.LocalScale = new(ModelScale);
        model.Child(FighterFigure.RigName).Get<Puppet>().Mirrored = false;
        m_FriendObj = model;
        // The new model has not started an attack, so its first click must be accepted even if the
        // one before was replaced in the middle of its own.
        FriendAnimIng = false;
    }

    /// <summary>Has the model show its attack, once at a time.</summary>
    public IEnumerator<Wait> Friend_Action_Btn_Click()
    {
        if (FriendAnimIng || m_FriendObj is not { } model)
            yield break;
        FriendAnimIng = true;
        var info = FriendTableMgr.GetInfo(m_SelFriendIndex);
        var animator = model.Get<Animator>(FighterFigure.RigName);
        // The model is told which companion it is before the attack begins to play.
        model.Send(nameof(FriendController.SetFriendIndex), m_SelFriendIndex);
        animator.Play(info.AtkAnimName);
        yield return Wait.Seconds(info.Atk_Duration);
        // The flag is up only for the rest and is lowered again below. An attack of 1.2 seconds
        // therefore keeps further clicks out for 1.5 seconds.
        animator.SetBool(IdleFlag, true);
        yield return Wait.Seconds(ActionRest);
        FriendAnimIng = false;
        animator.SetBool(IdleFlag, false);
    }

    /// <summary>
    /// The same button unlocks a locked companion and levels an owned one; Growth.Upgrade decides
    /// which, and the step it returns says what happened.
    /// </summary>
    public void FriendUpgradeClick()
    {
        var friend = m_SelFriendIndex;
        SetFriendPiece(friend);
        // Null means that no step was taken, so the player is told of the missing pieces and
        // nothing is redrawn.
        if (Growth.Upgrade(friend) is not { } step)
        {
            Overlay.Show("Sanc_LowPiece");
            return;
        }

        SetFriendData();
        SetSancScrollview();
        // An unlock calls both hooks, Owned here and Grown below; a level-up calls only Grown.
        if (step.IsUnlock)
        {
            Owned();
            Overlay.Show("UI_Unlocked");
        }
        else
            Overlay.ShowText(GrowthMessage(step));
        Grown();
    }

    /// <summary>
    /// Only asks the question and names the price. Nothing is paid before StatReset_OK_Click.
    /// </summary>
    public void FriendStatResetClick()
    {
        var ready = m_Panel_StatReset_Ready;
        ready.LabelAt("Label").Text = LocalizeMgr.Format("Sanc_Restat", FriendGrowth.StatResetPrice);
        ready.LabelAt("OK_Btn/Label_Price").Text = Invariant.Text(FriendGrowth.StatResetPrice);
        ready.Active = true;
    }

    public void StatReset_X_Click() => m_Panel_StatReset_Ready.Active = false;

    public void StatReset_OK_Click()
    {
        // Gems are checked before the level, so a player short of both hears about the gems.
        // Either refusal leaves the question open and takes no payment.
        if (DataMgr.TOTAL_GEM < FriendGrowth.StatResetPrice)
        {
            Overlay.Show("DarkSoul_Low_DoNot");
            return;
        }
        if (DataMgr.FriendLevel[m_SelFriendIndex] < FriendGrowth.StatResetLeastLevel)
        {
            Overlay.Show("Sanc_StatReset_Lv2");
            return;
        }

        // Payment comes first because ShowStatReset draws the offer held in Growth.OpenStatReset
        // and shows nothing without one.
        Growth.PayStatReset(m_SelFriendIndex);
        GemsSpent();
        m_Panel_StatReset_Ready.Active = false;
        ShowStatReset();
    }

    /// <summary>
    /// Both answers end in SettleStatReset; this one takes the new bonuses, and the next keeps the
    /// old.
    /// </summary>
    public void SelStatChangeClick() => SettleStatReset(takeNew: true);

    public void SelStatOriginClick() => SettleStatReset(takeNew: false);

    /// <summary>
    /// Asks for the video only when no awakening is running, so a running one cannot be prolonged
    /// from this button.
    /// </summary>
    public void FriendAwakenClick()
    {
        if (!IsAwakened)
            ShopRequests.CallAds(Scene, AwakenAd);
    }

    /// <summary>The video is watched: every companion is awakened for a while.</summary>
    public void Callback_FriendAwaken_Result()
    {
        // The end is set before the flag is raised, since OnFrame ends an awakening whose flag is
        // up and whose time has passed.
        m_FriendAwakenTime = Until(
            FriendAwakenTimeKey,
            DataMgr.IsTest ? TestAwakeMinutes : DataMgr.FriendsAwake_RefreshMin
        );
        IsAwakened = true;
        Run.Settings.Flush();
        // Puts the countdown on the button now, without waiting for the next frame.
        Awaken_Ing_Refresh(m_FriendAwakenTime - Run.Clocks.Steady);
        SetSancScrollview();
        SetFriendData();
    }

    /// <summary>
    /// Ignores a locked companion, tells the wait while the spin cools down, and otherwise asks for
    /// the video. The spin itself is granted in Callback_FriendGacha_Result.
    /// </summary>
    public void FriendGatchClick()
    {
        if (DataMgr.FriendLevel[m_SelFriendIndex] <= 0)
            return;
        if (IsGachaCooling)
            Overlay.ShowText(
                LocalizeMgr.Format("Sanc_Wait3hours", DataMgr.FriendsGacha_RefreshMin)
                    + " [ffb516]"
                    + LocalizeMgr.GetText("PET_AWAKING_REMAIN")
                    + string.Format(
                        CultureInfo.InvariantCulture,
                        "({0}:{1:00})",
                        FriendGacha_RemainTime.Minutes,
                        FriendGacha_RemainTime.Seconds
                    )
            );
        else
            ShopRequests.CallAds(Scene, GachaAd);
    }

    /// <summary>The video is watched: the free spin is granted, and cools down for an hour.</summary>
    public void Callback_FriendGacha_Result()
    {
        // The length comes from DataMgr.FriendsGacha_RefreshMin, or is TestGachaMinutes when
        // DataMgr.IsTest is set.
        m_FriendGachaTime = Until(
            FriendGachaTimeKey,
            DataMgr.IsTest ? TestGachaMinutes : DataMgr.FriendsGacha_RefreshMin
        );
        IsGachaCooling = true;
        // Records who the spin is for, and is flushed before the wheel opens, so that
        // ResumeUnanswered can offer it again if the run ends before it is used.
        Growth.FreeSpinOwed = m_SelFriendIndex;
        Run.Settings.Flush();
        // Set here as well as in OnFrame, so that a click before the next frame reads the new wait
        // and not an old one.
        FriendGacha_RemainTime = m_FriendGachaTime - Run.Clocks.Steady;
        OpenWheel();
    }

    /// <summary>Opens the companion-piece wheel for the chosen companion; this panel shows the pieces it pays.</summary>
    void OpenWheel()
    {
        // Without a wheel nothing opens, and the spin stays recorded in Growth.FreeSpinOwed.
        if (Wheel is not { } wheel)
            return;
        // Removing the handler first keeps it attached just once however often the wheel is
        // opened; removing one that is not there does nothing.
        wheel.PiecesWon -= ShowPieces;
        wheel.PiecesWon += ShowPieces;
        wheel.SetPanelState(GachaState.free, m_SelFriendIndex);
    }

    /// <summary>
    /// A wheel under the panel is preferred to one found from this component's own object.
    /// </summary>
    PotterWheel? Wheel => Panel.Find<PotterWheel>() ?? Object.Find<PotterWheel>();

    void ShowPieces()
    {
        SetFriendData();
        SetSancScrollview();
    }

    /// <summary>The store has sold the unlock of a companion: a locked one is unlocked, an owned one gets its pieces.</summary>
    public void Friend_Unlock_Buy_Result(int friend)
    {
        // Null means nothing was granted, so only the loading cover is removed. Zero means the
        // companion was unlocked, and a positive number is the pieces an owned one received
        // instead.
        if (Growth.GrantUnlock(friend) is { } pieces)
        {
            SetFriendData();
            SetSancScrollview();
            var told = LocalizeMgr.GetText("Buy_Complete");
            if (pieces == 0)
                Owned();
            else
                told +=
                    "\n"
                    + LocalizeMgr.Format(
                        "Sanc_PellowsPieceCnt",
                        LocalizeMgr.GetText(FriendTableMgr.GetInfo(friend).Name),
                        pieces
                    );
            Overlay.ShowText(told);
        }
        // Reached on every path, because Btn_Friend_Purchse_Click put the cover up before the
        // store was asked.
        Overlay.ShowLoading(false);
    }

    /// <summary>
    /// The names under which the ends of the two waits are stored. Writing and reading must use the
    /// same ones, or a wait begun in an earlier run is not found.
    /// </summary>
    protected const string FriendAwakenTimeKey = "FriendAwakenTime";
    protected const string FriendGachaTimeKey = "FriendGachaTime";

    protected override void OnCreate()
    {
        str_UnlockAbled = LocalizeMgr.GetText("Sanc_UnlockAbled");
        str_lowPiece = LocalizeMgr.GetText("Sanc_lowPiece");
        str_LvUp = LocalizeMgr.GetText("Sanc_LvUp");
        str_Locked = LocalizeMgr.GetText("Sanc_Locked");
        UI_Atk = LocalizeMgr.GetText("UI_Atk") + " ";
        UI_Hp = LocalizeMgr.GetText("UI_Hp") + " ";
        str_Awaking_white = LocalizeMgr.GetText("Sanc_Awaking02");

        var details = m_PopUp_Sel_Info;
        details.LabelAt("Btn_Friend_Gacha/Label").Text = LocalizeMgr.GetText("Sanc_Gacha");
        details.LabelAt("Btn_Friend_Gacha/Label_AD").Text = details.LabelAt("Btn_Friend_02/Label_AD").Text =
            LocalizeMgr.GetText("Watch_Video");
        details.LabelAt("Img_Awaking/Label").Text = str_Awaking_white;

        // Brings back waits begun in an earlier run, so that OnFrame can go on counting them or
        // end them.
        m_FriendAwakenTime = DataMgr.ReadTimestamp(FriendAwakenTimeKey, Run.Clocks.Steady);
        m_FriendGachaTime = DataMgr.ReadTimestamp(FriendGachaTimeKey, Run.Clocks.Steady);

        var choice = m_Panel_StatReset_Start;
        choice.LabelAt("Change/Sel_Change_Btn/Label").Text = choice.LabelAt("Origin/Sel_Origin_Btn/Label").Text =
            LocalizeMgr.GetText("Sanc_Choose");
        choice.LabelAt("Change/Label").Text = LocalizeMgr.GetText("ResetStatus_Confirm");
        choice.LabelAt("Origin/Label").Text = LocalizeMgr.GetText("ResetStatus_Cancel");
        SetFriendAwakeButton();
    }

    /// <summary>The timers of the awakening and the free spin, which end by time whatever companion is chosen.</summary>
    protected override void OnFrame()
    {
        // Read once, so that both timers are judged at the same instant.
        var now = Run.Clocks.Steady;
        if (IsAwakened && m_FriendAwakenTime - now is var left && left <= TimeSpan.Zero)
        {
            // Lowered before the redraws, which all read it: SetFriendAwakeButton would return at
            // once, and the cards and details would keep the awakened colour.
            IsAwakened = false;
            SetFriendAwakeButton();
            SetSancScrollview();
            SetFriendData();
        }

        // The lock outranks the awakening here: while a locked companion is chosen, the countdown
        // goes on unseen.
        if (IsLocked_Friend)
            m_Label_Friend_02.Text = str_Locked;
        else if (!IsAwakened)
            SetFriendAwakeButton();
        else
            Awaken_Ing_Refresh(m_FriendAwakenTime - now);

        if (IsGachaCooling)
        {
            var remaining = m_FriendGachaTime - now;
            if (remaining <= TimeSpan.Zero)
                IsGachaCooling = false;
            else
                FriendGacha_RemainTime = remaining;
        }
    }

    /// <summary>
    /// Brings back what was paid for in an earlier run and not yet answered, on its companion: a reroll's question, or
    /// else a free spin of the wheel.
    /// </summary>
    protected void ResumeUnanswered()
    {
        // Only one thing is brought back in a call. The reroll comes first, and a spin owed as
        // well stays recorded for a later call; 0 in FreeSpinOwed means none is owed.
        if (Growth.OpenStatReset is { } offer)
        {
            ShowDetails(offer.Friend);
            ShowStatReset();
        }
        else if (Growth.FreeSpinOwed is var friend and > 0 && Wheel is { m_PotterWheel_Popup.Active: false })
        {
            ShowDetails(friend);
            OpenWheel();
        }
    }

    /// <summary>
    /// Chooses a companion without a click on its card, in the same order as ScrollviewItemClick
    /// but with no loading cover or pause.
    /// </summary>
    void ShowDetails(int friend)
    {
        m_SelFriendIndex = friend;
        SetFriendObj(friend);
        SetFriendData();
        m_PopUp_Sel_Info.Active = true;
    }

    /// <summary>Shows the chosen companion's unlock, at the store's price.</summary>
    void OfferPurchase(SceneObject purchase, int friend)
    {
        purchase.Active = true;
        purchase.LabelAt("Label_Price").Text = Run.Get<ProductPrice>().FRIEND_UNLOCK_PRODUCT[friend].Trim();
        // Korean adds a second price line below, and the button's label moves up from 26 to 34 to
        // make room.
        if (DataMgr.LANGUAGE == "Korean")
        {
            purchase.Child("Label_KorPrice").Active = true;
            purchase.Child("Label").LocalY = KoreanPurchaseLabelY;
        }
    }

    /// <summary>Buys the chosen companion's unlock; the store's answer comes as <see cref="Friend_Unlock_Buy_Result"/>.</summary>
    public void Btn_Friend_Purchse_Click()
    {
        // The loading cover goes up only after this check, since without a purchase no answer
        // would come to take it down.
        if (!FriendGrowth.IsForSale(m_SelFriendIndex))
            return;
        Overlay.ShowLoading(true);
        ShopRequests.Buy(Scene, FriendGrowth.UnlockProduct(m_SelFriendIndex));
    }

    /// <summary>A companion has just become the player's.</summary>
    protected virtual void Owned() { }

    /// <summary>A companion has just grown, or become the player's.</summary>
    protected virtual void Grown() { }

    protected virtual void DetailsClosed() { }

    /// <summary>
    /// Called once a reroll is paid and before its choice is shown.
    /// </summary>
    protected virtual void GemsSpent() { }

    /// <summary>
    /// Draws from Growth.OpenStatReset alone, so it serves both a reroll just paid and one resumed
    /// from an earlier run.
    /// </summary>
    void ShowStatReset()
    {
        if (Growth.OpenStatReset is not { } offer)
            return;
        // Shares are turned into shown numbers before they are compared, so the difference printed
        // is exactly that between the two numbers the player reads.
        var (a0, a1) = (Show(SHOW_ATK_TYPE, offer.OldAtk), Show(SHOW_ATK_TYPE, offer.NewAtk));
        var (h0, h1) = (Show(SHOW_HP_TYPE, offer.OldHp), Show(SHOW_HP_TYPE, offer.NewHp));
        var choice = m_Panel_StatReset_Start;
        choice.LabelAt("Change/Label_Change").Text =
            $"{UI_Hp}{NumerSetMgr.Comma3rd(h1)} {Difference(h0, h1)}\n{UI_Atk}{NumerSetMgr.Comma3rd(a1)} {Difference(a0, a1)}";
        choice.LabelAt("Origin/Label_Origin").Text =
            $"{UI_Hp}{NumerSetMgr.Comma3rd(h0)}\n{UI_Atk}{NumerSetMgr.Comma3rd(a0)}";
        choice.Active = true;
    }

    /// <summary>Stores, and answers, the end of a wait of so many minutes from now.</summary>
    DateTime Until(string key, int minutes)
    {
        var end = Run.Clocks.Steady.AddMinutes(minutes);
        DataMgr.WriteTimestamp(key, end);
        return end;
    }

    /// <summary>
    /// From 1200 to 1500 gives a green +300, from 1200 to 900 a red -300, and no change gives a
    /// dash. Only a gain needs its sign added, as a loss is already negative.
    /// </summary>
    static string Difference(long before, long after) =>
        after < before ? $"[ff0000]({NumerSetMgr.Comma3rd(after - before)})[-]"
        : after == before ? "(-)"
        : $"[1ddb16](+{NumerSetMgr.Comma3rd(after - before)})[-]";

    /// <summary>
    /// The answer is settled before the redraws, so that cards and details show the bonuses that
    /// were kept; the choice closes last.
    /// </summary>
    void SettleStatReset(bool takeNew)
    {
        Growth.SettleStatReset(takeNew);
        SetSancScrollview();
        SetFriendData();
        m_Panel_StatReset_Start.Active = false;
    }

    /// <summary>
    /// Names only the stats that rose: a step with 0 attack and 5 hit points adds the hit points
    /// alone.
    /// </summary>
    string GrowthMessage(GrowthStep step)
    {
        var text = LocalizeMgr.GetText("Sanc_LvUP_Success");
        if (step.AddAtk > 0)
            text += " " + LocalizeMgr.Format("UI_AtkAdd", Invariant.Text(step.AddAtk));
        if (step.AddHp > 0)
            text += " " + LocalizeMgr.Format("UI_HpAdd", Invariant.Text(step.AddHp));
        return text;
    }

    /// <summary>
    /// Sets every state-dependent part of the card from the current data, so the same card can be
    /// refilled after an unlock or when the awakening ends.
    /// </summary>
    void FillRow(SceneObject row, int friend)
    {
        var level = DataMgr.FriendLevel[friend];
        row.Child("Label_Unlock").Active = row.Child("Img_Awaking").Active = false;
        SetFriendPiece(friend);
        // On an owned companion's card this means a level can be bought with pieces; on a locked
        // one it means the unlock is ready, and the text below says so.
        var ready = FriendPiece_Cur >= FriendPiece_Need;
        row.Child("Red_Dot").Active = ready;
        var colour = StatColor;
        row.Child("Label_LV").Active = level > 0;
        if (level > 0)
        {
            row.LabelAt("Label_LV").Text = "LV." + Invariant.Text(level);
            if (IsAwakened)
                (colour, row.Child("Img_Awaking").Active) = (AwakenedColor, true);
        }
        else
        {
            if (ready)
                (row.Child("Label_Unlock").Active, row.LabelAt("Label_Unlock").Text) = (true, str_UnlockAbled);
            colour = LockedColor;
        }
        // The icons beside these labels stand for the stats' names, so the names are left out.
        ShowValue(row.LabelAt("Label_Atk"), friend, SHOW_ATK_TYPE, colour, NumerSetMgr.ChangeUINumber, named: false);
        ShowValue(row.LabelAt("Label_Hp"), friend, SHOW_HP_TYPE, colour, NumerSetMgr.ChangeUINumber, named: false);
        row.ImageAt("Icon_Atk").Alpha = row.ImageAt("Icon_Hp").Alpha = level > 0 ? 1 : LockedIconAlpha;
        row.Child("Image_Lock").Active = level < 1;
        row.Child("Icon/Image").Alpha = level < 1 ? LockedPortraitAlpha : 1;
    }

    const float LockedPortraitAlpha = 0.45f;
    const float LockedIconAlpha = 0.5f;

    /// <summary>
    /// A companion's attack or hit points: the base and its bonus, with the bonus in green, after the stat's name unless
    /// an icon beside the label names it.
    /// </summary>
    void ShowValue(Label label, int friend, int showType, Colour colour, Func<double, string> number, bool named = true)
    {
        var info = FriendTableMgr.GetInfo(friend);
        var (name, baseRate, bonusRate) =
            showType == SHOW_ATK_TYPE
                ? (UI_Atk, info.Atk, DataMgr.FriendAddAtk[friend])
                : (UI_Hp, info.Hp, DataMgr.FriendAddHp[friend]);
        if (!named)
            name = "";
        // Base and bonus are converted apart and then added, so the two always agree on screen:
        // 1000 and 50 read as 1050 with +50 in green.
        var (base_, bonus) = (Show(showType, baseRate), Show(showType, bonusRate));
        label.Text =
            bonusRate != 0 ? $"{name}{number(base_ + bonus)} [1ddb16](+{number(bonus)})[-]" : name + number(base_);
        label.Tint = colour;
    }

    /// <summary>What a share of the hero's numbers comes to, as the panels show it.</summary>
    long Show(int showType, float rate) =>
        showType switch
        {
            SHOW_ATK_TYPE => HeroCalculateMgr.GetShowValue(CompanionStat.Atk, rate),
            SHOW_HP_TYPE => HeroCalculateMgr.GetShowValue(CompanionStat.Hp, rate),
            _ => 0,
        };
}
