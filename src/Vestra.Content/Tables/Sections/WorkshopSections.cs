/*
 * Builds four reply sections from the workshop sheets: recipes and upgrades, each followed by the
 * weighted results tied to them. Write hands each sheet to TableOutput with a reader that turns
 * one row into one record; bad cells are reported through the row, so the rest still gets read.
 * Results point back to their recipe or upgrade by id.
 */
namespace Vestra.Content;

/// <summary>Recipes and upgrades, with the weighted results that can replace their weapon.</summary>
static class WorkshopSections
{
    public static void Write(TableSet tables, TableOutput output)
    {
        output.Section(tables["recipes"], Recipe);
        output.Section(
            tables["recipe_results"],
            row =>
            {
                var (id, set, weapon, rate, result) = Result(row, "recipe");
                return new MasterWeaponMixResult(id, set, weapon, rate, result);
            }
        );
        output.Section(tables["upgrades"], Upgrade);
        output.Section(
            tables["upgrade_results"],
            row =>
            {
                var (id, set, weapon, rate, result) = Result(row, "upgrade");
                return new MasterWeaponStrengthResult(id, set, weapon, rate, result);
            }
        );
    }

    static MasterWeaponMix Recipe(TableRow row)
    {
        var (id, weapon) = (row.Id, row.Ref("weapon", "weapons"));
        var (currency, amount) = TableGoods.Price(row);
        var success = row.Int("success", 0, 100);
        // Things returns exactly five slots however many the cell lists, so the fixed indexes
        // below hold. "item:50x2 material:4" gives (2, 50, 2), (8, 4, 1) and three slots of zeros.
        var m = TableGoods.Things(row, "ingredients", 5);
        // The slots go in by position, all kinds first, then ids, then counts; every one is an
        // int, so a swapped pair would still compile.
        return new(
            id,
            weapon,
            currency,
            amount,
            success,
            m[0].Kind,
            m[1].Kind,
            m[2].Kind,
            m[3].Kind,
            m[4].Kind,
            m[0].Id,
            m[1].Id,
            m[2].Id,
            m[3].Id,
            m[4].Id,
            m[0].Count,
            m[1].Count,
            m[2].Count,
            m[3].Count,
            m[4].Count
        );
    }

    static MasterWeaponStrength Upgrade(TableRow row)
    {
        var (id, weapon, becomes) = (row.Id, row.Ref("weapon", "weapons"), row.Ref("becomes", "weapons"));
        var (price, success) = (row.Int("price", min: 0), row.Int("success", 0, 100));
        // An upgrade has four slots: a fifth entry is reported and dropped.
        var m = TableGoods.Things(row, "ingredients", 4);
        return new(
            id,
            weapon,
            becomes,
            price,
            success,
            // Each upgrade's weighted results are a set of its own.
            _random_id: id,
            m[0].Kind,
            m[1].Kind,
            m[2].Kind,
            m[3].Kind,
            m[0].Id,
            m[1].Id,
            m[2].Id,
            m[3].Id,
            m[0].Count,
            m[1].Count,
            m[2].Count,
            m[3].Count
        );
    }

    /// <summary>
    /// The owner word is both the column and, with an "s" added, the sheet searched: "recipe" is
    /// looked up in recipes. A new owner must fit that pattern.
    /// </summary>
    static (int Id, int Set, int Weapon, int Rate, int Result) Result(TableRow row, string owner) =>
        (
            row.Id,
            row.Ref(owner, $"{owner}s"),
            row.Ref("weapon", "weapons"),
            row.Int("weight", min: 0),
            row.Int("result", min: 0)
        );
}
