/*
 * Holds which inventory tab is chosen and whether the panel is open. A change of tab sets
 * m_HeroSelTab and then calls TabRefresh, which marks the tab, updates the red dots and has
 * InventoryGrid draw the rows. Opening and closing both go through SetOpen, which swaps the panel
 * and the equipment column with the main info and rebuilds the grid.
 */
using System.Collections.Immutable;
using Emberlorn.Game.Data;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.LobbyHero;

/// <summary>Opens and closes the inventory, and turns its tabs.</summary>
sealed class InventoryPanel : LobbyComponent
{
    /// <summary>
    /// The order must follow the numbers of InventoryTab, because a tab's place here is cast to
    /// that type when clicked.
    /// </summary>
    static readonly ImmutableArray<string> TabKeys = ["WEAPON", "ARMOR", "ACC", "STONE", "UI_TREASURE"];

    /// <summary>
    /// InventoryGrid reads this to pick its rows, so it must be set before TabRefresh is called.
    /// </summary>
    public InventoryTab m_HeroSelTab { get; private set; }

    public static Node Opener() =>
        LobbyPieces
            .PictureButton("Inven_Btn", "Icon_Inventory", "UI_INVEN", (176, 84), 26)
            .Add(RedDot())
            .OnClick(Lobby, nameof(Inven_Btn_Click));

    public static Node Layout() =>
        Panel(
                "Panel_PC_Info",
                Row(3, Numbered(TabKeys.Length, TabButton)).At(-26, 298),
                Window("Window", 668, 556),
                RoundButton("Close_Btn", Glyphs.Close, 50).At(306, 302).OnClick(Lobby, nameof(Inven_Close_Click)),
                RedDot().Dock(Side.Centre, 260, 316),
                InventoryGrid.Layout(),
                MultiSale.Layout().At(136, -226),
                IconButton(Shop.ShopEntry.ButtonName, "Icon_Shop", 52)
                    .OnClick(Lobby, nameof(Shop_Popup_Click))
                    .At(-64, -226)
            )
            .FadesIn(0.15f)
            .PopsIn(0.96f)
            .Hidden();

    public void Inven_Btn_Click()
    {
        // Checked on closing by this button too, whereas the panel's own close button has no such
        // check.
        if (CheckAlive())
            SetOpen(!Screen.m_PanelPC_Info.Active);
    }

    /// <summary>Opens it on a tab without a sound, as the lobby opens again where the player left it.</summary>
    public void Reopen(InventoryTab tab)
    {
        // Set before the refresh, which draws from it; HeroTab_Click is bypassed, so the red dot
        // for treasures isn't marked as seen here.
        m_HeroSelTab = tab;
        TabRefresh();
        SetOpen(true);
    }

    /// <summary>The inventory's small button into the armoury, which sells more gear; a sale being chosen is given up.</summary>
    public void Shop_Popup_Click()
    {
        if (!CheckAlive())
            return;
        Feature<MultiSale>().Sell_Choice_Cancel();
        Scene.Send(Shop.ShopMgr.ObjectName, nameof(Shop.ShopPanel.Show_Panel_Shop), Shop.ShopPanel.GachaTab);
    }

    public void Inven_Close_Click()
    {
        SetOpen(false);
    }

    public void HeroTab_Click(ButtonMessageArgs button)
    {
        // Clicking the open tab changes nothing, which spares the scroll position and any sale
        // being chosen.
        if ((InventoryTab)button.Parameters == m_HeroSelTab)
            return;
        m_HeroSelTab = (InventoryTab)button.Parameters;
        // True means the treasures have been looked at, so it is set before TabRefresh, which then
        // hides the dots.
        if (m_HeroSelTab == InventoryTab.Treasures)
            DataMgr.Inven_RedDot_Treasure = true;
        TabRefresh();
    }

    public void TabRefresh()
    {
        for (var tab = 0; tab < TabKeys.Length; tab++)
            Screen.m_PanelPC_Info.Get<TabLook>($"Tab{tab + 1}").Selected = tab == (int)m_HeroSelTab;
        // The same flag drives two dots, one on the panel and one on the button that opens it.
        Screen.m_PanelPC_Info.Child("Red_Dot").Active = !DataMgr.Inven_RedDot_Treasure;
        Screen.m_ButtonGroup.Child("Inven_Btn/Red_Dot").Active = !DataMgr.Inven_RedDot_Treasure;
        Feature<InventoryGrid>().CreateSlotObj(Reposition: true);
    }

    void SetOpen(bool open)
    {
        // The main info is shown exactly when the panel and the equipment column are not.
        Screen.m_PanelPC_Info.Active = Screen.m_InstallSlot.Active = open;
        Screen.m_MainInfo.Active = !open;
        // Runs on closing too, which gives up a sale left half chosen.
        Feature<InventoryGrid>().CreateSlotObj(Reposition: true);
        Feature<StatusDrawer>().FollowInventory(open);
    }

    /// <summary>
    /// Names count from 1 and parameters from 0: Tab4 takes the key STONE and sends 3.
    /// </summary>
    static Node TabButton(int number) =>
        Tab($"Tab{number}", TabKeys[number - 1], 116, 50)
            .Edit("Label", label => label.Fill(7, 5).FontSize(19))
            .OnClick(Lobby, nameof(HeroTab_Click), number - 1);
}
