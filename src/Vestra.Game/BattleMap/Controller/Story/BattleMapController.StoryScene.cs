/*
 * Plays story scenes over the battle map, applies their consequences, and brings in units that
 * appear or rise again. A scene runs through its states in order: load, open the letterbox, play,
 * close it, wait briefly, then work through the consequences. advId picks the scene and must keep
 * its value until the last of these, where it finds the list entries and a script waiting for that
 * story. Appearing units take a shorter path: pan to the cell, start the effect if the unit is
 * rising, and go back once the unit is at rest. Both paths end in GoBack, so the caller must have
 * set where to return.
 */
namespace Vestra.Game;

// Story scenes over the map and what follows from them, and units that appear or rise again.
public abstract partial class BattleMapController
{
    static StateActions<BattleMapController, int>[] StorySceneStates() =>
        [
            new(STATE_EVENT_ADV_LOAD, Enter: c => c.EnterEventAdvLoad(), Step: c => c.StepEventAdvLoad()),
            new(STATE_EVENT_ADV_START, Step: c => c.StepEventAdvStart()),
            new(STATE_EVENT_ADV, Step: c => c.StepEventAdv()),
            new(STATE_EVENT_ADV_END, Enter: c => c.EnterEventAdvEnd(), Step: c => c.StepEventAdvEnd()),
            new(
                STATE_EVENT_ADV_END_2,
                Enter: c => c.EnterEventAdvEnd2(),
                Step: c => c.StepEventAdvEnd2(),
                Leave: (c, _) => c.ExitEventAdvEnd2()
            ),
            new(STATE_EVENT_ADV_AFTER_EVENT, Step: c => c.StepEventAdvAfterEvent()),
            new(STATE_EVENT_UNIT_POP_MOVE, Enter: c => c.PanToAppearing(), Step: c => c.StepEventUnitPopMove()),
            new(STATE_EVENT_UNIT_POP_WAIT, Step: c => c.StepEventUnitPopWait()),
            new(
                STATE_EVENT_UNIT_RESURRECTION_MOVE,
                Enter: c => c.PanToAppearing(),
                Step: c => c.StepEventUnitResurrectionMove()
            ),
            new(
                STATE_EVENT_UNIT_RESURRECTION_WAIT,
                Enter: c => c.EnterEventUnitResurrectionWait(),
                Step: c => c.StepEventUnitPopWait()
            ),
            new(
                STATE_EVENT_UNIT_RESURRECTION_WAIT_2,
                Enter: c => c.EnterEventUnitResurrectionWait2(),
                Step: c => c.StepEventUnitPopWait()
            ),
        ];

    /// <summary>The bars stand this much further apart than the opening picture, so that no seam shows.</summary>
    const float StoryBarSlack = 4;

    // When a risen unit's new icon takes its turn.
    const int IconForNextTurn = 0;
    const int IconForThisTurn = 2;

    /// <summary>
    /// The unit must be put in popUnitObject before any of the appearing or rising states is
    /// entered.
    /// </summary>
    UnitObject Appearing => popUnitObject ?? throw new InvalidOperationException("No unit is appearing.");

    /// <summary>Takes the next of a story's consequences out of the list.</summary>
    public AdvEventData? getAdvEventData(int advId)
    {
        // Finds the first entry for the story and removes it, so repeated calls hand out the
        // entries in list order and then null.
        var hook = advEventDataList.Find(hook => hook.advId == advId);
        if (hook != null)
            advEventDataList.Remove(hook);
        return hook;
    }

    /// <summary>
    /// Starts loading either the generated scene held in the persuasion lists, when advId is
    /// negative, or the story with that id.
    /// </summary>
    void EnterEventAdvLoad()
    {
        ResetBand();
        advManager.setActive(true, !duringFadeFlag);
        if (advId < 0)
        {
            advManager.startAdvLoad(persuasionAdvData, persuasionAdvString, true);
            // A generated scene offers neither skipping nor the history.
            advManager.skipHideFlag = advManager.historyHideFlag = true;
            return;
        }
        advManager.startAdvLoad(advId, true);
        // A cleared stage counts as seen throughout. Before the sortie is over, having sortied on
        // the stage earlier is enough; after it, only a clear is, since a lost attempt does not
        // prove that the later scenes were shown.
        var seenBefore =
            stageClearFlag
            || (!sortieOverFlag && User.checkStageSortie(Global.selectQuestTypeId + 1, Global.selectStageId));
        if (!seenBefore)
            advManager.skipHideFlag = true;
    }

