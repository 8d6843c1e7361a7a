/*
 * Settles the result of a battle and takes the player out of the scene, or on to the stage's next
 * map. stageFinish sorts the outcomes: a clear or a failure goes through ReportOutcome, a
 * continued stage through GoToNextMap, and the rest to endScene. Leaving ends in
 * STATE_WAIT_SCENE_OUT, which fades the screen and then loads nextSceneName. That field must be
 * set before the state is entered, since null there closes the application.
 * Global.selectStageClearFlag, not the argument of stageFinish, decides whether endScene records a
 * clear.
 */
namespace Vestra.Game;

// Applying a stage's outcome and leaving the scene.
public abstract partial class BattleMapController
{
    static StateActions<BattleMapController, int>[] FinishStates() =>
        [new(STATE_WAIT_SCENE_OUT, Enter: c => c.EnterWaitSceneOut(), Step: c => c.StepWaitSceneOut())];

    /// <summary>
    /// Shared by the screen fade, the wait before the scene changes and the cover over the sortie
    /// window, so that all three end together.
    /// </summary>
    const float SceneOutTime = 0.8f;
    const float MusicOutTime = 0.5f;

    /// <summary>The last stage of the main story, whose clear leads to the ending.</summary>
    public static readonly (int Chapter, int Stage) FinalStage = (12, 1204);

    /// <summary>The main story's first stages and its last, after which no video ad plays.</summary>
    static readonly (int Chapter, int Stage)[] AdFreeStages =
    [
        (1, 101),
        (1, 102),
        (1, 103),
        (1, 104),
        (1, 201),
        FinalStage,
    ];

    /// <summary>
    /// Null for any quest type but the main one, so a side quest whose numbers happen to equal (12,
    /// 1204) matches neither FinalStage nor AdFreeStages.
    /// </summary>
    static (int Chapter, int Stage)? MainStage =>
        Global.selectQuestTypeId == GlobalData.QUEST_TYPE_MAIN ? (Global.selectChapterId, Global.selectStageId) : null;

    /// <summary>The scene from which the stage was chosen.</summary>
    static string HubScene =>
        Global.selectQuestTypeId == GlobalData.QUEST_TYPE_SUB
            ? DefineData.SCENE_SUB_QUEST_SELECT
            : DefineData.SCENE_QUEST_SELECT;

    /// <param name="clearFlag">One of the STAGE_RESULT constants.</param>
    public void stageFinish(int clearFlag)
    {
        unitFrameNumber = User.boxUnitMax;
        apMaxNumber = User.getActionPowerMax();
        // A versus battle ignores clearFlag: its gains are kept, but it is marked as not cleared
        // so that endScene records no stage clear.
        if (IsVersus)
        {
            KeepGains();
            LeaveUncleared();
            return;
        }
        switch (clearFlag)
        {
            case GlobalData.STAGE_RESULT_CLEAR:
                // Null fails the pattern, so quests outside the main story get true. In the main
                // story, (1, 102) gives false and (2, 201) gives true.
                Global.adMovieStageClearFlag = MainStage is not { } stage || !AdFreeStages.Contains(stage);
                KeepGains();
                User.addTempCollectionSave();
                ReportOutcome();
                break;
            case GlobalData.STAGE_RESULT_NOT_CLEAR:
                Global.adMovieStageClearFlag = false;
                // Where a clear calls KeepGains, a failure loads the user again, and the two log
                // calls then work on the loaded data.
                User.Load(false);
                User.logClearGetItem_2();
                User.logClearDeleteItem_2();
                ReportOutcome();
                break;
            case GlobalData.STAGE_RESULT_CLEAR_NEXT:
                Global.adMovieStageClearFlag = false;
                // The scene stays open for the next map, so nothing is reported and KeepGains is
                // not called yet.
                GoToNextMap();
                break;
            case GlobalData.STAGE_RESULT_CLEAR_HOME:
                Global.adMovieStageClearFlag = false;
                releaseLevelCap();
                endScene();
                break;
        }
    }

    public void gameOver()
    {
        // stageFinish does not copy its argument into the global flag, which endScene reads later,
        // so both have to be given the same result.
        Global.selectStageClearFlag = GlobalData.STAGE_RESULT_NOT_CLEAR;
        stageFinish(GlobalData.STAGE_RESULT_NOT_CLEAR);
    }

