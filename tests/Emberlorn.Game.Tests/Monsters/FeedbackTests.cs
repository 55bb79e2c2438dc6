/*
 * Checks what the player sees of a fight: the health bars over enemies and the sparks of a hit,
 * both of which come in limited numbers. Each test spawns enemies on the sparring ground, steps
 * the game so that the display catches up, and then counts scene objects by name. A bar is matched
 * to its enemy through the crown that it follows.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform;
using Emberlorn.Platform.Physics;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;
using static Emberlorn.Game.Tests.Monsters.Kinds;

namespace Emberlorn.Game.Tests.Monsters;

public class FeedbackTests
{
    /// <summary>
    /// Both the bars and the sparks run out at this number, so the tests spawn one enemy more.
    /// </summary>
    const int Bars = 20;

    readonly SparringGround ground = SparringGround.Open();

    TestGame Game => ground.Game;

    IEnumerable<SceneObject> BarsOf(EnemyInfo enemy) =>
        Game.All("HUD_HP_Bar").Where(bar => bar.Get<WorldFollower>().Target == enemy.Figure.Crown);

    /// <summary>Hits them all in the same two frames.</summary>
    void StrikeAll(IEnumerable<EnemyInfo> enemies)
    {
        // Building the list first puts all the blows in the scene before the first step; striking
        // in turn would spread the hits over time and let early sparks end before late ones start.
        var blows = enemies
            .Select(enemy =>
            {
                var blow = ground.Run.Scene.Create(HitName.Atk);
                blow.Position = enemy.Figure.Heart.Position;
                // The box is one unit wide and centred on the enemy's heart.
                return blow.Add(new Volume(Box.Around(Vector2.Zero, Vector2.One)).AsAttack(Team.Hero)).Object;
            })
            .ToList();
        Game.Step();
        Game.Step();
        blows.ForEach(blow => blow.DestroyNow());
    }

    [Fact]
    public void Only_a_stage_boss_has_a_large_bar_with_its_name_and_an_overkill_empties_a_bar()
    {
        var (goblin, midBoss, boss) = (
            ground.Spawn(Goblin, 30),
            ground.Spawn(LesserSpider, 40),
            ground.Spawn(Spider, 50)
        );
        goblin.ShowStatus();
        Game.Step();

        // The order follows the array: monster, mid-boss, stage boss. Only the last has full scale
        // and a name.
        Assert.Equal(
            [(0.6f, ""), (0.6f, ""), (1f, ground.Run.Get<LocalizeMgr>().GetText($"BossName{Spider}"))],
            new[] { goblin, midBoss, boss }
                .Select(enemy => BarsOf(enemy).Single())
                .Select(bar => (bar.LocalScale.X, bar.LabelAt("Label").Text))
        );

        ground.Slay(goblin);
        // The blow takes more than was left, so the hit points end below zero and the bar has to
        // cope with that.
        Assert.True(goblin.HP < 0);
        Assert.Empty(BarsOf(goblin));

        ground.Strike(boss);
        Assert.Equal((float)boss.HP / boss.MaxHP, BarsOf(boss).Single().ImageAt("bar").FillAmount, 1e-6f);
    }

    [Fact]
    public void Enemies_beyond_the_bars_go_without_and_the_first_to_fall_frees_one()
    {
        var enemies = Enumerable.Range(0, Bars + 1).Select(place => ground.Spawn(Goblin, 20 + place)).ToList();
        Game.Step();
        Assert.Empty(BarsOf(enemies[^1]));

        // Striking an enemy that has no bar must work as well.
        ground.Strike(enemies[^1]);
        // One bar is freed and one is taken, so the total below is again 20.
        enemies[0].BossClearDie();
        enemies[^1].ShowStatus();

        Assert.Single(BarsOf(enemies[^1]));
        Assert.Equal(Bars, Game.All("HUD_HP_Bar").Count());
    }

    [Fact]
    public void A_hit_sparks_in_gold_or_in_ice_and_no_more_sparks_than_the_pool_holds()
    {
        var goblins = Enumerable.Range(0, Bars + 1).Select(place => ground.SpawnSturdy(Goblin, 20 + place)).ToList();
        Game.Step();
        StrikeAll(goblins);

        // There are 21 hits but only 20 sparks; the hit too many goes without.
        Assert.Equal(Bars, Game.All("FxHitMob(Clone)").Count());
        Assert.Equal((Bars, false), (Game.All("blow01_red/PTC_Black").Count(), Game.Shows("PTC_Cyan")));
        Game.Play(0.4f);
        Assert.False(Game.Shows("FxHitMob(Clone)"));

        ground.WearTheBlizzardSet();
        var frozen = ground.SpawnSturdy(Goblin, 10);
        Game.Step();
        ground.Strike(frozen);
        Assert.True(frozen.Is_Blizzard_Frozen);
        // The first spark has to be gone, or the count of one below would include it.
        Game.Play(0.4f);
        ground.Strike(frozen);
        Assert.True(frozen.Is_Blizzard_Frozen);
        // The earlier sparks showed PTC_Black, whereas a hit on a frozen enemy must show PTC_Cyan
        // alone.
        Assert.Equal((1, false), (Game.All("blow01_red/PTC_Cyan").Count(), Game.Shows("PTC_Black")));
    }
}
