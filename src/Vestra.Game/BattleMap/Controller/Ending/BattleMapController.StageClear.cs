/*
 * Carries a finished stage through its reports to the server and the windows that tell of the
 * outcome. EnterStageClear marks the clear and gives control to STATE_EVENT_MAP. The final report
 * runs from STATE_CONNECT_STAGE_CLEAR through granting and saving the rewards to
 * STATE_STAGE_CLEAR_CHECK, which opens one window after another and calls endScene when nothing is
 * left. That loop ends only because each flag or counter is cleared once it has been dealt with.
 * Stages with several maps report each through ReportMapCleared, and every request reads its
 * numbers from the ConnectObject fields filled just before sending.
 */
namespace Vestra.Game;

// From the clear banner to the last window before the hub. A lost stage is reported the same way.
public abstract partial class BattleMapController
{
    static StateActions<BattleMapController, int>[] StageClearStates() =>
        [
            new(STATE_STAGE_CLEAR, Enter: c => c.EnterStageClear(), Step: c => c.StepStageClear()),
            new(
                STATE_STAGE_CLEAR_REWARD_GET,
                Enter: c => c.EnterStageClearRewardGet(),
                Step: c => c.StepStageClearRewardGet()
            ),
            new(STATE_STAGE_CLEAR_TURN, Enter: c => c.EnterStageClearTurn(), Step: c => c.StepStageClearTurn()),
            new(STATE_STAGE_CLEAR_CHECK, Step: c => c.StepStageClearCheck()),
            new(
                STATE_STAGE_CLEAR_REWARD_CONNECT,
                Enter: c => c.EnterStageClearRewardConnect(),
                Step: c => c.StepStageClearRewardConnect()
            ),
            new(
                STATE_STAGE_CLEAR_REWARD_LOAD,
                Enter: c => c.EnterStageClearRewardLoad(),
                Step: c => c.StepStageClearRewardLoad()
            ),
            new(
                STATE_STAGE_CLEAR_REWARD_WINDOW,
                Enter: c => c.EnterStageClearRewardWindow(),
                Step: c => c.StepStageClearRewardWindow()
            ),
            new(STATE_USER_RANK_UP, Enter: c => c.EnterUserRankUp(), Step: c => c.StepUserRankUp()),
            new(STATE_USER_RANK_UP_2, Enter: c => c.EnterUserRankUp2(), Step: c => c.StepUserRankUp2()),
            new(
                STATE_EVENT_DIALOG_STAGE_CONTINUE_1,
                Enter: c => c.EnterEventDialogStageContinue1(),
                Leave: (c, _) => c.BrightenMap()
            ),
            new(
                STATE_CONNECT_STAGE_CLEAR,
                Enter: c => c.EnterConnectStageClear(),
                Step: c => c.StepConnectStageClear()
            ),
            new(STATE_CONNECT_STAGE_CLEAR_2, Enter: c => c.ReportMapCleared(), Step: c => c.StepConnectStageClear2()),
            new(STATE_CONNECT_STAGE_CLEAR_3, Enter: c => c.ReportMapCleared(), Step: c => c.StepConnectStageClear3()),
        ];

    const float ClearBannerTime = 4;

    // What the reward window lists.
    const int SectionRewards = 0;
    const int ChapterRewards = 1;

    static bool StageWasCleared => Global.selectStageClearFlag == GlobalData.STAGE_RESULT_CLEAR;

    /// <summary>The script can ask for a clear without fanfare.</summary>
    bool ClearIsSilent => system_sound_set == 1;

    /// <summary>
    /// A debug win is still a cleared stage, but its turns are neither reported nor compared with
    /// the records.
    /// </summary>
    bool CountsForRecords => StageWasCleared && !debugWinFlag;

    void Fanfare(int jingle)
    {
        if (!ClearIsSilent)
            Jingle(jingle);
    }

