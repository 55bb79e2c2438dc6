using Emberlorn.Game.Data;
using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Services;
using Microsoft.Extensions.Logging;

namespace Emberlorn.Game.Shop;

/// <summary>
/// The one listener of the store: it registers the products, starts one purchase at a time and hands each paid
/// purchase to <see cref="CashPurchases"/>. A purchase is confirmed to the store only once its grant is written, and
/// granted once for each transaction, however often the store offers it; one whose receiver is not open waits for it.
/// </summary>
sealed class EmberStoreAssets : GameComponent, IPurchases
{
    /// <summary>How long a purchase may go unanswered before the player is told to try again.</summary>
    public const float AnswerPatience = 30;

    /// <summary>How often purchases that wait for their receiver, or that the store paid late, are looked at.</summary>
    const float DeliveryPeriod = 1;

    /// <summary>The stored ids of the transactions granted, newest last: the last few, and every one not yet confirmed.</summary>
    public const string GrantedKey = SaveKeys.StoreGranted;
    const int GrantedKept = 64;

    HashSet<string> available = [];

    /// <summary>
    /// The purchases whose grant broke in this scene, and how long each waits before it is offered again. The next scene,
    /// whose receivers are others, is offered them at once.
    /// </summary>
    readonly Dictionary<string, RetryWait> broken = [];

    IStore Store => Run.Services.Store;

    /// <summary>Whether the store answered the registration.</summary>
    public bool m_StoreController { get; private set; }

    /// <summary>The product of the last completed purchase.</summary>
    public string? Cur_Product { get; private set; }

    /// <summary>A purchase is under way; at most one is.</summary>
    public bool StoreIAP_PurchaseProgress { get; private set; }

    ProductPrice ProductPrice => Run.Get<ProductPrice>();
    CashPurchases Grants => Object.Get<CashPurchases>();

    /// <summary>The run's one listener, on the lasting shop object.</summary>
    public static EmberStoreAssets instance(Platform.Scenes.Scene scene) =>
        scene.Get(ShopMgr.ObjectName).Get<EmberStoreAssets>();

    protected override void OnCreate()
    {
        Scene.Changing += broken.Clear;
        Start(Init());
    }

    /// <summary>Registers the products; the prices come with the store's answer.</summary>
    public IEnumerator<Wait> Init()
    {
        var connection = Store.ConnectAsync(StoreProducts.All_ProductIds);
        yield return Wait.For(connection);
        if (connection.IsCompletedSuccessfully && connection.Result is { } products)
            OnInitialized(products);
        else
            OnInitializeFailed();
        Repeat(DeliverWaiting, DeliveryPeriod, DeliveryPeriod);
        DeliverWaiting();
    }

    void OnInitialized(IReadOnlyList<StoreProduct> products)
    {
        m_StoreController = true;
        available = products.Where(product => product.CanPurchase).Select(product => product.Id).ToHashSet();
        ProductPrice.Init(products.ToDictionary(product => product.Id, product => product.Price));
    }

    void OnInitializeFailed()
    {
        Run.Log.LogInformation("The store could not be reached; its prices are the list prices.");
        ProductPrice.FailedInit();
    }

    /// <summary>Buys a product. The caller has raised the loading indicator; whatever happens, it is lowered.</summary>
    public void buyItem(string productId)
    {
        if (m_StoreController && available.Contains(productId))
            Request_Buy_Product(productId);
        else
            Grants.CashPurChase_Cancel_Retry(storeMissing: !m_StoreController);
    }

    public void Request_Buy_Product(string productId)
    {
        if (StoreIAP_PurchaseProgress)
            return;
        Cur_Product = null;
        StoreIAP_PurchaseProgress = true;
        Start(Purchasing(productId));
    }

