using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Microsoft.Extensions.Logging;

namespace Emberlorn.Game.Companions;

/// <summary>
/// A summoned companion: it runs in, attacks the right-most monster or stays by the hero, and leaves when its time or
/// its hit points have run out. Outside a battle it only stands there. One that the battle keeps is switched off when it
/// leaves, to be summoned again; one built on its own is destroyed.
/// </summary>
sealed class FriendController : GameComponent
{
    /// <summary>Tells the battle which companion has left, so that its cool-down starts.</summary>
    public const string LeftMessage = "FriendCoolStart";

    const string RunFlag = "IsRun";
    const float m_MoveSpeed = 16;
    const float RunAnimSpeed = 1.2f;
    const float SightMargin = 5;
    const float IdleHoldSeconds = 0.5f;
    const int DamageFontSize = 23;

    static readonly Colour Red = new(1, 0, 0);

    /// <summary>The colour of a companion's outline, by which its outline sprites are told from the rest.</summary>
    public static readonly Colour Cyan = new(0, 1, 1);

    /// <summary>The bone that all of a companion's sprites hang from.</summary>
    const string HipBone = "Hip";

    /// <summary>Where the battle keeps its companions between their summons.</summary>
    static readonly Vector3 OriginPos = new(-1000, -1000, 0);

    FighterFigure figure = null!;
    FriendTableMgr.Info row = null!;
    IBattle? battle;
    ICourse course = null!;
    BattleTextMgr texts = null!;
    SceneObject? m_AttackTarget;
    float keepTimeLeft;
    double idleUntil;
    bool leaving;

    /// <summary>Ready for the field, and holding a floating number, until it has left.</summary>
    bool armed;

    /// <summary>The battle keeps it between its summons.</summary>
    bool kept;

    /// <summary>In an attack or the pause after it.</summary>
    bool m_IsAtk;

    /// <summary>In the attack itself, standing still.</summary>
    bool m_AtkAim_Ing;

    /// <summary>Flashing from a hit, which keeps off all but a boss's.</summary>
    bool m_Hit;

    /// <summary>Flashing from a boss's hit, which keeps off all.</summary>
    bool IsBossAtk;

    /// <summary>The body sprites: black at rest, red while a hit flashes.</summary>
    public SpriteRenderer[] m_Images { get; private set; } = [];

    /// <summary>The cyan outline sprites, which show and hide with the body.</summary>
    public SpriteRenderer[] m_Images_Outline { get; private set; } = [];

    public required int m_FriendIndex { get; set; }
    public long m_HP_Cur { get; private set; }

    public void SetFriendIndex(int index) => m_FriendIndex = index;

    /// <summary>The event by which the one companion who throws lets go.</summary>
    public void ShootBall()
    {
        if (m_HP_Cur > 0)
            new Muzzle(figure.Bone(Muzzle.BoneName), figure.Facing, Team.Hero, HitName.OfFriend(m_FriendIndex)).Throw(
                "Shot_Firepot",
                force: new(660, 110),
                Flight.Spinning,
                lifetime: 1.4f
            );
    }

    protected override void OnCreate()
    {
        figure = new(Object, Team.Hero);
        var sprites = figure.Bone(HipBone).FindAll<SpriteRenderer>().ToList();
        m_Images = [.. sprites.Where(sprite => IsColour(sprite.Tint, Colour.Black))];
        m_Images_Outline = [.. sprites.Where(sprite => IsColour(sprite.Tint, Cyan))];
    }

    /// <summary>Whether a sprite's colour is this one, give or take what its channels lose in arithmetic.</summary>
    static bool IsColour(Colour colour, Colour other)
    {
        var (r, g, b, a) = (colour.R - other.R, colour.G - other.G, colour.B - other.B, colour.A - other.A);
        return r * r + g * g + b * b + a * a < 1e-10f;
    }

    /// <summary>Makes it one that the battle keeps: switched off, and out of the way until it is summoned.</summary>
    public void Park()
    {
        kept = true;
        Object.LocalPosition = OriginPos;
        Object.Active = false;
    }

    /// <summary>Brings a kept companion onto the field, as if it had just been built there.</summary>
    public void Summon(int index, Vector3 place)
    {
        Object.LocalPosition = place;
        Object.Active = true;
        SetFriendIndex(index);
        Init();
    }

    protected override void OnFirstFrame()
    {
        if (!armed)
            Init();
    }

    /// <summary>Readies it for the field, with full hit points and time, untagged until it arrives.</summary>
    void Init()
    {
        if (Scene.Find(IBattle.ObjectName) is not { } found)
            return;
        (battle, course) = (found.Get<IBattle>(), found.Get<ICourse>());
        row = FriendTableMgr.GetInfo(m_FriendIndex);
        keepTimeLeft = row.Keep_Time + TotalOptionStatus.m_FriendAddKeepTime;
        // It still runs: with no time it leaves at once.
        if (keepTimeLeft <= 0 || row.Atk_Dis <= 0 || row.Follow_Dis <= 0)
            Run.Log.LogError("0 value error");
        m_HP_Cur = GetHP();
        (m_AttackTarget, idleUntil, Object.Tag) = (null, 0, SceneObject.Untagged);
        leaving = m_IsAtk = m_AtkAim_Ing = m_Hit = IsBossAtk = false;
        figure.Rewind();
        foreach (var hitbox in figure.Hitboxes)
            hitbox.Name = HitName.OfFriend(m_FriendIndex);
        texts = Scene.Get(nameof(BattleTextMgr)).Get<BattleTextMgr>();
        texts.ValueTextAlloc(Object);
        armed = true;
    }

