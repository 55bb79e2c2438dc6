using System.CommandLine;
using System.Diagnostics;
using Emberlorn.Game.Data;
using Emberlorn.Platform;
using Emberlorn.Platform.Storage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>Kills, again and again, a game that does nothing but save to a real folder, and sees that the save survives.</summary>
static class Kills
{
    const string VictimCommand = "victim";
    const string Name = "Wren";
    const int LongestLifeMilliseconds = 250;

    public static Command Create()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 50 };
        var folder = new Argument<string>("folder");
        var victim = new Command(VictimCommand) { folder };
        victim.Hidden = true;
        victim.SetAction(parsed => KeepSaving(parsed.GetRequiredValue(folder)));

        var command = new Command("kills", "Kills a saving game at random moments, and loads what it left.")
        {
            times,
            victim,
        };
        command.SetAction(parsed => Trial.PlayAll([new("kills", () => KillRepeatedly(parsed.GetValue(times)))]));
        return command;
    }

    static string KillRepeatedly(int times)
    {
        var folder = Directory.CreateTempSubdirectory();
        var random = new RandomSource(times);
        long gold = 0;
        for (var kill = 1; kill <= times; kill++)
        {
            using (var victim = StartVictim(folder.FullName))
            {
                if (victim.StandardOutput.ReadLine() is null)
                    throw new PlayException($"The game did not start after kill {kill - 1}; its save is in {folder}.");
                Thread.Sleep(random.Range(0, LongestLifeMilliseconds));
                victim.Kill();
                victim.WaitForExit();
            }

            using var saves = new DiskSaveFolder(folder.FullName);
            using var game = TestGame.AtTitle(new() { SaveFolder = saves });
            SaveChecks.Check(game);
            if (
                game.Data.MY_NICKNAME != Name
                || game.Data.TOTAL_GOLD <= gold
                || folder.GetFiles("*.damaged-*").Length > 0
            )
                throw game.Failure($"Kill {kill} harmed the save in {folder}.");
            gold = game.Data.TOTAL_GOLD;
        }
        folder.Delete(recursive: true);
        return $"the save loaded after each of {times} kills";
    }

    static Process StartVictim(string folder) =>
        Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [typeof(Kills).Assembly.Location, "playtest", "kills", VictimCommand, folder]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;

    static void KeepSaving(string folder)
    {
        var game = TestGame.AtTitle(new() { SaveFolder = new DiskSaveFolder(folder) });
        game.Data.MY_NICKNAME = Name;
        // Far more than one life takes, but an orphan does not run for ever.
        for (var saves = 0; saves < 20_000; saves++)
        {
            game.Data.TOTAL_GOLD++;
            game.Run.Settings.Flush();
            Console.WriteLine();
        }
    }
}
