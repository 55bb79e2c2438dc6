/*
 * Lists each skill once at grade one and derives the higher grades from that list. All crosses the
 * list with UpgradeStones, whose length sets how many grades there are, and overwrites index,
 * strength, cooldown, grade and stones in a copy of each skill. Attack and Buff only build the
 * entries that All starts from.
 */
using Skill = Emberlorn.Game.Data.Tables.HeroSkillTableMgr.SkillInfo;

namespace Emberlorn.Tools.Tables;

/// <summary>The eighteen sword skills at their five grades.</summary>
static class SkillRows
{
    const string AttackType = "A";
    const double PowerPerGrade = 0.25;
    const double CooldownPerGrade = -0.04;

    /// <summary>The power stones that lead on from each grade.</summary>
    static readonly int[] UpgradeStones = [10, 25, 50, 100, 0];

    /// <summary>
    /// Each further grade adds 100 to the id, so 118 ends as 518; ids spread over 100 or more could
    /// collide between grades.
    /// </summary>
    static readonly Skill[] FirstGrades =
    [
        Attack(101, "sword rain", percent: 200, cooldown: 20),
        Attack(102, "shadow sprint", percent: 220, cooldown: 18),
        Attack(103, "crown of spikes", percent: 280, cooldown: 26),
        Attack(104, "lightning", percent: 360, cooldown: 32),
        Attack(105, "smashing sword", percent: 260, cooldown: 22),
        Buff(106, "shield", seconds: 4, cooldown: 36),
        Attack(107, "crystal shock", percent: 340, cooldown: 30),
        Attack(108, "chains", percent: 300, cooldown: 28),
        Attack(109, "dark souls", percent: 240, cooldown: 24),
        Buff(110, "speed", seconds: 8, cooldown: 28),
        Attack(111, "stunning roar", percent: 0, cooldown: 24),
        Buff(112, "power", seconds: 8, cooldown: 32),
        Attack(113, "bats", percent: 160, cooldown: 38),
        Attack(114, "meteors", percent: 320, cooldown: 28),
        Attack(115, "dark warp", percent: 450, cooldown: 40),
        Buff(116, "power and speed", seconds: 8, cooldown: 36),
        Buff(117, "perfect critical", seconds: 8, cooldown: 32),
        Buff(118, "instant death", seconds: 4, cooldown: 48),
    ];

    /// <summary>
    /// Both steps count from grade one and do not compound: at grade five sword rain has 200 * 2 =
    /// 400 and a cooldown of 20 * 0.84 = 16.8, rounded to 17.
    /// </summary>
    public static IEnumerable<Skill> All() =>
        [
            new(0, "empty slot", AttackType, 0, Skill.NoIcon, 0, false, 0, 0),
            .. from upgrades in Enumerable.Range(0, UpgradeStones.Length)
            from skill in FirstGrades
            select skill with
            {
                Index = skill.Index + 100 * upgrades,
                Atk = (int)Math.Round(skill.Atk * (1 + PowerPerGrade * upgrades)),
                CoolTime = (int)Math.Round(skill.CoolTime * (1 + CooldownPerGrade * upgrades)),
                Grade = 1 + upgrades,
                UpgradeStone = UpgradeStones[upgrades],
            },
        ];

    static Skill Attack(int id, string note, int percent, int cooldown) =>
        new(id, note, AttackType, percent, $"Skill{id}_Icon", cooldown, IsZoomIn: true, 1, 0);

    /// <summary>
    /// The seconds travel as Attack's percent, so they grow by grade as damage does: a shield of 4
    /// seconds reaches 8 at grade five.
    /// </summary>
    static Skill Buff(int id, string note, int seconds, int cooldown) =>
        Attack(id, note, seconds, cooldown) with
        {
            Type = Skill.BuffType,
            IsZoomIn = false,
        };
}
