namespace Vestra.Server;

/// <summary>
/// What a save set may hold, by the served tables: units and items that exist, levels within their caps, counts within
/// the uses of their kind. A set beyond them did not come from play, and is refused whole.
/// </summary>
sealed class SaveLimits(Call call)
{
    readonly Fields units = call.Content["mst_unit"];
    readonly Fields classes = call.Content["mst_class"];
    readonly Fields weapons = call.Content["mst_weapon"];
    readonly Fields items = call.Content["mst_item"];
    readonly Fields materials = call.Content["mst_weapon_strength_material"];

    /// <summary>An added skill can raise a weapon's uses by no more than the strongest material gives.</summary>
    int MostAddedUses => materials.Rows.Select(material => material.Int("_param_max_1")).DefaultIfEmpty(0).Max();

    public void Check(SaveSet save)
    {
        if (save.Tickets is < 0 or > Limits.MostTickets)
            throw Beyond($"{save.Tickets} tickets");
        foreach (var unit in save.Units)
            CheckUnit(unit);
        foreach (var item in save.Equipment.Concat(save.Storage))
            CheckItem(item);
    }

    void CheckUnit(Dictionary<string, string> unit)
    {
        var record = Record(units, unit, "_unitId", "unit");
        var classRecord = Record(classes, unit, "_classId", "class");
        var cap = Math.Min(Limits.HighestUnitLevel, Math.Min(record.Int("_max_lv"), classRecord.Int("_max_lv")));
        if (Number(unit, "_level") is var level && (level < 1 || level > cap))
            throw Beyond($"unit {unit["_unitId"]} at level {level}, where its cap is {cap}");
        foreach (var field in new[] { "_exp", "_log_1", "_log_2" })
        {
            if (Number(unit, field) < 0)
                throw Beyond($"unit {unit["_unitId"]} with {field} {unit[field]}");
        }
    }

    void CheckItem(Dictionary<string, string> item)
    {
        var (kind, number) = ((Goods)Number(item, "_type"), Number(item, "_number"));
        var (least, most) = kind switch
        {
            Goods.None => (0, 0),
            Goods.Weapon => Uses(Record(weapons, item, "_id", "weapon").Int("_maxUseCount"), MostAddedUses),
            Goods.Item => Uses(Record(items, item, "_id", "item").Int("_maxUseCount"), 0),
            Goods.Material => Single(Record(materials, item, "_id", "material")),
            _ => throw Beyond($"an item of kind {kind}"),
        };
        if (number < least || number > most)
            throw Beyond($"{kind} {item["_id"]} with {number} uses, not {least} to {most}");

        // A thing without uses counts them as a negative number, which it keeps.
        static (int, int) Uses(int uses, int added) => uses < 0 ? (uses, uses) : (0, uses + added);

        // Materials do not stack: each is an entry of its own.
        static (int, int) Single(Fields _) => (1, 1);
    }

    static Fields Record(Fields table, Dictionary<string, string> row, string field, string what) =>
        table.OptionalMap(row[field]) ?? throw Beyond($"a {what} {row[field]} that the tables do not hold");

    static int Number(Dictionary<string, string> row, string field) => int.Parse(row[field]);

    static Refusal Beyond(string what) => new($"the save set holds {what}");
}
