namespace Vestra.Server;

/// <summary>
/// An account's purchases of gold, by transaction id. Each is granted once, and each of the store's orders pays for one
/// purchase of one account, whichever account reports it.
/// </summary>
sealed class Purchases : Dictionary<string, Purchases.Purchase>
{
    [Handler("/get_purchase")]
    internal static void Open(Call call)
    {
        var item = call.Read<GetPurchase>().item;
        if (!call.Options.SellsGold)
            throw new Refusal("gold is not on sale");
        _ = Product(call, item);
        // An unpaid transaction is kept: a payment that is restored at a later start may be reported under it.
        var id = Call.NewToken();
        call.Player.Get<Purchases>()[id] = new(item, OrderId: null);
        call.Reply["purchase_info"] = new Fields { ["transaction_id"] = id };
    }

    /// <summary>What has been paid for is granted even when sales have closed since, or the purse is full.</summary>
    [Handler("/exec_purchase_v2")]
    internal static void Grant(Call call)
    {
        var purchases = call.Player.Get<Purchases>();
        var request = call.Read<ExecPurchaseV2>();
        var (item, id) = (request.item, request.transaction_id ?? "");
        if (!purchases.TryGetValue(id, out var purchase) || purchase.Item != item)
            throw new Refusal($"no purchase of item {item} was opened under that transaction id");
        var product = Product(call, item);
        var orderId = PracticeReceipt.OrderOf(call, request.receipt, product.product_id);
        // The same report again: its reply was lost.
        if (purchase.OrderId == orderId)
            return;
        if (purchase.OrderId != null)
            throw new Refusal("the transaction has been granted already");
        if (!call.Database.ClaimOrder(orderId, call.Player.Id))
            throw new Refusal("the receipt has been used already");
        purchases[id] = purchase with { OrderId = orderId };
        call.Player.Get<Purse>().BoughtGold += product.target_count;
    }

    static MasterPurchase Product(Call call, int item) =>
        OptionalProduct(call.Content, item) ?? throw new Refusal($"item {item} is not on sale");

    /// <summary>The product that a purchase of the item buys; null where none is on sale.</summary>
    internal static MasterPurchase? OptionalProduct(ServedContent content, int item) =>
        content.Table<MasterPurchase>().Values.FirstOrDefault(row => row.item_id == item);

    /// <param name="OrderId">The store's order that paid for it; null until it has been granted.</param>
    public sealed record Purchase(int Item, string? OrderId);
}
