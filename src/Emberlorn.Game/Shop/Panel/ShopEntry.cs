using Emberlorn.Game.Data;
using Emberlorn.Game.LobbyFrame;
using Emberlorn.Game.Skin;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Shop;

/// <summary>The lobby's ways into the shop: its button in the top bar, and the currencies, each of which opens its tab.</summary>
sealed class ShopEntry : LobbyComponent
{
    public const string ButtonName = "Shop_Btn";

    public static Node Opener() =>
        LobbyPieces
            .PictureButton(ButtonName, "Icon_Shop", "UI_STORE", (150, 56), 22)
            .Add(RedDot())
            .OnClick(Lobby, nameof(Shop_Btn_Click), ShopPanel.GachaTab);

    public void Shop_Btn_Click(ButtonMessageArgs button)
    {
        if (CheckAlive())
            Scene.Send(ShopMgr.ObjectName, nameof(ShopPanel.Show_Panel_Shop), button.Parameters);
    }

    /// <summary>The dot on the shop's button stays until the treasure tab has been seen.</summary>
    public void Shop_RedDot_Refresh() =>
        Screen.m_ButtonGroup.Child($"{ButtonName}/Red_Dot").Active = !DataMgr.Shop_RedDot_Treasure;

    protected override void OnFirstFrame() => Shop_RedDot_Refresh();
}

/// <summary>Makes a currency's pill open the shop on the tab that sells it.</summary>
static class ShopEntryNodes
{
    public static Node Sells(this Node pill, int tab) =>
        pill.OnClick(LobbyComponent.ObjectName, nameof(ShopEntry.Shop_Btn_Click), tab);
}
