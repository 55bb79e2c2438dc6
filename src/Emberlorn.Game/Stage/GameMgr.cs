using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Combat;
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Hero;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>The flags that all parts of a battle share. It is set up before any of them.</summary>
sealed class GameMgr(PlayMode mode, SceneObject anchor) : GameComponent, IBattle
{
    public const string ObjectName = IBattle.ObjectName;

    public PlayMode Mode => mode;

    /// <summary>The parent of all the scene's panels.</summary>
    public SceneObject m_Anchor => anchor;

    /// <summary>The battle buttons and the displays along the top.</summary>
    public SceneObject m_Button_Controll { get; } = anchor.Child("Button_Controll");

    public Joystick m_StickJoystick { get; } = anchor.Get<Joystick>("JoystickCanvas/StickJoystick");
    public Camera m_MainCamera { get; } = anchor.Run.Scene.Get(BattleView.MainCamera).Get<Camera>();
    public SceneObject m_BgCamera { get; } = anchor.Run.Scene.Get(BattleView.BackgroundCamera);
    public HeroController_Origin m_HeroController { get; private set; } = null!;
    public SceneObject m_Avatar => m_HeroController.m_Avatar;

    public bool m_BattleStart { get; set; }
    public bool IsOver { get; set; }
    public bool m_TimeOver { get; set; }
    public int Total_Mobkill_Gold { get; set; }

    /// <summary>The result screen of a won stage has opened.</summary>
    public bool m_IsStageClear { get; set; }

    /// <summary>A scripted scene holds the clock and the rage gauge.</summary>
    public bool m_isPlayTime_Hold { get; set; }

    /// <summary>Something other than the hero leads the camera.</summary>
    public bool m_CamFollowHold { get; set; } = true;

    public StageTableMgr.StageInfo StageRow => RowOf(mode, DataMgr);

    protected override int Order => SetUpOrder.GameMgr;

    public static StageTableMgr.StageInfo RowOf(PlayMode mode, DataMgr data) =>
        data.Run.Get<StageTableMgr>().GetStageInfo(mode == PlayMode.Tower ? StageMgr.TowerStage : data.STAGE_CURRENT);

    public void ControllBtn_Show() => m_Button_Controll.Active = m_StickJoystick.Object.Active = true;

    public void ControllBtn_Hide()
    {
        m_Button_Controll.Active = m_StickJoystick.Object.Active = false;
        m_HeroController.Fighter.m_JoyBtn_PozX = 0;
    }

    /// <summary>On leaving a battle: gives the shop its turn.</summary>
    public void ShowMobileAds()
    {
        m_StickJoystick.Object.Active = false;
        Scene.Send(ShopRequests.ObjectName, "ShowMobileAds_Popup");
    }

    protected override void OnCreate()
    {
        HeroCalculateMgr.SetInGameStatus();
        m_HeroController = HeroController_Origin.AddTo(Object, anchor, m_StickJoystick);
        DropItemCalculateMgr.ThemeNum = StageRow.MapNum;
        DropItemCalculateMgr.Reset();
        Run.Get<ExpCalculator>().ResetExp();
        TutorialDataMgr.m_BossAtk_Start = false;
    }

    protected override void OnFirstFrame() => PetController.Pet_Start(Run);
}
