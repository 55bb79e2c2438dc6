using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyHero;

/// <summary>Passes the open item's level onto a lower piece of the same slot, for dark souls; the giver drops to 0.</summary>
sealed class Succession : LobbyComponent
{
    public const int Price = 70;
    public const string List = "SuccessionListPopup";
    public const string Info = "Succession_Info_PopUp";
    public const string Process = "Succession_Process_PopUp";

    ItemKey m_Succession_Target;

    SceneObject m_SuccessionListPopup => PopUpNamed(List);
    SceneObject m_Succession_Info_PopUp => PopUpNamed(Info);
    SceneObject m_Succession_Process_PopUp => PopUpNamed(Process);
    ItemKey Source => Feature<ItemInspector>().Selected;

    public static Node Layout() =>
        Many(
            PopUp(
                    List,
                    "UI_Succession",
                    (1100, 744),
                    Label("Label", Styles.Body with { Size = 21 }, 900, 52).At(0, 272),
                    Well("Empty", 880, 400, Text("Label", "Succession_None", Styles.Small with { Size = 21 }, 600, 80))
                        .At(0, -10),
                    EnhanceViews.ItemList(7, 920, 520).At(0, -26)
                )
                .Closable(Lobby, nameof(SuccessionPopup_Close_Click)),
            EnhanceViews.CardPopUp(
                Info,
                Lobby,
                nameof(Succession_Info_PopUp_OkClick),
                nameof(Succession_Info_PopUp_CloseClick)
            ),
            PopUp(
                Process,
                "UI_Succession",
                (1100, 744),
                Label("Label", Styles.Body with { Size = 22 }, 860, 64).At(0, 214),
                Pair("Now", "Icon_Now1", "Icon_Now2").At(0, 86),
                Pair("UP", "Icon_UP1", "Icon_UP2").At(0, -80),
                Row(
                        24,
                        Button("Cancel_Btn", "CANCEL").OnClick(Lobby, nameof(Succession_Process_CloseClick)),
                        BlankButton("Ok_Btn", 240, 76, Primary)
                            .Add(Label("Label", Styles.Value with { Colour = Primary.Writing, Size = 21 }, 220, 66))
                            .OnClick(Lobby, nameof(Succession_Confirm_Click))
                    )
                    .Dock(Side.Bottom, 0, 66)
            )
        );

    public void PowerReset_Btn_Click()
    {
        Feature<SpecialMenu>().HideBtn_Reset();
        m_SuccessionListPopup.LabelAt("Label").Text = LocalizeMgr.GetText("Succession_Choice");
        m_SuccessionListPopup.Active = true;
        Succession_CreateSlotObj();
    }

    public void Succession_Slot_Click(ButtonMessageArgs cell)
    {
        if (cell.Parameters < 0 || DataMgr.FindItem(new(cell.Parameters, cell.Parameters2)) is not { } target)
            return;
        m_Succession_Target = target.Key;
        Succession_ClearSlotObj();
        m_SuccessionListPopup.Active = false;
        EnhanceViews.ShowCard(m_Succession_Info_PopUp, target);
    }

    public void SuccessionPopup_Close_Click()
    {
        Succession_ClearSlotObj();
        m_SuccessionListPopup.Active = false;
    }

    public void Succession_Info_PopUp_OkClick()
    {
        m_Succession_Info_PopUp.Active = false;
        if (DataMgr.FindItem(Source) is not { } source || DataMgr.FindItem(m_Succession_Target) is not { } target)
            return;
        var process = m_Succession_Process_PopUp;
        process.LabelAt("Label").Text = LocalizeMgr.Format("Succession_Popup", Price);
        process.LabelAt("Ok_Btn/Label").Text =
            $"{LocalizeMgr.GetText("OK")}\n-{Price} {LocalizeMgr.GetText("UI_DARKSOUL")}";
        Show("Now/Icon_Now1", source, source.level);
        Show("Now/Icon_Now2", source, 0);
        Show("UP/Icon_UP1", target, target.level);
        Show("UP/Icon_UP2", target, source.level);
        process.Active = true;

        void Show(string icon, CommonData row, int level)
        {
            var place = process.Child($"{icon}");
            place.Get<ItemCell>("Icon").ShowItem(row.item, ItemTexts.LvText(level));
            DataMgr.WriteName(place.LabelAt("name"), row.item);
            place.LabelAt("level").Text = $"Lv.{level}";
            place.Child("Icon/Now_Install").Active = row.sKey;
        }
    }

