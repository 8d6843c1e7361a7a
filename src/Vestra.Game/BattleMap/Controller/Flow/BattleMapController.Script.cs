/*
 * Runs a stage's event script, the token lists in stageData.mapEventData, and holds the states in
 * which it pauses. StepEventMap runs tokens from mapEventTokenIndex until one asks to wait; the
 * waiting state then returns to the script, mostly through GoBack, and the run goes on at the next
 * token. What follows a finished script is stored beforehand in mapEventFinishState or
 * subRoutineFinishState, where a negative value means nothing is pending. STATE_INIT starts the
 * opening script this way, with the start of a turn to follow.
 */
namespace Vestra.Game;

// Running the event script, and the states in which it waits.
public abstract partial class BattleMapController
{
    static StateActions<BattleMapController, int>[] ScriptStates() =>
        [
            new(STATE_INIT, Enter: c => c.EnterInit(), Step: c => c.StepInit()),
            new(STATE_STAGE_START, Enter: c => c.EnterStageStart(), Step: c => c.StepStageStart()),
            new(STATE_EVENT_MAP, Step: c => c.StepEventMap()),
            new(STATE_EVENT_MAP_MOVE_CAMERA, Step: c => c.StepEventMapMoveCamera()),
            new(STATE_EVENT_MAP_WAIT_UNIT_SET_EFFECT, Step: c => c.StepEventMapWaitUnitSetEffect()),
            new(
                STATE_EVENT_MAP_WAIT_UNIT_MOVE,
                Step: c => c.StepEventMapWaitUnitMove(),
                Leave: (c, _) => c.ExitEventMapWaitUnitMove()
            ),
            new(
                STATE_EVENT_MAP_WAIT_UNIT_RETREAT,
                Enter: c => c.EnterEventMapWaitUnitRetreat(),
                Step: c => c.StepEventMapWaitUnitRetreat()
            ),
            new(STATE_EVENT_MAP_WAIT_SCREEN_FADE_IN, Step: c => c.StepEventMapWaitScreenFadeIn()),
            new(STATE_EVENT_MAP_WAIT_SCREEN_FADE_OUT, Step: c => c.StepEventMapWaitScreenFadeOut()),
            new(STATE_DEMO_START, Enter: c => c.EnterDemoStart(), Step: c => c.StepDemoStart()),
            new(
                STATE_DEMO_END,
                Enter: c => c.EnterDemoEnd(),
                Step: c => c.StepDemoEnd(),
                Leave: (c, _) => c.OpenBars()
            ),
            new(
                STATE_ADV_START_MESSAGE_ONLY,
                Enter: c => c.EnterAdvStartMessageOnly(),
                Step: c => c.StepAdvStartMessageOnly()
            ),
        ];

    /// <summary>Runs tokens until one waits or none is left.</summary>
    public void mapEventnAnalysis()
    {
        while (mapEventTokenIndex < stageData.mapEventData.Count)
        {
            // The index moves on before the token is run, so a token that waits is not run a
            // second time when the script resumes.
            var token = stageData.mapEventData[mapEventTokenIndex++];
            // The start cover has to be gone before a token whose action is to be seen on the
            // field. While events are being skipped it stays.
            if (!mapEventSkipFlag && PlayedOnTheField.Contains(token[0]))
                LiftStartCover();
            if (mapEventTokenAnalysis(token))
                return;
        }
    }

    void EnterInit() => StartWait(1);

    void StepInit()
    {
        if (!WaitIsOver())
            return;
        // Stored before the script starts: once its tokens have run out, StepEventMap enters the
        // first turn.
        mapEventFinishState = STATE_TURN_START;
        setState(STATE_EVENT_MAP);
    }

    void StepEventMap()
    {
        if (!WaitIsOver())
            return;
        // Cleared before the tokens run, so that a wait which one of them starts is not wiped out.
        waitTime = null;
        mapEventnAnalysis();
        // The flag holds the pending states back for one step. Without it, a run that stopped at a
        // waiting token would go straight on to the stored state. A subroutine's state comes
        // first, and mapEventFinishState stays stored for a later step.
        if (mapEventOneFlag)
            mapEventOneFlag = false;
        else if (subRoutineFinishState >= 0)
            EnterOnce(ref subRoutineFinishState);
        else if (mapEventFinishState >= 0)
            EnterOnce(ref mapEventFinishState);
    }

