namespace Vestra.Game;

// Making the script's units in advance, placing the sortie, and the order of action.
public abstract partial class BattleMapController
{
    /// <summary>The gap between two units' action orders, which leaves room to put a unit between them.</summary>
    const int ActionOrderStep = 100;

    /// <summary>Prepares what the rest of the script will need, so that play does not stop for it.</summary>
    public void LoadMapUnitObject()
    {
        foreach (var unused in loadUnitList.Values.Except(unitList))
            unused.Node.Destroy();
        loadUnitList.Clear();
        for (var index = mapEventTokenIndex; index < stageData.mapEventData.Count; index++)
            Prepare(stageData.mapEventData[index], index);
    }

    /// <summary>Takes the units that the player left out off the map, and puts the chosen ones on the start cells.</summary>
    public void unitMapAutoSet()
    {
        foreach (var unit in unitList.FindAll(IsLeftOut))
        {
            unitList.Remove(unit);
            unit.destroyAll();
        }
        var waiting = User.unitList.FindAll(data => data.sortieFlag && !unitList.Exists(unit => unit.unitData == data));
        foreach (var (data, cell) in waiting.Zip(StartCells().Where(IsFreeGround)))
        {
            var unit = UnitObject.CreateObject(
                mapLayerPanel[MAP_LAYER_UNIT],
                data,
                UnitObject.ATTRIBUTE_ALLY,
                cell,
                map,
                UnitObject.DATA_TYPE_ROSTER
            );
            unit.growFlag = unit.fellowFlag = true;
            unitList.Add(unit);
        }

        static bool IsLeftOut(UnitObject unit) =>
            unit.unitData is { sortieType: UnitData.SortieFree, sortieFlag: false }
            && User.unitList.Contains(unit.unitData);
    }

    /// <summary>Gives the player's units their icons in the turn-order bar and their attack ranges.</summary>
    public void unitAllyInit()
    {
        foreach (var unit in unitList.Where(unit => unit.fellowFlag))
        {
            if (!unit.uiActiveBattleIcon.IsAlive())
                unit.uiActiveBattleIcon = uiActiveBattleWindow.createIcon(unit, 0);
            unit.updateAttackRange();
        }
    }

    /// <summary>Sets a turn's order of action.</summary>
    public void unitListSort_1()
    {
        unitList.Sort(new MySortUnitList().behaviorOrder);
        foreach (var (place, unit) in unitList.Where(IsInPlay).Index())
            (unit.orderIndex, unit.actionOrder) = (place, place * ActionOrderStep);
    }

    /// <summary>Draws the stage row that stands for an enemy group; -1 when the group has none.</summary>
    public int getStageGroupUnitId(int groupId)
    {
        if (unitGroupSetFlag == 0)
            return stageData.getGroupEnemy(groupId);
        if (!rankingStageGroupUnitId.TryGetValue(groupId, out var row))
            rankingStageGroupUnitId[groupId] = row = stageData.getGroupEnemy(groupId);
        return row;
    }

    public UnitObject? createStageDataUnitObject(int id, int x, int y) => createStageDataUnitObjectNormal(id, x, y);

    /// <summary>Alive and showing its HP bar, as a unit must be to act or to count for a condition.</summary>
    static bool IsInPlay(UnitObject unit) => !unit.checkDead() && unit.checkDrawHpBar();

    static bool IsFreeGround(MapChipObject cell) =>
        !cell.getUnitObject().IsAlive() && cell.checkMoveCost(DefineData.MOVE_TYPE_NORMAL);

    /// <summary>The cells of the player's start areas, each area row by row.</summary>
    IEnumerable<MapChipObject> StartCells() =>
        allyUnitInitPosList
            .Where(area => !IsVersus || area.id == 0)
            .SelectMany(area => CellsIn(area.x, area.y, area.w, area.h).OrderBy(cell => cell.posY));

    void RemoveFallenUnits()
    {
        foreach (var unit in unitList.FindAll(unit => unit.checkDead()))
        {
            unitList.Remove(unit);
            if (unit.deadAfterFlag)
                unit.Node.Active = false;
            else
                unit.destroyAll();
        }
    }

    void Prepare(List<int> token, int index)
    {
        switch (token[0])
        {
            case MapEventDefine.UNIT_SET_STAGE_DATA when Global.memoryLittleFlag == 0:
                KeepHidden($"S{index}", PrepareStageUnit(stageData.UnitRow(new UnitSetStageData(token).Row)));
                break;
            case MapEventDefine.UNIT_SET_MASTER_DATA when Global.memoryLittleFlag == 0:
                KeepHidden($"M{index}", PrepareMasterUnit(new(token)));
                break;
            case MapEventDefine.TRIGGER_SET_REWARD_ITEM:
                DrawReward(new Chain(token).Id, new TriggerSetRewardItem(token));
                break;
            case MapEventDefine.NEXT_STAGE_ID:
                continueStageNextStageId ??= stageData.strList[new NextStageId(token).Stage];
                break;
        }
    }

    // A resumed battle keeps what was drawn for it, which a second draw could change.
    void DrawReward(int trigger, TriggerSetRewardItem op)
    {
        if (!triggerEventDropItemList.ContainsKey(trigger))
            triggerEventDropItemList[trigger] = treasureManager.lotItem(op.Treasure);
    }

    void KeepHidden(string key, UnitObject unit) => (loadUnitList[key] = unit).Node.Active = false;

    UnitObject PrepareStageUnit(StageUnitRow row)
    {
        var attribute = row.Side is >= UnitObject.ATTRIBUTE_ALLY and <= UnitObject.ATTRIBUTE_FRIEND
            ? row.Side
            : UnitObject.ATTRIBUTE_OTHER;
        if (row.UnitId < 0)
            return CreateFigure(row.CharaId, row.ClassId, attribute);
        var data = User.getUnitData(row.UnitId);
        if (data == null || data.CheckChangeItemUnit())
        {
            data = new UnitData();
            data.createUnitData(row.UnitId);
        }
        return CreateFigure(data.charaId, data.classId, attribute);
    }

    UnitObject PrepareMasterUnit(UnitSetMasterData op)
    {
        var (unitId, attribute) = (op.Unit, op.Side);
        if (User.getUnitData(unitId) is { } owned)
            return UnitObject.CreateObject(
                mapLayerPanel[MAP_LAYER_UNIT],
                owned,
                attribute,
                UnitObject.DATA_TYPE_ROSTER
            );
        var master = UnitMasterData.Get(unitId);
        return CreateFigure(master.charaId, master.classId, attribute);
    }

    UnitObject CreateFigure(int charaId, int classId, int attribute) =>
        UnitObject.CreateObjectSprite(mapLayerPanel[MAP_LAYER_UNIT], charaId, classId, attribute);
}
