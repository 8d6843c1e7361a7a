/*
 * Turns the sheets of characters, classes, units, spoken lines, experience, class changes and
 * evolutions into records, one for each row. The unit_lines sheet is written twice, once for
 * battle and once for persuasion, under the same ids. Classes and units take their highest level
 * from MaxLevel, which depends on the length of the experience sheet. Class changes and evolutions
 * read their conditions through Terms.
 */
namespace Vestra.Content;

/// <summary>Characters, classes, units, their lines, experience and promotions.</summary>
static class UnitSections
{
    /// <summary>
    /// The unit record has a kind and an id field for each of the five places, so a larger number
    /// here needs more fields in Unit as well.
    /// </summary>
    const int HandSlots = 5;
    /// <summary>
    /// Unit copies four skills into four fields by index, so this number and those fields have to
    /// change together.
    /// </summary>
    const int InnateSkills = 4;
    const int NormalCurve = 2;

    public static void Write(TableSet tables, TableOutput output)
    {
        output.Section("mst_character", tables["characters"], Character);
        output.Section(tables["classes"], Class);
        output.Section(tables["units"], Unit);
        output.Section("mst_unit_exp", tables["experience"], Experience);
        output.Section("mst_text_unitlevelup", tables["unit_lines"], BattleLines);
        output.Section("mst_text_unitpersuasion", tables["unit_lines"], PersuasionLines);
        output.Section(tables["class_changes"], ClassChange);
        output.Section(tables["evolutions"], Evolution);
    }

    static TableRecord Character(TableRow row) =>
        new()
        {
            ["id"] = row.Id,
            ["_name"] = row.Text("name"),
            ["_sex"] = row.Word("sex", TableWords.Sexes),
        };

    /// <summary>
    /// The move, size, skill slot and level cells have bounds, while the stats and their growth are
    /// taken with none. Weapons and traits are read before the other cells because each fills
    /// several fields.
    /// </summary>
    static MasterClass Class(TableRow row)
    {
        // The cell may name several types, so each entry w is passed to Word by itself, with the
        // column's name beside it.
        var weapons = row.Slots("weapons", 3, w => row.Word("weapons", TableWords.WeaponTypes, w));
        var traits = row.Slots("traits", 5, w => row.Word("traits", TableWords.Traits, w));
        return new(
            id: row.Id,
            _name: row.Text("name"),
            _info: row.Lines("info"),
            _max_lv: MaxLevel(row),
            // Units level by their own curve; the game only requires that a class has one.
            _exp_tbl_id: NormalCurve,
            _move_power: row.Int("move", min: 0),
            _move_type: row.Word("move_type", TableWords.MoveTypes),
            _size: row.Int("size", min: 1),
            _skill_slot: row.Int("skill_slots", 3, 6),
            _weapon_type_1: weapons[0],
            _weapon_type_2: weapons[1],
            _weapon_type_3: weapons[2],
            _unitAttribute1: traits[0],
            _unitAttribute2: traits[1],
            _unitAttribute3: traits[2],
            _unitAttribute4: traits[3],
            _unitAttribute5: traits[4],
            _hp: row.Int("hp"),
            _grow_hp: row.Decimal("grow_hp"),
            _power: row.Int("power"),
            _grow_power: row.Decimal("grow_power"),
            _magic: row.Int("magic"),
            _grow_magic: row.Decimal("grow_magic"),
            _technique: row.Int("technique"),
            _grow_technique: row.Decimal("grow_technique"),
            _speed: row.Int("speed"),
            _grow_speed: row.Decimal("grow_speed"),
            _luck: row.Int("luck"),
            _grow_luck: row.Decimal("grow_luck"),
            _charm: row.Int("charm"),
            _grow_charm: row.Decimal("grow_charm"),
            _def: row.Int("defense"),
            _grow_def: row.Decimal("grow_defense"),
            _magic_def: row.Int("resist"),
            _grow_magic_def: row.Decimal("grow_resist")
        );
    }

