/*
 * Covers how the experience bar on the result panel is split into steps. ExpBarSteps.Of is fed
 * with totals from the experience table and its readings are compared with HeroCalculateMgr. The
 * last test watches the real panel in a won battle.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Game.Stage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.Stage.Result;

public sealed class ExpBarTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so no case sees another's game, and Dispose
    /// closes it afterwards.
    /// </summary>
    readonly TestGame game = TestGame.BeforeLobby();

    HeroCalculateMgr Hero => game.Run.Get<HeroCalculateMgr>();

    /// <summary>
    /// The experience at which a level begins is the total in the row of the level before it; level
    /// 1 begins at 0.
    /// </summary>
    long TotalAt(int level) => level <= 1 ? 0 : game.Run.Get<HeroEXpTableMgr>().GetExpInfo(level - 1).Total_Exp;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(39, 39)]
    [InlineData(40, 20)]
    [InlineData(45, 21)]
    [InlineData(50_000, 20)]
    public void The_bar_moves_in_twenty_steps_or_one_for_each_point_and_ends_on_the_total(long exp, int steps)
    {
        // Seven points into level 30, so the bar does not start on a level boundary.
        var start = TotalAt(30) + 7;
        var readings = ExpBarSteps.Of(Hero, start, exp).ToList();

        Assert.Equal(steps, readings.Count);
        var level = Hero.Hero_Level_Exp(start + exp);
        var share = (float)Hero.Now_Exp(start + exp, level) / Hero.Basic_MaxExp(level);
        // With no experience there are no readings, so the level is checked against 30 instead.
        Assert.Equal((level, share), readings.Count > 0 ? (readings[^1].Level, readings[^1].Share) : (30, share));
    }

    [Fact]
    public void A_step_shows_at_most_one_level_up_empties_the_bar_and_shows_no_level_past_the_cap()
    {
        var many = ExpBarSteps.Of(Hero, TotalAt(10), TotalAt(60) - TotalAt(10)).ToList();
        Assert.All(many.Zip(many.Skip(1)), pair => Assert.InRange(pair.Second.Level - pair.First.Level, 0, 1));
        // Fifty levels are gained in twenty steps of at most one level each, so the readings run
        // from 11 to 30 and stop short of 60.
        Assert.Equal(Enumerable.Range(11, 20), many.Select(reading => reading.Level));

        var within = ExpBarSteps.Of(Hero, TotalAt(30), Hero.Basic_MaxExp(30) + 20).ToList();
        var up = within.Single(reading => reading.LevelUp);
        Assert.Equal(31, up.Level);
        // The step that levels up empties the bar, so it must show less than the last step.
        Assert.True(up.Share < within[^1].Share);

        // A quarter of the largest long is far beyond the cap and still leaves room to add the
        // starting total without overflow.
        var capped = ExpBarSteps.Of(Hero, TotalAt(DataMgr.LEVEL_MAX - 1), long.MaxValue / 4).ToList();
        Assert.Equal(DataMgr.LEVEL_MAX, capped.Max(reading => reading.Level));
        Assert.Single(capped, reading => reading.LevelUp);
    }

    [Fact]
    public void The_clear_panel_shows_the_steps_and_not_every_frame()
    {
        using var clear = TestGame.InBattle(Battle.Frontier(101)).Earn(100_000).WinAtOnce();
        var shown = new HashSet<string>();
        // The condition also gathers each distinct text while it waits. A bar redrawn every frame
        // would give far more texts than the steps plus the starting value.
        clear.WaitFor(() =>
        {
            if (clear.Shows("Result_Info/Label_Exp"))
                shown.Add(clear.TextOf("Result_Info/Label_Lv") + clear.TextOf("Result_Info/Label_Exp"));
            return clear.CanClick("Hero_Status_Btn");
        });

        Assert.InRange(shown.Count, 10, ExpBarSteps.Steps + 1);
    }
}
