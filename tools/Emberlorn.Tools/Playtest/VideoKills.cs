using System.CommandLine;
using System.Globalization;
using Emberlorn.Game.Data;
using Emberlorn.Platform;
using Emberlorn.Platform.Services;
using Emberlorn.Platform.Storage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>
/// Kills a game whose player asks the shop for gold for a video, watches it to its end and closes it, at a random frame
/// of that, from either video service, and sees after each kill that the video's gold was paid exactly once if the video
/// was seen to its end, and not at all if not, in the next start and in the one after it.
/// </summary>
static class VideoKills
{
    public const string VictimCommand = "viewer";

    const long Gold = 1000;
    const string Worth = "worth ";

    /// <summary>Each frame of the victim lasts at least this long, so that a kill falls on any of them.</summary>
    const int FrameMilliseconds = 2;

    /// <summary>Somewhat longer than the flow takes, counted from its first step: the video's count-down is most of it.</summary>
    const int LongestLifeMilliseconds = 2_000;

    /// <summary>The steps that the victim tells of, each before it takes it.</summary>
    static readonly string[] Steps = ["ask", "watch", "seen", "close", "done"];

    public static Command Victim()
    {
        var folder = new Argument<string>("folder");
        var second = new Option<bool>("--second");
        var command = new Command(VictimCommand) { folder, second };
        command.Hidden = true;
        command.SetAction(parsed => WatchForGold(parsed.GetRequiredValue(folder), parsed.GetValue(second)));
        return command;
    }

    public static Trial Trial(int times) => new("video kills", () => KillRepeatedly(times));

    static string KillRepeatedly(int times)
    {
        var random = new RandomSource(times + 7);
        var cut = new int[Steps.Length];
        var seen = 0;
        for (var kill = 1; kill <= times; kill++)
        {
            var folder = Directory.CreateTempSubdirectory();
            var second = kill % 2 == 0;
            var said = Kills.KillOnce(
                folder,
                VictimCommand,
                random.Range(0, LongestLifeMilliseconds),
                kill,
                second ? ["--second"] : []
            );
            cut[Math.Max(0, Array.IndexOf(Steps, said[^1]))]++;
            var worth = said.FirstOrDefault(line => line.StartsWith(Worth, StringComparison.Ordinal)) is { } line
                ? long.Parse(line[Worth.Length..], CultureInfo.InvariantCulture)
                : 0;

            using (var saves = new DiskSaveFolder(folder.FullName))
            {
                var watched = new LocalMobileAds(saves).Rewarded + new LocalVideoAds(saves).Rewarded;
                seen += watched > 0 ? 1 : 0;
                var expected = Gold + (watched > 0 ? worth : 0);
                // The first start pays what was owed; the second, from what the first left, must find nothing more.
                for (var start = 1; start <= 2; start++)
                {
                    using var game = TestGame.AtTitle(new() { SaveFolder = saves });
                    game.Play(1.5f);
                    SaveChecks.Check(game);
                    var owed = game.MobileAds.Owed.Count + game.Videos.Owed.Count;
                    if (watched > 1 || game.Data.TOTAL_GOLD != expected || owed > 0)
                        throw game.Failure(
                            $"Kill {kill} after \"{said[^1]}\", start {start}: {watched} videos were seen, "
                                + $"{game.Data.TOTAL_GOLD - Gold} of {worth} gold were paid and {owed} rewards are owed; "
                                + $"the save is in {folder}."
                        );
                }
            }
            folder.Delete(recursive: true);
        }
        var where = string.Join(", ", Steps.Select((step, index) => $"{cut[index]} at \"{step}\""));
        return $"each video seen paid once and none other across {times} kills, {seen} of them seen ({where})";
    }

    /// <summary>Asks the shop for gold for a video by clicks, watches it to its end and closes it, on a new save.</summary>
    static void WatchForGold(string folder, bool second)
    {
        var game = TestGame.InLobby(
            new TestSetup { SaveFolder = new DiskSaveFolder(folder) },
            game => game.Data.TOTAL_GOLD = Gold
        );
        if (second)
        {
            game.MobileAds.Script(AdScript.LoadError);
            game.Find(Game.Shop.ShopMgr.ObjectName).Get<Game.Shop.MobileAdsMgr>().MobileAds_LoadRewardedAd();
        }
        game.Play(0.5f);
        game.Run.Settings.Flush();
        game.Click("ButtonGroup/Shop_Btn");
        game.Click("tab1");
        Console.WriteLine(Worth + new string([.. game.TextOf("Item3/Value").Where(char.IsAsciiDigit)]));
        game.Stepped += () => Thread.Sleep(FrameMilliseconds);

        Console.WriteLine(Steps[0]);
        game.Click("Item3/Buy_Btn");
        game.WaitFor(() => game.Shows("Ad_Dialog/Close_Btn"), 5, "the video");
        Console.WriteLine(Steps[1]);
        game.Play((float)LocalMobileAds.CountDown.TotalSeconds + 0.1f);
        // Seen, and the player takes a moment before closing it.
        Console.WriteLine(Steps[2]);
        game.Play(1.5f);
        Console.WriteLine(Steps[3]);
        game.Click("Ad_Dialog/Close_Btn");
        game.Play(0.5f);
        Console.WriteLine(Steps[4]);
        // An orphan does not play for ever.
        game.Play(60);
    }
}
