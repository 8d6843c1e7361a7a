using System.Globalization;
using static Vestra.Game.BattleMapController;

namespace Vestra.Tests;

/// <summary>
/// The trial stage of a broken-off battle, test_8, played by taps once straight through and once killed at every step and
/// taken up again from the title's offer. Each resume must land where the last record was written, a record written
/// again at once must be the one that was read, and the stage must end as the unbroken one did.
/// </summary>
[RunsLong(23)]
public sealed class SuspendResumeTests
{
    const string RecordKey = "StageInterruptData";

    /// <summary>What each of the company's turns costs, so that a second charge would show.</summary>
    const int TurnCost = 3;

    static GameManager_2 Battle => TrialField.Battle;

    static UserVestraData User => UserVestraData.Get();

    static UnitObject Guard => Battle.unitList.Concat(Battle.deadUnitList).First(unit => unit.getParamName() == "門番");

    [Fact]
    public void KilledAtEveryStepTheBattleResumesWhereItWasWrittenAndEndsAsAnUnbrokenOne()
    {
        var unbroken = Play(broken: false);
        var broken = Play(broken: true);

        Assert.Equal(unbroken.Seen.Keys, broken.Seen.Keys);
        foreach (var (when, seen) in broken.Seen)
            Assert.All(seen, each => Assert.Equal(unbroken.Seen[when].Single(), each));
        Assert.Equal(unbroken.End, broken.End);
        foreach (var (when, record) in broken.Records)
            Assert.Equal([], FirstStageTests.Differences(unbroken.Records[when], record));
        Assert.Equal(6, broken.Rewritten.Count);
        Assert.All(broken.Rewritten, differences => Assert.Empty(differences));
    }

    [Fact]
    public void AGameKilledAfterPayingForATurnIsChargedForItOnceWhenTheTurnIsPlayedAgain()
    {
        var unbroken = PayForTheFirstMove(broken: false);
        var broken = PayForTheFirstMove(broken: true);

        Assert.Equal(unbroken, broken);
        Assert.Equal((SecondStageCost, SecondStageCost), unbroken);
    }

    [Fact]
    public void APersuasionKilledInItsStoryIsTakenUpWithTheOutcomeThatWasRolled()
    {
        using var trial = new TrialField("test_5");
        var host = trial.Host;
        trial.Walk(8, 12, "待機");
        trial.ReadOnUntil(() =>
            TrialField.Actor.getParamName() == "アン・ベルクロック" && Battle.state == STATE_INPUT_UNIT
        );
        // A plea that may fail, so that a second roll could tell otherwise.
        var stray = Battle.unitList.Single(unit => unit.persuasionEventDataList.Count > 0);
        stray.persuasionEventDataList[0].persuasionEventParcent = 40;
        trial.Walk(3, 9, "説得");
        trial.ReadOnUntil(() => Battle.state == STATE_EVENT_PERSUASION_WINDOW && host.CanTap("決定"));
        host.Tap("決定");
        host.WaitUntil(
            () => Battle.state is not (STATE_EVENT_PERSUASION_WINDOW or STATE_EVENT_PERSUASION_START),
            "the roll"
        );
        var (written, rolled, roster) = (Record(), Battle.persuasionSuccessFlag, User.unitList.Count);

        List<string> differences = [];
        Resume(
            trial,
            STATE_EVENT_PERSUASION_START,
            () =>
            {
                Assert.Equal(rolled, Battle.persuasionSuccessFlag);
                Battle.saveInterruptData(INTERRUPT_TYPE_PERSUASION, false);
                differences = [.. FirstStageTests.Differences(Comparable(written), Comparable(Record()))];
            }
        );
        trial.ReadOnUntil(() =>
            Battle.state is STATE_INPUT_UNIT or STATE_ENEMY_AI_WAIT
            && !Battle.unitList.Exists(unit => unit.state == UnitObject.STATE_WALK)
        );

        Assert.Empty(differences);
        stray = Battle.unitList.Single(unit => unit.mapUnitId == stray.mapUnitId);
        Assert.Equal(rolled, stray.attribute == UnitObject.ATTRIBUTE_ALLY);
        Assert.Equal(roster + (rolled ? 1 : 0), User.unitList.Count);
    }

