using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyHero;

/// <summary>Changes a sword's skill to another base skill for a coupon, or raises it a grade for power stones.</summary>
sealed class SkillChange : LobbyComponent
{
    const float WorkTime = 1.6f;
    const float Dimmed = 0.12f;

    int[] NowSkillIndex = new int[SwordSkills.Slots];
    int m_Now_SKillSlot_Num;

    SceneObject m_SkillReset_Popup => PopUpNamed(SkillChangeLayout.Name);
    SceneObject m_Skill_Change_Panel => m_SkillReset_Popup.Child("ChangePanel");
    SceneObject m_Skill_Upgrade_Panel => m_SkillReset_Popup.Child("UpgradePanel");
    SceneObject SKill_List_Grid => m_Skill_Change_Panel.Child("Panel_Item/Item_Panel/Item_Grid");
    ItemKey Sword => Feature<ItemInspector>().Selected;

    public void SkillReset_Btn_Click()
    {
        Feature<SpecialMenu>().HideBtn_Reset();
        if (DataMgr.Definition(Sword.ItemIndex).Slot != EquipSlot.Sword)
        {
            Overlay.Show("SKILL_ONLY_SWORD");
            return;
        }
        m_Skill_Change_Panel.Active = m_Skill_Upgrade_Panel.Active = false;
        m_SkillReset_Popup.Active = true;
        Set_NowSkill_Info();
    }

    public void Skill_Change_Click(ButtonMessageArgs slot)
    {
        if (slot.Parameters == 0)
            return;
        Dim(slot.Parameters);
        Set_ChangeSkill_Info();
        m_Now_SKillSlot_Num = slot.Parameters;
        m_Skill_Change_Panel.Active = true;
        PanelReposition();
    }

    public IEnumerator<Wait> ChangeSkill_Confirm_Click(ButtonMessageArgs skill)
    {
        if (skill.Parameters == 0)
            yield break;
        switch (ItemActions.ChangeSkill(Sword, m_Now_SKillSlot_Num, skill.Parameters))
        {
            case ItemOutcome.NoCoupon:
                Overlay.Show("Cannot_Change_Skill");
                yield break;
            case ItemOutcome.Done:
                yield return Wait.For(Start(Refresh("Success_Change_Skill", m_Skill_Change_Panel)));
                break;
        }
    }

    public void Skill_Upgrade_Click(ButtonMessageArgs slot)
    {
        var skill = NowSkillIndex[slot.Parameters2 - 1];
        if (skill == 0)
            return;
        if (skill > SkillGrades.Highest)
        {
            Overlay.Show("MaxGrade_Skill");
            return;
        }
        Dim(slot.Parameters2);
        m_Now_SKillSlot_Num = slot.Parameters2;
        SetSkillUp_Info(skill);
        m_Skill_Upgrade_Panel.Active = true;
    }

    public IEnumerator<Wait> UpgradeSkill_Confirm_Click(ButtonMessageArgs upgrade)
    {
        if (ItemDataMgr.PowerStone_Count() < upgrade.Parameters2)
        {
            Overlay.Show("TREASURE_NEED_DARK");
            yield break;
        }
        switch (ItemActions.UpgradeSkill(Sword, m_Now_SKillSlot_Num))
        {
            case ItemOutcome.NotEnoughStones:
                Overlay.Show("TREASURE_NEED_DARK");
                break;
            case ItemOutcome.AtMaxGrade:
                Overlay.Show("MaxGrade_Skill");
                break;
            case ItemOutcome.Done:
                yield return Wait.For(Start(Refresh("Success_Upgrade_Skill", m_Skill_Upgrade_Panel)));
                break;
        }
    }

    public void Skill_Change_Close_Click()
    {
        Dim(0);
        m_Skill_Change_Panel.Active = false;
    }

    public void Skill_Upgrad_Close_Click()
    {
        Dim(0);
        m_Skill_Upgrade_Panel.Active = false;
    }

    public void Panel_SkillReset_Popup_Close_Click()
    {
        m_SkillReset_Popup.Active = false;
    }

    /// <summary>The change is saved; the wait only lets the player see it work.</summary>
    IEnumerator<Wait> Refresh(string message, SceneObject panel)
    {
        Run.Settings.Flush();
        Overlay.ShowLoading(true);
        yield return Wait.Seconds(WorkTime);
        Feature<ItemInspector>().ItemPopUp_Info(Sword);
        Set_NowSkill_Info();
        Set_ChangeSkill_Info();
        Overlay.ShowLoading(false);
        Overlay.Show(message);
        m_SkillReset_Popup.Child($"SkillIcon/Skill{m_Now_SKillSlot_Num}/glow").Active = true;
        Sound.Play("Upgrade");
        panel.Active = false;
        Feature<EquippedSlots>().ResetSlot();
    }

