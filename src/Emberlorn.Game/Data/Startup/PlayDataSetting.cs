/*
 * Writes starting values into the save at two moments. SetFirstData fills both modes, lists and
 * migration flags included, while HardCore_Rebirth_DataReset resets only part of the hardcore save
 * and swaps worn items for starting ones. Both go through RestartCampaign, which in turn uses
 * RestartStages; a migration calls the latter directly to reopen a won campaign.
 */
using System.Collections.Immutable;

namespace Emberlorn.Game.Data;

/// <summary>Writes the progress that a hero starts with: for a new player, and again at a hardcore rebirth.</summary>
static class PlayDataSetting
{
    public const int DefaultDropVibration = 4;

    const int StartingGems = 30;
    const int StartingStamina = 30;
    const int StartingPotions = 10;
    /// <summary>
    /// A floor, not a fixed amount: a hero reborn with 3 stamina gets 7, and one with 12 keeps 12.
    /// </summary>
    const int RebirthStamina = 7;

    /// <summary>
    /// These are set to the device's current time in both modes, so a boost's end does not lie
    /// ahead when a new player begins.
    /// </summary>
    static readonly ImmutableArray<Stored<DateTime?>> StartingTimes =
    [
        SaveKeys.RechargeStart,
        SaveKeys.ExpBoostEnd,
        SaveKeys.StaminaBoostEnd,
        SaveKeys.TimePotionEnd,
        SaveKeys.LegendPackageStart,
        SaveKeys.SpecialSoulStart,
        SaveKeys.BasicPackageStart,
        SaveKeys.BurningPackageStart,
        SaveKeys.PremiumPackageStart,
    ];

    /// <summary>
    /// A zero AppActionCount together with an empty nickname is what marks a new player, so the
    /// start-up writes these values again until one of them changes.
    /// </summary>
    static readonly ImmutableArray<Stored<int>> StartingZeros =
    [
        SaveKeys.AppActionCount,
        SaveKeys.PlayCount,
        SaveKeys.SpecialSoulBought,
        .. SaveKeys.TimedPackageFlags,
    ];

    extension(DataMgr data)
    {
        /// <summary>Writes a new player of both modes.</summary>
        public void SetFirstData()
        {
            var store = data.Store;
            data.TOTAL_GEM = StartingGems;
            data.POTION_TUTORIAL = false;
            data.USER_REVIEW = false;
            data.DROP_VIBRATION = DefaultDropVibration;
            store.Set(SaveKeys.FacebookLike, false);
            store.Set(SaveKeys.TwitterFollow, false);

            foreach (var mode in GameModes.Both)
            {
                var hardcore = mode == GameMode.Hardcore;
                data.RestartCampaign(mode);
                SaveKeys.Gold.Set(store, mode, 0);
                // Hardcore begins with full stamina but no potions; the normal mode gets 30
                // stamina and 10 potions.
                store.Set(SaveKeys.Stamina, mode, hardcore ? DataMgr.STAMINA_MAX : StartingStamina);
                store.Set(SaveKeys.HpPotions, mode, hardcore ? 0 : StartingPotions);
                store.Set(SaveKeys.TowerFloorRecord, mode, 1);
            }

            foreach (var number in StartingZeros)
                store.Set(number, 0);
            foreach (var time in StartingTimes)
                store.SetBoth(time, data.Run.Clocks.Device);
            foreach (var list in SaveLists.All)
                store.SetBoth(list.Text, list.StartingText);
            // The lists just written are already current. Without these flags the start-up, which
            // runs pending migrations right after this, would apply every step to a new save.
            Migrations.MarkAllDone(store);
        }

        /// <summary>Sends a dead hardcore hero back to the start. He loses what he wore, and keeps what he did not.</summary>
        public void HardCore_Rebirth_DataReset()
        {
            // Some calls below name the hardcore mode and others use the current one, so they
            // address the same save only while hardcore is being played.
            if (!data.IS_HARDCORE || !data.IS_HARDCORE_DIE)
                return;

            data.STAMINA = Math.Max(data.STAMINA, RebirthStamina);
            data.Run.Get<StaminaRechageMgr>().LAST_SAVE_TIME();
            data.RestartCampaign(GameMode.Hardcore);
            data.FriendReset();
            data.HERO_STATUS = SaveLists.StatPoints.StartingRows[0];
            data.Store.Set(SaveLists.Stars.Text, SaveLists.Stars.StartingText);
            // A worn sword with index 7 becomes the starting sword, still worn and still index 7,
            // so indexes stay unique. A worn ring yields no row, because the accessories have no
            // starting items. Unworn rows pass through unchanged.
            foreach (var list in SaveLists.Items)
                data.Lists.Set(list, data.Lists.Get(list).SelectMany(row => row.sKey ? Replacement(row, list) : [row]));
            // Slots repeat the numbers of the worn items, so this has to follow the replacement
            // above.
            data.Lists.RebuildSlots(GameMode.Hardcore);
        }

        /// <summary>Leaves the current mode with its first companion only.</summary>
        public void FriendReset()
        {
            data.Rosters[data.Mode] = new();
            data.SaveFriendData();
        }

        // Gold and potions are left alone here and set by SetFirstData itself, so a rebirth does
        // not reset them through this method.
        void RestartCampaign(GameMode mode)
        {
            SaveKeys.Exp.Set(data.Store, mode, 0);
            data.Store.Set(SaveKeys.EventProgress, mode, 0);
            data.Store.RestartStages(mode, difficulty: 1);
            data.ResetCurrentDifficulty(mode);
        }
    }

    /// <summary>
    /// The star list is not touched: callers that want the stars gone write it themselves, while
    /// the migration that restarts at the last difficulty keeps them.
    /// </summary>
    public static void RestartStages(this SaveStore store, GameMode mode, int difficulty)
    {
        store.Set(SaveKeys.StageRecord, mode, DataMgr.First_Stage_Index);
        store.Set(SaveKeys.StageCurrent, mode, DataMgr.First_Stage_Index);
        store.Set(SaveKeys.StageDifficulty, mode, difficulty);
        store.Set(SaveKeys.StageAllClear, mode, false);
    }

    /// <summary>The starting item of a worn item's slot, if that slot has one, under the worn item's index.</summary>
    static IEnumerable<CommonData> Replacement(CommonData worn, SaveList<CommonData> list) =>
        list
            .StartingRows.Where(fresh => fresh.slotNum == worn.slotNum)
            .Select(fresh => fresh with { index = worn.index });
}
