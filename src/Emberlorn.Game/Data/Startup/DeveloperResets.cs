using System.Collections.Immutable;

namespace Emberlorn.Game.Data;

/// <summary>What the developer panel of a test build does to the save.</summary>
static class DeveloperResets
{
    static readonly TimeSpan Incubation = TimeSpan.FromDays(5);

    static readonly ImmutableArray<Stored<bool>> Switches =
    [
        SaveKeys.IsHardCore,
        SaveKeys.AutoPlay,
        SaveKeys.AutoSkill,
        SaveKeys.PowerPack,
        SaveKeys.DragonPack,
        SaveKeys.BurningPack,
        SaveKeys.Legend3Pack,
        SaveKeys.Legend8Pack,
        SaveKeys.Legend13Pack,
        SaveKeys.SoulsPack,
        SaveKeys.StarterPack,
        SaveKeys.FirstPack,
        SaveKeys.SkillPack,
        SaveKeys.PowerStonePack,
    ];

    extension(DataMgr data)
    {
        /// <summary>Resets to a new player who has no gems.</summary>
        public void TEST_SET()
        {
            data.SetFirstData();
            foreach (var flag in Switches)
                data.Store.Set(flag, false);
            data.TOTAL_GEM = 0;
            data.GACHA_TICKET_01_CNT = 0;
            data.GACHA_TICKET_12_CNT = 0;
            data.ESSENCE_PACK_ISBUY = 0;
            data.ESSENCE_PACK_LAST_DATE = data.Run.Clocks.Device;
            data.PetReset();
            data.FriendReset();
        }

        /// <summary>Counts everything up to a stage of a difficulty as cleared with all its stars.</summary>
        public void WantClear(int diff, int stageNum)
        {
            // The campaign's very last stage stays to be won.
            var cleared = diff == DataMgr.DIFFICULTY_MAX ? Math.Min(stageNum, DataMgr.Last_Stage_Index - 1) : stageNum;
            data.STAGE_RECORD = cleared + 1;
            data.STAGE_DIFFICILT = diff;
            data.Store.SetBoth(SaveKeys.StageAllClear, false);
            data.Lists.Set(SaveLists.Stars, SaveLists.Stars.StartingRows.Select(row => Cleared(row.sNum)));

            Stage_Record Cleared(int stage) =>
                Stage_Record.Of(stage, d => d < diff || (d == diff && stage <= cleared) ? DataMgr.STARS_MAX : 0);
        }

        /// <summary>Takes every treasure from both modes.</summary>
        public void TreasureDataSet() => data.Store.SetBoth(SaveLists.Treasures.Text, SaveLists.Treasures.StartingText);

        /// <summary>Puts the pet back into its egg.</summary>
        public void PetReset()
        {
            var now = data.Run.Clocks.Steady;
            data.PetState = PetState.egg;
            data.PetName = "";
            data.PetLevel = 1;
            data.Store.Set(SaveKeys.FirstPetName, DataMgr.PET_FIRST_NAME_NONE);
            data.Store.Set(SaveKeys.HatchTime, now + Incubation);
            data.Store.Set(SaveKeys.GrowthWaitTime, now);
            data.Store.Set(SaveKeys.AwakeningTime, now);
            data.Run.Get<Overlay>().ReloadPet();
        }
    }
}
