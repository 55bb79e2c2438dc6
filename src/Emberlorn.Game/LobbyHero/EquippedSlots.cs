/*
 * Shows the hero's worn items in six numbered cells and opens the inspector on the one clicked.
 * ResetSlot is the way in after a change of equipment: it recalculates the hero, redraws each cell
 * through Show, then has HeroFigure and StatusPanel follow. A slot's EquipSlot number is also its
 * cell's number and its button's parameter, so the three must stay in step.
 */
using System.Collections.Immutable;
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyHero;

/// <summary>The six things that the hero wears, in a column beside him.</summary>
sealed class EquippedSlots : LobbyComponent
{
    const float SlotSize = 96;

    /// <summary>What each slot shows faintly while it is empty.</summary>
    static readonly ImmutableArray<string> Ghosts =
    [
        "Icon_Sword1_1",
        "Icon_Helmet01",
        "Icon_Armor01",
        "Icon_Ring01",
        "Icon_Necklace01",
        "Icon_Wing201",
    ];

    public static Node Layout() =>
        Panel(
                "InstallIcon",
                Column(
                    8,
                    [
                        Text("Label", "MOUNTING_SLOT", Styles.Outlined with { Colour = Palette.Brass }, 110, 30),
                        .. Numbered(Ghosts.Length, Slot),
                    ]
                )
            )
            .FadesIn(0.2f)
            .Hidden();

    /// <summary>Works out the hero's numbers afresh, and shows them with his slots and his look.</summary>
    public void ResetSlot()
    {
        // Has to come first, since Show and HeroFigure.Dress both read the active set from
        // HeroCalculateMgr.
        HeroCalculateMgr.Recalculate();
        // Relies on the slots running from Sword to Wing without a gap, matching Icon1 to Icon6.
        for (var slot = EquipSlot.Sword; slot <= EquipSlot.Wing; slot++)
            Show(slot);
        Feature<HeroFigure>().Dress();
        Feature<StatusPanel>().Set_Pc_Status();
    }

    public void Slot_Icon_Click(ButtonMessageArgs slot)
    {
        // An empty slot doesn't get here, because Show makes only worn cells clickable.
        Feature<ItemInspector>().ItemPopUp_Info(DataMgr.GetSlotInfo((EquipSlot)slot.Parameters).Key);
    }

    void Show(EquipSlot slot)
    {
        var cell = Screen.m_InstallSlot.Child($"Icon{(int)slot}");
        var worn = DataMgr.GetSlotInfo(slot);
        cell.Get<ItemCell>().ShowItem(worn.item, ItemTexts.LvText(worn.level));
        // sKey tells whether something is worn; it turns the click on and the ghost off together.
        cell.Clickable = worn.sKey;
        cell.Child("Ghost").Active = !worn.sKey;

        var set = HeroCalculateMgr.ActiveSet;
        // The highlight needs an active set and that set's own piece in this slot; otherwise it is
        // made clear, which also wipes the glow of an earlier item.
        var inSet = set != UniqueSet.None && worn.item == set.Piece(slot);
        cell.ImageAt("Set").Tint = inSet ? DataMgr.ColourOf(worn.item) : Colour.Clear;
    }

    /// <summary>
    /// Cells count from 1 but Ghosts from 0, so cell 4 takes Ghosts[3], the ring.
    /// </summary>
    static Node Slot(int number) =>
        ItemCell
            .Layout($"Icon{number}", SlotSize)
            .Add(
                Icon("Ghost", Ghosts[number - 1], 64).Tint(Palette.Quiet.Faded(0.2f)),
                Highlight("Set", SlotSize + 12, SlotSize + 12)
            )
            .NeverGrey()
            .OnClick(Lobby, nameof(Slot_Icon_Click), number);
}
