using Emberlorn.Platform.Tweens;
using static Emberlorn.Game.Monsters.MonsterSteps;
using static Emberlorn.Game.Monsters.Steps;

namespace Emberlorn.Game.Monsters;

/// <summary>A sapling that leaps on its prey.</summary>
sealed class MonEntBiterMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } = [Swing(1.55f)];

    public void AtkJumpMove() => Act(Face, Move(Target, 0.6f));
}

/// <summary>A sapling that spits its seeds.</summary>
sealed class MonEntShooterMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } = [Near(4, fade: 0.2f, seconds: 0.85f, HeldSwing(1.55f))];

    public void ShootBall() => Throw("Shot_Seed", force: new(600, 200));
}

/// <summary>A stone golem with two blows and a rune.</summary>
sealed class MonGolemMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } =
    [
        When("Atk1", PlainHit, HeldSwing(1.1f)),
        When("Atk2", PlainHit, HeldSwing(1.3f)),
        When("Atk3", Magic, HeldSwing(1.35f)),
    ];
}

/// <summary>A frozen warrior with quick blows.</summary>
sealed class MonIceMan : MonsterInfo
{
    protected override AttackStep[] Attack { get; } = [Near(2, fade: 0.1f, seconds: 0.66f, HeldSwing(0.75f))];
}

/// <summary>A frost hare that leaps and hurls ice downwards.</summary>
sealed class MonIceRabbitMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } =
    [
        Near(
            4,
            fade: 0.1f,
            seconds: 0.7f,
            NoTurn,
            Begin,
            When("Atk1", MercilessMagic, Hold(1.5f)),
            When("Atk2", PlainHit, Hold(1.5f))
        ),
    ];

    public void ShootBall() => Throw("Shot_Icicle", force: new(1000, -300));
}

/// <summary>A boulder of ice that charges.</summary>
sealed class MonIceStoneMan : MonsterInfo
{
    protected override AttackStep[] Attack { get; } =
    [Near(3, fade: 0.1f, seconds: 0.7f, HeldSwing(0.33f), Move(Forward(6), 0.33f, Ease.ExpoOut), Hold(0.66f))];
}