    /// <summary>
    /// The last section of a main chapter closes the chapter with a fanfare of its own, and the story's last stage
    /// with a grander one.
    /// </summary>
    public static int ClearJingleOf(int questType, int sectionId) =>
        questType != GlobalData.QUEST_TYPE_MAIN ? SoundManager.JINGLE_STAGECLEAR
        : sectionId == FinalStage.Stage ? SoundManager.JINGLE_LASTCLEAR
        : QuestMainMasterData.Get.GetSectionData(sectionId) is { } section
        && QuestMainMasterData.Get.GetChapterData(section.chapterId)?.GetSectionList() is [.., var last]
        && last.id == section.id
            ? SoundManager.JINGLE_CHAPTERCLEAR
        : SoundManager.JINGLE_STAGECLEAR;

    void EnterStageClear()
    {
        // StageWasCleared reads the global flag, while stageClearState keeps the result for
        // stageFinish after the last map's report.
        Global.selectStageClearFlag = stageClearState = GlobalData.STAGE_RESULT_CLEAR;
        dragArea.setState(DragSurface.STATE_NON);
        stageClearWindow.setActive(StageClearWindow.TYPE_STAGE_CLEAR);
        Fanfare(ClearJingleOf(Global.selectQuestTypeId, Global.selectStageId));
        // A silent clear plays no jingle, so the field music is left running.
        if (!ClearIsSilent)
            soundManager.IfAlive()?.stopBgmField();
        StartWait(ClearBannerTime);
    }

    void StepStageClear()
    {
        if (!WaitIsOver())
            return;
        CloseBars();
        setState(STATE_EVENT_MAP);
    }

    void EnterConnectStageClear()
    {
        const GeneralParamData.ParamKey FirstStage = GeneralParamData.ParamKey.FIRST_STAGE_STATE;
        // Written only while it still holds the default, so a later value is not set back to 1.
        if (GeneralParamData.Get.GetParam(FirstStage) == GeneralParamData.DEFAULT_PARAM)
            GeneralParamData.Get.SetParam(FirstStage, 1);
        // Reset before the request, because EnterStageClearRewardGet only ever adds to these
        // flags.
        section_reward_flag = chapter_reward_flag = false;
        // Taken before the reply, so it tells whether the player stood at the highest rank when
        // the stage ended.
        User.userRankMaxFlag = User.userLevel >= DefineData.MAX_USER_LEVEL;
        // A clear in 12 turns sends 12, a debug win or a lost stage sends 0. The action points
        // found are sent for any clear, and a negative counter is sent as 0.
        ConnectObject.record_2 = CountsForRecords ? clearTurn : 0;
        ConnectObject.record_3 = StageWasCleared ? Math.Max(apRecoveryItemCounter, 0) : 0;
        // Has to come before the request, so that the device already holds the clear if the run
        // breaks off while waiting. A lost stage is not kept.
        if (StageWasCleared)
            KeepClearUntilAnswered();
        SendShowingIndicator(ConnectObject.CONNECT_ID_STAGE_CLEAR);
    }

    /// <summary>
    /// The clear's request carries the save set, which the server keeps as soon as it arrives. Until the reply is in, the
    /// device keeps the same, and a battle taken up again lands here and asks again rather than play its end once more:
    /// the server answers a clear on the same token with the same rewards, and grants them once.
    /// </summary>
    void KeepClearUntilAnswered()
    {
        User.Save(false);
        saveInterruptData(INTERRUPT_TYPE_NORMAL, true);
    }

    void StepConnectStageClear() => AwaitReply(() => setState(STATE_STAGE_CLEAR_REWARD_GET));

    /// <summary>Reports one map of a stage that has several. A test stage has no token that the server knows of.</summary>
    void ReportMapCleared()
    {
        // AwaitMapReport tests the same flag. The two must agree, or the step would wait for the
        // reply to a request that was not sent.
        if (testStateFlag)
            return;
        (ConnectObject.record_1, ConnectObject.record_2, ConnectObject.record_3) = (continueStageCounter, clearTurn, 0);
        SendShowingIndicator(ConnectObject.CONNECT_ID_STAGE_CLEAR);
    }

