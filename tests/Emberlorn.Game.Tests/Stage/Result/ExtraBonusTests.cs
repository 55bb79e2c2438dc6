/*
 * Checks the bonus offers that a lost battle puts up for sale, paid for with gold, gems or an
 * advertisement. Most tests go through Offering, which loses a battle and replaces the offers on
 * the panel with known ones, and then press the panel's buttons as a player would. The saved
 * totals in game.Data are the evidence, and the share size is read from the running game, so a
 * change of balance does not break the sums. The share test skips the battle and asks ExtraGoods
 * directly.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Items;
using Emberlorn.Game.Monsters;
using Emberlorn.Game.Stage;
using Emberlorn.Tools.Driving;
using Offer = Emberlorn.Game.Data.Tables.ExtraTableMgr.ExtraBonusInfo;

namespace Emberlorn.Game.Tests.Stage.Result;

public class ExtraBonusTests
{
    const int Sword = 12301;

    /// <summary>
    /// One purchase gives 3 stamina for 100 gold. The other offers are copies of this one, so a
    /// change here reaches them too: FreeGold keeps the value 3.
    /// </summary>
    static readonly Offer Stamina = new(1, 0, 1, "Goods_Stamina", "none", 20, "Icon_Stamina", 3, 1, "100", "coin", 100);
    static readonly Offer Item = Stamina with { ItemKind = Sword, Value = 1, PriceTpye = 2, Price = "5" };
    static readonly Offer FreeGold = Stamina with { ItemKind = 1, IconName = "ExtraGoods_Gold", PriceTpye = 0 };

    [Fact]
    public void Supplies_can_be_bought_for_as_long_as_the_money_lasts()
    {
        using var game = Offering(Stamina);
        (game.Data.TOTAL_GOLD, game.Data.STAMINA) = (200, 0);

        // With 200 gold the first two purchases leave 0 gold and 3 + 3 = 6 stamina. The third is
        // refused only after OK, by the alert.
        for (var i = 0; i < 3; i++)
            Buy(game, "Item1");

        Assert.Equal((0, 6), (game.Data.TOTAL_GOLD, game.Data.STAMINA));
        Assert.True(game.Shows("Buy_AlertPopUp"));
        Assert.False(game.Shows("Item2") || game.Shows("Item3"));
    }

    [Fact]
    public void An_item_is_sold_once_and_only_when_there_is_room()
    {
        using var game = Offering(Item);
        game.Data.TOTAL_GEM = 20;
        var last = 0;
        // AddMyList gives a positive index until the list is full, so last ends as the index of a
        // row that can be removed again.
        while (game.Data.AddMyList(Sword) is > 0 and var index)
            last = index;

        // A full list stops the sale before the confirmation opens, unlike missing gold. With one
        // row freed the sale takes 5 of the 20 gems and fills the list again.
        game.Click("Item1/Buy_Btn");
        Assert.False(game.Shows("Buy_PopUp"));
        game.Run.Get<ItemDataMgr>().RemoveMyList(new(last, Sword));
        Buy(game, "Item1");

        Assert.Equal((15, DataMgr.INVEN_SLOT_MAX), (game.Data.TOTAL_GEM, game.Data.NOW_SWORD_STATUS_HASHTABLE.Count));
        Assert.False(game.CanClick("Item1/Buy_Btn"));
    }

    [Fact]
    public void An_advertisement_pays_its_own_offer_once_whatever_was_clicked_since()
    {
        using var game = Offering(FreeGold, Stamina);
        var (gold, stamina) = (game.Data.TOTAL_GOLD, game.Data.STAMINA);
        game.Click("Item1/Buy_Btn");
        game.Click("Ad_Dialog/Close_Btn");
        game.Click("Item2/Buy_Btn");
        game.Click("Buy_PopUp/Cancel_Btn");

        // The reward arrives as a message to the GameMgr object. It must pay the gold offer that
        // started the advertisement, not the stamina offer clicked later, and the second message
        // must add nothing.
        game.Scene.Send(GameMgr.ObjectName, "Extra_Purchase_Result");
        game.Scene.Send(GameMgr.ObjectName, "Extra_Purchase_Result");

        var share = game.Run.Get<MonStatusCalculateMgr>().StageRecord_BasicGold;
        Assert.Equal((gold + 3 * share, stamina), (game.Data.TOTAL_GOLD, game.Data.STAMINA));
        Assert.False(game.CanClick("Item1/Buy_Btn"));
    }

    [Theory]
    [InlineData(nameof(Tender.Gold), 2, 3)]
    [InlineData(nameof(Tender.Gems), 2, 3)]
    [InlineData(nameof(Tender.Advertisement), 0, 3)]
    [InlineData(nameof(Tender.Advertisement), 2, 15)]
    public void Gold_comes_in_shares_of_the_frontier_s_purse_and_the_treasure_adds_to_free_gold(
        string tender,
        int treasureLevel,
        int shares
    )
    {
        using var game = TestGame.BeforeLobby();
        var treasures = game.Run.Get<TreasureDataMgr>();
        treasures.TreasureLevelUP((int)TreasureKind.BonusGold, treasureLevel);
        Assert.Equal(treasureLevel, treasures.GetInfo(TreasureKind.BonusGold).level);
        var share = game.Run.Get<MonStatusCalculateMgr>().StageRecord_BasicGold;

        var count = game
            .Run.Get<ExtraGoods>()
            .Count(FreeGold with { PriceTpye = (int)Enum.Parse<Tender>(tender), Value = 3 });

        // Value 3 gives three shares. Treasure level 2 raises that to 15 for an advertisement but
        // leaves gold and gem offers at 3.
        Assert.Equal((long)share * shares, count);
    }

    [Fact]
    public void The_replay_button_shows_a_boost_as_soon_as_it_is_bought()
    {
        using var game = Offering(Stamina with { ItemKind = 24 });
        game.Data.TOTAL_GOLD = 100;
        Assert.Equal("-1", game.TextOf("Btn_RePlay/Cost/Label"));

        Buy(game, "Item1");
        game.Step();

        Assert.EndsWith("FREE", game.TextOf("Btn_RePlay/Cost/Label"));
    }

    static TestGame Offering(params Offer[] offers)
    {
        // Until waits for the panel's own offers first, so that Show replaces them and is not
        // overwritten. The caller disposes of the game.
        var game = TestGame.InBattle(Battle.Frontier(101)).LoseAtOnce().Until("Item1/Buy_Btn");
        game.Find(GameMgr.ObjectName).Get<ExtraBonusPanel>().Show(offers);
        return game;
    }

    static void Buy(TestGame game, string place)
    {
        game.Click($"{place}/Buy_Btn");
        game.Click("Buy_PopUp/OK_Btn");
    }
}
