/*
 * Checks the rules that steer a battle: how waits return, who acts first, where units start, and
 * when and why the battle is won or lost. Tests set condition fields on the controller, or feed it
 * event tokens through mapEventTokenAnalysis, and then either call a check directly or step the
 * host and watch the state. Return states are kept as a stack, so setBackState has to be called
 * before the state that will go back. A lost check also leaves its reason in gameOverSayId.
 */
using static Vestra.Game.BattleMapController;

namespace Vestra.Tests;

public sealed class BattleFlowTests : IDisposable
{
    readonly BareBattle battle = new();

    BattleMapController Controller => battle.Controller;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void NestedWaitsUnwindInOrder()
    {
        // The state stored last is visited first: the wait ends in STATE_BACK_STATE, which takes
        // STATE_TRIGGER_EVENT, which in turn goes back to this one.
        Controller.setBackState(STATE_WAIT_LOAD_CONTINUE);
        Controller.setBackState(STATE_TRIGGER_EVENT);
        Controller.setWaitTimeState(STATE_BACK_STATE, 0.5f);
        List<int> visited = [];

        // Stops shortly before the half second is over, so the ten frames recorded next catch each
        // change of state.
        battle.Host.Wait(0.4f);
        for (var frame = 0; frame < 10; frame++, battle.Host.Step())
            visited.Add(Controller.state);

        Assert.Equal(
            [STATE_WAIT_TIME, STATE_BACK_STATE, STATE_TRIGGER_EVENT, STATE_WAIT_LOAD_CONTINUE],
            visited.Distinct()
        );
        // Both stored states have been used up, and taking one more throws.
        Assert.Throws<InvalidOperationException>(() => Controller.getBackState());
    }

    [Fact]
    public void UnitsActByLevelAndThenByAgeAndHiddenOnesTakeNoPlace()
    {
        var (first, hidden, second, veteran) = (
            battle.Ally(0, 0),
            battle.Enemy(1, 0),
            battle.Enemy(2, 0),
            battle.Enemy(3, 0, level: 9)
        );
        hidden.hpHideFlag = true;

        Controller.unitListSort_1();

        // The level 9 unit comes first and the others keep the order in which they were placed,
        // the hidden one included.
        Assert.Equal([veteran, first, hidden, second], Controller.unitList);
        // Orders go up by 100. The hidden unit is skipped in the count, so second gets 200 and not
        // 300.
        Assert.Equal([0, 100, 200], new[] { veteran, first, second }.Select(unit => unit.actionOrder));
    }

    [Fact]
    public void TheSortieFillsTheFreeStartCellsRowByRowAndGivesUpThoseLeftOut()
    {
        var roster = UserVestraData.Get().unitList = [.. Enumerable.Range(0, 5).Select(_ => BareBattle.Record())];
        roster.ForEach(data => data.sortieFlag = true);
        Controller.allyUnitInitPosList.Add(
            new()
            {
                x = 2,
                y = 2,
                w = 3,
                h = 2,
            }
        );
        // The area covers x 2 to 4 and y 2 to 3, six cells. This enemy takes (3, 2) and the cost
        // of 0 closes (2, 3), which leaves four cells for five units.
        battle.Enemy(3, 2);
        Controller.map[2][3].moveCost = 0;

        Controller.unitMapAutoSet();
        Assert.Equal([(2, 2), (4, 2), (3, 3), (4, 3), null], roster.Select(CellOf));

        // The second unit gives up (4, 2), which goes to the fifth that had found no place. The
        // others stay where they were.
        roster[1].sortieFlag = false;
        Controller.unitMapAutoSet();
        Assert.Equal([(2, 2), null, (3, 3), (4, 3), (4, 2)], roster.Select(CellOf));

        (int, int)? CellOf(UnitData data) =>
            Controller.unitList.Find(unit => unit.unitData == data)?.Cell is { } cell ? (cell.posX, cell.posY) : null;
    }