    /// <summary>
    /// The two map reports differ only in what follows: this one returns to the stage's events, the
    /// third state ends the stage with the kept result.
    /// </summary>
    void StepConnectStageClear2() => AwaitMapReport(() => setState(STATE_EVENT_MAP));

    void StepConnectStageClear3() => AwaitMapReport(() => stageFinish(stageClearState));

    void AwaitMapReport(Action accepted)
    {
        if (testStateFlag)
            accepted();
        else
            AwaitReply(accepted);
    }

    void EnterStageClearRewardGet()
    {
        // The save follows at once, so the indicator does not blink off in between.
        ShowConnecting();
        // Granted on entry, so it happens once however long the state lasts.
        StageRewards.Grant(User);
        // A null list compares as false and leaves the flag as it was.
        section_reward_flag |= User.sectionRewardList?.Count > 0;
        chapter_reward_flag |= User.chapterRewardList?.Count > 0;
    }

    void StepStageClearRewardGet() => setState(STATE_STAGE_CLEAR_REWARD_CONNECT);

    /// <summary>
    /// Must come after the grant, since this is the request that saves what the grant changed.
    /// </summary>
    void EnterStageClearRewardConnect() => SendShowingIndicator(ConnectObject.CONNECT_ID_UNIT_INFO_SAVE);

    void StepStageClearRewardConnect() => AwaitReply(() => setState(STATE_STAGE_CLEAR_CHECK));

    /// <summary>Shows the next thing that is still to be told; each leads back here.</summary>
    void StepStageClearCheck()
    {
        // The order here is the order in which the player sees things: action points, rewards,
        // rank, turns.
        if (apRecoveryItemCounter > 0)
        {
            TellActionPointsFound();
        }
        else if (section_reward_flag || chapter_reward_flag)
        {
            // With both flags set this branch is taken twice, because the window clears one flag
            // for each opening, section before chapter.
            setState(STATE_STAGE_CLEAR_REWARD_LOAD);
        }
        else if (Global.levelUpFlag == 1)
        {
            Global.levelUpFlag = 0;
            setState(STATE_USER_RANK_UP);
        }
        else if (checkStageEndClearTurnFlag)
        {
            checkStageEndClearTurnFlag = false;
            setState(STATE_STAGE_CLEAR_TURN);
        }
        else
        {
            endScene();
        }
    }

    void TellActionPointsFound()
    {
        // After a lost stage nothing is told and no state is set. The check then runs again on its
        // next step, now with the counter at 0.
        if (StageWasCleared)
        {
            Sfx.Play(SoundManager.SE_HEAL02_03);
            Tell($"APが　{apRecoveryItemCounter}回復しました", lines: 1);
            Detour(STATE_WAIT_MESSAGE, returnTo: STATE_STAGE_CLEAR_CHECK);
        }
        // Zeroed only after the text has read it, and in both cases, or the check would keep
        // coming back here.
        apRecoveryItemCounter = 0;
    }

    void EnterStageClearRewardLoad()
    {
        // The flag serves here as the sign that the loading is done. It must be lowered before the
        // task starts, or a value left from other use would open the window too early.
        searchUnitRouteFlg = false;
        StartTask(LoadAssetBundleRewardItem());
    }

    void StepStageClearRewardLoad()
    {
        if (searchUnitRouteFlg)
            setState(STATE_STAGE_CLEAR_REWARD_WINDOW);
    }

    void EnterStageClearRewardWindow()
    {
        dragArea.setState(DragSurface.STATE_NON);
        uiStageClearRewardWindow = UiStageClearRewardWindow.CreateObject(uiPanel.Node);
        // Shows one list only. If the chapter flag is set too, it stays up, and the check leads
        // back here for the second list.
        if (section_reward_flag)
        {
            section_reward_flag = false;
            Fanfare(SoundManager.JINGLE_ITEM_GET);
            uiStageClearRewardWindow.open(SectionRewards);
            return;
        }
        chapter_reward_flag = false;
        // A null list gives null, which is not true, and so gets the plain jingle.
        var special = User.chapterRewardList?.Exists(item =>
            UiStageClearRewardWindow.checkSpecialItem(item.type, item.id)
        );
        Fanfare(special == true ? SoundManager.JINGLE_LEVELUP : SoundManager.JINGLE_ITEM_GET);
        uiStageClearRewardWindow.open(ChapterRewards);
    }

