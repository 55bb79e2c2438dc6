using Emberlorn.Game.Items;
using Emberlorn.Platform;

namespace Emberlorn.Game.Shop;

/// <summary>The promise of the twelve-draw: one of its items of rare grade or lower becomes the next grade's.</summary>
static class GachaDraws
{
    /// <summary>The identifier of the same item a grade higher.</summary>
    public const int GradeStep = 100;

    public static void RaiseOne(List<int> ids, Func<int, Grade> gradeOf, RandomSource random)
    {
        List<int> low = [.. Enumerable.Range(0, ids.Count).Where(position => gradeOf(ids[position]) <= Grade.Rare)];
        if (random.Draw(low) is { } raised)
            ids[raised] += GradeStep;
    }
}
