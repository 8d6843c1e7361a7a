/*
 * Drives a unit through a table of states, whose rows give what runs on entering, on each step and
 * on leaving. setState changes the state through the table, and Step runs the row of the state
 * that holds. Timed rows start the timer on entry and poll it with AfterTimer, which names the
 * state that follows. The short effects form a loop: each returns to STATE_SHORT_EFFECT, whose
 * step plays the next one. States without a step, such as STATE_WAIT, hold until setState is
 * called from elsewhere.
 */
namespace Vestra.Game;

// The unit's own state machine. The controller sets a state and polls; the unit moves on by itself only when a timer
// runs out or a walk ends. No timer here follows the game speed.
public partial class UnitObject
{
    /// <summary>Setting the state that holds changes nothing.</summary>
    public void setState(int newState)
    {
        // Neither the leave nor the entry action runs for an equal state, so setting a timed
        // effect again while it plays does not restart its timer.
        if (newState != state)
            States.Change(this, ref state, newState);
    }

    /// <summary>Goes to a state after a pause.</summary>
    public void setStateWaitTime(int nextState, float seconds)
    {
        // Kept in a field because the row for STATE_WAIT_TIME reads it only when the timer has run
        // out.
        waitTimeNextState = nextState;
        // That row has no entry action, so the timer starts here. A second call during a pause
        // therefore still replaces both the length and the target, although setState then does
        // nothing.
        StartTimer(seconds);
        setState(STATE_WAIT_TIME);
    }

    /// <summary>
    /// Only STATE_WAIT counts: a unit in STATE_WAIT_ACTIVE or STATE_WAIT_TIME gives false.
    /// </summary>
    public bool checkWait() => state == STATE_WAIT;

    /// <summary>
    /// Relies on nextTarget ending a plain walk in STATE_WAIT. A walk that ends in a retreat goes
    /// to STATE_RETREAT or STATE_RETREAT_2 instead, and gives false here.
    /// </summary>
    public bool checkWalkFinish() => checkWait();

    protected override void Step()
    {
        // The step may change the state, so SettleTint runs after it and meets the new one.
        States.Step(this, state);
        SettleTint();
    }

    /// <summary>
    /// One table serves all units, so its actions take the unit as an argument and must not hold
    /// anything that belongs to a single unit.
    /// </summary>
    static readonly StateTable<UnitObject, int> States = new(Rows());

