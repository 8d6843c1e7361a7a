/*
 * Feeds event tokens to a controller on a bare battle and checks how triggers are stored, chained,
 * waited for and deleted. A token is a list of an opcode and its parameters; a TRIGGER_SET token
 * is parked in triggerEventList under its id and runs when a call, an arrival or another trigger
 * names that id. Read hands tokens straight to the controller, usually to park triggers, after
 * which Play runs a script that calls them and AwaitScriptEnd waits until it is over. Flags left
 * in triggerEventFlagList tell which triggers ran and in what order.
 */
using static Vestra.Game.BattleMapController;
using static Vestra.Game.MapEventDefine;

namespace Vestra.Tests;

public sealed class TriggerTests : IDisposable
{
    /// <summary>
    /// Play names this as the state that follows a script, so reaching it tells AwaitScriptEnd that
    /// the script is over.
    /// </summary>
    const int Idle = STATE_WAIT_LOAD_CONTINUE;

    readonly BareBattle battle = new();

    /// <summary>
    /// The data version has to be there before the first token is read, since the place of an id in
    /// a token depends on the version.
    /// </summary>
    public TriggerTests() => Controller.stageData = new() { dataVersion = StageData.LatestDataVersion };

    BattleMapController Controller => battle.Controller;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void EveryKindOfTriggerIsParked()
    {
        // Some of the constants are spelled TIRGGER_, and a filter on one spelling would pass over
        // the others.
        var opcodes = typeof(MapEventDefine)
            .GetFields()
            .Where(field => field.Name.StartsWith("TRIGGER_SET_") || field.Name.StartsWith("TIRGGER_SET_"))
            .Select(field => (int)field.GetValue(null)!)
            .ToList();

        // All parameters hold the opcode itself, so wherever a kind keeps its id, the trigger is
        // parked under its own opcode. The keys can then be compared with the list of opcodes.
        foreach (var opcode in opcodes)
            Read([opcode, .. Enumerable.Repeat(opcode, paramNumber[opcode])]);
        // Neither of these tokens parks a trigger, so they must add no key to the list compared
        // below.
        Read([SUB_ROUTINE_START, 1], [TRIGGER_CALL_WAIT_TURN, 1, 2]);

        Assert.Equal(opcodes.Order(), Controller.triggerEventList.Keys.Order());
        Assert.True(Controller.winConditionTrigger);
    }

    [Theory]
    [InlineData(TRIGGER_SET_MAP_OBJECT_SET, 18, 5)]
    [InlineData(TRIGGER_SET_MAP_OBJECT_SET, 19, 7)]
    [InlineData(TRIGGER_SET_DOOR_OPEN, 19, 2)]
    [InlineData(TRIGGER_SET_DOOR_OPEN, 20, 3)]
    [InlineData(TRIGGER_SET_TETTAI_UNIT, 24, 2)]
    [InlineData(TRIGGER_SET_TETTAI_UNIT, 25, 3)]
    [InlineData(TIRGGER_SET_EVENT_PERSUASION, 25, 5)]
    [InlineData(TIRGGER_SET_EVENT_PERSUASION, 26, 6)]
    [InlineData(TIRGGER_SET_JUMP_CHECK_CLEAR, 51, 1)]
    [InlineData(TRIGGER_SET_JUMP_CHECK_ACCUMULATION, 51, 3)]
    public void TheIdStandsWhereTheFilesVersionPutsIt(int opcode, int version, int position)
    {
        // Parameters count up from 1, so the key under which the trigger is parked is also the
        // position of its id. A MAP_OBJECT_SET of version 18 lands under 5 and one of version 19
        // under 7. The stage itself keeps the latest version; the version given here sets the
        // number of parameters.
        Read([opcode, .. Enumerable.Range(1, ParamNumberOf(version)![opcode])]);

        Assert.Equal(position, Assert.Single(Controller.triggerEventList.Keys));
    }

