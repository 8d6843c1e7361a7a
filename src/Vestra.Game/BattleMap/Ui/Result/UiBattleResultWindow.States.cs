/*
 * Drives a showing as a state machine: setActive enters STATE_START_WAIT, and from then on Step
 * runs the current state's step, which moves on through setState. STATE_CHECK is the hub, to which
 * the gauge run, the level-up and the skill states return until the experience is used up or the
 * unit is at its limit. Timed states share waitTime, which a state must set on entering before its
 * step tests it. The two waiting states have no step and are left only by a tap in OnTouch.
 * STATE_CLOSE ends in nonActive, which hides the window and resets the state.
 */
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

    /// <summary>
    /// Change it through setState so that the Enter and Leave actions run; nonActive alone writes
    /// it directly, as the showing is then over.
    /// </summary>
    public int state;

    readonly WaitTimeObject waitTime = new();

    /// <summary>The experience that is shown while the gauge runs.</summary>
    int hendouExp;

    /// <summary>
    /// Null when there is no live sound manager, so callers use ?. and the showing goes on without
    /// sound.
    /// </summary>
    static SoundManager? Sound => GlobalData.Get().soundManager.IfAlive();

    /// <summary>
    /// One table serves every window, so its actions take the window as an argument and keep
    /// nothing themselves.
    /// </summary>
    static readonly StateTable<UiBattleResultWindow, int> States = new(GainStates(), SkillStates());

    // The portrait is looked up only once, so a missing one is not waited for: the window opens without it.
    static StateActions<UiBattleResultWindow, int>[] GainStates() =>
        [
            new(STATE_START_WAIT, Enter: w => w.EnterStartWait(), Step: w => w.setState(STATE_START)),
            new(STATE_START, Enter: w => w.EnterStart(), Step: w => w.AfterPause(STATE_START_2)),
            new(STATE_START_2, Enter: w => w.EnterShown(), Step: w => w.AfterPause(STATE_CHECK)),
            new(STATE_CHECK, Step: w => w.StepCheck()),
            new(
                STATE_EXP_BAR_STOP,
                Enter: w => Sound?.playSe_loop(SoundManager.SE_METER),
                Step: w => w.StepGauge(),
                Leave: (_, _) => Sound?.stopSe_loop()
            ),
            new(STATE_LEVELUP_1, Enter: w => w.EnterLevelUp(), Step: w => w.StepLevelUp()),
            new(
                STATE_LEVELUP_2,
                Enter: w => w.waitTime.setTime(w.RevealGains()),
                Step: w => w.AfterPause(STATE_LEVELUP_3)
            ),
            new(STATE_LEVELUP_3, Step: w => w.setState(STATE_LEVELUP_4)),
            new(STATE_LEVELUP_4, Enter: w => w.OpenSpeechFrame(), Step: w => w.AfterPause(STATE_LEVELUP_5)),
            new(STATE_LEVELUP_5, Enter: w => w.SayLevelUpLine(), Step: w => w.StepLevelUpLine()),
            new(
                STATE_LEVELUP_6,
                Enter: w => w.Pause(w.levelUpCounter < 2 ? 0.5f : 0.1f),
                Step: w => w.AfterPause(STATE_SKILL_LEARNING)
            ),
            new(STATE_WAIT_LEVELUP, Enter: w => w.tapObject.open(), Leave: (w, _) => w.tapObject.close()),
            new(STATE_WAIT, Enter: w => w.tapObject.open(), Leave: (w, _) => w.tapObject.close()),
            new(STATE_CLOSE, Enter: w => w.EnterClose(), Step: w => w.StepClose()),
        ];

    public void setState(int next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// Takes unpaced seconds. RevealGains answers a time already divided by the game speed, so
    /// STATE_LEVELUP_2 sets waitTime directly; going through here would divide it twice.
    /// </summary>
    void Pause(float seconds) => waitTime.setTime(Paced(seconds));

    void AfterPause(int next)
    {
        if (waitTime.checkWaitTime())
            setState(next);
    }

    void StepLevelUp()
    {
        if (!waitTime.checkWaitTime())
            return;
        // The new level appears only after the pause set by EnterLevelUp, which hid this label and
        // left the old level standing.
        ShowNextLevel();
        setState(STATE_LEVELUP_2);
    }

    void StepLevelUpLine()
    {
        if (waitTime.checkWaitTime())
            setState(CheckForSkill());
    }

    void StepClose()
    {
        if (waitTime.checkWaitTime())
            nonActive();
    }

    void EnterStartWait()
    {
        // Clears what an earlier showing may have left, before the parts are put at their outer
        // places, from which EnterStart slides them in.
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
        // The collider is active from here on, but OnTouch ignores taps outside the two waiting
        // states.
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
        // The labels hang under the widget root and would not slide with the panels, so they are
        // made only once the panels are in place. The gauge and level-up states rely on them.
        CreateTexts();
        NoteBattleStats();
        Pause(0.7f);
    }

    /// <summary>
    /// The order of the tests matters. Wins are added first, and the state stays here for the next
    /// step. The limit comes before the full gauge because nextExp is 0 there, which would pass as
    /// full. The full gauge comes before the empty supply, so experience that exactly fills a level
    /// still raises it.
    /// </summary>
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
        // Takes no more than the level still needs: with nowExp 80, nextExp 100 and getExp 50, 20
        // is taken, nowExp becomes 100 and 30 stays for the next level. The right side is
        // evaluated first, so hendouExp gets the old 80, the figure now on screen.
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
            // The running figure is cut to a whole number, so the exact one is written when the
            // gauge stops.
            WriteExp(nowExp);
            setState(STATE_CHECK);
            return;
        }
        // Turns the gauge's fraction back into points: 0.855 of a level of 100 shows 85. The label
        // is rewritten only when that number changes.
        var shown = (int)(battleUnitHpGauge1.getHpNow() * (nextExp - beforExp));
        if (shown != hendouExp)
            expText!.setText($"{hendouExp = shown}/{nextExp - beforExp}");
    }

    /// <summary>
    /// The labels are destroyed as the slide begins, since they would stay behind while the panels
    /// leave; StepClose hides the window once the slide time is over.
    /// </summary>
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
