/*
 * Plays arena battles through a TestGame and checks their damage, statuses, skills and endings.
 * Two tests let a fight reach its result panel, while the others strike or cast by hand. Most
 * tests start with Begin, which halts the automatic play of both sides and hands the battle the
 * loaded dice, so that a test can fix the roll before it calls Hit. Each test has to set the game
 * field, which the Fight and Enemy shortcuts read and Dispose releases.
 */
using Emberlorn.Game.Arena;
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Hero;
using Emberlorn.Game.Items;
using Emberlorn.Game.Stage;
using Emberlorn.Game.Tests.Hero;
using Emberlorn.Platform;

namespace Emberlorn.Game.Tests.Arena;

public sealed class ArenaFightTests : IDisposable
{
    /// <summary>
    /// Begin passes this same object to the battle as its Random, so a Roll set later in a test
    /// governs the blows that follow.
    /// </summary>
    readonly LoadedDice dice = new();
    TestGame game = null!;

    ArenaFight Fight => game.OfBattle<ArenaFight>();
    Fighter Enemy => Fight.Enemy;

    /// <summary>
    /// Five levels, each against a plain hero and a champion, make ten fights.
    /// </summary>
    public static IEnumerable<object[]> Pairings =>
        from level in (int[])[20, 50, 80, 110, 140]
        from champion in (bool[])[false, true]
        select new object[] { level, champion };

    [Theory]
    [MemberData(nameof(Pairings))]
    public void Each_built_in_opponent_fights_to_an_end_that_is_over_for_both(int level, bool champion)
    {
        game = TestGame.InBattle(Battle.Arena(level), champion ? MakeChampion : null);
        var full = Enemy.m_Pc_State.m_MaxHP;
        Assert.Equal($"{full}/{full}", game.TextOf("Panel_EnemyState/Label_HP"));

        // The limit lies above the battle clock's 180 seconds, so a fight that runs to its time
        // limit still gets to show its result before the wait gives up.
        game.WaitFor(() => game.Shows("Panel_PvP_Result"), seconds: 200);
        var (winner, loser) = champion ? (game.Hero, Enemy) : (Enemy, game.Hero);
        // Once the result is shown, neither healing the loser nor five more seconds of play may
        // change anything: he stays at 0 and the winner keeps exactly what he had left.
        var left = winner.m_Pc_State.m_NowHp;
        loser.BloodySkill_HpUp(1000);
        game.Play(5);

        Assert.Equal(champion ? "VICTORY" : "DEFEAT", game.TextOf("Panel_PvP_Result/Label_Title"));
        Assert.Equal((0, left), (loser.m_Pc_State.m_NowHp, winner.m_Pc_State.m_NowHp));
        Assert.Equal((HeroClip.Die, HeroClip.Idle), (loser.Figure.Animator.State, winner.Figure.Animator.State));
        // The product is not negative when the loser lies on the side the winner faces: 2 to the
        // left with a Facing of -1 gives 2. Standing on the same spot passes too.
        Assert.True((loser.Object.LocalX - winner.Object.LocalX) * winner.Facing >= 0);
        Assert.False(game.Data.IS_AUTOPLAY);
        game.Click("Panel_PvP_Result/Btn_Main");
        game.WaitForLobby();
        Assert.False(game.Data.IS_PVP);
    }

    [Fact]
    public void After_three_minutes_it_is_a_draw()
    {
        Begin();
        Assert.Equal(180, game.OfBattle<BattleClock>().m_CountDownTime, 3f);

        game.RunOutOfTime();
        game.WaitFor(() => game.Shows("Panel_PvP_Result"));

        Assert.Equal((Verdict.Drawn, true), (Fight.Outcome, game.GameMgr.IsOver));
    }

    /// <summary>
    /// The third value is how many plain blows the named hit is worth: AtkX2 counts double, while
    /// Combo and Arrow do no damage here. A roll of 1 is critical and a roll of 1000 is not.
    /// </summary>
    [Theory]
    [InlineData(HitName.Atk, 1000, 1, false)]
    [InlineData(HitName.Atk, 1, 1, true)]
    [InlineData(HitName.AtkX2, 1000, 2, false)]
    [InlineData("Bat3", 1000, 1, false)]
    [InlineData(HitName.Combo, 1000, 0, false)]
    [InlineData(HitName.Arrow, 1000, 0, false)]
    public void The_heros_blow_passes_the_arena_factor_defence_resistance_treasure_and_set(
        string name,
        int roll,
        int times,
        bool critical
    )
    {
        Begin(
            opponent =>
                opponent with
                {
                    EnemyDefDamageReduce = 0.25f,
                    Resistances = [500, 500, 500, 500, 500, 500, 500],
                    EnemyTreasureResistance = 2,
                    EnemyTreasureDamageDown = 3,
                    EnemyUniqueSet = UniqueSet.Berserker,
                },
            game => game.WearSet(UniqueSet.Inferno, level: 100)
        );
        var hero = game.Run.Get<HeroCalculateMgr>();
        dice.Roll = roll;

        // The casts cut fractions off after each stage, so their order matters to the last point.
        // With a Basic_ATK of 1000 and one plain blow, 170 * 0.75 * 5/11 gives 57, then 57 * 0.91
        // gives 51, and half of that is 25. A critical blow is multiplied after the first cut.
        var expected = (long)(0.75f * (times * (0.17f * hero.Basic_ATK).RoundedToLong()) * (1 - 600f / 1100));
        expected = critical ? (long)(expected * hero.TotalStat_Criticla_Damage()) : expected;
        Assert.Equal((long)((long)(expected * (1 - 0.03f * 3)) * 0.5f), Hit(Enemy, name));
    }

