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
    }
}
