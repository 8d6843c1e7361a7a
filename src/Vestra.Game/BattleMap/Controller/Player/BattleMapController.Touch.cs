using static Vestra.Game.MapChipFlashSprite;

namespace Vestra.Game;

// Taps on the map and on the turn-order bar.
public abstract partial class BattleMapController
{
    const float TouchGuardTime = 0.3f;

    bool IsTutorialOpen => tutorialWindow.IsAlive();

    /// <summary>The unit info was opened from the sortie's placement, where no unit is acting.</summary>
    bool IsLookingFromPlacement => checkBackState() == STATE_SORTIE_MAP_SET;

    public void mapChipTouchEvent(int x, int y)
    {
        if (IsTutorialOpen || unitTouchProtectTime != null)
            return;
        var cell = map[x][y];
        switch (state)
        {
            case STATE_SORTIE_MAP_SET:
                TapToPlace(cell);
                break;
            case STATE_INPUT_UNIT:
                TapToAct(cell);
                break;
            case STATE_ITEM_CHANGE_SELECT_UNIT:
                changeItemTarget = cell.unitObject;
                setState(STATE_ITEM_CHANGE);
                Sfx.Decision();
                break;
            case STATE_UNIT_INFO:
                TapToLook(cell);
                break;
            case STATE_UNIT_ATTACK_SELECT:
                mapChipAttack(x, y);
                break;
            case STATE_UNIT_HEAL_SELECT:
                mapChipHeal(x, y);
                break;
            case STATE_EVENT_PERSUASION_SELECT_TARGET:
                persuasionUnit = cell.unitObject;
                persuasionData = persuasionUnit?.getPersuasionEvent(Actor.getParamUnitId());
                setState(STATE_EVENT_PERSUASION_WINDOW);
                Sfx.Decision();
                break;
        }
    }

    public void mapChipAttack(int x, int y) => TapTarget(map[x][y], forecast: STATE_UNIT_WEAPON_SELECT);

    public void mapChipHeal(int x, int y) => TapTarget(map[x][y], forecast: STATE_UNIT_CANE_SELECT);

    /// <summary>A tap on the bar's icon of the unit that stands on a cell.</summary>
    public void activeIconTouchEvent(int x, int y)
    {
        if (
            IsTutorialOpen
            || state is not (STATE_INPUT_UNIT or STATE_UNIT_INFO)
            || map[x][y].unitObject is not { } unit
        )
            return;
        if (unit == actionUnit)
        {
            goUnitCamera(unit);
            if (state == STATE_UNIT_INFO)
                setState(STATE_INPUT_UNIT);
        }
        else if (state == STATE_UNIT_INFO)
        {
            selectUnitInfo(unit, areaDrawButtonFlag: true);
            PointOutInBar(unit);
        }
        else
        {
            PointOutInBar(unit);
            LookAt(unit, returnTo: STATE_INPUT_UNIT);
        }
    }

    public void turnEndIconTouchEvent()
    {
        if (IsTutorialOpen || state is not (STATE_INPUT_UNIT or STATE_UNIT_INFO))
            return;
        uiActiveBattleWindow.turnEndIconDecision();
        if (MakeGoodFailedPayment())
            return;
        setBackState(STATE_INPUT_UNIT);
        PayThenEnter(STATE_DIALOG_TURN_END);
    }

    /// <summary>A drag along the bar has come to rest on a unit.</summary>
    public void callUiActiveBattleWindow(UnitObject targetUnit)
    {
        // As a tap on its icon, a drag shows a unit only while the player looks around, and never one that the script
        // has put off the grid: the info goes back to the acting unit, and between turns there is none.
        if (IsTutorialOpen || state is not (STATE_INPUT_UNIT or STATE_UNIT_INFO) || !targetUnit.nowMapChip.IsAlive())
            return;
        if (state != STATE_UNIT_INFO)
            LookAt(targetUnit, returnTo: STATE_INPUT_UNIT);
        else if (targetUnit == actionUnit)
            ReturnToActor();
        else
            selectUnitInfo(targetUnit, areaDrawButtonFlag: true);
    }

    /// <summary>Shows another unit while the unit info is open.</summary>
    /// <param name="areaDrawButtonFlag">An enemy's window gets the button that marks its range.</param>
    public void selectUnitInfo(UnitObject targetUnit, bool areaDrawButtonFlag)
    {
        if (targetUnit == selectUnit)
            return;
        selectUnit = targetUnit;
        ShowUnitInfo(targetUnit, areaDrawButtonFlag);
    }

    /// <summary>Keeps a tap on the info window from also reaching the map.</summary>
    public void unitTouchGaude() => unitTouchProtectTime = WaitTimeObject.startTime(TouchGuardTime);

    /// <summary>The shown enemy's range has been marked or unmarked.</summary>
    public void unitInfoCheckButton()
    {
        unitTouchGaude();
        if (selectUnit.IsAlive())
            setMovePossibleEnemy(selectUnit, drawOnlyFlag: false, checkUnitFlashArea: true);
    }

