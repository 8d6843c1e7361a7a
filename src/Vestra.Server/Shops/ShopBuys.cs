namespace Vestra.Server;

/// <summary>
/// A purchase of several stock entries at once, one piece of each, which the request names with their prices; the
/// device has handed the pieces over and paid the silver in the save set that comes with it. Each entry must be the
/// item shop's record at the price it names, the set stored before must have held the silver, and the set now must
/// have paid it; the pieces priced in gold bars take them here.
/// </summary>
static class ShopBuys
{
    const int SilverPrice = 1;

    [Handler("/exec_shop_buy")]
    internal static void Buy(Call call)
    {
        if (call.SentSave == null)
            throw new FormatException("The request has no save set.");
        // A retry's set was checked with its first attempt.
        if (call.SaveBefore is not { } before)
            return;
        var change = new WorkshopChange(call, before, ShopPurchases.RefusedText);
        var (silver, gold) = (0, 0);
        foreach (var entry in call.Read<ExecShopBuy>().buy_item_list.Values)
        {
            var (type, id) = (entry.item_type, entry.item_id);
            var (priceType, price) = (entry.price_type, entry.price);
            var record =
                call.Content.Table<ShopStock>().Values.FirstOrDefault(row => row.id == entry.shop_id)
                ?? throw change.Refused($"the shop has no record {entry.shop_id}");
            if (!ItemShopStock.IsOpen(call, record))
                throw change.Refused($"record {record.id} is not on sale to the account yet");
            if (
                record.item_type != type
                || record.item_id != id
                || record.price_type != priceType
                || record.price != price
            )
                throw change.Refused($"record {record.id} does not sell {type}:{id} for {priceType}:{price}");
            if (price <= 0)
                throw change.Refused($"item {type}:{id} has no price");
            if (priceType == SilverPrice)
                silver += price;
            else
                gold += price;
            change.Adds(type, id);
        }
        change.Check();
        change.CheckPaid(silver);
        change.ChargeGold(gold);
        ShopPurchases.CountAsTaken(call);
    }
}
