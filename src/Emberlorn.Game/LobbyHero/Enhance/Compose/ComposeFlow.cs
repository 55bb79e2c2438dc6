/*
 * Runs a composition from the item pop-up to the finished piece, with ComposeLayout supplying the
 * pop-ups. InvenPopup_ComposeClick fixes the slot, grade and uniqueness from the selected item and
 * fills the list; ticks then change m_Compose_SellList and, through it, the tier.
 * Btn_Compose_Click asks for confirmation, and Compose_Confirm_Click starts the routine
 * Result_Show_Gacha, which spends the items first and plays the reveal afterwards. The m_Now
 * fields carry the state between these clicks, so the list must be opened through
 * InvenPopup_ComposeClick.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyHero;

/// <summary>Turns two to ten pieces of equipment into one new piece: the list, the question and the reveal.</summary>
sealed class ComposeFlow : LobbyComponent
{
    public const int Fewest = 2;
    public const int Most = 10;

    /// <summary>
    /// The tier is kept beside the key so that the mean can be taken again after a tick without
    /// looking the items up.
    /// </summary>
    readonly List<(ItemKey Key, int Tier)> m_Compose_SellList = [];

    /// <summary>
    /// Begins as the tier of the item the list was opened from, and becomes the mean of the ticked
    /// items from the first tick on.
    /// </summary>
    int m_NowTier_Compose;
    EquipSlot m_NowSlotNum_Compose;
    Grade m_NowGrade_Compose;
    bool m_NowIsUnique_Compose;
    string m_string_Grade = "";
    /// <summary>
    /// Set once the composition has succeeded; a tap on the revealed item opens this key.
    /// </summary>
    ItemKey made;

    SceneObject m_ComposeListPopup => PopUpNamed(ComposeLayout.List);
    SceneObject m_ComposeListPopup_Confirm => PopUpNamed(ComposeLayout.Confirm);
    SceneObject m_ComposeList_Info_PopUp => PopUpNamed(ComposeLayout.Info);
    SceneObject m_Compose_MoreInfo_PopUp => PopUpNamed(ComposeLayout.MoreInfo);
    SceneObject m_Compose_Gacha_Show => PopUpNamed(ComposeLayout.Reveal);

    /// <summary>The items ticked, in the order of ticking.</summary>
    public IReadOnlyList<ItemKey> Chosen => [.. m_Compose_SellList.Select(entry => entry.Key)];

    public void InvenPopup_ComposeClick()
    {
        if (DataMgr.FindItem(Feature<ItemInspector>().Selected) is not { } chosen)
            return;
        var item = DataMgr.Definition(chosen.item);
        (m_NowGrade_Compose, m_NowTier_Compose, m_NowSlotNum_Compose) = (item.Rarity, item.Tier, item.Slot);
        m_NowIsUnique_Compose = ItemIds.Is_Unique_Item(chosen.item);
        var grade = LocalizeMgr.GetText($"UI_Grade_{item.Grade}");
        // A unique item shows its own grade alone; another shows its grade and the next one up,
        // the two that the result may have according to this text.
        m_string_Grade = m_NowIsUnique_Compose
            ? grade
            : $"{grade}[-] / {LocalizeMgr.GetText($"UI_Grade_{item.Grade + 1}")}";

        // Emptied before the list is filled, so ticks from an earlier visit cannot count towards
        // this composition.
        m_Compose_SellList.Clear();
        var list = m_ComposeListPopup;
        list.LabelAt("Label_Dec").Text = LocalizeMgr.GetText("Compose_Dec");
        list.LabelAt("Btn_Compose/Label").Text = LocalizeMgr.GetText("Compose_Start");
        ShowInfo();
        list.Active = true;
        Compose_CreateSlotObj(chosen);
    }

    public void Compose_Slot_Click(ButtonMessageArgs cell)
    {
        // A negative index marks a cell that holds no item.
        if (cell.Parameters < 0)
            return;
        ItemKey key = new(cell.Parameters, cell.Parameters2);
        // RemoveAll unticks and also tells whether the item was ticked: a count of 0 means it was
        // not, so the tap adds it.
        if (m_Compose_SellList.RemoveAll(entry => entry.Key.InvenIndex == key.InvenIndex) == 0)
        {
            // Tested when adding, not when removing, so with ten ticked a tap on a ticked item
            // still unticks it, while an eleventh is refused and changes nothing.
            if (m_Compose_SellList.Count >= Most)
            {
                Overlay.Show("ComposeMax_10");
                return;
            }
            m_Compose_SellList.Add((key, cell.Parameters3));
        }
        cell.Sender.Child("Sell_Check").Active = m_Compose_SellList.Any(entry => entry.Key == key);
        // Must come before ShowInfo, which prints the tier that this call stores.
        SellItems_AbsTier();
        ShowInfo();
    }

    public void Btn_Compose_Click()
    {
        if (m_Compose_SellList.Count < Fewest)
        {
            Overlay.Show("ComposeMin_2");
            return;
        }
        var confirm = m_ComposeListPopup_Confirm;
        confirm.LabelAt("Label_Dec").Text = LocalizeMgr.Format("Compose_Confirm", m_Compose_SellList.Count);
        confirm.LabelAt("Btn_Compose_Confirm/Label").Text = LocalizeMgr.GetText("Confirm");
        confirm.LabelAt("Btn_Compose_Cancel/Label").Text = LocalizeMgr.GetText("CANCEL");
        confirm.Active = true;
        // Items are looked up again by key, and OfType drops those no longer found, so the grid
        // may show fewer than the number in the question.
        EnhanceViews.Fill(
            confirm,
            m_Compose_SellList.Select(entry => DataMgr.FindItem(entry.Key)).OfType<CommonData>(),
            Lobby,
            nameof(Compose_Confirm_Slot_Click),
            (button, row) =>
                (button.Parameters, button.Parameters2, button.Parameters3) = (row.index, row.item, row.level)
        );
    }

    public void Compose_Confirm_Slot_Click(ButtonMessageArgs cell)
    {
        if (cell.Parameters >= 0 && DataMgr.FindItem(new(cell.Parameters, cell.Parameters2)) is { } row)
            EnhanceViews.ShowCard(m_ComposeList_Info_PopUp, row);
    }

    public void Compose_Info_PopUp_OkClick()
    {
        m_ComposeList_Info_PopUp.Active = false;
    }

    public void Compose_Confirm_Click()
    {
        // Started by name as a routine, because the reveal waits between its steps.
        Start(nameof(Result_Show_Gacha));
    }

    /// <summary>Composes, saves, and only then shows what came of it.</summary>
    public IEnumerator<Wait> Result_Show_Gacha()
    {
        // Chosen is a fresh copy of the keys, so clearing the ticks further down does not touch
        // what was handed over.
        var (outcome, result) = ItemActions.Compose(
            Chosen,
            m_NowSlotNum_Compose,
            m_NowTier_Compose,
            m_NowGrade_Compose,
            m_NowIsUnique_Compose
        );
        if (outcome != ItemOutcome.Done)
        {
            // Something ticked is gone or worn since, or the table has nothing to make: nothing was spent.
            Overlay.Show("Compose_Nothing");
            // Closes the question but leaves the list open with its ticks.
            Compose_Cancel_Click();
            yield break;
        }

        made = result;
        Run.Settings.Flush();
        var reveal = m_Compose_Gacha_Show;
        // Taken while the reveal is still hidden. BusyState drops hidden holders whenever IsBusy
        // is read, so no wait may come between this and the line that shows the reveal.
        Run.Get<BusyState>().Hold(reveal);
        m_Compose_SellList.Clear();
        Compose_ClearSlotObj();
        PopUpNamed(ItemInspector.Name).Active = false;
        m_ComposeListPopup.Active = m_ComposeListPopup_Confirm.Active = false;
        Feature<InventoryGrid>().CreateSlotObj(Reposition: false);
        Feature<EquippedSlots>().ResetSlot();

        var box = reveal.Child("Item");
        reveal.Active = true;
        ComposeLayout.Prepare(reveal, LocalizeMgr.GetText("Compose"), m_string_Grade);
        // Grows from the small scale that Prepare set; the 1.5 seconds of waiting outlast the 1.2
        // of growth, so the box is at full size before it opens.
        box.GrowTo(1, 1.2f, Platform.Tweens.Ease.BackOut);
        yield return Wait.Seconds(1.5f);

        var row = DataMgr.Definition(made.ItemIndex);
        ComposeLayout.Show(reveal, DataMgr, made.ItemIndex, LocalizeMgr.GetText(GradeKey(row.Rarity)));
        Sound.Play("Upgrade");
        yield return Wait.Seconds(1);

        // Prepare switched off both the tap and the close button; they return here, about 2.5
        // seconds after the opening, together with the back key.
        box.Clickable = true;
        reveal.Child("Close_Btn").Active = true;
        reveal.Child("Item/glow").Active = false;
        Run.Get<BusyState>().Release(reveal);
        yield return Wait.Frame;
    }

    /// <summary>The new item, tapped in the reveal, opens in the item pop-up.</summary>
    public void Compose_Result_Click()
    {
        m_Compose_Gacha_Show.Active = false;
        Feature<ItemInspector>().ItemPopUp_Info(made);
    }

    public void Compose_Gacha_Close()
    {
        m_Compose_Gacha_Show.Active = false;
    }

    public void ComposeListPopup_Close_Click()
    {
        Compose_ClearSlotObj();
        m_Compose_SellList.Clear();
        m_ComposeListPopup.Active = false;
    }

    public void Compose_Cancel_Click()
    {
        // The ticks stay in m_Compose_SellList, so the player returns to the list as it was.
        m_ComposeListPopup_Confirm.Get<Grid>("Item_Panel/Item_Grid").Clear();
        m_ComposeListPopup_Confirm.Active = false;
    }

    public void Compose_MoreInfo_Btn_Click()
    {
        var info = m_Compose_MoreInfo_PopUp;
        info.LabelAt("Label").Text = LocalizeMgr.GetText("Compose_Is");
        info.LabelAt("Label_Info").Text = LocalizeMgr.GetText("Compose_MoreInfo");
        info.Active = true;
    }

    public void MoreInfo_PopUp_Close_Click()
    {
        m_Compose_MoreInfo_PopUp.Active = false;
    }

    /// <summary>The mean tier of the ticked items, cut to one decimal and then rounded half to even.</summary>
    public int SellItems_AbsTier()
    {
        // With nothing ticked the last tier stands, which also keeps MeanTier from dividing by
        // zero.
        if (m_Compose_SellList.Count > 0)
            m_NowTier_Compose = MeanTier([.. m_Compose_SellList.Select(entry => entry.Tier)]);
        return m_NowTier_Compose;
    }

    /// <summary>
    /// Needs at least one tier. The whole-number division does the cutting: nine tiers with a sum
    /// of 23 give 230 / 9 = 25, so 2.5, which rounds to 2, though the true mean of 2.56 would round
    /// to 3. Tiers 3 and 4 give 3.5 and so 4.
    /// </summary>
    public static int MeanTier(IReadOnlyList<int> tiers)
    {
        var tenths = 10 * tiers.Sum() / tiers.Count;
        return (int)Math.Round(tenths / 10m, MidpointRounding.ToEven);
    }

    /// <summary>
    /// A grade without a line of its own falls to the unique text, so a newly added grade needs one
    /// here.
    /// </summary>
    static string GradeKey(Grade grade) =>
        grade switch
        {
            Grade.Normal => "UI_NORMAL",
            Grade.Magic => "UI_MAGIC",
            Grade.Rare => "UI_RARE",
            Grade.Epic => "UI_EPIC",
            Grade.Legend => "UI_REGEND",
            _ => "UI_Unique",
        };

    void ShowInfo() =>
        m_ComposeListPopup.LabelAt("Label_Info").Text = LocalizeMgr.Format(
            "Compose_Info",
            m_NowTier_Compose,
            m_string_Grade
        );

    /// <summary>Every spare item of the chosen item's own list that fits its slot and grade, or for a unique item its slot.</summary>
    void Compose_CreateSlotObj(CommonData chosen)
    {
        // The chosen item passes Fits too, but like the others it starts unticked.
        var rows = DataMgr.GetHashTable(DataMgr.Definition(chosen.item).Type).Where(row => !row.sKey && Fits(row));
        // The third parameter carries the tier here, which Compose_Slot_Click stores with the key;
        // in the grid of the question it carries the level.
        EnhanceViews.Fill(
            m_ComposeListPopup,
            rows,
            Lobby,
            nameof(Compose_Slot_Click),
            (button, row) =>
                (button.Parameters, button.Parameters2, button.Parameters3) = (
                    row.index,
                    row.item,
                    DataMgr.Definition(row.item).Tier
                )
        );

        bool Fits(CommonData row)
        {
            // For a unique item the grade is not compared, so unique items of different grades can
            // be ticked together.
            var item = DataMgr.Definition(row.item);
            return item.Slot == m_NowSlotNum_Compose
                && (m_NowIsUnique_Compose ? ItemIds.Is_Unique_Item(row.item) : item.Rarity == m_NowGrade_Compose);
        }
    }

    void Compose_ClearSlotObj() => m_ComposeListPopup.Get<Grid>("Item_Panel/Item_Grid").Clear();
}
