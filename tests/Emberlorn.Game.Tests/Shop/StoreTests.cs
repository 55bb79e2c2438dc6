/*
 * Drives purchases through a running game against a simulated store and checks what the player
 * owns, is told and still has coming. Most tests open a scene with TestGame, script the store's
 * next answers, start a purchase and play on for a moment before they compare gems, companion
 * levels and the purchase record. The rule behind them is that a paid purchase is granted once and
 * leaves Store.Unconfirmed only when its grant is saved. KilledCopy and Restart check that rule
 * against what was written, not against memory. The nested components stand in the scene as
 * receivers that fail on demand or as a listener for messages.
 */
using Emberlorn.Game.Data;
using Emberlorn.Game.Shop;
using Emberlorn.Platform.Scenes;
using Emberlorn.Platform.Services;
using Emberlorn.Platform.Storage;

namespace Emberlorn.Game.Tests.Shop;

public sealed class StoreTests
{
    /// <summary>
    /// The pack most tests buy. It pays 165 gems, so one grant, no grant and a double grant (330)
    /// are easily told apart.
    /// </summary>
    const string Gems165 = StoreProducts.PRD_DARKSOUL02_ID;

    [Fact]
    public void The_labels_show_the_stores_prices_or_without_a_store_the_list_prices()
    {
        // The space after the dollar sign tells the two sources apart: "$2.99" comes from the
        // simulated store, "$ 2.99" from the list prices. Brackets and leading blanks belong to
        // the label's slot and not to the price.
        using var simulated = TestGame.InLobby();
        var prices = simulated.Run.Get<ProductPrice>();
        Assert.Equal(
            ("$2.99", " ($0.99)", "$29.99", " ($16.99)", ""),
            (
                prices.SHOP_SOUL_PRODUCT[0],
                prices.SPECIAL_PRODUCT[7],
                prices.SPECIAL_PRODUCT[16],
                prices.FRIEND_UNLOCK_PRODUCT[18],
                prices.FRIEND_UNLOCK_PRODUCT[1]
            )
        );

        using var closed = TestGame.InLobby(new TestSetup { SimulatedStore = false });
        prices = closed.Run.Get<ProductPrice>();
        Assert.Equal(
            ("$ 2.99", "($ 1.99)", " ($ 99.99)", "$ 4.99", "($ 0.99)"),
            (
                prices.SHOP_SOUL_PRODUCT[0],
                prices.SPECIAL_PRODUCT[14],
                prices.UNIQUE_PRODUCT[6],
                prices.SPECIAL_PRODUCT[15],
                prices.FRIEND_UNLOCK_PRODUCT[2]
            )
        );
    }

    [Fact]
    public void A_product_that_the_store_prices_not_keeps_its_list_price()
    {
        // Init gets prices for three products only, and one of them is empty. Missing and empty
        // count alike, so those labels fall back to the list price. A price that is given goes in
        // as the store wrote it, inside the slot's own brackets: "99,99 €" becomes " (99,99 €)".
        var prices = new ProductPrice();
        prices.Init(
            new Dictionary<string, string>
            {
                [StoreProducts.PRD_DARKSOUL02_ID] = "4,99 €",
                [StoreProducts.FIRST_BUY_PACK_ID] = "",
                [StoreProducts.UNIQUE_BERSERKERSET_PACK_ID] = "99,99 €",
            }
        );
        Assert.Equal(
            ("$ 2.99", "4,99 €", " ($ 0.99)", "($ 1.99)", " (99,99 €)", "($ 16.99)", ""),
            (
                prices.SHOP_SOUL_PRODUCT[0],
                prices.SHOP_SOUL_PRODUCT[1],
                prices.SPECIAL_PRODUCT[7],
                prices.SPECIAL_PRODUCT[14],
                prices.UNIQUE_PRODUCT[6],
                prices.FRIEND_UNLOCK_PRODUCT[18],
                prices.FRIEND_UNLOCK_PRODUCT[1]
            )
        );
    }

