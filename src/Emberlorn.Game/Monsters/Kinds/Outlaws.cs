using Emberlorn.Game.Combat;
using Emberlorn.Platform.Tweens;
using static Emberlorn.Game.Monsters.MonsterSteps;
using static Emberlorn.Game.Monsters.Steps;

namespace Emberlorn.Game.Monsters;

/// <summary>A dwarf who hews, or throws his axe.</summary>
sealed class MonDwarfMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } =
    [NoTurn, Begin, When("Atk1", Hold(1)), When("Atk2", Hold(1.2f)), When("Atk3", Hold(1.2f))];

    public void ShootBall() => Throw("Shot_Axe", force: new(600, 200), Flight.Spinning);
}

/// <summary>A raider with a cutlass or a bomb.</summary>
sealed class MonPirateMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } =
    [NoTurn, Begin, When("Atk1", Hold(1.16f)), When("Atk2", Hold(1.35f))];

    public void AtkMove() => Act(If(Nearer(3), [], [Face, Move(ShortOf(3), 0.36f)]));

    public void ShootBall() => Throw("Shot_Bomb", force: new(600, 200), Flight.Spinning);
}

/// <summary>A bandit who hops back and shoots.</summary>
sealed class MonThiefArcherMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } =
    [Hold(0.1f), If(Nearer(5), [Glide(ShortOf(6), 0.3f)]), HeldSwing(1.2f)];

    public void ShootBall() => Fling("Shot_Arrow", Toward(11));
}

/// <summary>A bandit who slides in behind his claws.</summary>
sealed class MonThiefCloMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } = [Near(4, fade: 0.1f, seconds: 0.7f, HeldSwing(1.2f))];

    public void AtkMove() => Act(Move(Forward(5), 0.8f, Ease.ExpoOut));
}

/// <summary>A bandit with a sword.</summary>
sealed class MonThiefSwordMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } = [HeldSwing(1.1f)];
}

/// <summary>A reaver who carries his axe forward.</summary>
sealed class MonVikingMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } = [Near(3, fade: 0.1f, seconds: 0.85f, HeldSwing(1.3f))];

    public void Atk1_Move() => Act(Move(Forward(4), 0.38f));

    public void Atk2_Move() => Act(Glide(Forward(4), 0.66f));
}
