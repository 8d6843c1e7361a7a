/*
 * Checks how the unit, class, skill and character master tables turn rows of "key=value" text into
 * records and answer lookups. Most tests reload a table through its shared instance and then query
 * it, while the class family and placeholder tests call the game's code without loading rows. The
 * row constants give a zero for a long list of columns, and a test appends its own values after
 * them, which win over the zeros. The run field gives each test case its own TestRun, since xUnit
 * builds a new instance per case, and Dispose ends it.
 */
namespace Vestra.Tests;

public sealed class UnitTableTests : IDisposable
{
    const string Stats = "hp power magic technique speed luck charm def magic_def";

    internal static readonly string UnitRow =
        Sections.Zeros("_name _name_short _info _rare _sex _chara _class _skill_id_1 _skill_id_2 _max_lv _exp_tbl_id")
        + Sections.Zeros("_grow_tbl_id _level _levelupMessage_id _canChangeItem _canHunting _persuationMessage_id")
        + Each("_", Stats)
        + Each("_limit_", Stats)
        + Each("_grow_", Stats)
        + Each("_itemType_", "1 2 3 4 5")
        + Each("_itemTypeId_", "1 2 3 4 5");

    internal static readonly string ClassRow =
        Sections.Zeros("_name _info _exp_tbl_id _move_power _move_type _size _skill_slot")
        + Each("_weapon_type_", "1 2 3")
        + Each("_unitAttribute", "1 2 3")
        + Each("_", Stats)
        + Each("_grow_", Stats);

    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void UnitRecordConvertsItsFields()
    {
        Assert.True(
            UnitMasterData.Instance.Reload(
                UnitRow
                    + "id=5 _name=a@b _info=a@b _canChangeItem=2 _canHunting=1 _grow_luck=0.35 _itemTypeId_5=9 _skill_id_4=7"
            )
        );

        // In `info` the @ becomes a line break but in `name` it stays. The row has no
        // `_collectionInfo` or `_skill_id_3`, so those read as null and 0. `_canChangeItem=2`
        // reads as false, so a nonzero value is not enough to set that flag.
        var unit = UnitMasterData.Get(5);
        Assert.Equal(("a@b", "a\nb", null), (unit.name, unit.info, unit.collectionInfo));
        Assert.Equal(
            (false, true, 0.35f, 0, 7),
            (unit.changeItemFlg, unit.huntingFlg, unit.growParamLuck, unit.skillId_3, unit.skillId_4)
        );
        Assert.Equal([0, 0, 0, 0, 9], unit.equipItemId);
    }

    [Fact]
    public void UnknownIdGivesThePreviousRecord()
    {
        // Two rows share id 5, so Reload returns false, yet record 5 can still be read. Clearing
        // the log afterwards leaves only what the lookups below write.
        Assert.False(UnitMasterData.Instance.Reload(UnitRow + "id=5 _class=2999", UnitRow + "id=5"));
        run.Logged.Clear();

        // The order of lookups matters: a miss returns what the previous Get found. Id 9 first
        // yields a record with id 0, and after Get(5) it yields record 5. The monster check on the
        // missing id 8 neither logs nor disturbs this, hence two logged lines, both for 9.
        Assert.Equal(0, UnitMasterData.Get(9).id);
        Assert.Equal(5, UnitMasterData.Get(5).id);
        Assert.True(UnitMasterData.checkMonsterUnitId(5));
        Assert.False(UnitMasterData.checkMonsterUnitId(8));
        Assert.Equal(5, UnitMasterData.Get(9).id);
        Assert.Equal(2, run.Logged.Count);
        Assert.All(run.Logged, line => Assert.Equal("UnitMasterData Error:id=9がみつかりませんでした", line.Text));
    }

    [Theory]
    [InlineData("1.0 0.5 0.8 0 0.3", "1.0 0.9 0.6 0.4 0 2.0", "0 1 2 3 4 0")]
    [InlineData("0 0.5 0.3", "0.4 0.3 0.1", "1 2 3")]
    [InlineData("0.5", "0.5 0.4", "0 4")]
    public void GrowthIsRankedAgainstHumanClassesOnly(string humans, string monsters, string ranks)
    {
        // Ids count up from firstId, so the n-th rate of a monster list belongs to class 2000 + n,
        // which the query below relies on.
        string[] Rows(int firstId, string rates) =>
            [.. rates.Split(' ').Select((rate, i) => ClassRow + $"id={firstId + i} _grow_speed={rate}")];
        var table = ClassMasterData.Instance;
        Assert.True(table.Reload([.. Rows(1000, humans), .. Rows(2000, monsters)]));

        // In the first case the monster rate 2.0 tops every human rate and gets rank 0, but 1.0,
        // the best human rate, keeps rank 0 too. With a single human rate of 0.5, an equal rate
        // ranks 0 and 0.4 drops straight to 4.
        var graded = monsters
            .Split(' ')
            .Select((_, i) => table.getClassGrowRank(2000 + i, ClassMasterData.DEFINE_GROW_PARAM_SPEED));
        Assert.Equal(ranks, string.Join(' ', graded));
    }