    void StepEventAdvLoad()
    {
        if (advManager.startFlag)
            setState(STATE_EVENT_ADV_START);
    }

    /// <returns>Whether the letterbox has arrived.</returns>
    bool EaseLetterbox(float goal, float barSlack)
    {
        // Covers a share of the remaining way each frame, scaled by frame time and game speed. At
        // a rate of 0.25, a height of 80 with a goal of 100 becomes 85. The cap of 1 keeps a long
        // frame from overshooting.
        var rate = Math.Min(ADV_WINDOW_OPEN_SPEED * Clock.Delta * Global.gameSpeed, 1);
        var height = float.Lerp(battleWindowOpenHeight, goal, rate);
        // Easing by shares only creeps toward the goal, so within one unit the height snaps to it:
        // 99 becomes 100 and the state can end.
        var arrived = Math.Abs(goal - height) <= 1;
        battleWindowOpenHeight = arrived ? goal : height;
        cameraBattle.setClipHeight_2(battleWindowOpenHeight);
        advManager.setBarHeight(battleWindowOpenHeight + barSlack);
        return arrived;
    }

    void StepEventAdvStart()
    {
        if (EaseLetterbox(BATTLE_WINDOW_OPEN_HEIGHT, StoryBarSlack))
            setState(STATE_EVENT_ADV);
    }

    void StepEventAdv()
    {
        if (!advManager.checkEnd())
            return;
        // Skipping a story before the sortie is over also skips the map events that follow, and
        // keeps setTutorial from opening a tutorial at once. The flag is only ever raised here, so
        // a later story that is watched does not undo it.
        mapEventSkipFlag |= advManager.onSkipFlag && !sortieOverFlag;
        setState(STATE_EVENT_ADV_END);
    }

    /// <summary>
    /// Records the story as finished; a generated scene has no id to record. Its lists are emptied,
    /// but advId stays, as the states that follow still read it.
    /// </summary>
    void EnterEventAdvEnd()
    {
        if (advId >= 0)
            finishAdvIdList.Add(advId);
        (persuasionAdvData, persuasionAdvString) = ([], []);
    }

    /// <summary>
    /// Closes the letterbox without the slack of the opening, so that the bars end at nothing.
    /// </summary>
    void StepEventAdvEnd()
    {
        if (!EaseLetterbox(0, 0))
            return;
        advManager.setBarFadeOut();
        setState(STATE_EVENT_ADV_END_2);
    }

    void EnterEventAdvEnd2() => StartWait(Paced(0.3f));

    void StepEventAdvEnd2()
    {
        if (WaitIsOver())
            setState(STATE_EVENT_ADV_AFTER_EVENT);
    }

    /// <summary>
    /// Takes the scene down on leaving, whichever state comes next.
    /// </summary>
    void ExitEventAdvEnd2()
    {
        advManager.setActive(false, !duringFadeFlag);
        LiftStartCover();
    }

    /// <summary>
    /// Comes round once per consequence. With a unit joining and an item due for the same story,
    /// the first pass tells of the unit, the next waits for that message and gives the item, and
    /// the one after the return finds nothing left and moves on. This ends because getAdvEventData
    /// removes what it returns.
    /// </summary>
    void StepEventAdvAfterEvent()
    {
        if (!MessageIsOver)
            return;
        if (getAdvEventData(advId) is { } hook)
        {
            PlayStoryHook(hook);
        }
        else if (mapEventWaitState == MAP_EVENT_WAIT_ADV && mapEventWaitAdvId == advId)
        {
            // The script is waiting for this very story, so it resumes, and the state that would
            // have been gone back to becomes the one to enter when the script finishes.
            mapEventFinishState = getBackState();
            setState(STATE_EVENT_MAP);
        }
        else
        {
            GoBack();
        }
    }