    protected override void OnFrame()
    {
        if (battle is null || leaving)
            return;
        if (!battle.m_BattleStart || battle.IsOver)
            figure.Raise(Pose.Idle);
        else if ((keepTimeLeft -= Time.Delta) < 0)
            Start(Leave(Pose.Idle, after: 0));
        else if (m_AtkAim_Ing)
            return;
        else if (FindTarget() is { } target)
            MoveToTarget(target);
        else
            MoveToPlayer(battle.m_Avatar);
    }

    protected override void OnContact(Volume other)
    {
        if (Object.Tag != Tags.Friend || battle!.IsOver || course.m_BossClear || IsBossAtk)
            return;
        if (!HitName.TryMonsterIndex(other.Object.Name, out var monster))
            return;
        IsBossAtk = monster > DataMgr.Boss_MinIndex;
        if (m_Hit && !IsBossAtk)
            return;

        Start(DamageProcess());
        var damage = (long)(float)Run.Get<MonStatusCalculateMgr>().GetMonsterATK(monster);
        m_HP_Cur -= damage;
        texts.ValueTextOut(Object, new BattleText(damage, Red, DamageFontSize));
        if (m_HP_Cur >= 1)
            return;
        Sound.Play("Mob_01_Die");
        Start(figure.GoDark());
        Start(Leave(Pose.Dead, after: 1));
    }

    long GetHP()
    {
        var health = HeroCalculateMgr.TotalStat_Helth_Power();
        return (Share(row.Hp) + Share(DataMgr.FriendAddHp[m_FriendIndex])) * (DataMgr.isFriendAwaken ? 2 : 1);

        long Share(float percent) => (long)((1 + TotalOptionStatus.m_FriendAddHp) * (percent / 100 * health));
    }

    /// <summary>The monster it is after while that lives, and then the right-most one on the course.</summary>
    SceneObject? FindTarget()
    {
        if (m_AttackTarget is { ActiveInHierarchy: true, Tag: not SceneObject.Untagged })
            return m_AttackTarget;

        m_AttackTarget = null;
        foreach (var tag in (ReadOnlySpan<string>)[Tags.Monster, Tags.BossMob])
        foreach (var enemy in Scene.WithTag(tag))
        {
            var inSight =
                enemy.LocalX > ICourse.FixedStartPoint - SightMargin && enemy.LocalX < course.m_EndPoint + SightMargin;
            if (inSight && (m_AttackTarget is null || enemy.LocalX > m_AttackTarget.LocalX))
                m_AttackTarget = enemy;
        }
        return m_AttackTarget;
    }

    void MoveToTarget(SceneObject target)
    {
        if (DistanceTo(target) > row.Atk_Dis)
            RunTowards(target);
        else if (!m_IsAtk)
            Start(AtkToPc());
        Face(target);
    }

    void MoveToPlayer(SceneObject hero)
    {
        if (DistanceTo(hero) > row.Follow_Dis && Time.Now > idleUntil)
        {
            RunTowards(hero);
            Face(hero);
            return;
        }
        if (Time.Now > idleUntil)
            idleUntil = Time.Now + IdleHoldSeconds;
        figure.Raise(Pose.Idle);
        FirstArrival();
    }

    /// <summary>Running cuts the pause after an attack short.</summary>
    void RunTowards(SceneObject other)
    {
        if (m_IsAtk)
            EndPause();
        Object.LocalX += Math.Sign(other.LocalX - Object.LocalX) * m_MoveSpeed * Time.Delta;
        figure.Raise(RunFlag, RunAnimSpeed);
    }

    void Face(SceneObject other)
    {
        if (other.LocalX != Object.LocalX)
            figure.Facing = Math.Sign(other.LocalX - Object.LocalX);
    }

    // Along the ground only: under a leaping hero it would otherwise shiver on the spot.
    float DistanceTo(SceneObject other) => Math.Abs(other.LocalX - Object.LocalX);

    /// <summary>From now on monsters go for it, and hurt it.</summary>
    void FirstArrival() => Object.Tag = Tags.Friend;

    IEnumerator<Wait> AtkToPc()
    {
        figure.Raise("Is" + row.AtkAnimName);
        m_IsAtk = m_AtkAim_Ing = true;
        yield return Wait.Seconds(row.Atk_Duration);
        figure.Raise(Pose.Idle);
        m_AtkAim_Ing = false;
        yield return Wait.Seconds(row.AtkDelay);
        EndPause();
    }

    void EndPause()
    {
        Stop(nameof(AtkToPc));
        m_IsAtk = false;
        FirstArrival();
    }

    IEnumerator<Wait> DamageProcess()
    {
        m_Hit = true;
        Tint(Red);
        yield return Wait.Seconds(0.25f);
        m_Hit = IsBossAtk = false;
        Tint(Colour.Black);
    }

    void Tint(Colour colour)
    {
        foreach (var sprite in m_Images)
            sprite.Tint = colour;
    }

    /// <summary>Hides and shows the figure, body and outline, four times before it goes.</summary>
    IEnumerator<Wait> BlinkOut()
    {
        for (var i = 0; i < 8; i++)
        {
            foreach (var sprite in m_Images.Concat(m_Images_Outline))
                sprite.Visible = i % 2 == 1;
            yield return Wait.Seconds(0.16f);
        }
    }

    IEnumerator<Wait> Leave(string pose, float after)
    {
        Stop(nameof(AtkToPc));
        (leaving, Object.Tag) = (true, SceneObject.Untagged);
        figure.Raise(pose);
        yield return Wait.Seconds(after);
        texts.ValueTextRelease(Object);
        yield return Wait.For(Start(BlinkOut()));
        Scene.Send(IBattle.ObjectName, LeftMessage, m_FriendIndex);
        armed = false;
        if (kept)
            Park();
        else
            Object.Destroy();
    }
}
