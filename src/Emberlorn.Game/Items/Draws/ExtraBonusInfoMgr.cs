using Emberlorn.Game.Data.Tables;
using Emberlorn.Platform;
using Offer = Emberlorn.Game.Data.Tables.ExtraTableMgr.ExtraBonusInfo;

namespace Emberlorn.Game.Items;

/// <summary>How a battle ended, which decides the offers made after it.</summary>
enum ExtraBonusKind
{
    Death = 1,
    TimeOver,
    Clear,
}

/// <summary>Picks the offers of the extra-bonus panel, one for each of its three places.</summary>
sealed class ExtraBonusInfoMgr(Run run)
{
    const int Places = 3;

    /// <summary>The offers in table order.</summary>
    public IReadOnlyList<Offer> ExtraBonusInfo(ExtraBonusKind kind) =>
        Choose(
            run.Get<ExtraTableMgr>().Rows.Values.Where(offer => offer.Kind == (int)kind),
            [.. Enumerable.Range(0, Places).Select(_ => run.Random.Range(1, 101))]
        );

    /// <summary>For each place, the first of its offers that reaches the place's roll.</summary>
    public static IReadOnlyList<Offer> Choose(IEnumerable<Offer> offers, int[] rolls) =>
        [
            .. offers
                .Where(offer => offer.Pos is >= 0 and < Places && offer.Prob >= rolls[offer.Pos])
                .DistinctBy(offer => offer.Pos),
        ];
}
