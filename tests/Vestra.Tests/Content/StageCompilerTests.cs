/*
 * Compiles stage and story sources in a StageProject and reads the result back through the game's
 * StageData, so that writer and reader are held against each other. Some tests check the compiled
 * tokens and the bounds written for the server, others feed in a flawed source and check the file,
 * line and wording of the problem. The last group uses reflection to compare the compiler's
 * vocabulary with the game's constants, and gets at that vocabulary through a Probe that runs as a
 * compiler. xUnit makes a new instance for each test, so projects and runs are not shared between
 * tests.
 */
using System.Reflection;
using System.Text.Json;
using Vestra.Content;
using static Vestra.Game.MapEventDefine;

namespace Vestra.Tests;

public sealed class StageCompilerTests : IDisposable
{
    const string Opening = "stage map=m chips=c\nscript\n  phase_unit_select_start 1\n";

    readonly TestRun run = new();
    readonly StageProject project = new();

    public void Dispose()
    {
        // Disposes in the reverse of the order in which the fields are created.
        project.Dispose();
        run.Dispose();
    }

    [Fact]
    public void TheDocumentedStageReadsBackAsItWasWritten()
    {
        var stage = CompileExample();

        Assert.Equal(
            (51, 101, "map_001-1", "map_1"),
            (stage.dataVersion, stage.stageId, stage.mapDataId, stage.mapChipImageId)
        );
        Assert.Equal((0, 2, 4), (stage.stageAdvBefor, stage.stageAdvAfter, stage.sortieNumber));
        // The reader must end exactly at the end of the data; any other position means that the
        // two sides disagree about the layout.
        Assert.Equal(stage.b_data.Length, stage.index);

        // Declared units are numbered from 1. Row 0 reads back with zeros, as the next assertion
        // checks.
        var (poacher, chief) = (stage.UnitRow(1), stage.UnitRow(2));
        Assert.Equal((0, 0), (stage.UnitRow(0).Side, stage.UnitRow(0).UnitId));
        Assert.Equal(("親分", "親分"), (stage.strList[chief.NameIndex], stage.strList[chief.ShortNameIndex]));
        Assert.Equal(
            (1, 1020, 1020, 2, 48, 9, 12, -1),
            (
                chief.Side,
                chief.CharaId,
                chief.ClassId,
                chief.Level,
                chief.HpMax,
                chief.Power,
                chief.PayExp,
                chief.UnitId
            )
        );
        // There are five slots whatever the unit carries, and the unused ones are filled with (0,
        // 0).
        Assert.Equal([(1, 1), (0, 0), (0, 0), (0, 0), (0, 0)], chief.Equipment);
        // A treasure with two possible items becomes two rows, tied together by the same section
        // number at the front; their chances, 70 and 30, add up to 100.
        Assert.Equal(
            [
                [chief.DropTreasureId, 2, 1, 70, 0, 1],
                [chief.DropTreasureId, 3, 1, 30, 0, 500],
            ],
            stage.treasureListData
        );
        Assert.Equal(1, stage.getGroupEnemy(Only(stage, UNIT_SET_RANDOM)[6]));

        // The second element of an AI row is the number of the row that follows it. Here the
        // chief's first row leads to AiRow + 1, and the one at AiRow + 2 closes the list with
        // AI_END.
        Assert.Equal(
            [UnitAiDefine.SEARCH_AREA_SET, chief.AiRow + 1, Only(stage, ENEMY_AI_SEARCH_AREA_SET)[5]],
            stage.unitAiData[chief.AiRow]
        );
        Assert.Equal([UnitAiDefine.AI_END], stage.unitAiData[chief.AiRow + 2]);
        Assert.Equal(UnitAiDefine.MOVE_SET_AUTO, stage.unitAiData[poacher.AiRow][0]);

        // A stage without a world scene before the battle reads back as null, not as an empty
        // array.
        Assert.Null(stage.worldMapEventDataBefor);
        Assert.Equal(
            [
                [WorldMapEventDefine.UNIT_MOVE, 720, 2300, 100, 0, 0],
                [WorldMapEventDefine.SCRIPT_END],
            ],
            stage.worldMapEventDataAfter
        );
        // The token's 1 and 101 reappear in the name of the text asset below, TutorialText_101-1.
        Assert.Equal([ASSIST_MES_SET, 1, 101], Only(stage, ASSIST_MES_SET));
        Assert.Equal(
            "@OPEN\n200\n@MES\nユニットをタップすると\n移動できる範囲が光ります。\n@PLAY_SE\n0\n@WAIT_TIME\n0.5\n@CLOSE\n",
            project.Text("TutorialText_101-1")
        );
    }

