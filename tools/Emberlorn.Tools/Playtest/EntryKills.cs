using System.CommandLine;
using Emberlorn.Game;
using Emberlorn.Game.Data;
using Emberlorn.Platform;
using Emberlorn.Platform.Storage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>
/// Kills a game whose player enters a stage or the tower by clicks, waits for the play to begin and leaves again, round
/// after round, and sees after each kill that the stamina spent is exactly that of the plays begun.
/// </summary>
static class EntryKills
{
    public const string VictimCommand = "entrant";

    /// <summary>Above the recharge's top, so that only the entries move it.</summary>
    const int Stamina = 10_000;

    /// <summary>A round is the loading, the battle's opening and the way home: a few seconds of the game's time.</summary>
    const int LongestLifeMilliseconds = 6_000;

    const int FrameMilliseconds = 2;

    /// <summary>What the victim says before it starts an entry; it says <see cref="Playing"/> once the play has begun.</summary>
    const string Entering = "enter",
        Playing = "play";

    public static Command Victim() => Kills.Victim(VictimCommand, KeepEntering);

    public static Trial Trial(int times) => new("entry kills", () => KillRepeatedly(times));

    static string KillRepeatedly(int times)
    {
        var folder = Directory.CreateTempSubdirectory();
        var random = new RandomSource(times + 5);
        var (onTheWay, plays) = (0, 0);
        for (var kill = 1; kill <= times; kill++)
        {
            var said = Kills.KillOnce(folder, VictimCommand, random.Range(0, LongestLifeMilliseconds), kill);
            onTheWay += said[^1] == Entering ? 1 : 0;

            using var saves = new DiskSaveFolder(folder.FullName);
            using var game = TestGame.AtTitle(new() { SaveFolder = saves });
            SaveChecks.Check(game);
            var data = game.Data;
            if (data.STAMINA < Stamina / 2)
                continue;
            // The start has given back what a kill on the way into a battle left held.
            var held = game.Run.Get<StaminaGate>().Held;
            var spent = Stamina - data.STAMINA;
            if (spent != data.PLAY_COUNT || held != 0)
                throw game.Failure(
                    $"Kill {kill}: {spent} stamina spent on {data.PLAY_COUNT} plays, {held} held; the save is in {folder}."
                );
            plays = data.PLAY_COUNT;
        }
        folder.Delete(recursive: true);
        return $"{plays} plays paid once each across {times} kills, {onTheWay} of them on the way into a battle";
    }

    /// <summary>Enters a campaign stage or the tower, lets the play begin and leaves by the pause menu, without end.</summary>
    static void KeepEntering(string folder)
    {
        var game = TestGame.InLobby(
            new TestSetup { SaveFolder = new DiskSaveFolder(folder), Seed = Environment.ProcessId },
            game =>
            {
                // A new save holds far less stamina than a prepared one.
                if (game.Data.STAMINA > Stamina / 2)
                    return;
                game.ReachLevel(10);
                (game.Data.STAMINA, game.Data.PLAY_COUNT) = (Stamina, 0);
                game.Run.Settings.Flush();
            }
        );
        Console.WriteLine();
        game.Stepped += () => Thread.Sleep(FrameMilliseconds);
        var dice = new RandomSource(Environment.ProcessId);
        // Far more than one life takes, but an orphan does not run for ever.
        for (var round = 0; round < 1_000; round++)
        {
            var plays = game.Data.PLAY_COUNT;
            Console.WriteLine(Entering);
            if (dice.Range(0, 2) == 0)
            {
                game.Click("Start_Btn");
                game.WaitForScene(SceneNames.MapSelect);
                game.Click("Start_Btn");
                game.Click("Btn_Start");
            }
            else
            {
                game.Click("Tower_Btn");
                game.Click("GoTower_Btn");
            }
            game.WaitFor(() => game.Data.PLAY_COUNT > plays, 20, "the play");
            Console.WriteLine(Playing);
            game.Click("Btn_Pause");
            game.Click("Btn_GoMain");
            game.WaitForLobby();
        }
    }
}