    [Fact]
    public void ALaterMapFillsItsStartCellsAndThenTheFreeCellsNearestTheCorner()
    {
        Controller.stageData = new() { dataVersion = StageData.LatestDataVersion };
        Controller.continueStageCounter = 2;
        Controller.allyUnitInitPosList.Add(
            new()
            {
                x = 5,
                y = 5,
                w = 1,
                h = 1,
            }
        );
        var (walker, flier) = (battle.Ally(1, 1), battle.Ally(2, 2));
        flier.addMoveType = DefineData.MOVE_TYPE_FLIGHT;
        // Takes both units off their cells while they remain in unitList, so the script has to
        // find a place for each.
        foreach (var unit in new[] { walker, flier })
        {
            unit.deleteUnitObject();
            unit.nowMapChip = null;
        }

        // Only a flier can stand on the corner, which is the first place its own search finds.
        Controller.map[0][0].moveCost = -1;
        Controller.mapEventTokenAnalysis([MapEventDefine.PHASE_UNIT_SELECT_START, 1]);

        // The walker comes first and gets the only start cell; the flier is left over and goes to
        // the corner.
        Assert.Equal([(5, 5), (0, 0)], new[] { walker, flier }.Select(unit => (unit.Cell.posX, unit.Cell.posY)));
        Assert.Equal(STATE_EVENT_MAP_WAIT_UNIT_SET_EFFECT, Controller.state);
    }

    [Theory]
    [InlineData(-1, false, true, false)]
    [InlineData(-1, true, false, true)]
    [InlineData(7, false, true, true)]
    [InlineData(7, true, false, false)]
    public void ALoseAreaWithoutAnIdTakesAnyEnemyAndOneWithAnIdOnlyItsUnit(
        int areaId,
        bool enemyEnters,
        bool namedAllyEnters,
        bool lost
    )
    {
        battle.Ally(9, 9);
        var (enemy, ally, stranger) = (battle.Enemy(5, 5), battle.Ally(6, 6), battle.Ally(6, 5));
        (enemy.mapUnitId, ally.mapUnitId) = (3, 7);
        // The area covers (0, 0) to (1, 1). The unnamed ally enters it in each case and must not
        // cause a loss by itself.
        Controller.loseConditionsArrive.Add(new(id: areaId, x: 0, y: 0, w: 2, h: 2));
        foreach (var (unit, enters) in new[] { (enemy, enemyEnters), (ally, namedAllyEnters), (stranger, true) })
            if (enters)
                MoveTo(unit, Controller.map[unit == stranger ? 0 : 1][unit == ally ? 1 : 0]);

        // Reset first, so that the check can be seen to leave the reason alone when nothing is
        // lost.
        Controller.gameOverSayId = None;
        Assert.Equal(
            (lost, lost ? GAMEOVER_SAY_ENEMY_ARRIVED : None),
            (Controller.checkLoseCondition(), Controller.gameOverSayId)
        );

        static void MoveTo(UnitObject unit, MapChipObject cell)
        {
            // The old cell is released while the unit still refers to it. Afterwards unit and cell
            // must point at each other.
            unit.deleteUnitObject();
            (unit.nowMapChip, cell.unitObject) = (cell, unit);
        }
    }

    [Theory]
    [InlineData(0, "・階段に到達する")]
    [InlineData(1, "・階段に到達する")]
    [InlineData(3, "・NEXTに到達する")]
    [InlineData(12, "・NEXTに到達する")]
    [InlineData(21, "・階段に到達する")]
    public void AStepGoalIsTheStairsOrNextByItsLastDigit(int stepType, string line)
    {
        Controller.stageData = new() { dataVersion = StageData.LatestDataVersion };
        // Of the last digits tried, 0 and 1 mean the stairs, 2 and 3 mean NEXT. So 21 counts as 1
        // and 12 as 2.
        Controller.mapEventTokenAnalysis([MapEventDefine.END_CON_WIN_STEPS_2, -1, stepType]);

        Assert.Equal([line], Controller.WinLines());
    }

