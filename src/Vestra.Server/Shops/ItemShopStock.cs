namespace Vestra.Server;

/// <summary>
/// The item shop's stock as an account sees it: a record goes on sale once the account has cleared the main stage that
/// its "unlock_id" names, and a record with none is on sale from the start.
/// </summary>
static class ItemShopStock
{
    public static bool IsOpen(Call call, ShopStock record) =>
        record.unlock_id == 0 || call.Player.Get<QuestProgress>().HasCleared(QuestKind.Main, record.unlock_id);

    public static IEnumerable<ShopStock> Open(Call call) =>
        call.Content.Table<ShopStock>().Values.Where(record => IsOpen(call, record));

    /// <summary>The section with only the records open to the account, under their own keys and in table order.</summary>
    public static void Send(Call call) =>
        call.Reply.Put(
            new ShopStockSections(
                new OrderedDictionary<string, ShopStock>(
                    call.Content.Table<ShopStock>().Where(entry => IsOpen(call, entry.Value))
                )
            )
        );
}
