/*
 * Describes two bosses through their sheets alone, each with one attack that moves onto the target
 * and so closes the gap itself.
 */
using static Emberlorn.Game.Bosses.BossSteps;
using static Emberlorn.Game.Monsters.Steps;

namespace Emberlorn.Game.Bosses;

/// <summary>A harpy that rakes, or swoops in with a curse.</summary>
sealed class BossHarpyMgr : RangeBandBoss
{
    /// <summary>
    /// A distance of exactly 3.5 already belongs to the swoop, whose shout is delayed by the same
    /// 0.9 seconds that the move is given.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip",
            Bands = [Below(3.5f, AtkToPc1), Below(10, AtkToPc2)],
            WalksAtChaseRange = false,
            AtkToPc1 = [PlainHit, Anim("IsAtk1"), Hold(1.8f)],
            AtkToPc2 = [Magic1, Anim("IsAtk2"), Shout(after: 0.9f), Move(Target, 0.9f), Hold(1.8f)],
        };
}

/// <summary>The wasps' queen, whose dive carries one of two venoms.</summary>
sealed class BossQueenBeeMgr : RangeBandBoss
{
    /// <summary>
    /// A roll of 501 to 1000 picks Magic1 and 1 to 500 picks Magic2, an even chance, but a row with
    /// NoMagic in MagicSkill1 gets Magic2 whatever the roll.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip",
            Bands = [UpTo(6, AtkToPc2), Below(10, AtkToPc1)],
            AtkToPc1 = [PlainHit, Anim("IsAtk1"), Hold(1.3f)],
            AtkToPc2 =
            [
                If(boss => !RollsBelow(501)(boss) && boss.Row.MagicSkill1 != NoMagic, [Magic1], [Magic2]),
                Anim("IsAtk2"),
                Move(Target, 0.8f),
                Hold(1.3f),
            ],
        };
}
