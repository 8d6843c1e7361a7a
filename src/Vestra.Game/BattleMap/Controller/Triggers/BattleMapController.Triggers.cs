using static Vestra.Game.MapEventDefine;

namespace Vestra.Game;

// A trigger is a token that the script parks under an id, to be run later and only once. Every such token ends with its
// own id and the id of the trigger that follows it; a branch ends with its own id and two that may follow.
public abstract partial class BattleMapController
{
    /// <summary>Runs one trigger, and leaves the id of the next in <see cref="triggerEventId"/>.</summary>
    /// <returns>Whether the chain has to wait, as a rule for a state that the trigger has entered.</returns>
    public bool exeTriggerEvent(int id)
    {
        triggerEventId = None;
        if (mapEventWaitState == MAP_EVENT_WAIT_TRIGGER_EVENT && id == mapEventWaitTriggerEventId)
            mapEventWaitTriggerEventId = None;
        if (!triggerEventList.Remove(id, out var p))
            return false;
        if (BranchTest(p) is { } test)
        {
            var (yes, no) = WaysOf(p);
            triggerEventId = test() ? yes : no;
            return false;
        }
        if (TriggerAction(p) is not { } action)
            return false;
        var waits = action();
        // Set last, since a skipped story or a subroutine may have run chains of its own.
        triggerEventId = p[0] == TRIGGER_SET_WAIT_TURN ? None : new Chain(p).Next;
        return waits;
    }

    /// <summary>The interpreter's share of the triggers: parking them, watching for their causes, and subroutines.</summary>
    /// <returns>Whether the script stops.</returns>
    bool RunTriggerOpcode(List<int> p)
    {
        switch (p[0])
        {
            case TRIGGER_CALL:
                triggerEventId = new OfTrigger(p).Trigger;
                return RunTriggerChain(returnTo: STATE_EVENT_MAP) && !mapEventSkipFlag && (mapEventOneFlag = true);
            case WAIT_TRIGGER_SET:
                return AwaitSituation(
                    MAP_EVENT_WAIT_TRIGGER_EVENT,
                    ref mapEventWaitTriggerEventId,
                    new OfTrigger(p).Trigger
                );
            case SUB_ROUTINE_END:
                return LeaveSubroutine(new OfRoutine(p).Routine);
            default:
                ParkTrigger(p);
                AddWatcher(p);
                return false;
        }
    }

    void ParkTrigger(List<int> p)
    {
        var branches = BranchTest(p) != null;
        if (!branches && TriggerAction(p) == null)
            return;
        var id = branches ? new Branch(p).Id : new Chain(p).Id;
        // The token itself is kept: the suspend record finds its place in the script by identity.
        if (!triggerEventList.TryAdd(id, p))
            Log.Warning($"Stage {Global.selectStageDataId} parks trigger {id} while it is still parked.");
        winConditionTrigger |= p[0] == TRIGGER_SET_WIN;
    }

    /// <summary>Whether a branch goes on to its trigger for yes; null for any other token.</summary>
    Func<bool>? BranchTest(List<int> p) =>
        p[0] switch
        {
            TRIGGER_SET_JUMP => () => Util.successCheck(new TriggerSetJump(p).Chance),
            TIRGGER_SET_JUMP_CHECK_CLEAR => () => stageClearFlag,
            TRIGGER_SET_JUMP_CHECK_STAGE_MULTI => () =>
                IsMultipleOf(rankingClearStageCounter + 1, new TriggerSetJumpCheckStageMulti(p).Divisor),
            TRIGGER_SET_JUMP_CHECK_STAGE_NUMBER => () =>
                rankingClearStageCounter >= new TriggerSetJumpCheckStageNumber(p).Cleared,
            TRIGGER_SET_JUMP_CHECK_ACCUMULATION => () => RollGrowingChance(new(p)),
            TRIGGER_SET_JUMP_CHECK_SORTIE_UNIT_ID => () =>
                getUnitIdObject(new OfUnit(p).Unit) is { attribute: UnitObject.ATTRIBUTE_ALLY, fellowFlag: true },
            TRIGGER_SET_JUMP_CHECK_FELLOW_UNIT_ID => () => User.checkUnitId(new OfUnit(p).Unit),
            TRIGGER_SET_FLAG_CHECK => () => triggerEventFlagList.Contains(new TriggerSetFlagCheck(p).Flag),
            _ => null,
        };

