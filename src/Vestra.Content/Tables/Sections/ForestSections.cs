/*
 * Turns the forest's sheets into output: each Section call pairs a sheet with the method that
 * makes one record of one row, and the two BuiltIn calls write the gacha sheets as lists of plain
 * values. Both unlock sheets pass through Unlock, which leaves the "opens_after" cell to
 * HubSections.Gate. No state is kept between rows, so a result rests on the row's own cells and on
 * the sheets that its references name.
 */
namespace Vestra.Content;

/// <summary>What the forest yields: bestia from hunts, goods from foraging, and gifts from those sent home.</summary>
static class ForestSections
{
    /// <summary>Any class, or no bound on a level.</summary>
    const int Any = -1;

    public static void Write(TableSet tables, TableOutput output)
    {
        output.Section(tables["hunts"], Hunt);
        output.Section(tables["hunt_unlocks"], HuntUnlock);
        output.Section(tables["forage_lists"], ForageList);
        output.Section(tables["forage_unlocks"], ForageUnlock);
        output.Section(tables["forage_finds"], Find);
        output.Section(tables["farewell_gifts"], FarewellGift);
        output.BuiltIn("gachaData", tables["gachas"].Rows, row => [row.Id, Weight(row)]);
        output.BuiltIn(
            "gachaSetData",
            tables["gacha_units"].Rows,
            row => [row.Id, row.Ref("gacha", "gachas"), row.Ref("unit", "units"), Weight(row)]
        );
    }

    /// <summary>
    /// The lower bound of 1 rules out a zero or negative share in hunts, finds, gachas and gacha
    /// units, which all read their "weight" column here.
    /// </summary>
    static int Weight(TableRow row) => row.Int("weight", min: 1);

    static MasterHunt Hunt(TableRow row) =>
        new(
            id: row.Id,
            gacha_index: row.IntOr("campaign", 0),
            class_id: row.RefOr("hunter_class", "classes", Any),
            min_value: row.IntOr("min_level", Any),
            max_value: row.IntOr("max_level", Any),
            rate: Weight(row),
            get_unit_id: row.Ref("unit", "units")
        );

    /// <summary>
    /// Reads what both unlock sheets share. The caller's word list decides which gate kinds are
    /// allowed: "level:5" gives the code of "level" in that list and the value 5.
    /// </summary>
    static (int Id, int Kind, int Value, string Message) Unlock(TableRow row, TableWords gates)
    {
        var (kind, value) = HubSections.Gate(row, gates);
        return (row.Id, kind, value, row.Text("message"));
    }

    static MasterHuntUnlock HuntUnlock(TableRow row)
    {
        var (id, kind, value, message) = Unlock(row, TableWords.HuntGates);
        return new(id, kind, value, message, row.Ref("class", "classes"));
    }

    static MasterItemHuntUnlock ForageUnlock(TableRow row)
    {
        var (id, kind, value, message) = Unlock(row, TableWords.ForageGates);
        return new(id, kind, value, message);
    }

    static MasterItemHuntList ForageList(TableRow row) =>
        new(
            id: row.Id,
            title: row.Text("title"),
            monster_rate: row.Int("bestia_chances", min: 0),
            monster_rate_max: row.Int("out_of", min: 1),
            open_date: row.Date("opens"),
            close_date: row.Date("closes")
        );

    /// <summary>
    /// Any has a third use here: a find that names no "unlock" row carries -1 as its unlock id,
    /// just as it does for a missing class or level bound.
    /// </summary>
    static MasterItemHunt Find(TableRow row)
    {
        var (id, list) = (row.Id, row.Ref("list", "forage_lists"));
        var hunter = row.RefOr("hunter_class", "classes", Any);
        var rate = Weight(row);
        var goods = TableGoods.One(row, "goods");
        return new(
            id,
            list,
            hunter,
            rate,
            goods.Kind,
            goods.Id,
            unlock_id: row.RefOr("unlock", "forage_unlocks", Any),
            lots_lv_min: row.IntOr("min_level", Any),
            lots_lv_max: row.IntOr("max_level", Any)
        );
    }

    /// <summary>
    /// The farewell gift takes the unit's id for both of its first two fields. The rest go by
    /// position, the three kinds, then the three ids, then the three levels, so a swapped pair of
    /// numbers would still compile.
    /// </summary>
    static MasterChangeItem FarewellGift(TableRow row)
    {
        var unit = row.Ref("unit", "units");
        // Select is lazy, so ToList makes the reads happen here, once for each cell: gift_1 to
        // gift_3 first, then level_1 to level_3.
        var gifts = new[] { 1, 2, 3 }.Select(tier => TableGoods.One(row, $"gift_{tier}")).ToList();
        var levels = new[] { 1, 2, 3 }.Select(tier => row.Int($"level_{tier}", min: 1)).ToList();
        // A beast has one row, under its own id, which serves every rarity.
        return new(
            unit,
            unit,
            rare: 0,
            gifts[0].Kind,
            gifts[1].Kind,
            gifts[2].Kind,
            gifts[0].Id,
            gifts[1].Id,
            gifts[2].Id,
            levels[0],
            levels[1],
            levels[2]
        );
    }
}
