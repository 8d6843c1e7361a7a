/*
 * Runs timed field effects as states of the battle map: an enter method starts the effect, and a
 * step method waits for it to end and picks what follows. The states work on shared controller
 * fields, such as the itemResult trio, mapWarpIndex and waitAnimationObject, which must be filled
 * before a state that reads them is entered. A repair circle pans to the unit and then borrows the
 * item effect state, while a warp runs through pan, start, camera detour and end. Warps, traps and
 * shakes can finish with GoBack, but an item effect goes on to STATE_UNIT_END.
 */
namespace Vestra.Game;

// Used items, repair circles, warps, traps, doors and the shaking of the map.
public abstract partial class BattleMapController
{
    static StateActions<BattleMapController, int>[] FieldEffectsStates() =>
        [
            new(STATE_UNIT_ITEM_EFFECT, Enter: c => c.EnterUnitItemEffect(), Step: c => c.StepUnitItemEffect()),
            new(STATE_DOOR_OPEN, Step: c => c.StepDoorOpen()),
            new(STATE_DOOR_GO_MOVE, Enter: c => c.EnterDoorGoMove(), Step: c => c.StepDoorGoMove()),
            new(STATE_DOOR_BACK_MOVE, Enter: c => c.EnterDoorBackMove(), Step: c => c.StepEventMapMoveCamera()),
            new(STATE_MAP_SHAKE, Enter: c => c.EnterMapShake(), Step: c => c.StepMapShake()),
            new(
                STATE_UNIT_MAP_REPAIR_CAMERA_MOVE,
                Enter: c => c.PanToActor(),
                Step: c => c.StepUnitMapRepairCameraMove()
            ),
            new(STATE_UNIT_MAP_WARP_CAMERA_MOVE, Enter: c => c.PanToActor(), Step: c => c.StepUnitMapWarpCameraMove()),
            new(STATE_UNIT_MAP_WARP_START, Enter: c => c.EnterUnitMapWarpStart(), Step: c => c.StepUnitMapWarpStart()),
            new(STATE_UNIT_MAP_WARP_END, Enter: c => c.EnterUnitMapWarpEnd(), Step: c => c.StepUnitMapWarpEnd()),
            new(STATE_UNIT_TRAP_ON, Enter: c => c.EnterUnitTrapOn(), Step: c => c.StepUnitTrapOn()),
        ];

    /// <summary>
    /// Only the heal and repair results read this. Any other result may come without a target,
    /// which is why StepUnitItemEffect reads the field itself with a null check.
    /// </summary>
    UnitObject ItemTarget =>
        itemResultTargetUnit ?? throw new InvalidOperationException("The item is used on no unit.");

    MapObject AwaitedDoor => waitAnimationObject ?? throw new InvalidOperationException("No door is awaited.");

    void EnterUnitItemEffect()
    {
        messageWindow = null;
        // This wait also covers STATE_HEAL_TEXT_EFFECT, because the step watches the unit only for
        // STATE_HEAL_EFFECT.
        StartWait(1);
        switch (itemResultType)
        {
            case DefineData.ITEM_RESULT_USE_HEAL_1:
                ItemTarget.healing(itemResultValue);
                ItemTarget.setState(UnitObject.STATE_HEAL_TEXT_EFFECT);
                break;
            case DefineData.ITEM_RESULT_USE_HEAL_2:
                ItemTarget.setPoison(false);
                ItemTarget.setState(UnitObject.STATE_HEAL_EFFECT);
                break;
            case DefineData.ITEM_RESULT_USE_REPAIR:
                ItemTarget.repairAllWeapon();
                ItemTarget.setState(UnitObject.STATE_HEAL_EFFECT);
                break;
            default:
                // Replaces the longer wait above, since no unit plays an effect here.
                StartWait(0.3f);
                break;
        }
    }

