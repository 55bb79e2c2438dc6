/*
 * Plays whole battles from the first kill to the scene after the results, so that payment, buttons
 * and scene changes are tested together. The rows name the mode, the outcome, the buttons to press
 * in order, the scene they lead to and whether experience is paid. The experience ledger gives the
 * expected sum, because real kills earn amounts that the test cannot know beforehand.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Monsters;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.Stage.Result;

/// <summary>Each mode is fought with real kills, and left by the buttons that a player would press.</summary>
public class RoundTripTests
{
    const string ClearButtons = "Btn_OK Frame_Btn/Btn_Main";
    const string DefeatButtons = "Panel_EXTRA_BONUS/Close_Btn Panel_GameOver/Btn_Main";
    const string RaidButtons = "Next_Btn Exit_Btn";

    /// <summary>
    /// Raids pay no experience either way, and a sanctuary pays none when it is won but does when
    /// it is lost.
    /// </summary>
    [Theory]
    [InlineData("campaign", true, "Btn_OK Btn_Next", SceneNames.MapSelect, true)]
    [InlineData("campaign", false, DefeatButtons, SceneNames.Main, true)]
    [InlineData("hardcore", true, ClearButtons, SceneNames.Main, true)]
    [InlineData("hardcore", false, "Panel_GameOver_HardCore/Btn_Main", SceneNames.Main, true)]
    [InlineData("dungeon", true, ClearButtons, SceneNames.Main, true)]
    [InlineData("dungeon", false, DefeatButtons, SceneNames.Main, true)]
    [InlineData("sanctuary", true, "Panel_Sanctuary/OK_Btn", SceneNames.MapSelect, false)]
    [InlineData("sanctuary", false, DefeatButtons, SceneNames.Main, true)]
    [InlineData("raid", true, RaidButtons, SceneNames.Main, false)]
    [InlineData("raid", false, RaidButtons, SceneNames.Main, false)]
    [InlineData("tower", false, DefeatButtons, SceneNames.Main, true)]
    public void A_battle_is_left_with_what_its_kills_earned(
        string mode,
        bool won,
        string buttons,
        string scene,
        bool paysExp
    )
    {
        var battle = mode switch
        {
            "dungeon" => Battle.Dungeon(),
            "sanctuary" => Battle.Sanctuary(),
            "raid" => Battle.Raid(),
            "tower" => Battle.Tower(),
            _ => Battle.Stage(101),
        };
        // Campaign and hardcore fight the same stage 101. The flag set here is what makes the
        // difference.
        using var game = TestGame.InBattle(battle, game => game.Data.IS_HARDCORE = mode == "hardcore");
        var ledger = game.Run.Get<ExpCalculator>();
        var items = Count(game.Data);

        // A defeat needs at least one kill first; otherwise it would have no experience to show.
        game.SlayUntil(() => won ? game.StageMgr.IsWon : ledger.GetTotalMonsterExp() > 0);
        if (!won)
            game.LoseBattle();
        foreach (var button in buttons.Split(' '))
        {
            // After a win the hero status may come before the expected button. It is pressed away
            // when it appears, so the rows need not list it.
            game.WaitFor(() => game.CanClick(button) || game.CanClick("Hero_Status_Btn"));
            if (game.CanClick("Hero_Status_Btn"))
                game.Click("Hero_Status_Btn");
            game.Click(button);
        }
        game.WaitForScene(scene);
        // Leaves time for a late or second payment to show up before the totals are compared.
        game.Play(3);

        // Drops are expected after a win in a mode that pays experience. A defeat must leave the
        // number of items unchanged.
        var drops = won && paysExp ? game.Run.Get<DropItemCalculateMgr>().GetItem.Count : 0;
        Assert.Equal((paysExp ? ledger.GetTotalMonsterExp() : 0, items + drops), (game.Data.EXP, Count(game.Data)));
    }

    /// <summary>
    /// Drops can be items or stones, which are stored apart, so both are added up to match the
    /// ledger's list.
    /// </summary>
    static int Count(DataMgr data) => data.AllItems.Count() + data.NOW_STONE_HASHTABLE.Sum(row => row.Count);
}
