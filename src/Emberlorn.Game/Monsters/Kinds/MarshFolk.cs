using Emberlorn.Platform.Tweens;
using static Emberlorn.Game.Monsters.MonsterSteps;
using static Emberlorn.Game.Monsters.Steps;

namespace Emberlorn.Game.Monsters;

/// <summary>A frogman with a boomerang.</summary>
sealed class MonFrogManBumerang : MonsterInfo
{
    protected override AttackStep[] Attack { get; } = [Near(4, fade: 0.2f, seconds: 1, HeldSwing(1.6f))];
}

/// <summary>A frogman who punches, and butts what stays away.</summary>
sealed class MonFrogManFighterMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } = [NoTurn, Begin, If(Nearer(4), [Hold(0.85f)], [Hold(1.6f)])];

    public void MoveToHeading() => Act(Move(Forward(4), 0.2f, Ease.ExpoOut));
}

/// <summary>A frogman who comes down knife first.</summary>
sealed class MonFrogManKnifeMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } = [Swing(1.6f)];

    public void AtkJumpMove() => Act(Face, Move(Target, 0.66f));
}

/// <summary>A frogman who lunges behind his spear.</summary>
sealed class MonFrogManSpearMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } = [Swing(1.2f)];

    public void AtkMove() => Act(If(Nearer(4), [], [Face, Move(Toward(3), 0.3f, Ease.ExpoOut)]));
}

/// <summary>A lizardman who claws, smashes or calls the earth.</summary>
sealed class MonLizardMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } =
    [
        Begin,
        When("Atk", PlainHit, Hold(0.3f), If(Farther(5), [Face, Move(Toward(3), 0.3f, Ease.ExpoOut)]), Hold(0.65f)),
        When("AtkWeapon", PlainHit, Sound("GroundDown", after: 0.5f), Hold(1.1f)),
        When("Atk2", PlainHit, Sound("GroundDown", after: 0.5f), Hold(1.1f)),
        When(
            "AtkMagic",
            Magic,
            Sound("GroundDown", after: 0.7f),
            Sound("GroundDown", after: 0.9f),
            Sound("GroundDown", after: 0.11f),
            Hold(1.6f)
        ),
    ];
}

/// <summary>A young hydra with a foul breath and two bites.</summary>
sealed class MonHydraMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } =
    [
        When("Atk1", Magic, HeldSwing(1.35f)),
        When("Atk2", PlainHit, HeldSwing(1.2f)),
        When("Atk3", PlainHit, HeldSwing(1.4f)),
    ];
}
