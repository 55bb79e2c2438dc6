/*
 * Turns the saved rows of the current tab into cells. CreateSlotObj empties the three row lists,
 * lets the tab's own method sort its rows into one of them, and passes that list to Fill, which
 * gives each row the cell of the same index. Slot_Click depends on this match: it gets only a
 * place and looks the row up in the list of the current tab. So a list must not change without the
 * cells being filled again.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyHero;

/// <summary>Fills the inventory's grid with the chosen tab, as it is saved. Cells are made once and used again.</summary>
sealed class InventoryGrid : LobbyComponent, IInventoryView
{
    /// <summary>
    /// Serves both the grid's layout and the rounding in Fill, which must agree for the last line
    /// to be full.
    /// </summary>
    const int Columns = 5;
    const int FewestCells = 3 * Columns;
    /// <summary>
    /// Used here only for the text of the header: 4 treasures owned give 40.
    /// </summary>
    const int PercentPerTreasure = 10;

    /// <summary>
    /// Grows when a tab needs more places and doesn't shrink; the cells left over are hidden. A
    /// cell's index here equals the place its button sends.
    /// </summary>
    readonly List<InventoryCell> cells = [];
    /// <summary>
    /// Filled only while its own tab is on show, as is the list of treasures below.
    /// </summary>
    IReadOnlyList<StoneList> stones = [];
    IReadOnlyList<Treasure> treasures = [];

    /// <summary>The equipment on show, in the order of its cells: what is worn, then the newest.</summary>
    public IReadOnlyList<CommonData> SaveInvenList { get; private set; } = [];

    /// <summary>
    /// Can be longer than the list of rows, since it also holds empty and hidden cells.
    /// </summary>
    public IReadOnlyList<InventoryCell> Cells => cells;

    SceneObject Inventory => Screen.m_PanelPC_Info;
    SceneObject ItemGrid => Inventory.Child("Item_Panel/Item_Grid");
    InventoryTab Tab => Feature<InventoryPanel>().m_HeroSelTab;

    public static Node Layout() =>
        Many(
            ScrollView("Item_Panel", 624, 446, TreasureHeader().At(0, 104), CellGrid("Item_Grid", Columns, 120, 146))
                .At(0, 32),
            Well(
                    "Empty",
                    600,
                    430,
                    Icon("Icon", "Icon_Inventory", 130).Alpha(0.3f).At(0, 40),
                    Text("Label", "UI_INVEN_EMPTY", Styles.Small with { Size = 22 }, 400, 44).At(0, -60)
                )
                .At(0, 30),
            Label("Holding_Count_Label", Styles.Body with { Size = 21, Wraps = false }, 596, 40)
                .Align(Side.Left)
                .At(0, -226)
        );

    /// <param name="Reposition">Whether to scroll back to the top.</param>
    public void CreateSlotObj(bool Reposition)
    {
        (SaveInvenList, stones, treasures) = ([], [], []);
        Inventory.Child("Item_Panel/Treasure_Panel").Active = Tab == InventoryTab.Treasures;
        // The way into the armoury is for gear: on the stones' and treasures' tabs it would sit on their line.
        Inventory.Child(Shop.ShopEntry.ButtonName).Active = Tab is not (InventoryTab.Stones or InventoryTab.Treasures);
        // Each arm does more than give a text: it fills the cells on the way, so the lists must be
        // emptied before this.
        Inventory.LabelAt("Holding_Count_Label").Text = Tab switch
        {
            InventoryTab.Stones => ShowStones(),
            InventoryTab.Treasures => ShowTreasures(),
            _ => ShowEquipment(),
        };
        // Any rebuild ends a sale being chosen, even when the tab stays the same.
        Feature<MultiSale>().Sell_Choice_Cancel();

        // Comes after the fill, which may have added, shown or hidden cells, and before the scroll
        // is reset.
        ItemGrid.Get<Grid>().Reposition();
        if (Reposition)
            Inventory.Get<ScrollView>("Item_Panel").ResetPosition();
    }

    /// <summary>
    /// The place is a valid index because only cells that were given a row are clickable.
    /// </summary>
    public void Slot_Click(ButtonMessageArgs cell)
    {
        if (Tab == InventoryTab.Stones)
            PopUpNamed(StonePopUp.Name).Get<StonePopUp>().Show(stones[cell.Parameters].item);
        else if (Tab == InventoryTab.Treasures)
            Feature<TreasurePanel>()
                .TreasureOpenButtonClick(cell with { Parameters = treasures[cell.Parameters].index });
        else if (Feature<MultiSale>().MultiSell)
            Feature<MultiSale>().ToggleChoice(SaveInvenList[cell.Parameters]);
        else
            Feature<ItemInspector>().ItemPopUp_Info(SaveInvenList[cell.Parameters].Key);
    }

    // Each of these fills the cells, and gives the line that stands under them.
    string ShowEquipment()
    {
        // The tables are numbered one above the tabs: tab 0 reads table 1.
        var rows = DataMgr.GetHashTable((int)Tab + 1);
        // True sorts above false in descending order, which puts worn items first; a higher index
        // counts as newer.
        SaveInvenList = [.. rows.OrderByDescending(row => row.sKey).ThenByDescending(row => row.index)];
        Fill(SaveInvenList, (cell, row) => cell.Show(row));
        return $"[999999]{LocalizeMgr.GetText("Holding_Count")} : [-]{rows.Count} / {DataMgr.INVEN_SLOT_MAX}";
    }

    string ShowStones()
    {
        // Stones used up are dropped before the cells are given out, so they leave no gaps.
        stones = [.. DataMgr.NOW_STONE_HASHTABLE.Where(row => row.Count > 0).OrderBy(row => row.item)];
        Fill(stones, (cell, row) => cell.Show(row));
        return LocalizeMgr.GetText("List_LIMIT_BREAK");
    }

    string ShowTreasures()
    {
        // Unowned treasures are kept, so the whole collection shows and the total below counts
        // them.
        treasures = [.. DataMgr.NOW_TREASURE_HASHTABLE.OrderBy(row => row.index)];
        Fill(treasures, (cell, row) => cell.Show(row));

        // With 4 owned of 12, the header is given 40 for its first text and 4/12 for its last.
        var owned = treasures.Count(row => row.level > 0);
        var header = Inventory.Child("Item_Panel/Treasure_Panel");
        header.LabelAt("Label_Dec1").Text = LocalizeMgr.Format("TREASURE_Dec1", PercentPerTreasure * owned);
        header.LabelAt("Label_Dec3").Show($"{owned}/{treasures.Count}");
        return LocalizeMgr.GetText("TREASURE_Info");
    }

    /// <summary>Shows the rows, and after them as many empty places as square the grid off.</summary>
    void Fill<TRow>(IReadOnlyList<TRow> rows, Action<InventoryCell, TRow> show)
    {
        // Rounds up to whole lines, but to no fewer than three: 17 rows give 21 / 5 = 4 lines, so
        // 20 places; 3 rows give 5, raised to 15. No rows give no places, and the Empty panel
        // stands in.
        var places = rows.Count == 0 ? 0 : Math.Max(FewestCells, (rows.Count + Columns - 1) / Columns * Columns);
        // Passing the present count as the place numbers each new cell by its index.
        while (cells.Count < places)
            cells.Add(InventoryCell.Layout(cells.Count).Build(ItemGrid).Get<InventoryCell>());

        foreach (var (place, cell) in cells.Index())
        {
            // Hidden cells are cleared as well, so none keeps an old row for when it is next
            // shown.
            cell.Clear();
            cell.Object.Active = place < places;
            if (place < rows.Count)
                show(cell, rows[place]);
        }
        Inventory.Child("Empty").Active = rows.Count == 0;
    }

    /// <summary>
    /// ShowTreasures writes the first and last labels; the middle one has a fixed text.
    /// </summary>
    static Node TreasureHeader() =>
        Well(
            "Treasure_Panel",
            584,
            76,
            Icon("Icon", "Icon_Treasure", 58).At(-246, 0),
            Label("Label_Dec1", Styles.Heading with { Size = 21, Wraps = false }, 370, 30).Align(Side.Left).At(-20, 13),
            Text("Label_Dec2", "TREASURE_Dec2", Styles.Small with { Size = 16 }, 370, 24).Align(Side.Left).At(-20, -15),
            // Clear of the help button beside it.
            Label("Label_Dec3", Styles.Value with { Size = 26 }, 76, 40).Align(Side.Right).At(190, 0),
            TreasurePanel.HelpButton().At(258, 0)
        );
}
