/*
 * Builds the command tree for playing without a window. Create gathers the subcommands, of which
 * campaign, sweep and monkey are made here: each creates its own options, then sets an action that
 * turns the parsed values into trials and hands them to Trial.PlayAll, whose result leads to the
 * exit code. Campaign can add a second judgement, made from the curves that its trials collect
 * while they run.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Emberlorn.Game.Data;

namespace Emberlorn.Tools.Playtest;

/// <summary>The command that plays the game without a window. The same seed gives the same result.</summary>
static class PlaytestCommand
{
    public static Command Create() =>
        new("playtest", "Plays the game without a window.")
        {
            CampaignCommand(),
            SweepCommand(),
            MonkeyCommand(),
            Kills.Create(),
            VeteranSave.Create(),
        };

    static Option<long> Seed() => new("--seed") { Description = "Decides every roll.", DefaultValueFactory = _ => 1 };

    /// <summary>
    /// Left out, it stands for every HeroClass value, so a campaign without it plays one trial per
    /// class for each player.
    /// </summary>
    static Option<HeroClass[]> Classes() =>
        new("--class") { Description = "Who plays.", DefaultValueFactory = _ => Enum.GetValues<HeroClass>() };

    /// <summary>
    /// Both ends are allowed. With the usual least of 1, "--players 0" is a parse error and the
    /// command's action does not run.
    /// </summary>
    static Option<int> Number(string name, string description, int usual, int least = 1, int most = int.MaxValue)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() is var number && (number < least || number > most))
                given.AddError($"{name} cannot be {number}.");
        });
        return option;
    }

    static Command CampaignCommand()
    {
        var (seed, classes) = (Seed(), Classes());
        var players = Number("--players", "Of each class, with the seeds that follow.", 1);
        var last = Number(
            "--to",
            "The last stage.",
            DataMgr.Last_Stage_Index,
            DataMgr.First_Stage_Index,
            DataMgr.Last_Stage_Index
        );
        var pays = new Option<bool>("--pays")
        {
            Description =
                "After each player, one who buys packs plays the same seed; all are measured against the median.",
        };
        var command = new Command("campaign", "Plays Normal as a new player, and checks the curve.")
        {
            seed,
            classes,
            players,
            last,
            pays,
        };
        command.SetAction(parsed =>
        {
            Console.WriteLine(StageRecord.Header);
            // Null unless --pays is given, and that null is what tells the trials and the last
            // step that nothing is to be compared. The bag can take additions from several threads
            // at once.
            ConcurrentBag<(CampaignCurve, CampaignCurve)>? paid = parsed.GetValue(pays) ? [] : null;
            // Seeds count up from the given one and are shared by the classes: --seed 5 with
            // --players 3 plays seeds 5, 6 and 7 for each class.
            var played = Trial.PlayAll([
                .. from player in Enumerable.Range(0, parsed.GetValue(players))
                from heroClass in parsed.GetRequiredValue(classes)
                select CampaignCurve.Trial(parsed.GetValue(seed) + player, heroClass, parsed.GetValue(last), paid),
            ]);
            // Compare comes after PlayAll has returned, as it needs the bag that the trials fill.
            // Taking the larger result keeps a zero from one judgement from hiding a positive code
            // from the other.
            return Math.Max(played, paid is null ? 0 : CampaignCurve.Compare(paid));
        });
        return command;
    }

    static Command SweepCommand()
    {
        var (seed, classes, every) = (Seed(), Classes(), Number("--every", "Plays one battle in so many.", 1));
        var only = new Option<string>("--only") { Description = "Such as tower, stage/2 or stage/2/103." };
        var command = new Command("sweep", "Fights every battle with a suitably geared hero.")
        {
            seed,
            classes,
            only,
            every,
        };
        // Without --only the filter reaches Sweep.Trials as null, while a missing --every arrives
        // as 1.
        command.SetAction(parsed =>
            Trial.PlayAll(
                Sweep.Trials(
                    parsed.GetValue(seed),
                    parsed.GetRequiredValue(classes),
                    parsed.GetValue(only),
                    parsed.GetValue(every)
                )
            )
        );
        return command;
    }

    static Command MonkeyCommand()
    {
        var (seed, minutes) = (Seed(), Number("--minutes", "Of game time.", 60));
        var command = new Command("monkey", "Clicks, types, resizes and restarts at random on every screen.")
        {
            seed,
            minutes,
        };
        command.SetAction(parsed => Trial.PlayAll(Monkey.Trials(parsed.GetValue(seed), parsed.GetValue(minutes))));
        return command;
    }
}
