/*
 * Covers how a battle runs from its start to a win, and what the win does to the saved campaign.
 * The tests that need a running battle build their own game through TestGame.InBattle, drive it
 * with keys, auto battle or direct kills, and read the outcome from StageMgr, GameMgr and Data;
 * `using` tears the game down again. The rules for levels, records and raid states are called
 * directly with tables of inputs. Time passes only through calls such as Play, Press and WaitFor,
 * so their order and durations are part of what is tested.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Stage;
using Emberlorn.Tools.Driving;

namespace Emberlorn.Game.Tests.Stage;

public class CourseTests
{
    [Fact]
    public void A_new_hero_wins_the_first_stage_by_auto_battle_and_opens_the_second()
    {
        using var game = TestGame.InBattle(Battle.Stage(101));

        Assert.True(game.PlayByAutoBattle());
        game.WaitFor(() => game.Shows("Panel_StageClear"));

        // Stage 101 is where the record starts, so winning it must leave 102 as the next stage to
        // beat.
        Assert.Equal(102, game.Data.STAGE_RECORD);
        Assert.Equal(1, game.Data.PLAY_COUNT);
    }

    [Fact]
    public void An_archer_in_auto_battle_stands_to_shoot_and_so_clears_a_sector()
    {
        using var game = TestGame.InBattle(Battle.Stage(101), game => game.Data.HeroClass = HeroClass.Archer);
        game.StartAutoBattle();

        // PlayUntil reports false when its seconds run out, so an archer who keeps walking instead
        // of shooting fails here after 40 seconds.
        Assert.True(game.PlayUntil(() => game.StageMgr.m_NormalStage_NowSector == 2, seconds: 40));
    }

    [Fact]
    public void The_way_on_opens_only_when_the_sector_is_empty()
    {
        using var game = TestGame.InBattle(Battle.Stage(101));
        var (hero, end) = (game.GameMgr.m_Avatar, game.StageMgr.m_EndPoint);
        var last = game.Enemies.First();
        Assert.All(game.Enemies, enemy => Assert.InRange(enemy.LocalX, 10, end));

        game.Slay(game.Enemies.Skip(1));
        // The survivor goes far behind the hero, so that he can walk right for 8 seconds without
        // meeting it while the sector still counts as occupied.
        last.LocalX = -500;
        game.Press(Platform.Key.D, seconds: 8);
        // Eight seconds of walking must end at the sector's end point, give or take one unit: the
        // closed sector holds him there.
        Assert.InRange(hero.LocalX, end - 1, end + 1);
        Assert.False(game.Shows("GoNext"));

        game.Slay([last]);
        game.Play(0.6f);
        Assert.True(game.Shows("GoNext"));
        // The second sector begins 4 units past the old end and finishes at twice its value, so an
        // end of 45 would give a start of 49 and an end of 90.
        Assert.Equal((end + 4, 2 * end), (game.StageMgr.m_StartPoint, game.StageMgr.m_EndPoint));

        game.Press(Platform.Key.D, seconds: 1.2f);
        Assert.True(hero.LocalX > end + 4);
        Assert.False(game.Shows("GoNext"));
    }

    [Fact]
    public void A_boss_is_introduced_while_clock_and_fighters_wait()
    {
        using var game = TestGame.InBattle(Battle.Stage(103));
        game.MeetBoss();
        var clock = game.OfBattle<BattleClock>();
        var played = clock.m_PlayTime;

        game.Play(3.5f);
        // The comparison is exact on purpose: not a single frame of the introduction may be
        // counted as play time.
        Assert.Equal(played, clock.m_PlayTime);
        Assert.False(game.GameMgr.m_BattleStart || game.Shows("Button_Controll"));

        // Together with the 3.5 seconds above this makes 4.5, by which time the introduction must
        // be over and the controls back.
        game.Play(1);
        Assert.True(clock.m_PlayTime > played);
        Assert.True(game.GameMgr.m_BattleStart && game.CanClick("Button_Atk"));
    }

    [Fact]
    public void A_lone_boss_gets_nine_pairs_of_reinforcements_and_only_its_death_wins()
    {
        using var game = TestGame.InBattle(Battle.Stage(103));
        game.MeetBoss();
        game.Play(4.4f);
        // The flag has to be cleared after the introduction has had its 4.4 seconds, because the
        // end of the introduction switches it on.
        game.GameMgr.m_BattleStart = false;
        game.Slay(game.Scene.WithTag(Tags.Monster));

        var sides = new List<float>();
        // Each pass waits for the next monsters, notes on which side of the hero they stand and
        // slays them, which makes room for more. The loop ends once 10 seconds go by without a new
        // one.
        while (game.PlayUntil(() => game.Scene.WithTag(Tags.Monster).Any(), seconds: 10))
        {
            sides.AddRange(
                game.Scene.WithTag(Tags.Monster).Select(monster => monster.LocalX - game.GameMgr.m_Avatar.LocalX)
            );
            game.Slay(game.Scene.WithTag(Tags.Monster));
        }
        // Nine on each side, all more than 15 units away. One that appeared closer would be in
        // neither count and so fail the test.
        Assert.Equal((9, 9), (sides.Count(side => side > 15), sides.Count(side => side < -15)));
        Assert.False(game.StageMgr.IsWon);

        game.WinBattle();
        game.WaitFor(() => game.Shows("StageClear_Label/BossClear"));
    }

    /// <summary>
    /// The frontier is the pair of record stage and difficulty. Winning 105 at difficulty 2 moves
    /// it to 106, while an earlier stage or a lower difficulty leaves it alone. After stage 200 it
    /// wraps to 101 at the next difficulty, except at difficulty 5, where it stays and the
    /// all-clear flag is set.
    /// </summary>
    [Theory]
    [InlineData(105, 2, 105, 2, 106, 2, false)]
    [InlineData(104, 2, 105, 2, 105, 2, false)]
    [InlineData(105, 1, 105, 2, 105, 2, false)]
    [InlineData(200, 2, 200, 2, 101, 3, false)]
    [InlineData(200, 5, 200, 5, 200, 5, true)]
    public void Only_a_win_at_the_frontier_moves_it(
        int stage,
        int played,
        int record,
        int difficulty,
        int newRecord,
        int newDifficulty,
        bool allClear
    )
    {
        using var game = TestGame.BeforeBattle();
        var data = game.Data;
        (data.STAGE_RECORD, data.STAGE_DIFFICILT) = (record, difficulty);
        // AdvanceCampaign takes no arguments and works from the battle chosen in the data, so the
        // choice must be made before it is called.
        Battle.Stage(stage, played).Choose(data);

        data.AdvanceCampaign();

        Assert.Equal(
            (newRecord, newDifficulty, allClear),
            (data.STAGE_RECORD, data.STAGE_DIFFICILT, data.STAGE_ALL_CLEAR)
        );
    }

    /// <summary>
    /// The gain depends on damage as a share of maximum health, here 1000: 20 damage, or 2 percent,
    /// still gains 5 levels. Damage may exceed the maximum, as 5000 does, and the gain then stays
    /// at 0 rather than going negative.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(20, 5)]
    [InlineData(31, 1)]
    [InlineData(551, 0)]
    [InlineData(5000, 0)]
    public void An_easier_dungeon_win_gains_more_levels(long damage, int gain) =>
        Assert.Equal(gain, DungeonLevels.Gain(maxHp: 1000, damage));

    /// <summary>
    /// From level 5 a fall in sector 1 costs three levels, in sector 4 two, in sector 7 one and in
    /// sector 8 none. The last row shows the floor: 2 minus 3 would be -1, but level 1 is kept.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 2)]
    [InlineData(5, 4, 3)]
    [InlineData(5, 7, 4)]
    [InlineData(5, 8, 5)]
    [InlineData(2, 1, 1)]
    public void An_earlier_fall_loses_more_levels(int level, int sector, int left) =>
        Assert.Equal(left, DungeonLevels.AfterFall(level, sector));

    [Fact]
    public void A_dungeon_has_ten_sectors_and_an_untouched_hero_gains_ten_levels()
    {
        using var game = TestGame.InBattle(Battle.Dungeon(number: 1));

        game.WinBattle();
        game.WaitFor(() => game.Shows("Panel_StageClear"));

        Assert.Equal((10, 450), (game.StageMgr.m_NormalStage_NowSector, game.StageMgr.m_EndPoint));
        // The untouched hero gets the full gain of 10, which lifts the dungeon from level 1 to 11,
        // while the campaign record stays at 101.
        Assert.Equal((11, 101), (game.Data.D_DUNGEON_LEVEL, game.Data.STAGE_RECORD));
        Assert.Equal(0, game.OfBattle<BattleClock>().m_PlayTime);
    }

    [Fact]
    public void A_raid_and_a_sanctuary_end_on_their_own_panels_and_leave_the_campaign_alone()
    {
        foreach (
            var (battle, panel) in ((Battle, string)[])
                [(Battle.Raid(), "Panel_DailyRaidClear"), (Battle.Sanctuary(), "Panel_Sanctuary")]
        )
        {
            // Declared inside the loop, so the first game is disposed before the second one
            // starts.
            using var game = TestGame.InBattle(battle);
            game.WinBattle();
            game.WaitFor(() => game.Shows(panel));
            Assert.Equal(101, game.Data.STAGE_RECORD);
        }
    }

    /// <summary>
    /// An odd state n maps to 20000 + (n + 1) / 2, so 7 gives 20004. Even states give null, which
    /// is what keeps a raid from starting.
    /// </summary>
    [Fact]
    public void Only_the_odd_raid_states_have_a_stage() =>
        Assert.Equal(
            [null, 20001, null, 20002, null, 20003, null, 20004, null],
            Enumerable.Range(0, 9).Select(DailyRaid.StageOf)
        );

    [Fact]
    public void A_raid_between_two_windows_is_not_started()
    {
        // State 2 is even and has no stage. The start must therefore leave the player in the main
        // scene and not count as a play.
        using var game = TestGame.BeforeBattle().StartBattle(Battle.Raid(state: 2));

        Assert.Equal((SceneNames.Main, 0), (game.Scene.Name, game.Data.PLAY_COUNT));
    }
}
