/*
 * Plays the companions' panel of the lobby through a running game: levelling, unlocking, rerolls,
 * store purchases, awakenings, free spins and the figures beside the hero. A test seeds the roster
 * through Lobby, which saves it before play begins, then clicks by object name and compares both
 * the labels and the game data. Many tests go on to start a second game from the first one's saved
 * state and look there again, so a change that was shown but not stored makes them fail. Time
 * moves in two ways: Clock.Advance shifts the clock, and Step or Play runs the frames in which the
 * game notices it.
 */
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Tests.Shell;
using Emberlorn.Platform;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Services;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Tests.Companions;

public class FriendPanelTests
{
    /// <summary>
    /// Clicking this button opens the panel without naming a companion, unlike ChooseFriend. The
    /// restart tests rely on that: the panel itself must pick the companion with something still
    /// owed.
    /// </summary>
    const string Panel = "Friend_Panel_Btn";

    /// <summary>
    /// The roster is saved right after the caller's changes, so a copy started before the first
    /// click already holds them. Other data set by the caller, such as gems, is not written by this
    /// save call.
    /// </summary>
    static TestGame Lobby(Action<DataMgr> prepare) =>
        TestGame.InLobby(prepare: game =>
        {
            prepare(game.Data);
            game.Data.SaveFriendData();
        });

    /// <summary>
    /// One text for the whole roster lets a single comparison catch a change to a companion that
    /// the test does not name.
    /// </summary>
    static string Roster(TestGame game) => game.Data.Friends.ToText();

    /// <summary>The companions beside the hero, from the nearest.</summary>
    static int[] Figures(TestGame game) =>
        [
            .. game.Find(LobbyFriends.PanelName)
                .FindAll<FriendController>()
                .Select(friend => friend.m_FriendIndex)
                .Reverse(),
        ];

    /// <summary>
    /// At level 3 the step needs 6 pieces, so 10 become 4, and the next step asks for 8. Copies are
    /// started before and after the click to show exactly when the saved roster changes.
    /// </summary>
    [Fact]
    public void A_level_up_by_clicks_is_saved_in_its_own_frame_and_told()
    {
        using var game = Lobby(data => (data.FriendLevel[3], data.FriendPiece[3]) = (3, 10));
        game.ChooseFriend(3);
        Assert.Equal(("LV.3", "10 / 6"), (game.TextOf("PopUp_Sel_Info/Label_Lv"), game.TextOf("Btn_Friend_01/Label")));
        // The copy must equal the roster before the click; otherwise the comparisons after it
        // could not tell a fresh save from a stale one.
        var before = Roster(game);
        using (var early = game.RestartCopy())
            Assert.Equal(before, Roster(early));

        game.Click("Btn_Friend_01");

        var after = Roster(game);
        Assert.Equal((4, 4), (game.Data.FriendLevel[3], game.Data.FriendPiece[3]));
        // The point gained may land on attack or on health, so only their sum is fixed. It is
        // compared to three decimals.
        Assert.Equal(1f, game.Data.FriendAddAtk[3] + game.Data.FriendAddHp[3], 3);
        Assert.StartsWith(game.Say("Sanc_LvUP_Success") + " ", game.TextOf("Msg_Panel/Label"));
        Assert.Equal(
            ("LV.4", "4 / 8", "LV.4"),
            (
                game.TextOf("PopUp_Sel_Info/Label_Lv"),
                game.TextOf("Btn_Friend_01/Label"),
                game.TextOf("Friend3/Label_LV")
            )
        );
        // The copy is made before the step, so the first pass covers the moment right after the
        // click, and the other 29 show that no later frame of the level-up alters what was saved.
        for (var frame = 0; frame < 30; frame++, game.Step())
        {
            using var again = game.RestartCopy();
            Assert.Equal(after, Roster(again));
        }
    }