    [Fact]
    public void AChainLinksItsStepsAndItsRoutineStandsBehindTheEnd()
    {
        var stage = CompileExample();
        var (watch, camera, jump) = (
            Only(stage, TRIGGER_CALL_HP_NPC),
            Only(stage, TRIGGER_SET_CAMERA_MOVE_NPC),
            Only(stage, TRIGGER_SET_JUMP)
        );
        var (call, message) = (Only(stage, TRIGGER_SET_CALL_SUB_ROUTINE), Only(stage, TRIGGER_SET_MESSAGE_SET));

        // Steps find each other by number. The watch calls watch[3], which the camera step carries
        // as its own number; the camera's last element is the jump's number, jump[3] the call's
        // and call[3] the message's. A -1 names no further step. The positions shift because
        // commands have different operands in front of these numbers.
        Assert.Equal([TRIGGER_SET_CAMERA_MOVE_NPC, watch[1], 5, watch[3], jump[2]], camera);
        Assert.Equal((call[2], -1), (jump[3], jump[4]));
        Assert.Equal((message[2], -1), (call[3], message[3]));
        // The slice starts one token before the routine and includes its last one: a start of 10
        // and an end of 12 would give tokens 9 to 12. SCRIPT_END must come directly before the
        // routine, so that the script cannot run on into it.
        var routine = stage.subRoutineDataList[call[1]];
        Assert.Equal(
            [SCRIPT_END, SUB_ROUTINE_START, UNIT_SET_RANDOM, SUB_ROUTINE_END],
            stage.mapEventData[(routine.startIndex - 1)..(routine.endIndex + 1)].Select(token => token[0])
        );
    }

    /// <summary>
    /// Points are the most a stage can give, with -1 for no limit, as when enemies keep spawning;
    /// turns are the fewest it can take. In "reached" the goal is 29 cells away, and four turns of
    /// 7 cover only 28, so it takes 5. In "warped" the gate is one cell off and lets out one cell
    /// from the goal, so 1 is enough. In "felled" the gap is 39 cells, which three turns of 7 and 4
    /// cells plus the reach of 6 just close.
    /// </summary>
    [Fact]
    public void TheServerLearnsWhatEachStageCanGiveAndHowSoonItCanBeWon()
    {
        // Tea gives 5 action points, a tonic none.
        const string Fight = "  stage_start\n  wait_win_condtion_end";
        // Brings Anne in beside the guard on turn 1, so "joined" needs one turn where the
        // otherwise equal "felled" needs three.
        const string Joining = "  chain help\n    unit_set_stage_data 1 2 anne\n  trigger_call_wait_turn 1 help\n";
        // A treasure yields one of its items, so its best one counts: the tea treasure is worth 5
        // although it also lists a tonic. Two chests or two porters therefore make 10, and three
        // porters drawn for a strip three cells wide make 15.
        const string Units = """
            unit porter name=荷運び class=warrior hp=30 drop=tea drop_chance=100 group=porters
            unit guard name=番兵 class=warrior hp=30 drop=tonic drop_chance=100 group=guards
            treasure tea
              item 6
              item 1
            treasure tonic
              item 1

            """;
        (string Name, string Script, int Points, int Turns)[] stages =
        [
            ("chests", "  map_chest_set 1 1 w=2 h=1 treasure=tea\n  map_chest_set 3 3 treasure=tonic", 10, 1),
            ("placed", "  unit_set_stage_data 1 1 porter\n  unit_set_stage_data 2 1 porter", 10, 1),
            ("drawn", "  unit_set_random 1 1 w=3 group=porters\n  unit_set_random 1 1 group=guards", 15, 1),
            ("spawned", "  enemy_spawn_set 1 1 group=porters every=0", -1, 1),
            ("held", "  end_con_win_turn 4\n  unit_set_stage_data 1 1 guard", 0, 4),
            ("either", "  end_con_win_turn 4\n  end_con_win_enemy_all_dead", 0, 1),
            ("leading", "  map_chest_set 1 1 treasure=tonic\n  next_stage_id chests", 10, 1),
            // The fastest class goes 7 cells a turn and the longest weapon strikes 6 away; a warrior comes 4 to meet it.
            ("reached", $"  unit_init_set 1 30\n  end_con_win_arrive_set 1 1\n{Fight}", 0, 5),
            (
                "warped",
                $"  unit_init_set 1 30\n  map_warp_set gate 1 29 1 2\n  end_con_win_arrive_set 1 1\n{Fight}",
                0,
                1
            ),
            ("felled", $"  unit_set_stage_data 1 1 guard\n  unit_init_set 1 40\n{Fight}", 0, 3),
            ("joined", $"  unit_set_stage_data 1 1 guard\n  unit_init_set 1 40\n{Joining}{Fight}", 0, 1),
        ];
        // All the stages are written before the one build, because "leading" goes on to "chests"
        // and takes over that stage's 10 points.
        foreach (var (name, script, _, _) in stages)
            project.Write($"stages/{name}.stage", Units + Opening + script + "\n  result_start\n");
        // Only errors fail the test here; these bare stages may draw warnings.
        Assert.DoesNotContain(project.Build(), problem => !problem.IsWarning);

        var bounds = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(
            File.ReadAllText(Path.Combine(project.ResourceFolder, "..", "tables", "stage_bounds.json"))
        )!;
        // Both sides carry the stage's name so that a mismatch shows which stage is wrong. The
        // bounds are stored as strings, hence the interpolated numbers.
        Assert.Equal(
            stages.Select(stage => (stage.Name, $"{stage.Points}", $"{stage.Turns}")),
            stages.Select(stage =>
                (stage.Name, bounds[stage.Name]["action_points"], bounds[stage.Name]["fewest_turns"])
            )
        );
    }