    void TapToAct(MapChipObject cell)
    {
        switch (cell.getActiveFlashType(), cell.unitObject)
        {
            case (FLASH_TYPE_ATTACK or FLASH_TYPE_ADD_ATTACK, { } foe) when checkNoMoveAttack(Actor, foe):
                AttackWithoutMoving(foe);
                break;
            case (FLASH_TYPE_HEAL, { } patient) when Actor.checkHealRange(MapUtil.getMapChipDistance(Actor, patient)):
                HealWithoutMoving(patient);
                break;
            case (FLASH_TYPE_TARGET or FLASH_TYPE_ADD_MOVE_2, _):
                WalkActorTo(cell);
                Sfx.Decision();
                break;
            case (FLASH_TYPE_MOVE or FLASH_TYPE_ADD_MOVE, null):
                // The footsteps answer the tap.
                if (!WalkActorTo(cell))
                    Sfx.Decision();
                break;
            case (_, { } unit) when unit.checkDrawHpBar():
                PointOutInBar(unit);
                LookAt(unit, returnTo: STATE_INPUT_UNIT);
                Sfx.Decision();
                break;
            default:
                selectUnit = cell.unitObject;
                if (OpenObjectDetails(cell))
                    Sfx.Decision();
                break;
        }
    }

    void AttackWithoutMoving(UnitObject foe)
    {
        if (MakeGoodFailedPayment())
            return;
        LimitPayment();
        Sfx.Decision();
        if (Actor.checkTalkEvent(foe.mapUnitId) is >= 0 and var talk)
        {
            talkAdvId = talk;
            unitCommandTalk();
            return;
        }
        AimWithoutMoving(foe);
        PayThenEnter(STATE_UNIT_WEAPON_SELECT);
    }

    /// <summary>What is owed for the turn is left for the next action that pays.</summary>
    void HealWithoutMoving(UnitObject patient)
    {
        Sfx.Decision();
        if (MakeGoodFailedPayment())
            return;
        if (ActorCanTreat(patient))
            (itemResultType, itemResultValue) = (DefineData.ITEM_RESULT_USE_HEAL_2, 0);
        else if (LacksHp(patient))
            itemResultType = DefineData.ITEM_RESULT_USE_HEAL_1;
        else
            return;
        LimitPayment();
        AimWithoutMoving(patient);
        setState(STATE_UNIT_CANE_SELECT);
    }

    void AimWithoutMoving(UnitObject target)
    {
        Actor.setState(UnitObject.STATE_WAIT);
        Actor.startMapChip = Actor.nowMapChip;
        attackTargetUnit = target;
        setBackState(STATE_INPUT_UNIT);
    }

    /// <returns>False when a failed payment has to be made good instead.</returns>
    bool WalkActorTo(MapChipObject cell)
    {
        if (MakeGoodFailedPayment())
            return false;
        mapChipMove(Actor, cell.posX, cell.posY);
        PayThenEnter(STATE_MOVE_UNIT);
        return true;
    }

    void TapTarget(MapChipObject cell, int forecast)
    {
        if (cell.unitObject is { } target)
        {
            attackTargetUnit = target;
            Detour(forecast, returnTo: state);
        }
        Sfx.Decision();
    }

    void TapToLook(MapChipObject cell)
    {
        if (cell.unitObject is not { } unit)
        {
            if (cell.mapObject != null && !OpenObjectDetails(cell))
                return;
        }
        else if (unit == actionUnit && !IsLookingFromPlacement)
        {
            PointOutInBar(unit);
            ReturnToActor();
        }
        else if (unit.checkDrawHpBar())
        {
            selectUnitInfo(unit, areaDrawButtonFlag: !IsLookingFromPlacement);
            PointOutInBar(unit);
        }
        Sfx.Decision();
    }

    void LookAt(UnitObject unit, int returnTo)
    {
        selectUnit = unit;
        Detour(STATE_UNIT_INFO, returnTo);
    }

    void ReturnToActor()
    {
        if (selectUnit?.attribute == UnitObject.ATTRIBUTE_ALLY)
            offFlashMapChipAll();
        goUnitCamera(Actor);
        setState(STATE_INPUT_UNIT);
    }

    void PointOutInBar(UnitObject unit)
    {
        if (unit.uiActiveBattleIcon.IfAlive() is not { Node.Active: true } icon)
            return;
        uiActiveBattleWindow.setActiveIconPosition(unit);
        icon.decision();
    }

    /// <returns>Whether the cell has an object with details to show.</returns>
    bool OpenObjectDetails(MapChipObject cell)
    {
        if (cell.mapObject is not { } mapObject || !MapObjectDetailWindow.checkInfoObject(mapObject.typeId))
            return false;
        mapObjectDetailWindow = MapObjectDetailWindow.CreateObject(false, false);
        mapObjectDetailWindow.SetData(mapObject);
        mapObjectDetailWindow.SetStart();
        Detour(STATE_WAIT_MAP_OBJECT_INFO_WINDOW, returnTo: state);
        return true;
    }

    /// <summary>After a payment has failed in the background, no action starts until it has been made.</summary>
    bool MakeGoodFailedPayment()
    {
        if (payActConnectCounter <= 0)
            return false;
        Detour(STATE_CONNECT_ACT_PAY, returnTo: state);
        return true;
    }

    /// <summary>A turn never costs more action points than the player has.</summary>
    void LimitPayment()
    {
        if (!User.checkActionPower(payActTemp))
            payActTemp = User.getActionPowerLimitDis();
    }

    void PayThenEnter(int next)
    {
        LimitPayment();
        if (payActTemp >= 1)
            Detour(STATE_CONNECT_ACT_PAY, returnTo: next);
        else
            setState(next);
    }
}