    void StepStageClearRewardWindow()
    {
        // A window that is gone counts as finished, so the check goes on without it.
        if (uiStageClearRewardWindow.IfAlive()?.checkFinish() != false)
            setState(STATE_STAGE_CLEAR_CHECK);
    }

    void EnterUserRankUp()
    {
        Fanfare(SoundManager.JINGLE_LEVELUP);
        var text =
            $"{User.userName}のランクが\nアップしました！\nRank.{Global.levelUpBefor}　⇒　Rank.{Global.levelUpAfter}";
        // apMaxNumber is the limit from before the rank-up. With 50 before and 52 now the text
        // gains "AP50 ⇒ 52"; an unchanged limit adds nothing.
        if (apMaxNumber < User.actionPowerMax)
            text += $"\n\nAP上限が増えました。\nAP{apMaxNumber} ⇒ {User.actionPowerMax}";
        Tell(text, lines: 6).soundMuteFlag = true;
    }

    void StepUserRankUp() => AfterMessage(STATE_USER_RANK_UP_2);

    void EnterUserRankUp2()
    {
        if (!ClearIsSilent)
            Sfx.Play(SoundManager.SE_HEAL02_03);
        Tell("ランクアップにより\nAPが全回復しました。", lines: 2).soundMuteFlag = true;
    }

    void StepUserRankUp2() => AfterMessage(STATE_STAGE_CLEAR_CHECK);

    void EnterStageClearTurn()
    {
        HideConnecting();
        dragArea.setState(DragSurface.STATE_NON);
        // No window is opened for a lost stage or a debug win, and StepStageClearTurn takes a
        // missing window as finished. The indicator is hidden before this return, so that it goes
        // in either case.
        if (!CountsForRecords)
            return;
        var best = BestTurns();
        var (personal, world) = (Beats(best?.Personal), Beats(best?.World));
        Jingle(personal || world ? SoundManager.JINGLE_LEVELUP : SoundManager.JINGLE_ITEM_GET);
        uiStageClearTurnWindow = UiStageClearTurnWindow.CreateObject(uiPanel.Node);
        // A beaten record is shown as the new turn count along with its flag. A quest without
        // records shows 0 for both and no record.
        uiStageClearTurnWindow.open(
            clearTurn,
            personal ? clearTurn : best?.Personal ?? 0,
            world ? clearTurn : best?.World ?? 0,
            personal,
            world
        );

        // With 12 turns, a record of 15 or 0 is beaten and one of 12 is not, as only fewer turns
        // count. Null, for quests without records, fails both comparisons.
        bool Beats(int? record) => record == 0 || clearTurn < record;
    }

    /// <summary>0 stands for no record yet. Event quests keep none at all.</summary>
    static (int Personal, int World)? BestTurns()
    {
        switch (Global.selectQuestTypeId)
        {
            case GlobalData.QUEST_TYPE_MAIN:
                var main = QuestPlayData.Get.GetMainSection(Global.selectStageId);
                return (main.clearTurnPersonalBest, main.clearTurnWorldBest);
            case GlobalData.QUEST_TYPE_SUB:
                var sub = QuestPlayData.Get.GetSubSection(Global.selectStageId);
                return (sub.clearTurnPersonalBest, sub.clearTurnWorldBest);
            default:
                return null;
        }
    }

    void StepStageClearTurn()
    {
        if (uiStageClearTurnWindow.IfAlive()?.checkFinish() != false)
            setState(STATE_STAGE_CLEAR_CHECK);
    }

    void EnterEventDialogStageContinue1()
    {
        // This state has no Step, so nothing here polls the window; leaving the state brightens
        // the map again.
        uiSelectNextStageWindow = UiSelectNextStageWindow.CreateObject(uiPanel.Node, null);
        uiSelectNextStageWindow.open(winStepType);
        DimMap();
    }
}
