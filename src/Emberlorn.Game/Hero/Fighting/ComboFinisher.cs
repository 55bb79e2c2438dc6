/*
 * Counts landed hits and, once enough have earned it, plays a finisher driven by its own animation
 * clip. CountHit raises IsAtkCombo; AtkCombo01 starts the clip, whose numbered events reach
 * ComboAnim_Event and run the turn, leap, drop and slash. IsShowing holds from AtkCombo01 until
 * the closing End or BreakOff, and meanwhile Fighter counts him as evading: invulnerable, and
 * unable to walk, jump or roll.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Game.Hero.Avatar;
using Emberlorn.Platform.Tweens;

namespace Emberlorn.Game.Hero;

/// <summary>Counts a fighter's hits, and plays the finisher that they earn. Its clip calls the steps.</summary>
sealed class ComboFinisher(Fighter fighter) : FighterPart(fighter)
{
    const int m_NeedComboCnt = 8;
    const float LeapLength = 6;

    int m_AtkComboCnt;
    bool isRepeat;
    float travel;

    /// <summary>
    /// ComboAnim_Event casts the clip's event number straight to this type, so the order here must
    /// match the clip's numbers.
    /// </summary>
    enum Step
    {
        Shout,
        Aim,
        Leap,
        Hang,
        Drop,
        Slash,
        Land,
        End,
    }

    /// <summary>Hits landed since he was last hit.</summary>
    public int m_ComboCnt { get; private set; }

    /// <summary>The next ground swing will be the finisher.</summary>
    public bool IsAtkCombo { get; private set; }

    public bool IsShowing { get; private set; }

    float LeapHeight =>
        !Fighter.IsBerserk ? 5
        : isRepeat ? 7
        : 4;

    public void CountHit()
    {
        m_ComboCnt++;
        // The ninth hit since the last reset makes 9 > 8 and earns the finisher.
        IsAtkCombo |= ++m_AtkComboCnt > m_NeedComboCnt;
    }

    /// <summary>Starts the count again. A finisher that was earned stays earned.</summary>
    public void ResetCount() => m_ComboCnt = m_AtkComboCnt = 0;

    public void AtkCombo01()
    {
        (IsShowing, isRepeat) = (true, false);
        // Otherwise the jump's routine would still turn him in mid-finisher; IsJumpUp is cleared
        // by Halt at Aim.
        Fighter.Footwork.HandOverJump();
        Figure.Animator.CrossFade(HeroClip.Finisher, 0.1f * Pace.m_AtkSpeed_Value);
    }

    /// <summary>
    /// Leaves IsAtkCombo set, so a finisher cut short is still earned.
    /// </summary>
    public void BreakOff() => IsShowing = false;

    protected override void OnCreate() => Object.Get<AnimEvent_PC>(HeroAvatar.RigPath).ComboStep += ComboAnim_Event;

    void ComboAnim_Event(int number)
    {
        Figure.m_PcBullet.Name = HitName.Combo;
        switch ((Step)number)
        {
            case Step.Shout:
                Fighter.Atk_Direction();
                Fighter.Stage?.ShowBubble(LocalizeMgr.GetText("COMBO_SLASH"), 1.5f);
                (Figure.m_PcBullet.Name, m_AtkComboCnt) = (HitName.Atk, 0);
                break;
            case Step.Aim:
                Fighter.Footwork.Halt();
                // Fixed here for Leap: 6 facing right, -6 facing left, 0 without input or beyond
                // the bound.
                travel = Fighter.InputSide == 0 || Fighter.m_RoadEnd ? 0 : LeapLength * Fighter.Facing;
                break;
            case Step.Leap:
                Fighter.m_Pc_Move.GoJump(travel, Object.LocalY + LeapHeight, 0.18f);
                break;
            case Step.Hang:
                Fighter.m_Pc_Move.m_IsMove = false;
                Sound.Play("Shouting");
                break;
            case Step.Drop:
                Object.MoveYTo(0, 0.2f, Ease.ExpoInOut);
                break;
            case Step.Slash:
                Fighter.ShowFX(Flash.Finisher);
                Sound.Play("Attack02");
                break;
            case Step.Land:
                Fighter.ShowFX(Flash.Dust);
                Sound.Play("GroundDown");
                break;
            // IsShowing stays true for the second showing, whose End falls through to the next
            // case because isRepeat is set.
            case Step.End when Fighter.IsBerserk && !isRepeat:
                isRepeat = true;
                Figure.Animator.Play(HeroClip.Finisher);
                break;
            case Step.End:
                (IsAtkCombo, IsShowing, Figure.m_PcBullet.Name) = (false, false, HitName.Atk);
                // Must follow the cleared IsShowing, because AnimIdle does nothing while it is
                // true.
                Fighter.Attacks.Resume();
                break;
        }
    }
}
