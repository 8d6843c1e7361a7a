/*
 * Compares the user's action points with the last count seen and turns the difference into motion,
 * sound and text. Init, run by the first open, sets the resting places, gauge and labels; Step
 * then refreshes the countdown, starts a delayed drop when it is due and rewrites the number. A
 * gain moves the gauge at once, while a loss flashes and waits before the gauge falls. The labels
 * live outside the panel's node, so opening, closing and destroying handle them separately.
 */
namespace Vestra.Game;

/// <summary>The player's action points: a gauge, their number, and the countdown to the next one.</summary>
public sealed partial class UiActWindow : Component
{
    public const int STATE_NON = 0;
    public const int STATE_ACTIVE = 1;
    public const int STATE_NON_ACTIVE = 2;
    public const int STATE_ACTIVE_WAIT = 3;

    public const float selfHeight = 116;
    public const float startY = 313;

    /// <summary>Just above the panel's own sprites, and so below the screen fade, which shades the texts with them.</summary>
    const int TextOrder = 1;

    const float GaugeSpeed = 10;
    const float DropDelay = 0.5f;

    public readonly LabelTable textList = new();
    public int state;

    /// <summary>The meter sound is playing.</summary>
    public bool gaugeUpSoundFlag;

    /// <summary>Where each text rests, by its index in <see cref="textList"/>.</summary>
    public readonly List<float> textPosXList = [];

    readonly WaitTimeObject waitTime = new();
    readonly WaitTimeObject waitTimeApDown = new();

    /// <summary>Points were spent, and the gauge drops once <see cref="waitTimeApDown"/> has run out.</summary>
    bool apDownFlag;
    float baseX;
    float baseY;
    int tempActionPower;
    /// <summary>
    /// False makes the next Step refresh the texts even if nothing has changed.
    /// </summary>
    bool actionPowerUpdateFlag;
    bool initFlag;

    public LevelupExpGauge mapUnitHpGauge => Node.Child<LevelupExpGauge>("apGauge");

    Node apEffectObject => Node.Child("apEffect");

    NGUILabel textActionPowerValue => textList[TextIndex.Value];

    NGUILabel textActionPowerMax => textList[TextIndex.Max];

    NGUILabel textActionRecoveryTime => textList[TextIndex.RecoveryTime];

    /// <summary>Carries the labels, once <see cref="Init"/> has made them.</summary>
    Node? TextParent => textList.Parent;

    static UserVestraData User => UserVestraData.Get();

    static int getActionPowerNow => User.getActionPowerNow();

    static int getActionPowerMax => User.getActionPowerMax();

    /// <summary>
    /// Capped at 1, with no lower bound: 30 of 120 gives 0.25, 150 of 120 gives 1, and a negative
    /// count stays negative. The inner Max keeps a maximum of 0 from dividing by zero.
    /// </summary>
    static float Fill => Math.Min(1, (float)getActionPowerNow / Math.Max(1, getActionPowerMax));

    public void Init()
    {
        if (initFlag)
            return;
        initFlag = true;
        (baseX, baseY) = (MapHud.LeftShift, MapHud.Top - selfHeight - MapHud.BannerDrop);
        // Seeded with the current count, so that the first refresh does not take the whole balance
        // for a gain.
        tempActionPower = getActionPowerNow;
        mapUnitHpGauge.Init();
        mapUnitHpGauge.setHpNow(Fill);
        mapUnitHpGauge.setHendouSpeed(GaugeSpeed);
        textList.Parent = MapHud.LabelLayer("actionPowerTexts", TextOrder);
        textList.Origin = new(baseX, baseY);
        textList.AddRange(Slots);
        // These are Y values, and they must be read before open or close shifts a label.
        textPosXList.AddRange(textList.Select(label => label.Node.Y));
        ShowValue();
    }

    public void open()
    {
        Init();
        MyTween.Move(Node.At(baseX, baseY + startY), new(baseX, baseY, Node.Z), WindowMotion.Time, 0);
        for (var i = 0; i < textList.Count; i++)
        {
            var (text, restY) = (textList[i].Node, textPosXList[i]);
            MyTween.Move(text.At(text.X, restY + startY), new(text.X, restY, text.Z), WindowMotion.Time, 0);
        }
        actionPowerUpdateFlag = false;
        Node.Active = true;
        setState(STATE_ACTIVE);
    }

    public void close()
    {
        if (initFlag)
            MyTween.Move(Node, new(baseX, baseY + startY, Node.Z), WindowMotion.Time, 0);
        for (var i = 0; i < textList.Count; i++)
        {
            // The opening slide is cleared first, or it could go on moving the text after Y is
            // set.
            textList[i].Node.Get<MyTween>()?.Clear();
            textList[i].Node.Y = textPosXList[i] + startY;
        }
        setState(STATE_NON_ACTIVE);
    }

