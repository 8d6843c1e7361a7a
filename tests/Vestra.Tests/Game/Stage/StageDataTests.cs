/*
 * Checks how StageData reads binary stage files and their texts across format versions, and what
 * it derives from them for preloading and for drawing enemies. Most tests go through the private
 * Load, which writes a file into memory from a script, unit rows and treasure rows and hands the
 * bytes to StageData together with Names. Row builds unit rows for it by column number. The tests
 * of damaged data and of lookup by name take their files from a StageProject instead. The TestRun
 * field supplies the runtime and goes with the test.
 */
using CsCheck;
using static Vestra.Game.MapEventDefine;

namespace Vestra.Tests;

public sealed class StageDataTests : IDisposable
{
    const string Names = "map\n@\nchips";

    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TextsAreDividedAtLoneAtSigns()
    {
        var stage = new StageData();
        stage.LoadText("a\r@\r\n\nb\n\n@c\n@\n");
        Assert.Equal(["a", "b\n\n@c", ""], stage.strList);
    }

    /// <summary>
    /// Most cases come in pairs on either side of a version that lengthened a token:
    /// ADV_EVENT_PERSUASION takes 3 arguments in version 18 and 4 in version 19. The count leaves
    /// out the opcode itself.
    /// </summary>
    [Theory]
    [InlineData(17, TRIGGER_SET_MAP_OBJECT_SET, 6)]
    [InlineData(18, ADV_EVENT_PERSUASION, 3)]
    [InlineData(19, ADV_EVENT_PERSUASION, 4)]
    [InlineData(19, UNIT_SET_RANDOM, 7)]
    [InlineData(20, UNIT_MOVE, 5)]
    [InlineData(21, UNIT_MOVE, 6)]
    [InlineData(21, UNIT_SET_MASTER_DATA, 8)]
    [InlineData(22, UNIT_SET_MASTER_DATA, 9)]
    [InlineData(24, TRIGGER_SET_TETTAI_UNIT, 3)]
    [InlineData(25, TRIGGER_SET_TETTAI_UNIT, 4)]
    [InlineData(25, TIRGGER_SET_EVENT_PERSUASION, 6)]
    [InlineData(26, TIRGGER_SET_EVENT_PERSUASION, 7)]
    [InlineData(40, TETTAI_SET_ALL_ZIGUN, 0)]
    [InlineData(41, TETTAI_SET_ALL_ZIGUN, 1)]
    [InlineData(50, BATTLE_START, 6)]
    [InlineData(51, BATTLE_START, 7)]
    public void ATokenHasTheLengthOfItsVersion(int version, int opcode, int count)
    {
        // The closing token exposes a wrong length. Read too long, the first token swallows
        // SCRIPT_END; read too short, one of its zero arguments is taken for the next opcode.
        int[][] script =
        [
            [opcode, .. new int[count]],
            [SCRIPT_END],
        ];
        Assert.Equal(script, Load(version, script).mapEventData.Select(token => token.ToArray()));
    }

    /// <summary>
    /// Versions 11 and 15 end before some columns, so the link falls back to 0 and the unit id to
    /// -1. By version 25 two more columns stand ahead of the level, which moves it from 7 to 9, the
    /// link from 34 to 36 and the unit id from 35 to 37. Treasure rows grow from 5 to 6 values at
    /// version 38.
    /// </summary>
    [Theory]
    [InlineData(11, 34, 7, 0, -1, 5)]
    [InlineData(15, 35, 7, -34, -1, 5)]
    [InlineData(16, 36, 7, -34, -35, 5)]
    [InlineData(25, 38, 9, -36, -37, 5)]
    [InlineData(37, 38, 9, -36, -37, 5)]
    [InlineData(38, 38, 9, -36, -37, 6)]
    [InlineData(40, 38, 9, -36, -37, 6)]
    public void RowsHaveTheColumnsOfTheirVersion(
        int version,
        int width,
        int levelColumn,
        int link,
        int unitId,
        int treasureWidth
    )
    {
        // Unit cells hold their own column number negated, so a value read back tells where it
        // came from: a level of -9 was read from column 9.
        int[] treasure = [.. Enumerable.Range(1, treasureWidth)];
        var stage = Load(
            version,
            units:
            [
                [.. Enumerable.Range(0, width).Select(column => -column)],
            ],
            treasures: [treasure]
        );

        var row = stage.UnitRow(0);
        Assert.Equal((-levelColumn, link, unitId), (row.Level, row.AiLinkId, row.UnitId));
        Assert.Equal(treasure, Assert.Single(stage.treasureListData));
        Assert.Equal(version >= 40, stage.worldMapEventDataAfter != null);
        // This comes from the fifth word of the header that Load writes.
        Assert.Equal(-1, stage.stageAdvBefor);
    }

