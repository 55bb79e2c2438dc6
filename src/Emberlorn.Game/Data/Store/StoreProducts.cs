/*
 * Holds the product ids and what is derived from them: the order of registration, the list prices,
 * the gems of a pack and the companion unlocks. The id text is the key throughout, so a new
 * product needs its constant, an entry in All_ProductIds and one in ListPrices. ProductPrice
 * indexes ListPrices directly while it is constructed, so apart from its two bare discounts, a
 * product that it shows without a list price makes it throw. Companion unlocks have no constants:
 * FriendUnlock builds their ids from a number, and FriendOf turns an id back into that number.
 */
using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Globalization;

namespace Emberlorn.Game.Data;

/// <summary>The 49 products of the store, their list prices in US dollars, and what a gem pack holds.</summary>
public static class StoreProducts
{
    /// <summary>
    /// First in All_ProductIds but slot 1 of ProductPrice.SpecialSlots. The two orders differ, so
    /// an index into one must not be used in the other.
    /// </summary>
    public const string LEGEND_STATER_PACK_ID = "starter_legend_pack";
    public const string TIER8_LEGEND_PACK_ID = "8tier_legend_pack";
    public const string TIER13_LEGEND_PACK_ID = "13tier_legend_pack";
    /// <summary>
    /// Not a row of DarkSoulPacks, so GemsOf answers 0 for it. Its label is slot 0 of the special
    /// products.
    /// </summary>
    public const string SPECIAL_SOUL_PACK_ID = "special_soul_pack";
    /// <summary>
    /// The 90 in the id is never parsed: GemsOf takes the amount from DarkSoulPacks, and the two
    /// have to be kept in step by hand. A pack's position there is also its slot in
    /// SHOP_SOUL_PRODUCT.
    /// </summary>
    public const string PRD_DARKSOUL01_ID = "darksoul_90_pack";
    public const string PRD_DARKSOUL02_ID = "darksoul_165_pack";
    public const string PRD_DARKSOUL03_ID = "darksoul_390_pack";
    public const string PRD_DARKSOUL04_ID = "darksoul_900_pack";
    /// <summary>
    /// Slot 4 of the gem labels, which show the price without parentheses: "$ 99.99" by default.
    /// </summary>
    public const string PRD_DARKSOUL05_ID = "darksoul_6000_pack";
    public const string BASIC_PACK_ID = "basic_pack";
    public const string BURNING_PACK_ID = "burning_pack";
    public const string PREMIUM_PACK_ID = "premium_pack";
    public const string FIRST_BUY_PACK_ID = "first_buy_pack";
    public const string DRAGON_PACK_ID = "dragon_pack";
    public const string ESSENCE_PACK_ID = "essence_pack";
    /// <summary>
    /// Registered before BURNING_PACK2_ID but shown after it, in special slot 11 against 10.
    /// </summary>
    public const string BASIC_PACK2_ID = "basic_pack2";
    public const string BURNING_PACK2_ID = "burning_pack2";
    public const string SKILL_PACK_ID = "skill_pack";
    public const string POWERSTONE_PACK_ID = "powerstone_pack";
    /// <summary>
    /// Special slot 14, whose default is "($ 1.99)" without a leading space. A price from the store
    /// gets the space.
    /// </summary>
    public const string PREMIUMSPIN_PACK_ID = "premiumspin_pack";
    /// <summary>
    /// Special slot 15 shows "$ 4.99" from BareDefaults until the store answers, while None_Price
    /// gives the list price, 2.99.
    /// </summary>
    public const string DISCOUNT_TIER3_LEGEND_PACK_ID = "discount_3tier_legend_pack";
    /// <summary>
    /// Special slot 16 reads BareDefaults[16 - 15], the second entry. Moving either discount within
    /// SpecialSlots means changing that subtraction and BareSpecialSlots too.
    /// </summary>
    public const string DISCOUNT_PREMIUM_PACK_ID = "discount_premium_pack";
    public const string PREMIUMSPIN_FRIEND_PACK_ID = "premiumspin_friend_pack";
    public const string UNIQUE_BLIZZARDSET_PACK_ID = "unique_blizzardset_pack";
    /// <summary>
    /// The id lacks the "random" of the constant's name. Lookups compare the text, so the constant
    /// can be renamed but the id cannot change alone.
    /// </summary>
    public const string UNIQUE_RANDOM_SWORD_PACK_ID = "unique_sword_pack";
    public const string UNIQUE_RANDOM_HELMET_PACK_ID = "unique_helmet_pack";
    public const string UNIQUE_RANDOM_ARMOUR_PACK_ID = "unique_armour_pack";
    public const string UNIQUE_RANDOM_NECKLACE_PACK_ID = "unique_necklace_pack";
    public const string UNIQUE_RANDOM_RING_PACK_ID = "unique_ring_pack";
    /// <summary>
    /// Starts like a companion unlock but does not end in "_unlock_pack", so FriendOf answers 0 and
    /// a caller has to recognise this product by its id.
    /// </summary>
    public const string FRIEND_FUll_PACK_ID = "friend_all_full_pack";
    public const string WING201_PACK_ID = "wing_201_pack";
    /// <summary>
    /// Last in All_ProductIds, yet slot 6 of the unique products. Its list price is 99.99, like the
    /// other set, against 54.99 for a single piece.
    /// </summary>
    public const string UNIQUE_BERSERKERSET_PACK_ID = "unique_berserkerset_pack";

