/*
 * Drives the sanctuary panel of the map selection through clicks, and checks the texts it shows,
 * the scenes it leads to and the data it changes. Map first records stages for Normal and Hard and
 * then opens the map, because the number of three-star stages decides which sanctuary levels and
 * difficulties are open. From there the tests browse levels, enter one, look at rewards or open
 * the companion pop-ups above the panel. Stamina and the free-stamina boost decide whether
 * entering is paid, free or answered by the shop.
 */
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Stage;
using Emberlorn.Game.Tests.Shell;
using Emberlorn.Platform;

namespace Emberlorn.Game.Tests.Companions;

public class SanctuaryPanelTests
{
    const string Open = "Sanctuary_Btn";

    /// <summary>The map selection, with so many stages cleared with all stars at Normal and at Hard.</summary>
    static TestGame Map(int normal, int hard = 0, int stamina = 20)
    {
        var game = TestGame.InLobby(prepare: game =>
        {
            var data = game.Data;
            data.Store.Set(SaveKeys.SanctuaryStorySeen, true);
            for (var stage = 0; stage < Math.Max(normal, hard); stage++)
            {
                // The difficulty is set before each record because SetStage_Record takes none and
                // goes by the current one. A stage wanted only for Hard gets a single star at
                // Normal, so it is cleared there without counting towards a sanctuary level.
                data.CURRENT_STAGE_DIFFICILT = 1;
                data.SetStage_Record(DataMgr.First_Stage_Index + stage, stage < normal ? DataMgr.STARS_MAX : 1);
            }
            for (var stage = 0; stage < hard; stage++)
            {
                data.CURRENT_STAGE_DIFFICILT = 2;
                data.SetStage_Record(DataMgr.First_Stage_Index + stage, DataMgr.STARS_MAX);
            }
            (data.CURRENT_STAGE_DIFFICILT, data.STAGE_DIFFICILT, data.STAMINA) = (1, hard > 0 ? 2 : 1, stamina);
        });
        game.Open(SceneNames.MapSelect);
        return game;
    }

    [Fact]
    public void Without_portals_the_sanctuary_stays_shut_and_says_why()
    {
        // One stage is one too few: the first level opens at two.
        using var game = Map(normal: 1);
        game.Click(Open);
        game.AssertTold("Sanc_LowPortal");
        Assert.False(game.Shows("Panel_Sanctuary"));
    }

    [Fact]
    public void Browsing_redraws_the_level_and_its_price_and_a_sealed_level_cannot_be_entered()
    {
        // 37 is just enough for level 8, as the first level needs 2 stages and each one after it
        // five more: 2 + 7 * 5 = 37. The panel opens on that highest open level.
        using var game = Map(normal: 37, stamina: 5);
        game.Click(Open);
        Assert.Equal(
            (game.Say("Sanc_Level", 8), "-3"),
            (game.TextOf("Label_LV"), game.TextOf("GoSanctuary_Btn/Icon/Label"))
        );

        game.Click("Next_Btn");
        Assert.EndsWith(game.Say("Sanc_Cant_entry"), game.TextOf("Label_Count"));
        // The locks follow the level on view, not the highest open one. Level 9 is sealed, yet its
        // slot shows no lock while it is being browsed.
        Assert.False(game.Shows("Slot9/Image_Lock"));
        Assert.True(game.Shows("Slot10/Image_Lock"));
        game.Click("GoSanctuary_Btn");
        game.AssertTold("Sanc_LowPortal_Cur");

        // Two steps back from level 9 lead to level 7, which is open and costs 2 instead of 3.
        game.ClickEach("Prev_Btn", "Prev_Btn");
        Assert.Equal(
            (game.Say("Sanc_Level", 7), "-2"),
            (game.TextOf("Label_LV"), game.TextOf("GoSanctuary_Btn/Icon/Label"))
        );
        Assert.DoesNotContain(game.Say("Sanc_Cant_entry"), game.TextOf("Label_Count"));
        game.Click("GoSanctuary_Btn");
        game.WaitForScene(SceneNames.Loading);

        var data = game.Data;
        // The price is already taken when the loading scene appears, 5 - 2 = 3, and the stage
        // number 40007 carries the level.
        Assert.Equal(
            (3, true, 40007, 7, 1),
            (data.STAMINA, data.IS_SANCTUARY, data.STAGE_CURRENT, data.SancIndexCur, data.CURRENT_STAGE_DIFFICILT)
        );
        game.WaitForScene(SceneNames.Stage);
        Assert.Equal(PlayMode.Sanctuary, PlayModes.Of(data, game.Run.Get<TutorialDataMgr>()));
    }

    /// <summary>
    /// The lower levels pay companion 1 more. At level 4 the least is 0, so a clear there may bring
    /// none.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 5)]
    [InlineData(2, 1, 4)]
    [InlineData(3, 1, 3)]
    [InlineData(4, 0, 3)]
    public void A_companion_reward_shows_what_one_clear_of_the_level_can_pay(int level, int least, int most)
    {
        using var game = Map(normal: 20);
        game.Click(Open);
        // 20 stages open level 4, where the panel starts, so level 1 is three clicks back.
        for (var shown = 4; shown > level; shown--)
            game.Click("Prev_Btn");

        game.Click("Slot1");
        game.WaitFor(() => game.Shows("PopUp_Item_Reward"));

        Assert.Equal(game.Say("Sanc_Reward", least, most), game.TextOf("PopUp_Item_Reward/Label"));
        Assert.Equal(game.Say("FriendName1"), game.TextOf("PopUp_Item_Reward/Label_Name"));
        game.Click("PopUp_Item_Reward/OK_Btn");
        // Level 6 is not open with 20 stages, so its slot names the 27 stages it needs in place of
        // a reward.
        game.Click("Slot6");
        game.AssertTold("Sanc_Reward_Notyet", 27);
    }