    /// <summary>
    /// The source only sets a scene, brings Edward in and lets him and a narrator speak. The
    /// compiler has to add the start, the highlighting, the message window and the end. In the
    /// text, a # is kept as written and a deeper-indented line carries on the speech after a line
    /// break. A line with no speaker hides the figures and clears the name.
    /// </summary>
    [Fact]
    public void AStoryGetsTheStagingForItsSpokenLines()
    {
        project.Compile(
            "stories/news.story",
            "story a\n  bg_set tavern\n  enter edward left\n  edward: 一 # 二\n    三\n  : 四"
        );
        var story = new StageData();
        story.loadAdvData(project.Text("advDataText_news"), project.Bytes("advData_news"));

        // Takes the portrait's number from the output, so the test does not depend on its value,
        // only on CHARA_SET and CHARA_ACTIVE using the same one.
        var portrait = story.advData[0][2][1];
        Assert.Equal(
            [
                [AdvDefine.BG_SET, 10004],
                [AdvDefine.START],
                [AdvDefine.CHARA_SET, portrait, 2, -180, 1, 3],
                [AdvDefine.CHARA_ACTIVE, portrait],
                [AdvDefine.MESSAGE_WINDOW_OPEN],
                [AdvDefine.TALK_SET_POS_NAME, 0, 0],
                [AdvDefine.TALK_SET_LETTER, 1],
                [AdvDefine.CHARA_HIDE_ALL],
                [AdvDefine.TALK_CLEAR_NAME],
                [AdvDefine.TALK_SET_LETTER, 2],
                [AdvDefine.MESSAGE_WINDOW_CLOSE],
                [AdvDefine.END],
            ],
            Assert.Single(story.advData)
        );
        // The tokens above point into this list by position: the name plate to 0 and the two
        // letters to 1 and 2.
        Assert.Equal(["エドワード", "一 # 二\n三", "四"], story.strList);
        Assert.Equal(("bar_back", 1, 2), (story.getAdvBgId(0), story.getAdvBgLoadUrl(0), story.getAdvCharaId(0)));
    }

