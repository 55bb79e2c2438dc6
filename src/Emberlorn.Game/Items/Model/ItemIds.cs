namespace Emberlorn.Game.Items;

/// <summary>The item identifiers that mean something by themselves.</summary>
static class ItemIds
{
    public const int None = 0;

    /// <summary>Gold, as the result of a drop.</summary>
    public const int Coin = 1;

    public const int PowerStone = 109;

    const int FirstStone = 101;
    const int FirstUnique = 201;
    const int LastUnique = 1000;

    public static bool IsStone(int itemIndex) => itemIndex is >= FirstStone and <= PowerStone;

    /// <summary>True for wings and for the pieces of the unique sets.</summary>
    public static bool Is_Unique_Item(int itemIndex) => itemIndex is >= FirstUnique and <= LastUnique;

    public static bool IsOrdinaryEquipment(int itemIndex) => itemIndex > LastUnique;
}
