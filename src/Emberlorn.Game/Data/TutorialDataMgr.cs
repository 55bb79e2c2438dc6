using System.Collections.Immutable;

namespace Emberlorn.Game.Data;

/// <summary>The scripted first battle: whether it is running, and the fixed numbers that it is fought with.</summary>
sealed class TutorialDataMgr
{
    /// <summary>The monster that cannot be beaten.</summary>
    public const int BossIndex = 1029;

    const int FirstNormalBoss = 951;
    const int LastNormalBoss = 998;

    /// <summary>The tutorial battle is running, so combat reads the numbers here instead of the player's own.</summary>
    public bool m_bTutorial { get; set; }

    /// <summary>The boss has begun its decisive attack; potions no longer help.</summary>
    public bool m_BossAtk_Start { get; set; }

    public PlayerData m_PlayerData { get; } =
        new(Level: 99, Hp: 999_999, Atk: 9999, Def: 0, Cri: 0, Dodge: 0, Res: 0)
        {
            Equipment = [501, 601, 701, 801, 901],
            Skills = [101, 104, 108, 107],
        };

    public EnemyData m_EnemyData { get; } = new(Hp: 50_000, Atk: 9999);

    public EnemyData m_NormalBossData { get; } = new(Hp: 225_000, Atk: 9999);

    public EnemyData m_BossData { get; } = new(Hp: 999_999, Atk: 999_999_999);

    public MobData m_MobData { get; } =
        new(
            MobList_P:
            [
                [601, 601, 0, 602, 601, 601, 602, 0, 602, 603, 601, 601, 0, 601, 601, 602, 0, 968],
                [304, 0, 301, 301, 302, 0, 302, 304, 0, 303, 303, 0, 301, 302, 0, 304, 0, 961],
                [0, 0, 0, 978, 0, 0, 0, 960, 0, 0, 0, 0, 0, 0, 0, 0, BossIndex],
            ],
            waveMob01: "Mob_Obj/NotBoss/Boss_Demon",
            waveMob02: "Mob_Obj/NotBoss/Boss_ZombeiPrincess"
        );

    /// <summary>The numbers of the monster with this index.</summary>
    public EnemyData EnemyOf(int mobIndex) =>
        mobIndex switch
        {
            BossIndex => m_BossData,
            >= FirstNormalBoss and <= LastNormalBoss => m_NormalBossData,
            _ => m_EnemyData,
        };

    /// <summary>The prepared hero.</summary>
    public sealed record PlayerData(int Level, long Hp, long Atk, float Def, float Cri, float Dodge, float Res)
    {
        /// <summary>Sword, helmet, armour, ring and necklace.</summary>
        public required ImmutableArray<int> Equipment { get; init; }

        public required ImmutableArray<int> Skills { get; init; }
    }

    /// <summary>A prepared enemy.</summary>
    public readonly record struct EnemyData(long Hp, long Atk);

    /// <summary>The monsters of each sector, with 0 for an empty spawn place, and the two reinforcements.</summary>
    public sealed record MobData(ImmutableArray<ImmutableArray<int>> MobList_P, string waveMob01, string waveMob02);
}