    [Fact]
    public void AFindDrawnAtTheStartIsHandedOutAsDrawnThoughTheBattleIsTakenUpBeforeItsTriggerIsSet()
    {
        using var trial = new TrialField("test_9");
        var (trigger, drawn) = Battle.triggerEventDropItemList.Single();
        var find = (DefineData.ITEM_TYPE_ITEM, Battle.treasureManager.getTreasureData(drawn).itemId);

        Resume(trial);
        Assert.Equal(drawn, Battle.triggerEventDropItemList[trigger]);
        trial.Host.Tap("待機");
        trial.ReadOnUntil(() => Battle.turn == 2 && Battle.state == STATE_INPUT_UNIT);

        var kept = TrialField.Actor.unitData.equipItem.Concat(User.getTempItemList() ?? []);
        Assert.Contains(find, kept.Select(item => (item.type, item.id)));
    }

    [Fact]
    public void ARevivalUnderWayWhenTheGameIsKilledIsAskedForAgainAndPaidOnce()
    {
        using var host = new GameHost();
        host.SignIn();
        host.StartStage(101);
        for (var taps = 0; taps < 400 && !host.CanTap("unitInfoButton"); taps++)
        {
            host.Tap(0, -200);
            host.Wait(1);
        }
        var gold = User.chargeMoneyHand;

        // The actor stands beside a foe that cannot be hurt, has no way to dodge and one HP left: the counter fells it.
        var (actor, foe) = (
            Battle.actionUnit!,
            Battle.unitList.First(unit => unit.attribute == UnitObject.ATTRIBUTE_ENEMY)
        );
        var beside = new[] { (1, 0), (-1, 0), (0, 1), (0, -1) }
            .Select(step => Battle.map[foe.Cell.posX + step.Item1][foe.Cell.posY + step.Item2])
            .First(cell => cell.unitObject == null && cell.mapObject == null);
        actor.deleteUnitObject();
        (actor.nowMapChip, beside.unitObject) = (beside, actor);
        actor.setXY(beside.x, beside.y);
        (actor.hpNow, actor.unitData.paramSpeed, actor.unitData.paramLuck) = (1, 0, 0);
        (foe.unitData.paramTechnique, foe.unitData.paramDefense) = (1000, 9990);
        Battle.attackTargetUnit = foe;
        Battle.setState(STATE_UNIT_WEAPON_SELECT);
        // The first forecast comes with a hint to read.
        for (var taps = 0; taps < 10 && !host.CanTap("決定"); taps++)
        {
            host.Tap(0, -200);
            host.Wait(1);
        }
        host.Tap("決定");

        // The fall has its words, and then the window of what to do.
        for (var taps = 0; taps < 60 && Battle.state != STATE_GAMEOVER_WINDOW; taps++)
        {
            host.Wait(1);
            if (Battle.state != STATE_GAMEOVER_WINDOW)
                host.Tap(0, 0);
        }
        host.WaitText("金塊を使って倒れたユニットを復活させる");
        host.Tap("ButtonResurrection");
        host.WaitText("を復活させますか？");
        host.Wait(0.5f);
        host.Tap("はい");
        host.WaitUntil(() => Battle.state == STATE_CONNECT_CONTINUE, "the revival's request");

        host.Restart();
        host.WaitScene(DefineData.SCENE_TITLE);
        host.PlayTitleUntil(() => Scenes.Current == DefineData.SCENE_BATTLE_FIELD);
        var (offered, askedAgain) = (false, false);
        host.Stepped += () =>
        {
            offered |= Battle.IfAlive()?.state == STATE_GAMEOVER_WINDOW;
            askedAgain |= Battle.IfAlive()?.state == STATE_CONNECT_CONTINUE;
        };
        for (var taps = 0; taps < 120 && Battle.state != STATE_INPUT_UNIT; taps++)
        {
            host.Tap(0, -200);
            host.Wait(1);
        }

        Assert.True(askedAgain);
        Assert.False(offered);
        var revived = Battle.unitList.Single(unit => unit.mapUnitId == actor.mapUnitId);
        Assert.False(revived.checkDead());
        host.Request(ConnectObject.CONNECT_ID_STATUS_GET);
        Assert.Equal(gold - 1, User.chargeMoneyHand);
    }