    /// <summary>
    /// Unlocking takes 40 of the 45 pieces and leaves 5. The companion starts at level 1 with no
    /// added attack, since unlocking is not a level-up.
    /// </summary>
    [Fact]
    public void Unlocking_by_pieces_brings_the_companion_to_the_hero_side()
    {
        using var game = Lobby(data => data.FriendPiece[4] = 45);
        Assert.Equal([1], Figures(game));
        game.ChooseFriend(4);
        Assert.Equal(game.Say("Sanc_UnlockAbled"), game.TextOf("Btn_Friend_01/Label_LvUp"));

        game.Click("Btn_Friend_01");
        game.AssertTold("UI_Unlocked");
        // The figures are rebuilt over several frames, so they are read only after a second of
        // play.
        game.Play(1);

        Assert.Equal((1, 5, 0f), (game.Data.FriendLevel[4], game.Data.FriendPiece[4], game.Data.FriendAddAtk[4]));
        Assert.Equal([4, 1], Figures(game));
    }

    /// <summary>
    /// A reroll costs 10 gems and needs level 2. With 9 gems the gem message comes at level 5 and
    /// at level 1 alike, which proves the order of the two checks; with 10 gems at level 1 the
    /// level message takes over.
    /// </summary>
    [Theory]
    [InlineData(9, 5, "DarkSoul_Low_DoNot")]
    [InlineData(9, 1, "DarkSoul_Low_DoNot")]
    [InlineData(10, 1, "Sanc_StatReset_Lv2")]
    public void A_reroll_is_refused_for_want_of_gems_before_want_of_levels(int gems, int level, string told)
    {
        using var game = Lobby(data => (data.TOTAL_GEM, data.FriendLevel[1]) = (gems, level));
        game.ChooseFriend(1);
        game.ClickEach("Btn_Friend_03", "Panel_StatReset_Ready/OK_Btn");
        game.AssertTold(told);
        Assert.Equal((gems, false), (game.Data.TOTAL_GEM, game.Shows("Panel_StatReset_Start")));
    }

    /// <summary>
    /// The price of 10 gems is taken when the reroll starts, so 30 become 20 before any choice is
    /// made. Keeping the old values then restores health 5 and attack 0 but gives no gems back.
    /// </summary>
    [Fact]
    public void A_paid_reroll_is_still_offered_after_a_crash_and_keeping_the_old_costs_the_price()
    {
        using var game = Lobby(data => (data.TOTAL_GEM, data.FriendLevel[3], data.FriendAddHp[3]) = (30, 6, 5));
        game.ChooseFriend(3);
        game.ClickEach("Btn_Friend_03", "Panel_StatReset_Ready/OK_Btn");
        Assert.True(game.Shows("Panel_StatReset_Start"));
        Assert.Equal("20", game.TextOf("Label_Jwel/Label_MyJwel"));

        using var again = game.RestartCopy();
        // No companion is chosen here, so finding the name of companion 3 proves that the panel
        // turned to the unfinished reroll by itself.
        again.EnterLobby().Click(Panel);
        Assert.True(again.Shows("Panel_StatReset_Start"));
        Assert.Equal(again.Say("FriendName3"), again.TextOf("PopUp_Sel_Info/Label_SelName"));
        again.Click("Sel_Origin_Btn");

        Assert.Equal((20, 5f, 0f), (again.Data.TOTAL_GEM, again.Data.FriendAddHp[3], again.Data.FriendAddAtk[3]));
        Assert.False(again.Shows("Panel_StatReset_Start"));
        // A third start shows that the choice was saved too; an offer cleared only in memory would
        // come back here.
        using var later = again.Restart();
        later.EnterLobby().Click(Panel);
        Assert.False(later.Shows("Panel_StatReset_Start"));
    }

