/*
 * Declares the battle map's turn, unit, command, item, sortie, event and demo handlers, along with
 * the public calls for stage setup, map events and the end of a stage. Enter, Step and Exit in a
 * name mark the handlers that belong to one state, and not every state has all three. Each body
 * throws NotImplementedException. A handler can therefore be named in a delegate or table without
 * harm, and only the call throws.
 */
namespace Vestra.Game;

public abstract partial class BattleMapController
{
    /// <summary>
    /// Private, like the other Enter, Step and Exit handlers here, so a class derived from this
    /// controller can neither call nor override it.
    /// </summary>
    void EnterWaitSceneOut() => throw new NotImplementedException();

    void StepWaitSceneOut() => throw new NotImplementedException();

    void EnterTurnStart() => throw new NotImplementedException();

    void StepTurnStart() => throw new NotImplementedException();

    /// <summary>
    /// Has no Enter partner here, so any preparation must happen before the first step.
    /// </summary>
    void StepRebornEnemy() => throw new NotImplementedException();

    void EnterTurnEnd() => throw new NotImplementedException();

    void StepTurnEnd() => throw new NotImplementedException();

    void EnterTurnEnd2() => throw new NotImplementedException();

    void StepTurnEnd2() => throw new NotImplementedException();

    /// <summary>
    /// The third part of the turn end has only a step, while the first two each have an Enter as
    /// well.
    /// </summary>
    void StepTurnEnd3() => throw new NotImplementedException();

    void EnterNextUnit() => throw new NotImplementedException();

    void StepNextUnit() => throw new NotImplementedException();

    void EnterMoveMap() => throw new NotImplementedException();

    void StepMoveMap() => throw new NotImplementedException();

    void EnterUnitHealing() => throw new NotImplementedException();

    void StepUnitHealing() => throw new NotImplementedException();

    void EnterUnitEnd() => throw new NotImplementedException();

    void StepUnitEnd() => throw new NotImplementedException();

    /// <summary>
    /// A separate step from StepUnitEnd, with no Enter or Exit of its own here.
    /// </summary>
    void StepUnitEndCheck() => throw new NotImplementedException();

    void EnterUiActiveIconWait() => throw new NotImplementedException();

    void StepUiActiveIconWait() => throw new NotImplementedException();

    void EnterDialogTurnEnd() => throw new NotImplementedException();

    void StepDialogTurnEnd() => throw new NotImplementedException();

    void StepWaitTurnEnd() => throw new NotImplementedException();

    void EnterOption() => throw new NotImplementedException();

    void StepOption() => throw new NotImplementedException();

    /// <summary>
    /// Completes a set of three; a change to what EnterOption sets up has to be matched here.
    /// </summary>
    void ExitOption() => throw new NotImplementedException();

    void EnterInputUnit() => throw new NotImplementedException();

    void StepInputUnit() => throw new NotImplementedException();

    void ExitInputUnit() => throw new NotImplementedException();

    void EnterMoveUnit() => throw new NotImplementedException();

    void StepMoveUnit() => throw new NotImplementedException();

    void ExitMoveUnit() => throw new NotImplementedException();

    /// <summary>
    /// Stands apart from StepMoveUnit and has no Enter or Exit of its own, unlike the plain unit
    /// move above.
    /// </summary>
    void StepMoveUnitAttack() => throw new NotImplementedException();

    void EnterCommandAttack() => throw new NotImplementedException();

    /// <summary>
    /// Pairs with EnterCommandAttack alone: there is no step for this state here.
    /// </summary>
    void ExitCommandAttack() => throw new NotImplementedException();

    void EnterCommandActionOrder() => throw new NotImplementedException();

    void EnterCommandOrderChange() => throw new NotImplementedException();

    void StepCommandOrderChange() => throw new NotImplementedException();

    void EnterItemList() => throw new NotImplementedException();

    void StepItemList() => throw new NotImplementedException();

    void ExitItemList() => throw new NotImplementedException();

    void EnterItemChangeSelectUnit() => throw new NotImplementedException();

    /// <summary>
    /// Takes no argument and returns nothing, so whatever it needs to know about the choice must
    /// come from the controller's own fields.
    /// </summary>
    void EndTargetChoice() => throw new NotImplementedException();

    void EnterItemChange() => throw new NotImplementedException();

    void StepItemChange() => throw new NotImplementedException();

    void ExitItemChange() => throw new NotImplementedException();

    void EnterUnitInfo() => throw new NotImplementedException();

    void StepUnitInfo() => throw new NotImplementedException();

    /// <summary>
    /// Breaks the Enter, Step, Exit naming, so a search for ExitUnitInfo finds nothing.
    /// </summary>
    void CloseUnitInfo() => throw new NotImplementedException();

    void EnterUnitInfoBack() => throw new NotImplementedException();

    void StepUnitInfoBack() => throw new NotImplementedException();

    void EnterUnitInfoDetail() => throw new NotImplementedException();

    void StepUnitInfoDetail() => throw new NotImplementedException();

    void ExitUnitInfoDetail() => throw new NotImplementedException();

    /// <summary>
    /// Only an Enter exists for this one, while the weapon, counter and cane selections below pair
    /// theirs with an Exit.
    /// </summary>
    void EnterUnitEquipWeaponInfo() => throw new NotImplementedException();

