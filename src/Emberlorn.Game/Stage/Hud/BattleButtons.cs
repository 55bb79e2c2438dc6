/*
 * Turns the battle buttons into calls on the hero. ControlsLayout binds its buttons to these
 * methods by name, while the companion's key is polled here each frame.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Hero;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Stage;

/// <summary>Passes the battle buttons on to the hero.</summary>
sealed class BattleButtons : BattleComponent
{
    /// <summary>The attack button's lock ends on this beat, however soon after a press that is.</summary>
    const float AttackBeat = 0.2f;

    float m_AtkDelay_Time;
    bool m_IsAtkDelay;

    public void OnHold_ATK()
    {
        // Press and hold both end up here, so this lock is what limits a held button to one attack
        // per beat. Auto play ignores the button.
        if (m_IsAtkDelay || Object.Get<AutoBattle>().m_IsAutoPlay)
            return;
        m_IsAtkDelay = true;
        Fighter.On_Atk();
    }

    public void OnPress_JUMP() => Fighter.On_Jump();

    public void OnPress_Rolling() => Fighter.On_Rolling();

    public void OnPress_Skill01() => Fighter.On_Skill(1);

    public void OnPress_Skill02() => Fighter.On_Skill(2);

    public void OnPress_Skill03() => Fighter.On_Skill(3);

    public void OnPress_Skill04() => Fighter.On_Skill(4);

    public void OnPress_Friend() => Hero.On_Friend();

    protected override void OnCreate()
    {
        if (DataMgr.HeroClass == HeroClass.Archer)
            GameMgr.m_Button_Controll.ImageAt("Button_Group/Button_Atk/Icon").SpriteName = "Icon_Bow";
    }

    protected override void OnFrame()
    {
        if (GameMgr.PressedKeyOf(GameMgr.m_Button_Controll.Child(FriendButton.Name), HudKeys.Friend))
            OnPress_Friend();
        // The timer runs all the time and is not restarted by a press: one made when it reads 0.15
        // is unlocked about 0.05 seconds later.
        if (m_AtkDelay_Time < AttackBeat)
            m_AtkDelay_Time += Time.Delta;
        else
            (m_AtkDelay_Time, m_IsAtkDelay) = (0, false);
    }
}
