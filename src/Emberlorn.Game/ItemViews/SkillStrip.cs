/*
 * Lays out a row of skill icons with one shared tooltip above them, and fills them for a given
 * sword. Show writes each skill's index into its button's message, and a held button sends that
 * index to Skill_ButtonClick, which hands it to the tooltip. The strip keeps no skill itself: what
 * a button carries is what the last Show gave it.
 */
using Emberlorn.Game.Items;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.ItemViews;

/// <summary>A sword's skills as icons, each of which tells of itself while it is held.</summary>
sealed class SkillStrip : GameComponent
{
    public static Node Layout() =>
        Group(
                "SkillIcon",
                Text("Label", "UI_OWN_SKILL", Styles.Heading with { Size = 20 }, 130, 60).Align(Side.Left).At(-160, 0),
                Row(12, Numbered(SwordSkills.Slots, SkillButton)).At(74, 0),
                SkillTip.Layout().At(0, 148)
            )
            .With(() => new SkillStrip())
            .OwnsButtons();

    public void Show(SwordSkills skills)
    {
        Object.Child("Label").Active = skills.Skill1 != 0;
        // Slots count from 1, and the number is part of the child's name, so it must match the
        // names given in SkillButton.
        for (var slot = 1; slot <= SwordSkills.Slots; slot++)
        {
            var skill = HeroSkillTableMgr.GetSkillInfo(skills.InSlot(slot));
            var button = Object.Child($"Skill{slot}");
            // Index 0 marks an empty slot; its button is hidden and keeps its old icon and
            // parameter unseen.
            button.Active = skill.Index != 0;
            if (!button.Active)
                continue;
            button.ImageAt("Icon").SpriteName = skill.IconName;
            button.LabelAt("Grade").Text = SkillInfo.GetSkill_Grade_Num(skill.Grade);
            button.Get<ButtonMessage>().Parameters = skill.Index;
        }
    }

    public void Skill_ButtonClick(ButtonMessageArgs skill) => Object.Get<SkillTip>("ToolTip").Show(skill.Parameters);

    static Node SkillButton(int slot) =>
        Image($"Skill{slot}", "Ui_Cell", 68, 68)
            .Add(
                Icon("Icon", "", 62),
                Label("Grade", Styles.Outlined with { Size = 17, Wraps = false }, 0, 0)
                    .Align(Side.BottomRight)
                    .Fill(4, 1)
            )
            .OnHold(MessageTarget.Owner, nameof(Skill_ButtonClick));
}
