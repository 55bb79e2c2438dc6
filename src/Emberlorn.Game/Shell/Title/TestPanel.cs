/*
 * Gives testers buttons that write straight to the save, the settings and the shop's ads, plus a
 * stage picker and a monster viewer. Layout names each button after its handler and sends the
 * click to the title's object. The panel is built hidden, and only a run with DataMgr.IsTest set
 * opens it, after a delay. The picker keeps its choice in CurDiff and CurStage until Clear is
 * pressed; the viewer steps through MonLIST and owns the one monster on its stand.
 */
using System.Collections.Immutable;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Game.Shop;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>
/// The title's developer panel of a test build: buttons that reset or fill parts of the save, look at the monsters one
/// by one and count stages as cleared, so that a tester reaches any state at once. A player's build never shows it.
/// </summary>
sealed class TestPanel(SceneObject m_Panel) : GameComponent
{
    public const string Name = "TEST_Btn";

    /// <summary>
    /// Clicks go to this object by method name, so the component must sit on it, beside the
    /// TitleMgr that Tutorial_Start looks up.
    /// </summary>
    const string Title = TitleMgr.ObjectName;
    const float ShowDelay = 2.5f;
    const float CoverTime = 0.6f;
    const float SetPieceInterval = 0.1f;
    const int ManyKeys = 50;
    const int FullStones = 500;
    const int ExtraCoupons = 10;
    /// <summary>
    /// The button calls this 30%, which makes one unit a tenth of a percent.
    /// </summary>
    const int TestFreezeChance = 300;
    const int ManyPieces = 999999;
    const int StagesInMap = 100;
    /// <summary>
    /// Five and eleven thousand million, as the button labels say, not the millions in the names.
    /// Both exceed the range of an int, and they are stored as text.
    /// </summary>
    const string Exp50M = "5000000000";
    const string Exp110M = "11000000000";
    /// <summary>
    /// Taken from the current time to date a timer back by a day.
    /// </summary>
    static readonly TimeSpan Day = TimeSpan.FromMinutes(1440);
    static readonly System.Numerics.Vector3 MonsterStand = new(0, -96.92f, 0);

    /// <summary>
    /// Looked up with CurDiff - 1, so it needs an entry for each difficulty from 1 to
    /// DataMgr.DIFFICULTY_MAX.
    /// </summary>
    static readonly ImmutableArray<string> Difficulties = ["Normal", "Hard", "Hell", "Inferno", "Dark"];

    /// <summary>The order in which the monsters are looked at.</summary>
    static readonly ImmutableArray<int> MonLIST =
    [
        .. Enumerable.Range(101, 11),
        .. Enumerable.Range(201, 5),
        .. Enumerable.Range(301, 4),
        .. Enumerable.Range(401, 15),
        .. Enumerable.Range(501, 7),
        .. Enumerable.Range(601, 13),
        .. Enumerable.Range(701, 5),
        .. Enumerable.Range(801, 7),
        .. Enumerable.Range(901, 4),
        1001,
        1003,
        1030,
        .. Enumerable.Range(1004, 26),
        .. Enumerable.Range(905, 4),
        .. Enumerable.Range(981, 4),
        1031,
        .. Enumerable.Range(211, 20),
    ];

