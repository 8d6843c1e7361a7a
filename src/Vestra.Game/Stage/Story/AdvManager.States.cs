namespace Vestra.Game;

public sealed partial class AdvManager
{
    public void setState(int state)
    {
        this.state = state;
        switch (state)
        {
            case STATE_NON:
                EnterIdle();
                break;
            case STATE_ADV when !skipHideFlag && !skipButton.Node.Active:
                skipButton.setActive(true);
                break;
            case STATE_WAIT_START:
                EnterWaitStart();
                break;
            case STATE_HISTORY:
                ShowHistory(historyMessageId.Count - 2);
                break;
            case STATE_CLOSE:
                EnterClose();
                break;
            case STATE_SKIP:
                waitTime = WaitTimeObject.startTime(SkipTime / GameSpeed);
                break;
            case STATE_ASSETBUNDLE_LOAD:
                StartTask(
                    AssetBundleManager.instance.AssetBundleLoadFileList(
                        PictureFiles(),
                        AssetBundleManager.LOADTYPE_TEMP
                    )
                );
                break;
        }
    }

    protected override void Step()
    {
        switch (state)
        {
            case STATE_ADV:
                StepScript();
                break;
            case STATE_WAIT_TIME or STATE_WAIT_START when WaitIsOver():
            case STATE_WAIT_FADE when advFade.checkFinish():
                setState(STATE_ADV);
                break;
            case STATE_CLOSE when WaitIsOver():
                setState(STATE_NON);
                break;
            case STATE_SKIP when WaitIsOver():
                FinishSkip();
                break;
            case STATE_SKIP_FAST:
                RunBatch(skip: true);
                End();
                break;
            case STATE_ASSETBUNDLE_LOAD when AssetBundleManager.instance.loadEndFlg:
                RunOpening();
                break;
        }
        StepShake();
    }

    /// <summary>Advances the wait, so it is asked once a frame.</summary>
    bool WaitIsOver()
    {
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
            advGear?.fadeOut();
        waitTime = WaitTimeObject.startTime(CloseTime / GameSpeed);
    }

    void StepScript()
    {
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
        setState(STATE_WAIT_START);
    }

    /// <summary>Runs commands until one of them stops. A script that has run out ends the story.</summary>
    void RunBatch(bool skip)
    {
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
