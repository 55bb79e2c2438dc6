using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.LobbyHero;
using Emberlorn.Game.Shop;
using Emberlorn.Platform.Routines;
using static Emberlorn.Game.Data.StoreProducts;

namespace Emberlorn.Game.Shell;

/// <summary>
/// The lobby's grants of paid packs, which the shop's object hands over once the store has been paid. Each writes the
/// whole pack, its bought flag included, and flushes, inside the call that hands it over; only then does it tell the
/// player, so that a game killed at any moment after the payment has all of the pack or, unconfirmed, none of it.
/// </summary>
sealed class PackGrants : LobbyComponent
{
    const float Pause = 1;
    const float PetMessageDelay = 2;

    public IEnumerator<Wait> Legend_Package_Buy_Result(string ProductID) => Grant(ProductID, "CHECK_INVENTORY");

    public IEnumerator<Wait> Discount_Package_Buy_Result(string ProductID) =>
        Grant(ProductID, ProductID == DISCOUNT_PREMIUM_PACK_ID ? "Buy_Complete" : "CHECK_INVENTORY");

    /// <summary>The shop itself says "Buy_Complete" for these.</summary>
    public IEnumerator<Wait> Limited_Package_Buy_Result(string ProductID) => Grant(ProductID, message: null);

    public IEnumerator<Wait> Unique_Package_Buy_Result(string ProductID) => Grant(ProductID, "CHECK_INVENTORY");

    public IEnumerator<Wait> Friend_Full_Package_Buy_Result() => Grant(FRIEND_FUll_PACK_ID, "Buy_Complete");

    public IEnumerator<Wait> Wing201_Package_Buy_Result() => Grant(WING201_PACK_ID, "CHECK_INVENTORY");

    IEnumerator<Wait> Grant(string productId, string? message)
    {
        if (
            PackContents.Of(productId, Run.Get<GachaGenMgr>().GetSwordAtb(), Run.Random.Range(0, 100), UniqueGold()) is
            { } pack
        )
        {
            Write(pack);
            Retire(productId);
            Run.Settings.Flush();
        }

        Feature<CurrencyLabels>().SetAll();
        Feature<InventoryGrid>().CreateSlotObj(true);
        Feature<LimitedShop>().Refresh();
        Feature<DiscountOffer>().Refresh();
        Feature<FreeOffers>().Free_SoulnGold_Set();
        if (productId == FRIEND_FUll_PACK_ID)
        {
            // The pieces may ready companions to unlock or to level: the list and the companions' button say so.
            Feature<LobbyFriendPanel>().SetSancScrollview();
            Feature<LobbyFriends>().ShowReady();
        }
        if (message is not null)
            Overlay.Show(message);
        yield return Wait.Seconds(Pause);

        Overlay.ShowLoading(false);
        if (productId == DRAGON_PACK_ID)
        {
            yield return Wait.Seconds(PetMessageDelay);
            Overlay.Show("Pet_Level60");
        }
    }

    /// <summary>The bonus gold of a unique pack, reckoned as the pack is granted.</summary>
    long UniqueGold() => (long)PackContents.UniqueGoldShares * Feature<LimitedShop>().GetBasicGold();

    void Write(PackContents pack)
    {
        DataMgr.TOTAL_GEM += pack.Gems;
        DataMgr.TOTAL_GOLD += pack.Gold;
        DataMgr.MY_HP_POTION += pack.Potions;
        DataMgr.SKILL_CHANGE_COUPON += pack.Coupons;
        DataMgr.MY_KEY += pack.Keys;
        foreach (var (item, count) in pack.Items)
            DataMgr.AddMyList(item, addCnt: count);
        if (pack.ExpBoostDays > 0)
            Run.Get<PotionTimerMgr>().ExpPotionCnt(pack.ExpBoostDays);
        if (pack.StaminaBoostDays > 0)
            Run.Get<PotionTimerMgr>().Stmina24hCnt(pack.StaminaBoostDays);
        if (pack.GrowsPet)
            GrowPet();
        if (pack.Pieces.Length > 0)
        {
            for (var friend = 0; friend < pack.Pieces.Length; friend++)
                DataMgr.FriendPiece[friend] += pack.Pieces[friend];
            DataMgr.SaveFriendData();
        }
    }

    /// <summary>
    /// Hatches the egg and raises the pet to the pack's level, never past the last and never down, and ends any growth
    /// step under way: it would otherwise finish on top of the new level.
    /// </summary>
    void GrowPet()
    {
        var keeper = Scene.Find(Overlay.ObjectName)?.Find<PetKeeper>();
        if (DataMgr.PetState == PetState.egg)
        {
            if (keeper is not null)
                keeper.EggHatch();
            else
                DataMgr.PetState = PetState.pet;
        }
        DataMgr.PetLevel = Math.Clamp(
            Math.Max(DataMgr.PetLevel, PackContents.PetLevelOfDragonPack),
            1,
            DataMgr.PET_END_LEVEL
        );
        DataMgr.Store.Set(SaveKeys.PetGrowth, (int)PetGrowthState.before);
        keeper?.Pet_Awake();
        Scene.Find(Overlay.ObjectName)?.Find<PetPanels>()?.PetPanelRefresh();
    }

    /// <summary>Sets the flag that takes a pack off sale.</summary>
    void Retire(string productId)
    {
        switch (productId)
        {
            case LEGEND_STATER_PACK_ID or DISCOUNT_TIER3_LEGEND_PACK_ID:
                DataMgr.LEGEND3_PACK_ISBUY = true;
                break;
            case TIER8_LEGEND_PACK_ID:
                DataMgr.LEGEND8_PACK_ISBUY = true;
                break;
            case TIER13_LEGEND_PACK_ID:
                DataMgr.LEGEND13_PACK_ISBUY = true;
                break;
            case PREMIUM_PACK_ID or DISCOUNT_PREMIUM_PACK_ID:
                DataMgr.POWER_PACK_ISBUY = true;
                break;
            case BASIC_PACK2_ID:
                DataMgr.STARTER_PACK_ISBUY = true;
                break;
            case BURNING_PACK2_ID:
                DataMgr.BURNING_PACK_ISBUY = true;
                break;
            case SPECIAL_SOUL_PACK_ID:
                DataMgr.SOULS_PACK_ISBUY = true;
                break;
            case FIRST_BUY_PACK_ID:
                DataMgr.FIRST_PACK_ISBUY = true;
                break;
            case DRAGON_PACK_ID:
                DataMgr.DRAGON_PACK_ISBUY = true;
                break;
            case ESSENCE_PACK_ID:
                DataMgr.ESSENCE_PACK_ISBUY++;
                DataMgr.ESSENCE_PACK_LAST_DATE = Run.Clocks.Steady;
                break;
            case SKILL_PACK_ID:
                DataMgr.SKILL_PACK_ISBUY = true;
                break;
            case POWERSTONE_PACK_ID:
                DataMgr.POWERSTONE_PACK_ISBUY = true;
                break;
            case UNIQUE_BERSERKERSET_PACK_ID:
                DataMgr.IS_BERSERKER_FULL_PACK_BUY = true;
                break;
            case FRIEND_FUll_PACK_ID:
                DataMgr.IS_FRIENDS_FULL_PACK_BUY = true;
                break;
        }
    }
}