    /// <summary>
    /// The clear's request reaches the server, which keeps its save set, and the game is killed before the reply. The
    /// resume must not play the stage's end again from the last turn start, with what the server already has gone from
    /// the device: it asks again, takes the rewards once and ends where the server is.
    /// </summary>
    [Fact]
    public void AClearKilledBeforeItsReplyIsAskedForAgainAndNotPlayedAgain()
    {
        using var host = new GameHost();
        host.SignIn();
        host.StartStage(101);
        void LoseTheClearsReply() => host.Server.LosesReplies |= Battle.IfAlive()?.state == STATE_CONNECT_STAGE_CLEAR;
        host.Stepped += LoseTheClearsReply;
        Assert.Null(new Autoplayer(host).Play(STATE_CONNECT_STAGE_CLEAR));
        Assert.Contains("/index.php/exec_quest/finish", host.Server.Requests);
        host.Stepped -= LoseTheClearsReply;
        host.Server.LosesReplies = false;

        host.Restart();
        host.WaitScene(DefineData.SCENE_TITLE);
        var handedOver = false;
        List<int> resumed = [];
        host.Stepped += () =>
        {
            if (Scenes.Current == SceneTransition.SceneName && !handedOver)
            {
                handedOver = true;
                var stored = Holdings.OfServer(host.Server, User.userId)!;
                Assert.Equal(stored.Units, Holdings.OfDevice().Units);
            }
            if (Battle.IfAlive()?.state is { } state && (resumed.Count == 0 || resumed[^1] != state))
                resumed.Add(state);
        };
        host.PlayTitleUntil(() => Scenes.Current == DefineData.SCENE_BATTLE_FIELD);
        Assert.Equal(StageOutcome.Won, new Autoplayer(host).Play());

        Assert.True(handedOver);
        Assert.Contains(STATE_CONNECT_STAGE_CLEAR, resumed);
        Assert.DoesNotContain(STATE_INPUT_UNIT, resumed);
        Assert.Equal(1, resumed.Count(state => state == STATE_STAGE_CLEAR_REWARD_GET));
        Assert.False(UserSystemData.Get().checkInterruptStageData());
        host.Request(ConnectObject.CONNECT_ID_STATUS_GET);
        Assert.Empty(Holdings.OfDevice().Against(Holdings.OfServer(host.Server, User.userId)!, "device", "server"));
    }

    const int SecondStageCost = 2;

    /// <summary>
    /// Begins the second stage with the server, where each turn costs action points, and makes the first move; when
    /// broken, kills the game once the move is paid for, resumes, and makes it again.
    /// </summary>
    /// <returns>The action points that the server has taken, and the running total that the stage has paid.</returns>
    static (int Points, int Paid) PayForTheFirstMove(bool broken)
    {
        using var host = new GameHost();
        host.SignIn();
        ClearStagesBefore(host, 102);
        var before = User.actionPowerNow;
        host.StartStage(102);

        var player = new Autoplayer(host);
        player.Play(STATE_COMMAND_ATTACK);
        Settle(host);
        if (broken)
        {
            Assert.Equal(SecondStageCost, Battle.payActPost);
            host.Restart();
            host.WaitScene(DefineData.SCENE_TITLE);
            host.PlayTitleUntil(() => Scenes.Current == DefineData.SCENE_BATTLE_FIELD);
            host.WaitUntil(() => Battle.state == STATE_INPUT_UNIT, "the resumed battle");
            new Autoplayer(host).Play(STATE_COMMAND_ATTACK);
            Settle(host);
        }
        var paid = Battle.payActPost;
        host.Request(ConnectObject.CONNECT_ID_STATUS_GET);
        return (before - User.actionPowerNow, paid);

        // The payment goes in the background while the unit walks.
        static void Settle(GameHost host) => host.Wait(2);
    }

