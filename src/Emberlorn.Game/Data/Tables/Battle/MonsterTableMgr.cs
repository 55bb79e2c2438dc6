using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>Every monster and boss, by monster index.</summary>
sealed class MonsterTableMgr(Run run) : TableMgr<int, MonsterTableMgr.MonInfo>(run, File)
{
    public static TableFile<int, MonInfo> File { get; } = TableFile.Of("Data/MonsterTable", (MonInfo row) => row.Index);

    public MonInfo GetMonInfo(int index) => Find(index);

    /// <summary>One monster. Its hit points, attack, gold, speed, critical chance and delay multiply its level's.</summary>
    /// <param name="Path">Its template, "Monster/&lt;behaviour class&gt;/&lt;index&gt;".</param>
    /// <param name="AtkDist">How near its target must be for it to attack.</param>
    /// <param name="PcDist">How near the hero must be for it to give chase.</param>
    /// <param name="MagicSkill1">A hitbox tag, or "none".</param>
    /// <param name="BossPowerAtk">Multiplies the damage of its power hits.</param>
    public sealed record MonInfo(
        int Index,
        string MonName,
        string AtkAnimName,
        string Path,
        int Grade,
        int Type,
        float MaxHp,
        float Atk,
        int Exp,
        int Gold,
        float Msp,
        float Crit,
        float AtkDelay,
        float AtkDist,
        float PcDist,
        float HitBackDist,
        bool NoHitAct,
        bool SuperArmor,
        string MagicSkill1,
        string MagicSkill2,
        float BossPowerAtk
    );
}