    [Fact]
    public void The_difficulty_goes_round_the_open_ones_and_the_map_follows()
    {
        using var game = Map(normal: 12, hard: 7);
        game.Click(Open);
        Assert.Equal(game.Say("Sanc_Level", 3), game.TextOf("Label_LV"));

        game.Click("Difficult_Btn");
        // A change of difficulty also jumps to the highest level open there: 7 stages at Hard give
        // level 2, where 12 at Normal gave level 3.
        Assert.Equal((2, game.Say("Sanc_Level", 2)), (game.Data.CURRENT_STAGE_DIFFICILT, game.TextOf("Label_LV")));
        Assert.Equal(game.Say("UI_STAGE_HARD"), game.TextOf("Difficult_Btn/Label_Diff"));
        Assert.Equal(game.Say("UI_STAGE_HARD"), game.TextOf("Difficult_Label/Name"));

        // Only Normal and Hard are open, so the next click goes round to Normal and not on to a
        // higher difficulty.
        game.Click("Difficult_Btn");
        Assert.Equal((1, game.Say("Sanc_Level", 3)), (game.Data.CURRENT_STAGE_DIFFICILT, game.TextOf("Label_LV")));
        Assert.Equal(game.Say("Sanc_NeedPortal", 12, 97), game.TextOf("Label_Count"));
    }

    [Fact]
    public void During_the_free_stamina_a_level_is_entered_for_nothing()
    {
        using var game = Map(normal: 2, stamina: 0);
        // With no stamina at all, entry can only succeed if the boost lifts the price altogether.
        game.Run.Get<PotionTimerMgr>().Stmina24hCnt(1);
        game.Click(Open);
        Assert.Equal("24h\nFREE", game.TextOf("GoSanctuary_Btn/Icon/Label"));
        game.Click("GoSanctuary_Btn");
        game.WaitForScene(SceneNames.Loading);
        Assert.Equal(0, game.Data.STAMINA);
    }

    [Fact]
    public void The_price_follows_a_boost_begun_while_the_panel_is_open_and_is_not_written_again_unchanged()
    {
        const string Price = "GoSanctuary_Btn/Icon/Label";
        using var game = Map(normal: 2);
        game.Click(Open);
        var shown = game.Scene.Get("MapSelectMgr").Get<SanctuaryPanel>().m_SancIndex_Cur;
        var paid = game.TextOf(Price);
        Assert.Equal($"-{game.Run.Get<SanctuaryLevels>().Level(shown).NeedStamina}", paid);
        game.Play(0.5f);
        // Assert.Same compares the string objects, not their characters. A label rewritten each
        // frame with an equal new string would fail here.
        Assert.Same(paid, game.TextOf(Price));

        game.Run.Get<PotionTimerMgr>().Stmina24hCnt(1);
        // A single frame has to be enough for the open panel to notice the boost.
        game.Step();
        Assert.Equal("24h\nFREE", game.TextOf(Price));
    }

    [Fact]
    public void Short_of_stamina_the_shop_says_so_and_nothing_is_taken()
    {
        using var game = Map(normal: 2, stamina: 1);
        game.ClickEach(Open, "GoSanctuary_Btn");
        Assert.True(game.Shows("Buy_AlertPopUp"));
        Assert.Equal((1, false), (game.Data.STAMINA, game.Data.IS_SANCTUARY));
    }

    [Fact]
    public void The_companion_panel_opens_over_the_sanctuary_and_a_level_up_there_clears_the_mark()
    {
        using var game = Map(normal: 2);
        (game.Data.FriendPiece[1]) = 1;
        // One piece is what companion 1 needs to go from level 1 to 2. That lights the red mark,
        // and the level-up then spends the piece and clears it.
        game.Data.SaveFriendData();
        game.Click(Open);
        Assert.True(game.Find("FriendList_Btn/Red").Active);

        game.ClickEach("FriendList_Btn", "ItemGrid/Friend1");
        game.WaitFor(() => game.CanClick("Btn_Friend_01"));
        game.Click("Btn_Friend_01");

        Assert.Equal(2, game.Data.FriendLevel[1]);
        // The mark is looked up below the sanctuary panel itself, because the companion pop-ups
        // still lie over it.
        Assert.False(game.Find("Panel_Sanctuary").Child("FriendList_Btn/Red").Active);
        game.ClickEach("PopUp_Sel_Info/Close_Btn", "PopUp_Friend_List/Close_Btn");
        Assert.True(game.Shows("Panel_Sanctuary"));
    }

    [Fact]
    public void The_back_key_closes_the_companion_pop_ups_as_their_close_buttons_do()
    {
        using var game = Map(normal: 2);
        game.Click(Open);
        game.ClickEach("FriendList_Btn", "ItemGrid/Friend3");
        game.WaitFor(() => game.Shows("PopUp_Sel_Info"));

        // Each press closes one pop-up, first the companion's details and then the list, and the
        // sanctuary panel below stays open.
        game.Press(Key.Escape);
        game.Press(Key.Escape);

        Assert.Equal(
            (false, false, true),
            (game.Shows("PopUp_Sel_Info"), game.Shows("PopUp_Friend_List"), game.Shows("Panel_Sanctuary"))
        );
        // Companion 3 was looked at last, but the panel must show companion 1 again. Single also
        // fails if a second model was left behind.
        var model = game.Find("Panel_Sanctuary").Child(SanctuaryPanel.ModelPath).FindAll<FriendController>().Single();
        Assert.Equal(1, model.m_FriendIndex);
    }
}
