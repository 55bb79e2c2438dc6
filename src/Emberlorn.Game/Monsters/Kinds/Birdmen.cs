using Emberlorn.Platform.Tweens;
using static Emberlorn.Game.Monsters.MonsterSteps;
using static Emberlorn.Game.Monsters.Steps;

namespace Emberlorn.Game.Monsters;

/// <summary>A birdman who flutters out of reach to loose his arrow.</summary>
sealed class MonBirdManArcherMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } =
    [
        Near(
            4,
            fade: 0.2f,
            seconds: 1,
            Begin,
            If(Nearer(8), [Hold(0.45f), Move(ShortOf(10), 0.5f), Hold(1.2f)], [Hold(1.65f)])
        ),
    ];
}

/// <summary>A birdman who crosses the gap in one dash.</summary>
sealed class MonBirdManAssassinMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } = [Near(4, fade: 0.2f, seconds: 1, HeldSwing(1.6f))];

    public void MoveToAtk() => Act(Move(Forward(6), 0.2f, Ease.ExpoOut));
}

/// <summary>A birdman with a sabre.</summary>
sealed class MonBirdManSwordMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } = [HeldSwing(1)];
}
