/*
 * Carries a turn from its start to its end as a chain of states. EnterTurnStart raises the
 * counters and readies the units, StepTurnStart orders the list and counts down returning units,
 * and StepRebornEnemy brings arrivals in one at a time. StepNextUnit then walks unitList with
 * activeIndex and hands each unit that can act to STATE_MOVE_MAP, which leads on to its healing
 * and action. Once the list is used up, the three turn-end states test the turn limits, run due
 * events and resume a waiting script before STATE_TURN_START begins again.
 */
namespace Vestra.Game;

// The start and the end of a turn, and the choice of the next unit. All sides share one order of action.
public abstract partial class BattleMapController
{
    static StateActions<BattleMapController, int>[] TurnStates() =>
        [
            new(STATE_TURN_START, Enter: c => c.EnterTurnStart(), Step: c => c.StepTurnStart()),
            new(STATE_REBORN_ENEMY, Step: c => c.StepRebornEnemy()),
            new(STATE_TURN_END, Enter: c => c.EnterTurnEnd(), Step: c => c.StepTurnEnd()),
            new(STATE_TURN_END_2, Enter: c => c.EnterTurnEnd2(), Step: c => c.StepTurnEnd2()),
            new(STATE_TURN_END_3, Step: c => c.StepTurnEnd3()),
            new(STATE_NEXT_UNIT, Enter: c => c.EnterNextUnit(), Step: c => c.StepNextUnit()),
            new(STATE_MOVE_MAP, Enter: c => c.EnterMoveMap(), Step: c => c.StepMoveMap()),
            new(STATE_UNIT_END_CHECK, Step: c => c.StepUnitEndCheck()),
            new(STATE_DIALOG_TURN_END, Enter: c => c.EnterDialogTurnEnd(), Step: c => c.StepDialogTurnEnd()),
            new(STATE_WAIT_TURN_END, Step: c => c.StepWaitTurnEnd()),
        ];

    const float RespawnDelay = 1;

    void EnterTurnStart()
    {
        turn++;
        clearTurn++;
        uiActiveBattleWindow.setTurnNumber(turn);
        if (Global.rankingStageType != DefineData.RANKING_STAGE_TYPE_NON)
            rankingAllTurn++;
        payActTemp = User.oneActionAct;
        RemoveFallenUnits();
        foreach (var unit in unitList)
        {
            unit.appearWaitFlag = false;
            unit.turnInit();
        }
        // TakeTurnOf sets doFlag once it has counted a rule. Left set, the flag would keep the
        // rule from counting down in this turn and later ones.
        rebornEnemyList.ForEach(rule => rule.doFlag = false);
        updataUnitSkillParam(false);
        unitList.ForEach(setMapChipDamageEffect);
        StartWait(Paced(0.3f));
        // StepNextUnit starts from here, so the new turn begins with the first unit of the list
        // that StepTurnStart sorts.
        activeIndex = 0;
        turnEndSelectFlag = false;
    }

    void StepTurnStart()
    {
        if (!WaitIsOver())
            return;
        unitListSort_1();
        uiActiveBattleWindow.turnStart();
        uiActiveBattleWindow.setIconState();
        var someoneReturns = false;
        // A counter of 1 drops to 0 and makes its unit return this turn, while 3 becomes 2 and
        // waits on. The filter passes over -1, which StepRebornEnemy writes once a unit is back.
        // The |= has no short circuit, so a first returning unit doesn't stop the others from
        // being counted.
        foreach (var unit in unitList.Where(unit => !unit.checkDead() && unit.resurrectionTurnCounter > 0))
            someoneReturns |= --unit.resurrectionTurnCounter == 0;
        // A rule that isn't due still leads to STATE_REBORN_ENEMY, since it is there that the
        // rules are counted down.
        setState(someoneReturns || rebornEnemyList.Count > 0 ? STATE_REBORN_ENEMY : STATE_UNIT_END_CHECK);
    }

    /// <summary>Brings one unit onto the map; its appearance leads back here for the next.</summary>
    void StepRebornEnemy()
    {
        // The scan starts afresh after each arrival. Rules already tried carry doFlag and are
        // passed over, so it reaches the next one. A rule that found no free cell stays due: its
        // nextReborn is already below 1 when it is tried again next turn.
        for (var i = rebornEnemyList.Count - 1; i >= 0; i--)
        {
            if (!TakeTurnOf(rebornEnemyList[i]) || Respawn(rebornEnemyList[i]) is not { } respawned)
                continue;
            popUnitObject = respawned;
            Detour(STATE_EVENT_UNIT_POP_MOVE, returnTo: STATE_REBORN_ENEMY);
            return;
        }
        if (unitList.Find(unit => !unit.checkDead() && unit.resurrectionTurnCounter == 0) is not { } returning)
        {
            setState(STATE_UNIT_END_CHECK);
            return;
        }
        // Takes the unit out of the search above. Left at 0, it would be found again on the way
        // back and the state would never end.
        returning.resurrectionTurnCounter = -1;
        popUnitObject = returning;
        Detour(STATE_EVENT_UNIT_RESURRECTION_MOVE, returnTo: STATE_REBORN_ENEMY);
    }

