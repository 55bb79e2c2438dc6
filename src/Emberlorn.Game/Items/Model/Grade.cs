namespace Emberlorn.Game.Items;

/// <summary>An item's rarity, which sets its colour, its level cap and how many skills a sword has.</summary>
enum Grade
{
    None,
    Normal,
    Magic,
    Rare,
    Epic,
    Legend,
    Unique,
}
