namespace Vestra.Game;

/// <summary>Hears the store's answers, on the game's thread.</summary>
public interface IStoreCustomer
{
    void OnInitializeFailed(StoreFailure reason);

    /// <summary>A purchase has been paid for, now or in an earlier run.</summary>
    /// <returns>True to confirm it at once; false keeps it open until <see cref="IStoreCounter.Confirm"/>.</returns>
    bool ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, StoreFailure reason);

    void OnInitialized(IStoreCounter controller);
}
