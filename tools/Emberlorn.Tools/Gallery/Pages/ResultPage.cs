/*
 * Plays battles to their end and stops each at a chosen moment, so that the panels shown
 * afterwards can be drawn. Each entry pairs a name with a lambda that starts from Field, which
 * opens a battle, or from Won, which also earns a reward and wins. Showing, Clicked and After then
 * drive that game on to the wanted panel and hand the same TestGame back. The calls therefore read
 * from the inside out: battle, outcome, clicks, last wait.
 */
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Stage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>Every panel that follows a battle.</summary>
sealed class ResultPage : IGalleryPage
{
    const string Ok = "Frame_Reward/Btn_OK";
    /// <summary>
    /// Used twice: as the first item earned in Won, and as the filler for the whole pack in
    /// FillSwords.
    /// </summary>
    const int RareSword = 12301;

    /// <summary>Rows of the extra-bonus table that a clear may offer side by side.</summary>
    const int PotionForGold = 8;
    const int StonesForGems = 12;
    const int StonesForVideo = 13;

    public IEnumerable<GalleryEntry> Entries(Studio studio) =>
        [
            .. Once("stars", setup => Showing(Won(setup, exp: 300), "star3", 0.2f)),
            .. Once("level-up", setup => Showing(Won(setup, exp: 1000), "LevelUp", 0.5f)),
            .. Each("stats", setup => After(Won(setup, exp: 1000).Until("Hero_Status_Btn"), 0.4f)),
            .. Each("rewards", setup => After(Won(setup).Until(Ok), 0.1f)),
            .. Once("rewards none", setup => After(Field(setup).Earn(120, 80).WinAtOnce().Until(Ok))),
            .. Once("rewards marked", setup => Clicked(Won(setup, prepare: Loop), "Btn_Sell", "Icon2")),
            .. Once("rewards lost", setup => After(Won(setup, prepare: FillSwords).Until(Ok))),
            .. Once("rewards item", setup => Clicked(Won(setup), "Icon1")),
            .. Once("lesson 1", setup => After(Won(setup, battle: Battle.Frontier(103)).Until("Icon1"))),
            .. Once("lesson 2", setup => Clicked(Won(setup, battle: Battle.Frontier(103)), "Icon1")),
            .. Once("lesson 3", setup => Clicked(Won(setup, battle: Battle.Frontier(103)), "Icon1", "Install_Btn")),
            .. Each("offers", setup => Clicked(Won(setup, prepare: Loop), Ok)),
            .. Once("offers question", setup => Clicked(Won(setup), Ok, "Item2/Buy_Btn")),
            .. Each(
                "offers stones",
                setup => Offering(Clicked(Won(setup), Ok), PotionForGold, StonesForGems, StonesForVideo)
            ),
            .. Each("offers defeat", setup => After(Field(setup).LoseAtOnce().Until("Item1/Buy_Btn"))),
            .. Once("offers dungeon", setup => Clicked(Won(setup, exp: 0, Battle.Dungeon()), Ok)),
            .. Once("offers tower", setup => After(Field(setup, Battle.Tower()).LoseAtOnce().Until("Item1/Buy_Btn"))),
            .. Once("review", setup => Clicked(Won(setup, battle: Battle.Frontier(110)), Ok)),
            .. Each("raid won", setup => After(Field(setup, Battle.Raid()).WinAtOnce().Until("Next_Btn"))),
            .. Once("raid lost", setup => After(Field(setup, Battle.Raid()).LoseAtOnce().Until("Next_Btn"))),
            .. Once("raid bonus", setup => Clicked(Field(setup, Battle.Raid()).WinAtOnce(), "Next_Btn")),
            .. Once("raid video", setup => After(NoVideo(setup))),
            .. Each("sanctuary", setup => After(Field(setup, Battle.Sanctuary(5, 2)).WinAtOnce().Until("OK_Btn"))),
            .. Once(
                "ending escape",
                setup => Showing(Won(setup, battle: Battle.Frontier(200)), EndingStory.PanelName, 10)
            ),
            .. Once(
                "ending sunrise",
                setup => Showing(Won(setup, battle: Battle.Frontier(200, 3)), EndingStory.PanelName, 12)
            ),
        ];

    static IEnumerable<GalleryEntry> Each(string name, Func<TestSetup, TestGame> play) =>
        Windows.Each($"Result/{name}", play);

    /// <summary>
    /// Windows.Once takes a Run where Windows.Each takes the TestGame, so the game is unwrapped
    /// here after it has been played.
    /// </summary>
    static IEnumerable<GalleryEntry> Once(string name, Func<TestSetup, TestGame> play) =>
        Windows.Once($"Result/{name}", setup => play(setup).Run);

    /// <summary>
    /// Falls back to stage 102 when no battle is given. The prepare action is handed to InBattle
    /// and not run here.
    /// </summary>
    static TestGame Field(TestSetup setup, Battle? battle = null, Action<TestGame>? prepare = null) =>
        TestGame.InBattle(battle ?? Battle.Stage(102), prepare, setup);

    /// <summary>
    /// Plays three seconds of battle before earning and winning. The caller varies the first figure
    /// alone: exp 1000 earns 1000, 12,480 and the same four items as exp 300 does.
    /// </summary>
    static TestGame Won(TestSetup setup, int exp = 120, Battle? battle = null, Action<TestGame>? prepare = null) =>
        After(Field(setup, battle, prepare), 3).Earn(exp, 12_480, RareSword, 1204, 103, 3407).WinAtOnce();

    static void Loop(TestGame game) => game.Data.m_bLoopStart = true;

    /// <summary>
    /// Ignores what it is asked about, so FillPack gets the same sword for whatever it fills.
    /// </summary>
    static void FillSwords(TestGame game) => game.FillPack(_ => RareSword);

    /// <summary>
    /// Calls the panel's Show directly with chosen table rows, so the picture holds those offers
    /// whatever the clear itself came up with. Rows 8, 12 and 13 are passed on in the order given.
    /// </summary>
    static TestGame Offering(TestGame game, params int[] rows)
    {
        var table = game.Run.Get<ExtraTableMgr>();
        game.Find(GameMgr.ObjectName).Get<ExtraBonusPanel>().Show([.. rows.Select(table.GetExtraBonusInfo)]);
        return After(game);
    }

    /// <summary>
    /// Ad_Btn is clicked without Until, because Clicked has by then played 2.2 seconds after
    /// Next_Btn. The caller's After adds the last 0.6 seconds.
    /// </summary>
    static TestGame NoVideo(TestSetup setup)
    {
        var game = Clicked(Field(setup, Battle.Raid()).WinAtOnce(), "Next_Btn");
        game.Click("Ad_Btn");
        return game;
    }

    /// <summary>
    /// Counts the seconds from the moment the panel shows and not from the win, so the time it
    /// takes to appear doesn't shift the picture.
    /// </summary>
    static TestGame Showing(TestGame game, string path, float seconds)
    {
        game.WaitFor(() => game.Shows(path));
        return After(game, seconds);
    }

    /// <summary>
    /// Waits for each button before clicking it, since a later one may exist only once an earlier
    /// click has opened its panel. The names must therefore stand in click order.
    /// </summary>
    static TestGame Clicked(TestGame game, params string[] buttons)
    {
        foreach (var button in buttons)
            game.Until(button).Click(button);
        return After(game, 2.2f);
    }

    static TestGame After(TestGame game, float seconds = 0.6f)
    {
        game.Play(seconds);
        return game;
    }
}