    [Fact]
    public void The_opponents_skill_scales_his_blow_knocks_the_hero_back_and_feeds_no_rage()
    {
        Begin(opponent => Casting(opponent with { EnemyAtk = 1000, EnemyTreasureSkillAtk = 2 }, 117));
        var guard = game.Run.Get<PlayerNumbers>().GuardAgainst(game.Data.Definition(Enemy.Sheet.Sword).Element);
        var start = game.Hero.Object.LocalX;
        Enemy.On_Skill(1);

        // 170 is the arena's 0.17 of the 1000 attack set above. A skill row with an Atk of 150
        // would make it 170 * (1.5 + 0.2) = 289, before the hero's defence and resistance are
        // taken off.
        var blow = (long)(170 * (Enemy.Skills.Slots[0].Row.Atk * 0.01f + 0.2f));
        Assert.Equal(
            (long)((long)((1 - guard.Defence) * blow * (1 - guard.Resistance)) * 1.43f),
            Hit(game.Hero, HitName.Skill)
        );

        // Another blow 1.5 seconds after the skill must do nothing. Half a second later the hero
        // is free again, has gained no anger and stands 2 to the left of where he began.
        game.Play(1.5f);
        Assert.Equal(0, Hit(game.Hero, HitName.Atk));
        game.Play(0.5f);
        Assert.Equal((true, 0), (game.Hero.IsFree, game.Data.AngerGauge_SavedVal));
        Assert.Equal(start - 2, game.Hero.Object.LocalX, 0.1f);
    }

    [Fact]
    public void Blows_and_hit_points_may_outgrow_32_bits_and_bats_feed_their_master()
    {
        Begin(opponent => opponent with { EnemyAtk = 1L << 40, EnemyMaxHP = 1L << 40 });
        // Halves his hit points first, so that what the bat gives back is not swallowed by the
        // maximum.
        Enemy.m_Pc_State.Lose(1L << 39);

        Assert.True(Hit(game.Hero, HitName.Bat) > int.MaxValue);

        // He regains a hundredth of the blow as it was before the hero's defence: 0.17 of 2^40 is
        // about 187 billion, which returns about 1.87 billion.
        Assert.Equal((1L << 39) + (long)((long)(0.17f * (1L << 40)) * 0.01f), Enemy.m_Pc_State.m_NowHp);
    }

    [Theory]
    [InlineData(65, true)]
    [InlineData(66, false)]
    public void A_chance_to_dodge_counts_for_two_thirds(int roll, bool dodged)
    {
        // Replaces the zero dodge that Begin sets. Two thirds of 100 puts the boundary between the
        // rolls 65 and 66, and with no damage reduction a blow that lands is not weakened on that
        // account.
        Begin(opponent => opponent with { EnemymDodge = 100, EnemyDefDamageReduce = 0 });
        dice.Roll = roll;

        Assert.Equal(dodged, Hit(Enemy, HitName.Atk) == 0);
    }

    [Fact]
    public void Ice_and_a_stun_take_each_others_place_and_add_up()
    {
        Begin(prepare: game => game.WearSet(UniqueSet.Blizzard));
        dice.Roll = 299;

        Hit(Enemy, HitName.Atk);
        game.Play(0.27f);
        Assert.Equal(
            (true, 0, "none"),
            (Enemy.Status.Is_Blizzard_Frozen, Enemy.Figure.Animator.Speed, Enemy.Figure.m_PcBullet.Name)
        );
        Hit(Enemy, HitName.Roaring);
        game.Play(0.27f);
        Assert.Equal((false, true), (Enemy.Status.Is_Blizzard_Frozen, Enemy.m_bStun));
        Hit(Enemy, HitName.Atk);
        Assert.Equal((true, false), (Enemy.Status.Is_Blizzard_Frozen, Enemy.m_bStun));

        // Ice, stun and ice again hold him for 1.3, 2.5 and 1.3 seconds, one on top of the other.
        // He must still be held after these 4.4 seconds and free at 4.55. If the last ice had
        // replaced the earlier holds, he would have been free after 1.3.
        game.Play(1.3f + 2.5f + 1.3f - 0.6f - 0.1f);
        Assert.False(Enemy.IsFree);
        game.Play(0.15f);
        Assert.True(Enemy.IsFree);
    }

