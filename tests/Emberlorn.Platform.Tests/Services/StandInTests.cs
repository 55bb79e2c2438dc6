/*
 * Pins down how the simulated store, the local advertisements and the local offerwall answer,
 * including the failures they can be told to produce. A test queues script steps or sets a flag,
 * makes the call and reads the finished task through Answer; where a dialogue or a show is open,
 * it plays the user through Asking or Showing. Store and offerwall keep their records in a save
 * folder, so building a second instance on the same folder stands for a later run of the game.
 */
using Emberlorn.Platform.Services;
using Emberlorn.Platform.Storage;

namespace Emberlorn.Platform.Tests.Services;

/// <summary>The stand-ins answer at once; the game waits a frame for them all the same.</summary>
static class Answers
{
    extension<T>(Task<T> task)
    {
        // Checks that the task has already succeeded before reading it, so a call that is still
        // pending fails the test at once instead of blocking it.
        public T Answer
        {
            get
            {
                Assert.True(task.IsCompletedSuccessfully);
                return task.GetAwaiter().GetResult();
            }
        }
    }
}

public class SimulatedStoreTests
{
    const string Pack = "pack";

    readonly MemorySaveFolder folder = new();

    static readonly Dictionary<string, decimal> Prices = new() { [Pack] = 2.99m, ["other"] = 10m };

    /// <summary>
    /// Each call builds a new store on the same folder, which acts as a restart that knows only
    /// what the ledger holds. The task from ConnectAsync can be dropped because it completes at
    /// once. "unknown" is requested although it has no price.
    /// </summary>
    SimulatedStore Connected(ISaveFolder? on = null)
    {
        var store = new SimulatedStore(on ?? folder, Prices, new(1));
        store.ConnectAsync([Pack, "other", "unknown"]);
        return store;
    }

    [Fact]
    public void It_prices_the_products_it_knows_and_an_offline_store_answers_with_nothing()
    {
        var store = new SimulatedStore(folder, Prices, new(1));
        var products = store.ConnectAsync([Pack, "unknown"]).Answer;
        // The product without a price is left out of the answer rather than reported as an error.
        Assert.Equal([new StoreProduct(Pack, "$2.99", true)], products);

        store.Offline = true;
        // Null, not an empty list, is the answer of a store that cannot be reached.
        Assert.Null(store.ConnectAsync([Pack]).Answer);
    }

    [Fact]
    public void A_purchase_bought_in_the_dialogue_stays_in_the_ledger_across_runs_until_it_is_confirmed()
    {
        var store = Connected();
        var answer = store.PurchaseAsync(Pack);
        // With nothing scripted, the purchase stays pending on the dialogue in Asking until the
        // test buys or cancels.
        Assert.False(answer.IsCompleted);
        Assert.Equal((Pack, "$2.99"), (store.Asking!.ProductId, store.Asking.Price));

        store.Asking.Buy();
        // Read by a store built after the purchase, so it must have come from the ledger in the
        // folder.
        var purchase = Assert.Single(Connected().Unconfirmed);
        Assert.Equal(new PurchaseAnswer(PurchaseOutcome.Purchased, purchase), answer.Answer);
        Assert.Null(store.Asking);

        // Confirmed by one new store and checked by another, so the removal too has to be written
        // to the ledger.
        Connected().Confirm(purchase.TransactionId);
        Assert.Empty(Connected().Unconfirmed);
    }

    [Theory]
    [InlineData(StoreScript.Cancel, PurchaseOutcome.Cancelled)]
    [InlineData(StoreScript.Unavailable, PurchaseOutcome.Unavailable)]
    [InlineData(StoreScript.Declined, PurchaseOutcome.Declined)]
    [InlineData(StoreScript.Duplicate, PurchaseOutcome.Duplicate)]
    [InlineData(StoreScript.DeliverLater, PurchaseOutcome.Deferred)]
    public void A_scripted_purchase_answers_as_told_and_charges_nothing(StoreScript step, PurchaseOutcome outcome)
    {
        var store = Connected();
        store.Script(step);
        // A scripted step answers without opening the dialogue, and the answer carries no
        // purchase.
        Assert.Equal(new PurchaseAnswer(outcome), store.PurchaseAsync(Pack).Answer);
        Assert.Empty(store.Unconfirmed);
    }

