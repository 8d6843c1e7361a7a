namespace Vestra.Game;

/// <summary>
/// A shop's room behind its menus: the picture, the host who walks in on the main menu and out for the sub-screens, a
/// mask that hides the switch between the two variants, and the dimming that lifts as the scene opens and falls as it
/// ends.
/// </summary>
public abstract partial class HostBackdrop : Component
{
    const float OpenTime = 0.3f;
    const float WalkInDelay = 0.2f;
    const float OpenWait = 0.5f;
    const float WalkOutTime = 0.2f;
    const float MaskTime = 0.15f;
    const float MoveWait = 0.3f;
    const float EndTime = 0.3f;

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        MOVE,
        END,
    }

    static readonly StateTable<HostBackdrop, State> States = new(Rows());

    static StateActions<HostBackdrop, State>[] Rows() =>
        [
            new(State.OPEN, Enter: b => b.EnterOpen(), Step: b => b.AfterTimer(State.WAIT)),
            new(State.MOVE, Enter: b => b.EnterMove(), Step: b => b.AfterTimer(State.WAIT)),
            new(State.END, Enter: b => b.EnterEnd(), Step: b => b.AfterTimer(State.NONE)),
        ];

    public State state;
    public Picture nguiFade = null!;
    public SpriteView sceneBg = null!;
    public Node waitObject = null!;
    public Node waitObject_2 = null!;
    public SpriteView charSp = null!;
    public SpriteView fade = null!;
    public WaitTimeObject? waitTime;
    public bool mainMenuFlg;

    /// <summary>Off screen to the right, and in place.</summary>
    protected abstract Vector3[] HostPositions { get; }

    protected abstract int HostCharaId { get; }

    /// <summary>The host's picture in place of the layout's.</summary>
    protected virtual Sprite? HostSprite(Sprite? laidOut) => CharaData.getCharaSprite(HostCharaId, -1);

    /// <summary>The picture's name in "Sprites/SceneBg/".</summary>
    protected abstract string BackgroundName { get; }

    /// <summary>Shows the backdrop's own picture.</summary>
    public void Init() => Init(BackgroundName);

    /// <summary>Puts the host off to the right under the mask, and the picture of that name behind.</summary>
    public void Init(string sceneBgFileName)
    {
        nguiFade = Node.Child<Picture>("nguiFade");
        sceneBg = Node.Child<SpriteView>("sceneBg");
        waitObject = Node.Child("wait");
        waitObject_2 = Node.Child("wait2");
        charSp = Node.Child<SpriteView>("CharSp");
        fade = Node.Child<SpriteView>("fade");
        charSp.Node.Position = HostPositions[0];
        fade.Node.Active = true;
        charSp.Sprite = HostSprite(charSp.Sprite);
        sceneBg.Sprite = AssetBundleManager.instance.LoadResourceFromFileName<Sprite>(
            "Sprites/SceneBg/",
            sceneBgFileName,
            ".png"
        );
        state = State.NONE;
    }

    public void open()
    {
        if (state == State.NONE)
            SetState(State.OPEN);
        else if (state == State.WAIT)
            SetState(State.MOVE);
    }

    public void move() => SetState(State.MOVE);

    public void end() => SetState(State.END);

    public void SetState(State next)
    {
        state = next;
        States.Enter(this, next);
    }

    protected override void Step() => States.Step(this, state);

    void EnterOpen()
    {
        mainMenuFlg = true;
        MyTween.Add(nguiFade.Node, OpenTime).FadeUIWidget(0);
        MyTween.Add(charSp.Node, OpenTime, WalkInDelay).Move(HostPositions[1]);
        (waitObject.Active, waitObject_2.Active) = (true, false);
        waitTime = WaitTimeObject.startTime(OpenWait);
    }

    void EnterMove()
    {
        if (mainMenuFlg)
            MyTween.Add(charSp.Node, WalkOutTime).Move(HostPositions[0]);
        MyTween.Add(fade.Node, MaskTime).Fade(1).Then(Switch);
        waitTime = WaitTimeObject.startTime(MoveWait);
    }

    /// <summary>Under the mask: the other variant, and the host back when it is the main menu's.</summary>
    void Switch()
    {
        mainMenuFlg = !mainMenuFlg;
        (waitObject.Active, waitObject_2.Active) = (mainMenuFlg, !mainMenuFlg);
        if (mainMenuFlg)
            MyTween.Add(charSp.Node, MaskTime).Move(HostPositions[1]);
        MyTween.Add(fade.Node, MaskTime).Fade(0);
    }

    void EnterEnd()
    {
        MyTween.Add(charSp.Node, WalkOutTime).Move(HostPositions[0]);
        MyTween.Add(nguiFade.Node, EndTime).FadeUIWidget(1);
        waitTime = WaitTimeObject.startTime(EndTime);
    }

    void AfterTimer(State next)
    {
        if (waitTime?.checkWaitTime() == true)
            SetState(next);
    }
}
