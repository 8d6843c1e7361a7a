/*
 * Makes units for the map in three ways: from a row of the stage's unit list, from the unit table,
 * or from a random row of a group. Each settles the unit's data first, the player's own record
 * where there is one, then finds a cell, makes or takes over a figure and fits it out. Script
 * placements prefer a figure prepared for the running token. PlaceMasterUnit and PlaceRandomUnit
 * enter their unit through Admit, while callers of the two public row methods must do that
 * themselves. House units are tied to their house object from whichever side arrives second.
 */
namespace Vestra.Game;

// Making units from the rows of a stage's unit list, and from the unit table.
public abstract partial class BattleMapController
{
    /// <summary>
    /// A house covers three by three cells, counted from the cell its object is bound to.
    /// </summary>
    const int HouseSide = 3;

    /// <summary>The unit of a row, placed by the running token: an ally of the roster is forced into the sortie.</summary>
    public UnitObject? loadStageDataUnitObject(int id, int x, int y) =>
        MakeRowUnit(stageData.UnitRow(id), x, y, byScript: true);

    /// <summary>The unit of a row on or near a cell, or null when no cell is free. The caller enters it in the unit list.</summary>
    public UnitObject? createStageDataUnitObjectNormal(int id, int x, int y) =>
        MakeRowUnit(stageData.UnitRow(id), x, y, byScript: false);

    /// <summary>Links a house unit to the house on which it stands.</summary>
    public void setHouseObject(UnitObject newHouse) => mapObjectList.ForEach(house => LinkHouse(newHouse, house));

    /// <summary>
    /// The counterpart for a house placed after its unit; LinkHouse ignores pairs that do not
    /// belong together.
    /// </summary>
    public void setHouseObject(MapObject newHouse) => unitList.ForEach(unit => LinkHouse(unit, newHouse));

    /// <summary>A random cell of the rectangle without unit or object, or else its corner.</summary>
    public (int x, int y) getUnitRandomPosition(int x, int y, int w, int h) =>
        RandomCell(x, y, w, h, cell => IsEmptyCell(cell) && cell.checkMoveCost(DefineData.MOVE_TYPE_LIGHT)) is { } cell
            ? (cell.posX, cell.posY)
            : (x, y);

    /// <summary>
    /// A code outside the range from ally to friend becomes ATTRIBUTE_OTHER, so later code meets
    /// only known sides.
    /// </summary>
    static int SideOf(int code) =>
        code is >= UnitObject.ATTRIBUTE_ALLY and <= UnitObject.ATTRIBUTE_FRIEND ? code : UnitObject.ATTRIBUTE_OTHER;

    static bool IsEmptyCell(MapChipObject cell) => !cell.unitObject.IsAlive() && !cell.mapObject.IsAlive();

    /// <summary>The player's own record of a unit, or else a new one from the unit table.</summary>
    static (UnitData Data, int DataType) RosterOrFresh(int unitId)
    {
        // An owned record for which CheckChangeItemUnit holds is passed over, and the unit is
        // built afresh from the table.
        if (User.getUnitData(unitId) is { } owned && !owned.CheckChangeItemUnit())
            return (owned, UnitObject.DATA_TYPE_ROSTER);
        var fresh = new UnitData();
        fresh.createUnitData(unitId);
        return (fresh, UnitObject.DATA_TYPE_MASTER);
    }

    /// <summary>
    /// The uses a new item starts with: its table's maximum for items and weapons, 1 for materials,
    /// 0 for other types.
    /// </summary>
    static int FullUses(int itemType, int itemId) =>
        itemType switch
        {
            DefineData.ITEM_TYPE_MATERIAL => 1,
            DefineData.ITEM_TYPE_ITEM => ItemMasterData.Get(itemId).maxUseCounter,
            DefineData.ITEM_TYPE_WEAPON => WeaponMasterData.Get(itemId).maxUseCounter,
            _ => 0,
        };

    static void LinkHouse(UnitObject unit, MapObject house)
    {
        if (
            unit.getParamClassId() != ClassMasterData.CLASS_ID_OBJECT_HOUSE
            || house.typeId is not (MapObject.TYPE_ID_HOUSE_1 or MapObject.TYPE_ID_HOUSE_1_night)
        )
            return;
        // With the corner at (10, 5), units at x 10 to 12 and y 5 to 7 belong to the house. A unit
        // or house without a cell is left unlinked.
        if (
            unit.nowMapChip is { } cell
            && house.mapChipObject is { } corner
            && cell.posX - corner.posX is >= 0 and < HouseSide
            && cell.posY - corner.posY is >= 0 and < HouseSide
        )
            unit.mapObject = house;
    }

