namespace Emberlorn.Game.Items;

/// <summary>The kinds of equipment that a draw can ask for.</summary>
enum DrawKind
{
    Sword = 1,
    Armour,
    Accessory,
    Wing,
}

/// <summary>What a roll asks of the candidate table.</summary>
readonly record struct Band(DrawKind Kind, Grade Grade, UniqueSet Set = UniqueSet.None)
{
    public static Band SetPiece(DrawKind kind, UniqueSet set) => new(kind, Grade.Unique, set);
}