    void StepUnitItemEffect()
    {
        if (!WaitIsOver() || !MessageIsOver || itemResultTargetUnit?.state == UnitObject.STATE_HEAL_EFFECT)
            return;
        if (itemResultType == DefineData.ITEM_RESULT_USE_REPAIR)
        {
            // Clearing the type makes the message appear once: the next pass waits until it is
            // over, no longer matches the repair case and falls through to the end of the action.
            itemResultType = DefineData.ITEM_RESULT_NON;
            Tell("不思議な力により所持している\n武器の耐久度が回復した", lines: 2, dim: true);
            return;
        }
        clearBackState();
        setState(STATE_UNIT_END);
    }

    void PanToActor() => goUnitCamera(Actor);

    void StepUnitMapRepairCameraMove()
    {
        if (mapMoveFlag)
            return;
        // Filling the itemResult trio by hand lets a repair circle share the item's effect and
        // message. The repair case does not read the value 100.
        Actor.repairFlag = true;
        (itemResultTargetUnit, itemResultType, itemResultValue) = (Actor, DefineData.ITEM_RESULT_USE_REPAIR, 100);
        setState(STATE_UNIT_ITEM_EFFECT);
    }

    void StepUnitMapWarpCameraMove() => AfterCamera(STATE_UNIT_MAP_WARP_START);

    void EnterUnitMapWarpStart() => Actor.setState(UnitObject.STATE_WARP_START_EFFECT);

    void StepUnitMapWarpStart()
    {
        var unit = Actor;
        if (!unit.checkWait())
            return;
        var warp = mapWarpAreaList[mapWarpIndex];
        // The unit leaves by the end opposite to the one it entered: from A it goes to B,
        // otherwise to A.
        var (x, y) = mapWarpType == WarpFromA ? (warp.b_posX, warp.b_posY) : (warp.a_posX, warp.a_posY);
        // Searches from the exit for a cell that suits the unit's move type. If there is none, the
        // unit stays on its present cell and the rest of the warp still runs.
        var cell = serchSpaceMapChip(x, y, unit.getParamMoveType()) ?? unit.Cell;
        // The unit is taken off its old cell before its position changes and put back only once
        // nowMapChip names the new one, so the removal still works with the old position.
        unit.deleteUnitObject();
        unit.setXY(cell.x, cell.y);
        unit.nowMapChip = cell;
        unit.setUnitObject(true);
        unit.setSortingOrder();
        setMapMove(cell.posX, cell.posY, Paced(0.3f), 0);
        Detour(STATE_EVENT_MAP_MOVE_CAMERA, returnTo: STATE_UNIT_MAP_WARP_END);
    }

    void EnterUnitMapWarpEnd() => Actor.setState(UnitObject.STATE_WARP_END_EFFECT);

    void StepUnitMapWarpEnd()
    {
        if (!Actor.checkWait())
            return;
        var warpId = mapWarpAreaList[mapWarpIndex].id;
        foreach (var count in mapWarpCounterTriggerDataList)
        {
            // The id is tested first, so only counters of this warp go down. A counter of 2 drops
            // to 1 and waits for another warp; a counter of 1 drops to 0 and fires.
            if (count.id != warpId || --count.counter >= 1)
                continue;
            // Removing from the list inside the foreach works only because the method returns
            // before the loop asks for the next item. It also means that at most one counter fires
            // for each warp.
            mapWarpCounterTriggerDataList.Remove(count);
            triggerEventId = count.triggerId;
            StepTriggerEvent();
            return;
        }
        GoBack();
    }

    void EnterUnitTrapOn()
    {
        // Drops any earlier wait, so that a cell without a trap, or a trap without an effect, adds
        // no delay of its own.
        waitTime = null;
        if (Actor.Cell.getTrapObject() is not { } trap)
            return;
        if (SufferTrap(Actor, trap) is { } effect)
        {
            Actor.setState(effect);
            StartWait(Paced(1.4f));
        }
        // The trap is used up even when SufferTrap returned null. It has to leave both the cell
        // and trapObjectList to keep the two in step.
        Actor.Cell.deleteTrapObject();
        trapObjectList.Remove(trap);
    }

