/*
 * Lets the player choose and place units before a battle, and loads what a map and its units need.
 * The selection window leads to automatic placement and then to the loading of battle assets,
 * after which play returns to the stored back state, or to the versus wait. A change of map runs
 * through STATE_LOAD_STAGE_DATA, which tears down, loads and builds in separate steps and ends in
 * STATE_INIT. The loads share assetbundleLoadFlg: the entering method clears it and starts a task,
 * and the step waits until it is true.
 */
namespace Vestra.Game;

// Choosing and placing the player's units, and the loads around a map's start.
public abstract partial class BattleMapController
{
    static StateActions<BattleMapController, int>[] SortieStates() =>
        [
            new(
                STATE_LOAD_STAGE_DATA,
                Enter: c => c.EnterLoadStageData(),
                Step: c => c.StepLoadStageData(),
                Leave: (c, _) => c.HideTextLoading()
            ),
            new(
                STATE_SORTIE_UNIT_SELECT,
                Enter: c => c.EnterSortieUnitSelect(),
                Step: c => c.StepSortieUnitSelect(),
                Leave: (c, next) => c.ExitSortieUnitSelect(next)
            ),
            new(STATE_SORTIE_MAP_SET, Enter: c => c.EnterSortieMapSet(), Leave: (c, _) => c.ExitSortieMapSet()),
            new(
                STATE_WAIT_LOAD_ALLY_MAP_UNIT,
                Enter: c => c.EnterWaitLoadAllyMapUnit(),
                Step: c => c.StepWaitLoadAllyMapUnit()
            ),
            new(
                STATE_WAIT_LOAD_ALLY_BATTLE_UNIT,
                Enter: c => c.EnterWaitLoadAllyBattleUnit(),
                Step: c => c.StepWaitLoadAllyBattleUnit(),
                Leave: (c, _) => c.HideTextLoading()
            ),
        ];

    const float PlacementTitleDrop = 34;

    // The values of nextStageLoadState.
    const int NextMapTearDown = 0;
    const int NextMapLoading = 1;
    const int NextMapBuilt = 2;

    void EnterSortieUnitSelect()
    {
        RemoveFallenUnits();
        setSortieConditionList.ForEach(uiSortiePrepareWindow.setSortieCondition);
        updataUnitSkillParam(true);
        uiActWindow.setActive(false);
        // A paused window was merely hidden by ExitSortieUnitSelect, so it is shown again instead
        // of being opened afresh.
        if (uiSortiePrepareWindow.checkPause())
        {
            uiSortiePrepareWindow.setActive(true);
        }
        else if (sortieNumberMax < 1)
        {
            // With no places to fill, the window stays shut and the hero is flagged, so that
            // unitMapAutoSet can put it on a start cell. The early return also skips the fade and
            // leaves the start cover in place. A player without the hero unit is passed over.
            User.getUnitData(HeroUnitId)?.sortieFlag = true;
            return;
        }
        else
        {
            ShowBanner(false, 0.6f);
            BannerAreaObject.setPause(BannerAreaObject.checkDraw());
            uiSortiePrepareWindow.open();
        }

        // From the black of the stage's start the dimming begins afresh, as it does on every later opening.
        LiftStartCover();
        fade.fadeIn();
    }

    void StepSortieUnitSelect()
    {
        if (uiSortiePrepareWindow.backGameFlag)
        {
            // Has to be set before the state, because StepWaitSceneOut quits the application when
            // it finds null.
            nextSceneName = HubScene;
            setState(STATE_WAIT_SCENE_OUT);
            return;
        }
        if (!uiSortiePrepareWindow.checkFinish())
            return;
        // Placement comes first: the loop below stores each unit's start cell, and unitAllyInit
        // makes icons for the units that are now in the list.
        unitMapAutoSet();
        // The pattern passes over player units that have no cell, which would otherwise fail on a
        // null position.
        foreach (var unit in unitList)
            if (unit is { growFlag: true, nowMapChip: { } cell })
                (unit.initX, unit.initY) = (cell.posX, cell.posY);
        unitAllyInit();
        mapEventNewUnit = true;
        uiActWindow.setActive(true);
        setState(STATE_WAIT_LOAD_ALLY_BATTLE_UNIT);
    }

