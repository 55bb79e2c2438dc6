namespace Emberlorn.Game.Data;

/// <summary>
/// The stored values of the current mode under their save and load names, which older code and messages use. Each
/// only passes to the property of the same value.
/// </summary>
static class SavesAndLoads
{
    extension(DataMgr data)
    {
        public void SAVE_TOTAL_GOLD(long Val) => data.TOTAL_GOLD = Val;

        public long LOAD_GOLD() => data.TOTAL_GOLD;

        /// <summary>The 32-bit part of the gold alone, without the text that holds larger amounts.</summary>
        public int LOAD_TOTAL_GOLD() => data.Store.Get(SaveKeys.Gold.Small, data.Mode);

        public void SAVE_EXP(long Val) => data.EXP = Val;

        public long LOAD_EXP() => data.EXP;

        public void SAVE_STAMINA(int Val) => data.STAMINA = Val;

        public int LOAD_STAMINA() => data.STAMINA;

        public void SAVE_MY_HP_POTION(int Val) => data.MY_HP_POTION = Val;

        public int LOAD_MY_HP_POTION() => data.MY_HP_POTION;

        public void SAVE_EVENT_PROGRESS(int Val) => data.EVENT_PROGRESS = Val;

        public int LOAD_EVENT_PROGRESS() => data.EVENT_PROGRESS;

        public void SAVE_TOWER_FLOOR_RECORD(int Val) => data.TOWER_FLOOR_RECORD = Val;

        public int LOAD_TOWER_FLOOR_RECORD() => data.TOWER_FLOOR_RECORD;

        public void SAVE_STAGE_DIFFICILT(int Val) => data.STAGE_DIFFICILT = Val;

        public int LOAD_STAGE_DIFFICILT() => data.STAGE_DIFFICILT;

        public void SAVE_CURRENT_STAGE_DIFFICILT(int Val) => data.CURRENT_STAGE_DIFFICILT = Val;

        public int LOAD_CURRENT_STAGE_DIFFICILT() => data.CURRENT_STAGE_DIFFICILT;

        public void SAVE_STAGE_ALL_CLEAR(int Val) => data.STAGE_ALL_CLEAR = Val == 1;

        public int LOAD_STAGE_ALL_CLEAR() => data.STAGE_ALL_CLEAR ? 1 : 0;

        public void SAVE_STAGE_RECORD(int Val) => data.STAGE_RECORD = Val;

        public int LOAD_STAGE_RECORD() => data.STAGE_RECORD;

        public void SAVE_STAGE_CURRENT(int Val) => data.STAGE_CURRENT = Val;

        public int LOAD_STAGE_CURRENT() => data.STAGE_CURRENT;

        public void Set_D_DungeonLevel(int Val) => data.D_DUNGEON_LEVEL = Val;

        public int Get_D_DungeonLevel() => data.D_DUNGEON_LEVEL;

        /// <summary>1 in the hardcore mode, 0 in the normal one.</summary>
        public int m_IsHardCore => data.IS_HARDCORE ? 1 : 0;

        public bool m_IsTower => data.IS_TOWER;

        public bool m_IsDarkDungeon => data.IS_DARKDUNGEON;

        public bool m_IsSanctuary => data.IS_SANCTUARY;

        public bool m_IsPvP => data.IS_PVP;
    }
}