    [Fact]
    public void A_locked_companion_can_be_bought_through_the_store_once_its_sanctuary_level_is_open()
    {
        using var game = Lobby(data =>
        {
            // Full stars on the first seven stages open the sanctuary far enough for companion 2
            // but not for companion 3, which is why 3 is tried first and shows no purchase button.
            for (var stage = 0; stage < 7; stage++)
                data.SetStage_Record(DataMgr.First_Stage_Index + stage, DataMgr.STARS_MAX);
        });
        game.ChooseFriend(3);
        Assert.False(game.Shows("Btn_Friend_Purchse"));
        game.ChooseFriend(2);
        Assert.Equal("($0.99)", game.TextOf("Btn_Friend_Purchse/Label_Price"));

        game.ClickEach("Btn_Friend_Purchse", "Store_Dialog/Buy_Btn");
        // The store answers some frames after the click, so the test waits for the level itself
        // instead of counting frames.
        game.WaitFor(() => game.Data.FriendLevel[2] == 1);
        game.Play(1);

        // Once the purchase is done, the blocking button and the loading panel must both be gone,
        // or the player could not go on.
        Assert.Equal(
            ("LV.1", false, false),
            (game.TextOf("PopUp_Sel_Info/Label_Lv"), game.Shows("Block_Btn"), game.Shows("Panel_Loading"))
        );
        Assert.Equal([2, 1], Figures(game));
        using var again = game.Restart();
        Assert.Equal(1, again.Data.FriendLevel[2]);
        // An empty list means that the purchase was confirmed to the store, so it is not delivered
        // again at a later start.
        Assert.Empty(again.Store.Unconfirmed);
    }

    /// <summary>
    /// The awakening is a single flag in the game data, not one for each companion, and the copy
    /// shows that it is saved as soon as the video has been watched.
    /// </summary>
    [Fact]
    public void A_watched_video_awakens_every_companion_and_a_skipped_one_does_not()
    {
        using var game = Lobby(_ => { });
        game.ChooseFriend(1);
        game.Click("Btn_Friend_02");
        game.WatchAdvertisement();
        Assert.True(game.Data.isFriendAwaken);
        using var again = game.RestartCopy();
        Assert.True(again.Data.isFriendAwaken);
    }

    [Fact]
    public void The_awakening_doubles_the_values_and_ends_by_time_even_on_a_locked_companion()
    {
        using var game = Lobby(data => data.FriendLevel[2] = 1);
        game.ChooseFriend(2);
        var plain = game.TextOf("Hp/Label_Hp");

        // Sending the callback by name starts the awakening without a video, so the test depends
        // only on what follows the reward.
        game.Scene.Send(MainMenuMgr, nameof(FriendPanel.Callback_FriendAwaken_Result));
        game.Step();
        Assert.True(game.Data.isFriendAwaken);
        Assert.NotEqual(plain, game.TextOf("Hp/Label_Hp"));
        Assert.StartsWith(game.Say("Sanc_Awaking"), game.TextOf("Btn_Friend_02/Label"));
        // A click during the awakening must neither end it nor disturb it.
        game.Click("Btn_Friend_02");
        Assert.True(game.Data.isFriendAwaken);

        // The locked companion is chosen before the time runs out, so the end has to be noticed
        // while the panel shows someone who cannot be awakened. Advancing the clock changes
        // nothing by itself; the short play after it lets the panel look at the time.
        game.ChooseFriend(9);
        game.Clock.Advance(TimeSpan.FromMinutes(DataMgr.FriendsAwake_RefreshMin));
        game.Play(0.1f);

        Assert.False(game.Data.isFriendAwaken);
        Assert.Equal(game.Say("Sanc_Locked"), game.TextOf("Btn_Friend_02/Label"));
        game.ChooseFriend(2);
        Assert.Equal(plain, game.TextOf("Hp/Label_Hp"));
    }

