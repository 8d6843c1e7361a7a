/*
 * Leads from the fall of a player's unit to revival, retreat or defeat. STATE_BATTLE_KEGA tells of
 * the fall and then chooses between repeating a stored revival request, opening the game-over
 * window and going on without the unit. A paid revival passes through the request and the effect
 * before GoBack; a retreat ends in StepUnitDeadContinue, and giving up in STATE_GAMEOVER. The
 * stored revival flag and revivalGranted together tell whether a request is still owed, and the
 * Leave handlers lift the dimming only where the next state does not need it.
 */
namespace Vestra.Game;

// The fall of one of the player's units with its three ways on (revive, retreat, give up), and the defeat.
public abstract partial class BattleMapController
{
    static StateActions<BattleMapController, int>[] GameOverStates() =>
        [
            new(STATE_BATTLE_KEGA, Enter: c => c.EnterBattleKega(), Step: c => c.StepBattleKega()),
            new(
                STATE_BATTLE_KEGA_2,
                Enter: c => c.EnterBattleKega2(),
                Step: c => c.StepBattleKega2(),
                Leave: (c, _) => c.ExitBattleKega2()
            ),
            new(STATE_GAMEOVER, Enter: c => c.EnterGameover(), Step: c => c.StepGameover()),
            new(STATE_GAMEOVER_2, Enter: c => c.EnterGameover(), Step: c => c.StepGameover()),
            new(STATE_GAMEOVER_WINDOW, Enter: c => c.EnterGameoverWindow(), Leave: (c, _) => c.BrightenMap()),
            new(
                STATE_CONTIUNE_DIALOG_1,
                Enter: c => c.EnterContinueDialog1(),
                Step: c => c.StepContinueDialog1(),
                Leave: (c, next) => c.ExitContinueDialog1(next)
            ),
            new(STATE_CONTIUNE_DIALOG_2, Enter: c => c.EnterContinueDialog2(), Step: c => c.StepContinueDialog2()),
            new(STATE_CONTIUNE_EFFECT, Enter: c => c.EnterContinueEffect(), Step: c => c.StepContinueEffect()),
            new(
                STATE_GAMEOVER_CONTINUE_DIALOG,
                Enter: c => c.EnterGameoverContinueDialog(),
                Step: c => c.StepGameoverContinueDialog(),
                Leave: (c, next) => c.ExitGameoverQuestion(next)
            ),
            new(
                STATE_GAMEOVER_GIVEUP_DIALOG,
                Enter: c => c.EnterGameoverGiveupDialog(),
                Step: c => c.StepGameoverGiveupDialog(),
                Leave: (c, next) => c.ExitGameoverQuestion(next)
            ),
            new(STATE_CONNECT_CONTINUE, Enter: c => c.EnterConnectContinue(), Step: c => c.StepConnectContinue()),
            new(STATE_UNIT_DEAD_CONTINUE, Step: c => c.StepUnitDeadContinue()),
        ];

    /// <summary>
    /// Feeds the dialog text and the log entry. The request carries CoinForRevival instead, so a
    /// change here alone does not change what is sent.
    /// </summary>
    const int RevivalPrice = 1;

    /// <summary>The stage string by which a script asks for a defeat without words.</summary>
    const string NoDefeatLine = "無し";

    // The answers of the pay dialog; the third leads to the shop.
    const int PayAccepted = 0;
    const int PayDeclined = 1;

    /// <summary>
    /// The stored revival flag outlives its revival, because a resume replays the fall and must send the request again.
    /// This keeps it from paying for a later fall of the same run.
    /// </summary>
    bool revivalGranted;

    static string RevivalPriceText =>
        $"{UserVestraData.getChargeMoneyText(RevivalPrice)}（所持　{User.getChargeMoneyText()}）";

    /// <summary>A new record no longer replays an earlier fall, so it ends that fall's revival flag.</summary>
    void WriteSuspendRecord(int type, bool flush)
    {
        saveResurrectionFlag(false);
        saveInterruptData(type, flush);
    }

    void EnterBattleKega()
    {
        Tell($"{Mourned.getParamName()}は倒れた", lines: 1);
        DimMap();
    }

