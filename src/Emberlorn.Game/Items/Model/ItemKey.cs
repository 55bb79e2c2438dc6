namespace Emberlorn.Game.Items;

/// <summary>Names an owned item. Each list numbers its own items, so it takes the identifier to say which list.</summary>
readonly record struct ItemKey(int InvenIndex, int ItemIndex);
