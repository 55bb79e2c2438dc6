using Emberlorn.Game.Monsters;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>How one battle went, fought by auto battle alone: no potion, no companion and no roll.</summary>
/// <param name="Seconds">From taking the controls to the last blow.</param>
/// <param name="Health">The share of his hit points that the hero had left.</param>
sealed record Bout(bool Won, double Seconds, float Health)
{
    /// <summary>A battle in which no enemy is hurt for this long has stalled.</summary>
    const float StallSeconds = 25;

    /// <summary>Fights the battle that has just opened, until it is lost, won or has reached the goal given.</summary>
    public static Bout Fight(TestGame game, Func<bool>? goal = null)
    {
        game.StartAutoBattle();
        var (battle, stage, time) = (game.GameMgr, game.StageMgr, game.Run.Time);
        goal ??= () => stage.IsWon;
        var (start, lastHurt, enemyHp) = (time.Now, time.RealNow, 0L);
        while (!game.PlayUntil(() => battle.IsOver || goal(), seconds: 1))
        {
            var left = game.Enemies.Sum(enemy => enemy.Get<EnemyInfo>().HP);
            if (left != enemyHp)
                (lastHurt, enemyHp) = (time.RealNow, left);
            else if (time.RealNow - lastHurt > StallSeconds)
                throw game.Failure($"Stalled, with {Positions(game)}.");
        }
        return new(goal(), time.Now - start, game.GameMgr.m_HeroController.m_Pc_State.Share);
    }

    public override string ToString() =>
        FormattableString.Invariant($"{(Won ? "won" : "lost")} in {Seconds:0} s with {100 * Health:0}% health");

    static string Positions(TestGame game) =>
        string.Join(
            ", ",
            game.Enemies.Select(enemy => enemy.Get<EnemyInfo>())
                .Select(enemy => $"monster {enemy.m_MonIndex} ({enemy.Flag}) at {enemy.Object.LocalX:0.0}")
                .Prepend($"the hero at {game.Hero.Object.LocalX:0.0} of {game.StageMgr.m_EndPoint}")
        );
}
