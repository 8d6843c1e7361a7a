/*
 * Turns the answers given in windows and on buttons into changes of state. Most handlers store
 * what was chosen in shared fields such as battleHealFlag, itemResultType or stageClearState, then
 * either set the next state or make a detour that remembers where to return. The cancel handlers
 * undo what the window's opening changed and then go back, and for that they read the remembered
 * state first. LeaveForecast and TakeTheWayOut hold the steps that several answers share.
 */
namespace Vestra.Game;

// What the buttons of the forecasts, the bar and the other windows do.
public abstract partial class BattleMapController
{
    const float DeclineCounterDelay = 0.3f;
    const float OptionDelay = 0.5f;

    /// <summary>The window has already equipped the weapon that was chosen.</summary>
    public void uiWeaponChangeDecition(int weaponId)
    {
        // STATE_BATTLE_LOADING is entered for blows and for healing alike, and this flag tells
        // them apart; uiHealDecition sets it to true.
        battleHealFlag = false;
        setState(STATE_BATTLE_LOADING);
    }

    /// <summary>Backs out of an attack, or declines to strike back at one.</summary>
    public void uiWeaponChangeCancel()
    {
        // Outside the player's own weapon choice the window asks about striking back. Declining
        // doesn't stop the battle: it loads after a short delay, with the target's attackFlag off.
        if (state != STATE_UNIT_WEAPON_SELECT)
        {
            Target.attackFlag = battleHealFlag = false;
            setWaitTimeState(STATE_BATTLE_LOADING, DeclineCounterDelay);
            return;
        }
        Actor.resetNonMoveSkill();
        // The forecast was opened from the command menu, which is about to come back, so the
        // unit's area is drawn again. The test has to come before LeaveForecast goes back.
        if (checkBackState() == STATE_COMMAND_ATTACK)
            areaDrawUnit();
        LeaveForecast();
    }

    public void uiHealDecition()
    {
        var distance = MapUtil.getMapChipDistance(Actor, Target);
        // Keeps the equipped healing weapon if it reaches the target at this distance, and
        // otherwise lets the unit move on to another.
        if (!Actor.checkEquipHealRange(distance))
            Actor.nextHealWeapon(distance, false);
        battleHealFlag = true;
        setState(STATE_BATTLE_LOADING);
    }

    public void uiHealCancel() => LeaveForecast();

    public void uiPersuasionDecition() =>
        setState(uiPersuasionWindow.goldUseFlag ? STATE_CONNECT_PERSUATION_GOLD_USE : STATE_EVENT_PERSUASION_START);

    public void uiPersuasionCancel()
    {
        Actor.setDirectionDefault();
        persuasionUnit?.setDirectionDefault();
        GoBack();
    }

    public void uiUnitItemWindowUseItemConfirm(UnitObject _target, int _itemType, int _itemValue)
    {
        (itemResultTargetUnit, itemResultType, itemResultValue) = (_target, _itemType, _itemValue);
        // Goes back to the state in which the item window was used.
        Detour(STATE_UNIT_ITEM_EFFECT, returnTo: state);
    }

    /// <summary>
    /// Leaves itemResultType alone, because unitCommandHeal or unitCommandMedical has already set
    /// it.
    /// </summary>
    public void uiUnitItemWindowUseHealItem(UnitObject target, int value)
    {
        (itemResultTargetUnit, itemResultValue) = (target, value);
        setState(STATE_UNIT_ITEM_EFFECT);
    }

    public void activeWindowWaitButton()
    {
        if (!TutorialAllowsWait())
            return;
        dragArea.setState(DragSurface.STATE_NON);
        Actor.setState(UnitObject.STATE_WAIT);
        // When MakeGoodFailedPayment returns true, no state is set here; otherwise the turn ends
        // by way of the payment.
        if (!MakeGoodFailedPayment())
            PayThenEnter(STATE_UNIT_END);
    }

    public void activeWindowActionButton()
    {
        AllowLookingAround(false);
        Actor.setState(UnitObject.STATE_WAIT);
        // Opened from the bar before the unit has moved, so it returns to STATE_INPUT_UNIT, while
        // unitCommandActionOrder returns to the command menu.
        Detour(STATE_COMMAND_ACTION_ORDER, returnTo: STATE_INPUT_UNIT);
    }

    public void uiStatusInfoButton(UnitObject unit)
    {
        uiUnitDetailInfoWindow.setUnitObject(unit, skillUpdate: state == STATE_SORTIE_UNIT_SELECT);
        Detour(STATE_UNIT_INFO_DETAIL, returnTo: state);
    }

    public void statusBackButton() => GoBack();

    public void otherUnitInfoBackButton()
    {
        // While start cells are being set, the button only takes back the picked cell and the
        // state stays as it is.
        if (state == STATE_SORTIE_MAP_SET)
        {
            UnpickStartCell();
            return;
        }
        offFlashMapChipAll();
        setState(STATE_UNIT_INFO_BACK);
        CloseUnitInfo();
    }

