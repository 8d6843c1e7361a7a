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

    /// <summary>Which edge of the screen a label keeps its distance from.</summary>
    protected const int RightSide = 1,
        LeftSide = -1,
        Middle = 0;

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

    /// <summary>How far a screen's left edge lies from the layout's: 0, or less on a wide screen.</summary>
    public float screenAdjustX;

    /// <summary>The window's y, and the origin of its labels' rows.</summary>
    public float baseY;

    /// <summary>The panel of the unit on the right, and that of the one on the left.</summary>
    public Node PlayerObject = null!,
        EnemyObject = null!;

    /// <summary>Where the panels rest, at the screen's edges.</summary>
    public float playerBaseX,
        enemyBaseX;

    /// <summary>Null when not shown, or once used.</summary>
    public UiUnitCommandButton? buttonDecision,
        buttonCancel;

    /// <summary>The flashes of the two panels' buttons that ask for a unit's full status.</summary>
    public Node buttonUnitInfoDecisionAlly = null!,
        buttonUnitInfoDecisionEnemy = null!;

    public int buttonOnId = ClosedByOwner;

    /// <summary>It lies behind the buttons, and is on only while the window waits.</summary>
    public Node touchArea = null!;

    public SpriteView advChara_1 = null!,
        advChara_2 = null!;

    /// <summary>Where the portraits rest.</summary>
    public float charaBaseX_1,
        charaBaseX_2;

    /// <summary>The unit on the right, and the one on the left; the window does not own them.</summary>
    public UnitObject unitAlly = null!,
        unitEnemy = null!;

    /// <summary>The "PLAYER" and "ENEMY" plates of the left panel, then of the right one.</summary>
    public Node plateLeft_P = null!,
        plateLeft_E = null!,
        plateRight_P = null!,
        plateRight_E = null!;

    public Node allyHpGauge = null!,
        enemyHpGauge = null!;

    /// <summary>The labels of the open window, by the rows of its table; a row that this showing leaves out is null.</summary>
    public readonly List<NGUILabel?> textList = [];

    public NGUILabel? textUnitName_1,
        textUnitLevel_1,
        textUnitHp_1,
        textUnitAttack_1,
        textUnitHit_1,
        textUnitCritical_1,
        textUnitMove_1;

    public NGUILabel? textUnitName_2,
        textUnitLevel_2,
        textUnitHp_2,
        textUnitAttack_2,
        textUnitHit_2,
        textUnitCritical_2,
        textUnitMove_2;

    /// <summary>The state that a pause ends in.</summary>
    public int nextState;

    public readonly WaitTimeObject waitTime = new();

    /// <summary>Null away from the battle map.</summary>
    protected static GameManager_2? Controller => GlobalData.Get().gameManager.IfAlive();

    Node shade => Node.Child("shade");

    /// <summary>The states that every such window has, under numbers of its own.</summary>
    protected abstract (int AllyInfo, int EnemyInfo, int Pause) OwnStates { get; }

    /// <summary>How much taller than its picture each panel's HP bar is shown.</summary>
    protected virtual float HpGaugeHeightScale => 1;

    /// <summary>How long a decision is shown, and then how long the close takes.</summary>
    protected virtual float CloseTime => 0.4f;

    /// <summary>How long a pause lasts before the window enters <see cref="nextState"/>.</summary>
    protected virtual float PauseTime => FlashTime;

    /// <summary>False while the owner has to <see cref="close"/> the window if it wants it gone.</summary>
    public virtual bool checkClose() =>
        state is not (STATE_OPEN or STATE_WAIT) && state != OwnStates.AllyInfo && state != OwnStates.EnemyInfo;

    /// <summary>Takes the window down without a report.</summary>
    public void close()
    {
        buttonOnId = ClosedByOwner;
        setState(STATE_CLOSE);
    }

    public void setUnit(UnitObject ally, UnitObject enemy) => (unitAlly, unitEnemy) = (ally, enemy);

    public void setAttributePlate(int _attributeRight, int _attributeLeft)
    {
        ShowSide(PlayerObject, plateRight_P, plateRight_E, _attributeRight);
        ShowSide(EnemyObject, plateLeft_P, plateLeft_E, _attributeLeft);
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

    public void charaDetailButtonAllyUp(Node go) => AskForStatus(buttonUnitInfoDecisionAlly, OwnStates.AllyInfo);

    public void charaDetailButtonEnemyUp(Node go) => AskForStatus(buttonUnitInfoDecisionEnemy, OwnStates.EnemyInfo);

    /// <param name="name">Of the window.</param>
    /// <param name="drop">How much lower than usual the two sides stand.</param>
    /// <param name="content">What is drawn in front of the portraits; the two panels are among it.</param>
    protected static Node Layout(string name, float drop, params Node[] content) =>
        new Node(
            name,
            CombatKit.ScreenBox("touchArea", FaceOffPanel.ButtonZ + 10),
            Shade(drop),
            FaceOffPanel.PortraitLayout(right: true, drop),
            FaceOffPanel.PortraitLayout(right: false, drop)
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
        var top = FaceOffPanel.PanelTop - drop + ShadeSolid;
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
        var screen = GlobalData.Get();
        Node.Y = baseY = AboveScreenBottom - screen.screenHeight / 2;
        screenAdjustX = -0.5f * screen.screenWidth + DefineData.SCREEN_WIDTH / 2;
        touchArea = Node.Child("touchArea");
        PlayerObject = Node.Child("charaInfoWindowAlly");
        EnemyObject = Node.Child("charaInfoWindowEnemy");
        advChara_1 = Node.Child<SpriteView>("charaAlly");
        advChara_2 = Node.Child<SpriteView>("charaEnemy");
        (playerBaseX, enemyBaseX) = (PlayerObject.X - screenAdjustX, EnemyObject.X + screenAdjustX);
        (charaBaseX_1, charaBaseX_2) = (advChara_1.Node.X - screenAdjustX, advChara_2.Node.X + screenAdjustX);
        (plateRight_P, plateRight_E) = (PlayerObject.Child("plate/PLAYER"), PlayerObject.Child("plate/ENEMY"));
        (plateLeft_P, plateLeft_E) = (EnemyObject.Child("plate/PLAYER"), EnemyObject.Child("plate/ENEMY"));
        (allyHpGauge, enemyHpGauge) = (PlayerObject.Child("hpGauge"), EnemyObject.Child("hpGauge"));
        var (allyInfo, enemyInfo) = (PlayerObject.Child("unitInfoButton"), EnemyObject.Child("unitInfoButton"));
        buttonUnitInfoDecisionAlly = allyInfo.Child(CombatKit.Decision);
        buttonUnitInfoDecisionEnemy = enemyInfo.Child(CombatKit.Decision);
        allyInfo.OnTap(charaDetailButtonAllyUp);
        enemyInfo.OnTap(charaDetailButtonEnemyUp);
    }

    protected override void Destroyed() => DestroyTexts();

    protected override void Step() => StepState();

    /// <summary>Enters the state by the window's own table, which gathers <see cref="FaceOffStates"/>.</summary>
    protected abstract void EnterState();

    /// <summary>Steps the state by the window's own table.</summary>
    protected abstract void StepState();

    /// <summary>The rows of the states that every face-off has, under the numbers that the window gives them.</summary>
    protected static StateActions<TWindow, int>[] FaceOffStates<TWindow>(int allyInfo, int enemyInfo, int pause)
        where TWindow : FaceOffWindow =>
        [
            new(STATE_OPEN, Enter: w => w.EnterOpen(), Step: w => w.StepOpen()),
            new(STATE_DECISION, Enter: w => w.waitTime.setTime(w.CloseTime), Step: w => w.AfterWait(STATE_CLOSE)),
            new(STATE_CLOSE, Enter: w => w.EnterClose(), Step: w => w.StepClose()),
            new(pause, Enter: w => w.waitTime.setTime(w.PauseTime), Step: w => w.AfterWait(w.nextState)),
            new(allyInfo, Enter: w => ShowStatus(w.buttonUnitInfoDecisionAlly, w.unitAlly)),
            new(enemyInfo, Enter: w => ShowStatus(w.buttonUnitInfoDecisionEnemy, w.unitEnemy)),
        ];

    /// <summary>What a window does as it opens, once the panels and buttons are on their way.</summary>
    protected virtual void Opened() { }

    /// <summary>What a window takes down as it closes, before the panels go.</summary>
    protected virtual void Closing() { }

    void StepOpen()
    {
        if (!waitTime.checkWaitTime())
            return;
        createText();
        ShowCaptions(true);
        setState(STATE_WAIT);
    }

    void EnterClose()
    {
        Closing();
        waitTime.setTime(CloseTime);
        FadeShade(ShadeAlpha, 0);
        DestroyTexts();
        ShowCaptions(false);
        DismissButtons();
        SlideOut();
    }

    void StepClose()
    {
        if (waitTime.checkWaitTime())
            FinishClose();
    }

    /// <summary>Enters the next state once the wait has run out.</summary>
    protected void AfterWait(int next)
    {
        if (waitTime.checkWaitTime())
            setState(next);
    }

    /// <summary>Enters the pause that lets a flash be seen, and then the state.</summary>
    protected virtual void Pause(int next)
    {
        nextState = next;
        setState(OwnStates.Pause);
    }

    /// <summary>The ids of the left and the right button; null leaves one out.</summary>
    protected virtual (int? Decision, int? Cancel) ButtonIds() =>
        (UiUnitCommandButton.BUTTON_ID_DECISION, UiUnitCommandButton.BUTTON_ID_CANCEL);

    /// <summary>Makes and fills the labels, once the panels stand.</summary>
    protected abstract void createText();

    /// <summary>
    /// Makes the label of one row of the window's table under the widget root, and keeps it in <see cref="textList"/>.
    /// A side's row keeps its distance from that side's edge of the screen.
    /// </summary>
    protected NGUILabel CreateText(float[,] textPosition, int row, LabelSlot look, int side)
    {
        var x = textPosition[row, 0] - side * screenAdjustX;
        var label = look.Create(null, new(x, baseY + textPosition[row, 1]));
        textList.Add(label);
        return label;
    }

    protected virtual void DestroyTexts()
    {
        foreach (var label in textList)
            label.IfAlive()?.Node.Destroy();
        textList.Clear();
    }

    protected virtual void TakeInput(bool take) => touchArea.Active = take;

    /// <summary>False when the window has answered the decision in some other way.</summary>
    protected virtual bool MayDecide() => true;

    protected virtual void ShowCancel() => Sfx.Cancel();

    /// <summary>Shows the two units, with the panels and the portraits coming in from that far outward.</summary>
    protected void SlideIn(float panelDistance, float portraitDistance, float portraitDelay = 0)
    {
        PlayerObject.Active = EnemyObject.Active = true;
        PlayerObject.SlideIn(0, playerBaseX + panelDistance, playerBaseX);
        EnemyObject.SlideIn(0, enemyBaseX - panelDistance, enemyBaseX);
        ShowPortrait(advChara_1, unitAlly, charaBaseX_1 + portraitDistance, charaBaseX_1, portraitDelay);
        ShowPortrait(advChara_2, unitEnemy, charaBaseX_2 - portraitDistance, charaBaseX_2, portraitDelay);
        CombatKit.ShowHp(allyHpGauge, unitAlly.hpNow, unitAlly, HpGaugeHeightScale);
        CombatKit.ShowHp(enemyHpGauge, unitEnemy.hpNow, unitEnemy, HpGaugeHeightScale);
    }

    /// <summary>Sends the panels and the portraits that far outward.</summary>
    protected void SlideAway(float panelDistance, float portraitDistance)
    {
        PlayerObject.SlideToX(playerBaseX + panelDistance);
        EnemyObject.SlideToX(enemyBaseX - panelDistance);
        advChara_1.Node.SlideToX(charaBaseX_1 + portraitDistance);
        advChara_2.Node.SlideToX(charaBaseX_2 - portraitDistance);
    }

    protected abstract void SlideOut();

    protected virtual void Hide()
    {
        foreach (var panel in new[] { PlayerObject, EnemyObject })
        {
            // A flash that stayed on would play again at the next opening.
            panel
                .Descendants()
                .FindAll(node => node.Name == CombatKit.Decision)
                .ForEach(flash => flash.Active = false);
            panel.Active = false;
        }
        advChara_1.Node.Active = advChara_2.Node.Active = false;
        shade.Active = false;
    }

    protected abstract void Report(GameManager_2 controller, bool decided);

    /// <summary>Writes what every such window shows of a unit.</summary>
    protected static void WriteUnit(
        UnitObject unit,
        NGUILabel? name,
        NGUILabel? level,
        NGUILabel? hp,
        NGUILabel? hpMax,
        NGUILabel? move
    )
    {
        name?.setText(unit.getParamShortName());
        level?.setText($"{unit.getParamLevel()}");
        hp?.setText($"{unit.hpNow}");
        hpMax?.setText($"/{unit.getParamHpMax()}");
        move?.setText($"{unit.getParamMoveDraw()}");
    }

    static void ShowSide(Node panel, Node player, Node enemy, int attribute)
    {
        player.Active = attribute == UnitObject.ATTRIBUTE_ALLY;
        enemy.Active = attribute == UnitObject.ATTRIBUTE_ENEMY;
        panel.Child<SpriteView>("ground").Sprite = CombatKit.PanelOf(attribute);
    }

    static void ShowPortrait(SpriteView chara, UnitObject unit, float fromX, float toX, float delay)
    {
        chara.Node.Active = true;
        chara.Sprite = CharaData.getCharaSprite(unit.getInfoCharaId(), unit.getParamClassId());
        chara.Node.SlideIn(delay, fromX, toX);
    }

    void EnterOpen()
    {
        // The owner may open the window again without having closed it.
        DestroyTexts();
        ShowCaptions(false);
        DismissButtons();
        shade.Active = true;
        FadeShade(0, ShadeAlpha);
        waitTime.setTime(OpenTime);
        var (decision, cancel) = ButtonIds();
        buttonDecision = OpenButton(decision, -267, OnButtonDecition);
        buttonCancel = OpenButton(cancel, 53, OnButtonCancel);
        Opened();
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

    /// <summary>
    /// The names of the figures show only beside their figures, which come a moment after the panels have slid in and
    /// go as they begin to slide out.
    /// </summary>
    void ShowCaptions(bool shown)
    {
        foreach (var panel in new[] { PlayerObject, EnemyObject })
            panel
                .Descendants()
                .FindAll(node => node.Name == CombatKit.CaptionName)
                .ForEach(node => node.Active = shown);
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

    void AskForStatus(Node flash, int infoState)
    {
        if (state != STATE_WAIT)
            return;
        Sfx.Decision();
        flash.Replay();
        Pause(infoState);
    }

    static void ShowStatus(Node flash, UnitObject unit)
    {
        flash.Active = false;
        Controller?.uiStatusInfoButton(unit);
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
