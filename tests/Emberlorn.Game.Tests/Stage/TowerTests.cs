/*
 * Plays tower battles in a headless game and checks what a cleared floor changes: the stored floor
 * record, the gems, the next wave of monsters and the summary shown on defeat. A test sets up a
 * game at a chosen floor, drives it by auto battle or by slaying enemies directly, then reads the
 * save data, the interface or the enemies. ClearFloor takes the game through one floor and relies
 * on the stage's m_Wait_NextFloor flag.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Monsters;
using Emberlorn.Game.Stage;
using Emberlorn.Tools.Driving;
using Emberlorn.Tools.Playtest;

namespace Emberlorn.Game.Tests.Stage;

public class TowerTests
{
    [Fact]
    public void A_new_hero_climbs_the_first_floor_by_auto_battle()
    {
        using var game = TestGame.InBattle(Battle.Tower());
        game.StartAutoBattle();

        game.WaitFor(() => game.TextOf("NowFloor/Label") == "2F", seconds: 200);

        game.WaitFor(() => game.Enemies.Any());
    }

    [Fact]
    public void A_floor_and_its_gems_are_stored_in_the_frame_that_clears_it()
    {
        using var game = TestGame.InBattle(Battle.Tower(floor: 3), game => game.Data.TOTAL_GEM = 0);

        ClearFloor(game);

        // No frame is played between the clear and the restart, so a save put off to a later frame
        // would be lost here. Clearing floor 3 stores 4 as the record.
        using var again = game.Restart();
        Assert.Equal((4, 3), (again.Data.TOWER_FLOOR_RECORD, again.Data.TOTAL_GEM));
    }

    [Fact]
    public void The_top_floor_repeats_and_pays_once()
    {
        using var game = TestGame.BeforeBattle();
        var top = game.Run.Get<TowerDungeonTableMgr>().Rows.Count;
        game.Data.TOTAL_GEM = 0;
        game.StartBattle(Battle.Tower(top)).WaitForBattle();

        ClearFloor(game);
        // With no floor above, the second clear is of the same floor: the record stays at top and
        // the gems stay at 3, yet the summary counts both climbs.
        ClearFloor(game);

        Assert.Equal((top, 3), (game.Data.TOWER_FLOOR_RECORD, game.Data.TOTAL_GEM));
        var summary = game.Run.Get<LocalizeMgr>().Format("TOWER_CLIMB_SUMMARY", 2, 3);
        game.LoseBattle();
        game.WaitFor(() => game.Shows("Panel_GameOver"));
        Assert.Equal(summary, game.TextOf("Panel_GameOver/Climb/Label_Climb"));
    }

    [Fact]
    public void A_floor_list_with_gaps_and_an_odd_count_sends_just_its_monsters_from_either_side_in_turn()
    {
        const string Table = "Data/TowerDungeonTable.csv";
        var header = TestGame.Content.ReadText(Table).Split('\n')[0];
        // The zeros are empty places. Sides alternate by monster and not by column: 101 enters at
        // 20, 102 at -14 and 104 at 20 again, whatever the gaps between them.
        var content = TestGame.Content.With(Table, $"{header}\n1,1,101,0,102,0,0,104,0,0,0,0,0,0\n");
        using var game = TestGame.InBattle(Battle.Tower(), setup: new() { Content = content });
        game.GameMgr.m_BattleStart = false;

        game.Play(20);

        Assert.Equal(
            [(101, 20f), (102, -14f), (104, 20f)],
            game.Enemies.Select(enemy => (enemy.Get<EnemyInfo>().m_MonIndex, enemy.LocalX))
        );
        game.Slay(game.Enemies);
        // Three monsters fill no even number of pairs, so this shows that the floor ends without
        // waiting for a fourth.
        game.WaitFor(() => game.StageMgr.m_Wait_NextFloor, seconds: 1);
    }

    [Fact]
    public void A_floor_cleared_after_the_hero_fell_does_not_count()
    {
        using var game = TestGame.InBattle(Battle.Tower());
        game.SlayUntil(() => game.Shows("Mob11"));

        game.LoseBattle();
        game.Slay(game.Enemies);
        game.Play(15);

        Assert.Equal(1, game.Data.TOWER_FLOOR_RECORD);
    }

    [Fact]
    public void Auto_battle_reaches_the_boar_chief_who_comes_last_from_the_left()
    {
        const int Floor = 47;
        using var game = TestGame.InBattle(Battle.Tower(Floor), prepare: new Kit(Floor).Equip);
        game.SlayUntil(() => game.Shows("Mob11"));
        var chief = game.Find("Mob11").Get<EnemyInfo>();
        Assert.Equal(972, chief.m_MonIndex);

        // From here his farthest blow reaches the hero from beyond where auto battle looks.
        game.Hero.Object.LocalX = 1.6f;
        game.StartAutoBattle();

        game.WaitFor(() => chief.HP < chief.MaxHP, seconds: 30);
    }

    [Theory]
    [InlineData(1, "st")]
    [InlineData(11, "th")]
    [InlineData(13, "th")]
    [InlineData(22, "nd")]
    [InlineData(93, "rd")]
    [InlineData(100, "th")]
    public void Floors_are_counted_in_English(int floor, string suffix) =>
        Assert.Equal(suffix, TowerFloors.Floor_Str(floor));

    /// <summary>
    /// The flag stays up for a while after a clear. Waiting for it to drop first keeps a second
    /// call from returning at once on the floor already cleared.
    /// </summary>
    static void ClearFloor(TestGame game)
    {
        var stage = game.StageMgr;
        game.WaitFor(() => !stage.m_Wait_NextFloor);
        game.SlayUntil(() => stage.m_Wait_NextFloor);
    }
}
