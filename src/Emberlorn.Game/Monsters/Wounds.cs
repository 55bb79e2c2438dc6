/*
 * Ties one enemy to the damage rules and to the scene's managers for bars, numbers and sparks. The
 * constructor copies the hero's statistics into a HitDamage, and Take uses it to price a hit, draw
 * it and return the amount. Nothing here lowers enemy.HP. ShowStatus allocates the bar and the
 * numbers, which HideBar and HideNumbers release separately.
 */
using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Items;
using Emberlorn.Platform;

namespace Emberlorn.Game.Monsters;

/// <summary>Works out what each hit costs one enemy, and shows it.</summary>
sealed class Wounds
{
    /// <summary>A boss is tall enough to show its numbers below its bar; a monster's start above it.</summary>
    const float OverBossHeart = 0.9f;

    const float OverMonsterBar = 0.42f;

    readonly EnemyInfo enemy;
    readonly Run run;
    readonly HitDamage damage;
    readonly int freezeChance;
    readonly BattleTextMgr texts;
    readonly HPBarMgr bars;
    readonly HitLabe_FxMgr sparks;

    public Wounds(EnemyInfo enemy, bool isBoss)
    {
        (this.enemy, run) = (enemy, enemy.Run);
        (texts, bars, sparks) = (Manager<BattleTextMgr>(), Manager<HPBarMgr>(), Manager<HitLabe_FxMgr>());

        var (data, hero, treasures) = (run.Get<DataMgr>(), run.Get<HeroCalculateMgr>(), run.Get<TreasureDataMgr>());
        CanFreeze = hero.ActiveSet == UniqueSet.Blizzard;
        freezeChance = isBoss ? data.FrozenProb_BossMob : data.FrozenProb_NormMob;
        // Attack, critical and pet values are fixed here for the life of this object, but Hero is
        // kept as a reference, so his timed skills and curses are read at each hit.
        damage = new()
        {
            Hero = enemy.Hero,
            Random = run.Random,
            AgainstBoss = isBoss,
            Attack = isBoss ? hero.Basic_ATK_BossMob : hero.Basic_ATK,
            CriticalChance = hero.Basic_CRI,
            CriticalFactor = hero.TotalStat_Criticla_Damage(),
            SkillTreasureLevel = treasures.GetInfo(TreasureKind.SkillDamage).level,
            DarknessSet = hero.ActiveSet == UniqueSet.Darkness,
            Pet = new(
                data.PetLevel,
                data.AwakeningState == AwakeningState.ing,
                treasures.GetInfo(TreasureKind.PetFire).level,
                treasures.GetInfo(TreasureKind.PetBreath).level
            ),
        };
    }

    /// <summary>The hero wears the blizzard set.</summary>
    public bool CanFreeze { get; }

    /// <summary>
    /// Without the set no random number is drawn.
    /// </summary>
    public bool RollFreeze() => CanFreeze && run.Random.RanResult() < freezeChance;

    /// <summary>Shows a hit, and answers with the hit points it takes.</summary>
    public long Take(string name, DamagedType type, bool counters)
    {
        // A companion's strike has its own formula, which ignores both the remaining hit points
        // and the counter bonus.
        var hit =
            type == DamagedType.Friend
                ? damage.Of(StrikeOf(HitName.FriendIndex(name)))
                : damage.Of(name, type, enemy.HP, counters);
        // Expects enemy.HP from before the hit: with 400 of 500 left, a hit of 150 gives 0.5.
        // Subtracting the hit earlier would count it twice. The cast to double avoids integer
        // division, and a hit larger than HP gives a negative fraction.
        bars.HPBarOut(enemy, (float)((double)(enemy.HP - hit.Amount) / enemy.MaxHP));
        sparks.Start(sparks.ShowHitEff(enemy.m_HitObjTran, enemy.Is_Blizzard_Frozen));
        texts.ValueTextOut(enemy.m_HitObjTran, hit);
        return hit.Amount;
    }

    public void ShowHeal(long healed) => sparks.Start(sparks.ShowLabelOnly(enemy.Object, healed));

    public void ShowStatus()
    {
        bars.HPBarAlloc(enemy);
        // The distance from the hit point up to the top of the figure. With the object at height
        // 1, a figure 2 tall and the hit point at 2, it is 1, so a monster's numbers get an offset
        // of 1.42.
        var heartToBar = enemy.Object.Position.Y + enemy.Figure.Height - enemy.m_HitObjTran.Position.Y;
        texts.ValueTextAlloc(enemy.m_HitObjTran, damage.AgainstBoss ? OverBossHeart : heartToBar + OverMonsterBar);
    }

    public void HideBar() => bars.HPBarRelease(enemy);

    public void HideNumbers() => texts.ValueTextRelease(enemy.m_HitObjTran);

    /// <summary>
    /// Read afresh at each strike, unlike the hero's values in the constructor. A companion with no
    /// entry in FriendAddAtk gets no grown share.
    /// </summary>
    FriendStrike StrikeOf(int friend)
    {
        var (data, wing) = (run.Get<DataMgr>(), run.Get<TotalOptionStatus>());
        return new(
            run.Get<HeroCalculateMgr>().TotalStat_Main_Damage(),
            run.Get<FriendTableMgr>().GetInfo(friend).Atk,
            data.FriendAddAtk.ElementAtOrDefault(friend),
            wing.m_FriendAddAtk,
            wing.m_FriendAddCriRate,
            data.isFriendAwaken
        );
    }

    /// <summary>
    /// Finds the scene object by the class name, so renaming a manager class without its object
    /// breaks the lookup.
    /// </summary>
    T Manager<T>()
        where T : class => run.Scene.Get(typeof(T).Name).Get<T>();
}
