using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyHero;

/// <summary>The treasure tab's pop-up and help, and the levels that treasures gain from outside the pop-up.</summary>
sealed class TreasurePanel : LobbyComponent
{
    const string Help = "TreasureQA_Panel";

    TreasurePopUp m_Panel_Treasure_Popup => PopUpNamed(TreasurePopUp.Name).Get<TreasurePopUp>();

    public static Node Layout() =>
        Many(
            TreasurePopUp.Layout(TreasurePopUpKind.Lobby),
            EnhanceViews.Explanation(
                Help,
                (620, 440),
                ("Label_Name", "Label_Desc", "Exit_Btn"),
                Lobby,
                nameof(TreasureQA_Panel_Close_Click)
            )
        );

    /// <summary>The help button in the treasure tab's header.</summary>
    public static Node HelpButton() =>
        RoundButton("TreasureQA_Btn", Glyphs.Question, 46).OnClick(Lobby, nameof(TreasureQA_Btn_Click));

    public void TreasureOpenButtonClick(ButtonMessageArgs treasure) =>
        m_Panel_Treasure_Popup.TreasureOpenButtonClick(treasure);

    public void TreasureQA_Btn_Click()
    {
        var help = PopUpNamed(Help);
        help.LabelAt("Label_Name").Text = LocalizeMgr.GetText("TREASURE_Info1");
        help.LabelAt("Label_Desc").Text = LocalizeMgr.GetText("TREASURE_Info2");
        help.LabelAt("Exit_Btn/Label").Text = LocalizeMgr.GetText("OK");
        help.Active = true;
    }

    public void TreasureQA_Panel_Close_Click()
    {
        PopUpNamed(Help).Active = false;
    }

    /// <summary>Adds levels to a treasure, saves, and redraws all that it counts in. It knows no limit.</summary>
    public void TreasureLevelUP(int TreasureIndex, int Cnt)
    {
        Run.Get<TreasureDataMgr>().TreasureLevelUP(TreasureIndex, Cnt);
        Scrollview_Refresh();
        EquipItem_Info_Refresh();
    }

    /// <summary>
    /// Grants the levels of a treasure that a code or coupon gave: [treasure number, levels]. They are flushed in the
    /// frame that grants them, before the message tells of them.
    /// </summary>
    public IEnumerator<Wait> GetTreasue_Code_Result(IReadOnlyList<int> Info)
    {
        TreasureLevelUP(Info[0], Info[1]);
        Run.Settings.Flush();
        yield return Wait.Seconds(0.2f);
        Overlay.Show("CHECK_INVENTORY");
        yield return Wait.Seconds(0.5f);
        Overlay.ShowLoading(false);
    }

    public void Scrollview_Refresh() => Feature<InventoryGrid>().CreateSlotObj(Reposition: true);

    public void EquipItem_Info_Refresh() => Feature<EquippedSlots>().ResetSlot();

    protected override void OnCreate()
    {
        var popUp = m_Panel_Treasure_Popup;
        popUp.Asker = PopUpNamed(Question.LobbyName).Get<Question>();
        popUp.Changed += _ =>
        {
            Feature<InventoryGrid>().CreateSlotObj(Reposition: false);
            EquipItem_Info_Refresh();
        };
    }
}