    /// <summary>
    /// A battle taken up again after the account has begun another attempt (as on another device) carries a token that
    /// the server no longer knows: its first payment, or its clear, is refused with an order to leave, and the game
    /// goes back to the hub without asking again, charging or crediting anything.
    /// </summary>
    [Theory]
    [InlineData(102)]
    [InlineData(101)]
    public void ABattleWhoseAttemptTheServerNoLongerKnowsIsLeftWithoutAskingAgain(int stage)
    {
        using var host = new GameHost();
        host.SignIn();
        ClearStagesBefore(host, stage);
        host.StartStage(stage);
        Assert.Null(new Autoplayer(host).Play(STATE_INPUT_UNIT));
        (Global.selectQuestTypeId, Global.selectStageId) = (GlobalData.QUEST_TYPE_MAIN, 101);
        Assert.True(host.Request(ConnectObject.CONNECT_ID_STAGE_START).Succeeded);
        var before = Holdings.OfServer(host.Server, User.userId)!.ToString();
        var points = User.actionPowerNow;

        // A unit that joined before the sortie is in the store already, and must not stay once the stage is given up.
        var joined = new UnitData();
        joined.createUnitData(6);
        User.addNewUnitData(joined, true);
        User.Save(true);

        host.Restart();
        host.WaitScene(DefineData.SCENE_TITLE);
        host.PlayTitleUntil(() => Scenes.Current == DefineData.SCENE_BATTLE_FIELD);
        host.WaitUntil(() => Battle.state == STATE_INPUT_UNIT, "the resumed battle", 60);
        host.Server.Requests.Clear();
        Assert.Null(new Autoplayer(host).Play(STATE_WAIT_MESSAGE));
        host.WaitText("このステージは終了しています");
        host.Tap(0, 0);
        host.WaitScene(DefineData.SCENE_QUEST_SELECT, timeout: 60);

        // A payment goes in the background first, and once more before the next act; a clear is sent once.
        string[] refused = ["exec_stamina", "finish"];
        Assert.InRange(host.Server.Requests.Count(path => refused.Any(path.EndsWith)), 1, 2);
        Assert.False(UserSystemData.Get().checkInterruptStageData());
        Assert.Equal("", User.getStageClearFlag());
        host.Request(ConnectObject.CONNECT_ID_STATUS_GET);
        Assert.Equal(before, Holdings.OfServer(host.Server, User.userId)!.ToString());
        Assert.Equal(before, Holdings.OfDevice().ToString());
        Assert.Equal(points, User.actionPowerNow);
    }

    static GlobalData Global => GlobalData.Get();

    /// <summary>Tells the server that the main story's stages before this one are cleared, so that it may begin.</summary>
    internal static void ClearStagesBefore(GameHost host, int stage)
    {
        foreach (var earlier in new[] { 101, 102, 103, 104 }.Where(earlier => earlier < stage))
        {
            (Global.selectQuestTypeId, Global.selectStageId) = (GlobalData.QUEST_TYPE_MAIN, earlier);
            Assert.True(host.Request(ConnectObject.CONNECT_ID_STAGE_START).Succeeded);
            (Global.selectStageClearFlag, ConnectObject.record_2) = (GlobalData.STAGE_RESULT_CLEAR, 5);
            Assert.True(host.Request(ConnectObject.CONNECT_ID_STAGE_CLEAR).Succeeded);
        }
    }

    /// <summary>
    /// Plays a shipped stage by the autoplayer and kills it at turn starts and in fights' bands, a few times each; every
    /// resume, written again at the moment it lands in, must give the record that it read.
    /// </summary>
    [Theory]
    [InlineData(101)]
    [InlineData(201)]
    public void OnAShippedStageEveryResumeWritesBackTheRecordItRead(int stage)
    {
        using var host = new GameHost();
        host.SignIn();
        ClearStagesBefore(host, stage);
        host.StartStage(stage);

        List<string> differences = [];
        for (var round = 0; round < 9; round++)
        {
            var inAFight = round % 3 == 2;
            var over = inAFight
                ? new Autoplayer(host).Play(STATE_BATTLE) != null
                : new Autoplayer(host).Play(STATE_COMMAND_ATTACK) != null
                    || new Autoplayer(host).Play(STATE_INPUT_UNIT) != null;
            if (over)
                break;
            var written = Record();
            host.Restart();
            host.WaitScene(DefineData.SCENE_TITLE);
            host.PlayTitleUntil(() => Scenes.Current == DefineData.SCENE_BATTLE_FIELD);
            host.WaitUntil(
                () => Battle.state == (inAFight ? STATE_BATTLE_LOADING : STATE_UNIT_HEALING),
                "the moment the record was written"
            );
            var check = Prefs.GetString(SuspendRecord.CheckKey);
            Battle.saveInterruptData(inAFight ? INTERRUPT_TYPE_BATTLE : INTERRUPT_TYPE_NORMAL, false);
            var (before, after) = (Rewritable(written), Rewritable(Record()));
            PutBack(written, check);
            differences.AddRange(FirstStageTests.Differences(before, after).Select(each => $"round {round}: {each}"));
        }
        Assert.Empty(differences);
    }

    sealed record Run(
        Dictionary<string, List<string>> Seen,
        string End,
        Dictionary<string, Dictionary<string, string>> Records,
        List<List<string>> Rewritten
    );

