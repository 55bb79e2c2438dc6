/*
 * Adds up experience kill by kill, scaled by the gap between hero and monster, the stage and the
 * hero's own level. Spoils calls MobKill_Exp for a kill, and the sum stays until ResetExp clears
 * it.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Platform;

namespace Emberlorn.Game.Monsters;

/// <summary>The experience that the kills of the current play have earned.</summary>
sealed class ExpCalculator(Run run)
{
    const int VeteranLevel = 30;

    /// <summary>
    /// Kept as a fraction and rounded on reading, so that small kills are not lost one by one.
    /// </summary>
    float SaveExp;

    public int GetTotalMonsterExp() => SaveExp.RoundedToInt();

    public void ResetExp() => SaveExp = 0;

    public void MobKill_Exp(float exp)
    {
        var monsters = run.Get<MonStatusCalculateMgr>();
        var monsterLevel = run.Get<DataMgr>().IS_DARKDUNGEON ? monsters.StageRecord_MonsterLV : monsters.MonsterLV;
        var heroLevel = run.Get<HeroCalculateMgr>().HeroLevel;
        var boosted = run.Get<PotionTimerMgr>().ExpPotion_EndTime() > TimeSpan.Zero;

        SaveExp += Math.Max(0, OfKill(boosted ? 2 * exp : exp, heroLevel, monsterLevel, monsters.GetAddExp()));
    }

    /// <summary>
    /// With 100 experience, a hero of level 60, a monster of level 55 and a stage factor of 2, this
    /// gives 100 * 0.76 * 2 * 0.5 = 76.
    /// </summary>
    public static float OfKill(float exp, int heroLevel, int monsterLevel, int stageFactor) =>
        exp * GapFactor(heroLevel - monsterLevel, heroLevel >= VeteranLevel) * stageFactor * BandFactor(heroLevel);

    /// <summary>Monsters far below the hero teach him little.</summary>
    static float GapFactor(int gap, bool veteran) =>
        (gap, veteran) switch
        {
            (< 4, _) => 1,
            (4, false) => 0.68f,
            (5, false) => 0.36f,
            (4, true) => 0.88f,
            (5, true) => 0.76f,
            (6, true) => 0.6f,
            (7, true) => 0.4f,
            (8, true) => 0.16f,
            _ => 0.05f,
        };

    /// <summary>
    /// The arms are tested from the top, so the highest band must stay first.
    /// </summary>
    static float BandFactor(int heroLevel) =>
        heroLevel switch
        {
            >= 90 => 0.2f,
            >= 80 => 0.25f,
            >= 70 => 0.33f,
            >= 60 => 0.5f,
            _ => 1,
        };
}
