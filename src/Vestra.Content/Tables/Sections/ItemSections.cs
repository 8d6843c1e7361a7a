/*
 * Turns the item, weapon and material sheets into records, one for each row. Item, Weapon and
 * Material first read their common cells through Goods, then their own columns. Picture,
 * EquipLimit and Roll take apart the cells that have a format of their own. A badly formed cell is
 * reported on its row and reading goes on, so these helpers return a value even after a report.
 */
using System.Text.RegularExpressions;

namespace Vestra.Content;

/// <summary>Items, weapons and the materials that add skills to weapons.</summary>
static partial class ItemSections
{
    /// <summary>
    /// Units take the same upper bound for their rarity, so a change here reaches them too.
    /// </summary>
    public const int MaxRarity = 5;

    /// <summary>The "where found" text that keeps an entry out of the collections.</summary>
    public const string NotCollected = "0";

    /// <summary>
    /// The places for skills on one weapon, its fixed skills and its free slots taken together. The
    /// weapon record has a field for each of the four.
    /// </summary>
    const int WeaponSkills = 4;

    /// <summary>
    /// Two digits, an underscore and four digits: "01_0000" passes, "1_0000" does not.
    /// </summary>
    [GeneratedRegex("^[0-9]{2}_[0-9]{4}$")]
    private static partial Regex PictureForm { get; }

    public static void Write(TableSet tables, TableOutput output)
    {
        output.Section(tables["items"], Item);
        output.Section(tables["weapons"], Weapon);
        output.Section(tables["materials"], Material);
    }

    static MasterItem Item(TableRow row)
    {
        var (id, name, info, rare, price, huntPoint) = Goods(row);
        return new(
            id,
            name,
            info,
            rare,
            price,
            huntPoint,
            _garaphicId: row.Int("icon", 0, 9999),
            _maxUseCount: row.Int("uses", min: -1),
            _resultType: row.Word("effect", TableWords.ItemEffects),
            _resultValue: row.Int("amount", min: 0)
        );
    }

    /// <summary>
    /// The cells are read into locals before the record is built, so the order of the reads need
    /// not follow the constructor's: the limits are read early and passed last.
    /// </summary>
    static MasterWeapon Weapon(TableRow row)
    {
        var (id, name, info, rare, price, huntPoint) = Goods(row);
        var limits = row.Slots("only_for", 2, word => EquipLimit(row, word));
        var picture = Picture(row);
        // The raw cell goes in as the word, empty text included, which the workshop's rules take
        // as a weapon without an element.
        var element = row.Word("element", TableWords.Elements, row["element"]);
        var uses = row.Int("uses", min: -1);
        var repair = row.Int("repair", min: 0);
        var type = row.Word("type", TableWords.WeaponTypes);
        var action = row.Word("action", TableWords.WeaponActions);
        var attack = row.Int("attack", min: 0);
        var hit = row.Int("hit", min: 0);
        var critical = row.Int("critical", 0, 100);
        var (rangeMin, rangeMax) = row.Range("range");
        var bound = row.Flag("bound") ? 1 : 0;
        var level = row.Int("level", min: 1);
        // Fixed skills use up places, so the bound is what they leave: a weapon with three skills
        // may have 0 or 1 free slots, and one with four must have 0.
        var slots = row.Int("skill_slots", 0, WeaponSkills - row.Words("skills").Length);
        var found = row.Text("where_found", NotCollected);
        var skills = row.Slots("skills", WeaponSkills, word => row.Ref("skills", "skills", word));
        return new(
            id,
            name,
            info,
            rare,
            price,
            huntPoint,
            picture,
            element,
            uses,
            repair,
            type,
            action,
            attack,
            hit,
            critical,
            rangeMin,
            rangeMax,
            bound,
            level,
            slots,
            found,
            skills[0],
            skills[1],
            skills[2],
            skills[3],
            limits[0].Kind,
            limits[1].Kind,
            limits[0].Id,
            limits[1].Id
        );
    }

    /// <summary>The fields that an item, a weapon and a material share, which come first in each.</summary>
    static (int Id, string Name, string Info, int Rare, int Price, int HuntPoint) Goods(TableRow row) =>
        (
            row.Id,
            row.Text("name"),
            row.Text("info"),
            row.Int("rarity", 0, MaxRarity),
            row.Int("price", min: -1),
            row.Int("forest_points", min: -1)
        );

    /// <summary>
    /// The text is returned even when its form is wrong, so that the rest of the row can still be
    /// read and checked.
    /// </summary>
    static string Picture(TableRow row)
    {
        if (!PictureForm.IsMatch(row["picture"]))
            row.Error($"\"picture\" holds \"{row["picture"]}\"", "write the type and a number, as in 01_0000");
        return row["picture"];
    }

    /// <summary>
    /// An entry is "kind:value", so "class:12" gives the code of "class" and the id 12 after a look
    /// in the classes sheet. Any kind but the three named here gets the id 0, and the kind itself
    /// is looked up in EquipLimits at the end.
    /// </summary>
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

    static MasterMaterial Material(TableRow row)
    {
        var (id, name, info, rare, price, huntPoint) = Goods(row);
        var skill = row.Ref("skill", "skills");
        // Both rolls need the skill's id, because the number of arguments that the skill has
        // bounds what they may draw.
        var (first, second) = (Roll(row, "roll_1", skill), Roll(row, "roll_2", skill));
        return new(
            id,
            name,
            info,
            rare,
            price,
            huntPoint,
            _garaphicId: row.Int("icon", 0, 9999),
            _addCost: row.Int("cost", min: 0),
            _addSuccess: row.Int("success", 0, 100),
            _addSkillId: skill,
            _param_1: first.Argument,
            _param_2: second.Argument,
            _param_min_1: first.Min,
            _param_min_2: second.Min,
            _param_max_1: first.Max,
            _param_max_2: second.Max
        );
    }

    /// <summary>"3:8-20" draws the skill's third argument from that range.</summary>
    static (int Argument, int Min, int Max) Roll(TableRow row, string column, int skillId)
    {
        // An empty cell draws nothing and gives three zeros. So does a skill that is not found,
        // since there are no arguments to check against.
        if (row[column] == "" || row.Tables["skills"].Find(skillId) is not { } skill)
            return default;
        var (position, range) = TableRow.Split(row[column]);
        var argument = row.Number(column, position);
        // The bound is the smaller of four and the skill's own count: a skill with two arguments
        // allows 1 and 2, and one with five still allows only 1 to 4, the arguments that have a
        // mark for the skill's text.
        if (argument < 1 || argument > Math.Min(4, skill.Words("arguments").Length))
            row.Error($"\"{column}\" draws argument {argument}", "name one of the skill's first four arguments");
        // Only the part after the colon is passed on, so "3:8-20" reads the range 8 to 20 for
        // argument 3.
        var (min, max) = row.Range(column, range);
        return (argument, min, max);
    }
}
