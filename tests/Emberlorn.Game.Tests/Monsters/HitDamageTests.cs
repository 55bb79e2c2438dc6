/*
 * Checks the damage arithmetic without a battle. Damage builds a HitDamage with round numbers and
 * a die that gives a fixed roll, Hit classifies a hit's name and works out its text, and the tests
 * compare amount, colour or state. The hero is shared by reference between a test and its
 * HitDamage, so flags set on him count in the calculation.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Game.Monsters;
using Emberlorn.Platform;
using static Emberlorn.Game.Combat.BattleTextMgr;

namespace Emberlorn.Game.Tests.Monsters;

public class HitDamageTests
{
    /// <summary>
    /// An odd number that no ordinary hit in these tests reaches, so dealing exactly this much
    /// shows an outright kill.
    /// </summary>
    const long HitPoints = 77_777;
    /// <summary>
    /// Lies above each threshold used here, the critical chance of 200 as well as the 70 of the
    /// darkness set.
    /// </summary>
    const int NoLuck = 1000;

    readonly SparringGround.Dummy hero = new() { PlayerSkill_AtkVal = 3.5f };

    HitDamage Damage(int roll = NoLuck, bool boss = false) =>
        new()
        {
            Hero = hero,
            Random = new LoadedDie(roll),
            Attack = 1000,
            CriticalChance = 200,
            CriticalFactor = 1.3f,
            SkillTreasureLevel = 5,
            AgainstBoss = boss,
        };

    /// <summary>
    /// A name that Classify does not know gives null, and reading Value then throws, which fails
    /// the test.
    /// </summary>
    static BattleText Hit(HitDamage damage, string name, bool counters = false) =>
        damage.Of(name, HitName.Classify(name)!.Value, HitPoints, counters);

    /// <summary>
    /// A roll must be below 200 to be critical: 200 leaves 1000, 199 makes 1300, and the double
    /// blow 1000 x 2 x 1.3 = 2600. Skills stay at 4000 even on a roll of 1, so they have no
    /// critical here.
    /// </summary>
    [Theory]
    [InlineData("Atk", 200, 1000, "ffcd36")]
    [InlineData("Atk", 199, 1300, "f7440d")]
    [InlineData("AtkX2", 199, 2600, "c047ff")]
    [InlineData("Combo01", NoLuck, 2500, "c047ff")]
    [InlineData("Skill", 1, 4000, "56f3ed")]
    [InlineData("Bat03", 1, 4000, "56f3ed")]
    [InlineData("PlayerArrow(Clone)", NoLuck, 1000, "ffcd36")]
    [InlineData("Skill_Roaring", 1, 0, "000000")]
    [InlineData("Blizzard_Frozen", 1, 0, "000000")]
    public void Each_kind_of_hit_deals_its_own_damage(string name, int roll, long amount, string colour)
    {
        var hit = Hit(Damage(roll), name);

        Assert.Equal((amount, Colour.Hex(colour)), (hit.Amount, hit.Colour));
        // Of these hits only Bat03 gives the hero something back.
        Assert.Equal(name == "Bat03" ? 8 : 0, hero.Drained);
    }

    /// <summary>
    /// The ordinary curse is on in both rows; adding the boss's curse lowers the result from 2800
    /// to 2000. The roll rules out a critical.
    /// </summary>
    [Theory]
    [InlineData(false, 2800)]
    [InlineData(true, 2000)]
    public void A_curse_a_counter_and_the_power_skill_multiply_in_turn(bool bossCurse, long amount)
    {
        (hero.m_bAtkDebuff, hero.m_bAtkDebuff_Boss, hero.m_IsPowerUpSkill) = (true, bossCurse, true);

        var hit = Hit(Damage(), HitName.Atk, counters: true);

        Assert.Equal((amount, Colour.Hex("ff8b19")), (hit.Amount, hit.Colour));
    }

    /// <summary>
    /// The kill needs a roll below 70. A roar, which otherwise deals nothing, kills too, but an
    /// arrow does not, and a boss is spared even on a roll of 1.
    /// </summary>
    [Theory]
    [InlineData("Atk", 69, false, true)]
    [InlineData("Skill_Roaring", 69, false, true)]
    [InlineData("Atk", 70, false, false)]
    [InlineData("Arrow", 1, false, false)]
    [InlineData("Atk", 1, true, false)]
    public void The_darkness_set_kills_a_monster_outright_by_the_sword_alone(
        string name,
        int roll,
        bool boss,
        bool kills
    )
    {
        var hit = Hit(Damage(roll, boss) with { DarknessSet = true }, name);

        Assert.Equal((kills, kills), (hit.Amount == HitPoints, hit.State == State.Death));
    }

    /// <summary>
    /// The last two rows differ only in the target: the same pet and treasures deal 2520 to a
    /// monster and 2880 to a boss.
    /// </summary>
    [Theory]
    [InlineData("PetAttack_Fire", 30, false, false, 335)]
    [InlineData("PetAttack_Fire", 31, true, false, 2760)]
    [InlineData("PetAttack_Fire", 23, false, true, 373)]
    [InlineData("PetAttack_L_Breath", 59, false, false, 360)]
    [InlineData("PetAttack_R_Breath", 60, true, false, 2520)]
    [InlineData("PetAttack_R_Breath", 60, true, true, 2880)]
    public void The_pets_treasures_add_against_monsters_and_multiply_against_bosses(
        string name,
        int level,
        bool awakened,
        bool boss,
        long amount
    ) => Assert.Equal(amount, Hit(Damage(boss: boss) with { Pet = new(level, awakened, 5, 2) }, name).Amount);

    /// <summary>
    /// Of the hero's 400, 50 + 25 percent is 300, and the wing's half adds 150. A roll of 99 is
    /// below the 10 percent chance, counted in thousandths, so 450 x 1.3 is doubled by the
    /// awakening to 1170.
    /// </summary>
    [Theory]
    [InlineData(100, false, 300 + 150)]
    [InlineData(99, true, 1170)]
    public void A_companion_deals_its_share_whatever_is_on_the_hero(int roll, bool awakened, long amount)
    {
        // Neither the curse nor the power skill may change the result.
        hero.m_bAtkDebuff = hero.m_IsPowerUpSkill = true;
        var strike = new FriendStrike(
            HeroDamage: 400,
            Percent: 50,
            GrownPercent: 25,
            WingBonus: 0.5f,
            CriticalPercent: 10,
            awakened
        );

        Assert.Equal(amount, Damage(roll).Of(strike).Amount);
    }

    /// <summary>
    /// The suffix is what an instantiated object carries in its name, so the index has to be read
    /// in spite of it.
    /// </summary>
    [Fact]
    public void Every_companions_name_gives_its_index_back() =>
        Assert.All(
            Enumerable.Range(1, 20),
            index => Assert.Equal(index, HitName.FriendIndex(HitName.OfFriend(index) + "(Clone)"))
        );

    sealed class LoadedDie(int roll) : RandomSource(0)
    {
        /// <summary>
        /// The bounds are ignored, so a roll may lie outside the range that was asked for.
        /// </summary>
        public override int Range(int min, int max) => roll;
    }
}
