/*
 * Treats a HeroBK as eight numbers keyed by stat: From builds one by calling a function once per
 * stat, In reads one back by key, and addition chains the two, so level-up rolls, treasure bonuses
 * and item sums share one path.
 */
using System.Collections.Immutable;
using Emberlorn.Game.Data;

namespace Emberlorn.Game.Items;

/// <summary>Arithmetic on the hero's eight stats, which are the first eight options.</summary>
static class StatPoints
{
    /// <summary>
    /// The range's end is exclusive, so Luck's number acts as the count; Luck itself gets in only
    /// while the numbering starts at 1.
    /// </summary>
    public static ImmutableArray<ItemOption> Stats { get; } = ItemOptions.All[..(int)ItemOption.Luck];

    public static HeroBK None { get; } = From(_ => 0);

    /// <summary>The points of a level-1 hero.</summary>
    public static HeroBK Base => SaveLists.StatPoints.StartingRows[0];

    extension(HeroBK points)
    {
        // An option beyond the eight stats reads as 0 instead of throwing.
        public int In(ItemOption stat) =>
            stat switch
            {
                ItemOption.Power => points.Power,
                ItemOption.Agility => points.Agility,
                ItemOption.Intelli => points.Intelli,
                ItemOption.Hp => points.Hp,
                ItemOption.Skill => points.Skill,
                ItemOption.Def => points.Def,
                ItemOption.Dodge => points.Dodge,
                ItemOption.Luck => points.Luck,
                _ => 0,
            };

        public static HeroBK operator +(HeroBK a, HeroBK b) => From(stat => a.In(stat) + b.In(stat));
    }

    /// <summary>Asks for each stat in stat order.</summary>
    public static HeroBK From(Func<ItemOption, int> points) =>
        new(
            points(ItemOption.Power),
            points(ItemOption.Agility),
            points(ItemOption.Intelli),
            points(ItemOption.Hp),
            points(ItemOption.Skill),
            points(ItemOption.Def),
            points(ItemOption.Dodge),
            points(ItemOption.Luck)
        );
}