    /// <summary>
    /// Each name serves as both the button's object name and the message it sends, so it must be a
    /// method that the title's object can receive.
    /// </summary>
    static readonly ImmutableArray<(string Button, string Label)> Actions =
    [
        (nameof(DataReset), "Reset all"),
        (nameof(RedDot_Reset), "Red dots"),
        (nameof(RankReward_Reset), "Rank reward"),
        (nameof(Add_Key), "50 keys"),
        (nameof(Treasure_Reset), "Treasures"),
        (nameof(FB_TW_Reset), "Social"),
        (nameof(FullChage), "500 stones"),
        (nameof(Pet_Reset), "Pet egg"),
        (nameof(SetTutorial_103), "Stage 103"),
        (nameof(DunLv_Reset), "Dungeon 1"),
        (nameof(Skill_Change_Coupon), "10 coupons"),
        (nameof(DataErrorTest), "Data error"),
        (nameof(TEST_Exp_50M), "Exp 5 G"),
        (nameof(TEST_Exp_110M), "Exp 11 G"),
        (nameof(LimitedItem_Reset), "Packs"),
        (nameof(FreeSpin_Reset), "Free spin"),
        (nameof(Pvp_Refind_Reset), "Arena"),
        (nameof(Is_MobileAdsShow_inKor), "Ads again"),
        (nameof(Tutorial_Start), "Tutorial"),
        (nameof(Blizzard_Frozen_30per), "Freeze 30%"),
        (nameof(Blizzard_Full_Set), "Blizzard set"),
        (nameof(TestData_SetFriend_LV), "Pieces"),
        (nameof(TestData_SetFriend_Reset), "Companions"),
        (nameof(Friend_Event_Reset), "Story again"),
        (nameof(Show_MobileAds_InterstitialAd_Test), "Interstitial"),
        (nameof(Show_MobileAds_RewardedAd_Test), "Video"),
        (nameof(CS_ButtonClick), "Support"),
        (nameof(GDPR_Reset_Test), "Consent"),
        (nameof(MonsterPreview), "Monsters"),
    ];

    int CurDiff = 1;
    /// <summary>
    /// Counts from 1 to StagesInMap; the offset is added only when the stage is cleared.
    /// </summary>
    int CurStage = 1;
    /// <summary>
    /// Counts the presses of the free spin button; it lives in memory only, so a new panel starts
    /// again at 0.
    /// </summary>
    int Reset_cnt;
    /// <summary>
    /// A place in MonLIST counted from 1, not a monster's own index.
    /// </summary>
    int m_TestObjCnt = 1;
    /// <summary>
    /// The monster on the stand, owned by this panel, or null. IsPreviewing reads it, so it must go
    /// back to null when the monster goes.
    /// </summary>
    SceneObject? Obj;

    /// <summary>While a monster is shown, the title's tap to start waits.</summary>
    public bool IsPreviewing => Obj is not null;

    /// <summary>
    /// This path and the two below repeat the names given in Layout; rename them together.
    /// </summary>
    Label m_DifficultLabel => m_Panel.LabelAt("StageClearSet/TEST_DIFF_SEL/Label");
    Label m_CurrentStageLabel => m_Panel.LabelAt("StageClearSet/CurrentStage");
    SceneObject Camera_Monster => m_Panel.Child("Camera_Monster");

    public static Node Layout() =>
        Panel(
                Name,
                Plate(
                    "Board",
                    560,
                    600,
                    Text("Label_Title", null, Styles.Heading, 500, 36).At(0, 266),
                    Grid(3, 6, [.. Actions.Select(action => Action(action.Button, action.Label))]).At(0, 22)
                ),
                Group(
                        "StageClearSet",
                        Action(nameof(DiffSelectButtonClick), "").Named("TEST_DIFF_SEL").At(-185, 0),
                        Action(nameof(StagePrevButtonClick), "<").Size(60, 40).At(-50, 0),
                        Label("CurrentStage", Styles.Value, 70, 30).At(15, 0),
                        Action(nameof(StageNextButtonClick), ">").Size(60, 40).At(80, 0),
                        Action(nameof(GoThreeStartButtonClick), "Clear").Size(140, 40).At(190, 0)
                    )
                    .At(0, -262),
                Plate(
                        "Camera_Monster",
                        420,
                        420,
                        Label("MonName", Styles.Value with { Size = 18 }, 390, 30).At(0, 180),
                        Group("Stand").Scale(60),
                        Row(
                                8,
                                Action(nameof(MonsterPrev), "<"),
                                Action(nameof(MonsterPreviewClose), "Close"),
                                Action(nameof(MonsterNext), ">")
                            )
                            .Dock(Side.Bottom, 0, 34)
                    )
                    .At(520, 0)
                    .Hidden()
            )
            .Anchor(Side.Left, 320, 0)
            .Hidden();

    static Node Action(string handler, string label) =>
        Button(handler, null, width: 170, height: 40)
            .Edit("Label", text => text.Set<Label>(made => made.Text = label))
            .OnClick(Title, handler);

