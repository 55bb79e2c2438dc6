using System.Collections.Frozen;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Platform.Scenes;
using static Emberlorn.Game.Data.StoreProducts;

namespace Emberlorn.Game.Shop;

/// <summary>
/// The grants of paid products, on the shop's object: gem packs here, every other product by message to the screen that
/// owns its grant. A receiver grants in its handler, at once, and lowers the loading indicator.
/// </summary>
sealed class CashPurchases : GameComponent
{
    public const string PurchaseRecordKey = "Purchase_Record";

    // The receivers of grants, and the scene's panel that grants the companions' premium spin in the lobby.
    const string MainMenuMgr = "MainMenuMgr";
    const string MapSelectMgr = "MapSelectMgr";
    const string Panel_Sanctuary = "Panel_Sanctuary";

    const int FirstPackGems = 100;
    const int FirstPackPotions = 30;

    static readonly FrozenSet<string> SelfReporting =
    [
        DISCOUNT_TIER3_LEGEND_PACK_ID,
        DISCOUNT_PREMIUM_PACK_ID,
        LEGEND_STATER_PACK_ID,
        TIER8_LEGEND_PACK_ID,
        TIER13_LEGEND_PACK_ID,
        .. ProductPrice.UniqueSlots,
    ];

    static readonly FrozenSet<string> LimitedPacks =
    [
        BASIC_PACK2_ID,
        BURNING_PACK2_ID,
        PREMIUM_PACK_ID,
        SPECIAL_SOUL_PACK_ID,
        DRAGON_PACK_ID,
        ESSENCE_PACK_ID,
        SKILL_PACK_ID,
        POWERSTONE_PACK_ID,
    ];

    /// <summary>
    /// Grants a paid product in the scene that is open. Answers false, having changed nothing, when no receiver there
    /// took it: the purchase then waits for one.
    /// </summary>
    public bool CashPurChase_Success(string ProductID)
    {
        ReceiverBroke = false;
        if (!HasRoomFor(ProductID))
            return false;
        var delivered = ProductID switch
        {
            FIRST_BUY_PACK_ID => FirstBuyPack(),
            FRIEND_FUll_PACK_ID => Hand(MainMenuMgr, "Friend_Full_Package_Buy_Result"),
            WING201_PACK_ID => Hand(MainMenuMgr, "Wing201_Package_Buy_Result"),
            _ when SelfReporting.Contains(ProductID) => Hand(MainMenuMgr, GrantMessage(ProductID), ProductID),
            _ when LimitedPacks.Contains(ProductID) => Hand(MainMenuMgr, "Limited_Package_Buy_Result", ProductID)
                && Toast(),
            PREMIUMSPIN_PACK_ID => Hand(MainMenuMgr, "PremiumSpin_Buy_Result") && Toast(),
            PREMIUMSPIN_FRIEND_PACK_ID => Hand(
                Scene.Name == SceneNames.Main ? Panel_Sanctuary : MapSelectMgr,
                "PremiumSpin_Friend_Buy_Result"
            ) && Toast(),
            // The companions' panel tells what the unlock gave.
            _ when FriendOf(ProductID) is > 0 and var friend => Hand(
                Scene.Name == SceneNames.Main ? MainMenuMgr : MapSelectMgr,
                "Friend_Unlock_Buy_Result",
                friend
            ),
            _ => Currency(ProductID),
        };
        if (delivered)
        {
            Run.Settings.SetInt(PurchaseRecordKey, 1);
            Run.Settings.Flush();
            Object.Find<RemoveAdsOffer>()?.Close();
        }
        return delivered;
    }

    /// <summary>Whether the last grant was not taken because its receiver threw, rather than because none was open.</summary>
    public bool ReceiverBroke { get; private set; }

    /// <summary>Whether the pack's equipment fits in the pack, so that nothing paid for is turned away by a full list.</summary>
    public bool HasRoomFor(string productId) =>
        PackContents
            .EquipmentOf(productId)
            .GroupBy(item => DataMgr.Definition(item).Type)
            .All(list => DataMgr.GetHashTable(list.Key).Count + list.Count() <= DataMgr.INVEN_SLOT_MAX);

