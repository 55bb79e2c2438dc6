/*
 * Moves a fighter in two ways: OnFrame walks or runs him from the input while he is free, and
 * routines carry him through jumps, rolls and knock-backs. Each routine raises its flag, which
 * Fighter reads to decide whether he is free, helpless or invulnerable, and lowers it at the end.
 * Code that stops a routine early must therefore lower the flag itself, as EndJump and Halt do.
 */
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Tweens;

namespace Emberlorn.Game.Hero;

/// <summary>How a fighter gets about: walking, running, jumping, rolling, and being thrown.</summary>
sealed class Footwork(Fighter fighter) : FighterPart(fighter)
{
    const float DeadZone = 0.01f;
    const float WalkSeconds = 0.1f;
    const float WalkSpeed = 6;
    const float RunSpeed = 10;
    const float JumpLength = 6.5f;
    const float JumpHeight = 4.5f;
    const float RollLength = 7;
    const float KnockBackSeconds = 2;

    float m_TimeToRun;

    /// <summary>In a jump, or in an air swing that began with one.</summary>
    public bool IsJumpUp { get; private set; }

    public bool IsRolling { get; private set; }
    public bool IsKnockBack { get; private set; }

    /// <summary>
    /// One spring at a time: a press during another move is dropped, not queued.
    /// </summary>
    bool CanSpring => !(Fighter.IsHelpless || IsJumpUp || IsRolling || Fighter.ShowAtkCombo || Fighter.IsSkillAll);

    public void Jump()
    {
        if (CanSpring)
            Start(JumpUp());
    }

    public void Roll()
    {
        if (CanSpring)
            Start(Rolling());
    }

    /// <summary>
    /// Skips CanSpring, so it also takes him out of a jump.
    /// </summary>
    public void Knock_Back() => Start(KnockBack());

    /// <summary>
    /// Fighter.AnimIdle calls this; with the timer at zero, his next steps are walked before he
    /// runs again.
    /// </summary>
    public void Stand()
    {
        EndJump();
        (Figure.Gait, Figure.Speed, m_TimeToRun) = (Gait.Idle, 1, 0);
    }

    /// <summary>Leaves the landing to another action; until then he still counts as jumping.</summary>
    public void HandOverJump() => Stop(nameof(JumpUp));

    /// <summary>He no longer counts as jumping. His arc, if he has one, goes on.</summary>
    public void EndJump()
    {
        HandOverJump();
        IsJumpUp = false;
    }

    /// <summary>Ends every move where he is.</summary>
    public void Halt()
    {
        StopAll();
        IsJumpUp = IsRolling = IsKnockBack = Fighter.m_Pc_Move.m_IsMove = false;
    }

    protected override void OnFrame()
    {
        var moves = Math.Abs(Fighter.m_JoyBtn_PozX) >= DeadZone;
        // Recorded even while he is not free to move.
        if (moves)
            Fighter.m_DirLeft = Fighter.InputSide < 0;
        if (!Fighter.IsFree)
            return;

        if (moves)
            Stride();
        else
            Fighter.AnimIdle();
        Fighter.Atk_Direction();
    }

    void Stride()
    {
        // Read before this frame is added: at 0.03 s a frame, the steps at 0, 0.03, 0.06 and 0.09
        // are walked and the one at 0.12 is run.
        var runs = m_TimeToRun >= WalkSeconds;
        m_TimeToRun += Time.Delta;
        (Figure.Gait, Figure.Speed) = (runs ? Gait.Run : Gait.Walk, Pace.m_MoveSpeed_Anim_Value);
        // The bound counts only in the direction he faces, so turning round lets him walk back.
        if (!Fighter.m_RoadEnd)
            Object.LocalX += Fighter.Facing * Pace.m_MoveSpeed_Anim_Value * (runs ? RunSpeed : WalkSpeed) * Time.Delta;
    }

    /// <summary>
    /// The turn comes before the callers measure their distance, since m_RoadEnd and RoomAhead
    /// depend on his facing.
    /// </summary>
    void Spring()
    {
        Fighter.HideFX();
        Fighter.Attacks.EndSwings();
        Fighter.Atk_Direction();
    }

    IEnumerator<Wait> JumpUp()
    {
        Spring();
        (IsJumpUp, Figure.Speed) = (true, 1);
        Figure.Animator.Play(HeroClip.Jump);
        Fighter.m_Pc_Move.GoJump(Fighter.m_RoadEnd ? 0 : Fighter.InputSide * JumpLength, JumpHeight, 0.35f);
        yield return Seconds(0.45f);
        Fighter.Atk_Direction();
        yield return Seconds(0.2f);
        IsJumpUp = false;
        // A ground swing that was begun in the air ends by itself.
        if (!Fighter.Attacks.IsSwinging)
            Fighter.AnimIdle();
    }

    IEnumerator<Wait> Rolling()
    {
        Spring();
        (IsRolling, Figure.Gait, Figure.Speed) = (true, Gait.Roll, Pace.m_MoveSpeed_Anim_Value);
        // Must precede Slide, whose own tween it would otherwise cancel.
        Object.CancelTweens();
        // The factor times only the slide; the roll itself lasts by the move value. With an attack
        // value of 0.5 and a move value of 1, he covers the ground in 0.3 s of a 0.6 s roll.
        var factor = Fighter.Sheet.RollsAtMovePace ? Pace.m_MoveSpeed_Value : Pace.m_AtkSpeed_Value;
        Fighter.Slide(Fighter.RoomAhead(RollLength), 0.6f * factor, Ease.QuadOut);
        yield return Seconds(0.2f * Pace.m_MoveSpeed_Value);
        Sound.Play("Rolling");
        yield return Seconds(0.4f * Pace.m_MoveSpeed_Value);
        (IsRolling, Figure.Gait) = (false, Gait.None);
        // Works only after IsRolling is cleared, as AnimIdle refuses while he evades.
        Fighter.AnimIdle();
    }

    IEnumerator<Wait> KnockBack()
    {
        (IsKnockBack, Figure.Speed, m_TimeToRun) = (true, 1, 0);
        // Launched before Interrupt, which drops him to the ground if m_IsMove is false. He flies
        // 2 units against his facing.
        Fighter.m_Pc_Move.GoJump(Fighter.m_RoadEnd ? 0 : -2 * Fighter.Facing, 3, 0.26f);
        Fighter.Interrupt();
        Figure.Animator.Play(HeroClip.KnockBack);
        Sound.Play("PcKnock");
        yield return Seconds(KnockBackSeconds);
        IsKnockBack = false;
    }
}
