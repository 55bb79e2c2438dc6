/*
 * Runs the paid redraw of stat points from question to final choice. Confirming checks level and
 * price, remembers the old points, fills two columns with them and starts a routine that saves new
 * points and animates one column towards them. When the columns have parted the player picks one:
 * After_Stat_Click leaves the saved points alone, while Before_Stat_Click writes the remembered
 * ones back. Totals must be recalculated after each change of points and before the headline
 * numbers or equipped slots are redrawn.
 */
using System.Collections.Immutable;
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyHero;

/// <summary>
/// Draws the hero's stat points afresh for dark souls, as if he had levelled up again from level 1. The new points are
/// saved before the player sees them; restoring saves the old ones again.
/// </summary>
sealed class StatReset : LobbyComponent
{
    public const int Price = 30;
    public const string Question = "Status_Reset_Panel";
    public const string Name = "Panel_StatusReset_Popup";

    /// <summary>
    /// Shared by the slide, the fade and the wait after them, so that the columns become choosable
    /// just as both movements end.
    /// </summary>
    const float MoveTime = 0.3f;

    /// <summary>The stats in the order of their labels' names, which is that of <see cref="StatPoints.Stats"/>.</summary>
    static readonly ImmutableArray<string> Labels =
    [
        "Power",
        "Agility",
        "Intelli",
        "Health",
        "Skill",
        "Def",
        "Dodge",
        "Luck",
    ];

    /// <summary>
    /// The points from before the latest reset, set on confirming and needed until the player
    /// chooses. They are what Before_Stat_Click restores.
    /// </summary>
    HeroBK m_OriginStatus = StatPoints.None;
    /// <summary>
    /// Taken when the reset is confirmed, so both columns and each counted level show the same
    /// nickname.
    /// </summary>
    string NickName = "";

    SceneObject m_Status_Reset_Panel => PopUpNamed(Question);
    SceneObject m_Panel_StatusReset_Popup => PopUpNamed(Name);
    SceneObject m_StatusReset_InfoNow => m_Panel_StatusReset_Popup.Child(ChoiceLayout.Now);
    SceneObject m_StatusReset_InfoReset => m_Panel_StatusReset_Popup.Child(ChoiceLayout.Reset);

    public static Node Layout() =>
        Many(
            Notice(
                Question,
                "Status_Reset_Dec",
                Button("Status_Reset_Cancel_Btn", "CANCEL").OnClick(Lobby, nameof(Status_Reset_Cancel_Btn_Click)),
                Button("Status_Reset_Confirm_Btn", "OK", Primary).OnClick(Lobby, nameof(StatusReset_Confirm_Btn_Click))
            ),
            ChoiceLayout.Layout(Name, nameof(Before_Stat_Click), nameof(After_Stat_Click), Points)
        );

    /// <summary>The button in the last cell of the resistances.</summary>
    public static Node Opener(float width, float height) =>
        Button("Status_Reset_Btn", "Status_Reset", Plain, width, height)
            .Edit("Label", label => label.FontSize(15))
            .OnClick(Lobby, nameof(Status_Reset_Btn_Click));

    public void Status_Reset_Btn_Click()
    {
        m_Status_Reset_Panel.Appear(0.3f);
    }

    public void Status_Reset_Cancel_Btn_Click()
    {
        m_Status_Reset_Panel.Active = false;
    }

    public void StatusReset_Confirm_Btn_Click()
    {
        var level = HeroCalculateMgr.HeroLevel;
        // Both refusals return before anything is spent or changed, and leave the question open.
        // Exactly 30 dark souls are enough.
        if (DataMgr.TOTAL_GEM < Price)
        {
            Overlay.Show("DarkSoul_Low_DoNot");
            return;
        }
        // At level 1 there is no level-up to draw again, and both counting loops would run zero
        // times.
        if (level <= 1)
        {
            Overlay.ShowText("You must be at least Lv.2");
            return;
        }

        var popUp = m_Panel_StatusReset_Popup;
        // The reset column starts visible and the old one transparent, so the player sees a single
        // column until the routine parts them.
        ChoiceLayout.Gather(popUp);
        (m_StatusReset_InfoReset.Alpha, m_StatusReset_InfoNow.Alpha) = (1, 0);
        m_Status_Reset_Panel.Active = false;
        DataMgr.TOTAL_GEM -= Price;
        Feature<CurrencyLabels>().SetGem();

        m_StatusReset_InfoNow.LabelAt("Label_Name").Text = LocalizeMgr.GetText("ResetStatus_Cancel");
        m_StatusReset_InfoReset.LabelAt("Label_Name").Text = LocalizeMgr.GetText("ResetStatus_Confirm");
        // Must be read before the routine starts, because the routine overwrites HERO_STATUS.
        m_OriginStatus = DataMgr.HERO_STATUS;
        NickName = DataMgr.MY_NICKNAME;
        // Both columns start from the old points. The hidden one keeps them for the comparison,
        // and the visible one is counted down and up.
        foreach (var column in (SceneObject[])[m_StatusReset_InfoNow, m_StatusReset_InfoReset])
        {
            column.LabelAt("PlayerInfo/Label_PlayerName").Text = $"Lv.{level} {NickName}";
            MainStatTextOut(column);
            ShowPoints(column, m_OriginStatus);
        }
        popUp.Active = true;
        // Held for the whole animation; the routine releases it once the columns can be chosen.
        Run.Get<BusyState>().Hold(popUp);
        Start(StatusReset_VisualCalculate(level, m_OriginStatus));
    }

