using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Platform;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Monsters;

/// <summary>
/// What normal monsters and bosses share: their numbers, their target, the damage they take and their rewards. Outside
/// a battle an enemy only stands there.
/// </summary>
abstract class EnemyInfo : GameComponent
{
    /// <summary>Beyond the course by this much an enemy walks back before anything else, whatever the range.</summary>
    const float StrayMargin = 4;

    const float RoarSeconds = 5;
    const float BatLock = 0.2f;

    SceneObject battleObject = null!;

    /// <summary>The key of its row in the monster table; the template sets it.</summary>
    public int m_MonIndex { get; set; }

    public MonsterTableMgr.MonInfo Row { get; private set; } = null!;
    public EnemyFigure Figure { get; private set; } = null!;
    public IFighter Hero { get; private set; } = null!;
    public ICourse Course { get; private set; } = null!;
    public long HP { get; protected set; }
    public long MaxHP { get; private set; }

    // Where it and its target stood when it last looked.
    public float PosX { get; private set; }
    public float TargetPosX { get; private set; }
    public float Distance => Math.Abs(PosX - TargetPosX);

    /// <summary>-1 when the target is to its left, else 1.</summary>
    public int TargetSide => TargetPosX < PosX ? -1 : 1;

    /// <summary>-1 when it faces left, else 1.</summary>
    public int Facing => Figure.Facing;

    /// <summary>A hit is being taken, which keeps off further hits.</summary>
    public bool m_Hit { get; protected set; }

    public bool m_Die { get; protected set; }
    public bool m_IsAtk { get; protected set; }
    public bool Is_Blizzard_Frozen { get; protected set; }
    public bool Roaring_Disable { get; private set; }

    /// <summary>The one animator flag that is raised.</summary>
    public string Flag => Figure.Flag;

    /// <summary>An attack keeps it from turning.</summary>
    public bool Is_NoFlip { get; set; }

    /// <summary>What its weapon does to whom it hits, until an attack changes that.</summary>
    public string AttackTag
    {
        get => Figure.Hitboxes is [var first, ..] ? first.Tag : HitTag.Plain;
        set
        {
            foreach (var hitbox in Figure.Hitboxes)
                hitbox.Tag = value;
        }
    }

    protected IBattle? Battle { get; private set; }
    protected Muzzle Muzzle =>
        new(Figure.Bone(Muzzle.BoneName), Facing, Team.Enemy, HitName.OfMonster(m_MonIndex), AttackTag);
    protected Quarry Quarry { get; private set; } = null!;
    protected Wounds Wounds { get; private set; } = null!;
    protected MonStatusCalculateMgr Stats => Run.Get<MonStatusCalculateMgr>();
    protected float m_AtkDelay_Value => Stats.GetMonsterAtkDelay(m_MonIndex);

    /// <summary>Where its sparks and numbers show.</summary>
    public virtual SceneObject m_HitObjTran => Figure.Heart;

    protected abstract bool IsBoss { get; }

    /// <summary>The template of the ice that holds it under the blizzard set.</summary>
    protected abstract string IceTemplate { get; }

    /// <summary>Sets it up for the battle: at creation, and again each time a pool hands it out.</summary>
    public virtual void Init()
    {
        if (Scene.Find(IBattle.ObjectName) is not { } found)
            return;
        (battleObject, Battle, Course) = (found, found.Get<IBattle>(), found.Get<ICourse>());
        Hero = Battle.m_Avatar.Get<IFighter>();
        Quarry ??= new(Object, Row.PcDist, DataMgr.IS_TOWER);
        Wounds = new(this, IsBoss);
        HP = MaxHP = Stats.GetMonsterHP(m_MonIndex);
        m_Hit = m_Die = m_IsAtk = Is_NoFlip = Is_Blizzard_Frozen = Roaring_Disable = false;

        Object.Tag = m_MonIndex < DataMgr.Boss_MinIndex ? Tags.Monster : Tags.BossMob;
        foreach (var hitbox in Figure.Hitboxes)
            (hitbox.Name, hitbox.Tag) = (HitName.OfMonster(m_MonIndex), HitTag.Plain);
        Arm(true);
        (Figure.Smoke.Active, Figure.Visible, Figure.Brightness) = (false, true, 1);
        Figure.Tint(Colour.Black);
        if (Wounds.CanFreeze)
            Figure.PrepareIce(IceTemplate);
        AnimSet(Pose.Idle);
    }

    /// <summary>Gives it its hit-point bar and its floating numbers.</summary>
    public void ShowStatus() => Wounds.ShowStatus();

    /// <summary>Raises one animator flag and lowers the one before.</summary>
    public virtual void AnimSet(string flag) =>
        Figure.Raise(flag, flag == Pose.Walk ? Stats.GetMonsterMoveAnimSpeed() : 1);

    public void CrossFade(string state, float share)
    {
        AnimSet(Pose.None);
        Figure.Animator.CrossFadeByShare(state, share);
    }

    public void FaceTarget() => Figure.Facing = TargetSide;

    /// <summary>Heals a share of its hit points. The bar shows it at the next hit.</summary>
    public void MonBuff_HpUp(float share)
    {
        if (m_Die)
            return;
        var healed = MaxHP.Times(share);
        HP += Math.Min(healed, MaxHP - HP);
        Wounds.ShowHeal(healed);
    }

