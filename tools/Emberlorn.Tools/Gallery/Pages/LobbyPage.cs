/*
 * Reaches lobby screens by preparing a save and then clicking through buttons by name. Screen
 * pairs a name with a preparation and a list of clicks, and Play carries them out; a click
 * beginning with the Waiting mark is a pause instead. The first-visit, tour and broken scenes open
 * the main scene themselves through FirstVisit or Broken. The clicks depend on what the
 * preparation gave the player, so the save and the click lists must be changed together.
 */
using System.Globalization;
using Emberlorn.Game;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Shell;
using Emberlorn.Platform;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>The lobby, its inventory and their pop-ups, each reached by clicks.</summary>
sealed class LobbyPage : IGalleryPage
{
    const string Pack = "Inven_Btn";
    const string Options = "Option_Btn";
    /// <summary>
    /// Marks a pause in a list of clicks, so no button name in such a list may begin with it.
    /// </summary>
    const char Waiting = '~';

    /// <summary>
    /// The numbered tours are steps 2, 3 and 4, as the second argument of Range is a count and not
    /// an end. Step 1 is the plain Tour entry.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries(Studio studio) =>
        [
            .. Windows.Each("Lobby/Welcome", setup => FirstVisit(setup, clicks: 0)),
            .. Windows.Each("Lobby/Tour", setup => FirstVisit(setup, clicks: 4)),
            .. Enumerable
                .Range(2, 3)
                .SelectMany(step => Windows.Each($"Lobby/Tour {step}", setup => Tour(setup, step))),
            .. Screen("Camp"),
            .. Screen("Tower", "Tower_Btn"),
            .. Screen("Dungeon", "DarkDungeon_Btn"),
            .. Screen("Raid", "DailyRaid_Btn"),
            .. Screen("Options", Options),
            .. Screen("Language", Options, "Language_Btn"),
            .. Screen("Nickname", Options, "Nickname_Change_Btn"),
            .. Screen("Coupon", Options, "Coupon_Btn"),
            .. Screen("Notice", Options, "Notice_Btn"),
            .. Screen("Cloud", Options, "Cloud_Btn"),
            .. Screen("Credits", Options, "Credit_Btn"),
            .. Screen("Inventory", Pack),
            .. Screen("Status", Pack, "Tab2", "AllStatusInfo_Btn"),
            .. Screen("Stones", Pack, "Tab4"),
            .. Screen("Treasures", Pack, "Tab5"),
            .. Screen("Special", Pack, "Item3", "Specital_Btn"),
            .. Screen("Compose", Pack, "Item3", "Compose_Btn", "Item1", "Item2"),
            .. Screen("Compose ask", Pack, "Item3", "Compose_Btn", "Item1", "Item2", "Btn_Compose"),
            .. Screen(
                "Compose reveal",
                Pack,
                "Item3",
                "Compose_Btn",
                "Item1",
                "Item2",
                "Btn_Compose",
                "Btn_Compose_Confirm"
            ),
            .. Screen(
                "Compose revealed",
                Pack,
                "Item3",
                "Compose_Btn",
                "Item1",
                "Item2",
                "Btn_Compose",
                "Btn_Compose_Confirm",
                Pause(0.2f)
            ),
            .. Screen("Skills", Pack, "Icon1", "Specital_Btn", "SkillReset_Btn"),
            .. Screen("Skill change", Pack, "Icon1", "Specital_Btn", "SkillReset_Btn", "Skill2/Change_Show_Btn"),
            .. Screen("Skill upgrade", Pack, "Icon1", "Specital_Btn", "SkillReset_Btn", "Skill1/Upgrade_Show_Btn"),
            .. Screen("Reroll ask", Pack, "Icon6", "Specital_Btn", "OptionReset_Btn"),
            .. Screen("Rerolling", Pack, "Icon6", "Specital_Btn", "OptionReset_Btn", "ResetOption_PopUp/Ok_Btn"),
            .. Screen(
                "Reroll choice",
                Pack,
                "Icon6",
                "Specital_Btn",
                "OptionReset_Btn",
                "ResetOption_PopUp/Ok_Btn",
                Pause(5)
            ),
            .. Screen("Succession", Pack, "Icon1", "Specital_Btn", "PowerReset_Btn"),
            .. Screen("Succession target", Pack, "Icon1", "Specital_Btn", "PowerReset_Btn", "Item2"),
            .. Screen(
                "Succession ask",
                Pack,
                "Icon1",
                "Specital_Btn",
                "PowerReset_Btn",
                "Item2",
                "Succession_Info_PopUp/Info/Ok_Btn"
            ),
            .. Screen("Transcend", Pack, "Icon1", "Specital_Btn", "Transcend_Btn"),
            .. Screen("Transcend ask", Pack, "Icon1", "Specital_Btn", "Transcend_Btn", "Transcend_PopUp/OK_Btn"),
            .. Screen("Stat reset ask", Pack, "AllStatusInfo_Btn", "Status_Reset_Btn"),
            .. Screen("Stat reset", Pack, "AllStatusInfo_Btn", "Status_Reset_Btn", "Status_Reset_Confirm_Btn"),
            .. Screen(
                "Stat reset choice",
                Pack,
                "AllStatusInfo_Btn",
                "Status_Reset_Btn",
                "Status_Reset_Confirm_Btn",
                Pause(8)
            ),
            .. Screen("Treasure", Pack, "Tab5", "Item2"),
            .. Screen("Treasure unowned", Pack, "Tab5", "Item3"),
            .. Screen("Treasure raise", Pack, "Tab5", "Item1", "Enchant_Btn"),
            .. Screen("Treasure help", Pack, "Tab5", "TreasureQA_Btn"),
            .. Screen("Selling", Pack, "Choose_Sell_Btn", "Item2", "Item4", "Item8"),
            .. Screen("Item", Pack, "Item3"),
            .. Screen("Worn item", Pack, "Icon2"),
            .. Screen("Stone", Pack, "Tab4", "Item2"),
            .. Screen("Sale", Pack, "Choose_Sell_All_Btn", "Choose_Sell_Confirm_Btn"),
            .. Screen("Sell one", Pack, "Item3", "Sell_Btn"),
            .. Screen("Limit break", Pack, "Item2", "LvUp_Btn"),
            .. Screen("Short of gold", Penniless, Pack, "Item3", "LvUp_Btn"),
            .. Screen("New player", _ => { }, Pack, "Tab3"),
            .. Screen("Full set", Champion, Pack),
            .. Screen("Winter night", WinterNight, "DailyRaid_Btn"),
            .. Screen("Fallen", Fallen),
            .. Screen("Rebirth", Fallen, "StatusInfo_Btn"),
            .. Windows.Each("Lobby/Broken", Broken),
        ];

