using System.CommandLine;
using System.Diagnostics;
using Emberlorn.Platform;
using Emberlorn.Platform.Storage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>
/// Kills a game that spins the wheels or grows the pet by clicks, round after round, and sees after each kill that no
/// payment was lost or doubled.
/// </summary>
static class PetKills
{
    public const string VictimCommand = "spinner";

    /// <summary>Long enough for some rounds of a flow, each of which a kill may cut at any frame.</summary>
    const int LongestFlowMilliseconds = 2000;

    public static Command Victim()
    {
        var folder = new Argument<string>("folder");
        var flow = new Argument<string>("flow");
        var command = new Command(VictimCommand) { folder, flow };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            var played = PaidFlow.All.Single(known => known.Name == parsed.GetRequiredValue(flow));
            played.Play(played.Lobby(parsed.GetRequiredValue(folder)));
        });
        return command;
    }

    public static IEnumerable<Trial> Trials(int times) =>
        PaidFlow.All.Select(flow => new Trial($"kills in the {flow.Name}", () => KillInFlow(flow, times)));

    /// <summary>Kills a game at random frames of a flow that pays, and sees that no payment was lost or doubled.</summary>
    static string KillInFlow(PaidFlow flow, int times)
    {
        var folder = Directory.CreateTempSubdirectory();
        var random = new RandomSource(times + flow.Name.Length);
        for (var kill = 1; kill <= times; kill++)
        {
            var lines = Kills.KillOnce(
                folder,
                VictimCommand,
                random.Range(0, LongestFlowMilliseconds),
                kill,
                flow.Name
            );

            using var saves = new DiskSaveFolder(folder.FullName);
            using var game = TestGame.AtTitle(new() { SaveFolder = saves });
            SaveChecks.Check(game);
            var fault =
                flow.Fault(game, lines[^1])
                ?? (folder.GetFiles("*.damaged-*").Length > 0 ? "the save was damaged" : null);
            if (fault is not null)
                throw game.Failure($"Kill {kill} in the {flow.Name}: {fault} ({folder})");
        }
        folder.Delete(recursive: true);
        return $"nothing lost or doubled after each of {times} kills";
    }
}
