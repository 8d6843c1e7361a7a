namespace Vestra.Content;

/// <summary>The two shops' stock, served and built in, and the store's products.</summary>
static class ShopSections
{
    const int GoldKind = 4;

    /// <summary>The most gold bars a player may hold, as the server's "define" section gives it: a pack above it could never be bought.</summary>
    const int MostGoldHeld = 9999;

    public static void Write(TableSet tables, TableOutput output)
    {
        output.Section(tables["item_shop"], ItemStock);
        output.Section(tables["weapon_shop"], WeaponStock);
        output.Section(tables["products"], Product);

        // The item shop's text has the stage that opens the row after the row's own id; only the server goes by it.
        output.BuiltIn(
            "itemShop",
            tables["item_shop"].Rows,
            row =>
            {
                var (goods, currency, amount) = Stock(row);
                return [row.Id, StageInText(row), goods.Kind, goods.Id, currency, amount];
            }
        );
        output.BuiltIn(
            "weaponShop",
            tables["weapon_shop"].Rows,
            row => [.. WeaponStock(row).Fields().Select(field => field.Value!)]
        );
    }

    static (TableGoods Goods, int Currency, int Amount) Stock(TableRow row)
    {
        var goods = TableGoods.One(row, "goods");
        var (currency, amount) = TableGoods.Price(row);
        return (goods, currency, amount);
    }

    /// <summary>The main stage whose clear puts the row on sale, or 0 for a row on sale from the start.</summary>
    static int OpensAfter(TableRow row) => HubSections.Gate(row, TableWords.ShopGates).Value;

    /// <summary>The same stage, read again without a second report of a faulty cell.</summary>
    static int StageInText(TableRow row) =>
        TableRow.Split(row.Text("opens_after")) is ("main", var stage) && int.TryParse(stage, out var id) ? id : 0;

    /// <summary>The server lists a row only to an account that has cleared its "unlock_id" stage.</summary>
    static ShopStock ItemStock(TableRow row)
    {
        var (goods, currency, amount) = Stock(row);
        return new(row.Id, goods.Kind, goods.Id, currency, amount, OpensAfter(row));
    }

    static WeaponShopStock WeaponStock(TableRow row)
    {
        var (goods, currency, amount) = Stock(row);
        return new(row.Id, goods.Kind, goods.Id, currency, amount, row.Int("level", min: 1));
    }

    static MasterPurchase Product(TableRow row) =>
        new(
            id: row.Id,
            shop_id: 1,
            shop_type: 1,
            item_id: row.Id,
            target_type: GoldKind,
            target_id: 0,
            target_count: row.Int("gold", min: 1, max: MostGoldHeld),
            target_name: row.Text("name"),
            product_id: row.Text("store_id"),
            price_real: row.Int("yen", min: 1),
            idx: row.Id,
            open: 1
        );
}
