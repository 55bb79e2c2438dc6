/*
 * Computes three growth tables, one row for each level, as the rows are enumerated. Hero and pet
 * rows read their amounts off curves through Curve.Round, while the sanctuary's come from
 * whole-number formulas.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;

namespace Emberlorn.Tools.Tables;

/// <summary>The levels of the hero, the pet and the sanctuary.</summary>
static class GrowthRows
{
    public const int SanctuaryLevelCount = 20;

    /// <summary>
    /// The last pet level gets no row, as no step leads on from it.
    /// </summary>
    const int PetSteps = DataMgr.PET_END_LEVEL - 1;
    const int Gold = 1;
    const int Potions = 10;
    const int FirstStone = (int)Element.Physical;
    /// <summary>
    /// Even levels cycle through these: level 2 takes the first, 16 the eighth and 18 the first
    /// again.
    /// </summary>
    const int PlainStones = 8;

    static readonly Curve PetGold = new((1, 2_000), (PetSteps, 200_000));
    static readonly Curve PetGoods = new((1, 2), (PetSteps, 12));
    /// <summary>
    /// Anchors must rise, so PetSteps has to stay above 20.
    /// </summary>
    static readonly Curve PetMinutes = new((1, 5), (20, 120), (PetSteps, 720));

    public static IEnumerable<HeroEXpTableMgr.ExpInfo> HeroLevels()
    {
        long total = 0;
        for (var level = 1; level <= DataMgr.LEVEL_MAX; level++)
        {
            var needed = Balance.LevelExp.Round(level);
            // The total includes the level's own need: level 1 gives 400 of 400, level 2 adds 490
            // and gives 890.
            total += needed;
            yield return new(level, total, needed, Balance.TierAt(level));
        }
    }

    /// <summary>Gold and stones take turns; potions come midway to each new power, and power stones unlock it.</summary>
    public static IEnumerable<PetGrowthTableMgr.Info> PetLevels() =>
        from level in Enumerable.Range(1, PetSteps)
        let material = (level % 10) switch
        {
            9 => ItemIds.PowerStone,
            5 => Potions,
            _ when level % 2 == 0 => FirstStone + (level / 2 - 1) % PlainStones,
            _ => Gold,
        }
        select new PetGrowthTableMgr.Info(
            level,
            material,
            (material == Gold ? PetGold : PetGoods).Round(level),
            PetMinutes.Round(level)
        );

    public static IEnumerable<SanctuaryTableMgr.Info> SanctuaryLevels() =>
        Enumerable.Range(1, SanctuaryLevelCount).Select(SanctuaryLevel);

    static SanctuaryTableMgr.Info SanctuaryLevel(int level)
    {
        return new(
            level,
            NeedPortal: 5 * level - 3,
            RewardFriendIndex: level,
            DailyLimit: 0,
            NeedStamina: 2 + level / 8,
            Fewest(1),
            Most(1),
            Fewest(2),
            Most(2),
            Fewest(3),
            Most(3),
            Fewest(4),
            Most(4),
            Fewest(5),
            Most(5)
        );

        // The division adds one at every fifth level: difficulty 1 runs from 3 to 5 at level 1,
        // and from 7 to 9 at level 20.
        int Fewest(int difficulty) => 1 + 2 * difficulty + level / 5;
        int Most(int difficulty) => Fewest(difficulty) + 1 + difficulty;
    }
}