    public void Succession_Info_PopUp_CloseClick()
    {
        m_Succession_Info_PopUp.Active = false;
    }

    public void Succession_Process_CloseClick()
    {
        m_Succession_Process_PopUp.Active = false;
    }

    /// <summary>Pays and passes the level on in one frame; the waits only pace the redraw.</summary>
    public IEnumerator<Wait> Succession_Confirm_Click()
    {
        var (source, target) = (DataMgr.FindItem(Source), DataMgr.FindItem(m_Succession_Target));
        if (source is null || target is null || target.level >= source.level || target.Slot != source.Slot)
        {
            m_Succession_Process_PopUp.Active = false;
            yield break;
        }
        if (DataMgr.TOTAL_GEM < Price)
        {
            Overlay.Show("DarkSoul_Low_DoNot");
            yield break;
        }
        DataMgr.TOTAL_GEM -= Price;
        Feature<CurrencyLabels>().SetGem();
        Overlay.SetBlind(true);
        m_Succession_Process_PopUp.Active = false;
        var limitOver = LimitOver(
            source.level,
            ItemDataMgr.GetItem_BasicLevel(source.item),
            source.limitover,
            ItemDataMgr.GetItem_BasicLevel(target.item)
        );
        ItemDataMgr.Item_Strengthen_Succession(source.Key, target.Key, source.level, limitOver);
        Run.Settings.Flush();

        yield return Wait.Seconds(0.2f);
        Feature<InventoryGrid>().CreateSlotObj(Reposition: false);
        Feature<EquippedSlots>().ResetSlot();
        yield return Wait.Seconds(0.1f);
        Feature<ItemInspector>().ItemPopUp_Info(source.Key);
        Overlay.SetBlind(false);
        Overlay.Show("Succession_Success");
        yield return Wait.Frame;
    }

    /// <summary>
    /// The limit breaks that the receiver needs for the level, divided toward zero, and one more when the giver had
    /// more than its level needed; never below 0. It may pass the receiver's cap.
    /// </summary>
    public static int LimitOver(int level, int giverBase, int giverLimitOver, int receiverBase)
    {
        var limitOver = (level - receiverBase) / ItemDefinitions.LevelsPerLimitBreak;
        if ((level - giverBase) / ItemDefinitions.LevelsPerLimitBreak < giverLimitOver)
            limitOver++;
        return Math.Max(limitOver, 0);
    }

    /// <summary>The pieces of the giver's own list and slot with a lower level.</summary>
    void Succession_CreateSlotObj()
    {
        if (DataMgr.FindItem(Source) is not { } source)
            return;
        var rows = DataMgr
            .GetHashTable(DataMgr.Definition(source.item).Type)
            .Where(row => row.Key != source.Key && row.level < source.level && row.Slot == source.Slot)
            .ToList();
        m_SuccessionListPopup.Child("Empty").Active = rows.Count == 0;
        EnhanceViews.Fill(
            m_SuccessionListPopup,
            rows,
            Lobby,
            nameof(Succession_Slot_Click),
            (button, row) =>
                (button.Parameters, button.Parameters2, button.Parameters3, button.Parameters4, button.strParameters) =
                    (row.index, row.item, row.level, row.limitover, row.sKey ? "Y" : "N")
        );
    }

    void Succession_ClearSlotObj() => m_SuccessionListPopup.Get<Grid>("Item_Panel/Item_Grid").Clear();

    static Node Pair(string name, string before, string after) =>
        Group(
            name,
            Piece(before).At(-230, 0),
            Icon("Arrow", Glyphs.ArrowRight, 48).Tint(Palette.Brass),
            Piece(after).At(250, 0)
        );

    static Node Piece(string name) =>
        Group(
            name,
            ItemCell.Layout("Icon", 104).At(-126, 0),
            Label("name", Styles.Heading with { Size = 19 }, 220, 52).Align(Side.Left).At(76, 14),
            Label("level", Styles.Value with { Size = 22, Wraps = false }, 220, 30).Align(Side.Left).At(76, -26)
        );
}
