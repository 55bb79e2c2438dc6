/*
 * Adds up the play time and runs the stage's limit down. OnCreate reads the limit, but time stands
 * still until Resume; Halt stops it again. OnFrame counts in each running frame, yet redraws only
 * about once a second, and sends TimeOver to its object when nothing is left.
 */
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>Measures the play time and counts the stage's time limit down.</summary>
sealed class BattleClock(Label small, Label big) : BattleComponent
{
    const float UrgentBelow = 11;
    const string Urgent = "[fe1010]";

    bool m_isPlayTime;
    bool m_Use_TimePotion;
    float m_CountDownDelay;

    public float m_PlayTime { get; private set; }
    public float m_CountDownTime { get; private set; }

    /// <summary>A longer play time costs a star.</summary>
    public float m_RankTime { get; private set; }

    /// <summary>
    /// In these modes Resume leaves m_isPlayTime false, so OnFrame returns at once and m_PlayTime
    /// stays at 0 too.
    /// </summary>
    bool IsUntimed => Mode is PlayMode.Tower or PlayMode.DarkDungeon or PlayMode.Tutorial;

    /// <summary>Runs from now on, with the seconds left that it has unless it is given others.</summary>
    public void Resume(float? secondsLeft = null)
    {
        (m_isPlayTime, m_CountDownDelay, m_CountDownTime) = (!IsUntimed, 0, secondsLeft ?? m_CountDownTime);
        if (secondsLeft is not null)
            Show();
    }

    public void Halt() => m_isPlayTime = big.Object.Active = false;

    protected override void OnCreate()
    {
        var stage = StageMgr.m_CurStage;
        var row = StageMobgenTableMgr.GetStageInfo(Mode == PlayMode.DailyRaid ? stage : DataMgr.GetStageLvIndex(stage));
        (m_CountDownTime, m_RankTime) = (
            Mode == PlayMode.Arena ? ArenaTimes.m_PvP_MaxPlayTime : row.LimitTime,
            row.RankTime
        );
        m_Use_TimePotion = Mode != PlayMode.Arena && PotionTimerMgr.NoTimeLimit_EndTime() > TimeSpan.Zero;
        if (IsUntimed || m_Use_TimePotion)
            small.Text = LocalizeMgr.GetText("TimePotionInGame");
        else
            Show();
    }

    protected override void OnFrame()
    {
        if (!m_isPlayTime || GameMgr.m_isPlayTime_Hold)
            return;
        m_PlayTime += Time.Delta;
        m_CountDownTime = Math.Max(0, m_CountDownTime - Time.Delta);
        m_CountDownDelay += Time.Delta;
        // With a time potion or a beaten boss the times still move, but neither the redraw nor
        // TimeOver is reached. The tick also means that the limit can hit 0 up to about a second
        // before TimeOver goes out.
        if (m_CountDownDelay <= 1 || StageMgr.m_BossClear || m_Use_TimePotion)
            return;

        m_CountDownDelay = 0;
        Show();
        if (m_CountDownTime == 0)
            Object.Send(nameof(DefeatFlow.TimeOver));
    }

    void Show()
    {
        var (minutes, seconds) = Math.DivRem((int)m_CountDownTime, 60);
        // Show cuts fractions off, so 10.9 seconds reads 00:10 in red, while 11.0 still reads
        // 00:11 in plain.
        var urgent = m_CountDownTime < UrgentBelow;
        small.Show($"{(urgent ? Urgent : "")}{minutes:00}:{seconds:00}");
        big.Object.Active = urgent && Mode != PlayMode.Arena;
        if (big.Object.Active)
            big.Text = small.Text;
    }
}