    void EnterUnitWeaponSelect() => throw new NotImplementedException();

    void ExitUnitWeaponSelect() => throw new NotImplementedException();

    void EnterUnitCounterSelect() => throw new NotImplementedException();

    void ExitUnitCounterSelect() => throw new NotImplementedException();

    void EnterUnitCaneSelect() => throw new NotImplementedException();

    void ExitUnitCaneSelect() => throw new NotImplementedException();

    void EnterUnitAttackSelect() => throw new NotImplementedException();

    void EnterUnitHealSelect() => throw new NotImplementedException();

    void EnterInit() => throw new NotImplementedException();

    void StepInit() => throw new NotImplementedException();

    void EnterLoadStageData() => throw new NotImplementedException();

    void StepLoadStageData() => throw new NotImplementedException();

    /// <summary>
    /// Not tied to a state by its name; it sits beside the stage loading handlers.
    /// </summary>
    void HideTextLoading() => throw new NotImplementedException();

    void EnterSortieUnitSelect() => throw new NotImplementedException();

    void StepSortieUnitSelect() => throw new NotImplementedException();

    /// <summary>
    /// The one Exit handler here that takes an argument, so it doesn't fit a parameterless delegate
    /// and needs a lambda that supplies next.
    /// </summary>
    void ExitSortieUnitSelect(int next) => throw new NotImplementedException();

    void EnterSortieMapSet() => throw new NotImplementedException();

    void ExitSortieMapSet() => throw new NotImplementedException();

    void EnterStageStart() => throw new NotImplementedException();

    void StepStageStart() => throw new NotImplementedException();

    /// <summary>
    /// The event map steps split by what they wait for. Only the retreat wait has an Enter, and
    /// only the unit move wait has an Exit.
    /// </summary>
    void StepEventMap() => throw new NotImplementedException();

    void StepEventMapMoveCamera() => throw new NotImplementedException();

    void StepEventMapWaitUnitSetEffect() => throw new NotImplementedException();

    void StepEventMapWaitUnitMove() => throw new NotImplementedException();

    void ExitEventMapWaitUnitMove() => throw new NotImplementedException();

    void EnterEventMapWaitUnitRetreat() => throw new NotImplementedException();

    void StepEventMapWaitUnitRetreat() => throw new NotImplementedException();

    void StepEventMapWaitScreenFadeIn() => throw new NotImplementedException();

    void StepEventMapWaitScreenFadeOut() => throw new NotImplementedException();

    void StepEventMapWaitTutorialMessage() => throw new NotImplementedException();

    void EnterDemoStart() => throw new NotImplementedException();

    void StepDemoStart() => throw new NotImplementedException();

    void EnterDemoEnd() => throw new NotImplementedException();

    void StepDemoEnd() => throw new NotImplementedException();

    void ExitDemoEnd() => throw new NotImplementedException();

    void EnterAdvStartMessageOnly() => throw new NotImplementedException();

    void StepAdvStartMessageOnly() => throw new NotImplementedException();

    /// <summary>
    /// Map units and battle units are waited for separately, each with its own Enter and Step, so
    /// one wait ending says nothing about the other.
    /// </summary>
    void EnterWaitLoadAllyMapUnit() => throw new NotImplementedException();

    void StepWaitLoadAllyMapUnit() => throw new NotImplementedException();

    void EnterWaitLoadAllyBattleUnit() => throw new NotImplementedException();

    void StepWaitLoadAllyBattleUnit() => throw new NotImplementedException();

    /// <summary>
    /// From here to checkLoseCondition the methods are public and can be called from outside the
    /// controller.
    /// </summary>
    public void stageDataInit() => throw new NotImplementedException();

    public void LoadMapUnitObject() => throw new NotImplementedException();

    public void nextStageInit() => throw new NotImplementedException();

    public void unitInit() => throw new NotImplementedException();

    public void unitAllyInit() => throw new NotImplementedException();

    public void unitListSort_1() => throw new NotImplementedException();

    public void unitMapAutoSet() => throw new NotImplementedException();

    public void mapEventnAnalysis() => throw new NotImplementedException();

    public void endScene() => throw new NotImplementedException();

    public void gameOver() => throw new NotImplementedException();

    public void onButtonOptionInterrupt() => throw new NotImplementedException();

    /// <summary>
    /// The flag is an int rather than a bool, so the compiler accepts any number and the caller
    /// must pass one that is meant.
    /// </summary>
    public void stageFinish(int clearFlag) => throw new NotImplementedException();

    /// <summary>
    /// Returns a plain int, so a group without a unit could be reported only by a reserved number
    /// or an exception, not by null.
    /// </summary>
    public int getStageGroupUnitId(int groupId) => throw new NotImplementedException();

    /// <summary>
    /// Throws rather than answering false, as do the two checks below, so a caller can't mistake
    /// the call for a stage that goes on.
    /// </summary>
    public bool checkWinCondition() => throw new NotImplementedException();

    public bool checkEnemyAnnihilation() => throw new NotImplementedException();

    public bool checkLoseCondition() => throw new NotImplementedException();

    void StartStage() => throw new NotImplementedException();

    void ShowBackOutButton(int buttonId) => throw new NotImplementedException();

    void DismissBackOutButton() => throw new NotImplementedException();
}
