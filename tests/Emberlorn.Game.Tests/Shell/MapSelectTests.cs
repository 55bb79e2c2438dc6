/*
 * Drives the map screen through a running game: the tests click widgets by name and compare what
 * is shown with what the save data holds. AtMap writes a test's data first and opens the scene
 * afterwards, and Stops asks one question of each stop on the map. The tests cover the walk
 * through the stages, locks and stars by difficulty, the stamina cost, auto replay, the sword list
 * and the sanctuary's story.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Game.Shell;
using Emberlorn.Platform;

namespace Emberlorn.Game.Tests.Shell;

public class MapSelectTests
{
    /// <summary>
    /// The three window sizes have different shapes, so a stop that is cut off or covered in one of
    /// them fails the walk.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void Every_stage_of_every_map_can_be_clicked_and_described(int width, int height)
    {
        // With all stages cleared no lock can stop the walk, and the screen must open on the first
        // map, which is why Btn_Prev is dead.
        using var game = AtMap(data => data.STAGE_ALL_CLEAR = true, new() { WindowSize = new(width, height) });
        Assert.False(game.CanClick("Btn_Prev"));

        for (var stage = DataMgr.First_Stage_Index; stage <= DataMgr.Last_Stage_Index; stage++)
        {
            // Stops count from 1 on each map. With ten stops to a map, stage 20 gives 19 % 10 + 1
            // = 10, where a plain remainder would give 0.
            var stop = (stage - 1) % MapSelectMgr.StagesPerMap + 1;
            game.Click($"Btn_Group/Btn{stop}");
            Assert.Equal(stage, game.Data.STAGE_CURRENT);
            game.Click("Close_Btn");
            // After the last stage there is no further map, so Btn_Next is left alone and then
            // checked to be dead.
            if (stop == MapSelectMgr.StagesPerMap && stage < DataMgr.Last_Stage_Index)
                game.Click("Btn_Next");
        }
        Assert.False(game.CanClick("Btn_Next"));
    }

    [Fact]
    public void Locks_stars_and_the_ring_follow_the_chosen_difficulty()
    {
        using var game = AtMap(data =>
        {
            (data.STAGE_RECORD, data.STAGE_DIFFICILT) = (113, 2);
            // This record is written before the difficulty changes and the next two after it, so
            // stage 111 has three stars on the first difficulty and one star on difficulty 2.
            data.SetStage_Record(111, stars: 3);
            data.CURRENT_STAGE_DIFFICILT = 2;
            data.SetStage_Record(111, stars: 1);
            data.SetStage_Record(112, stars: 3);
        });
        Assert.Equal("Aldermoor Ruins", game.TextOf("MapName_Label"));
        Assert.Equal([1, 2, 3], Stops(stop => game.CanClick($"Btn{stop}")));
        // On difficulty 2 the ring marks stage 113, the furthest one. Stage 111 has only its first
        // star, and stage 112 has all three and with them the portal effect.
        Assert.Equal(
            ("3", "1 2", "2", "2"),
            (Showing("Ring_Img"), Showing("StarBG/Star1"), Showing("StarBG/Star3"), Showing("Fx_Portal"))
        );
        Assert.Equal("3 6 9 10", Showing("Boss"));

        game.Click("Difficult_Label");
        game.Play(0.3f);
        Assert.False(game.CanClick("Btn_Hell"));
        game.Click("Btn_Easy");
        game.Play(0.3f);

        // On the easier difficulty all ten stops are open and the ring is gone, while stop 1 now
        // shows the three stars that were saved there.
        Assert.Equal(10, Stops(stop => game.CanClick($"Btn{stop}")).Count());
        Assert.Equal(("", "1", "1"), (Showing("Ring_Img"), Showing("StarBG/Star1"), Showing("Fx_Portal")));
        // Choosing an entry folds the list away, so the other difficulties can no longer be
        // clicked.
        Assert.False(game.CanClick("Btn_Hard"));

        game.Click("Start_Btn");
        Assert.Equal(
            (113, 1, "Normal"),
            (game.Data.STAGE_CURRENT, game.Data.CURRENT_STAGE_DIFFICILT, game.TextOf("LOD_Label/Label"))
        );

        string Showing(string part) => string.Join(' ', Stops(stop => game.Shows($"Btn{stop}/{part}")));
    }

    /// <summary>
    /// A null for left means that the start is refused: stamina stays as it was, the scene does not
    /// change and the offer to buy appears.
    /// </summary>
    [Theory]
    [InlineData(3, false, 2, "-1")]
    [InlineData(0, true, 0, "24h\nFREE")]
    [InlineData(0, false, null, "-1")]
    public void A_start_costs_one_stamina_once_unless_the_boost_runs(int stamina, bool boosted, int? left, string price)
    {
        using var game = AtMap(data =>
        {
            data.STAMINA = stamina;
            data.Run.Get<PotionTimerMgr>().Stmina24hCnt(boosted ? 1 : 0);
        });
        game.Click("Start_Btn");
        game.Play(0.3f);
        Assert.Equal(price, game.TextOf("Btn_Start/Stamina/Label"));

        // Both clicks land in one frame, before the scene can change. Three stamina must become
        // two, not one.
        game.ClickTwiceInOneFrame("Btn_Start");

        Assert.Equal(left ?? stamina, game.Data.STAMINA);
        Assert.Equal(left is null ? SceneNames.MapSelect : SceneNames.Loading, game.Scene.Name);
        Assert.Equal(left is null, game.Shows("Buy_AlertPopUp"));
    }

    [Fact]
    public void Auto_replay_needs_a_cleared_stage_and_is_off_for_each_stage_opened()
    {
        // A record of 102 means that stage 101 is cleared and 102 is only open, so Btn1 may replay
        // and Btn2 may not.
        using var game = AtMap(data => data.STAGE_RECORD = 102);
        game.Click("Btn1");
        game.Click("Btn_LoopStart");
        Assert.True(game.Data.m_bLoopStart && game.Shows("Btn_LoopStart/Check"));

        game.Press(Key.Escape);
        game.Click("Btn2");
        game.Click("Btn_LoopStart");

        // The flag set on stage 101 must be gone here: opening stage 102 cleared it, and the click
        // was answered with a message instead.
        Assert.False(game.Data.m_bLoopStart || game.Shows("Btn_LoopStart/Check"));
        Assert.Equal(game.Run.Get<LocalizeMgr>().GetText("AUTO_REPALY_DEC"), game.TextOf("Msg_Panel/Label"));
    }

    [Fact]
    public void A_sword_powered_up_and_equipped_from_the_list_raises_the_bar_and_only_the_spare_one_sells()
    {
        using var game = AtMap(data => data.TOTAL_GOLD = 100_000);
        var (data, old) = (game.Data, game.Data.GetNowEquip_Info(EquipSlot.Sword)!);
        // The filter keeps to tier 1 physical swords with a CutLV of at most 1, and Last takes the
        // final match in the table's order.
        var better = game
            .Run.Get<HeroItemTableMgr>()
            .Rows.Values.Last(item =>
                item is { Slot: EquipSlot.Sword, CutLV: <= 1, Atb: (int)Element.Physical, Tier: 1 }
            );
        // The returned number names the new sword's entry in the list, as in Item followed by that
        // number.
        var added = data.AddMyList(better.Index);
        game.Click("Start_Btn");
        // Read after the stage window is open, because the label belongs to it, and before the
        // sword changes.
        var before = Damage();

        game.Click("Btn_Sword");
        game.Click($"Item{added}");
        game.Click("LvUp_Btn");
        game.Click("Install_Btn");

        Assert.False(game.Shows("SwrodListPopup") || game.Shows("SwordInfoPopup") || game.Shows("Panel_Blind"));
        Assert.Equal((better.Name, " +1"), (game.TextOf("Label_SwordName"), game.TextOf("Sword_Icon/level")));
        Assert.True(Damage() > before);

        game.Click("Btn_Sword");
        game.Click($"Item{added}");
        // The sword in use cannot be sold, so the list can never be emptied by selling. The old
        // one can go once it is replaced.
        Assert.False(game.CanClick("Sell_Btn"));
        game.Click("Exit_Btn");
        game.Click($"Item{old.index}");
        game.Click("Sell_Btn");
        game.Click("Ok_Btn");
        Assert.Equal($"Item{added}", Assert.Single(game.Find("Item_Grid").Children).Name);

        int? Damage() => Invariant.Int(game.TextOf("Label_MyAtk_Per").TrimEnd('%'));
    }

    [Fact]
    public void The_sanctuarys_story_counts_as_seen_when_cut_short_and_replays_from_its_start()
    {
        using var game = AtMap(_ => { });
        Tell();
        game.Click("Btn_Skip");
        game.Play(2);
        game.Click("Btn_Quit");
        // Skipping the first slide and quitting still records the story as seen, and the map takes
        // clicks again.
        Assert.Equal((1, true), (game.Run.Settings.GetInt("Is_Update2.0_Event"), game.CanClick("Start_Btn")));

        Tell();
        // Each click turns one slide. Until waits for the button to come back, and the text proves
        // that the replay began at slide 1.
        for (var slide = 1; slide <= 4; slide++)
        {
            game.Until("Btn_Skip");
            Assert.Equal(game.Say($"Update2.0_Event{slide}"), game.TextOf("DilogLabel"));
            game.Click("Btn_Skip");
            game.Step();
        }
        game.Play(1.8f);
        // After the fourth slide the map stays blocked for 1.8 seconds and must open within the
        // next 0.4.
        Assert.False(game.CanClick("Start_Btn"));
        game.Click("Start_Btn", patience: 0.4f);

        void Tell() => game.Scene.Send(MapSelectMgr.ObjectName, nameof(SanctuaryStory.ShowEvent));
    }

    static IEnumerable<int> Stops(Func<int, bool> which) => Enumerable.Range(1, MapSelectMgr.StagesPerMap).Where(which);

    /// <summary>
    /// The data must be ready before the scene opens, since the tests check what the screen shows
    /// from its first frame.
    /// </summary>
    static TestGame AtMap(Action<DataMgr> prepare, TestSetup? setup = null)
    {
        var game = TestGame.BeforeBattle(setup);
        prepare(game.Data);
        return game.Open(SceneNames.MapSelect);
    }
}