    [Fact]
    public void AChainRestsAtAWaitAndEachTriggerRunsOnce()
    {
        // The ids run 1, 2, 3 and back to 1. Trigger 1 has been used up by then, so the ring ends
        // there and does not go round again.
        Read(Flag(10, id: 1, next: 2), [TRIGGER_SET_WAIT_TIME, 5, 2, 3], Flag(30, id: 3, next: 1));

        Play([TRIGGER_CALL, 1]);

        Assert.Equal([10], Controller.triggerEventFlagList);
        // The wait lies on top of two returns: first to the trigger chain, then to the script that
        // called it.
        Assert.Equal([STATE_EVENT_MAP, STATE_TRIGGER_EVENT], Controller.backState);
        // Clearing the list lets the last assertion show what ran after the wait: 30 alone, with
        // no second 10.
        Controller.triggerEventFlagList.Clear();
        AwaitScriptEnd();
        Assert.Equal([30], Controller.triggerEventFlagList);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASubroutineReturnsToItsChainAndThenToTheScript(bool skipping)
    {
        Controller.mapEventSkipFlag = skipping;
        Read([TRIGGER_SET_CALL_SUB_ROUTINE, 7, 1, 2], Flag(20, id: 2), Flag(30, id: 3));
        // The indexes point into the script below: the body of subroutine 7 starts at token 3 and
        // ends at token 5.
        Controller.stageData.subRoutineDataList[7] = new() { startIndex = 3, endIndex = 5 };

        Play(
            [TRIGGER_CALL, 1],
            [TRIGGER_CALL, 3],
            [WAIT_TRIGGER_SET, 9],
            [SUB_ROUTINE_START, 7],
            [END_CON_WIN_TURN, 4],
            [SUB_ROUTINE_END, 7]
        );
        AwaitScriptEnd();

        // The win turn of 4 is set inside the body, so the body ran. Index 3 is just past the wait
        // at token 2, so the script went back to where it had left off and did not run on into the
        // body.
        Assert.Equal((4, 3), (Controller.winConditionsTurn, Controller.mapEventTokenIndex));
        // Flag 20 is the rest of the chain that called the subroutine and 30 comes from the
        // script's next call, so this order shows the chain finishing before the script moves on.
        Assert.Equal([20, 30], Controller.triggerEventFlagList);
        Assert.Empty(Controller.subRoutineExecBackIndexList);
    }

    [Fact]
    public void NestedSubroutinesBothReturn()
    {
        Read([TRIGGER_SET_CALL_SUB_ROUTINE, 7, 1, -1], [TRIGGER_SET_CALL_SUB_ROUTINE, 8, 2, -1], Flag(30, id: 3));
        // The call at token 0 enters subroutine 7 at token 3, and the call inside it, at token 4,
        // enters subroutine 8 at token 6.
        Controller.stageData.subRoutineDataList[7] = new() { startIndex = 3, endIndex = 5 };
        Controller.stageData.subRoutineDataList[8] = new() { startIndex = 6, endIndex = 7 };

        Play(
            [TRIGGER_CALL, 1],
            [TRIGGER_CALL, 3],
            [WAIT_TRIGGER_SET, 9],
            [SUB_ROUTINE_START, 7],
            [TRIGGER_CALL, 2],
            [SUB_ROUTINE_END, 7],
            [SUB_ROUTINE_START, 8],
            [SUB_ROUTINE_END, 8]
        );
        AwaitScriptEnd();

        // Trigger 3 is called from token 1, at the top of the script, so its flag appears when 8
        // has returned into 7 and 7 to the top.
        Assert.Equal([30], Controller.triggerEventFlagList);
    }

    [Fact]
    public void AChainGoesOnAfterItsTutorial()
    {
        // The bare stage has no texts for the tutorial window, and the fault from that must not
        // fail the test.
        battle.Host.ToleratesFaults = true;
        Read([TRIGGER_SET_ASSIST_MES_SET, 1, 0, 1, 2], Flag(20, id: 2));

        Play([TRIGGER_CALL, 1]);
        Assert.NotNull(Controller.tutorialWindow);
        Assert.Empty(Controller.triggerEventFlagList);
        // The chain rests for as long as the window lives, so destroying its node does the work of
        // the player closing it.
        Controller.tutorialWindow.Node.Destroy();
        AwaitScriptEnd();

        Assert.Equal([20], Controller.triggerEventFlagList);
    }

    [Theory]
    [InlineData(TRIGGER_SET_JUMP_CHECK_STAGE_MULTI, 3, true)]
    [InlineData(TRIGGER_SET_JUMP_CHECK_STAGE_MULTI, 5, false)]
    [InlineData(TRIGGER_SET_JUMP_CHECK_STAGE_MULTI, 0, false)]
    [InlineData(TRIGGER_SET_JUMP_CHECK_STAGE_MULTI, -1, true)]
    [InlineData(TRIGGER_SET_JUMP_CHECK_STAGE_NUMBER, 5, true)]
    [InlineData(TRIGGER_SET_JUMP_CHECK_STAGE_NUMBER, 6, false)]
    [InlineData(TRIGGER_SET_FLAG_CHECK, 4, false)]
    public void ABranchTakesItsFirstWayWhenItHolds(int opcode, int value, bool holds)
    {
        // With the counter at 5, the MULTI check holds for 3, which leaves a remainder, and fails
        // for 5, which leaves none. A value of 0 takes the second way and -1 the first. The NUMBER
        // check holds on the equal value, and the flag check fails because no flag has been set.
        Controller.rankingClearStageCounter = 5;
        Read([opcode, value, 1, 2, 3]);

        Controller.exeTriggerEvent(1);

        // The token holds id 1, then 2 as the way for yes and 3 as the way for no; triggerEventId
        // shows which of them is next in line.
        Assert.Equal(holds ? 2 : 3, Controller.triggerEventId);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void TheCheckOfAnEarlierClearTakesItsNoUntilTheStageIsCleared(bool cleared, int next)
    {
        Controller.stageClearFlag = cleared;
        // The first way, 2, belongs to the stage that is not yet cleared, and 3 to the cleared
        // one.
        Read([TIRGGER_SET_JUMP_CHECK_CLEAR, 1, 2, 3]);

        Controller.exeTriggerEvent(1);

        Assert.Equal(next, Controller.triggerEventId);
    }

    [Fact]
    public void ATurnWaitEndsItsChainAndComesDueInOrder()
    {
        // Both waits are for 2 turns and are read on turn 3, so both fall due on turn 5.
        Controller.turn = 3;
        Read([TRIGGER_SET_WAIT_TURN, 2, 1, 8]);
        Controller.exeTriggerEvent(1);
        Read([TRIGGER_CALL_WAIT_TURN, 2, 9]);

        // Trigger 8 belongs to the later turn, so nothing is left to run in the chain now.
        Assert.Equal(None, Controller.triggerEventId);
        // Asking hands a due trigger out and takes it off the list: turn 4 gives nothing, turn 5
        // gives 8, then 9 in the order in which they were set, then nothing.
        Assert.Equal(
            [null, 8, 9, null],
            new[] { 4, 5, 5, 5 }.Select(turn => Controller.getTriggerEventWaitTurn(turn)?.triggerEventId)
        );
    }

    [Fact]
    public void SpotsWearOutUnlessTheyAreUnlimited()
    {
        // The first spot covers cells 2 2 and 3 2 and may be used 2 times; the second covers 3 2
        // alone, and its 0 stands for no limit. They overlap on 3 2, where the earlier one is
        // asked first.
        Read(
            [TRIGGER_CALL_EVENT_CALL_MAPCHIP, 2, 2, 2, 1, 2, 0, 7],
            [TRIGGER_CALL_EVENT_CALL_MAPCHIP, 3, 2, 1, 1, 0, 0, 8]
        );
        // The marker has to be fetched now, because its entry leaves the list once the spot is
        // worn out.
        var balloon = Controller.triggerEventCallDataList[0].fukidasiObject;
        List<int> released = [];

        for (var use = 0; use < 4; use++)
        {
            released.Add(Controller.getTriggerEventCall(3, 2));
            Controller.deleteTriggerEventWaitTurnCall(released[^1]);
        }

        Assert.Equal([7, 7, 8, 8], released);
        Assert.False(balloon.IsAlive());
        // Cell 4 2 lies just past the right edge of the first spot, which is 2 cells wide from 2.
        Assert.Equal(None, Controller.getTriggerEventCall(4, 2));
    }

    [Fact]
    public void ADeletedTriggerLeavesNoWatcherButStillEndsTheScriptsWait()
    {
        // In the watcher tokens the trigger's id comes last. The chest token has a 5 in another
        // place and names trigger 6, so it must outlive the deletion of trigger 5.
        Read(
            Flag(10, id: 5),
            [TRIGGER_CALL_ARRIVAL_POSITION_PC, 1, 1, 2, 2, 3, 5],
            [TRIGGER_CALL_ARRIVAL_POSITION_NPC, 1, 1, 1, 1, 4, 6],
            [TRIGGER_CALL_TARGET_ENEMY_DEAD_WHO, 1, 6, 5],
            [TRIGGER_CALL_CHEST_OPEN_PC, -1, 5, 6],
            [TRIGGER_CALL_EVENT_EXAMINE_MAPCHIP, 1, 1, 1, 1, 0, 5],
            [TRIGGER_SET_DELETE_TRIGGER, 5, 1, -1],
            [WAIT_TRIGGER_SET, 5],
            [TRIGGER_CALL, 1],
            [TRIGGER_CALL, 5]
        );

        var cell = Controller.map[1][1];
        // Cell 1 1 lies in both arrival areas. The player's slot, which named trigger 5, is
        // emptied along with its unit id, while the other slot keeps 6.
        Assert.Equal(
            (None, None, 6),
            (cell.mapChipTriggerEventId_1, cell.mapChipTriggerEventUnitId_1, cell.mapChipTriggerEventId_2)
        );
        Assert.Equal(6, Assert.Single(Controller.eventMapChipDataList).mapChipTriggerEventId_2);
        Assert.Single(Controller.openChestTriggerEventList);
        Assert.Empty(Controller.deadTriggerEventList);
        Assert.Empty(Controller.triggerEventExamineDataList);
        // Trigger 5 is called after its deletion, so flag 10 must not appear, yet that call still
        // ends the script's wait for 5.
        Assert.Empty(Controller.triggerEventFlagList);
        Assert.Equal(None, Controller.mapEventWaitTriggerEventId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AUnitSentToATakenCellStopsBesideItWatchedOrSkipped(bool skipping)
    {
        Controller.mapEventSkipFlag = skipping;
        var unit = battle.Enemy(1, 1);
        unit.mapUnitId = 4;
        battle.Ally(5, 3);
        // Unit 4 is sent to 5 3, where the ally stands, and the next trigger deals it 100 damage.
        Read([TRIGGER_SET_UNIT_MOVE, 5, 3, 4, 100, 0, 1, 2], [TRIGGER_SET_UNIT_DAMAGE, 4, 100, 2, -1]);

        Play([TRIGGER_CALL, 1]);
        AwaitScriptEnd();

        // The walk stops on 4 3, the neighbour on the unit's side. The cell it left must be freed
        // as well, or it would go on counting as taken.
        Assert.Same(unit, Controller.map[4][3].unitObject);
        Assert.Null(Controller.map[1][1].unitObject);
        // The damage stops at 1 HP, and that it was dealt at all shows that the chain went on
        // after the walk.
        Assert.Equal(1, unit.hpNow);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWinFromAnExaminedOrCalledSpotStillEndsTheAction(bool calling)
    {
        Controller.actionUnit = battle.Ally(1, 1);
        Read([TRIGGER_SET_WIN, 1, 2], Flag(20, id: 2));
        if (calling)
            Controller.callTriggerEventId = 1;
        else
            Controller.examineTriggerEventId = 1;

        if (calling)
            Controller.unitCommandCall();
        else
            Controller.unitCommandExamine();

        Assert.Equal((STATE_TRIGGER_EVENT, MAP_EVENT_WIN), (Controller.state, Controller.mapEventWaitState));
        // The end of the action waits underneath the win, so the controller comes back to it when
        // the chain is done and the unit does not get to act again.
        Assert.Equal([STATE_UNIT_END], Controller.backState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AUnitSentToACellClosedToItStopsBesideItWatchedOrSkipped(bool skipping)
    {
        Controller.mapEventSkipFlag = skipping;
        var unit = battle.Enemy(1, 1);
        unit.mapUnitId = 4;
        var wall = Controller.map[6][3];
        // A move cost of 0 closes the cell. The routes are built again afterwards so that they
        // take the new cost into account.
        wall.moveCost = 0;
        wall.createRouteObject(Controller.map);
        // Asked before the walk, because the unit will then stand on that cell and the search
        // could give another answer.
        var beside = Controller.serchSpaceMapChip(6, 3, unit.getParamMoveType());

        Play([UNIT_MOVE, 6, 3, 4, 100, 2, UnitObject.MOVE_AFTER_WAIT]);
        AwaitScriptEnd();

        Assert.NotNull(beside);
        Assert.Same(beside, unit.nowMapChip);
        Assert.Same(unit, beside.unitObject);
        Assert.Null(wall.unitObject);
    }

    [Fact]
    public void AWinOnArrivalRunsTheRestOfItsChainAndLetsTheScriptGoOn()
    {
        Controller.actionUnit = battle.Ally(1, 1);
        Read([TRIGGER_CALL_ARRIVAL_POSITION_PC, 1, 1, 1, 1, -1, 1], [TRIGGER_SET_WIN, 1, 2], Flag(20, id: 2));
        // Puts the script in the middle of its wait for the win, which the arrival has to lift.
        Controller.mapEventWaitState = MAP_EVENT_WAIT_WIN_CONDTION_END;
        Controller.stageData.mapEventData =
        [
            [WAIT_TIME, 1],
        ];

        Controller.setState(STATE_UNIT_END);
        battle.Host.WaitUntil(() => Controller.state == STATE_UNIT_END_CHECK, "the end of the action", 10);

        Assert.Equal([20], Controller.triggerEventFlagList);
        // An index of 1 shows that the script took its one token after the wait was lifted.
        Assert.Equal((None, 1), (Controller.mapEventWaitState, Controller.mapEventTokenIndex));
        Assert.Empty(Controller.backState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AUnitOffTheGridIsWalkedOntoItWatchedOrSkipped(bool skipping)
    {
        var unit = battle.Enemy(1, 1);
        unit.mapUnitId = 4;
        battle.Ally(3, 3);
        Read([UNIT_FREE_SET_POSITION, -2, 3, 4]);
        // Set after the unit has been put at -2 3, so that both cases start from the same place
        // and differ in the walk alone.
        Controller.mapEventSkipFlag = skipping;

        Play([UNIT_MOVE, 3, 3, 4, 100, 2, UnitObject.MOVE_AFTER_WAIT]);
        AwaitScriptEnd();

        var beside = Assert.IsType<MapChipObject>(unit.nowMapChip);
        // The ally holds 3 3, so the unit must end exactly one step away, on whichever side that
        // is.
        Assert.Equal(1, Math.Abs(beside.posX - 3) + Math.Abs(beside.posY - 3));
        Assert.Same(unit, beside.unitObject);
        Assert.Equal((beside.x, beside.y), (unit.x, unit.y));
    }

    [Fact]
    public void ASkippedWalkOffTheGridEndsThereAsAPlayedOneWould()
    {
        Controller.mapEventSkipFlag = true;
        var unit = battle.Enemy(1, 1);
        unit.mapUnitId = 4;

        Play([UNIT_MOVE, -2, 3, 4, 100, 0, UnitObject.MOVE_AFTER_WAIT]);
        AwaitScriptEnd();

        Assert.Null(unit.nowMapChip);
        Assert.Null(Controller.map[1][1].unitObject);
        // Cells are 80 wide and y runs downwards, so -2 3 lies at -2 * 80 = -160 and -3 * 80 =
        // -240.
        Assert.Equal((-160f, -240f), (unit.x, unit.y));
        // Without a cell the unit can't be found through the map, so this shows that it still
        // belongs to the battle.
        Assert.Contains(unit, Controller.unitList);
    }

    [Fact]
    public void ASkippedStoryTakesEachOfItsHooksButItsFindAndItsRewardTrigger()
    {
        // The script below starts story 1, so the stage needs an entry for it, and the story
        // manager must be given the stage after that entry is added.
        Controller.stageData.advData.Add([]);
        Controller.advManager.setStageData(Controller.stageData);
        Controller.mapEventSkipFlag = true;
        var (recruit, leaver) = (battle.Enemy(3, 3), battle.Enemy(5, 5));
        (recruit.mapUnitId, leaver.mapUnitId) = (7, 8);
        Read(Flag(20, id: 1), Flag(30, id: 2));
        Read(
            [ADV_EVENT_REWARD_PC, 1, 1],
            [ADV_EVENT_REWARD_NPC, 1, 7],
            [ADV_EVENT_REWARD_ITEM, 1, -1],
            [ADV_EVENT_TETTAI_NPC, 1, 0, 8],
            [TRIGGER_CALL_ADV_AFTER, 1, 2]
        );

        Play([ADV_EVENT_START, 1]);
        AwaitScriptEnd();

        Assert.True(recruit.fellowFlag);
        Assert.DoesNotContain(leaver, Controller.unitList);
        // Trigger 1 hangs on the story's reward and stays unrun, so 20 is missing; trigger 2
        // follows the story and leaves 30.
        Assert.Equal([30], Controller.triggerEventFlagList);
        // Hooks that were passed over are used up too, and none is left to go off later.
        Assert.Empty(Controller.advEventDataList);

        // Once skip mode is over, a wait for that story goes on as it would after watching it.
        Controller.mapEventSkipFlag = false;
        Assert.False(Controller.mapEventTokenAnalysis([WAIT_ADV_EVENT, 1]));
    }

    /// <summary>
    /// Builds a trigger that leaves its flag in triggerEventFlagList as a trace of having run; a
    /// next of -1 ends the chain.
    /// </summary>
    static List<int> Flag(int flag, int id, int next = -1) => [TRIGGER_SET_FLAG_SET, flag, 1, id, next];

    /// <summary>A door that a unit stands in has been left open, to close once the unit has gone.</summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void OnlyAnOldFileStillClosesADoorThatWaitsForItsUnit(bool oldFile, bool openAfter, bool reservedAfter)
    {
        const int DoorId = 7;
        var door = MapObject.CreateObject(
            Controller.mapLayerPanel[MAP_LAYER_UNIT],
            MapObject.TYPE_ID_DOOR_1,
            80,
            -80,
            Controller.map
        );
        door.setMapChipObject(Controller.map[1][1]);
        door.setMapObject();
        door.mapObjectId = DoorId;
        Controller.mapObjectList.Add(door);
        battle.Ally(1, 1);
        // The door is opened while the ally stands in it, and the reservation is then set by hand.
        door.openDoor(false);
        door.closeReserveFlag = true;
        // Written straight into the list, as Read would expect the latest layout. The old token
        // has its id in position 2 and the newer one in position 3, after an added 0.
        Controller.triggerEventList[1] = oldFile
            ? [TRIGGER_SET_DOOR_OPEN, DoorId, 1, -1]
            : [TRIGGER_SET_DOOR_OPEN, DoorId, 0, 1, -1];

        Assert.False(Controller.exeTriggerEvent(1));

        // The old token shuts the door and leaves the reservation standing; the newer one leaves
        // the door open and drops the reservation.
        Assert.Equal((openAfter, reservedAfter), (door.checkOpenDoor(), door.closeReserveFlag));
    }

    /// <summary>
    /// Tokens are handled in order and at once, without a script or a change of frame, so a
    /// TRIGGER_CALL among them acts on what was read before it.
    /// </summary>
    void Read(params List<int>[] tokens) => Array.ForEach(tokens, token => Controller.mapEventTokenAnalysis(token));

    /// <summary>Runs the first frame of a script.</summary>
    void Play(params List<int>[] script)
    {
        Controller.stageData.mapEventData = [.. script];
        // Must be set before the state is entered, since a short script may be over within its
        // first frame.
        Controller.mapEventFinishState = Idle;
        Controller.setState(STATE_EVENT_MAP);
        battle.Host.WaitUntil(() => Controller.mapEventTokenIndex > 0);
    }

    void AwaitScriptEnd()
    {
        battle.Host.WaitUntil(() => Controller.state == Idle, "the script's end", 10);
        // A state left on the stack would be a return that nobody took, so an empty one is part of
        // a clean end.
        Assert.Empty(Controller.backState);
    }
}