    [Fact]
    public void Without_a_store_a_purchase_says_so_and_changes_nothing()
    {
        using var game = TestGame.InLobby(new TestSetup { SimulatedStore = false });
        var gems = game.Data.TOTAL_GEM;
        game.StartPurchase(Gems165);

        Assert.Equal(Text(game, "Store_Unavailable"), game.TextOf("Msg_Panel/Label"));
        // No loading panel may stay up, since no answer will come to take it down, and the
        // purchase record stays at 0.
        Assert.Equal((gems, false, 0), (game.Data.TOTAL_GEM, game.Shows("Panel_Loading"), PurchaseRecord(game)));
    }

    [Fact]
    public void A_gem_pack_bought_in_the_dialogue_pays_its_own_amount_once_and_is_confirmed()
    {
        using var game = TestGame.InLobby();
        var gems = game.Data.TOTAL_GEM;
        game.StartPurchase(Gems165);
        // With no scripted answer the store opens its dialogue and waits there for a click, so
        // name and price can be read before anything is paid.
        Assert.Equal(
            ("165 Dark Souls", "$4.99"),
            (game.TextOf("Store_Dialog/Label_Product"), game.TextOf("Store_Dialog/Label_Price"))
        );
        Assert.True(game.Shows("Panel_Loading"));

        game.Settle();
        game.Click("Store_Dialog/Buy_Btn");
        game.Play(0.5f);

        // The amount, the record and the loading panel are compared together: paid once, counted
        // once, and the screen free again.
        Assert.Equal((gems + 165, 1, false), (game.Data.TOTAL_GEM, PurchaseRecord(game), game.Shows("Panel_Loading")));
        Assert.Equal(Text(game, "Buy_Complete"), game.TextOf("Msg_Panel/Label"));
        Assert.Empty(game.Store.Unconfirmed);
        Assert.Equal($"{gems + 165:N0}", game.TextOf("Label_Jwel/Label_MyJwel"));

        // Confirmed to the store only once written: a kill now keeps the gems, and they are not paid again.
        using var killed = game.KilledCopy();
        // The store repeats an unconfirmed purchase about once a second, so 1.5 seconds are enough
        // for a second grant to show up if one were coming.
        killed.Play(1.5f);
        Assert.Equal((gems + 165, 1), (killed.Data.TOTAL_GEM, PurchaseRecord(killed)));
        Assert.Empty(killed.Store.Unconfirmed);
    }

    /// <summary>
    /// In the null case nothing is scripted and the player presses Cancel in the dialogue. The
    /// other cases let the store answer by itself, without a dialogue to click.
    /// </summary>
    [Theory]
    [InlineData(null, "Buy_Cancel")]
    [InlineData(StoreScript.Cancel, "Buy_Cancel")]
    [InlineData(StoreScript.Unavailable, "Try_Again")]
    [InlineData(StoreScript.Declined, "Try_Again")]
    [InlineData(StoreScript.Duplicate, "Try_Again")]
    [InlineData(StoreScript.NoAnswer, "Try_Again")]
    public void A_purchase_that_does_not_go_through_says_so_once_and_leaves_nothing_behind(
        StoreScript? step,
        string message
    )
    {
        using var game = TestGame.InLobby();
        var gems = game.Data.TOTAL_GEM;
        if (step is { } scripted)
            game.Store.Script(scripted);
        game.StartPurchase(Gems165);
        if (step is null)
            game.Click("Store_Dialog/Cancel_Btn");
        // Only a store that stays silent has to be waited out: the game gives up after
        // AnswerPatience, and the extra half second lets the message appear. The other answers
        // arrive within half a second.
        game.Play(step is StoreScript.NoAnswer ? EmberStoreAssets.AnswerPatience + 0.5f : 0.5f);

        Assert.Equal(Text(game, message), game.TextOf("Msg_Panel/Label"));
        Assert.Equal((gems, false, 0), (game.Data.TOTAL_GEM, game.Shows("Panel_Loading"), PurchaseRecord(game)));
        // The progress flag has to be down again as well, because a purchase under way makes the
        // game ignore the next one. The purchase that follows proves it: the scripted step is used
        // up, so this one goes through and pays 165.
        Assert.False(EmberStoreAssets.instance(game.Scene).StoreIAP_PurchaseProgress);
        game.Buy(Gems165);
        Assert.Equal(gems + 165, game.Data.TOTAL_GEM);
    }

