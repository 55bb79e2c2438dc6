using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Globalization;
using static Emberlorn.Game.Data.StoreProducts;

namespace Emberlorn.Game.Data;

/// <summary>
/// The price labels of every product that the shop, the limited shop and the companion panels show: the store's own
/// prices once it has answered, and list prices in US dollars until then or when there is no store.
/// </summary>
sealed class ProductPrice
{
    /// <summary>The products behind the slots of <see cref="SPECIAL_PRODUCT"/>.</summary>
    public static ImmutableArray<string> SpecialSlots { get; } =
    [
        SPECIAL_SOUL_PACK_ID,
        LEGEND_STATER_PACK_ID,
        TIER8_LEGEND_PACK_ID,
        TIER13_LEGEND_PACK_ID,
        BASIC_PACK_ID,
        BURNING_PACK_ID,
        PREMIUM_PACK_ID,
        FIRST_BUY_PACK_ID,
        DRAGON_PACK_ID,
        ESSENCE_PACK_ID,
        BURNING_PACK2_ID,
        BASIC_PACK2_ID,
        SKILL_PACK_ID,
        POWERSTONE_PACK_ID,
        PREMIUMSPIN_PACK_ID,
        DISCOUNT_TIER3_LEGEND_PACK_ID,
        DISCOUNT_PREMIUM_PACK_ID,
        PREMIUMSPIN_FRIEND_PACK_ID,
        FRIEND_FUll_PACK_ID,
        WING201_PACK_ID,
    ];

    /// <summary>The products behind the slots of <see cref="UNIQUE_PRODUCT"/>.</summary>
    public static ImmutableArray<string> UniqueSlots { get; } =
    [
        UNIQUE_BLIZZARDSET_PACK_ID,
        UNIQUE_RANDOM_SWORD_PACK_ID,
        UNIQUE_RANDOM_HELMET_PACK_ID,
        UNIQUE_RANDOM_ARMOUR_PACK_ID,
        UNIQUE_RANDOM_NECKLACE_PACK_ID,
        UNIQUE_RANDOM_RING_PACK_ID,
        UNIQUE_BERSERKERSET_PACK_ID,
    ];

    // The discounts show their price bare, and their defaults are the prices before the discount was struck through.
    static readonly FrozenSet<int> BareSpecialSlots = [15, 16];
    static readonly ImmutableArray<string> BareDefaults = ["$ 4.99", "$ 29.99"];

    // These defaults have no space before the parenthesis.
    static readonly FrozenSet<int> TightSpecialSlots = [14, 17];

    IReadOnlyDictionary<string, string> prices = ImmutableDictionary<string, string>.Empty;

    public ProductPrice() => FailedInit();

    public string[] SHOP_SOUL_PRODUCT { get; private set; } = [];
    public string[] SPECIAL_PRODUCT { get; private set; } = [];
    public string[] UNIQUE_PRODUCT { get; private set; } = [];
    public string[] FRIEND_UNLOCK_PRODUCT { get; private set; } = [];

    /// <summary>
    /// Fills every label from the store's own prices. A product that the store answered without a price keeps its list
    /// price, so that no button shows an empty price.
    /// </summary>
    public void Init(IReadOnlyDictionary<string, string> localPrices)
    {
        FailedInit();
        var (soul, special, unique, friend) = (
            SHOP_SOUL_PRODUCT,
            SPECIAL_PRODUCT,
            UNIQUE_PRODUCT,
            FRIEND_UNLOCK_PRODUCT
        );
        prices = localPrices;
        SHOP_SOUL_PRODUCT = [.. DarkSoulPacks.Select((pack, slot) => Local(pack.Id, bare: true) ?? soul[slot])];
        SPECIAL_PRODUCT =
        [
            .. SpecialSlots.Select((id, slot) => Local(id, bare: BareSpecialSlots.Contains(slot)) ?? special[slot]),
        ];
        UNIQUE_PRODUCT = [.. UniqueSlots.Select((id, slot) => Local(id, bare: false) ?? unique[slot])];
        FRIEND_UNLOCK_PRODUCT = [.. FriendSlots(n => Local(FriendUnlock(n), bare: false) ?? friend[n])];
    }

    string? Local(string id, bool bare) =>
        Get_LocalPriceStr(id) is { Length: > 0 } price ? (bare ? price : Enclosed(price)) : null;

    /// <summary>Writes the US-dollar defaults into fresh arrays.</summary>
    public void FailedInit()
    {
        prices = ImmutableDictionary<string, string>.Empty;
        SHOP_SOUL_PRODUCT = [.. DarkSoulPacks.Select(pack => Dollars(pack.Id))];
        SPECIAL_PRODUCT =
        [
            .. SpecialSlots.Select(
                (id, slot) =>
                    BareSpecialSlots.Contains(slot) ? BareDefaults[slot - 15]
                    : TightSpecialSlots.Contains(slot) ? $"({Dollars(id)})"
                    : Enclosed(Dollars(id))
            ),
        ];
        UNIQUE_PRODUCT = [.. UniqueSlots.Select(id => Enclosed(Dollars(id)))];
        FRIEND_UNLOCK_PRODUCT = [.. FriendSlots(n => $"({Dollars(FriendUnlock(n))})")];
    }

    /// <summary>The store's own price text of a product, or an empty text before the store has answered.</summary>
    public string Get_LocalPriceStr(string ProductID) => prices.GetValueOrDefault(ProductID, "");

    static string Enclosed(string price) => $" ({price})";

    static string Dollars(string id) => "$ " + ListPrices[id].ToString("0.00", CultureInfo.InvariantCulture);

    static IEnumerable<string> FriendSlots(Func<int, string> price) =>
        Enumerable.Range(0, LastSoldFriend + 1).Select(n => n < FirstSoldFriend ? "" : price(n));
}
