using Emberlorn.Platform.Tweens;
using static Emberlorn.Game.Monsters.MonsterSteps;
using static Emberlorn.Game.Monsters.Steps;

namespace Emberlorn.Game.Monsters;

/// <summary>A giant rat that snaps at whatever comes close.</summary>
sealed class MobWildRatMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } = [Swing(1.5f)];
}

/// <summary>A wasp that backs off to stinging distance.</summary>
sealed class MonBeeMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } =
    [Begin, If(Nearer(3), [Move(Forward(bee => bee.Distance - 3), 0.3f, Ease.ExpoOut)]), Hold(1.2f)];
}

/// <summary>A beetle that bites, and may spit from afar.</summary>
sealed class MonMadBugMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } =
    [When("Atk1", Anim("IsAtk1")), When("Atk2", If(Nearer(5), [Anim("IsAtk1")], [Anim("IsAtk2")])), Hold(1.2f)];
}

/// <summary>A grub that rolls at its prey.</summary>
sealed class MonMadBugWormMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } =
    [Swing(0.33f), Move(Forward(grub => grub.Row.AtkDist - 1), 0.66f), Hold(1.25f)];
}

/// <summary>A stone worm that bites, or springs the whole way.</summary>
sealed class MonStoneWormSmallMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } =
    [
        If(
            Nearer(3),
            [Anim("IsAtk2"), Hold(0.9f)],
            [Swing(0.66f), Move(Forward(worm => worm.Distance), 0.5f, Ease.ExpoOut), Hold(0.6f)]
        ),
    ];
}

/// <summary>A ratman who throws knives.</summary>
sealed class MonWildRatWarriorAssasinMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } = [Near(3, fade: 0.1f, seconds: 0.65f, HeldSwing(1.1f))];

    public void ShootBall() => Fling("Shot_Knife", ShortOf(-1));
}

/// <summary>A ratman with a knife on a pole.</summary>
sealed class MonWildRatWarriorKnifeSpearMgr : MonsterInfo
{
    protected override AttackStep[] Attack { get; } =
    [Near(3, fade: 0.1f, seconds: 0.65f, When("Atk2", HeldSwing(1.3f)), When("Atk3", HeldSwing(1.2f)))];

    public void AtkMove() => Act(Move(Forward(3), 0.12f, Ease.ExpoOut));
}
