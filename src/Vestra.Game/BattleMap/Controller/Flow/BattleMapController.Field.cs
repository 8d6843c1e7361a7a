/*
 * Builds the battle grid, chip layers, water and border of a stage, and empties them again before
 * the next map. stageDataInit appends columns to map and blocks to mapWater, so a map that is
 * already standing must go through nextStageInit first. The build runs in a fixed order: cells,
 * then chips, then routes and water, because each step reads what the one before left in the
 * cells. The teardown also clears the script, trigger and condition state that belongs to the old
 * stage, while units that are carried over stay in unitList.
 */
namespace Vestra.Game;

// Building a map from its stage file, and taking it down for the next one.
public abstract partial class BattleMapController
{
    const int WaterKindDay = 1;
    const int WaterKindNight = 2;
    const int WaterBlockCells = 2;
    const int FirstWaterOrder = -100;
    const int WaterOrderStep = -10;

    /// <summary>Builds the cells, chips and water of the chosen stage.</summary>
    public void stageDataInit()
    {
        // A stage that is already in Global.stageData is used as it is, and LoadChosenStage runs
        // only when that is null. A change of map must therefore replace Global.stageData before
        // this call, or the old stage is built again.
        advManager.stageData = stageData = Global.stageData ??= LoadChosenStage();
        treasureManager.setData(stageData.treasureListData);
        treasureManager.stageClearFlag = stageClearFlag;

        var layout = MapData.Instance;
        layout.readData(stageData.mapDataId);
        MapChipData.Instance.readData(stageData.mapChipImageId, stageData.battleBgId);
        // The area open to movement starts as the whole map, with its corner at column 0, row 0.
        Global.mapChipNumber_w = Global.mapMovePossible_w = layout.mapChipNumber_w;
        Global.mapChipNumber_h = Global.mapMovePossible_h = layout.mapChipNumber_h;
        Global.mapMovePossible_x = Global.mapMovePossible_y = 0;
        ClearCameraMargins();

        mapFilterObject.Init(MapFilterObject.TYPE_NON);
        mapCloudManager.setInit(
            DefineData.MAP_CHIP_SIZE * layout.mapChipNumber_w,
            DefineData.MAP_CHIP_SIZE * layout.mapChipNumber_h
        );
        unLoadAssetBundleClassId.Clear();
        unLoadAssetBundleCharaId.Clear();

        // The grid is indexed by column, then row: map[x][y]. A column is added once all its cells
        // are made, so while CreateCell(x, y) runs, map holds just columns 0 to x - 1.
        for (var x = 0; x < layout.mapChipNumber_w; x++)
            map.Add([.. Enumerable.Range(0, layout.mapChipNumber_h).Select(y => CreateCell(x, y))]);
        // A positive id in the stage wins; zero or less falls back to the water that goes with the
        // chip image. A result of 0 means that the map has no water.
        var waterKind =
            stageData.waterObjectId > 0
                ? stageData.waterObjectId
                : MapChipData.Instance.getWaterObjectId(stageData.mapChipImageId);
        for (var layer = 0; layer < layout.layerNumber; layer++)
            LayChips(layer, waterKind);
        // Routes are made in a pass of their own because createRouteObject is handed the grid,
        // which has to be complete by then.
        foreach (var cell in PlayableCells())
            cell.createRouteObject(map);
        // Water must follow the chips: LayWater reads each cell's drawFlag to find the blocks that
        // are fully covered.
        if (waterKind != 0)
            LayWater(waterKind);
        LayApron(waterKind);
        uiTerrainWindow.createMapChipSpriteList(layout.layerNumber);
    }

    /// <summary>Takes the map down, keeping only the player's own living units, off the grid.</summary>
    public void nextStageInit()
    {
        // The loop runs over a copy, since CarryOverOrDestroy removes units from unitList on the
        // way.
        foreach (var unit in unitList.ToList())
            CarryOverOrDestroy(unit);
        activeIndex = 0;
        uiActiveBattleWindow.delete();
        uiActiveBattleWindow.setTurnNumber(-1);
        advManager.clear();
        DestroyField();
        ForgetScript();
        ForgetTriggers();
        ForgetConditions();
        turn = unitGroupSetFlag = snowEffectId = apRecoveryItemCounter = 0;
        // LoadMapUnitObject fills this with ??=, so an id left here would hide the next map's own
        // and send GoToNextMap to the wrong stage.
        continueStageNextStageId = null;
        mapMoveFlag = false;
        ResetSortie();
    }

    static StageData LoadChosenStage()
    {
        var stage = new StageData();
        stage.Load(Global.selectStageDataId);
        return stage;
    }

