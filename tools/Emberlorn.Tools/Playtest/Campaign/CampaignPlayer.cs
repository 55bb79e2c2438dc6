using Emberlorn.Game;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Stage;
using Emberlorn.Platform.Widgets;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Tools.Playtest;

/// <summary>A new player who takes on the Normal campaign by clicks and auto battle alone.</summary>
sealed class CampaignPlayer
{
    /// <summary>After a defeat he replays a stage up to so many back, one further for each defeat in a row.</summary>
    const int FurthestRetreat = 3;

    static readonly TimeSpan Break = TimeSpan.FromHours(5);

    /// <summary>Every button on the way from a battle's end to the lobby, those of pop-ups first.</summary>
    static readonly string[] WayHome =
    [
        "User_Review_PopUp/Cancel_Btn",
        "Btn_Skip",
        "No_Btn",
        "Hero_Status_Btn",
        "Install_Btn",
        "Exit_Btn",
        "LvUp_Btn",
        "Btn_OK",
        "Btn_Main",
    ];

    readonly TestGame game;

    /// <summary>Plays from the logo to the lobby.</summary>
    public CampaignPlayer(long seed, HeroClass heroClass)
    {
        game = TestGame.Launch(new() { Seed = seed });
        game.PlayOpening();
        if (Data.HeroClass != heroClass)
            game.Click("ClassChange_Btn");
    }

    DataMgr Data => game.Data;

    /// <summary>What he has done for his companions.</summary>
    public Companionship Companions => field ??= new(game);

    /// <summary>What he has done for his pet, and with the daily wheel.</summary>
    public Pethood Pet => field ??= new(game);
    HeroCalculateMgr Hero => game.Run.Get<HeroCalculateMgr>();

    /// <summary>Tries the next stage until it falls, or until he has spent all the attempts that he has patience for.</summary>
    public StageRecord Conquer(int stage, int patience)
    {
        Companions.Tend(stage);
        Pet.Tend();
        var attempts = 0;
        for (var defeats = 0; ; defeats++)
        {
            var (level, damage, toughness) = Prepare();
            var bout = Play(stage);
            if (++attempts >= patience || bout.Won)
                return new(stage, attempts, level, damage, toughness, bout);

            Prepare();
            Play(Math.Max(DataMgr.First_Stage_Index, stage - 1 - defeats % FurthestRetreat));
            attempts++;
        }
    }

    (int Level, float Damage, float Toughness) Prepare()
    {
        new Outfitter(game).PutInOrder();
        if (Data.STAMINA < StaminaGate.StageCost)
        {
            game.Clock.Advance(Break);
            game.WaitFor(() => Data.STAMINA >= StaminaGate.StageCost);
        }
        return (Hero.HeroLevel, Hero.m_Calcul_Main_Damage, Hero.m_Calcul_Main_Toughness);
    }

    Bout Play(int stage)
    {
        game.Click("ButtonGroup/Start_Btn");
        game.WaitForScene(SceneNames.MapSelect);
        var (map, stop) = Math.DivRem(stage - DataMgr.First_Stage_Index, MapSelectMgr.StagesPerMap);
        if (!game.Shows(MapSelectLayout.MapName(map + 1)))
            game.Click("Btn_Prev");
        game.Click($"{MapSelectLayout.MapName(map + 1)}/Btn_Group/Btn{stop + 1}");
        game.Click("Btn_Start");
        game.WaitForBattle();
        var bout = Bout.Fight(game);

        if (game.StageMgr.IsPowerUp_Tutorial)
            OpenTheGift();
        game.ClickThrough(until: () => game.Scene.Name == SceneNames.Main, WayHome);
        Pet.Arrive();
        SaveChecks.Check(game);
        return bout;
    }

    /// <summary>The lesson about equipment leaves one reward as all that can be clicked.</summary>
    void OpenTheGift()
    {
        game.ClickThrough(until: () => game.Shows("GlowSelect"), "Hero_Status_Btn");
        game.Click(game.OfBattle<RewardScreen>().Icons.Single(icon => icon.Object.Clickable).Object.Name);
    }
}
