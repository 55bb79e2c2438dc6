using Emberlorn.Game.Data.Tables;
using Emberlorn.Platform;

namespace Emberlorn.Game.Items;

/// <summary>Draws a treasure among those that can still gain a level.</summary>
sealed class TreasureGachaMgr(Run run)
{
    /// <summary>How much likelier a treasure with levels is than one that is only owned or not.</summary>
    const int LevelledWeight = 3;

    public bool Isable_TreasureGet() => Lots().Count > 0;

    /// <summary>The number of the treasure drawn; null when all are at their highest level.</summary>
    public int? GetTreasureIndex() => run.Random.Draw(Lots());

    public static int Weight(int level, int maxLevel) =>
        maxLevel > 0 && level >= maxLevel ? 0
        : maxLevel == 1 ? 1
        : LevelledWeight;

    List<int> Lots()
    {
        var levels = run.Get<TreasureDataMgr>().Levels;
        var table = run.Get<TreasureTableMgr>();
        return
        [
            .. Enumerable
                .Range(1, TreasureLevels.Count)
                .SelectMany(number =>
                    Enumerable.Repeat(number, Weight(levels[number], table.GetInfo(number).MaxLevel))
                ),
        ];
    }
}
