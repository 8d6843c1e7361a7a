/*
 * Carries out the choice made in the acting unit's command menu. A command first asks the tutorial
 * where one may insist on another button, then stores its target or event in shared fields.
 * Commands that need a further choice make a detour back to the menu, while those that use up the
 * action lead towards STATE_UNIT_END or an event. ChooseAmong, EndActionWithChain and ActAfter
 * hold the paths that several commands share.
 */
namespace Vestra.Game;

// What each button of the command menu does.
public abstract partial class BattleMapController
{
    public void unitCommandAttack()
    {
        if (TutorialInsistsOn(TUTORIAL_BUTTON_WAIT))
            return;
        TutorialObeyed(TUTORIAL_BUTTON_ATTACK);
        // A unit may be listed more than once. Without Distinct, a single target listed twice
        // would count as two and open a needless choice.
        ChooseAmong([.. attackTargetList.Distinct()], STATE_UNIT_ATTACK_SELECT, forecast: STATE_UNIT_WEAPON_SELECT);
    }

    public void unitCommandWait()
    {
        if (!TutorialAllowsWait())
            return;
        Actor.setState(UnitObject.STATE_WAIT);
        setState(STATE_UNIT_END);
    }

    public void unitCommandCancel()
    {
        if (TutorialInsistsOn(TUTORIAL_BUTTON_ATTACK))
            return;
        // Closing the order menu leaves the walk as it is; only cancelling the command menu itself
        // takes the unit back to its start.
        if (state == STATE_COMMAND_ACTION_ORDER)
        {
            GoBack();
            return;
        }
        TakeBackMove();
        Actor.resetMoveFlag();
        setState(STATE_INPUT_UNIT);
    }

    public void unitCommandItem()
    {
        if (!TutorialInsistsOn(TUTORIAL_BUTTON_WAIT) && !TutorialInsistsOn(TUTORIAL_BUTTON_ATTACK))
            Detour(STATE_ITEM_LIST, returnTo: state);
    }

    public void unitCommandItemChange()
    {
        var several = changeItemTargetList.Count > 1;
        // One partner is taken without asking. The list must not be empty, or the index throws.
        if (!several)
            changeItemTarget = changeItemTargetList[0];
        Detour(several ? STATE_ITEM_CHANGE_SELECT_UNIT : STATE_ITEM_CHANGE, returnTo: state);
    }

    public void unitCommandHeal()
    {
        // Healing and medical treatment share the same choice and forecast states, and this type
        // is what tells them apart later.
        itemResultType = DefineData.ITEM_RESULT_USE_HEAL_1;
        ChooseAmong(healTargetList, STATE_UNIT_HEAL_SELECT, forecast: STATE_UNIT_CANE_SELECT);
    }

    public void unitCommandMedical()
    {
        (itemResultType, itemResultValue) = (DefineData.ITEM_RESULT_USE_HEAL_2, 0);
        ChooseAmong(medicalTargetList, STATE_UNIT_HEAL_SELECT, forecast: STATE_UNIT_CANE_SELECT);
    }

    public void unitCommandTalk()
    {
        advId = talkAdvId;
        // Removes the talk from each unit that offers it, not just the actor, so the same event
        // can't be started from the other side.
        unitList.ForEach(unit => unit.deleteTalkEvent(advId));
        if (winConditionTalkTargetMapUnitId >= 0 && IsNamed(Actor, winConditionTalkUnitId))
            winConditionTalkFlag = true;
        Settle(STATE_EVENT_ADV_LOAD);
    }

    public void unitCommandPersuasion() =>
        Detour(
            persuasionUnitList.Count == 1 ? STATE_EVENT_PERSUASION_WINDOW : STATE_EVENT_PERSUASION_SELECT_TARGET,
            returnTo: state
        );

    public void unitCommandExamine()
    {
        deleteTriggerEventWaitTurn(examineTriggerEventId);
        EndActionWithChain(examineTriggerEventId);
    }

