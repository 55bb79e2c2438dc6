using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.ItemViews;

/// <summary>An item in a list or a slot: its icon in its grade's frame, with its level, element and marks.</summary>
sealed class ItemCell : GameComponent
{
    /// <summary>An empty cell. Beside the pieces of an item slot it has "AtbIcon", "Lock" and "Now_Install".</summary>
    public static Node Layout(string name, float size = 96)
    {
        var (mark, inset) = (size * 0.27f, size * 0.17f);
        return ItemSlot(name, size)
            .Add(
                Icon("AtbIcon", "", mark).Dock(Side.Right, -inset, -size * 0.14f),
                Icon("Lock", "Lock", mark).Dock(Side.TopLeft, inset, -inset).Hidden(),
                Icon("Now_Install", Glyphs.Disc, mark)
                    .Tint(Palette.Good)
                    .Add(Icon("Tick", Glyphs.Tick, mark * 0.7f).Tint(Palette.Night))
                    .Dock(Side.TopLeft, inset, -inset)
                    .Hidden()
            )
            .With(() => new ItemCell());
    }

    /// <summary>Shows an owned item; null empties the cell.</summary>
    public void Show(CommonData? row)
    {
        ShowItem(row?.item ?? ItemIds.None, ItemTexts.LvText(row?.level ?? 0));
        Object.Child("Now_Install").Active = row is { sKey: true };
        Object.Child("Lock").Active = row is { IsLock: true, sKey: false };
    }

    /// <summary>Shows a kind of equipment or stone, with a short text such as a count in the corner.</summary>
    public void ShowItem(int itemIndex, string corner = "")
    {
        var item = DataMgr.Definition(itemIndex);
        var look = Object.Get<CellLook>();
        if (itemIndex == ItemIds.None)
            look.Clear();
        else
            look.Show(item.IconName, DataMgr.ColourOf(itemIndex), ItemIds.IsStone(itemIndex) ? 0 : item.Grade, corner);
        Object.ImageAt("AtbIcon").SpriteName = item.Slot == EquipSlot.Sword ? $"Attribute_Icon{item.Atb}" : "";
        Object.Child("Now_Install").Active = Object.Child("Lock").Active = false;
    }

    public void Clear() => Show(null);
}