    /// <summary>The companions, by number, whose unlock is sold.</summary>
    public const int FirstSoldFriend = 2;
    /// <summary>
    /// Inclusive, hence the + 1 in the ranges: 18 - 2 + 1 = 17 unlocks. Their list prices rise by a
    /// dollar each, from 0.99 for companion 2 to 16.99 for companion 18. FRIEND_UNLOCK_PRODUCT has
    /// 19 entries, with 0 and 1 empty, so that it is indexed by companion number.
    /// </summary>
    public const int LastSoldFriend = 18;

    /// <summary>
    /// FriendOf cuts the number out by the lengths of prefix and suffix: "friend_07_unlock_pack"
    /// has 21 characters, and 21 - 7 - 12 leaves the two of "07", which parse to 7.
    /// </summary>
    const string FriendUnlockPrefix = "friend_";
    /// <summary>
    /// FriendUnlock pads the number before this to two digits, so 2 gives "02". FriendOf accepts
    /// digits alone there, without sign or spaces, and answers 0 for a number outside 2 to 18, such
    /// as 19.
    /// </summary>
    const string FriendUnlockSuffix = "_unlock_pack";

    /// <summary>The gem packs in ascending order, with the gems that each holds.</summary>
    public static ImmutableArray<(string Id, int Gems)> DarkSoulPacks { get; } =
    [
        (PRD_DARKSOUL01_ID, 90),
        (PRD_DARKSOUL02_ID, 165),
        (PRD_DARKSOUL03_ID, 390),
        (PRD_DARKSOUL04_ID, 900),
        (PRD_DARKSOUL05_ID, 6000),
    ];

    /// <summary>Every product, in the order of registration.</summary>
    public static ImmutableArray<string> All_ProductIds { get; } =
    [
        LEGEND_STATER_PACK_ID,
        TIER8_LEGEND_PACK_ID,
        TIER13_LEGEND_PACK_ID,
        SPECIAL_SOUL_PACK_ID,
        PRD_DARKSOUL01_ID,
        PRD_DARKSOUL02_ID,
        PRD_DARKSOUL03_ID,
        PRD_DARKSOUL04_ID,
        PRD_DARKSOUL05_ID,
        BASIC_PACK_ID,
        BURNING_PACK_ID,
        PREMIUM_PACK_ID,
        FIRST_BUY_PACK_ID,
        DRAGON_PACK_ID,
        ESSENCE_PACK_ID,
        BASIC_PACK2_ID,
        BURNING_PACK2_ID,
        SKILL_PACK_ID,
        POWERSTONE_PACK_ID,
        PREMIUMSPIN_PACK_ID,
        DISCOUNT_TIER3_LEGEND_PACK_ID,
        DISCOUNT_PREMIUM_PACK_ID,
        PREMIUMSPIN_FRIEND_PACK_ID,
        UNIQUE_BLIZZARDSET_PACK_ID,
        UNIQUE_RANDOM_SWORD_PACK_ID,
        UNIQUE_RANDOM_HELMET_PACK_ID,
        UNIQUE_RANDOM_ARMOUR_PACK_ID,
        UNIQUE_RANDOM_NECKLACE_PACK_ID,
        UNIQUE_RANDOM_RING_PACK_ID,
        .. Enumerable.Range(FirstSoldFriend, LastSoldFriend - FirstSoldFriend + 1).Select(FriendUnlock),
        FRIEND_FUll_PACK_ID,
        WING201_PACK_ID,
        UNIQUE_BERSERKERSET_PACK_ID,
    ];