    [Fact]
    public void InVersusModeNothingIsSavedAndTheWaitsGoBackOnceTheFiguresAreLoaded()
    {
        GlobalData.Get().gameModeType = DefineData.GAME_MODE_VS;
        Controller.saveInterruptData(INTERRUPT_TYPE_NORMAL, saveFlag: true);
        Assert.False(UserSystemData.Get().checkInterruptStageData());

        Controller.setBackState(STATE_WAIT_LOAD_CONTINUE);
        Controller.setState(STATE_VS_SORTIE_WAIT);
        // Several frames pass without leaving the waiting state, because only the load flag set
        // below lets it go back.
        battle.Host.Step(3);
        Assert.Equal(STATE_VS_WAIT_LOAD_BATTLE_UNIT, Controller.state);

        Controller.assetbundleLoadFlg = true;
        battle.Host.Step();
        Assert.Equal(STATE_WAIT_LOAD_CONTINUE, Controller.state);

        Controller.messageWindow = null;
        Controller.setState(STATE_VS_WIN);
        battle.Host.Step();
        Assert.Equal((STATE_UNIT_END_CHECK, -1), (Controller.mapEventFinishState, Controller.mapEventWaitState));
    }

    [Theory]
    [InlineData(DefineData.GAME_MODE_NORMAL, STATE_EVENT_MAP)]
    [InlineData(DefineData.GAME_MODE_VS, STATE_VS_PLAYER_WAIT_1)]
    public void AScriptThatDrawsAnOpponentWaitsOnlyInVersusMode(int mode, int after)
    {
        Controller.gameModeType = mode;

        // The token is accepted in both modes; only the state that follows differs.
        Assert.True(Controller.mapEventTokenAnalysis([MapEventDefine.VS_PLAYER_DRAW]));
        battle.Host.Step();

        Assert.Equal(after, Controller.state);
    }

    [Fact]
    public void WithoutAGoalTheEnemiesMustGoAndWithGoalsEachMustHold()
    {
        battle.Ally(0, 0);
        var enemy = battle.Enemy(5, 5);
        Assert.False(Controller.checkWinCondition());
        // A hidden enemy counts as gone, so with no goal set this alone wins.
        enemy.hpHideFlag = true;
        Assert.True(Controller.checkWinCondition());
        enemy.hpHideFlag = false;

        Controller.winConditionsArrive.Add(new(id: -1, x: 5, y: 5, w: 1, h: 1));
        // The enemy itself stands in this area, which does not count as reaching it.
        Assert.False(Controller.checkWinCondition());
        Controller.winConditionsArrive.Add(new(id: 999, x: 0, y: 0, w: 2, h: 2));
        // One reached area is enough: the ally at (0, 0) is in the second while the first is still
        // not reached. The test gives that ally no id 999.
        Assert.True(Controller.checkWinCondition());

        // A step goal is a further demand, so the reached area no longer suffices until
        // winStepFlag is set too.
        Controller.winConditionStep = true;
        Assert.False(Controller.checkWinCondition());
        Controller.winStepFlag = true;
        Assert.True(Controller.checkWinCondition());

        Controller.winConditionEnemyAllDeadFlag = Controller.debugWinFlag = true;
        // The visible enemy blocks the win even with debugWinFlag set and the other goals met.
        Assert.False(Controller.checkWinCondition());
    }

    [Fact]
    public void TheWeightiestLossChoosesTheLine()
    {
        // With no ally on the map the battle is already lost, under the plain reason.
        Assert.Equal(GAMEOVER_SAY_NON, Loss());
        var ally = battle.Ally(0, 0);
        Controller.loseConditionsArrive.Add(new(id: -1, x: 0, y: 0, w: 2, h: 1));
        Controller.loseConditionsTarget_2.Add(BareBattle.Fencer);
        // Neither condition holds yet: only an ally is in the area, and a unit of the listed kind
        // is still on the map.
        Assert.Null(Loss());

        // No unit of this kind has been placed, so it counts as lost. Conditions are only ever
        // added from here on, so each new answer shows which reason outranks the ones before.
        Controller.loseConditionsTarget_2.Add(HeroUnitId);
        Assert.Equal(GAMEOVER_SAY_UNIT_LOST, Loss());
        battle.Enemy(1, 0);
        Assert.Equal(GAMEOVER_SAY_ENEMY_ARRIVED, Loss());
        Controller.deadUnitList.Add(ally);
        Controller.loseConditionOneDeadFlag = true;
        Assert.Equal(GAMEOVER_SAY_ALLY_FELL, Loss());

        int? Loss() => Controller.checkLoseCondition() ? Controller.gameOverSayId : null;
    }

