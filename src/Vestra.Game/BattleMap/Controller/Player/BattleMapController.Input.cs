/*
 * Runs the player's part of a unit's turn: looking around the map, picking a cell, walking there
 * and opening the windows that only inform. STATE_INPUT_UNIT shows the acting unit's range and
 * card, the two moving states send it off through SetOff, and arrival leads to the command menu or
 * straight to an attack forecast. The cards go through OpenUnitInfo and CloseUnitInfo, which keep
 * a single one in uiUnitInfoWindow. What a state switches on when entered is mostly switched off
 * again when it is left, so the two sides should be changed together.
 */
namespace Vestra.Game;

// The states in which the player looks around, picks a cell and walks there.
public abstract partial class BattleMapController
{
    /// <summary>
    /// The two moving states differ only in their step, which decides where the arrival leads.
    /// States without a step wait for a button to move them on.
    /// </summary>
    static StateActions<BattleMapController, int>[] InputStates() =>
        [
            new(STATE_OPTION, Enter: c => c.EnterOption(), Step: c => c.StepOption(), Leave: (c, _) => c.ExitOption()),
            new(
                STATE_INPUT_UNIT,
                Enter: c => c.EnterInputUnit(),
                Step: c => c.StepInputUnit(),
                Leave: (c, _) => c.ExitInputUnit()
            ),
            new(
                STATE_MOVE_UNIT,
                Enter: c => c.EnterMoveUnit(),
                Step: c => c.StepMoveUnit(),
                Leave: (c, _) => c.ExitMoveUnit()
            ),
            new(
                STATE_MOVE_UNIT_ATTACK,
                Enter: c => c.EnterMoveUnit(),
                Step: c => c.StepMoveUnitAttack(),
                Leave: (c, _) => c.ExitMoveUnit()
            ),
            new(STATE_UNIT_INFO, Enter: c => c.EnterUnitInfo(), Leave: (c, _) => c.CloseUnitInfo()),
            new(STATE_UNIT_INFO_BACK, Enter: c => c.EnterUnitInfoBack(), Step: c => c.StepWaitTime2()),
            new(STATE_UNIT_INFO_DETAIL, Enter: c => c.EnterUnitInfoDetail(), Leave: (c, _) => c.ExitUnitInfoDetail()),
            new(STATE_UNIT_EQUIP_WEAPON_INFO, Enter: c => c.EnterUnitEquipWeaponInfo()),
        ];

    // Where the info window's picture lies: the last column or so at the right edge, between these heights above the
    // screen's bottom edge (a unit's figure stands a little above its point).
    const float InfoPictureTop = 100;
    const float InfoPictureBottom = 300;
    const float InfoPictureRight = 200;
    const float CardSettleTime = 0.2f;

    void EnterInputUnit()
    {
        // Comes before any setup, because the detour leads back to this state and enters it anew.
        if (CheckInAfterPause())
            return;
        AllowLookingAround(true);
        updataUnitSkillParam(false);
        // Must run before the loop below, which reads the marks that this leaves on the cells.
        setMovePossibleAlly(Actor, drawOnlyFlag: false, resetFlashArea: true);
        // Magic circles that the range left unmarked get their collider here.
        foreach (var cell in PlayableCells().Where(IsUnmarkedMagicCircle))
            cell.setActiveCollider(true);
        uiUnitHandItemWindow.changeFlag = false;
        (dropItemTreasureId, dropItemItemType) = (-1, 0);
        Actor.setState(UnitObject.STATE_WAIT_ACTIVE);
        Actor.setMoveSpeed(100);
        OpenUnitInfo(Actor, enemyFlag: false);
        setMapChipDamageEffect(Actor);
        drawSkillAll();
        uiTerrainWindow.open(Actor.Cell);
        uiActiveBattleWindow.setActiveWaitButton(true);

        static bool IsUnmarkedMagicCircle(MapChipObject cell) =>
            cell.getMapObject()?.typeId == MapObject.TYPE_ID_MAGICCIRCLE
            && cell.getActiveFlashType() == MapChipFlashSprite.FLASH_TYPE_NON;
    }

    void StepInputUnit()
    {
        // Tested at each step, since dragging the map can bring the unit under the picture or out
        // from it.
        uiUnitInfoWindow.IfAlive()?.setCharaSemitransparent(IsBehindInfoPicture(Actor));
        CheckInAfterPause();
    }

    void ExitInputUnit()
    {
        offFlashMapChipAll();
        CloseUnitInfo();
        uiTerrainWindow.close();
        uiActiveBattleWindow.setActiveWaitButton(false);
    }

    /// <summary>After the game has been in the background, the server is asked whether the stage may go on.</summary>
    bool CheckInAfterPause()
    {
        if (pauseFlag == 0)
            return false;
        // Cleared before the detour. If it stayed set, the return to STATE_INPUT_UNIT would ask
        // the server again without end.
        pauseFlag = 0;
        Detour(STATE_RESUME_CONNECT_START, returnTo: STATE_INPUT_UNIT);
        return true;
    }

    bool IsBehindInfoPicture(UnitObject unit)
    {
        var x = unit.Node.X - (panelMap.X - Global.mapBaseX);
        // Half the screen's height turns a position measured from the centre into a height above
        // the bottom edge. With the map at its base and a height of 1000, a unit at -300 gives
        // 200, which lies within the picture's 100 to 300.
        var y = unit.Node.Y - (panelMap.Y - Global.mapBaseY) + Global.screenHeight / 2;
        return x >= InfoPictureRight && x <= Global.screenWidth / 2 && y is >= InfoPictureTop and <= InfoPictureBottom;
    }

