/*
 * Tests what lies over the scenes and outlasts them: short messages, the back key, the blind and
 * loading cover, the network check and the interface camera. Tell sends a message by name to the
 * overlay object, as game code would, and the tests then watch the widgets, the time scale and the
 * scene's name. The back key is followed across pop-ups, the map, the lobby and a battle, since
 * its effect depends on what is open.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Shop;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Tests.Shell;

public class OverlayTests
{
    [Fact]
    public void A_new_message_cuts_the_old_one_off_and_stays_its_full_time_even_in_a_pause()
    {
        using var game = TestGame.BeforeLobby();
        Tell(game, nameof(Toast.EscShowMsg), "first");
        Tell(game, nameof(Toast.ShowMsg_Delay), "second");
        // The delayed message takes over about one second after it was sent: at 0.9 seconds the
        // first is still up, at 1.1 it has been replaced.
        game.Play(0.9f);
        Assert.Equal("first", game.TextOf("Msg_Panel/Label"));

        game.Play(0.2f);
        // With game time stopped the message must still run out, so its life is measured in real
        // time.
        game.Run.Time.Scale = 0;
        game.Play(1.3f);
        Assert.Equal(("second", 1), (game.TextOf("Msg_Panel/Label"), game.Find("Msg_Panel").Alpha));
        game.Play(0.4f);
        Assert.False(game.Shows("Msg_Panel"));
    }

    [Fact]
    public void The_back_key_closes_pop_ups_from_the_top_then_leaves_the_map_then_offers_to_quit()
    {
        using var game = TestGame.BeforeBattle().Open(SceneNames.MapSelect);
        foreach (var button in (string[])["Start_Btn", "Btn_Sword", "Item_Grid/Item1"])
            game.Click(button);
        ShopRequests.Alert(game.Scene, ShopRequests.GoldAlert);

        // The reverse of the order in which they were opened. Each press may close one pop-up, and
        // the next turn of the loop fails if a press closed two.
        foreach (var popUp in (string[])["Buy_AlertPopUp", "SwordInfoPopup", "SwrodListPopup", "StageInfo_PopUp"])
        {
            Assert.True(game.Shows(popUp), popUp);
            game.Press(Key.Escape);
            Assert.False(game.Shows(popUp), popUp);
        }
        // The open difficulty list takes one press for itself, and only the next press leaves the
        // map.
        game.Click("Difficult_Label");
        game.Press(Key.Escape);
        Assert.Equal(SceneNames.MapSelect, game.Scene.Name);
        Assert.True(game.CanClick("Difficult_Label") && !game.Shows("Btn_Cancel"));
        game.Press(Key.Escape);
        game.WaitForLobby();

        // In the lobby the first press opens the offer to quit and the second takes it back, so a
        // third is needed to reach the button.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        Assert.False(game.Shows("EscPanel"));
        game.Press(Key.Escape);
        game.Click("EscPanel/Quit_Btn");
        Assert.True(game.Run.QuitRequested);
    }

    [Theory]
    [InlineData(nameof(EscMgr.ShowLoadingImg))]
    [InlineData(nameof(EscMgr.SetBlind))]
    public void While_the_game_is_busy_neither_a_click_nor_the_back_key_gets_through(string message)
    {
        using var game = TestGame.BeforeBattle().Open(SceneNames.MapSelect);
        Tell(game, message, true);

        game.Press(Key.Escape);

        Assert.Equal(SceneNames.MapSelect, game.Scene.Name);
        // The cover leaves no button clickable anywhere, not only the ones beneath the pointer.
        Assert.Empty(game.Run.Pointer.Areas.Clickable.OfType<Button>());
        Tell(game, message, false);
        // Leaving by the button shows that the cover was really lifted by the message with false.
        game.Click("Back_Btn");
        game.WaitForScene(SceneNames.Main);
    }

    [Fact]
    public void In_battle_the_back_key_toggles_the_pause_and_putting_the_window_away_pauses_unless_all_is_over()
    {
        using var game = TestGame.InBattle(Battle.Stage(101));
        game.Press(Key.Escape);
        Assert.Equal(0, game.Run.Time.Scale);
        game.Play(1);
        game.Press(Key.Escape);
        // Play goes on after each press, so a pause that undid itself or came back later would be
        // noticed.
        game.Play(1);
        Assert.Equal((1, false), (game.Run.Time.Scale, game.Shows("Panel_Pause")));

        game.Run.SetPaused(true);
        Assert.Equal(0, game.Run.Time.Scale);
        // Lifts the pause that putting the window away caused, so that the battle can run on and
        // be lost.
        game.Press(Key.Escape);
        game.LoseAtOnce().WaitFor(() => game.Shows("Panel_GameOver"));
        game.Run.SetPaused(true);
        // With the game-over panel up, putting the window away must not lay the pause panel on top
        // of it.
        Assert.False(game.Shows("Panel_Pause"));
    }

    [Fact]
    public void The_network_check_holds_the_game_until_the_player_restarts()
    {
        using var game = TestGame.InLobby();
        Tell(game, nameof(EscMgr.NetworkCheckMsg));
        Assert.Equal(0, game.Run.Time.Scale);

        game.Click("NetworkCheckPanel/Restart_Btn");

        // The title's label can be clicked only if the restart led back to the title and set time
        // going again.
        game.Click("Label_Start");
    }

    /// <summary>
    /// Neither message is answered, but only the second is recorded as a miss. The first is known
    /// to the shop and dropped in silence.
    /// </summary>
    [Fact]
    public void The_shop_drops_only_the_messages_that_it_knows_it_cannot_answer()
    {
        using var game = TestGame.BeforeLobby();
        game.Scene.Send(ShopMgr.ObjectName, "ShowMobileAds_Popup");
        Assert.Empty(game.Run.Misses.All);
        game.Scene.Send(ShopMgr.ObjectName, "Show_Panel_AlertPopup", 0);
        Assert.Single(game.Run.Misses.All);
    }

    [Fact]
    public void The_lasting_camera_fits_each_scene_afresh_and_always_shows_a_layouts_width()
    {
        using var game = TestGame.BeforeLobby();
        var view = game.Find("UI_Camera_ESC").Get<InterfaceCamera>();
        // Width 1200 comes twice to show that the size is worked out anew for each scene and not
        // multiplied onto the last. From 1600 upwards it stays at 1.
        foreach (
            var (width, size) in ((int, double)[])[(1200, 1.377), (1200, 1.377), (1440, 1.11), (1600, 1), (2100, 1)]
        )
        {
            game.Run.Screen.WindowSize = new(width, 900);
            game.Open(SceneNames.MapSelect);

            Assert.Equal(size, view.Camera.Size, tolerance: 0.001);
            // The lasting camera and the scene's own must cover the same extent, or overlay and
            // scene would not line up.
            Assert.Equal(view.Extent, game.Find("UI_Camera").Get<InterfaceCamera>().Extent);
            Assert.True(view.Extent.X >= 1360);
        }
    }

    static void Tell(TestGame game, string message, object? argument = null) =>
        game.Scene.Send(Overlay.ObjectName, message, argument);
}
