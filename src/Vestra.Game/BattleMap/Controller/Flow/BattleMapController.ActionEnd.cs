/*
 * Settles what a finished action leaves behind, one matter at a time. Entering STATE_UNIT_END
 * closes the action once and refreshes skills and map marks; its step then tries persuasion,
 * traps, cell stories, drops, triggers, repair, warps and escape in a fixed order. The first that
 * applies switches state and ends the step, mostly through Settle, which names STATE_UNIT_END as
 * the state to return to. The checks then start again from the top, so stories, drops and triggers
 * clear their cause before leaving. Only when nothing takes over are defeat and the script's wait
 * acted on.
 */
namespace Vestra.Game;

// The end of a unit's action. Whatever it sets off leads back here, until nothing is left to settle.
public abstract partial class BattleMapController
{
    static StateActions<BattleMapController, int>[] ActionEndStates() =>
        [
            new(STATE_UNIT_END, Enter: c => c.EnterUnitEnd(), Step: c => c.StepUnitEnd()),
            new(STATE_UI_ACTIVE_ICON_WAIT, Enter: c => c.EnterUiActiveIconWait(), Step: c => c.StepUiActiveIconWait()),
        ];

    /// <summary>
    /// Runs again on each return from a detour, so what it does must bear repeating; only
    /// CloseAction is kept to the first entry.
    /// </summary>
    void EnterUnitEnd()
    {
        var unit = Actor;
        unit.battleEndInit();
        attackTargetUnit.IfAlive()?.battleEndInit();
        // CloseAction sets actionFlag and StepUnitEnd sets doFlag, so a later entry for the same
        // action skips this.
        if (!unit.actionFlag && !unit.doFlag)
            CloseAction(unit);
        updataUnitSkillParam(false);
        drawSkillAll();
        setMapChipDamageEffect(unit);
        // Moves on only when the unit stands on its current waypoint. On a repeated entry the
        // comparison is with the new waypoint, so the route does not advance twice unless that is
        // the same cell.
        if (unit.getPatrolRoute() is { } waypoint && waypoint == unit.nowMapChip)
            unit.setNextPatrolRoute();
    }

    void CloseAction(UnitObject unit)
    {
        if (unit.fellowFlag && unit.nowMapChip is { } cell)
            checkAiWaitReleaseArea(cell.posX, cell.posY);
        if (!unit.checkDead() && unit.uiActiveBattleIcon.IsAlive())
            uiActiveBattleWindow.unitActionFinish(unit.uiActiveBattleIcon);
        unit.actionFlag = true;
        unit.actionOrder = 0;
        unit.actionEndInit();
        unit.setNonMoveSkill(true);
    }

    /// <summary>
    /// The order is the priority. Each check that returns true has already chosen the next state,
    /// so the step must return at once or a later setState would replace it.
    /// </summary>
    void StepUnitEnd()
    {
        var unit = Actor;
        unit.setDirectionDefault();
        attackTargetUnit.IfAlive()?.setDirectionDefault();
        unit.doFlag = true;
        if (SettlePersuasion())
            return;
        // The two wait states form one pattern, so IsVersus is required for both. This leaves
        // before any cell event or trigger is looked at.
        if (IsVersus && mapEventWaitState is MAP_EVENT_WAIT_ENEMY_DESTROY or MAP_EVENT_WAIT_WIN_CONDTION_END)
        {
            setState(STATE_VS_PLAYER_WAIT_2);
            return;
        }

        // Read before the cell events and triggers get their turn. If one of them takes over, the
        // value is dropped and worked out afresh on the next pass.
        var scriptGoesOn = IsScriptWaitOver();
        if (SpringTrap(unit) || StartCellStory(unit) || PickUpDrop(unit))
            return;
        if (RunDueTriggers(unit))
        {
            skipFrameTail = true;
            return;
        }
        if (StartRepair(unit) || StartWarp(unit) || OfferEscape(unit))
            return;

        // Defeat outranks a script that is ready to go on. The call also picks the line for the
        // game-over scene, so it is more than a test.
        if (checkLoseCondition())
        {
            setWaitTimeState(STATE_BATTLE_KEGA_2, Paced(0.5f));
        }
        else if (scriptGoesOn)
        {
            EndScriptWait(then: STATE_UNIT_END_CHECK);
            setState(STATE_EVENT_MAP);
        }
        else
        {
            setState(STATE_UNIT_END_CHECK);
        }
    }

    /// <summary>Leaves for a state that comes back here. Always true, for the steps that report having taken over.</summary>
    bool Settle(int via)
    {
        Detour(via, returnTo: STATE_UNIT_END);
        return true;
    }

