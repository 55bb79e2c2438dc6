/*
 * Plays out how enemies react to being hit, frozen, stunned, healed and killed, and what they
 * leave behind. Most tests spawn an enemy with hit points to spare through Sturdy, strike it by
 * the name of a hit and then read its flags, place and hit points. Time is the game's own,
 * measured by SecondsUntil, so results don't depend on the speed of the machine. The last test
 * leaves the sparring ground out and shows an enemy in a bare scene.
 */
using Emberlorn.Game.Backdrops;
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Physics;
using static Emberlorn.Game.Tests.Monsters.Kinds;

namespace Emberlorn.Game.Tests.Monsters;

public class HitReactionTests
{
    /// <summary>
    /// Not readonly, because the test of the drops opens a new ground for each seed.
    /// </summary>
    SparringGround ground = SparringGround.Open();

    TestGame Game => ground.Game;

    /// <summary>An enemy with hit points to spare.</summary>
    EnemyInfo Sturdy(int index, float distance = 2.5f)
    {
        var enemy = ground.SpawnSturdy(index, distance);
        // One step lets the enemy take its first decision; within reach, it is already attacking
        // when the test goes on.
        Game.Step();
        return enemy;
    }

    float SecondsUntil(Func<bool> condition)
    {
        var start = ground.Run.Time.Now;
        Game.WaitFor(condition);
        return (float)(ground.Run.Time.Now - start);
    }

    /// <summary>
    /// Combo01 keeps others off a monster for 1.5 seconds but off a boss for only 0.22, as long as
    /// a plain blow.
    /// </summary>
    [Theory]
    [InlineData(Goblin, "Atk", 0.22f)]
    [InlineData(Goblin, "Bat1", 0.42f)]
    [InlineData(Goblin, "Combo01", 1.5f)]
    [InlineData(Goblin, "PlayerArrow", 0.22f)]
    [InlineData(Goblin, "OldFriend", 0.22f)]
    [InlineData(Spider, "Combo01", 0.22f)]
    [InlineData(Spider, "Skill", 0.4f)]
    public void A_hit_keeps_off_others_for_its_time_and_no_longer(int index, string name, float seconds)
    {
        var enemy = Sturdy(index);
        ground.Strike(enemy, name);
        // Read after the first blow, so that any loss from the second one shows.
        var left = enemy.HP;

        ground.Strike(enemy);

        Assert.Equal(left, enemy.HP);
        // The upper bound proves that the refused blow did not renew the time; the lower one
        // allows for what has passed before measuring starts. For 0.22 that is 0.14 to 0.22
        // seconds.
        Assert.InRange(SecondsUntil(() => !enemy.m_Hit), seconds - 0.08f, seconds);
    }

    [Fact]
    public void A_swing_breaks_off_a_monsters_attack_and_drives_it_back_but_the_pet_does_not()
    {
        var goblin = Sturdy(Goblin);
        ground.Strike(goblin, HitName.PetFire);
        Assert.True(goblin.m_IsAtk);

        // Until m_Hit drops, the swing would be refused and prove nothing.
        Game.WaitFor(() => !goblin.m_Hit);
        ground.Strike(goblin);
        Assert.False(goblin.m_IsAtk);
        Game.Play(0.15f);
        Assert.True(goblin.Object.LocalX > SparringGround.Middle + 2.5f);
    }

    [Theory]
    [InlineData(Basher, 1)]
    [InlineData(Champion, 2)]
    public void A_heavy_monster_swings_on_through_a_hit_but_turns_to_it_and_armour_pays_double(int index, int factor)
    {
        // With each blow critical, the losses of the two monsters can be compared without luck.
        ground.Hero.Skill_Perfect_Critical = true;
        // The goblin, far out of the way, gives the plain loss against which the heavy one is
        // measured.
        var (goblin, heavy) = (Sturdy(Goblin, distance: 40), Sturdy(index));
        ground.Strike(goblin);
        // The hero passes to the monster's other side, so facing 1 can only come from turning
        // after him.
        ground.m_Avatar.LocalX += 5;
        Game.Step();

        ground.Strike(heavy);

        Assert.Equal((true, 1), (heavy.m_IsAtk, heavy.Facing));
        Assert.Equal(factor * (goblin.MaxHP - goblin.HP), heavy.MaxHP - heavy.HP);
    }