    /// <returns>The unit's state that shows it; null for a trap that does nothing.</returns>
    static int? SufferTrap(UnitObject unit, TrapObject trap)
    {
        switch (trap.trapType)
        {
            case TrapObject.TRAP_TYPE_EXPLOSION:
                unit.damage_2(trap.explosionDamage, minHp: 0);
                return UnitObject.STATE_EXPLOSION_EFFECT;
            case TrapObject.TRAP_TYPE_POISON:
                (unit.poisonDamage, unit.poisonTurn) = (trap.poisonDamage, trap.poisonTurn);
                return UnitObject.STATE_POISON_EFFECT;
            case TrapObject.TRAP_TYPE_DARK:
                (unit.darkDownHit, unit.darkTurn) = (trap.darkDownHit, trap.darkTurn);
                return UnitObject.STATE_DARK_EFFECT;
            case TrapObject.TRAP_TYPE_STAN:
                unit.stanTurn = trap.stanTurn;
                return UnitObject.STATE_STAN_EFFECT;
            default:
                return null;
        }
    }

    void StepUnitTrapOn()
    {
        if (!WaitIsOver())
            return;
        // The pattern fails both for a missing unit and for one with at least 1 hit point, so only
        // a unit brought to 0 goes on to the death handling below.
        if (actionUnit.IfAlive() is not { hpNow: < 1 } victim)
        {
            GoBack();
            return;
        }
        TakeDeathTrigger(victim, trigger => trigger.eventId);
        deadMessageUnit = victim.growFlag ? victim : null;
        BringDown(victim, killer: null);
    }

    void EnterDoorGoMove()
    {
        // A door without a cell starts no camera move, and the step then goes on as soon as
        // mapMoveFlag is clear.
        if (AwaitedDoor.mapChipObject is { } cell)
            setMapMove(cell.posX, cell.posY, 1, 0);
    }

    void StepDoorGoMove()
    {
        if (mapMoveFlag)
            return;
        // The same state serves both directions: an open door is closed and a closed one is
        // opened. STATE_DOOR_OPEN then only waits for the animation.
        if (AwaitedDoor.checkOpenDoor())
            AwaitedDoor.closeDoor(true);
        else
            AwaitedDoor.openDoor(true);
        setState(STATE_DOOR_OPEN);
    }

    void StepDoorOpen() => GoBackIf(!AwaitedDoor.checkAnimation());

    void EnterDoorBackMove()
    {
        // An X of 0 means that no position was stored to return to. Both values are cleared after
        // use, so that a later door does not move the camera to an old place.
        if (waitAnimationBackX == 0)
            return;
        setMapMove_2(waitAnimationBackX, waitAnimationBackY, 1, 0);
        waitAnimationBackX = waitAnimationBackY = 0;
    }

    /// <summary>
    /// Remembers the resting height that each frame's offset is added to and that the end restores.
    /// The angle, time and height in Global must be set before this state is entered.
    /// </summary>
    void EnterMapShake() => cameraYNow = panelMap.Y;

    void StepMapShake()
    {
        var shake = Global;
        shake.kakudo_now = Math.Min(shake.kakudo_now + shake.kakudo_second * Clock.Delta, shake.kakudo_end);
        shake.screenShakeeTimeNow += Clock.Delta;
        if (shake.kakudo_now < shake.kakudo_end)
        {
            var strength = 1 - shake.screenShakeeTimeNow / shake.screenShakeeTimeEnd;
            // The angle is in degrees and the swing fades with time. At 90 degrees the sine is 1,
            // so with half the time gone the map is shifted by half of screenShakeHeight.
            panelMap.Y = cameraYNow + shake.screenShakeHeight * strength * float.SinPi(shake.kakudo_now / 180);
            return;
        }
        panelMap.Y = cameraYNow;
        GoBack();
    }
}
