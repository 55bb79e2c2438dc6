/*
 * Covers what the lobby shows from the moment it opens: the first visit's dialogue and tour, the
 * wait before it takes input, the help offered when the intro fails, and the labels for stamina,
 * level and story. Tests that need the opening itself start from BeforeLobby and open the scene by
 * hand, while the label tests start in a ready lobby. Some change the saved data and then send the
 * main menu object a message, which redraws a label without entering the lobby again.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Shell;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Tests.Shell;

public class LobbyOpeningTests
{
    /// <summary>
    /// Listed in the order in which the tour visits them.
    /// </summary>
    static readonly string[] MainButtons = ["Inven_Btn", "Shop_Btn", "Tower_Btn", "Start_Btn"];

    [Fact]
    public void The_first_visit_tells_each_line_once_and_then_tours_the_menu()
    {
        using var game = TestGame.BeforeLobby().Open(SceneNames.Main);
        var manager = game.Find(MainMenuMgr.ObjectName);
        // An end of the event is sent by hand before the first line and again after the fourth.
        // Neither may skip or repeat a line, and EVENT_PROGRESS must still come to 1.
        manager.Send(nameof(NpcEvent.EventEnd));
        for (var line = 1; line <= 4; line++)
        {
            game.Until("Skip_Btn");
            Assert.Equal(game.Say($"New_Dilogue1-{line}"), game.TextOf("Panel_bubble/Label"));
            Assert.False(game.Shows("DataError_PopUp"));
            game.Click("Skip_Btn");
        }
        manager.Send(nameof(NpcEvent.EventEnd));
        Assert.Equal(1, game.Data.EVENT_PROGRESS);

        // The tour is no pop-up: the back key offers to quit, and the tour goes on once that is declined.
        game.Until("Box/Next_Btn");
        game.Press(Key.Escape);
        Assert.True(game.Shows("EscPanel") && game.Shows("Tutorial_Panel"));
        game.Press(Key.Escape);

        foreach (var button in MainButtons)
        {
            // The real button's place is read before waiting for the tour's step, then compared
            // with the likeness under Tutorial_Panel, which must cover it exactly. The real
            // buttons take no clicks meanwhile.
            var place = game.Find(button).Position;
            game.Until("Box/Next_Btn");
            Assert.Equal(place, game.Find($"Tutorial_Panel/{button}").Position);
            Assert.DoesNotContain(MainButtons, game.CanClick);
            game.Click("Box/Next_Btn");
        }
        // Four clicks passed the four buttons; this fifth one closes the tour.
        game.Click("Box/Next_Btn");

        // The tour ends with the first showing of the discount offer.
        Assert.True(game.Shows("Discount_LimitedPack_Popup"));
        game.Click("Discount_LimitedPack_Popup/Close_Btn");
        Assert.False(game.Data.DiscountOfferShown);
        Assert.All(MainButtons, button => Assert.True(game.CanClick($"ButtonGroup/{button}")));

        // A second visit must count itself and repeat neither dialogue nor tour.
        game.EnterLobby().Play(5);
        Assert.Equal(2, game.Data.APP_ACTION_COUNT);
        Assert.False(game.Shows("Panel_Npc") || game.Shows("Tutorial_Panel") || game.Shows("DataError_PopUp"));
    }

    [Fact]
    public void The_lobby_ends_the_last_battles_mode_and_takes_no_input_until_the_hero_is_in()
    {
        using var game = TestGame.BeforeLobby();
        var data = game.Data;
        data.STAGE_DIFFICILT = 2;
        data.IS_TOWER = data.IS_DAILY_RAID = data.IS_DARKDUNGEON = data.IS_SANCTUARY = true;
        // A time scale of zero must not hold up the opening: Start is still shut at 1.3 s, and the
        // notice takes a click by 1.7 s.
        game.Run.Time.Scale = 0;

        game.Open(SceneNames.Main).Play(1.3f);
        Assert.False(game.CanClick("Start_Btn"));
        game.Play(0.4f);

        // The notice that greets the visit is the first thing to take a click.
        Assert.True(game.CanClick($"{LobbyNotices.UniqueNotice}/Close_Btn"));
        game.Click($"{LobbyNotices.UniqueNotice}/Close_Btn");
        Assert.True(game.CanClick("Start_Btn"));
        Assert.False(data.IS_TOWER || data.IS_DAILY_RAID || data.IS_DARKDUNGEON || data.IS_SANCTUARY);
    }

    [Fact]
    public void A_lobby_whose_intro_never_begins_offers_help()
    {
        using var game = TestGame.BeforeLobby();
        // Marks the first visit's dialogue as done, so only the failing intro is under test.
        game.Data.EVENT_PROGRESS = 1;
        game.Data.IsTest_DataError = true;
        game.Open(SceneNames.Main);

        game.Click("DataError_PopUp/CS_Btn", patience: 4.5f);

        Assert.Equal(new BuildSettings().SupportAddress, game.Run.Services.Clipboard.Text);
    }

    [Fact]
    public void The_stamina_count_down_runs_to_zero_and_goes_when_stamina_is_full()
    {
        using var game = TestGame.InLobby(prepare: game => game.Data.STAMINA = 18);
        var recharger = game.Run.Get<StaminaRechageMgr>();
        // Sets the recharge to have begun the given time ago, checks it and redraws the label.
        // Stamina carries over from one call to the next, so the order of the assertions matters.
        string After(TimeSpan waited)
        {
            game.Data.Store.Set(SaveKeys.RechargeStart, game.Run.Clocks.Device - waited);
            recharger.Check();
            game.Scene.Send(MainMenuMgr.ObjectName, nameof(CurrencyLabels.SetStamina));
            return game.TextOf("Label_MyStamina");
        }

        // A point takes 900 s and the label shows one second less than what is left: 900 - 175 =
        // 725 s reads 12:04, and 1 s reads 0:00. A start five minutes in the future counts as a
        // full wait, 14:59. Each 15 minutes then adds a point, and at 20 the time disappears.
        Assert.Equal("[999999]12:04[-]   18", After(TimeSpan.FromSeconds(175)));
        Assert.Equal("[999999]0:00[-]   18", After(TimeSpan.FromSeconds(899)));
        Assert.Equal("[999999]14:59[-]   18", After(TimeSpan.FromMinutes(-5)));
        Assert.Equal("[999999]14:59[-]   19", After(TimeSpan.FromMinutes(15)));
        Assert.Equal("[999999][-]   20", After(TimeSpan.FromMinutes(15)));
    }

    /// <summary>
    /// In the second row one and a half levels' worth of experience lifts 149 to 150, and the half
    /// left over is shown as 0.0%, not 50%.
    /// </summary>
    [Theory]
    [InlineData(12, 0.25, "Lv.12", "25.0%")]
    [InlineData(149, 1.5, "Lv.150", "0.0%")]
    public void The_heros_plate_shows_his_level_and_his_share_of_the_next(
        int level,
        double share,
        string shown,
        string percent
    )
    {
        using var game = TestGame.InLobby(prepare: game =>
        {
            game.ReachLevel(level);
            game.Data.EXP += (long)(game.Run.Get<HeroCalculateMgr>().Basic_MaxExp(level) * share);
        });

        Assert.Equal($"[ffffff]{shown} Wren", game.TextOf("ExpPer/Label"));
        Assert.Equal(percent, game.TextOf("ExpPer/Percent"));
        Assert.Equal(share < 1 ? share : 0, game.Find("ExpPer/Bar").Get<Slider>().Value, tolerance: 0.001);
    }

    /// <summary>
    /// The first of February is the first day after the snow.
    /// </summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void It_snows_at_the_turn_of_the_year(int month, bool snows)
    {
        using var game = TestGame.InLobby(new TestSetup { Now = new(2030, month, 1) });

        Assert.Equal(snows, game.Shows("FX_Snow"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void Every_stage_fits_the_story_card(string language)
    {
        using var game = TestGame.InLobby(new TestSetup { Language = language });
        // Redraws the card for each stage in the one lobby, and compares the whole title, colour
        // tag included, with the localised stage name.
        for (var stage = DataMgr.First_Stage_Index; stage <= DataMgr.Last_Stage_Index; stage++)
        {
            game.Data.STAGE_RECORD = stage;
            game.Scene.Send(MainMenuMgr.ObjectName, nameof(StoryProgress.SetStageDec));
            game.Step();
            Assert.Equal("[64f347]" + game.Say($"StageName{stage}"), game.TextOf("Story_Progress/Title"));
        }
    }
}