    /// <summary>A unit that has been asked too often leaves the map, or else will not listen again.</summary>
    bool SettlePersuasion()
    {
        // Without a living unit or its persuasion data there is nothing to settle, and the rest of
        // the step carries on.
        if (!persuasionUnit.IsAlive() || persuasionData is not { } plea)
            return false;
        // A negative maximum means no limit. With a maximum of 3, a counter of 2 passes and a
        // counter of 3 has reached the limit.
        if (plea.persuasionCounterMax >= 0 && plea.persuasionCounter >= plea.persuasionCounterMax)
        {
            // Setting 0 sends the unit away through a detour; any other value only deletes the
            // persuasion event and lets the step continue.
            if (plea.persuasinEventFailSetting == 0)
                return Settle(STATE_EVENT_PERSUASION_LEAVE);
            persuasionUnit.deletePersuasionEvent(plea);
        }
        persuasionUnit = null;
        return false;
    }

    static MapChipObject? CellOfLiving(UnitObject unit) => unit.checkDead() ? null : unit.nowMapChip;

    static MapChipObject? CellOfLivingAlly(UnitObject unit) => unit.fellowFlag ? CellOfLiving(unit) : null;

    /// <summary>A negative id stands for any unit.</summary>
    static bool IsNamed(UnitObject unit, int unitId) => unitId < 0 || unit.checkUnitId(unitId);

    /// <summary>
    /// A dead unit or one without a cell gives null, which is not equal to true, so Settle is not
    /// reached.
    /// </summary>
    bool SpringTrap(UnitObject unit) => CellOfLiving(unit)?.checkTrap() == true && Settle(STATE_UNIT_TRAP_ON);

    bool StartCellStory(UnitObject unit)
    {
        if (
            CellOfLivingAlly(unit) is not { mapChipAdvEventId: >= 0 and var id } cell
            || !IsNamed(unit, cell.mapChipAdvUnitId)
        )
            return false;
        // A story may cover several cells. Clearing its id from all of them, and from the area
        // list below, keeps it from starting again when the action's end is entered once more.
        foreach (var marked in PlayableCells().Where(other => other.mapChipAdvEventId == id))
            marked.mapChipAdvEventId = None;
        eventMapChipDataList.RemoveAll(area => area.mapChipAdvEventId == id);
        advId = id;
        mapEventFinishState = STATE_UNIT_END;
        return Settle(STATE_EVENT_ADV_LOAD);
    }

    bool PickUpDrop(UnitObject unit)
    {
        if (CellOfLivingAlly(unit) is not { } cell || cell.getTreasureId() < 0)
            return false;
        treasureUnit = unit;
        treasureEnemyDropFlag = false;
        // The id must be read before the next line wipes it from the cell; wiping it is what stops
        // a second pickup on re-entry.
        dropItemTreasureId = cell.getTreasureId();
        cell.setTreasureId(-1);
        deleteMapObject(cell.getMapObject());
        cell.setMapObject(null);
        return Settle(STATE_UNIT_ITEM_DROP);
    }

    /// <returns>Whether a trigger waits. Those after it are still due when the action's end is entered again.</returns>
    bool RunDueTriggers(UnitObject unit)
    {
        // The chain stops at the first trigger that waits, and the operands after it are not
        // evaluated, so their ids stay pending. With 12 in unitDeadTriggerEventId and 7 in
        // battleTriggerEventId, 12 is taken and run; if it waits, 7 is taken on the next entry.
        return Run(Take(ref unitDeadTriggerEventId))
            || Run(Take(ref battleTriggerEventId))
            || Run(TakeAllyArrivalTrigger(unit))
            || Run(TakeUnitArrivalTrigger(unit))
            || Run(IsWatchedHpLow() ? Take(ref unitHpParcentTriggerEventId) : None);

        bool Run(int id)
        {
            if (id < 0)
                return false;
            triggerEventId = id;
            return RunTriggerChain(returnTo: STATE_UNIT_END);
        }

        // Empties the field before the trigger runs, so the same id is not found again on return.
        static int Take(ref int pending)
        {
            var id = pending;
            pending = None;
            return id;
        }
    }

    int TakeAllyArrivalTrigger(UnitObject unit)
    {
        if (
            CellOfLivingAlly(unit) is not { mapChipTriggerEventId_1: >= 0 and var id } cell
            || !IsNamed(unit, cell.mapChipTriggerEventUnitId_1)
        )
            return None;
        foreach (var marked in PlayableCells().Where(other => other.mapChipTriggerEventId_1 == id))
            marked.mapChipTriggerEventId_1 = None;
        eventMapChipDataList.RemoveAll(area => area.mapChipTriggerEventId_1 == id);
        return id;
    }