    [Fact]
    public void The_shaman_heals_monsters_and_mid_bosses_a_tenth_and_no_more_than_was_lost()
    {
        var (hurt, whole, midBoss) = (
            Sturdy(Goblin, distance: 40),
            Sturdy(Goblin, distance: 50),
            Sturdy(LesserSpider, 30)
        );
        var hero = ground.Run.Get<HeroCalculateMgr>();
        // Chooses the skill's factor so that the blow takes half of the hit points. Bosses are hit
        // from a base attack of their own, so the factor is worked out anew for the mid-boss.
        ground.Hero.PlayerSkill_AtkVal = 0.5f * hurt.MaxHP / hero.Basic_ATK;
        ground.Strike(hurt, HitName.Skill);
        ground.Hero.PlayerSkill_AtkVal = 0.5f * midBoss.MaxHP / hero.Basic_ATK_BossMob;
        ground.Strike(midBoss, HitName.Skill);
        var (left, bossLeft) = (hurt.HP, midBoss.HP);

        Sturdy(Shaman, distance: 7);
        Game.Play(2.5f);

        // One heal fits into the time played: the hurt monster gains a tenth of its maximum, the
        // whole one stays at its maximum.
        Assert.Equal((left + hurt.MaxHP / 10, whole.MaxHP), (hurt.HP, whole.HP));
        Assert.Equal(bossLeft + midBoss.MaxHP / 10, midBoss.HP);
    }

    [Theory]
    [InlineData(Goblin)]
    [InlineData(LesserSpider)]
    public void A_monster_that_died_frozen_comes_back_from_its_pool_whole_and_armed(int index)
    {
        ground.WearTheBlizzardSet();
        var goblin = Sturdy(index);
        ground.Strike(goblin);
        ground.Slay(goblin);
        // Lets the death run to its end before the body goes back to the pool.
        Game.Play(3);
        goblin.Object.Active = false;
        ground.Hero.Hits.Clear();

        // Switching the object on again and calling Init stands for its next use from the pool;
        // traces of ice or death would show from here on.
        goblin.Object.Active = true;
        goblin.Init();

        // Only a monster whose hitboxes work again can land this hit.
        Game.WaitFor(() => ground.Hero.Hits.Count > 0, seconds: 4);
        Assert.Equal((goblin.MaxHP, Tags.Monster), (goblin.HP, goblin.Object.Tag));
        Assert.All(
            goblin.Object.FindAll<SpriteRenderer>(),
            part => Assert.True(part is { Visible: true, TrimBrightness: 1 })
        );
    }

    [Theory]
    [InlineData(Goblin)]
    [InlineData(Spider)]
    public void A_roar_stuns_for_five_seconds_and_is_not_renewed(int index)
    {
        // Too far away to attack, it would walk up if it were not stunned, which is why its place
        // is compared as well.
        var enemy = Sturdy(index, distance: 11);
        ground.Strike(enemy, HitName.Roaring);
        Game.Play(1);
        var place = enemy.Object.LocalX;

        ground.Strike(enemy, HitName.Roaring);

        // One of the five seconds has been played, so about four remain; a renewed stun would show
        // five.
        Assert.InRange(SecondsUntil(() => !enemy.Roaring_Disable), 3.9f, 4f);
        Assert.Equal((enemy.MaxHP, place), (enemy.HP, enemy.Object.LocalX));
        // Two roars were struck but only the first may count towards the combo.
        Assert.Single(ground.Heard, BattleMessage.AddComboCnt);
    }

    [Fact]
    public void A_frozen_boss_starts_no_attack_before_its_running_one_has_ended()
    {
        ground.WearTheBlizzardSet();
        var boss = Sturdy(Ent);
        ground.Strike(boss);
        // The freezing blow costs the boss nothing and leaves its attack marked as running.
        Assert.True(boss is { Is_Blizzard_Frozen: true, m_IsAtk: true } && boss.HP == boss.MaxHP);

        Game.WaitFor(() => !boss.Is_Blizzard_Frozen);

        // Had the attack run out inside the ice, this wait would be over at once.
        Assert.True(SecondsUntil(() => !boss.m_IsAtk) > 0.2f);
    }

    [Fact]
    public void A_boss_killed_in_the_ice_stays_disarmed_and_gives_its_numbers_back()
    {
        ground.WearTheBlizzardSet();
        var boss = Sturdy(Spider);
        ground.Strike(boss);
        ground.Slay(boss);
        // Leaves time for the ice, the numbers and the bar to go, and for a hitbox to be wrongly
        // switched on again.
        Game.Play(3);

        Assert.DoesNotContain(boss.Figure.Hitboxes, hitbox => hitbox.Active);
        Assert.False(Game.Shows("Frozen_Size2(Clone)") || Game.Shows("ValueText") || Game.Shows("HUD_HP_Bar"));
    }

    [Fact]
    public void A_monster_waits_behind_the_one_in_front_and_steps_up_when_that_falls()
    {
        var (first, second) = (Sturdy(Goblin, distance: 6), Sturdy(Goblin, distance: 12));
        Game.Play(6);
        // The second stops just under three units behind the first and idles, although the hero is
        // still out of its reach.
        Assert.InRange(second.Object.LocalX - first.Object.LocalX, 2.8f, 3);
        Assert.Equal(Pose.Idle, second.Flag);

        first.BossClearDie();

        Game.WaitFor(() => second.m_IsAtk, seconds: 3);
    }