    /// <summary>
    /// There are three ways out: the choice is finished, the player goes back to the hub, or the
    /// window steps aside for another state and will be shown again.
    /// </summary>
    void ExitSortieUnitSelect(int next)
    {
        if (uiSortiePrepareWindow.checkFinish())
        {
            // In this case the window, banner and fade were never brought up on entry, so there is
            // nothing to undo.
            if (sortieNumberMax < 1)
                return;
            BannerAreaObject.setPause(false);
            ShowBanner(true);
            fade.fadeOut();
        }
        else if (next == STATE_WAIT_SCENE_OUT)
        {
            // The window stands in front of the screen fade, so it needs a cover of its own.
            BannerAreaObject.setPause(false);
            uiFade = NGUIFadeObject.CreateObject(uiPanel.Node);
            uiFade.fadeIn(SceneOutTime, 0, 1);
        }
        else
        {
            uiSortiePrepareWindow.setActive(false);
            fade.fadeOut();
        }
    }

    static void ShowBanner(bool shown, float delay = 0) =>
        BannerAreaObject.instance.IfAlive()?.setBannerActice(shown, delay);

    void EnterSortieMapSet()
    {
        // Y is 0 at the middle of the screen, so the title hangs 34 below the top edge: a height
        // of 960 gives 446.
        titleWindow.Node.Y = Global.screenHeight / 2 - PlacementTitleDrop;
        ShowTitle("ユニットを配置してください");
        // The chosen units must stand on their cells before the start area and the colliders are
        // set up around them.
        unitMapAutoSet();
        setMapUnitArea();
        dragArea.setState(DragSurface.STATE_MOVE_MAP);
        setUnitMapChipCollider();
        updataUnitSkillParam(false);
        drawSkillAll();
        ShowBackOutButton(UiUnitCommandButton.BUTTON_ID_BACK);
    }

    void ExitSortieMapSet()
    {
        CloseUnitInfo();
        selectMapObject = null;
        dragArea.setState(DragSurface.STATE_NON);
        EndTargetChoice();
    }

    void EnterWaitLoadAllyMapUnit()
    {
        // Cleared before the task starts, so that neither an earlier load's result is taken for
        // this one, nor this one's result wiped out.
        assetbundleLoadFlg = false;
        StartTask(LoadAssetBundleMapAllyUnit());
    }

    void StepWaitLoadAllyMapUnit()
    {
        if (!assetbundleLoadFlg)
            return;
        foreach (var unit in unitList.Where(unit => unit.fellowFlag))
            unit.resetCharaSprite();
        // The cover exists just when an earlier step made one, hence the check that it is alive.
        uiFade.IfAlive()?.fadeOut(0.3f, 1, 0);
        setState(STATE_WAIT_LOAD_ALLY_BATTLE_UNIT);
    }

    void EnterWaitLoadAllyBattleUnit()
    {
        assetbundleLoadFlg = false;
        StartTask(LoadAssetBundleBattleAllyUnit());
        // The loading text waits for 0.3 seconds, so a quick load passes without a flash of it.
        StartWait(0.3f);
    }

    void StepWaitLoadAllyBattleUnit()
    {
        // The finished load is tested first. After the wait, ShowTextLoading is called on every
        // step until the load ends.
        if (assetbundleLoadFlg)
            setState(IsVersus ? STATE_VS_PLAYER_WAIT_1 : getBackState());
        else if (WaitIsOver())
            ShowTextLoading();
    }

    /// <summary>
    /// Safe to repeat: a text that is still alive is kept, and a new one is made when there is none
    /// or it has been destroyed.
    /// </summary>
    void ShowTextLoading() => textLoading = textLoading.IfAlive() ?? Loading.CreateObject(uiPanel.Node);

    void HideTextLoading()
    {
        textLoading?.Node.Destroy();
        textLoading = null;
    }

    void EnterLoadStageData()
    {
        nextStageLoadState = NextMapTearDown;
        assetbundleLoadFlg = false;
        ShowTextLoading();
        clearWinLoseCondition();
    }

    void StepLoadStageData()
    {
        // Each step handles one phase. While the load is running no case applies, and the step
        // does nothing.
        switch (nextStageLoadState)
        {
            case NextMapTearDown:
                nextStageInit();
                // stageDataInit reuses whatever Global.stageData holds, so the new stage has to be
                // in place before the map is built.
                Global.stageData = LoadChosenStage();
                StartTask(LoadAssetBundleBattleField());
                nextStageLoadState = NextMapLoading;
                break;
            case NextMapLoading when assetbundleLoadFlg:
                stageDataInit();
                // Needs the new stageData from stageDataInit and the token index that
                // nextStageInit set back to 0, as it prepares units and rewards from the script.
                LoadMapUnitObject();
                nextStageLoadState = NextMapBuilt;
                break;
            case NextMapBuilt:
                setState(STATE_INIT);
                break;
        }
    }
}
