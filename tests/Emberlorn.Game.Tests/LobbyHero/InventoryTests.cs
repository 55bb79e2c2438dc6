using Emberlorn.Game.Data;
using Emberlorn.Game.Data.Tables;
using Emberlorn.Game.Hero.Avatar;
using Emberlorn.Game.Items;
using Emberlorn.Game.ItemViews;
using Emberlorn.Game.LobbyHero;
using Emberlorn.Game.Shell;
using Emberlorn.Game.Shop;
using Emberlorn.Game.Skin;
using Emberlorn.Game.Tests.Shell;
using Emberlorn.Platform;
using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Widgets;

namespace Emberlorn.Game.Tests.LobbyHero;

public sealed class InventoryTests : IDisposable
{
    const int FireSword = 12101;
    const int FireStone = 102;
    const string Card = "Panel_Inven_PopUp/Info";

    readonly TestGame game = TestGame.InLobby();

    ItemKey Inspected => game.Find("Panel_Inven_PopUp").Get<ItemPopUp>().Item;
    Sprite? Blade => game.Find("SwordSp").Get<SpriteRenderer>().Sprite;
    long ShownDamage => long.Parse(game.TextOf("Atk_Power").Replace(",", ""), provider: null);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_found_sword_is_compared_worn_raised_broken_and_sold_and_all_follows()
    {
        long AttackInBattle()
        {
            game.StartBattle(Battle.Stage(101));
            var attack = game.Run.Get<HeroCalculateMgr>().Basic_ATK;
            game.EnterLobby();
            return attack;
        }
        var (firstAttack, firstBlade, firstDamage) = (AttackInBattle(), Blade, ShownDamage);
        (game.Data.APP_ACTION_COUNT, game.Data.POTION_TUTORIAL) = (2, true);
        game.StartBattle(Battle.Frontier(101)).WaitForBattle();
        game.Earn(0, 0, FireSword).WinAtOnce().Until("Btn_OK");
        var sword = Assert.Single(game.Data.AllItems, row => row.item == FireSword).Key;
        var definition = game.Data.Definition(FireSword);
        game.Data.TOTAL_GOLD = Enumerable.Range(0, definition.MaxLevel(0)).Sum(definition.Item_LevelUp_Price) + 7;
        game.Data.AddMyList(FireStone, addCnt: 5);
        game.EnterLobby();

        game.ClickEach("Inven_Btn", "Item2");
        Assert.Equal(game.Data.NameOf(11101), game.TextOf("NowInstallPanel/Info/Label_Name"));
        game.Click("Install_Btn");
        var wornDamage = ShownDamage;
        Assert.NotSame(firstBlade, Blade);

        game.Click("LvUp_Btn");
        Assert.True(ShownDamage > wornDamage);
        while (game.Data.FindItem(sword)!.level < definition.MaxLevel(0))
            game.Click("LvUp_Btn");
        Assert.Equal(
            ("7", " +20", " +20"),
            (game.TextOf("Label_MyGold"), game.TextOf("Icon1/level"), game.TextOf("Item1/level"))
        );
        game.ClickEach("LvUp_Btn", "Limit_Break_PopUp/OK_Btn", "Exit_Btn");
        Assert.Equal(1, game.Data.FindItem(sword)!.limitover);
        Assert.True(AttackInBattle() > firstAttack);

        game.ClickEach("Inven_Btn", "Item2", "Install_Btn", "Exit_Btn", "Item2", "Sell_Btn", "ReSale_PopUp/Ok_Btn");
        Assert.Null(game.Data.FindItem(sword));
        Assert.Equal(
            NumerSetMgr.Comma3rd(7 + game.Data.Definition(FireSword).GetItemSellPrice(20)),
            game.TextOf("Label_MyGold")
        );
        Assert.EndsWith("1 / 60", game.TextOf("Holding_Count_Label"));
        Assert.Equal((firstBlade, firstDamage), (Blade, ShownDamage));
    }