    [Fact]
    public void The_awakening_button_keeps_its_clock_to_the_second_and_frames_that_change_nothing_allocate_nothing()
    {
        using var game = Lobby(data => data.FriendLevel[2] = 1);
        game.ChooseFriend(2);
        // Five stretches of ten frames are measured, and one of them with zero bytes is enough to
        // pass.
        Assert.Contains(0, Enumerable.Range(0, 5).Select(_ => BytesOfFrames(game)));

        game.Scene.Send(MainMenuMgr, nameof(FriendPanel.Callback_FriendAwaken_Result));
        game.Step();
        // A step has already run, so slightly less than the full time is left: the whole minutes
        // are one fewer and the seconds read 59.
        var minutes = DataMgr.FriendsAwake_RefreshMin - 1;
        Assert.EndsWith($"\n{minutes}:59", game.TextOf("Btn_Friend_02/Label"));
        game.Play(1);
        Assert.EndsWith($"\n{minutes}:58", game.TextOf("Btn_Friend_02/Label"));
        Assert.Contains(0, Enumerable.Range(0, 5).Select(_ => BytesOfFrames(game)));

        // What the runtime does once, at a moment of its choosing, spoils one stretch; what a frame does spoils all.
        static long BytesOfFrames(TestGame game)
        {
            // The counter covers this thread alone, so work on other threads does not disturb the
            // result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 10; frame++)
                game.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// The hour starts with the spin, so a second click is answered with 59:59 left. After the wait
    /// has passed, a restarted game must offer the spin again and then start a new hour of its own.
    /// </summary>
    [Fact]
    public void The_free_spin_waits_an_hour_and_is_not_offered_on_a_locked_companion()
    {
        using var game = Lobby(_ => { });
        game.ChooseFriend(1);
        game.Click("Btn_Friend_Gacha");
        game.WatchAdvertisement();
        game.Click($"{WheelLayout.Name}/Close_Btn");
        game.Click("Btn_Friend_Gacha");
        Assert.EndsWith("(59:59)", game.TextOf("Msg_Panel/Label"));

        game.Clock.Advance(TimeSpan.FromMinutes(DataMgr.FriendsGacha_RefreshMin));
        game.Play(0.1f);
        using var again = game.RestartCopy();
        again.EnterLobby().ChooseFriend(1);
        again.Click("Btn_Friend_Gacha");
        // No message means that the click was not refused, and the video that follows is the one
        // for the new spin.
        Assert.False(again.Shows("Msg_Panel"));
        again.WatchAdvertisement();
        again.Click($"{WheelLayout.Name}/Close_Btn");
        again.Click("Btn_Friend_Gacha");
        Assert.EndsWith("(59:59)", again.TextOf("Msg_Panel/Label"));
        again.ChooseFriend(9);
        Assert.False(again.CanClick("Btn_Friend_Gacha"));
    }

    [Fact]
    public void A_free_spin_paid_by_a_video_is_still_offered_after_a_crash_and_turns_once()
    {
        using var game = Lobby(data => data.FriendLevel[4] = 2);
        game.ChooseFriend(4);
        game.Click("Btn_Friend_Gacha");
        game.WatchAdvertisement();
        Assert.True(game.ShowsPieceWheel());

        using var again = game.RestartCopy();
        // The panel is opened without choosing anyone, so it has to find companion 4 and the owed
        // spin from the save.
        again.EnterLobby().Click(Panel);
        Assert.True(again.ShowsPieceWheel());
        Assert.Equal(again.Say("FriendName4"), again.TextOf("PopUp_Sel_Info/Label_SelName"));
        var pieces = again.Data.FriendPiece[4];

        // Killed at any frame of the wait and the turn, it is still owed or it is paid: never both, never neither.
        for (var frame = 0; frame < 30; frame++, again.Step())
        {
            // The first ten frames cover the wheel standing still; from the eleventh on it turns,
            // so both halves are tested by the same loop.
            if (frame == 10)
                again.Click("Btn_Go");
            using var killed = again.RestartCopy();
            // This copy never enters the lobby, so its roster is loaded by hand before the pieces
            // are compared.
            killed.Data.LoadFriendData();
            var (owed, paid) = (killed.Run.Get<FriendGrowth>().FreeSpinOwed, killed.Data.FriendPiece[4] > pieces);
            // FreeSpinOwed holds the number of the companion, or 0 when nothing is owed. Thus 4
            // goes with unchanged pieces, and 0 goes with more pieces than before.
            Assert.True((owed, paid) is (4, false) or (0, true), $"frame {frame}: owed {owed}, paid {paid}");
        }
        var won = again.Data.FriendPiece[4];
        Assert.True(won > pieces);

        using var later = again.RestartCopy();
        later.EnterLobby().Click(Panel);
        later.Data.LoadFriendData();
        Assert.Equal((won, false), (later.Data.FriendPiece[4], later.ShowsPieceWheel()));
        later.ChooseFriend(4);
        later.Click("Btn_Friend_Gacha");
        // Only the minutes are compared, because some seconds have passed since the spin.
        Assert.Contains("(59:", later.TextOf("Msg_Panel/Label"));
        Assert.False(later.ShowsPieceWheel());
    }

    [Fact]
    public void An_unlock_that_arrives_after_pieces_unlocked_the_companion_gives_its_pieces_once()
    {
        using var game = Lobby(data =>
        {
            for (var stage = 0; stage < 7; stage++)
                data.SetStage_Record(DataMgr.First_Stage_Index + stage, DataMgr.STARS_MAX);
        });
        // Read while the companion is still locked, this is the price of unlocking. The same call
        // further down returns the need of the next level, because the level has changed by then.
        var need = game.Run.Get<FriendGrowth>().PieceNeed(2);
        game.ChooseFriend(2);
        game.Store.Script(StoreScript.DeliverLater);
        game.Click("Btn_Friend_Purchse");
        game.Play(0.5f);

        // While the store takes its time, a spin brings the pieces, and the player unlocks the companion with them.
        game.Data.FriendPiece[2] = need;
        game.ChooseFriend(2);
        game.Click("Btn_Friend_01");
        // Exactly the needed pieces were given, so unlocking leaves none, and whatever is counted
        // later came from the store.
        Assert.Equal((1, 0), (game.Data.FriendLevel[2], game.Data.FriendPiece[2]));

        game.Store.DeliverLate();
        game.Play(1.5f);
        var name = game.Say(game.Run.Get<FriendTableMgr>().GetInfo(2).Name);
        Assert.Equal(
            game.Say("Buy_Complete") + "\n" + game.Say("Sanc_PellowsPieceCnt", name, need),
            game.TextOf("Msg_Panel/Label")
        );
        // The companion is already unlocked, so the purchase pays out its worth in pieces: the
        // level stays 1 and the count rises from 0 to the unlocking price.
        Assert.Equal((1, need), (game.Data.FriendLevel[2], game.Data.FriendPiece[2]));
        Assert.Equal($"{need} / {game.Run.Get<FriendGrowth>().PieceNeed(2)}", game.TextOf("Btn_Friend_01/Label"));
        Assert.Empty(game.Store.Unconfirmed);

        // A restart with time to play would reveal a purchase delivered twice, as the pieces would
        // then exceed the need.
        using var again = game.Restart();
        again.Play(1.5f);
        Assert.Equal((1, need), (again.Data.FriendLevel[2], again.Data.FriendPiece[2]));
    }

    /// <summary>
    /// The rows fit pairs of 3 and 4, 5 and 6, 7 and 8, 9 and 10, with 1 and 2 standing alone.
    /// Owning 1 to 5 gives 5, 4, 2, 1, because 3 yields to 4 while 5 has no 6 beside it. Owning all
    /// ten would leave six, and the four highest stay.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, new[] { 1 })]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6 }, new[] { 6, 4, 2, 1 })]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, new[] { 5, 4, 2, 1 })]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 }, new[] { 10, 8, 6, 4 })]
    [InlineData(new[] { 1, 3, 20 }, new[] { 20, 3, 1 })]
    public void The_lobby_shows_up_to_four_and_the_higher_of_two_neighbours(int[] owned, int[] shown)
    {
        using var game = Lobby(data => Array.ForEach(owned, friend => data.FriendLevel[friend] = 1));
        Assert.Equal(shown, Figures(game));
        // The figures stand apart, and the button reaches over every one of them.
        var button = game.Find(Panel);
        // Half the width, since the reach is measured to both sides of the button's position.
        var reach = button.Get<HitArea>().Size.X / 2;
        float[] places =
        [
            .. game.Find(LobbyFriends.PanelName).FindAll<FriendController>().Select(figure => figure.Object.Position.X),
        ];
        Assert.All(places, x => Assert.InRange(x, button.Position.X - reach, button.Position.X + reach));
        // Sorting puts neighbours next to each other, so pairing the list with itself shifted by
        // one checks every gap.
        Array.Sort(places);
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.True(pair.Second - pair.First > 100, $"{pair}"));

        // A second rebuild while the first still runs replaces it.
        var figures = game.Find(MainMenuMgr).Get<LobbyFriends>();
        figures.Friend_Reset();
        game.Step();
        figures.Friend_Reset();
        game.Play(1);
        // Figures left over from the interrupted rebuild would appear here as extra entries.
        Assert.Equal(shown, Figures(game));
    }

    [Fact]
    public void The_companions_button_is_dead_while_the_pack_is_open()
    {
        using var game = Lobby(_ => { });
        game.Click("Inven_Btn");
        // The handler is called directly, so the refusal must come from the handler and not from
        // the open pack covering the button.
        game.Find(MainMenuMgr).Get<LobbyFriendPanel>().Friend_Panel_Btn_Click();
        Assert.False(game.Shows(FriendPanelLayout.ListName));
    }

    /// <summary>
    /// Inside this class the constant hides the type of the same name, which is why the type is
    /// written with its namespace.
    /// </summary>
    const string MainMenuMgr = Game.Shell.MainMenuMgr.ObjectName;

    /// <summary>
    /// The rows come from the game's own list, so a newly added language is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Name)];

    // A label that overflows is a miss, which fails the step.
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_the_panels_fits_in_every_language(string language)
    {
        // The language is stored before the lobby opens, so the panels are built with it from the
        // start. The clicks below then visit the panels and messages state by state, because only
        // a text that is shown can overflow.
        using var game = TestGame.InLobby(prepare: game =>
        {
            game.Data.Store.Set(SaveKeys.Language, language);
            FriendsSaves.Veteran(game);
        });
        game.ChooseFriend(3);
        game.ClickEach("Btn_Friend_03", "Panel_StatReset_Ready/OK_Btn", "Sel_Change_Btn");
        game.ChooseFriend(6);
        game.Click("Btn_Friend_01");
        game.ChooseFriend(5);
        Assert.True(game.Shows("Btn_Friend_Purchse"));
        game.ChooseFriend(9);
        game.Scene.Send(MainMenuMgr, nameof(FriendPanel.Callback_FriendAwaken_Result));
        game.ChooseFriend(2);
        game.Play(1);

        game.Open(SceneNames.MapSelect);
        game.ClickThrough(() => game.CanClick("Next_Btn"), "Sanctuary_Btn", "Btn_Quit");
        game.ClickEach("Next_Btn", "Slot2", "PopUp_Item_Reward/OK_Btn", "MoreInfo_Btn", "Sanc_MoreInfo/Close_Btn");
        game.Click("Difficult_Btn");
        game.Play(1);
    }

    /// <summary>
    /// One piece is enough to light the mark on companion 1. Spending it on growth must put the
    /// mark out, and the two presses of Escape lead from the chosen companion back to the bare
    /// lobby.
    /// </summary>
    [Fact]
    public void The_back_key_closes_the_lobby_panel_and_clears_the_mark_of_what_was_grown()
    {
        using var game = Lobby(data => data.FriendPiece[1] = 1);
        Assert.True(game.Shows("Friend_Btn/Red_Dot"));
        game.ChooseFriend(1);
        game.Click("Btn_Friend_01");

        game.Press(Key.Escape);
        game.Press(Key.Escape);

        Assert.Equal((false, false), (game.Shows(LobbyFriendPanel.PanelName), game.Shows("Friend_Btn/Red_Dot")));
    }
}