    /// <summary>The list prices in US dollars.</summary>
    public static FrozenDictionary<string, decimal> ListPrices { get; } =
        new Dictionary<string, decimal>
        {
            [PRD_DARKSOUL01_ID] = 2.99m,
            [PRD_DARKSOUL02_ID] = 4.99m,
            [PRD_DARKSOUL03_ID] = 9.99m,
            [PRD_DARKSOUL04_ID] = 19.99m,
            [PRD_DARKSOUL05_ID] = 99.99m,
            [SPECIAL_SOUL_PACK_ID] = 5.99m,
            [LEGEND_STATER_PACK_ID] = 6.99m,
            [TIER8_LEGEND_PACK_ID] = 7.99m,
            [TIER13_LEGEND_PACK_ID] = 8.99m,
            [BASIC_PACK_ID] = 1.99m,
            [BURNING_PACK_ID] = 14.99m,
            [PREMIUM_PACK_ID] = 49.99m,
            [FIRST_BUY_PACK_ID] = 0.99m,
            [DRAGON_PACK_ID] = 29.99m,
            [ESSENCE_PACK_ID] = 14.99m,
            [BURNING_PACK2_ID] = 24.99m,
            [BASIC_PACK2_ID] = 4.99m,
            [SKILL_PACK_ID] = 14.99m,
            [POWERSTONE_PACK_ID] = 29.99m,
            [PREMIUMSPIN_PACK_ID] = 1.99m,
            [DISCOUNT_TIER3_LEGEND_PACK_ID] = 2.99m,
            [DISCOUNT_PREMIUM_PACK_ID] = 29.99m,
            [PREMIUMSPIN_FRIEND_PACK_ID] = 1.99m,
            [FRIEND_FUll_PACK_ID] = 99.99m,
            [WING201_PACK_ID] = 29.99m,
            [UNIQUE_BLIZZARDSET_PACK_ID] = 99.99m,
            [UNIQUE_RANDOM_SWORD_PACK_ID] = 54.99m,
            [UNIQUE_RANDOM_HELMET_PACK_ID] = 54.99m,
            [UNIQUE_RANDOM_ARMOUR_PACK_ID] = 54.99m,
            [UNIQUE_RANDOM_NECKLACE_PACK_ID] = 54.99m,
            [UNIQUE_RANDOM_RING_PACK_ID] = 54.99m,
            [UNIQUE_BERSERKERSET_PACK_ID] = 99.99m,
        }
            .Concat(
                Enumerable
                    .Range(FirstSoldFriend, LastSoldFriend - FirstSoldFriend + 1)
                    .Select(n => KeyValuePair.Create(FriendUnlock(n), n - FirstSoldFriend + 0.99m))
            )
            .ToFrozenDictionary();

    /// <summary>The product that unlocks companion <paramref name="friend"/>, such as "friend_02_unlock_pack".</summary>
    public static string FriendUnlock(int friend) =>
        FriendUnlockPrefix + friend.ToString("00", CultureInfo.InvariantCulture) + FriendUnlockSuffix;

    /// <summary>The companion that a product unlocks, or 0 for any other product.</summary>
    public static int FriendOf(string productId) =>
        productId.StartsWith(FriendUnlockPrefix, StringComparison.Ordinal)
        && productId.EndsWith(FriendUnlockSuffix, StringComparison.Ordinal)
        && int.TryParse(
            productId.AsSpan(
                FriendUnlockPrefix.Length,
                productId.Length - FriendUnlockPrefix.Length - FriendUnlockSuffix.Length
            ),
            NumberStyles.None,
            CultureInfo.InvariantCulture,
            out var friend
        )
        && friend is >= FirstSoldFriend and <= LastSoldFriend
            ? friend
            : 0;

    /// <summary>The gems that a gem pack holds, or 0 for any other product.</summary>
    public static int GemsOf(string productId) => DarkSoulPacks.FirstOrDefault(pack => pack.Id == productId).Gems;

    /// <summary>The list price in US dollars, or 0 for an unknown product.</summary>
    public static double None_Price(string ID) => (double)ListPrices.GetValueOrDefault(ID);
}