    public void uiUnitEquipWeaponDecition() => Detour(STATE_UNIT_EQUIP_WEAPON_INFO, returnTo: state);

    public void uiSortiePrepareMapSet() => Detour(STATE_SORTIE_MAP_SET, returnTo: state);

    public void onButtonSortieClearCondition() => Detour(STATE_STAGE_CLEAR_CONDITION, returnTo: state);

    public void onCancelButton(Node go)
    {
        cancelButton.IfAlive()?.cancel(0, true);
        cancelButton = null;
        GoBack();
    }

    /// <returns>Whether the option menu is going to open.</returns>
    public bool onButtonOption()
    {
        if (IsTutorialOpen || state is not (STATE_INPUT_UNIT or STATE_UNIT_INFO or STATE_COMMAND_ATTACK))
            return false;
        // The info card was itself opened over the input state. Returning there keeps the card
        // from opening again after the menu.
        setBackState(state == STATE_UNIT_INFO ? STATE_INPUT_UNIT : state);
        setWaitTimeState(STATE_OPTION, OptionDelay);
        return true;
    }

    public void onButtonOptionRetire() => setState(STATE_GAMEOVER);

    public void onButtonOptionClearCondition() => setState(STATE_STAGE_CLEAR_CONDITION);

    /// <summary>
    /// Declining the dialog brings the option menu back.
    /// </summary>
    public void onButtonOptionTurnEnd() => Detour(STATE_DIALOG_TURN_END, returnTo: STATE_OPTION);

    public void onButtonOptionRankingData() => setState(STATE_RANKING_DRAW);

    /// <summary>For debugging: wins the map at once.</summary>
    public void onButtonOptionForcingClear()
    {
        CloseBars();
        Global.selectStageClearFlag = GlobalData.STAGE_RESULT_CLEAR;
        // Fills each item counter to its maximum, so that the conditions on items count as met.
        winConditionItemCounter.Clear();
        winConditionItemCounter.AddRange(winConditionItemMax);
        // Only sets the flag, and only on a map without a further step; a flag that is already set
        // stays set.
        debugWinFlag |= !winConditionStep;
        stageFinish(winConditionStep ? GlobalData.STAGE_RESULT_CLEAR_NEXT : GlobalData.STAGE_RESULT_CLEAR);
    }

    /// <summary>For debugging: lets the next test for a win pass, so that the script's ending plays.</summary>
    public void onButtonOptionForcingClear_2()
    {
        if (winConditionStep)
            stageFinish(GlobalData.STAGE_RESULT_CLEAR_NEXT);
        else
            debugWinFlag = true;
    }

    public void onButtonOptionForcingGameover()
    {
        CloseBars();
        setState(STATE_GAMEOVER);
    }

    /// <summary>
    /// A chargeMoneyHand of 1 is enough for the first dialog; 0 leads to the second.
    /// </summary>
    public void uiGameoverWindowResurrectionButton() =>
        setState(User.chargeMoneyHand >= 1 ? STATE_CONTIUNE_DIALOG_1 : STATE_CONTIUNE_DIALOG_2);

    public void uiGameOverWindowContinueButton() => setState(STATE_GAMEOVER_CONTINUE_DIALOG);

    public void uiGameOverWindowGiveupButton() => setState(STATE_GAMEOVER_GIVEUP_DIALOG);

    public void uiSelectNextStageWindowNextButton()
    {
        TakeTheWayOut(GlobalData.STAGE_RESULT_CLEAR_NEXT);
        setState(STATE_UNIT_END);
    }

    public void uiSelectNextStageWindowGohomeButton()
    {
        TakeTheWayOut(GlobalData.STAGE_RESULT_CLEAR_HOME);
        User.addTempItemSave();
        dragArea.setState(DragSurface.STATE_NON);
        CloseBars();
        setState(STATE_CONNECT_STAGE_CLEAR_3);
    }

    public void uiSelectNextStageWindowCancelButton() => GoBack();

    /// <summary>
    /// Keeps the global result and stageClearState equal, and marks the step as won. Both answers
    /// call it before they set their state.
    /// </summary>
    void TakeTheWayOut(int result)
    {
        winStepFlag = true;
        Global.selectStageClearFlag = stageClearState = result;
    }

    void LeaveForecast()
    {
        Actor.setDirectionDefault();
        Target.setDirectionDefault();
        // The target was tapped straight from the map, so the unit's action starts over.
        if (checkBackState() == STATE_INPUT_UNIT)
        {
            // STATE_MOVE_UNIT_ATTACK walks the unit to its target and opens the forecast with this
            // return state, so backing out must undo that walk too. From the command menu the unit
            // stays where it walked.
            TakeBackMove();
            Actor.setState(UnitObject.STATE_WAIT_ACTIVE);
        }
        GoBack();
    }
}
