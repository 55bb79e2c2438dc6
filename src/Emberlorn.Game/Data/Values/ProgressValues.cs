namespace Emberlorn.Game.Data;

/// <summary>How far the hero of the current mode has come, and what he holds.</summary>
static class ProgressValues
{
    extension(DataMgr data)
    {
        /// <summary>Never negative, and at most <see cref="LongAmount.Max"/>.</summary>
        public long TOTAL_GOLD
        {
            get => Math.Abs(Math.Max(SaveKeys.Gold.Get(data.Store, data.Mode), -LongAmount.Max));
            set => SaveKeys.Gold.Set(data.Store, data.Mode, value);
        }

        public long EXP
        {
            get => SaveKeys.Exp.Get(data.Store, data.Mode);
            set => SaveKeys.Exp.Set(data.Store, data.Mode, value);
        }

        public int STAMINA
        {
            get => data.Store.Get(SaveKeys.Stamina);
            set => data.Store.Set(SaveKeys.Stamina, value);
        }

        public int MY_HP_POTION
        {
            get => data.Store.Get(SaveKeys.HpPotions);
            set => data.Store.Set(SaveKeys.HpPotions, value);
        }

        /// <summary>Progress through the lobby's story events.</summary>
        public int EVENT_PROGRESS
        {
            get => data.Store.Get(SaveKeys.EventProgress);
            set => data.Store.Set(SaveKeys.EventProgress, value);
        }

        /// <summary>The floor at which the next tower play starts.</summary>
        public int TOWER_FLOOR_RECORD
        {
            get => data.Store.Get(SaveKeys.TowerFloorRecord);
            set => data.Store.Set(SaveKeys.TowerFloorRecord, value);
        }

        /// <summary>The highest difficulty open, 1 to 5.</summary>
        public int STAGE_DIFFICILT
        {
            get => data.Store.Get(SaveKeys.StageDifficulty);
            set => data.Store.Set(SaveKeys.StageDifficulty, value);
        }

        /// <summary>The next campaign stage to clear at that difficulty.</summary>
        public int STAGE_RECORD
        {
            get => data.Store.Get(SaveKeys.StageRecord);
            set => data.Store.Set(SaveKeys.StageRecord, value);
        }

        /// <summary>The stage being played, or about to be.</summary>
        public int STAGE_CURRENT
        {
            get => data.Store.Get(SaveKeys.StageCurrent);
            set => data.Store.Set(SaveKeys.StageCurrent, value);
        }

        /// <summary>The campaign has been won at the highest difficulty.</summary>
        public bool STAGE_ALL_CLEAR
        {
            get => data.Store.Get(SaveKeys.StageAllClear);
            set => data.Store.Set(SaveKeys.StageAllClear, value);
        }

        public int D_DUNGEON_LEVEL
        {
            get => data.Store.Get(SaveKeys.DungeonLevel);
            set => data.Store.Set(SaveKeys.DungeonLevel, value);
        }
    }
}