    [Fact]
    public void A_second_purchase_while_one_is_under_way_is_ignored()
    {
        using var game = TestGame.InLobby();
        var gems = game.Data.TOTAL_GEM;
        game.StartPurchase(Gems165);
        // Started while the first dialogue is still open. One click on Buy must then pay for the
        // first pack only, and no second dialogue may come up behind it.
        game.StartPurchase(StoreProducts.PRD_DARKSOUL05_ID);
        game.Click("Store_Dialog/Buy_Btn");
        game.Play(0.5f);

        Assert.Equal(gems + 165, game.Data.TOTAL_GEM);
        Assert.False(game.Shows("Store_Dialog"));
    }

    [Fact]
    public void A_companion_bought_where_nobody_grants_it_waits_unconfirmed_and_is_granted_once_when_a_receiver_opens()
    {
        // The title has no receiver for a companion, so the purchase is paid but cannot be granted
        // there. It must stay with the store, the record must stay at 0, and the player is told
        // that it waits.
        using var game = TestGame.InLobby().Open(SceneNames.Title);
        game.Store.Script(StoreScript.Approve);
        game.StartPurchase(StoreProducts.FriendUnlock(7));
        game.Play(0.5f);

        Assert.Equal((false, 0), (game.Shows("Panel_Loading"), PurchaseRecord(game)));
        Assert.Equal(Text(game, "Buy_Waiting"), game.TextOf("Msg_Panel/Label"));
        Assert.Single(game.Store.Unconfirmed);

        game.EnterLobby();
        game.Play(1.5f);
        Assert.Equal(1, game.Data.FriendLevel[7]);
        // Level 1 could not tell one grant from two. Raised to 3, the level would fall back if a
        // later offer wrote a fresh companion over it during the next three seconds.
        game.Data.FriendLevel[7] = 3;
        game.Play(3);
        Assert.Equal(3, game.Data.FriendLevel[7]);
        Assert.Equal(1, PurchaseRecord(game));
        Assert.Empty(game.Store.Unconfirmed);
    }

    [Fact]
    public void A_grant_that_fails_halfway_leaves_nothing_behind_and_is_delivered_again_once()
    {
        var (game, receiver) = BuyWithReceiverThatBreaks(failures: 1);
        // A deconstructed tuple cannot be declared with using, so this second variable on the same
        // game is what disposes it at the end of the test.
        using var disposing = game;
        var gems = game.Data.TOTAL_GEM;
        // Waits for the first call to the receiver, which with failures set to 1 is the one that
        // throws. The checks below therefore see the state just after the failure and before the
        // next offer.
        game.WaitFor(() => receiver.Failed, 1, "the failed grant");

        // The receiver saved part of the grant before it failed: none of it stays, and the purchase is still owed.
        Assert.Equal((gems, 0, 0), (game.Data.TOTAL_GEM, game.Data.FriendLevel[7], PurchaseRecord(game)));
        Assert.Single(game.Store.Unconfirmed);
        using (var killed = game.KilledCopy())
        {
            Assert.Equal((gems, 0), (killed.Data.TOTAL_GEM, killed.Data.FriendLevel[7]));
            // The copy has no Breaks component, so its lobby grants the companion the ordinary
            // way. That is why the level becomes 1 here without the 50 gems that Breaks adds.
            killed.EnterLobby();
            killed.Play(1.5f);
            Assert.Equal((gems, 1, 1), (killed.Data.TOTAL_GEM, killed.Data.FriendLevel[7], PurchaseRecord(killed)));
            Assert.Empty(killed.Store.Unconfirmed);
        }

        // In this run it is delivered again a second later, and this time the receiver takes it: once.
        game.Play(3);
        Assert.Equal((gems + Breaks.Gems, 1, 1), (game.Data.TOTAL_GEM, game.Data.FriendLevel[7], PurchaseRecord(game)));
        Assert.Empty(game.Store.Unconfirmed);
        using var later = game.KilledCopy();
        Assert.Equal((gems + Breaks.Gems, 1), (later.Data.TOTAL_GEM, later.Data.FriendLevel[7]));
    }

