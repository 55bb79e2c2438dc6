using Emberlorn.Game.Data;
using Emberlorn.Game.Items;

namespace Emberlorn.Game.Stage;

/// <summary>The experience that a battle paid, with the hero's stats before and after its levels.</summary>
sealed record Growth(long StartExp, int AddExp, int Levels, HeroBK Before, HeroBK After);

/// <summary>How well a stage was fought.</summary>
readonly record struct Performance(float PlayTime, float RankTime, int PotionsDrunk)
{
    public int Stars => DataMgr.STARS_MAX - (PotionsDrunk > 0 ? 1 : 0) - (PlayTime > RankTime ? 1 : 0);
}

/// <summary>All that a won stage paid. A drop that found no room has the inventory index 0.</summary>
sealed record ClearPayout(Performance Performance, Growth Growth, int Gold, IReadOnlyList<ItemKey> Drops);

/// <summary>The pieces of one companion that a sanctuary paid.</summary>
/// <param name="IsNews">They are the companion's first, or enough for its next level.</param>
sealed record PiecePayout(int Friend, int Pieces, bool IsNews);

/// <summary>A raid pays gems for a victory and gold for a defeat.</summary>
sealed record RaidPayout(int Gems, int Gold)
{
    public bool IsVictory => Gems > 0;
}
