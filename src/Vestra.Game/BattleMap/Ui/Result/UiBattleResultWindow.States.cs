namespace Vestra.Game;

// The course of a showing: slide in, run the gauge, level up as often as it fills, wait for a tap, slide out.
public sealed partial class UiBattleResultWindow
{
    public const int STATE_NON = 0;
    public const int STATE_START_WAIT = 1;
    public const int STATE_START = 2;
    public const int STATE_START_2 = 3;
    public const int STATE_CHECK = 4;
    public const int STATE_EXP_BAR_STOP = 5;
    public const int STATE_LEVELUP_1 = 6;
    public const int STATE_LEVELUP_2 = 7;
    public const int STATE_LEVELUP_3 = 8;
    public const int STATE_LEVELUP_4 = 9;
    public const int STATE_LEVELUP_5 = 10;
    public const int STATE_LEVELUP_6 = 11;
    public const int STATE_SKILL_LEARNING = 12;
    public const int STATE_SKILL_LEARNING_OVER_1 = 13;
    public const int STATE_SKILL_LEARNING_OVER_2 = 14;
    public const int STATE_SKILL_LEARNING_OVER_3 = 15;
    public const int STATE_SKILL_LEARNING_OVER_4 = 16;
    public const int STATE_WAIT_LEVELUP = 17;
    public const int STATE_WAIT = 18;
    public const int STATE_CLOSE = 19;

    public int state;

    readonly WaitTimeObject waitTime = new();

    /// <summary>The experience that is shown while the gauge runs.</summary>
    int hendouExp;

    static SoundManager? Sound => GlobalData.Get().soundManager.IfAlive();

    public void setState(int next)
    {
        if (state == STATE_EXP_BAR_STOP)
            Sound?.stopSe_loop();
        else if (state is STATE_WAIT or STATE_WAIT_LEVELUP)
            tapObject.close();
        else if (
            state == STATE_SKILL_LEARNING_OVER_4
            || (state == STATE_SKILL_LEARNING && next != STATE_SKILL_LEARNING_OVER_1)
        )
            LiftDarkScreen();

        state = next;
        Action? enter = state switch
        {
            STATE_START_WAIT => EnterStartWait,
            STATE_START => EnterStart,
            STATE_START_2 => EnterShown,
            STATE_EXP_BAR_STOP => () => Sound?.playSe_loop(SoundManager.SE_METER),
            STATE_LEVELUP_1 => EnterLevelUp,
            STATE_LEVELUP_2 => () => waitTime.setTime(RevealGains()),
            STATE_LEVELUP_4 => OpenSpeechFrame,
            STATE_LEVELUP_5 => SayLevelUpLine,
            STATE_LEVELUP_6 => () => Pause(levelUpCounter < 2 ? 0.5f : 0.1f),
            STATE_SKILL_LEARNING => AnnounceSkill,
            STATE_SKILL_LEARNING_OVER_1 => AnnounceFullSlots,
            STATE_SKILL_LEARNING_OVER_2 => OpenForgetWindow,
            STATE_SKILL_LEARNING_OVER_3 => ConfirmChoice,
            STATE_SKILL_LEARNING_OVER_4 => AnnounceOutcome,
            STATE_WAIT_LEVELUP or STATE_WAIT => tapObject.open,
            STATE_CLOSE => EnterClose,
            _ => null,
        };
        enter?.Invoke();
    }

    protected override void Step()
    {
        switch (state)
        {
            // The portrait is looked up only once, so a missing one is not waited for: the window opens without it.
            case STATE_START_WAIT:
                setState(STATE_START);
                break;
            case STATE_LEVELUP_3:
                setState(STATE_LEVELUP_4);
                break;
            case STATE_CHECK:
                StepCheck();
                break;
            case STATE_EXP_BAR_STOP:
                StepGauge();
                break;
            case >= STATE_SKILL_LEARNING and <= STATE_SKILL_LEARNING_OVER_4:
                StepSkillDialogs();
                break;
            case not (STATE_NON or STATE_WAIT or STATE_WAIT_LEVELUP) when waitTime.checkWaitTime():
                EndPause();
                break;
        }
    }

    void Pause(float seconds) => waitTime.setTime(Paced(seconds));

    void EndPause()
    {
        if (state == STATE_CLOSE)
        {
            nonActive();
            return;
        }
        if (state == STATE_LEVELUP_1)
            ShowNextLevel();
        setState(
            state switch
            {
                STATE_START => STATE_START_2,
                STATE_START_2 => STATE_CHECK,
                STATE_LEVELUP_1 => STATE_LEVELUP_2,
                STATE_LEVELUP_2 => STATE_LEVELUP_3,
                STATE_LEVELUP_4 => STATE_LEVELUP_5,
                STATE_LEVELUP_5 => CheckForSkill(),
                STATE_LEVELUP_6 => STATE_SKILL_LEARNING,
                _ => state,
            }
        );
    }

    void EnterStartWait()
    {
        DestroyTexts();
        levleUpParamWaitObjectList.ForEach(icon => icon.Active = false);
        gainSlots.ForEach(slot => slot.Active = false);
        setExpGauge();
        Array.ForEach(Sliders, slider => slider.Part.X = slider.OutX);
        messageWindowObject.Active = tapDecisionObject.Active = false;
        levelupWindowObject.Active = learningItemIcon.Active = false;
    }

    void EnterStart()
    {
        foreach (var (part, restX, _) in Sliders)
        {
            part.Active = true;
            part.SlideToX(restX, Paced(SlideTime));
        }
        (learningItemIcon.Active, collider.Active) = (learningFlag, true);
        MyTween.Add(shade, Paced(SlideTime)).Fade(0, ShadeAlpha);
        shade.Active = true;
        DrawRecord();
        Pause(SlideTime);
    }

    void EnterShown()
    {
        CreateTexts();
        NoteBattleStats();
        Pause(0.7f);
    }

    void StepCheck()
    {
        if (gekihaCount >= 1)
        {
            (gekihaDraw, gekihaCount) = (gekihaCount, 0);
            DrawRecord();
        }
        else if (unit.checkLevelMax())
            setState(STATE_CLOSE);
        else if (nowExp >= nextExp)
            setState(STATE_LEVELUP_1);
        else if (getExp <= 0)
            setState(STATE_WAIT);
        else
            RunGauge();
    }

    void RunGauge()
    {
        var taken = Math.Min(getExp, nextExp - nowExp);
        (hendouExp, nowExp, getExp) = (nowExp - beforExp, nowExp + taken, getExp - taken);
        unit.setParamExp(nowExp);
        battleUnitHpGauge1.setHpTarget(Fill);
        setState(STATE_EXP_BAR_STOP);
    }

    void StepGauge()
    {
        if (!battleUnitHpGauge1.getHendouFlag())
        {
            WriteExp(nowExp);
            setState(STATE_CHECK);
            return;
        }
        var shown = (int)(battleUnitHpGauge1.getHpNow() * (nextExp - beforExp));
        if (shown != hendouExp)
            expText!.setText($"{hendouExp = shown}/{nextExp - beforExp}");
    }

    void EnterClose()
    {
        if (levelUpObject2.Active)
            levelUpObject2.Require<Animator>().SetTrigger("End");
        setExpGauge();
        collider.Active = false;
        Array.ForEach(Sliders, slider => slider.Part.SlideToX(slider.OutX, Paced(SlideTime)));
        messageWindowObject.ScaleOut(Paced(SlideTime));
        MyTween.Add(shade, Paced(SlideTime)).Fade(ShadeAlpha, 0);
        DestroyTexts();
        Pause(SlideTime);
    }
}