    /// <summary>
    /// What two runs cannot share: the dates of the finds, and the lotteries' draws, which come from a generator that
    /// every start of the game seeds afresh.
    /// </summary>
    static bool IsRepeatable(string key) =>
        !key.Contains("/getItemDate")
        && !key.EndsWith("AHP")
        && !key.EndsWith("/attackHitA")
        && !key.EndsWith("/attackCriA");

    /// <summary>
    /// Plays the stage to its win. At each turn start it notes the battle and the record just written; when broken, it
    /// notes them again after each resume that lands there, and writes the record once more to see that it reads back.
    /// </summary>
    static Run Play(bool broken)
    {
        using var trial = new TrialField("test_8", _ => User.oneActionAct = TurnCost);
        var run = new Run([], "", [], []);
        var when = "";

        void Note(string turn)
        {
            when = turn;
            run.Seen[when] = [Snapshot()];
            run.Records[when] = Comparable(Record()).Where(value => IsRepeatable(value.Key)).ToDictionary();
        }
        void Break(Func<bool> at, bool readOn = false, bool landsAtTurnStart = true)
        {
            if (!broken)
                return;
            if (readOn)
                trial.ReadOnUntil(at);
            else
                trial.Host.WaitUntil(at, "the moment to break off");
            var (written, check) = (Prefs.GetString(RecordKey), Prefs.GetString(SuspendRecord.CheckKey));
            Resume(trial, landsAtTurnStart ? STATE_UNIT_HEALING : STATE_BATTLE_LOADING, Rewrite);
            if (landsAtTurnStart)
                run.Seen[when].Add(Snapshot());

            void Rewrite()
            {
                Battle.saveInterruptData(landsAtTurnStart ? INTERRUPT_TYPE_NORMAL : INTERRUPT_TYPE_BATTLE, false);
                run.Rewritten.Add([.. FirstStageTests.Differences(Rewritable(written), Rewritable(Record()))]);
                PutBack(written, check);
            }
        }

        Note("turn 1");
        trial.Walk(3, 9, "調べる");
        Break(() => Battle.mapObjectList.Exists(thing => thing.checkDoor() && thing.checkOpenDoor()), readOn: true);
        if (broken)
            trial.Walk(3, 9, "調べる");
        NextTurn(trial, 2);
        Note("turn 2");
        Break(() => true);

        trial.Walk(3, 10, "宝箱");
        Break(() => TrialField.Cell(5, 12).mapObject != null, readOn: true);
        if (broken)
            trial.Walk(3, 10, "宝箱");
        NextTurn(trial, 3);
        Note("turn 3");

        // A kill in the middle of a walk, after the turn has been paid for, and one while the fight is shown.
        trial.TapCell(4, 8);
        Break(() => TrialField.Actor.state == UnitObject.STATE_WALK);
        if (broken)
            trial.TapCell(4, 8);
        trial.ReadOnUntil(() => trial.Host.CanTap("攻撃"));
        trial.Host.Tap("攻撃");
        Strike(trial);
        Break(() => Battle.state == STATE_BATTLE, landsAtTurnStart: false);
        NextTurn(trial, 4);
        Note("turn 4");

        trial.Walk(4, 7, "宝箱");
        NextTurn(trial, 5);
        Note("turn 5");
        Break(() => true);

        while (!Guard.checkDead())
        {
            var (x, y) = TrialField.Actor.Cell.posX == 4 ? (5, 7) : (4, 8);
            trial.Walk(x, y, "攻撃");
            Strike(trial);
            trial.ReadOnUntil(() => Guard.checkDead() || Battle.state == STATE_INPUT_UNIT);
            if (!Guard.checkDead())
                Note($"turn {Battle.turn}");
        }
        trial.ReadOnUntil(() => Battle.state == STATE_STAGE_CLEAR);
        return run with { End = Snapshot() };
    }

    static void NextTurn(TrialField trial, int turn) =>
        trial.ReadOnUntil(() => Battle.turn == turn && Battle.state == STATE_INPUT_UNIT);

    /// <summary>Picks the guard as the target when the map asks for one, and confirms the forecast.</summary>
    static void Strike(TrialField trial)
    {
        var host = trial.Host;
        host.WaitUntil(() => Battle.state is STATE_UNIT_ATTACK_SELECT or STATE_UNIT_WEAPON_SELECT, "the target");
        if (Battle.state == STATE_UNIT_ATTACK_SELECT)
            trial.TapCell(5, 8);
        host.WaitUntil(() => Battle.state == STATE_UNIT_WEAPON_SELECT && host.CanTap("決定"), "the forecast");
        // The forecast takes taps once it has slid in.
        host.Wait(0.5f);
        host.Tap("決定");
        host.WaitUntil(() => Battle.state is STATE_BATTLE_LOADING or STATE_BATTLE, "the fight", 5);
    }

