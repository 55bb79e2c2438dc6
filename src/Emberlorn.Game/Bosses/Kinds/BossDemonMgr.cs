/*
 * Drives a boss from a sheet of two distance bands. Decide consults those bands only near the
 * target or strictly inside the course, and otherwise approaches. AtkMove and ShootBall stand
 * outside the step lists, so their caller sets the timing.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Game.Monsters;
using static Emberlorn.Game.Bosses.BossSteps;
using static Emberlorn.Game.Monsters.Steps;

namespace Emberlorn.Game.Bosses;

/// <summary>A demon who cleaves or, well inside his sector, springs back and hurls a fireball.</summary>
sealed class BossDemonMgr : SpacingAwareBoss
{
    const float CleaveRange = 6;
    const float BallRange = 14;

    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip/Body",
            Bands = [Below(CleaveRange, AtkToPc1), Below(11, AtkToPc2)],
            AtkToPc1 = [Anim("IsAtk1"), Shout(after: 0.6f), Quake(after: 0.66f), Hold(1.28f)],
            AtkToPc2 = [Anim("IsAtk2"), Shout(after: 1), Quake(after: 1.3f), Hold(1.33f)],
        };

    public void AtkMove() => Act(Move(ThrowingSpot, 0.36f));

    public void ShootBall() =>
        Act(Do(_ => Muzzle.Fling("Shot_Fireball", new(PosX + TargetSide * BallRange, -2), lifetime: 0.5f)));

    protected override void Decide()
    {
        // Under 6 he may attack even off the course; standing exactly on either end point counts
        // as off it.
        if (Distance < CleaveRange || PosX > Course.m_StartPoint && PosX < Course.m_EndPoint)
            base.Decide();
        else
            Approach();
    }

    /// <summary>
    /// Keeps him on his own side of the target, six units away but within bounds: with the target
    /// at 20 to his left he goes to 26, or to 24 if the course ends there.
    /// </summary>
    static float ThrowingSpot(EnemyInfo demon) =>
        demon.TargetSide < 0
            ? Math.Min(demon.TargetPosX + CleaveRange, demon.Course.m_EndPoint)
            : Math.Max(demon.TargetPosX - CleaveRange, ICourse.FixedStartPoint);
}