    protected override void OnFirstFrame()
    {
        // The only place that starts the routine which opens the panel; without the flag it stays
        // hidden.
        if (DataMgr.IsTest)
            Start(ShowWhenTesting());
    }

    IEnumerator<Wait> ShowWhenTesting()
    {
        yield return Wait.Seconds(ShowDelay);
        m_Panel.LabelAt("Board/Label_Title").Text = "Test build";
        // Fills the difficulty and stage labels, which Layout leaves without their values, before
        // the panel is seen.
        RefreshLabels();
        m_Panel.Active = true;
        Scene.Send(Overlay.ObjectName, "EscShowMsgBox", "[ff0000]This is a test build.");
    }

    public void RedDot_Reset() => (DataMgr.Shop_RedDot_Treasure, DataMgr.Inven_RedDot_Treasure) = (false, false);

    public void RankReward_Reset()
    {
        Run.Settings.SetInt("RankReward_Progress", 0);
        Run.Settings.SetText("DailyReward_Date", "");
    }

    /// <summary>
    /// Sets the number to 50, whatever it was; the coupon button, by contrast, adds 10 with each
    /// press.
    /// </summary>
    public void Add_Key() => DataMgr.MY_KEY = ManyKeys;

    public void Treasure_Reset()
    {
        DataMgr.TreasureDataSet();
        Run.Get<TreasureDataMgr>().SetData();
    }

    public void DataReset()
    {
        DataMgr.MY_NICKNAME = "";
        DataMgr.TEST_SET();
        DataMgr.D_DUNGEON_LEVEL = 1;
        DataMgr.DiscountOfferShown = false;
        Run.Settings.SetInt(CashPurchases.PurchaseRecordKey, 0);
        // Both timers below are written as a day old instead of being removed.
        var dayAgo = Run.Clocks.Steady - Day;
        DataMgr.WriteTimestamp("PvPTodayEndTime", dayAgo);
        DataMgr.WriteTimestamp("RouletteWaitTime", dayAgo);
        DataMgr.MY_KEY = 0;
        foreach (var mode in (GameMode[])[GameMode.Normal, GameMode.Hardcore])
        {
            // Puts an empty roster in memory and writes the same one to the store, for both modes,
            // so that the two agree.
            DataMgr.Rosters[mode] = new();
            DataMgr.Store.Set(SaveKeys.FriendData, mode, DataMgr.Rosters[mode].ToText());
        }
    }

    public void FB_TW_Reset()
    {
        DataMgr.Store.Set(SaveKeys.FacebookLike, false);
        DataMgr.Store.Set(SaveKeys.TwitterFollow, false);
        Run.Settings.SetInt("OpenMoreGam", 0);
    }

    /// <summary>
    /// Saves one entry of 500 for each stone kind, numbered from 1: the first is (1, 101, 500), the
    /// second (2, 102, 500).
    /// </summary>
    public void FullChage() =>
        DataMgr.SaveXml(
            Enumerable.Range(1, SaveLists.StoneKinds).Select(index => new StoneList(index, 100 + index, FullStones))
        );

    public void Pet_Reset() => DataMgr.PetReset();

    /// <summary>
    /// Moves the record along with the current stage, so that the two agree at 103.
    /// </summary>
    public void SetTutorial_103() => DataMgr.STAGE_RECORD = DataMgr.STAGE_CURRENT = 103;

    public void DunLv_Reset() => DataMgr.D_DUNGEON_LEVEL = 1;

    public void Skill_Change_Coupon() => DataMgr.SKILL_CHANGE_COUPON += ExtraCoupons;

    public void DataErrorTest() => DataMgr.IsTest_DataError = true;

    public void TEST_Exp_50M() => SetExperience(Exp50M);

    public void TEST_Exp_110M() => SetExperience(Exp110M);

    /// <summary>
    /// Writes the same total for the normal and the hardcore mode, whichever is being played.
    /// </summary>
    void SetExperience(string total)
    {
        Run.Settings.SetText("LONG_EXP", total);
        Run.Settings.SetText("LONG_EXP_HARDCORE", total);
    }