    IEnumerator<Wait> Purchasing(string productId)
    {
        var purchase = Store.PurchaseAsync(productId);
        var deadline = Time.RealNow + AnswerPatience;
        yield return Wait.Until(() => purchase.IsCompleted || Time.RealNow >= deadline);
        StoreIAP_PurchaseProgress = false;
        var answer = purchase.IsCompletedSuccessfully ? purchase.Result : null;
        Run.Log.LogInformation("Purchase answered: {Outcome}", answer?.Outcome.ToString() ?? "nothing");
        switch (answer)
        {
            case { Outcome: PurchaseOutcome.Purchased, Purchase: { } paid }:
                ProcessPurchase(paid, answering: true);
                break;
            case { Outcome: PurchaseOutcome.Duplicate, Purchase: { } owned }:
                // The store still holds an earlier purchase of it: that one is granted if it never was, and then let
                // go. Only one that was granted already makes this purchase one that did not go through.
                if (Granted().Contains(owned.TransactionId))
                    OnPurchaseFailed();
                ProcessPurchase(owned, answering: true);
                break;
            case { Outcome: PurchaseOutcome.Cancelled }:
                // The player said no himself: he is told so, and not asked to try again.
                Grants.CashPurChase_Cancel_Fail();
                break;
            case { Outcome: PurchaseOutcome.Deferred }:
                Overlay.ShowLoading(false);
                Overlay.Show("Buy_Pending");
                break;
            default:
                OnPurchaseFailed();
                break;
        }
    }

    /// <summary>
    /// Grants a paid purchase once, and confirms it once the grant is on disk. Answers whether it is granted. The loading
    /// indicator of the purchase that the player waits for is lowered even when its receiver is not open.
    /// </summary>
    public bool ProcessPurchase(Purchase purchase, bool answering = false)
    {
        var granted = Granted();
        if (!granted.Contains(purchase.TransactionId))
        {
            if (!Grant(purchase, granted, out var threw))
            {
                if (threw)
                    Broke(purchase.TransactionId);
                if (answering)
                    Grants.Waiting(purchase.ProductId);
                return false;
            }
            broken.Remove(purchase.TransactionId);
            Cur_Product = purchase.ProductId;
            Run.Settings.Flush();
        }
        else
        {
            if (answering)
                Overlay.ShowLoading(false);
            if (!Run.Settings.IsSaved)
                Run.Settings.Flush();
        }
        // A grant that could not be saved keeps the purchase with the store, which offers it again; it is then found
        // granted, and confirmed once the save has gone through.
        if (Run.Settings.IsSaved)
            Store.Confirm(purchase.TransactionId);
        return true;
    }

    /// <summary>
    /// Records the transaction and grants it, as one change: a grant that no receiver took, or that failed halfway,
    /// leaves nothing of itself behind, and its purchase stays with the store to be delivered again.
    /// </summary>
    bool Grant(Purchase purchase, List<string> granted, out bool threw)
    {
        var made = WholeGrant.Attempt(
            DataMgr,
            () =>
            {
                Run.Settings.SetText(
                    GrantedKey,
                    PaidIds.Write(
                        [.. granted, purchase.TransactionId],
                        Store.Unconfirmed.Select(held => held.TransactionId),
                        GrantedKept
                    )
                );
                return Grants.CashPurChase_Success(purchase.ProductId);
            },
            out var failed
        );
        threw = failed || Grants.ReceiverBroke;
        return made;
    }

    void Broke(string transactionId)
    {
        if (!broken.TryGetValue(transactionId, out var wait))
            broken[transactionId] = wait = new();
        wait.Broke();
    }

    public void OnPurchaseFailed() => Grants.CashPurChase_Cancel_Retry(storeMissing: false);

    /// <summary>Offers the receivers of the scene that is open what the store holds unconfirmed.</summary>
    void DeliverWaiting()
    {
        if (StoreIAP_PurchaseProgress)
            return;
        foreach (var purchase in Store.Unconfirmed.ToList())
        {
            if (!broken.TryGetValue(purchase.TransactionId, out var wait) || !wait.Waits())
                ProcessPurchase(purchase);
        }
    }

    List<string> Granted() => PaidIds.Read(Run.Settings.GetText(GrantedKey));
}
