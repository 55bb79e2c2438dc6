using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyHero;

/// <summary>The lobby's side of the item pop-up: its arrows, and what must be redrawn when an item changes.</summary>
sealed class ItemInspector : LobbyComponent
{
    public const string Name = "Panel_Inven_PopUp";

    const ItemPopUpParts Parts =
        ItemPopUpParts.Lock | ItemPopUpParts.LockWhileWorn | ItemPopUpParts.Comparison | ItemPopUpParts.SaleQuestion;

    ItemPopUp m_Panel_Inven_PopUp => PopUpNamed(Name).Get<ItemPopUp>();

    public ItemPopUp PopUp => m_Panel_Inven_PopUp;

    /// <summary>The item on show, which every enhancement works on.</summary>
    public ItemKey Selected => m_Panel_Inven_PopUp.Item;

    public static Node Layout() =>
        ItemPopUpLayout.Of(
            Name,
            Parts,
            Arrow("Prev_Btn", Glyphs.ArrowLeft, -1),
            Arrow("Next_Btn", Glyphs.ArrowRight, 1),
            SpecialMenu.Layout()
        );

    public void ItemPopUp_Info(ItemKey item) => m_Panel_Inven_PopUp.Show(item);

    /// <summary>Closes the card, which the shop asks for when it changes what is worn beneath it.</summary>
    public void InvenPopUp_CloseClick() => m_Panel_Inven_PopUp.Object.Active = false;

    public void ItemView_Arrow_Click(ButtonMessageArgs arrow)
    {
        if (Neighbour(arrow.Parameters) is { } next)
            ItemPopUp_Info(next.Key);
    }

    protected override void OnCreate()
    {
        m_Panel_Inven_PopUp.Drawn += ShowArrows;
        m_Panel_Inven_PopUp.Changed += Follow;
    }

    void Follow(ItemChange change)
    {
        Feature<InventoryGrid>().CreateSlotObj(Reposition: change == ItemChange.Equipped);
        Feature<EquippedSlots>().ResetSlot();
        Feature<CurrencyLabels>().SetGold();
        ShowArrows();
    }

    void ShowArrows()
    {
        m_Panel_Inven_PopUp.Card.Child("Prev_Btn").Active = Neighbour(-1) is not null;
        m_Panel_Inven_PopUp.Card.Child("Next_Btn").Active = Neighbour(1) is not null;
    }

    /// <summary>The item one step along the grid. A worn one stops the arrow, and an item of another tab has none.</summary>
    CommonData? Neighbour(int step)
    {
        var items = Feature<InventoryGrid>().SaveInvenList;
        var place = items.TakeWhile(item => item.Key != m_Panel_Inven_PopUp.Item).Count();
        return place < items.Count && items.ElementAtOrDefault(place + step) is { sKey: false } next ? next : null;
    }

    static Node Arrow(string name, string glyph, int step) =>
        RoundButton(name, glyph, 58)
            .At(step * (ItemCard.Width / 2 + 4), -210)
            .OnClick(Lobby, nameof(ItemView_Arrow_Click), step);
}
