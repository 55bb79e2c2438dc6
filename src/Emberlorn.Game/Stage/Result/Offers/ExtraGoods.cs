/*
 * Reads the rows of the extra-bonus table: how a row is paid for, what it costs, how much it gives
 * and what it changes in the player's data. ItemKind picks the goods: the codes below 101 that
 * Grant lists are gold, potions, stamina and boosts, and from 101 up it is an item's index. Grant
 * neither checks nor charges, so callers go through HasRoom first and, for gold or gems, through
 * TryCharge.
 */
using System.Globalization;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform;
using Offer = Emberlorn.Game.Data.Tables.ExtraTableMgr.ExtraBonusInfo;

namespace Emberlorn.Game.Stage;

/// <summary>What an offer is paid with.</summary>
enum Tender
{
    /// <summary>
    /// TenderOf casts the table's number straight to this enum, so the order is part of the data
    /// format: 0, 1 and 2.
    /// </summary>
    Advertisement,
    Gold,
    Gems,
}

/// <summary>What the rows of the extra-bonus table cost and give.</summary>
sealed class ExtraGoods(Run run)
{
    const int Gold = 1;
    const int Potions = 10;
    const int Stamina = 20;
    const int StaminaBoost = 24;
    const int TimePotion = 30;
    const int ExpBoost = 40;
    const int FirstItem = 101;
    const int SharesPerTreasureLevel = 6;

    readonly DataMgr data = run.Get<DataMgr>();

    public static Tender TenderOf(Offer offer) => (Tender)offer.PriceTpye;

    /// <summary>
    /// Throws unless the text is a whole number, so callers look at TenderOf first and ask no price
    /// of an advertisement.
    /// </summary>
    public static int PriceOf(Offer offer) => int.Parse(offer.Price, CultureInfo.InvariantCulture);

    /// <summary>Items, and whatever is free, can be had only once.</summary>
    public static bool IsSingle(Offer offer) => TenderOf(offer) == Tender.Advertisement || offer.ItemKind >= FirstItem;

    /// <summary>How many it gives. Gold comes in shares of what the furthest stage's monsters carry.</summary>
    public long Count(Offer offer)
    {
        // Gold is told by its icon here but by ItemKind in Grant, so a gold row needs both to be
        // paid out in shares.
        if (offer.IconName != "ExtraGoods_Gold")
            return offer.Value;
        var level =
            TenderOf(offer) == Tender.Advertisement
                ? run.Get<TreasureDataMgr>().GetInfo(TreasureKind.BonusGold).level
                : 0;
        // With a value of 10 and a treasure level of 2, an advertisement gives 10 + 6 × 2 = 22
        // shares, which is 1,100 at a basic gold of 50. When paid for, the same row gives 10
        // shares. The cast comes before the product, so the product is computed as a long.
        return (long)run.Get<MonStatusCalculateMgr>().StageRecord_BasicGold
            * (offer.Value + SharesPerTreasureLevel * level);
    }

    /// <summary>
    /// Stones and everything below FirstItem take up no slot. Any other item needs its type's list
    /// to be below the limit; a list exactly at the limit is full.
    /// </summary>
    public bool HasRoom(Offer offer) =>
        offer.ItemKind < FirstItem
        || ItemIds.IsStone(offer.ItemKind)
        || data.GetHashTable(data.Definition(offer.ItemKind).Type).Count < DataMgr.INVEN_SLOT_MAX;

    public long Balance(Tender tender) => tender == Tender.Gems ? data.TOTAL_GEM : data.TOTAL_GOLD;

    public bool TryCharge(Offer offer)
    {
        var (tender, price) = (TenderOf(offer), PriceOf(offer));
        // A balance equal to the price is enough. On false nothing has been taken.
        if (Balance(tender) < price)
            return false;
        if (tender == Tender.Gems)
            data.TOTAL_GEM -= price;
        else
            data.TOTAL_GOLD -= price;
        return true;
    }

    public void Grant(Offer offer)
    {
        var boosts = run.Get<PotionTimerMgr>();
        // A kind below FirstItem that has no case of its own gives nothing and raises no error.
        switch (offer.ItemKind)
        {
            case Gold:
                data.TOTAL_GOLD += Count(offer);
                break;
            case Potions:
                data.MY_HP_POTION += offer.Value;
                break;
            case Stamina:
                data.STAMINA += offer.Value;
                break;
            case StaminaBoost:
                boosts.Stmina24hCnt(offer.Value);
                break;
            case TimePotion:
                boosts.TimePotionCnt(offer.Value);
                break;
            case ExpBoost:
                boosts.ExpPotionCnt(offer.Value);
                break;
            case >= FirstItem:
                data.AddMyList(offer.ItemKind, addCnt: offer.Value);
                break;
        }
    }
}
