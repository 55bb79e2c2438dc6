using static Emberlorn.Game.Monsters.MonsterSteps;
using static Emberlorn.Game.Monsters.Steps;

namespace Emberlorn.Game.Monsters;

/// <summary>A fallen crusader with three sword forms.</summary>
sealed class MonCrusadeMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } =
    [When("Atk1", HeldSwing(1.66f)), When("Atk2", HeldSwing(1.7f)), When("Atk3", HeldSwing(1.33f))];

    public void AtkMove() => Act(Move(Forward(0.93f), 0.33f));
}

/// <summary>A skeleton soldier with three drills.</summary>
sealed class MonSkullSoldierMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } =
    [NoTurn, Begin, When("Atk1", Hold(1.3f)), When("Atk2", Hold(1.16f)), When("Atk3", Hold(1.7f))];
}

/// <summary>A heavy soldier with three slow blows.</summary>
sealed class MonSoldierBigMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } =
    [When("Atk1", HeldSwing(1)), When("Atk2", HeldSwing(2.2f)), When("Atk3", HeldSwing(1.1f))];
}

/// <summary>An empty suit of armour that barely rests.</summary>
sealed class MonSoullessSoldierMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } =
    [
        Begin,
        When("AtkWeapon1", Hold(0.85f), If(Farther(2.5f), [Move(Forward(1.2f), 0.15f)]), Sound("Attack02"), Hold(0.7f)),
        When("AtkWeapon2", NoTurn, Hold(0.85f), Move(Forward(6), 0.3f), Sound("Attack01", after: 0.3f), Hold(0.8f)),
        When("AtkWeapon3", Sound("Attack02"), Hold(1.9f)),
    ];

    protected override float PauseCut => 1.7f;
}

/// <summary>A rotting toad that flops on its prey.</summary>
sealed class MonZombieFrogMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } = [Swing(1.4f)];

    public void AtkJumpMove() => Act(Face, Move(Target, 0.5f));
}

/// <summary>A walking corpse that claws, hacks, throws or retches.</summary>
sealed class MonZombieManMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } =
    [
        Begin,
        PlainHit,
        When("Atk", Hold(1)),
        When("AtkWeapon", NoTurn, Hold(0.9f)),
        When("AtkThrow", Hold(1.5f)),
        When("AtkMagic", Magic, NoTurn, Hold(2.4f)),
    ];
}
