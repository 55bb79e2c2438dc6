using Emberlorn.Platform;

namespace Emberlorn.Game.Data.Tables;

/// <summary>The sword skills: 101 to 118, plus 100 for each upgrade, and row 0 for an empty slot.</summary>
sealed class HeroSkillTableMgr(Run run) : TableMgr<int, HeroSkillTableMgr.SkillInfo>(run, File)
{
    public static TableFile<int, SkillInfo> File { get; } =
        TableFile.Of("Data/SkillTable", (SkillInfo row) => row.Index);

    public SkillInfo GetSkillInfo(int index) => Find(index);

    /// <summary>One skill at one grade.</summary>
    /// <param name="Note">For whoever reads the file.</param>
    /// <param name="Atk">Damage in percent of the hero's attack, or a buff's seconds.</param>
    /// <param name="UpgradeStone">The power stones that the next grade costs.</param>
    public sealed record SkillInfo(
        int Index,
        string Note,
        string Type,
        int Atk,
        string IconName,
        int CoolTime,
        bool IsZoomIn,
        int Grade,
        int UpgradeStone
    )
    {
        public const string BuffType = "P";

        /// <summary>The icon name of an empty slot.</summary>
        public const string NoIcon = "NONE";

        public bool IsBuff => Type == BuffType;
    }
}
