/*
 * Runs the timed sequence that leads into a battle. OnCreate lifts both cameras and shows the
 * banner, then OnFirstFrame starts the OnStart routine, which lowers the view, reveals the
 * controls and waits for BattleStart_CameraFollow to release the clock and the fighters. After
 * that it restores automatic play, spends the stamina and begins either the tutorial or the normal
 * stage messages. The order matters, as later steps rely on the controls and the battle already
 * being live.
 */
using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Data;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Tweens;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>The first seconds of a battle: its title shows while the view sinks to the hero, who then gets the controls.</summary>
sealed class BattleOpening(CentreBanner banner) : BattleComponent
{
    const float DescentSeconds = 1;
    const float OpponentView = 25;
    const float SkyHeight = 10;

    protected override void OnCreate()
    {
        // Both cameras start SkyHeight above their base heights and later sink to RestY above
        // them, so picture and background travel the same distance together.
        GameMgr.m_MainCamera.Object.LocalPosition = new(CameraFollow.LeadRight, SkyHeight, 0);
        GameMgr.m_BgCamera.LocalPosition = new(
            CameraFollow.LeadRight,
            BattleView.BackgroundY + SkyHeight,
            -BattleView.BackgroundDistance
        );
        if (Mode == PlayMode.Tutorial)
            banner.ShowFinalBattle();
        else
            banner.Show(Title);
    }

    protected override void OnFirstFrame() => Start(OnStart());

    string Title =>
        Mode switch
        {
            PlayMode.DarkDungeon => LocalizeMgr.GetText("DARK_DUNGEON"),
            PlayMode.Sanctuary => LocalizeMgr.Format("Sanc_Level", DataMgr.SancIndexCur),
            PlayMode.Arena => "BATTLE START",
            _ => LocalizeMgr.GetText(GameMgr.StageRow.StageTitle),
        };

    /// <summary>
    /// The property pattern needs all three values at once: any experience, a finished potion
    /// tutorial or hardcore play rules the tutorial out.
    /// </summary>
    bool IsFirstPlay =>
        Mode is not (PlayMode.Tower or PlayMode.Arena)
        && DataMgr is { POTION_TUTORIAL: false, EXP: 0, IS_HARDCORE: false };

    /// <summary>
    /// The fixed waits put the spending of stamina about 2.6 seconds in (0.8 + 1.3 + 0.5). The
    /// tower adds 2 seconds and the arena's look at the opponent 1.6.
    /// </summary>
    IEnumerator<Wait> OnStart()
    {
        yield return Wait.Seconds(0.8f);
        GameMgr.m_Anchor.Child("Panel_Gradation").FadeTo(1, DescentSeconds);
        GameMgr.m_MainCamera.Object.MoveYTo(BattleView.RestY, DescentSeconds, Ease.SineInOut);
        GameMgr.m_BgCamera.MoveYTo(BattleView.BackgroundY + BattleView.RestY, DescentSeconds, Ease.SineInOut);
        // Outlasts the one-second descent, so the view rests for 0.3 seconds before the banner
        // goes.
        yield return Wait.Seconds(1.3f);

        banner.Hide();
        ShowControls();
        yield return Wait.For(Start(BattleStart_CameraFollow()));
        yield return Wait.Seconds(0.5f);

        // A battle can be over, and its controls gone, before it has quite begun.
        GameMgr.m_StickJoystick.Object.Active = GameMgr.m_Button_Controll.Active;
        // In the arena AutoBattle switches itself on after its warm-up, so the player's saved
        // choices are not applied here.
        if (Mode != PlayMode.Arena)
            Object.Get<AutoBattle>().NormalStage_SetAuto();
        if (Mode == PlayMode.Tower)
            yield return Wait.Seconds(2);

        // The play begins: the stamina that the start paid is spent for good.
        Run.Get<StaminaGate>().Spend();
        if (IsFirstPlay)
            yield return Wait.For(Object.Get<BattleTutorial>().Begin());
        else
        {
            Object.Get<PositonStateMgr>().Show_PositionState();
            Object.Find<IllustDialogue>()?.BeginIfDue();
        }
        // Comes after the branch, so a first play is counted only once its tutorial routine has
        // ended.
        DataMgr.PLAY_COUNT++;
    }

    /// <summary>Lets the fighters, the clock and the camera go; in the arena, after a look at the opponent.</summary>
    IEnumerator<Wait> BattleStart_CameraFollow()
    {
        if (Mode == PlayMode.Arena)
        {
            GameMgr.m_MainCamera.Object.MoveXTo(OpponentView, 1.5f, Ease.SineInOut);
            GameMgr.m_BgCamera.MoveXTo(OpponentView, 1.5f, Ease.SineInOut);
            // Slightly longer than the 1.5-second pan, so the camera arrives before the hold on
            // following is lifted.
            yield return Wait.Seconds(1.6f);
        }
        Object.Get<BattleClock>().Resume();
        (GameMgr.m_CamFollowHold, GameMgr.m_BattleStart) = (false, true);
    }

    void ShowControls()
    {
        var controls = GameMgr.m_Button_Controll;
        controls.Child("TopObj/Panel_PcState/EXPx2").Active =
            Mode is not (PlayMode.Tower or PlayMode.Tutorial or PlayMode.Arena)
            && PotionTimerMgr.ExpPotion_EndTime() > TimeSpan.Zero;
        controls.FadeTo(1, 0.2f);
    }
}
