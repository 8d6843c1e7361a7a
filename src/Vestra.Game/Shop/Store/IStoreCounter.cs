namespace Vestra.Game;

/// <summary>A store that has started.</summary>
public interface IStoreCounter
{
    IReadOnlyList<StoreProduct> Catalogue { get; }

    /// <summary>The customer hears the outcome later.</summary>
    void Buy(StoreProduct product);

    /// <summary>Closes the product's open order, which uses a consumable up.</summary>
    void Confirm(StoreProduct product);
}
