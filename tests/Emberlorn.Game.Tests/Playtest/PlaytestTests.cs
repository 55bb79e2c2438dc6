/*
 * Exercises the simulated campaign and the automatic player that works a real game. The first
 * tests pin down determinism: a campaign or sweep battle depends on its seed. The curve test feeds
 * hand-made records to CampaignCurve and reads its faults. The others start a TestGame, steer its
 * monsters, often through the Stepped event, and let Outings, Bout or auto battle play; where no
 * enemy can be reached, the run must end in a PlayException.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Monsters;
using Emberlorn.Tools.Playtest;

namespace Emberlorn.Game.Tests.Playtest;

[Slow]
public class PlaytestTests
{
    [Fact]
    public void The_same_seed_gives_the_same_campaign_and_another_seed_another()
    {
        // AsOrdered keeps the parallel results in seed order, so entries 0 and 1 are the two runs
        // of seed 7 and entry 2 is seed 8.
        var curves = ((long[])[7, 7, 8])
            .AsParallel()
            .AsOrdered()
            .Select(seed => CampaignCurve.Play(seed, HeroClass.Berserker, lastStage: 103).Stages)
            .ToList();

        Assert.Equal(curves[0], curves[1]);
        Assert.NotEqual(curves[0], curves[2]);
    }

    [Fact]
    public void The_same_seed_gives_the_same_battle_of_the_sweep()
    {
        var challenge = Sweep.Challenges.Single(challenge => challenge.Name == "stage/3/103");

        Assert.Equal(challenge.Play(7, HeroClass.Archer), challenge.Play(7, HeroClass.Archer));
    }

    /// <summary>
    /// Each failing row breaks one target. With stage 150 at 12 attempts the total is 5 + 94 + 12 =
    /// 111, inside 110 to 300; 9 attempts give 108, and 4 on each stage after 105 give 385. Twelve
    /// attempts pass at stage 150 but not at 105.
    /// </summary>
    [Theory]
    [InlineData(150, 1, 12, 60, null)]
    [InlineData(150, 1, 13, 60, "Stage 150 took 13")]
    [InlineData(150, 1, 16, 60, "Stage 150 took 16")]
    [InlineData(105, 1, 12, 60, "Stage 105 took 12")]
    [InlineData(150, 1, 9, 60, "110 to 300 attempts")]
    [InlineData(150, 4, 4, 60, "110 to 300 attempts")]
    [InlineData(150, 1, 12, 39, "40 to 150 s")]
    [InlineData(150, 1, 12, 151, "40 to 150 s")]
    public void A_curve_is_held_to_its_targets(int hardest, int usually, int atHardest, int seconds, string? fault)
    {
        // The hardest stage is tested first, or stage 105 would get the single attempt of the
        // opening stages.
        var curve = new CampaignCurve([
            .. from stage in Enumerable.Range(101, 100)
            let attempts = stage == hardest ? atHardest
            : stage <= 105 ? 1
            : usually
            select new StageRecord(stage, attempts, 1, 1, 1, new(Won: true, seconds, Health: 1)),
        ]);

        if (fault is null)
            Assert.Empty(curve.Faults);
        else
            Assert.Contains(fault, Assert.Single(curve.Faults));
    }

    [Fact]
    public void Auto_battle_draws_in_a_tower_boss_who_casts_from_beyond_the_floor()
    {
        const int GolemMagician = 1020;
        using var game = TestGame.InBattle(Battle.Tower(), prepare: new Kit(50).Equip);
        for (var second = 0; second < 30; second++)
        {
            game.ClearField(heroX: -3.4f);
            game.Play(1);
        }
        // The boss stands 8.4 to the left of the x given for the hero, so he loses health only if
        // auto battle closes that gap.
        var boss = game.StageMgr.Spawn(GolemMagician, new(-11.8f, 0, 0)).Get<EnemyInfo>();

        game.StartAutoBattle();

        game.WaitFor(() => boss.HP < boss.MaxHP);
    }

    [Fact]
    public void A_tower_climb_that_stalls_fails_the_campaign()
    {
        using var game = TestGame.InLobby();
        // Enemies are put back at every step, so walking never closes the distance, and only in
        // the tower, so that ordinary stages still play out.
        game.Stepped += () =>
        {
            if (game.Scene.Name == SceneNames.Tower)
                foreach (var enemy in game.Enemies)
                    enemy.LocalX = 1000;
        };

        var failure = Assert.Throws<PlayException>(() => new Outings(game).Tend(DataMgr.First_Stage_Index + 3));

        Assert.Contains("Stalled", failure.Message);
        Assert.Contains("scene Tower", failure.Message);
    }

    [Fact]
    public void A_climb_leaves_the_tower_once_its_top_floor_has_paid_and_climbs_it_no_more()
    {
        using var game = TestGame.InLobby();
        new Kit(60).Equip(game);
        // One short of the table's row count, so a single cleared floor reaches the top.
        var top = game.Run.Get<TowerDungeonTableMgr>().Rows.Count;
        game.Data.TOWER_FLOOR_RECORD = top - 1;
        // Every monster falls as it sets foot on the floor, or at the first blow, so the hero never does.
        game.Stepped += () =>
        {
            if (game.Scene.Name != SceneNames.Tower)
                return;
            var (stage, enemies) = (game.StageMgr, game.Enemies.Select(enemy => enemy.Get<EnemyInfo>()));
            game.Slay(
                from enemy in enemies
                where enemy.HP > 0
                where
                    enemy.HP < enemy.MaxHP
                    || enemy.Object.LocalX > stage.m_StartPoint && enemy.Object.LocalX < stage.m_EndPoint
                select enemy.Object
            );
        };
        var outings = new Outings(game);

        // The second outing must add no climb, which is why the summary still counts one.
        outings.Tend(DataMgr.First_Stage_Index + 3);
        outings.Tend(DataMgr.First_Stage_Index + 6);

        Assert.Equal((top, true), (game.Data.TOWER_FLOOR_RECORD, game.Data.LastFloorGetReward));
        Assert.Contains("1 climbs of the tower cleared 1 floors", $"{outings}");
    }

    [Fact]
    public void A_battle_in_which_nobody_can_be_reached_is_a_stall()
    {
        using var game = TestGame.InBattle(Battle.Stage(101));
        foreach (var enemy in game.Enemies)
            enemy.LocalX = 1000;

        Assert.Contains("Stalled", Assert.Throws<PlayException>(() => Bout.Fight(game)).Message);
    }
}
