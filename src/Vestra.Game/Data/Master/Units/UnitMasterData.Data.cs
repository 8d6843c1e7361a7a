/*
 * Holds the master record of one kind of unit and builds it from a stored table row. The row's
 * fields are first read into a MasterUnit, and the static Read then copies them into Data,
 * settling on the way what the table leaves open: missing skills, number flags, line breaks and
 * growth rates written as text. A new column needs both a field in Data and a line in that copy,
 * since nothing links the two by name.
 */
using System.Globalization;

namespace Vestra.Game;

public sealed partial class UnitMasterData
{
    /// <summary>
    /// A struct, so assigning it copies the plain fields, but the copies still share the two
    /// equipItem lists: adding to a list through one copy shows in the others. The initial values
    /// apply only through new(); a default value, such as a failed TryGetValue leaves behind, has
    /// null strings and lists.
    /// </summary>
    public struct Data()
    {
        public int id;
        public string name = "";
        public string shortName = "";
        /// <summary>
        /// Read has already turned each "@" into a line break here, unlike in collectionInfo.
        /// </summary>
        public string info = "";
        public int rare;
        public int sex;
        public int charaId;
        public int classId;
        public int skillId_1;
        public int skillId_2;
        /// <summary>
        /// 0 when the table has null for the third or fourth skill; the first two have no such
        /// fallback.
        /// </summary>
        public int skillId_3;
        public int skillId_4;
        public int maxLevel;

        /// <summary>Which growth list of <see cref="ExpTableMasterData"/> the unit levels by.</summary>
        public int expTable;
        public int growTable;

        // Starting values and caps are whole points; a player's unit keeps its stats times ten.
        public int initParamLevel;
        public int initParamHpMax;
        public int initParamPower;
        public int initParamMagic;
        public int initParamTechnique;
        public int initParamSpeed;
        public int initParamLuck;
        public int initParamCharm;
        public int initParamDefense;
        public int initParamMagicDefense;
        /// <summary>
        /// The caps need the same scaling as the starting values before they are compared with a
        /// player's stats: a cap of 40 stands for 400 there.
        /// </summary>
        public int limitParamHpMax;
        public int limitParamPower;
        public int limitParamMagic;
        public int limitParamTechnique;
        public int limitParamSpeed;
        public int limitParamLuck;
        public int limitParamCharm;
        public int limitParamDefense;
        public int limitParamMagicDefense;

        // The unit's share of the growth rates; its class adds its own.
        public float growParamHpMax;
        /// <summary>
        /// Rate parses the text with the invariant culture, so "0.5" means one half even on a
        /// device that writes decimals with a comma. Text that is not a number, an empty one
        /// included, throws a FormatException instead of passing as 0.
        /// </summary>
        public float growParamPower;
        public float growParamMagic;
        public float growParamTechnique;
        public float growParamSpeed;
        public float growParamLuck;
        public float growParamCharm;
        public float growParamDefense;
        public float growParamMagicDefense;

        // The five starting hand items, paired by index.
        public List<int> equipItemType = [];
        /// <summary>
        /// Entry i here and entry i of equipItemType describe one item, so both lists must be
        /// changed together and keep their order.
        /// </summary>
        public List<int> equipItemId = [];
        public int levelupMessageId;

        /// <summary>Whether the forest takes the unit back for items. Units without it count as fellows.</summary>
        public bool changeItemFlg;

        /// <summary>Whether forest hunts yield the unit.</summary>
        public bool huntingFlg;
        public int persuationMeesageId;

        /// <summary>How to obtain the unit; "@" still marks its line breaks.</summary>
        public string? collectionInfo;
    }

    protected override Data Read(MasterRecord record) => Read(ApiEntry.Read<MasterUnit>(record.Fields));

    /// <summary>
    /// Pure conversion that reads no other table, so ids of classes, skills, items and messages are
    /// copied without a check that they exist. The two flags are true only for exactly 1; any other
    /// number gives false.
    /// </summary>
    static Data Read(MasterUnit unit) =>
        new()
        {
            id = unit.id,
            name = unit._name,
            shortName = unit._name_short,
            info = unit._info.Replace('@', '\n'),
            rare = unit._rare,
            sex = unit._sex,
            charaId = unit._chara,
            classId = unit._class,
            skillId_1 = unit._skill_id_1,
            skillId_2 = unit._skill_id_2,
            skillId_3 = unit._skill_id_3 ?? 0,
            skillId_4 = unit._skill_id_4 ?? 0,
            maxLevel = unit._max_lv,
            expTable = unit._exp_tbl_id,
            growTable = unit._grow_tbl_id,
            initParamLevel = unit._level,
            initParamHpMax = unit._hp,
            initParamPower = unit._power,
            initParamMagic = unit._magic,
            initParamTechnique = unit._technique,
            initParamSpeed = unit._speed,
            initParamLuck = unit._luck,
            initParamCharm = unit._charm,
            initParamDefense = unit._def,
            initParamMagicDefense = unit._magic_def,
            limitParamHpMax = unit._limit_hp,
            limitParamPower = unit._limit_power,
            limitParamMagic = unit._limit_magic,
            limitParamTechnique = unit._limit_technique,
            limitParamSpeed = unit._limit_speed,
            limitParamLuck = unit._limit_luck,
            limitParamCharm = unit._limit_charm,
            limitParamDefense = unit._limit_def,
            limitParamMagicDefense = unit._limit_magic_def,
            growParamHpMax = Rate(unit._grow_hp),
            growParamPower = Rate(unit._grow_power),
            growParamMagic = Rate(unit._grow_magic),
            growParamTechnique = Rate(unit._grow_technique),
            growParamSpeed = Rate(unit._grow_speed),
            growParamLuck = Rate(unit._grow_luck),
            growParamCharm = Rate(unit._grow_charm),
            growParamDefense = Rate(unit._grow_def),
            growParamMagicDefense = Rate(unit._grow_magic_def),
            equipItemType = [.. unit.ItemTypes],
            equipItemId = [.. unit.ItemIds],
            levelupMessageId = unit._levelupMessage_id,
            changeItemFlg = unit._canChangeItem == 1,
            huntingFlg = unit._canHunting == 1,
            persuationMeesageId = unit._persuationMessage_id,
            collectionInfo = unit._collectionInfo,
        };

    /// <summary>A growth rate as the tables write it.</summary>
    internal static float Rate(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var rate)
            ? rate
            : throw new FormatException($"The growth rate \"{text}\" is not a number.");
}