    MapChipObject CreateCell(int x, int y)
    {
        // Rows run downwards while Y grows upwards, hence the minus sign: with a chip size S, cell
        // (3, 2) has its corner at (3S, -2S).
        var (left, top) = (x * DefineData.MAP_CHIP_SIZE, -y * DefineData.MAP_CHIP_SIZE);
        var cell = MapChipObject.CreateObject(mapLayerPanel[MAP_LAYER_TOUCH], left, top, x, y);
        cell.mapChipTouch = mapChipTouchEvent;
        cell.setActiveCollider(false);
        var flash = MapChipFlashSprite.CreateObject(mapLayerPanel[MAP_LAYER_EFFECT], left + 1, top + 1);
        flash.setActive(MapChipFlashSprite.FLASH_TYPE_NON, 0);
        cell.setFlashSprite(flash);
        cell.attackRangeObject = new AttackRangeObject();
        cell.attackRangeObject.setMapChipObject(map, x, y);
        return cell;
    }

    /// <summary>Layers are laid from the top down, so a cell that an opaque chip covers gets no more.</summary>
    void LayChips(int layer, int waterKind)
    {
        // drawFlag is tested again for every layer, so a cell drops out as soon as a higher layer
        // has covered it.
        foreach (var cell in PlayableCells().Where(cell => !cell.drawFlag))
        {
            // The row comes before the column here, unlike in map[x][y]. A negative id means no
            // chip on this layer, and the cell stays open to the layers below.
            var chipId = MapData.Instance.getMapChipPos(layer, cell.posY, cell.posX);
            if (chipId < 0)
                continue;
            var sprite = MapChipSprite.CreateObject(mapLayerPanel[layer], cell.Node.X, cell.Node.Y, -layer, chipId);
            // A chip that is not drawn still gets its sprite, merely hidden, and still brings its
            // decoration and is handed to the cell.
            if (!IsChipDrawn(chipId, cell.posX))
                sprite.setHide();
            if (DecorationOf(chipId, waterKind) is { } typeId)
                Decorate(cell, typeId);
            cell.setMapChipSprite(sprite);
        }
    }

    /// <summary>
    /// The outermost columns have checks of their own for chips that are otherwise not drawn. On a
    /// map of 20 columns, column 0 asks the left check, column 19 the right one, and columns 1 to
    /// 18 get false. map must already hold all its columns, as its count gives the last one.
    /// </summary>
    bool IsChipDrawn(int chipId, int column)
    {
        var chips = MapChipData.Instance;
        if (chips.checkDrawMapChip(chipId))
            return true;
        return column == 0
            ? chips.checkDrawMapChipScreenLeft(chipId)
            : column == map.Count - 1 && chips.checkDrawMapChipScreenRight(chipId);
    }

    /// <summary>The map object that a chip brings with it: moss, or the spray of a waterfall.</summary>
    int? DecorationOf(int chipId, int waterKind)
    {
        var chips = MapChipData.Instance;
        // Moss needs both a chip image that has it and a matching chip id. It is tested before the
        // water, so a chip that matched both would get moss.
        var mossy = chips.checkKokeObject(stageData.mapChipImageId);
        if (mossy && chips.checkKokeBigId(chipId))
            return MapObject.TYPE_ID_KOKE_BIG;
        if (mossy && chips.checkKokeSmallId(chipId))
            return MapObject.TYPE_ID_KOKE_SMALL;
        if (waterKind == 0 || chipId != chips.getWaterSplashId_1(stageData.mapChipImageId))
            return null;
        // Every water kind except the night one gets the ordinary spray, the sea included.
        return waterKind == WaterKindNight ? MapObject.TYPE_ID_WATER_SPLASH_NIGHT : MapObject.TYPE_ID_WATER_SPLASH;
    }

    void Decorate(MapChipObject cell, int typeId)
    {
        var decoration = MapObject.CreateObject(mapLayerPanel[MAP_LAYER_UNIT], typeId, cell.Node.X, cell.Node.Y, map);
        decoration.setMapChipObject(cell);
        decoration.setMapObject();
        decoration.mapObjectId = -1;
    }

    /// <summary>Puts water under every block of cells through which some of it can be seen.</summary>
    void LayWater(int waterKind)
    {
        // Added to X and taken from Y, this moves the water from the corner of its block to the
        // middle, as Y falls towards the lower rows.
        const float ToCentre = DefineData.MAP_CHIP_IMAGE_SIZE / 2;
        // Any id other than 1 and 2 becomes the daytime sea. The caller has already kept 0 out.
        var type = waterKind switch
        {
            WaterKindDay => MapChipWaterObject.TYPE_DAYTIME,
            WaterKindNight => MapChipWaterObject.TYPE_NIGHT,
            _ => MapChipWaterObject.TYPE_SEA_DAYTIME,
        };
        // Blocks are two cells wide and high. On a map of 5 columns they start at 0, 2 and 4, and
        // the last reaches one column past the edge.
        for (var x = 0; x < Global.mapChipNumber_w; x += WaterBlockCells)
        for (var y = 0; y < Global.mapChipNumber_h; y += WaterBlockCells)
        {
            // One cell left open is enough for the whole block to get water.
            if (CellsIn(x, y, WaterBlockCells, WaterBlockCells).All(cell => cell.drawFlag))
                continue;
            // The count of blocks laid so far gives each its own order: -100 for the first, then
            // -110, -120 and so on. This relies on mapWater being empty when the laying starts.
            var order = FirstWaterOrder + WaterOrderStep * mapWater.Count;
            mapWater.Add(
                MapChipWaterObject.CreateObject(
                    mapLayerPanel[MAP_LAYER_WATER],
                    type,
                    getMapChipX(x, y) + ToCentre,
                    getMapChipY(x, y) - ToCentre,
                    order
                )
            );
        }
    }

