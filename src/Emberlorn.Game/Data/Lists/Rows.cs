namespace Emberlorn.Game.Data;

/// <summary>An owned sword, helmet, armour, ring, necklace or wing.</summary>
/// <param name="index">Its inventory index: unique within its list, and never renumbered.</param>
/// <param name="sKey">It is being worn.</param>
/// <param name="item">Its identifier in the item table.</param>
/// <param name="slotNum">The slot that it fits, 1 (sword) to 6 (wing).</param>
/// <param name="level">Its level.</param>
/// <param name="limitover">Its number of limit breaks.</param>
sealed record CommonData(int index, bool sKey, int item, int slotNum, int level = 0, int limitover = 0)
{
    public OptionValues Options { get; init; } = OptionValues.None;

    // A sword keeps its skill identifiers here (0 for none), a wing its companion bonuses, which have fractions.
    public float Skill1 { get; init; }
    public float Skill2 { get; init; }
    public float Skill3 { get; init; }
    public float Skill4 { get; init; }

    public bool IsLock { get; init; }
    public int Transcend { get; init; }
}

/// <summary>One of the six equipment slots; while <c>sKey</c> is set it repeats the numbers of the item worn there.</summary>
sealed record InstallList(
    int slotIndex,
    bool sKey = false,
    int item = 0,
    int InvenIndex = 0,
    int level = 0,
    int limitover = 0
)
{
    public static InstallList Holding(CommonData worn) =>
        new(worn.slotNum, sKey: true, worn.item, worn.index, worn.level, worn.limitover);

    /// <summary>The six slots as the given items fill them.</summary>
    public static IEnumerable<InstallList> FilledFrom(IReadOnlyList<CommonData> items) =>
        Enumerable
            .Range(1, DataMgr.INSTALL_SLOT_MAX)
            .Select(slot =>
                items.FirstOrDefault(row => row.sKey && row.slotNum == slot) is { } worn ? Holding(worn) : new(slot)
            );
}

/// <summary>How many stones of one kind are held.</summary>
sealed record StoneList(int index, int item, int Count);

/// <summary>The level of one treasure; 0 while it is not owned.</summary>
sealed record Treasure(int index, int level);

/// <summary>The hero's points in his eight stats.</summary>
sealed record HeroBK(int Power, int Agility, int Intelli, int Hp, int Skill, int Def, int Dodge, int Luck);

/// <summary>The best stars won on one campaign stage at each difficulty; 0 where it is not cleared.</summary>
sealed record Stage_Record(int sNum, int Rank1 = 0, int Rank2 = 0, int Rank3 = 0, int Rank4 = 0, int Rank5 = 0)
{
    public static Stage_Record Of(int stage, Func<int, int> starsAt) =>
        new(stage, starsAt(1), starsAt(2), starsAt(3), starsAt(4), starsAt(5));

    public int Rank(int difficulty) =>
        difficulty switch
        {
            1 => Rank1,
            2 => Rank2,
            3 => Rank3,
            4 => Rank4,
            5 => Rank5,
            _ => 0,
        };
}
