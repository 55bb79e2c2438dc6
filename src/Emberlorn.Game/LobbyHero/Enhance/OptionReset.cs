using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyHero;

/// <summary>Rerolls an item's options for gems, shows the new ones line by line, and keeps the set the player picks.</summary>
sealed class OptionReset : LobbyComponent
{
    public const int Price = 50;
    public const string Question = "ResetOption_PopUp";
    public const string Comparison = "Panel_OptionReset_Popup";

    const float PartTime = 0.3f;

    ItemKey rolledFor;
    OptionRoll? m_ResetOption;

    SceneObject m_OptionReset_Popup => PopUpNamed(Question);
    SceneObject m_Option_ResetPopup => PopUpNamed(Comparison);
    SceneObject m_Option_InfoNow => m_Option_ResetPopup.Child(ChoiceLayout.Now);
    SceneObject m_Option_InfoReset => m_Option_ResetPopup.Child(ChoiceLayout.Reset);

    public static Node Layout() =>
        Many(
            Notice(
                Question,
                null,
                Button("Cancel_Btn", "CANCEL").OnClick(Lobby, nameof(OptionReset_Cancel_Click)),
                Button("Ok_Btn", "OK", Primary).OnClick(Lobby, nameof(OptionReset_Confirm_Click))
            ),
            ChoiceLayout.Layout(Comparison, nameof(Before_Option_Click), nameof(After_Option_Click), Options)
        );

    public void OptionReset_Btn_Click()
    {
        Feature<SpecialMenu>().HideBtn_Reset();
        var ask = m_OptionReset_Popup;
        ask.LabelAt("Label").Text = LocalizeMgr.Format("ResetOption_Popup", Price);
        ask.LabelAt("Cancel_Btn/Label").Text = LocalizeMgr.GetText("CANCEL");
        ask.LabelAt("Ok_Btn/Label").Text = LocalizeMgr.GetText("OK");
        ask.Active = true;
    }

    public void OptionReset_Cancel_Click()
    {
        m_OptionReset_Popup.Active = false;
    }

    /// <summary>Pays, rolls, and reveals the roll; nothing is written to the item until the player keeps it.</summary>
    public IEnumerator<Wait> OptionReset_Confirm_Click()
    {
        m_OptionReset_Popup.Active = false;
        var item = Feature<ItemInspector>().Selected;
        if (DataMgr.FindItem(item) is null)
            yield break;
        if (DataMgr.TOTAL_GEM < Price)
        {
            Overlay.Show("DarkSoul_Low_DoNot");
            yield break;
        }
        DataMgr.TOTAL_GEM -= Price;
        Run.Settings.Flush();
        Feature<CurrencyLabels>().SetGem();

        var popUp = m_Option_ResetPopup;
        m_Option_InfoNow.LabelAt("Label_Name").Text = LocalizeMgr.GetText("ResetOption_Cancel");
        m_Option_InfoReset.LabelAt("Label_Name").Text = LocalizeMgr.GetText("UI_OPTION_RESET");
        (rolledFor, m_ResetOption) = (item, RandomOptionMgr.Roll(item.ItemIndex));

        var now = RandomOptionMgr.GetOptionList_Txt(item);
        var row = DataMgr.FindItem(item)!;
        foreach (var column in (SceneObject[])[m_Option_InfoNow, m_Option_InfoReset])
        {
            column.LabelAt("Label_State_AddOption").Text = now;
            DataMgr.WriteName(column.LabelAt("Label_ItemName"), row.item, row.level);
        }
        ChoiceLayout.Gather(popUp);
        popUp.Active = true;
        Run.Get<BusyState>().Hold(popUp);

        yield return Wait.Seconds(1);
        m_Option_InfoNow.LabelAt("Label_State_AddOption").Text = now;
        var reveal = m_Option_InfoReset.LabelAt("Label_State_AddOption");
        reveal.Text = "";
        yield return Wait.For(
            Start(LineReveal.Reveal(reveal, RandomOptionMgr.OptionLines(item.ItemIndex, m_ResetOption), Sound))
        );

        yield return Wait.Seconds(1);
        ChoiceLayout.Part(popUp, ChoiceLayout.Apart, PartTime);
        yield return Wait.Seconds(PartTime);
        m_Option_InfoReset.LabelAt("Label_Name").Text = LocalizeMgr.GetText("ResetOption_Confirm");
        ChoiceLayout.Choosable(popUp, true);
        Run.Get<BusyState>().Release(popUp);
        yield return Wait.Frame;
    }

    /// <summary>Keeps the new options.</summary>
    public void After_Option_Click()
    {
        if (m_ResetOption is null)
            return;
        Overlay.Show("ResetOption_Confirm");
        ItemDataMgr.Reset_ItemOption(rolledFor, m_ResetOption);
        Run.Settings.Flush();
        m_ResetOption = null;
        Feature<InventoryGrid>().CreateSlotObj(Reposition: false);
        Feature<EquippedSlots>().ResetSlot();
        Feature<ItemInspector>().ItemPopUp_Info(rolledFor);
        m_Option_ResetPopup.Active = false;
    }

    /// <summary>Keeps the old options; the gems stay spent.</summary>
    public void Before_Option_Click()
    {
        Overlay.Show("ResetStatus_Cancel");
        m_ResetOption = null;
        m_Option_ResetPopup.Active = false;
    }

    static Node Options() =>
        Many(
            Label("Label_ItemName", Styles.Heading with { Size = 24 }, ChoiceLayout.ColumnWidth - 60, 36).At(0, 228),
            Well("Well", ChoiceLayout.ColumnWidth - 56, 420).At(0, 0),
            Label(
                    "Label_State_AddOption",
                    Styles.Body with
                    {
                        Size = 20,
                        Wraps = false,
                    },
                    ChoiceLayout.ColumnWidth - 84,
                    400
                )
                .Align(Side.TopLeft)
                .At(0, 0)
        );
}
