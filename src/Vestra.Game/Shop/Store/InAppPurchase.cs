using Tovanel.IAP;

namespace Vestra.Game;

/// <summary>The game's way to the store. Every outcome arrives through <see cref="onPurchased"/>.</summary>
public sealed class InAppPurchase : Component
{
    public const string INSTANCE_NAME = "InAppPurchase";

    string lastBuyId = "";

    public delegate void OnPurchasedDelegate(Result result, string id, string receipt);

    /// <summary>Without a listener an outcome is dropped, and a paid purchase stays open at the store.</summary>
    public event OnPurchasedDelegate? onPurchased;

    public enum Result
    {
        SUCCESS,
        FAILED,
        RESUME,
    }

    public static InAppPurchase instance => Lasting.Get<InAppPurchase>(INSTANCE_NAME);

    /// <summary>The resumed purchases that are still to be completed.</summary>
    public int cntResume { get; private set; }

    /// <summary>A confirmation is under way. This store confirms at once.</summary>
    public bool isConsume { get; private set; }

    /// <summary>The store's start has ended, well or badly.</summary>
    public bool isResume => Manager.initialized;

    static IAPManager Manager => IAPManager.instance;

    public bool IsAvailable() => Manager.Enabled && Manager.Node.ActiveInHierarchy;

    /// <summary>A task that starts the store and waits for its answer. The listener replaces all others.</summary>
    public IEnumerator Init(OnPurchasedDelegate? onPurchased, string[] productIds)
    {
        (this.onPurchased, cntResume, lastBuyId) = (onPurchased, 0, "");
        var products = productIds.Select(id => new IAPManager.TovanelProduct(id, StoreProduct.KIND_CONSUMABLE));
        Manager.Initialize(products, IAPPurchaseSuccess, IAPPurchaseFail, IAPPurchaseRestore);
        while (!Manager.initialized)
            yield return null;
    }

    /// <summary>A purchase that cannot start is reported as failed before this returns.</summary>
    public void Buy(string id)
    {
        lastBuyId = id;
        Manager.Purchase(id, IAPPurchaseFail);
    }

    public void Consume(string id)
    {
        isConsume = false;
        Manager.Consume(id);
    }

    public void CompleteResume() => cntResume--;

    /// <summary>A task that reports a purchase without the store, and so without a receipt.</summary>
    public IEnumerator BuyOnEditor(string id)
    {
        yield return Wait.Seconds(0.1f);
        IAPPurchaseSuccess(id, "");
    }

    public void IAPPurchaseSuccess(string purchaseProductCode, string receipt) =>
        onPurchased?.Invoke(Result.SUCCESS, purchaseProductCode, receipt);

    public void IAPPurchaseFail(string purchaseProductId, IAPManager.RESULTCODE failReason, int iapErrorCode) =>
        onPurchased?.Invoke(Result.FAILED, lastBuyId, "");

    /// <summary>The game sells only consumables, which are never restored.</summary>
    public void IAPPurchaseRestore(string purchaseProductCode, string receipt) { }
}
