/*
 * Lists packs for real money as cards and starts their purchase. The table Entries drives it:
 * Layout builds one card per offer, Items_Info_Set writes texts and prices and hides what is not
 * on sale, and LimitedShop_ResetPanel closes the gaps in the grid. A card's button sends its
 * handler's name to the lobby, the handler picks the product, and Buy checks for room before it
 * asks the store. Cards are found by the offer's name, so that name must match between table and
 * grid. DiscountOffer shares Buy and JP_string.
 */
using System.Collections.Immutable;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Monsters;
using Emberlorn.Game.Shop;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;
using static Emberlorn.Game.Data.StoreProducts;

namespace Emberlorn.Game.Shell;

/// <summary>
/// The lobby's shop of one-off and limited packs for real money. It is filled anew each time it opens, and an entry
/// leaves it once its pack is bought.
/// </summary>
sealed class LimitedShop : LobbyComponent
{
    public const string Name = "Panel_Limited_Shop";
    /// <summary>
    /// Spells out the names of the nested nodes in Layout; a change to one of them has to be made
    /// here as well.
    /// </summary>
    const string GridPath = "Panel_Item/Item_Panel/Item_Grid";
    const int Columns = 2;
    /// <summary>
    /// With the gap of 14 a cell is 574 wide, and two columns take 1148 of the list's 1150.
    /// </summary>
    const float EntryWidth = 560;

    /// <summary>Low enough that three rows fill the list whole, so that none is cut while it rests at the top.</summary>
    const float EntryHeight = 188;

    /// <summary>
    /// Measured from the card's middle: a text 384 wide centred at 76 runs from -116 to 268, which
    /// clears the picture (-258 to -134) and stays inside the card's edge at 280.
    /// </summary>
    const float TextX = 76;
    const float TextWidth = 384;

    // The companions' pack's title: narrower and smaller than the others, on up to two lines, but one in Japanese.
    const float FriendsTitleWidth = 386;
    const float FriendsTitleHeight = 56;
    /// <summary>
    /// Shrinks the whole box with its text, so 386 by 56 covers about 309 by 45 on the card.
    /// </summary>
    const float FriendsTitleScale = 0.8f;

    // The highest hero level at which each legend pack, and the power pack, is still offered.
    const int Legend3Levels = 29;
    const int Legend8Levels = 49;
    const int Legend13Levels = 69;
    const int PowerPackLevels = 29;
    /// <summary>
    /// The count is compared with "less than", so the fifth purchase in a month takes the pack off
    /// the list until Items_Info_Set clears the count in another month.
    /// </summary>
    const int EssencePacksAMonth = 5;

    /// <summary>The wings sold alone; every unique piece is worn from the same level as they are.</summary>
    const int UniqueSetPiece = 201;

    // The roulette's basic gold: so many shares, and as many more for each level of the treasure of bonus gold.
    const int BasicGoldShares = 60;
    /// <summary>
    /// A treasure of level 10 gives 6 * 10 + 60 = 120 shares, twice the basic amount.
    /// </summary>
    const int BasicGoldSharesPerLevel = 6;

    public static Node Opener() =>
        LobbyPieces
            .ModeButton("Btn_Limited_Shop", "Icon_Shop", "Limited_Items")
            .OnClick(Lobby, nameof(Panel_Limited_Shop_Show_Click));

    /// <summary>
    /// Makes a card for every offer, on sale or not, so that opening the shop only has to fill and
    /// hide cards. Texts that depend on language, price or level are left null here and written by
    /// Items_Info_Set.
    /// </summary>
    public static Node Layout() =>
        PopUp(
                Name,
                "Limited_Items",
                (1220, 720),
                Well("Frame", 1160, 610).At(0, -22),
                Group(
                        "Panel_Item",
                        ScrollView(
                            "Item_Panel",
                            1150,
                            600,
                            CellGrid(
                                "Item_Grid",
                                Columns,
                                EntryWidth + 14,
                                EntryHeight + 12,
                                [.. Entries.Select(Entry)]
                            )
                        )
                    )
                    .At(0, -22),
                Text("Sold_Out", "SOLD_OUT", Styles.Display with { Size = 48 }, 600, 80).At(0, -34).Hidden()
            )
            .Closable(Lobby, nameof(Panel_Limited_Shop_Close_Click));

