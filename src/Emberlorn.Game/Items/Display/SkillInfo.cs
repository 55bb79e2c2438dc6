using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Platform;

namespace Emberlorn.Game.Items;

/// <summary>The three labels of a skill's tooltip.</summary>
readonly record struct SkillTooltip(string Title, string Description, string Numbers);

/// <summary>The texts of sword skills. Every grade of a skill shares the name and description of its first.</summary>
sealed class SkillInfo(Run run)
{
    const string Numerals = "ⅠⅡⅢⅣⅤ";

    public SkillTooltip GetInfo(int index)
    {
        var texts = run.Get<LocalizeMgr>();
        var skill = run.Get<HeroSkillTableMgr>().GetSkillInfo(index);
        var seconds = texts.GetText("UI_SECOND");
        var raise = HeroBuild.TreasureStep * run.Get<TreasureDataMgr>().Levels[TreasureKind.SkillDamage];
        var coolTime = ((1 - run.Get<HeroCalculateMgr>().m_Calcul_Cooltime) * skill.CoolTime).RoundedToInt();
        var (effect, amount) = skill.IsBuff
            ? ("UI_TIP_Duration", $"{skill.Atk}{seconds}")
            : ("UI_TIP_Damage", $"{((1 + raise) * skill.Atk).RoundedToInt()}%");

        return new(
            $"[2ef846]{texts.GetText(GetSkill_NameIndex(index))} {GetSkill_Grade_Num(skill.Grade)}",
            texts.GetText($"SkillDec{FirstGrade(index)}"),
            $"[c6c6c6]{texts.GetText(effect)} : [ffd800]{amount} [c6c6c6]  {texts.GetText("UI_TIP_CoolTime")} : [3fd5a9]{coolTime}{seconds}"
        );
    }

    /// <summary>The text key of a skill's name.</summary>
    public static string GetSkill_NameIndex(int index) => $"SkillName{FirstGrade(index)}";

    public static string GetSkill_Grade_Num(int grade) =>
        grade >= 1 && grade <= Numerals.Length ? Numerals[grade - 1].ToString() : "";

    static int FirstGrade(int index) => index % 100 + 100;
}
