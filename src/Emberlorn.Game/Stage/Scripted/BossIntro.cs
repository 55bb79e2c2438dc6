/*
 * Stages the boss's entrance with two routines that run side by side. ShowIntroBoss takes the
 * battle out of the player's hands, pans both cameras and gives control back in steps, while
 * BossInCamera shows the warning with its sound and zoom. They share no state and are matched only
 * by their waits, so a changed time in one has to be checked against the other.
 */
using Emberlorn.Game.Backdrops;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Tweens;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>Halts the battle while the view pans to the stage boss under a warning. A boss that dies cuts it short.</summary>
sealed class BossIntro(SceneObject warning) : BattleComponent
{
    const float PanSeconds = 1.5f;
    const float BossOffCentre = 3;

    /// <summary>The hero has entered a sector. If a living stage boss stands in it, he is shown.</summary>
    public IEnumerator<Wait> ShowIntroBoss()
    {
        if (GameMgr.IsOver || StageMgr is not { m_BossClear: false, Boss: { } boss })
            yield break;

        var (body, autoBattle) = (GameMgr.m_Avatar.Get<Volume>(), Object.Get<AutoBattle>());
        // The warning's waits add up to 3.5 seconds, which brings the tutorial's shield before the
        // battle resumes at about 4.3.
        Start(BossInCamera(boss));
        GameMgr.m_isPlayTime_Hold = GameMgr.m_CamFollowHold = autoBattle.m_StopAutoPlay = true;
        GameMgr.m_BattleStart = body.Enabled = false;
        GameMgr.ControllBtn_Hide();
        // A boss at 40 puts the camera at 37, and so stands 3 units right of the centre.
        GameMgr.m_MainCamera.Object.MoveTo(new(boss.X - BossOffCentre, BattleView.RestY, 0), PanSeconds, Ease.CubicOut);
        GameMgr.m_BgCamera.MoveXTo(boss.X, PanSeconds, Ease.CubicOut);
        yield return Wait.Seconds(3);

        GameMgr.m_CamFollowHold = false;
        yield return Wait.Seconds(0.8f);

        // Released before the check, so the clock runs again even if the boss has died; the
        // buttons, the hero's body and auto play are then left as they are.
        GameMgr.m_isPlayTime_Hold = false;
        if (StageMgr.m_BossClear)
            yield break;
        GameMgr.ControllBtn_Show();
        yield return Wait.Seconds(0.5f);

        if (StageMgr.m_BossClear)
            yield break;
        GameMgr.m_BattleStart = body.Enabled = true;
        autoBattle.m_StopAutoPlay = false;
    }

    IEnumerator<Wait> BossInCamera(StageBoss boss)
    {
        warning.LabelAt("Foot/Sign/Label_Name").Text = LocalizeMgr.GetText(
            FormattableString.Invariant($"BossName{boss.Index}")
        );
        warning.Active = true;
        Object.Get<CameraZoom>().CloseInOnBoss();
        Sound.Play("Boss_Intro");
        yield return Wait.Seconds(2.5f);

        warning.Active = false;
        yield return Wait.Seconds(1);

        if (Mode == PlayMode.Tutorial)
            Hero.Tutorial_Sheild();
    }
}
