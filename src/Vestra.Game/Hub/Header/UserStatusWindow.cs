/*
 * Runs the status header as a small state machine over nodes that it looks up by name. Created
 * finds the nodes, hooks up the touches and sets STATE_INIT; the first Step then makes the labels,
 * fills them and passes through STATE_OPEN to rest in STATE_WAIT. Every Step also refreshes the
 * action points, whereas name, level, experience and money are rewritten only when updateText is
 * called. The labels are not children of the header's node, so hiding and destroying them is done
 * separately.
 */
using System.Globalization;

namespace Vestra.Game;

/// <summary>
/// The older status header: name, level, experience and action points with their gauges and the countdown to the next
/// point, gold bars and silver coins, and a sub-title that slides in. A touch on it leads back to the hub, and a touch on
/// the gold bars opens their purchase list. Its labels hang under the widget root at fixed places.
/// </summary>
public sealed partial class UserStatusWindow : Component
{
    public const int STATE_NON = -1;
    public const int STATE_INIT = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_MENU = 3;
    public const int STATE_CLOSE = 4;
    public const int STATE_SUB_1_OPEN = 5;
    public const int STATE_SUB_1_CLOSE = 6;

    /// <summary>
    /// Length of the open and close states, which only wait: nothing moves during them.
    /// </summary>
    const float StageTime = 0.3f;
    const float SubTime = 0.4f;
    /// <summary>
    /// Start and end x of the sub-title plate's slide, as an offset from its resting place at 0.
    /// </summary>
    const float SubOutX = -240;
    const float Sub2OutX = 260;

    /// <summary>
    /// With its offset the box covers x -15 to 55 and y 450 to 480: the gold icon and the start of
    /// its number, ending before the silver icon at 74.
    /// </summary>
    static readonly Vector2 JemBuySize = new(70, 30);
    static readonly Vector2 JemBuyOffset = new(20, 465);

    /// <summary>The labels, in the widget root's space.</summary>
    static readonly LabelSlot[] Slots =
    [
        new(null, -140, 464, 26, Anchor.CenterMid, Width: 230),
        new(null, -165, 422, 32, Anchor.LeftMid, Width: 70),
        new(null, 80, 426, 20, Anchor.CenterMid, Width: 140),
        new(null, 80, 398, 20, Anchor.CenterMid, Width: 140),
        new(null, 76, 446, 20, Anchor.LeftMid, Width: 80),
        new(null, 12, 472, 16, Anchor.LeftMid, Width: 60),
        new(null, 86, 472, 16, Anchor.LeftMid, Width: 80),
        new(null, -170, 378, 22, Anchor.CenterMid, Width: 240),
    ];

    public int state = STATE_NON;
    public Node? waitObject;
    public Node? dicisionObject;
    public Node? subWindow_1;
    public Node? subWindow_2;
    /// <summary>
    /// In the order of Slots; the named label fields below point into this same list.
    /// </summary>
    public List<NGUILabel> textList = [];
    public NGUILabel? textName;
    public NGUILabel? textLevel;
    public NGUILabel? textActionPower;
    public NGUILabel? textExp;
    public NGUILabel? textActionRecoveryTime;
    public NGUILabel? textChageMoeny;
    public NGUILabel? textHandMoeny;
    public NGUILabel? textTitle;
    public string subTitleText = "";
    public Node? hpBarObject;
    /// <summary>
    /// The bar's x scale when full, read once before the gauge is first set; SetGauge multiplies it
    /// by the share.
    /// </summary>
    public float hpBarBaseSize;
    public Node? expBarObject;
    public float expBarBaseSize;
    /// <summary>
    /// False until the action texts have been written once, which forces that first write without
    /// asking the clock.
    /// </summary>
    public bool actionPowerUpdateFlag;

    /// <summary>Never opened by the header itself: an owner may open it and set <see cref="STATE_MENU"/>.</summary>
    public MenuWindow? menuWindow;

    /// <summary>Dims the screen while the menu is open; may be absent.</summary>
    public FadeObject? fade;

    /// <summary>Shown while the purchase list is open; may be absent.</summary>
    public Node? touchArea;
    /// <summary>
    /// One timer for all the timed states: each sets it on entry, so a new state replaces the wait
    /// of the one before.
    /// </summary>
    public readonly WaitTimeObject waitTime = new();
    public List<SpriteView> spriteRendererList = [];
    public JemBuyListWindow? jemBuyWindow;
    public bool initFlag;

    static UserVestraData Player => UserVestraData.Get();