    [Fact]
    public void A_receiver_that_keeps_failing_is_offered_its_purchase_less_and_less_often_until_it_takes_it()
    {
        var (game, receiver) = BuyWithReceiverThatBreaks(failures: int.MaxValue);
        using var disposing = game;

        // Tried when paid, and then after waits of 1, 2, 4, 8 and 16 seconds: not once a second.
        game.Play(60);
        // The six calls fall at about 0, 1, 3, 7, 15 and 31 seconds. The next wait is 32 seconds,
        // which puts the seventh call near second 63, just after the 60 played here.
        Assert.Equal((6, 0), (receiver.Calls, game.Data.FriendLevel[7]));

        // Breaks throws while its count of earlier calls is below Failures. With both at 6 the
        // seventh call succeeds, and 35 more seconds reach past second 63 where it is due.
        receiver.Failures = receiver.Calls;
        game.Play(35);
        Assert.Equal((7, 1, 0), (receiver.Calls, game.Data.FriendLevel[7], game.Store.Unconfirmed.Count));
    }

    [Fact]
    public void A_purchase_that_a_failing_receiver_held_back_is_offered_at_once_in_the_next_scene()
    {
        using var game = BuyWithReceiverThatBreaks(failures: int.MaxValue).Game;
        // After 20 seconds the calls at about 0, 1, 3, 7 and 15 have failed and the next is not
        // due before second 31. A grant within 1.5 seconds of the new scene therefore shows that
        // the wait does not carry over.
        game.Play(20);
        Assert.Equal(0, game.Data.FriendLevel[7]);

        game.Open(SceneNames.Title);
        var taking = game.Scene.Create("MapSelectMgr").Add(new Breaks(game.Data, failures: 0));
        game.Play(1.5f);
        Assert.Equal((1, 1, 0), (taking.Calls, game.Data.FriendLevel[7], game.Store.Unconfirmed.Count));
    }

    [Fact]
    public async Task Progress_loaded_on_a_new_device_is_not_granted_again_what_the_store_still_offers()
    {
        using var game = TestGame.InLobby();
        game.Store.Script(StoreScript.Approve);
        // Bought straight from the store and not through the game, so the store holds a paid
        // purchase that the game has not heard of. The id and the gems are then entered by hand,
        // as if the grant had been made.
        var paid = (await game.Store.PurchaseAsync(StoreProducts.SPECIAL_SOUL_PACK_ID)).Purchase!;
        // Its gems granted and saved, and the store was never told: it offers the pack again, wherever the player plays,
        // until a lobby takes it.
        game.Run.Settings.SetText(EmberStoreAssets.GrantedKey, paid.TransactionId);
        game.Data.TOTAL_GEM += 360;
        var (gems, saved) = (game.Data.TOTAL_GEM, CloudRecord.Write(game.Data));

        var folder = new MemorySaveFolder();
        // The new device gets the store's ledger but not the old save. The id of the granted
        // purchase can then reach it only inside the cloud record.
        folder.Write(SimulatedStore.LedgerName, game.Setup.SaveFolder.Read(SimulatedStore.LedgerName)!);
        using var device = TestGame.AtTitle(new TestSetup { SaveFolder = folder });
        Assert.True(CloudRecord.TryApply(device.Data, saved));
        // The lobby could grant this pack, so it is the place where a lost id would show as 360
        // gems too many. The restart makes the game rely on what TryApply left in the save.
        using var loaded = device.Restart().EnterLobby();
        loaded.Play(1.5f);

        Assert.Equal(gems, loaded.Data.TOTAL_GEM);
        Assert.Empty(loaded.Store.Unconfirmed);
    }

    [Fact]
    public void A_purchase_left_unconfirmed_by_a_crash_is_granted_once_in_the_next_run()
    {
        var folder = new MemorySaveFolder();
        using var game = TestGame.InLobby(new TestSetup { SaveFolder = folder });
        var gems = game.Data.TOTAL_GEM;
        // The store has been paid, and the game ends before it has heard.
        game.PayUnheard(Gems165);

        using var again = game.Restart();
        again.Play(1.5f);
        Assert.Equal(gems + 165, again.Data.TOTAL_GEM);
        Assert.Empty(again.Store.Unconfirmed);

        // The second run granted and confirmed the purchase. A third run shows that both were
        // saved, since otherwise the gems would be missing or paid again.
        using var third = again.Restart();
        third.Play(1.5f);
        Assert.Equal(gems + 165, third.Data.TOTAL_GEM);
    }

