namespace Vestra.Server;

/// <summary>
/// The item shop's stock as an account sees it: a record goes on sale once the account has cleared the main stage that
/// its "unlock_id" names, and a record with none is on sale from the start.
/// </summary>
static class ItemShopStock
{
    public const string Section = "mst_shop";

    public static bool IsOpen(Call call, Fields record) =>
        record.Int("unlock_id") is var stage
        && (stage == 0 || call.Player.Get<QuestProgress>().HasCleared(QuestKind.Main, stage));

    public static IEnumerable<Fields> Open(Call call) =>
        call.Content[Section].Rows.Where(record => IsOpen(call, record));

    /// <summary>The section with only the records open to the account, under their own keys and in table order.</summary>
    public static void Send(Call call) =>
        call.Reply[Section] = new Fields(call.Content[Section].Where(entry => IsOpen(call, (Fields)entry.Value!)));
}