    /// <summary>
    /// Unlike the ally version, this reads the cell directly, whatever the unit's side and whether
    /// or not it lives, and compares the unit id for equality instead of going through IsNamed.
    /// </summary>
    int TakeUnitArrivalTrigger(UnitObject unit)
    {
        if (
            unit.nowMapChip is not { mapChipTriggerEventId_2: >= 0 and var id } cell
            || cell.mapChipTriggerEventUnitId_2 != unit.mapUnitId
        )
            return None;
        foreach (var marked in PlayableCells().Where(other => other.mapChipTriggerEventId_2 == id))
            marked.mapChipTriggerEventId_2 = None;
        eventMapChipDataList.RemoveAll(area => area.mapChipTriggerEventId_2 == id);
        return id;
    }

    /// <summary>
    /// The threshold is inclusive: at 30, a unit with 30 percent HP counts. If the watched unit
    /// cannot be found, the comparison with null is false and the trigger stays pending.
    /// </summary>
    bool IsWatchedHpLow() =>
        unitHpParcentTriggerEventId >= 0
        && getMapUnitIdObject(unitHpParcentTriggerEventUnitId)?.getParamHpNowPercent()
            <= unitHpParcentTriggerEventHpParcent;

    bool StartRepair(UnitObject unit)
    {
        if (!unit.growFlag || unit.repairFlag || !IsInPlay(unit) || unit.nowMapChip?.checkRepair() != true)
            return false;
        setState(STATE_UNIT_MAP_REPAIR_CAMERA_MOVE);
        return true;
    }

    /// <summary>A warp that starts on the unit's cell comes before one that only leads back from it.</summary>
    bool StartWarp(UnitObject unit)
    {
        // An index of 0 or more means that a warp was already chosen since the action began;
        // EnterUnitHealing resets it to -1. Without this, a unit sent from A to B by a two-way
        // warp would be sent straight back when the action's end is entered again.
        if (mapWarpIndex >= 0 || !IsInPlay(unit) || unit.nowMapChip is not { } cell)
            return false;
        var here = (cell.posX, cell.posY);
        var fromA = mapWarpAreaList.FindIndex(warp =>
            here == (warp.a_posX, warp.a_posY) && warp.warpType is mapWarpArea.TYPE_BOTH or mapWarpArea.TYPE_A_TO_B
        );
        var fromB = mapWarpAreaList.FindIndex(warp =>
            here == (warp.b_posX, warp.b_posY) && warp.warpType is mapWarpArea.TYPE_BOTH or mapWarpArea.TYPE_B_TO_A
        );
        if (fromA < 0 && fromB < 0)
            return false;
        (mapWarpIndex, mapWarpType) = fromA >= 0 ? (fromA, WarpFromA) : (fromB, WarpFromB);
        return Settle(STATE_UNIT_MAP_WARP_CAMERA_MOVE);
    }

    /// <summary>A unit that the player escorts has no command menu, so reaching the way out is enough.</summary>
    bool OfferEscape(UnitObject unit)
    {
        var escorted = winConditionStep && !unit.fellowFlag && unit.mapUnitId == winStepTargetUnitMapId;
        if (!escorted || unit.winConditionStepFlag || !(IsOnStairs(unit) || IsOnWayOut(unit)))
            return false;
        // Set before leaving, so that the dialog is not offered again on the way back through
        // STATE_UNIT_END.
        unit.winConditionStepFlag = true;
        return Settle(STATE_EVENT_DIALOG_STAGE_CONTINUE_1);
    }

    static bool IsOnStairs(UnitObject unit) =>
        unit.nowMapChip?.getMapObject()?.typeId is MapObject.TYPE_ID_STEP_DOWN or MapObject.TYPE_ID_STEP_UP;

    static bool IsOnWayOut(UnitObject unit) => unit.nowMapChip?.getMapObject()?.typeId == MapObject.TYPE_ID_NEXT;

    /// <summary>
    /// Refreshes the icons, then holds for 0.6, a wait that is not passed through Paced, before the
    /// action's end is entered.
    /// </summary>
    void EnterUiActiveIconWait()
    {
        uiActiveBattleWindow.setIconState();
        StartWait(0.6f);
    }

    void StepUiActiveIconWait()
    {
        if (WaitIsOver())
            setState(STATE_UNIT_END);
    }
}