    /// <summary>
    /// Joining and retreating leave the state as it is, so StepEventAdvAfterEvent runs again by
    /// itself. An item or a trigger goes elsewhere and must name that state as its return.
    /// </summary>
    void PlayStoryHook(AdvEventData hook)
    {
        switch (hook.eventType)
        {
            case AdvEventData.TYPE_JOIN:
                // Nothing is told or logged if the unit is not found or getFellow reports false.
                if (getUnitObjectTargetMapUnitId(hook.eventValue) is { } recruit && recruit.getFellow())
                    WelcomeRecruit(recruit);
                break;
            case AdvEventData.TYPE_RETREAT:
                getUnitObjectTargetMapUnitId(hook.eventValue)?.setState(UnitObject.STATE_RETREAT);
                break;
            case AdvEventData.TYPE_ITEM:
                // The item goes to the acting unit unless that is an enemy or no longer there;
                // then no unit is named as its taker.
                treasureUnit = actionUnit.IfAlive() is { attribute: not UnitObject.ATTRIBUTE_ENEMY } unit ? unit : null;
                treasureEnemyDropFlag = false;
                dropItemTreasureId = hook.eventValue;
                Detour(STATE_UNIT_ITEM_DROP, returnTo: STATE_EVENT_ADV_AFTER_EVENT);
                break;
            default:
                triggerEventId = hook.eventValue;
                RunTriggerChain(returnTo: STATE_EVENT_ADV_AFTER_EVENT);
                break;
        }
    }

    void WelcomeRecruit(UnitObject unit)
    {
        User.logAddGetItem(DefineData.GET_ITEM_TYPE_FELLOW, DefineData.ITEM_TYPE_UNIT, unit.getParamUnitId());
        // What the recruit brings along is logged too, leaving out empty slots. A monster's
        // equipment is not listed.
        if (!unit.checkMonster())
            foreach (var item in unit.unitData.equipItem.Where(item => item.type != DefineData.ITEM_TYPE_NON))
                User.logAddGetItem(DefineData.GET_ITEM_TYPE_FELLOW, item.type, item.id);
        Jingle(SoundManager.JINGLE_PARTY);
        Tell($"{unit.getParamName()}が仲間になった", lines: 1, dim: true);
        unit.unitData.sortieType = UnitData.SortieForced;
    }

    /// <summary>
    /// PanTo makes no move when the view is already within SmallestPan of the goal, and then
    /// mapMoveFlag is not raised.
    /// </summary>
    void PanToAppearing() => setMapMove(Appearing.Cell.posX, Appearing.Cell.posY, 1, 0);

    void StepEventUnitPopMove() => AfterCamera(STATE_EVENT_UNIT_POP_WAIT);

    /// <summary>
    /// Shared by the plain appearance and both ways of rising, as each ends when the unit is
    /// waiting again.
    /// </summary>
    void StepEventUnitPopWait() => GoBackIf(Appearing.checkWait());

    void StepEventUnitResurrectionMove() => AfterCamera(STATE_EVENT_UNIT_RESURRECTION_WAIT);

    /// <summary>
    /// Puts the unit back in the order for the turn under way. The icon is created before the sort,
    /// and the effect starts last, once the unit has its gauge, icon and place.
    /// </summary>
    void EnterEventUnitResurrectionWait()
    {
        ReturnToOrder(Appearing, IconForThisTurn);
        unitListSort_1();
        // The icon states are refreshed only once the sortie is over.
        if (sortieOverFlag)
            uiActiveBattleWindow.setIconState();
        Appearing.setState(UnitObject.STATE_RESURRECTION_EFFECT);
    }

    /// <summary>
    /// The variant for a unit that acts from the next turn: it uses the sort by actionOrder, which
    /// also renumbers the units in play, and sets appearWaitFlag before the effect starts.
    /// </summary>
    void EnterEventUnitResurrectionWait2()
    {
        ReturnToOrder(Appearing, IconForNextTurn);
        unitListSort_2();
        Appearing.appearWaitFlag = true;
        Appearing.setState(UnitObject.STATE_RESURRECTION_EFFECT);
    }

    /// <summary>
    /// Restores what a unit needs to be seen in the battle order: its gauge and a new icon. Sorting
    /// is left to the caller, as the two ways of rising sort differently.
    /// </summary>
    void ReturnToOrder(UnitObject unit, int iconKind)
    {
        unit.setHpGaugeDraw(true);
        unit.uiActiveBattleIcon = uiActiveBattleWindow.createIcon(unit, iconKind);
    }
}
