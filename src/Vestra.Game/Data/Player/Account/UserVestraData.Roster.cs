namespace Vestra.Game;

// The owned units and their level caps.
public sealed partial class UserVestraData
{
    public int unitLevelMax = 32;

    /// <summary>The level cap of a versus stage, or 0.</summary>
    public int vsUnitLevelMax;
    public int boxUnitMax = 20;

    /// <summary>The highest roster number handed out so far.</summary>
    public int unitDataIdIndex;
    public List<UnitData> unitList = [];

    /// <summary>The previous roster, while a reply rebuilds it.</summary>
    public List<UnitData>? listOld;

    public List<UnitData> getUnitList() => unitList;

    public int getUnitNumber() => unitList.Count;

    public bool checkUnitId(int unitId) => getUnitData(unitId) != null;

    /// <summary>The first unit that has this id or has evolved from it.</summary>
    public UnitData? getUnitData(int unitId) => unitList.Find(unit => unit.checkUnitId(unitId));

    /// <summary>The first unit that has exactly this id.</summary>
    public UnitData? getUnitData_2(int unitId) => unitList.Find(unit => unit.unitId == unitId);

    public UnitData? getUnitDataDataId(int dataId) => unitList.Find(unit => unit.dataId == dataId);

    public bool checkUnitClassId(int classId) => unitList.Exists(unit => unit.classId == classId);

    /// <summary>The company's members: all units but those that exist to be exchanged for items.</summary>
    public int getFellowUnitNumber() => unitList.Count(unit => !unit.CheckChangeItemUnit());

    public void addUnitData(UnitData unitData) => unitList.Add(unitData);

    public void addNewUnitData(UnitData unitData, bool newIdFlag)
    {
        if (newIdFlag)
            unitData.dataId = getDataId();
        else
            unitDataIdIndex = Math.Max(unitDataIdIndex, unitData.dataId);
        unitList.Add(unitData);
    }

    /// <summary>Hands out a roster number that no unit has, even when the counter has fallen behind.</summary>
    public int getDataId() => unitDataIdIndex = unitList.Select(unit => unit.dataId).Append(unitDataIdIndex).Max() + 1;

    public void checkUnitDataIdIndex()
    {
        foreach (var unit in unitList)
            unitDataIdIndex = Math.Max(unitDataIdIndex, unit.dataId + 1);
    }

    public void deleteUnitData(UnitData unitData) => unitList.Remove(unitData);

    public void deleteUnitData(int unitId) => unitList.RemoveAll(unit => unit.unitId == unitId);

    public void newUnitDataList() => (listOld, unitList) = (unitList, []);

    public void deleteOldUnitDataList()
    {
        listOld?.Clear();
        listOld = null;
    }

    /// <summary>Gives a new account its heroine.</summary>
    public void firstUnit()
    {
        var unit = new UnitData { leaderFlag = 1 };
        unit.createUnitData(DefineData.ANNE_UNIT_MST_ID);
        addNewUnitData(unit, true);
        LogRecruit(unit);
    }

    /// <summary>Logs a unit as obtained and, unless it is a monster, what it carries.</summary>
    public void LogRecruit(UnitData unit)
    {
        logAddGetItem(DefineData.GET_ITEM_TYPE_FELLOW, DefineData.ITEM_TYPE_UNIT, unit.unitId);
        if (VestraUtil.checkClassMonster(unit.classId))
            return;
        foreach (var item in unit.equipItem.Where(item => item.type != DefineData.ITEM_TYPE_NON))
            logAddGetItem(DefineData.GET_ITEM_TYPE_FELLOW, item.type, item.id);
    }

    public void sortieBefor()
    {
        foreach (var unit in unitList)
            (unit.sortieFlag, unit.sortieType, unit.enemyAiId) = (false, 0, -1);
    }

    public int getUnitLevelCap() => GlobalData.Get().fieldFlag && vsUnitLevelMax > 0 ? vsUnitLevelMax : unitLevelMax;

    public void setUnitLevelCap(int unitLevelCap) => unitLevelMax = unitLevelCap;

    public int getVsUnitLevelCap() => vsUnitLevelMax;

    /// <summary>Rebuilds every unit at no more than this level, until <see cref="releaseVsUnitLevelCap"/>.</summary>
    public void setVsUnitLevelCap(int unitLevelCap)
    {
        vsUnitLevelMax = unitLevelCap;
        foreach (var unit in unitList)
        {
            unit.setSaveLevel();
            unit.initParam(Math.Min(unitLevelCap, unit.level), false);
        }
    }

    public void releaseVsUnitLevelCap()
    {
        vsUnitLevelMax = 0;
        foreach (var unit in unitList)
            unit.initParam(unit.getSaveLevel(), false);
    }
}
