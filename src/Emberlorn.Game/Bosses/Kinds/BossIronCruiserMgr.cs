/*
 * Runs a boss who, under 4 units, either lunges or attacks where he stands, and from 4 to under 8
 * can only lunge.
 */
using Emberlorn.Game.Monsters;
using Emberlorn.Platform.Tweens;
using static Emberlorn.Game.Bosses.BossSteps;
using static Emberlorn.Game.Monsters.Steps;

namespace Emberlorn.Game.Bosses;

/// <summary>An iron crusader who lunges, and twice once he is down to half his strength.</summary>
sealed class BossIronCruiserMgr : SpacingAwareBoss
{
    /// <summary>
    /// The half-strength test reads HP during the attack, not when the sheet is built, and exactly
    /// half already earns the second lunge.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip",
            Bands = [Below(4, Either(InNine(8), AtkToPc1, AtkToPc2)), Below(8, AtkToPc2)],
            AtkToPc1 =
            [
                If(InNine(3), [Thrust, Hold(1.7f)], [Anim("IsAtk1"), Shout(), Quake(after: 0.3f), Hold(2), Rest(1)]),
            ],
            AtkToPc2 =
            [
                Lunge,
                If(boss => boss.HP <= boss.MaxHP / 2, [Hold(0.8f), Anim(Pose.Idle), Hold(0.2f), Lunge]),
                Hold(1),
            ],
        };

    static AttackStep Thrust => All(Anim("IsAtk2"), Slash(after: 0.3f), Shout(after: 0.3f));
    /// <summary>
    /// Each read calls All again, so the two lunges of AtkToPc2 are separate steps; the idle pose
    /// between them parts two plays of IsAtk2.
    /// </summary>
    static AttackStep Lunge => All(Thrust, Hold(0.15f), Move(Charge(4), 0.35f, Ease.QuadOut));
}