    void EnterOnce(ref int pendingState)
    {
        // The field is emptied before setState, so the state is entered once, and whatever it
        // stores on entry is not overwritten.
        var next = pendingState;
        pendingState = None;
        setState(next);
    }

    void GoBackIf(bool done)
    {
        if (done)
            GoBack();
    }

    void StepEventMapMoveCamera() => GoBackIf(!mapMoveFlag);

    /// <summary>
    /// Waits for all units on the map, not just the one that was set last.
    /// </summary>
    void StepEventMapWaitUnitSetEffect() =>
        GoBackIf(!unitList.Exists(unit => unit.state == UnitObject.STATE_SET_EFFECT));

    void StepEventMapWaitUnitMove()
    {
        // Without a target unit there is nothing to wait for, and the script can go on at once.
        if (mapEventTargetUnitObject is { } unit)
        {
            if (unit.state is not (UnitObject.STATE_WAIT or UnitObject.STATE_RETREAT_END))
                return;
            unit.actionEndInit();
            // Id 0 is a valid trigger; a negative one means that the arrival set nothing off. The
            // chain runs after actionEndInit, when the unit's move is closed.
            if (TakeUnitArrivalTrigger(unit) is >= 0 and var id)
            {
                triggerEventId = id;
                skipFrameTail = RunTriggerChain();
            }
        }
        // When RunTriggerChain returns true, going back is withheld, so that it does not override
        // what the chain has started.
        GoBackIf(!skipFrameTail);
    }

    void ExitEventMapWaitUnitMove() => mapEventTargetUnitObject?.clearNextMapChip();

    void EnterEventMapWaitUnitRetreat()
    {
        StartWait(1);
        noDrawSkillAll();
    }

    void StepEventMapWaitUnitRetreat()
    {
        if (!WaitIsOver())
            return;
        // The icons are brought up to date before the script resumes, provided the turn-order bar
        // is open.
        if (uiActiveBattleWindow.openFlag)
            uiActiveBattleWindow.setIconState();
        GoBack();
    }

    void StepEventMapWaitScreenFadeIn()
    {
        // This test must come before the shared ending, which resets the fade and changes the
        // state.
        if (fade.checkFinish())
            uiActWindow.setActiveText(true);
        StepEventMapWaitScreenFadeOut();
    }

    void StepEventMapWaitScreenFadeOut()
    {
        if (!fade.checkFinish())
            return;
        fade.resetAlhpa();
        setState(STATE_EVENT_MAP);
    }

    void EnterDemoStart()
    {
        demoManager.Open();
        CloseBars();
    }

    void StepDemoStart() => GoBackIf(demoManager.CheckFinish());

    void EnterDemoEnd() => demoManager.Close();

    void StepDemoEnd()
    {
        // The bars stay closed through this half second, since they are opened on leaving the
        // state.
        if (demoManager.CheckFinish())
            setWaitTimeState(getBackState(), 0.5f);
    }

    void EnterAdvStartMessageOnly()
    {
        advManager.setActive(true, false);
        advManager.startAdvMessageOnly(advId);
        advManager.skipHideFlag = true;
    }

    void StepAdvStartMessageOnly() => GoBackIf(advManager.checkEnd());

    /// <summary>
    /// The cover goes first, or it would hide the start message. Sorting here gives the units their
    /// order of action before the first turn.
    /// </summary>
    void EnterStageStart()
    {
        LiftStartCover();
        OpenBars();
        dragArea.setState(DragSurface.STATE_NON);
        stageClearWindow.setActive(StageClearWindow.TYPE_STAGE_START);
        unitListSort_1();
        updataUnitSkillParam(true);
        soundManager.IfAlive()?.playJingle(SoundManager.JINGLE_START, false);
    }

    /// <summary>
    /// The window's node turning inactive is the signal that the message is over. Control then
    /// returns to the script, not to a turn, so tokens after the stage start still run.
    /// </summary>
    void StepStageStart()
    {
        if (stageClearWindow.Node.Active)
            return;
        setState(STATE_EVENT_MAP);
        // The sortie's windows and the opening story's pictures are no longer needed.
        Assets.ReleaseUnused();
    }

    void OpenBars()
    {
        uiActWindow.open();
        uiActiveBattleWindow.open();
    }

    void CloseBars()
    {
        uiActiveBattleWindow.close();
        uiActWindow.close();
    }
}
