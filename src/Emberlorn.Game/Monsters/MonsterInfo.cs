using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Platform;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Tweens;

namespace Emberlorn.Game.Monsters;

/// <summary>A normal monster: it chases, attacks as its kind's sheet says, is thrown about by hits, and dies.</summary>
abstract class MonsterInfo : EnemyInfo
{
    /// <summary>How far behind the monster in front it waits.</summary>
    const float QueueGap = 3;

    /// <summary>Behind a slower monster it halts every few frames, which must not show.</summary>
    const float ShuffleSeconds = 0.2f;

    /// <summary>Beyond the course by this much, hits push it no farther.</summary>
    const float PushMargin = 2;

    const float PointBlank = 2;
    const float PointBlankPush = 1.8f;
    const float CorpseSeconds = 3;

    /// <summary>Nearer to its target than this, it would turn back and forth.</summary>
    const float TurnGap = 0.1f;

    /// <summary>How long it takes to stand down once the hero has fallen.</summary>
    const float StandDownSeconds = 0.5f;

    /// <summary>How much longer a heavy blow keeps off other hits when the ice holds it upright.</summary>
    const float FrozenLock = 0.8f;

    bool m_Move;
    double lastStep;
    float heroDownFor;

    /// <summary>Its attack, up to the pause that follows.</summary>
    protected abstract AttackStep[] Attack { get; }

    /// <summary>The seconds by which its pause after an attack is shorter than the table's.</summary>
    protected virtual float PauseCut => 0;

    protected sealed override bool IsBoss => false;
    protected sealed override string IceTemplate => "Frozen_Obj/Frozen_Size1";
    protected sealed override bool IsCountered => Row.SuperArmor && IsSwinging;

    bool IsSwinging => Figure.Animator.State == Row.AtkAnimName;

    public sealed override void Init()
    {
        base.Init();
        m_Move = false;
    }

    public sealed override void AnimSet(string flag)
    {
        if (!Is_Blizzard_Frozen)
            base.AnimSet(flag);
    }

    protected sealed override void OnFrame()
    {
        if (Battle is null || m_Die)
            return;
        if (!Battle.m_BattleStart)
        {
            AnimSet(Pose.Idle);
            return;
        }
        if (!Update_Target() || m_Hit)
            return;

        heroDownFor = Battle.IsOver ? heroDownFor + Time.Delta : 0;
        if (Battle.IsOver)
            PcOver();
        else if (!Is_Blizzard_Frozen && !Roaring_Disable)
            Chase();
    }

    protected void Throw(string sprite, Vector2 force, Flight flight = Flight.Pointing, float lifetime = 2) =>
        Act(Steps.Do(_ => Muzzle.Throw(sprite, force, flight, lifetime)));

    protected void Fling(string sprite, Spot to) =>
        Act(Steps.Do(_ => Muzzle.Fling(sprite, new(to(this), -1), lifetime: 0.42f)));

    protected sealed override void HitReaction(string name, DamagedType type)
    {
        if (!Quarry.IsHeld)
            LookAt(Battle!.m_Avatar);
        if ((HP <= 0 || !Is_Blizzard_Frozen) && !IsBeyondCourse(PushMargin))
            Figure.Facing = PosX < TargetPosX ? 1 : -1;

        if (HP <= 0)
        {
            Hurl();
            Die();
        }
        else if (name == HitName.Frozen)
        {
            Stagger();
            Start(Disable_Blizzard_Frozen());
        }
        else if (name == HitName.Roaring)
        {
            Stagger();
            Start(Roaring_Disable_Skill());
        }
        else if (name is HitName.Skill or HitName.Combo)
        {
            StopAtk();
            Start(Is_Blizzard_Frozen ? Recover(DataMgr.SkillHit_Delay + FrozenLock) : KnockBack(), name: null);
        }
        else
        {
            if (type == DamagedType.Arrow)
                StopAtk();
            else if (type != DamagedType.PetAttack && !Row.SuperArmor && !(Row.NoHitAct && IsSwinging))
                Stagger();
            RecoverFromLightHit(name);
        }
    }

