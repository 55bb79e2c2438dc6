/*
 * Sets the lobby up once in OnCreate and then refreshes its time-dependent parts about once a
 * second in OnFrame. OnCreate resets the run's mode flags, has the features fill their widgets,
 * starts either the event or the normal intro, and finally reopens what the player is to return
 * to.
 */
using Emberlorn.Game.Backdrops.Charts;
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.LobbyHero;
using Emberlorn.Game.Stage;

namespace Emberlorn.Game.Shell;

/// <summary>The order in which the lobby's features are set up, and in which they are kept current.</summary>
sealed class MainMenuMgr : LobbyComponent
{
    const float RefreshPeriod = 1;

    float m_OneSecondRefresh_Time;

    protected override void OnCreate()
    {
        Time.Scale = 1;
        Feature<SetUpWatchdog>().Start(nameof(SetUpWatchdog.DataErrorCheck));
        Feature<ScreenSetBtn_Lobby>().Fit();
        Feature<LobbyIntro>().ClearTheStage();
        DataMgr.LoadFriendData();

        DataMgr.APP_ACTION_COUNT++;
        DataMgr.IS_TOWER = DataMgr.IS_DAILY_RAID = DataMgr.IS_DARKDUNGEON = DataMgr.IS_SANCTUARY = false;

        Feature<HeroLine>().SetHeroInfo();
        Feature<HardcoreSwitch>().ShowMode();
        Feature<DarkDungeonEntry>().ShowLock();
        Feature<DailyRaidEntry>().DailyRaid_Awake();
        Feature<TowerEntry>().SetTowerDungeonFloor();
        Feature<ClassSwitch>().ShowOtherClass();
        Feature<InventoryPanel>().TabRefresh();
        Feature<LobbyPet>().Pet_Awake();
        Feature<LobbyPet>().Pet_SetFont();
        Feature<EquippedSlots>().ResetSlot();
        Feature<SetPreview>().UniqueReview_BtnColor(1);
        Feature<LimitedShop>().LimitedShop_Awake();
        Feature<LobbyNotices>().ShowOpeners();
        // The amount must be known before the offers go live: Free_SoulnGold_Set lets the frame
        // updates run, and the first one past the cooldown writes Time_FreeGold on the button.
        Feature<FreeOffers>().Set_TimeFreeGold();
        Feature<FreeOffers>().Free_SoulnGold_Set();
        if (DataMgr.IsTest_DataError)
            return;

        if (Run.Get<EventChecker>().IsDue)
            Feature<NpcEvent>().Start(nameof(NpcEvent.EventStart));
        else
            Feature<LobbyIntro>().Start(nameof(LobbyIntro.NormalStart));

        Feature<StoryProgress>().SetStageDec();
        Scene.Foresee(
            ChartPainter.Picture(Run.Content, StageTableMgr.GetStageInfo(MapSelectMgr.RecordStage(DataMgr)).MapNum)
        );
        // Decided once, on the device's clock; a lobby left open into a new month keeps the snow
        // it began with.
        Screen.m_Panel_Start.Child("BG/FX_Snow").Active = Run.Clocks.Device.Month is 12 or 1;

        var (pack, options) = Run.Get<LobbyReturn>().Take();
        if (pack is { } tab)
            Feature<InventoryPanel>().Reopen(tab);
        if (options)
            Feature<OptionsMenu>().Show();
    }

    protected override void OnFrame()
    {
        m_OneSecondRefresh_Time += Time.Delta;
        if (m_OneSecondRefresh_Time <= RefreshPeriod)
            return;

        // The overrun is dropped, not carried over: with frames of 0.4 seconds the refresh comes
        // at 1.2, and counting starts again from 0.
        m_OneSecondRefresh_Time = 0;
        Feature<CurrencyLabels>().SetStamina();
        Feature<DailyRaidEntry>().DailyRaid_Update();
    }
}