    /// <summary>Kills the game, starts it again and says yes to the title's offer to take the battle up again.</summary>
    internal static void Resume(TrialField trial) => Resume(trial, STATE_UNIT_HEALING, () => { });

    /// <param name="landing">The state that the record was written in, which the resumed battle meets again first.</param>
    /// <param name="there">What to do at that moment.</param>
    static void Resume(TrialField trial, int landing, Action there)
    {
        trial.Host.Restart();
        trial.Host.WaitScene(DefineData.SCENE_TITLE);
        trial.Host.PlayTitleUntil(() => Scenes.Current == DefineData.SCENE_BATTLE_FIELD);
        trial.Host.WaitUntil(() => Battle.state == landing, "the moment the record was written");
        there();
        if (landing != STATE_EVENT_PERSUASION_START)
            trial.Host.WaitUntil(() => Battle.state is STATE_INPUT_UNIT or STATE_BATTLE, "the resumed battle");
    }

    static string? Record() => Prefs.GetString(RecordKey);

    /// <summary>Stores a record written before, with its check value.</summary>
    internal static void PutBack(string? record, string check)
    {
        Prefs.SetString(RecordKey, record!);
        Prefs.SetString(SuspendRecord.CheckKey, check);
    }

    /// <summary>The record's values, the camera's to the whole pixel, since it may rest a fraction off where it was.</summary>
    static Dictionary<string, string> Comparable(string? record)
    {
        var flat = FirstStageTests.Flatten(record);
        foreach (var key in new[] { "/cameraX", "/cameraY" })
            flat[key] = $"{MathF.Round(float.Parse(flat[key], CultureInfo.InvariantCulture))}";
        return flat;
    }

    /// <summary>
    /// The record as a resumed battle can write it again at the moment it lands in: without what the turn start does to
    /// the actor right after writing, and without the state of the fallen, whom a resume brings back as gone.
    /// </summary>
    static Dictionary<string, string> Rewritable(string? record)
    {
        var flat = Comparable(record);
        foreach (var (i, unit) in Battle.unitList.Index())
        {
            if (unit == Battle.actionUnit)
            {
                flat.Remove($"/unit_{i}/turnOEF");
                flat.Remove($"/unit_{i}/checkMoveF");
            }
            if (unit.checkDead())
                flat.Remove($"/unit_{i}/state");
        }
        return flat;
    }

    /// <summary>The units, the things on the map, the triggers still to fire, the player's purse and points, the music.</summary>
    static string Snapshot()
    {
        var units = Battle
            .unitList.Concat(Battle.deadUnitList)
            .Select(unit =>
                $"{unit.getParamName()} {unit.nowMapChip?.posX},{unit.nowMapChip?.posY} hp {unit.hpNow}"
                + $" dead {unit.checkDead()} acted {unit.actionFlag} equip {unit.unitData.equipItemIndex} hands "
                + string.Join(",", unit.unitData.equipItem.Select(item => $"{item.type}:{item.id}:{item.number}"))
            );
        var things = Battle.mapObjectList.Select(thing =>
            $"{thing.typeId} at {thing.mapChipObject?.posX},{thing.mapChipObject?.posY} open {thing.openDoorFlag}"
            + $" look {thing.chestType} treasure {thing.treasureId}"
        );
        var spots = Battle.triggerEventExamineDataList.Select(spot => $"{spot.triggerEventId} x{spot.examineCounter}");
        var chests = Battle.openChestTriggerEventList.Select(chest => $"{chest.eventId} on {chest.mapId}");
        var stored = (User.getTempItemList() ?? []).Select(item => $"{item.type}:{item.id}");
        return string.Join(
            "\n",
            [
                $"turn {Battle.turn} actor {Battle.actionUnit?.getParamName()}",
                .. units,
                .. things,
                $"examine {string.Join(" ", spots)}; chests {string.Join(" ", chests)}",
                $"money {User.getMoneyHand()} points {User.actionPowerNow} paid {Battle.payActPost}",
                $"music {Global.soundManager?.comingBgmFieldId}",
                $"stored {string.Join(" ", stored)}",
            ]
        );
    }
}
