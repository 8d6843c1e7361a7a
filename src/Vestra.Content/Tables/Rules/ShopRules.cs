namespace Vestra.Content;

/// <summary>What the item shop's pace assumes of its stock.</summary>
static class ShopRules
{
    public static void Check(TableSet tables)
    {
        var shop = tables["item_shop"];
        var items = tables["items"];
        var healsFromStart = shop.Rows.Any(row =>
            row["opens_after"] == "start"
            && TableRow.Split(row["goods"]) is ("item", var id)
            && int.TryParse(id, out var key)
            && items.Find(key)?["effect"] == "heal"
        );
        if (!healsFromStart)
            shop.Error(1, "No item that heals is on sale from the start", "open a salve's row at start");
        CheckBuyingBack(tables, "item_shop");
        CheckBuyingBack(tables, "weapon_shop");
    }

    const int Silver = 1;

    /// <summary>
    /// The item shop buys back at the sheet's own price of a thing, which must stay below what a shop sells it for:
    /// a shop that buys at its selling price gives its goods away.
    /// </summary>
    static void CheckBuyingBack(TableSet tables, string sheet)
    {
        foreach (var row in tables[sheet].Rows)
        {
            var (currency, asked) = TableGoods.Price(row);
            if (
                currency != Silver
                || TableRow.Split(row["goods"]) is not (var kind and ("item" or "weapon" or "material"), var id)
                || !int.TryParse(id.Split('x')[0], out var key)
                || tables[$"{kind}s"].Find(key) is not { } thing
            )
                continue;
            var paid = thing.Int("price");
            if (paid >= asked)
                row.Error(
                    $"The shop buys {thing["name"]} back for {paid} silver, as much as it sells it for",
                    $"lower its price in {kind}s.csv below {asked}"
                );
        }
    }
}