    [Fact]
    public void A_product_it_does_not_sell_a_purchase_during_another_and_a_silent_store_are_no_sale()
    {
        var store = Connected();
        Assert.Equal(PurchaseOutcome.Unavailable, store.PurchaseAsync("unknown").Answer.Outcome);
        // Left unanswered on purpose: while its dialogue is open, a second purchase is refused as
        // Unavailable, even for a product that is sold.
        _ = store.PurchaseAsync(Pack);
        Assert.Equal(PurchaseOutcome.Unavailable, store.PurchaseAsync("other").Answer.Outcome);
        // Closes the open dialogue, which would otherwise get the next purchase refused as well.
        store.Asking!.Cancel();

        store.Script(StoreScript.NoAnswer);
        Assert.False(store.PurchaseAsync(Pack).IsCompleted);
    }

    [Fact]
    public void A_duplicate_names_the_oldest_unconfirmed_purchase_of_the_product()
    {
        var store = Connected();
        // Steps are used up in order, one for each purchase.
        store.Script(StoreScript.Approve, StoreScript.Approve, StoreScript.Duplicate);
        var first = store.PurchaseAsync(Pack).Answer.Purchase;
        // A newer unconfirmed purchase of another product, which the duplicate answer must pass
        // over.
        store.PurchaseAsync("other");

        Assert.Equal(new PurchaseAnswer(PurchaseOutcome.Duplicate, first), store.PurchaseAsync(Pack).Answer);
    }

    [Fact]
    public void A_purchase_paid_later_turns_up_unconfirmed_even_in_a_later_run()
    {
        var store = Connected();
        store.Script(StoreScript.DeliverLater);
        store.PurchaseAsync(Pack);
        // The payment still to come is in the ledger too, so a new store knows of it.
        Assert.Single(Connected().Deferred);

        var later = Connected();
        // Delivered by a different store from the one that took the order; the purchase moves from
        // Deferred to Unconfirmed, and both changes are saved.
        later.DeliverLate();
        Assert.Equal(Pack, Assert.Single(Connected().Unconfirmed).ProductId);
        Assert.Empty(Connected().Deferred);
    }

    [Fact]
    public void Transaction_ids_stay_new_for_a_store_that_starts_again_with_the_same_dice()
    {
        // Both start from the same seed and before anything is bought, so ids drawn from the dice
        // alone would come out equal.
        var (first, second) = (Connected(), Connected());
        first.Script(StoreScript.Approve);
        var one = first.PurchaseAsync(Pack).Answer.Purchase!;
        second.Script(StoreScript.Approve);
        // This store has no script, so its purchase only opens a dialogue and adds nothing to the
        // count of paid ones.
        var two = Connected().PurchaseAsync(Pack);
        Assert.False(two.IsCompleted);
        var three = second.PurchaseAsync(Pack).Answer.Purchase!;

        Assert.NotEqual(one.TransactionId, three.TransactionId);
        // The second store connected before the first one sold anything, yet its own write has
        // kept that sale: 1 + 1 = 2.
        Assert.Equal(2, Connected().Paid);
    }

    [Fact]
    public void A_purchase_that_its_ledger_cannot_keep_is_declined()
    {
        // Reading gives null, as for a new game, so the store connects; the trouble starts only
        // when the approved purchase has to be written.
        var store = Connected(new UnwritableFolder());
        store.Script(StoreScript.Approve);
        Assert.Equal(new PurchaseAnswer(PurchaseOutcome.Declined), store.PurchaseAsync(Pack).Answer);
        Assert.Empty(store.Unconfirmed);
    }

    sealed class UnwritableFolder : ISaveFolder
    {
        public string? Read(string name) => null;

        public void Write(string name, string text) => throw new IOException("The disk is full.");

        public void SetAside(string name) { }
    }
}

public class LocalAdvertisementTests
{
    [Theory]
    [InlineData(AdScript.NoFill, MobileAds.NoFill)]
    [InlineData(AdScript.ShowError, 0)]
    public void A_scripted_show_fails_with_its_code(AdScript step, int code)
    {
        var service = new LocalMobileAds();
        service.Script(step);
        // The scripted step concerns the show, so the load still hands over an advertisement.
        var ad = service.LoadAsync(AdFormat.Rewarded, "unit").Answer.Ad!;
        var failures = new List<int>();
        ad.ShowFailed += failures.Add;

        ad.Show();
        // The failure is raised when the show starts, not in Show itself, and it clears Showing so
        // that nothing stays open.
        Assert.False(service.Showing!.Start());
        Assert.Equal([code], failures);
        Assert.Null(service.Showing);
    }

    [Fact]
    public void A_load_can_fail_and_a_broken_service_does_not_start()
    {
        var service = new LocalMobileAds();
        service.Script(AdScript.LoadError);
        // Unlike the two steps above, this one takes effect at the load: there is no
        // advertisement, but also no exception.
        Assert.Null(service.LoadAsync(AdFormat.Interstitial, "unit").Answer.Ad);
        Assert.True(service.InitializeAsync().Answer);
        service.Broken = true;
        Assert.False(service.InitializeAsync().Answer);
    }

