using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Hero;
using Emberlorn.Platform;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>Plays the hero: walks him to the nearest enemy and presses his buttons, which he may refuse as the player's.</summary>
sealed class AutoBattle : BattleComponent
{
    const float AttackRange = 6;

    /// <summary>How far beyond the course's ends an enemy is still sought.</summary>
    const float Margin = 5;

    const float OutOfSight = 100;
    const int SkillChanceInNine = 4;

    float m_MobDistTime;
    float m_AtkTime;
    float m_NearMobDist = OutOfSight;

    public bool m_IsAutoPlay { get; private set; }
    public bool m_IsAutoSkill { get; private set; }

    /// <summary>A scripted scene has the hero.</summary>
    public bool m_StopAutoPlay { get; set; }

    /// <summary>A swing roots a swordsman, but the archer would run through his target and shoot past it.</summary>
    bool HasClearShot =>
        Hero is HeroController_Archer
        && Math.Abs(m_NearMobDist) < AttackRange
        && Math.Sign(m_NearMobDist) == Fighter.Facing;

    /// <summary>Presses a fighter's attack if his target is near enough, and now and then one of his skills first.</summary>
    public static void Strike(Fighter fighter, float distance, bool useSkills)
    {
        if (Math.Abs(distance) >= AttackRange)
            return;
        if (useSkills && fighter.Run.Random.Range(1, 10) <= SkillChanceInNine)
            RandomSkill(fighter);
        fighter.On_Atk();
    }

    /// <summary>Takes up the player's choices of last time.</summary>
    public void NormalStage_SetAuto() => Switch(DataMgr.IS_AUTOPLAY, DataMgr.IS_AUTOSKILL);

    public void AutoPlay_Click()
    {
        if (m_IsAutoPlay)
        {
            DataMgr.IS_AUTOSKILL = false;
            Hero.SetJoyStick(0);
        }
        DataMgr.IS_AUTOPLAY = !m_IsAutoPlay;
        NormalStage_SetAuto();
    }

    public void AutoSkill_Click()
    {
        if (!m_IsAutoPlay)
            return;
        Switch(play: true, skills: !m_IsAutoSkill);
        if (Mode != PlayMode.Arena)
            DataMgr.IS_AUTOSKILL = m_IsAutoSkill;
    }

    protected override void OnCreate() => Switch(play: false, skills: false);

    protected override void OnFirstFrame()
    {
        if (Mode == PlayMode.Arena)
            Start(TakeOver());
    }

    protected override void OnFrame()
    {
        if (Run.Input.WasPressed(Key.F1))
            AutoPlay_Click();
        if (Run.Input.WasPressed(Key.F2))
            AutoSkill_Click();
        if (m_StopAutoPlay)
            return;

        if (StageMgr.m_Wait_NextFloor)
            Hero.SetJoyStick(0);
        else if (m_IsAutoPlay && !GameMgr.IsOver && !StageMgr.m_BossClear)
            Play(period: Fighter.m_DistCheckTime);
    }

    /// <summary>The first slot has nine chances in 39 and the others ten.</summary>
    static void RandomSkill(Fighter fighter) => fighter.On_Skill(fighter.Run.Random.Range(1, 40) / 10 + 1);

    /// <summary>The arena is fought automatically, whatever the player's choices, until he switches that off.</summary>
    IEnumerator<Wait> TakeOver()
    {
        yield return Wait.Seconds(ArenaTimes.WarmUpSeconds);
        Switch(play: true, skills: true);
    }

    void Switch(bool play, bool skills)
    {
        (m_IsAutoPlay, m_IsAutoSkill) = (play, skills);
        var controls = GameMgr.m_Button_Controll;
        Light("Btn_AutoPlay", play);
        Light("Btn_AutoSkill", skills);
        var attack = controls.Child("Button_Group/Button_Atk");
        (attack.Clickable, attack.Child("Blind").Active) = (!play, play);

        void Light(string name, bool on)
        {
            var button = controls.Child(name);
            (button.Child("Label").Alpha, button.Child("Ring").Active) = (on ? 1 : 0.5f, on);
        }
    }

    void Play(float period)
    {
        if ((m_MobDistTime += Time.Delta) >= period)
        {
            m_MobDistTime = 0;
            Check_Distance_Move();
        }
        if ((m_AtkTime += Time.Delta) > period)
        {
            m_AtkTime = 0;
            Strike(Fighter, m_NearMobDist, m_IsAutoSkill);
        }

        // The bow queues nothing, so a press that came just before its reload ended would cost a whole period.
        if (HasClearShot)
            Fighter.On_Atk();
    }

    void Check_Distance_Move()
    {
        m_NearMobDist = GameMgr.m_Avatar.LocalX >= StageMgr.m_EndPoint ? -OutOfSight : OutOfSight;
        var anyone = Seek(Tags.Monster) | Seek(StageMgr.ChiefTag);
        Hero.SetJoyStick(anyone && !HasClearShot ? Math.Sign(m_NearMobDist) : 0);
    }

    /// <summary>Takes the nearest enemy of a tag if it is the nearest yet, and tells whether any is on the course.</summary>
    bool Seek(string tag)
    {
        var anyone = false;
        foreach (var enemy in Scene.WithTag(tag))
        {
            if (enemy.LocalX <= ICourse.FixedStartPoint - Margin || enemy.LocalX >= StageMgr.m_EndPoint + Margin)
                continue;
            anyone = true;
            var distance = enemy.LocalX - GameMgr.m_Avatar.LocalX;
            if (Math.Abs(distance) < Math.Abs(m_NearMobDist))
                m_NearMobDist = distance;
        }
        return anyone;
    }
}