    public void LimitedItem_Reset()
    {
        (DataMgr.IS_BERSERKER_FULL_PACK_BUY, DataMgr.IS_FRIENDS_FULL_PACK_BUY) = (false, false);
        (DataMgr.POWER_PACK_ISBUY, DataMgr.DRAGON_PACK_ISBUY, DataMgr.BURNING_PACK_ISBUY) = (false, false, false);
        (DataMgr.LEGEND3_PACK_ISBUY, DataMgr.LEGEND8_PACK_ISBUY, DataMgr.LEGEND13_PACK_ISBUY) = (false, false, false);
        (DataMgr.SOULS_PACK_ISBUY, DataMgr.STARTER_PACK_ISBUY, DataMgr.FIRST_PACK_ISBUY) = (false, false, false);
        (DataMgr.SKILL_PACK_ISBUY, DataMgr.POWERSTONE_PACK_ISBUY) = (false, false);
        // This pack is kept as a number with a date, not as a flag, so it goes back to 0 and the
        // present time.
        DataMgr.ESSENCE_PACK_ISBUY = 0;
        DataMgr.ESSENCE_PACK_LAST_DATE = Run.Clocks.Steady;
    }

    public void FreeSpin_Reset()
    {
        var now = Run.Clocks.Steady;
        // The first press dates the roulette timer back by a day; each later press clears the
        // premium roulette's setting instead. The two companion timers below are set to the
        // present on every press.
        if (Reset_cnt++ == 0)
            DataMgr.WriteTimestamp("RouletteWaitTime", now - Day);
        else
            Run.Settings.SetInt("Premium_DailyRoulette_able", 0);
        DataMgr.Friend_BuyRoulette_WaitTime = now;
        DataMgr.WriteTimestamp("FriendGachaTime", now);
    }

    public void Pvp_Refind_Reset() => DataMgr.WriteTimestamp("PvPTodayEndTime", Run.Clocks.Steady - Day);

    /// <summary>Lets interstitials and the remove-ads offer come again, as for a player who has bought nothing.</summary>
    public void Is_MobileAdsShow_inKor()
    {
        Run.Settings.SetInt(CashPurchases.PurchaseRecordKey, 0);
        DataMgr.Is_MobileAdsShow_inKor = true;
        // An ad-free time that ends now is already over.
        Scene.Get(ShopMgr.ObjectName).Get<MobileAdsMgr>().RemoveAdsUntil(Run.Clocks.Steady);
    }

    public void Tutorial_Start()
    {
        Object.Get<TitleMgr>().Anchor.Child("Label_Title/Black").FadeTo(1, CoverTime);
        Scene.Load(SceneNames.Tutorial);
    }

    public void Blizzard_Frozen_30per()
    {
        (DataMgr.FrozenProb_NormMob, DataMgr.FrozenProb_BossMob, DataMgr.FrozenProb_PVP) = (
            TestFreezeChance,
            TestFreezeChance,
            TestFreezeChance
        );
    }

    /// <summary>
    /// Adds the five items 0.1 seconds apart, so the whole set takes about half a second.
    /// </summary>
    public IEnumerator<Wait> Blizzard_Full_Set()
    {
        foreach (var item in (int[])[504, 604, 704, 804, 904])
        {
            DataMgr.AddMyList(item);
            yield return Wait.Seconds(SetPieceInterval);
        }
    }

    public void TestData_SetFriend_LV()
    {
        // Overwrites the piece count of every companion in memory; the save that follows is what
        // keeps it.
        Array.Fill(DataMgr.FriendPiece, ManyPieces);
        DataMgr.SaveFriendData();
    }

    public void TestData_SetFriend_Reset()
    {
        DataMgr.FriendReset();
        // Clears the pack's bought flag as well, so that it does not outlast the companions.
        DataMgr.IS_FRIENDS_FULL_PACK_BUY = false;
    }

    public void Friend_Event_Reset()
    {
        // Undoes the mark that SanctuaryStory stores when it is watched or skipped.
        DataMgr.Store.Set(SaveKeys.SanctuaryStorySeen, false);
    }

