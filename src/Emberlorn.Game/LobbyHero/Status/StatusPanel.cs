/*
 * Builds the summary and details panels and later writes the hero's numbers into them. Layout and
 * writing meet only through names: Details makes a label for each entry of StatusLines, and
 * Set_Pc_Status finds the same labels again by path. A new entry there therefore appears in both
 * without a change here, but renaming a group or label needs both sides changed.
 */
using Emberlorn.Game.Items;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyHero;

/// <summary>Writes the hero's numbers, as they were last worked out, on the two panels of the drawer.</summary>
sealed class StatusPanel : LobbyComponent
{
    const float Gap = 3;
    const float Margin = 18;

    public static Node Summary() =>
        Row(
            4,
            Headline("Atk_Power", "Name_Main_Damage"),
            Headline("HP", "Name_Main_HP"),
            Headline("Toughness", "Name_Main_Toughness")
        );

    public static Node Details(float width)
    {
        // Two halves and the gap between them fill the whole: at width 470 the whole is 434 and a
        // half is 215.5, and 2 * 215.5 + 3 = 434.
        var (whole, half) = (width - 2 * Margin, (width - Gap) / 2 - Margin);
        return Many(
            Plate("Plate", width, 552),
            Grid(2, Gap, [.. StatusLines.Stats.Select(line => Line(line, half, 30, valueWidth: 68))])
                .Named("PC_Status")
                .At(0, 195),
            Column(
                    Gap,
                    [
                        Space(12).Add(Divider(whole)),
                        .. StatusLines.Combat.Select(line => Line(line, whole, 24)),
                        Space(12).Add(Divider(whole)),
                        Grid(
                            2,
                            Gap,
                            [
                                .. StatusLines.Resistances.Select(line => Line(line, half, 26, valueWidth: 50)),
                                StatReset.Opener(half, 26),
                            ]
                        ),
                    ]
                )
                .Named("Total_Status")
                .At(0, -67)
        );
    }

    /// <summary>
    /// Only reads the calculator and recalculates nothing, so the totals must be brought up to date
    /// before the call.
    /// </summary>
    public void Set_Pc_Status()
    {
        var hero = HeroCalculateMgr;
        // The Inferno set colours the damage red; the other two headlines keep the label's own
        // colour.
        ShowHeadline("Atk_Power", hero.m_Calcul_Main_Damage, hero.ActiveSet == UniqueSet.Inferno ? "[ff0000]" : "");
        ShowHeadline("HP", hero.m_Calcul_HP);
        ShowHeadline("Toughness", hero.m_Calcul_Main_Toughness);
        ShowLines("PC_Status", StatusLines.Stats);
        // Combat lines and resistances lie in one named column, so they are written as a single
        // list.
        ShowLines("Total_Status", [.. StatusLines.Combat, .. StatusLines.Resistances]);
    }

    /// <summary>
    /// The value is rounded to a whole number before its thousands are separated, and the colour
    /// tag goes in front of the result.
    /// </summary>
    void ShowHeadline(string name, float value, string colour = "") =>
        Screen.m_ExpPer.LabelAt($"StatusInfo_Panel/{name}").Text = colour + NumerSetMgr.Comma3rd(value.RoundedToLong());

    void ShowLines(string group, IEnumerable<StatusLine> lines)
    {
        foreach (var line in lines)
        {
            // The path ends in the line's name, which Line gave to the value label.
            var label = Screen.m_ExpPer.LabelAt($"AllStatusInfo_Panel/{group}/{line.Name}");
            label.Text = line.Value(Run);
            // The caption is a child of the value label, so it is looked up from there. Writing it
            // at each redraw also picks up the current language's text.
            label.Object.LabelAt("Name").Text = $"{LocalizeMgr.GetText($"Name_{line.Name}")} :";
        }
    }

    static Node Headline(string name, string key) =>
        Column(
            -2,
            Text($"{name}_Name", key, Styles.Small with { Size = 17 }, 132, 24),
            Label(name, Styles.Value with { Size = 26 }, 132, 34)
        );

    /// <summary>
    /// One row: a strip with an optional icon, the value at the right and the caption filling what
    /// is left between them.
    /// </summary>
    static Node Line(StatusLine line, float width, float height, float valueWidth = 86)
    {
        // A line without an icon starts its caption 10 in; otherwise the caption clears the icon,
        // which is a little smaller than the row's height.
        var indent = line.Icon == "" ? 10 : height + 6;
        // What remains for the caption after indent, value and a right margin of 8. A combat line
        // of width 434 leaves 434 - 10 - 86 - 8 = 330.
        var nameWidth = width - indent - valueWidth - 8;
        // The caption hangs on the value label, centred half its own width beyond that label's
        // left edge, so it ends where the value's box begins.
        return Many(
                Strip("Strip", width, height, Icon("Icon", line.Icon, height - 2).Dock(Side.Left, height / 2 + 2)),
                Label(line.Name, Styles.Value with { Size = 18 }, valueWidth, height)
                    .Align(Side.Right)
                    .Dock(Side.Right, -8 - valueWidth / 2f)
                    .Add(
                        Label("Name", Styles.Small with { Size = 17, Wraps = false }, nameWidth, height)
                            .Align(Side.Left)
                            .Dock(Side.Left, -nameWidth / 2)
                    )
            )
            .Size(width, height);
    }
}
