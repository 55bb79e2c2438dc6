using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform;
using Emberlorn.Platform.Animation;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Companions;

/// <summary>
/// The dragon pet flies at the hero's shoulder, spits fire balls and, once grown, breathes fire. Nothing hurts it.
/// Outside a battle it only hovers.
/// </summary>
sealed class PetController : GameComponent
{
    const float m_FireDelayTime = 2;
    const float m_BreathDelayTime = 9;
    const float m_PetSpeed = 10;
    const int Balls = 3;

    /// <summary>While it attacks, it dives no lower than this.</summary>
    const float LowestFlight = 0.1f;

    static readonly Vector3 Entrance = new(-40, 35, 0);
    static readonly Vector2 BlindShot = new(16, -5);

    Puppet puppet = null!;
    Animator m_Anim = null!;
    Animator heroAnimator = null!;
    IBattle? battle;
    Pool balls = null!;
    SceneObject m_PetPosLeft = null!;
    SceneObject m_PetPosRight = null!;
    SceneObject m_FirePoint = null!;
    SceneObject breath = null!;
    SceneObject? m_AttackTarget;
    PetActionState m_PetActionState;
    float m_FireCoolTime;
    float m_BreathCoolTime;
    bool m_Able_Breath;
    bool AttackCancel;

    enum PetActionState
    {
        Following,
        Fire,
        Breath,
    }

    /// <summary>The monster it is after, while that lives.</summary>
    SceneObject? Target =>
        m_AttackTarget is { ActiveInHierarchy: true, Tag: not SceneObject.Untagged } ? m_AttackTarget : null;

    /// <summary>Brings a hatched pet along to the battle, unless that is an arena fight.</summary>
    public static void Pet_Start(Run run)
    {
        if (run.Get<DataMgr>() is { IS_PVP: false, PetState: PetState.pet })
            run.Scene.Instantiate(CompanionTemplates.Pet).Child(FighterFigure.RigName).LocalPosition = Entrance;
    }

    /// <summary>The hero's bat swarm keeps the pet from attacking.</summary>
    public void SetAttackCancel(bool cancel) => AttackCancel = cancel;

    /// <summary>The event at which a fire ball leaves its mouth.</summary>
    public void PetFireAttack()
    {
        if (m_PetActionState != PetActionState.Fire || balls.Take() is not { } ball)
            return;
        var aim = SearchTarget() is { } target
            ? (target.Position - m_FirePoint.Position).AsVector2()
            : BlindShot with
            {
                X = puppet.Mirrored ? -BlindShot.X : BlindShot.X,
            };
        puppet.Mirrored = aim.X < 0;
        ball.Get<PetFire>().Launch(m_FirePoint.Position, aim, balls);
    }

    /// <summary>The event at which its breath begins.</summary>
    public void PetBreathAttack() => breath.Active = m_PetActionState == PetActionState.Breath && Target is not null;

    /// <summary>The event that ends either attack.</summary>
    public void IdleStateChange() => Enter(PetActionState.Following);

    protected override void OnCreate()
    {
        (puppet, m_Anim) = (Object.Get<Puppet>(), Object.Get<Animator>());
        m_FirePoint = Object.Tree().Last(bone => bone.Name == "FirePoint");
        breath = Object.Child("Fire/PetAttack_Breath");
        breath.Get<Volume>().AsAttack(Team.Hero);
        breath.Active = false;

        if ((battle = Scene.Find(IBattle.ObjectName)?.Get<IBattle>()) is null)
            return;
        m_PetPosLeft = battle.m_Avatar.Child("PetPos/PetPosLeft");
        m_PetPosRight = battle.m_Avatar.Child("PetPos/PetPosRight");
        heroAnimator = battle.m_Avatar.Get<Animator>(FighterFigure.RigName);
        balls = new(Balls, () => Scene.Instantiate(PetFire.Template));
        m_Able_Breath = DataMgr.PetLevel >= DataMgr.PET_BREATH_UNLOCK_LEVEL;
    }

    protected override void OnFrame()
    {
        if (battle is null)
            return;
        if (battle.IsOver || AttackCancel)
            Enter(PetActionState.Following);
        else
            CheckAttack();

        var attacking = m_PetActionState != PetActionState.Following;
        var looksLeft = Target is { } target ? target.Position.X < Object.Position.X : heroAnimator.Object.Turned;
        if (!attacking)
            puppet.Mirrored = looksLeft;
        m_Anim.SetBool("Run", !attacking && (heroAnimator.GetBool("IsRun") || heroAnimator.GetBool(Pose.Walk)));
        PetMove(
            looksLeft ? m_PetPosRight : m_PetPosLeft,
            slack: attacking ? 2
                : Target is null ? 0.4f
                : 1,
            keepsHeight: attacking
        );
    }

    /// <summary>Each cool-down counts from the end of its attack. The breath goes before the fire.</summary>
    void CheckAttack()
    {
        m_FireCoolTime = m_PetActionState == PetActionState.Fire ? 0 : m_FireCoolTime + Time.Delta;
        m_BreathCoolTime = m_PetActionState == PetActionState.Breath ? 0 : m_BreathCoolTime + Time.Delta;
        var breathes = m_Able_Breath && m_BreathCoolTime >= m_BreathDelayTime;
        if (
            m_PetActionState != PetActionState.Following
            || !breathes && m_FireCoolTime < m_FireDelayTime
            || SearchTarget() is not { } target
        )
            return;
        puppet.Mirrored = target.Position.X < Object.Position.X;
        Enter(breathes ? PetActionState.Breath : PetActionState.Fire);
    }

    void Enter(PetActionState state)
    {
        (m_PetActionState, breath.Active) = (state, false);
        m_Anim.SetBool("Attack", state == PetActionState.Fire);
        m_Anim.SetBool("Breath", state == PetActionState.Breath);
    }

    /// <summary>The target it has while that is in range; else the first boss in range, or the first monster.</summary>
    SceneObject? SearchTarget() =>
        m_AttackTarget =
            Target is { } held && InRange(held) ? held : FirstInRange(Tags.BossMob) ?? FirstInRange(Tags.Monster);

    SceneObject? FirstInRange(string tag)
    {
        foreach (var enemy in Scene.WithTag(tag))
            if (InRange(enemy))
                return enemy;
        return null;
    }

    bool InRange(SceneObject enemy) =>
        Vector3.Distance(enemy.Position, Object.Position)
            is > DataMgr.PET_FIRE_DIST_MIN
                and < DataMgr.PET_FIRE_DIST_MAX;

    void PetMove(SceneObject point, float slack, bool keepsHeight)
    {
        var way = (point.Position - Object.Position).AsVector2();
        if (way.Length() <= slack)
            return;
        var step = Vector2.Normalize(way) * m_PetSpeed * Time.Delta;
        Object.Position += new Vector3(step.X, keepsHeight && Object.Position.Y <= LowestFlight ? 0 : step.Y, 0);
    }
}
