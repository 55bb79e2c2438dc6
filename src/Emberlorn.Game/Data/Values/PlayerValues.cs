/*
 * Gives DataMgr a property for each value that both modes share. Each passes straight to the store
 * under its entry in SaveKeys and caches nothing, so a write is seen by the next read.
 * Conversions, such as number to flag or to class, belong to the entry and not to the property.
 * None of these entries has a hardcore twin, which is what keeps them the same when the mode
 * changes.
 */
namespace Emberlorn.Game.Data;

/// <summary>What belongs to the player and is the same in both modes.</summary>
static class PlayerValues
{
    extension(DataMgr data)
    {
        public string MY_NICKNAME
        {
            // The key text behind this is MyAccountNo, although it holds the nickname; the account
            // id has an entry of its own.
            get => data.Store.Get(SaveKeys.Nickname);
            set => data.Store.Set(SaveKeys.Nickname, value);
        }

        /// <summary>Switches every progress value and list to its hardcore twin at once.</summary>
        public bool IS_HARDCORE
        {
            get => data.Store.Get(SaveKeys.IsHardCore);
            // Later reads of twinned values use the other mode's keys, so write back what was read
            // before the switch first.
            set => data.Store.Set(SaveKeys.IsHardCore, value);
        }

        /// <summary>Set from the hardcore hero's death until his rebirth.</summary>
        public bool IS_HARDCORE_DIE
        {
            get => data.Store.Get(SaveKeys.IsHardCoreDie);
            set => data.Store.Set(SaveKeys.IsHardCoreDie, value);
        }

        public HeroClass HeroClass
        {
            // A stored number other than the Archer's reads as Berserker.
            get => data.Store.Get(SaveKeys.Class);
            set => data.Store.Set(SaveKeys.Class, value);
        }

        /// <summary>The gems that the player knows as dark souls.</summary>
        public int TOTAL_GEM
        {
            // Unlike gold, one total serves both modes, so gems spent in hardcore are gone from
            // the normal mode too. Subtracting is a read and then a write: with 12 stored, taking
            // 5 reads 12 and stores 7.
            get => data.Store.Get(SaveKeys.Gems);
            set => data.Store.Set(SaveKeys.Gems, value);
        }

        public int MY_KEY
        {
            get => data.Store.Get(SaveKeys.TreasureKeys);
            set => data.Store.Set(SaveKeys.TreasureKeys, value);
        }

        public int GACHA_TICKET_01_CNT
        {
            get => data.Store.Get(SaveKeys.GachaTickets01);
            set => data.Store.Set(SaveKeys.GachaTickets01, value);
        }

        public int GACHA_TICKET_12_CNT
        {
            get => data.Store.Get(SaveKeys.GachaTickets12);
            set => data.Store.Set(SaveKeys.GachaTickets12, value);
        }

        public int SKILL_CHANGE_COUPON
        {
            get => data.Store.Get(SaveKeys.SkillChangeCoupons);
            set => data.Store.Set(SaveKeys.SkillChangeCoupons, value);
        }

        public int Premium_Spin_Coupon
        {
            get => data.Store.Get(SaveKeys.PremiumSpinCoupons);
            set => data.Store.Set(SaveKeys.PremiumSpinCoupons, value);
        }

        /// <summary>How often the lobby has opened.</summary>
        public int APP_ACTION_COUNT
        {
            get => data.Store.Get(SaveKeys.AppActionCount);
            set => data.Store.Set(SaveKeys.AppActionCount, value);
        }

        public int PLAY_COUNT
        {
            get => data.Store.Get(SaveKeys.PlayCount);
            set => data.Store.Set(SaveKeys.PlayCount, value);
        }

        public bool POTION_TUTORIAL
        {
            get => data.Store.Get(SaveKeys.PotionTutorial);
            set => data.Store.Set(SaveKeys.PotionTutorial, value);
        }

        public bool USER_REVIEW
        {
            get => data.Store.Get(SaveKeys.UserReview);
            set => data.Store.Set(SaveKeys.UserReview, value);
        }

        public bool GDPR_Check
        {
            get => data.Store.Get(SaveKeys.Consent);
            set => data.Store.Set(SaveKeys.Consent, value);
        }

        /// <summary>The tower's top floor has paid its gems.</summary>
        public bool LastFloorGetReward
        {
            // Has no twin, so once it is set in one mode it is set in the other as well.
            get => data.Store.Get(SaveKeys.LastFloorGetReward);
            set => data.Store.Set(SaveKeys.LastFloorGetReward, value);
        }

        /// <summary>Names the raid window played last.</summary>
        public string DailyRaidLast
        {
            get => data.Store.Get(SaveKeys.DailyRaidLast);
            set => data.Store.Set(SaveKeys.DailyRaidLast, value);
        }

        public bool IS_MaxLv150_UPDATE
        {
            // Marks a migration as run, so clearing it makes the save look as if that step were
            // still to come.
            get => data.Store.Get(SaveKeys.UpdateMaxLv150);
            set => data.Store.Set(SaveKeys.UpdateMaxLv150, value);
        }
    }
}
