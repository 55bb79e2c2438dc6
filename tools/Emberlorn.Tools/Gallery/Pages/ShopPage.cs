/*
 * Opens the lobby with a prepared purse, clicks through a list of buttons and lets the last screen
 * settle. The three Screen overloads differ in what they fix: the plain one uses 2400 gems and 8
 * seconds, one takes its own settling time, and one its own preparation. All of them end in Play,
 * which does the clicking. Clicks are listed in the order a player would make them, starting with
 * the lobby's shop button.
 */
using Emberlorn.Game.Data;
using Emberlorn.Platform;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>The shop's tabs, its questions and its reveals, each reached by clicks from the lobby.</summary>
sealed class ShopPage : IGalleryPage
{
    const string Shop = "ButtonGroup/Shop_Btn";

    public IEnumerable<GalleryEntry> Entries(Studio studio) =>
        [
            .. Screen("Gold", Shop, "tab1"),
            .. Screen("Dark souls", Shop, "tab2"),
            .. Screen("Stamina", Shop, "tab3"),
            .. Screen("Armoury", Shop),
            .. Screen("Potions", Shop, "tab5", "Item1/Plus_Btn", "Item3/Plus_Btn", "Item3/Plus_Btn"),
            .. Screen("Treasures", Shop, "tab6"),
            .. Screen("Question", Shop, "tab1", "Item2/Buy_Btn"),
            .. Screen("Short of gems", Rich(0), Shop, "tab1", "Item1/Buy_Btn"),
            .. Screen("Draw one", Shop, "Item1/Buy_Btn", "Buy_PopUp/OK_Btn"),
            .. Screen("Draw twelve", Shop, "Item2/Buy_Btn", "Buy_PopUp/OK_Btn"),
            .. Screen("Drawing", 2.2f, Shop, "Item2/Buy_Btn", "Buy_PopUp/OK_Btn"),
            .. Screen("Choose to sell", Shop, "Item2/Buy_Btn", "Buy_PopUp/OK_Btn", "Btn_Sell", "Item3"),
            .. Screen("Drawn item", Shop, "Item2/Buy_Btn", "Buy_PopUp/OK_Btn", "Panel_Gacha_Show_12Time/Item5"),
            .. Windows.Each(
                "Shop/Drawn item short of gold",
                setup =>
                    Play(
                        setup,
                        Penniless,
                        [Shop, "Item1/Buy_Btn", "Buy_PopUp/OK_Btn", "Panel_Gacha_Show_1Time/Item", "LvUp_Btn"],
                        settle: 0.3f
                    )
            ),
            .. Screen("Ticket", Tickets, Shop),
            .. Screen("Treasure chest", Shop, "tab6", "Item1/Buy_Btn", "Buy_PopUp/OK_Btn"),
            .. Screen("Treasure drawn", Shop, "tab6", "Item2/Buy_Btn", "Buy_PopUp/OK_Btn", "Panel_Gacha_Treasure/Item"),
            .. Screen(
                "Treasure raise",
                Shop,
                "tab6",
                "Item2/Buy_Btn",
                "Buy_PopUp/OK_Btn",
                "Panel_Gacha_Treasure/Item",
                "Enchant_Btn"
            ),
        ];

    static IEnumerable<GalleryEntry> Screen(string name, params string[] clicks) => Screen(name, Rich(2400), clicks);

    /// <summary>
    /// A short time catches a reveal under way: "Drawing" stops 2.2 seconds after the same clicks
    /// that "Draw twelve" follows for 8.
    /// </summary>
    static IEnumerable<GalleryEntry> Screen(string name, float settle, params string[] clicks) =>
        Windows.Each($"Shop/{name}", setup => Play(setup, Rich(2400), clicks, settle));

    static IEnumerable<GalleryEntry> Screen(string name, Action<TestGame> prepare, params string[] clicks) =>
        Windows.Each($"Shop/{name}", setup => Play(setup, prepare, clicks, settle: 8));

    /// <summary>
    /// Returns an action and doesn't run it. Veteran comes first, so the gem and key counts set
    /// here stand whatever it has set.
    /// </summary>
    static Action<TestGame> Rich(int gems) =>
        game =>
        {
            LobbyPage.Veteran(game);
            game.Data.TOTAL_GEM = gems;
            game.Data.MY_KEY = 40;
        };

    /// <summary>
    /// Takes away the gold but keeps the 2400 gems, which leaves the draw affordable and the
    /// level-up after it short of gold. Rich must run first, or its preparation could undo the
    /// zero.
    /// </summary>
    static void Penniless(TestGame game)
    {
        Rich(2400)(game);
        game.Data.TOTAL_GOLD = 0;
    }

    static void Tickets(TestGame game)
    {
        Rich(2400)(game);
        (game.Data.GACHA_TICKET_01_CNT, game.Data.GACHA_TICKET_12_CNT) = (3, 1);
    }

    /// <summary>
    /// Plays 0.6 seconds before each click so that the last one can take effect, and gives Click a
    /// patience of 12 for buttons that come only after a reveal.
    /// </summary>
    static TestGame Play(TestSetup setup, Action<TestGame> prepare, string[] clicks, float settle)
    {
        var game = TestGame.InLobby(setup, prepare);
        foreach (var button in clicks)
        {
            game.Play(0.6f);
            game.Click(button, patience: 12);
        }
        // Moves the pointer off the last button, which would otherwise be drawn as hovered.
        game.Run.Input.Point(PointerAction.Move, Vector2.Zero);
        game.Play(settle);
        return game;
    }
}
