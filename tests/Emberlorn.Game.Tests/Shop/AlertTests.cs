/*
 * Presses the upgrade button with no gold in the purse, then follows both answers to the shortage
 * popup: cancelling leaves the shop shut, accepting opens it on the gold tab.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Shop;
using Emberlorn.Game.Tests.Shell;

namespace Emberlorn.Game.Tests.Shop;

public sealed class AlertTests : IDisposable
{
    readonly TestGame game = TestGame.InLobby();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_short_purse_is_waved_away_or_leads_to_the_tab_that_sells_gold()
    {
        game.Data.TOTAL_GOLD = 0;
        game.ClickEach("Inven_Btn", "Item1", "LvUp_Btn");
        Assert.Equal(game.Run.Get<LocalizeMgr>().GetText("Buy_Alert_Popup_0"), game.TextOf("Buy_AlertPopUp/Label"));

        game.Click("Buy_AlertPopUp/Cancel_Btn");
        Assert.Equal((false, false), (game.Shows("Buy_AlertPopUp"), game.Shows(ShopLayout.Name)));

        // Cancelling closed the popup, so the upgrade is pressed again to raise it for the second
        // answer.
        game.ClickEach("LvUp_Btn", "Buy_AlertPopUp/OK_Btn");
        Assert.Equal((false, true), (game.Shows("Buy_AlertPopUp"), game.Shows("Panel_Shop/Panel_Gold")));

        game.Click("Panel_Shop/Close_Btn");
        Assert.True(game.CanClick("LvUp_Btn"));
    }
}
