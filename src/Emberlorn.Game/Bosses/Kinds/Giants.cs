/*
 * Defines seven heavy bosses, each by a sheet that maps distance to a timed list of steps. Bands
 * are listed from the nearest outwards, and a later band covers only what the earlier ones leave.
 * Some attacks move the boss within their own steps; the ice golem and the ogre instead have a
 * public method for it, which their step lists do not call, so its timing must be kept in line
 * with the Hold times by the caller.
 */
using static Emberlorn.Game.Bosses.BossSteps;
using static Emberlorn.Game.Monsters.Steps;

namespace Emberlorn.Game.Bosses;

/// <summary>An ancient tree that sweeps and stamps.</summary>
sealed class BossBigEnt : RangeBandBoss
{
    /// <summary>
    /// Exactly 3 belongs to AtkToPc2, and exactly 5 to neither band.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip/Body",
            SmokeBehind = 38,
            Bands = [UpTo(3, AtkToPc2), Below(5, AtkToPc1)],
            AtkToPc1 = [Anim("IsAtk1"), Shout(), Hold(1), Shout(), Hold(1.1f)],
            AtkToPc2 = [Anim("IsAtk2"), Shout(after: 1), Hold(1.8f)],
        };
}

/// <summary>A jailer who leaps on his prey or wades in swinging.</summary>
sealed class BossBigManMgr : RangeBandBoss
{
    /// <summary>
    /// Up to 8 units, rolls of 1 to 599 in 1000 give the swinging AtkToPc2 and the rest the leap;
    /// from there to under 10 only the leap is left.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip",
            Bands = [UpTo(8, Either(RollsBelow(600), AtkToPc2, AtkToPc1)), Below(10, AtkToPc1)],
            AtkToPc1 = [PowerHit, Anim("IsAtk1"), Hold(0.5f), Move(Target, 0.6f), Hold(1.6f)],
            AtkToPc2 = [PlainHit, Anim("IsAtk2"), Move(Toward(6), 1.5f), Hold(2.5f)],
        };
}

/// <summary>A golem with a double step and a crushing leap.</summary>
sealed class BossGolemMgr : RangeBandBoss
{
    /// <summary>
    /// The leap serves two separate bands, with the double step between them: 2 gives the leap, 2.5
    /// and 6 the double step, 7 the leap again, and 8 no attack. Changing AtkToPc2 therefore alters
    /// both the closest and the farthest attack.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip/Body",
            Bands = [UpTo(2, AtkToPc2), UpTo(6, AtkToPc1), Below(8, AtkToPc2)],
            AtkToPc1 =
            [
                PlainHit,
                Anim("IsAtk1"),
                Shout(),
                Hold(0.66f),
                Move(Toward(3), 0.165f),
                Hold(0.3f),
                Move(Toward(3), 0.165f),
                Hold(0.5f),
            ],
            AtkToPc2 = [PowerHit, Anim("IsAtk2"), Shout(), Hold(0.5f), Move(Target, 0.5f), Hold(0.9f)],
        };
}

/// <summary>A golem that casts, most cruelly at arm's length.</summary>
sealed class BossGolemMagicianMgr : RangeBandBoss
{
    /// <summary>
    /// Only the closest band, under 3, uses Magic1; both farther attacks are plain hits, although
    /// the second is also a cast pose of its own flag.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip/Body4/Body3",
            SmokeBehind = 80,
            Bands = [Below(3, AtkToPc3), Below(6, AtkToPc1), Below(10, AtkToPc2)],
            AtkToPc1 = [PlainHit, Anim("IsAtk1"), Shout(), Hold(1)],
            AtkToPc2 = [PlainHit, Anim("IsAtk2"), Shout(), Hold(1.8f)],
            AtkToPc3 = [Magic1, Anim("IsAtk3"), Shout(), Hold(1.4f)],
        };
}

/// <summary>A giant of ice that splits the ground and charges.</summary>
sealed class BossIceGolem : RangeBandBoss
{
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip/Body2/Body1",
            Bands = [UpTo(8, AtkToPc1), UpTo(10, AtkToPc2)],
            WalksAtChaseRange = false,
            AtkToPc1 = [Anim("IsAtk1"), Shout(), Hold(1.7f)],
            AtkToPc2 = [Anim("IsAtk2"), Shout(), Hold(1.6f)],
        };

    /// <summary>
    /// Takes half the 1.6 seconds that AtkToPc2 holds, roughly, so a longer move needs a longer
    /// Hold if it is to end within the attack.
    /// </summary>
    public void AtkMove() => Act(Move(Forward(8), 0.85f));
}

/// <summary>An ogre who runs his prey down.</summary>
sealed class BossOgreMgr : RangeBandBoss
{
    /// <summary>
    /// The middle band catches only a distance of exactly 4, which Below(4) leaves out, and does
    /// nothing there; without it that distance would fall to AtkToPc1.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip",
            SmokeBehind = -30,
            Bands = [Below(4, AtkToPc2), UpTo(4, Nothing), Below(8, AtkToPc1)],
            AtkToPc1 = [Anim("IsAtk1"), Shout(), Hold(1.8f), Shout(), Hold(0.5f)],
            AtkToPc2 = [Anim("IsAtk2"), Shout(), Hold(1.5f)],
        };

    public void MoveToAtk() => Act(Move(Toward(6), 0.82f));
}

/// <summary>A minotaur with an axe and a short rush.</summary>
sealed class BossTaurusMgr : RangeBandBoss
{
    /// <summary>
    /// Between 3 and 6 units the rush is given 0.25 seconds for Toward(5), after a wind-up of half
    /// a second.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            Bands = [UpTo(3, AtkToPc1), UpTo(6, AtkToPc2)],
            AtkToPc1 = [Anim("IsAtk1"), Shout(), Hold(0.5f), Slash(), Hold(1)],
            AtkToPc2 = [Anim("IsAtk2"), Shout(), Hold(0.5f), Move(Toward(5), 0.25f), Sound("Bull_Rush"), Hold(1)],
        };
}
