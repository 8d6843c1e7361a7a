/*
 * Supplies a small, consistent set of master records and helpers for building units and reading
 * what they hold. Load fills the tables through Fill, which puts a common row of defaults before
 * each specific row and asserts that the table accepts it. The constants name ids in those rows,
 * so a changed id must be changed in both places. The rows also refer to each other: units name
 * classes, starting items and skills, and the evolution row links two units.
 */
namespace Vestra.Tests;

/// <summary>A handful of master records for the tests of the player's data.</summary>
static class SmallWorld
{
    public const int Weapon = DefineData.ITEM_TYPE_WEAPON;
    public const int Item = DefineData.ITEM_TYPE_ITEM;
    public const int Stuff = DefineData.ITEM_TYPE_MATERIAL;

    /// <summary>
    /// Zero is a real unit id here, so it cannot serve as a sign for "no unit".
    /// </summary>
    public const int Heroine = 0,
        Squire = 2,
        Cub = 50,
        Wolf = 51;
    /// <summary>
    /// Claws is the first of three tiers, 10000 to 10002, that differ in the level they need.
    /// </summary>
    public const int Sword = 1,
        Axe = 2,
        Endless = 3,
        Heirloom = 4,
        Claws = 10000,
        StrayFangs = 35000;
    public const int Potion = 1,
        Keepsake = 2,
        Ore = 501;
    public const int Sturdy = 35,
        Keen = 5;

    /// <summary>A sword's added skill that gives it 10 more uses.</summary>
    public const string SturdyText = """{"no":1,"d0":{"mid":501,"id":35,"no":2,"p0":10}}""";

    public static readonly string WeaponRow =
        Sections.Zeros("_name _info _rare _graphic _effectId _price _repair _huntPoint _type2 _attack _hit _critical")
        + Sections.Zeros("_equipLimitType_1 _equipLimitId_1 _equipLimitType_2 _equipLimitId_2 _range_min _range_max")
        + Sections.Zeros("_skill_id_1 _skill_id_2 _skill_id_3 _skill_id_4 _pass_flag _equip_lv")
        + "_type=1 _maxUseCount=30 _collectionInfo=x ";

    static readonly string GoodsRow = Sections.Zeros("_name _info _garaphicId _rare _price _huntPoint");

    /// <summary>Fills the tables of the current run.</summary>
    public static void Load()
    {
        LoadUnits();
        LoadItems();
    }

    public static UnitData Unit(int unitId, int? level = null)
    {
        // Without a level the unit stays as createUnitData makes it, at the starting level of its
        // row. With one, its stats are worked out again for that level.
        var unit = new UnitData();
        unit.createUnitData(unitId);
        if (level != null)
            unit.initParam(level.Value, true);
        return unit;
    }

    /// <summary>The ids in the unit's hands, without the empty slots.</summary>
    public static int[] Held(this UnitData unit) =>
        [.. unit.equipItem.Where(item => item.type != 0).Select(item => item.id)];

    static void LoadUnits()
    {
        // The Heroine starts with a sword and a potion, the Squire with a sword, the Cub with
        // claws and the Wolf with nothing. Tests that count free slots or logged items depend on
        // this.
        Fill(
            UnitMasterData.Instance,
            UnitTableTests.UnitRow
                + "_max_lv=30 _level=1 _hp=20 _limit_hp=99 _grow_hp=0.5 _power=5 _limit_power=8 _grow_power=1 _collectionInfo=x ",
            "id=0 _name=アン _class=1000 _skill_id_1=5 _itemType_1=1 _itemTypeId_1=1 _itemType_2=2 _itemTypeId_2=1",
            "id=2 _class=1000 _chara=2 _itemType_1=1 _itemTypeId_1=1 _collectionInfo=0",
            "id=50 _class=2000 _itemType_1=1 _itemTypeId_1=10000 _canChangeItem=1",
            "id=51 _class=2000"
        );
        // Class 1001 has more HP and faster growth than 1000, so a unit saved in the wrong class
        // would show different stats.
        Fill(
            ClassMasterData.Instance,
            UnitTableTests.ClassRow + "_max_lv=30 _skill_slot=2 _weapon_type_1=1 ",
            "id=1000 _hp=2 _grow_hp=0.3",
            "id=1001 _hp=10 _grow_hp=0.5",
            "id=2000"
        );
        // Ten slots are zeroed, then class 1000 teaches the Heroine skill 7 at level 2 and skill 8
        // at level 3.
        Fill(
            SkillLearningMasterData.Instance,
            string.Concat(Enumerable.Range(1, 10).Select(n => Sections.Zeros($"_skill_id_{n} _learning_level_{n}"))),
            "_unit_id=0 _class_id=1000 _skill_id_1=7 _learning_level_1=2 _skill_id_2=8 _learning_level_2=3"
        );
        // Makes the Wolf the evolved form of the Cub, which the ownership check follows.
        Fill(
            EvolutionMasterData.Instance,
            Sections.Zeros("id info item_type item_id price need_level"),
            "unit_id=50 evolution_unit_id=51"
        );
        Fill(UnitLinesLevelUpData.Instance, "text_levelup=up text_battlelose=down ", "id=0");
    }

    static void LoadItems()
    {
        // The three claws need levels 1, 5 and 10, so a monster at level 7 should get 10001. The
        // axe has another weapon type and no collection text, and Endless has -1 uses instead of
        // 30.
        Fill(
            WeaponMasterData.Instance,
            WeaponRow,
            "id=1",
            "id=2 _type=3 _collectionInfo=0",
            "id=3 _maxUseCount=-1",
            "id=4 _equipLimitType_1=1 _equipLimitId_1=2 _equipLimitType_2=2 _equipLimitId_2=1000",
            "id=10000 _pass_flag=1 _equip_lv=1",
            "id=10001 _pass_flag=1 _equip_lv=5",
            "id=10002 _pass_flag=1 _equip_lv=10",
            "id=35000 _pass_flag=1 _equip_lv=1"
        );
        // The two items differ in `_resultType`, and the storage sort puts the second one behind
        // ordinary weapons.
        Fill(
            ItemMasterData.Instance,
            GoodsRow + "_maxUseCount=3 _resultValue=0 ",
            "id=1 _resultType=4",
            "id=2 _resultType=1"
        );
        Fill(
            WeaponStrengthMaterialMasterData.Instance,
            GoodsRow
                + Sections.Zeros(
                    "_addCost _addSuccess _addSkillId _param_1 _param_min_1 _param_max_1 _param_2 _param_min_2 _param_max_2"
                ),
            "id=501"
        );
        // Skill 5 is the one in the Heroine's unit row, and 35 is the id inside SturdyText.
        Fill(
            SkillMasterData.Instance,
            Sections.Zeros("_name _info") + string.Concat(Enumerable.Range(1, 10).Select(n => $"_arg_{n}=0 ")),
            "id=5 _skillType=1",
            "id=35 _skillType=174"
        );
    }

    /// <summary>
    /// The defaults come first, so a value repeated in a row replaces them. On failure the message
    /// names the record type whose table refused its rows.
    /// </summary>
    static void Fill<T>(StoredTable<T> table, string common, params string[] rows)
        where T : StoredTable<T>, new() =>
        Assert.True(table.Reload([.. rows.Select(row => common + row)]), typeof(T).Name);
}
