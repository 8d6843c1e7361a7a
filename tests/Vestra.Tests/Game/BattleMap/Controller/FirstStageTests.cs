/*
 * Plays real battles through a GameHost, mostly in stage 101, by tapping, stepping frames and
 * waiting for states of the controller. Begin carries a stage through its opening to the first
 * command; from there a test feeds script tokens with Run, taps the interface or sets a state
 * itself. The tests of suspending write a record to Prefs, load the battle again with Resume, and
 * compare either the records, by way of Flatten and Differences, or the outcome of the fight.
 * Begin and Resume load a battle anew, so units are found again by their mapUnitId afterwards.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using static Vestra.Game.BattleMapController;
using static Vestra.Game.MapEventDefine;

namespace Vestra.Tests;

/// <summary>The real controller in the first stage, at its first command.</summary>
[RunsLong(16)]
public sealed class FirstStageTests : IDisposable
{
    /// <summary>
    /// The Prefs key under which the suspended battle is kept as JSON.
    /// </summary>
    const string RecordKey = "StageInterruptData";
    const int Circle = 90;
    const int Poison = 70;

    readonly GameHost host = new();

    public FirstStageTests() => host.SignIn();

    /// <summary>
    /// Looked up at each use and not kept in a field, because a test can go through more than one
    /// battle.
    /// </summary>
    static GameManager_2 Battle => GlobalData.Get().gameManager!;

    static UserVestraData User => UserVestraData.Get();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Comparing two whole records finds any written value that is lost or altered on the way back
    /// in. The assertions after it look at the restored battle itself, since a value missing from
    /// both records would not show as a difference.
    /// </summary>
    [Fact]
    public void WritingResumingAndWritingAgainGivesTheSameRecord()
    {
        Begin();
        // Overlapping areas of two kinds, a hidden object and a camera between two pixels.
        Battle.panelMap.X += 0.25f;
        Run([CAMERA_POS_SAVE], [ADV_EVENT_DESTINATION_PC, 0, 0, 2, 1, 3, 7], [ADV_EVENT_CALL_PC, 1, 0, 2, 1, 5]);
        Run([MAP_OBJECT_SET, 0, 2, Circle, MapObject.TYPE_ID_MAGICCIRCLE], [MAP_OBJECT_SET_ALPHA, Circle, 0]);
        var saved = (Battle.cameraSavePositionX, Battle.cameraSavePositionY);
        // A whole number would survive even a record that drops fractions, so the saved position
        // has to have one for the test to mean anything.
        Assert.NotEqual(0, saved.cameraSavePositionX % 1);

        // A fight resolved but not shown poisons from what fired; a recruit that fell this turn is in both lists.
        var poisoner = Battle.actionUnit!;
        poisoner.battleSkillTriggerATList_1.Add(SkillMasterData.Get(Poison));
        var recruit = Battle.unitList.First(unit => unit.attribute == UnitObject.ATTRIBUTE_ENEMY);
        recruit.nowStageFellowFlag = true;
        User.addNewUnitData(recruit.unitData, true);
        Battle.deadUnitList.Add(recruit);

        SaveAtTurnStart();
        var written = Flatten(Prefs.GetString(RecordKey));
        Resume();
        SaveAtTurnStart();

        Assert.Equal([], Differences(written, Flatten(Prefs.GetString(RecordKey))));
        // Both areas cover this cell. The event numbers are held one lower than in the tokens, 3
        // as 2 and 5 as 4, while the unit 7 is kept as it is.
        var overlap = Battle.map[1][0];
        Assert.Equal((2, 7, 4), (overlap.mapChipAdvEventId, overlap.mapChipAdvUnitId, overlap.mapChipCallAdvEventId));
        Assert.Equal(0, Battle.getMapObjectMapId(Circle)!.alpha);
        Assert.Equal(saved, (Battle.cameraSavePositionX, Battle.cameraSavePositionY));
        // The fired skill must come back once and with its values, not just its id.
        var fired = Assert.Single(Battle.getMapUnitIdObject(poisoner.mapUnitId)!.battleSkillTriggerATList_1);
        Assert.Equal((Poison, 10, 3), (fired.id, fired.param[1], fired.param[2]));
        // Being in both lists must not make the recruit join the player's units twice.
        Assert.Single(User.unitList, data => data.dataId == recruit.unitData.dataId);
    }

    [Theory]
    [InlineData(102, "小道をふさぎましょう")]
    [InlineData(103, "仲間の後ろから撃ちましょう")]
    public void TheHintsOnHowToPlayAMapShowBeforeTheFirstMove(int stage, string hint)
    {
        SuspendResumeTests.ClearStagesBefore(host, stage);
        host.StartStage(stage);
        new Autoplayer(host).Play(STATE_INPUT_UNIT);
        var pages = new List<string>();
        // The texts are collected before the tap that turns the page. The limit of 20 keeps a
        // window that will not close from hanging the test.
        for (var taps = 0; taps < 20 && Battle.tutorialWindow.IsAlive(); taps++)
        {
            pages.AddRange(host.Texts);
            host.Tap(0, -200);
            host.Wait(1);
        }

        // Line breaks are removed because a hint may be wrapped in the middle of the phrase.
        Assert.Contains(pages, text => text.Replace("\n", "").Contains(hint));
        // The taps that closed the hints must not have given a command or ended the turn.
        Assert.Equal((1, STATE_INPUT_UNIT), (Battle.turn, Battle.state));
    }

    [Fact]
    public void TheCameraGoesBackToTheViewItSaved()
    {
        Begin();
        var saved = (Battle.panelMap.X, Battle.panelMap.Y);
        Run([CAMERA_POS_SAVE], [CAMERA_POS_SET, 12, 22]);
        // Proves that the view did move away, as otherwise the return below would pass without
        // doing anything.
        Assert.NotEqual(saved, (Battle.panelMap.X, Battle.panelMap.Y));

        Run([CAMERA_BACK, 1]);
        // The way back takes several frames, and the controller stays in this state until the
        // camera has arrived.
        host.WaitUntil(() => Battle.state != STATE_EVENT_MAP_MOVE_CAMERA, "the camera", 5);

        // The view may still have been settling when it was saved.
        Assert.InRange(Vector2.Distance(new(saved.X, saved.Y), new(Battle.panelMap.X, Battle.panelMap.Y)), 0, 1);
    }

    [Fact]
    public void TheMoveRangeRipplesOutFromTheUnit()
    {
        Begin();
        var actor = Battle.actionUnit!;
        Battle.setMovePossibleAlly(actor, drawOnlyFlag: false, resetFlashArea: true);
        // Maps each highlighted cell to the frame in which it first became visible, with -1 for
        // not yet seen.
        var shown = Battle
            .map.SelectMany(column => column)
            .Where(cell => cell.getActiveFlashType() == MapChipFlashSprite.FLASH_TYPE_MOVE)
            .ToDictionary(cell => cell, _ => -1);

        // The step runs after the body, so frame 0 is read before anything has moved. The body
        // only overwrites values of keys already present; adding a key there would break the
        // enumeration.
        for (var frame = 0; frame < 2 * Clock.FramesPerSecond; frame++, host.Step())
            foreach (var cell in shown.Keys.Where(cell => shown[cell] < 0 && cell.mapChipFlashSprite!.Node.Scale.X > 0))
                shown[cell] = frame;

        // The farther a walk takes, the less move it leaves.
        var firstFrameByDistance = shown
            .GroupBy(entry => entry.Key.getRouteObject().movePower, entry => entry.Value)
            .OrderByDescending(group => group.Key)
            .Select(group => group.Min())
            .ToList();
        // Every highlighted cell must have appeared within the two seconds. Groups run from near
        // to far, and neighbouring ones may start in the same frame, so the last check requires
        // the farthest to start later than the nearest; a range shown all at once would fail it.
        Assert.DoesNotContain(-1, shown.Values);
        Assert.Equal(firstFrameByDistance.Order(), firstFrameByDistance);
        Assert.True(firstFrameByDistance[^1] > firstFrameByDistance[0]);
    }

    [Fact]
    public void AWalkThatIsCancelledPutsEverythingBackAndTheTurnIsPaidForOnce()
    {
        Begin();
        var (actor, start) = (Battle.actionUnit!, Battle.actionUnit!.Cell);
        // An empty cell within reach, two steps from the start counted along rows and columns, so
        // that there is a real walk to undo.
        var goal = Battle
            .map.SelectMany(column => column)
            .First(cell =>
                cell.getRouteObject().movePower > 0
                && cell.unitObject == null
                && Math.Abs(cell.posX - start.posX) + Math.Abs(cell.posY - start.posY) == 2
            );
        // Forgets the requests made while the stage was starting, so that the count at the end
        // covers only the walks.
        host.Server.Requests.Clear();
        (User.oneActionAct, Battle.payActTemp) = (1, 1);

        // The second walk is what shows that a turn already paid for is not charged again.
        for (var walk = 0; walk < 2; walk++)
        {
            host.Tap(goal.Node);
            // Hints may cover the field after the walk. The button is checked again after the
            // wait, so that no stray tap lands once the command menu is open.
            for (var taps = 0; taps < 20 && !host.CanTap("キャンセル"); taps++)
            {
                host.Wait(1);
                if (!host.CanTap("キャンセル"))
                    host.Tap(0, -200);
            }
            Assert.Equal((STATE_COMMAND_ATTACK, goal), (Battle.state, actor.Cell));

            host.Tap("キャンセル");
            host.WaitUntil(() => Battle.state == STATE_INPUT_UNIT, "the way back", 3);
            Assert.Equal((start, null), (actor.Cell, goal.unitObject));
            Assert.Same(actor, start.unitObject);
        }
        // Gives a late second payment time to reach the server before the requests are counted.
        host.Wait(1);
        Assert.Single(host.Server.Requests, path => path.EndsWith("/exec_stamina"));
        Assert.Equal((1, 0), (Battle.payActPost, Battle.payActConnectCounter));
    }

    /// <summary>
    /// The fight is played to its end, then the record from just before it is put back and the
    /// fight is played again from there. Equal results mean that the record carries the outcome and
    /// that resuming neither rolls anew nor charges a different number of action points.
    /// </summary>
    [Fact]
    public void AFightCutShortAndResumedEndsAsItWouldHave()
    {
        Begin();
        var actor = Battle.actionUnit!;
        var target = Battle
            .unitList.Where(unit => unit.attribute == UnitObject.ATTRIBUTE_ENEMY)
            .MinBy(unit => MapUtil.getMapChipDistance(actor, unit))!;
        // A slow and luckless foe, so that the first blow lands and the fight leaves a mark to compare.
        target.unitData.setParamSpeed(1);
        target.unitData.setParamLuck(0);
        (User.oneActionAct, Battle.payActTemp) = (1, 1);
        Battle.attackTargetUnit = target;
        Battle.setState(STATE_UNIT_WEAPON_SELECT);
        // Taps away any hint that covers the weapon window until its confirm button can be
        // pressed.
        for (var taps = 0; taps < 10 && !host.CanTap("決定"); taps++)
        {
            host.Tap(0, -200);
            host.Wait(1);
        }
        host.Tap("決定");
        host.WaitUntil(() => Battle.state == STATE_BATTLE_LOADING, "the fight", 3);
        // The ids are kept because the unit objects belong to the battle being played now, not to
        // the one that is resumed.
        var (actorId, targetId) = (actor.mapUnitId, target.mapUnitId);
        // Taken while the fight is loading, before any of it is shown. The record and its check
        // value belong together and are put back as a pair.
        var (beforeTheFight, check) = (Prefs.GetString(RecordKey), Prefs.GetString(SuspendRecord.CheckKey));

        var played = PlayOutTheFight(actorId, targetId);
        SuspendResumeTests.PutBack(beforeTheFight, check);
        // The resumed battle goes straight into the fight, so there is no player's command to wait
        // for.
        Resume(landsIn: null);
        var resumed = PlayOutTheFight(actorId, targetId);

        Assert.Equal(played, resumed);
        // Rules out that the two runs agree only because the target was never hurt.
        Assert.NotEqual(target.getParamHpMax(), played.Target);
    }

    /// <returns>The fighters' HP and the player's action points once the fight has been applied to the map.</returns>
    (int Actor, int Target, int ActionPoints) PlayOutTheFight(int actorId, int targetId)
    {
        // Remembers whether STATE_BATTLE was ever seen, so that a run which jumps past the fight
        // fails even if its numbers are right.
        var shown = false;
        for (var frames = 0; frames < 60 * Clock.FramesPerSecond && !FightIsOver(); frames++)
        {
            shown |= Battle.state == STATE_BATTLE;
            // One tap a second moves the fight along, while the frames between are stepped singly
            // so that a short-lived state is not missed.
            if (frames % Clock.FramesPerSecond == 0)
                host.Tap(0, -200);
            host.Step();
        }
        Assert.True(shown && FightIsOver(), $"The fight was shown: {shown}; the state is {Battle.state}.");
        return (HpOf(actorId), HpOf(targetId), User.actionPowerNow);

        // What follows a fight depends on who acts next, so any state that can come after it
        // counts as the end.
        static bool FightIsOver() =>
            Battle.state
                is STATE_UNIT_END
                    or STATE_NEXT_UNIT
                    or STATE_UNIT_HEALING
                    or STATE_ENEMY_AI_WAIT
                    or STATE_TURN_END
                    or STATE_INPUT_UNIT;

        // The list of the dead is searched too, so that a fighter killed in the fight still has an
        // HP to report.
        static int HpOf(int mapUnitId) =>
            Battle.unitList.Concat(Battle.deadUnitList).First(unit => unit.mapUnitId == mapUnitId).hpNow;
    }

    [Fact]
    public void SkippingTheOpeningLeavesTheUnitsWhereWatchingItDoesAndTheFieldInView()
    {
        User.setStageSortie(GlobalData.QUEST_TYPE_MAIN + 1, 101);
        Begin();
        var watched = Lineup();
        Assert.False(Battle.fade.Node.Active);

        // Leaves the first battle and loads the user's data again, so that the second run does not
        // build on what the first one changed in memory.
        host.ShowBlank();
        UserVestraData.Get().Load(false);
        Begin(skip: true);

        Assert.Equal(watched, Lineup());
        Assert.False(Battle.fade.Node.Active);
        // The opening has a unit join; skipping must still bring that about, not merely put the
        // units in place.
        Assert.Contains(Battle.unitList, unit => unit.nowStageFellowFlag);
    }

    [Fact]
    public void AHintOpenedWhileTheStageIsSetUpLetsItStartOnceClosed()
    {
        // Placed ahead of the stage's own events, the hint opens before the setup is through.
        // Begin taps it away and fails if the first command never comes.
        Begin(change: stage => stage.mapEventData.Insert(0, [ASSIST_MES_SET, 1, 0]));

        Assert.Equal(STATE_INPUT_UNIT, Battle.state);
    }

    [Fact]
    public void AScriptedFightAfterAHealIsAFight()
    {
        Begin();
        var (ally, enemy) = (
            Battle.actionUnit!,
            Battle.unitList.First(unit => unit.attribute == UnitObject.ATTRIBUTE_ENEMY)
        );
        // Imitates the flag left behind by an earlier heal, which the scripted fight has to clear.
        Battle.battleHealFlag = true;

        Run([BATTLE_START, ally.mapUnitId, enemy.mapUnitId, 30, 0, 2, 0, 1]);

        Assert.Equal(STATE_EVENT_BATTLE_LOADING, Battle.state);
        Assert.False(Battle.battleHealFlag);
        // The 30 in the token is a percentage of the enemy's maximum HP: a maximum of 50 would
        // give 15 damage.
        Assert.Equal(enemy.getParamHpMax() * 30 / 100, Battle.damageDefenseAll);
    }

    [Fact]
    public void AUnitThatTheScriptPutOffTheGridSitsItsTurnsOut()
    {
        Begin();
        var enemy = Battle.unitList.First(unit => unit.attribute == UnitObject.ATTRIBUTE_ENEMY);
        // Gives the enemy an id that the token below can name.
        enemy.mapUnitId = 77;
        Run([UNIT_FREE_SET_POSITION, -3, 5, 77]);

        Battle.turnEndIconTouchEvent();
        host.WaitUntil(() => Battle.selectWindow.IsAlive());
        host.Wait(1);
        host.Tap("はい");
        var reader = new AutoplayPolicy(host);
        // Lets the autoplay policy deal with whatever comes up until the second turn. A unit
        // without a cell that blocked the enemy's turn would run into the limit of 600 rounds, and
        // the dump then shows where it stopped.
        for (var moves = 0; !(Battle.turn == 2 && Battle.state == STATE_INPUT_UNIT); moves++)
        {
            Assert.True(moves < 600, $"The second turn never came.\n{host.Dump()}");
            if (reader.Decide() is { } move)
                move.Perform(host);
            host.Wait(0.2f);
        }

        // The unit has no cell but does have a place on screen: with 80 to a cell and y growing
        // upwards, column -3 and row 5 give -240 and -400.
        Assert.Null(enemy.nowMapChip);
        Assert.Equal((-240f, -400f), (enemy.x, enemy.y));
    }

    [Fact]
    public void OnceTheTurnIsEndedADragAlongTheBarShowsNoUnitAndNothingGoesBackToTheTurn()
    {
        Begin();
        host.Tap(Battle.uiActiveBattleWindow.turnEndIcon.Node);
        host.WaitUntil(() => Battle.selectWindow.IsAlive());
        host.Wait(1);
        host.Tap("はい");
        // The player's turn is over once nobody acts or an enemy does.
        host.WaitUntil(
            () => Battle.actionUnit is null or { attribute: UnitObject.ATTRIBUTE_ENEMY },
            "the end of the turn"
        );
        // A leftover entry here would let a closing window return to the player's command during
        // the enemy's turn.
        Assert.DoesNotContain(STATE_INPUT_UNIT, Battle.backState);

        // Out of the player's turn an info opened now would go back to a unit that no longer acts, or to none.
        host.Drag(new(50, 436), new(-80, 436));
        Assert.False(Battle.state == STATE_UNIT_INFO, "The drag opened the unit info out of the player's turn.");
    }

    /// <summary>
    /// The three records fail at different depths: text that is not JSON, a number where a unit's
    /// data should be an object, and a size of 900 beside a count of event cells with no cells to
    /// go with it.
    /// </summary>
    [Theory]
    [InlineData("not a record")]
    [InlineData("{\"state\":13,\"unitCounter\":2,\"unit_0\":{\"unitData\":7}}")]
    [InlineData("{\"state\":13,\"mapMovePossible_w\":900,\"eventMapChipListC\":1}")]
    public void AnUnreadableRecordSendsThePlayerBackToTheTitleWhichRefusesIt(string record)
    {
        Begin();
        SaveAtTurnStart();
        Prefs.SetString(RecordKey, record);
        // Seals the altered text, so that its content is what stops the resume and not a check
        // value that no longer matches.
        SuspendRecord.Seal();

        // No state is awaited, because this battle never becomes playable; the title scene is the
        // expected end.
        Resume(landsIn: null);

        host.WaitScene(DefineData.SCENE_TITLE, timeout: 10);
        // The title must no longer offer the record, or the player would be sent round in a
        // circle.
        Assert.False(UserSystemData.Get().checkInterruptStageData());
        Assert.True(SuspendRecord.IsRefused(withStage: false));
    }

    [Fact]
    public void ARankUpThatThePaymentOwedAtTheEndBringsIsToldBeforeTheStageIsLeft()
    {
        // A first clear takes the rank to 2, and that of the second stage halfway to 3.
        ClearOnTheServer(101);
        ClearOnTheServer(102);
        Begin();

        // A replay of the second stage, whose turns cost points, is cleared before its first payment, owed at the end.
        ClearOnTheServer(102);
        // The replayed clear alone has not raised the rank, so the rise told below can only come
        // from the payment.
        Assert.Equal((0, 2), (GlobalData.Get().levelUpFlag, User.userLevel));
        // By then the result windows have all been shown.
        (Battle.payActTemp, Battle.payActConnectCounter, Battle.checkStageEndClearTurnFlag) = (1, 1, false);
        Battle.setState(STATE_CONNECT_ACT_PAY_SCENE_END);

        host.WaitText("Rank.2　⇒　Rank.3");
        host.WaitText("AP102 ⇒ 104");
        Assert.Equal(3, User.userLevel);
        host.Dismiss("ランクが");
        host.Dismiss("ランクアップにより");
        // The scene may be left only after both messages have been dismissed.
        host.WaitUntil(() => Battle.state == STATE_WAIT_SCENE_OUT, "the way to the hub");
    }

    /// <summary>A clear sent beside the battle on the field, whose recruits the device already holds.</summary>
    void ClearOnTheServer(int stage)
    {
        // The selection is not put back afterwards, so the stage cleared last stays selected for
        // the requests that follow.
        var global = GlobalData.Get();
        global.selectStageId = stage;
        host.Server.Trusting(() =>
        {
            Assert.True(host.Request(ConnectObject.CONNECT_ID_STAGE_START).Succeeded);
            (global.selectStageClearFlag, ConnectObject.record_2) = (GlobalData.STAGE_RESULT_CLEAR, 5);
            Assert.True(host.Request(ConnectObject.CONNECT_ID_STAGE_CLEAR).Succeeded);
        });
    }

    /// <summary>Writes the record as a turn start does, the state in which the game writes one outside fights.</summary>
    static void SaveAtTurnStart()
    {
        // The state is borrowed only for the write and then restored, so the running battle goes
        // on from where it was.
        var now = Battle.state;
        Battle.state = STATE_UNIT_HEALING;
        Battle.saveInterruptData(INTERRUPT_TYPE_NORMAL, true);
        Battle.state = now;
    }

    /// <summary>Starts the first stage, and reads or skips through its stories and hints until a unit can be commanded.</summary>
    void Begin(bool skip = false, Action<StageData>? change = null)
    {
        host.StartStage(101, change);
        // Allows up to 400 taps, a second apart, and stops as soon as the unit info button can be
        // pressed. If the taps run out, the assertion after the loop reports the state reached.
        for (var taps = 0; taps < 400 && !host.CanTap("unitInfoButton"); taps++)
        {
            if (skip && host.CanTap("スキップ"))
                host.Tap("スキップ");
            else
                host.Tap(0, -200);
            host.Wait(1);
        }
        Assert.Equal(STATE_INPUT_UNIT, Battle.state);
    }

    /// <summary>Who stands where, in which colours, and whether they have joined.</summary>
    static List<string> Lineup() =>
        [
            .. Battle
                .unitList.Where(unit => !unit.checkDead())
                .Select(unit =>
                    $"{unit.mapUnitId} {unit.unitData.unitId} {unit.attributeColorId} {unit.fellowFlag} {unit.nowMapChip?.posX} {unit.nowMapChip?.posY}"
                )
                .Order(),
        ];

    /// <summary>
    /// Hands the tokens over in order without stepping a frame between them. The first number of a
    /// token is its command and the rest are its arguments.
    /// </summary>
    static void Run(params List<int>[] tokens) => Array.ForEach(tokens, token => Battle.mapEventTokenAnalysis(token));

    /// <summary>
    /// The flag has to be set before the scene is loaded, as it makes the battle start from the
    /// record. Pass null for landsIn when the battle should end up elsewhere than at a command; the
    /// caller then does its own waiting.
    /// </summary>
    void Resume(int? landsIn = STATE_INPUT_UNIT)
    {
        GlobalData.Get().interruptFlag = true;
        host.GoTo(DefineData.SCENE_BATTLE_FIELD);
        if (landsIn is { } state)
            host.WaitUntil(() => Battle.state == state, "the resumed battle", 30);
    }

    /// <summary>The keys whose values differ, a key that is left out counting as the reader's default of 0 or false.</summary>
    internal static IEnumerable<string> Differences(
        Dictionary<string, string> before,
        Dictionary<string, string> after
    ) =>
        before
            .Keys.Union(after.Keys)
            .Where(key => Read(before, key) != Read(after, key))
            .Select(key => $"{key}: {Read(before, key)} / {Read(after, key)}");

    /// <summary>
    /// A missing key, 0 and false all read as "0", so a record that leaves out a default equals one
    /// that writes it. A JSON null is kept as "null" and does count as a difference.
    /// </summary>
    static string Read(Dictionary<string, string> record, string key) =>
        record.GetValueOrDefault(key) is { } value and not ("false" or "0") ? value : "0";

    /// <summary>Every value of the record under its path.</summary>
    internal static Dictionary<string, string> Flatten(string? json)
    {
        // Nested objects become paths: {"a":{"b":1}} gives "/a/b" with the value 1. An array is
        // kept whole as one text, so a change in its order is a difference. An empty object leaves
        // no entry, and a null input gives an empty result.
        var flat = new Dictionary<string, string>();
        Walk(JsonNode.Parse(json ?? "{}"), "");
        return flat;

        void Walk(JsonNode? node, string path)
        {
            if (node is JsonObject record)
                foreach (var (key, value) in record)
                    Walk(value, path + "/" + key);
            else
                flat[path] = node?.ToJsonString() ?? "null";
        }
    }
}
