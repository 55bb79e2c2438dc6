namespace Emberlorn.Tools.Tables;

/// <summary>
/// The curves that decide how hard the game is. They run over the monster level, and the experience is shared out so
/// that a hero who plays each stage once has about the level of its monsters.
/// </summary>
static class Balance
{
    public const int LevelsPerTier = 10;
    public const int TopTier = 15;

    /// <summary>The tier of the unique sets and the wings.</summary>
    public const int UniqueTier = TopTier + 1;

    /// <summary>The hits with which the expected hero kills a plain monster.</summary>
    public const double HitsToKill = 4;

    /// <summary>The gold that a sword's first level costs, for each tier.</summary>
    public const int SwordLevelPrice = 16;

    /// <summary>The same for all other equipment.</summary>
    public const int GearLevelPrice = 8;

    /// <summary>The gold that equipment sells for, for each tier, before its grade and level.</summary>
    public const int SellPrice = 60;

    /// <summary>The level at which each difficulty begins, and then the level after the last stage.</summary>
    public static IReadOnlyList<int> DifficultyLevels { get; } = [1, 51, 81, 111, 131, 151];

    /// <summary>
    /// The expected hero's mean damage with one hit. To level 50 this is the middle of what `playtest campaign`
    /// produces; from 80 on it counts on a better grade with each difficulty.
    /// </summary>
    public static Curve HeroDamage { get; } =
        new(
            (1, 45),
            (3, 105),
            (8, 370),
            (20, 900),
            (30, 1_680),
            (40, 2_900),
            (50, 4_400),
            (80, 12_000),
            (110, 33_000),
            (130, 78_000),
            (150, 160_000)
        );

    /// <summary>The expected hero's hit points divided by the share of damage that gets through.</summary>
    public static Curve HeroToughness { get; } =
        new(
            (1, 420),
            (3, 540),
            (8, 900),
            (20, 1_700),
            (30, 2_950),
            (40, 4_750),
            (50, 7_300),
            (80, 22_000),
            (110, 105_000),
            (130, 380_000),
            (150, 1_400_000)
        );

    /// <summary>
    /// The hits of a plain monster that fell the expected hero. The first stages forgive much; after them it rises
    /// with the length of the stages and the size of their crowds.
    /// </summary>
    public static Curve HitsToFall { get; } =
        new((1, 60), (3, 55), (8, 12.5), (20, 9.5), (30, 9), (40, 10.5), (50, 15), (80, 40), (150, 40));

    /// <summary>The gold in a plain monster's coin.</summary>
    public static Curve Gold { get; } = new((1, 50), (10, 120), (25, 260), (50, 550), (150, 5_000));

    /// <summary>The experience that a hero level takes.</summary>
    public static Curve LevelExp { get; } = new((1, 400), (10, 2_500), (50, 20_000), (150, 120_000));

    /// <summary>The seconds that a plain monster rests between attacks.</summary>
    public static Curve AttackPause { get; } = new((1, 2.4), (50, 2), (150, 1.8));

    public static Curve MonsterCritChance { get; } = new((1, 0.02), (50, 0.06), (150, 0.12));

    /// <summary>The tier of the equipment that monsters of a level drop.</summary>
    public static int TierAt(int level) => Math.Min(TopTier, 1 + (level - 1) / LevelsPerTier);

    /// <summary>The hero level that a tier asks for: a little under the level at which it begins to drop.</summary>
    public static int LevelToWear(int tier) => Math.Max(1, (tier - 1) * LevelsPerTier - 3);
}