    [Fact]
    public void A_granted_purchase_that_the_store_offers_again_is_confirmed_and_not_granted_twice()
    {
        using var game = TestGame.InLobby();
        var gems = game.Data.TOTAL_GEM;
        var shop = EmberStoreAssets.instance(game.Scene);
        // The transaction id is what marks a purchase as granted, not the product: the same pack
        // can be bought many times and pays each time. Both calls return true, because a purchase
        // already granted must be let go too.
        var purchase = new Purchase("t-1", Gems165);

        // A store that lost the confirmation offers the same transaction again.
        Assert.True(shop.ProcessPurchase(purchase));
        Assert.True(shop.ProcessPurchase(purchase));
        Assert.Equal(gems + 165, game.Data.TOTAL_GEM);
    }

    [Fact]
    public void A_purchase_whose_grant_could_not_be_saved_is_confirmed_only_once_it_is()
    {
        var disk = new FullDisk();
        using var game = InLobbyWithDiskFull(disk);
        var gems = game.Data.TOTAL_GEM;
        game.Store.Script(StoreScript.Approve);
        game.StartPurchase(Gems165);
        // Long enough for the store to offer the purchase more than once. The gems rise by 165
        // only, so the grant is remembered in memory although it could not be written.
        game.Play(2.5f);
        Assert.Equal(gems + 165, game.Data.TOTAL_GEM);
        Assert.Single(game.Store.Unconfirmed);
        // Starts from what reached the disk, where the grant is missing. The purchase is still
        // unconfirmed, so the store offers it there and the player gets the gems after all, once.
        using (var killed = disk.KilledCopy(1.5f))
            Assert.Equal(gems + 165, killed.Data.TOTAL_GEM);

        // The store offers it again each second: found granted, it is saved and let go.
        disk.Full = false;
        game.Play(1.5f);
        Assert.Empty(game.Store.Unconfirmed);
        using var later = disk.KilledCopy(1.5f);
        Assert.Equal((gems + 165, 0), (later.Data.TOTAL_GEM, later.Store.Unconfirmed.Count));
    }

    [Fact]
    public void However_many_grants_wait_for_the_disk_none_is_forgotten_and_granted_again()
    {
        var disk = new FullDisk();
        using var game = InLobbyWithDiskFull(disk);
        var gems = game.Data.TOTAL_GEM;
        // Far more purchases than the game keeps the ids of, all granted while none of them can be confirmed.
        const int Bought = 80;
        for (var bought = 0; bought < Bought; bought++)
            game.PayUnheard(Gems165);
        game.Play(3.5f);
        // Each of the 80 purchases is offered repeatedly while the disk is full, and still the
        // total is exactly 80 times 165, or 13,200 gems. An id may therefore be dropped only after
        // its purchase is confirmed.
        Assert.Equal((gems + Bought * 165, Bought), (game.Data.TOTAL_GEM, game.Store.Unconfirmed.Count));

        disk.Full = false;
        game.Play(1.5f);
        Assert.Equal((gems + Bought * 165, 0), (game.Data.TOTAL_GEM, game.Store.Unconfirmed.Count));
    }

    [Fact]
    public async Task A_duplicate_that_names_a_purchase_never_granted_grants_it_and_only_says_so()
    {
        using var game = TestGame.InLobby();
        var gems = game.Data.TOTAL_GEM;
        List<string> said = [];
        game.Find(Overlay.ObjectName).Add(new Listener(said));
        // The answers are used up in order: Approve goes to the direct purchase below, Duplicate
        // to the one the game starts.
        game.Store.Script(StoreScript.Approve, StoreScript.Duplicate);
        // Paid, and the game ended before it heard; the next purchase of the product finds it still owned.
        await game.Store.PurchaseAsync(Gems165);
        game.StartPurchase(Gems165);
        game.Play(0.5f);

        Assert.Equal(gems + 165, game.Data.TOTAL_GEM);
        Assert.Empty(game.Store.Unconfirmed);
        // The whole list is compared, so a failure message before or after the success would fail
        // the test too.
        Assert.Equal([Text(game, "Buy_Complete")], said);
    }