    void StepBattleKega()
    {
        if (!MessageIsOver)
            return;
        // The lose conditions can name the fallen unit by its id on the map or by its unit id;
        // either makes the loss final.
        var vital =
            loseConditionsTarget.Contains(Fallen.mapUnitId) || loseConditionsTarget_2.Exists(Fallen.checkUnitId);
        // Going on also needs at least one of the player's own units in play. The result only sets
        // the type that the game-over window opens with.
        var canGoOn = !vital && unitList.Exists(unit => unit.growFlag && IsInPlay(unit));
        gameOverType = canGoOn ? GAMEOVER_TYPE_ALLY_FELL : GAMEOVER_TYPE_UNIT_LOST;
        // A stored flag without a grant in this run means that the revival was already chosen
        // before a resume, so the request goes out again without a new question. After a grant the
        // flag may still be stored, and revivalGranted then leads a later fall to the other
        // branches.
        if (!revivalGranted && loadResurrectionFlag())
        {
            fade.fadeOut();
            setState(STATE_CONNECT_CONTINUE);
        }
        else if (systemResurrectionFlag)
        {
            setState(STATE_GAMEOVER_WINDOW);
        }
        else
        {
            fade.fadeOut();
            setState(STATE_UNIT_DEAD_CONTINUE);
        }
    }

    void EnterGameoverWindow()
    {
        uiGameoverWindow = UiGameoverWindow.CreateObject(uiPanel.Node, null);
        uiGameoverWindow.open(gameOverType);
        DimMap();
    }

    void EnterContinueDialog1() =>
        selectPayJemWindow = SelectPayJemWindow.CreateObject(
            uiPanel.Node,
            $"{Mourned.getParamName()}を復活させますか？\n{RevivalPriceText}",
            false
        );

    void StepContinueDialog1()
    {
        // A missing dialog is treated like an open one: the state stays until there is an answer
        // to read.
        if (selectPayJemWindow is not { } dialog || !dialog.checkFinish())
            return;
        if (dialog.select == PayAccepted)
            setState(STATE_CONNECT_CONTINUE);
        else if (dialog.select == PayDeclined)
            setState(STATE_GAMEOVER_WINDOW);
        else
            ShopForRevival();
    }

    void ExitContinueDialog1(int next)
    {
        // Only the way to the request lifts the dimming. The game-over window dims the map itself,
        // and the shop returns to STATE_BATTLE_KEGA, which dims it as well.
        if (next == STATE_CONNECT_CONTINUE && !fade.checkFinish())
            fade.fadeOut();
    }

    void EnterContinueDialog2() =>
        Ask(
            $"{Mourned.getParamName()}を復活させるには\n金塊が足りません\n{RevivalPriceText}\n金塊を購入しますか？",
            lines: 4
        );

    void StepContinueDialog2() => OnAnswer(yes: ShopForRevival, no: () => setState(STATE_GAMEOVER_WINDOW));

    /// <summary>
    /// The way back leads to the telling of the fall, not to the pay dialog, so StepBattleKega
    /// weighs its branches anew after the purchase.
    /// </summary>
    void ShopForRevival() => Detour(STATE_JEM_BUY, returnTo: STATE_BATTLE_KEGA);

    void EnterConnectContinue()
    {
        // Stored before the request is sent. If the run breaks off before the reply, the replayed
        // fall finds the flag and repeats the request.
        saveResurrectionFlag(true);
        (ConnectObject.exec_gold_value, ConnectObject.exec_item_use_item) = (usedCoinCounter, CoinForRevival);
        ConnectObject.exec_item_use_turn_num = turn;
        ConnectObject.exec_item_use_dead_unit_id = Fallen.getParamUnitId();
        SendShowingIndicator(ConnectObject.CONNECT_ID_ITEM_USE);
    }

    void StepConnectContinue() =>
        AwaitReply(() =>
        {
            // The coin is counted and logged only once the reply is in, so an unanswered request
            // leaves no entry.
            CountCoinSpent();
            User.logAddDeleteItem(
                DefineData.DELETE_ITEM_TYPE_USE,
                DefineData.ITEM_TYPE_PAY,
                RevivalPrice,
                true,
                Fallen
            );
            setState(STATE_CONTIUNE_EFFECT);
        });

