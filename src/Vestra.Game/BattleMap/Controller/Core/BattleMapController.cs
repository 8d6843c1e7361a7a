namespace Vestra.Game;

/// <summary>
/// The game loop of the battle map: one state machine that owns the grid, the units, the event script and the windows of
/// a stage. <see cref="GameManager_2"/> is the form that the game runs and <see cref="GameManager"/> the earlier one.
/// </summary>
public abstract partial class BattleMapController : Component
{
    static StateActions<BattleMapController, int>[] MachineStates() =>
        [
            new(STATE_TRIGGER_EVENT, Step: c => c.StepTriggerEvent()),
            new(STATE_BACK_STATE, Step: c => c.GoBack()),
            new(STATE_WAIT_TIME, Step: c => c.StepWaitTime()),
            new(STATE_WAIT_TIME_2, Step: c => c.StepWaitTime2()),
        ];

    /// <summary>Stands for "no state", "no trigger" and "no story" in the fields that hold one.</summary>
    public const int None = -1;

    public int state;

    /// <summary>Counts the states entered, so that a caller can tell whether a step has entered one.</summary>
    int stateEntries;

    /// <summary>The timer of the current state.</summary>
    public WaitTimeObject? waitTime;

    /// <summary>The state that <see cref="STATE_WAIT_TIME"/> leads to.</summary>
    public int waitTimeNextState;

    /// <summary>The states to return to, the next one last.</summary>
    public readonly List<int> backState = [];

    /// <summary>Set by a state's step to leave out the work that ends every frame.</summary>
    bool skipFrameTail;

    /// <summary>Whether a respawned unit points back at the rule that made it, also across a suspend.</summary>
    protected abstract bool LinksRespawns { get; }

    /// <summary>What the button that backs out of a selection hangs under.</summary>
    protected abstract Node BackOutParent { get; }

    protected abstract float CancelButtonX { get; }

    /// <summary>What each state does as it is entered, in every frame and as it is left; each concern keeps its rows.</summary>
    static readonly StateTable<BattleMapController, int> States = new(
        DeathStates(),
        DropsStates(),
        FieldEffectsStates(),
        EnemyAiStates(),
        DialogsStates(),
        MachineStates(),
        ConditionTextsStates(),
        GameOverStates(),
        StageClearStates(),
        FightResultStates(),
        FightSetUpStates(),
        FightViewStates(),
        ScriptedFightStates(),
        ActionEndStates(),
        ActionStartStates(),
        FinishStates(),
        ScriptStates(),
        SortieStates(),
        TurnStates(),
        InputStates(),
        MenuStates(),
        TargetsStates(),
        ActionPointsStates(),
        RequestsStates(),
        VersusStates(),
        PersuasionStates(),
        StorySceneStates()
    );

    static GlobalData Global => GlobalData.Get();

    static UserVestraData User => UserVestraData.Get();

    /// <summary>Leaves the current state and enters another, or the same one again. Entry actions may call it too.</summary>
    public void setState(int state)
    {
        States.Leave(this, this.state, next: state);
        this.state = state;
        stateEntries++;
        States.Enter(this, state);
        OpenReservedTutorials();
    }

    public void setBackState(int state) => backState.Add(state);

    /// <summary>Pops the state to return to.</summary>
    public int getBackState()
    {
        if (backState.Count == 0)
            throw new InvalidOperationException($"State {state} has no state to go back to.");
        var top = backState[^1];
        backState.RemoveAt(backState.Count - 1);
        return top;
    }

    /// <summary>The state to return to, left on the stack; <see cref="None"/> when there is none.</summary>
    public int checkBackState() => backState.Count > 0 ? backState[^1] : None;

    public void clearBackState() => backState.Clear();

    /// <summary>Enters a state after a pause, in plain seconds.</summary>
    public void setWaitTimeState(int state, float waitTime)
    {
        waitTimeNextState = state;
        StartWait(waitTime);
        setState(STATE_WAIT_TIME);
    }

    /// <summary>Makes this the controller that units, cells and windows talk to.</summary>
    protected abstract void Register();

    protected override void Step()
    {
        if (tutorialWindow.IsAlive() && !tutorialWindow.checkFinish())
            return;
        tutorialWindow = null;

        skipFrameTail = false;
        States.Step(this, state);
        if (!skipFrameTail)
            StepFrameTail();
    }

    /// <summary>A duration that follows the game speed.</summary>
    static float Paced(float seconds) => seconds / Global.gameSpeed;

    void StartWait(float seconds) => waitTime = WaitTimeObject.startTime(seconds);

    /// <summary>Advances the state's timer, so call it once a frame. Without a timer there is nothing to wait for.</summary>
    bool WaitIsOver() => waitTime?.checkWaitTime() ?? true;

    void GoBack() => setState(getBackState());

    /// <summary>Enters a state that leaves by the back state, and names the state that follows it.</summary>
    void Detour(int via, int returnTo)
    {
        setBackState(returnTo);
        setState(via);
    }

    /// <summary>Runs the chain from <see cref="triggerEventId"/> until it ends or a trigger enters a waiting state.</summary>
    /// <param name="returnTo">Pushed when the chain waits, under the state that runs the rest of it.</param>
    /// <returns>Whether the chain waits.</returns>
    bool RunTriggerChain(int returnTo = None)
    {
        while (triggerEventId >= 0)
        {
            var (depth, entries) = (backState.Count, stateEntries);
            if (!exeTriggerEvent(triggerEventId))
                continue;
            // What the trigger itself has pushed, such as the pan back from a door, comes first.
            depth = Math.Min(depth, backState.Count);
            if (triggerEventId >= 0)
                backState.Insert(depth, STATE_TRIGGER_EVENT);
            if (returnTo != None)
                backState.Insert(depth, returnTo);
            // A win waits for the end of the action without entering a state, and nothing else would take up what has
            // just been pushed: the rest of the chain, then the caller's state, where the win is seen.
            if (stateEntries == entries && !mapEventSkipFlag && backState.Count > 0)
                GoBack();
            return true;
        }
        return false;
    }

    void StepTriggerEvent()
    {
        if (RunTriggerChain())
            skipFrameTail = true;
        else
            GoBack();
    }

    void StepWaitTime()
    {
        if (WaitIsOver())
            setState(waitTimeNextState);
    }

    void StepWaitTime2()
    {
        if (WaitIsOver())
            GoBack();
    }

    /// <summary>
    /// Opens the newest tutorial that waits for this state; an older one waits for the next visit. A menu without an
    /// attack target opens none while a lesson that wants one, for whichever state, is still kept.
    /// </summary>
    void OpenReservedTutorials()
    {
        for (var i = tutorialList.Count - 1; i >= 0; i--)
        {
            var reserved = tutorialList[i];
            var conditional = reserved.other == TutorialReservData.Conditional;
            if (conditional && state == STATE_COMMAND_ATTACK && attackTargetList.Count == 0)
                return;
            var due = reserved.tutorialState == state;
            if (conditional && state == STATE_UNIT_COUNTER_SELECT && reserved.tutorialState == STATE_UNIT_WEAPON_SELECT)
                due = IsHero(actionUnit) || IsHero(targetAttackEnemy);
            if (!due)
                continue;
            OpenStageTutorial(reserved.tutorialId);
            tutorialList.RemoveAt(i);
            return;
        }
    }
}