    /// <summary>The purchase did not go through.</summary>
    public void CashPurChase_Cancel_Retry(bool storeMissing = false)
    {
        Overlay.Show(storeMissing ? "Store_Unavailable" : "Try_Again");
        CloseBuyPopUp();
        Overlay.ShowLoading(false);
    }

    public void CashPurChase_Cancel_Fail()
    {
        Overlay.Show("Buy_Cancel");
        CloseBuyPopUp();
        Overlay.ShowLoading(false);
    }

    public void CashPurChase_ReInit_Retry()
    {
        Overlay.Show("Try_Again");
        Overlay.ShowLoading(false);
    }

    /// <summary>
    /// A paid purchase that could not be granted yet: it is granted when its receiver is open, or, for a pack whose
    /// equipment no longer fits, once the player has made room, which he is told.
    /// </summary>
    public void Waiting(string productId)
    {
        Overlay.Show(HasRoomFor(productId) ? "Buy_Waiting" : "Inven_Slot_Max_Full");
        CloseBuyPopUp();
        Overlay.ShowLoading(false);
    }

    static string GrantMessage(string productId) =>
        productId switch
        {
            DISCOUNT_TIER3_LEGEND_PACK_ID or DISCOUNT_PREMIUM_PACK_ID => "Discount_Package_Buy_Result",
            LEGEND_STATER_PACK_ID or TIER8_LEGEND_PACK_ID or TIER13_LEGEND_PACK_ID => "Legend_Package_Buy_Result",
            _ => "Unique_Package_Buy_Result",
        };

    // The lobby's pack grants take "first_buy_pack" where they are open; everywhere else it is granted here. One that
    // broke in the lobby is not granted here as well: all of it is taken back, to be delivered again.
    bool FirstBuyPack()
    {
        if (Scene.Name == SceneNames.Main && Hand(MainMenuMgr, "Limited_Package_Buy_Result", FIRST_BUY_PACK_ID))
            return Toast();
        if (ReceiverBroke)
            return false;
        DataMgr.TOTAL_GEM += FirstPackGems;
        DataMgr.MY_HP_POTION += FirstPackPotions;
        DataMgr.FIRST_PACK_ISBUY = true;
        Refresh();
        return Finish();
    }

    // The gem packs, and the two packs that no screen sells and that grant nothing.
    bool Currency(string productId)
    {
        DataMgr.TOTAL_GEM += GemsOf(productId);
        Refresh();
        return Finish();
    }

    void Refresh()
    {
        if (Scene.Name == SceneNames.MapSelect)
            Scene.Send(MapSelectMgr, "ItemCount_Reset");
        else if (Scene.Name == SceneNames.Main)
        {
            Scene.Send(MainMenuMgr, "SetStamina");
            Scene.Send(MainMenuMgr, "SetGem");
            Scene.Send(MainMenuMgr, "SetGold");
        }
    }

    bool Finish()
    {
        CloseBuyPopUp();
        Run.Settings.Flush();
        Toast();
        Overlay.ShowLoading(false);
        return true;
    }

    bool Toast()
    {
        Overlay.Show("Buy_Complete");
        return true;
    }

    /// <summary>Hands a grant to its receiver; answers whether one took it.</summary>
    bool Hand(string receiver, string message, object? argument = null)
    {
        if (Scene.Find(receiver) is not { } found)
            return false;
        var taken = found.TrySend(message, argument, out var failed);
        ReceiverBroke |= failed;
        return taken;
    }

    void CloseBuyPopUp()
    {
        foreach (var popUp in Object.FindAll<IBuyPopUp>())
            popUp.CloseBuyPopUp();
    }
}

/// <summary>A pop-up of the shop's object that asks before a purchase, and closes when the purchase ends.</summary>
interface IBuyPopUp
{
    void CloseBuyPopUp();
}
