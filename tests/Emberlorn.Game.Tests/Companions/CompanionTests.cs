/*
 * Runs the summoned companions and the pet against monsters on a sparring ground and checks
 * damage, looks, targets and timing. Companions are instantiated from their table row through
 * Summon and become open to harm once their tag turns to Friend, which many tests wait for; Wound
 * then measures what a monster's weapon takes from them. The pet is set up the other way round:
 * its state and level go into the game's data before Pet_Start creates it. Where the pet's attacks
 * matter, a Dummy on the monster records what touches it, and clearing that list marks the start
 * of the period under test.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Game.Companions;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform;
using Emberlorn.Platform.Animation;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Physics;
using static Emberlorn.Game.Tests.Monsters.Kinds;

namespace Emberlorn.Game.Tests.Companions;

public class CompanionTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no two cases share a ground.
    /// </summary>
    readonly SparringGround ground = SparringGround.Open();

    public static TheoryData<int> Friends => [.. Enumerable.Range(1, 20)];

    TestGame Game => ground.Game;

    FriendTableMgr.Info Row(int index) => ground.Run.Get<FriendTableMgr>().GetInfo(index);

    /// <summary>
    /// Ten to the left of the middle, hence behind monsters spawned at positive distances as seen
    /// from the right.
    /// </summary>
    FriendController Summon(int index) =>
        Game.Scene.Instantiate(Row(index).CharPath, new(SparringGround.Middle - 10, 0, 0)).Get<FriendController>();

    /// <summary>The hit points that a brief touch of a monster's weapon takes.</summary>
    long Wound(FriendController friend, int monster)
    {
        var before = friend.m_HP_Cur;
        // The name tells the victim which monster struck, and so how hard and whether it was a
        // boss. The volume is just a box on the enemy's side.
        var weapon = Game.Scene.Create(HitName.OfMonster(monster));
        weapon.Position = friend.Object.Position;
        weapon.Add(new Volume(Box.Around(Vector2.Zero, new(2))).AsAttack(Team.Enemy));
        Game.Play(0.05f);
        // Removed at once, so that the weapon can't wound again while the test goes on.
        weapon.DestroyNow();
        return before - friend.m_HP_Cur;
    }

    [Theory]
    [MemberData(nameof(Friends))]
    public void A_companion_fights_deals_its_share_is_hit_back_and_leaves(int index)
    {
        // Far enough that the goblin, once it notices the companion, does not turn to the hero instead.
        var goblin = ground.SpawnSturdy(Goblin, distance: 45);
        var friend = Summon(index);

        Game.WaitFor(() => goblin.HP < goblin.MaxHP, seconds: 5);
        // The row's Atk is a percentage of the hero's main damage. The wait above ends on the
        // first loss, so the goblin must be short of exactly one blow, cut to a whole number.
        var share = Row(index).Atk / 100 * ground.Run.Get<HeroCalculateMgr>().TotalStat_Main_Damage();
        Assert.Equal((long)share, goblin.MaxHP - goblin.HP);
        Assert.DoesNotContain(BattleMessage.AddComboCnt, ground.Heard);

        Game.WaitFor(() => friend.Object.Tag == Tags.Friend, seconds: 3);
        Game.Play(0.3f);
        // Health is read only after it can be hurt, so the fall awaited next comes from the goblin
        // fighting back.
        var health = friend.m_HP_Cur;
        Game.WaitFor(() => friend.m_HP_Cur < health, seconds: 8);

        // It must be gone within two seconds of its Keep_Time, and its cooldown must be announced
        // once.
        Game.WaitFor(() => friend.IsDestroyed, seconds: Row(index).Keep_Time + 2);
        Assert.Single(ground.Heard, $"FriendCoolStart {index}");
        Assert.Single(Game.All("ValueText"));
    }

    [Fact]
    public void It_cannot_be_hurt_before_it_arrives_nor_once_the_boss_falls_and_only_a_boss_hits_through_its_flash()
    {
        var friend = Summon(20);
        Game.Step();
        // Its tag isn't Friend yet, so the touch takes nothing.
        Assert.Equal(0, Wound(friend, Goblin));
        Game.WaitFor(() => friend.Object.Tag == Tags.Friend);

        // The touches follow one another in this order. The first goblin wounds and starts the
        // flash, the second falls within it; the spider, a boss, gets through once, but its next
        // touch doesn't.
        Assert.Equal(
            [true, false, true, false],
            new[] { Goblin, Goblin, Spider, Spider }.Select(monster => Wound(friend, monster) > 0)
        );

        // Lets the flash run out, so that only the fallen boss can explain why the last touch
        // takes nothing.
        Game.Play(0.3f);
        ground.m_BossClear = true;
        Assert.Equal(0, Wound(friend, Spider));
    }

    [Theory]
    [MemberData(nameof(Friends))]
    public void Every_sprite_of_a_companion_is_a_black_body_or_a_cyan_outline(int index)
    {
        var friend = Summon(index);
        // All but the trail of its swing, which is drawn in light.
        var sprites = friend.Object.FindAll<SpriteRenderer>().Where(sprite => sprite.Object.Name != "Cut");

        Assert.NotEmpty(friend.m_Images_Outline);
        Assert.All(friend.m_Images, body => Assert.Equal((Colour.Black, 0f), (body.Tint, body.Outline)));
        Assert.All(friend.m_Images_Outline, outline => Assert.True(outline.Outline > 0));
        // The two lists must add up to all the sprites found, so one missing from both would be
        // noticed.
        Assert.Equal(sprites.Count(), friend.m_Images.Length + friend.m_Images_Outline.Length);
    }

    [Fact]
    public void A_hit_flashes_the_body_red_and_leaving_blinks_body_and_outline_together()
    {
        var friend = Summon(2);
        Game.WaitFor(() => friend.Object.Tag == Tags.Friend);
        Assert.True(Wound(friend, Goblin) > 0);
        // Looks reduces each list to its one tint and throws if two sprites of a list differ, so
        // this also proves that they change together.
        Assert.Equal((FriendController.Cyan, new Colour(1, 0, 0)), Looks());
        Game.Play(0.3f);
        Assert.Equal((FriendController.Cyan, Colour.Black), Looks());

        var all = friend.m_Images.Concat(friend.m_Images_Outline).ToList();
        // Waits on the first sprite alone; the rest must have vanished in the very same step.
        Game.WaitFor(() => !all[0].Visible, seconds: Row(2).Keep_Time + 1);
        Assert.All(all, sprite => Assert.False(sprite.Visible));
        Game.WaitFor(() => all[0].Visible);
        Assert.All(all, sprite => Assert.True(sprite.Visible));

        (Colour Outline, Colour Body) Looks() =>
            (
                friend.m_Images_Outline.Select(s => s.Tint).Distinct().Single(),
                friend.m_Images.Select(s => s.Tint).Distinct().Single()
            );
    }

    [Fact]
    public void An_awakened_companion_comes_with_twice_the_hit_points_and_a_later_awakening_changes_none()
    {
        var plain = Summon(3);
        // Lets the first companion take its hit points before the awakening is switched on. Both
        // are read at the end, so the ratio of two also shows that the first one's didn't change.
        Game.Step();
        Game.Data.isFriendAwaken = true;
        var awake = Summon(3);
        Game.Step();

        Assert.Equal(2 * plain.m_HP_Cur, awake.m_HP_Cur);
        // Without this, two zeros would satisfy the check above.
        Assert.True(plain.m_HP_Cur > 0);
    }

    [Fact]
    public void It_goes_for_the_right_most_monster_and_falls_when_its_hit_points_are_gone()
    {
        var (near, far) = (ground.SpawnSturdy(Goblin, distance: 25), ground.SpawnSturdy(Goblin, distance: 50));
        var friend = Summon(1);
        Game.WaitFor(() => friend.Object.Tag == Tags.Friend);
        // The farther goblin, at 50, has been struck by the time the companion arrives, while the
        // one at 25 is untouched.
        Assert.Equal((false, true), (near.HP < near.MaxHP, far.HP < far.MaxHP));

        // Raises the monsters' level so far that a single touch of the spider uses up the hit
        // points.
        ground.Run.Get<MonStatusCalculateMgr>().MonsterLV = 100;
        Wound(friend, Spider);

        Game.WaitFor(() => friend.IsDestroyed, seconds: 2.5f);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void Only_the_thirteenth_throws_and_its_pots_fly_the_way_it_faces_and_are_gone_in_time(int side)
    {
        const string Pot = "Shot_Firepot";
        ground.SpawnSturdy(Goblin, distance: 0);
        // Both companions start eight short of the goblin on the side opposite to side, so they
        // face towards side. The fourteenth is there to show that it adds no pots of its own.
        foreach (var friend in (ReadOnlySpan<int>)[13, 14])
            Game.Scene.Instantiate(Row(friend).CharPath, new(SparringGround.Middle - side * 8, 0, 0));

        Game.WaitFor(() => Game.Shows(Pot), seconds: 5);
        // Kept as a list, since the same pots are asked at the end whether they have been
        // destroyed.
        var pots = Game.All(Pot).ToList();
        Assert.All(pots, pot => Assert.True(pot.Child(HitName.OfFriend(13)).Active));
        var start = pots[0].Position.X;
        Game.Play(0.3f);
        Assert.Equal(side, Math.Sign(pots[0].Position.X - start));

        // With the 0.3 seconds before, a pot has 1.5 seconds to disappear.
        Game.Play(1.2f);
        Assert.True(pots.TrueForAll(pot => pot.IsDestroyed));
    }

    [Fact]
    public void In_the_hardcore_dark_dungeon_a_companion_is_hurt_at_that_modes_depth()
    {
        // The level is written once with hardcore off and once with it on. The damage must follow
        // the second, 3, and not the 1 set for the ordinary mode.
        var data = Game.Data;
        (data.IS_DARKDUNGEON, data.D_DUNGEON_LEVEL) = (true, 1);
        (data.IS_HARDCORE, data.D_DUNGEON_LEVEL) = (true, 3);
        var friend = Summon(1);
        Game.WaitFor(() => friend.Object.Tag == Tags.Friend, seconds: 3);
        Game.Play(0.3f);

        // The attack grows by 1.165 for each level after the first: at level 3 that is 400 times
        // 1.357, cut to 542, where level 1 would give 400.
        var attack = (long)(400 * MathF.Pow(1.165f, 2));
        var factor = ground.Run.Get<MonsterTableMgr>().GetMonInfo(Goblin).Atk;
        Assert.Equal(Math.Round(attack * factor, MidpointRounding.ToEven), Wound(friend, Goblin));
    }

    [Fact]
    public void The_pet_rests_behind_the_hero_whichever_way_he_turns()
    {
        (Game.Data.PetState, Game.Data.PetLevel) = (PetState.pet, 1);
        PetController.Pet_Start(ground.Run);
        var pet = Game.Find($"PET01(Clone)/{FighterFigure.RigName}");
        var hero = ground.m_Avatar;

        // Ends by turning back to the first side, so the pet must change over in both directions.
        foreach (var (facingLeft, behind) in new[] { (false, -1), (true, 1), (false, -1) })
        {
            hero.Child(FighterFigure.RigName).Turned = facingLeft;
            Game.Play(4);
            Assert.Equal(behind, Math.Sign(pet.Position.X - hero.Position.X));
            Assert.Equal(facingLeft, pet.Get<Puppet>().Mirrored);
        }
    }

    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void The_pet_fires_all_through_a_fight_and_breathes_once_it_is_grown(int level, bool breathes)
    {
        var data = Game.Data;
        (data.PetState, data.PetLevel) = (PetState.pet, level);
        PetController.Pet_Start(ground.Run);
        var goblin = ground.SpawnSturdy(Goblin, distance: 3);
        // Hits is the Dummy's live list, which keeps growing while the game plays.
        var touches = goblin.Object.Add(new SparringGround.Dummy()).Hits;
        Game.Play(90);
        // Drops the first 90 seconds, so that the fire and breath must come from the last 15 and a
        // pet that has stopped would fail.
        touches.Clear();

        Game.Play(15);

        Assert.Contains(touches, touch => touch.Name == HitName.PetFire);
        Assert.Equal(breathes, touches.Exists(touch => touch.Name.Contains("Breath")));
        Assert.True(goblin.HP < goblin.MaxHP);
    }

    [Fact]
    public void A_breath_that_is_cut_short_goes_out_and_the_pet_attacks_again()
    {
        (Game.Data.PetState, Game.Data.PetLevel) = (PetState.pet, 30);
        PetController.Pet_Start(ground.Run);
        ground.SpawnSturdy(Goblin, distance: 3);
        Game.WaitFor(() => Game.Shows("PetAttack_Breath"), seconds: 15);
        var pet = Game.Find($"PET01(Clone)/{FighterFigure.RigName}").Get<PetController>();

        pet.SetAttackCancel(true);
        Game.Play(0.2f);
        // The breath must be out within 0.2 seconds of the cancel, not merely at the end of its
        // clip.
        Assert.False(Game.Shows("PetAttack_Breath"));
        pet.SetAttackCancel(false);

        Game.WaitFor(() => Game.Shows(HitName.PetFire), seconds: 5);
    }

    [Fact]
    public void Every_attack_plays_by_the_name_of_its_state_for_as_long_as_its_row_says()
    {
        // Renamed so that a lookup by that name finds no battle, which leaves the test to start
        // each attack by hand.
        Game.Scene.Get(IBattle.ObjectName).Name = "No battle";
        foreach (var index in Enumerable.Range(1, 20))
        {
            var animator = Summon(index).Object.Get<Animator>(FighterFigure.RigName);
            animator.Play(Row(index).AtkAnimName);
            // Looks a tenth of a second before and after the stated duration, so a clip may differ
            // from its row by less than that.
            Game.Play(Row(index).Atk_Duration - 0.1f);
            Assert.Equal(Row(index).AtkAnimName, animator.State);
            Game.Play(0.2f);
            Assert.Equal("Idle", animator.State);
        }
    }

    [Fact]
    public void A_breath_whose_flag_drops_in_mid_clip_still_ends_and_the_pet_attacks_again()
    {
        (Game.Data.PetState, Game.Data.PetLevel) = (PetState.pet, DataMgr.PET_BREATH_UNLOCK_LEVEL);
        PetController.Pet_Start(ground.Run);
        var animator = Game.Find($"PET01(Clone)/{FighterFigure.RigName}").Get<Animator>();
        var touches = ground.SpawnSturdy(Goblin, distance: 3).Object.Add(new SparringGround.Dummy()).Hits;
        Game.WaitFor(() => animator.State == "Breath", seconds: 15);

        Game.Play(0.2f);
        // Drops the flag on the animator itself, past the controller. The clip must still find its
        // way back to Idle, and the pet must then fire again.
        animator.SetBool("Breath", false);
        Game.WaitFor(() => animator.State == "Idle", seconds: 3);
        touches.Clear();

        Game.WaitFor(() => touches.Exists(touch => touch.Name == HitName.PetFire), seconds: 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_breath_that_is_called_off_stops_at_once_and_the_pet_fights_on_afterwards(bool byTheEnd)
    {
        (Game.Data.PetState, Game.Data.PetLevel) = (PetState.pet, DataMgr.PET_BREATH_UNLOCK_LEVEL);
        PetController.Pet_Start(ground.Run);
        var pet = Game.Scene.Get("PET01(Clone)").Get<PetController>(FighterFigure.RigName);
        var touches = ground.SpawnSturdy(Goblin, distance: 3).Object.Add(new SparringGround.Dummy()).Hits;
        Game.WaitFor(() => touches.Exists(touch => touch.Name.Contains("Breath")));

        CallOff(true);
        // Gives the call-off one step to take effect before the list is cleared, so a touch
        // already under way isn't held against the pet.
        Game.Step();
        touches.Clear();
        Game.Play(5);
        Assert.Empty(touches);

        CallOff(false);
        // The monster is still there, so lifting the call-off must be enough for new touches.
        Game.WaitFor(() => touches.Count > 0, seconds: 4);

        // By the hero's bat swarm, or by the end of the battle.
        void CallOff(bool off)
        {
            if (byTheEnd)
                ground.IsOver = off;
            else
                pet.SetAttackCancel(off);
        }
    }

    [Fact]
    public void The_pet_goes_for_a_boss_in_reach_before_a_nearer_monster()
    {
        (Game.Data.PetState, Game.Data.PetLevel) = (PetState.pet, 1);
        PetController.Pet_Start(ground.Run);
        // Gives the pet time to settle before both targets appear together.
        Game.Play(8);
        var near = ground.SpawnSturdy(Goblin, distance: -2).Object.Add(new SparringGround.Dummy()).Hits;
        var boss = ground.SpawnSturdy(Spider, distance: 10).Object.Add(new SparringGround.Dummy()).Hits;

        Game.WaitFor(() => boss.Exists(touch => touch.Name == HitName.PetFire), seconds: 5);
        // Checked when the boss has first been hit, so the nearer goblin must not have drawn fire
        // before it.
        Assert.DoesNotContain(near, touch => touch.Name == HitName.PetFire);
    }

    [Fact]
    public void A_grown_pet_is_still_firing_and_breathing_in_the_last_sector_of_a_real_stage()
    {
        // The pet's data is set in prepare, before the battle starts, so no Pet_Start is needed
        // here.
        using var game = TestGame.InBattle(
            Battle.Stage(103),
            prepare: before => (before.Data.PetState, before.Data.PetLevel) = (PetState.pet, 30)
        );
        game.StartAutoBattle();
        game.WaitFor(() => game.StageMgr.m_IsBossStage, seconds: 200);
        var boss = game.Scene.FindWithTag(Tags.BossMob)!;
        var touches = boss.Add(new SparringGround.Dummy()).Hits;

        // The fire and the breath may come in either order. The list isn't cleared, so both need
        // only have touched the boss at some time.
        game.WaitFor(
            () =>
                touches.Exists(touch => touch.Name == HitName.PetFire)
                && touches.Exists(touch => touch.Name.Contains("Breath")),
            seconds: 120
        );
    }

    [Fact]
    public void A_fire_ball_that_never_meets_the_ground_comes_back_all_the_same()
    {
        // A pool of one, so while the ball is out nothing is free and a count of one afterwards
        // means that this very ball came back.
        var pool = new Platform.Scenes.Pool(1, () => Game.Scene.Instantiate(PetFire.Template));
        pool.Take()!.Get<PetFire>().Launch(new(0, 2, 0), aim: new(5, 1), pool);

        Game.Play(2);

        Assert.Equal(1, pool.FreeCount);
    }
}
