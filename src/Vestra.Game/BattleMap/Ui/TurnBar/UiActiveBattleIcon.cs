namespace Vestra.Game;

/// <summary>A unit's face in the turn-order bar or, without a unit, the marker at which the turn ends.</summary>
public sealed partial class UiActiveBattleIcon : Component
{
    public const int STATE_NON = -1;

    /// <summary>Unseen, until the bar's next layout brings it in.</summary>
    public const int STATE_START_WAIT = 0;
    public const int STATE_START = 1;
    public const int STATE_MOVE = 2;
    public const int STATE_WAIT = 3;
    public const int STATE_NORMAL = 4;
    public const int STATE_ACTIVE = 5;
    public const int STATE_NON_ACTIVE = 6;
    public const int STATE_ACTION_FINISH = 7;
    public const int STATE_DEAD = 8;
    public const int STATE_DEAD_END = 9;
    public const int STATE_RETREAT = 10;
    public const int STATE_RESURRECTION = 11;
    public const int STATE_DELETE = 12;

    public const float baseScale = 1;
    public const float secondScale = 0.8f;
    public const float thirdScale = 0.7f;

    const float FadeTime = 0.5f;
    const float TravelPerRoll = 40;
    const float DragTravel = 15;

    public int state = STATE_NON;
    public UiActiveBattleWindow uiActiveBattleWindow = null!;
    public UnitObject? unit;
    public SpriteView iconSprite = null!;
    public SpriteView iconBgSprite = null!;

    readonly WaitTimeObject waitTime = new();
    readonly WaitTimeObject effectDecisionWaitTime = new();
    Node effectSelect = null!;
    Node effectDecision = null!;
    Vector2 dragPos;
    float dragged;

    /// <summary>Where the icon stands, or is going.</summary>
    float moveX_now;

    /// <summary>Where the latest move started, or where the icon was put.</summary>
    float moveX_befor;

    /// <summary>The fades and tints of the face and of the ring. The move keeps a tween of its own, never stopped
    /// here, since a later move carries it on from wherever it has got to.</summary>
    MyTween? myTweenColor;
    MyTween? myTweenBgColor;

    Node targetIconBg => iconBgSprite.Node;

    public static UiActiveBattleIcon CreateObject(
        Node? parent,
        UnitObject? unit,
        float x,
        float y,
        UiActiveBattleWindow uiActiveBattleWindow
    )
    {
        var icon = Templates.Create<UiActiveBattleIcon>(TemplatePath, parent, new(x, y, -1));
        (icon.uiActiveBattleWindow, icon.moveX_now, icon.moveX_befor) = (uiActiveBattleWindow, x, x);
        icon.Init(unit);
        return icon;
    }

    public void Init(UnitObject? unit)
    {
        this.unit = unit;
        setBgIcon();
        var listener = MyEventListener.Get(Node);
        (listener.onClick, listener.onUp, listener.onDrag) = (OnTouch, OnUp, OnDrag);
        Node.Active = false;
        state = STATE_START_WAIT;
    }

    /// <summary>Chooses the face, and the ring of the unit's present side.</summary>
    public void setBgIcon()
    {
        var (ring, effects) = unit?.attribute switch
        {
            null => ("blank", "blue"),
            UnitObject.ATTRIBUTE_ALLY => ("blue", "blue"),
            UnitObject.ATTRIBUTE_FRIEND => ("gray", "blue"),
            _ => ("red", "red"),
        };
        iconBgSprite?.Node.Active = false;
        iconSprite = Node.Child<SpriteView>(unit == null ? "AT_turnEnd" : "chara");
        iconBgSprite = Node.Child<SpriteView>($"AT_{ring}");
        (effectSelect, effectDecision) = (Node.Child($"AT_{effects}_select"), Node.Child($"AT_{effects}_decision"));
        iconSprite.Node.Active = targetIconBg.Active = true;
        if (unit != null)
            iconSprite.Sprite = UnitMasterData.GetCharaIconSprite(unit.getInfoCharaId(), unit.getParamClassId());
    }

    /// <summary>Fetches a face that had not been loaded when the icon was made.</summary>
    public void rsetIconSprite()
    {
        if (unit != null)
            iconSprite.Sprite ??= UnitMasterData.GetCharaIconSprite(unit.getInfoCharaId(), unit.getParamClassId());
    }

    public int getState() => state;

    /// <summary>Whether the bar's next layout removes the icon.</summary>
    public bool checkDead() => state > STATE_ACTION_FINISH;

    public UnitObject? getUnitObject() => unit;

    public void setSelect(bool active) => effectSelect.Active = active;

    /// <summary>Plays the decision effect from its start, and hides it a second later.</summary>
    public void decision()
    {
        effectDecision.Replay();
        effectDecisionWaitTime.setTime(1);
    }

    public JsonRecord getInterruptData() => [];

