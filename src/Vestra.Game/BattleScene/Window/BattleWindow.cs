/*
 * Drives the fight's frame through its states. open shows the start view and passes to wait after
 * OpenTime; close shows the end view and passes to none after CloseTime. The table's Enter actions
 * switch views and set the timer that AfterWait reads. HP changes go to the two Side objects,
 * which animate on their own whatever the state. A tap is only recorded in skipFlag, for the
 * fight's owner to poll. The skip text blinks by a chain of tween, timer and tween that lasts
 * until the text is dropped.
 */
namespace Vestra.Game;

/// <summary>The frame of a fight, with a name plate and an HP bar for each side: the ally's on the right.</summary>
public sealed partial class BattleWindow : Component
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_CLOSE = 3;
    /// <summary>
    /// The damage and heal states have no row in the table: they record what was last asked for,
    /// while the bars move by the phases of Side.
    /// </summary>
    public const int STATE_DAMAGE_ALLY = 4;
    public const int STATE_DAMAGE_ENEMY = 5;
    public const int STATE_HEAL_ALLY = 6;
    public const int STATE_SKIP = 7;

    public const float OpenHeight = 400;

    // These two do not follow the game speed, though the clips do.
    const float OpenTime = 1.25f;
    const float CloseTime = 0.2f;
    const float BlinkPause = 1.4f;
    const float TouchMargin = 60;

    public int state;

    /// <summary>The player has tapped since the window opened.</summary>
    public bool skipFlag;

    Node startObject = null!;
    Node waitObject = null!;
    Node endObject = null!;
    Node battleTouchArea = null!;
    Side ally = null!;
    Side enemy = null!;
    bool skipFunctionFlag;
    NGUILabel? skipText;
    WaitTimeObject? skipTextFadeTime;
    WaitTimeObject? waitTime;

    /// <summary>
    /// The front bar's present scale, so during a drop or a heal it lies between the old value and
    /// the new.
    /// </summary>
    public float hpNowAlly => ally.Shown;

    public float hpNowEnemy => enemy.Shown;

    public void open(bool skipFunctionFlag)
    {
        // Must be stored before the state changes, because EnterOpen reads it.
        this.skipFunctionFlag = skipFunctionFlag;
        setState(STATE_OPEN);
    }

    /// <summary>
    /// False again as soon as a hit or a heal changes the state, so it is to be asked before the
    /// first blow.
    /// </summary>
    public bool endOpen => state == STATE_WAIT;

    public void close() => setState(STATE_CLOSE);

    /// <summary>The height that the fight's band must have to fill the frame.</summary>
    public float windowHeight =>
        state == STATE_OPEN ? startObject.Child(UpperEdge).Y - startObject.Child(LowerEdge).Y : OpenHeight;

    public void setState(int state) => States.Change(this, ref this.state, state);

    /// <summary>
    /// One table serves all windows, which is why each action takes the window as its argument.
    /// </summary>
    static readonly StateTable<BattleWindow, int> States = new(Rows());

    static StateActions<BattleWindow, int>[] Rows() =>
        [
            new(STATE_NON, Enter: w => w.Show(null)),
            new(STATE_OPEN, Enter: w => w.EnterOpen(), Step: w => w.AfterWait(STATE_WAIT)),
            new(STATE_WAIT, Enter: w => w.Show(w.waitObject)),
            new(STATE_CLOSE, Enter: w => w.EnterClose(), Step: w => w.AfterWait(STATE_NON)),
        ];

    /// <summary>
    /// Used only by states whose Enter has set waitTime.
    /// </summary>
    void AfterWait(int next)
    {
        if (waitTime!.checkWaitTime())
            setState(next);
    }

    /// <summary>The plates' colours, by the sides of the two map units.</summary>
    public void setAttributePlate(int attributeRight, int attributeLeft)
    {
        ally.ShowPlates(attributeRight);
        enemy.ShowPlates(attributeLeft);
    }

    /// <summary>Marks the side that is acted upon.</summary>
    /// <param name="attribute">The side that acts.</param>
    public void setTurnMark(int attribute)
    {
        enemy.Mark.Active = attribute == UnitObject.ATTRIBUTE_ALLY;
        ally.Mark.Active = attribute == UnitObject.ATTRIBUTE_ENEMY;
    }

    public void setHpGaugeAlly(float param) => ally.Set(param);

    public void setHpGaugeEnemy(float param) => enemy.Set(param);

    /// <summary>
    /// param is the share that remains, not the loss: 0.3 brings the bar down to 0.3.
    /// </summary>
    public void damageAlly(float param)
    {
        ally.Drop(param);
        setState(STATE_DAMAGE_ALLY);
    }

    public void damageEnemy(float param)
    {
        enemy.Drop(param);
        setState(STATE_DAMAGE_ENEMY);
    }

    /// <summary>Raises the left bar, which is the healed unit's.</summary>
    public void healAlly(float param)
    {
        enemy.Heal(param);
        setState(STATE_HEAL_ALLY);
    }

    public void onSkipButton(Node go) => skipFlag = true;

    public bool checkSkip() => skipFlag;

    public void skipTextFadeStart() => skipTextFadeTime = WaitTimeObject.startTime(BlinkPause);

    protected override void Created()
    {
        (startObject, waitObject, endObject) = (Node.Child("start"), Node.Child("wait"), Node.Child("end"));
        // The standing view groups a side under one node, but the opening has its line and gauge
        // apart, to slide at different times; hence three nodes for each side.
        ally = new(waitObject.Child(Right.Name), startObject.Child(Right.Line), startObject.Child(Right.Gauge));
        enemy = new(waitObject.Child(Left.Name), startObject.Child(Left.Line), startObject.Child(Left.Gauge));
        battleTouchArea = Node.Child(nameof(battleTouchArea));
        MyEventListener.Get(battleTouchArea).onRelease = onSkipButton;
    }

    protected override void FirstFrame()
    {
        var width = GlobalData.Get().screenWidth;
        // The margin narrows the width by 60, and the height shrinks in proportion, keeping the
        // ratio of OpenHeight to SCREEN_WIDTH.
        battleTouchArea.Require<TouchBox>().Size =
            new Vector2(1, OpenHeight / DefineData.SCREEN_WIDTH) * (width - TouchMargin);
        Node.Scaled(width / DefineData.SCREEN_WIDTH);
    }

    protected override void Step()
    {
        States.Step(this, state);
        ally.Step();
        enemy.Step();
        if (skipTextFadeTime?.checkWaitTime() == true)
            Blink();
    }

    void EnterOpen()
    {
        Show(startObject);
        waitTime = WaitTimeObject.startTime(OpenTime);
        // A tap from an earlier fight must not skip this one.
        skipFlag = false;
        // The level pictures wait a second before fading in, by when the clip at normal speed has
        // brought their plates to rest.
        foreach (var line in new[] { Left.Line, Right.Line })
            MyTween.Add(startObject.Child(line).Child(LevelPicture).Faded(0), 0.3f, 1).FadeIn();
        battleTouchArea.Active = skipFunctionFlag;
        // CreateSkipText overwrites the field, so a text left from before has to be destroyed
        // first.
        DropSkipText();
        if (skipFunctionFlag)
            CreateSkipText();
    }

    void EnterClose()
    {
        Show(endObject);
        waitTime = WaitTimeObject.startTime(CloseTime);
        battleTouchArea.Active = false;
        // The text hangs on the UI panel and not on this window, so hiding the views would leave
        // it on screen.
        DropSkipText();
        // A skipped heal would go on ticking over the map.
        enemy.Settle();
    }

    /// <summary>
    /// Null hides all three views. The speed is set at each showing, since it may have changed; the
    /// wait view has no animator and is passed over.
    /// </summary>
    void Show(Node? shown)
    {
        foreach (var view in new[] { startObject, waitObject, endObject })
            view.Active = view == shown;
        shown?.Get<Animator>()?.Speed = GlobalData.Get().gameSpeed;
    }

    void CreateSkipText()
    {
        var global = GlobalData.Get();
        // 14 in from the screen's left edge, and as far below the centre as the scaled frame puts
        // 169.
        var (x, y) = (-global.screenWidth / 2 + 14, global.screenWidth * -169 / DefineData.SCREEN_WIDTH);
        skipText = NGUILabel.CreateObject(global.uiPanel?.Node, "画面タップで SKIP", x, y).Outlined(20);
        skipText.Node.Scaled(1, 1.5f);
        skipText.setAlpha(0);
        // The text starts clear and fades in after 1.2 s, about when the opening ends; the first
        // blink pause starts when the fade is done.
        MyTween.Add(skipText.Node, 1, 1.2f).FadeUIWidget(0, 1).Then(skipTextFadeStart);
    }

    void Blink()
    {
        // Cleared first, or Step would start another tween each frame. The tween's end sets the
        // timer again, which keeps the blinking going while the text lives.
        skipTextFadeTime = null;
        if (skipText.IsAlive())
            MyTween.Add(skipText.Node, 1, 0, MyTween.Loop.PING_PONG_ONCE).FadeUIWidget(1, 0).Then(skipTextFadeStart);
    }

    void DropSkipText()
    {
        skipText.IfAlive()?.Node.Destroy();
        skipTextFadeTime = null;
    }
}