    /// <summary>
    /// Uses the Veteran save when no preparation is named, so a change to Veteran shows in all of
    /// these screens.
    /// </summary>
    static IEnumerable<GalleryEntry> Screen(string name, params string[] clicks) => Screen(name, Veteran, clicks);

    static IEnumerable<GalleryEntry> Screen(string name, Action<TestGame> prepare, params string[] clicks) =>
        Windows.Each($"Lobby/{name}", setup => Play(setup, prepare, clicks));

    /// <summary>A step that only lets some seconds pass, for a reveal to run its course.</summary>
    static string Pause(float seconds) => $"{Waiting}{seconds.ToString(CultureInfo.InvariantCulture)}";

    /// <summary>
    /// Waits 0.6 seconds before each step, pauses included, and 1.5 at the end. "Compose reveal" is
    /// thus taken 1.5 seconds after its last click, and "Compose revealed", with Pause(0.2f), after
    /// 0.6 + 0.2 + 1.5 = 2.3.
    /// </summary>
    static TestGame Play(TestSetup setup, Action<TestGame> prepare, string[] clicks)
    {
        var game = TestGame.InLobby(setup, prepare);
        foreach (var button in clicks)
        {
            game.Play(0.6f);
            // The text after the mark is read in the same invariant culture that Pause wrote it
            // in, so "~0.2" keeps its value on a machine that uses decimal commas.
            if (button.StartsWith(Waiting))
                game.Play(float.Parse(button[1..], CultureInfo.InvariantCulture));
            else
                game.Click(button);
        }
        // Leaves the pointer in the same corner whatever was clicked last, with time after it for
        // any hover to fade.
        game.Run.Input.Point(PointerAction.Move, Vector2.Zero);
        game.Play(1.5f);
        return game;
    }

    /// <summary>
    /// Starts from BeforeLobby and opens the main scene without a preparation, so the save stays
    /// that of a newcomer. With no clicks it shows the welcome; four presses of Skip_Btn lead to
    /// the tour.
    /// </summary>
    static TestGame FirstVisit(TestSetup setup, int clicks)
    {
        var game = TestGame.BeforeLobby(setup).Open(SceneNames.Main);
        for (var i = 0; i < clicks; i++)
            game.Click("Skip_Btn");
        game.Play(6);
        return game;
    }

    /// <summary>At a later step of the tour.</summary>
    static TestGame Tour(TestSetup setup, int step)
    {
        var game = FirstVisit(setup, clicks: 4);
        // Counts from 1 because FirstVisit already stands at step 1: step 2 takes one press of
        // Next_Btn, step 4 takes three.
        for (var i = 1; i < step; i++)
        {
            game.Click("Next_Btn");
            game.Play(1.5f);
        }
        return game;
    }

