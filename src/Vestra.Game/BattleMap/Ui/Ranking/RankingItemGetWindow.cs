/*
 * Shows a won item with its message while a counter moves the gained points, one at a time, from
 * getPoint to rankingPoint. CreateObject fills the popup and leaves it idle; Open starts it. From
 * then on Step drives the state table: MESSAGE lasts until the message window has finished, END
 * covers the fade-out, and NONE means done. Both states share waitTime, for the count in MESSAGE
 * and for the fade in END, so each sets it on entry.
 */
namespace Vestra.Game;

/// <summary>Announces ranking points that come as an item, and counts them up. Its owner destroys it.</summary>
public sealed partial class RankingItemGetWindow : Component, IClipListener
{
    public const string TemplatePath = "Prefabs/MapUI/RankingItemGetWindow";

    const float FadeTime = 0.3f;
    const float CountDelay = 1;
    const float CountInterval = 0.1f;
    const int MessageDrop = 180;

    static readonly LabelSlot NameSlot = new(null, X: -120, Y: 0, Size: 24, Anchor.LeftMid, Width: 150, Depth: 200);
    static readonly LabelSlot ValueSlot = new(null, X: 120, Y: 0, Size: 24, Anchor.RightMid, Width: 86, Depth: 201);

    public State state;
    public Action? onMessageFinish;
    public Action? onFinish;

    /// <summary>The points shown.</summary>
    public int rankingPoint;

    /// <summary>The points still to add.</summary>
    public int getPoint;

    public int itemType;
    public int itemId;
    public string itemName = "";
    public string message = "";

    readonly WaitTimeObject waitTime = new();
    MessageWindow? messageWindow;
    NGUILabel? pointTextTitle;
    NGUILabel? pointTextValue;
    bool soundMuteFlag;

    public enum State
    {
        NONE,
        MESSAGE,
        ADD_POINT,
        END,
    }

    static Node? UiRoot => GlobalData.Get().uiPanel?.Node;

    Node iconObj => Node.Child("Icon");

    Picture iconSp => iconObj.Child<Picture>("IconSp");

    Picture iconBgSp => iconObj.Child<Picture>("IconBgSp");

    Picture iconBgFrameSp => iconObj.Child<Picture>("IconBgFrameSp");

    Node pointWindow => Node.Child("pointWindow");

    public static RankingItemGetWindow CreateObject(int itemType, int itemId, int rankingPoint, int getPoint)
    {
        var popup = Templates.Create<RankingItemGetWindow>(TemplatePath, UiRoot);
        popup.Init(itemType, itemId, rankingPoint, getPoint);
        return popup;
    }

    public void Init(int itemType, int itemId, int rankingPoint, int getPoint)
    {
        (this.itemType, this.itemId, this.rankingPoint, this.getPoint) = (itemType, itemId, rankingPoint, getPoint);
        itemName = ItemMasterData.Get(itemId).name;
        // The text is fixed here with the full gain, because AddPoint later counts getPoint down.
        message = $"{itemName}を {getPoint}個 手に入れた";
        (iconSp.Sprite, iconBgSp.Sprite) = ItemIcons.Of(itemType, itemId);
        state = State.NONE;
    }

    public void Open() => SetState(State.MESSAGE);

    /// <summary>
    /// NONE is also the state before Open, so the answer means finished only once Open has been
    /// called.
    /// </summary>
    public bool checkFinish() => state == State.NONE;

    /// <summary>
    /// Has to come before Open, since EnterMessage hands the flag to the message window as it
    /// creates it.
    /// </summary>
    public void setSoundMuteFlag(bool flag) => soundMuteFlag = flag;

    public void DestroyObj() => Node.Destroy();

    public void onFinishOpenChest()
    {
        foreach (var layer in (Picture[])[iconSp, iconBgSp, iconBgFrameSp])
            MyTween.Add(layer.Node, Paced(0.2f)).Scale(Vector3.One, MyTween.EaseLiner);
    }

    static readonly StateTable<RankingItemGetWindow, State> States = new(PrizeStates());

    static StateActions<RankingItemGetWindow, State>[] PrizeStates() =>
        [
            new(
                State.MESSAGE,
                Enter: w => w.EnterMessage(),
                Step: w => w.StepMessage(),
                Leave: (w, _) => Callback.RunOnce(ref w.onMessageFinish)
            ),
            new(State.END, Enter: w => w.EnterEnd(), Step: w => w.StepEnd()),
        ];

    public void SetState(State next) => States.Change(this, ref state, next);

    /// <summary>
    /// A clip event starts the scaling whatever its name or argument.
    /// </summary>
    void IClipListener.OnClipEvent(string name, int argument) => onFinishOpenChest();

    protected override void Step() => States.Step(this, state);

    void StepMessage()
    {
        // The message is checked first, so closing it ends the count even with points left: closed
        // after 3 of 10, rankingPoint has risen by 3 and getPoint stays at 7.
        if (messageWindow!.checkFinish())
            SetState(State.END);
        else if (getPoint > 0 && waitTime.checkWaitTime())
            AddPoint();
    }

    void StepEnd()
    {
        if (waitTime.checkWaitTime())
            SetState(State.NONE);
    }

    /// <summary>
    /// Shortens a time as the game runs faster: 0.3 at speed 2 gives 0.15.
    /// </summary>
    static float Paced(float seconds) => seconds / GlobalData.Get().gameSpeed;

    void EnterMessage()
    {
        Node.Active = true;
        messageWindow = MessageWindow.CreateObject(UiRoot, message, MessageWindow.DEFAULT_WINDOW_HEIGHT, false);
        messageWindow.setSoundMuteFlag(soundMuteFlag);
        messageWindow.onClose += Sfx.Decision;
        // Half the height is taken off, so a taller window sits lower: a height of 200 gives a y
        // of -280.
        messageWindow.setY(-(messageWindow.GetWindowHeight() / 2) - MessageDrop);
        pointTextTitle = NameSlot.Create(pointWindow);
        pointTextTitle.setText(itemName);
        pointTextValue = ValueSlot.Create(pointWindow);
        ShowPoints();
        FadePrize(0, 1);
        // The count does not follow the game speed: with 5 points, the first comes after about 1
        // second and the last some 0.4 later.
        waitTime.setTime(CountDelay);
    }

    void EnterEnd()
    {
        FadePrize(1, 0);
        pointWindow.Destroy();
        waitTime.setTime(Paced(FadeTime));
        // The callback runs as the fade-out begins; checkFinish turns true only after the wait set
        // above.
        Callback.RunOnce(ref onFinish);
    }

    void AddPoint()
    {
        getPoint--;
        rankingPoint++;
        ShowPoints();
        waitTime.setTime(CountInterval);
    }

    void ShowPoints() => pointTextValue!.setText($"{rankingPoint} 個");

    void FadePrize(float from, float to) => MyTween.Add(Node.Child("prize"), Paced(FadeTime)).FadeUIWidget(from, to);
}
