using System.CommandLine;

namespace Emberlorn.Tools.Playtest;

/// <summary>The command that plays the game without a window. The same seed gives the same result.</summary>
static class PlaytestCommand
{
    public static Command Create() => new("playtest", "Plays the game without a window.") { MonkeyCommand() };

    static Option<long> Seed() => new("--seed") { Description = "Decides every roll.", DefaultValueFactory = _ => 1 };

    static Command MonkeyCommand()
    {
        var (seed, minutes) = (
            Seed(),
            new Option<int>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 60 }
        );
        var command = new Command("monkey", "Clicks, types, resizes and restarts at random on every screen.")
        {
            seed,
            minutes,
        };
        command.SetAction(parsed => Trial.PlayAll(Monkey.Trials(parsed.GetValue(seed), parsed.GetValue(minutes))));
        return command;
    }
}