    /// <param name="data">Holds nothing: the order is rebuilt from the controller's own record.</param>
    public void setInterruptData(JsonRecord? data) => setState(STATE_START);

    public void setState(int state) => States.Change(this, ref this.state, state);

    static readonly StateTable<UiActiveBattleIcon, int> States = new(Rows());

    static StateActions<UiActiveBattleIcon, int>[] Rows() =>
        [
            new(STATE_START, Enter: i => i.EnterStart(), Step: i => i.AfterWait()),
            new(STATE_WAIT, Enter: i => i.iconSprite.Alpha = i.iconBgSprite.Alpha = 1),
            new(
                STATE_ACTION_FINISH,
                Enter: i => i.Animate(WindowMotion.Time, tween => tween.FadeOut()).Then(i.actionFinish)
            ),
            new(
                STATE_DEAD,
                Enter: i => i.Animate(1, tween => tween.Color(Color.White, Color.Black)).Then(i.deadFinish)
            ),
            new(STATE_RETREAT, Enter: i => i.Animate(FadeTime, tween => tween.FadeOut())),
            new(STATE_RESURRECTION, Enter: i => i.EnterResurrection(), Step: i => i.AfterWait()),
            new(STATE_DELETE, Enter: i => i.iconSprite.Node.Active = i.targetIconBg.Active = false),
        ];

    void EnterStart()
    {
        Node.Scaled(thirdScale).Active = true;
        ShowPlainly();
        waitTime.setTime(0.1f);
    }

    void EnterResurrection()
    {
        ShowPlainly();
        Animate(FadeTime, tween => tween.FadeIn());
        waitTime.setTime(0.3f);
    }

    void AfterWait()
    {
        if (waitTime.checkWaitTime())
            setState(STATE_WAIT);
    }

    public void setX(float x) => Node.X = moveX_now = moveX_befor = x;

    /// <summary>Rolls to a place, and takes the size of that slot.</summary>
    public void setMove(float targetX, float time, float delay, int index)
    {
        if (state == STATE_ACTION_FINISH)
            ShowPlainly();
        targetIconBg.Rotation.Z %= 360;
        moveX_befor = Node.X;
        MyTween.Add(targetIconBg, time, delay).Rotate((int)((moveX_befor - targetX) / TravelPerRoll) * 360);
        moveX_now = targetX;
        Glide(time, delay, index);
    }

    /// <summary>Takes the size of a slot. An icon that is unseen or on its way out is left alone.</summary>
    public void setScale(int scaleId)
    {
        if (state is not (STATE_START_WAIT or >= STATE_ACTION_FINISH))
            Glide(WindowMotion.Time, 0, scaleId);
    }

    public void moveFinish()
    {
        if (state == STATE_MOVE)
            setState(STATE_WAIT);
    }

    public void actionFinish()
    {
        if (!checkDead())
            state = STATE_START_WAIT;
    }

    public void deadFinish() => Animate(FadeTime, tween => tween.FadeOut()).Then(() => setState(STATE_DEAD_END));

    public void stopMyTween()
    {
        myTweenColor?.Clear();
        myTweenBgColor?.Clear();
    }

    public void OnTouch(Node go) => (dragPos, dragged) = (default, 0);

    public void OnDrag(Node go, Vector2 delta)
    {
        dragged += delta.X;
        if (dragPos == default)
            dragPos = delta;
        else if (Vector2.Distance(dragPos, delta) > 1 || Math.Abs(dragged) > DragTravel)
            uiActiveBattleWindow.setSideOn(true);
    }

    public void OnUp(Node go)
    {
        dragPos = default;
        if (unit == null)
            MapHud.Controller?.turnEndIconTouchEvent();
        else if (!checkDead() && unit.nowMapChip is { } cell)
            MapHud.Controller?.activeIconTouchEvent(cell.posX, cell.posY);
    }

    protected override void Step()
    {
        States.Step(this, state);
        if (effectDecision.Active && effectDecisionWaitTime.checkWaitTime())
            effectDecision.Active = false;
    }

    // A node has one tween, so a change of size carries on any move that it interrupts.
    void Glide(float time, float delay, int slot)
    {
        var scale = slot switch
        {
            0 => baseScale,
            1 => secondScale,
            _ => thirdScale,
        };
        MyTween.Add(Node, time, delay).Move(Node.Position with { X = moveX_now }).Scale(new(scale, scale, 1)).OnFinish =
            moveFinish;
        state = STATE_MOVE;
    }

    void ShowPlainly()
    {
        stopMyTween();
        iconSprite.Color = iconBgSprite.Color = Color.White;
    }

    /// <summary>Gives the face and the ring the same tween, and returns the face's.</summary>
    MyTween Animate(float time, Func<MyTween, MyTween> build)
    {
        stopMyTween();
        myTweenBgColor = build(MyTween.Add(targetIconBg, time));
        return myTweenColor = build(MyTween.Add(iconSprite.Node, time));
    }
}
