using System.Collections.Immutable;
using static Emberlorn.Game.Data.StoreProducts;

namespace Emberlorn.Game.Shop;

/// <summary>What one purchase of a pack grants, decided whole before anything of it is written.</summary>
sealed record PackContents
{
    public int Gems { get; init; }
    public long Gold { get; init; }
    public int Potions { get; init; }
    public int Coupons { get; init; }
    public int Keys { get; init; }

    /// <summary>Equipment and stones, with how many of each.</summary>
    public ImmutableArray<(int Item, int Count)> Items { get; init; } = [];

    /// <summary>The boosts' extensions, in days: double experience, and stamina that costs nothing.</summary>
    public int ExpBoostDays { get; init; }
    public int StaminaBoostDays { get; init; }

    /// <summary>The pet comes out of its egg if need be, and grows to the highest level it may reach this way.</summary>
    public bool GrowsPet { get; init; }

    /// <summary>Companion pieces for companions 0 to 20, added to those owned.</summary>
    public ImmutableArray<int> Pieces { get; init; } = [];

    /// <summary>The item table's power stone.</summary>
    const int PowerStone = 109;

    const int UniqueBonusGems = 200;
    const int UniqueBonusKeys = 20;

    /// <summary>The bonus gold of a unique pack is this many times the roulette's basic gold.</summary>
    public const int UniqueGoldShares = 20;

    public const int PetLevelOfDragonPack = 60;

    static readonly ImmutableArray<int> FullPackPieces =
    [
        0,
        0,
        40,
        60,
        80,
        100,
        150,
        200,
        250,
        300,
        450,
        500,
        600,
        700,
        800,
        900,
        1000,
        2000,
        3000,
        5000,
        10000,
    ];

    // Which of the three pieces a single unique pack gives: 34, 30 and 36 in a hundred.
    static readonly ImmutableArray<int> PieceOdds = [34, 64, 100];

    /// <summary>The lowest roll that gives each of a single unique pack's three pieces.</summary>
    public static ImmutableArray<int> PieceRolls { get; } = [0, .. PieceOdds[..^1]];

    /// <summary>
    /// The contents of a product, or none for a product that is not a pack. The dice are thrown by the caller, once for
    /// each purchase: a sword's attribute (1 to 7) and a roll of 0 to 99 for a single unique piece.
    /// </summary>
    public static PackContents? Of(string productId, int swordAttribute, int roll, long uniqueGold) =>
        productId switch
        {
            LEGEND_STATER_PACK_ID or DISCOUNT_TIER3_LEGEND_PACK_ID => Equipment(11, 21, 30 + swordAttribute),
            TIER8_LEGEND_PACK_ID => Equipment(41, 51, 60 + swordAttribute),
            TIER13_LEGEND_PACK_ID => Equipment(71, 81, 90 + swordAttribute),
            PREMIUM_PACK_ID or DISCOUNT_PREMIUM_PACK_ID => Equipment(98, 99) with { Gems = 2500 },
            BASIC_PACK2_ID => new()
            {
                Gems = 200,
                Gold = 100_000,
                Potions = 100,
            },
            BURNING_PACK2_ID => new()
            {
                Gold = 1_000_000,
                ExpBoostDays = 7,
                StaminaBoostDays = 30,
            },
            SPECIAL_SOUL_PACK_ID => new() { Gems = 360 },
            FIRST_BUY_PACK_ID => new() { Gems = 100, Potions = 30 },
            DRAGON_PACK_ID => new()
            {
                Gems = 500,
                Items = [(PowerStone, 100)],
                GrowsPet = true,
            },
            ESSENCE_PACK_ID => new()
            {
                Gems = 500,
                Items = [(PowerStone, 30)],
                Potions = 100,
            },
            SKILL_PACK_ID => new() { Gems = 300, Coupons = 3 },
            POWERSTONE_PACK_ID => new()
            {
                Gems = 1000,
                Coupons = 1,
                Items = [(PowerStone, 100)],
            },
            UNIQUE_BERSERKERSET_PACK_ID => Unique(uniqueGold, 505, 605, 705, 805, 905),
            UNIQUE_BLIZZARDSET_PACK_ID => Unique(uniqueGold, 504, 604, 704, 804, 904),
            UNIQUE_RANDOM_SWORD_PACK_ID => Unique(uniqueGold, OneOf(roll, 501)),
            UNIQUE_RANDOM_HELMET_PACK_ID => Unique(uniqueGold, OneOf(roll, 601)),
            UNIQUE_RANDOM_ARMOUR_PACK_ID => Unique(uniqueGold, OneOf(roll, 701)),
            // Rings are the 80s and necklaces the 90s: each pack gives what its name says.
            UNIQUE_RANDOM_RING_PACK_ID => Unique(uniqueGold, OneOf(roll, 801)),
            UNIQUE_RANDOM_NECKLACE_PACK_ID => Unique(uniqueGold, OneOf(roll, 901)),
            FRIEND_FUll_PACK_ID => new() { Pieces = FullPackPieces },
            WING201_PACK_ID => Equipment(201),
            _ => null,
        };

    /// <summary>The equipment that a product may add to the lists, whatever the dice say.</summary>
    public static IEnumerable<int> EquipmentOf(string productId) =>
        Of(productId, swordAttribute: 1, roll: 0, uniqueGold: 0) is { } pack
            ? pack.Items.Where(item => item.Item != PowerStone).Select(item => item.Item)
            : [];

    static PackContents Equipment(params ReadOnlySpan<int> items) => new() { Items = [.. Singles(items)] };

    static List<(int, int)> Singles(ReadOnlySpan<int> items)
    {
        List<(int, int)> pieces = [];
        foreach (var item in items)
            pieces.Add((item, 1));
        return pieces;
    }

    static PackContents Unique(long gold, params ReadOnlySpan<int> items) =>
        Equipment(items) with
        {
            Gems = UniqueBonusGems,
            Gold = gold,
            Keys = UniqueBonusKeys,
        };

    static int OneOf(int roll, int first) => first + PieceOdds.TakeWhile(bound => roll >= bound).Count();
}