    /// <summary>
    /// Null means that no cell suited, and the caller picks the fallback: getUnitRandomPosition
    /// returns the corner, HidingPlace passes the null on.
    /// </summary>
    MapChipObject? RandomCell(int x, int y, int w, int h, Func<MapChipObject, bool> suits) =>
        CellsIn(x, y, w, h).Where(suits).ToList() is { Count: > 0 } cells
            ? cells[Global.getRandom(0, cells.Count)]
            : null;

    /// <summary>
    /// Both public row methods come here; byScript decides how an owned ally is forced into the
    /// sortie and whether a prepared figure may be used.
    /// </summary>
    UnitObject? MakeRowUnit(StageUnitRow row, int x, int y, bool byScript)
    {
        var side = SideOf(row.Side);
        // A negative unit id marks a unit that exists only in this stage, with its values in the
        // row itself.
        var (data, dataType) =
            row.UnitId < 0 ? (StageUnitData(row), UnitObject.DATA_TYPE_STAGE) : RosterOrFresh(row.UnitId);
        var ownAlly = dataType == UnitObject.DATA_TYPE_ROSTER && side == UnitObject.ATTRIBUTE_ALLY;
        // An owned ally placed by script is forced through the sortie window. Otherwise an owned
        // record is marked directly: forced as an ally, barred on any other side, so that it
        // cannot also be sent out by the player.
        if (ownAlly && byScript)
            uiSortiePrepareWindow.setSortieForceUnitId(row.UnitId);
        else if (dataType == UnitObject.DATA_TYPE_ROSTER)
            data.sortieType = ownAlly ? UnitData.SortieForced : UnitData.SortieBarred;
        (data.enemyAiId, data.dropItemParcent, data.dropItemTreasureId) = (
            row.AiRow,
            row.DropPercent,
            treasureManager.lotItem(row.DropTreasureId)
        );

        // A house must stand on exactly the given cell, or it would miss its house object; other
        // units may be moved to a free cell that suits their movement.
        var cell =
            data.classId == ClassMasterData.CLASS_ID_OBJECT_HOUSE
                ? map[x][y]
                : serchSpaceMapChip(x, y, ClassMasterData.Get(data.classId).moveType);
        if (cell == null)
            return null;

        var unit = byScript
            ? TakePreparedUnit("S", data, side, dataType)
            : UnitObject.CreateObject(mapLayerPanel[MAP_LAYER_UNIT], data, side, dataType);
        // Only the player's own unit on the ally side may grow and counts as a fellow; an ally
        // from the stage's data does not.
        unit.growFlag = unit.fellowFlag = ownAlly;
        FitOutRowUnit(unit, row, cell);
        return unit;
    }

    void FitOutRowUnit(UnitObject unit, StageUnitRow row, MapChipObject cell)
    {
        unit.equipWeapon();
        // The row must give at least two skills, since these are read by index; the third and
        // fourth may be absent.
        var skills = row.SkillIds;
        (unit.stageUnitSkillId_1, unit.stageUnitSkillId_2) = (skills[0], skills[1]);
        (unit.stageUnitSkillId_3, unit.stageUnitSkillId_4) = (
            skills.ElementAtOrDefault(2),
            skills.ElementAtOrDefault(3)
        );
        unit.updataSkillIdList(true);
        unit.initMapChip(map, cell);
        (unit.payExp, unit.groupId, unit.battleBgm, unit.aiLinkId) = (
            row.PayExp,
            row.GroupId,
            row.BattleBgm,
            row.AiLinkId
        );
        unit.updateAttackRange();
        // Tests the row's own code, so every unit not written as an ally is set to act by itself.
        unit.autoFlag = row.Side != UnitObject.ATTRIBUTE_ALLY;
        if (!unit.checkObject())
            unit.uiActiveBattleIcon = uiActiveBattleWindow.createIcon(unit, 0);
        // Has to come after initMapChip, because LinkHouse compares the cell on which the unit
        // stands.
        setHouseObject(unit);
        unit.setShadowAlpha();
    }

    UnitData StageUnitData(StageUnitRow row)
    {
        var data = new UnitData
        {
            name = stageData.strList[row.NameIndex],
            shortName = stageData.strList[row.ShortNameIndex],
            nameStrIndex = row.NameIndex,
            shortNameStrIndex = row.ShortNameIndex,
            unitId = -1,
            charaId = row.CharaId,
        };
        // The class is set before the level and figures, so that the row's values are written last
        // and stand.
        data.SetClassData(row.ClassId);
        data.level = row.Level;
        data.setParamHpMax(row.HpMax);
        data.setParamPower(row.Power);
        data.setParamMagic(row.Magic);
        data.setParamTechnique(row.Technique);
        data.setParamSpeed(row.Speed);
        data.setParamLuck(row.Luck);
        data.setParamCharm(row.Charm);
        data.setParamDefense(row.Defense);
        data.setParamMagicDefense(row.MagicDefense);
        // The position in the row's equipment is the slot, and each piece starts with its full
        // uses.
        foreach (var (slot, (type, id)) in row.Equipment.Index())
            data.setEquipItem(slot, type, id, FullUses(type, id));
        return data;
    }