    /// <summary>Saves, settles what is still owed, and leaves for the hub or the ending.</summary>
    public void endScene()
    {
        User.Save(false);
        var cleared = Global.selectStageClearFlag == GlobalData.STAGE_RESULT_CLEAR;
        // The pattern does not match null, so a clear is recorded here just for the main story.
        if (cleared && MainStage is var (chapter, stage))
            User.setStageClearFlag(
                Global.selectQuestTypeId,
                chapter,
                stage,
                Global.chapter_clear_flag,
                Global.section_clear_flag
            );
        // The stage is over, so the data for resuming it goes. onButtonOptionInterrupt leaves it
        // in place.
        UserSystemData.Get().deleteInterruptStageData();
        // With action payments still to be sent, the method returns before the next scene is
        // chosen.
        if (payActConnectCounter > 0)
        {
            setState(STATE_CONNECT_ACT_PAY_SCENE_END);
            return;
        }
        // Comparing a null MainStage with FinalStage gives false, which sends side quests to their
        // hub.
        nextSceneName = cleared && MainStage == FinalStage ? DefineData.SCENE_ENDING : HubScene;
        setState(STATE_WAIT_SCENE_OUT);
    }

    /// <summary>Leaves for the title. Nothing is written: the battle resumes from its last save point.</summary>
    public void onButtonOptionInterrupt()
    {
        Global.adMovieStageClearFlag = false;
        LeaveForTitle();
    }

    void LeaveForTitle()
    {
        soundManager.IfAlive()?.stopBgmField();
        CloseBars();
        nextSceneName = DefineData.SCENE_TITLE;
        // The short wait leaves the bars time to close before the screen begins to fade.
        setWaitTimeState(STATE_WAIT_SCENE_OUT, 0.4f);
    }

    void KeepGains()
    {
        releaseLevelCap();
        ForgetSortie();
        User.addTempItemSave();
    }

    /// <summary>
    /// The quest type is passed one higher than the global holds it, so type 2 goes in as 3;
    /// setStageClearFlag takes it unchanged.
    /// </summary>
    static void ForgetSortie() => User.deleteStageSortie(Global.selectQuestTypeId + 1, Global.selectStageId);

    void GoToNextMap()
    {
        ForgetSortie();
        // LoadChosenStage reads this id once STATE_LOAD_STAGE_DATA runs, so it has to change
        // before the state does. LoadMapUnitObject took the next id from the script; a script that
        // names none ends in the exception.
        Global.selectStageDataId =
            continueStageNextStageId
            ?? throw new InvalidOperationException($"Stage {Global.selectStageDataId} names no next map.");
        continueStageCounter++;
        setState(STATE_LOAD_STAGE_DATA);
    }

    /// <summary>
    /// A test run skips the connection and leaves as not cleared, so that endScene does not record
    /// it.
    /// </summary>
    void ReportOutcome()
    {
        if (testStateFlag)
            LeaveUncleared();
        else
            setState(STATE_CONNECT_STAGE_CLEAR);
    }

    void LeaveUncleared()
    {
        Global.selectStageClearFlag = GlobalData.STAGE_RESULT_NOT_CLEAR;
        endScene();
    }

    void EnterWaitSceneOut()
    {
        User.sortieBefor();
        User.stageTokenId = "";
        ConnectObject.exec_gold_value = 0;
        (fade.alpha_in, fade.time) = (1, SceneOutTime);
        fade.fadeIn();
        // As long as the fade, so the scene changes on a fully covered screen.
        StartWait(SceneOutTime);
    }

    void StepWaitSceneOut()
    {
        if (!WaitIsOver())
            return;
        if (soundManager.IsAlive())
        {
            soundManager.stopDownBgmField(MusicOutTime);
            soundManager.stopDownBgm(MusicOutTime);
            soundManager.clearTitleBgm();
        }
        // No next scene means that the player is leaving the game itself.
        if (nextSceneName == null)
        {
            Device.Quit();
            return;
        }
        // The speed is global and outlives the scene, so it goes back to normal before the next
        // one loads.
        Global.gameSpeed = 1;
        Global.fieldFlag = false;
        BannerAreaObject.setActive(false);
        SceneTransition_2.LoadLevel(nextSceneName);
    }
}