    /// <summary>Switches the dragging of the map and of the turn-order bar together.</summary>
    void AllowLookingAround(bool allowed)
    {
        dragArea.setState(allowed ? DragSurface.STATE_MOVE_MAP : DragSurface.STATE_NON);
        uiActiveBattleWindow.setActive(allowed);
    }

    /// <param name="enemyFlag">Gives the window its button that marks an enemy's range.</param>
    void OpenUnitInfo(UnitObject unit, bool enemyFlag)
    {
        // The old card goes first; otherwise the field would be overwritten and nothing could
        // close it any more.
        CloseUnitInfo();
        uiUnitInfoWindow = UiUnitInfoWindow.CreateObject(layerUi, unit, unit == actionUnit, enemyFlag, true);
        uiUnitInfoWindow.layerUp();
    }

    void CloseUnitInfo()
    {
        uiUnitInfoWindow.IfAlive()?.close();
        uiUnitInfoWindow = null;
        // Whatever was scrolled out from under the card comes back to the map's edge, leaving no void below it.
        var settled = Global.getMapScrollY(panelMap.Y);
        // While mapMoveFlag is set the map is already under way, and a second movement would pull
        // against it.
        if (!mapMoveFlag && settled != panelMap.Y)
            MyTween.Move(panelMap, panelMap.Position with { Y = settled }, CardSettleTime, 0);
    }

    void EnterMoveUnit()
    {
        noDrawSkillAll();
        AllowLookingAround(false);
        uiActiveBattleWindow.initIconPos();
        // TakeBackMove returns the unit to this cell, so it must be recorded before SetOff starts
        // the walk.
        Actor.startMapChip = Actor.nowMapChip;
        SetOff(Actor);
    }

    /// <summary>Sends a unit along its route, on foot or by warp, and the camera after it.</summary>
    void SetOff(UnitObject unit)
    {
        var warps = unit.getParamMoveType() == DefineData.MOVE_TYPE_WARP;
        // A warp to the cell the unit already stands on has nothing to show, so the unit just
        // waits and the camera stays.
        if (warps && unit.checkMapChipGoalNow())
        {
            unit.setState(UnitObject.STATE_WAIT);
            return;
        }
        if (unit.getMoveEndMapChip() is { } goal)
            setMapMove(goal.posX, goal.posY, warps ? 1 : 2, warps ? 0.6f : 0);
        unit.setState(warps ? UnitObject.STATE_MOVE_WARP_START : UnitObject.STATE_WALK);
    }

    void StepMoveUnit()
    {
        if (!Actor.checkWalkFinish())
            return;
        // The unit stands on a new cell, so skills and the cell's damage mark are worked out again
        // before the command menu opens.
        RefreshActorSkills();
        drawSkillAll();
        setState(STATE_COMMAND_ATTACK);
    }

    void StepMoveUnitAttack()
    {
        // Skips the command menu. The return state tells LeaveForecast that the walk belongs to
        // this attack and must be taken back with it.
        if (Actor.checkWalkFinish())
            Detour(STATE_UNIT_WEAPON_SELECT, returnTo: STATE_INPUT_UNIT);
    }

    void ExitMoveUnit() => Actor.clearNextMapChip();

    /// <summary>After anything that may have changed where the acting unit stands or what it holds.</summary>
    void RefreshActorSkills()
    {
        updataUnitSkillParam(false);
        // The acting unit may be gone by now, or not chosen yet; the skills are updated either
        // way.
        if (actionUnit.IsAlive())
            setMapChipDamageEffect(actionUnit);
    }

    void EnterUnitInfo()
    {
        var unit = selectUnit ?? throw new InvalidOperationException("No unit is selected.");
        AllowLookingAround(true);
        // During placement the card appears without the button that marks an enemy's range.
        ShowUnitInfo(unit, rangeButton: !IsLookingFromPlacement);
        drawSkillAll();
    }

    void ShowUnitInfo(UnitObject unit, bool rangeButton)
    {
        var enemy = unit.attribute == UnitObject.ATTRIBUTE_ENEMY;
        if (enemy)
            setMovePossibleEnemy(unit, drawOnlyFlag: false, checkUnitFlashArea: true);
        else
            setMovePossibleAlly(unit, drawOnlyFlag: true, resetFlashArea: true);
        goUnitCamera(unit);
        OpenUnitInfo(unit, enemy && rangeButton);
    }

    void EnterUnitInfoBack()
    {
        // The bar's icons go back to their place unless the sortie window is paused behind the
        // card.
        if (!uiSortiePrepareWindow.checkPause())
            uiActiveBattleWindow.backActiveIconPosition();
        StartWait(0.2f);
    }

    void EnterUnitInfoDetail()
    {
        uiActWindow.setActive(false);
        ShowBanner(false);
        uiUnitDetailInfoWindow.open();
        dragArea.setState(DragSurface.STATE_NON);
        fade.fadeIn();
    }

    void ExitUnitInfoDetail()
    {
        // Equipment may have been changed in the detail window, and skills depend on what the unit
        // holds.
        RefreshActorSkills();
        uiActWindow.setActive(true);
        ShowBanner(true);
        fade.fadeOut();
    }

    void EnterUnitEquipWeaponInfo() => AllowLookingAround(false);

    void EnterOption()
    {
        // An id below 0 means that the stage has no title of its own, and the window gets null.
        uiOptionWindow.originalTitle = uniqueTitleMessageSetId >= 0 ? stageData.strList[uniqueTitleMessageSetId] : null;
        uiOptionWindow.open(optionType);
        AllowLookingAround(false);
    }

    void StepOption() => GoBackIf(uiOptionWindow.checkFinish());

    void ExitOption()
    {
        // A button such as retire leaves this state while the window is still open, so it is
        // closed here. When StepOption has seen it finish, there is nothing left to close.
        if (!uiOptionWindow.checkFinish())
            uiOptionWindow.close();
    }
}