    /// <summary>
    /// A kept unit stays in unitList with its node inactive and no cell, so code that runs before
    /// it is placed again must expect a null nowMapChip. A growFlag unit that has fallen is
    /// destroyed like the rest.
    /// </summary>
    void CarryOverOrDestroy(UnitObject unit)
    {
        if (!unit.growFlag || unit.checkDead())
        {
            unitList.Remove(unit);
            unit.destroyAll();
            return;
        }
        unit.mapUnitId = -1;
        unit.turnInit();
        unit.deleteUnitObject();
        unit.nowMapChip = null;
        unit.Node.Active = false;
        unit.deleteParamIcon();
    }

    void DestroyField()
    {
        // Going through a copy lets delete() change mapObjectList without breaking the loop.
        mapObjectList.ToList().ForEach(mapObject => mapObject.delete());
        mapObjectList.Clear();
        trapObjectList.Clear();
        map.ForEach(column => column.ForEach(cell => cell.delete()));
        map.Clear();
        mapWater.ForEach(water => water.delete());
        mapWater.Clear();
        RemoveApron();
        // The shades are found by type in the layer panels, and the four fields are then emptied
        // so that they do not keep hold of destroyed nodes.
        foreach (var shade in mapLayerPanel.SelectMany(panel => panel.GetAll<MapChipAreaOutSprite>()))
            shade.Node.Destroy();
        mapChipAreaOutSprite_1 = mapChipAreaOutSprite_2 = mapChipAreaOutSprite_3 = mapChipAreaOutSprite_4 = null;
        eventMapChipList.Clear();
        eventMapChipDataList.Clear();
        mapChipDamageDataList.Clear();
        mapChipAddHistoryDataList.Clear();
        mapWarpAreaList.Clear();
        allyUnitInitPosList.Clear();
        rebornEnemyList.Clear();
        aiWaitReleaseAreaData.Clear();
    }

    void ForgetScript()
    {
        clearBackState();
        // Both the script and LoadMapUnitObject start from this index, so it has to be 0 before
        // the next stage's tokens are prepared.
        mapEventTokenIndex = 0;
        mapEventSkipFlag = false;
        // None has to be negative, because StepEventMap takes any value from 0 up as a state to
        // enter.
        mapEventFinishState = subRoutineFinishState = None;
        subRoutineExecBackIndexList.Clear();
        finishAdvIdList.Clear();
        advEventDataList.Clear();
        tutorialList.Clear();
        tutorialButtonState = TUTORIAL_BUTTON_NON;
        // Group numbers can recur on the next map, where a remembered row would point into the old
        // stage's data.
        rankingStageGroupUnitId.Clear();
        actionBeforEffectList.Clear();
        setSortieConditionList.Clear();
        unitSortieConditionList.Clear();
    }

    void ForgetTriggers()
    {
        triggerEventId =
            unitDeadTriggerEventId =
            battleTriggerEventId =
            callTriggerEventId =
            examineTriggerEventId =
                None;
        triggerEventList.Clear();
        // DrawReward keeps an entry that already exists, so one left here would give the old map's
        // reward to a new trigger with the same id.
        triggerEventDropItemList.Clear();
        triggerEventWaitTurnList.Clear();
        triggerEventExamineDataList.Clear();
        // The nodes must go before the list is cleared, while the spots can still be reached
        // through it; a spot without one is passed over.
        triggerEventCallDataList.ForEach(spot => spot.fukidasiObject?.Node.Destroy());
        triggerEventCallDataList.Clear();
        deadTriggerEventList.Clear();
        battleTriggerEventList.Clear();
        openChestTriggerEventList.Clear();
        mapWarpCounterTriggerDataList.Clear();
    }

    void ForgetConditions()
    {
        winConditionStep = winStepFlag = false;
        winConditionsTarget.Clear();
        winConditionsArrive.Clear();
        loseConditionsTarget.Clear();
        loseConditionsTarget_2.Clear();
        loseConditionsArrive.Clear();
        loseConditionsTurn = -1;
        uniqueTitleMessageSetId = uniqueLoseCharaSetId = uniqueLoseNameSetId = uniqueLoseMessageSetId = -1;
    }
}
