namespace Emberlorn.Game.Data;

/// <summary>The save lists of the current mode. Rows never change: a list is saved whole, with its changed rows replaced.</summary>
static class ListValues
{
    extension(DataMgr data)
    {
        public IReadOnlyList<CommonData> NOW_SWORD_STATUS_HASHTABLE => data.Lists.Get(SaveLists.Swords);
        public IReadOnlyList<CommonData> NOW_EQUIP_STATUS_HASHTABLE => data.Lists.Get(SaveLists.Armour);
        public IReadOnlyList<CommonData> NOW_ACC_STATUS_HASHTABLE => data.Lists.Get(SaveLists.Accessories);
        public IReadOnlyList<InstallList> NOW_LIST_HEROSLOT_HASHTABLE => data.Lists.Get(SaveLists.Slots);
        public IReadOnlyList<Stage_Record> NOW_STAGE_DIFFICILT_RECORD_HASHTABLE => data.Lists.Get(SaveLists.Stars);
        public IReadOnlyList<StoneList> NOW_STONE_HASHTABLE => data.Lists.Get(SaveLists.Stones);
        public IReadOnlyList<Treasure> NOW_TREASURE_HASHTABLE => data.Lists.Get(SaveLists.Treasures);

        public HeroBK HERO_STATUS
        {
            get =>
                data.Lists.Get(SaveLists.StatPoints) is [var points, ..]
                    ? points
                    : SaveLists.StatPoints.StartingRows[0];
            set => data.Lists.Set(SaveLists.StatPoints, [value]);
        }

        /// <summary>The item list 1, 2 or 3; empty for any other number.</summary>
        public IReadOnlyList<CommonData> GetHashTable(int listNum) =>
            ItemList(listNum) is { } list ? data.Lists.Get(list) : [];

        /// <summary>Replaces the item list 1, 2 or 3; does nothing for any other number.</summary>
        public void SaveXml(IEnumerable<CommonData> items, int listNum)
        {
            if (ItemList(listNum) is { } list)
                data.Lists.Set(list, items);
        }

        public void SaveXml(IEnumerable<InstallList> slots) => data.Lists.Set(SaveLists.Slots, slots);

        public void SaveXml(IEnumerable<StoneList> stones) => data.Lists.Set(SaveLists.Stones, stones);

        public void SaveXml(IEnumerable<Treasure> treasures) => data.Lists.Set(SaveLists.Treasures, treasures);

        /// <summary>Records the stars of a clear at the difficulty being played, unless the stage has more already.</summary>
        public void SetStage_Record(int stageNum, int stars)
        {
            var played = data.CURRENT_STAGE_DIFFICILT;
            data.Lists.Set(
                SaveLists.Stars,
                data.NOW_STAGE_DIFFICILT_RECORD_HASHTABLE.Select(row => row.sNum == stageNum ? Raised(row) : row)
            );

            Stage_Record Raised(Stage_Record row) =>
                Stage_Record.Of(
                    stageNum,
                    difficulty => Math.Max(row.Rank(difficulty), difficulty == played ? stars : 0)
                );
        }

        /// <summary>The best stars won on a stage at a difficulty.</summary>
        public int Stars(int stageNum, int difficulty) =>
            data.NOW_STAGE_DIFFICILT_RECORD_HASHTABLE.FirstOrDefault(row => row.sNum == stageNum)?.Rank(difficulty)
            ?? 0;

        /// <summary>How many stages have all their stars at a difficulty; each opens one portal of the sanctuary.</summary>
        public int OpenPortalCnt(int difficulty) =>
            data.NOW_STAGE_DIFFICILT_RECORD_HASHTABLE.Count(row => row.Rank(difficulty) == DataMgr.STARS_MAX);
    }

    static SaveList<CommonData>? ItemList(int listNum) => SaveLists.Items.ElementAtOrDefault(listNum - 1);
}