    [Fact]
    public void An_advertisement_opens_counts_once_closes_and_cannot_be_shown_again()
    {
        var service = new LocalMobileAds();
        var ad = service.LoadAsync(AdFormat.Rewarded, "unit").Answer.Ad!;
        var events = new List<string>();
        ad.Opened += () => events.Add("open");
        ad.ImpressionRecorded += () => events.Add("seen");
        ad.Closed += () => events.Add("close");

        ad.Show();
        // It is used up as soon as Show is called, before it has started or closed.
        Assert.False(ad.CanShow);
        var shown = service.Showing!;
        Assert.True(shown.Start());
        shown.Impress();
        // Impress and Close are each called twice to show that their events are raised once.
        shown.Impress();
        shown.Close();
        shown.Close();
        Assert.Equal(["open", "seen", "close"], events);
        Assert.Null(service.Showing);
    }

    /// <summary>
    /// The second value says whether the viewer watched to the end. In the last row the viewer did,
    /// but the scripted failure outweighs it.
    /// </summary>
    [Theory]
    [InlineData(VideoScript.Fill, true, VideoEnd.Completed)]
    [InlineData(VideoScript.Fill, false, VideoEnd.Skipped)]
    [InlineData(VideoScript.EndsFailed, true, VideoEnd.Failed)]
    public void A_video_ends_completed_only_when_watched_to_its_end(VideoScript step, bool watched, VideoEnd end)
    {
        var videos = new LocalVideoAds();
        videos.InitializeAsync("game", testMode: false);
        videos.Script(step);
        Assert.Equal(VideoLoad.Loaded, videos.LoadAsync("placement").Answer);

        var played = videos.ShowAsync("placement");
        videos.Showing!.Close(watched);
        Assert.Equal(end, played.Answer);
        Assert.Null(videos.Showing);
    }

    [Theory]
    [InlineData(VideoScript.NoFill, VideoLoad.NoFill)]
    [InlineData(VideoScript.LoadError, VideoLoad.Error)]
    [InlineData(VideoScript.NotInitialized, VideoLoad.NotInitialized)]
    public void A_video_load_fails_as_scripted_and_nothing_unloaded_can_be_shown(VideoScript step, VideoLoad load)
    {
        var videos = new LocalVideoAds();
        videos.InitializeAsync("game", testMode: false);
        videos.Script(step);
        Assert.Equal(load, videos.LoadAsync("placement").Answer);
        // A failed load leaves nothing for the placement, so showing it ends at once as ShowFailed
        // instead of staying pending.
        Assert.Equal(VideoEnd.ShowFailed, videos.ShowAsync("placement").Answer);

        // This step lets the show fail by itself, again reported as an outcome and not as an
        // exception.
        videos.Script(VideoScript.ShowFails);
        videos.InitializeAsync("game", testMode: false);
        videos.LoadAsync("placement");
        Assert.Equal(VideoEnd.ShowFailed, videos.ShowAsync("placement").Answer);
    }
}

public class LocalOfferwallTests
{
    readonly MemorySaveFolder folder = new();

    [Fact]
    public void Its_one_offer_earns_once_for_the_save_and_the_reward_stays_owed_until_acknowledged_even_in_a_later_run()
    {
        var earned = new List<EarnedReward>();
        var wall = new LocalOfferwall(folder);
        wall.EarnedCurrency += earned.Add;
        Assert.True(wall.CompleteOffer());
        Assert.False(wall.CompleteOffer());
        var reward = Assert.Single(earned);
        Assert.Equal((LocalOfferwall.Currency, LocalOfferwall.OfferReward), (reward.Currency, reward.Amount));
        Assert.Equal([reward], wall.Owed);

        // A run that ends before the game acknowledges it leaves it owed to the next.
        var later = new LocalOfferwall(folder);
        // Collects into the same list, so the single entry at the end shows that the later run
        // does not announce the reward again.
        later.EarnedCurrency += earned.Add;
        Assert.False(later.CompleteOffer());
        Assert.Equal([reward], later.Owed);
        // An id that is not owed is passed over without an exception.
        later.Acknowledge("another");
        later.Acknowledge(reward.Id);
        Assert.Empty(later.Owed);
        Assert.Empty(new LocalOfferwall(folder).Owed);
        // Acknowledging clears the debt but not the fact that the offer was done, or the offer
        // could be earned again.
        Assert.True(new LocalOfferwall(folder).OfferDone);
        Assert.Single(earned);
    }