    [Theory]
    [InlineData(108, 2.8f)]
    [InlineData(304, 3.2f)]
    [InlineData(102, 2.8f)]
    public void His_skills_are_cast_even_in_a_roll_hurt_only_the_hero_and_end_on_the_ground(int skill, float seconds)
    {
        Begin(opponent => Casting(opponent with { EnemyAtk = 100, EnemyCooltime = 0.8f }, skill));
        Enemy.Object.LocalX = game.Hero.Object.LocalX + 9;
        game.Play(2);

        Enemy.On_Rolling();
        Enemy.On_Skill(1);
        // Looking just before and just after the expected end pins the cast to a tenth of a
        // second: 2.8 must fall between 2.75 and 2.85.
        game.Play(seconds - 0.05f);
        Assert.True(Enemy.IsSkillAll);
        game.Play(0.1f);

        Assert.Equal((true, 0, 1), (Enemy.IsFree, Enemy.Object.LocalY, Enemy.m_Pc_State.Share));
        Assert.True(game.Hero.m_Pc_State.Share < 1);
        // With an EnemyCooltime of 0.8 the slot is still expected to keep half its row's CoolTime,
        // so 20 would become 10.
        Assert.Equal(Enemy.Skills.Slots[0].Row.CoolTime / 2f, Enemy.Skills.Slots[0].CoolTime);
    }

    [Fact]
    public void Neither_his_buffs_nor_his_sword_touch_the_player()
    {
        Begin(opponent => Casting(opponent with { EnemyASpeed = 1 }, 116, 110, 118));
        var (hero, period) = (game.Hero, game.Hero.m_DistCheckTime);

        foreach (var slot in (int[])[1, 2, 3])
            Enemy.On_Skill(slot);

        // Shows that his skills did take effect on himself; without it, the unchanged hero checked
        // next would prove nothing.
        Assert.Equal((0.7f, true), (Enemy.Pace.m_AtkSpeed_Value, Enemy.Skill_Instant_Death));
        Assert.Equal((period, false, false), (hero.m_DistCheckTime, hero.Skill_Instant_Death, hero.m_IsPowerUpSkill));
        Assert.Equal(hero.Sheet.Glow, game.Data.GradeColor);
        Assert.NotEqual(hero.Sheet.Glow, Enemy.Sheet.Glow);
    }

    [Fact]
    public void The_hero_casts_nothing_until_the_two_have_once_been_near()
    {
        Begin(prepare: game => game.Learn(112));
        game.Press(Key.V);
        Assert.False(game.Hero.m_IsPowerUpSkill);

        // Comes near once and then moves far off, with a step at each place so that the game
        // notices. The cast that follows at distance 30 shows that one meeting is enough.
        foreach (var distance in (float[])[6.9f, 30])
        {
            Enemy.Object.LocalX = game.Hero.Object.LocalX + distance;
            game.Step();
        }
        game.Press(Key.V);

        Assert.True(game.Hero.m_IsPowerUpSkill);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Fills the slots in order and leaves the others at 0. On_Skill counts these slots from 1,
    /// while Skills.Slots counts from 0.
    /// </summary>
    static Opponent Casting(Opponent opponent, int first, int second = 0, int third = 0, int fourth = 0) =>
        opponent with
        {
            EnemySkillIndex01 = first,
            EnemySkillIndex02 = second,
            EnemySkillIndex03 = third,
            EnemySkillIndex04 = fourth,
        };

    /// <summary>A hero at the end of his road: the last level, every treasure at its best, and a whole set.</summary>
    static void MakeChampion(TestGame game)
    {
        game.ReachLevel(DataMgr.LEVEL_MAX);
        game.Data.HERO_STATUS = new(100, 100, 100, 100, 50, 50, 50, 50);
        // A treasure whose MaxLevel is 0 is raised by 50 instead.
        foreach (var treasure in game.Run.Get<TreasureTableMgr>().Rows.Values)
            game.Run.Get<TreasureDataMgr>()
                .TreasureLevelUP(treasure.Index, treasure.MaxLevel is 0 ? 50 : treasure.MaxLevel);
        game.WearSet(UniqueSet.Lightning, level: 120);
    }

    /// <summary>A fight in which neither side does anything by itself, against one who never dodges and hardly falls.</summary>
    void Begin(Func<Opponent, Opponent>? change = null, Action<TestGame>? prepare = null)
    {
        change ??= opponent => opponent;
        // The test's change is applied after these defaults, so it can override them, as the dodge
        // and 32-bit tests do.
        var battle = Battle.Arena(20, opponent => change(opponent with { EnemymDodge = 0, EnemyMaxHP = 100_000_000 }));
        game = TestGame.InBattle(battle, prepare, new() { Random = dice });
        // Both sides can be stopped only once the battle exists, so this has to follow InBattle.
        game.OfBattle<AutoBattle>().m_StopAutoPlay = true;
        Enemy.Object.Get<AutoBattle_Enemy>().StopAll();
    }

    /// <summary>
    /// Returns the growth of the running damage total, so healing does not distort it and a dodged
    /// blow gives 0.
    /// </summary>
    long Hit(Fighter fighter, string name)
    {
        var before = fighter.m_Pc_State.m_TotalDamage;
        game.Touch(fighter, name);
        return fighter.m_Pc_State.m_TotalDamage - before;
    }
}