    // An unseen voice's name plate stands under nobody, so that no one on stage seems to say its line: the centre,
    // a side when someone stands in the centre, and the left of an empty stage.
    [Theory]
    [InlineData("  enter anne left\n  enter rusty right\n", 2)]
    [InlineData("  enter lise centre\n  enter anne left\n", 1)]
    [InlineData("  enter lise near_left\n  enter anne right\n", 0)]
    [InlineData("", 0)]
    [InlineData("  enter anne left\n  enter lise centre\n  enter rusty right\n", 2)]
    public void AnUnseenVoiceSNamePlatePointsAtNobodyOnStage(string staging, int slot)
    {
        project.Compile("stories/news.story", $"story a\n  bg_set tavern\n{staging}  voice: あっはっは！");
        var story = new StageData();
        story.loadAdvData(project.Text("advDataText_news"), project.Bytes("advData_news"));

        // The inner Single demands exactly one story and the outer one exactly one name plate in
        // it.
        var plate = Assert.Single(Assert.Single(story.advData), command => command[0] == AdvDefine.TALK_SET_POS_NAME);
        // Slot 0 is the left, 1 the right and 2 the centre. With Lise in the centre and Anne on
        // the left, the plate goes to 1; with all three places taken it goes to 2.
        Assert.Equal(slot, plate[1]);
    }

    // A portrait brought in where another still stands is drawn over it: the story after the vault once had
    // Edward step onto Anne's side while she was there. One brought in again while it stands is drawn twice, and its
    // exit takes away only one of the two.
    [Theory]
    [InlineData("  enter anne right\n  enter edward right\n", true)]
    [InlineData("  enter anne right\n  exit anne\n  enter edward right\n", false)]
    [InlineData("  enter anne right\n  enter edward left\n", false)]
    [InlineData("  enter anne right\n  enter anne right\n", true)]
    [InlineData("  enter anne right\n  enter anne left\n", true)]
    [InlineData("  enter anne right\n  exit anne\n  enter anne left\n", false)]
    public void APortraitThatEntersWhereAnotherStandsIsWarnedOf(string staging, bool warned)
    {
        project.Write("stories/news.story", $"story a\n  bg_set tavern\n{staging}  anne: 行こう。");

        // Picks the warning out by its wording, so other problems in these tiny stories do not
        // disturb the count.
        var problems = project.Build().Where(problem => problem.Message.Contains("already stand")).ToList();

        if (!warned)
            Assert.Empty(problems);
        else
            Assert.Equal(
                ("content/stories/news.story", 4, true),
                Assert.Single(problems) is var problem ? (problem.File, problem.Line, problem.IsWarning) : default
            );
    }

    [Theory]
    [InlineData(
        "stage map=m chips=c\nscript\n  stage_start\n  phase_unit_select_start 1\n  result_start",
        3,
        "before the sortie"
    )]
    [InlineData("stage map=m chips=c\nscript\n  wait_win_condtion_end\n  result_start", 3, "before the sortie")]
    [InlineData("stage\nscript\n  result_start", 1, "needs a field")]
    [InlineData(Opening + "  script_end\n  result_start", 4, "without an outcome")]
    [InlineData(Opening + "  chain a\n    win\n  trigger_set_lose a\n  result_start", 6, "already used on line 5")]
    [InlineData(Opening + "  trigger_call a\n  chain a\n    win\n  result_start", 4, "before the script has reached")]
    [InlineData(Opening + "  adv_event_persuasion_3_vol2\n  result_start", 4, "other half")]
    [InlineData(Opening + "  sub_routine_start a\n  sub_routine_end a\n  result_start", 4, "in the script's way")]
    [InlineData(Opening + "  unit_dead ghost", 4, "Nothing declares the actor")]
    [InlineData(Opening + "  adv_event_start lost", 4, "no story \"lost\"")]
    [InlineData(
        "stage map=m chips=c\nscript\n  adv_event_start a\n  phase_unit_select_start 1\n  result_start\n"
            + "world_before\n  adv_event_start a\nstory a\n  : x",
        3,
        "told again as the battle opens"
    )]
    [InlineData(Opening + "  dance", 4, "no command")]
    [InlineData(Opening + "  camera_pos_set 1", 4, "needs \"y\"")]
    [InlineData(Opening + "  camera_pos_set 1 2 3", 4, "no place for")]
    [InlineData(Opening + "  wait_time 0.25", 4, "not a time")]
    [InlineData(Opening + "  message_set \"open", 4, "Cannot read")]
    [InlineData(Opening + "  unit_sortie_ban 98765\n  result_start", 4, "no unit 98765")]
    [InlineData(Opening + "  sound_set 99\n  result_start", 4, "no bgm 99")]
    [InlineData("stage\nunit a like=a", 2, "like itself")]
    [InlineData("stage\nstory a\n  enter anne 40000", 3, "too large")]
    [InlineData("stage\nstory a\n  sound_start_se kind=0 decision", 3, "no parameter \"kind\"")]
    public void AFaultIsReportedOnItsLine(string source, int line, string message)
    {
        project.Write("stages/bad.stage", source);

        // Exactly one error may come out, so a fault must not set off further errors; warnings are
        // ignored.
        var problem = Assert.Single(project.Build(), problem => !problem.IsWarning);
        Assert.Equal(("content/stages/bad.stage", line), (problem.File, problem.Line));
        Assert.Contains(message, problem.Message);
    }

