/*
 * Fights one prepared battle for a fixed stretch of game time and compares that with the wall
 * clock, leaving the setup untimed.
 */
using System.Diagnostics;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Bench;

/// <summary>Times the busiest battle on one thread, with nothing drawn or heard.</summary>
static class Simulation
{
    const int Seconds = 180;

    public static Figure Measure(TestSetup setup)
    {
        using var game = TestGame.BeforeBattle(setup);
        Veteran.Equip(game);
        var battle = new BusiestBattle(game);

        var (start, gameStart) = (Stopwatch.GetTimestamp(), game.Run.Time.Now);
        battle.Fight(Seconds);
        // Game seconds per wall second: 180 s fought in 1.5 s give 120.
        var speed = (game.Run.Time.Now - gameStart) / Stopwatch.GetElapsedTime(start).TotalSeconds;
        return new("sim_x_realtime", speed, $"{Seconds} s against {battle.Cast}") { AtLeast = 100 };
    }
}