    /// <summary>A pack's card: what it is, what it holds, and the button that buys it.</summary>
    static Node Entry(Offer offer) =>
        Plate(
            offer.Name,
            EntryWidth,
            EntryHeight,
            Well(
                    "Art",
                    124,
                    124,
                    offer.IsUniqueSwitched && offer.HasBonusLine
                        ? Icon("Icon", offer.Icon, 104).With(() => new UiSprite_Changer(PiecesOf(offer.Product)))
                        : Icon("Icon", offer.Icon, 104)
                )
                .At(-196, 0),
            offer.HasTwoLineTitle
                ? Text("Label", null, Styles.Heading with { Size = 24 }, FriendsTitleWidth, FriendsTitleHeight)
                    .Scale(FriendsTitleScale)
                    .At(TextX, 66)
                : Text("Label", null, Styles.Heading with { Size = 24, Wraps = false }, TextWidth, 34).At(TextX, 66),
            Text("Label_Item", null, Styles.Body with { Size = 18, Colour = Palette.Gold }, TextWidth, 46)
                .At(TextX, 26),
            offer.HasBonusLine
                ? Text("Label_Item2", null, Styles.Small with { Size = 16, Colour = Palette.Good }, TextWidth, 22)
                    .At(TextX, -6)
                : Many(),
            Text("Label_Dec1", null, Styles.Small with { Size = 15 }, TextWidth, offer.HasBonusLine ? 20 : 38)
                .At(TextX, offer.HasBonusLine ? -24 : -15),
            Button("Buy_Btn", null, width: 250, height: 42)
                .Dock(Side.Bottom, 124, 34)
                .OnClick(Lobby, offer.Handler, number: offer.Number, text: offer.Text)
        );

    SceneObject m_Panel_Limited_Shop => PopUpNamed(Name);

    SceneObject Grid => m_Panel_Limited_Shop.Child(GridPath);

    ProductPrice Prices => Run.Get<ProductPrice>();

    int HeroLevel => Run.Get<HeroCalculateMgr>().HeroLevel;

    /// <summary>The bonus gold of a unique pack, as the entries last showed it.</summary>
    public long UniquePack_AddGold { get; private set; }

    /// <summary>The pictures of the five packs that give one of three pieces.</summary>
    const int RandomProduct_Cnt = 5;

    /// <summary>
    /// Filled by LimitedShop_Awake; until then it is empty and the loop in
    /// Panel_Limited_Shop_Show_Click does nothing.
    /// </summary>
    SceneObject[] RandomProduct_ImgObj = [];

    public void LimitedShop_Awake()
    {
        Screen.m_MainInfo.LabelAt("Btn_Limited_Shop/Label").Text = LocalizeMgr.GetText("Limited_Items");
        // Filters on the same two flags by which Entry gives an icon its UiSprite_Changer, so the
        // message sent on opening goes to icons that carry one. The Blizzard set is switched too
        // but has no bonus line, which leaves the sword, helmet, shoulder, necklace and ring
        // packs.
        RandomProduct_ImgObj =
        [
            .. Entries
                .Where(offer => offer.IsUniqueSwitched && offer.HasBonusLine)
                .Take(RandomProduct_Cnt)
                .Select(offer => Grid.Child(offer.Name + "/Art/Icon")),
        ];
    }

    public void Panel_Limited_Shop_Show_Click()
    {
        // Filling comes first because it decides which cards are active, and
        // LimitedShop_ResetPanel below arranges the grid by that.
        Items_Info_Set();
        m_Panel_Limited_Shop.LabelAt("Label_Title").Text = LocalizeMgr.GetText("Limited_Items");
        m_Panel_Limited_Shop.Active = true;
        LimitedShop_ResetPanel();
        if (DataMgr.IS_UNIQUE_LIMITED_PACK_BUY)
            foreach (var icon in RandomProduct_ImgObj)
                icon.Send(nameof(UiSprite_Changer.RandomProduct_ShowImg));
    }

    /// <summary>The pieces that a single unique pack may give, one for each way its dice may fall.</summary>
    static ImmutableArray<int> PiecesOf(string productId) =>
        [.. PackContents.PieceRolls.Select(roll => PackContents.Of(productId, 1, roll, 0)!.Items[0].Item)];