    /// <summary>
    /// Cells that feed more than one field are read once into a local first, so that the fields
    /// cannot differ and the cell is checked a single time.
    /// </summary>
    static MasterUnit Unit(TableRow row)
    {
        // Each entry of the cell is read as goods of its own. Only the kind and the id go into the
        // record.
        var hand = row.Slots("hand", HandSlots, word => TableGoods.One(row, "hand", word));
        var skills = row.Slots("skills", InnateSkills, word => row.Ref("skills", "skills", word));
        // The same code selects the unit's experience table and its growth table.
        var curve = row.Word("exp_curve", TableWords.ExpCurves);
        // One id serves both message fields, because BattleLines and PersuasionLines write their
        // records from the same unit_lines row.
        var lines = row.Ref("lines", "unit_lines");
        // This one flag sets both _canChangeItem and _canHunting, so the sheet cannot give a unit
        // one without the other.
        var wild = row.Flag("wild") ? 1 : 0;
        // Caps the eight stats other than hit points, which have a column of their own in
        // "hp_cap".
        var statCap = row.Int("stat_cap", min: 1);
        return new(
            id: row.Id,
            _name: row.Text("name"),
            _name_short: row.Text("short_name"),
            _info: row.Text("info"),
            _rare: row.Int("rarity", 0, ItemSections.MaxRarity),
            _sex: row.Word("sex", TableWords.Sexes),
            _chara: row.Ref("character", "characters"),
            _class: row.Ref("class", "classes"),
            _level: row.Int("level", 1, MaxLevel(row)),
            _max_lv: MaxLevel(row),
            _exp_tbl_id: curve,
            _grow_tbl_id: curve,
            _levelupMessage_id: lines,
            _persuationMessage_id: lines,
            _canChangeItem: wild,
            _canHunting: wild,
            _collectionInfo: row.Text("where_found", ItemSections.NotCollected),
            _limit_hp: row.Int("hp_cap", min: 1),
            _limit_power: statCap,
            _limit_magic: statCap,
            _limit_technique: statCap,
            _limit_speed: statCap,
            _limit_luck: statCap,
            _limit_charm: statCap,
            _limit_def: statCap,
            _limit_magic_def: statCap,
            _hp: row.Int("hp"),
            _grow_hp: row.Decimal("grow_hp"),
            _power: row.Int("power"),
            _grow_power: row.Decimal("grow_power"),
            _magic: row.Int("magic"),
            _grow_magic: row.Decimal("grow_magic"),
            _technique: row.Int("technique"),
            _grow_technique: row.Decimal("grow_technique"),
            _speed: row.Int("speed"),
            _grow_speed: row.Decimal("grow_speed"),
            _luck: row.Int("luck"),
            _grow_luck: row.Decimal("grow_luck"),
            _charm: row.Int("charm"),
            _grow_charm: row.Decimal("grow_charm"),
            _def: row.Int("defense"),
            _grow_def: row.Decimal("grow_defense"),
            _magic_def: row.Int("resist"),
            _grow_magic_def: row.Decimal("grow_resist"),
            _skill_id_1: skills[0],
            _skill_id_2: skills[1],
            _skill_id_3: skills[2],
            _skill_id_4: skills[3],
            _itemType_1: hand[0].Kind,
            _itemType_2: hand[1].Kind,
            _itemType_3: hand[2].Kind,
            _itemType_4: hand[3].Kind,
            _itemType_5: hand[4].Kind,
            _itemTypeId_1: hand[0].Id,
            _itemTypeId_2: hand[1].Id,
            _itemTypeId_3: hand[2].Id,
            _itemTypeId_4: hand[3].Id,
            _itemTypeId_5: hand[4].Id
        );
    }

    /// <summary>
    /// The experience sheet needs a row for each level that can be reached, so its row count is the
    /// upper bound: with 50 rows, a "max_level" of 50 passes and 51 does not. Removing experience
    /// rows can therefore make existing classes and units fail. A unit's starting level is in turn
    /// bounded by the result.
    /// </summary>
    static int MaxLevel(TableRow row) => row.Int("max_level", 1, row.Tables["experience"].Rows.Count);

    /// <summary>
    /// The level itself is the record's id. Each curve has a column named after it with underscores
    /// for hyphens, so a curve "a-b" is read from "a_b". The order of ExpCurves.All decides which
    /// number a curve's field gets, so reordering that list moves the values to other fields.
    /// </summary>
    static TableRecord Experience(TableRow row) =>
        new TableRecord { ["id"] = row.Int("level"), ["_grow_tbl_heal"] = row.Int("heal", min: 1) }.Numbered(
            "_grow_tbl_#",
            TableWords.ExpCurves.All.Select(curve => row.Int(curve.Replace('-', '_'), min: 1))
        );

    static TableRecord BattleLines(TableRow row) =>
        new()
        {
            ["id"] = row.Id,
            ["text_levelup"] = row.Text("level_up"),
            ["text_battlelose"] = row.Text("fallen"),
        };

    /// <summary>
    /// The columns persuade_1 to persuade_3 fill the active texts, and answer_1 to answer_3 the
    /// passive ones.
    /// </summary>
    static TableRecord PersuasionLines(TableRow row) =>
        new TableRecord { ["id"] = row.Id }
            .Numbered("text_active_#", Enumerable.Range(1, 3).Select(n => row.Text($"persuade_{n}")))
            .Numbered("text_passive_#", Enumerable.Range(1, 3).Select(n => row.Text($"answer_{n}")));

    /// <summary>
    /// Both ends of the change are looked up in the classes sheet. They are plain numbers side by
    /// side, so swapping them in the constructor call would compile and turn the change round.
    /// </summary>
    static MasterClassChange ClassChange(TableRow row)
    {
        var (id, from, to) = (row.Id, row.Ref("class", "classes"), row.Ref("becomes", "classes"));
        // If the "item" cell is empty, Terms gives the default goods, and their kind and id are
        // what the record carries.
        var (info, item, price, level) = Terms(row);
        return new(id, from, to, info, item.Kind, item.Id, price, level);
    }

    /// <summary>
    /// Works as ClassChange does, but both ends are looked up in the units sheet. A column added to
    /// Terms reaches both kinds of change, and both constructor calls must then pass it on.
    /// </summary>
    static MasterEvolution Evolution(TableRow row)
    {
        var (id, from, to) = (row.Id, row.Ref("unit", "units"), row.Ref("becomes", "units"));
        var (info, item, price, level) = Terms(row);
        return new(id, from, to, info, item.Kind, item.Id, price, level);
    }

    /// <summary>What a change asks, which a class change and an evolution share.</summary>
    static (string Info, TableGoods Item, int Price, int Level) Terms(TableRow row) =>
        (
            row.Lines("info"),
            row["item"] == "" ? default : TableGoods.One(row, "item"),
            row.Int("price", min: 0),
            row.Int("level", min: 1)
        );
}
