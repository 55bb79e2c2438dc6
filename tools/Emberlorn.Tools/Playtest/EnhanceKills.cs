using System.CommandLine;
using System.Diagnostics;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Platform;
using Emberlorn.Platform.Storage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>
/// Kills a game that plays one of the lobby's paid enhancements by clicks, round after round, and sees after each kill
/// that every round was paid and given whole, or not at all.
/// </summary>
static class EnhanceKills
{
    public const string VictimCommand = "enhancer";

    /// <summary>A victim plays many rounds in this time, since its clock does not wait for the wall's.</summary>
    const int LongestLifeMilliseconds = 2500;

    const int FrameMilliseconds = 4;

    /// <summary>Marks a save that the victim has prepared already.</summary>
    const long PreparedGold = 4_711;

    public static Command Victim()
    {
        var folder = new Argument<string>("folder");
        var flow = new Argument<string>("flow");
        var command = new Command(VictimCommand) { folder, flow };
        command.Hidden = true;
        command.SetAction(parsed =>
            KeepEnhancing(
                parsed.GetRequiredValue(folder),
                KilledFlow.All.Single(known => known.Name == parsed.GetRequiredValue(flow))
            )
        );
        return command;
    }

    public static IEnumerable<Trial> Trials(int times) =>
        KilledFlow.All.Select(flow => new Trial($"{flow.Name} kills", () => KillRepeatedly(flow, times)));

    static string KillRepeatedly(KilledFlow flow, int times)
    {
        var folder = Directory.CreateTempSubdirectory();
        var random = new RandomSource(times + flow.Name.Length);
        var seen = new HashSet<string>();
        for (var kill = 1; kill <= times; kill++)
        {
            Kills.KillOnce(folder, VictimCommand, random.Range(0, LongestLifeMilliseconds), kill, flow.Name);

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
        return $"every round was whole or not begun after each of {times} kills, in {seen.Count} saves";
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
        // Near the pace of a real window, so that a life holds a few rounds and a kill can fall on any frame of one.
        game.Stepped += () => Thread.Sleep(FrameMilliseconds);
        // Far more than one life takes, but an orphan does not run for ever.
        for (var round = 0; round < 2_000; round++)
            flow.Round(game);
    }
}