    /// <summary>Rolls and saves the new points at once; what follows only counts the labels down and up.</summary>
    IEnumerator<Wait> StatusReset_VisualCalculate(int level, HeroBK old)
    {
        // The roll covers the points gained by levelling, so the base points are added on top.
        // Storing and flushing come before the first wait, so an animation cut short does not lose
        // the result.
        var fresh = HeroCalculateMgr.Hero_LevelUP_Add_Status_Reset(level) + StatPoints.Base;
        DataMgr.HERO_STATUS = fresh;
        Run.Settings.Flush();

        var column = m_StatusReset_InfoReset;
        // The number each label currently shows, in the order of StatPoints.Stats. The local Step
        // function changes it, so the upward count goes on from where the downward one stopped.
        var shown = StatPoints.Stats.Select(old.In).ToArray();
        // Runs level - 1 times: from level 5 the label passes Lv.4, Lv.3, Lv.2 and Lv.1. Each pass
        // takes at most one point from a stat and stops at its base value.
        for (var i = 1; i < level; i++)
        {
            column.LabelAt("PlayerInfo/Label_PlayerName").Text = $"Lv.{level - i} {NickName}";
            Step(stat => shown[stat] > StatPoints.Base.In(StatPoints.Stats[stat]) ? -1 : 0);
            yield return Wait.Seconds(0.02f);
        }
        yield return Wait.Seconds(1);
        // Climbs back at half the speed: for level 5 the label passes Lv.2 to Lv.5. Each pass adds
        // at most one point to a stat and stops at its new value. At level 51 the 50 passes wait
        // about 2 seconds in all, against 1 second for the fall.
        for (var j = 1; j < level; j++)
        {
            column.LabelAt("PlayerInfo/Label_PlayerName").Text = $"Lv.{j + 1} {NickName}";
            Step(stat => shown[stat] < fresh.In(StatPoints.Stats[stat]) ? 1 : 0);
            yield return Wait.Seconds(0.04f);
        }

        // Works the totals out from the new points, before the slots and the headline numbers
        // below are refreshed.
        TotalOptionStatus.Calcul_TotalOptionStatus();
        for (var stat = 0; stat < Labels.Length; stat++)
        {
            // Compares with the old points, not with the base. A stat that went from 12 to 15
            // reads 15(+3), and one that fell from 15 to 12 reads 12(-3), where the minus comes
            // from the number itself.
            var change = fresh.In(StatPoints.Stats[stat]) - old.In(StatPoints.Stats[stat]);
            StatusLabelFind(stat).Text += change switch
            {
                > 0 => $"[16e900](+{change})[-]",
                0 => "(-)",
                _ => $"[FF0000]({change})[-]",
            };
            yield return Wait.Seconds(0.1f);
        }

        Feature<EquippedSlots>().ResetSlot();
        MainStatTextOut(column);
        yield return Wait.Seconds(0.8f);

        // Until now the old column was transparent; it fades in while the two move apart.
        ChoiceLayout.Part(m_Panel_StatusReset_Popup, ChoiceLayout.Apart, MoveTime);
        m_StatusReset_InfoNow.FadeTo(1, MoveTime);
        yield return Wait.Seconds(MoveTime);
        // Choosing is allowed only here, after the new points are saved and both columns are in
        // view.
        ChoiceLayout.Choosable(m_Panel_StatusReset_Popup, true);
        Run.Get<BusyState>().Release(m_Panel_StatusReset_Popup);

        // Moves each stat by what the callback returns for its index, then rewrites its label.
        // Rewriting the whole text is why the change marks are appended only after both counts.
        void Step(Func<int, int> change)
        {
            for (var stat = 0; stat < shown.Length; stat++)
            {
                shown[stat] += change(stat);
                StatusLabelFind(stat).Text = $"{shown[stat]}";
            }
        }
    }

    /// <summary>Keeps the new points, which are saved already.</summary>
    public IEnumerator<Wait> After_Stat_Click()
    {
        var popUp = m_Panel_StatusReset_Popup;
        // Turned off first, so that neither column can be chosen again during the wait below.
        ChoiceLayout.Choosable(popUp, false);
        ChoiceLayout.Part(popUp, 0, MoveTime);
        m_StatusReset_InfoNow.FadeTo(0, MoveTime);
        // Outlasts the 0.3 second slide and fade, so the pop-up does not vanish in the middle of
        // them.
        yield return Wait.Seconds(1);
        popUp.Active = false;
        Overlay.Show("ResetStatus_Confirm");
    }

