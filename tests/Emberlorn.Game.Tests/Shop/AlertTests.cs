using Emberlorn.Game.Data;
using Emberlorn.Game.Shop;
using Emberlorn.Game.Tests.Shell;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Tests.Shop;

public sealed class AlertTests : IDisposable
{
    readonly TestGame game = TestGame.InLobby();
    readonly List<int> tabsOpened = [];

    public AlertTests() => game.Find(ShopMgr.ObjectName).Add(new ShopTabs(tabsOpened));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_short_purse_is_waved_away_or_leads_to_the_tab_that_sells_gold()
    {
        game.Data.TOTAL_GOLD = 0;
        game.ClickEach("Inven_Btn", "Item1", "LvUp_Btn");
        Assert.Equal(game.Run.Get<LocalizeMgr>().GetText("Buy_Alert_Popup_0"), game.TextOf("Buy_AlertPopUp/Label"));

        game.Click("Buy_AlertPopUp/Cancel_Btn");
        Assert.Equal((false, 0), (game.Shows("Buy_AlertPopUp"), tabsOpened.Count));

        game.ClickEach("LvUp_Btn", "Buy_AlertPopUp/OK_Btn");
        Assert.Equal([ShopMgr.GoldAlert], tabsOpened);
        Assert.Equal((false, true), (game.Shows("Buy_AlertPopUp"), game.Shows("Panel_Inven_PopUp")));
    }

    /// <summary>Stands in for the shop's tabs, which the alert opens by name.</summary>
    sealed class ShopTabs(List<int> opened) : Component
    {
        public void Show_Panel_Shop(int tab) => opened.Add(tab);
    }
}
