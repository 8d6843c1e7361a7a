using System.Text.RegularExpressions;

namespace Vestra.Content;

/// <summary>Items, weapons and the materials that add skills to weapons.</summary>
static partial class ItemSections
{
    public const int MaxRarity = 5;

    /// <summary>The "where found" text that keeps an entry out of the collections.</summary>
    public const string NotCollected = "0";

    const int WeaponSkills = 4;

    [GeneratedRegex("^[0-9]{2}_[0-9]{4}$")]
    private static partial Regex PictureForm { get; }

    public static void Write(TableSet tables, TableOutput output)
    {
        output.Section("mst_item", tables["items"], Item);
        output.Section("mst_weapon", tables["weapons"], Weapon);
        output.Section("mst_weapon_strength_material", tables["materials"], Material);
    }

    static TableRecord Common(TableRow row) =>
        new()
        {
            ["id"] = row.Id,
            ["_name"] = row.Text("name"),
            ["_info"] = row.Text("info"),
            ["_rare"] = row.Int("rarity", 0, MaxRarity),
            ["_price"] = row.Int("price", min: -1),
            ["_huntPoint"] = row.Int("forest_points", min: -1),
        };

    static TableRecord Item(TableRow row)
    {
        var record = Common(row);
        record["_garaphicId"] = row.Int("icon", 0, 9999);
        record["_maxUseCount"] = row.Int("uses", min: -1);
        record["_resultType"] = row.Word("effect", TableWords.ItemEffects);
        record["_resultValue"] = row.Int("amount", min: 0);
        return record;
    }

    static TableRecord Weapon(TableRow row)
    {
        var record = Common(row);
        var limits = row.Slots("only_for", 2, word => EquipLimit(row, word));
        record["_graphic"] = Picture(row);
        record["_effectId"] = row.Word("element", TableWords.Elements, row["element"]);
        record["_maxUseCount"] = row.Int("uses", min: -1);
        record["_repair"] = row.Int("repair", min: 0);
        record["_type"] = row.Word("type", TableWords.WeaponTypes);
        record["_type2"] = row.Word("action", TableWords.WeaponActions);
        record["_attack"] = row.Int("attack", min: 0);
        record["_hit"] = row.Int("hit", min: 0);
        record["_critical"] = row.Int("critical", 0, 100);
        (record["_range_min"], record["_range_max"]) = row.Range("range");
        record["_pass_flag"] = row.Flag("bound") ? 1 : 0;
        record["_equip_lv"] = row.Int("level", min: 1);
        record["_addSkillSlot"] = row.Int("skill_slots", 0, WeaponSkills - row.Words("skills").Length);
        record["_collectionInfo"] = row.Text("where_found", NotCollected);
        return record
            .Numbered("_skill_id_#", row.Slots("skills", WeaponSkills, word => row.Ref("skills", "skills", word)))
            .Numbered("_equipLimitType_#", limits.Select(limit => limit.Kind))
            .Numbered("_equipLimitId_#", limits.Select(limit => limit.Id));
    }

    static string Picture(TableRow row)
    {
        if (!PictureForm.IsMatch(row["picture"]))
            row.Error($"\"picture\" holds \"{row["picture"]}\"", "write the type and a number, as in 01_0000");
        return row["picture"];
    }

    static (int Kind, int Id) EquipLimit(TableRow row, string word)
    {
        var (kind, value) = TableRow.Split(word);
        var id = kind switch
        {
            "character" => row.Ref("only_for", "characters", value),
            "class" => row.Ref("only_for", "classes", value),
            "trait" => row.Word("only_for", TableWords.Traits, value),
            _ => 0,
        };
        return (row.Word("only_for", TableWords.EquipLimits, kind), id);
    }

    static TableRecord Material(TableRow row)
    {
        var record = Common(row);
        var skill = row.Ref("skill", "skills");
        (int Argument, int Min, int Max)[] rolls = [Roll(row, "roll_1", skill), Roll(row, "roll_2", skill)];
        record["_garaphicId"] = row.Int("icon", 0, 9999);
        record["_addCost"] = row.Int("cost", min: 0);
        record["_addSuccess"] = row.Int("success", 0, 100);
        record["_addSkillId"] = skill;
        return record
            .Numbered("_param_#", rolls.Select(roll => roll.Argument))
            .Numbered("_param_min_#", rolls.Select(roll => roll.Min))
            .Numbered("_param_max_#", rolls.Select(roll => roll.Max));
    }

    /// <summary>"3:8-20" draws the skill's third argument from that range.</summary>
    static (int Argument, int Min, int Max) Roll(TableRow row, string column, int skillId)
    {
        if (row[column] == "" || row.Tables["skills"].Find(skillId) is not { } skill)
            return default;
        var (position, range) = TableRow.Split(row[column]);
        var argument = row.Number(column, position);
        if (argument < 1 || argument > Math.Min(4, skill.Words("arguments").Length))
            row.Error($"\"{column}\" draws argument {argument}", "name one of the skill's first four arguments");
        var (min, max) = row.Range(column, range);
        return (argument, min, max);
    }
}
