using System.CommandLine;
using System.Diagnostics;
using Emberlorn.Game.Data;
using Emberlorn.Game.Shop;
using Emberlorn.Platform;
using Emberlorn.Platform.Services;
using Emberlorn.Platform.Storage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>Kills, again and again, a game that does nothing but save to a real folder, and sees that the save survives.</summary>
static class Kills
{
    const string VictimCommand = "victim";
    const string BuyerCommand = "buyer";
    const string Pack = StoreProducts.PRD_DARKSOUL02_ID;
    const string Name = "Wren";
    const int LongestLifeMilliseconds = 250;

    public static Command Create()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 50 };
        var victim = Victim(VictimCommand, KeepSaving);
        var shopper = Victim(ShopKills.VictimCommand, ShopKills.KeepShopping);
        var buyer = Victim(BuyerCommand, KeepBuying);

        var command = new Command("kills", "Kills a saving game at random moments, and loads what it left.")
        {
            times,
            victim,
            buyer,
            shopper,
            EnhanceKills.Victim(),
            FriendKills.Victim(),
            PackKills.Victim(),
            PetKills.Victim(),
            OfferwallKills.Victim(),
            VideoKills.Victim(),
            EntryKills.Victim(),
        };
        command.SetAction(parsed =>
            Trial.PlayAll([
                new("kills", () => KillRepeatedly(parsed.GetValue(times))),
                new("purchase kills", () => KillBuyer(parsed.GetValue(times) / 2)),
                new("shop kills", () => ShopKills.KillRepeatedly(Math.Max(3, parsed.GetValue(times) / 5))),
                .. EnhanceKills.Trials(Math.Max(3, parsed.GetValue(times) / 6)),
                FriendKills.Trial(parsed.GetValue(times) / 2),
                PackKills.Trial(Math.Max(3, parsed.GetValue(times) / 2)),
                .. PetKills.Trials(parsed.GetValue(times) / 2),
                OfferwallKills.Trial(Math.Max(3, parsed.GetValue(times) / 2)),
                VideoKills.Trial(Math.Max(4, parsed.GetValue(times) / 2)),
                EntryKills.Trial(Math.Max(3, parsed.GetValue(times) / 2)),
            ])
        );
        return command;
    }

    static string KillRepeatedly(int times)
    {
        var folder = Directory.CreateTempSubdirectory();
        var random = new RandomSource(times);
        long gold = 0;
        for (var kill = 1; kill <= times; kill++)
        {
            KillOnce(folder, VictimCommand, random.Range(0, LongestLifeMilliseconds), kill);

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

    /// <summary>Kills a game that buys gem packs without end, and sees that each pack paid is granted exactly once.</summary>
    static string KillBuyer(int times)
    {
        var folder = Directory.CreateTempSubdirectory();
        var random = new RandomSource(times + 1);
        var (redelivered, bought) = (0, 0);
        for (var kill = 1; kill <= times; kill++)
        {
            KillOnce(folder, BuyerCommand, random.Range(0, 4 * LongestLifeMilliseconds), kill);

            using var saves = new DiskSaveFolder(folder.FullName);
            var waiting = new SimulatedStore(saves, StoreProducts.ListPrices, random).Unconfirmed.Count;
            using var game = TestGame.AtTitle(new() { SaveFolder = saves });
            game.Play(1.5f);
            SaveChecks.Check(game);
            var paid = game.Store.Paid;
            if (game.Data.TOTAL_GEM != StoreProducts.GemsOf(Pack) * paid || game.Store.Unconfirmed.Count > 0)
                throw game.Failure(
                    $"Kill {kill}: {paid} packs paid, {game.Data.TOTAL_GEM} gems granted; the save is in {folder}."
                );
            (redelivered, bought) = (redelivered + waiting, paid);
        }
        folder.Delete(recursive: true);
        return $"{bought} packs paid and granted once each across {times} kills, {redelivered} of them after a restart";
    }

    /// <summary>Buys the same pack again and again, each one approved at once by the simulated store.</summary>
    static void KeepBuying(string folder)
    {
        var game = TestGame.AtTitle(new() { SaveFolder = new DiskSaveFolder(folder) });
        game.Play(1.5f);
        if (game.Data.MY_NICKNAME != Name)
        {
            (game.Data.MY_NICKNAME, game.Data.TOTAL_GEM) = (Name, 0);
            game.Run.Settings.Flush();
        }
        Console.WriteLine();
        for (var purchases = 0; purchases < 2_000; purchases++)
        {
            game.Store.Script(StoreScript.Approve);
            game.Run.Get<Overlay>().ShowLoading(true);
            EmberStoreAssets.instance(game.Scene).buyItem(Pack);
            // Paid, and not granted until the next frame: a kill now leaves it to the next run.
            Thread.Sleep(2);
            game.WaitFor(() => !EmberStoreAssets.instance(game.Scene).StoreIAP_PurchaseProgress, 5, "the purchase");
        }
    }

    /// <summary>
    /// Starts a victim, lets it live so many milliseconds once it has said that it runs, and kills it. Answers with all
    /// that it said, its last line being what it was doing when it died.
    /// </summary>
    public static IReadOnlyList<string> KillOnce(
        DirectoryInfo folder,
        string command,
        int life,
        int kill,
        params string[] arguments
    )
    {
        using var victim = StartVictim(folder.FullName, command, arguments);
        var lines = new List<string>();
        using var spoke = new ManualResetEventSlim();
        var reader = new Thread(() =>
        {
            while (victim.StandardOutput.ReadLine() is { } line)
            {
                lock (lines)
                    lines.Add(line);
                spoke.Set();
            }
            spoke.Set();
        });
        reader.Start();
        if (!spoke.Wait(StartPatience) || Said(lines) == 0)
        {
            victim.Kill();
            throw new PlayException($"The game did not start after kill {kill - 1}; its save is in {folder}.");
        }
        Thread.Sleep(life);
        victim.Kill();
        victim.WaitForExit();
        reader.Join();
        lock (lines)
            return [.. lines];

        static int Said(List<string> lines)
        {
            lock (lines)
                return lines.Count;
        }
    }

    /// <summary>A hidden command that a trial starts as its victim: it plays in a save folder until it is killed.</summary>
    public static Command Victim(string name, Action<string> play)
    {
        var folder = new Argument<string>("folder");
        var command = new Command(name) { folder };
        command.Hidden = true;
        command.SetAction(parsed => play(parsed.GetRequiredValue(folder)));
        return command;
    }

    static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(60);

    /// <summary>Starts this tool again as the hidden victim command, which saves to the folder.</summary>
    public static Process StartVictim(string folder, string command, params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [typeof(Kills).Assembly.Location, "playtest", "kills", command, folder, .. arguments]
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
