/*
 * Plays the game's modes from start to finish with a hero who is sure to win or sure to lose, and
 * checks what is left in the saved data. Enter prepares the data, clicks through the lobby and
 * waits for the battle; auto battle then fights it, and Leave clicks through the result panels
 * until the stage scene is left. The sanctuary skips the lobby and starts in battle. Outfit
 * decides between strong and weak, so a change in the game's balance can upset these tests.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.Stage;

/// <summary>Each mode from its entry to the way out, with nothing but clicks and a hero who is too strong or too weak.</summary>
public class EveryModeTests
{
    /// <summary>
    /// Button paths from the lobby into a mode, clicked in the order given.
    /// </summary>
    static readonly string[] Campaign = ["ButtonGroup/Start_Btn", "Start_Btn", "Btn_Start"];
    static readonly string[] Raid = ["DailyRaid_Btn", "Panel_DailyRaidOpen/Start_Btn"];
    static readonly string[] Dungeon = ["DarkDungeon_Btn", "Go_Btn"];
    static readonly string[] Tower = ["Tower_Btn", "GoTower_Btn"];

    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(false, false, 1)]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 5)]
    [InlineData(false, false, 5)]
    public void A_boss_stage(bool hardcore, bool strong, int difficulty)
    {
        using var game = Enter(
            Campaign,
            strong,
            data =>
            {
                data.IS_HARDCORE = hardcore;
                // Record and chosen stage are set alike, and the difficulties too, so the battle
                // is fought at the frontier and a win moves the record to 140.
                data.STAGE_RECORD = data.STAGE_CURRENT = 139;
                data.STAGE_DIFFICILT = data.CURRENT_STAGE_DIFFICILT = difficulty;
            }
        );

        Assert.Equal(strong, game.PlayByAutoBattle());
        Leave(game, "Hero_Status_Btn", "Btn_OK", "Btn_Main");

        Assert.Equal(hardcore && !strong, game.Data.IS_HARDCORE_DIE);
        Assert.Equal(strong ? 140 : 139, game.Data.STAGE_RECORD);
        Assert.Equal(strong, game.Data.Stars(139, difficulty) > 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_raid(bool strong)
    {
        using var game = Enter(Raid, strong);
        // Read after the entry, so the difference below is the battle's reward alone: one gem for
        // a win, none for a defeat.
        var gems = game.Data.TOTAL_GEM;

        Assert.Equal(strong, game.PlayByAutoBattle());
        Leave(game, "Next_Btn", "Exit_Btn");

        Assert.Equal(gems + (strong ? 1 : 0), game.Data.TOTAL_GEM);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dark_dungeon(bool strong)
    {
        // Level 2 leaves room in both directions. From level 1 a defeat could not lower the level,
        // because it never falls below 1.
        using var game = Enter(Dungeon, strong, data => data.D_DUNGEON_LEVEL = 2);

        Assert.Equal(strong, game.PlayByAutoBattle());
        Leave(game, "Hero_Status_Btn", "Btn_OK", "Btn_Main");

        // Sign reduces the change to its direction, so the test does not depend on how many levels
        // were gained.
        Assert.Equal(strong ? 1 : -1, Math.Sign(game.Data.D_DUNGEON_LEVEL - 2));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sanctuary(bool strong)
    {
        using var game = TestGame.InBattle(Battle.Sanctuary(level: 10), game => Outfit(game, strong));

        Assert.Equal(strong, game.PlayByAutoBattle());
        Leave(game, "OK_Btn", "Btn_Main");

        Assert.Equal(strong, game.Data.FriendPiece.Sum() > 0);
    }

    [Fact]
    public void The_tower_is_won_on_its_top_floor()
    {
        var top = 0;
        using var game = Enter(
            Tower,
            strong: true,
            data => data.TOWER_FLOOR_RECORD = top = data.Run.Get<TowerDungeonTableMgr>().Rows.Count
        );
        var gems = game.Data.TOTAL_GEM;

        game.StartAutoBattle();
        // Waits for the reward or a defeat, whichever comes first, so a lost fight does not use up
        // the full 600 seconds.
        game.WaitFor(() => game.Data.TOTAL_GEM > gems || game.GameMgr.IsOver, seconds: 600);
        game.ClickThrough(() => game.Scene.Name == SceneNames.Main, "Btn_GoMain", "Btn_Pause");

        // Winning the top floor pays 3 gems and must not push the record past the last floor.
        Assert.Equal((top, gems + 3), (game.Data.TOWER_FLOOR_RECORD, game.Data.TOTAL_GEM));
    }

    [Fact]
    public void The_tower_is_climbed_until_the_hero_falls()
    {
        using var game = Enter(Tower, strong: false);

        Assert.False(game.PlayByAutoBattle());
        var reached = game.Data.TOWER_FLOOR_RECORD;
        game.Click("Btn_RePlay", patience: 30);
        game.WaitForBattle();

        Assert.True(reached > 1);
        // A replay resumes at the floor where the hero fell, not at the first: a record of 4 must
        // read 4F.
        Assert.Equal($"{reached}F", game.TextOf("NowFloor/Label"));
    }

    static TestGame Enter(string[] buttons, bool strong, Action<DataMgr>? prepare = null)
    {
        var game = TestGame.InLobby(prepare: game =>
        {
            // Runs before the shared settings, so a test's own preparation cannot undo the outfit
            // or the finished potion tutorial.
            prepare?.Invoke(game.Data);
            game.Data.POTION_TUTORIAL = true;
            Outfit(game, strong);
        });
        foreach (var button in buttons)
        {
            game.Click(button);
            // Gives the panel opened by one click a second to appear before the next button is
            // sought.
            game.Play(1);
        }
        game.WaitForBattle();
        return game;
    }

    static void Outfit(TestGame game, bool strong)
    {
        // Both heroes are level 40; the level 100 set is the whole difference between winning and
        // losing.
        game.ReachLevel(40);
        if (strong)
            game.WearSet(UniqueSet.Inferno, level: 100);
    }

    /// <summary>Clicks whichever of the buttons shows, until one of them leads out of the battle.</summary>
    static void Leave(TestGame game, params string[] buttons)
    {
        // A click may only have queued the load, with the stage still the current scene. Checking
        // IsLoadPending keeps the loop from clicking again in that gap.
        while (!game.Scene.IsLoadPending && game.Scene.Name == SceneNames.Stage)
        {
            game.WaitFor(() => game.Scene.Name != SceneNames.Stage || buttons.Any(game.CanClick), seconds: 60);
            // The wait can also end because the scene has changed. None of the buttons need be
            // clickable then, and First would throw. When several can be clicked, the earliest in
            // the list wins.
            if (game.Scene.Name == SceneNames.Stage)
                game.Click(buttons.First(game.CanClick));
        }
    }
}