    /// <summary>
    /// The progress and the user ID are set before the scene opens, so that they are there when it
    /// starts. The intro is stopped straight after opening, before the 5 seconds are played.
    /// </summary>
    static TestGame Broken(TestSetup setup)
    {
        var game = TestGame.BeforeLobby(setup);
        game.Data.EVENT_PROGRESS = 1;
        game.Run.Get<AppleGameCenter>().SetUserID("wren-0451");
        game.Open(SceneNames.Main).Find(MainMenuMgr.ObjectName).Get<LobbyIntro>().StopAll();
        game.Play(5);
        return game;
    }

    /// <summary>
    /// Fills a save with enough of everything for the inventory screens. The item clicks in Entries
    /// act on the pack made here, so adding, removing or reordering gifts can change what they
    /// open.
    /// </summary>
    public static void Veteran(TestGame game)
    {
        var data = game.Data;
        game.Run.Get<AppleGameCenter>().SetUserID("wren-0451");
        game.ReachLevel(68);
        // Goes on top of what ReachLevel left, adding five eighths of the experience that level 68
        // asks for.
        data.EXP += game.Run.Get<HeroCalculateMgr>().Basic_MaxExp(68) * 5 / 8;
        data.HERO_STATUS += game.Run.Get<HeroCalculateMgr>().Hero_LevelUP_Add_Status_Reset(68);
        (data.TOTAL_GOLD, data.TOTAL_GEM, data.MY_KEY, data.STAMINA) = (1_204_880, 340, 12, 18);
        (data.STAGE_RECORD, data.TOWER_FLOOR_RECORD) = (144, 29);

        // Gives 21 swords and 21 other items, 42 different indexes in all: the hundreds of rank
        // follow i modulo 5 and its units i modulo 8, so no rank returns within 40 turns.
        for (var i = 0; i < 21; i++)
        {
            // The hundreds run from 1 to 5 and the units from 1 to 8. For i = 1 this is 100 * (3 +
            // 1) + 1 + 1 = 402, which gives sword 12402 at level 7 and item 2402 at level 4.
            var rank = 100 * (i * 3 % 5 + 1) + i % 8 + 1;
            var sword = game.Give(11_000 + 1000 * (i % 7) + rank, level: i * 7 % 20);
            game.Give(1000 * (i % 4 + 1) + rank, level: i % 3 * 4);
            // Holds for i = 1, 9 and 17, so three swords are locked. The call toggles, so it must
            // come just once for each.
            if (i % 8 == 1)
                game.Run.Get<ItemActions>().ToggleLock(sword);
        }
        game.Give(13_207, level: 40);
        // The remainder only spreads the levels, between 4 and 26: 12508 gets 19 + 4 = 23, and
        // 1408 gets 5 + 4 = 9.
        foreach (var item in (int[])[12_508, 1408, 2407, 3306, 4507, UniqueSets.PlainWing])
            game.Wear(item, level: item % 23 + 4);
        // Spreads the counts between 5 and 23; stone 101 gets 707 % 19 + 5 = 9.
        for (var stone = 101; stone <= 107; stone++)
            data.AddMyList(stone, addCnt: stone * 7 % 19 + 5);
        data.AddMyList(ItemIds.PowerStone, addCnt: 240);
        data.SKILL_CHANGE_COUPON = 3;
        // Passes amounts from 1 to 3 (treasure 1 gets 2, treasure 6 gets 1). The numbers left out,
        // such as 3, stay unraised for the screens that show a treasure not owned.
        foreach (var treasure in (int[])[1, 2, 4, 6, 9, 12, 17])
            game.Run.Get<TreasureDataMgr>().TreasureLevelUP(treasure, treasure % 3 + 1);
    }

    static void Champion(TestGame game)
    {
        // Veteran comes first, so that its level 68 and its worn items give way to the higher
        // level and the full set.
        Veteran(game);
        game.ReachLevel(140);
        game.WearSet(UniqueSet.Inferno, level: 120);
    }

    /// <summary>Months on, when the egg has long hatched: its dragon is named already, so that his question stays away.</summary>
    static void WinterNight(TestGame game)
    {
        // 220.6 days are 220 days, 14 hours and 24 minutes; the fraction moves the hour of the day
        // as well as the date.
        game.Clock.Advance(TimeSpan.FromDays(220.6));
        game.Data.Store.Set(SaveKeys.FirstPetName, DataMgr.PET_FIRST_NAME_EXIST);
    }

    /// <summary>
    /// The gold is cleared after Veteran, which would otherwise put back its 1,204,880.
    /// </summary>
    static void Penniless(TestGame game)
    {
        Veteran(game);
        game.Data.TOTAL_GOLD = 0;
    }

    /// <summary>
    /// Sets both flags on an otherwise untouched save, as this preparation does not build on
    /// Veteran.
    /// </summary>
    static void Fallen(TestGame game) => game.Data.IS_HARDCORE = game.Data.IS_HARDCORE_DIE = true;
}