    static (int Yes, int No) WaysOf(List<int> p) =>
        p[0] == TIRGGER_SET_JUMP_CHECK_CLEAR
            ? (new TirggerSetJumpCheckClear(p).Yes, new TirggerSetJumpCheckClear(p).No)
            : (new BranchWays(p).Yes, new BranchWays(p).No);

    /// <summary>What a trigger does, answering whether the chain waits; null for a token that is no such trigger.</summary>
    Func<bool>? TriggerAction(List<int> p) => FlowTrigger(p) ?? UnitTrigger(p) ?? FieldTrigger(p) ?? ShowTrigger(p);

    Func<bool>? FlowTrigger(List<int> p) =>
        p[0] switch
        {
            // No state is entered: the wait makes the end of the action test for the win once more.
            TRIGGER_SET_WIN => () => AwaitSituation(MAP_EVENT_WIN),
            TRIGGER_SET_LOSE => () => TriggerWaitsIn(STATE_GAMEOVER),
            TRIGGER_SET_WAIT_TURN => AtOnce(() =>
                addTriggerEventWaitTurn(turn + new OfTurns(p).Turns, new Chain(p).Next)
            ),
            TRIGGER_SET_DELETE_TRIGGER => AtOnce(() => PurgeTrigger(new OfTrigger(p).Trigger)),
            TRIGGER_SET_CALL_SUB_ROUTINE => () => CallSubroutine(new OfRoutine(p).Routine),
            TRIGGER_SET_FLAG_SET => AtOnce(() => SetTriggerFlag(new(p))),
            TRIGGER_SET_EVENT_CALL_DELETE => AtOnce(() => deleteTriggerEventWaitTurnCall_2(new OfSpot(p).Spot)),
            TRIGGER_SET_EVENT_EXAMINE_DELETE => AtOnce(() => deleteTriggerEventWaitTurn_2(new OfSpot(p).Spot)),
            TRIGGER_SET_CALL_WARP_COUNTER => AtOnce(() => WatchWarp(new(p))),
            _ => null,
        };

    /// <summary>An action after which the chain goes straight on.</summary>
    static Func<bool> AtOnce(Action action) =>
        () =>
        {
            action();
            return false;
        };

    /// <summary>Enters a state that leaves by the back state. Always true, for the trigger to answer with.</summary>
    bool TriggerWaitsIn(int waitingState)
    {
        setState(waitingState);
        return true;
    }

    static bool IsMultipleOf(int number, int divisor) => divisor == 0 ? number == 0 : number % divisor == 0;

    /// <summary>A chance that grows with each failure, over the stages of a ranking run.</summary>
    bool RollGrowingChance(TriggerSetJumpCheckAccumulation op)
    {
        var chance = rankingLotUp == None ? op.Chance : rankingLotUp + op.Step;
        var success = Util.successCheck(chance);
        rankingLotUp = success ? None : chance;
        return success;
    }

    void SetTriggerFlag(TriggerSetFlagSet op)
    {
        var (flag, set) = (op.Flag, op.Set == 1);
        if (!set)
            triggerEventFlagList.Remove(flag);
        else if (!triggerEventFlagList.Contains(flag))
            triggerEventFlagList.Add(flag);
    }

    bool CallSubroutine(int id)
    {
        var body = stageData.subRoutineDataList[id];
        if (mapEventSkipFlag)
        {
            RunSubroutineUnseen(body);
            return false;
        }
        if (!subRoutineExecBackIndexList.TryAdd(id, mapEventTokenIndex))
            return false;
        (mapEventTokenIndex, subRoutineFinishState) = (body.startIndex, STATE_BACK_STATE);
        return TriggerWaitsIn(STATE_EVENT_MAP);
    }

    void RunSubroutineUnseen(StageData.SubRoutineData body)
    {
        var resumeAt = mapEventTokenIndex;
        for (mapEventTokenIndex = body.startIndex; mapEventTokenIndex < body.endIndex; )
            if (mapEventTokenAnalysis(stageData.mapEventData[mapEventTokenIndex++]))
                break;
        mapEventTokenIndex = resumeAt;
    }

    bool LeaveSubroutine(int id)
    {
        if (!subRoutineExecBackIndexList.Remove(id, out var resumeAt))
        {
            Log.Error($"Stage {Global.selectStageDataId} reaches the end of subroutine {id} without having called it.");
            return false;
        }
        // A subroutine that this one called has used up the finish state.
        (mapEventTokenIndex, subRoutineFinishState) = (resumeAt, STATE_BACK_STATE);
        return true;
    }
}
