/*
 * Reaches each picture of the companion screens by clicking through the real interface. Lobby
 * starts from a prepared save and Map goes on from the lobby to the map selection and its
 * sanctuary; both then press a list of buttons in turn, take the pointer away and let the screen
 * settle. Awakened adds an advertisement to a Lobby path, and ManyPieces is a save with plenty to
 * spend. The button names are the paths of scene objects, so renaming one in the game breaks the
 * entries that use it.
 */
using Emberlorn.Game;
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Platform;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Gallery.Pages;

/// <summary>The companions beside the hero, their panel in the lobby, and the sanctuary in the map selection.</summary>
sealed class FriendsPage : IGalleryPage
{
    /// <summary>
    /// The click lists build on one another: the list opens with one button, a companion's details
    /// with two, the reroll with three and its choice with four. A change to an early step
    /// therefore touches all the longer paths.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries(Studio studio) =>
        [
            .. Windows.Each("Friends/Lobby", setup => Lobby(setup)),
            .. Windows.Each("Friends/Lobby alone", setup => Lobby(setup, FriendsSaves.Newcomer)),
            .. Windows.Each("Friends/List", setup => Lobby(setup, FriendsSaves.Veteran, "Friend_Panel_Btn")),
            .. Windows.Each(
                "Friends/Details",
                setup => Lobby(setup, FriendsSaves.Veteran, "Friend_Panel_Btn", "ItemGrid/Friend3")
            ),
            .. Windows.Each(
                "Friends/Locked",
                setup => Lobby(setup, FriendsSaves.Veteran, "Friend_Panel_Btn", "ItemGrid/Friend9")
            ),
            .. Windows.Each(
                "Friends/Reroll",
                setup => Lobby(setup, FriendsSaves.Veteran, "Friend_Panel_Btn", "ItemGrid/Friend3", "Btn_Friend_03")
            ),
            .. Windows.Each(
                "Friends/Reroll choice",
                setup =>
                    Lobby(
                        setup,
                        FriendsSaves.Veteran,
                        "Friend_Panel_Btn",
                        "ItemGrid/Friend3",
                        "Btn_Friend_03",
                        "OK_Btn"
                    )
            ),
            .. Windows.Each(
                "Friends/Levelled",
                setup => Lobby(setup, ManyPieces, "Friend_Panel_Btn", "ItemGrid/Friend3", "Btn_Friend_01")
            ),
            .. Windows.Each(
                "Friends/Unlocked",
                setup => Lobby(setup, ManyPieces, "Friend_Panel_Btn", "ItemGrid/Friend8", "Btn_Friend_01")
            ),
            .. Windows.Each(
                "Friends/For sale",
                setup => Lobby(setup, FriendsSaves.Veteran, "Friend_Panel_Btn", "ItemGrid/Friend5")
            ),
            .. Windows.Each(
                "Friends/Buying an unlock",
                setup =>
                    Lobby(setup, FriendsSaves.Veteran, "Friend_Panel_Btn", "ItemGrid/Friend5", "Btn_Friend_Purchse")
            ),
            .. Windows.Each(
                "Friends/Unlock bought",
                setup =>
                    Lobby(
                        setup,
                        FriendsSaves.Veteran,
                        "Friend_Panel_Btn",
                        "ItemGrid/Friend5",
                        "Btn_Friend_Purchse",
                        "Store_Dialog/Buy_Btn"
                    )
            ),
            .. Windows.Each("Friends/Awakened", Awakened),
            .. Windows.Each("Friends/Sanctuary", setup => Map(setup)),
            .. Windows.Each("Friends/Sanctuary sealed", setup => Map(setup, "Next_Btn", "Next_Btn", "Next_Btn")),
            .. Windows.Each("Friends/Sanctuary reward", setup => Map(setup, "Slot2")),
            .. Windows.Each("Friends/Sanctuary list", setup => Map(setup, "FriendList_Btn")),
            .. Windows.Each("Friends/Sanctuary details", setup => Map(setup, "FriendList_Btn", "ItemGrid/Friend1")),
            .. Windows.Each("Friends/Sanctuary help", setup => Map(setup, "MoreInfo_Btn")),
        ];

    /// <summary>
    /// Without a prepare action the veteran save is used. The clicks are pressed in the order
    /// given, and with none the plain lobby is shown.
    /// </summary>
    static TestGame Lobby(TestSetup setup, Action<TestGame>? prepare = null, params string[] clicks)
    {
        var game = TestGame.InLobby(setup, prepare ?? FriendsSaves.Veteran);
        foreach (var button in clicks)
        {
            // Gives the screen opened by the previous click time to appear before its button is
            // looked for.
            game.Play(0.6f);
            game.Click(button);
        }
        // Takes the pointer off the last button, so that no hover look is left in the picture.
        game.Run.Input.Point(PointerAction.Move, Vector2.Zero);
        game.Play(1.5f);
        return game;
    }

    /// <summary>The half-way player, with pieces enough to unlock or level anyone.</summary>
    static void ManyPieces(TestGame game)
    {
        // The veteran save comes first, so that the 400 pieces replace whatever counts it sets.
        FriendsSaves.Veteran(game);
        foreach (var friend in FriendGrowth.All)
            game.Data.FriendPiece[friend] = 400;
        // Stores the raised counts as well, so that they do not exist in memory alone.
        game.Data.SaveFriendData();
    }

    /// <summary>The companion panel after the video that awakens every companion.</summary>
    static TestGame Awakened(TestSetup setup)
    {
        var game = Lobby(setup, FriendsSaves.Veteran, "Friend_Panel_Btn", "ItemGrid/Friend3", "Btn_Friend_02");
        // Lobby has already waited and moved the pointer by now, but the advertisement changes the
        // screen afterwards, so both are done again below.
        game.WatchAdvertisement();
        game.Run.Input.Point(PointerAction.Move, Vector2.Zero);
        game.Play(1.5f);
        return game;
    }

    static TestGame Map(TestSetup setup, params string[] clicks)
    {
        var game = TestGame.InLobby(setup, FriendsSaves.Veteran);
        // Set before the map opens, so that the scene finds the story already marked as seen when
        // it starts.
        game.Data.Store.Set(SaveKeys.SanctuaryStorySeen, true);
        game.Open(SceneNames.MapSelect);
        game.Click("Sanctuary_Btn");
        // A name may be repeated: three times Next_Btn turns three pages, with 0.6 s before each
        // press.
        foreach (var button in clicks)
        {
            game.Play(0.6f);
            game.Click(button);
        }
        game.Run.Input.Point(PointerAction.Move, Vector2.Zero);
        game.Play(1.5f);
        return game;
    }
}