    [Fact]
    public void The_arrows_walk_from_the_newest_item_and_never_stray_from_another_tab()
    {
        var (older, newer) = (game.Give(FireSword), game.Give(13101));
        game.ClickEach("Inven_Btn", "Item2");
        Assert.Equal((newer, false), (Inspected, game.Shows($"{Card}/Prev_Btn")));
        game.Click($"{Card}/Next_Btn");
        Assert.Equal((older, false), (Inspected, game.Shows($"{Card}/Next_Btn")));
        game.Click($"{Card}/Prev_Btn");
        Assert.Equal(newer, Inspected);

        // The worn helmet and armour have the inventory indices of two of the swords.
        foreach (var slot in (string[])["Icon2", "Icon3"])
        {
            game.ClickEach("Exit_Btn", $"InstallIcon/{slot}");
            Assert.False(game.Shows($"{Card}/Prev_Btn") || game.Shows($"{Card}/Next_Btn"));
        }
    }

    [Fact]
    public void A_sale_of_several_takes_only_what_is_ticked_and_spare()
    {
        ItemKey[] swords = [game.Give(FireSword), game.Give(FireSword, 3), game.Give(13201), game.Give(14301)];
        game.Run.Get<ItemActions>().ToggleLock(swords[3]);

        game.ClickEach("Inven_Btn", "Choose_Sell_All_Btn", "Item1", "Item2", "Item3", "Item4", "Item4");
        Assert.Equal((3, 2), (game.All("Sell_Box").Count(), game.All("Sell_Check").Count()));
        game.ClickEach("Choose_Sell_Confirm_Btn", "ReSale_PopUp/Cancel_Btn", "Choose_Sell_Confirm_Btn", "Ok_Btn");

        var price = game.Data.Definition(FireSword);
        Assert.Equal(price.GetItemSellPrice(0) + price.GetItemSellPrice(3), game.Data.TOTAL_GOLD);
        Assert.Equal([false, false, true, true], swords.Select(key => game.Data.FindItem(key) is not null));
        Assert.Equal(NumerSetMgr.Comma3rd(game.Data.TOTAL_GOLD), game.TextOf("Label_MyGold"));
        Assert.False(game.Shows("Sell_Box") || game.Shows("Choose_Sell_Confirm_Btn"));
    }

    [Theory]
    [InlineData("Choose_Sell_Btn")]
    [InlineData("Tab2", "Tab1")]
    [InlineData("Panel_PC_Info/Close_Btn", "Inven_Btn")]
    [InlineData("InstallIcon/Icon1", "Lock_Btn", "Exit_Btn")]
    [InlineData("Panel_PC_Info/Shop_Btn", "Panel_Shop/Close_Btn")]
    public void Whatever_redraws_the_grid_forgets_the_choice(params string[] clicks)
    {
        game.Give(FireSword);
        game.ClickEach(["Inven_Btn", "Choose_Sell_All_Btn", .. clicks]);
        Assert.False(game.Shows("Sell_Box"));

        game.Click("Choose_Sell_Btn");
        Assert.False(game.Shows("Sell_Check") || game.CanClick("Choose_Sell_Confirm_Btn"));
    }

