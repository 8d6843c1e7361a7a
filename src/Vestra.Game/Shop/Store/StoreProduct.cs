namespace Vestra.Game;

/// <summary>One entry of the store's catalogue.</summary>
/// <param name="kind">One of the KIND constants.</param>
public sealed class StoreProduct(string id, int kind)
{
    public const int KIND_CONSUMABLE = 0;
    public const int KIND_NON_CONSUMABLE = 1;
    public const int KIND_SUBSCRIPTION = 2;

    public string Id => id;

    public bool IsNonConsumable => kind == KIND_NON_CONSUMABLE;

    public bool IsAvailable { get; set; } = true;

    /// <summary>The order that is still open, or the one by which the product is owned for good.</summary>
    public StoreOrder? Order { get; set; }

    public string Receipt => Order?.Receipt ?? "";
}
