/*
 * Attack sheets for five ground monsters, which differ in their steps and timings while
 * MonsterInfo supplies the chasing, the reactions to hits and the dying. Its AtkToPc plays the
 * Attack steps in order, returns the monster to idle and then waits out the pause less PauseCut. A
 * sheet therefore ends with the blow and leaves the rest between attacks to the base class.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Platform.Tweens;
using static Emberlorn.Game.Monsters.MonsterSteps;
using static Emberlorn.Game.Monsters.Steps;

namespace Emberlorn.Game.Monsters;

/// <summary>A goatman with a curse and two blows.</summary>
sealed class MonGoatMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } =
    [
        When("Atk1", Magic, HeldSwing(1.5f)),
        When("Atk2", PlainHit, HeldSwing(1.3f)),
        When("Atk3", PlainHit, HeldSwing(1.15f)),
    ];
}

/// <summary>A goblin who slings stones.</summary>
sealed class MonGoblinCatapultMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } = [Near(3, fade: 0.1f, seconds: 0.8f, HeldSwing(0.96f))];

    public void ShootBall() => Throw("Shot_Stone", force: new(600, 200), Flight.Spinning);
}

/// <summary>A goblin brawler.</summary>
sealed class MonGoblinSwordMaceMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } = [HeldSwing(0.96f)];
}

/// <summary>An orc who steps in, charges or howls a curse.</summary>
sealed class MonOrcMgr : MonsterInfo
{
    /// <summary>
    /// Distance picks the variant: in the second attack an orc farther than 4 takes the charge, and
    /// otherwise fades to another clip and stays where it is.
    /// </summary>
    protected override AttackStep[] Attack { get; } =
    [
        PlainHit,
        When("Atk1", Swing(1), If(Farther(2), [Face, Move(Toward(2), 0.33f, Ease.ExpoOut)]), Hold(0.5f)),
        When(
            "Atk2",
            If(
                Farther(4),
                [
                    NoTurn,
                    Begin,
                    Face,
                    Hold(0.66f),
                    Move(Forward(2), 0.33f),
                    Hold(0.35f),
                    Move(Forward(3), 0.33f, Ease.ExpoOut),
                    Hold(0.8f),
                ],
                [FadeTo("Atk2-1", 0.2f), Sound("GroundDown", after: 0.7f), Hold(1)]
            )
        ),
        When("Atk3", Magic, HeldSwing(2.5f)),
    ];

    /// <summary>
    /// Subtracted from the delay after the sheet has ended, so a delay of 2 seconds leaves a rest
    /// of 0.8.
    /// </summary>
    protected override float PauseCut => 1.2f;
}

/// <summary>A pigman with a cleaver.</summary>
sealed class MonPigManMgr : MonsterInfo
{
    /// <summary>
    /// The row is read through a lambda, since a property initializer cannot refer to its own
    /// instance.
    /// </summary>
    protected override AttackStep[] Attack { get; } =
    [Near(2, fade: 0.2f, seconds: 1, Begin, If(pig => pig.Row.AtkAnimName == "Atk2", [Hold(1.8f)], [Hold(0.8f)]))];
}
