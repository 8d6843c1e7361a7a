namespace Vestra.Game;

public abstract partial class BattleMapController
{
    public void updataUnitSkillParam(bool firstFlag) => throw new NotImplementedException();

    public void setMapChipDamageEffect(UnitObject? targetUnit) => throw new NotImplementedException();

    public void drawSkillAll() => throw new NotImplementedException();

    public List<UnitObject> getWeaponRangeUnitList(UnitObject targetUnit) => throw new NotImplementedException();

    public UnitObject? getMapUnitIdObject(int id) => throw new NotImplementedException();

    public UnitObject? getUnitObjectTargetMapUnitId(int id) => throw new NotImplementedException();

    public AdvEventData? getAdvEventData(int advId) => throw new NotImplementedException();

    void EnterEnemyAiWait() => throw new NotImplementedException();

    void StepEnemyAiWait() => throw new NotImplementedException();

    void EnterEnemyAiMove() => throw new NotImplementedException();

    void StepEnemyAiMove() => throw new NotImplementedException();

    void ExitEnemyAiMove() => throw new NotImplementedException();

    void EnterEnemyAiMove2() => throw new NotImplementedException();

    void StepEnemyAiMove2() => throw new NotImplementedException();

    void StepEnemyAiAttack() => throw new NotImplementedException();

    void StepEnemyAiHeal() => throw new NotImplementedException();

    void EnterEnemyAiChestOpen() => throw new NotImplementedException();

    void StepEnemyAiChestOpen() => throw new NotImplementedException();

    void EnterNpcBattleWait() => throw new NotImplementedException();

    void StepNpcBattleWait() => throw new NotImplementedException();

    void ExitNpcBattleWait() => throw new NotImplementedException();

    void EnterBattleLoading() => throw new NotImplementedException();

    void StepBattleLoading() => throw new NotImplementedException();

    void EnterBattleResult() => throw new NotImplementedException();

    void StepBattleResult() => throw new NotImplementedException();

    void EnterBattleResultExpLearning() => throw new NotImplementedException();

    void StepBattleResultExpLearning() => throw new NotImplementedException();

    void EnterBattleDead() => throw new NotImplementedException();

    void StepBattleDead() => throw new NotImplementedException();

    void EnterBattleResult2() => throw new NotImplementedException();

    void StepBattleResult2() => throw new NotImplementedException();

    void EnterBattleEnd() => throw new NotImplementedException();

    void StepBattleEnd() => throw new NotImplementedException();

    void ExitBattleEnd() => throw new NotImplementedException();

    void EnterBattleKega() => throw new NotImplementedException();

    void StepBattleKega() => throw new NotImplementedException();

    void EnterBattleKega2() => throw new NotImplementedException();

    void StepBattleKega2() => throw new NotImplementedException();

    void ExitBattleKega2() => throw new NotImplementedException();

    void EnterBattleStartWindow() => throw new NotImplementedException();

    void StepBattleStartWindow() => throw new NotImplementedException();

    void StepBattleStart() => throw new NotImplementedException();

    void StepBattle() => throw new NotImplementedException();

    void EnterEventBattleLoading() => throw new NotImplementedException();

    void StepEventBattleLoading() => throw new NotImplementedException();

    void EnterDrawBattleSkip() => throw new NotImplementedException();

    void StepDrawBattleSkip() => throw new NotImplementedException();

    void EnterUnitDead() => throw new NotImplementedException();

    void StepUnitDead() => throw new NotImplementedException();

    void EnterUnitDeadEvent() => throw new NotImplementedException();

    void StepUnitDeadEvent() => throw new NotImplementedException();

    void EnterUnitGetUp() => throw new NotImplementedException();

    void StepUnitGetUp() => throw new NotImplementedException();

    void EnterUnitItemEffect() => throw new NotImplementedException();

    void StepUnitItemEffect() => throw new NotImplementedException();

    void StepUnitOpenChest() => throw new NotImplementedException();

    void StepUnitItemDropCheck() => throw new NotImplementedException();

    void EnterUnitItemDrop() => throw new NotImplementedException();

    void StepUnitItemDrop() => throw new NotImplementedException();

    void EnterUnitItemHandOverMessage() => throw new NotImplementedException();

    void StepUnitItemHandOverMessage() => throw new NotImplementedException();

    void EnterUnitItemHandOverMessage2() => throw new NotImplementedException();

    void StepUnitItemHandOverMessage2() => throw new NotImplementedException();

    void EnterUnitItemHandOverWindow() => throw new NotImplementedException();

    void StepUnitItemHandOverWindow() => throw new NotImplementedException();

    void ExitUnitItemHandOverWindow() => throw new NotImplementedException();

    void EnterUnitItemSendStorage() => throw new NotImplementedException();

    void StepUnitItemSendStorage() => throw new NotImplementedException();

    void ExitUnitItemSendStorage() => throw new NotImplementedException();

    void StepDoorOpen() => throw new NotImplementedException();

    void EnterDoorGoMove() => throw new NotImplementedException();

