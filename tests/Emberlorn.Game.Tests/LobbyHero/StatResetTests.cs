using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.LobbyHero;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Tests.Shell;
using Emberlorn.Platform;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.LobbyHero;

[Slow]
public sealed class StatResetTests : IDisposable
{
    const string Chooser = StatReset.Name;
    const int Level = 12;

    readonly TestGame game = TestGame.InLobby(
        1,
        start =>
        {
            start.ReachLevel(Level);
            start.Data.HERO_STATUS += start.Run.Get<HeroCalculateMgr>().Hero_LevelUP_Add_Status_Reset(Level);
            start.Data.MY_NICKNAME = "[ff0000]Wren";
            start.Run.Get<TreasureDataMgr>().TreasureLevelUP((int)TreasureKind.Power, 2);
        }
    );

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData($"{Chooser}/InfoReset/Select_Btn", true)]
    [InlineData($"{Chooser}/InfoNow/Select_Btn", false)]
    public void Thirty_souls_redraw_the_points_saved_at_once_and_the_side_chosen_stays(string choice, bool keepsNew)
    {
        var old = game.Data.HERO_STATUS;
        var oldAttack = game.TextOf("Atk_Power");
        var treasures = game.Run.Get<HeroStatusData>().TreasureBuff();
        var restarts = new FrameRestarts(game);
        game.Data.TOTAL_GEM = StatReset.Price;
        game.ClickEach("Inven_Btn", "AllStatusInfo_Btn", "Status_Reset_Btn", "Status_Reset_Confirm_Btn");

        var fresh = game.Data.HERO_STATUS;
        Assert.Equal(0, game.Data.TOTAL_GEM);
        Assert.Equal($"Lv.{Level} [ff0000]Wren", game.TextOf($"{Chooser}/InfoNow/PlayerInfo/Label_PlayerName"));
        Assert.True(game.Find($"{Chooser}/InfoNow/PlayerInfo/Label_PlayerName").Get<Platform.Widgets.Label>().Literal);
        foreach (var stat in StatPoints.Stats)
            Assert.InRange(fresh.In(stat) - StatPoints.Base.In(stat), 0, Level - 1);

        game.Press(Key.Escape);
        Assert.True(game.Shows(Chooser));
        game.WaitFor(() => RestartsWith(fresh) && game.CanClick(choice));
        Assert.EndsWith(
            Difference(fresh.Power - old.Power),
            game.TextOf($"{Chooser}/InfoReset/DetailStateGroup/Row_Power/Label_Power")
        );

        game.Click(choice);
        var kept = keepsNew ? fresh : old;
        Assert.Equal(kept, game.Data.HERO_STATUS);
        game.WaitFor(() => RestartsWith(kept) && !game.Shows(Chooser));
        game.AssertTold(keepsNew ? "ResetStatus_Confirm" : "ResetStatus_Cancel");
        Assert.Equal(treasures, game.Run.Get<HeroStatusData>().TreasureBuff());
        if (!keepsNew)
            Assert.Equal(oldAttack, game.TextOf("Atk_Power"));
        restarts.Check();

        bool RestartsWith(HeroBK points) =>
            restarts.Take(again => Assert.Equal((points, 0), (again.Data.HERO_STATUS, again.Data.TOTAL_GEM)));

        static string Difference(int change) =>
            change switch
            {
                > 0 => $"[16e900](+{change})[-]",
                0 => "(-)",
                _ => $"[FF0000]({change})[-]",
            };
    }

    [Theory]
    [InlineData(29, Level, "DarkSoul_Low_DoNot")]
    [InlineData(30, 1, "You must be at least Lv.2")]
    public void Souls_are_tested_before_the_level_and_a_refusal_keeps_the_question(int gems, int level, string told)
    {
        game.ReachLevel(level);
        game.Data.TOTAL_GEM = gems;
        var points = game.Data.HERO_STATUS;
        game.ClickEach("Inven_Btn", "AllStatusInfo_Btn", "Status_Reset_Btn", "Status_Reset_Confirm_Btn");
        Assert.Equal(
            told.StartsWith("You", StringComparison.Ordinal) ? told : game.Say(told),
            game.TextOf("Msg_Panel/Label")
        );
        Assert.True(game.Shows(StatReset.Question));
        Assert.Equal((gems, points), (game.Data.TOTAL_GEM, game.Data.HERO_STATUS));
    }

    [Fact]
    public void At_level_two_one_roll_lifts_at_least_one_stat_by_one()
    {
        var hero = game.Run.Get<HeroCalculateMgr>();
        for (var draw = 0; draw < 50; draw++)
        {
            var gains = hero.Hero_LevelUP_Add_Status_Reset(2);
            Assert.All(StatPoints.Stats, stat => Assert.InRange(gains.In(stat), 0, 1));
            Assert.Contains(StatPoints.Stats, stat => gains.In(stat) == 1);
        }
    }
}
