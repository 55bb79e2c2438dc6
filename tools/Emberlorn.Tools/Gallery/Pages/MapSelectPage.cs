/*
 * Opens the map selection on saves of differing progress and clicks on to its pop-ups. The longer
 * After does the work: it writes stage records and swords into a game that has not reached the
 * lobby, opens the scene, clicks, and lets two seconds pass. The shorter one fills in twelve
 * swords, and InStory starts the sanctuary story on top of a finished After.
 */
using Emberlorn.Game;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Stage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>The ten maps, each part of the way through, and the map selection's pop-ups.</summary>
sealed class MapSelectPage : IGalleryPage
{
    /// <summary>
    /// The same record that the numbered entries use for map 3, as 97 + 3 * 10 = 127.
    /// </summary>
    const int Midway = 127;

    /// <summary>
    /// A map's record is 97 + 10 * map, so map 1 stands at 107 and each further map ten stages on.
    /// Story slides are counted from 0 but named from 1.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries(Studio studio) =>
        [
            .. Enumerable
                .Range(1, MapSelectMgr.MapCount)
                .SelectMany(map => Windows.Once($"MapSelect/Map {map:00}", setup => After(setup, 97 + map * 10).Run)),
            .. Windows.Each("MapSelect/New player", setup => After(setup, DataMgr.First_Stage_Index)),
            .. Windows.Each("MapSelect/Difficulties", setup => After(setup, Midway, "Difficult_Label")),
            .. Windows.Each("MapSelect/Stage", setup => After(setup, Midway, "Start_Btn")),
            .. Windows.Each("MapSelect/Attributes", setup => After(setup, Midway, "Start_Btn", "Rcd_Attribute_Icon")),
            .. Windows.Each("MapSelect/Swords", setup => After(setup, Midway, "Start_Btn", "Btn_Sword")),
            .. Windows.Each(
                "MapSelect/Swords of a new player",
                setup => After(setup, DataMgr.First_Stage_Index, swordsWon: 1, "Start_Btn", "Btn_Sword")
            ),
            .. Windows.Each(
                "MapSelect/Sword",
                setup => After(setup, Midway, "Start_Btn", "Btn_Sword", "Item_Grid/Item12")
            ),
            .. Enumerable
                .Range(0, Story.Sanctuary.Slides.Count)
                .SelectMany(slide => Windows.Each($"MapSelect/Story {slide + 1}", setup => InStory(setup, slide))),
        ];

    /// <summary>
    /// Starts the story by sending its method's name to the map selection's object, so no button
    /// has to lead there. Slide 0 needs no press; each further slide takes one.
    /// </summary>
    static TestGame InStory(TestSetup setup, int slidesTurned)
    {
        var game = After(setup, Midway);
        game.Scene.Send(MapSelectMgr.ObjectName, nameof(SanctuaryStory.ShowEvent));
        for (var i = 0; i < slidesTurned; i++)
            game.Click("Btn_Skip");
        game.Play(3);
        return game;
    }

    static TestGame After(TestSetup setup, int record, params string[] clicks) =>
        After(setup, record, swordsWon: 12, clicks);

    /// <summary>
    /// The save must be complete before the scene is opened. The record is the stage the player has
    /// reached, not one he has cleared: stars go only to the stages below it, and a record of
    /// First_Stage_Index gives none.
    /// </summary>
    static TestGame After(TestSetup setup, int record, int swordsWon, params string[] clicks)
    {
        var game = TestGame.BeforeLobby(setup);
        // The remainder varies the stars from 1 up to STARS_MAX.
        for (var stage = DataMgr.First_Stage_Index; stage < record; stage++)
            game.Data.SetStage_Record(stage, stars: 1 + stage % DataMgr.STARS_MAX);
        game.Data.STAGE_RECORD = record;
        game.Run.Get<PotionTimerMgr>().ExpPotionCnt(days: 1);
        var swords = game.Run.Get<HeroItemTableMgr>().Rows.Values.Where(item => item.Slot == EquipSlot.Sword);
        // Picks by place among the swords, not by item index: places 3, 20, 37 and so on, the
        // twelfth being 3 + 11 * 17 = 190. A shorter table simply yields fewer swords.
        foreach (var sword in swords.Where((_, index) => index % 17 == 3).Take(swordsWon))
            game.Data.AddMyList(sword.Index);

        game.Open(SceneNames.MapSelect);
        foreach (var button in clicks)
            game.Click(button);
        game.Play(2);
        return game;
    }
}
