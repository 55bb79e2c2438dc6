/*
 * Keeps a choosing mode and a set of item keys over the items that the grid currently lists. The
 * buttons switch the mode, fill the set or raise the sale question, and a tap on an item goes
 * through ToggleChoice. Each change of mode or set ends in ShowChoice, which redraws the marks and
 * the three buttons from that state. Confirming only asks; the sale happens in
 * ReSale_PopUp_Ok_Click.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyHero;

/// <summary>Sells several items of the grid at once. Every redrawing of the grid ends the choice.</summary>
sealed class MultiSale : LobbyComponent
{
    const string ChooseButton = "Choose_Sell_Btn";
    const string AllButton = "Choose_Sell_All_Btn";
    const string ConfirmButton = "Choose_Sell_Confirm_Btn";

    /// <summary>
    /// Holds keys and not items, and takes in spare ones alone: both ways of filling it test
    /// IsSpare first.
    /// </summary>
    readonly HashSet<ItemKey> m_Multi_SellList = [];

    /// <summary>The player is choosing what to sell.</summary>
    public bool MultiSell { get; private set; }

    InventoryGrid Items => Feature<InventoryGrid>();

    /// <summary>Whether the tab holds anything that is neither worn nor locked.</summary>
    bool AnySpare => Items.SaveInvenList.Any(item => item.IsSpare);

    public static Node Layout() =>
        Row(
            10,
            Many(
                    Button(AllButton, "Choose_Sell_All", Plain, 150, 52)
                        .OnClick(Lobby, nameof(Choose_Sell_All_Btn_Click)),
                    Button(ConfirmButton, "Confirm", Danger, 150, 52)
                        .OnClick(Lobby, nameof(Choose_Sell_Confirm_Btn_Click))
                )
                .Size(150, 52),
            Button(ChooseButton, null, Plain, 170, 52).OnClick(Lobby, nameof(Choose_Sell_Btn_Click))
        );

    public void Choose_Sell_Btn_Click()
    {
        // While choosing, the button cancels even if nothing is spare; otherwise it needs at least
        // one spare item to start.
        if (MultiSell || AnySpare)
            SetChoosing(!MultiSell);
    }

    public void Choose_Sell_All_Btn_Click()
    {
        // Also turns the mode on, so it works without the choose button being pressed first.
        if (AnySpare)
            SetChoosing(true, Items.SaveInvenList.Where(item => item.IsSpare).Select(item => item.Key));
    }

    public void Sell_Choice_Cancel() => SetChoosing(false);

    public void ToggleChoice(CommonData item)
    {
        // Remove returns false for a key that was not in the set, so a chosen item is dropped and
        // an unchosen one added. A worn or locked item changes nothing.
        if (item.IsSpare && !m_Multi_SellList.Remove(item.Key))
            m_Multi_SellList.Add(item.Key);
        ShowChoice();
    }

    /// <summary>
    /// With an empty set this hides the question, so a sale of nothing is not put to the player.
    /// </summary>
    public void Choose_Sell_Confirm_Btn_Click() => Ask(m_Multi_SellList.Count > 0);

    public void ReSale_PopUp_Cancel_Click() => Ask(false);

    public void ReSale_PopUp_Ok_Click()
    {
        Ask(false);
        DataMgr.SellAndTell(m_Multi_SellList);
        // Grid and gold are redrawn after the sale so that they show its outcome.
        Items.CreateSlotObj(Reposition: true);
        Feature<CurrencyLabels>().SetGold();
    }

    void Ask(bool shown)
    {
        PopUpNamed(SaleViews.QuestionName).Active = shown;
    }

    /// <summary>
    /// Replaces the set rather than adding to it; a call without keys leaves it empty, as on
    /// starting and cancelling.
    /// </summary>
    void SetChoosing(bool on, params IEnumerable<ItemKey> chosen)
    {
        MultiSell = on;
        m_Multi_SellList.Clear();
        m_Multi_SellList.UnionWith(chosen);
        ShowChoice();
    }

    void ShowChoice()
    {
        var items = Items.SaveInvenList;
        // Zip pairs by position and stops at the shorter list, so the cells must stand in the
        // order of SaveInvenList.
        foreach (var (item, cell) in items.Zip(Items.Cells))
            cell.ShowSale(MultiSell && item.IsSpare, m_Multi_SellList.Contains(item.Key));

        // Shown and usable differ: a tab of nothing but worn items shows the choose button but
        // makes it unclickable.
        ShowButton(ChooseButton, items.Count > 0, AnySpare);
        ShowButton(AllButton, items.Count > 0 && !MultiSell, AnySpare);
        ShowButton(ConfirmButton, MultiSell, m_Multi_SellList.Count > 0);
        Screen.m_PanelPC_Info.Child(ChooseButton).LabelAt("Label").Text = LocalizeMgr.GetText(
            MultiSell ? "Choose_Sell_Btn_Cancel" : "Choose_Sell_Btn"
        );
    }

    void ShowButton(string name, bool shown, bool usable)
    {
        var button = Screen.m_PanelPC_Info.Child(name);
        (button.Active, button.Clickable) = (shown, usable);
    }
}
