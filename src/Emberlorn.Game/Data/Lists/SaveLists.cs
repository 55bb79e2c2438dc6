/*
 * Ties each save list to its storage key, its row format and its starting rows. The starting rows
 * serve new players, replace lists that do not read, and supply the row that a migration appends
 * to a list that is too short. Initializers run from top to bottom, so Items must follow its three
 * lists, Slots must follow Items, and All must come last.
 */
namespace Emberlorn.Game.Data;

/// <summary>The eight save lists, with what a new player has in each.</summary>
static class SaveLists
{
    public const int StoneKinds = 9;
    public const int TreasureKinds = 40;

    public static SaveList<CommonData> Swords { get; } =
        new(
            Stored.ProtectedText("List_SwordStatus"),
            RowFormats.Item,
            [new(index: 1, sKey: true, item: 11101, slotNum: 1)]
        );

    /// <summary>Helmets and armour.</summary>
    public static SaveList<CommonData> Armour { get; } =
        new(
            Stored.ProtectedText("List_EquipStatus"),
            RowFormats.Item,
            [new(index: 1, sKey: true, item: 1101, slotNum: 2), new(index: 2, sKey: true, item: 2101, slotNum: 3)]
        );

    /// <summary>Rings, necklaces and wings.</summary>
    public static SaveList<CommonData> Accessories { get; } =
        new(Stored.ProtectedText("List_AccStatus"), RowFormats.Item, []);

    /// <summary>The item lists in the order of their list numbers 1 to 3, which the item table calls <c>Type</c>.</summary>
    public static IReadOnlyList<SaveList<CommonData>> Items { get; } = [Swords, Armour, Accessories];

    /// <summary>
    /// Derived from the starting items, so the two agree: slots 1 to 3 hold the sword, helmet and
    /// armour, and 4 to 6 are empty.
    /// </summary>
    public static SaveList<InstallList> Slots { get; } =
        new(
            Stored.ProtectedText("ListHeroSlot"),
            RowFormats.Slot,
            [.. InstallList.FilledFrom([.. Items.SelectMany(list => list.StartingRows)])]
        );

    public static SaveList<Stage_Record> Stars { get; } =
        new(
            Stored.ProtectedText("StageDfficult_Record"),
            RowFormats.Stars,
            [
                .. Enumerable
                    .Sequence(DataMgr.First_Stage_Index, DataMgr.Last_Stage_Index, 1)
                    .Select(stage => new Stage_Record(stage)),
            ]
        );

    /// <summary>
    /// Indexes 1 to 9 give items 101 to 109. The last row is the one that a migration adds to a
    /// shorter list.
    /// </summary>
    public static SaveList<StoneList> Stones { get; } =
        new(
            Stored.ProtectedText("List_Stone"),
            RowFormats.Stone,
            [.. Enumerable.Range(1, StoneKinds).Select(index => new StoneList(index, item: 100 + index, Count: 0))]
        );

    public static SaveList<Treasure> Treasures { get; } =
        new(
            Stored.PlainText("List_Treasure"),
            RowFormats.Treasure,
            [.. Enumerable.Range(1, TreasureKinds).Select(index => new Treasure(index, level: 0))]
        );

    /// <summary>
    /// A single row, which a hardcore rebirth takes by position.
    /// </summary>
    public static SaveList<HeroBK> StatPoints { get; } =
        new(
            Stored.ProtectedText("HeroStatus"),
            RowFormats.StatPoints,
            [new(Power: 26, Agility: 15, Intelli: 9, Hp: 18, Skill: 16, Def: 17, Dodge: 11, Luck: 7)]
        );

    /// <summary>
    /// New players are given, and the start-up repairs, just the lists named here, so a new list
    /// must be added.
    /// </summary>
    public static IReadOnlyList<SaveList> All { get; } = [.. Items, Slots, Stars, Stones, Treasures, StatPoints];
}