    /// <summary>Saves the old points again; the dark souls stay spent.</summary>
    public IEnumerator<Wait> Before_Stat_Click()
    {
        var popUp = m_Panel_StatusReset_Popup;
        ChoiceLayout.Choosable(popUp, false);
        ChoiceLayout.Part(popUp, 0, MoveTime);
        m_StatusReset_InfoReset.FadeTo(0, MoveTime);
        // Restored and flushed before the wait, so closing the game during the animation does not
        // keep the rejected points.
        DataMgr.HERO_STATUS = m_OriginStatus;
        Run.Settings.Flush();
        yield return Wait.Seconds(1);
        // The totals still come from the rejected points until this call, so it has to precede the
        // redrawing of the slots.
        TotalOptionStatus.Calcul_TotalOptionStatus();
        Feature<EquippedSlots>().ResetSlot();
        popUp.Active = false;
        Overlay.Show("ResetStatus_Cancel");
    }

    /// <summary>The three headline numbers, as last worked out; the nickname and these are never read as markup.</summary>
    void MainStatTextOut(SceneObject column)
    {
        // The casts drop the fraction, so 1234.9 is shown as 1234 with its thousands grouped. The
        // damage turns red while the Inferno set is active.
        var hero = HeroCalculateMgr;
        var inferno = hero.ActiveSet == UniqueSet.Inferno ? "[ff0000]" : "";
        column.LabelAt("SimpleStateGroup/Label_Hp").Text = $"{(long)hero.TotalStat_Helth_Power():#,##0}";
        column.LabelAt("SimpleStateGroup/Label_AtkPower").Text = $"{inferno}{(long)hero.TotalStat_Main_Damage():#,##0}";
        column.LabelAt("SimpleStateGroup/Label_Toughness").Text = $"{(long)hero.TotalStat_Main_Toughness():#,##0}";
    }

    /// <summary>
    /// Takes an index into Labels and looks in the reset column alone, since the other column's
    /// points do not change after they are filled in.
    /// </summary>
    Label StatusLabelFind(int val) => m_StatusReset_InfoReset.LabelAt(PointPath(Labels[val]));

    void ShowPoints(SceneObject column, HeroBK points)
    {
        // The index of a label picks the stat, so Labels and StatPoints.Stats must keep the same
        // order or numbers appear under the wrong captions.
        foreach (var (stat, label) in Labels.Index())
        {
            column.LabelAt(PointPath(label)).Text = $"{points.In(StatPoints.Stats[stat])}";
            column.LabelAt($"{PointPath(label)}_Name").Text = $"{LocalizeMgr.GetText($"Name_{label}")} :";
        }
        foreach (
            var (name, key) in (ReadOnlySpan<(string, string)>)
                [("Hp", "HP"), ("AtkPower", "Damage"), ("Toughness", "Toughness")]
        )
            column.LabelAt($"SimpleStateGroup/Label_{name}_Name").Text = $"{LocalizeMgr.GetText($"Name_Main_{key}")} :";
    }

    /// <summary>
    /// For Luck this gives DetailStateGroup/Row_Luck/Label_Luck. The names set in Points and Point
    /// must match it.
    /// </summary>
    static string PointPath(string stat) => $"DetailStateGroup/Row_{stat}/Label_{stat}";

    /// <summary>
    /// The layout of one column, used for both. The name label is literal because it shows a
    /// nickname unescaped; the headline labels are not, as the damage may carry a colour tag.
    /// </summary>
    static Node Points() =>
        Many(
            Group(
                    "PlayerInfo",
                    Label("Label_PlayerName", Styles.Heading with { Size = 24, Wraps = false }, 440, 36).Literal()
                )
                .At(0, 228),
            Row(6, Headline("Label_Hp"), Headline("Label_AtkPower"), Headline("Label_Toughness"))
                .Named("SimpleStateGroup")
                .At(0, 150),
            Grid(2, 6, [.. Labels.Select(Point)]).Named("DetailStateGroup").At(0, -60)
        );

    static Node Headline(string name) =>
        Column(
            -2,
            Label($"{name}_Name", Styles.Small with { Size = 17 }, 150, 24),
            Label(name, Styles.Value with { Size = 24, Wraps = false }, 140, 34)
        );

    /// <summary>
    /// The caption's name is the value's name with _Name added, which ShowPoints relies on.
    /// </summary>
    static Node Point(string stat) =>
        Strip(
            $"Row_{stat}",
            226,
            44,
            Label($"Label_{stat}", Styles.Value with { Size = 19, Wraps = false }, 100, 36)
                .Align(Side.Right)
                .Dock(Side.Right, -56),
            Label($"Label_{stat}_Name", Styles.Small with { Size = 18, Wraps = false }, 120, 36)
                .Align(Side.Left)
                .Dock(Side.Left, 70)
        );
}
