namespace Vestra.Server;

/// <summary>
/// What a save set may hold, by the served tables: units and items that exist, levels within their caps, counts within
/// the uses of their kind. A set beyond them did not come from play, and is refused whole.
/// </summary>
sealed class SaveLimits(Call call)
{
    /// <summary>An added skill can raise a weapon's uses by no more than the strongest material gives.</summary>
    int MostAddedUses =>
        call.Content.Table<MasterMaterial>().Values.Select(material => material._param_max_1).DefaultIfEmpty(0).Max();

    public void Check(SaveSet save)
    {
        if (save.Tickets is < 0 or > Limits.MostTickets)
            throw Beyond($"{save.Tickets} tickets");
        foreach (var unit in save.Units)
            CheckUnit(unit);
        foreach (var item in save.Equipment.Concat(save.Storage))
            CheckItem(item);
    }

    void CheckUnit(SavedUnit unit)
    {
        var record = Record<MasterUnit>(unit._unitId, "unit");
        var classRecord = Record<MasterClass>(unit._classId, "class");
        var cap = Math.Min(Limits.HighestUnitLevel, Math.Min(record._max_lv, classRecord._max_lv ?? 0));
        if (unit._level < 1 || unit._level > cap)
            throw Beyond($"unit {unit._unitId} at level {unit._level}, where its cap is {cap}");
        foreach (
            var (field, count) in new[]
            {
                (nameof(unit._exp), unit._exp),
                (nameof(unit._log_1), unit._log_1),
                (nameof(unit._log_2), unit._log_2),
            }
        )
        {
            if (count < 0)
                throw Beyond($"unit {unit._unitId} with {field} {count}");
        }
    }

    void CheckItem(SavedItem item)
    {
        var (kind, number) = ((Goods)item._type, item._number);
        var (least, most) = kind switch
        {
            Goods.None => (0, 0),
            Goods.Weapon => Uses(Record<MasterWeapon>(item._id, "weapon")._maxUseCount, MostAddedUses),
            Goods.Item => Uses(Record<MasterItem>(item._id, "item")._maxUseCount, 0),
            Goods.Material => Single(Record<MasterMaterial>(item._id, "material")),
            _ => throw Beyond($"an item of kind {kind}"),
        };
        if (number < least || number > most)
            throw Beyond($"{kind} {item._id} with {number} uses, not {least} to {most}");

        // A thing without uses counts them as a negative number, which it keeps.
        static (int, int) Uses(int uses, int added) => uses < 0 ? (uses, uses) : (0, uses + added);

        // Materials do not stack: each is an entry of its own.
        static (int, int) Single(MasterMaterial _) => (1, 1);
    }

    T Record<T>(int id, string what)
        where T : ApiEntry =>
        call.Content.OptionalRow<T>(id) ?? throw Beyond($"a {what} {id} that the tables do not hold");

    static Refusal Beyond(string what) => new($"the save set holds {what}");
}
