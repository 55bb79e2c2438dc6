using Emberlorn.Game.Monsters;
using Emberlorn.Game.Stage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>How one battle went, fought by auto battle: with no jump and no roll, and companions only if asked.</summary>
/// <param name="Seconds">From taking the controls to the last blow.</param>
/// <param name="Health">The share of his hit points that the hero had left.</param>
sealed record Bout(bool Won, double Seconds, float Health, int Potions = 0)
{
    /// <summary>A battle in which no enemy is hurt for this long has stalled.</summary>
    const float StallSeconds = 25;

    /// <summary>
    /// A battle that has neither ended nor reached its goal in this long never will, however it goes: the tower's top
    /// floor, for one, repeats for ever.
    /// </summary>
    const float LongestSeconds = 1800;

    const float ThirstyBelow = 0.5f;

    /// <summary>
    /// Fights the battle that has just opened, until it is lost, won or has reached the goal given. One who
    /// <paramref name="summons"/> calls each companion as soon as the button offers him.
    /// </summary>
    public static Bout Fight(TestGame game, int potions = 0, Func<bool>? goal = null, bool summons = false)
    {
        game.StartAutoBattle();
        var (battle, stage, time) = (game.GameMgr, game.StageMgr, game.Run.Time);
        var (hero, flask) = (game.Hero.m_Pc_State, game.OfBattle<PotionButton>());
        goal ??= () => stage.IsWon;
        var (start, lastHurt, enemyHp) = (time.Now, time.RealNow, 0L);
        while (!game.PlayUntil(() => battle.IsOver || goal(), seconds: 1))
        {
            if (hero.Share < ThirstyBelow && flask.m_HpPotionUse_Count < potions && game.CanClick("Btn_Potion_HP"))
                game.Click("Btn_Potion_HP");
            if (summons && game.Shows("Button_Friend/Label") && game.CanClick("Button_Friend"))
                game.Click("Button_Friend");

            var left = game.Enemies.Sum(enemy => enemy.Get<EnemyInfo>().HP);
            if (left != enemyHp)
                (lastHurt, enemyHp) = (time.RealNow, left);
            else if (time.RealNow - lastHurt > StallSeconds)
                throw game.Failure($"Stalled, with {Positions(game)}.");
            if (time.Now - start > LongestSeconds)
                throw game.Failure($"Still fighting after {LongestSeconds} s, with {Positions(game)}.");
        }
        return new(goal(), time.Now - start, hero.Share, flask.m_HpPotionUse_Count);
    }

    public override string ToString() =>
        FormattableString.Invariant(
            $"{(Won ? "won" : "lost")} in {Seconds:0} s with {100 * Health:0}% health and {Potions} potions drunk"
        );

    static string Positions(TestGame game) =>
        string.Join(
            ", ",
            game.Enemies.Select(enemy => enemy.Get<EnemyInfo>())
                .Select(enemy => $"monster {enemy.m_MonIndex} ({enemy.Flag}) at {enemy.Object.LocalX:0.0}")
                .Prepend($"the hero at {game.Hero.Object.LocalX:0.0} of {game.StageMgr.m_EndPoint}")
        );
}