    /// <summary>Counts a rule down, once a turn, and tells whether it is due.</summary>
    static bool TakeTurnOf(RebornEnemyData rule)
    {
        if (rule.doFlag)
            return false;
        rule.doFlag = true;
        // A rebornTurn of 0 means the unit comes back as soon as the one it replaces is gone.
        // Otherwise nextReborn counts down: from 3 it goes to 2, 1 and 0, and the rule is due on
        // the third turn.
        return rule.rebornTurn == 0 ? !rule.checkUnitObject.IsAlive() : --rule.nextReborn < 1;
    }

    /// <summary>
    /// Places the rule's unit on a random free cell of its rectangle. Null when the group has no
    /// row, no cell is free or the unit can't be created; the rule then keeps its remaining loops.
    /// </summary>
    UnitObject? Respawn(RebornEnemyData rule)
    {
        var row = getStageGroupUnitId(rule.groupId);
        var free = CellsIn(rule.x, rule.y, rule.w, rule.h).Where(IsFreeGround).ToList();
        if (row < 0 || free.Count == 0)
            return null;
        var cell = free[Global.getRandom(0, free.Count)];
        if (createStageDataUnitObjectNormal(row, cell.posX, cell.posY) is not { } unit)
            return null;

        unit.setAlpha_2(0);
        unit.setStateWaitTime(UnitObject.STATE_SET_EFFECT, RespawnDelay);
        unit.mapUnitId = 0;
        // CanAct refuses a unit with either flag, so the newcomer sits out the turn it arrives in.
        // EnterTurnStart clears appearWaitFlag.
        unit.appearWaitFlag = unit.doFlag = true;
        unitList.Add(unit);
        mapEventNewUnit = true;
        if (rule.rebornTurn == 0)
        {
            // TakeTurnOf watches this unit and holds the rule back for as long as it is alive.
            rule.checkUnitObject = unit;
            if (LinksRespawns)
                unit.reborn = rule;
        }
        // The loop value counts the arrivals left: 2 allows this one and one more, 1 makes this
        // the last.
        if (--rule.loop < 1)
            rebornEnemyList.Remove(rule);
        else
            rule.nextReborn = rule.rebornTurn;
        return unit;
    }

    void StepUnitEndCheck()
    {
        // An arrival in this turn gets a pause before play goes on. EnterNextUnit then refreshes
        // the icons and clears the flag.
        if (mapEventNewUnit)
            setWaitTimeState(STATE_NEXT_UNIT, Paced(1));
        else
            setState(STATE_NEXT_UNIT);
    }

    void EnterNextUnit()
    {
        if (mapEventNewUnit)
            uiActiveBattleWindow.setIconState();
        mapEventNewUnit = false;
    }

    void StepNextUnit()
    {
        while (activeIndex < unitList.Count)
        {
            // The index moves on before the test, so a unit that can't act is not looked at twice,
            // and the next visit to this state begins with the unit after this one.
            actionUnit = unitList[activeIndex++];
            if (!CanAct(actionUnit))
                continue;
            setState(STATE_MOVE_MAP);
            return;
        }
        actionUnit = null;
        setState(STATE_TURN_END);
    }

    /// <summary>A unit that the script has put off the grid stands on no cell, and sits its turns out there.</summary>
    static bool CanAct(UnitObject unit) =>
        IsInPlay(unit)
        && !unit.doFlag
        && !unit.appearWaitFlag
        && unit.uiActiveBattleIcon.IsAlive()
        && unit.nowMapChip.IsAlive();

    void EnterMoveMap()
    {
        deadUnit = null;
        setMapMove(Actor.Cell.posX, Actor.Cell.posY, Paced(0.7f), 0);
    }

    void StepMoveMap()
    {
        if (!mapMoveFlag)
            setState(STATE_UNIT_HEALING);
    }

    void EnterTurnEnd() => StartWait(0.8f);

    void StepTurnEnd()
    {
        if (!WaitIsOver())
            return;
        uiActiveBattleWindow.turnEnd();
        setState(STATE_TURN_END_2);
    }