    [Theory]
    [InlineData(21, 0, 0)]
    [InlineData(25, 1, 0)]
    [InlineData(26, 1, 5)]
    public void OlderVersionsActOnFewerTokens(int version, int continues, int sortie)
    {
        // Two tokens set the sortie number, and the expected 5 is that of the second. Version 25
        // still ignores them, though it already raises the continue flag.
        var stage = Load(
            version,
            [
                [PHASE_UNIT_SELECT_START, 3],
                [PHASE_UNIT_SELECT_START, 5],
                [NEXT_STAGE_ID, 0],
            ]
        );
        Assert.Equal((continues, sortie), (stage.continueStageFlag, stage.sortieNumber));
    }

    [Fact]
    public void ThePreloadListsFollowTheScriptTheRowsAndThePlayerSOwnUnits()
    {
        UserVestraData
            .Get()
            .unitList.Add(
                new()
                {
                    unitId = 5,
                    charaId = 9,
                    classId = 1031,
                    equipItem = [new() { type = 8, id = 4 }],
                }
            );
        // With -1 in column 37 the row describes its unit itself: character 14 in column 3 and
        // class 1020 in column 4. The second row below names unit 5 there, so its character and
        // class come from the player's unit above.
        var bandit = Row(
            (0, 1),
            (3, 14),
            (4, 1020),
            (22, 1),
            (23, 7),
            (24, 2),
            (25, 3),
            (26, 3),
            (27, 50),
            (35, 4),
            (37, -1)
        );

        var stage = Load(
            StageData.LatestDataVersion,
            [
                [SOUND_SET, 8],
                [SOUND_SET, 8],
                [UNIT_SET_MASTER_DATA, 0, 0, 5, 0, 0, 2, 0, 0, 0],
            ],
            [bandit, Row((35, 4), (37, 5))]
        );

        // The order is script first, then rows: unit 5 from UNIT_SET_MASTER_DATA, the bandit, then
        // unit 5 again from the second row. Characters and classes keep such repeats.
        Assert.Equal([9, 14, 9], stage.useCharaIdList);
        Assert.Equal([1031, 1020, 1031], stage.useClassIdList);
        Assert.Equal([2, 4, 0], stage.useAttributeList);
        // Weapon 7 and item 3 come from the bandit's row, material 4 from what the player's unit 5
        // carries. It is listed once although both the script and a row name that unit.
        Assert.Equal(
            [
                [7],
                [3],
                [4],
            ],
            new[] { stage.weaponIdList, stage.itemIdList, stage.materialIdList }
        );
        // The repeated SOUND_SET adds one entry, while the 4 in column 35 is added for both rows.
        Assert.Equal([8, 4, 4], stage.useSoundBgmList);
        Assert.Equal(4 * 3, stage.getAdvBgIdCount());
    }

    [Fact]
    public void AUnitThatThePlayerLacksIsPreloadedFromTheTablesWithWhatItsSkillsFind()
    {
        ShippedTables.Load();
        var master = UnitMasterData.Get(5);
        var skills = ShippedTables.Section("mst_skill");
        // The unit's first skill is turned into one that finds an item of type 8, the type under
        // which the player's item counted as a material above. The changed section takes effect
        // only once it has been loaded again.
        var skill = skills
            .Values.Cast<Dictionary<string, object?>>()
            .Single(row => Equals(row["id"], $"{master.skillId_1}"));
        (skill["_skillType"], skill["_arg_1"], skill["_arg_2"]) = (
            $"{SkillTypeDefine.SKILL_TYPE_ATTACK_GET_ITME}",
            "8",
            "77"
        );
        SkillMasterData.Instance.LoadServerData(skills);
        Assert.True(SkillMasterData.Instance.LoadStorageData());

        var stage = Load(25, units: [Row((37, 5))]);

        Assert.Equal((master.charaId, master.classId), (stage.getUnitCharaId(0), stage.getUnitClassId(0)));
        Assert.Equal((master.equipItemId[0], 77), (stage.getWeaponId(0), stage.getMaterialId(0)));
    }

