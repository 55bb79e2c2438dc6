using Emberlorn.Platform;

namespace Emberlorn.Game.Combat;

/// <summary>One line that floats over a fighter: an amount, a mark, or both.</summary>
readonly record struct BattleText(
    long Amount,
    Colour Colour,
    int FontSize,
    BattleTextMgr.State State = BattleTextMgr.State.nor
);
