namespace Vestra.Content;

/// <summary>Recipes and upgrades, with the weighted results that can replace their weapon.</summary>
static class WorkshopSections
{
    public static void Write(TableSet tables, TableOutput output)
    {
        output.Section("mst_weapon_mix", tables["recipes"], Recipe);
        output.Section("mst_weapon_mix_random", tables["recipe_results"], row => Result(row, "recipe"));
        output.Section("mst_weapon_strength", tables["upgrades"], Upgrade);
        output.Section("mst_weapon_strength_random", tables["upgrade_results"], row => Result(row, "upgrade"));
    }

    static TableRecord Recipe(TableRow row)
    {
        var (currency, amount) = TableGoods.Price(row);
        return new TableRecord
        {
            ["id"] = row.Id,
            ["_weapon_id"] = row.Ref("weapon", "weapons"),
            ["_price_type"] = currency,
            ["_price"] = amount,
            ["_success_rate"] = row.Int("success", 0, 100),
        }.Goods("_mat_#_*", TableGoods.Things(row, "ingredients", 5));
    }

    static TableRecord Upgrade(TableRow row) =>
        new TableRecord
        {
            ["id"] = row.Id,
            ["_base_weapon_id"] = row.Ref("weapon", "weapons"),
            ["_strength_weapon_id"] = row.Ref("becomes", "weapons"),
            ["_price"] = row.Int("price", min: 0),
            ["_success_rate"] = row.Int("success", 0, 100),
            ["_random_id"] = row.Id,
        }.Goods("_mat_#_*", TableGoods.Things(row, "ingredients", 4));

    static TableRecord Result(TableRow row, string owner) =>
        new()
        {
            ["id"] = row.Id,
            ["_rand_set_id"] = row.Ref(owner, $"{owner}s"),
            ["_weapon_id"] = row.Ref("weapon", "weapons"),
            ["_rate"] = row.Int("weight", min: 0),
            ["_result"] = row.Int("result", min: 0),
        };
}
