/*
 * Checks what is particular to the end of a raid, of a sanctuary and of the last stage. Each test
 * starts the battle in a known state, ends it at once and then compares what the screens say with
 * what the save holds. The raid test also depends on the clock given at setup, because a raid
 * belongs to a daily window.
 */
using System.Globalization;
using Emberlorn.Game.Data;
using Emberlorn.Game.Stage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.Stage.Result;

public class ModeEndTests
{
    /// <summary>
    /// A win pays gems and a defeat pays 10,000 gold. The last row adds one day and one second, so
    /// the battle starts just after midnight, yet its window still counts for the day before.
    /// </summary>
    [Theory]
    [InlineData(5, "18:30:00", true, 1, 0)]
    [InlineData(5, "18:30:00", false, 0, 10_000)]
    [InlineData(7, "23:59:59", true, 2, 0)]
    [InlineData(7, "1.00:00:01", false, 0, 10_000)]
    public void A_raid_pays_once_and_uses_up_the_window_it_began_in(
        int state,
        string time,
        bool won,
        int gems,
        int gold
    )
    {
        var now = new DateTime(2030, 12, 18) + TimeSpan.Parse(time, CultureInfo.InvariantCulture);
        using var game = TestGame.InBattle(Battle.Raid(state), setup: new() { Now = now });
        (game.Data.TOTAL_GEM, game.Data.TOTAL_GOLD) = (0, 0);
        // These 100 experience and 500 gold must not be paid: a raid has its own rewards, and both
        // totals are checked against them below.
        game.Earn(100, 500);

        (won ? game.WinAtOnce() : game.LoseAtOnce()).Until("Next_Btn").Click("Next_Btn");
        Assert.Equal((gems, gold, 0), (game.Data.TOTAL_GEM, game.Data.TOTAL_GOLD, game.Data.EXP));
        Assert.Equal($"1218{state}", game.Data.DailyRaidLast);

        game.Click("Ad_Btn");
        game.WatchAdvertisement();
        // The advertisement has already paid its gem, so this repeated message must not add a
        // second one.
        game.Scene.Send(GameMgr.ObjectName, "Extra_Raid_Result");
        game.Click("Exit_Btn");
        game.WaitForScene(SceneNames.Main);
        Assert.Equal(gems + 1, game.Data.TOTAL_GEM);
    }

    [Fact]
    public void A_sanctuary_counts_out_its_pieces_and_pays_no_experience()
    {
        using var game = TestGame.InBattle(Battle.Sanctuary(5)).Earn(100).WinAtOnce().Until("Panel_Sanctuary/OK_Btn");
        // The query is lazy: the labels are read when the assertion sorts them, which has to
        // happen before the OK button leaves the screen.
        var shown = Enumerable.Range(0, 3).Select(slot => game.TextOf($"Label_Reward_{slot}"));

        // Both sides are sorted because the slots need not follow the order of the companions. It
        // relies on a save that starts without pieces, as the stored counts are totals.
        Assert.Equal(
            game.Data.FriendPiece.Where(count => count > 0).Select(count => $" X {count}").Order(),
            shown.Order()
        );
        game.Click("Panel_Sanctuary/OK_Btn");
        Assert.Equal((SceneNames.MapSelect, false, 0), (game.Scene.Name, game.Data.IS_SANCTUARY, game.Data.EXP));
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 5)]
    [InlineData(4, 0)]
    public void The_ending_tells_the_lines_of_the_difficulty_that_was_won(int difficulty, int lines)
    {
        using var game = TestGame.InBattle(Battle.Frontier(DataMgr.Last_Stage_Index, difficulty)).WinAtOnce();
        var told = new List<string>();

        // The limit of 60 seconds ends the loop if the clear panel never comes, and the check
        // after it then fails. A line stays up for several samples of half a second, hence the
        // Distinct below.
        while (!game.Shows("Panel_StageClear") && game.Run.Time.RealNow < 60)
        {
            game.Play(0.5f);
            if (game.Shows("DilogLabel") && game.TextOf("DilogLabel") is not "" and var line)
                told.Add(line);
        }

        var texts = game.Run.Get<LocalizeMgr>();
        Assert.True(game.Shows("Panel_StageClear"));
        Assert.Equal(
            Enumerable.Range(1, lines).Select(n => texts.GetText($"DIFF{difficulty}_CLEAR{n}")),
            told.Distinct()
        );
    }
}
