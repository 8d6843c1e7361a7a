/*
 * Feeds single script tokens to the controller's interpreter on a bare battle and checks what they
 * leave on the map, in its lists and on its units. Run passes tokens on in order, and a later
 * token often builds on what an earlier one left. The chip tests first read a set into the shared
 * MapChipData instance, since costs, cover and snow are judged by the set read last. Fades and
 * growth are checked by letting the host's time run.
 */
using static Vestra.Game.BattleMapController;
using static Vestra.Game.MapEventDefine;

namespace Vestra.Tests;

/// <summary>The script's opcodes that change the field and the company, each read as the interpreter meets it.</summary>
public sealed class FieldOpcodeTests : IDisposable
{
    readonly BareBattle battle = new();

    /// <summary>
    /// Some opcodes act by the version of the stage file; the test of the fades sets its own.
    /// </summary>
    public FieldOpcodeTests() => Controller.stageData = new() { dataVersion = StageData.LatestDataVersion };

    BattleMapController Controller => battle.Controller;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void TheCompanyLinesUpOrGoesBackAndWhoFindsNoFreeCellStaysOff()
    {
        var company = Enumerable.Range(0, 7).Select(i => battle.Ally(i, 10)).ToList();
        var blocker = battle.Enemy(3, 3);

        // The block starts at (2, 2), is three wide and two high, and is filled row by row. A unit
        // whose cell is taken is not moved on to the next one: the sixth still gets (4, 3).
        Run([UNIT_POS_RESET_SET, 2, 2, 3, 2]);

        // The fifth unit's cell is taken, and the seventh comes after the six cells of the block.
        Assert.Equal([(2, 2), (3, 2), (4, 2), (2, 3), null, (4, 3), null], company.Select(CellOf));
        Assert.Same(blocker, Controller.map[3][3].unitObject);
        // The old cells are freed even for the two units that found no place.
        Assert.All(Enumerable.Range(0, 7), x => Assert.Null(Controller.map[x][10].unitObject));

        // Back to the start cells, unless another unit stands there or the ground is closed.
        company.ForEach(unit => (unit.initX, unit.initY) = (company.IndexOf(unit), 12));
        (company[1].initX, company[1].initY) = (3, 3);
        Controller.map[5][12].moveCost = 0;
        Run([UNIT_POS_RESET_INIT]);
        // The fifth and seventh units, off the map until now, return. The second is kept off by
        // the enemy on (3, 3) and the sixth by the move cost of 0. CellOf counts a unit as
        // standing only if its cell also points back to it.
        Assert.Equal([(0, 12), null, (2, 12), (3, 12), (4, 12), null, (6, 12)], company.Select(CellOf));

        (int, int)? CellOf(UnitObject unit) =>
            unit.nowMapChip is { } cell && cell.unitObject == unit ? (cell.posX, cell.posY) : null;
    }

    [Fact]
    public void DamagingGroundIsSetAddedAndRemovedByChipId()
    {
        Run([MAP_CHIP_SET_DAMAGE, 11, 2, 3], [MAP_CHIP_SET_DAMAGE_AREA, 10, 12, 1, 5]);
        // Chip 11 already has a rule, so the range 10 to 12 rewrites it in place and appends 10
        // and 12 behind it.
        Assert.Equal([(11, 1, 5), (10, 1, 5), (12, 1, 5)], Rules());

        // No damage takes a rule away, but a new one is kept even then.
        Run([MAP_CHIP_SET_DAMAGE, 11, 1, 0], [MAP_CHIP_SET_DAMAGE, 20, 1, 0], [MAP_CHIP_SET_DAMAGE_AREA, 13, 12, 1, 5]);
        // Chip 11 loses its rule, chip 20 had none and gets one of 0, and the range from 13 to 12
        // is empty and adds nothing.
        Assert.Equal([(10, 1, 5), (12, 1, 5), (20, 1, 0)], Rules());

        List<(int, int, int)> Rules() =>
            [.. Controller.mapChipDamageDataList.Select(rule => (rule.mapChipId, rule.damageType, rule.damageValue))];
    }

