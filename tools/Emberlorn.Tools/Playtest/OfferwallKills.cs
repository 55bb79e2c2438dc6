using System.CommandLine;
using Emberlorn.Game.Data;
using Emberlorn.Game.Shop;
using Emberlorn.Platform;
using Emberlorn.Platform.Services;
using Emberlorn.Platform.Storage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>
/// Kills a game whose player opens the offerwall from the shop, does its offer and closes it, at a random frame of that,
/// and sees after each kill that the offer's gems were paid exactly once if the offer was done, and not at all if not,
/// in the next start and in the one after it.
/// </summary>
static class OfferwallKills
{
    public const string VictimCommand = "offerer";

    const int Gems = 1000;

    /// <summary>Each frame of the victim lasts at least this long, so that a kill falls on any of them.</summary>
    const int FrameMilliseconds = 2;

    /// <summary>Somewhat longer than the flow takes, counted from its first step.</summary>
    const int LongestLifeMilliseconds = 90;

    /// <summary>Long enough for the title to start the offerwall and for it to connect.</summary>
    const float StartSeconds = 4.5f;

    /// <summary>The steps that the victim tells of, each before it takes it.</summary>
    static readonly string[] Steps = ["open", "complete", "close", "done"];

    public static Command Victim() => Kills.Victim(VictimCommand, DoTheOffer);

    public static Trial Trial(int times) => new("offerwall kills", () => KillRepeatedly(times));

    static string KillRepeatedly(int times)
    {
        var random = new RandomSource(times + 5);
        var cut = new int[Steps.Length];
        for (var kill = 1; kill <= times; kill++)
        {
            var folder = Directory.CreateTempSubdirectory();
            var said = Kills.KillOnce(folder, VictimCommand, random.Range(0, LongestLifeMilliseconds), kill);
            cut[Math.Max(0, Array.IndexOf(Steps, said[^1]))]++;

            using (var saves = new DiskSaveFolder(folder.FullName))
            {
                var done = new LocalOfferwall(saves).OfferDone;
                var expected = Gems + (done ? LocalOfferwall.OfferReward : 0);
                // The first start pays what was owed; the second, from what the first left, must find nothing more.
                for (var start = 1; start <= 2; start++)
                {
                    using var game = TestGame.AtTitle(new() { SaveFolder = saves });
                    game.Play(StartSeconds);
                    SaveChecks.Check(game);
                    if (game.Data.TOTAL_GEM != expected || game.Offerwall.Owed.Count > 0)
                        throw game.Failure(
                            $"Kill {kill} after \"{said[^1]}\", start {start}: the offer {(done ? "was" : "was not")} done, "
                                + $"{game.Data.TOTAL_GEM - Gems} gems were paid and {game.Offerwall.Owed.Count} rewards are owed; "
                                + $"the save is in {folder}."
                        );
                }
            }
            folder.Delete(recursive: true);
        }
        var where = string.Join(", ", Steps.Select((step, index) => $"{cut[index]} at \"{step}\""));
        return $"each offer done paid once and none other across {times} kills ({where})";
    }

    /// <summary>Opens the offerwall by clicks from the shop, does its offer and closes it, on a new save.</summary>
    static void DoTheOffer(string folder)
    {
        var game = TestGame.InLobby(
            new TestSetup { SaveFolder = new DiskSaveFolder(folder) },
            game => game.Data.TOTAL_GEM = Gems
        );
        // The title starts the offerwall; this lobby was entered without it.
        OfferwallPlacement.StartOn(game.Scene);
        game.Play(0.5f);
        game.Run.Settings.Flush();
        game.Stepped += () => Thread.Sleep(FrameMilliseconds);

        Console.WriteLine(Steps[0]);
        game.Click("Shop_Btn");
        game.Click("tab2");
        game.Click("FreeSoul_Btn");
        game.WaitFor(() => game.Shows("Offerwall_Dialog"), 5, "the offerwall");
        Console.WriteLine(Steps[1]);
        game.Click("Offerwall_Dialog/Offer/Complete_Btn");
        Console.WriteLine(Steps[2]);
        game.Click("Offerwall_Dialog/Close_Btn");
        game.WaitFor(() => !game.Shows("Panel_Loading"), 5, "the balance");
        Console.WriteLine(Steps[3]);
        // An orphan does not play for ever.
        game.Play(60);
    }
}