    protected sealed override IEnumerator<Wait> BeRed()
    {
        yield return Wait.Seconds(0.1f);
        Figure.Tint(Colour.White);
        yield return Wait.Seconds(0.12f);
        Figure.Tint(Is_Blizzard_Frozen ? EnemyFigure.Frost : Colour.Black);
    }

    protected sealed override void Die()
    {
        base.Die();
        Sound.Play("Mob_01_Die");
        if (!TutorialDataMgr.m_bTutorial)
            Run.Get<Spoils>().Pay(this, Battle!, drops: !DataMgr.IS_TOWER && !DataMgr.IS_SANCTUARY);
        Start(DieAct());
        Tell(BattleMessage.AddClearMob, new KillReport(Object, CorpseSeconds));
    }

    void Chase()
    {
        if (Distance > Row.AtkDist && Distance <= Quarry.m_MoveToPc_Dist || IsStray)
        {
            m_Move = !IsBlocked(Tags.Monster, QueueGap);
        }
        else if (Distance <= Row.AtkDist && !m_IsAtk)
        {
            m_Move = false;
            Start(AtkToPc());
        }

        if (m_Move && !m_IsAtk)
            MoveToPc();
        else if (Flag == Pose.Walk && Time.Now > lastStep + ShuffleSeconds)
        {
            AnimSet(Pose.Idle);
        }
        if (Distance >= TurnGap && !Is_NoFlip)
            FaceTarget();
    }

    /// <summary>One step towards the target, walking.</summary>
    void MoveToPc()
    {
        AnimSet(Pose.Walk);
        StepToTarget();
        lastStep = Time.Now;
    }

    IEnumerator<Wait> AtkToPc()
    {
        m_IsAtk = true;
        foreach (var wait in AttackStep.Play(Attack, this))
            yield return wait;
        AnimSet(Pose.Idle);
        Is_NoFlip = false;
        yield return Wait.Seconds(m_AtkDelay_Value - PauseCut);
        m_IsAtk = false;
    }

    void StopAtk()
    {
        Stop(nameof(AtkToPc));
        m_IsAtk = Is_NoFlip = false;
        // With the attack's flag still up, the next attack would not start its clip anew.
        AnimSet(Pose.Idle);
    }

    void PcOver()
    {
        Object.CancelTweens();
        if (heroDownFor >= StandDownSeconds)
            AnimSet(Pose.Idle);
    }

    void Stagger()
    {
        StopAtk();
        if (Is_Blizzard_Frozen)
            return;
        AnimSet(Pose.None);
        Figure.Animator.Play(Pose.StaggerState);
        Push(strength: 1, seconds: 0.35f);
    }

    void Hurl() => Push(strength: 1.5f, seconds: 0.55f);

    /// <summary>Drives it backwards.</summary>
    void Push(float strength, float seconds)
    {
        Object.CancelTweens();
        if (IsBeyondCourse(PushMargin))
            return;

        var distance = Row.HitBackDist + (Math.Abs(Battle!.m_Avatar.LocalX - PosX) < PointBlank ? PointBlankPush : 0);
        Object.MoveXTo(Object.LocalX - Facing * strength * distance, seconds, Ease.ExpoOut);
    }

    IEnumerator<Wait> KnockBack()
    {
        Hurl();
        AnimSet(Pose.None);
        Figure.Animator.Play(Pose.FallState);
        yield return Wait.Seconds(DataMgr.SkillHit_Delay + 1);
        AnimSet(Pose.GettingUp);
        yield return Wait.Seconds(0.1f);
        m_Hit = false;
    }

    IEnumerator<Wait> Disable_Blizzard_Frozen()
    {
        Is_Blizzard_Frozen = true;
        yield return Wait.Seconds(DataMgr.NormalAtk_Delay);
        (m_Hit, Figure.Animator.Speed, Figure.Iced) = (false, 0, true);
        yield return Wait.Seconds(DataMgr.FronzenDurarion);
        (Is_Blizzard_Frozen, Figure.Animator.Speed, Figure.Iced) = (false, 1, false);
        Figure.Tint(Colour.Black);
    }

    IEnumerator<Wait> DieAct()
    {
        yield return Wait.Seconds(1.8f);
        Wounds.HideNumbers();
        Start(Figure.Blink(6, 0.16f));
    }
}