    void Set_NowSkill_Info()
    {
        NowSkillIndex = ItemDataMgr.GetItem_SkillList(Sword).ToArray();
        for (var slot = 1; slot <= SwordSkills.Slots; slot++)
        {
            var skill = NowSkillIndex[slot - 1];
            var row = HeroSkillTableMgr.GetSkillInfo(skill);
            var place = m_SkillReset_Popup.Child($"SkillIcon/Skill{slot}");
            place.Child("Icon").Alpha = 1;
            place.Child("glow").Active = false;
            var empty = row.IconName == "NONE";
            place.LabelAt("Label").Text = empty
                ? ""
                : $"{LocalizeMgr.GetText(SkillInfo.GetSkill_NameIndex(skill))} {SkillInfo.GetSkill_Grade_Num(row.Grade)}";
            foreach (
                var (button, key) in (ReadOnlySpan<(string, string)>)
                    [("Change_Show_Btn", "ChangeSkill"), ("Upgrade_Show_Btn", "UpgradeSkill")]
            )
            {
                place.LabelAt($"{button}/Label").Text = LocalizeMgr.GetText(empty ? "EmptySlot" : key);
                place.Child(button).Clickable = !empty;
            }
            place.ImageAt("Icon").SpriteName = empty ? "Skil_Lock" : row.IconName;
            place.Get<ButtonMessage>("Upgrade_Show_Btn").Parameters = skill;
        }
        m_SkillReset_Popup.LabelAt("Label_Count").Text = LocalizeMgr.Format(
            "ResetSkill_Cnt",
            DataMgr.SKILL_CHANGE_COUPON
        );
        m_SkillReset_Popup.LabelAt("Label_Dec").Text = LocalizeMgr.GetText("ResetSkill_Dec");
    }

    /// <summary>Offers only the base skills that the sword carries in no grade.</summary>
    void Set_ChangeSkill_Info()
    {
        var carried = NowSkillIndex.Where(skill => skill != 0).Select(SkillGrades.BaseOf).ToHashSet();
        for (var skill = SkillGrades.FirstBase; skill <= SkillGrades.LastBase; skill++)
        {
            var row = SKill_List_Grid.Child($"Item{skill}");
            var info = SkillInfo.GetInfo(skill);
            row.ImageAt("Icon").SpriteName = $"Skill{skill}_Icon";
            row.LabelAt("Label").Text = info.Title;
            row.LabelAt("Label_Dec").Text = info.Description;
            row.LabelAt("Label_Dec2").Text = info.Numbers;
            row.LabelAt("Change_Confirm_Btn/Label").Text = LocalizeMgr.GetText("ChangeSkill");
            row.Active = !carried.Contains(skill);
        }
    }

    void PanelReposition()
    {
        SKill_List_Grid.Get<Grid>().Reposition();
        m_Skill_Change_Panel.Get<ScrollView>("Panel_Item/Item_Panel").ResetPosition();
    }

    void SetSkillUp_Info(int skillIndex)
    {
        Describe("Info_Now", skillIndex);
        Describe("Info_After", skillIndex + SkillGrades.Step);
        var cost = HeroSkillTableMgr.GetSkillInfo(skillIndex).UpgradeStone;
        var button = m_Skill_Upgrade_Panel.Child("Upgrade_Confirm_Btn");
        (button.Get<ButtonMessage>().Parameters, button.Get<ButtonMessage>().Parameters2) = (skillIndex, cost);
        button.LabelAt("Label").Text = LocalizeMgr.GetText("UpgradeSkill");
        button.LabelAt("Label_Cnt").Text = $"( {LocalizeMgr.GetText("StoneName109")} -{cost} )";

        void Describe(string column, int skill)
        {
            var info = SkillInfo.GetInfo(skill);
            var place = m_Skill_Upgrade_Panel.Child(column);
            place.LabelAt("Label").Text = info.Title;
            place.LabelAt("Label_Dec").Text = info.Description;
            place.LabelAt("Label_Dec2").Text = info.Numbers;
        }
    }

    /// <summary>Dims every slot but the one chosen; 0 lights them all.</summary>
    void Dim(int chosen)
    {
        for (var slot = 1; slot <= SwordSkills.Slots; slot++)
            m_SkillReset_Popup.Child($"SkillIcon/Skill{slot}/Icon").Alpha = chosen == 0 || slot == chosen ? 1 : Dimmed;
    }
}