    // csharpier-ignore
    static StateActions<UnitObject, int>[] Rows() =>
        [
            new(STATE_SET_EFFECT, Enter: u => u.EnterAppear(), Step: u => u.AfterTimer(STATE_WAIT), Leave: (u, _) => u.EndFadeAt(1)),
            new(STATE_SET_EFFECT_2, Enter: u => u.EnterAppearByWarp(), Step: u => u.AfterTimer(STATE_WAIT), Leave: (u, _) => u.EndFadeAt(1)),
            new(STATE_WAIT, Enter: u => u.EnterWait()),
            new(STATE_WAIT_ACTIVE, Enter: u => u.unitCursor.IfAlive()?.setActive(true), Leave: (u, _) => u.unitCursor.IfAlive()?.setActive(false)),
            new(STATE_WALK, Enter: u => u.EnterWalk(), Step: u => u.StepWalk(), Leave: (u, _) => u.ExitWalk()),
            new(STATE_WALK_FREE, Step: u => u.StepFreeWalk()),
            new(STATE_WALK_FREE_2, Enter: u => u.playSeWalk(), Step: u => u.StepFreeWalk()),
            new(STATE_MOVE_WARP_START, Enter: u => u.EnterMoveWarpStart(), Step: u => u.AfterTimer(STATE_MOVE_WARP_WAIT)),
            new(STATE_MOVE_WARP_WAIT, Enter: u => u.EnterMoveWarpWait(), Step: u => u.AfterTimer(STATE_MOVE_WARP_END)),
            new(STATE_MOVE_WARP_END, Enter: u => u.EnterMoveWarpEnd(), Step: u => u.AfterTimer(STATE_WAIT)),
            new(STATE_DEAD, Enter: u => u.EnterDead(), Step: u => u.StepDeath(), Leave: (u, _) => u.ExitDead()),
            new(STATE_DEAD_2, Enter: u => u.EnterFallen(), Step: u => u.StepDeath()),
            new(STATE_DEAD_3, Enter: u => u.EnterDeadUntilRevival(), Step: u => u.AfterTimer(STATE_WAIT_RESURRECTION)),
            new(STATE_DEAD_HOUSE, Enter: u => u.EnterDeadHouse(), Step: u => u.StepDeath()),
            new(STATE_RESURRECTION, Enter: u => u.EnterResurrection(), Step: u => u.StepResurrection()),
            new(STATE_RESURRECTION_END, Enter: u => u.animeResume(), Leave: (u, _) => u.fade_2(RevivalFadeTime, 0, RevivedAlpha, 1)),
            new(STATE_RETREAT, Enter: u => u.EnterRetreat(), Step: u => u.AfterTimer(STATE_RETREAT_END)),
            new(STATE_RETREAT_2, Enter: u => u.EnterRetreatByWarp(), Step: u => u.AfterTimer(STATE_RETREAT_END)),
            new(STATE_RETREAT_END_2, Enter: u => u.EnterRetreatAtOnce()),
            new(STATE_HEAL_EFFECT, Enter: u => u.EnterHealEffect(), Step: u => u.AfterTimer(STATE_SHORT_EFFECT)),
            new(STATE_DAMAGE_TEXT_EFFECT, Enter: u => u.EnterDamageText(), Step: u => u.AfterTimer(STATE_SHORT_EFFECT)),
            new(STATE_HEAL_TEXT_EFFECT, Enter: u => u.EnterHealText(), Step: u => u.AfterTimer(STATE_SHORT_EFFECT)),
            new(STATE_POISON_EFFECT, Enter: u => u.EnterPoisonEffect(), Step: u => u.AfterTimer(STATE_SHORT_EFFECT)),
            new(STATE_POISON_EFFECT_2, Enter: u => u.EnterPoisonDamage(), Step: u => u.AfterTimer(STATE_SHORT_EFFECT)),
            new(STATE_STAN_EFFECT, Enter: u => u.EnterStunEffect(), Step: u => u.AfterTimer(STATE_SHORT_EFFECT)),
            new(STATE_DARK_EFFECT, Enter: u => u.EnterDarkEffect(), Step: u => u.AfterTimer(STATE_SHORT_EFFECT)),
            new(STATE_EXPLOSION_EFFECT, Enter: u => u.EnterPoisonDamage(), Step: u => u.AfterTimer(STATE_SHORT_EFFECT)),
            new(STATE_MISS_EFFECT, Enter: u => u.EnterWord(MapEffectObject.MAP_EFFECT_ID_TEXT_MISS), Step: u => u.AfterTimer(STATE_SHORT_EFFECT)),
            new(STATE_GAUDE_EFFECT, Enter: u => u.EnterWord(MapEffectObject.MAP_EFFECT_ID_TEXT_GAUDE), Step: u => u.AfterTimer(STATE_SHORT_EFFECT)),
            new(STATE_CRITICAL_EFFECT, Enter: u => u.EnterWord(MapEffectObject.MAP_EFFECT_ID_TEXT_CRITICAL), Step: u => u.AfterTimer(STATE_SHORT_EFFECT)),
            new(STATE_GET_UP_EFFECT, Enter: u => u.EnterGetUpEffect(), Step: u => u.AfterTimer(STATE_SHORT_EFFECT)),
            new(STATE_WARP_START_EFFECT, Enter: u => u.EnterWarpStartEffect(), Step: u => u.AfterTimer(STATE_WAIT), Leave: (u, _) => u.ExitWarpEffect(0)),
            new(STATE_WARP_END_EFFECT, Enter: u => u.EnterWarpEndEffect(), Step: u => u.AfterTimer(STATE_WAIT), Leave: (u, _) => u.ExitWarpEffect(1)),
            new(STATE_AROUSAL_EFFECT, Enter: u => u.EnterArousal(), Step: u => u.StepArousal()),
            new(STATE_SHORT_EFFECT, Enter: u => u.setMarkIconActive(false), Step: u => u.PlayNextShortEffect()),
            new(STATE_RESURRECTION_EFFECT, Enter: u => u.EnterResurrectionEffect(), Step: u => u.StepResurrectionEffect()),
            new(STATE_WAIT_TIME, Step: u => u.AfterTimer(u.waitTimeNextState)),
        ];

    /// <summary>
    /// Effects still queued are dropped on entry, so setting STATE_WAIT in the middle of a chain of
    /// short effects ends the chain.
    /// </summary>
    void EnterWait()
    {
        clearShortEffectList();
        setDirectionDefault();
        setAnimation(ANIME_WAIT);
    }

    /// <summary>
    /// A unit has a single timer, and starting it discards the one that was running.
    /// </summary>
    void StartTimer(float seconds) => waitTime = WaitTimeObject.startTime(seconds);

    /// <summary>Advances the timer by a frame. A state restored from a save may have none, which counts as run out.</summary>
    bool PollTimer() => waitTime?.checkWaitTime() ?? true;

    /// <summary>
    /// Polling also moves the timer on, so call this once per frame; a second call in the same step
    /// would shorten the wait.
    /// </summary>
    void AfterTimer(int nextState)
    {
        if (PollTimer())
            setState(nextState);
    }
}