    /// <summary>
    /// What the cast below needs: a fighter, a map figure and a portrait for the guard, the same
    /// three for the boss, and Anne's portrait. File names pad the character's number to four
    /// digits, while the messages do not, so 0040 is "character 40".
    /// </summary>
    static readonly string[] Figures =
    [
        "BattleUnit/battleUnitSprite_1020_1020_r",
        "MapUnit/mapUnitSprite_1020_1020_r",
        "advChara/advChara_1020",
        "BattleUnit/battleUnitSprite_1120_0040_r",
        "MapUnit/mapUnitSprite_1120_0040_r",
        "advChara/advChara_0040",
        "advChara/advChara_0000",
    ];

    // The ally and the unseen voice need nothing; the boss is drawn as its roster unit is.
    [Theory]
    [InlineData("", 0, null)]
    [InlineData("BattleUnit/battleUnitSprite_1020_1020_r", 2, "class 1020 as character 1020 has no fighter")]
    [InlineData("MapUnit/mapUnitSprite_1120_0040_r", 4, "class 1120 as character 40 has no map figure")]
    [InlineData("advChara/advChara_1020", 2, "class 1020 as character 1020 has no portrait")]
    [InlineData("advChara/advChara_0000", 8, "character 0, who has no portrait")]
    public void EveryEnemyKindAndSpeakerOfAStageCanBeDrawn(string undrawn, int line, string? fault)
    {
        project.Write(
            "stages/cast.stage",
            """
            stage map=m chips=c
            unit guard class=warrior hp=9
            unit guard_2 like=guard
            unit boss side=enemy roster=207
            unit friend side=ally class=harpy hp=9
            story talk
              voice: だれだ？
              anne: わたしよ。
              anne: アンよ。
            """
        );
        // Plays the part of whatever draws the sprites, leaving out the one under test. One byte
        // per file is enough, since only the file's presence matters to the check.
        var painter = new Probe(build =>
        {
            foreach (var figure in Figures.Where(figure => figure != undrawn))
                build.Emit($"resources/Sprites/{figure}.png", [1]);
        });

        var problems = project
            .Build(new StageCompiler(), painter)
            .Where(problem => problem.Message.Contains(" has no "))
            .ToList();

        if (fault == null)
            Assert.Empty(problems);
        else
        {
            var problem = Assert.Single(problems);
            Assert.Equal(("content/stages/cast.stage", line, true), (problem.File, problem.Line, problem.IsWarning));
            Assert.Contains(fault, problem.Message);
        }
    }