    /// <summary>The texts follow the panel back after a moment.</summary>
    public void setActive(bool active)
    {
        Node.Active = active;
        setState(active ? STATE_ACTIVE_WAIT : STATE_NON_ACTIVE);
    }

    public void setActiveText(bool active) => textList.SetActive(active);

    public void setState(int state) => States.Change(this, ref this.state, state);

    static readonly StateTable<UiActWindow, int> States = new(Rows());

    static StateActions<UiActWindow, int>[] Rows() =>
        [
            new(STATE_ACTIVE, Enter: w => w.setActiveText(true)),
            new(STATE_NON_ACTIVE, Enter: w => w.EnterNonActive()),
            new(STATE_ACTIVE_WAIT, Enter: w => w.waitTime.setTime(0.2f), Step: w => w.StepActiveWait()),
        ];

    /// <summary>
    /// Step does nothing in this state and so could not end the meter sound; it has to be stopped
    /// here.
    /// </summary>
    void EnterNonActive()
    {
        setActiveText(false);
        apEffectObject.Active = false;
        StopMeterSound();
    }

    void StepActiveWait()
    {
        if (waitTime.checkWaitTime())
            setState(STATE_ACTIVE);
    }

    protected override void Step()
    {
        if (state == STATE_NON_ACTIVE || !initFlag)
            return;
        States.Step(this, state);
        upDateActionText();
        if (apDownFlag && waitTimeApDown.checkWaitTime())
            MoveGauge();
        if (!mapUnitHpGauge.getHendouFlag())
            StopMeterSound();
        // Runs last, so that a loss found in this same Step has already set apDownFlag and the old
        // number stays up.
        ShowValue();
    }

    protected override void Destroyed() => TextParent?.Destroy();

    void upDateActionText()
    {
        // A refill stops the recovery clock, which then reports no change; hence the look at the points themselves.
        var ticked = User.updateRecoveryTime();
        if (actionPowerUpdateFlag && !ticked && getActionPowerNow == tempActionPower)
            return;
        // At or above the maximum the clock reads 00:00; 125 seconds left reads 02:05.
        var (minutes, seconds) = Math.DivRem(getActionPowerNow < getActionPowerMax ? User.recoveryTimeNext : 0, 60);
        textActionRecoveryTime.setText($"{minutes:D2}:{seconds:D2}");
        textActionPowerMax.setText($"/{getActionPowerMax}");
        setActionGauge();
        actionPowerUpdateFlag = true;
    }

    void setActionGauge()
    {
        var change = getActionPowerNow - tempActionPower;
        tempActionPower = getActionPowerNow;
        // A further loss during the delay starts it again; a gain cancels the delayed drop,
        // because MoveGauge clears the flag.
        if (change < 0)
        {
            apEffectObject.Replay();
            apDownFlag = true;
            waitTimeApDown.setTime(DropDelay);
        }
        else if (change > 0)
        {
            // Integer division: with a maximum of 25 the half is 12, so a gain of 13 starts the
            // looping sound and 12 does not.
            if (change > getActionPowerMax / 2)
            {
                GlobalData.Get().soundManager.IfAlive()?.playSe_loop(SoundManager.SE_METER);
                gaugeUpSoundFlag = true;
            }
            MoveGauge();
        }
    }

    void MoveGauge()
    {
        mapUnitHpGauge.setHpTarget(Fill);
        apDownFlag = false;
    }

    // Spent points stay on show until the gauge starts to drop.
    void ShowValue()
    {
        var moving = mapUnitHpGauge.getHendouFlag();
        if (!moving && apDownFlag)
            return;
        // Below the maximum the number follows the moving gauge, cut to a whole number: a gauge at
        // 0.375 of 100 shows 37. At or over the maximum the true count shows at once, as Fill
        // stops at 1.
        var counting = moving && getActionPowerNow < getActionPowerMax;
        var value = counting ? (int)(mapUnitHpGauge.getHpNow() * getActionPowerMax) : getActionPowerNow;
        textActionPowerValue.setText($"{value}");
        textActionPowerValue.setFontColor(getActionPowerNow < 0 ? NGUILabel.COLOR_RED : NGUILabel.COLOR_WHITE);
    }

    void StopMeterSound()
    {
        // Step calls this whenever the gauge is still; the flag limits it to one stop call per
        // start.
        if (gaugeUpSoundFlag)
            GlobalData.Get().soundManager.IfAlive()?.stopSe_loop();
        gaugeUpSoundFlag = false;
    }
}
