using System.Collections.Concurrent;
using Emberlorn.Game.Data;
using Emberlorn.Tools.Driving;
using static System.FormattableString;

namespace Emberlorn.Tools.Playtest;

/// <summary>What it took to get past one stage, and the hero and the bout of the last attempt.</summary>
/// <param name="Attempts">The battles since the stage before fell, replays of earlier stages included.</param>
sealed record StageRecord(int Stage, int Attempts, int HeroLevel, float Damage, float Toughness, Bout Bout)
{
    public const string Header = "stage attempts level seconds health  damage toughness";

    public override string ToString() =>
        Invariant(
            $"{Stage, 5} {Attempts, 8} {HeroLevel, 5} {Bout.Seconds, 7:0} {100 * Bout.Health, 5:0}% {Damage, 7:0} {Toughness, 9:0}"
        );
}

/// <summary>One player's way through the campaign, and the targets that it must meet.</summary>
sealed record CampaignCurve(IReadOnlyList<StageRecord> Stages, double Hours = 0, string Deeds = "")
{
    const int LastEasyStage = 105;
    const int MostAtOneStage = 12;
    const int FewestAttempts = 110;
    const int MostAttempts = 300;
    const int ShortestClear = 40;
    const int LongestClear = 150;

    public int Attempts => Stages.Sum(stage => stage.Attempts);

    /// <summary>The seconds of all the battles that counted, the last attempt at each stage.</summary>
    public double BattleSeconds => Stages.Sum(stage => stage.Bout.Seconds);
    double TypicalSeconds => Stages.Select(stage => stage.Bout.Seconds).Order().ElementAt(Stages.Count / 2);

    /// <summary>The targets that were missed. A part of the campaign cannot take too few attempts.</summary>
    public IEnumerable<string> Faults
    {
        get
        {
            foreach (var (stage, attempts, _, _, _, bout) in Stages)
                if (!bout.Won || attempts > (stage <= LastEasyStage ? 1 : MostAtOneStage))
                    yield return $"Stage {stage} {(bout.Won ? "took" : "still stood after")} {attempts} attempts.";
            if (Attempts > MostAttempts || (Stages[^1].Stage == DataMgr.Last_Stage_Index && Attempts < FewestAttempts))
                yield return $"The campaign should take {FewestAttempts} to {MostAttempts} attempts.";
            if (TypicalSeconds is < ShortestClear or > LongestClear)
                yield return $"A typical clear should last {ShortestClear} to {LongestClear} s.";
        }
    }

    /// <summary>Plays up to a stage, or to the first that the player gives up on.</summary>
    public static CampaignCurve Play(
        long seed,
        HeroClass heroClass,
        int lastStage,
        bool pays = false,
        Action<StageRecord>? onStage = null
    )
    {
        var player = new CampaignPlayer(seed, heroClass, pays);
        List<StageRecord> stages = [];
        for (
            var stage = DataMgr.First_Stage_Index;
            stage <= lastStage && stages is [] or [.., { Bout.Won: true }];
            stage++
        )
        {
            stages.Add(player.Conquer(stage, patience: 2 * MostAtOneStage));
            onStage?.Invoke(stages[^1]);
        }
        return new(
            stages,
            player.Hours,
            string.Join(
                "; ",
                new object?[]
                {
                    player.Patron,
                    player.Outings,
                    player.Companions,
                    player.Pet,
                    player.Gifts,
                    player.Shopper,
                    player.Enhancer,
                }.OfType<object>()
            )
        );
    }

    /// <summary>
    /// Prints the curve as it is played, each line under the player's name. With <paramref name="paid"/> a player who
    /// buys packs plays the same seed after him, and both curves go there; the paying player must never give up.
    /// </summary>
    public static Trial Trial(
        long seed,
        HeroClass heroClass,
        int lastStage,
        ConcurrentBag<(CampaignCurve Free, CampaignCurve Paying)>? paid = null
    ) =>
        new(
            $"campaign --seed {seed} --class {heroClass}{(lastStage == DataMgr.Last_Stage_Index ? "" : $" --to {lastStage}")}{(paid is null ? "" : " --pays")}",
            () =>
            {
                var free = Play(
                    seed,
                    heroClass,
                    lastStage,
                    onStage: stage => Console.WriteLine($"{stage}  {heroClass} {seed}")
                );
                List<string> faults = [.. free.Faults];
                var outcome = $"{free}";
                if (paid is not null)
                {
                    var paying = Play(
                        seed,
                        heroClass,
                        lastStage,
                        pays: true,
                        onStage: stage => Console.WriteLine($"{stage}  {heroClass} {seed} paying")
                    );
                    faults.AddRange(
                        paying
                            .Stages.Where(stage => !stage.Bout.Won)
                            .Select(stage => $"The paying player gave up on stage {stage.Stage}.")
                    );
                    paid.Add((free, paying));
                    outcome += $" | paying: {paying}";
                }
                return faults.Count > 0
                    ? throw new PlayException(string.Join(' ', faults.Append($"({outcome})")))
                    : outcome;
            }
        );

    /// <summary>
    /// Sets each paying player beside the typical one who never pays, the median of the run: he must still need half
    /// his attempts. Answers with the exit code.
    /// </summary>
    public static int Compare(IReadOnlyCollection<(CampaignCurve Free, CampaignCurve Paying)> pairs)
    {
        if (pairs.Count == 0)
            return 0;
        double Median(Func<CampaignCurve, double> measure) =>
            pairs.Select(pair => measure(pair.Free)).Order().ElementAt(pairs.Count / 2);
        var (attempts, seconds, hours) = (
            Median(curve => curve.Attempts),
            Median(curve => curve.BattleSeconds),
            Median(curve => curve.Hours)
        );
        var fewest = pairs.Min(pair => pair.Paying.Attempts);
        Console.WriteLine(
            Invariant(
                $"paying players against the median one who never pays ({attempts} attempts, {seconds / 3600:0.0} hours of battle in {hours:0} hours): {string.Join(", ", pairs.Select(pair => Invariant($"{pair.Paying.Attempts / attempts:0.00} of the attempts, {pair.Paying.BattleSeconds / seconds:0.00} of the battle time, {pair.Paying.Hours / hours:0.00} of the hours")))}"
            )
        );
        if (2 * fewest >= attempts)
            return 0;
        Console.WriteLine($"FAILED: a paying player needed {fewest} attempts, fewer than half of {attempts}.");
        return 1;
    }

    public override string ToString()
    {
        var worst = Stages.MaxBy(stage => stage.Attempts)!;
        return Invariant(
            $"{Stages.Count} stages in {Attempts} attempts, at most {worst.Attempts} (stage {worst.Stage}), typically {TypicalSeconds:0} s, {BattleSeconds / 3600:0.0} hours of battle in {Hours:0} hours, hero level {Stages[^1].HeroLevel}; {Deeds}"
        );
    }
}
