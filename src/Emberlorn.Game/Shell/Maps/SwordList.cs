/*
 * Shows the hero's swords in a grid over the stage pop-up, and opens an item pop-up for the one
 * clicked. Opening sizes the list to the number of swords, then fills it with one cell each.
 * Changes made in the item pop-up arrive through its Changed event at Follow, which rebuilds or
 * closes the list and, where the hero's strength may differ, refreshes the stage pop-up. The list
 * object can be replaced on opening, so its parts are looked up afresh instead of being kept.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shell;

/// <summary>The hero's swords, so that one can be chosen and strengthened for the stage ahead.</summary>
sealed class SwordList(SceneObject popUps, StageInfoPopUp info) : GameComponent
{
    const int Columns = 6;
    const int FewestColumns = 2;
    const int MostRows = 3;
    const float CellWidth = 164;
    const float CellHeight = 176;

    static readonly Node Cell = Group(
            "Item",
            ItemCell.Layout("Cell", 108).At(0, 24),
            Label("name", Styles.Body with { Size = 17 }, 156, 48).Align(Side.Top).At(0, -58)
        )
        .Size(156, 164);

    /// <summary>
    /// The parent stays when the list pop-up is replaced, and Fit builds the new one under it.
    /// </summary>
    readonly SceneObject holder = popUps.Child("SwordList");
    SceneObject m_SwrodListPopup = popUps.Child("SwordList/SwrodListPopup");
    (int Rows, int Columns) shape = (MostRows, Columns);
    readonly ItemPopUp m_SwordInfoPopup = popUps.Get<ItemPopUp>("SwordInfoPopup");

    Grid Cells => m_SwrodListPopup.Get<Grid>("Item_Panel/Item_Grid");

    /// <summary>
    /// The list is first built at full size, which is what shape starts as; the two must agree, or
    /// Fit could skip a rebuild that is needed.
    /// </summary>
    public static Node Layout() =>
        Group(
            "AnchorPopUp",
            Group("SwordList", ListPopUp(MostRows, Columns)),
            ItemPopUpLayout.Of("SwordInfoPopup", ItemPopUpParts.Lock | ItemPopUpParts.SaleQuestion)
        );

    /// <summary>As large as the swords need, up to the rows that show at once; more scroll.</summary>
    static Node ListPopUp(int rows, int columns)
    {
        // The full 3 by 6 gives a well of 1040 by 566 and a pop-up of 1120 by 670, exactly the
        // stage pop-up's size.
        var (width, height) = (columns * CellWidth + 56, rows * CellHeight + 38);
        return PopUp(
                "SwrodListPopup",
                "UI_SWORD_LIST",
                (width + 80, height + 104),
                Well("Well", width, height).At(0, -16),
                ScrollView("Item_Panel", width - 10, height - 12, CellGrid("Item_Grid", columns, CellWidth, CellHeight))
                    .At(0, -16)
            )
            .At(0, StageInfoLayout.PopUpY)
            .Closable(MapSelectMgr.ObjectName, nameof(SwrodListPopup_Close_Click));
    }

    public void SwrodListPopup_Open()
    {
        // Comes first, because it may destroy the list and build another, which the lines below
        // then show and fill.
        Fit(DataMgr.NOW_SWORD_STATUS_HASHTABLE.Count);
        m_SwrodListPopup.Active = true;
        CreateSlotObj();
        m_SwrodListPopup.Get<ScrollView>("Item_Panel").ResetPosition();
    }

    public void SwrodListPopup_Close_Click()
    {
        Close();
    }

    public void Slot_Click(ButtonMessageArgs cell)
    {
        m_SwordInfoPopup.Show(new ItemKey(cell.Parameters, cell.Parameters2));
    }

    protected override void OnCreate() => m_SwordInfoPopup.Changed += Follow;

    void Follow(ItemChange change)
    {
        // Equipping ends the choice and closes the list. Other changes redraw the cells, but the
        // list keeps its size until it is next opened.
        if (change == ItemChange.Equipped)
            Close();
        else
            CreateSlotObj();
        // Locking or selling a sword leaves the stage pop-up as it is, which also spares its auto
        // replay setting.
        if (change is not (ItemChange.LockToggled or ItemChange.Sold))
            info.SetStageInfo();
    }

    /// <summary>A few swords get a small pop-up rather than a large empty one.</summary>
    void Fit(int swords)
    {
        // Rows are rounded up: 8 swords give 2 rows of 6, 4 give 1 row of 4, and 20 stop at 3 rows
        // and scroll. With no swords there is still 1 row of 2.
        var wanted = (
            Math.Clamp((swords + Columns - 1) / Columns, 1, MostRows),
            Math.Clamp(swords, FewestColumns, Columns)
        );
        if (wanted == shape)
            return;
        shape = wanted;
        // Destroyed at once, so that the holder never has two children of the same name.
        m_SwrodListPopup.DestroyNow();
        m_SwrodListPopup = ListPopUp(shape.Rows, shape.Columns).Build(holder);
    }

    void CreateSlotObj()
    {
        Cells.Clear();
        foreach (var sword in DataMgr.NOW_SWORD_STATUS_HASHTABLE)
        {
            // The index and item travel as the click's two parameters, from which Slot_Click puts
            // the sword's key together again.
            var cell = Cell.Named($"Item{sword.index}")
                .OnClick(this, nameof(Slot_Click), sword.index, sword.item)
                .Build(Cells.Object);
            cell.Get<ItemCell>("Cell").Show(sword);
            DataMgr.WriteName(cell.LabelAt("name"), sword.item);
        }
        Cells.Reposition();
    }

    void Close()
    {
        Cells.Clear();
        m_SwordInfoPopup.Object.Active = m_SwrodListPopup.Active = false;
    }
}
