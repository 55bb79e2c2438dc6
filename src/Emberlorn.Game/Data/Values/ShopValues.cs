/*
 * Adds purchase flags, treasure dot flags and offer times to DataMgr as extension properties.
 * Nothing is held here: a getter reads data.Store under a SaveKeys entry and a setter writes to
 * the same entry, so the store is the sole state. Two of the offer times go through OfferTime,
 * which fills an empty entry on the first read, while the essence pack's date falls back to the
 * clock without saving it.
 */
namespace Emberlorn.Game.Data;

/// <summary>What has been bought, and when the free offers come back.</summary>
static class ShopValues
{
    /// <summary>
    /// Callers write these as if they were DataMgr's own members, for example
    /// data.POWER_PACK_ISBUY, as long as this namespace is in scope.
    /// </summary>
    extension(DataMgr data)
    {
        public bool POWER_PACK_ISBUY
        {
            get => data.Store.Get(SaveKeys.PowerPack);
            set => data.Store.Set(SaveKeys.PowerPack, value);
        }

        public bool DRAGON_PACK_ISBUY
        {
            get => data.Store.Get(SaveKeys.DragonPack);
            set => data.Store.Set(SaveKeys.DragonPack, value);
        }

        public bool BURNING_PACK_ISBUY
        {
            get => data.Store.Get(SaveKeys.BurningPack);
            set => data.Store.Set(SaveKeys.BurningPack, value);
        }

        public bool LEGEND3_PACK_ISBUY
        {
            get => data.Store.Get(SaveKeys.Legend3Pack);
            set => data.Store.Set(SaveKeys.Legend3Pack, value);
        }

        public bool LEGEND8_PACK_ISBUY
        {
            get => data.Store.Get(SaveKeys.Legend8Pack);
            set => data.Store.Set(SaveKeys.Legend8Pack, value);
        }

        public bool LEGEND13_PACK_ISBUY
        {
            get => data.Store.Get(SaveKeys.Legend13Pack);
            set => data.Store.Set(SaveKeys.Legend13Pack, value);
        }

        public bool SOULS_PACK_ISBUY
        {
            get => data.Store.Get(SaveKeys.SoulsPack);
            set => data.Store.Set(SaveKeys.SoulsPack, value);
        }

        public bool STARTER_PACK_ISBUY
        {
            get => data.Store.Get(SaveKeys.StarterPack);
            set => data.Store.Set(SaveKeys.StarterPack, value);
        }

        public bool FIRST_PACK_ISBUY
        {
            get => data.Store.Get(SaveKeys.FirstPack);
            set => data.Store.Set(SaveKeys.FirstPack, value);
        }

        public bool SKILL_PACK_ISBUY
        {
            get => data.Store.Get(SaveKeys.SkillPack);
            set => data.Store.Set(SaveKeys.SkillPack, value);
        }

        public bool POWERSTONE_PACK_ISBUY
        {
            get => data.Store.Get(SaveKeys.PowerStonePack);
            set => data.Store.Set(SaveKeys.PowerStonePack, value);
        }

        public bool IS_FRIENDS_FULL_PACK_BUY
        {
            get => data.Store.Get(SaveKeys.FriendsFullPack);
            set => data.Store.Set(SaveKeys.FriendsFullPack, value);
        }

        public bool IS_BERSERKER_FULL_PACK_BUY
        {
            get => data.Store.Get(SaveKeys.BerserkerFullPack);
            set => data.Store.Set(SaveKeys.BerserkerFullPack, value);
        }

        /// <summary>A count, unlike the other packs' flags.</summary>
        public int ESSENCE_PACK_ISBUY
        {
            // The setter replaces the stored number and does not add to it. With 2 stored, writing
            // 1 leaves 1, so a caller that counts a purchase has to read first and write back the
            // sum.
            get => data.Store.Get(SaveKeys.EssencePacks);
            set => data.Store.Set(SaveKeys.EssencePacks, value);
        }

        public DateTime ESSENCE_PACK_LAST_DATE
        {
            // Until a date has been set, each read gives the clock's present reading and stores
            // nothing, so two early reads can differ. Only the setter fixes a date.
            get => data.Store.Get(SaveKeys.EssencePackLastDate) ?? data.Run.Clocks.Steady;
            set => data.Store.Set(SaveKeys.EssencePackLastDate, value);
        }

        public bool DiscountOfferShown
        {
            get => data.Store.Get(SaveKeys.DiscountOfferShown);
            set => data.Store.Set(SaveKeys.DiscountOfferShown, value);
        }

        /// <summary>True <em>hides</em> the dot on the hero panel's treasure tab.</summary>
        public bool Inven_RedDot_Treasure
        {
            get => data.Store.Get(SaveKeys.InvenTreasureSeen);
            set => data.Store.Set(SaveKeys.InvenTreasureSeen, value);
        }

        /// <summary>True <em>hides</em> the dot on the shop's treasure tab.</summary>
        public bool Shop_RedDot_Treasure
        {
            get => data.Store.Get(SaveKeys.ShopTreasureSeen);
            set => data.Store.Set(SaveKeys.ShopTreasureSeen, value);
        }

        // A point in time, not a span, in spite of its name. Reading it can write to the store,
        // because OfferTime saves a start time when there is none.
        public DateTime FreeGold_RemainTime
        {
            get => data.OfferTime(SaveKeys.FreeGoldTime);
            set => data.Store.Set(SaveKeys.FreeGoldTime, value);
        }

        public DateTime FreeSoul_RemainTime
        {
            get => data.OfferTime(SaveKeys.FreeSoulTime);
            // The value cannot be null, so once the entry is filled this property can move the
            // time but not return it to the unset state.
            set => data.Store.Set(SaveKeys.FreeSoulTime, value);
        }

        // Settles an offer's time on first use. If the first read comes at 10:00, then 10:00 is
        // saved, and a read at 10:05 still gives 10:00 unless a setter has changed it.
        DateTime OfferTime(Stored<DateTime?> offer)
        {
            if (data.Store.Get(offer) is null)
                data.Store.Set(offer, data.Run.Clocks.Steady);
            // The entry has been filled by now, so this only unwraps the nullable.
            return data.Store.Get(offer).GetValueOrDefault();
        }
    }
}