    /// <summary>Dies at once, because its master has.</summary>
    public void BossClearDie()
    {
        if (!m_Die)
            Die();
    }

    protected override void OnCreate()
    {
        Row = MonsterTableMgr.GetMonInfo(m_MonIndex);
        Figure = new(Object);
        Init();
    }

    protected override void OnDisable() => Figure?.Dazed = false;

    protected sealed override void OnContact(Volume other)
    {
        if (Battle is null or { m_TimeOver: true } || m_Hit || m_Die || IsGuarded)
            return;
        var name = other.Object.Name;
        if (name == HitName.Roaring && Roaring_Disable)
            return;
        if (Wounds.RollFreeze() && name is HitName.Atk or HitName.AtkX2 && !Is_Blizzard_Frozen)
            name = HitName.Frozen;
        if (HitName.Classify(name) is not { } type)
            return;

        if (type == DamagedType.Friend)
            Sound.Play("Mob_Hit");
        else
            Tell(BattleMessage.AddComboCnt);
        m_Hit = true;
        HP -= Wounds.Take(name, type, IsCountered);
        if (IsBoss || name != HitName.PiercingArrow)
            other.Object.FindAbove<IProjectile>()?.Spend();
        HitReaction(name, type);
        // Last, because a death ends every routine and the killing blow should flash too.
        Start(BeRed());
    }

    /// <summary>Whether no hit lands at this moment.</summary>
    protected virtual bool IsGuarded => false;

    /// <summary>Whether a hit at this moment counts double.</summary>
    protected virtual bool IsCountered => false;

    /// <summary>Answers a hit whose damage is done: dies, or sees to it that <see cref="m_Hit"/> clears.</summary>
    protected abstract void HitReaction(string name, DamagedType type);

    /// <summary>The flash of a hit.</summary>
    protected abstract IEnumerator<Wait> BeRed();

    /// <summary>Ends all it was doing and takes it out of the fight. Each kind adds its own farewell.</summary>
    protected virtual void Die()
    {
        StopAll();
        (m_Die, m_IsAtk, Is_Blizzard_Frozen) = (true, false, false);
        (Figure.Iced, Figure.Dazed, Figure.Smoke.Active) = (false, false, true);
        Figure.Tint(Colour.Black);
        Arm(false);
        AnimSet(Pose.Dead);
        Object.Tag = SceneObject.Untagged;
        Wounds.HideBar();
        Start(Figure.GoDark());
    }

    /// <summary>Notes where it and its target stand. Without a target it has nothing to do.</summary>
    protected bool Update_Target()
    {
        var hadTarget = Quarry.IsHeld;
        if (Quarry.Find() is not { } target)
        {
            if (hadTarget)
                AnimSet(Pose.Idle);
            return false;
        }
        LookAt(target);
        return true;
    }

    /// <summary>
    /// Where it stands now it could wait out of the hero's reach, for auto battle seeks enemies only a little beyond the
    /// course's ends.
    /// </summary>
    protected bool IsStray => IsBeyondCourse(StrayMargin);

    protected bool IsBeyondCourse(float margin) =>
        PosX < ICourse.FixedStartPoint - margin || PosX > Course.m_EndPoint + margin;

    protected void LookAt(SceneObject target) => (PosX, TargetPosX) = (Object.LocalX, target.LocalX);

    protected void StepToTarget() => Object.LocalX += TargetSide * Stats.GetMonsterMsp(m_MonIndex) * Time.Delta;

    /// <summary>Whether one with that tag stands between it and its target, nearer than <paramref name="gap"/>.</summary>
    protected bool IsBlocked(string tag, float gap)
    {
        foreach (var other in Scene.WithTag(tag))
            if ((other.LocalX - PosX) * TargetSide is > 0 and var ahead && ahead < Math.Min(gap, Distance))
                return true;
        return false;
    }

    protected void Arm(bool armed)
    {
        foreach (var hitbox in Figure.Hitboxes)
            hitbox.Active = armed;
    }

    /// <summary>Carries out the move or shot that a clip calls for.</summary>
    protected void Act(params AttackStep[] steps)
    {
        if (!m_Die && Battle is not null)
            Start(AttackStep.Play(steps, this).GetEnumerator(), name: null);
    }

    public void Tell(string message, object? argument = null) => battleObject.Send(message, argument);

    protected IEnumerator<Wait> Recover(float seconds)
    {
        yield return Wait.Seconds(seconds);
        m_Hit = false;
    }

    protected void RecoverFromLightHit(string name) =>
        Start(Recover(DataMgr.NormalAtk_Delay + (HitName.IsBat(name) ? BatLock : 0)));

    /// <summary>The stun of the hero's roar.</summary>
    protected IEnumerator<Wait> Roaring_Disable_Skill()
    {
        Roaring_Disable = Figure.Dazed = true;
        yield return Wait.For(Start(Recover(DataMgr.NormalAtk_Delay)));
        yield return Wait.Seconds(RoarSeconds - DataMgr.NormalAtk_Delay);
        Roaring_Disable = Figure.Dazed = false;
    }
}
