namespace Vestra.Content;

/// <summary>What the forest yields: bestia from hunts, goods from foraging, and gifts from those sent home.</summary>
static class ForestSections
{
    /// <summary>Any class, or no bound on a level.</summary>
    const int Any = -1;

    public static void Write(TableSet tables, TableOutput output)
    {
        output.Section("mst_hunt", tables["hunts"], Hunt);
        output.Section("mst_hunt_unlock", tables["hunt_unlocks"], HuntUnlock);
        output.Section("mst_item_hunt_list", tables["forage_lists"], ForageList);
        output.Section("mst_item_hunt_unlock", tables["forage_unlocks"], row => Unlock(row, TableWords.ForageGates));
        output.Section("mst_item_hunt", tables["forage_finds"], Find);
        output.Section("mst_change_item", tables["farewell_gifts"], FarewellGift);
        output.BuiltIn("gachaData", tables["gachas"].Rows, row => [row.Id, Weight(row)]);
        output.BuiltIn(
            "gachaSetData",
            tables["gacha_units"].Rows,
            row => [row.Id, row.Ref("gacha", "gachas"), row.Ref("unit", "units"), Weight(row)]
        );
    }

    static int Weight(TableRow row) => row.Int("weight", min: 1);

    static TableRecord Hunt(TableRow row) =>
        new()
        {
            ["id"] = row.Id,
            ["gacha_index"] = row.IntOr("campaign", 0),
            ["class_id"] = row.RefOr("hunter_class", "classes", Any),
            ["min_value"] = row.IntOr("min_level", Any),
            ["max_value"] = row.IntOr("max_level", Any),
            ["rate"] = Weight(row),
            ["get_unit_id"] = row.Ref("unit", "units"),
        };

    static TableRecord Unlock(TableRow row, TableWords gates)
    {
        var (kind, value) = HubSections.Gate(row, gates);
        return new()
        {
            ["id"] = row.Id,
            ["unlock_type"] = kind,
            ["unlock_conditional"] = value,
            ["unlock_message"] = row.Text("message"),
        };
    }

    static TableRecord HuntUnlock(TableRow row)
    {
        var record = Unlock(row, TableWords.HuntGates);
        record["class_id"] = row.Ref("class", "classes");
        return record;
    }

    static TableRecord ForageList(TableRow row) =>
        new()
        {
            ["id"] = row.Id,
            ["title"] = row.Text("title"),
            ["monster_rate"] = row.Int("bestia_chances", min: 0),
            ["monster_rate_max"] = row.Int("out_of", min: 1),
            ["open_date"] = row.Date("opens"),
            ["close_date"] = row.Date("closes"),
        };

    static TableRecord Find(TableRow row)
    {
        var goods = TableGoods.One(row, "goods");
        return new()
        {
            ["id"] = row.Id,
            ["hunt_id"] = row.Ref("list", "forage_lists"),
            ["class_id"] = row.RefOr("hunter_class", "classes", Any),
            ["rate"] = Weight(row),
            ["item_type"] = goods.Kind,
            ["item_id"] = goods.Id,
            ["unlock_id"] = row.RefOr("unlock", "forage_unlocks", Any),
            ["lots_lv_min"] = row.IntOr("min_level", Any),
            ["lots_lv_max"] = row.IntOr("max_level", Any),
        };
    }

    static TableRecord FarewellGift(TableRow row)
    {
        int[] tiers = [1, 2, 3];
        var unit = row.Ref("unit", "units");
        var gifts = tiers.Select(tier => TableGoods.One(row, $"gift_{tier}")).ToList();
        return new TableRecord
        {
            ["id"] = unit,
            ["unit_id"] = unit,
            ["rare"] = 0,
        }
            .Numbered("item_type_#", gifts.Select(gift => gift.Kind))
            .Numbered("item_id_#", gifts.Select(gift => gift.Id))
            .Numbered("need_level_#", tiers.Select(tier => row.Int($"level_{tier}", min: 1)));
    }
}
