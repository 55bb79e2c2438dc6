/*
 * Draws one reusable place of the inventory's grid. InventoryGrid calls Clear on it, then one of
 * the Show overloads if a row falls to it; these set only what their kind needs and count on Clear
 * for the rest. A click sends the cell's place, which the grid turns back into a row.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyHero;

/// <summary>A cell of the inventory's grid: an item, a stone or a treasure over its name, or an empty place.</summary>
sealed class InventoryCell : GameComponent
{
    const float Size = 104;
    const float UnownedAlpha = 0.25f;

    ItemCell Cell => Object.Get<ItemCell>();
    Label Name => Object.LabelAt("name");

    /// <summary>A cell whose button carries its place in the grid.</summary>
    public static Node Layout(int place) =>
        ItemCell
            .Layout($"Item{place + 1}", Size)
            .Add(
                Label("name", Styles.Small with { Size = 14 }, Size + 12, 38).Align(Side.Top).Dock(Side.Bottom, 0, -20),
                Image("Sell_Box", Plain.Sprite, 34, 34).Dock(Side.TopLeft, 18, -18),
                Highlight("Sell_Check", Size + 10, Size + 10)
                    .Add(Icon("Tick", Glyphs.Tick, 28).Tint(Palette.Gold).Dock(Side.TopLeft, 24, -22))
            )
            .With(() => new InventoryCell())
            .NeverGrey()
            .OnClick(LobbyComponent.ObjectName, nameof(InventoryGrid.Slot_Click), place);

    /// <summary>
    /// Undoes whatever the last row left. Without the alpha reset, for instance, a sword could
    /// inherit the faintness of an unowned treasure.
    /// </summary>
    public void Clear()
    {
        Cell.Clear();
        Name.Text = "";
        // Keeps empty places from sending a click for which the grid has no row.
        Object.Clickable = false;
        Object.Child("Icon").Alpha = 1;
        ShowSale(offered: false, chosen: false);
    }

    public void Show(CommonData item)
    {
        Cell.Show(item);
        Offer(item.item);
    }

    /// <summary>
    /// The corner text that holds a level for equipment holds the number owned for stones.
    /// </summary>
    public void Show(StoneList stones)
    {
        Cell.ShowItem(stones.item, $"+ {stones.Count}");
        Offer(stones.item);
    }

    public void Show(Treasure treasure)
    {
        // Level 0 means not owned: such a treasure is still shown, but faint, without a frame
        // colour or a level.
        var (row, owned) = (TreasureTableMgr.GetInfo(treasure.index), treasure.level > 0);
        Object
            .Get<CellLook>()
            .Show(row.IconName, owned ? Palette.Brass : Colour.Clear, 0, owned ? $"+ {treasure.level}" : "");
        Object.Child("Icon").Alpha = owned ? 1 : UnownedAlpha;
        (Name.Text, Name.Tint) = (LocalizeMgr.GetText(row.Name), owned ? Palette.Brass : Palette.Quiet.Faded(0.6f));
        // Set for unowned treasures too, so they can be opened.
        Object.Clickable = true;
    }

    /// <summary>
    /// The box marks a cell that may be chosen for sale, the check one that has been.
    /// </summary>
    public void ShowSale(bool offered, bool chosen) =>
        (Object.Child("Sell_Box").Active, Object.Child("Sell_Check").Active) = (offered, chosen);

    /// <summary>
    /// The last step for equipment and stones alike: writes the name and turns on the click that
    /// Clear turned off.
    /// </summary>
    void Offer(int itemIndex)
    {
        DataMgr.WriteName(Name, itemIndex);
        Object.Clickable = true;
    }
}
