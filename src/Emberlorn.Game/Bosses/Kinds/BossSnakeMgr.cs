using Emberlorn.Game.Monsters;
using static Emberlorn.Game.Bosses.BossSteps;
using static Emberlorn.Game.Monsters.Steps;

namespace Emberlorn.Game.Bosses;

/// <summary>The king snake never walks: it strikes from a coil that no hit pierces, or burrows to its prey's other side.</summary>
sealed class BossSnakeMgr : RangeBandBoss
{
    const string Coiled = "IsAtk0";
    const float SlideDistance = 10;

    public override BossSheet Sheet { get; } =
        new()
        {
            Bands = [Below(float.PositiveInfinity, Either(InNine(3), AtkToPc2, AtkToPc1))],
            BreaksOff = true,
            Walks = false,
            AtkToPc1 = [Anim(Coiled), Hold(1.15f), Sound("KingSnake_Atk0"), Hold(1.35f), Rest(2)],
            AtkToPc2 =
            [
                Anim("IsAtk2"),
                Hold(2),
                Move(OtherSide, 1),
                Do(FaceBack),
                Hold(2),
                Sound("KingSnake_Atk2"),
                Hold(1.5f),
            ],
        };

    protected override bool IsGuarded => Flag == Coiled;

    protected override void Decide()
    {
        if (Distance < Quarry.m_MoveToPc_Dist)
            base.Decide();
    }

    /// <summary>Turns it, while it is underground, so that it surfaces facing its prey.</summary>
    static void FaceBack(EnemyInfo snake) => snake.Figure.Facing = OtherSide(snake) < snake.TargetPosX ? 1 : -1;

    static float OtherSide(EnemyInfo snake)
    {
        var middle = (snake.Course.m_StartPoint + snake.Course.m_EndPoint) / 2;
        return snake.TargetPosX + (middle < snake.Object.LocalX ? -SlideDistance : SlideDistance);
    }
}
