/*
 * Describes each line of the full panel as data: a name, an icon and a function that writes its
 * value. The lines are static and hold no run, so StatusPanel passes the current one in at each
 * redraw and gets fresh numbers. The small factories below tie each line to its source: saved
 * points, calculated totals or resistances.
 */
using System.Collections.Immutable;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Platform;

namespace Emberlorn.Game.LobbyHero;

/// <summary>A line of the full status panel. Its name is also that of its label and, after "Name_", of its caption.</summary>
sealed record StatusLine(string Name, string Icon, Func<Run, string> Value);

/// <summary>What the full status panel lists, and how each number is written.</summary>
static class StatusLines
{
    /// <summary>
    /// The name and the option may differ: the Health line reads ItemOption.Hp, so its icon is
    /// Stat_Hp while its label and caption go by Health.
    /// </summary>
    public static ImmutableArray<StatusLine> Stats { get; } =
    [
        Stat("Power", ItemOption.Power),
        Stat("Agility", ItemOption.Agility),
        Stat("Intelli", ItemOption.Intelli),
        Stat("Health", ItemOption.Hp),
        Stat("Skill", ItemOption.Skill),
        Stat("Def", ItemOption.Def),
        Stat("Dodge", ItemOption.Dodge),
        Stat("Luck", ItemOption.Luck),
    ];

    // The treasures named here work outside the calculator's totals, so the panel adds them.
    public static ImmutableArray<StatusLine> Combat { get; } =
    [
        Total("Damage_Rise", hero => "+ " + Percent(hero.m_Calcul_Damage_Rise)),
        Total(
            "AtK_Per_Second",
            hero => "+ " + Percent(hero.m_Calcul_AtK_Per_Second, 10 * hero.Run.Level(TreasureKind.AttackSpeed))
        ),
        Total("Crit_Chance", hero => Percent(hero.m_Calcul_Crit_Chance)),
        Total("Crit_Damage", hero => Percent(hero.m_Calcul_Crit_Damage)),
        Total("Cooltime", hero => $"- {ItemTexts.Real(100 * hero.m_Calcul_Cooltime)}%"),
        Total("Evg_DamageReduce", hero => Percent(hero.m_Calcul_Evg_DamageReduce)),
        Total("Dodge_Chance", hero => Percent(hero.m_Calcul_Dodge_Chance)),
        Total("Def_Power", hero => Whole(hero.m_Calcul_Def_Power)),
        Total(
            "Move_Speed_Rise",
            hero => "+ " + Percent(hero.m_Calcul_Move_Speed_Rise, 5 * hero.Run.Level(TreasureKind.MoveSpeed))
        ),
    ];

    /// <summary>
    /// These carry an icon, unlike the combat lines, so the panel indents their captions further.
    /// </summary>
    public static ImmutableArray<StatusLine> Resistances { get; } =
    [
        Resistance("Res_physics", Element.Physical),
        Resistance("Res_Fire", Element.Fire),
        Resistance("Res_Ice", Element.Ice),
        Resistance("Res_Electricity", Element.Electricity),
        Resistance("Res_Ground", Element.Ground),
        Resistance("Res_Wind", Element.Wind),
        Resistance("Res_Dark", Element.Dark),
    ];

    /// <summary>
    /// Writes the hero's own points followed by the bonus from treasures and items, which is kept
    /// apart instead of being summed into one number.
    /// </summary>
    static StatusLine Stat(string name, ItemOption stat) =>
        new(
            name,
            $"Stat_{stat}",
            run =>
            {
                var bonus = run.Get<HeroStatusData>().TreasureBuff() + run.Get<TotalOptionStatus>().Totals.FromItems;
                return $"{run.Get<DataMgr>().HERO_STATUS.In(stat)}{ItemTexts.AddStat_Text(bonus.In(stat))}";
            }
        );

    /// <summary>
    /// Wraps a function of the calculator. Without an icon the empty default stands, which the
    /// panel takes as a line with no picture.
    /// </summary>
    static StatusLine Total(string name, Func<HeroCalculateMgr, string> value, string icon = "") =>
        new(name, icon, run => value(run.Get<HeroCalculateMgr>()));

    /// <summary>
    /// The treasure multiplies the calculated resistance, by a tenth for each level: at level 3 a
    /// resistance of 40 becomes 1.3 * 40 = 52. The icon is picked by the element's number.
    /// </summary>
    static StatusLine Resistance(string name, Element element) =>
        Total(
            name,
            hero => Whole((1 + 0.1f * hero.Run.Level(TreasureKind.Resistance)) * hero.m_Calcul_Res(element)),
            $"Attribute_Icon{(int)element}"
        );

    /// <summary>
    /// The level enters each formula as a factor, so level 0 adds nothing to it.
    /// </summary>
    static int Level(this Run run, TreasureKind treasure) => run.Get<TreasureDataMgr>().GetInfo(treasure).level;

    /// <summary>
    /// The share is a fraction and morePoints are whole percentage points, added after scaling. A
    /// share of 0.25 with an attack speed treasure at level 2 gives 25 + 20 = 45%.
    /// </summary>
    static string Percent(float share, int morePoints = 0) =>
        $"{ItemTexts.Real((100 * share + morePoints).Rounded(1))}%";

    /// <summary>
    /// Rounds only for display; the calculator's value stays as it is.
    /// </summary>
    static string Whole(float value) => $"{value.RoundedToLong()}";
}