    public void Panel_Limited_Shop_Close_Click()
    {
        m_Panel_Limited_Shop.Active = false;
    }

    /// <summary>Fills every entry and shows only those that may be bought now.</summary>
    public void Items_Info_Set()
    {
        // The cast stands before the product, so the multiplication is done in long. The invariant
        // format below groups the digits the same way in every language: 1234567 reads
        // "1,234,567".
        var gold = (long)PackContents.UniqueGoldShares * GetBasicGold();
        UniquePack_AddGold = gold;
        var bonus = LocalizeMgr.Format("UniquePack_AddItem", gold.ToString("#,##0", Invariant));
        // Starts a new month's count and has to run before the loop, where IsOnSale reads it. The
        // year test is there for a last purchase in March and a visit the following March, when
        // the months are equal. The pattern "is var" matches whatever the date is and only names
        // it.
        if (DataMgr.ESSENCE_PACK_LAST_DATE is var last && (last.Year < Now.Year || last.Month != Now.Month))
            DataMgr.ESSENCE_PACK_ISBUY = 0;

        // Looked up once and handed to every description; only those made by WornFrom use it, and
        // the others ignore it.
        var uniqueLevel = DataMgr.Definition(UniqueSetPiece).CutLV;
        foreach (var offer in Entries)
        {
            var entry = Grid.Child(offer.Name);
            // A hidden card is still filled below, so each offer needs a valid title and price
            // even while it is not on sale.
            entry.Active = IsOnSale(offer.Product);
            if (offer.HasTwoLineTitle)
                entry.LabelAt("Label").Style = entry.LabelAt("Label").Style with { Wraps = !IsJapanese };
            // Only offers made by Pack have their words joined in Japanese; the others show the
            // text as it is stored.
            entry.LabelAt("Label").Text = offer.IsJoinedInJapanese
                ? JP_string(offer.Title)
                : LocalizeMgr.GetText(offer.Title);
            entry.LabelAt("Label_Item").Text =
                offer.Contents(LocalizeMgr) + (offer.BonusInContents ? "\n" + bonus : "");
            entry.LabelAt("Label_Dec1").Text = offer.Description(LocalizeMgr, uniqueLevel);
            // The label exists only on cards whose offer has this flag, because Entry adds it
            // under the same condition.
            if (offer.HasBonusLine)
                entry.LabelAt("Label_Item2").Text = bonus;
            entry.LabelAt("Buy_Btn/Label").Text = LocalizeMgr.GetText("UI_PURCHASE") + PriceOf(offer.Product);
        }
    }

    /// <summary>Lays the entries out again from the top, and says so when nothing is left to buy.</summary>
    public void LimitedShop_ResetPanel()
    {
        // Needed whenever a card has been shown or hidden, so that the remaining ones move up; the
        // scroll position is then reset to suit the new length.
        Grid.Get<Grid>().Reposition();
        m_Panel_Limited_Shop.Get<ScrollView>("Panel_Item/Item_Panel").ResetPosition();
        m_Panel_Limited_Shop.Child("Sold_Out").Active = !Entries
            .Where(offer => !offer.IsUniqueSwitched)
            .Any(offer => Grid.Child(offer.Name).Active);
        Feature<LobbyNotices>().ShowOpeners();
    }

    /// <summary>Brings an open shop up to date with what has been bought.</summary>
    public void Refresh()
    {
        // A closed shop can be skipped, since Panel_Limited_Shop_Show_Click runs the same two
        // steps when it opens.
        if (!m_Panel_Limited_Shop.Active)
            return;
        Items_Info_Set();
        LimitedShop_ResetPanel();
    }

