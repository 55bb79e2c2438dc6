/*
 * Spreads the owned treasures into a table by number once, at construction, so that a number not
 * owned or out of range reads as 0.
 */
using Emberlorn.Game.Data;

namespace Emberlorn.Game.Items;

/// <summary>The level of each treasure; 0 for one that is not owned.</summary>
sealed class TreasureLevels
{
    public const int Count = SaveLists.TreasureKinds;

    /// <summary>
    /// One longer than Count, so treasure numbers from 1 index it directly.
    /// </summary>
    readonly int[] levels = new int[Count + 1];

    public TreasureLevels(params IEnumerable<Treasure> owned)
    {
        foreach (var (number, level) in owned)
        {
            if (number is >= 1 and <= Count)
                levels[number] = level;
        }
        OwnedCount = levels.Count(level => level >= 1);
    }

    public static TreasureLevels None { get; } = new();

    public int OwnedCount { get; }

    public int this[int number] => number is >= 1 and <= Count ? levels[number] : 0;

    public int this[TreasureKind treasure] => this[(int)treasure];
}