    [Fact]
    public void ClassAttributesLeaveNoGapAndMoveHasFixedRanks()
    {
        var table = ClassMasterData.Instance;
        int[] moves = [6, 4, 3, 2];
        // The ids equal the move values, so `moves` also serves as the id list below. Attribute 5
        // is filled while 4 is missing, and the 8 still lands directly after the three zeros.
        table.Reload([.. moves.Select(move => ClassRow + $"id={move} _move_power={move} _unitAttribute5=8")]);

        Assert.Equal([0, 0, 0, 8], ClassMasterData.Get(6).unitAttribute);
        Assert.Equal(
            [0, 1, 2, 3],
            moves.Select(id => table.getClassGrowRank(id, ClassMasterData.DEFINE_GROW_PARAM_MOVE))
        );
    }

    [Theory]
    [InlineData(1000, 1000, 1000, 0)]
    [InlineData(1031, 1030, 1030, 1)]
    [InlineData(1032, 1030, 1032, 2)]
    [InlineData(1013, 1013, 1013, 0)]
    [InlineData(1091, 1091, 1091, 0)]
    [InlineData(2011, 2011, 2011, 0)]
    [InlineData(2122, 2120, 2120, 4)]
    [InlineData(2141, 2140, 2141, 3)]
    [InlineData(2162, 2162, 2162, 4)]
    [InlineData(3001, 3001, 3001, 0)]
    public void ClassFamilies(int classId, int baseClass, int template, int mark)
    {
        Assert.Equal(baseClass, ClassChangeMasterData.Instance.GetLowClassId(classId));
        Assert.Equal(template, ClassChangeMasterData.Instance.GetClassPrefab(classId));
        Assert.Equal(mark, ClassMasterData.getHighClassIconValue(classId));
        // A class counts as high relative to its base and to itself; with the arguments swapped
        // the check holds only when both are the same class.
        Assert.True(ClassMasterData.checkHighClass(baseClass, classId));
        Assert.Equal(baseClass == classId, ClassMasterData.checkHighClass(classId, baseClass));
    }

    [Fact]
    public void SkillsAreLearnedByUnitClassAndLevel()
    {
        (int Skill, int Level)[] slots = [(101, 5), (102, 10), (0, 15), (103, 10), (0, 0)];
        var row =
            "_unit_id=3 _class_id=1010 "
            + string.Concat(
                slots.Select((slot, i) => $"_skill_id_{i + 1}={slot.Skill} _learning_level_{i + 1}={slot.Level} ")
            );
        var table = SkillLearningMasterData.Instance;
        Assert.True(table.Reload(row));

        // Skills 102 and 103 are both learned at level 10, and the earlier slot wins. Level 15
        // gives 0 because its slot holds skill 0, and class 1011 has no row.
        Assert.Equal(
            (102, 0, 0),
            (table.getSkillId(3, 1010, 10), table.getSkillId(3, 1010, 15), table.getSkillId(3, 1011, 10))
        );
        // The list skips the empty slot at level 15, and an unlisted skill has learning level -1.
        // Repeating the same unit and class makes Reload fail.
        Assert.Equal([101, 102, 103], table.getSkillList(3, 1010, 15));
        Assert.Equal((10, -1), (table.getLearningLevel(3, 1010, 103), table.getLearningLevel(3, 1010, 104)));
        Assert.False(table.Reload(row, row));
    }

    [Fact]
    public void SkillPlaceholderWithoutAParameterStays() =>
        Assert.Equal("１５と３０と１５と③", SkillMasterData.conbertSkillInfo("①と②と①と③", [15, 30]));

    [Fact]
    public void CharacterNameFindsTheLaterRecord()
    {
        CharaData.Get.Reload("id=1 _name=影 _sex=1", "id=2 _name=影");

        // Both records carry the same name and the lookup returns id 2. That row sets no `_sex`,
        // which reads as a man.
        Assert.Equal((2, DefineData.SEX_TYPE_MAN), (CharaData.Get.GetData("影")!.id, CharaData.Get.GetData(2).sex));
        Assert.Null(CharaData.Get.GetData("光"));
    }

    static string Each(string prefix, string names) => Sections.Zeros(prefix + names.Replace(" ", " " + prefix));
}
