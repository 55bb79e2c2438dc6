using System.CommandLine;
using System.Diagnostics;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Platform;
using Emberlorn.Platform.Storage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>
/// Kills, again and again, a game that does nothing but save to a real folder, and sees that the save survives; then
/// one that plays each of the lobby's paid enhancements over and over, and sees that each kill left every round whole.
/// </summary>
static class Kills
{
    const string VictimCommand = "victim";
    const string Name = "Wren";
    const int LongestLifeMilliseconds = 250;

    /// <summary>A flow's victim plays many rounds in this time, since its clock does not wait for the wall's.</summary>
    const int LongestFlowLifeMilliseconds = 2500;

    const int FrameMilliseconds = 4;

    /// <summary>Marks a save that a flow's victim has prepared already.</summary>
    const long PreparedGold = 4_711;

    public static Command Create()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 50 };
        var rounds = new Option<int>("--rounds")
        {
            Description = "The kills for each enhancement.",
            DefaultValueFactory = _ => 8,
        };
        var only = new Option<string?>("--flow") { Description = "Only this enhancement." };
        var folder = new Argument<string>("folder");
        var flow = new Argument<string>("flow") { DefaultValueFactory = _ => "" };
        var victim = new Command(VictimCommand) { folder, flow };
        victim.Hidden = true;
        victim.SetAction(parsed =>
        {
            if (parsed.GetValue(flow) is { Length: > 0 } name)
                KeepEnhancing(parsed.GetRequiredValue(folder), KilledFlow.All.Single(known => known.Name == name));
            else
                KeepSaving(parsed.GetRequiredValue(folder));
        });

        var command = new Command("kills", "Kills a saving game at random moments, and loads what it left.")
        {
            times,
            rounds,
            only,
            victim,
        };
        command.SetAction(parsed =>
            Trial.PlayAll([
                .. parsed.GetValue(only) is null
                    ? [new Trial("kills", () => KillRepeatedly(parsed.GetValue(times)))]
                    : Array.Empty<Trial>(),
                .. KilledFlow
                    .All.Where(known => parsed.GetValue(only) is null or "" || known.Name == parsed.GetValue(only))
                    .Select(known => new Trial(
                        $"kills --flow {known.Name}",
                        () => KillEnhancing(known, parsed.GetValue(rounds))
                    )),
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
            Kill(folder, "", random.Range(0, LongestLifeMilliseconds), kill);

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

    static string KillEnhancing(KilledFlow flow, int times)
    {
        var folder = Directory.CreateTempSubdirectory();
        var random = new RandomSource(times + flow.Name.Length);
        var seen = new HashSet<string>();
        for (var kill = 1; kill <= times; kill++)
        {
            Kill(folder, flow.Name, random.Range(0, LongestFlowLifeMilliseconds), kill);

            using var saves = new DiskSaveFolder(folder.FullName);
            using var game = TestGame.AtTitle(new() { SaveFolder = saves });
            SaveChecks.Check(game);
            if (folder.GetFiles("*.damaged-*").Length > 0)
                throw game.Failure($"Kill {kill} damaged the save in {folder}.");
            if (game.Data.TOTAL_GOLD == PreparedGold && flow.Fault(game) is { } fault)
                throw game.Failure($"Kill {kill} left half a round of {flow.Name} in {folder}: {fault}");
            seen.Add(Holdings(game.Data));
        }
        // A victim that never got through a round would prove nothing.
        if (seen.Count < 2)
            throw new PlayException($"No round of {flow.Name} was saved in {times} lives; the save is in {folder}.");
        folder.Delete(recursive: true);
        return $"every round of {flow.Name} was whole or not begun after each of {times} kills, in {seen.Count} saves";
    }

    static string Holdings(DataMgr data) =>
        string.Join(
            ' ',
            data.TOTAL_GEM,
            data.SKILL_CHANGE_COUPON,
            data.HERO_STATUS,
            string.Join(',', data.NOW_STONE_HASHTABLE.Select(row => row.Count)),
            string.Join(',', data.NOW_TREASURE_HASHTABLE.Select(row => row.level)),
            string.Join(
                ',',
                data.AllItems.Select(row => $"{row.index}:{row.item}:{row.level}:{row.Transcend}:{row.Skills}")
            )
        );

    static void Kill(DirectoryInfo folder, string flow, int afterMilliseconds, int kill)
    {
        using var victim = StartVictim(folder.FullName, flow);
        if (victim.StandardOutput.ReadLine() is null)
            throw new PlayException($"The game did not start after kill {kill - 1}; its save is in {folder}.");
        Thread.Sleep(afterMilliseconds);
        victim.Kill();
        victim.WaitForExit();
    }

    static Process StartVictim(string folder, string flow) =>
        Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [typeof(Kills).Assembly.Location, "playtest", "kills", VictimCommand, folder, flow]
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

    /// <summary>Plays one enhancement round after round, each by clicks, until it is killed.</summary>
    static void KeepEnhancing(string folder, KilledFlow flow)
    {
        var game = TestGame.InLobby(
            new TestSetup { SaveFolder = new DiskSaveFolder(folder), Seed = Environment.ProcessId },
            start =>
            {
                if (start.Data.TOTAL_GOLD == PreparedGold)
                    return;
                flow.Prepare(start);
                start.Data.TOTAL_GOLD = PreparedGold;
                start.Run.Settings.Flush();
            }
        );
        Console.WriteLine();
        // Far more than one life takes, but an orphan does not run for ever.
        // Near the pace of a real window, so that a life holds a few rounds and a kill can fall on any frame of one.
        game.Stepped += () => Thread.Sleep(FrameMilliseconds);
        for (var round = 0; round < 2_000; round++)
            flow.Round(game);
    }
}
