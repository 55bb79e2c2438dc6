/*
 * Covers the ways out of the lobby into play: the campaign, the tower, the dark dungeon, the daily
 * raid and hardcore mode. Each test prepares level, stamina or clock, clicks through the entry
 * pop-up, and checks the mode flags, chosen stage and stamina that the next scene will start from.
 * The kill tests go further and start games from copies of the save folder, to see whether spent
 * stamina comes back. Those need Settle before a copy is taken, so that pending changes are on
 * disk.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Monsters;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Stage;

namespace Emberlorn.Game.Tests.Shell;

public class ModeEntryTests
{
    const string RaidStart = "Panel_DailyRaidOpen/Start_Btn";

    /// <summary>Above the recharge's top, so that only the entries move the stamina.</summary>
    const int Stamina = DataMgr.STAMINA_MAX + 5;

    /// <summary>
    /// The two rows sit on either side of the warning's threshold. The warning does not block the
    /// way, as both rows reach the map.
    /// </summary>
    [Theory]
    [InlineData(55, false)]
    [InlineData(56, true)]
    public void Start_leads_to_the_frontier_and_warns_of_a_crowded_pack(int trinkets, bool warned)
    {
        using var game = TestGame.InLobby(prepare: game =>
        {
            (game.Data.STAGE_DIFFICILT, game.Data.STAGE_RECORD) = (2, 117);
            for (var i = 0; i < trinkets; i++)
                game.Give(3101);
        });

        game.Click("Start_Btn");
        game.WaitForScene(SceneNames.MapSelect);

        Assert.Equal((2, 117), (game.Data.CURRENT_STAGE_DIFFICILT, game.Data.STAGE_CURRENT));
        Assert.Equal(warned, game.Shows("Msg_Panel"));
    }

    [Theory]
    [InlineData("Tower_Btn", "GoTower_Btn", 1, SceneNames.Tower)]
    [InlineData("DarkDungeon_Btn", "Go_Btn", 2, SceneNames.Stage)]
    public void A_mode_takes_its_stamina_unless_the_boost_runs(string opener, string enter, int cost, string scene)
    {
        using var game = TestGame.InLobby(prepare: game => game.ReachLevel(40));
        var data = game.Data;
        // One point short of the price: the entry is refused and the alert's OK leads to the
        // stamina shop.
        data.STAMINA = cost - 1;
        game.ClickEach(opener, enter, "Buy_AlertPopUp/OK_Btn");
        Assert.Equal((SceneNames.Main, $"-{cost}"), (game.Scene.Name, game.TextOf($"{enter}/Icon/Label")));
        Assert.True(game.Shows("Panel_Shop/Panel_Stamina"));
        game.Click("Panel_Shop/Close_Btn");

        data.STAMINA = cost;
        // With exactly the price in hand, a second click in the same frame must neither charge
        // again nor raise the alert for missing stamina.
        game.ClickTwiceInOneFrame(enter);
        game.WaitForScene(SceneNames.Loading);
        Assert.Equal((0, scene, false), (data.STAMINA, data.m_NextScene, game.Shows("Buy_AlertPopUp")));
        // The dungeon runs in the ordinary stage scene, so only the flags tell it from a campaign
        // battle.
        Assert.Equal((scene == SceneNames.Tower, scene == SceneNames.Stage), (data.IS_TOWER, data.IS_DARKDUNGEON));

        // Stamina is 0 by now, so the entry below succeeds only because the boost waives the
        // price.
        game.Run.Get<PotionTimerMgr>().Stmina24hCnt(1);
        game.EnterLobby().Click(opener);
        Assert.Equal("24h\nFREE", game.TextOf($"{enter}/Icon/Label"));
        game.Click(enter);
        game.WaitForScene(SceneNames.Loading);
        Assert.Equal(0, data.STAMINA);
    }

    [Theory]
    [InlineData(StaminaGate.StageCost, "Start_Btn", "Start_Btn", "Btn_Start")]
    [InlineData(StaminaGate.StageCost, "Tower_Btn", "GoTower_Btn")]
    [InlineData(StaminaGate.DungeonCost, "DarkDungeon_Btn", "Go_Btn")]
    public void A_kill_before_the_play_begins_gives_the_stamina_back_and_one_after_it_does_not(
        int cost,
        params string[] entry
    )
    {
        using var game = Entering();
        var (plays, restarts) = (game.Data.PLAY_COUNT, new FrameRestarts(game));
        game.ClickEach(entry);
        Assert.Equal(Stamina - cost, game.Data.STAMINA);

        // A kill every few frames, each just after a save, through the loading and the battle's opening.
        game.WaitFor(() => (game.Run.Time.Frame % 6 != 0 || Killed()) && game.Data.PLAY_COUNT > plays, 20);
        // One more kill half a second into the play has to find the stamina spent for good.
        game.Play(0.5f);
        Killed();
        restarts.Check();

        bool Killed()
        {
            game.Settle();
            // Worked out before the restart is judged, because this game plays on. It is 0 until
            // the play begins, when the copy must hold the full stamina, and 1 afterwards, when it
            // must be short by the cost.
            var begun = game.Data.PLAY_COUNT - plays;
            return restarts.Take(again =>
                Assert.Equal((Stamina - begun * cost, begun), (again.Data.STAMINA, again.Data.PLAY_COUNT - plays))
            );
        }
    }

    [Fact]
    public void A_battle_left_before_its_play_begins_has_had_its_stamina()
    {
        using var game = Entering();
        var plays = game.Data.PLAY_COUNT;
        game.ClickEach("Tower_Btn", "GoTower_Btn");
        game.WaitForScene(SceneNames.Tower);

        // Put away during the opening, the game shows its pause panel, and the player takes its way home.
        game.Scene.Send(GameMgr.ObjectName, nameof(PauseMenu.Btn_Pause_Click));
        game.Click("Btn_GoMain");
        game.WaitForScene(SceneNames.Main);
        game.Settle();

        using var again = game.KilledCopy();
        // One point is gone although no play was counted: walking out is charged, whereas a kill
        // at the same moment would be refunded.
        Assert.Equal((Stamina - 1, plays), (again.Data.STAMINA, again.Data.PLAY_COUNT));
    }

    static TestGame Entering() =>
        TestGame.InLobby(prepare: game =>
        {
            // Level 40 is what the dark dungeon asks for.
            game.ReachLevel(40);
            game.Data.STAMINA = Stamina;
        });

    [Fact]
    public void The_tower_shows_the_record_and_one_likeness_of_the_next_boss()
    {
        using var game = TestGame.InLobby(prepare: game => game.Data.TOWER_FLOOR_RECORD = 5);
        // The label shows one floor less than the record, so 5 reads as 4F.
        Assert.Equal("[58ee23]4F[-] CLEAR", game.TextOf("Tower_Btn/Label_Record"));

        // Opened twice, because a second opening must not leave two bosses in front of the camera.
        game.ClickEach("Tower_Btn", "Panel_Tower_PopUp/Close_Btn", "Tower_Btn");
        game.Play(2);

        Assert.Equal(1001, Assert.Single(game.Find("BossMobCam").FindAll<EnemyInfo>()).m_MonIndex);
        Assert.Contains("[6bff23]4F[-] / ", game.TextOf("Panel_Tower_PopUp/Label_Record"));
    }

    [Fact]
    public void The_dungeon_opens_at_level_40_on_any_of_its_eleven_layouts()
    {
        // One level below the entry requirement.
        using var game = TestGame.InLobby(prepare: game => game.ReachLevel(39));
        Assert.Equal("Lv.40", game.TextOf("DarkDungeon_Btn/Locked/Label_Level"));
        game.Click("DarkDungeon_Btn");
        game.AssertTold("PVP_CutLevel", 40);
        Assert.False(game.Shows("Panel_DarkDungeon_PopUp"));
        game.ReachLevel(40);
        game.EnterLobby();
        Assert.False(game.Shows("DarkDungeon_Btn/Locked"));

        // Enough for 200 entries at 2 points each.
        game.Data.STAMINA = 400;
        // The query is lazy, so the draws happen only when the assertion below reads it. If the
        // eleven layouts are equally likely, 200 draws miss one about six times in a hundred
        // million.
        var stages = Enumerable
            .Range(0, 200)
            .Select(_ =>
            {
                game.Scene.Send(MainMenuMgr.ObjectName, nameof(DarkDungeonEntry.Go_DarkDungeon_Click));
                return game.Data.STAGE_CURRENT;
            });
        Assert.Equal(Enumerable.Range(30001, 11), stages.Distinct().Order());
    }

    [Fact]
    public void Each_entry_pop_up_closes_on_its_close_button_and_leaves_the_lobby_as_it_was()
    {
        using var game = TestGame.InLobby(prepare: game => game.ReachLevel(40));
        var stamina = game.Data.STAMINA;
        foreach (
            var (opener, popUp) in new[]
            {
                ("Tower_Btn", "Panel_Tower_PopUp"),
                ("DarkDungeon_Btn", "Panel_DarkDungeon_PopUp"),
            }
        )
        {
            game.Click(opener);
            Assert.True(game.Shows(popUp), popUp);
            game.Click($"{popUp}/Close_Btn");
            Assert.False(game.Shows(popUp), popUp);
        }
        Assert.Equal((stamina, false, false), (game.Data.STAMINA, game.Data.IS_TOWER, game.Data.IS_DARKDUNGEON));
    }

    /// <summary>
    /// A window includes its first minute and excludes its closing hour: 7:00 is open, 9:00 is not.
    /// Closed rows name the next window to come, open rows the stage that it leads to.
    /// </summary>
    [Theory]
    [InlineData(6, 59, null, "( 07:00 ~ 09:00 )")]
    [InlineData(7, 0, 20001, null)]
    [InlineData(9, 0, null, "( 12:00 ~ 14:00 )")]
    [InlineData(12, 59, 20002, null)]
    [InlineData(17, 30, null, "( 18:00 ~ 20:00 )")]
    [InlineData(19, 59, 20003, null)]
    [InlineData(21, 0, null, "( 22:00 ~ 24:00 )")]
    [InlineData(23, 59, 20004, null)]
    public void A_raid_is_open_for_whole_hours_and_costs_nothing(int hour, int minute, int? stage, string? next)
    {
        using var game = TestGame.InLobby(new TestSetup { Now = new(2030, 5, 14, hour, minute, 0) });
        var stamina = game.Data.STAMINA;
        Assert.Equal(stage is not null, game.Shows("DailyRaid_Btn/aura"));

        game.Click("DailyRaid_Btn");
        if (stage is null)
        {
            Assert.EndsWith(next, game.TextOf("Panel_DailyRaidClose/Label"));
            return;
        }
        // The last window of the day pays double.
        Assert.Equal(stage == 20004 ? "SOUL +2" : "SOUL +1", game.TextOf("Win_Btn/Label_Reward"));
        game.Click(RaidStart);
        game.WaitForScene(SceneNames.Loading);
        Assert.Equal(
            (stage.Value, true, stamina),
            (game.Data.STAGE_CURRENT, game.Data.IS_DAILY_RAID, game.Data.STAMINA)
        );
    }

    [Fact]
    public void A_played_raid_bars_only_its_own_window_and_a_window_can_close_under_the_pop_up()
    {
        // State 3 is the midday window, marked as already played, so the lobby points to 18:00
        // although that window is still running.
        using var game = TestGame.InLobby(prepare: game =>
            game.Data.DailyRaidLast = DailyRaid.Mark(game.Setup.Now, state: 3)
        );
        game.Click("DailyRaid_Btn");
        Assert.EndsWith("( 18:00 ~ 20:00 )", game.TextOf("Panel_DailyRaidClose/Label"));
        game.Click("Panel_DailyRaidClose/OK_Btn");

        // Ten hours on, the late window is open, and the lobby has to notice within about a second
        // without being entered again.
        game.Clock.Advance(TimeSpan.FromHours(10));
        game.WaitFor(() => game.Shows("DailyRaid_Btn/aura"), seconds: 1.1f);
        game.Click("DailyRaid_Btn");
        // The window closes while the pop-up is still up, so Start has to look at the clock again
        // instead of relying on what was true when it opened.
        game.Clock.Advance(TimeSpan.FromHours(2));
        game.Click(RaidStart);

        Assert.EndsWith("( 07:00 ~ 09:00 )", game.TextOf("Panel_DailyRaidClose/Label"));
        Assert.False(game.Data.IS_DAILY_RAID || game.Shows(RaidStart));
    }

    [Fact]
    public void Only_a_test_build_can_step_through_the_raids_and_pin_the_dungeon()
    {
        using var game = TestGame.InLobby(prepare: game => game.ReachLevel(40));
        game.Click("DarkDungeon_Btn");
        Assert.False(game.Shows("Btn_Raid_Test") || game.Shows("Test_Btn"));

        game.Run.Provide(new BuildSettings { IsTest = true });
        // The lobby is entered again so that it is built under the new setting.
        game.EnterLobby();
        // The odd states are the four open windows; one more click after 7 leads back to a closed
        // state.
        foreach (var state in (int[])[1, 3, 5, 7])
        {
            game.Click("Btn_Raid_Test");
            game.Play(1.1f);
            Assert.Equal((state, true), (game.Data.m_DailyRaidState, game.Shows("DailyRaid_Btn/aura")));
        }
        game.Click("Btn_Raid_Test");
        Assert.False(game.Shows("DailyRaid_Btn/aura"));

        game.ClickEach("DarkDungeon_Btn", "Test_Btn", "Go_Btn");
        // The last of the eleven layouts, 30001 to 30011.
        Assert.Equal(30011, game.Data.STAGE_CURRENT);
    }

    [Fact]
    public void Hardcore_opens_at_level_20_on_its_own_progress_and_can_always_be_left()
    {
        using var game = TestGame.InLobby(prepare: game => game.ReachLevel(19));
        Assert.Equal("Lv.20", game.TextOf("HardCore_Btn/Locked/Label_Level"));
        game.Click("HardCore_Btn");
        game.AssertTold("HardCore_CutLevel");
        Assert.False(game.Data.IS_HARDCORE);

        game.ReachLevel(20);
        game.Click("HardCore_Btn");
        game.WaitForLobby();
        // Hardcore keeps a level of its own, so the level 20 hero gives way to one of level 1.
        Assert.Equal("[ffffff]Lv.1 Wren", game.TextOf("ExpPer/Label"));
        Assert.Equal((true, false), (game.Shows("HardCore_Color"), game.Shows("DailyRaid_Btn")));
        // The level 1 hero is below the entry level, yet the button must not lock, or there would
        // be no way back.
        Assert.False(game.Shows("HardCore_Btn/Locked"));

        game.Click("HardCore_Btn");
        game.WaitForLobby();
        Assert.Equal("[ffffff]Lv.20 Wren", game.TextOf("ExpPer/Label"));
        Assert.Equal((false, true), (game.Shows("HardCore_Color"), game.Shows("DailyRaid_Btn")));
    }

    [Fact]
    public void A_dead_hardcore_hero_can_do_nothing_but_be_reborn()
    {
        using var game = TestGame.InLobby(prepare: game =>
        {
            // The mode is set before the level, so that the level goes to the hardcore hero and
            // not the normal one.
            game.Data.IS_HARDCORE = game.Data.IS_HARDCORE_DIE = true;
            game.ReachLevel(50);
        });
        Assert.Equal("[ff0000]Lv.50 Wren", game.TextOf("ExpPer/Label"));
        foreach (var button in (string[])["Start_Btn", "Tower_Btn", "DarkDungeon_Btn", "Inven_Btn"])
        {
            game.Click(button);
            game.AssertTold("HardCore_Die_Do_Nothing");
            // Gives the message time to go before the way out of hardcore is checked.
            game.Play(2);
            Assert.True(game.CanClick("HardCore_Btn"));
        }

        game.ClickEach("StatusInfo_Btn", "Rebirth_Btn");
        game.WaitForLobby();

        Assert.Equal("[ffffff]Lv.1 Wren", game.TextOf("ExpPer/Label"));
        game.Click("Inven_Btn");
        // Rebirth keeps the player in hardcore and lifts the ban: the inventory that was refused
        // above now opens.
        Assert.True(game.Data.IS_HARDCORE && game.Shows("Panel_PC_Info"));
    }
}
