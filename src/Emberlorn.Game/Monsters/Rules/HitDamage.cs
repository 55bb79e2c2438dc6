using Emberlorn.Game.Combat;
using Emberlorn.Platform;
using static Emberlorn.Game.Combat.BattleTextMgr;

namespace Emberlorn.Game.Monsters;

/// <summary>
/// What the hero's side does to one enemy. The hero's numbers are those he had when the enemy was set up; his timed
/// skills and curses count as they are at the hit.
/// </summary>
sealed record HitDamage
{
    const int PlainSize = 20;
    const int CriticalSize = 24;
    const float FinisherFactor = Items.HeroCalculateMgr.ComboSlashAdd;
    const float FriendCriticalFactor = 1.3f;
    const float BatDrain = 0.002f;
    const int DarknessKillChance = 70;

    static readonly Colour PlainColour = Colour.Hex("ffcd36");
    static readonly Colour CriticalColour = Colour.Hex("f7440d");
    static readonly Colour SkillColour = Colour.Hex("56f3ed");
    static readonly Colour HeavyColour = Colour.Hex("c047ff");
    static readonly Colour WeakenedColour = Colour.Hex("999999");
    static readonly Colour EmpoweredColour = Colour.Hex("ff8b19");
    static readonly Colour PetColour = Colour.Hex("6b9900");

    public required IFighter Hero { get; init; }
    public required RandomSource Random { get; init; }
    public required long Attack { get; init; }
    public bool AgainstBoss { get; init; }

    /// <summary>In thousandths.</summary>
    public int CriticalChance { get; init; }

    public float CriticalFactor { get; init; }
    public int SkillTreasureLevel { get; init; }
    public bool DarknessSet { get; init; }
    public PetDamage Pet { get; init; }

    /// <summary>The damage of a hit by the hero or his pet. A bat's bite also heals him.</summary>
    /// <param name="hitPoints">What the enemy has left, which is what an instant kill takes.</param>
    /// <param name="counters">The hit meets an armoured monster in its swing.</param>
    public BattleText Of(string name, DamagedType type, long hitPoints, bool counters = false)
    {
        var hit = Basis(name);
        if (Hero.m_bAtkDebuff)
            hit = Scaled(hit, Hero.m_bAtkDebuff_Boss ? 0.5f : 0.7f, WeakenedColour);
        if (counters)
            hit = Scaled(hit, 2, HeavyColour);
        if (Hero.m_IsPowerUpSkill)
            hit = Scaled(hit, 2, EmpoweredColour);

        if (type == DamagedType.PetAttack)
            return hit with { Amount = Pet.Of(name, hit.Amount, AgainstBoss), Colour = PetColour };
        if (type == DamagedType.Slash && KillsOutright())
            return hit with { Amount = hitPoints, State = State.Death };
        return hit;
    }

    public BattleText Of(FriendStrike strike)
    {
        var hit = new BattleText(
            strike.Share(strike.Percent) + strike.Share(strike.GrownPercent),
            PlainColour,
            PlainSize
        );
        if (strike.CriticalPercent * 10 > Random.RanResult())
            hit = Scaled(hit, FriendCriticalFactor, CriticalColour) with { State = State.cri };
        return strike.Awakened ? Scaled(hit, 2, hit.Colour) : hit;
    }

    BattleText Basis(string name)
    {
        if (name is HitName.Roaring or HitName.Frozen)
            return new(0, Colour.Black, PlainSize, State.Disable);

        if (name == HitName.Skill || HitName.IsBat(name))
        {
            var damage = Attack.Times(Hero.PlayerSkill_AtkVal + 0.1f * SkillTreasureLevel);
            if (HitName.IsBat(name))
                Hero.BloodySkill_HpUp(damage.Times(BatDrain));
            return new(damage, SkillColour, PlainSize);
        }

        var hit =
            Hero.Skill_Perfect_Critical || Random.RanResult() < CriticalChance
                ? new BattleText(Attack.Times(CriticalFactor), CriticalColour, CriticalSize, State.cri)
                : new BattleText(Attack, PlainColour, PlainSize);
        return name switch
        {
            HitName.Combo => Scaled(hit, FinisherFactor, HeavyColour),
            HitName.AtkX2 => Scaled(hit, 2, HeavyColour),
            _ => hit,
        };
    }

    bool KillsOutright() =>
        !AgainstBoss && (Hero.Skill_Instant_Death || DarknessSet && Random.RanResult() < DarknessKillChance);

    static BattleText Scaled(BattleText hit, float factor, Colour colour) =>
        hit with
        {
            Amount = hit.Amount.Times(factor),
            Colour = colour,
        };
}

/// <summary>What a companion's blow is made of: shares in percent of the hero's main damage, raised by his wing.</summary>
readonly record struct FriendStrike(
    float HeroDamage,
    float Percent,
    float GrownPercent,
    float WingBonus,
    float CriticalPercent,
    bool Awakened
)
{
    public long Share(float percent) => (long)((1 + WingBonus) * (percent / 100 * HeroDamage));
}