    void EnterContinueEffect()
    {
        // The stored flag stays on here; WriteSuspendRecord clears it with the next record. Until
        // then this field keeps the two apart.
        revivalGranted = true;
        (Fallen.deadCounter, Fallen.resurrectionTurnCounter) = (0, -1);
        Fallen.unitData.backLogLose();
        Fallen.setState(UnitObject.STATE_RESURRECTION);
    }

    void StepContinueEffect()
    {
        if (!Fallen.checkResurrection())
            return;
        EndFightMusic(resumeField: true);
        GoBack();
    }

    /// <summary>The game-over window's dimming is held, since a "no" leads straight back to it.</summary>
    void AskOverGameover(string question)
    {
        // Leaving the game-over window runs BrightenMap, so the fade has to be stopped before the
        // question opens.
        fade.fadeStop();
        Ask(question, lines: 4);
    }

    void ExitGameoverQuestion(int next)
    {
        // A "yes" leads to STATE_UNIT_DEAD_CONTINUE or STATE_GAMEOVER, neither of which wants the
        // map dimmed.
        if (next != STATE_GAMEOVER_WINDOW)
            fade.fadeOut();
    }

    void EnterGameoverContinueDialog() =>
        AskOverGameover("退却するとステージ終了まで\n復活出来ません。\n倒れたユニットを退却させて\n戦闘を続けますか？");

    void StepGameoverContinueDialog() => OnAnswer(yes: STATE_UNIT_DEAD_CONTINUE, no: STATE_GAMEOVER_WINDOW);

    void EnterGameoverGiveupDialog() =>
        AskOverGameover(
            "ワールドマップへ戻りますか？\n※このステージで手に入れた\nアイテム、経験値、仲間にした\nユニットを全て失います"
        );

    void StepGameoverGiveupDialog() => OnAnswer(yes: STATE_GAMEOVER, no: STATE_GAMEOVER_WINDOW);

    /// <summary>
    /// Takes the fallen unit out of the stage for good, all in one step. The state must change at
    /// the end, as a second pass would add the same unit to deadUnitList again.
    /// </summary>
    void StepUnitDeadContinue()
    {
        EndFightMusic(resumeField: true);
        Fallen.setState(UnitObject.STATE_RETREAT_END_2);
        deadUnitList.Add(Fallen);
        Fallen.deadAfterFlag = true;
        setState(STATE_UI_ACTIVE_ICON_WAIT);
    }

    void EnterBattleKega2()
    {
        // The stage's own line comes before gameOverSayId, and a negative id means unset. With
        // neither, or with NoDefeatLine, no window is opened here and StepBattleKega2 has only the
        // window's finished state to go by.
        if (uniqueLoseMessageSetId >= 0)
            SayDefeatLine(stageData.strList[uniqueLoseMessageSetId]);
        else if (gameOverSayId >= 0)
            uiBattleDeadWindow.open_2(gameOverSayId);
        fade.fadeIn();
    }

    void SayDefeatLine(string line)
    {
        if (line == NoDefeatLine)
            return;
        // uniqueLoseNameSetId is read only along with a speaker, so it needs a valid index only
        // when uniqueLoseCharaSetId is set.
        if (uniqueLoseCharaSetId >= 0)
            uiBattleDeadWindow.open_2(uniqueLoseCharaSetId, stageData.strList[uniqueLoseNameSetId], line);
        else
            uiBattleDeadWindow.open_2(line);
    }

    void StepBattleKega2()
    {
        if (uiBattleDeadWindow.checkFinish())
            setState(STATE_GAMEOVER);
    }

    void ExitBattleKega2()
    {
        if (fade.checkFadeIn())
            fade.fadeOut();
    }

    /// <summary>
    /// Serves both STATE_GAMEOVER and STATE_GAMEOVER_2. The field and other music stop before the
    /// jingle starts, so that it is heard alone.
    /// </summary>
    void EnterGameover()
    {
        soundManager.IfAlive()?.stopBgmField();
        soundManager.IfAlive()?.stopBgm();
        Jingle(SoundManager.JINGLE_OVER);
        stageClearWindow.setActive(StageClearWindow.TYPE_GAMEOVER);
        CloseBars();
    }

    void StepGameover()
    {
        // The banner going inactive is the sign that it has been seen; only then does the scene
        // end.
        if (!stageClearWindow.Node.Active)
            gameOver();
    }
}
