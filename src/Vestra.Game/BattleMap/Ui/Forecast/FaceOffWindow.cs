namespace Vestra.Game;

/// <summary>
/// Two units face to face above a pair of command buttons: the player's on the right, the other on the left. The window
/// belongs to the battle map's scene, and reports the player's choice once it has slid away.
/// </summary>
public abstract class FaceOffWindow : Component
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_CLOSE = 3;
    public const int STATE_DECISION = 4;

    /// <summary>The values of <see cref="buttonOnId"/>.</summary>
    public const int ClosedByOwner = -1,
        Decided = 0,
        Cancelled = 1;

    protected const float SlideDistance = 500;
    protected const float FarSlideDistance = 533.3333f;

    /// <summary>Long enough for a button's flash to be seen.</summary>
    protected const float FlashTime = 0.5f;

    const float OpenTime = 0.4f;
    const float ShadeTime = 0.3f;
    const float ShadeAlpha = 0.85f;

    /// <summary>How far the shade stands solid above the panels, then fades, and reaches down behind them.</summary>
    const float ShadeSolid = 48,
        ShadeRise = 200,
        ShadeDepth = 60;
    const float AboveScreenBottom = 507;
    const float ButtonY = -440;

    public int state;
    public int buttonOnId = ClosedByOwner;
    public UiUnitCommandButton? buttonDecision;
    public UiUnitCommandButton? buttonCancel;

    protected readonly WaitTimeObject waitTime = new();
    protected float baseY;

    int nextState;

    public FaceOffSide Ally { get; private set; } = null!;

    public FaceOffSide Enemy { get; private set; } = null!;

    public UnitObject unitAlly => Ally.Unit;

    public UnitObject unitEnemy => Enemy.Unit;

    /// <summary>Null away from the battle map.</summary>
    protected static GameManager_2? Controller => GlobalData.Get().gameManager.IfAlive();

    protected FaceOffSide[] Sides => [Ally, Enemy];

    /// <summary>It lies behind the buttons, and is on only while the window waits.</summary>
    protected Node touchArea => Node.Child("touchArea");

    Node shade => Node.Child("shade");

    /// <summary>The states that every such window has, under numbers of its own.</summary>
    protected abstract (int AllyInfo, int EnemyInfo, int Pause) OwnStates { get; }

    /// <summary>How much taller than its picture each panel's HP bar is shown.</summary>
    protected virtual float HpGaugeHeightScale => 1;

    /// <summary>How long a decision is shown, and then how long the close takes.</summary>
    protected virtual float CloseTime => 0.4f;

    /// <summary>False while the owner has to <see cref="close"/> the window if it wants it gone.</summary>
    public virtual bool checkClose() =>
        state is not (STATE_OPEN or STATE_WAIT) && state != OwnStates.AllyInfo && state != OwnStates.EnemyInfo;

    /// <summary>Takes the window down without a report.</summary>
    public void close()
    {
        buttonOnId = ClosedByOwner;
        setState(STATE_CLOSE);
    }

    public void setUnit(UnitObject ally, UnitObject enemy) => (Ally.Unit, Enemy.Unit) = (ally, enemy);

    public void setAttributePlate(int _attributeRight, int _attributeLeft)
    {
        Ally.ShowSide(_attributeRight);
        Enemy.ShowSide(_attributeLeft);
    }

    public void setWaitState(int _nextState, float _nextStateWaitTime = FlashTime)
    {
        nextState = _nextState;
        waitTime.setTime(_nextStateWaitTime);
        setState(OwnStates.Pause);
    }

    public void setState(int next)
    {
        state = next;
        TakeInput(state == STATE_WAIT);
        EnterState();
    }

    public void OnButtonDecition(Node go)
    {
        if (state != STATE_WAIT || !MayDecide())
            return;
        buttonOnId = Decided;
        buttonDecision?.decision(true, true);
        buttonDecision = null;
        setState(STATE_DECISION);
    }

    public void OnButtonCancel(Node go)
    {
        if (state != STATE_WAIT)
            return;
        ShowCancel();
        buttonOnId = Cancelled;
        setState(STATE_CLOSE);
    }

    public void charaDetailButtonAllyUp(Node go) => AskForStatus(Ally, OwnStates.AllyInfo);

    public void charaDetailButtonEnemyUp(Node go) => AskForStatus(Enemy, OwnStates.EnemyInfo);

    /// <param name="name">Of the window.</param>
    /// <param name="drop">How much lower than usual the two sides stand.</param>
    /// <param name="content">What is drawn in front of the portraits; the two panels are among it.</param>
    protected static Node Layout(string name, float drop, params Node[] content) =>
        new Node(
            name,
            CombatKit.ScreenBox("touchArea", FaceOffSide.ButtonZ + 10),
            Shade(drop),
            FaceOffSide.PortraitLayout(right: true, drop),
            FaceOffSide.PortraitLayout(right: false, drop)
        )
            .Containing(content)
            .Sorted(SortingLayer.MapInfo);

    /// <summary>
    /// Darkens the map behind the portraits, so that the units that stand just above the panels and their HP bars do
    /// not show in the gap between the two portraits as if they were part of the window. It is solid where those bars
    /// stand and fades out above them.
    /// </summary>
    static Node Shade(float drop)
    {
        var top = FaceOffSide.PanelTop - drop + ShadeSolid;
        return new Node(
            "shade",
            Kit.Sprites.Fill("solid", Kit.Everywhere, ShadeSolid + ShadeDepth, Palette.Ink)
                .At(0, top - (ShadeSolid + ShadeDepth) / 2),
            // The picture fades out downwards, so it is turned over.
            Kit.Sprites.Image("fading", "Ui/fade", Kit.Everywhere, ShadeRise)
                .Scaled(1, -1)
                .Tinted(Palette.Ink)
                .At(0, top + ShadeRise / 2)
        ).Hidden();
    }

    protected override void Created()
    {
        Node.Y = baseY = AboveScreenBottom - GlobalData.Get().screenHeight / 2;
        (Ally, Enemy) = (new(Node, right: true, HpGaugeHeightScale), new(Node, right: false, HpGaugeHeightScale));
        Ally.UnitInfoButton.OnTap(charaDetailButtonAllyUp);
        Enemy.UnitInfoButton.OnTap(charaDetailButtonEnemyUp);
    }

    protected override void Destroyed() => DestroyTexts();

    protected override void Step()
    {
        var timed = state is STATE_OPEN or STATE_DECISION or STATE_CLOSE || state == OwnStates.Pause;
        if (!timed || !waitTime.checkWaitTime())
            return;
        switch (state)
        {
            case STATE_OPEN:
                createText();
                setState(STATE_WAIT);
                break;
            case STATE_DECISION:
                setState(STATE_CLOSE);
                break;
            case STATE_CLOSE:
                FinishClose();
                break;
            default:
                setState(nextState);
                break;
        }
    }

    protected virtual void EnterState()
    {
        if (state == STATE_OPEN)
            EnterOpen();
        else if (state is STATE_DECISION or STATE_CLOSE)
            waitTime.setTime(CloseTime);
        else if (state == OwnStates.AllyInfo || state == OwnStates.EnemyInfo)
            ShowStatus(state == OwnStates.AllyInfo ? Ally : Enemy);

        if (state != STATE_CLOSE)
            return;
        FadeShade(ShadeAlpha, 0);
        DestroyTexts();
        DismissButtons();
        SlideOut();
    }

    /// <summary>The ids of the left and the right button; null leaves one out.</summary>
    protected virtual (int? Decision, int? Cancel) ButtonIds() =>
        (UiUnitCommandButton.BUTTON_ID_DECISION, UiUnitCommandButton.BUTTON_ID_CANCEL);

    /// <summary>Makes and fills the labels, once the panels stand.</summary>
    protected abstract void createText();

    protected virtual void DestroyTexts() => Array.ForEach(Sides, side => side.textList.Clear());

    protected virtual void TakeInput(bool take) => touchArea.Active = take;

    /// <summary>False when the window has answered the decision in some other way.</summary>
    protected virtual bool MayDecide() => true;

    protected virtual void ShowCancel() => Sfx.Cancel();

    protected abstract void SlideOut();

    protected virtual void Hide()
    {
        Array.ForEach(Sides, side => side.Hide());
        shade.Active = false;
    }

    protected abstract void Report(GameManager_2 controller, bool decided);

    void EnterOpen()
    {
        // The owner may open the window again without having closed it.
        DestroyTexts();
        DismissButtons();
        shade.Active = true;
        FadeShade(0, ShadeAlpha);
        waitTime.setTime(OpenTime);
        var (decision, cancel) = ButtonIds();
        buttonDecision = OpenButton(decision, -267, OnButtonDecition);
        buttonCancel = OpenButton(cancel, 53, OnButtonCancel);
    }

    UiUnitCommandButton? OpenButton(int? id, float x, Action<Node> tapped)
    {
        if (id == null)
            return null;
        var button = UiUnitCommandButton.CreateObject(Node, id.Value, x, ButtonY, x > 0);
        button.setY(baseY);
        button.Node.OnTap(tapped);
        button.open(0);
        return button;
    }

    void FadeShade(float from, float to)
    {
        foreach (var part in shade.Children)
            MyTween.Add(part, ShadeTime).Fade(from, to);
    }

    void DismissButtons()
    {
        buttonDecision.IfAlive()?.cancel(0);
        buttonCancel.IfAlive()?.cancel(0);
        buttonDecision = buttonCancel = null;
    }

    void AskForStatus(FaceOffSide side, int infoState)
    {
        if (state != STATE_WAIT)
            return;
        Sfx.Decision();
        side.UnitInfoButton.Child(CombatKit.Decision).Replay();
        setWaitState(infoState);
    }

    static void ShowStatus(FaceOffSide side)
    {
        side.UnitInfoButton.Child(CombatKit.Decision).Active = false;
        Controller?.uiStatusInfoButton(side.Unit);
    }

    // The report comes last, since the controller may answer it by opening the window again.
    void FinishClose()
    {
        Hide();
        setState(STATE_NON);
        if (buttonOnId != ClosedByOwner && Controller is { } controller)
            Report(controller, buttonOnId == Decided);
    }
}