    public void unitCommandCall()
    {
        // A trigger takes precedence over the cell's own event; an id below 0 means there is none.
        if (callTriggerEventId >= 0)
        {
            deleteTriggerEventWaitTurnCall(callTriggerEventId);
            EndActionWithChain(callTriggerEventId);
            return;
        }
        advId = Actor.Cell.mapChipCallAdvEventId;
        // An area of cells can share one event. Clearing it on all of them, and in the area list
        // below, keeps a call from a neighbouring cell from repeating it.
        foreach (var cell in PlayableCells().Where(cell => cell.mapChipCallAdvEventId == advId))
            cell.deleteMapChipCallAdvEventId();
        eventMapChipDataList.RemoveAll(area => area.mapChipCallAdvEventId == advId);
        Settle(STATE_EVENT_ADV_LOAD);
    }

    public void unitCommandChest()
    {
        if (chestOnMapChipObect is not { mapObject: { } chest } cell)
            throw new InvalidOperationException("No chest is in reach.");
        chestOnMapChipObect = null;
        (treasureUnit, dropItemTreasureId, waitAnimationObject) = (Actor, cell.getChestId(), chest);
        // The id has just been copied to dropItemTreasureId. Clearing it any earlier would lose
        // the treasure.
        cell.setChestId(-1);
        chest.openChest(true);
        Actor.openChest();
        // The opening normally leads to the end of the unit's action; a trigger that watches this
        // chest replaces that with its event.
        setBackState(STATE_UNIT_END);
        if (TakeChestTrigger(chest) is >= 0 and var trigger)
        {
            triggerEventId = trigger;
            setBackState(STATE_TRIGGER_EVENT);
        }
        setState(STATE_UNIT_OPEN_CHEST);
    }

    public void unitCommandActionOrder() => Detour(STATE_COMMAND_ACTION_ORDER, returnTo: STATE_COMMAND_ATTACK);

    public void unitCommandOrderDown() => ActAfter(orderUnitNext, gap: 1);

    public void unitCommandOrderLast() => ActAfter(orderUnitLast, gap: ActionOrderStep);

    public void unitCommandStep() => Detour(STATE_EVENT_DIALOG_STAGE_CONTINUE_1, returnTo: state);

    /// <summary>
    /// Reports the wait button as pressed before it tests, so a step that asks for waiting is
    /// fulfilled here. False only while the tutorial insists on attacking.
    /// </summary>
    bool TutorialAllowsWait()
    {
        TutorialObeyed(TUTORIAL_BUTTON_WAIT);
        return !TutorialInsistsOn(TUTORIAL_BUTTON_ATTACK);
    }

    /// <summary>A single target needs no choosing.</summary>
    void ChooseAmong(List<UnitObject> targets, int choice, int forecast)
    {
        if (targets is [var only])
            attackTargetUnit = only;
        // An empty list goes to the choice state as well, since only a count of exactly one skips
        // it.
        Detour(targets.Count == 1 ? forecast : choice, returnTo: state);
    }

    /// <summary>
    /// Does nothing if the unit has no recorded start. EnterMoveUnit records it before each walk.
    /// </summary>
    void TakeBackMove()
    {
        if (Actor.startMapChip is not { } start)
            return;
        setMapMove(start.posX, start.posY, 1, 0);
        Actor.cancelMove();
    }

    void EndActionWithChain(int firstTrigger)
    {
        triggerEventId = firstTrigger;
        // False means that no chain took over, so the action has to be ended here.
        if (!RunTriggerChain(returnTo: STATE_UNIT_END))
            setState(STATE_UNIT_END);
    }

    int TakeChestTrigger(MapObject chest)
    {
        var index = openChestTriggerEventList.FindIndex(watcher =>
            IsNamed(Actor, watcher.unitId) && watcher.mapId == chest.mapObjectId
        );
        if (index < 0)
            return None;
        var trigger = openChestTriggerEventList[index].eventId;
        // The watcher is removed as it is found, so it fires once. Both the unit and the chest
        // must match.
        openChestTriggerEventList.RemoveAt(index);
        return trigger;
    }

    /// <summary>
    /// With the other unit at 20 and a gap of 1, the actor gets 21 and acts right behind it. A
    /// missing neighbour throws before anything changes.
    /// </summary>
    void ActAfter(UnitObject? other, int gap)
    {
        ArgumentNullException.ThrowIfNull(other);
        Actor.actionOrder = other.actionOrder + gap;
        setState(STATE_COMMAND_ORDER_CHANGE);
    }
}
