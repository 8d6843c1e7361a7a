/*
 * Stands between the game and PracticeStore: requests go down through Purchase and Consume, and
 * answers come back through the IStoreCustomer methods and leave by the callbacks. Initialize must
 * come first; its answer arrives in a later frame, when OnInitialized keeps the counter that Find,
 * Purchase and Consume rely on. A paid product reaches ProcessPurchase, which normally leaves the
 * order open until Consume confirms it, or ConsumeRestoreProduct for an owned product handed over
 * again.
 */
using Vestra.Game;

namespace Tovanel.IAP;

/// <summary>Deals with the store, and turns its answers into three callbacks: success, error and restore.</summary>
public sealed class IAPManager : Component, IStoreCustomer
{
    /// <summary>The reason given for a failure that the store had no part in.</summary>
    const int NoReason = -1;

    /// <summary>
    /// Filled at a good start from products that have a receipt, and later by Consume;
    /// ProcessPurchase reads it to tell a repeat from a new purchase.
    /// </summary>
    readonly List<string> ownedNonConsumableList = [];
    readonly List<string> restoreConsumeList = [];
    IStoreCounter? controller;
    Action<string, string>? successAction;
    Action<string, RESULTCODE, int>? errorAction;
    Action<string, string>? restoreAction;
    /// <summary>
    /// Set just before the store is asked to sell, so that OnPurchaseFailed can find the open order
    /// behind a duplicate.
    /// </summary>
    string lastProductCode = "";
    bool initializeEnd;

    public enum RESULTCODE
    {
        INIT = 0,
        SUCCESS = 1,
        FAIL_NO_INITIALIZE = 11,
        FAIL_NO_PRODUCT = 12,
        FAIL_NO_AVAILABLE_PRODUCT = 13,
        FAIL_DUPLICATE = 14,
        FAIL_USERCANCEL = 21,
        FAIL_NETWORK = 31,
        FAIL_UNKNOWN = 99,
    }

    public static IAPManager instance => Lasting.Get<IAPManager>("TovanelIAPManager");

    /// <summary>The store's start has ended, well or badly.</summary>
    public bool initialized { get; private set; }

    public bool initializeSuccess { get; private set; }

    public bool isRestoring { get; private set; }

    public bool isSuccessRestore { get; private set; }

    static PracticeStore Store => PracticeStore.Instance;

    public static IAPManager GetInstance() => instance;

    /// <summary>Does nothing once the store has started well.</summary>
    public void Initialize(
        IEnumerable<TovanelProduct> productList,
        Action<string, string> successAction,
        Action<string, RESULTCODE, int> errorAction,
        Action<string, string> restoreAction
    )
    {
        // A call after a good start also leaves the earlier callbacks in place; after a failed
        // start it sets the new ones and tries again.
        if (initializeSuccess)
            return;
        (this.successAction, this.errorAction, this.restoreAction) = (successAction, errorAction, restoreAction);
        initialized = false;
        Store.Start(this, productList.Select(product => new StoreProduct(product.productCode, product.productType)));
    }

    /// <summary>Reports to the error callback at once when the purchase cannot start.</summary>
    /// <param name="onUnready">Stands in for that callback until <see cref="Initialize"/> has set one.</param>
    public void Purchase(string productCode, Action<string, RESULTCODE, int>? onUnready = null)
    {
        Trace($"Purchase: initialized={initialized}, initializeSuccess={initializeSuccess}");
        var product = Find(productCode);
        if (product is { IsAvailable: true })
        {
            lastProductCode = productCode;
            controller!.Buy(product);
            return;
        }
        // The order of the tests matters: before a good start Find returns null for every code, so
        // testing the product first would report FAIL_NO_PRODUCT instead.
        var code =
            !initializeSuccess ? RESULTCODE.FAIL_NO_INITIALIZE
            : product == null ? RESULTCODE.FAIL_NO_PRODUCT
            : RESULTCODE.FAIL_NO_AVAILABLE_PRODUCT;
        (errorAction ?? onUnready)?.Invoke(productCode, code, NoReason);
    }

    public void Consume(string consumeProductId)
    {
        if (Find(consumeProductId) is not { } product)
            return;
        if (product.IsNonConsumable && !TillHaveProduct(product.Id))
            ownedNonConsumableList.Add(product.Id);
        controller!.Confirm(product);
    }

