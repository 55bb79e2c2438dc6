using Emberlorn.Game.Data.Tables;

namespace Emberlorn.Tools.Tables;

/// <summary>The rows of the monster table and of the monster levels.</summary>
static class MonsterRows
{
    // The dark dungeon has hit points and attack of its own, which only a monster's factors scale. With these as a
    // plain monster's factors, a level's ten sectors suit a hero of the monster level as which it counts.
    const float PlainHpFactor = 0.3f;
    const float PlainAtkFactor = 0.14f;

    /// <summary>Beyond the hero's top level, for the hardest raid and the dark dungeon.</summary>
    const int LevelCount = 200;

    const int FirstMidBoss = 951;
    const float PowerHit = 1.5f;
    const float Sight = 13;

    /// <summary>Reinforcements appear 16 units away and must notice the hero.</summary>
    const float LongSight = 18;

    public static IEnumerable<MonsterTableMgr.MonInfo> Monsters() => Bestiary.All.Values.Select(Row);

    public static IEnumerable<MonsterLevelTableMgr.MonInfo> Levels() =>
        Enumerable
            .Range(1, LevelCount)
            .Select(level => new MonsterLevelTableMgr.MonInfo(
                level,
                HP: Balance.HeroDamage.Round(level, Balance.HitsToKill / PlainHpFactor),
                Atk: Balance.HeroToughness.Round(level, 1 / (Balance.HitsToFall[level] * PlainAtkFactor)),
                AtkDelay: (float)Balance.AttackPause[level],
                Msp: 1,
                Crit: (float)Balance.MonsterCritChance[level],
                Gold: Balance.Gold.Round(level)
            ));

    static MonsterTableMgr.MonInfo Row(Monster monster)
    {
        var build = monster.Build;
        var isBoss = monster.Index >= FirstMidBoss;
        var reinforces = Map.All.Any(map => map.Reinforcements.Contains(monster.Index));
        return new(
            monster.Index,
            monster.Name,
            monster.Attack,
            $"Monster/{monster.Class}/{monster.Index}",
            Grade: 0,
            Type: 0,
            MaxHp: PlainHpFactor * build.Hp,
            Atk: PlainAtkFactor * build.Atk * monster.Force,
            build.Exp,
            build.Gold,
            Msp: build.Speed,
            Crit: 1,
            AtkDelay: build.Pause,
            AtkDist: monster.Reach,
            PcDist: monster.Sight ?? (isBoss || reinforces ? LongSight : Sight),
            HitBackDist: build.Push,
            NoHitAct: build.Steady,
            SuperArmor: build.Unshakable,
            monster.Magic,
            monster.Magic2,
            BossPowerAtk: isBoss ? PowerHit : 1
        );
    }
}
