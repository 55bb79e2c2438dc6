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

    static readonly Node Cell = Group(
            "Item",
            ItemCell.Layout("Cell", 108).At(0, 24),
            Label("name", Styles.Body with { Size = 17 }, 156, 48).Align(Side.Top).At(0, -58)
        )
        .Size(156, 164);

    readonly SceneObject m_SwrodListPopup = popUps.Child("SwrodListPopup");
    readonly ItemPopUp m_SwordInfoPopup = popUps.Get<ItemPopUp>("SwordInfoPopup");

    Grid Cells => m_SwrodListPopup.Get<Grid>("Item_Panel/Item_Grid");

    public static Node Layout() =>
        Group(
            "AnchorPopUp",
            PopUp(
                    "SwrodListPopup",
                    "UI_SWORD_LIST",
                    StageInfoLayout.PopUpSize,
                    Well("Well", 1040, 566).At(0, -16),
                    ScrollView("Item_Panel", 1030, 554, CellGrid("Item_Grid", Columns, 164, 176)).At(0, -16)
                )
                .At(0, StageInfoLayout.PopUpY)
                .Closable(MapSelectMgr.ObjectName, nameof(SwrodListPopup_Close_Click)),
            ItemPopUpLayout.Of("SwordInfoPopup", ItemPopUpParts.Lock | ItemPopUpParts.SaleQuestion)
        );

    public void SwrodListPopup_Open()
    {
        Sound.Play("button");
        m_SwrodListPopup.Active = true;
        CreateSlotObj();
        m_SwrodListPopup.Get<ScrollView>("Item_Panel").ResetPosition();
    }

    public void SwrodListPopup_Close_Click()
    {
        Sound.Play("button");
        Close();
    }

    public void Slot_Click(ButtonMessageArgs cell)
    {
        Sound.Play("button");
        m_SwordInfoPopup.Show(new ItemKey(cell.Parameters, cell.Parameters2));
    }

    protected override void OnCreate() => m_SwordInfoPopup.Changed += Follow;

    void Follow(ItemChange change)
    {
        if (change == ItemChange.Equipped)
            Close();
        else
            CreateSlotObj();
        if (change is not (ItemChange.LockToggled or ItemChange.Sold))
            info.SetStageInfo();
    }

    void CreateSlotObj()
    {
        Cells.Clear();
        foreach (var sword in DataMgr.NOW_SWORD_STATUS_HASHTABLE)
        {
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
