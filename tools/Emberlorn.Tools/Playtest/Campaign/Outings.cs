using Emberlorn.Game;
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Stage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>
/// The lobby's side modes, which the campaign's player visits between stages by clicks: the daily raid whenever a
/// window is open that he has not played, with its video for a gem more; every few stages the tower, which he climbs
/// until he falls or has cleared a few floors (its top floor repeats for ever, so once that has paid he climbs no more);
/// and from the level that opens it, every few stages the dark dungeon. A
/// battle of theirs that stalls fails the campaign, as a stage's does.
/// </summary>
sealed class Outings(TestGame game)
{
    /// <summary>He climbs the tower once in so many stages.</summary>
    const int TowerEvery = 3;

    /// <summary>The most floors that he climbs at one visit, before he leaves by the pause menu.</summary>
    const int FloorsAtOnce = 8;

    /// <summary>He goes into the dark dungeon once in so many stages, once it is open.</summary>
    const int DungeonEvery = 4;

    const int DungeonFromLevel = 40;

    /// <summary>Every button between a side mode's end and the lobby.</summary>
    static readonly string[] WayHome =
    [
        .. CampaignPlayer.CoveringPopUps,
        "Buy_AlertPopUp/Cancel_Btn",
        "Btn_Skip",
        "No_Btn",
        "Hero_Status_Btn",
        "Next_Btn",
        "Exit_Btn",
        "LvUp_Btn",
        "Btn_OK",
        "Btn_Main",
        "Btn_GoMain",
    ];

    int raids;
    int raidsWon;
    int climbs;
    int floors;
    int dungeons;
    int dungeonsWon;
    int towerGems;
    int raidGems;
    int dungeonStones;

    DataMgr Data => game.Data;
    HeroCalculateMgr Hero => game.Run.Get<HeroCalculateMgr>();
    ItemDataMgr Items => game.Run.Get<ItemDataMgr>();
    StaminaGate Gate => game.Run.Get<StaminaGate>();

    /// <summary>Before the first attempt at a stage.</summary>
    public void Tend(int stage)
    {
        var since = stage - DataMgr.First_Stage_Index;
        Raid();
        if (since > 0 && since % TowerEvery == 0 && !TopPaid && Gate.CanPay(StaminaGate.StageCost))
            Climb();
        if (since % DungeonEvery == 1 && Hero.HeroLevel >= DungeonFromLevel && Gate.CanPay(StaminaGate.DungeonCost))
            Dungeon();
    }

    public override string ToString() =>
        $"{raidsWon} of {raids} raids won for {raidGems} gems; {climbs} climbs of the tower cleared {floors} floors for {towerGems} gems, up to floor {Data.TOWER_FLOOR_RECORD - 1}; {dungeonsWon} of {dungeons} dark dungeons won for {dungeonStones} power stones, to level {Data.D_DUNGEON_LEVEL}";

    /// <summary>The tower has nothing left to pay: its record stands at the top floor, which has paid its gems.</summary>
    bool TopPaid =>
        Data.TOWER_FLOOR_RECORD >= game.Run.Get<TowerDungeonTableMgr>().Rows.Count && Data.LastFloorGetReward;

    bool RaidOpen
    {
        get
        {
            var now = game.Run.Clocks.Steady;
            var state = RaidHours.StateAt(now);
            return DailyRaid.StageOf(state) is not null && Data.DailyRaidLast != DailyRaid.Mark(now, state);
        }
    }

    void Raid()
    {
        if (!RaidOpen)
            return;
        var gems = Data.TOTAL_GEM;
        game.Click("DailyRaid_Btn");
        game.Click("Panel_DailyRaidOpen/Start_Btn");
        game.WaitForBattle();
        var bout = Bout.Fight(game);
        game.ClickThrough(until: () => game.CanClick("Ad_Btn"), "User_Review_PopUp/Cancel_Btn", "No_Btn", "Next_Btn");
        game.Click("Ad_Btn");
        game.WatchAdvertisement();
        Home();
        (raids, raidsWon, raidGems) = (raids + 1, raidsWon + (bout.Won ? 1 : 0), raidGems + Data.TOTAL_GEM - gems);
    }

    void Climb()
    {
        var (gems, record) = (Data.TOTAL_GEM, Data.TOWER_FLOOR_RECORD);
        game.Click("Tower_Btn");
        game.Click("GoTower_Btn");
        game.WaitForBattle();
        if (Bout.Fight(game, goal: () => Data.TOWER_FLOOR_RECORD >= record + FloorsAtOnce || TopPaid).Won)
        {
            game.Click("Btn_Pause");
            game.Click("Btn_GoMain");
        }
        Home();
        climbs++;
        floors += Data.TOWER_FLOOR_RECORD - record;
        towerGems += Data.TOTAL_GEM - gems;
    }

    void Dungeon()
    {
        var (stones, level) = (Items.PowerStone_Count(), Data.D_DUNGEON_LEVEL);
        game.Click("DarkDungeon_Btn");
        game.Click("Go_Btn");
        game.WaitForBattle();
        Bout.Fight(game);
        Home();
        dungeons++;
        dungeonsWon += Data.D_DUNGEON_LEVEL > level ? 1 : 0;
        dungeonStones += Items.PowerStone_Count() - stones;
    }

    void Home()
    {
        game.ClickThrough(until: () => game.Scene.Name == SceneNames.Main, WayHome);
        game.WaitForLobby();
        SaveChecks.Check(game);
    }
}