    [Fact]
    public void AGroupIsDrawnByWeight()
    {
        // Column 20 holds the group and column 21 the weight within it.
        int[] Member(int group, int weight) => Row((20, group), (21, weight), (37, -1));
        var stage = Load(StageData.LatestDataVersion, units: [Member(1, 1), Member(2, 0), Member(1, 0), Member(1, 3)]);

        var draws = Enumerable.Range(0, 1000).CountBy(_ => stage.getGroupEnemy(1)).ToDictionary();

        // Draws return row indexes. Group 1 has weights 1, 0 and 3 in rows 0, 2 and 3, so row 3 is
        // due 3/4 of 1000 draws, about 750, and row 2 none. Group 2 has no weight at all and
        // yields -1.
        Assert.Equal([0, 3], draws.Keys.Order());
        Assert.InRange(draws[3], 700, 800);
        Assert.Equal(-1, stage.getGroupEnemy(2));
    }

    [Fact]
    public void DamagedDataLoadsOrIsRefusedCleanly()
    {
        using var project = new StageProject();
        project.Compile("stages/a.stage", StageProject.Example);
        var (text, bytes) = (project.Text("stageDataText_a"), project.Bytes("stageData_a"));

        Assert.Throws<InvalidDataException>(() =>
            Load(
                18,
                [
                    [130, 0, 0, 0],
                ]
            )
        );
        // Each proper prefix of a valid file has to be refused, down to the empty one.
        for (var length = 0; length < bytes.Length; length++)
            Assert.Throws<InvalidDataException>(() => new StageData().Load(text, bytes[..length]));

        // The new byte may equal the old one or do no harm where it lands, so the samples below
        // may load as well as fail. What they may not do is fail with another exception.
        var scratched = Gen.Select(
            Gen.Int[0, bytes.Length - 1],
            Gen.Byte,
            (at, value) => (byte[])[.. bytes[..at], value, .. bytes[(at + 1)..]]
        );
        // CsCheck would otherwise spread the samples over several threads.
        Gen.OneOf(scratched, Gen.Byte.Array[0, 200])
            .Sample(
                data =>
                {
                    Assert.True(
                        Record.Exception(() => new StageData().Load(text, data)) is null or InvalidDataException
                    );
                    Assert.True(
                        Record.Exception(() => new StageData().loadAdvData(text, data)) is null or InvalidDataException
                    );
                },
                iter: 2000,
                threads: 1
            );
    }

    [Fact]
    public void FilesAreFoundByName()
    {
        using var project = new StageProject();
        project.Write("stages/version.txt", "7\n");
        project.Write("stories/b.story", "story a\n  : text");
        project.Compile("stages/a.stage", StageProject.Example);
        // The first runtime ends before the second starts on the project's resources. Dispose
        // still runs on the first TestRun afterwards, so it has to bear a runtime that is already
        // gone.
        run.Runtime.Dispose();
        using var installed = new TestRun(options => options with { ResourceFolder = project.ResourceFolder });
        var (stage, story) = (new StageData(), new StageData());

        stage.Load("a");
        story.loadAdvData("b");

        Assert.Equal(("map_1", "text", 7), (stage.mapChipImageId, story.strList[0], StageData.getStageDataVersion()));
        // "b" exists as a story but not as a stage, and the two are looked up separately.
        Assert.Throws<FileNotFoundException>(() => new StageData().Load("b"));
    }

    /// <summary>
    /// Columns not named stay 0. The width of 38 fits the versions from 25 on that the tests use;
    /// an older version would read the row out of step.
    /// </summary>
    static int[] Row(params (int Column, int Value)[] values)
    {
        var row = new int[38];
        foreach (var (column, value) in values)
            row[column] = value;
        return row;
    }

    /// <summary>A file with every block, the world-map ones even where the version has none.</summary>
    static StageData Load(int version, int[][]? script = null, int[][]? units = null, int[][]? treasures = null)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        // The header is seven 16-bit words, the version first.
        foreach (var word in new[] { version, 1, 0, 1, -1, 0, 0 })
            writer.Write((short)word);
        // The reader relies on this order: script, units, two blocks left empty, treasures,
        // another empty one and the world-map script, which needs its own end token.
        int[][][] blocks =
        [
            script ?? [],
            units ?? [],
            [],
            [],
            treasures ?? [],
            [],
            [
                [WorldMapEventDefine.SCRIPT_END],
            ],
        ];
        foreach (var block in blocks)
        {
            // A block states how many rows it has but not how wide they are. The reader must know
            // the widths from the version and, in scripts, from the opcode.
            writer.Write((short)0);
            writer.Write((short)block.Length);
            foreach (var value in block.SelectMany(row => row))
                writer.Write(value);
        }
        var stage = new StageData();
        stage.Load(Names, stream.ToArray());
        return stage;
    }
}
