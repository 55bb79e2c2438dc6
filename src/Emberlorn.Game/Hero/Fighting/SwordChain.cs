/*
 * Turns attack presses into a chain of timed swings, each a routine that shows its clip, waits and
 * then calls End. Attack either sets a flag that queues the next swing or calls Begin, which picks
 * the routine. End starts the queued swing, or goes idle and opens a window in which one more
 * press carries the chain on. Atk02 and Atk03 mark their swing both while it is queued and while
 * it runs, so the order in which they are tested and cleared decides what a press means.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Tweens;

namespace Emberlorn.Game.Hero;

/// <summary>
/// The sword's chain of swings, A, B, C and A again. A press during a swing queues the next, and one soon after it
/// starts the next. Swing A has other forms at a run and in the air.
/// </summary>
sealed class SwordChain(Fighter fighter) : BasicAttacks(fighter)
{
    const float LowestAirSwing = 2.4f;

    // Swings A, B and C are running or queued; the second air swing is queued.
    bool Atk01;
    bool Atk02;
    bool Atk03;
    bool m_JumpAtk1;

    Routine swing;
    (Swing Next, double ClosesAt) window;

    enum Swing
    {
        A,
        B,
        C,
    }

    public override bool HoldsStill => Atk01 || Atk02 || Atk03;
    public override bool IsSwinging => swing.IsRunning;

    /// <summary>
    /// Multiplies the seconds of a swing, while the animator gets 2 minus it. At 0.75 the 0.38
    /// seconds of Atk_A take 0.285 and the clip plays at 1.25.
    /// </summary>
    float A => Pace.m_AtkSpeed_Value;

    /// <summary>
    /// Drops the queue along with the running swing but leaves the window open; Disarm closes that.
    /// </summary>
    public override void EndSwings()
    {
        swing.Stop();
        Atk01 = Atk02 = Atk03 = m_JumpAtk1 = false;
    }

    public override void Resume()
    {
        // Swing A is not taken up again, but a B or C that is still marked starts from its
        // beginning.
        Atk01 = false;
        if (Atk02 || Atk03)
            Begin(Atk02 ? Swing.B : Swing.C);
        else
            Fighter.AnimIdle();
    }

    public override void Disarm() => window = default;

    protected override void Attack()
    {
        // C is queued or running, and nothing can be queued behind it.
        if (Atk03)
            return;
        if (Time.Now < window.ClosesAt)
            FollowUp();
        else if (Fighter.ShowAtkCombo)
            Atk02 = true;
        else if (Fighter.Footwork.IsJumpUp && Atk01 && !m_JumpAtk1)
            m_JumpAtk1 = true;
        else if (Atk01)
            Atk02 = true;
        else if (Atk02 && !Fighter.Footwork.IsJumpUp)
            Atk03 = true;
        else
            Begin(Swing.A);
    }

    void FollowUp()
    {
        var next = window.Next;
        window = default;
        // Marks the swing as a queued one would be, so that a press during B finds Atk02 set and
        // queues C.
        Atk02 |= next == Swing.B;
        Atk03 |= next == Swing.C;
        Begin(next);
    }

    void Begin(Swing next)
    {
        var inAir = next == Swing.A && Fighter.Footwork.IsJumpUp;
        // Too low for an air swing: the press is dropped before anything is stopped or changed.
        if (inAir && Object.LocalY <= LowestAirSwing)
            return;

        // When End calls this, the routine being stopped is the caller itself, so End has to stay
        // the last step of each swing.
        swing.Stop();
        Figure.Speed = Pace.m_AtkSpeed_Anim_Value;
        if (!inAir && Fighter.Finisher.IsAtkCombo)
        {
            Fighter.Finisher.AtkCombo01();
            return;
        }

        Atk01 = next == Swing.A;
        // Set for each swing, because the air smash leaves another name on the weapon.
        Figure.m_PcBullet.Name = HitName.Atk;
        Fighter.Atk_Direction();
        swing = Start(
            next switch
            {
                Swing.B => Atk_B(),
                Swing.C => Atk_C(),
                _ when inAir => Atk_A_Air(),
                _ when Figure.Gait == Gait.Run => Atk_A_Run(),
                _ => Atk_A(),
            },
            name: null
        );
    }

    void End(Swing next, bool queued)
    {
        if (queued)
        {
            Begin(next);
            return;
        }
        Fighter.AnimIdle();
        window = (next, Time.Now + Atkdelay_Time);
    }

    void Show(string clip, float fade, string sound)
    {
        Figure.Animator.CrossFade(clip, fade * A);
        Sound.Play(sound);
    }

    void Lunge(float distance, float seconds)
    {
        if (!Fighter.m_RoadEnd)
            Fighter.Slide(distance, seconds * A);
    }

    IEnumerator<Wait> Atk_A()
    {
        Show(HeroClip.SwingA, 0.05f, "Attack01");
        Lunge(2 * Fighter.InputSide, 0.25f);
        yield return Seconds(0.15f * A);
        Fighter.ShowFX(Flash.Slash);
        yield return Seconds(0.23f * A);
        End(Swing.B, Atk02);
    }

    IEnumerator<Wait> Atk_A_Run()
    {
        // Read once, so that clip, sound and length agree even if he reaches the end of the road
        // during the swing.
        var cornered = Fighter.m_RoadEnd;
        Show(cornered ? HeroClip.SwingC : HeroClip.RunningSwing, 0.05f, cornered ? "Attack02" : "Shouting");
        yield return Seconds(0.1f * A);
        Lunge(3 * Fighter.Facing, 0.16f);
        yield return Seconds((cornered ? 0.32f : 0.28f) * A);
        End(Swing.B, Atk02);
    }

    IEnumerator<Wait> Atk_A_Air()
    {
        var height = Object.LocalY;
        Fighter.Footwork.HandOverJump();
        Show(HeroClip.AirSwing, 0.05f, "Attack_Air01");
        yield return Seconds(0.1f * A);
        Fighter.ShowFX(Flash.Slash);
        // Halts the jump's arc, which leaves him hanging until a tween moves him.
        Fighter.m_Pc_Move.m_IsMove = false;
        yield return Seconds(0.2f * A);

        // Looked at only once, so the second press must come within the first 0.3 seconds, times
        // the pace. From height 4 the smash rises to 7 and then drops.
        if (m_JumpAtk1)
        {
            Show(HeroClip.AirSmash, 0.05f, "Attack_Air02");
            Figure.m_PcBullet.Name = HitName.AtkX2;
            Object.MoveYTo(height + 3, 0.15f * A, Ease.SineIn);
            yield return Seconds(0.3f * A);
            yield return Drop(0.2f * A);
            Fighter.ShowFX(Flash.Dust);
            yield return Seconds(0.2f * A);
        }
        else
        {
            // The fall takes longer from higher up: 0.2 seconds from height 4 at a pace of 1.
            yield return Drop(0.05f * height * A);
        }

        m_JumpAtk1 = false;
        Fighter.Footwork.EndJump();
        if (!Atk02)
            Figure.Animator.CrossFade(HeroClip.Idle, 0.1f);
        End(Swing.B, Atk02);
    }

    Wait Drop(float seconds)
    {
        Object.MoveYTo(0, seconds, Ease.SineIn);
        return Seconds(seconds);
    }

    IEnumerator<Wait> Atk_B()
    {
        Show(HeroClip.SwingB, 0.1f, "Attack01");
        yield return Seconds(0.2f * A);
        Fighter.ShowFX(Flash.Backswing);
        Lunge(2 * Fighter.InputSide, 0.15f);
        yield return Seconds(0.22f * A);
        // Cleared before C begins, because Resume tests Atk02 first and would otherwise answer a
        // broken-off C with B.
        Atk02 = false;
        End(Swing.C, Atk03);
    }

    IEnumerator<Wait> Atk_C()
    {
        Show(HeroClip.SwingC, 0.1f, "Attack02");
        yield return Seconds(0.1f * A);
        Lunge(2.4f * Fighter.Facing, 0.16f);
        yield return Seconds(0.32f * A);
        End(Swing.A, queued: false);
    }
}