    /// <summary>The figure made in advance for the running token, made a whole unit; a new unit when there is none.</summary>
    UnitObject TakePreparedUnit(string kind, UnitData data, int side, int dataType)
    {
        // The token index already points past the running token: at index 8, kind S looks for
        // "S7". Remove takes the figure out of the store, so it is used once, and a destroyed one
        // is replaced by a new unit.
        if (!loadUnitList.Remove($"{kind}{mapEventTokenIndex - 1}", out var unit) || !unit.IsAlive())
            return UnitObject.CreateObject(mapLayerPanel[MAP_LAYER_UNIT], data, side, dataType);
        // The prepared figure is switched on and then given side, data and state, to match what a
        // newly created unit is passed.
        unit.Node.Active = true;
        unit.InitAttribute(side);
        unit.InitSet(data, dataType);
        unit.InitObject();
        unit.InitData();
        return unit;
    }

    /// <summary>
    /// Places a unit from the table on exactly the cell named, without looking for a free one
    /// nearby.
    /// </summary>
    void PlaceMasterUnit(UnitSetMasterData op)
    {
        const int OnlyIfNotOwnedSince = 22;
        // From version 22 on, a command may ask to be skipped when the player owns the unit; the
        // skill update still runs. Older stage data ignores that operand.
        if (stageData.dataVersion >= OnlyIfNotOwnedSince && op.UnlessOwned == 1 && User.checkUnitId(op.Unit))
        {
            updataUnitSkillParam(false);
            return;
        }

        var side = SideOf(op.Side);
        var (data, dataType) = RosterOrFresh(op.Unit);
        // Here a friend is forced into the sortie as well as an ally, whereas MakeRowUnit does so
        // for allies only.
        if (dataType == UnitObject.DATA_TYPE_ROSTER)
            data.sortieType = side is UnitObject.ATTRIBUTE_ALLY or UnitObject.ATTRIBUTE_FRIEND
                ? UnitData.SortieForced
                : UnitData.SortieBarred;
        data.enemyAiId = op.Ai;

        var unit = TakePreparedUnit("M", data, side, UnitObject.DATA_TYPE_MASTER);
        unit.initMapChip(map, map[op.X][op.Y]);
        unit.updateAttackRange();
        unit.autoFlag = side != UnitObject.ATTRIBUTE_ALLY;
        // Growth and fellowship are the reverse of autoFlag, so they hold for allies alone.
        unit.growFlag = unit.fellowFlag = !unit.autoFlag;
        unit.payExp = op.Exp;
        unit.uiActiveBattleIcon = uiActiveBattleWindow.createIcon(unit, 0);
        setHouseObject(unit);
        Admit(unit, op.As, op.Effect);
    }

    void PlaceRandomUnit(UnitSetRandom op)
    {
        // The chance is tried first, so a failed one draws nothing from the group. A negative row
        // means that the group gave no unit.
        if (!Util.successCheck(op.Chance) || getStageGroupUnitId(op.Group) is not (>= 0 and var row))
            return;
        // The position may be the rectangle's corner even when that is taken; the row method then
        // searches for a free cell from there.
        var (x, y) = getUnitRandomPosition(op.X, op.Y, op.W, op.H);
        Admit(createStageDataUnitObjectNormal(row, x, y), op.As, op.Effect);
    }

    /// <summary>Enters a new unit in the unit list, to act from the next turn.</summary>
    /// <param name="effect">How it appears: 1 or 2, or at once.</param>
    void Admit(UnitObject? unit, int mapUnitId, int effect)
    {
        // Row placement yields null when no cell is free, and nothing is entered then.
        if (unit == null)
            return;
        // While the event is being skipped, the appearance effect is left out, but the unit is
        // entered all the same.
        if (!mapEventSkipFlag && effect is 1 or 2)
            unit.setState(effect == 1 ? UnitObject.STATE_SET_EFFECT : UnitObject.STATE_SET_EFFECT_2);
        (unit.mapUnitId, unit.appearWaitFlag, mapEventNewUnit) = (mapUnitId, true, true);
        unitList.Add(unit);
        // Called after the unit is in the list, so that the update can take it into account.
        updataUnitSkillParam(false);
    }
}
