/*
 * Defines three mounted bosses by sheets with a near and a far attack each. The goblin rider's
 * charge is a step of his far attack, while the lancer and the orc king are moved by public
 * methods that their step lists leave out. Those moves and the Hold times of the sheet are set
 * separately, so a change to one calls for a look at the other.
 */
using Emberlorn.Platform.Tweens;
using static Emberlorn.Game.Bosses.BossSteps;
using static Emberlorn.Game.Monsters.Steps;

namespace Emberlorn.Game.Bosses;

/// <summary>A mounted lancer, slow to turn.</summary>
sealed class BossBigLancer : SpacingAwareBoss
{
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip/Body/Neck",
            SmokeBehind = 60,
            Bands = [Below(4, AtkToPc1), Below(12, AtkToPc2)],
            Turning = Turning.AtRest,
            AtkToPc1 = [Anim("IsAtk1"), Shout(after: 0.8f), Quake(after: 1), Hold(1.85f)],
            AtkToPc2 = [Anim("IsAtk2"), Shout(after: 1.5f), Hold(1.8f)],
        };

    /// <summary>
    /// Face runs ahead of the move because the sheet turns him only at rest, and his target may
    /// have changed sides since.
    /// </summary>
    public void AtkMove() => Act(Face, Move(Toward(10), 0.7f));
}

/// <summary>A goblin on a warg.</summary>
sealed class BossGobrinRiderMgr : SpacingAwareBoss
{
    /// <summary>
    /// The flags are crossed: the near AtkToPc1 plays IsAtk2 and the charging AtkToPc2 plays
    /// IsAtk1, so match animations by flag, not by attack number.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip/spine",
            Bands = [Below(4, AtkToPc1), Below(8, AtkToPc2)],
            AtkToPc1 = [Anim("IsAtk2"), Shout(), Hold(1.3f)],
            AtkToPc2 = [Anim("IsAtk1"), Shout(), Hold(0.5f), Move(Charge(9), 0.8f, Ease.QuadOut), Hold(0.5f)],
        };
}

/// <summary>The orcs' king on his war boar.</summary>
sealed class BossOrcKingMgr : RangeBandBoss
{
    /// <summary>
    /// Exactly 6 still gets the near attack; exactly 12 lies outside both bands.
    /// </summary>
    public override BossSheet Sheet { get; } =
        new()
        {
            HitAnchor = "Hip/PigBody1",
            SmokeBehind = 100,
            Bands = [UpTo(6, AtkToPc1), Below(12, AtkToPc2)],
            AtkToPc1 = [Anim("IsAtk1"), Shout(after: 0.85f), Hold(1.15f)],
            AtkToPc2 = [Anim("IsAtk2"), Shout(after: 1), Hold(1.7f)],
        };

    public void AtkJumpMove() => Act(Move(Forward(8), 0.5f));
}
