using Emberlorn.Game.Data;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>The pause panel. Game time stands still while it shows, except over the result screen.</summary>
sealed class PauseMenu(SceneObject panel) : BattleComponent
{
    const float SlideDistance = 480;
    const float SlideTime = 0.5f;

    /// <summary>Over every other panel, also those that lift themselves.</summary>
    const int Depth = 100;

    /// <summary>The tower keeps each floor as it is won, so leaving it costs only the floor at hand.</summary>
    public static Node Layout(PlayMode mode) =>
        PopUp(
                "Panel_Pause",
                "UI_PAUSE",
                (600, mode == PlayMode.Tower ? 360 : 300),
                Text("Label_Dec", mode == PlayMode.Tower ? "UI_PAUSE_DEC_TOWER" : "UI_PAUSE_DEC", Styles.Body, 500, 90)
                    .At(0, mode == PlayMode.Tower ? 62 : 34),
                mode == PlayMode.Tower ? DefeatLayout.ClimbSummary(520).At(0, -14) : Many(),
                Row(
                        gap: 24,
                        Button("Btn_GoMain", "UI_GOMAIN_PAUSE", width: 230)
                            .OnClick(GameMgr.ObjectName, nameof(Pause_Comeback_Click)),
                        Button("Btn_Resume", "UI_RESUME_PAUSE", Primary, width: 230)
                            .OnClick(GameMgr.ObjectName, nameof(Pause_No_Click))
                    )
                    .Dock(Side.Bottom, 0, 70)
            )
            .Untagged()
            .Depth(Depth)
            .SlidesIn(0, SlideDistance, SlideTime);

    public bool IsOpen => panel.Active;

    public void Btn_Pause_Click()
    {
        if (Mode == PlayMode.Tutorial || Object.Find<BattleTutorial>() is { IsShowing: true })
            return;
        if (Time.Scale == 0)
            return;

        // It may still be on its way out, and slides in only as it is shown.
        Stop(nameof(Pause_No_Click));
        panel.Active = false;
        panel.Active = true;
        panel.FadeTo(1, 0);
        // Once the battle is won or lost, what it earned has been paid already, and leaving keeps it.
        if (GameMgr.IsOver || StageMgr.IsWon)
            panel.LabelAt("Label_Dec").Text = LocalizeMgr.GetText("UI_PAUSE_DEC_OVER");
        GameMgr.m_StickJoystick.Enabled = false;
        if (!GameMgr.m_IsStageClear)
            Time.Scale = 0;
    }

    public IEnumerator<Wait> Pause_No_Click()
    {
        Time.Scale = 1;
        GameMgr.m_StickJoystick.Enabled = true;
        panel.SlideTo(0, SlideDistance, SlideTime);
        panel.FadeTo(0, SlideTime / 3);
        yield return Wait.Seconds(SlideTime);
        panel.Active = false;
    }

    /// <summary>Leaves the battle. What its kills have earned is lost, unless the battle has been lost already.</summary>
    public void Pause_Comeback_Click()
    {
        Object.Find<Paymaster>()?.SettleLoss();
        // Left before its play began, the battle has still had its stamina.
        Run.Get<StaminaGate>().Spend();
        Time.Scale = 1;
        DataMgr.m_bLoopStart = DataMgr.IS_PVP = false;
        Sound.KeepMusicAcrossScenes = false;
        GameMgr.ShowMobileAds();
        Scene.Load(SceneNames.Main);
    }

    protected override void OnCreate() =>
        GameMgr.m_Button_Controll.Child("Btn_Pause").Active = Mode != PlayMode.Tutorial;
}
