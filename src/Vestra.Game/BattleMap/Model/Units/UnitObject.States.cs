namespace Vestra.Game;

// The unit's own state machine. The controller sets a state and polls; the unit moves on by itself only when a timer
// runs out or a walk ends. No timer here follows the game speed.
public partial class UnitObject
{
    public void setState(int newState)
    {
        if (newState == state)
            return;
        ExitState();
        state = newState;
        EnterState();
    }

    /// <summary>Goes to a state after a pause.</summary>
    public void setStateWaitTime(int nextState, float seconds)
    {
        waitTimeNextState = nextState;
        StartTimer(seconds);
        setState(STATE_WAIT_TIME);
    }

    public bool checkWait() => state == STATE_WAIT;

    public bool checkWalkFinish() => checkWait();

    protected override void Step()
    {
        StepState();
        SettleTint();
    }

    // csharpier-ignore
    void EnterState()
    {
        switch (state)
        {
            case STATE_SET_EFFECT: EnterAppear(); break;
            case STATE_SET_EFFECT_2: EnterAppearByWarp(); break;
            case STATE_WAIT: EnterWait(); break;
            case STATE_WAIT_ACTIVE: unitCursor.IfAlive()?.setActive(true); break;
            case STATE_WALK: EnterWalk(); break;
            case STATE_WALK_FREE_2: playSeWalk(); break;
            case STATE_MOVE_WARP_START: EnterMoveWarpStart(); break;
            case STATE_MOVE_WARP_WAIT: EnterMoveWarpWait(); break;
            case STATE_MOVE_WARP_END: EnterMoveWarpEnd(); break;
            case STATE_WARP_START_EFFECT: EnterWarpStartEffect(); break;
            case STATE_WARP_END_EFFECT: EnterWarpEndEffect(); break;
            case STATE_DEAD: EnterDead(); break;
            case STATE_DEAD_2: EnterFallen(); break;
            case STATE_DEAD_3: EnterDeadUntilRevival(); break;
            case STATE_DEAD_HOUSE: EnterDeadHouse(); break;
            case STATE_RESURRECTION: EnterResurrection(); break;
            case STATE_RESURRECTION_END: animeResume(); break;
            case STATE_RESURRECTION_EFFECT: EnterResurrectionEffect(); break;
            case STATE_RETREAT: EnterRetreat(); break;
            case STATE_RETREAT_2: EnterRetreatByWarp(); break;
            case STATE_RETREAT_END_2: EnterRetreatAtOnce(); break;
            case STATE_HEAL_EFFECT: EnterHealEffect(); break;
            case STATE_DAMAGE_TEXT_EFFECT: EnterDamageText(); break;
            case STATE_HEAL_TEXT_EFFECT: EnterHealText(); break;
            case STATE_POISON_EFFECT: EnterPoisonEffect(); break;
            case STATE_POISON_EFFECT_2 or STATE_EXPLOSION_EFFECT: EnterPoisonDamage(); break;
            case STATE_STAN_EFFECT: EnterStunEffect(); break;
            case STATE_DARK_EFFECT: EnterDarkEffect(); break;
            case STATE_MISS_EFFECT: EnterWord(MapEffectObject.MAP_EFFECT_ID_TEXT_MISS); break;
            case STATE_GAUDE_EFFECT: EnterWord(MapEffectObject.MAP_EFFECT_ID_TEXT_GAUDE); break;
            case STATE_CRITICAL_EFFECT: EnterWord(MapEffectObject.MAP_EFFECT_ID_TEXT_CRITICAL); break;
            case STATE_GET_UP_EFFECT: EnterGetUpEffect(); break;
            case STATE_AROUSAL_EFFECT: EnterArousal(); break;
            case STATE_SHORT_EFFECT: setMarkIconActive(false); break;
        }
    }

    // csharpier-ignore
    void StepState()
    {
        switch (state)
        {
            case STATE_SET_EFFECT or STATE_SET_EFFECT_2 or STATE_MOVE_WARP_END: AfterTimer(STATE_WAIT); break;
            case STATE_WARP_START_EFFECT or STATE_WARP_END_EFFECT: AfterTimer(STATE_WAIT); break;
            case STATE_WALK: StepWalk(); break;
            case STATE_WALK_FREE or STATE_WALK_FREE_2: StepFreeWalk(); break;
            case STATE_MOVE_WARP_START: AfterTimer(STATE_MOVE_WARP_WAIT); break;
            case STATE_MOVE_WARP_WAIT: AfterTimer(STATE_MOVE_WARP_END); break;
            case STATE_DEAD or STATE_DEAD_2 or STATE_DEAD_HOUSE: StepDeath(); break;
            case STATE_DEAD_3: AfterTimer(STATE_WAIT_RESURRECTION); break;
            case STATE_RESURRECTION: StepResurrection(); break;
            case STATE_RESURRECTION_EFFECT: StepResurrectionEffect(); break;
            case STATE_RETREAT or STATE_RETREAT_2: AfterTimer(STATE_RETREAT_END); break;
            case >= STATE_HEAL_EFFECT and <= STATE_GET_UP_EFFECT: AfterTimer(STATE_SHORT_EFFECT); break;
            case STATE_AROUSAL_EFFECT: StepArousal(); break;
            case STATE_SHORT_EFFECT: PlayNextShortEffect(); break;
            case STATE_WAIT_TIME: AfterTimer(waitTimeNextState); break;
        }
    }

    // csharpier-ignore
    void ExitState()
    {
        switch (state)
        {
            case STATE_SET_EFFECT or STATE_SET_EFFECT_2: EndFadeAt(1); break;
            case STATE_WAIT_ACTIVE: unitCursor.IfAlive()?.setActive(false); break;
            case STATE_WALK: ExitWalk(); break;
            case STATE_DEAD: ExitDead(); break;
            case STATE_RESURRECTION_END: fade_2(RevivalFadeTime, 0, RevivedAlpha, 1); break;
            case STATE_WARP_START_EFFECT: ExitWarpEffect(0); break;
            case STATE_WARP_END_EFFECT: ExitWarpEffect(1); break;
        }
    }

    void EnterWait()
    {
        clearShortEffectList();
        setDirectionDefault();
        setAnimation(ANIME_WAIT);
    }

    void StartTimer(float seconds) => waitTime = WaitTimeObject.startTime(seconds);

    /// <summary>Advances the timer by a frame. A state restored from a save may have none, which counts as run out.</summary>
    bool PollTimer() => waitTime?.checkWaitTime() ?? true;

    void AfterTimer(int nextState)
    {
        if (PollTimer())
            setState(nextState);
    }
}