    /// <summary>
    /// Action points are left to upDateActionText. Before the labels exist the text calls do
    /// nothing, and only the experience gauge changes.
    /// </summary>
    public void updateText()
    {
        var player = Player;
        textName?.setText(player.userName);
        textLevel?.setText(Number(player.userLevel));
        textExp?.setText($"{Number(player.userExp)}/{Number(player.userExpMax)}");
        textChageMoeny?.setText(Number(player.chargeMoneyHand));
        textHandMoeny?.setText(Number(player.getMoneyHand()));
        setExpGauge();
    }

    /// <summary>Once filled, the action texts change only when the recovery clock does.</summary>
    public void upDateActionText()
    {
        // Returning before the flag is set keeps the first fill pending until the labels are made.
        if (textActionPower == null)
            return;
        var player = Player;
        if (actionPowerUpdateFlag && !player.updateRecoveryTime())
            return;
        textActionPower.setText($"{Number(player.getActionPowerNow())}/{Number(player.getActionPowerMax())}");
        // Minutes are not wrapped into hours: 125 seconds read 02:05 and 3725 read 62:05.
        var seconds = player.recoveryTimeNext;
        textActionRecoveryTime?.setText(
            string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", seconds / 60, seconds % 60)
        );
        setActionGauge();
        actionPowerUpdateFlag = true;
    }

    public void setActionGauge() =>
        SetGauge(hpBarObject, hpBarBaseSize, Player.getActionPowerNow(), Player.getActionPowerMax());

    public void setExpGauge() => SetGauge(expBarObject, expBarBaseSize, Player.userExp, Player.userExpMax);

    /// <summary>A sub-title already shown slides out first; the new text appears once the plate is back.</summary>
    public void openSub_1(string subTitleText)
    {
        // Stored first because both paths end in STATE_SUB_1_OPEN, whose last step writes it.
        // Replacing a shown title takes two slides, 0.8 seconds in all.
        this.subTitleText = subTitleText;
        if (subWindow_1 is { Active: true })
            setState(STATE_SUB_1_CLOSE);
        else
        {
            subWindow_1?.Active = true;
            setState(STATE_SUB_1_OPEN);
        }
    }

    /// <summary>
    /// Uses neither the state nor the timer, so it can run alongside whatever the header is doing.
    /// </summary>
    public void openSub_2()
    {
        if (subWindow_2 == null)
            return;
        subWindow_2.Active = true;
        subWindow_2.At(Sub2OutX, 0);
        MyTween.Add(subWindow_2, SubTime).Move(Vector3.Zero);
    }

    public void setTextTitle(string text) => textTitle?.setText(text);

    public void setActive(bool active)
    {
        setTextActive(active);
        Node.Active = active;
    }

    /// <summary>
    /// The labels hang outside the header's node, so switching that node off would not hide them.
    /// </summary>
    public void setTextActive(bool active) => textList.ForEach(label => label.Node.Active = active);

    public void open() { }

    public void close() => setState(STATE_CLOSE);

    public void setState(int n) => States.Change(this, ref state, n);

    static readonly StateTable<UserStatusWindow, int> States = new(Rows());

    /// <summary>
    /// STATE_WAIT and STATE_NON have no row: the header rests there until setState is called, while
    /// Step goes on refreshing the action points.
    /// </summary>
    static StateActions<UserStatusWindow, int>[] Rows() =>
        [
            new(STATE_INIT, Step: w => w.StepInit()),
            new(STATE_OPEN, Enter: w => w.waitTime.setTime(StageTime), Step: w => w.After(STATE_WAIT)),
            new(
                STATE_MENU,
                Enter: w => w.fade.IfAlive()?.fadeIn(),
                Step: w => w.StepMenu(),
                Leave: (w, next) => w.LeaveMenu(next)
            ),
            new(STATE_CLOSE, Enter: w => w.waitTime.setTime(StageTime), Step: w => w.After(STATE_NON)),
            new(STATE_SUB_1_OPEN, Enter: w => w.EnterSubOpen(), Step: w => w.StepSubOpen()),
            new(STATE_SUB_1_CLOSE, Enter: w => w.EnterSubClose(), Step: w => w.After(STATE_SUB_1_OPEN)),
        ];

    /// <summary>
    /// Labels come first, as updateText would otherwise find none to write to.
    /// </summary>
    void StepInit()
    {
        CreateLabels();
        updateText();
        setState(STATE_OPEN);
    }

    void After(int next)
    {
        if (waitTime.checkWaitTime())
            setState(next);
    }

    void StepMenu()
    {
        // A menu that is missing or already destroyed counts as finished, so the header cannot
        // stay stuck in this state.
        if (!menuWindow.IsAlive() || menuWindow.checkFinish())
            setState(STATE_WAIT);
    }