    [Theory]
    [InlineData(5, -1, -1, "勝利まで\n残り2ターン", STATE_TURN_END_3)]
    [InlineData(-1, -1, 4, "敗北まで\n残り3ターン", STATE_TURN_END_3)]
    [InlineData(3, 4, 9, "敗北まで\n残り1ターン", STATE_EVENT_MAP)]
    [InlineData(5, -1, 1, "勝利まで\n残り2ターン", STATE_BATTLE_KEGA_2)]
    public void TheThirdTurnsEndTellsTheTurnsLeftBeforeItsOutcome(
        int win,
        int lose,
        int countDown,
        string message,
        int next
    )
    {
        // On turn 3 a win turn of 5 leaves 5 - 3 = 2, while the countdown simply drops by one,
        // from 4 to 3. In the third case the lose turn gives 4 - 3 = 1, which is shown rather than
        // the countdown's 8.
        Controller.turn = 3;
        (Controller.winConditionsTurn, Controller.loseConditionsTurn, Controller.loseConditionsCourseTurn) = (
            win,
            lose,
            countDown
        );

        Controller.setState(STATE_TURN_END_2);
        battle.Host.WaitUntil(() => Controller.state == STATE_WAIT_MESSAGE);

        // The message comes first and the outcome waits as the back state: a win turn of 3 is
        // reached now, and a countdown of 1 runs out.
        Assert.Equal((message, next), (Controller.messageWindow!.text, Controller.checkBackState()));
    }

    [Theory]
    [InlineData(GlobalData.QUEST_TYPE_MAIN, GlobalData.STAGE_RESULT_CLEAR, "SceneEnding")]
    [InlineData(GlobalData.QUEST_TYPE_MAIN, GlobalData.STAGE_RESULT_NOT_CLEAR, "SceneQuestSelect")]
    [InlineData(GlobalData.QUEST_TYPE_EVENT, GlobalData.STAGE_RESULT_CLEAR, "SceneQuestSelect")]
    [InlineData(GlobalData.QUEST_TYPE_SUB, GlobalData.STAGE_RESULT_CLEAR, "SceneSubQuestSelect")]
    public void OnlyClearingTheLastMainStageLeadsToTheEnding(int questType, int result, string scene)
    {
        // Chapter and stage are the same in all cases, so only the quest type and the result can
        // decide the scene.
        var global = GlobalData.Get();
        (global.selectQuestTypeId, global.selectChapterId, global.selectStageId, global.selectStageClearFlag) = (
            questType,
            12,
            1204,
            result
        );

        Controller.endScene();

        Assert.Equal((STATE_WAIT_SCENE_OUT, scene), (Controller.state, Controller.nextSceneName));
        // The stage clear flag has to be set in the same single case that leads to the ending.
        Assert.Equal(scene == "SceneEnding", UserVestraData.Get().getStageClearFlag() != "");
    }

    [Fact]
    public void AGameOverDropsWhatTheStageGave()
    {
        var user = UserVestraData.Get();
        user.setMoneyHand(500);
        // Fixes the 500 as the saved amount. The 70 that follows is not saved, and gameOver has to
        // bring back the 500.
        user.Save(false);
        user.getMoneyHand(70);
        Controller.testStateFlag = true;

        Controller.gameOver();

        Assert.Equal((500, STATE_WAIT_SCENE_OUT), (user.moneyHand, Controller.state));
    }
}
