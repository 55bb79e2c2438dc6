using Emberlorn.Game.Data.Tables;

namespace Emberlorn.Tools.Tables;

/// <summary>The ranges of the item options, which are the same on every kind of equipment that rolls them.</summary>
static class OptionRows
{
    /// <summary>An option's lowest roll, as a share of its highest.</summary>
    const double WorstRoll = 0.5;

    /// <summary>The highest roll at the first tier and at the last; it rises evenly between them.</summary>
    static readonly (int[] Options, double First, double Last, int Decimals)[] BestRolls =
    [
        ([1], 8, 90, 0), // power
        ([2, 3], 10, 120, 0), // agility, intellect
        ([4], 4, 60, 0), // health
        ([9, 14], 0.1, 0.6, 2), // attack, defence
        ([10], 0.03, 0.1, 2), // critical chance
        ([11], 0.1, 0.8, 2), // critical damage
        ([12], 0.04, 0.15, 2), // attack speed
        ([13], 0.06, 0.25, 2), // move speed
        ([15], 0.06, 0.4, 2), // hit points
        ([16, 17, 18, 19, 20, 21, 22], 20, 600, 0), // resistances
        ([23], 0.03, 0.12, 2), // cooldown
        ([24], 0.05, 0.2, 2), // rage gain
        ([25], 0.4, 2, 1), // rage seconds
    ];

    public static IEnumerable<OptionRanges> All() =>
        Enumerable.Range(1, Balance.UniqueTier).Select(tier => new OptionRanges(tier, RangesAt(tier).ToDictionary()));

    static IEnumerable<(int, (float, float))> RangesAt(int tier) =>
        from roll in BestRolls
        let best = double.Lerp(roll.First, roll.Last, (tier - 1.0) / (Balance.UniqueTier - 1))
        from option in roll.Options
        select (option, ((float)Math.Round(best * WorstRoll, roll.Decimals), (float)Math.Round(best, roll.Decimals)));
}
