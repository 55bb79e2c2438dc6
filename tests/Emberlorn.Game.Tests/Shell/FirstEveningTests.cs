/*
 * Plays a new player's first session through the real buttons, from the logo to a cleared stage,
 * then restarts and compares. Progress condenses the saved state into one tuple, so a single
 * equality covers name, record, stars, stamina, experience, gold and items.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;

namespace Emberlorn.Game.Tests.Shell;

public class FirstEveningTests
{
    [Fact]
    public void A_new_player_gets_from_the_logo_to_a_cleared_stage_and_finds_it_all_there_after_a_restart()
    {
        using var game = TestGame.Launch();
        game.PlayOpening();
        Assert.False(game.Run.Get<TutorialDataMgr>().m_bTutorial);

        game.Click("ButtonGroup/Start_Btn");
        // Read before the stage is entered, since entering costs the one stamina point expected
        // below.
        var (stamina, gold) = (game.Data.STAMINA, game.Data.TOTAL_GOLD);
        game.Click("Btn_Group/Btn1");
        game.Click("Btn_Start");
        game.WaitForBattle();
        Assert.True(game.PlayByAutoBattle());

        game.ClickThrough(until: () => game.Scene.Name == SceneNames.Main, "Hero_Status_Btn", "Btn_OK", "Btn_Main");
        game.WaitForLobby();
        var earned = Progress(game.Data);
        // Clearing stage 101 moves the record on to 102.
        Assert.Equal(("Wren", 102, stamina - 1), (earned.Name, earned.Record, earned.Stamina));
        Assert.True(earned.Stars > 0 && earned.Exp > 0 && earned.Gold > gold);

        using var again = game.Restart();
        again.Click("Label_Start");
        again.WaitForLobby();
        again.Click("ButtonGroup/Start_Btn");
        again.WaitForScene(SceneNames.MapSelect);

        Assert.Equal(earned, Progress(again.Data));
        // Btn1 is the cleared stage, Btn2 the newly opened one, and Btn3 must stay shut.
        Assert.True(again.Shows("Btn1/StarBG/Star1") && again.CanClick("Btn2") && !again.CanClick("Btn3"));
    }

    static (string Name, int Record, int Stars, int Stamina, long Exp, long Gold, int Items) Progress(DataMgr data) =>
        (
            data.MY_NICKNAME,
            data.STAGE_RECORD,
            data.Stars(101, 1),
            data.STAMINA,
            data.EXP,
            data.TOTAL_GOLD,
            data.AllItems.Count()
        );
}
