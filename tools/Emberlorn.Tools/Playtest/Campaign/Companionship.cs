using Emberlorn.Game;
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Stage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>
/// What the campaign's player does for his companions: every few stages he plays the highest sanctuary level that
/// his portals open, and then spends on his companions every piece that he can.
/// </summary>
sealed class Companionship(TestGame game)
{
    /// <summary>He goes to the sanctuary once in so many stages.</summary>
    const int VisitEvery = 5;

    /// <summary>The most stamina that a sanctuary level costs.</summary>
    const int MostStamina = 4;

    /// <summary>Every button between the sanctuary's end and the lobby.</summary>
    static readonly string[] WayHome =
    [
        "User_Review_PopUp/Cancel_Btn",
        "Panel_Sanctuary/OK_Btn",
        "Btn_RePlay",
        "Btn_Main",
        "No_Btn",
        "Back_Btn",
    ];

    int visits;
    int pieces;
    int steps;

    DataMgr Data => game.Data;

    public void Tend(int stage)
    {
        if ((stage - DataMgr.First_Stage_Index) % VisitEvery == 0 && CanVisit)
        {
            pieces += VisitSanctuary();
            visits++;
        }
        steps += Grow();
    }

    public override string ToString()
    {
        var owned = FriendGrowth.All.Where(friend => Data.FriendLevel[friend] > 0).ToList();
        return $"{visits} sanctuary visits paid {pieces} pieces, spent on {steps} unlocks and levels: {owned.Count} companions at levels up to {owned.Max(friend => Data.FriendLevel[friend])}";
    }

    bool CanVisit =>
        game.Run.Get<SanctuaryLevels>().GetSancLevel_Max(Difficulty: 1) > 0
        && (Data.STAMINA >= MostStamina || game.Run.Get<StaminaGate>().IsFree);

    int VisitSanctuary()
    {
        var before = FriendGrowth.All.Sum(friend => Data.FriendPiece[friend] + Data.FriendLevel[friend]);
        game.Click("ButtonGroup/Start_Btn");
        game.WaitForScene(SceneNames.MapSelect);
        game.Click("Sanctuary_Btn");
        // The first visit tells the sanctuary's story, which he reads to its end.
        game.ClickThrough(until: () => game.CanClick("GoSanctuary_Btn"), "Btn_Skip");
        game.Click("GoSanctuary_Btn");
        game.WaitForBattle();
        Bout.Fight(game);
        game.ClickThrough(until: () => game.Scene.Name == SceneNames.Main, WayHome);
        game.WaitForLobby();
        SaveChecks.Check(game);
        return FriendGrowth.All.Sum(friend => Data.FriendPiece[friend] + Data.FriendLevel[friend]) - before;
    }

    /// <summary>Unlocks and levels, by clicks, every companion whose pieces are enough.</summary>
    int Grow()
    {
        var growth = game.Run.Get<FriendGrowth>();
        var grown = 0;
        foreach (var friend in FriendGrowth.All.Where(growth.CanGrow))
        {
            game.ChooseFriend(friend);
            while (growth.CanGrow(friend) && game.CanClick("Btn_Friend_01"))
            {
                game.Click("Btn_Friend_01");
                grown++;
            }
        }
        foreach (var close in (string[])["PopUp_Sel_Info/Close_Btn", "PopUp_Friend_List/Close_Btn"])
            if (game.CanClick(close))
                game.Click(close);
        return grown;
    }
}