    void StepDoorGoMove() => throw new NotImplementedException();

    void EnterDoorBackMove() => throw new NotImplementedException();

    void StepDoorBackMove() => throw new NotImplementedException();

    void EnterMapShake() => throw new NotImplementedException();

    void StepMapShake() => throw new NotImplementedException();

    void EnterUnitMapRepairCameraMove() => throw new NotImplementedException();

    void StepUnitMapRepairCameraMove() => throw new NotImplementedException();

    void EnterUnitMapWarpCameraMove() => throw new NotImplementedException();

    void StepUnitMapWarpCameraMove() => throw new NotImplementedException();

    void EnterUnitMapWarpStart() => throw new NotImplementedException();

    void StepUnitMapWarpStart() => throw new NotImplementedException();

    void EnterUnitMapWarpEnd() => throw new NotImplementedException();

    void StepUnitMapWarpEnd() => throw new NotImplementedException();

    void EnterUnitTrapOn() => throw new NotImplementedException();

    void StepUnitTrapOn() => throw new NotImplementedException();

    void EnterEventAdvLoad() => throw new NotImplementedException();

    void StepEventAdvLoad() => throw new NotImplementedException();

    void StepEventAdvStart() => throw new NotImplementedException();

    void StepEventAdv() => throw new NotImplementedException();

    void EnterEventAdvEnd() => throw new NotImplementedException();

    void StepEventAdvEnd() => throw new NotImplementedException();

    void EnterEventAdvEnd2() => throw new NotImplementedException();

    void StepEventAdvEnd2() => throw new NotImplementedException();

    void ExitEventAdvEnd2() => throw new NotImplementedException();

    void StepEventAdvAfterEvent() => throw new NotImplementedException();

    void EnterEventUnitPopMove() => throw new NotImplementedException();

    void StepEventUnitPopMove() => throw new NotImplementedException();

    void StepEventUnitPopWait() => throw new NotImplementedException();

    void EnterEventUnitResurrectionMove() => throw new NotImplementedException();

    void StepEventUnitResurrectionMove() => throw new NotImplementedException();

    void EnterEventUnitResurrectionWait() => throw new NotImplementedException();

    void StepEventUnitResurrectionWait() => throw new NotImplementedException();

    void EnterEventUnitResurrectionWait2() => throw new NotImplementedException();

    void StepEventUnitResurrectionWait2() => throw new NotImplementedException();

    void EnterEventPersuasionWindow() => throw new NotImplementedException();

    void ExitEventPersuasionWindow() => throw new NotImplementedException();

    void EnterEventPersuasionStart() => throw new NotImplementedException();

    void StepEventPersuasionStart() => throw new NotImplementedException();

    void EnterEventPersuasionSuccess() => throw new NotImplementedException();

    void StepEventPersuasionSuccess() => throw new NotImplementedException();

    void StepEventPersuasionFail1() => throw new NotImplementedException();

    void EnterEventPersuasionFail2() => throw new NotImplementedException();

    void StepEventPersuasionFail2() => throw new NotImplementedException();

    void EnterEventPersuasionFail3() => throw new NotImplementedException();

    void StepEventPersuasionFail3() => throw new NotImplementedException();

    void EnterEventPersuasionFail4() => throw new NotImplementedException();

    void StepEventPersuasionFail4() => throw new NotImplementedException();

    void EnterEventPersuasionLeave() => throw new NotImplementedException();

    void StepEventPersuasionLeave() => throw new NotImplementedException();

    void EnterEventPersuasionSelectTarget() => throw new NotImplementedException();

    void ExitEventPersuasionSelectTarget() => throw new NotImplementedException();

    void EnterStageClear() => throw new NotImplementedException();

    void StepStageClear() => throw new NotImplementedException();

    void EnterStageClearRewardGet() => throw new NotImplementedException();

    void StepStageClearRewardGet() => throw new NotImplementedException();

    void EnterStageClearTurn() => throw new NotImplementedException();

    void StepStageClearTurn() => throw new NotImplementedException();

    void StepStageClearCheck() => throw new NotImplementedException();

    void EnterStageClearRewardConnect() => throw new NotImplementedException();

    void StepStageClearRewardConnect() => throw new NotImplementedException();

    void EnterStageClearRewardLoad() => throw new NotImplementedException();

    void StepStageClearRewardLoad() => throw new NotImplementedException();

    void EnterStageClearRewardWindow() => throw new NotImplementedException();

    void StepStageClearRewardWindow() => throw new NotImplementedException();

    void EnterUserRankUp() => throw new NotImplementedException();

    void StepUserRankUp() => throw new NotImplementedException();

    void EnterUserRankUp2() => throw new NotImplementedException();

    void StepUserRankUp2() => throw new NotImplementedException();

    void EnterGameover() => throw new NotImplementedException();

    void StepGameover() => throw new NotImplementedException();

    void EnterGameoverWindow() => throw new NotImplementedException();

    void ExitGameoverWindow() => throw new NotImplementedException();

    void EnterEventDialogStageContinue1() => throw new NotImplementedException();

