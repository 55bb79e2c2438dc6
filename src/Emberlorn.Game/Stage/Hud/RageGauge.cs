/*
 * Turns damage taken into rage and rage into a timed berserk state. Add_Anger fills the gauge and
 * switches the state on; OnFrame runs its time down, lets an idle gauge sink and redraws. The
 * state itself lives in the Fighter's m_BerserkerMode_On. OnCreate turns the component off in the
 * tutorial, and also for a hero with the full berserker set, who gets a fixed display instead.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>Fills with the damage that the hero takes and, when full, sends him berserk for some seconds.</summary>
sealed class RageGauge(SceneObject widgets) : BattleComponent
{
    /// <summary>The share of his hit points whose loss fills the gauge.</summary>
    const float FillingShare = 0.8f;

    const float CalmAfter = 5;
    /// <summary>
    /// A quarter of a percent per second, so a full gauge would take 400 seconds to empty.
    /// </summary>
    const float CalmPerSecond = 0.0025f;

    readonly Label caption = widgets.LabelAt("Label_Rage");
    readonly Label clock = widgets.LabelAt("Label_Time");
    readonly Image bar = widgets.ImageAt("RAGE_bar");
    readonly SceneObject fire = widgets.Child("Fire");

    float m_Anger_PlayerHP;
    float m_AngerGauge_Increase;
    float fullDuration;
    float m_Raging_Duration;

    /// <summary>Seconds since the last gain. Rage brought from the stage before keeps until there is one.</summary>
    float? m_Add_Anger_DelayTime;

    /// <summary>
    /// Kept in DataMgr and not in this component, which is how rage carries over to the next stage.
    /// </summary>
    float Gauge
    {
        get => DataMgr.AngerGauge_SavedVal;
        set => DataMgr.AngerGauge_SavedVal = value;
    }

    public void Add_Anger(long damage)
    {
        // Add_Anger is called from outside, also when OnCreate has switched this off.
        // m_Anger_PlayerHP is then still 0, and dividing by it would give infinity.
        if (!Enabled)
            return;
        m_Add_Anger_DelayTime = 0;
        // If m_Anger_PlayerHP is 800 and the increase is 1, a hit of 200 adds 0.25. Whatever goes
        // beyond 1 is dropped when the gauge fills.
        Gauge += damage / m_Anger_PlayerHP * m_AngerGauge_Increase;
        if (Gauge >= 1)
            (Gauge, Fighter.m_BerserkerMode_On) = (0, true);
        DisplayAngerUI();
    }

    protected override void OnCreate()
    {
        if (Mode == PlayMode.Tutorial)
            Enabled = widgets.Active = false;
        else if (Fighter.m_BerserkerFullset)
            RageForEver();
        else
        {
            m_Anger_PlayerHP = HeroCalculateMgr.TotalStat_Helth_Power() * DataMgr.PvP_DefValue * FillingShare;
            m_AngerGauge_Increase = ItemDataMgr.Get_Anger_Gauge_Increase();
            m_Raging_Duration = fullDuration = ItemDataMgr.Get_Duration_BerserkerMode();
            DisplayAngerUI();
        }
    }

    protected override void OnFrame()
    {
        if (GameMgr.m_isPlayTime_Hold)
            return;
        // The duration is refilled as the rage ends, ready for the next one.
        if (Fighter.m_BerserkerMode_On && (m_Raging_Duration -= Time.Delta) <= 0)
            (Fighter.m_BerserkerMode_On, m_Raging_Duration) = (false, fullDuration);
        // Adding to null gives null, and comparing null gives false, so the gauge does not sink
        // before the first gain.
        if ((m_Add_Anger_DelayTime += Time.Delta) >= CalmAfter)
            Gauge = Math.Max(0, Gauge - CalmPerSecond * Time.Delta);
        DisplayAngerUI();
    }

    void RageForEver()
    {
        Enabled = false;
        fire.Active = true;
        caption.Text = " [ff00ff]" + LocalizeMgr.GetText("BERSERKER_SET");
    }

    void DisplayAngerUI()
    {
        bar.FillAmount = Gauge;
        fire.Active = clock.Object.Active = Fighter.m_BerserkerMode_On;
        if (!Fighter.m_BerserkerMode_On)
        {
            caption.Show($"{LocalizeMgr.GetText("Anger")} [ff00ff]{(int)(Gauge * 100)}%");
            return;
        }
        var (minutes, seconds) = Math.DivRem((int)m_Raging_Duration, 60);
        caption.Text = LocalizeMgr.GetText("RagingState");
        clock.Show($"{minutes:00}:{seconds:00}");
    }
}
