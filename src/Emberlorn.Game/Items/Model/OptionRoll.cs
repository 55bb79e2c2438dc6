using Emberlorn.Game.Data;

namespace Emberlorn.Game.Items;

/// <summary>The part of an item that a reroll replaces: its options and, on a wing, the companion bonuses.</summary>
sealed record OptionRoll(OptionValues Options, WingBonus Wing = default);