    [Fact]
    public void The_coiled_snake_takes_no_hit()
    {
        var snake = Sturdy(Snake);
        // The snake picks its own moment for this attack, hence the long limit.
        Game.WaitFor(() => snake.Flag == "IsAtk0", seconds: 120);
        ground.Strike(snake);
        Assert.Equal(snake.MaxHP, snake.HP);

        // The same blow must work once the snake idles, which shows that the coil, not the blow,
        // was the cause.
        Game.WaitFor(() => snake.Flag == Pose.Idle);
        ground.Strike(snake);
        Assert.True(snake.HP < snake.MaxHP);
    }

    [Fact]
    public void What_a_monster_drops_falls_where_it_stood_even_if_it_had_seen_nobody()
    {
        var (items, coins) = (0, 0);
        // Drops are random, so seeds are tried until both an item and gold have been seen.
        for (var seed = 1; seed < 300 && (items == 0 || coins == 0); seed++)
        {
            ground = SparringGround.Open(seed);
            var goblin = ground.Spawn(Goblin, distance: 40);
            goblin.BossClearDie();
            // The second call must not pay again; the single message below checks that.
            goblin.BossClearDie();

            // All passes on an empty collection, so seeds without a drop do no harm here.
            Assert.All(Game.All("DropItemObj(Clone)"), drop => Assert.Equal(goblin.Object.LocalX, drop.LocalX));
            Assert.Equal(Game.All("DropItemObj(Clone)").Count(), ground.Run.Get<DropItemCalculateMgr>().GetItem.Count);
            items += Game.All("DropItemObj(Clone)").Count();
            // The count goes up for each seed with gold, but the message is waited for only at the
            // first.
            if (ground.Total_Mobkill_Gold > 0 && coins++ == 0)
                Game.WaitFor(() => ground.Heard.Contains(BattleMessage.SetAddGold));
            Assert.Single(ground.Heard, BattleMessage.AddClearMob);
        }

        // Without this, a run in which nothing dropped would pass.
        Assert.True(items > 0 && coins > 0);
    }

    [Fact]
    public void The_tutorials_dragon_cannot_be_killed_and_his_sweep_reaches_the_hero()
    {
        var tutorial = ground.Run.Get<TutorialDataMgr>();
        tutorial.m_bTutorial = true;
        var dragon = Sturdy(TutorialDataMgr.BossIndex, distance: 8);
        ground.Slay(dragon);
        // Even a slaying blow must leave him alive, since his attack is still to come.
        Assert.False(dragon.m_Die);

        Game.WaitFor(
            () => tutorial.m_BossAtk_Start && ground.Hero.Hits.Exists(hit => hit.Tag == HitTag.Power),
            seconds: 60
        );
    }

    [Theory]
    [InlineData(Goblin)]
    [InlineData(Spider)]
    [InlineData(TutorialDataMgr.BossIndex)]
    [InlineData(IceDragon)]
    public void A_dead_enemy_stays_down_when_its_target_leaves_the_field(int index)
    {
        var enemy = Sturdy(index, distance: 5);
        Game.Play(0.5f);
        ground.Slay(enemy);
        Game.Play(0.5f);

        // Losing its target must not send a dead enemy back to its idle state.
        ground.m_Avatar.Active = false;
        Game.Play(1);

        Assert.Equal((Pose.Dead, Pose.FallState), (enemy.Flag, enemy.Figure.Animator.State));
    }

    [Theory]
    [InlineData(Goblin)]
    [InlineData(LesserSpider)]
    [InlineData(Spider)]
    public void An_enemy_shown_outside_a_battle_only_stands_there(int index)
    {
        // A game without a sparring ground: the scene is built, but no battle runs.
        using var game = new TestGame();
        game.Data.Init();
        BattleView.Build(game.Scene);
        var path = game.Run.Get<MonsterTableMgr>().GetMonInfo(index).Path;
        var enemy = game.Scene.Instantiate(path, Vector3.Zero).Get<EnemyInfo>();
        // This blow is never removed, so it overlaps the enemy for the whole two seconds and still
        // must not count as a hit.
        var blow = game.Scene.Create(HitName.Skill);
        blow.Position = enemy.Figure.Heart.Position;
        blow.Add(new Volume(Box.Around(Vector2.Zero, Vector2.One)).AsAttack(Team.Hero));

        game.Play(2);

        Assert.Equal((0f, false, false), (enemy.Object.LocalX, enemy.m_Hit, enemy.m_IsAtk));
        Assert.Equal("Idle", enemy.Figure.Animator.State);
    }
}