    void EnterTurnEnd2() => StartWait(0.4f);

    void StepTurnEnd2()
    {
        if (!WaitIsOver())
            return;
        // With winConditionsTurn 10 and turn 8, two turns are left. A negative condition gives
        // null, and null fails both the > 0 and the <= 0 tests below.
        int? turnsToWin = winConditionsTurn >= 0 ? winConditionsTurn - turn : null;
        // Call this once per turn end, because it may lower the count-down.
        var turnsToLoss = CountTurnsToLoss();
        if (turnsToWin > 0)
            ShowTurnsLeft("勝利", turnsToWin.Value);
        if (turnsToLoss > 0)
            ShowTurnsLeft("敗北", turnsToLoss.Value);

        var next = STATE_TURN_END_3;
        if (turnsToWin <= 0 || IsDebugWin)
        {
            // The script plays the victory, so its wait is ended here. This test comes before the
            // one for defeat and wins when both limits are reached together.
            EndScriptWait(then: STATE_UNIT_END_CHECK);
            next = STATE_EVENT_MAP;
        }
        else if (turnsToLoss <= 0)
        {
            (gameOverType, gameOverSayId) = (GAMEOVER_TYPE_TURN_LIMIT, GAMEOVER_SAY_TURN_LIMIT);
            next = STATE_BATTLE_KEGA_2;
        }

        // The message comes first and leads on to the state chosen above.
        if (turnsToWin > 0 || turnsToLoss > 0)
            Detour(STATE_WAIT_MESSAGE, returnTo: next);
        else
            setState(next);
    }

    /// <summary>Advances the count-down, if the limit is one. Null when there is no limit.</summary>
    int? CountTurnsToLoss()
    {
        if (loseConditionsTurn >= 0)
            return loseConditionsTurn - turn;
        if (loseConditionsCourseTurn < 0)
            return null;
        // From 3 it returns 2, then 1. At 1 it returns 0 and leaves the counter alone, so the
        // limit stays reached.
        return loseConditionsCourseTurn > 1 ? --loseConditionsCourseTurn : 0;
    }

    void ShowTurnsLeft(string outcome, int turns) =>
        messageWindow = MessageWindow.CreateObject(
            uiPanel.Node,
            $"{outcome}まで\n残り{turns}ターン",
            MessageWindow.DEFAULT_WINDOW_HEIGHT,
            false
        );

    void StepTurnEnd3()
    {
        // A chain of events returns here, so the script's wait is only counted in a pass that
        // finds no event due. With mapEventWaitTurnNumber at 2, the first turn end lowers it to 1
        // and starts a new turn; the second reaches 0 and resumes the script.
        if (getTriggerEventWaitTurn(turn) is { } due)
        {
            triggerEventId = due.triggerEventId;
            RunTriggerChain(returnTo: STATE_TURN_END_3);
        }
        else if (mapEventWaitState != MAP_EVENT_WAIT_STATE_TURN || --mapEventWaitTurnNumber > 0)
        {
            setState(STATE_TURN_START);
        }
        else
        {
            EndScriptWait(then: STATE_TURN_START);
            setState(STATE_EVENT_MAP);
        }
    }

    /// <param name="then">Where play goes on once the script has run out or waits again.</param>
    void EndScriptWait(int then) => (mapEventWaitState, mapEventFinishState) = (None, then);

    void EnterDialogTurnEnd()
    {
        dragArea.setState(DragSurface.STATE_NON);
        offFlashMapChipAll();
        noDrawSkillAll();
        uiActiveBattleWindow.setActiveIconPosition(Actor);
        selectWindow = SelectWindow.CreateObject(
            uiPanel.Node,
            "味方ユニットのターンを終了しますか？",
            SelectWindow.getHeight(1),
            true
        );
    }

    void StepDialogTurnEnd()
    {
        if (selectWindow is not { } dialog || !(dialog.checkClose() || dialog.checkFinish()))
            return;
        if (dialog.select == SelectWindow.SELECT_NO)
        {
            // The way back depends on who opened the dialog; from the option menu it leads to the
            // menu again.
            setWaitTimeState(getBackState(), 0.6f);
            return;
        }
        // Nothing goes back to the states that were left for the dialog once the turn ends.
        clearBackState();
        turnEndSelectFlag = true;
        // Ends the unit's turn directly, without passing through STATE_WAIT_TURN_END, which has
        // the same step.
        StepWaitTurnEnd();
    }

    void StepWaitTurnEnd()
    {
        Actor.setState(UnitObject.STATE_WAIT);
        setState(STATE_UNIT_END);
    }
}