    public void Show_MobileAds_InterstitialAd_Test()
    {
        Scene.Get(ShopMgr.ObjectName).Get<MobileAdsMgr>().Show_MobileAds_InterstitialAd();
    }

    public void Show_MobileAds_RewardedAd_Test()
    {
        Scene.Get(ShopMgr.ObjectName).Get<MobileAdsMgr>().Show_MobileAds_RewardedAd();
    }

    public void CS_ButtonClick()
    {
        Scene.Send(OrvekMgr.ObjectName, nameof(OrvekMgr.OpenHelp));
    }

    public void GDPR_Reset_Test()
    {
        // Opens nothing by itself: the box returns when ConsentForm.AskIfNeeded next runs.
        DataMgr.GDPR_Check = false;
    }

    public void DiffSelectButtonClick()
    {
        // Steps up by one and wraps: at the maximum the remainder is 0, which gives 1 again.
        CurDiff = CurDiff % DataMgr.DIFFICULTY_MAX + 1;
        RefreshLabels();
    }

    public void StagePrevButtonClick()
    {
        // Stops at 1, as the next button stops at 100; neither wraps round, unlike the difficulty.
        CurStage = Math.Max(1, CurStage - 1);
        RefreshLabels();
    }

    public void StageNextButtonClick()
    {
        CurStage = Math.Min(StagesInMap, CurStage + 1);
        RefreshLabels();
    }

    /// <summary>
    /// The picker's 1 to 100 become stages 101 to 200: a choice of 3 asks for stage 103.
    /// </summary>
    public void GoThreeStartButtonClick() => DataMgr.WantClear(CurDiff, CurStage + StagesInMap);

    void RefreshLabels()
    {
        m_DifficultLabel.Text = Difficulties[CurDiff - 1];
        m_CurrentStageLabel.Text = CurStage.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void MonsterPreview()
    {
        Camera_Monster.Active = true;
        // Each opening starts from the first entry, monster 101.
        m_TestObjCnt = 1;
        ShowMonster();
    }

    public void MonsterNext()
    {
        // Wraps from the last place to the first: with 129 entries, 129 % 129 + 1 is 1.
        m_TestObjCnt = m_TestObjCnt % MonLIST.Length + 1;
        ShowMonster();
    }

    public void MonsterPrev()
    {
        // The first place is handled apart, since 0 would make ShowMonster read before the start
        // of the list.
        m_TestObjCnt = m_TestObjCnt == 1 ? MonLIST.Length : m_TestObjCnt - 1;
        ShowMonster();
    }

    public void MonsterPreviewClose()
    {
        Camera_Monster.Active = false;
        // Also makes IsPreviewing false, which lets the title take the tap to start again.
        RemoveMonster();
        m_TestObjCnt = 1;
    }

    /// <summary>
    /// Replaces the monster on the stand with the one at m_TestObjCnt, which the callers have
    /// already brought into the range 1 to MonLIST.Length.
    /// </summary>
    void ShowMonster()
    {
        // Comes first because Obj is overwritten below; the old monster would otherwise stay on
        // the stand with nothing left to remove it by.
        RemoveMonster();
        var index = MonLIST[m_TestObjCnt - 1];
        var info = Run.Get<MonsterTableMgr>().GetMonInfo(index);
        Obj = Scene.Instantiate(info.Path);
        // Without keepWorld the monster takes on the stand's scale of 60 and appears enlarged.
        Obj.SetParent(Camera_Monster.Child("Stand"), keepWorld: false);
        // Divided by that same scale, because a local position is multiplied by it: -96.92 / 60 is
        // about -1.615, which lands at -96.92 in the panel. Change the 60 here and in Layout
        // together.
        Obj.LocalPosition = MonsterStand / 60;
        Camera_Monster.LabelAt("MonName").Text = $"[ Index : {index} ] {LocalizeMgr.GetText(info.MonName)}";
    }

    void RemoveMonster()
    {
        // Does nothing when the stand is empty, as on the first showing.
        Obj?.Destroy();
        // Destroying the object does not clear the field, and IsPreviewing would go on holding
        // back the title's tap.
        Obj = null;
    }
}
