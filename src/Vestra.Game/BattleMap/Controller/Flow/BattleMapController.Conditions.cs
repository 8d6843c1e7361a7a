namespace Vestra.Game;

// Whether the stage is won or lost.
public abstract partial class BattleMapController
{
    /// <summary>A win area with this id or a higher one takes any ally as well as the unit that it names.</summary>
    const int AnyAllyArrivalId = 999;

    bool IsDebugWin =>
        debugWinFlag && Device.IsDebugBuild && DebugDefine.postUrlFlag != DebugDefine.POST_URL_FLAG_RELEASE;

    public bool checkEnemyAnnihilation() => IsDebugWin || EnemiesLeft() == 0;

    /// <summary>Every condition that the script set must hold; where it set none, the enemies must be gone.</summary>
    public bool checkWinCondition()
    {
        if (IsDebugWin)
            return true;
        var goals = Goals().ToList();
        if (winConditionTrigger || goals.Contains(false))
            return false;
        if (winConditionEnemyAllDeadFlag && !checkEnemyAnnihilation())
            return false;
        if (vsWinPoint < 1)
            return goals.Count > 0 || checkEnemyAnnihilation();
        return vsWinPoint1P < vsWinPoint ? checkEnemyAnnihilation() : vsWinPoint1P >= vsWinPoint2P;
    }

    /// <summary>At a loss it also chooses <see cref="gameOverSayId"/>.</summary>
    public bool checkLoseCondition()
    {
        if (LossLine() is not { } line)
            return false;
        gameOverSayId = line;
        return true;
    }

    int EnemiesLeft() =>
        unitList.Count(unit => unit.attribute == UnitObject.ATTRIBUTE_ENEMY && !unit.checkObject() && IsInPlay(unit));

    /// <summary>For each kind of win condition that is set, whether it holds.</summary>
    IEnumerable<bool> Goals()
    {
        if (winConditionsTarget.Count > 0)
            yield return winConditionsTarget.All(id => getMapUnitIdObject(id)?.checkDrawHpBar() != true);
        if (winConditionsArrive.Count > 0)
            yield return winConditionsArrive.Any(area => LivingUnitsIn(area).Any(unit => WinsAt(area, unit)));
        if (winConditionStep)
            yield return winStepFlag;
        if (winConditionItemId.Count > 0)
            yield return winConditionItemCounter.Zip(winConditionItemMax).All(item => item.First >= item.Second);
        if (winConditionTalkTargetMapUnitId >= 0)
            yield return winConditionTalkFlag;
    }

    /// <summary>The line for the weightiest way in which the stage is lost, or null while it is not.</summary>
    int? LossLine()
    {
        if (vsWinPoint >= 1 && vsWinPoint2P >= vsWinPoint && vsWinPoint1P < vsWinPoint2P)
            return GAMEOVER_SAY_NON;
        if (loseConditionOneDeadFlag && deadUnitList.Exists(unit => unit.fellowFlag))
            return GAMEOVER_SAY_ALLY_FELL;
        if (loseConditionsArrive.Any(area => LivingUnitsIn(area).Any(unit => LosesAt(area, unit))))
            return GAMEOVER_SAY_ENEMY_ARRIVED;
        if (loseConditionsTarget.Any(id => getMapUnitIdObject(id) == null) || !loseConditionsTarget_2.All(IsAllyAlive))
            return GAMEOVER_SAY_UNIT_LOST;
        return unitList.Exists(unit => unit.growFlag && IsInPlay(unit)) ? null : GAMEOVER_SAY_NON;
    }

    bool IsAllyAlive(int unitId) =>
        unitList.Exists(unit => unit.fellowFlag && unit.checkUnitId(unitId) && !unit.checkDead());

    IEnumerable<UnitObject> LivingUnitsIn(ConditionsArriveData area) =>
        CellsIn(area.x, area.y, area.w, area.h)
            .Select(cell => cell.getUnitObject())
            .OfType<UnitObject>()
            .Where(unit => !unit.checkDead());

    // Units that the script has not named all have map unit id -1, so a negative id names none of them.
    static bool WinsAt(ConditionsArriveData area, UnitObject unit) =>
        (area.id >= 0 && unit.mapUnitId == area.id)
        || (area.id is < 0 or >= AnyAllyArrivalId && unit.attribute == UnitObject.ATTRIBUTE_ALLY);

    static bool LosesAt(ConditionsArriveData area, UnitObject unit) =>
        area.id < 0 ? unit.attribute == UnitObject.ATTRIBUTE_ENEMY : unit.mapUnitId == area.id;

    /// <summary>Asked at the end of each action. Waits for turns and for stories end elsewhere.</summary>
    bool IsScriptWaitOver() =>
        mapEventWaitState switch
        {
            MAP_EVENT_WAIT_ENEMY_DESTROY => checkEnemyAnnihilation(),
            MAP_EVENT_WAIT_WIN_CONDTION_END => checkWinCondition(),
            MAP_EVENT_WAIT_TRIGGER_EVENT => mapEventWaitTriggerEventId < 0,
            MAP_EVENT_WIN => true,
            MAP_EVENT_WAIT_ENEMY_NUMBER_LESS => IsDebugWin || EnemiesLeft() <= waitEnemyNumberLess,
            _ => false,
        };
}