    [Theory]
    [InlineData("done", true)]
    [InlineData("{\"Done\":", false)]
    public void An_old_record_counts_as_paid_and_a_damaged_one_earns_again_under_the_same_id(string text, bool done)
    {
        // Completed in a folder of its own, to have the reward of an undamaged record for
        // comparison.
        var first = new LocalOfferwall(new MemorySaveFolder());
        first.CompleteOffer();
        folder.Write(LocalOfferwall.RecordName, text);
        var wall = new LocalOfferwall(folder);

        // The plain text "done" counts as completed with nothing owed. The cut-off JSON counts as
        // no record, so the offer can be completed again.
        Assert.Equal(done, wall.OfferDone);
        Assert.Empty(wall.Owed);
        Assert.Equal(!done, wall.CompleteOffer());
        if (!done)
            Assert.Equal(first.Owed, wall.Owed);
    }

    [Fact]
    public void An_offer_whose_reward_cannot_be_kept_is_not_done_and_a_failed_release_stays_owed()
    {
        var disk = new FailingFolder();
        var wall = new LocalOfferwall(disk);
        var earned = 0;
        wall.EarnedCurrency += _ => earned++;
        disk.Fails = true;
        Assert.False(wall.CompleteOffer());
        // The event is not raised when the write fails, so the record has to be kept before the
        // reward is announced.
        Assert.Equal((0, false), (earned, wall.OfferDone));

        disk.Fails = false;
        Assert.True(wall.CompleteOffer());
        disk.Fails = true;
        wall.Acknowledge(wall.Owed[0].Id);
        // The failed write leaves the reward owed in memory as well as in the folder, so
        // acknowledging can be tried again.
        Assert.Single(wall.Owed);
        Assert.Single(new LocalOfferwall(disk).Owed);
    }

    /// <summary>
    /// Fails on writing alone and before the inner folder is touched, so what was stored earlier
    /// can still be read.
    /// </summary>
    sealed class FailingFolder : ISaveFolder
    {
        readonly MemorySaveFolder inner = new();

        public bool Fails { get; set; }

        public string? Read(string name) => inner.Read(name);

        public void Write(string name, string text)
        {
            if (Fails)
                throw new IOException("The disk is full.");
            inner.Write(name, text);
        }

        public void SetAside(string name) => inner.SetAside(name);
    }

    [Fact]
    public void Content_is_requested_shown_and_dismissed_and_the_balance_is_always_answered()
    {
        var wall = new LocalOfferwall(folder);
        // There are no placements before the connection is made.
        Assert.Null(wall.CreatePlacement("FreeSoul_Store_Unit"));
        // Without a connection the balance call still completes, with its error inside the answer.
        Assert.False(wall.RequestBalanceAsync().Answer.Error is null);

        Assert.True(wall.ConnectAsync().Answer);
        var placement = wall.CreatePlacement("FreeSoul_Store_Unit")!;
        Assert.Same(placement, wall.CreatePlacement("FreeSoul_Store_Unit"));
        Assert.Equal(new PlacementRequest(true), placement.RequestContentAsync().Answer);
        Assert.True(placement.IsContentReady);

        var shown = placement.ShowAsync();
        Assert.Same(placement, wall.Showing);
        // The task stays open for as long as the content is on screen; dismissing it is what
        // completes it.
        Assert.False(shown.IsCompleted);
        ((LocalPlacement)placement).Dismiss();
        Assert.True(shown.IsCompleted);
        Assert.Null(wall.Showing);
        Assert.Null(wall.RequestBalanceAsync().Answer.Error);
    }

    [Fact]
    public void It_fails_in_every_way_that_it_can()
    {
        var wall = new LocalOfferwall(folder) { Offline = true };
        Assert.False(wall.ConnectAsync().Answer);

        wall.Offline = false;
        wall.ConnectAsync();
        var placement = wall.CreatePlacement("FreeSoul_Store_Unit")!;
        wall.Empty = true;
        // A request that finds nothing counts as a success, so a caller has to look at
        // IsContentAvailable as well.
        Assert.Equal((true, false), (placement.RequestContentAsync().Answer.Succeeded, placement.IsContentAvailable));
        // With nothing to show, the task completes at once, so a game that waits for it is not
        // held up.
        Assert.True(placement.ShowAsync().IsCompleted);

        // The flags are read at each call, so they also affect a placement created earlier.
        wall.RequestsFail = true;
        Assert.NotNull(placement.RequestContentAsync().Answer.Error);
        wall.BalanceFails = true;
        Assert.NotNull(wall.RequestBalanceAsync().Answer.Error);
    }
}