    void LeaveMenu(int next)
    {
        // Setting STATE_MENU again while in it does not lift the dimmer.
        if (next != STATE_MENU)
            fade.IfAlive()?.fadeOut();
    }

    void EnterSubOpen()
    {
        // Same length as the slide, so the text is written when the plate arrives.
        waitTime.setTime(SubTime);
        SlideSub(SubOutX, 0);
    }

    void StepSubOpen()
    {
        if (!waitTime.checkWaitTime())
            return;
        setTextTitle(subTitleText);
        setState(STATE_WAIT);
    }

    void EnterSubClose()
    {
        // The title label does not travel with the plate, so it is emptied before the plate leaves
        // from under it.
        setTextTitle("");
        waitTime.setTime(SubTime);
        SlideSub(0, SubOutX);
    }

    /// <summary>Leads back to the hub from anywhere else.</summary>
    public void onMenuButton(Node go)
    {
        // In the hub itself a touch gives neither sound nor reload.
        if (Scenes.Current == DefineData.SCENE_QUEST_SELECT)
            return;
        Sfx.Decision();
        SceneTransition.LoadLevel(DefineData.SCENE_QUEST_SELECT);
    }

    public void onButtonJemBuy(Node go)
    {
        Sfx.Decision();
        // A purchase list that still lives is used again; only a missing or destroyed one is
        // created.
        if (!jemBuyWindow.IsAlive())
            jemBuyWindow = JemBuyListWindow.CreateObject(GlobalData.Get().uiPanel?.Node, null, false);
        if (touchArea.IsAlive())
        {
            touchArea.Active = true;
            // The handler keeps this very node, even if the field is changed later, and IfAlive
            // covers the node being destroyed before the list closes.
            var area = touchArea;
            jemBuyWindow.onFinish += () => area.IfAlive()?.Active = false;
        }
        jemBuyWindow.SetStart(true);
    }

    protected override void Created()
    {
        Init();
        setState(STATE_INIT);
    }

    protected override void Step()
    {
        // The state goes first, so labels made in this frame get their action points in the same
        // frame.
        States.Step(this, state);
        upDateActionText();
    }

    protected override void Destroyed() => textList.ForEach(label => label.IfAlive()?.Node.Destroy());

    void Init()
    {
        if (initFlag)
            return;
        // A second run would take the already scaled bars as full size and add another touch box.
        initFlag = true;
        waitObject = Node.Child("wait");
        dicisionObject = Node.Child("dicision");
        subWindow_1 = Node.Child("sub1");
        subWindow_2 = Node.Child("sub2");
        var body = waitObject.Child("Main body");
        body.With(new TouchBox(JemBuySize.X, JemBuySize.Y) { Offset = JemBuyOffset });
        MyEventListener.Get(body).onUp = onButtonJemBuy;
        var status = body.Child("User status_0");
        hpBarObject = status.FindDeep("HP bar")!;
        // Must be read before setActionGauge below changes the scale.
        hpBarBaseSize = hpBarObject.Scale.X;
        expBarObject = status.FindDeep("EXP bar")!;
        expBarBaseSize = expBarObject.Scale.X;
        MyEventListener.Get(waitObject).onUp = onMenuButton;
        spriteRendererList = Node.SortBelow<SpriteView>(SortingLayer.MapInfo);
        spriteRendererList.LayerUp();
        setActionGauge();
        setExpGauge();
    }

    void CreateLabels()
    {
        // Removes an earlier set, so that entering STATE_INIT again does not leave doubles on
        // screen.
        textList.ForEach(label => label.IfAlive()?.Node.Destroy());
        textList = [.. Slots.Select(slot => slot.Create())];
        (textName, textLevel, textActionPower, textExp) = (textList[0], textList[1], textList[2], textList[3]);
        (textActionRecoveryTime, textChageMoeny, textHandMoeny, textTitle) = (
            textList[4],
            textList[5],
            textList[6],
            textList[7]
        );
    }

    void SlideSub(float fromX, float toX)
    {
        if (subWindow_1 == null)
            return;
        subWindow_1.At(fromX, 0);
        MyTween.Add(subWindow_1, SubTime).Move(new Vector3(toX, 0, 0));
    }

    /// <summary>The bar's x scale is its share of the full one, none when there is no whole to share.</summary>
    static void SetGauge(Node? bar, float fullSize, int now, int max)
    {
        if (bar == null)
            return;
        // 30 of 120 gives 0.25, 150 of 120 is held at 1, and a negative value at 0. The cast comes
        // before the division, which would otherwise drop the fraction.
        var share = max == 0 ? 0 : Math.Clamp((float)now / max, 0, 1);
        bar.Scale = bar.Scale with { X = fullSize * share };
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
