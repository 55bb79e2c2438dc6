namespace Emberlorn.Game.Items;

/// <summary>The attribute of a stage or an item; its number is also that of the stone that limit-breaks the item.</summary>
enum Element
{
    Physical = 101,
    Fire,
    Ice,
    Electricity,
    Ground,
    Wind,
    Dark,
}