    public void EndInitalize() => initializeEnd = true;

    public bool TillHaveProduct(string productCode) => ownedNonConsumableList.Contains(productCode);

    public List<string> GetOwnNonConsumable() => [.. ownedNonConsumableList];

    public void ConsumeRestoreProduct(string consumeProductId)
    {
        restoreConsumeList.Remove(consumeProductId);
        Consume(consumeProductId);
    }

    /// <summary>
    /// A failed start counts as ended too, since it also sets initialized; an owned product handed
    /// over again holds this false until ConsumeRestoreProduct removes it.
    /// </summary>
    public bool IsEndRestore() => restoreConsumeList.Count == 0 && initialized;

    /// <summary>
    /// Asks the store for no products: the outcome is just whether it is reachable now, and is set
    /// before this returns.
    /// </summary>
    public void Restore() => OnTransactionsRestored(Store.IsReachable);

    public void OnTransactionsRestored(bool success) => (isRestoring, isSuccessRestore) = (false, success);

    public void ClearTransactionLog()
    {
        try
        {
            Store.ClearLog();
        }
        catch (DirectoryNotFoundException)
        {
            // Nothing has been logged yet.
        }
    }

    public void OnInitializeFailed(StoreFailure reason)
    {
        Trace($"OnInitializeFailed = {reason}");
        // initializeSuccess stays false, so a wait on initialized ends here while Initialize can
        // still be called again.
        initialized = true;
    }

    public bool ProcessPurchase(StoreProduct product)
    {
        Trace($"ProcessPurchase = {product.Id}");
        var isOwned = product.IsNonConsumable && TillHaveProduct(product.Id);
        // Until EndInitalize is called, an iPhone's repeat of an owned product is confirmed
        // silently, with no callback and no entry in restoreConsumeList.
        if (isOwned && Store.IsIPhone && !initializeEnd)
            return true;
        if (isOwned)
            restoreConsumeList.Add(product.Id);
        var isRestored = isOwned || (product.IsNonConsumable && Store.IsIPhone && isRestoring);
        (isRestored ? restoreAction : successAction)?.Invoke(product.Id, product.Receipt);
        // Returned even when no callback is set, so an unconfirmed order stays on disk and is
        // handed over again at the next good start.
        return false;
    }

    public void OnPurchaseFailed(StoreProduct product, StoreFailure reason)
    {
        Trace($"OnPurchaseFailed:transactionID={product.Order?.OrderId}, p={reason}");
        if (reason == StoreFailure.Duplicate)
        {
            // Confirming frees the product, but the store then forgets a payment that may never have been granted.
            PurchaseData.KeepReceipt(lastProductCode, Find(lastProductCode)?.Receipt);
            Consume(lastProductCode);
        }
        // The store's own reason goes along as a number beside the coarser code; Cancelled, for
        // one, arrives as FAIL_USERCANCEL, 21.
        errorAction?.Invoke(product.Id, CodeOf(reason), (int)reason);
    }

    public void OnInitialized(IStoreCounter controller)
    {
        this.controller = controller;
        initialized = initializeSuccess = true;
        // The store hands over its open orders only after this returns, so ProcessPurchase already
        // knows what is owned.
        ownedNonConsumableList.AddRange(
            from product in controller.Catalogue
            where product.IsNonConsumable && product.Receipt != ""
            select product.Id
        );
    }

    static RESULTCODE CodeOf(StoreFailure reason) =>
        reason switch
        {
            StoreFailure.StoreClosed or StoreFailure.NotOnSale => RESULTCODE.FAIL_NO_AVAILABLE_PRODUCT,
            StoreFailure.StillPending or StoreFailure.Duplicate => RESULTCODE.FAIL_DUPLICATE,
            StoreFailure.Cancelled => RESULTCODE.FAIL_USERCANCEL,
            _ => RESULTCODE.FAIL_UNKNOWN,
        };

    static void Trace(string text)
    {
        if (Device.IsDebugBuild)
            Log.Info("---IAPManager:" + text);
    }

    StoreProduct? Find(string productCode) =>
        controller?.Catalogue.FirstOrDefault(product => product.Id == productCode);

    /// <param name="productType">One of the kinds of <see cref="StoreProduct"/>.</param>
    public sealed record TovanelProduct(string productCode, int productType);
}
