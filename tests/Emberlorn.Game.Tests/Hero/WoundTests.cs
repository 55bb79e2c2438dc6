/*
 * Tests what blows cost the hero and what follows from them: rage, dodging, poison, stun, healing
 * and death. The first two tests do the sums on a Guard alone; the others play a battle, where
 * Yard.Suffer lands a blow and returns the damage. Strong prepares a hero whose defences all
 * count, and Blow works out the expected damage apart from the code under test. A blow shields him
 * for a moment, so tests play 0.3 s before the next one that has to land.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Hero;
using Emberlorn.Game.Items;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;

namespace Emberlorn.Game.Tests.Hero;

public class WoundTests
{
    /// <summary>
    /// Defence leaves 0.8 of 10,000 and resistance half of that, 4000. A critical blow takes 1.5
    /// times as much, 6000, and poison and luck make it 6000 * 1.3 * 0.8 = 6240.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1, 4000)]
    [InlineData(true, 1, 1, 6000)]
    [InlineData(true, 1.3f, 0.8f, 6240)]
    public void A_monsters_blow_passes_defence_resistance_poison_and_luck(
        bool critical,
        float poison,
        float luck,
        long damage
    ) =>
        Assert.Equal(
            damage,
            new Guard(0.2f, Guard.ShareOf(500, 0), 0) { PetLuck = luck }.MobDamageCalcu(10_000, critical, poison)
        );

    [Fact]
    public void Treasures_truncate_one_after_another_and_huge_blows_saturate()
    {
        var guard = new Guard(0, 0, 0) { BossTreasure = 2, DamageTreasure = 2 };

        // The damage treasure takes 6% off 10,000, leaving 9400; a boss's blow then loses another
        // 10%, leaving 8460.
        Assert.Equal((8460, 9400), (guard.AfterTreasures(10_000, fromBoss: true), guard.AfterTreasures(10_000)));
        // A treasure of 2 raises the resistance from 500 to 600, above and below the line: 600 /
        // (600 + 500).
        Assert.Equal(600f / 1100, Guard.ShareOf(500, treasure: 2));
        // One and a half times 1.5 times the largest long must stop at the top and not wrap round
        // to a negative number.
        Assert.Equal(long.MaxValue, guard.MobDamageCalcu(long.MaxValue, critical: true, poison: 1.5f));
    }

    [Theory]
    [InlineData(Yard.Goblin, HitTag.Plain, 1)]
    [InlineData(Yard.Goblin, HitTag.DefenceDown, 1.3f)]
    [InlineData(Yard.Boss, HitTag.DefenceDown, 1.5f)]
    [InlineData(Yard.Goblin, HitTag.AttackDown, 1)]
    [InlineData(Yard.Goblin, HitTag.Stun, 1)]
    public void Each_kind_of_hit_costs_its_share_and_only_a_plain_one_feeds_or_heeds_rage(
        int monster,
        string tag,
        float poison
    )
    {
        using var yard = Strong();
        var plain = tag == HitTag.Plain;
        yard.Hero.m_BerserkerMode_On = true;

        // The blow that brings the defence poison already carries its factor, 1.3 from a goblin or
        // 1.5 from a boss. Rage halves only the plain blow.
        Assert.Equal(Blow(yard, monster, poison) / (plain ? 2 : 1), yard.Suffer(monster, tag));

        var state = yard.Hero.m_Pc_State;
        // With four digits or more, the label check also shows that no thousands separators are
        // printed.
        Assert.True(state.m_MaxHP >= 1000);
        Assert.Equal($"{state.m_MaxHP - state.m_TotalDamage}/{state.m_MaxHP}", yard.Game.TextOf("Label_HP"));
        Assert.Equal(plain, yard.Game.Data.AngerGauge_SavedVal > 0);
        yard.Play(0.3f);
        // The poison outlasts its blow and keeps the strength of whoever gave it, so after a boss
        // even a goblin's blow costs 1.5 times as much.
        Assert.Equal(Blow(yard, Yard.Goblin, poison) / 2, yard.Suffer());
    }

    [Fact]
    public void A_hit_keeps_off_all_but_a_bosss_and_that_keeps_off_all()
    {
        using var yard = Strong();
        var power = yard.Game.Run.Get<MonsterTableMgr>().GetMonInfo(Yard.Boss).BossPowerAtk;

        // A touch held for 0.9 s costs four blows, not one for every frame.
        Assert.Equal(4 * Blow(yard, Yard.Goblin), yard.Suffer(seconds: 0.9f));
        // The last of those four still shields him from a common monster, yet not from the boss on
        // the next line, whose blow in turn stops even a boss.
        Assert.Equal(0, yard.Suffer(monster: 1000));
        Assert.Equal((power * Blow(yard, Yard.Boss)).RoundedToLong(), yard.Suffer(Yard.Boss, HitTag.Power));
        Assert.Equal(0, yard.Suffer(Yard.Boss));
    }

    [Fact]
    public void He_dodges_strictly_below_his_chance_but_never_a_curse_nor_while_stunned()
    {
        using var yard = Strong();
        var chance = yard.Game.Run.Get<PlayerNumbers>().StageGuard.DodgeChance;
        // Rolls start at 1, so a chance above 1 is needed for chance - 1 to be a possible roll and
        // for a roll of 1 to count as a dodge.
        Assert.True(chance > 1);

        Assert.False(Dodges(chance));
        Assert.True(Dodges(chance - 1));
        // The order matters: this stun lands despite the best roll and is still running when the
        // same roll fails for a plain blow.
        Assert.False(Dodges(1, HitTag.Stun));
        Assert.False(Dodges(1));

        bool Dodges(int roll, string tag = HitTag.Plain)
        {
            // Without the wait, the shield of the blow before would give a zero that looks like a
            // dodge.
            yard.Play(0.3f);
            yard.Dice.Roll = roll;
            return yard.Suffer(tag: tag) == 0;
        }
    }

    [Fact]
    public void Poisons_are_renewed_keep_a_bosss_strength_and_share_their_looks()
    {
        using var yard = Strong();
        var hero = yard.Hero;
        var outline = yard.Avatar.FindAll<SpriteRenderer>().First(sprite => sprite.Outline > 0);
        yard.Suffer(Yard.Boss, HitTag.AttackDown);
        yard.Play(1);
        yard.Suffer(tag: HitTag.DefenceDown);
        yard.Play(3.5f);
        // The goblin's poison comes 4.5 s after the boss's of the same kind. It starts the time
        // again, with 4 s to run (one played below and three awaited), but leaves the boss's
        // strength in place.
        yard.Suffer(tag: HitTag.AttackDown);

        yard.Play(1);
        Assert.Equal(
            (false, true, true),
            (yard.Game.Shows("Green"), yard.Game.Shows("Purple"), hero.m_bAtkDebuff_Boss)
        );
        // One poison has ended and the other has not, so the outline must keep its tint until the
        // last is over.
        Assert.NotEqual(hero.Sheet.Outline, outline.Tint);
        Assert.Equal(3, yard.SecondsUntil(() => !hero.m_bAtkDebuff), Yard.Slack);
        Assert.Equal(
            (false, false, hero.Sheet.Outline),
            (yard.Game.Shows("Fx_Poison"), hero.m_bAtkDebuff_Boss, outline.Tint)
        );
    }

    [Theory]
    [InlineData(Yard.Goblin, 2)]
    [InlineData(Yard.Boss, 3)]
    public void A_stun_drops_him_from_an_air_swing_and_holds_him(int monster, float seconds)
    {
        using var yard = Strong();
        yard.Tap(Key.W, 0.25f);
        yard.Tap(Key.Space, 0.2f);
        var x = yard.Avatar.LocalX;

        yard.Suffer(monster, HitTag.Stun);
        // The five presses take about a second together, hence the seconds - 1 below. The
        // unchanged x shows that he did not walk either.
        foreach (var key in (Key[])[Key.Space, Key.W, Key.F, Key.V, Key.A])
            yard.Game.Press(key, 0.183f);

        Assert.Equal((new Vector3(x, 0, 0), "PC01_Disable"), (yard.Avatar.LocalPosition, yard.Clip));
        Assert.Equal(seconds - 1, yard.SecondsUntil(() => yard.Hero.IsFree), Yard.Slack);
    }

    [Fact]
    public void A_potion_and_a_set_with_its_wings_heal_their_shares_up_to_the_top()
    {
        using var yard = Strong();
        var state = yard.Hero.m_Pc_State;
        // Leaves him a single hit point, the 1 in the sum below.
        state.Lose(state.m_MaxHP - 1);

        state.Hp_PotionUp();
        yard.Play(2.04f);
        // The potion gives 35% of the maximum and each of two ticks of regeneration 0.7%; every
        // share is rounded by itself before it is added.
        Assert.Equal(
            1 + (state.m_MaxHP * 0.35f).RoundedToLong() + 2 * (state.m_MaxHP * 0.007f).RoundedToLong(),
            state.m_NowHp
        );

        yard.Hero.BloodySkill_HpUp(long.MaxValue);
        // Healing stops at the maximum, even for an amount that would overflow a sum, and does not
        // lower the total damage, which is why Suffer can measure by it.
        Assert.Equal((state.m_MaxHP, state.m_MaxHP - 1), (state.m_NowHp, state.m_TotalDamage));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void He_dies_once_stays_dead_and_time_comes_back_to_exactly_its_pace(bool archer)
    {
        using var yard = new Yard(game => game.Data.HeroClass = archer ? HeroClass.Archer : HeroClass.Berserker);
        var state = yard.Hero.m_Pc_State;
        state.Lose(state.m_MaxHP - 1);

        // The killing blow also carries a stun, and dying must win over it.
        yard.Suffer(tag: HitTag.Stun);
        Assert.True(yard.Game.GameMgr.IsOver && yard.Game.Run.Time.Scale < 0.1f);
        // Healing during the slow motion must not bring him back; his hit points stay at 0.
        yard.Hero.BloodySkill_HpUp(10);
        yard.Game.WaitFor(() => yard.Game.Shows("Panel_GameOver"));

        Assert.Equal((0, HeroClip.Die, 1), (state.m_NowHp, yard.Clip, yard.Game.Run.Time.Scale));
        Assert.Equal(3.2f, yard.Game.GameMgr.m_MainCamera.Size, 0.06f);
        Assert.False(yard.Game.Shows("Fx_RollingStar(Clone)"));
    }

    [Fact]
    public void In_the_tutorial_he_drinks_by_himself_until_the_dragons_last_attack()
    {
        using var yard = new Yard(battle: Battle.Tutorial);
        var state = yard.Hero.m_Pc_State;

        yard.Suffer(TutorialDataMgr.BossIndex);
        Assert.Equal(350_000, state.m_NowHp, 1f);

        yard.Play(0.3f);
        // From this flag on he no longer drinks, so the same blow that he has just survived ends
        // the battle.
        yard.Game.Run.Get<TutorialDataMgr>().m_BossAtk_Start = true;
        yard.Suffer(TutorialDataMgr.BossIndex);
        Assert.True(yard.Game.GameMgr.IsOver);
    }

    [Fact]
    public void Deep_in_the_dungeon_a_blow_outgrows_32_bits_by_the_level_of_the_mode_in_play()
    {
        using var yard = new Yard(
            game =>
            {
                game.Data.IS_HARDCORE = true;
                game.Data.D_DUNGEON_LEVEL = 130;
            },
            Battle.Dungeon()
        );

        // A damage held in an int anywhere on the way could not pass 2,147,483,647.
        Assert.True(yard.Suffer() > int.MaxValue);
    }

    /// <summary>A hero with defences, a chance to dodge and regeneration, against blows large enough to show a factor.</summary>
    static Yard Strong()
    {
        var yard = new Yard(game => game.WearSet(UniqueSet.Inferno, level: 20));
        var monsters = yard.Game.Run.Get<MonStatusCalculateMgr>();
        // Small blows hide a factor in the rounding: 1.3 times 1 is still 1. Monsters therefore
        // gain levels until a goblin's blow costs at least 50.
        while (Blow(yard, Yard.Goblin) < 50)
            monsters.MonsterLV++;
        return yard;
    }

    /// <summary>
    /// The cost of a blow that is neither critical nor softened by rage, rounded once at the end.
    /// With a reduction of 0.2, a resistance of 500 and an attack of 10,000 it is 4000.
    /// </summary>
    static long Blow(Yard yard, int monster, float poison = 1)
    {
        var (run, hero) = (yard.Game.Run, yard.Game.Run.Get<HeroCalculateMgr>());
        var resistance = hero.m_Calcul_Res(hero.GetStageAtb(102));
        var attack = run.Get<MonStatusCalculateMgr>().GetMonsterATK(monster);
        return (
            (1 - hero.m_Calcul_Def_DamageReduce) * attack * (1 - resistance / (resistance + 500)) * poison
        ).RoundedToLong();
    }
}
