using System.Text.Json;

namespace Vestra.Server;

/// <summary>An account's purchases of gold, by transaction id. Each is granted once, and each receipt pays for one.</summary>
sealed class Purchases : Dictionary<string, Purchases.Purchase>
{
    [Handler("/get_purchase")]
    static void Open(Call call)
    {
        var item = call.Request.Int("item");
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
    static void Grant(Call call)
    {
        var purchases = call.Player.Get<Purchases>();
        var (item, id) = (call.Request.Int("item"), call.Request.OptionalText("transaction_id") ?? "");
        if (!purchases.TryGetValue(id, out var purchase) || purchase.Item != item)
            throw new Refusal($"no purchase of item {item} was opened under that transaction id");
        var product = Product(call, item);
        var orderId = OrderOf(call.Request.Text("receipt"), product.Text("product_id"));
        // The same report again: its reply was lost.
        if (purchase.OrderId == orderId)
            return;
        if (purchase.OrderId != null || purchases.Values.Any(other => other.OrderId == orderId))
            throw new Refusal("the transaction or the receipt has been used already");
        purchases[id] = purchase with { OrderId = orderId };
        call.Player.Get<Purse>().BoughtGold += product.Int("target_count");
    }

    static Fields Product(Call call, int item) =>
        call.Content["mst_purchase"].Rows.FirstOrDefault(row => row.Int("item_id") == item)
        ?? throw new Refusal($"item {item} is not on sale");

    /// <summary>The order that a receipt of the practice store proves for this product.</summary>
    static string OrderOf(string receipt, string productId)
    {
        try
        {
            var fields = JsonSerializer.Deserialize<Dictionary<string, string?>>(receipt) ?? [];
            return
                fields.GetValueOrDefault("store") == "practice"
                && fields.GetValueOrDefault("product_id") == productId
                && fields.GetValueOrDefault("order_id") is { Length: > 0 and <= 128 } orderId
                ? orderId
                : throw new Refusal($"the receipt is not one for {productId}");
        }
        catch (JsonException)
        {
            throw new Refusal("the receipt cannot be read");
        }
    }

    /// <param name="OrderId">The store's order that paid for it; null until it has been granted.</param>
    public sealed record Purchase(int Item, string? OrderId);
}