    // The unit table has Petra join in chapter 6. A stage's file is its chapter's, as the quest tables say; the
    // other stage of the two only meets her.
    [Theory]
    [InlineData("006-2", "reward_npc apprentice", null)]
    [InlineData("006-2", "event_persuasion apprentice 100", null)]
    [InlineData("007-1", "reward_npc apprentice", "; chapter 7 does")]
    [InlineData("006-2", "camera_move_npc apprentice", "")]
    public void AUnitJoinsInTheChapterThatTheUnitTableNames(string file, string step, string? fault)
    {
        // Both stages are written each time, but only the one named by the case gets the step
        // under test; the other just moves the camera to Petra, which must not count as joining.
        foreach (var stage in new[] { "006-2", "007-1" })
            project.Write(
                $"stages/{stage}.stage",
                $"""
                stage map=m chips=c
                unit petra_at_door side=friend roster=petra
                script
                  unit_set_stage_data 6 3 petra_at_door as=apprentice
                  phase_unit_select_start 1
                  chain welcome
                    {(stage == file ? step : "camera_move_npc apprentice")}
                  trigger_call welcome
                  result_start
                """
            );

        var problems = project.Build().Where(problem => problem.Message.Contains("adds unit 17 ")).ToList();

        // A null fault means that no warning may appear. An empty one expects a warning that stops
        // after "to the company", because no other chapter adds her either; otherwise the ending
        // names the chapter that does.
        if (fault == null)
            Assert.Empty(problems);
        else
        {
            var problem = Assert.Single(problems);
            // Looks the row up by its id, so the test still holds when rows are moved. The comma
            // keeps 170 from matching, and the index counts from 0, hence the + 1 for the line.
            var row = File.ReadAllLines(Path.Combine(StageProject.Repository, "content/tables/units.csv"))
                .Index()
                .First(line => line.Item.StartsWith("17,"));
            Assert.Equal(
                ("content/tables/units.csv", row.Index + 1, true),
                (problem.File, problem.Line, problem.IsWarning)
            );
            Assert.EndsWith("to the company" + fault, problem.Message);
        }
    }

    [Theory]
    [InlineData("map", typeof(MapEventDefine))]
    [InlineData("world", typeof(WorldMapEventDefine))]
    [InlineData("ai", typeof(UnitAiDefine))]
    [InlineData("story", typeof(AdvDefine))]
    public void TheCommandTablesAgreeWithTheReader(string table, Type define)
    {
        var commands = ReadVocabulary().Table(table);
        // The game's paramNumber is indexed by command code and tells how many numbers follow the
        // code.
        var counts = (int[])define.GetField("paramNumber")!.GetValue(null)!;

        // Each constant of the game must have a command with its name and code; the loop below
        // then goes the other way and checks each command's operand count.
        Assert.All(Constants(define), constant => Assert.Equal(constant.Value, commands[constant.Key].Code));
        foreach (var command in commands.Values)
        {
            // An AI row also stores the number of the next row, which the game counts but the
            // vocabulary does not list as a parameter. An AI command with two parameters thus has
            // a count of 3, while AI_END has no next row and gets nothing added.
            var nextRow = table == "ai" && command.Code != UnitAiDefine.AI_END ? 1 : 0;
            Assert.Equal((command.Name, counts[command.Code]), (command.Name, command.Parameters.Count + nextRow));
        }
    }

    [Fact]
    public void TheOperandNamesAgreeWithTheCommandTables()
    {
        var vocabulary = ReadVocabulary();
        // What each kind of token holds before its operands: its code, and in an AI row the next row's number; a
        // treasure row starts with the number of its section, and its code is the item type.
        var tables = new Dictionary<Type, (string Name, string[] Before)>
        {
            [typeof(MapEventDefine)] = ("map", ["Code"]),
            [typeof(WorldMapEventDefine)] = ("world", ["Code"]),
            [typeof(AdvDefine)] = ("story", ["Code"]),
            [typeof(UnitAiDefine)] = ("ai", ["Code", "Next"]),
            [typeof(DefineData)] = ("treasure", ["Section", "ItemType"]),
        };
        // Views are found by their attribute, so a new one in the game's assembly is checked
        // without being listed here.
        var views = typeof(MapEventDefine)
            .Assembly.GetTypes()
            .Select(type => (Type: type, Of: type.GetCustomAttribute<OperandsAttribute>()))
            .Where(view => view.Of != null)
            .ToList();
        // With no views found, the loops below would pass without checking anything.
        Assert.NotEmpty(views);

        foreach (var (view, of) in views)
        foreach (var opcode in of!.Opcodes)
        {
            // A view whose Define is not among the tables above fails here with a missing key, so
            // a new kind of token needs an entry there.
            var (table, before) = tables[of.Define];
            // Commands that share a code name their operands alike.
            var commands = vocabulary.Table(table).Values.Where(command => command.Code == opcode).ToList();
            Assert.True(commands.Count > 0, $"{view.Name}: the {table} table has no command {opcode}");
            foreach (var command in commands)
                AssertNamesOperands(view, command, before);
        }
    }

