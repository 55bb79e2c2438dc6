/*
 * Covers the ways a battle is lost and what each one costs: gold, a hardcore life, gems or dungeon
 * levels. A test starts a battle, often through InHardcore or OutOfTime, then forces a death or
 * runs out the clock. It goes on to check the panels on show and the saved data. The order of win,
 * defeat and time-out matters throughout, because whichever comes first settles what the later one
 * may still change.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Stage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.Stage;

public class DefeatTests
{
    [Fact]
    public void A_hero_who_never_strikes_back_is_killed_and_loses_the_gold_of_his_kills()
    {
        using var game = TestGame.InBattle(Battle.Stage(109));
        var gold = game.Data.TOTAL_GOLD;
        // Set by hand so that there is gold to lose even if the hero kills nothing.
        game.GameMgr.Total_Mobkill_Gold = 50;

        game.Press(Platform.Key.D, seconds: 3);
        game.WaitFor(() => game.Shows("Panel_GameOver"), seconds: 120);
        // Tells a death from a time-out, which would bring up a game-over panel as well.
        Assert.False(game.GameMgr.m_TimeOver);
        game.Click("Panel_GameOver/Btn_Main");
        game.WaitForScene(SceneNames.Main);

        Assert.Equal((gold, 1), (game.Data.TOTAL_GOLD, game.Run.Time.Scale));
    }

    [Fact]
    public void A_hardcore_death_is_stored_before_the_player_can_leave()
    {
        using var game = InHardcore(Battle.Stage(101));

        game.LoseBattle();

        // No time is played between the defeat and the restart, so the death must already be in
        // the store when LoseBattle returns.
        using var again = game.Restart();
        Assert.True(again.Data.IS_HARDCORE_DIE);
        Assert.All(again.Data.FriendLevel, level => Assert.Equal(0, level));
    }

    [Fact]
    public void Hardcore_spares_a_hero_who_runs_out_of_time_or_falls_in_the_tower_or_a_raid()
    {
        using var late = InHardcore(Battle.Stage(101));
        late.RunOutOfTime();
        late.WaitFor(() => late.Shows("TimeOver_Panel"));

        using var tower = InHardcore(Battle.Tower());
        tower.LoseBattle();
        tower.WaitFor(() => tower.Shows("Panel_GameOver"));

        using var raid = InHardcore(Battle.Raid());
        raid.LoseBattle();
        raid.WaitFor(() => raid.Shows("Panel_DailyRaidClear"));

        // All three games stay open until the end of the method, so their data can be checked
        // together.
        Assert.All([late, tower, raid], game => Assert.False(game.Data.IS_HARDCORE_DIE));
    }

    [Fact]
    public void A_double_click_buys_one_extension_and_none_is_offered_again()
    {
        using var game = OutOfTime(gems: 5);
        Assert.Equal("TIME OVER", game.TextOf("Panel_GameOver/Label_Title"));

        game.Click("Yes_Btn");
        // Starts the handler a second time directly, as the second half of a double click would.
        // Paying twice would leave 3 gems instead of 4.
        game.OfBattle<TimeExtension>().Start(nameof(TimeExtension.Continued_Yes_Click));
        game.Play(0.6f);
        Assert.Equal(4, game.Data.TOTAL_GEM);
        Assert.InRange(game.OfBattle<BattleClock>().m_CountDownTime, 31.5, 32);

        var before = game.GameMgr.m_Avatar.LocalX;
        game.Press(Platform.Key.D, seconds: 0.5f);
        Assert.True(game.GameMgr.m_Avatar.LocalX > before + 1);

        // The extension has been used, so this time-out must go straight to the ways out without a
        // new offer.
        game.RunOutOfTime();
        game.WaitFor(() => game.CanClick("Panel_GameOver/Btn_RePlay"));
        Assert.False(game.Shows("TimeOver_Panel"));
    }

    [Fact]
    public void Without_a_gem_the_offer_counts_on_and_lapses_before_the_ways_out_show()
    {
        using var game = OutOfTime(gems: 0);

        game.Click("Yes_Btn");
        // The refused click must neither close the offer nor stop its countdown: it still stands
        // after 20 seconds and lapses within the next 7.
        game.Play(20);
        Assert.True(game.GameMgr.IsOver && game.Shows("TimeOver_Panel"));
        Assert.False(game.Shows("Panel_GameOver/Btn_Main") || game.Shows("Panel_GameOver/Btn_RePlay"));

        game.WaitFor(() => game.Shows("Panel_EXTRA_BONUS"), seconds: 7);
        Assert.Equal((0, false), (game.Data.TOTAL_GEM, game.Shows("TimeOver_Panel")));
        Assert.True(game.Shows("Panel_GameOver/Btn_Main") && game.Shows("Panel_GameOver/Btn_RePlay"));
    }

    /// <summary>
    /// Stage 101 is an ordinary stage and 103 ends with a boss, so both kinds of win are held back.
    /// </summary>
    [Theory]
    [InlineData(101)]
    [InlineData(103)]
    public void A_win_that_comes_after_the_time_limit_counts_only_once_more_time_is_bought(int stage)
    {
        using var game = TestGame.InBattle(Battle.Stage(stage));
        game.RunOutOfTime();
        game.SlayUntil(() => game.StageMgr.m_BossClear);
        // Ten seconds is ample time for a win to show. It must stay pending until the extension is
        // bought, and then count without another blow.
        game.Play(10);
        Assert.False(game.StageMgr.IsWon || game.Shows("Panel_StageClear"));

        game.Click("Yes_Btn");

        game.WaitFor(() => game.Shows("Panel_StageClear"));
        Assert.False(game.Shows("Panel_GameOver"));
    }

    [Fact]
    public void A_death_after_the_winning_blow_changes_nothing()
    {
        // Hardcore makes a wrongly counted death visible, since it would set IS_HARDCORE_DIE.
        using var game = InHardcore(Battle.Stage(101));
        game.WinBattle();

        game.LoseBattle();

        game.WaitFor(() => game.Shows("Panel_StageClear"));
        Assert.False(game.GameMgr.IsOver || game.Data.IS_HARDCORE_DIE);
    }

    [Fact]
    public void A_fall_in_the_dungeon_lowers_its_level_once()
    {
        using var game = TestGame.InBattle(Battle.Dungeon(), game => game.Data.D_DUNGEON_LEVEL = 9);

        game.LoseBattle();
        game.LoseBattle();

        // One fall in the first sector costs three levels, 9 to 6. If the second call counted too,
        // the level would end up lower.
        Assert.Equal(6, game.Data.D_DUNGEON_LEVEL);
    }

    static TestGame InHardcore(Battle battle) => TestGame.InBattle(battle, game => game.Data.IS_HARDCORE = true);

    /// <summary>
    /// Returns with the offer already on the screen. The caller owns the game and must dispose it.
    /// </summary>
    static TestGame OutOfTime(int gems)
    {
        var game = TestGame.InBattle(Battle.Stage(101), game => game.Data.TOTAL_GEM = gems);
        game.RunOutOfTime();
        game.WaitFor(() => game.Shows("TimeOver_Panel"));
        return game;
    }
}
