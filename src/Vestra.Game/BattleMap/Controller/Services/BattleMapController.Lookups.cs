namespace Vestra.Game;

// Small questions and services for the script, the units and the windows.
public abstract partial class BattleMapController
{
    IEnumerable<UnitObject> UnitsNotDead => unitList.Where(unit => !unit.checkDead());

    public UnitObject? getUnitIdObject(int id) => UnitsNotDead.FirstOrDefault(unit => unit.checkUnitId(id));

    public UnitObject? getUnitObjectTargetUnitId(int id) => getUnitIdObject(id);

    public MapObject? getMapObjectMapId(int id) => mapObjectList.Find(mapObject => mapObject.mapObjectId == id);

    /// <summary>The ally whose item gives it a share of the others' experience.</summary>
    public UnitObject? getExpLearningUnit() =>
        UnitsNotDead.FirstOrDefault(unit =>
            unit.attribute == UnitObject.ATTRIBUTE_ALLY && unit.unitData.checkExpLearning()
        );

    /// <summary>Whether the acting unit has anyone to let go first.</summary>
    public bool checkorderButoon() => orderUnitNext.IsAlive() && orderUnitLast.IsAlive();

    public bool checkWinConditionItem(int itemType, int itemId) =>
        itemType == DefineData.ITEM_TYPE_ITEM && winConditionItemId.Contains(itemId);

    /// <summary>Sorts the units again after one has put its action off.</summary>
    public void unitListSort_2()
    {
        var sorted = unitList.OrderBy(unit => unit.actionOrder).ToList();
        unitList.Clear();
        unitList.AddRange(sorted);
        foreach (var (place, unit) in unitList.Where(IsInPlay).Index())
            unit.orderIndex = place;
    }

    /// <summary>Leaves only a running count-down of turns.</summary>
    public void clearWinLoseCondition()
    {
        winConditionsTarget.Clear();
        winConditionsArrive.Clear();
        winConditionItemId.Clear();
        winConditionItemCounter.Clear();
        winConditionItemMax.Clear();
        winConditionText.Clear();
        loseConditionsTarget.Clear();
        loseConditionsTarget_2.Clear();
        loseConditionsArrive.Clear();
        loseConditionText.Clear();
        winConditionsTurn = loseConditionsTurn = winConditionTalkTargetMapUnitId = winConditionTalkUnitId = -1;
        winConditionEnemyAllDeadFlag = winConditionTrigger = winConditionTalkFlag = false;
        winConditionStep = winStepFlag = debugWinFlag = loseConditionOneDeadFlag = false;
        systemResurrectionFlag = true;
    }

    public void setAnimeSpeedAllUnit()
    {
        foreach (var unit in UnitsNotDead)
            unit.setAnimeSpeed(Global.gameSpeed);
    }

    public void debugSameUnitIdHpHealing(int unitId)
    {
        foreach (var unit in UnitsNotDead.Where(unit => unit.getParamUnitId() == unitId))
            unit.healing_2(100);
    }
}
