/*
 * Defines six bosses as data: each class fills in one BossSheet when it is constructed, and
 * BossBehaviour runs it. On a frame free of attacks, the first band that holds the target's
 * distance picks the steps to play; past the last band the boss approaches. The base class decides
 * spacing: a RangeBandBoss never waits, while a SpacingAwareBoss in the tower stops behind another
 * boss.
 */
using Emberlorn.Platform.Tweens;
using static Emberlorn.Game.Bosses.BossSteps;
using static Emberlorn.Game.Monsters.Steps;

namespace Emberlorn.Game.Bosses;

/// <summary>A chimera: the goat and the snake curse from afar, the lion bites.</summary>
sealed class BossChimeraMgr : RangeBandBoss
{
    /// <summary>
    /// A distance of exactly 4 bites and exactly 10 walks. Between them, 499 rolls in 1000 give the
    /// first curse, but a stunned hero always gets the second.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip/spine/LionHead3",
            Bands =
            [
                UpTo(4, AtkToPc3),
                Below(10, Either(boss => RollsBelow(500)(boss) && !boss.Hero.m_bStun, AtkToPc1, AtkToPc2)),
            ],
            AtkToPc1 = [Magic1, Anim("IsAtk1"), Shout(), Hold(2.3f)],
            AtkToPc2 = [Magic2, Anim("IsAtk2"), Shout(), Hold(2.8f)],
            AtkToPc3 = [PlainHit, Anim("IsAtk3"), Shout(), Hold(1.6f)],
        };
}

/// <summary>A bear of the glaciers that mauls and pounces.</summary>
sealed class BossIceBear : RangeBandBoss
{
    /// <summary>
    /// At 6 it uses the first attack, from there to 8 the second. Standing at exactly its chase
    /// range, it does not set off.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip/Body1",
            SmokeBehind = 66,
            Bands = [UpTo(6, AtkToPc1), UpTo(8, AtkToPc2)],
            WalksAtChaseRange = false,
            AtkToPc1 = [Anim("IsAtk1"), Shout(), Hold(1.5f)],
            AtkToPc2 = [Anim("IsAtk2"), Shout(), Hold(1.4f)],
        };

    /// <summary>
    /// Neither attack's steps hold a Move, so this supplies it: 6 units in 0.33 seconds.
    /// </summary>
    public void AtkMove() => Act(Move(Forward(6), 0.33f));
}

/// <summary>A frost lizard with a long breath and a longer slide.</summary>
sealed class BossIceComodo : RangeBandBoss
{
    /// <summary>
    /// The first attack covers distances up to 10, so the second is left only those above 10 and up
    /// to 12.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip/Body/Head1",
            Bands = [UpTo(10, AtkToPc1), UpTo(12, AtkToPc2)],
            WalksAtChaseRange = false,
            AtkToPc1 = [Anim("IsAtk1"), Shout(), Hold(1.33f)],
            AtkToPc2 = [Anim("IsAtk2"), Shout(), Hold(1.35f)],
        };

    /// <summary>
    /// Covers 10 units in 0.5 seconds, about 20 a second.
    /// </summary>
    public void AtkMove() => Act(Move(Forward(10), 0.5f));
}

/// <summary>A wingless dragon of stone.</summary>
sealed class BossStoneDragonMgr : SpacingAwareBoss
{
    /// <summary>
    /// The tag comes before the clip, so the blow already carries it. Each Hold outlasts the latest
    /// sound delay, as 2 does 1.8.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip/Body",
            Bands = [Below(5, AtkToPc1), Below(10, AtkToPc2)],
            AtkToPc1 = [PlainHit, Anim("IsAtk1"), Shout(after: 1), Shout(after: 1.8f), Hold(2)],
            AtkToPc2 = [PowerHit, Anim("IsAtk2"), Shout(after: 1.5f), Quake(after: 2), Hold(2.3f)],
        };
}

/// <summary>A giant turtle that bristles with spikes or spins across the ground.</summary>
sealed class BossTurtleMgr : SpacingAwareBoss
{
    /// <summary>
    /// Below 3 it bristles on five rolls in nine and otherwise spins; from 3 to under 6 it always
    /// spins. The charge is 10 long, so it passes the target unless the course's end cuts it short.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "body1",
            Bands = [Below(3, Either(InNine(5), AtkToPc1, AtkToPc2)), Below(6, AtkToPc2)],
            AtkToPc1 =
            [
                Anim("IsAtk1"),
                Sound("Tutle_Spike", after: 1.3f),
                Sound("Tutle_Spike", after: 2.4f),
                Hold(2.8f),
            ],
            AtkToPc2 =
            [
                Anim("IsAtk2"),
                Sound("Tutle_Dash"),
                Hold(0.33f),
                Move(Charge(10), 0.8f, Ease.QuadOut),
                Hold(1.1f),
            ],
        };
}

/// <summary>An elder turtle that steps into its blows.</summary>
sealed class BossTurtleEliteMgr : SpacingAwareBoss
{
    /// <summary>
    /// Bands are tried in order, so Below(9) must stay last or it would also take the nearer
    /// distances.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip/Body",
            SmokeBehind = 60,
            Bands = [Below(3, AtkToPc3), Below(6, AtkToPc2), Below(9, AtkToPc1)],
            AtkToPc1 = [PowerHit, Anim("IsAtk1"), Shout(after: 0.7f), Quake(after: 0.8f), Hold(2.35f)],
            AtkToPc2 = [PlainHit, Anim("IsAtk2"), Shout(after: 0.5f), Shout(after: 0.85f), Hold(1.2f)],
            AtkToPc3 = [PlainHit, Anim("IsAtk3"), Shout(after: 0.5f), Quake(after: 0.6f), Hold(1.6f)],
        };

    /// <summary>
    /// Uses Toward, where the bear and the lizard use Forward.
    /// </summary>
    public void AtkMove() => Act(Move(Toward(2), 0.34f));
}
