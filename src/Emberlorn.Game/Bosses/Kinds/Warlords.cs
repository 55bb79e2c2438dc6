/*
 * Defines seven bosses purely by their sheets, with no code of their own to run in a fight.
 * Distance picks a band, the band names an attack or rolls between two, and that attack's steps
 * set the kind of hit, the pose, the sounds and the time held. Bands stand nearest first, and
 * their order matters wherever two of them cover the same distance.
 */
using static Emberlorn.Game.Bosses.BossSteps;
using static Emberlorn.Game.Monsters.Steps;

namespace Emberlorn.Game.Bosses;

/// <summary>The goblins' king, who slashes or dashes clean through.</summary>
sealed class BossKingGoblinMgr : SpacingAwareBoss
{
    /// <summary>
    /// Under 4 units, rolls of 1 to 599 in 1000 give the slash and the rest the dash; from 4 to
    /// under 10 he always dashes. The dash is given Toward(10), more than any distance at which it
    /// is chosen, which is what carries him past his target.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip/spine",
            Bands = [Below(4, Either(RollsBelow(600), AtkToPc1, AtkToPc2)), Below(10, AtkToPc2)],
            AtkToPc1 = [Anim("IsAtk1"), Shout(), Slash(after: 0.3f), Hold(1.8f)],
            AtkToPc2 = [Anim("IsAtk2"), Hold(0.5f), Sound("Tutle_Dash"), Shout(), Move(Toward(10), 0.35f), Hold(1.1f)],
        };
}

/// <summary>The lizardmen's king, with a lunge and a foul breath.</summary>
sealed class BossLizardKingMgr : RangeBandBoss
{
    /// <summary>
    /// Up to 8 units, rolls of 1 to 599 in 1000 give the Magic1 breath and the rest the lunge. Past
    /// 8 and under 10 only the lunge remains.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip",
            SmokeBehind = 60,
            Bands = [UpTo(8, Either(RollsBelow(600), AtkToPc2, AtkToPc1)), Below(10, AtkToPc1)],
            AtkToPc1 =
            [
                PowerHit,
                Anim("IsAtk1"),
                Shout(after: 1.35f),
                Shout(after: 2),
                Hold(1.33f),
                Move(Forward(3), 0.5f),
                Hold(1.16f),
            ],
            AtkToPc2 = [Magic1, Anim("IsAtk2"), Shout(after: 1), Hold(1.6f)],
        };
}

/// <summary>An orc champion who cleaves, and curses whoever comes too near.</summary>
sealed class BossOrcWarriorMgr : RangeBandBoss
{
    /// <summary>
    /// The last band takes only a distance of exactly 6, which Below(6) leaves out, and makes him
    /// do nothing there. Both poses use IsAtk4 flags, unlike the attack numbers.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip/Spine/Body1",
            Bands = [UpTo(2, AtkToPc2), Below(6, AtkToPc1), UpTo(6, Nothing)],
            WalksAtChaseRange = false,
            AtkToPc1 = [PlainHit, Anim("IsAtk4"), Shout(), Hold(0.7f), Slash(), Hold(0.9f)],
            AtkToPc2 = [Magic1, Anim("IsAtk4_1"), Shout(), Hold(1.35f)],
        };
}

/// <summary>The pigmen's chief, with a blow for each distance.</summary>
sealed class BossPigManMgr : SpacingAwareBoss
{
    /// <summary>
    /// Attack numbers do not follow distance: under 3 is AtkToPc3, under 6 AtkToPc1, under 11
    /// AtkToPc2. The shout and quake of AtkToPc1 share one delay, so move them together to keep
    /// them in step.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip/Body",
            SmokeBehind = 80,
            Bands = [Below(3, AtkToPc3), Below(6, AtkToPc1), Below(11, AtkToPc2)],
            Turning = Turning.AtRestAndAfterAttacks,
            AtkToPc1 = [Anim("IsAtk1"), Shout(after: 1.66f), Quake(after: 1.66f), Hold(2.3f)],
            AtkToPc2 = [Anim("IsAtk2"), Shout(after: 0.5f), Shout(after: 1), Hold(1.55f)],
            AtkToPc3 = [Anim("IsAtk3"), Shout(after: 1), Hold(1.5f)],
        };
}

/// <summary>The skeletons' captain, with a blow for each distance.</summary>
sealed class BossSkullSoldier : RangeBandBoss
{
    /// <summary>
    /// The limits are inclusive, so 3, 6 and 10 belong to AtkToPc1, AtkToPc3 and AtkToPc2 in that
    /// order.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip/Body",
            Bands = [UpTo(3, AtkToPc1), UpTo(6, AtkToPc3), UpTo(10, AtkToPc2)],
            WalksAtChaseRange = false,
            AtkToPc1 = [Anim("IsAtk1"), Shout(), Hold(1.6f)],
            AtkToPc2 = [Anim("IsAtk2"), Shout(), Hold(1.3f)],
            AtkToPc3 = [Anim("IsAtk3"), Shout(), Hold(1.7f)],
        };
}

/// <summary>A headless knight.</summary>
sealed class BossDullahanMgr : SpacingAwareBoss
{
    /// <summary>
    /// The power hit is kept for under 3 units and has the longer hold, 2.6 seconds against 1.8.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip/spine",
            Bands = [Below(3, AtkToPc2), Below(7, AtkToPc1)],
            AtkToPc1 = [PlainHit, Anim("IsAtk1"), Shout(after: 0.5f), Slash(after: 1), Quake(after: 1.3f), Hold(1.8f)],
            AtkToPc2 = [PowerHit, Anim("IsAtk2"), Shout(after: 1), Hold(2.6f)],
        };
}

/// <summary>A dead princess who curses or reaps.</summary>
sealed class BossUndeathPrincessMgr : RangeBandBoss
{
    /// <summary>
    /// One band covers everything up to and including 8. RollsBelow(601) succeeds on 1 to 600, so
    /// the plain AtkToPc2 comes 600 times in 1000 and the Magic1 curse 400.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip",
            SmokeBehind = 40,
            Bands = [UpTo(8, Either(RollsBelow(601), AtkToPc2, AtkToPc1))],
            AtkToPc1 = [Magic1, Anim("IsAtk1"), Hold(2.5f)],
            AtkToPc2 = [PlainHit, Anim("IsAtk2"), Hold(1.7f)],
        };
}