    static void AssertNamesOperands(Type view, ScriptCommand command, string[] before)
    {
        // Each operand holds its own position, and what comes before them the negative of theirs, so that every
        // property tells which one it reads.
        List<int> token =
        [
            .. Enumerable.Range(1, before.Length).Select(at => -at),
            .. Enumerable.Range(1, command.Parameters.Count),
        ];
        // For an AI command with two parameters the token is [-1, -2, 1, 2]: a property that
        // returns -2 must be called Next, and one that returns 2 must bear the second parameter's
        // name. The view needs a constructor that accepts this list.
        var operands = Activator.CreateInstance(view, token)!;
        foreach (var property in view.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            // A property that is not an int reads as null and ends up as "no operand", so a view's
            // public instance properties have to hand out plain operands, not values computed from
            // them.
            var read = property.GetValue(operands) as int?;
            var name = read switch
            {
                >= 1 and var at when at <= command.Parameters.Count => Pascal(command.Parameters[at - 1].Name),
                <= -1 and var at when -at <= before.Length => before[-at - 1],
                _ => $"no operand ({read})",
            };
            Assert.Equal($"{command.Name} {view.Name}.{property.Name}", $"{command.Name} {view.Name}.{name}");
        }
    }

    /// <summary>
    /// Turns drop_chance into DropChance. An empty piece, as left by a leading or doubled
    /// underscore, becomes an underscore, so a__b gives A_B.
    /// </summary>
    static string Pascal(string name) =>
        string.Concat(
            name.Split('_').Select(word => word.Length == 0 ? "_" : char.ToUpperInvariant(word[0]) + word[1..])
        );

    [Fact]
    public void TheValueNamesAgreeWithTheGame()
    {
        var (vocabulary, sounds) = (ReadVocabulary(), Constants(typeof(SoundManager)));
        // A name x of kind se is looked up as se_x, which finds the constant in upper case too
        // because the dictionary ignores case. A name without a constant throws and so fails the
        // test.
        foreach (var kind in new[] { "bgm", "jingle", "se" })
            Assert.All(vocabulary.NamesOf(kind), name => Assert.Equal(sounds[$"{kind}_{name.Key}"], name.Value));
        Assert.All(
            vocabulary.NamesOf("background"),
            name => Assert.True(BattleBackGroundData.getData(name.Value).isCheck)
        );
    }

    /// <summary>
    /// Collects only const int fields; static readonly values and arrays such as paramNumber are
    /// left out. Two constants that differ only in case would make ToDictionary throw.
    /// </summary>
    static Dictionary<string, int> Constants(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(int))
            .ToDictionary(field => field.Name, field => (int)field.GetValue(null)!, StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Fails when the opcode is missing or occurs twice, so a stage read through this may hold each
    /// opcode asked for only once.
    /// </summary>
    static List<int> Only(StageData stage, int opcode) =>
        Assert.Single(stage.mapEventData, token => token[0] == opcode);

    /// <summary>
    /// The source's file name, 101, is also the ending of both compiled assets, and Load needs the
    /// text and the bytes together.
    /// </summary>
    StageData CompileExample()
    {
        project.Compile("stages/101.stage", StageProject.Example);
        var stage = new StageData();
        stage.Load(project.Text("stageDataText_101"), project.Bytes("stageData_101"));
        return stage;
    }

    Vocabulary ReadVocabulary()
    {
        Vocabulary? vocabulary = null;
        // Build runs the probe, and only that fills the variable, so the vocabulary can be
        // returned only after this line. Even a warning fails the test here.
        Assert.Empty(project.Build(new Probe(build => vocabulary = new(build))));
        return vocabulary!;
    }

    /// <summary>
    /// Lets a test run its own code as a compiler inside a build, either to read from the
    /// BuildContext or to emit files into it.
    /// </summary>
    sealed class Probe(Action<BuildContext> look) : IContentCompiler
    {
        public void Compile(BuildContext build) => look(build);
    }
}
