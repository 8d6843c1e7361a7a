/*
 * Carries one unit's attempt to win over another, from choosing the listener to the listener
 * joining, refusing, attacking or leaving. The window state shows the chance; a paid plea first
 * goes through a server request. The start state then settles the outcome, prepares a story scene
 * and detours to it, with the success state or the first failure state as the place to return to.
 * Failure splits by whether the listener can and will attack, and an attack leads into the normal
 * battle loading. persuasionUnit, persuasionData and uiPersuasionWindow are shared along the whole
 * path and must be set before it begins.
 */
namespace Vestra.Game;

// Talking a unit round: the choice, the forecast, the roll with its scene, and the answer.
public abstract partial class BattleMapController
{
    /// <summary>
    /// The target choice and the window have no Step here, so they last until something outside
    /// this table sets another state.
    /// </summary>
    static StateActions<BattleMapController, int>[] PersuasionStates() =>
        [
            new(
                STATE_EVENT_PERSUASION_WINDOW,
                Enter: c => c.EnterEventPersuasionWindow(),
                Leave: (c, _) => c.ExitEventPersuasionWindow()
            ),
            new(
                STATE_EVENT_PERSUASION_START,
                Enter: c => c.EnterEventPersuasionStart(),
                Step: c => c.StepEventPersuasionStart()
            ),
            new(
                STATE_EVENT_PERSUASION_SUCCESS,
                Enter: c => c.EnterEventPersuasionSuccess(),
                Step: c => c.StepWaitMessage()
            ),
            new(STATE_EVENT_PERSUASION_FAIL_1, Step: c => c.StepEventPersuasionFail1()),
            new(
                STATE_EVENT_PERSUASION_FAIL_2,
                Enter: c => c.EnterEventPersuasionFail2(),
                Step: c => c.StepListenerAttacks()
            ),
            new(
                STATE_EVENT_PERSUASION_FAIL_3,
                Enter: c => c.EnterEventPersuasionFail3(),
                Step: c => c.StepWaitMessage()
            ),
            new(
                STATE_EVENT_PERSUASION_FAIL_4,
                Enter: c => c.EnterEventPersuasionFail4(),
                Step: c => c.StepListenerAttacks()
            ),
            new(
                STATE_EVENT_PERSUASION_LEAVE,
                Enter: c => c.EnterEventPersuasionLeave(),
                Step: c => c.StepEventPersuasionLeave()
            ),
            new(
                STATE_EVENT_PERSUASION_SELECT_TARGET,
                Enter: c => c.EnterEventPersuasionSelectTarget(),
                Leave: (c, _) => c.EndTargetChoice()
            ),
            new(
                STATE_CONNECT_PERSUATION_GOLD_USE,
                Enter: c => c.EnterConnectPersuasionGoldUse(),
                Step: c => c.StepConnectPersuasionGoldUse()
            ),
        ];

    /// <summary>The value of a plea's failAfter by which the listener attacks.</summary>
    const int RefusalAttacks = 1;

    /// <summary>
    /// Throws once persuasionUnit is cleared, which joining and leaving both do. Whatever needs the
    /// listener must read it before that.
    /// </summary>
    UnitObject Listener => persuasionUnit ?? throw new InvalidOperationException("No unit is being persuaded.");

    UnitObject.PersuasionEventData Plea =>
        persuasionData ?? throw new InvalidOperationException("No persuasion is under way.");

    void EnterEventPersuasionSelectTarget()
    {
        ShowTitle("誰を説得しますか？");
        goUnitCamera(Actor);
        foreach (var unit in persuasionUnitList)
        {
            unit.setMapChipFlash(MapChipFlashSprite.FLASH_TYPE_ATTACK, 0);
            unit.setUnitMapChipCollider();
        }
        ShowBackOutButton(UiUnitCommandButton.BUTTON_ID_CANCEL);
    }

    void EnterEventPersuasionWindow()
    {
        uiPersuasionWindow.open(Actor, Listener, Persuasion.Chance(Actor, Listener, Plea), 0);
        // The view aims two rows below the actor. Rows grow downward, so the larger posY is the
        // lower unit: with the actor on row 5 and the listener on row 6, the aim is row 7 and the
        // lowest row is 6.
        FrameFaceOff(Actor.Cell.posX, Actor.Cell.posY + 2, Math.Max(Actor.Cell.posY, Listener.Cell.posY));
        Actor.setMapChipFlash(MapChipFlashSprite.FLASH_TYPE_TARGET, 0);
        Listener.setMapChipFlash(MapChipFlashSprite.FLASH_TYPE_ATTACK, 0);
        FaceEachOther(Actor, Listener);
    }

    /// <summary>
    /// Undoes the window and both flashes however the state is left. The window object is still
    /// used after closing: later states ask it for the price, the outcome and the generated scene.
    /// </summary>
    void ExitEventPersuasionWindow()
    {
        // The window may have been closed already, so it is asked first.
        if (!uiPersuasionWindow.checkClose())
            uiPersuasionWindow.close();
        Actor.setMapChipFlash(MapChipFlashSprite.FLASH_TYPE_NON, 0);
        Listener.setMapChipFlash(MapChipFlashSprite.FLASH_TYPE_NON, 0);
    }

    void EnterConnectPersuasionGoldUse()
    {
        // The listener and the price travel in static fields of ConnectObject, so they must be
        // filled before the request is sent.
        ConnectObject.exec_persuade_target_unit_id = Listener.getParamUnitId();
        ConnectObject.exec_persuade_price_id = uiPersuasionWindow.persuationMoney;
        SendShowingIndicator(ConnectObject.CONNECT_ID_EXEC_PERSUADE);
    }

