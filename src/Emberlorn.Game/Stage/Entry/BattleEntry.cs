using Emberlorn.Game.Data;

namespace Emberlorn.Game.Stage;

/// <summary>What starting a battle and playing it again have in common, besides their stamina.</summary>
static class BattleEntry
{
    /// <summary>Four from the monsters and one from the boss.</summary>
    public const int MostDrops = 5;

    const int DungeonStages = 30000;

    extension(DataMgr data)
    {
        /// <summary>Whether every item list could take all that a stage may drop.</summary>
        public bool HasRoomForDrops =>
            SaveLists.Items.All(list => data.Lists.Get(list).Count + MostDrops <= DataMgr.INVEN_SLOT_MAX);

        public void ChooseDungeon(int number) =>
            (data.m_D_DungeonNum, data.STAGE_CURRENT) = (number, DungeonStages + number);
    }
}
