/*
 * Picks a formula by whether the hit name contains "Fire" or "Breath", and by whether the target
 * is a boss; any other name returns the damage unchanged. HitDamage passes in an amount that
 * already includes criticals, curses and power-ups, so the pet's share grows with them.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;

namespace Emberlorn.Game.Monsters;

/// <summary>The pet's share of the hero's damage. Its treasures add to the share against monsters, and multiply it against bosses.</summary>
readonly record struct PetDamage(int Level, bool Awakened, int FireTreasureLevel, int BreathTreasureLevel)
{
    int FireDoubling => Level >= DataMgr.PET_FIRE_DOUBLE_LEVEL ? 2 : 1;
    int BreathDoubling => Level >= DataMgr.PET_BREATH_DOUBLE_LEVEL ? 2 : 1;
    int FireAwakening => Awakened ? 4 : 1;

    public long Of(string hitName, long damage, bool againstBoss) =>
        hitName.Contains("Fire") ? (againstBoss ? FireOnBoss(damage) : Fire(damage))
        : hitName.Contains("Breath") ? (againstBoss ? BreathOnBoss(damage) : Breath(damage))
        : damage;

    long Fire(double damage) =>
        (long)(FireDoubling * FireAwakening * damage * (0.02 + 0.01 * Level + 0.003 * FireTreasureLevel));

    long Breath(double damage) =>
        (long)(BreathDoubling * damage * ((Awakened ? 1.2 : 0.3) + 0.03 * BreathTreasureLevel));

    /// <summary>
    /// At level 10 with treasure level 5, before doubling and awakening, a monster takes 0.02 +
    /// 0.10 + 0.015 = 13.5% of the damage, while a boss takes 12% times 1.5 = 18%.
    /// </summary>
    long FireOnBoss(long damage) =>
        Treasured((long)(FireDoubling * (0.02f + 0.01f * Level) * damage * FireAwakening), FireTreasureLevel);

    long BreathOnBoss(long damage) =>
        Treasured(damage.Times(BreathDoubling * (Awakened ? 1.2f : 0.3f)), BreathTreasureLevel);

    static long Treasured(long damage, int level) => level > 0 ? damage.Times(1 + 0.1f * level) : damage;
}