    [Fact]
    public void TrapsTakeFreeCellsOfTheirAreaAndElseItsCorner()
    {
        // This leaves (2, 2) and (4, 2) free in the area of three cells, enough for two of its
        // three traps.
        battle.Enemy(3, 2);
        Run(
            [TRAP_SET_POISON, 2, 2, 3, 1, 7, TrapObject.ON_TYPE_ALLY, 4, 2],
            [TRAP_SET_STAN, 2, 2, 3, 1, 7, TrapObject.ON_TYPE_ALL, 3],
            [TRAP_SET_EXPLOSION, 2, 2, 3, 1, 8, TrapObject.ON_TYPE_ENEMY, 20],
            [TRAP_SET_DARK, 9, 9, 1, 1, 9, TrapObject.ON_TYPE_ALL, 30, 2],
            [TRIGGER_CALL_TRAP, 7, 40]
        );

        var traps = Controller.trapObjectList;
        // Either of the first two traps may take either free cell, so their places are sorted
        // before comparing. The third finds none free and shares the corner (2, 2).
        Assert.Equal([(2, 2), (4, 2)], traps.Take(2).Select(Place).Order());
        Assert.Equal([(2, 2), (9, 9)], traps.Skip(2).Select(Place));
        // The trigger token gives event 40 to both traps with map id 7; the others keep 0.
        Assert.Equal(
            [
                (TrapObject.TRAP_TYPE_POISON, 7, TrapObject.ON_TYPE_ALLY, 40),
                (TrapObject.TRAP_TYPE_STAN, 7, TrapObject.ON_TYPE_ALL, 40),
                (TrapObject.TRAP_TYPE_EXPLOSION, 8, TrapObject.ON_TYPE_ENEMY, 0),
                (TrapObject.TRAP_TYPE_DARK, 9, TrapObject.ON_TYPE_ALL, 0),
            ],
            traps.Select(trap => (trap.trapType, trap.mapId, trap.onType, trap.triggerEventId))
        );
        Assert.Equal(
            (4, 2, 3, 20, 30, 2),
            (
                traps[0].poisonDamage,
                traps[0].poisonTurn,
                traps[1].stanTurn,
                traps[2].explosionDamage,
                traps[3].darkDownHit,
                traps[3].darkTurn
            )
        );

        static (int, int) Place(TrapObject trap) => (trap.mapChipObject!.posX, trap.mapChipObject.posY);
    }

    [Theory]
    [InlineData(45, 0.5f)]
    [InlineData(44, 0.3f)]
    public void AnAddedChipFadesInByTheFilesVersionAndEveryChangeIsNoted(int version, float fadeTime)
    {
        Controller.stageData.dataVersion = version;
        MapChipData.Instance.readData("map_1", 0);
        var cell = Controller.map[4][4];

        Run([MAP_CHIP_ADD, 4, 4, 12, 5]);
        var chip = cell.getMapChipSpriteList()[0];
        // Alpha is read 0.1 seconds before the end of the fade and again 0.1 seconds after it.
        battle.Host.Wait(fadeTime - 0.1f);
        Assert.InRange(chip.spriteRenderer.Alpha, 0.01f, 0.99f);
        battle.Host.Wait(0.2f);
        Assert.Equal(1, chip.spriteRenderer.Alpha);

        // A picture fades out before it goes; taking off one that is not there still notes the change.
        Run([MAP_CHIP_ADD, 4, 4, 13, 0]);
        // A new chip goes to the front of the list, and a delete takes the front one, so chip 13
        // goes before chip 12.
        var laid = cell.getMapChipSpriteList()[0];
        Run([MAP_CHIP_DELETE, 4, 4, 5]);
        Assert.Same(chip, cell.getMapChipSpriteList()[0]);
        // The chip has left the list at once, but its node lives until the fade is over.
        Assert.True(laid.IsAlive());
        battle.Host.Wait(fadeTime + 0.1f);
        Assert.False(laid.IsAlive());
        // A last number of 0 removes without a fade. The second delete finds the cell empty.
        Run([MAP_CHIP_DELETE, 4, 4, 0], [MAP_CHIP_DELETE, 4, 4, 0]);
        Assert.False(chip.IsAlive());
        Assert.Empty(cell.getMapChipSpriteList());
        // Two additions come first, then three deletions, each noted with chip id -1.
        Assert.Equal(
            [(4, 4, 12), (4, 4, 13), (4, 4, -1), (4, 4, -1), (4, 4, -1)],
            Controller.mapChipAddHistoryDataList.Select(change => (change.x, change.y, change.mapChipId))
        );
    }

