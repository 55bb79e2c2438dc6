/*
 * Defines how each kind of saved row becomes text and is read back. A format pairs an attribute
 * list, which RowFormat writes in order, with a builder that takes the cells of a row from a
 * RowCells queue in that same order. Names matter only while the cells are collected, so an
 * attribute moved without its builder step still reads, but lands in the wrong field. The Text
 * overloads produce the forms that RowCells parses.
 */
using System.Collections.Immutable;

namespace Emberlorn.Game.Data;

/// <summary>The attributes of each kind of saved row, in the order in which they are written.</summary>
static class RowFormats
{
    /// <summary>
    /// Stands in for a missing attribute as text, so it passes through the same parsing as a saved
    /// value and serves whole and fractional cells alike.
    /// </summary>
    const string Zero = "0";

    // The raging options came later than the others, and are saved at the row's end.
    static readonly ImmutableArray<ItemOption> EarlyOptions =
    [
        .. Enum.GetValues<ItemOption>().Where(o => o < ItemOption.RagingGrowth),
    ];

    /// <summary>
    /// A row has 37 cells: six leading numbers, 23 early options, four skills, the lock, the
    /// transcend count and two raging options. A row without Transcend reads as 0 there, but one
    /// without Skill1 makes the entire list unreadable. EarlyOptions must stay declared above,
    /// because static initializers run in textual order.
    /// </summary>
    public static RowFormat<CommonData> Item { get; } =
        new(
            [
                new("Index", row => Text(row.index)),
                new("SKEY", row => Text(row.sKey)),
                new("Item", row => Text(row.item)),
                new("SlotNum", row => Text(row.slotNum)),
                new("Level", row => Text(row.level)),
                new("LimitOver", row => Text(row.limitover)),
                .. EarlyOptions.Select(Option),
                new("Skill1", row => Text(row.Skill1)),
                new("Skill2", row => Text(row.Skill2)),
                new("Skill3", row => Text(row.Skill3)),
                new("Skill4", row => Text(row.Skill4)),
                new("IsLock", row => Text(row.IsLock), Absent: RowCells.No),
                new("Transcend", row => Text(row.Transcend), Absent: Zero),
                Option(ItemOption.RagingGrowth) with
                {
                    Absent = Zero,
                },
                Option(ItemOption.RagingTime) with
                {
                    Absent = Zero,
                },
            ],
            ReadItem,
            RowSpacing.Tight
        );

    public static RowFormat<InstallList> Slot { get; } =
        new(
            [
                new("SlotIndex", row => Text(row.slotIndex)),
                new("SKEY", row => Text(row.sKey)),
                new("Item", row => Text(row.item)),
                new("InvenIndex", row => Text(row.InvenIndex)),
                new("Level", row => Text(row.level)),
                new("LimitOver", row => Text(row.limitover)),
            ],
            cells => new(cells.Int(), cells.Flag(), cells.Int(), cells.Int(), cells.Int(), cells.Int()),
            RowSpacing.Indented
        );

    /// <summary>
    /// The builder ignores the difficulty that Of passes in and takes the next cell, which works
    /// because Of asks for difficulties 1 to 5 in order. A row that ends at Rank3 gets 0 for the
    /// last two.
    /// </summary>
    public static RowFormat<Stage_Record> Stars { get; } =
        new(
            [
                new("sNum", row => Text(row.sNum)),
                new("Rank1", row => Text(row.Rank1)),
                new("Rank2", row => Text(row.Rank2)),
                new("Rank3", row => Text(row.Rank3)),
                new("Rank4", row => Text(row.Rank4), Absent: Zero),
                new("Rank5", row => Text(row.Rank5), Absent: Zero),
            ],
            cells => Stage_Record.Of(cells.Int(), _ => cells.Int()),
            RowSpacing.Indented
        );

    public static RowFormat<StoneList> Stone { get; } =
        new(
            [
                new("Index", row => Text(row.index)),
                new("Item", row => Text(row.item)),
                new("Count", row => Text(row.Count)),
            ],
            cells => new(cells.Int(), cells.Int(), cells.Int()),
            RowSpacing.Indented
        );

    public static RowFormat<Treasure> Treasure { get; } =
        new(
            [new("Index", row => Text(row.index)), new("Level", row => Text(row.level))],
            cells => new(cells.Int(), cells.Int()),
            RowSpacing.Indented
        );

    public static RowFormat<HeroBK> StatPoints { get; } =
        new(
            [
                new("Power", row => Text(row.Power)),
                new("Agility", row => Text(row.Agility)),
                new("Intelli", row => Text(row.Intelli)),
                new("Hp", row => Text(row.Hp)),
                new("Skill", row => Text(row.Skill)),
                new("Def", row => Text(row.Def)),
                new("Dodge", row => Text(row.Dodge)),
                new("Luck", row => Text(row.Luck)),
            ],
            c => new(c.Int(), c.Int(), c.Int(), c.Int(), c.Int(), c.Int(), c.Int(), c.Int()),
            RowSpacing.Loose
        );

    static CommonData? ReadItem(RowCells cells)
    {
        // An item that fits no slot can be neither shown nor worn, nor sold; it is dropped, and the list kept.
        var item = new CommonData(cells.Int(), cells.Flag(), cells.Int(), cells.Int(), cells.Int(), cells.Int());
        // An unreadable slot number has become 0 by now and is dropped here too. Leaving the other
        // cells untaken is harmless, since each row has its own queue.
        if (item.slotNum is < 1 or > DataMgr.INSTALL_SLOT_MAX)
            return null;

        // Taken before the with expression, whose initializers run from top to bottom: the skills,
        // lock and transcend cells lie between these 23 values and the two raging ones.
        var earlyOptions = cells.Floats(EarlyOptions.Length);
        return item with
        {
            Skill1 = cells.Float(),
            Skill2 = cells.Float(),
            Skill3 = cells.Float(),
            Skill4 = cells.Float(),
            IsLock = cells.Flag(),
            Transcend = cells.Int(),
            Options = new([.. earlyOptions, cells.Float(), cells.Float()]),
        };
    }

    /// <summary>
    /// The enum member's name is the saved attribute name, so renaming a member makes existing rows
    /// lack a required attribute.
    /// </summary>
    static RowAttribute<CommonData> Option(ItemOption option) =>
        new(option.ToString(), row => Text(row.Options[option]));

    static string Text(int value) => Invariant.Text(value);

    /// <summary>
    /// A NaN or infinity stops the whole write with an exception, so no text containing one is
    /// returned.
    /// </summary>
    static string Text(float value) =>
        float.IsFinite(value) ? Invariant.Text(value) : throw new ArgumentException("Not a number.", nameof(value));

    static string Text(bool value) => value ? RowCells.Yes : RowCells.No;
}