    [Fact]
    public async Task A_duplicate_of_a_purchase_granted_but_never_confirmed_is_let_go_without_a_second_grant()
    {
        using var game = TestGame.InLobby();
        var gems = game.Data.TOTAL_GEM;
        game.Store.Script(StoreScript.Approve, StoreScript.Duplicate);
        var paid = (await game.Store.PurchaseAsync(Gems165)).Purchase!;
        // The grant was written, and the game ended before it could confirm.
        game.Run.Settings.SetText(EmberStoreAssets.GrantedKey, paid.TransactionId);
        game.StartPurchase(Gems165);
        game.Play(0.5f);

        Assert.Equal(gems, game.Data.TOTAL_GEM);
        Assert.Empty(game.Store.Unconfirmed);
        Assert.Equal(Text(game, "Try_Again"), game.TextOf("Msg_Panel/Label"));
    }

    [Fact]
    public void A_purchase_paid_later_arrives_in_whatever_scene_is_open()
    {
        using var game = TestGame.InLobby();
        var gems = game.Data.TOTAL_GEM;
        game.Store.Script(StoreScript.DeliverLater);
        game.StartPurchase(Gems165);
        game.Play(0.5f);
        Assert.Equal(Text(game, "Buy_Pending"), game.TextOf("Msg_Panel/Label"));
        Assert.Equal((gems, false), (game.Data.TOTAL_GEM, game.Shows("Panel_Loading")));

        game.Open(SceneNames.MapSelect);
        // The payment comes through after the lobby has closed. Gems need no particular receiver,
        // so the map grants them.
        game.Store.DeliverLate();
        game.Play(1.5f);
        Assert.Equal(gems + 165, game.Data.TOTAL_GEM);
        Assert.Empty(game.Store.Unconfirmed);
    }

    /// <summary>
    /// Neither scene is the lobby, whose receiver handles packs. The game has to grant this one by
    /// itself, with the same contents in both.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.MapSelect, 100, 30)]
    [InlineData(SceneNames.Title, 100, 30)]
    public void The_first_pack_is_granted_in_any_scene(string scene, int addedGems, int addedPotions)
    {
        using var game = TestGame.InLobby();
        game.Open(scene);
        var (gems, potions) = (game.Data.TOTAL_GEM, game.Data.MY_HP_POTION);
        game.Store.Script(StoreScript.Approve);
        game.StartPurchase(StoreProducts.FIRST_BUY_PACK_ID);
        game.Play(0.5f);

        Assert.Equal(
            (gems + addedGems, potions + addedPotions, true, 1),
            (game.Data.TOTAL_GEM, game.Data.MY_HP_POTION, game.Data.FIRST_PACK_ISBUY, PurchaseRecord(game))
        );
    }

    [Fact]
    public void A_first_pack_that_the_lobby_fails_to_grant_is_not_granted_beside_it_but_waits_whole()
    {
        using var game = TestGame.InLobby();
        game.Settle();
        var (gems, potions) = (game.Data.TOTAL_GEM, game.Data.MY_HP_POTION);
        // The lobby's grant runs, and then a second part of its receiver breaks.
        game.Find("MainMenuMgr").Add(new BreaksPacks());
        game.Expect(miss => miss.Detail.Contains(BreaksPacks.Failure, StringComparison.Ordinal));
        game.Store.Script(StoreScript.Approve);
        game.StartPurchase(StoreProducts.FIRST_BUY_PACK_ID);
        game.Play(0.5f);

        Assert.Equal(
            (gems, potions, false, 1),
            (game.Data.TOTAL_GEM, game.Data.MY_HP_POTION, game.Data.FIRST_PACK_ISBUY, game.Store.Unconfirmed.Count)
        );
    }

