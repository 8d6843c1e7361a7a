/*
 * Drives the story player frame by frame through a table that gives a state its entry and step
 * actions. A normal run goes from RunOpening, which executes the first commands, to
 * STATE_WAIT_START, then to STATE_ADV, where StepScript runs further batches, and through
 * STATE_CLOSE to STATE_NON. Loading the pictures comes before this path, and the two skip states
 * run remaining commands in skip mode and then close. The states share waitTime, a single timer
 * that EnterWaitStart, EnterSkip and EnterClose overwrite, and advTokenIndex, which names the next
 * command to run.
 */
namespace Vestra.Game;

public sealed partial class AdvManager
{
    static readonly StateTable<AdvManager, int> States = new(Rows());

    /// <summary>
    /// STATE_NON and STATE_HISTORY have no step, so the player stays there until a call from
    /// elsewhere changes the state. The history opens on the second to last entry: with 5 recorded
    /// ids it asks for index 3.
    /// </summary>
    static StateActions<AdvManager, int>[] Rows() =>
        [
            new(STATE_NON, Enter: m => m.EnterIdle()),
            new(STATE_ADV, Enter: m => m.EnterAdv(), Step: m => m.StepScript()),
            new(STATE_WAIT_TIME, Step: m => m.AfterWait(STATE_ADV)),
            new(STATE_WAIT_START, Enter: m => m.EnterWaitStart(), Step: m => m.AfterWait(STATE_ADV)),
            new(STATE_WAIT_FADE, Step: m => m.StepWaitFade()),
            new(STATE_HISTORY, Enter: m => m.ShowHistory(m.historyMessageId.Count - 2)),
            new(STATE_CLOSE, Enter: m => m.EnterClose(), Step: m => m.AfterWait(STATE_NON)),
            new(STATE_SKIP, Enter: m => m.EnterSkip(), Step: m => m.StepSkip()),
            new(STATE_SKIP_FAST, Step: m => m.StepSkipFast()),
            new(STATE_ASSETBUNDLE_LOAD, Enter: m => m.EnterAssetBundleLoad(), Step: m => m.StepAssetBundleLoad()),
        ];

    public void setState(int state) => States.Change(this, ref this.state, state);

    protected override void Step()
    {
        States.Step(this, state);
        StepShake();
    }

    void EnterAdv()
    {
        if (!skipHideFlag && !skipButton.Node.Active)
            skipButton.setActive(true);
    }

    void AfterWait(int next)
    {
        if (WaitIsOver())
            setState(next);
    }

    void StepWaitFade()
    {
        if (advFade.checkFinish())
            setState(STATE_ADV);
    }

    /// <summary>
    /// Replacing waitTime drops whatever timed wait the script was in. At game speed 2 the 0.5 s
    /// become 0.25 s.
    /// </summary>
    void EnterSkip() => waitTime = WaitTimeObject.startTime(SkipTime / GameSpeed);

    void StepSkip()
    {
        if (WaitIsOver())
            FinishSkip();
    }

    void StepSkipFast()
    {
        RunBatch(skip: true);
        End();
    }

    void EnterAssetBundleLoad() =>
        StartTask(
            AssetBundleManager.instance.AssetBundleLoadFileList(PictureFiles(), AssetBundleManager.LOADTYPE_TEMP)
        );

    void StepAssetBundleLoad()
    {
        if (AssetBundleManager.instance.loadEndFlg)
            RunOpening();
    }

    /// <summary>Advances the wait, so it is asked once a frame.</summary>
    bool WaitIsOver()
    {
        // A missing timer counts as finished, and a finished one is dropped, so later calls keep
        // returning true until a new wait is set.
        if (waitTime?.checkWaitTime() == true)
            waitTime = null;
        return waitTime == null;
    }

    void EnterIdle()
    {
        advGear?.setActive(false);
        advFade.setActive(false);
        blocker.Active = false;
    }

    void EnterWaitStart()
    {
        waitTime = WaitTimeObject.startTime(OpenTime / GameSpeed);
        blocker.Active = true;
        if (messageOnlyFlag)
            return;
        if (fadeFlag)
            fade.fadeIn();
        foreach (var bar in new[] { lineUp, lineDown })
        {
            bar.Active = true;
            MyTween.Add(bar.Faded(0), 0.1f / GameSpeed).FadeIn();
        }
        setBarHeight(0);
        advGear?.setActive(true);
        advGear?.fadeIn();
    }

    void EnterClose()
    {
        skipButton.setActive(false);
        RemoveHistoryButtons();
        if (!messageOnlyFlag)
        {
            advGear?.fadeOut();
            FadeSceneryOut();
        }
        waitTime = WaitTimeObject.startTime(CloseTime / GameSpeed);
    }

    void StepScript()
    {
        // Asked before the message check, so that the timer also runs while a message is still
        // open; the next batch needs both to be over.
        var waited = WaitIsOver();
        if (messageWindow.checkEnd())
            waitMessage = false;
        if (waited && !waitMessage)
            RunBatch(skip: false);
    }

    void RunOpening()
    {
        RunBatch(skip: false);
        startFlag = true;
        // Set last, so that it replaces any state the opening commands chose.
        setState(STATE_WAIT_START);
    }

    /// <summary>Runs commands until one of them stops. A script that has run out ends the story.</summary>
    void RunBatch(bool skip)
    {
        // The end is noticed one batch late: if the last of 3 commands stops the batch, the index
        // is 3 and the next call closes the story, which leaves time for a last message to be
        // read. Callers that skip call End themselves.
        if (!skip && advTokenIndex >= advData.Count)
            End();
        var stopped = false;
        while (!stopped && advTokenIndex < advData.Count)
            stopped = advTokenAnalysis(advData[advTokenIndex++], skip);
    }

    void FinishSkip()
    {
        RunBatch(skip: true);
        CloseMessageWindow();
        onSkipFlag = true;
        End();
    }

    void End()
    {
        if (afterBgmStopFlag && advBgmPlayFlag)
            ReturnToFieldMusic();
        setState(STATE_CLOSE);
    }

    static void ReturnToFieldMusic()
    {
        Sound?.stopBgm();
        Sound?.resumeBgmField(BgmFadeTime);
    }

    List<string> PictureFiles()
    {
        var portraits = advData
            .Where(command => command[0] is AdvDefine.CHARA_SET or AdvDefine.CHARA_SET_2)
            .Select(command =>
                "Sprites/advChara/advChara_" + CharaData.getCharaSpriteString(new CharaSet(command).Chara, -1)
            );
        var backgrounds = advData
            .Where(command => command[0] == AdvDefine.BG_SET)
            .Select(command => BattleBackGroundData.getData(new BgSet(command).Background))
            .SelectMany(data => data.getImageFileNameList().Select(name => data.Folder + name));
        return [.. portraits.Concat(backgrounds).Distinct().Select(path => path + ".png")];
    }
}
