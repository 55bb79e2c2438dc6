namespace Emberlorn.Game.LobbyHero;

/// <summary>The inventory's pages. The first three are the saved item lists, in the order of their numbers.</summary>
enum InventoryTab
{
    Swords,
    Armour,
    Accessories,
    Stones,
    Treasures,
}
