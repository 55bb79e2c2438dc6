using Emberlorn.Game.Combat;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Tweens;

namespace Emberlorn.Game.Bosses;

/// <summary>
/// Runs a boss's sheet: each frame it walks, or starts the attack of the band that its target stands in. It does not
/// look again until the attack and its rest are over, so an attack aims at where the target stood.
/// </summary>
abstract class BossBehaviour : BossMonsterInfo
{
    const float SmokeHeight = -4;

    SceneObject? hitAnchor;
    bool m_Move;

    public abstract BossSheet Sheet { get; }

    /// <summary>The rest after the running attack.</summary>
    public float RestSeconds { get; set; }

    public sealed override SceneObject m_HitObjTran =>
        hitAnchor ??= Sheet.HitAnchor is { } path ? Object.Child(EnemyFigure.RigName).Child(path) : Figure.Heart;

    /// <summary>Whether it waits behind another boss in place of walking.</summary>
    protected abstract bool m_Stop { get; }

    protected bool m_Disable => Is_Blizzard_Frozen || Roaring_Disable;
    protected bool IsOffCourse => IsBeyondCourse(0);

    public override void Init()
    {
        base.Init();
        m_Move = false;
    }

    /// <summary>The event by which a clip turns the boss to its target.</summary>
    public void SetDirection() => FaceTarget();

    protected override void OnFrame()
    {
        if (Battle is null || m_Hit || m_Die || m_IsAtk || m_SkillHit || !Update_Target())
            return;
        if (Battle.IsOver)
        {
            if (m_Move)
                AnimSet(Pose.Idle);
        }
        else if (!m_Disable)
        {
            Decide();
            if (Sheet.Turning == Turning.Always || Sheet.Turning != Turning.InAttacks && !m_IsAtk)
                FaceTarget();
        }
    }

    protected virtual void Decide()
    {
        if (IsStray && Sheet.Walks)
        {
            ComeBack();
            return;
        }
        foreach (var band in Sheet.Bands)
        {
            if (!band.Holds(Distance))
                continue;
            if (band.Pick(this) is { } attack)
                Attack(attack);
            else
                MoveToPc();
            return;
        }
        Approach();
    }

    protected void Attack(AttackStep[] steps)
    {
        m_Move = false;
        Start(AtkToPc(steps));
    }

    protected void Approach()
    {
        var range = Quarry.m_MoveToPc_Dist;
        m_Move = !m_Stop && (m_Move || Distance < range || Distance == range && Sheet.WalksAtChaseRange);
        if (m_Stop)
            AnimSet(Pose.Idle);
        MoveToPc();
    }

    /// <summary>Sets off however far away its target is.</summary>
    protected void Walk()
    {
        m_Move = true;
        MoveToPc();
    }

    protected override void Flinch(bool disabled)
    {
        if (!Sheet.BreaksOff)
            base.Flinch(disabled);
        else if (disabled)
            BreakOff();
    }

    protected virtual void BreakOff()
    {
        Object.CancelTweens();
        Stop(nameof(AtkToPc));
        m_IsAtk = false;
        AnimSet(Pose.Idle);
    }

    protected override void Die()
    {
        base.Die();
        Figure.Smoke.LocalPosition = new(-Facing * Sheet.SmokeBehind, SmokeHeight, 0);
    }

    /// <summary>
    /// From beyond the course it walks back, however far its attacks reach, so that it cannot fight from where the
    /// hero cannot follow and auto battle never looks: the tower sends its bosses in from there.
    /// </summary>
    void ComeBack()
    {
        FaceTarget();
        if (m_Stop)
            Approach();
        else
            Walk();
    }

    /// <summary>One step towards the target, while it is on the move.</summary>
    void MoveToPc()
    {
        if (!m_Move)
            return;
        AnimSet(Pose.Walk);
        StepToTarget();
    }

    IEnumerator<Wait> AtkToPc(AttackStep[] steps)
    {
        (m_IsAtk, RestSeconds) = (true, m_AtkDelay_Value);
        foreach (var wait in AttackStep.Play(steps, this))
            yield return wait;
        AnimSet(Pose.Idle);
        yield return Wait.Seconds(RestSeconds);
        m_IsAtk = false;
        if (Sheet.Turning == Turning.AtRestAndAfterAttacks && !m_Disable)
            FaceTarget();
    }
}

/// <summary>A boss that pays no heed to other bosses.</summary>
abstract class RangeBandBoss : BossBehaviour
{
    protected sealed override bool m_Stop => false;
}

/// <summary>A boss that, in the tower, waits while another stands just in front of it.</summary>
abstract class SpacingAwareBoss : BossBehaviour
{
    const float Gap = 4;

    protected override bool m_Stop => DataMgr.IS_TOWER && IsBlocked(Tags.BossMob, Gap);
}