    void ExitEventDialogStageContinue1() => throw new NotImplementedException();

    void EnterStageClearCondition() => throw new NotImplementedException();

    void StepStageClearCondition() => throw new NotImplementedException();

    void EnterContinueDialog1() => throw new NotImplementedException();

    void StepContinueDialog1() => throw new NotImplementedException();

    void ExitContinueDialog1(int next) => throw new NotImplementedException();

    void EnterContinueDialog2() => throw new NotImplementedException();

    void StepContinueDialog2() => throw new NotImplementedException();

    void EnterContinueEffect() => throw new NotImplementedException();

    void StepContinueEffect() => throw new NotImplementedException();

    void EnterGameoverContinueDialog() => throw new NotImplementedException();

    void StepGameoverContinueDialog() => throw new NotImplementedException();

    void ExitGameoverContinueDialog(int next) => throw new NotImplementedException();

    void EnterGameoverGiveupDialog() => throw new NotImplementedException();

    void StepGameoverGiveupDialog() => throw new NotImplementedException();

    void ExitGameoverGiveupDialog(int next) => throw new NotImplementedException();

    void EnterConnectStageClear() => throw new NotImplementedException();

    void StepConnectStageClear() => throw new NotImplementedException();

    void EnterConnectStageClear2() => throw new NotImplementedException();

    void StepConnectStageClear2() => throw new NotImplementedException();

    void EnterConnectStageClear3() => throw new NotImplementedException();

    void StepConnectStageClear3() => throw new NotImplementedException();

    void EnterConnectContinue() => throw new NotImplementedException();

    void StepConnectContinue() => throw new NotImplementedException();

    void StepUnitDeadContinue() => throw new NotImplementedException();

    void EnterConnectError() => throw new NotImplementedException();

    void StepConnectError() => throw new NotImplementedException();

    void StepQuestStatusNg() => throw new NotImplementedException();

    void EnterQuestStatusNgReset() => throw new NotImplementedException();

    void StepQuestStatusNgReset() => throw new NotImplementedException();

    void EnterQuestStatusNgSave() => throw new NotImplementedException();

    void StepQuestStatusNgSave() => throw new NotImplementedException();

    void EnterConnectPersuasionGoldUse() => throw new NotImplementedException();

    void StepConnectPersuasionGoldUse() => throw new NotImplementedException();

    void EnterConnectActPay() => throw new NotImplementedException();

    void StepConnectActPay() => throw new NotImplementedException();

    void EnterConnectActRecovery() => throw new NotImplementedException();

    void StepConnectActRecovery() => throw new NotImplementedException();

    void EnterConnectActPaySceneEnd() => throw new NotImplementedException();

    void StepConnectActPaySceneEnd() => throw new NotImplementedException();

    void EnterActNotEnough() => throw new NotImplementedException();

    void StepActNotEnough() => throw new NotImplementedException();

    void EnterActNotEnoughDialog1() => throw new NotImplementedException();

    void StepActNotEnoughDialog1() => throw new NotImplementedException();

    void EnterActNotEnoughDialog2() => throw new NotImplementedException();

    void StepActNotEnoughDialog2() => throw new NotImplementedException();

    void EnterActNotEnoughUseGoldDialog() => throw new NotImplementedException();

    void StepActNotEnoughUseGoldDialog() => throw new NotImplementedException();

    void EnterAdMovieWindow() => throw new NotImplementedException();

    void StepAdMovieWindow() => throw new NotImplementedException();

    void EnterDialogInterrupt() => throw new NotImplementedException();

    void StepDialogInterrupt() => throw new NotImplementedException();

    void EnterMessageInterrupt() => throw new NotImplementedException();

    void StepMessageInterrupt() => throw new NotImplementedException();

    void EnterJemBuy() => throw new NotImplementedException();

    void StepJemBuy() => throw new NotImplementedException();

    void EnterWaitMapObjectInfoWindow() => throw new NotImplementedException();

    void StepWaitMapObjectInfoWindow() => throw new NotImplementedException();

    void StepWaitMessage() => throw new NotImplementedException();

    void EnterResumeConnectStart() => throw new NotImplementedException();

    void StepResumeConnectStart() => throw new NotImplementedException();

    void EnterResumeConnectRetry() => throw new NotImplementedException();

    void StepResumeConnectRetry() => throw new NotImplementedException();

    void StepVsPlayerWait2() => throw new NotImplementedException();

    void StepVsPlayerDraw() => throw new NotImplementedException();

    void StepVsSortieWait() => throw new NotImplementedException();

    void StepVsWaitLoadBattleUnit() => throw new NotImplementedException();

    void ExitVsWaitLoadBattleUnit() => throw new NotImplementedException();

    void ExitVsActionWait() => throw new NotImplementedException();

    void StepVsWin() => throw new NotImplementedException();

    void StepVsBackScene() => throw new NotImplementedException();

    void EnterRankingDraw() => throw new NotImplementedException();

    void StepRankingDraw() => throw new NotImplementedException();
}
