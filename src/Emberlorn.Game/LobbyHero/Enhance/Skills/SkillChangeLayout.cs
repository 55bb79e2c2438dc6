using Emberlorn.Game.Items;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyHero;

/// <summary>The sword's four skills, the list of base skills to change one to, and the upgrade of one.</summary>
static class SkillChangeLayout
{
    public const string Name = "SkillReset_Popup";

    const string Lobby = LobbyComponent.ObjectName;
    const float SlotWidth = 236;
    const float RowWidth = 860;
    const float RowHeight = 108;

    /// <summary>That of the item pop-up, which the skills cover.</summary>
    static readonly (float, float) Size = (1100, 744);

    public static Node Layout() =>
        PopUp(
                Name,
                "ResetSkill",
                Size,
                Label("Label_Dec", Styles.Small with { Size = 19 }, 900, 52).At(0, 262),
                Label("Label_Count", Styles.Value with { Colour = Palette.Gold, Size = 23, Wraps = false }, 700, 34)
                    .At(0, 218),
                Row(18, Numbered(SwordSkills.Slots, Slot)).Named("SkillIcon").At(0, -40),
                ChangePanel(),
                UpgradePanel()
            )
            .Closable(Lobby, nameof(SkillChange.Panel_SkillReset_Popup_Close_Click));

    static Node Slot(int slot) =>
        Plate(
            $"Skill{slot}",
            SlotWidth,
            420,
            Halo("glow", Palette.Gold, 230).At(0, 110).Hidden(),
            Image("Frame", "Ui_Cell", 128, 128).At(0, 110),
            Icon("Icon", "", 116).At(0, 110),
            Label("Label", Styles.Heading with { Size = 21 }, SlotWidth - 24, 64).At(0, 6),
            Button("Change_Show_Btn", "ChangeSkill", Plain, SlotWidth - 36, 62)
                .OnClick(Lobby, nameof(SkillChange.Skill_Change_Click), slot)
                .At(0, -82),
            Button("Upgrade_Show_Btn", "UpgradeSkill", Plain, SlotWidth - 36, 62)
                .OnClick(Lobby, nameof(SkillChange.Skill_Upgrade_Click), number2: slot)
                .At(0, -156)
        );

    static Node ChangePanel() =>
        PopUp(
                "ChangePanel",
                "ChangeSkill",
                Size,
                Group(
                        "Panel_Item",
                        ScrollView(
                            "Item_Panel",
                            RowWidth + 40,
                            600,
                            CellGrid(
                                    "Item_Grid",
                                    1,
                                    RowWidth,
                                    RowHeight + 6,
                                    [
                                        .. Enumerable
                                            .Range(
                                                SkillGrades.FirstBase,
                                                SkillGrades.LastBase - SkillGrades.FirstBase + 1
                                            )
                                            .Select(SkillRow),
                                    ]
                                )
                                .At(0, 300 - RowHeight / 2 - 4)
                        )
                    )
                    .At(0, -24)
            )
            .Closable(Lobby, nameof(SkillChange.Skill_Change_Close_Click));

    static Node SkillRow(int skill) =>
        Strip(
            $"Item{skill}",
            RowWidth,
            RowHeight,
            Image("Frame", "Ui_Cell", 92, 92).Dock(Side.Left, 56),
            Icon("Icon", "", 84).Dock(Side.Left, 56),
            Label("Label", Styles.Heading with { Size = 21, Wraps = false }, 520, 30)
                .Align(Side.Left)
                .Dock(Side.Left, 376, 30),
            Label("Label_Dec", Styles.Small with { Size = 16 }, 520, 40).Align(Side.Left).Dock(Side.Left, 376, -2),
            Label("Label_Dec2", Styles.Small with { Size = 16, Wraps = false }, 520, 24)
                .Align(Side.Left)
                .Dock(Side.Left, 376, -34),
            Button("Change_Confirm_Btn", "ChangeSkill", Plain, 180, 60)
                .OnClick(Lobby, nameof(SkillChange.ChangeSkill_Confirm_Click), skill)
                .Dock(Side.Right, -104)
        );

    static Node UpgradePanel() =>
        PopUp(
                "UpgradePanel",
                "UpgradeSkill",
                // As large as the skills' pop-up that it replaces, so that nothing of that one shows around it.
                Size,
                Info("Info_Now").At(-250, 40),
                Icon("Arrow", Glyphs.ArrowRight, 56).Tint(Palette.Brass).At(0, 40),
                Info("Info_After").At(250, 40),
                BlankButton("Upgrade_Confirm_Btn", 300, 80, Primary)
                    .Add(
                        Label("Label", Styles.Value with { Colour = Primary.Writing, Size = 24 }, 280, 34).At(0, 14),
                        Label("Label_Cnt", Styles.Value with { Colour = Primary.Writing, Size = 17 }, 280, 26)
                            .At(0, -16)
                    )
                    .OnClick(Lobby, nameof(SkillChange.UpgradeSkill_Confirm_Click))
                    .Dock(Side.Bottom, 0, 70)
            )
            .Closable(Lobby, nameof(SkillChange.Skill_Upgrad_Close_Click));

    static Node Info(string name) =>
        Well(
            name,
            420,
            260,
            Label("Label", Styles.Heading with { Size = 23 }, 380, 40).At(0, 86),
            Label("Label_Dec", Styles.Body with { Size = 19 }, 380, 110).At(0, 0),
            Label("Label_Dec2", Styles.Small with { Size = 16 }, 380, 50).At(0, -90)
        );
}