    [Fact]
    public void Each_tab_shows_its_own_list_and_offers_only_what_it_can_do()
    {
        game.Data.Inven_RedDot_Treasure = false;
        game.Run.Get<TreasureDataMgr>().TreasureLevelUP(3, 2);
        game.EnterLobby().Click("Inven_Btn");
        Assert.True(game.Shows("Inven_Btn/Red_Dot"));
        Assert.False(game.CanClick("Choose_Sell_All_Btn") || game.CanClick("Item2") || game.CanClick("Icon4"));
        var sale = game.Find(MainMenuMgr.ObjectName).Get<MultiSale>();
        sale.Choose_Sell_All_Btn_Click();
        sale.Choose_Sell_Btn_Click();
        sale.Choose_Sell_Confirm_Btn_Click();
        Assert.False(sale.MultiSell || game.Shows("ReSale_PopUp"));

        game.Click("Tab3");
        Assert.Equal(
            (true, false, true),
            (game.Shows("Empty"), game.Shows("Choose_Sell_Btn"), game.Shows($"Panel_PC_Info/{ShopEntry.ButtonName}"))
        );
        game.Click("Tab4");
        Assert.Equal((true, false), (game.Shows("Empty"), game.Shows($"Panel_PC_Info/{ShopEntry.ButtonName}")));

        game.Click("Tab5");
        Assert.Equal(("1/40", "+ 2"), (game.TextOf("Label_Dec3"), game.TextOf("Item3/level")));
        Assert.False(game.Shows($"Panel_PC_Info/{ShopEntry.ButtonName}"));
        Assert.False(game.Shows("Red_Dot"));

        game.Data.AddMyList(105, addCnt: 12);
        game.ClickEach("Tab4", "Item1");
        Assert.Equal(game.Data.NameOf(105), game.TextOf("StonePopup/Label_Name"));

        game.Press(Key.Escape);
        Assert.Equal((false, true), (game.Shows("StonePopup"), game.Shows("Panel_PC_Info")));
        game.Press(Key.Escape);
        Assert.Equal((false, true), (game.Shows("Panel_PC_Info"), game.Shows("MainInfo")));
    }

    [Fact]
    public void A_full_pack_scrolls_to_its_last_item_and_keeps_its_place_through_a_change()
    {
        var oldest = game.Give(FireSword);
        game.FillPack(_ => 13101);
        game.Click("Inven_Btn");
        game.Play(0.5f);
        Assert.False(game.CanClick("Item60"));

        var overGrid = game.Run.Pointer.Areas.FindPointOn(game.Find("Item8").Get<HitArea>())!.Value;
        game.Run.Input.Point(PointerAction.Wheel, overGrid, notches: -20);
        game.ClickEach("Item60", "Lock_Btn", "Exit_Btn");

        Assert.True(game.Data.FindItem(oldest)!.IsLock);
        Assert.True(game.CanClick("Item60") && game.Shows("Item60/Lock"));
    }

    // A label that overflows is a miss, which fails the step.
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void Every_items_name_fits_its_cell(string language)
    {
        using var local = TestGame.InLobby(new TestSetup { Language = language });
        local.Click("Inven_Btn");
        var cell = local.Find("Item2").Get<InventoryCell>();
        foreach (var item in local.Run.Get<HeroItemTableMgr>().Rows.Values.Where(row => !ItemIds.IsStone(row.Index)))
        {
            cell.Show(new CommonData(1, false, item.Index, item.SlotNum, level: 150));
            local.Step();
        }
    }

    [Fact]
    public void A_whole_set_lights_its_slots_and_aura_and_a_stray_piece_puts_them_out()
    {
        int LitSlots() => game.All("Set").Count(mark => mark.Get<Renderer>().Tint.A > 0);
        game.ReachLevel(149);
        game.WearSet(UniqueSet.Blizzard);
        game.Give(UniqueSets.PlainWing);
        game.Give(3101);
        game.EnterLobby().ClickEach("Inven_Btn", "Tab3");
        Assert.Equal((6, true), (LitSlots(), game.Shows("Body/Blizzard_Lobby")));

        game.ClickEach("Item5", "Install_Btn", "Exit_Btn");
        Assert.Equal((5, true), (LitSlots(), game.Shows("Body/Blizzard_Lobby")));
        Assert.StartsWith("Wing201", Assert.Single(game.Find($"{HeroAvatar.HipPath}/spine/Wing").Children).Name);

        game.ClickEach("Item4", "Install_Btn", "Exit_Btn");
        Assert.Equal((0, false), (LitSlots(), game.Shows("Body/Blizzard_Lobby")));
    }
}