    /// <summary>
    /// Retrying returns to the window, not to this state, so the player decides again and the
    /// payment is not sent anew at once. AwaitReply may also divert to the server's order to leave
    /// the stage.
    /// </summary>
    void StepConnectPersuasionGoldUse() =>
        AwaitReply(
            () => setState(STATE_EVENT_PERSUASION_START),
            failed: () => Detour(STATE_CONNECT_ERROR, returnTo: STATE_EVENT_PERSUASION_WINDOW)
        );

    void EnterEventPersuasionStart()
    {
        if (Listener.sleepFlag)
            Listener.setSleep(false);
    }

    /// <summary>
    /// Decides the outcome and hands over to the story scene. It changes state in the same step, so
    /// the roll is made once per attempt.
    /// </summary>
    void StepEventPersuasionStart()
    {
        // A persuasion restored from a suspended stage keeps the outcome in persuasionSuccessFlag:
        // rolling again would let a restart change it. Moving the flag on lets the next persuasion
        // roll as usual.
        if (interruptFlag == RESUME_RESTORED)
        {
            interruptFlag = RESUME_REPLAYING;
        }
        else
        {
            persuasionSuccessFlag = uiPersuasionWindow.checkPersuasionSuccess();
            WriteSuspendRecord(INTERRUPT_TYPE_PERSUASION, flush: false);
        }
        interruptSaveFlag = true;

        // Only a plea that is not paid may name a story. A negative advId is the mark of a
        // generated scene, and StepEventPersuasionFail1 reads it again later.
        var scripted = Plea.persuasionEventType != UnitObject.PersuasionEventData.TYPE_PAID;
        advId = scripted ? Persuasion.StoryOf(Plea, persuasionSuccessFlag) : None;

        // A scripted plea that names no story gets the generated one too.
        if (advId < 0)
        {
            (persuasionAdvData, persuasionAdvString) = ([], []);
            // Fills the two fresh lists in place; EnterEventAdvLoad plays them when advId is
            // negative.
            uiPersuasionWindow.createPersuasionAdvData(
                persuasionAdvData,
                persuasionAdvString,
                Listener.Cell.battleBgId,
                persuasionSuccessFlag
            );
        }
        // Counts the attempt whether it succeeded or failed.
        Plea.persuasionCounter++;
        // Set ahead of the detour: the scene returns to the outcome state first, and the unit's
        // end comes after that.
        setBackState(STATE_UNIT_END);
        Detour(
            STATE_EVENT_ADV_LOAD,
            returnTo: persuasionSuccessFlag ? STATE_EVENT_PERSUASION_SUCCESS : STATE_EVENT_PERSUASION_FAIL_1
        );
    }

    void EnterEventPersuasionSuccess()
    {
        var unit = Listener;
        Jingle(SoundManager.JINGLE_PARTY);
        Tell($"{unit.getParamName()}が\n仲間になった", lines: 2, dim: true);
        unit.getFellow();
        User.logAddGetItem(DefineData.GET_ITEM_TYPE_PERSUASION, DefineData.ITEM_TYPE_UNIT, unit.getParamUnitId());
        unit.deletePersuasionEvent(persuasionData);
        // Cleared last, since Listener throws from here on; the name and id were taken through the
        // local variable.
        persuasionUnit = null;
    }

    /// <summary>
    /// A generated scene makes the listener attack whenever it can reach the actor; a story of its
    /// own does so only if failAfter is RefusalAttacks. Without a weapon that reaches, both end in
    /// the plain failure message. The weapon is tried last, so a listener that would not attack
    /// keeps the one it holds.
    /// </summary>
    void StepEventPersuasionFail1()
    {
        var generic = advId < 0;
        var attacks = (generic || Plea.failAfter == RefusalAttacks) && DrawWeaponOn(Listener, Actor);
        setState(
            !attacks ? STATE_EVENT_PERSUASION_FAIL_3
            : generic ? STATE_EVENT_PERSUASION_FAIL_2
            : STATE_EVENT_PERSUASION_FAIL_4
        );
    }

    /// <returns>Whether the unit now holds a weapon that reaches the other.</returns>
    static bool DrawWeaponOn(UnitObject unit, UnitObject other)
    {
        var distance = MapUtil.getMapChipDistance(other, unit);
        // The equipped weapon is kept if it reaches. Otherwise another is sought for this
        // distance, and the range is checked again because there may be none.
        if (!unit.checkEquipWeaponRange(distance))
            unit.nextWeapon(distance, false);
        return unit.checkEquipWeaponRange(distance);
    }

    void TellOfListener(string predicate) => Tell(Listener.getParamName() + predicate, lines: 2, dim: true);

    void EnterEventPersuasionFail2() => TellOfListener("は怒って\n襲いかかってきた！");

    void EnterEventPersuasionFail3() => TellOfListener("の\n説得に失敗した");

    void EnterEventPersuasionFail4() => TellOfListener("は\n襲いかかってきた！");

    void StepListenerAttacks()
    {
        if (!MessageIsOver)
            return;
        // The listener becomes the battle's target but is the one marked as attacking, so the
        // actor who spoke does not strike first. The target is set before the flags that are
        // written through it.
        attackTargetUnit = Listener;
        (Actor.attackFlag, Target.attackFlag) = (false, true);
        battleHealFlag = false;
        setState(STATE_BATTLE_LOADING);
    }

    void EnterEventPersuasionLeave()
    {
        Listener.setState(UnitObject.STATE_RETREAT);
        // Gives the retreat a moment on screen before the message tells of it.
        StartWait(1);
    }

    void StepEventPersuasionLeave()
    {
        if (!WaitIsOver())
            return;
        TellOfListener("は\n立ち去った");
        // The message is built first, because it reads the name through Listener, which throws
        // once this is null.
        persuasionUnit = null;
        setState(STATE_WAIT_MESSAGE);
    }
}
