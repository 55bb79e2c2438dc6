using Emberlorn.Game;
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Shell;

namespace Emberlorn.Tools.Driving;

/// <summary>Brings a <see cref="TestGame"/> to the lobby.</summary>
static class LobbyDriving
{
    extension(TestGame)
    {
        /// <inheritdoc cref="InLobby(TestSetup, Action{TestGame}?)"/>
        public static TestGame InLobby(long seed = 1, Action<TestGame>? prepare = null) =>
            TestGame.InLobby(new TestSetup { Seed = seed }, prepare);

        /// <summary>A returning player in a lobby that takes input. <paramref name="prepare"/> edits the save first.</summary>
        public static TestGame InLobby(TestSetup setup, Action<TestGame>? prepare = null)
        {
            var game = TestGame.BeforeLobby(setup);
            (game.Data.APP_ACTION_COUNT, game.Data.EVENT_PROGRESS) = (1, 1);
            prepare?.Invoke(game);
            return game.EnterLobby();
        }

        /// <summary>A named player who has never seen the lobby, in an empty scene with the lasting objects.</summary>
        public static TestGame BeforeLobby(TestSetup? setup = null)
        {
            var game = new TestGame(setup);
            LastingObjects.AddTo(game.Scene);
            game.Step();
            (game.Data.MY_NICKNAME, game.Data.GDPR_Check) = ("Wren", true);
            // As the title does, some seconds before a player could leave it.
            game.Scene.Send(Overlay.ObjectName, "Pet_Awake");
            game.Scene.Send(Overlay.ObjectName, "Pet_SetFont");
            game.Scene.Send(Overlay.ObjectName, "Pet_SetText");
            // Today's free spin is taken, so that the roulette leaves the lobby free; its own tests give it back.
            game.Data.Store.Set(DailyRoulette.RouletteWaitTime, game.Run.Clocks.Steady.AddDays(1));
            return game;
        }
    }

    /// <summary>The answers that turn down the offers of leaving a stage and of the lobby's opening, the latest first.</summary>
    static readonly string[] Declines =
    [
        "Panel_MobileAds/Buy_Cancel",
        "Ad_Dialog/Close_Btn",
        "Discount_LimitedPack_Popup/Close_Btn",
        $"{LobbyNotices.UniqueNotice}/Close_Btn",
        $"{WheelLayout.Name}/Close_Btn",
        $"{PetLayout.Naming}/Confirm_Btn",
    ];

    extension(TestGame game)
    {
        /// <summary>Goes straight to the lobby, and waits out its opening.</summary>
        public TestGame EnterLobby()
        {
            game.Open(SceneNames.Main).WaitForLobby();
            return game;
        }

        /// <summary>
        /// Plays until the lobby has opened and takes input, declining the offers that may greet it (the roulette too,
        /// unless it is to be spun; it comes back at the next visit), sitting out the advertisement that a declined one
        /// shows, and keeping the name that a newly hatched pet is offered.
        /// </summary>
        public void WaitForLobby(bool spinsTheRoulette = false) =>
            game.WaitFor(() =>
            {
                if (game.Scene.IsLoadPending)
                    return false;
                if (spinsTheRoulette && game.CanClick($"{WheelLayout.Name}/Btn_Go"))
                    game.SpinTheRoulette();
                else if (Declines.FirstOrDefault(game.CanClick) is { } decline)
                    game.Click(decline);
                return game.CanClick("ButtonGroup/Start_Btn");
            });

        /// <summary>Spins the daily roulette's free spin, claims the prize, and closes the roulette.</summary>
        public void SpinTheRoulette()
        {
            game.Click($"{WheelLayout.Name}/Btn_Go");
            game.Click("Free_Reward_Confirm_PopUp/OK_Btn", patience: 30);
            game.Click($"{WheelLayout.Name}/Close_Btn");
        }
    }
}