    [Fact]
    public void Every_product_has_a_list_price_and_companion_unlocks_name_their_companion()
    {
        // Unknown ids such as "gold" have the price 0, so a price above 0 shows that the product
        // is really listed. FriendOf gives 0 in the same way for a number past the last companion
        // (19) and for a friend pack that names no single one.
        Assert.Equal(49, StoreProducts.All_ProductIds.Distinct().Count());
        Assert.All(StoreProducts.All_ProductIds, id => Assert.True(StoreProducts.None_Price(id) > 0, id));
        Assert.Equal(
            (0.99, 16.99, 0.0),
            (
                StoreProducts.None_Price("friend_02_unlock_pack"),
                StoreProducts.None_Price("friend_18_unlock_pack"),
                StoreProducts.None_Price("gold")
            )
        );
        Assert.Equal(
            (2, 18, 0, 0),
            (
                StoreProducts.FriendOf("friend_02_unlock_pack"),
                StoreProducts.FriendOf("friend_18_unlock_pack"),
                StoreProducts.FriendOf("friend_19_unlock_pack"),
                StoreProducts.FriendOf("friend_all_full_pack")
            )
        );
    }

    /// <summary>A settled lobby that saves to <paramref name="disk"/>, which has just filled up.</summary>
    static TestGame InLobbyWithDiskFull(FullDisk disk)
    {
        var game = TestGame.InLobby(new TestSetup { SaveFolder = disk });
        game.Settle();
        // Set only after the lobby has settled, so that its own first writes still reach the disk
        // and a killed copy has a save to start from.
        disk.Full = true;
        return game;
    }

    /// <summary>A companion bought at the title, whose grant the map's receiver takes only after failing as often as told.</summary>
    static (TestGame Game, Breaks Receiver) BuyWithReceiverThatBreaks(int failures)
    {
        // Bought at the title because nothing there takes companions. The object created next is
        // then the only receiver, found by the name MapSelectMgr, and the test decides how often
        // it fails.
        var game = TestGame.InLobby().Open(SceneNames.Title);
        game.Settle();
        var receiver = game.Scene.Create("MapSelectMgr").Add(new Breaks(game.Data, failures));
        game.Expect(miss => miss.Detail.Contains(Breaks.Failure, StringComparison.Ordinal));
        game.Store.Script(StoreScript.Approve);
        game.StartPurchase(StoreProducts.FriendUnlock(7));
        return (game, receiver);
    }

    static string Text(TestGame game, string key) => game.Run.Get<LocalizeMgr>().GetText(key);

    static int PurchaseRecord(TestGame game) => game.Run.Settings.GetInt(CashPurchases.PurchaseRecordKey);

    /// <summary>A receiver that grants a companion with some gems, saves, and then fails, as often as it is told to.</summary>
    sealed class Breaks(DataMgr data, int failures) : Component
    {
        public const string Failure = "The grant broke after it saved.";
        public const int Gems = 50;

        public int Failures { get; set; } = failures;

        public int Calls { get; private set; }

        public bool Failed => Calls > 0;

        /// <summary>
        /// Called by name through the scene. It saves the companion before it throws, so a failure
        /// leaves a half-made grant on disk that the game has to take back.
        /// </summary>
        public void Friend_Unlock_Buy_Result(int friend)
        {
            data.FriendLevel[friend] = 1;
            data.SaveFriendData();
            data.TOTAL_GEM += Gems;
            Run.Settings.Flush();
            // The count before this call is compared, and the call is counted even when it throws.
            // With Failures at 1 the first call throws (0 < 1) and the second passes (1 < 1 is
            // false).
            if (Calls++ < Failures)
                throw new InvalidOperationException(Failure);
        }
    }

    sealed class BreaksPacks : Component
    {
        public const string Failure = "The pack's grant broke.";

        public void Limited_Package_Buy_Result(string product) => throw new InvalidOperationException(Failure);
    }

    /// <summary>
    /// Writes into the list the test passed in, so the test can see every message in order and not
    /// just the one on the panel at the end.
    /// </summary>
    sealed class Listener(List<string> said) : Component
    {
        public void EscShowMsg(string text) => said.Add(text);
    }
}