    /// <summary>A text whose words are run together, as Japanese titles are set.</summary>
    public string JP_string(string TextID) =>
        IsJapanese
            ? string.Concat(LocalizeMgr.GetText(TextID).Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
            : LocalizeMgr.GetText(TextID);

    /// <summary>The unit of the roulette's gold prizes, which grows with the stage record and a treasure.</summary>
    public int GetBasicGold()
    {
        // The lower limit of 0 keeps a negative level from cutting the basic shares: a level of -1
        // would otherwise give 54 instead of 60.
        var treasure = Math.Max(0, Run.Get<TreasureDataMgr>().GetInfo(TreasureKind.BonusGold).level);
        return (BasicGoldSharesPerLevel * treasure + BasicGoldShares)
            * Run.Get<MonStatusCalculateMgr>().StageRecord_BasicGold;
    }

    /// <summary>
    /// The text comes from Offer.Text, which Legend sets to the tier, so "8" leads to the tier 8
    /// pack. A new legend offer needs its own case here.
    /// </summary>
    public void Legend_Package_Buy_OK_Click(ButtonMessageArgs aaa)
    {
        if (aaa.strParameters.Length == 0)
            return;
        Buy(
            aaa.strParameters switch
            {
                "3" => LEGEND_STATER_PACK_ID,
                "8" => TIER8_LEGEND_PACK_ID,
                "13" => TIER13_LEGEND_PACK_ID,
                _ => "",
            }
        );
    }

    /// <summary>
    /// The number is Offer.Number and counts from 1, hence the step back by one: the Berserker set
    /// has 7 and takes UniqueSlots[6]. The numbers in Entries must therefore follow the order of
    /// UniqueSlots. Zero, the value of an offer without a number, buys nothing.
    /// </summary>
    public void Unique_Pack_Buy_OK_Click(ButtonMessageArgs aaa)
    {
        if (aaa.Parameters <= 0)
            return;
        Buy(aaa.Parameters <= ProductPrice.UniqueSlots.Length ? ProductPrice.UniqueSlots[aaa.Parameters - 1] : "");
    }

    /// <summary>
    /// The handlers from here on take no argument, as each stands for one product. Entries refers
    /// to them through nameof, so a card's button reaches them by name. Some names differ from the
    /// product's: the power pack is sold as PREMIUM_PACK_ID and the starter pack as BASIC_PACK2_ID.
    /// </summary>
    public void Special_Soul_Buy_OK_Click() => Buy(SPECIAL_SOUL_PACK_ID);

    public void StarterPack_Buy_OK_Click() => Buy(BASIC_PACK2_ID);

    public void Burning_Buy_OK_Click() => Buy(BURNING_PACK2_ID);

    public void PowerPack_Buy_OK_Click() => Buy(PREMIUM_PACK_ID);

    public void FirstPack_Buy_OK_Click() => Buy(FIRST_BUY_PACK_ID);

    public void DragonPack_Buy_OK_Click() => Buy(DRAGON_PACK_ID);

    public void EssencePack_Buy_OK_Click() => Buy(ESSENCE_PACK_ID);

    public void SkillPack_Buy_OK_Click() => Buy(SKILL_PACK_ID);

    public void PowerStonePack_Buy_OK_Click() => Buy(POWERSTONE_PACK_ID);

    public void Item_Wing201_Pack_Buy_OK_Click() => Buy(WING201_PACK_ID);

    public void Item_Friends_FullPack_Buy_OK_Click() => Buy(FRIEND_FUll_PACK_ID);

    /// <summary>
    /// Starts a purchase, unless the pack's equipment would not fit in the pack: a paid item that cannot be kept is lost.
    /// </summary>
    public void Buy(string productId)
    {
        // Asked before the loading overlay goes up, because the early return does not take an
        // overlay down again.
        if (!Scene.Get(ShopMgr.ObjectName).Get<CashPurchases>().HasRoomFor(productId))
        {
            Overlay.Show("Inven_Slot_Max_Full");
            return;
        }
        // The overlay is still up when this method returns; the code that receives the store's
        // answer has to remove it.
        Overlay.ShowLoading(true);
        EmberStoreAssets.instance(Scene).buyItem(productId);
    }

    /// <summary>
    /// The steady clock, so that setting the device to another month does not bring back the
    /// monthly essence packs.
    /// </summary>
    DateTime Now => Run.Clocks.Steady;

    bool IsJapanese => DataMgr.LANGUAGE == "Japanese";

    /// <summary>
    /// The level limits are inclusive: at level 49 the tier 8 pack is still listed, at 50 it is
    /// gone, while the tier 13 pack stays until 69. Products without a case of their own, which are
    /// the Blizzard set and the five packs of one piece, share the last line's switch. The
    /// Berserker set is a whole set as well but goes by its own flag.
    /// </summary>
    bool IsOnSale(string productId) =>
        productId switch
        {
            LEGEND_STATER_PACK_ID => HeroLevel <= Legend3Levels && !DataMgr.LEGEND3_PACK_ISBUY,
            TIER8_LEGEND_PACK_ID => HeroLevel <= Legend8Levels && !DataMgr.LEGEND8_PACK_ISBUY,
            TIER13_LEGEND_PACK_ID => HeroLevel <= Legend13Levels && !DataMgr.LEGEND13_PACK_ISBUY,
            SPECIAL_SOUL_PACK_ID => !DataMgr.SOULS_PACK_ISBUY,
            PREMIUM_PACK_ID => HeroLevel <= PowerPackLevels && !DataMgr.POWER_PACK_ISBUY,
            FIRST_BUY_PACK_ID => !DataMgr.FIRST_PACK_ISBUY,
            DRAGON_PACK_ID => !DataMgr.DRAGON_PACK_ISBUY,
            ESSENCE_PACK_ID => DataMgr.ESSENCE_PACK_ISBUY < EssencePacksAMonth,
            BURNING_PACK2_ID => !DataMgr.BURNING_PACK_ISBUY,
            BASIC_PACK2_ID => !DataMgr.STARTER_PACK_ISBUY,
            SKILL_PACK_ID => !DataMgr.SKILL_PACK_ISBUY,
            POWERSTONE_PACK_ID => !DataMgr.POWERSTONE_PACK_ISBUY,
            WING201_PACK_ID => true,
            FRIEND_FUll_PACK_ID => !DataMgr.IS_FRIENDS_FULL_PACK_BUY,
            UNIQUE_BERSERKERSET_PACK_ID => !DataMgr.IS_BERSERKER_FULL_PACK_BUY,
            _ => DataMgr.IS_UNIQUE_LIMITED_PACK_BUY,
        };

    /// <summary>
    /// The unique slots are searched first, and anything not found there is taken to be a special
    /// product. A product missing from both would give the index -1, so a new offer must be entered
    /// in one of the two lists.
    /// </summary>
    string PriceOf(string productId) =>
        ProductPrice.UniqueSlots.IndexOf(productId) is >= 0 and var unique
            ? Prices.UNIQUE_PRODUCT[unique]
            : Prices.SPECIAL_PRODUCT[ProductPrice.SpecialSlots.IndexOf(productId)];

    /// <summary>
    /// Has to stay above Entries: static fields are initialised in the order in which they are
    /// written, and Entries calls Legend, which formats the tier with this. Placed below, it would
    /// still be null at that point and the current culture would be used instead.
    /// </summary>
    static readonly IFormatProvider Invariant = System.Globalization.CultureInfo.InvariantCulture;

    /// <summary>An entry of the shop, in the order in which they are listed.</summary>
    sealed record Offer(string Name, string Product, string Icon, string Title, string Handler)
    {
        /// <summary>
        /// Travels with the click as the button's number; the unique packs use it to tell their
        /// shared handler which product is meant, as Text does for the legend packs.
        /// </summary>
        public int Number { get; init; }
        public string Text { get; init; } = "";
        /// <summary>
        /// A function and not a finished text, because the offers are built once while the text is
        /// fetched each time the entries are filled, with the LocalizeMgr passed in then.
        /// </summary>
        public Func<LocalizeMgr, string> Contents { get; init; } = _ => "";

        /// <summary>The line below the contents, given the hero level that wears a unique piece.</summary>
        public Func<LocalizeMgr, int, string> Description { get; init; } = (_, _) => "";
        public bool IsJoinedInJapanese { get; init; }
        /// <summary>
        /// Puts the bonus on a second line inside the contents label. HasBonusLine instead gives it
        /// a label of its own, for which Entry cuts the description's height from 38 to 20.
        /// </summary>
        public bool BonusInContents { get; init; }
        public bool HasBonusLine { get; init; }
        public bool HasTwoLineTitle { get; init; }

        /// <summary>Offered only while a switch that nothing turns on is on; it does not keep "Sold_Out" away.</summary>
        public bool IsUniqueSwitched { get; init; }
    }

    /// <summary>An entry whose contents and description are each the text of a key.</summary>
    static Offer Keyed(
        string name,
        string product,
        string icon,
        string title,
        string handler,
        string items,
        string dec
    ) =>
        new(name, product, icon, title, handler)
        {
            Contents = texts => texts.GetText(items),
            Description = (texts, _) => texts.GetText(dec),
        };

    /// <summary>An offer of unique pieces, whose line below tells from which level they are worn.</summary>
    static Offer WornFrom(Offer offer, string dec) =>
        offer with
        {
            Description = (texts, level) => texts.Format(dec, level),
        };

    /// <summary>
    /// WornFrom replaces the description that Keyed has just set, so only the text with the level
    /// is shown. The two flags at the end are also what LimitedShop_Awake looks for when it
    /// collects the changing pictures.
    /// </summary>
    static Offer Unique(string name, string product, string icon, string title, string items, int number) =>
        WornFrom(
            Keyed(name, product, icon, title, nameof(Unique_Pack_Buy_OK_Click), items, ""),
            "UniquePack_Items_Dec"
        ) with
        {
            Number = number,
            HasBonusLine = true,
            IsUniqueSwitched = true,
        };

    /// <summary>A whole unique set, whose bonus is written under its contents.</summary>
    static Offer WholeSet(string name, string product, string icon, string title, string items, int number) =>
        WornFrom(
            Keyed(name, product, icon, title, nameof(Unique_Pack_Buy_OK_Click), items, ""),
            "UniquePack_Blizzard_Dec"
        ) with
        {
            Number = number,
            BonusInContents = true,
        };

    /// <summary>
    /// The cut level only goes into the description. Up to which hero level the pack is offered is
    /// decided separately in IsOnSale: the tier 8 pack names level 20 and is listed up to 49.
    /// </summary>
    static Offer Legend(string name, string product, int tier, string cutLevel, string sword) =>
        new(name, product, sword, "LEGEND_NAME", nameof(Legend_Package_Buy_OK_Click))
        {
            Text = tier.ToString(Invariant),
            Contents = texts => texts.Format("Legend_Pack", tier),
            Description = (texts, _) => texts.GetText("I_AM_LEGEND_DEC") + texts.Format("LEGEND_PACK_DEC", cutLevel),
        };

    /// <summary>
    /// Differs from Keyed only in its title, which goes through JP_string. Packs whose contents
    /// name an amount replace Contents afterwards, because that text has to be formatted and not
    /// merely fetched.
    /// </summary>
    static Offer Pack(
        string name,
        string product,
        string icon,
        string title,
        string handler,
        string items,
        string dec
    ) => Keyed(name, product, icon, title, handler, items, dec) with { IsJoinedInJapanese = true };

    /// <summary>
    /// The order here is the order of the cards in the grid. A new offer needs a name no other card
    /// has, a product that PriceOf can find, a handler that leads to that product, and a case in
    /// IsOnSale unless it is to follow the switch of the unique packs.
    /// </summary>
    static readonly ImmutableArray<Offer> Entries =
    [
        WornFrom(
            Keyed(
                "Item_Wing201_Pack",
                WING201_PACK_ID,
                "Icon_Wing201",
                "HOLY WINGS",
                nameof(Item_Wing201_Pack_Buy_OK_Click),
                "Wing201Pack_Item",
                ""
            ),
            "Wing201Pack_Dec"
        ),
        WholeSet(
            "Item_Berserker_FullPack",
            UNIQUE_BERSERKERSET_PACK_ID,
            "Icon_SwordSet5",
            "BERSERKER_PACK",
            "UniquePack_Berserker_Item",
            7
        ),
        Keyed(
            "Item_Friends_FullPack",
            FRIEND_FUll_PACK_ID,
            "Icon_Companions",
            "Friends_FullPack_Name",
            nameof(Item_Friends_FullPack_Buy_OK_Click),
            "Friends_FullPack_Item",
            "Friends_FullPack_Dec"
        ) with
        {
            HasTwoLineTitle = true,
        },
        WholeSet(
            "Item_Blizzard_FullPack",
            UNIQUE_BLIZZARDSET_PACK_ID,
            "Icon_SwordSet4",
            "UniquePack_Blizzard_Name",
            "UniquePack_Blizzard_Item",
            1
        ) with
        {
            IsUniqueSwitched = true,
        },
        Unique(
            "Item_Unique_SwordPack",
            UNIQUE_RANDOM_SWORD_PACK_ID,
            "Icon_SwordSet1",
            "UniquePack_Sword_Name",
            "UniquePack_Sword_Item",
            2
        ),
        Unique(
            "Item_Unique_HelmetPack",
            UNIQUE_RANDOM_HELMET_PACK_ID,
            "Icon_HelmetSet1",
            "UniquePack_Helmet_Name",
            "UniquePack_Helmet_Item",
            3
        ),
        Unique(
            "Item_Unique_ShoulderPack",
            UNIQUE_RANDOM_ARMOUR_PACK_ID,
            "Icon_ArmorSet1",
            "UniquePack_Armour_Name",
            "UniquePack_Armour_Item",
            4
        ),
        Unique(
            "Item_Unique_NeckracePack",
            UNIQUE_RANDOM_NECKLACE_PACK_ID,
            "Icon_NecklaceSet1",
            "UniquePack_Necklace_Name",
            "UniquePack_Necklace_Item",
            5
        ),
        Unique(
            "Item_Unique_RingPack",
            UNIQUE_RANDOM_RING_PACK_ID,
            "Icon_RingSet1",
            "UniquePack_Ring_Name",
            "UniquePack_Ring_Item",
            6
        ),
        Legend("Item_Legend3", LEGEND_STATER_PACK_ID, 3, "1", "Icon_Sword3_1"),
        Legend("Item_Legend8", TIER8_LEGEND_PACK_ID, 8, "20", "Icon_Sword5_4"),
        Legend("Item_Legend13", TIER13_LEGEND_PACK_ID, 13, "40", "Icon_Sword8_7"),
        Keyed(
            "Item_SoulPack",
            SPECIAL_SOUL_PACK_ID,
            "Icon_Gems",
            "SpecialSoul_Title",
            nameof(Special_Soul_Buy_OK_Click),
            "SpecialSoulPack_180",
            "SpecialSoul_Name"
        ),
        Pack(
            "Item_PowerPack",
            PREMIUM_PACK_ID,
            "Icon_Necklace12",
            "PremiumPack_Title",
            nameof(PowerPack_Buy_OK_Click),
            "PremiumPack_Item",
            "PremiumPack_Dec1"
        ),
        Pack(
            "Item_FirstPack",
            FIRST_BUY_PACK_ID,
            "Potion_HP",
            "FirstPack_Title",
            nameof(FirstPack_Buy_OK_Click),
            "FirstPack_Item",
            "FirstPack_Dec1"
        ),
        Pack(
            "Item_DragonPack",
            DRAGON_PACK_ID,
            "Icon_Pet",
            "DragonPack_Title",
            nameof(DragonPack_Buy_OK_Click),
            "DragonPack_Item",
            "DragonPack_Dec1"
        ),
        Pack(
            "Item_EssencePack",
            ESSENCE_PACK_ID,
            "Icon_Stone109",
            "EssencePack_Title",
            nameof(EssencePack_Buy_OK_Click),
            "EssencePack_Item",
            "EssencePack_Dec1"
        ),
        Pack(
            "Item_BurningPack",
            BURNING_PACK2_ID,
            "Potion_Exp",
            "BurningPack_Title",
            nameof(Burning_Buy_OK_Click),
            "",
            "BurningPack2_Dec"
        ) with
        {
            Contents = texts => texts.Format("BurningPack_Item", "1,000,000"),
        },
        Pack(
            "Item_StaterPack",
            BASIC_PACK2_ID,
            "coin",
            "BasicPack_Title",
            nameof(StarterPack_Buy_OK_Click),
            "",
            "BasicPack_Dec1"
        ) with
        {
            Contents = texts => texts.Format("BasicPack_Item", "100,000"),
        },
        Pack(
            "Item_SkillPack",
            SKILL_PACK_ID,
            "Icon_SkillChange",
            "SkillPack_Title",
            nameof(SkillPack_Buy_OK_Click),
            "SkillPack_Item",
            "SkillPack_Dec1"
        ),
        Pack(
            "Item_PowerStonePack",
            POWERSTONE_PACK_ID,
            "Icon_Stone109",
            "PowerStonePack_Title",
            nameof(PowerStonePack_Buy_OK_Click),
            "",
            "PowerStonePack_Dec1"
        ) with
        {
            Contents = texts => texts.Format("PowerStonePack_Item", "1,000"),
        },
    ];
}
