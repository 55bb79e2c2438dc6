using Emberlorn.Game;
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Stage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>
/// What the campaign's player does for his companions: every few stages he plays the highest sanctuary level that
/// his portals open (the second level, which pays only the first two companions, until the second has joined him), spins the companion wheel for his strongest companion whenever a video opens it, and then spends
/// on his companions every piece that he can. One who calls his companions into battle watches the video that awakens
/// them whenever they sleep.
/// </summary>
sealed class Companionship(TestGame game)
{
    /// <summary>He goes to the sanctuary once in so many stages.</summary>
    const int VisitEvery = 3;

    /// <summary>The companion that he saves his pieces for first; the sanctuary's level of his number pays him.</summary>
    const int SecondFriend = 2;

    /// <summary>The most stamina that a sanctuary level costs.</summary>
    const int MostStamina = 4;

    /// <summary>Every button between the sanctuary's end and the lobby.</summary>
    static readonly string[] WayHome =
    [
        .. CampaignPlayer.CoveringPopUps,
        "Panel_Sanctuary/OK_Btn",
        "Btn_Main",
        "Btn_RePlay",
        "No_Btn",
        "Back_Btn",
    ];

    int visits;
    int pieces;
    int steps;
    int spins;
    int awakenings;

    DataMgr Data => game.Data;

    public void Tend(int stage)
    {
        if ((stage - DataMgr.First_Stage_Index) % VisitEvery == 0 && CanVisit)
        {
            pieces += VisitSanctuary();
            visits++;
        }
        SpinTheWheel();
        steps += Grow();
    }

    /// <summary>Before a battle in which he will call them.</summary>
    public void Awaken()
    {
        if (Data.isFriendAwaken)
            return;
        game.ChooseFriend(Strongest);
        game.Click("Btn_Friend_02");
        game.WatchAdvertisement();
        if (!Data.isFriendAwaken)
            throw game.Failure("The video did not awaken the companions.");
        awakenings++;
        Close();
    }

    int Strongest => FriendGrowth.All.MaxBy(friend => (Data.FriendLevel[friend], -friend));

    /// <summary>The wheel's free spin, once its video is offered again.</summary>
    void SpinTheWheel()
    {
        var friend = Strongest;
        game.ChooseFriend(friend);
        var before = Data.FriendPiece[friend];
        game.Click("Btn_Friend_Gacha");
        game.Play(0.3f);
        if (game.Shows("Ad_Dialog/Close_Btn"))
        {
            game.WatchAdvertisement();
            game.Click($"{WheelLayout.Name}/Btn_Go");
            game.Click($"{WheelLayout.Name}/Free_Reward_Confirm_PopUp/OK_Btn", patience: 30);
            game.Click($"{WheelLayout.Name}/Close_Btn");
            if (Data.FriendPiece[friend] <= before)
                throw game.Failure("The companion wheel paid no pieces.");
            (spins, pieces) = (spins + 1, pieces + Data.FriendPiece[friend] - before);
        }
        Close();
    }

    public override string ToString()
    {
        var owned = FriendGrowth.All.Where(friend => Data.FriendLevel[friend] > 0).ToList();
        return $"{visits} sanctuary visits and {spins} wheel spins paid {pieces} pieces, spent on {steps} unlocks and levels: {owned.Count} companions at levels up to {owned.Max(friend => Data.FriendLevel[friend])}, awakened {awakenings} times, {game.Run.Get<SanctuaryLevels>().OpenPortalCnt(1)} portals open";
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
        // Until his second companion joins him he plays the level that pays only the first two.
        var panel = game.Find(MapSelectMgr.ObjectName).Get<SanctuaryPanel>();
        while (Data.FriendLevel[SecondFriend] == 0 && panel.m_SancIndex_Cur > SecondFriend)
            game.Click("Prev_Btn");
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
        Close();
        return grown;
    }

    void Close()
    {
        foreach (var close in (string[])["PopUp_Sel_Info/Close_Btn", "PopUp_Friend_List/Close_Btn"])
            if (game.CanClick(close))
                game.Click(close);
    }
}
