namespace Emberlorn.Game.Items;

/// <summary>Where on the hero a piece of equipment is worn.</summary>
enum EquipSlot
{
    None,
    Sword,
    Helmet,
    Armor,
    Ring,
    Necklace,
    Wing,
}