    [Fact]
    public void AGearSwungOverAShaftOpensItAndLiftedLeavesItToFliersAgain()
    {
        const int Gearway = 2;
        var chips = MapChipData.Instance;
        chips.readData("map_clock", 0);
        // The search starts at index 2 and takes the first chip whose cost is -1, which closes a
        // cell to walkers but not to fliers.
        var shaft = chips.mapChipType.FindIndex(Gearway, cost => cost == -1);
        var cell = Controller.map[4][4];
        cell.moveCost = -1;
        // Cells are 80 wide and y runs downwards, so (4, 4) lies at 320, -320.
        cell.setMapChipSprite(MapChipSprite.CreateObject(Controller.mapLayerPanel[MAP_LAYER_1], 320, -320, 0, shaft));
        Assert.False(cell.checkMoveCost(DefineData.MOVE_TYPE_NORMAL));

        Run([MAP_CHIP_ADD, 4, 4, Gearway, 0]);
        Assert.True(cell.checkMoveCost(DefineData.MOVE_TYPE_NORMAL));

        // Whoever stood on the gear steps off to the nearest ground, and the shaft is open to fliers alone again.
        var rider = battle.Ally(4, 4);
        Run([MAP_CHIP_DELETE, 4, 4, 0]);
        Assert.Equal(
            (false, true),
            (cell.checkMoveCost(DefineData.MOVE_TYPE_NORMAL), cell.checkMoveCost(DefineData.MOVE_TYPE_FLIGHT))
        );
        Assert.Null(cell.unitObject);
        // One step along a row or column, not a diagonal one.
        Assert.Equal(1, Math.Abs(rider.nowMapChip!.posX - 4) + Math.Abs(rider.nowMapChip.posY - 4));
        Assert.Same(rider, rider.nowMapChip.unitObject);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void TheDriftOfAnAvalancheOnTheSnowfieldsIsSlowToWadeGivesCoverAndIsNotSnowToTread(int drift)
    {
        var chips = MapChipData.Instance;
        chips.readData("map_9", 0);
        var cell = Controller.map[4][4];
        (cell.moveCost, cell.terrainDefence, cell.terrainAvoid) = (1, 0, 0);

        Run([MAP_CHIP_ADD, 4, 4, drift, 0]);

        var wader = battle.Ally(3, 4);
        // The cell began with cost 1 and no cover, so all three values come from the drift.
        Assert.Equal(
            (2, 10, 10),
            (cell.getMoveCost(wader), cell.getTerrainDefence(false), cell.getTerrainAvoid(false))
        );
        Assert.False(chips.checkSnowId(drift));
    }

    [Fact]
    public void ASetThatTheRulesDoNotKnowTakesNoneOfThePreviousSets()
    {
        var chips = MapChipData.Instance;
        chips.readData("map_9", 0);
        // Shows that the snow rules were in force first; otherwise their absence after the second
        // set would prove nothing.
        Assert.True(chips.checkSnowObject("map_9"));
        chips.readData("map_clock", 0);
        Assert.Equal(
            (false, MapChipData.WATER_NON),
            (chips.checkSnowObject("map_clock"), chips.getWaterObjectId("map_clock"))
        );
    }

    [Fact]
    public void AShineBallGrowsAndShrinksInWholeSeconds()
    {
        Run([MAP_EFFECT_SET_SHINE_BOLL, 6, 6, 70, 2, 15]);
        var ball = Controller.getMapObjectMapId(70)!;
        Assert.Equal(0, ball.Node.Scale.X);
        // The last number counts tenths and is cut to whole seconds: 15 gives 1, so the ball is
        // full grown by 1.1.
        battle.Host.Wait(1.1f);
        Assert.Equal(10, ball.Node.Scale.X, 0.1f);

        Run([MAP_EFFECT_DELETE_SHINE_BOLL, 70, 25]);
        // The id is free at once, while the ball itself goes on shrinking for the 2 seconds that
        // 25 gives.
        Assert.Null(Controller.getMapObjectMapId(70));
        battle.Host.Wait(2);
        Assert.True(ball.IsAlive());
        battle.Host.Wait(0.2f);
        Assert.False(ball.IsAlive());

        // Both 5 and 9 tenths are cut to 0 seconds, so the ball is gone after one step.
        Run([MAP_EFFECT_SET_SHINE_BOLL, 6, 6, 71, 1, 5], [MAP_EFFECT_DELETE_SHINE_BOLL, 71, 9]);
        battle.Host.Step();
        Assert.Empty(Controller.mapObjectList);
    }

    [Fact]
    public void SnowSettlesOnFreeSnowyCellsAndComesBackWhereNothingStands()
    {
        const int Snowy = 25;
        MapChipData.Instance.readData("map_9", 0);
        // The cells lay their trodden chips through the registered controller.
        GlobalData.Get().gameManager = new() { mapLayerPanel = Controller.mapLayerPanel };
        var panel = Controller.mapLayerPanel[MAP_LAYER_1];
        foreach (var x in new[] { 1, 2, 3 })
            Controller.map[x][1].setMapChipSprite(MapChipSprite.CreateObject(panel, x * 80, -80, 0, Snowy));
        // Stands on the middle one of the three snowy cells, which therefore gets no layer at
        // first.
        var walker = battle.Ally(2, 1);

        Run([MAP_OBJECT_MAP_SNOW_SET]);
        Assert.Equal([(1, 1), (3, 1)], SnowLayers());
        // The occupied cell is still marked as snow, though no layer lies on it.
        Assert.True(Controller.map[2][1].onSnowFlag);

        // Trodden, the snow comes back only where no unit stands that feels the ground.
        Run([MAP_OBJECT_MAP_SNOW_ON, 1, 1, 3, 1]);
        Assert.Empty(SnowLayers());
        // The first token asks for snow under the walker and lays none; the second brings back the
        // two free cells.
        Run([MAP_OBJECT_MAP_SNOW_OFF, 2, 1, 1, 1, 0], [MAP_OBJECT_MAP_SNOW_REBORN]);
        Assert.Equal([(1, 1), (3, 1)], SnowLayers());
        walker.deleteUnitObject();
        // The same token works once the walker is gone, and its layer comes last in the list.
        Run([MAP_OBJECT_MAP_SNOW_OFF, 2, 1, 1, 1, 0]);
        Assert.Equal([(1, 1), (3, 1), (2, 1)], SnowLayers());

        Run([MAP_OBJECT_MAP_SNOW_DELETE]);
        Assert.Empty(SnowLayers());

        List<(int, int)> SnowLayers() =>
            [
                .. Controller
                    .mapObjectList.Where(layer => layer.typeId == MapObject.TYPE_ID_SNOW)
                    .Select(layer => (layer.mapChipObject!.posX, layer.mapChipObject.posY)),
            ];
    }

    [Theory]
    [InlineData(VS_PLAYER_DRAW)]
    [InlineData(RANKING_DRAW_NOW_RESULT)]
    [InlineData(DEMO_START, 0)]
    [InlineData(DEMO_END)]
    [InlineData(ADV_EVENT_START_MESSAGE_ONLY, 1)]
    public void SkippingPassesOverWhatOnlyShowsOrWaits(params int[] token)
    {
        Controller.mapEventSkipFlag = true;
        var state = Controller.state;

        // The interpreter's false, the unchanged state and the empty backState together show that
        // the token started nothing and left nothing to return to.
        Assert.False(Controller.mapEventTokenAnalysis([.. token]));

        Assert.Equal(state, Controller.state);
        Assert.Empty(Controller.backState);
    }

    [Fact]
    public void AStoryPleaIsCompletedByItsSecondHalf()
    {
        var listener = battle.Enemy(5, 5);
        listener.mapUnitId = 12;

        // The second half names no listener, so it must follow the first half, whose plea it
        // completes.
        Run([ADV_EVENT_PERSUASION_3_vol1, 12, 3, 40, 2, 1, 5, 6, 7, 80], [ADV_EVENT_PERSUASION_3_vol2, 1, 8, 9, 10]);

        // Single also checks that the second half did not add a plea of its own.
        var plea = listener.persuasionEventDataList.Single();
        Assert.Equal(
            (1, 1, 40, 2, 0, 0, 3, 1),
            (
                plea.persuasionEventState,
                plea.persuasionEventType,
                plea.persuasionEventParcent,
                plea.persuasionCounterMax,
                plea.persuasionCounter,
                plea.persuationMoney,
                plea.persuasionEventTargetUnitId,
                plea.persuasinEventFailSetting
            )
        );
        // Story ids are stored one lower than written: 5 and 6 become 4 and 5, and 8, 9 and 10
        // become 7, 8 and 9. The unit id 7 and the chance 80 stay as they are.
        Assert.Equal(
            (4, 5, 7, 80, 1, 7, 8, 9),
            (
                plea.persuasinEventSuccessAdvId,
                plea.persuasinEventFailAdvId,
                plea.changeParcentUnitId,
                plea.changeParcent,
                plea.failAfter,
                plea.persuasinEventSuccessAdvId_2,
                plea.persuasinEventFailAdvId_2,
                plea.persuasinEventFailAdvId_3
            )
        );
    }

    void Run(params List<int>[] tokens)
    {
        // Each token is an opcode followed by its arguments, and has to return false.
        foreach (var token in tokens)
            Assert.False(Controller.mapEventTokenAnalysis(token));
    }
}
