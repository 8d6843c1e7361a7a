/*
 * Shows the banner through a chain of timed states: setActive enters STATE_OPEN, and each timer
 * that runs out leads on to STATE_WAIT, STATE_CLOSE and STATE_NON, which hides the node. Left
 * alone, that takes 0.6 + 1 + 0.3 = 1.9 seconds. The states share the one waitTime field, so
 * entering a timed state replaces the timer before it.
 */
namespace Vestra.Game;

/// <summary>A banner that opens wide, stands a second and closes: "探索開始" as a search begins, "探索完了" as it ends.</summary>
public sealed partial class SearchStart : Component
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_CLOSE = 3;

    public const int TYPE_STAGE_START = 0;
    public const int TYPE_STAGE_CLEAR = 1;

    const float OpenTime = 0.6f;
    const float StandTime = 1;
    const float CloseTime = 0.3f;
    /// <summary>
    /// The horizontal scale while shown, which Layout divides out: a width of 600 is laid out as
    /// 300 and stands at 300 × 2 = 600.
    /// </summary>
    const float Width = 2;

    public int state;
    public int type;
    public string text = "";
    public Node? window;
    public List<SpriteView> spriteRendererList = [];
    public bool initFlag;
    public WaitTimeObject? waitTime;

    static readonly StateTable<SearchStart, int> States = new(Rows());

    static StateActions<SearchStart, int>[] Rows() =>
        [
            new(STATE_OPEN, Enter: s => s.EnterOpen(), Step: s => s.AfterTimer(STATE_WAIT)),
            new(STATE_WAIT, Enter: s => s.Timer(StandTime), Step: s => s.AfterTimer(STATE_CLOSE)),
            new(STATE_CLOSE, Enter: s => s.EnterClose(), Step: s => s.AfterTimer(STATE_NON)),
            new(STATE_NON, Enter: s => s.Node.Active = false),
        ];

    public void setActive(int type)
    {
        if (!initFlag)
        {
            initFlag = true;
            spriteRendererList = Node.SortBelow<SpriteView>(SortingLayer.MapInfo);
            window = Node.Child(nameof(window));
        }
        this.type = type;
        // Any type other than TYPE_STAGE_START gets the closing text.
        text = type == TYPE_STAGE_START ? "探索開始" : "探索完了";
        window!.Child("text").Require<Label>().Text = text;
        Node.Active = true;
        SetState(STATE_OPEN);
    }

    /// <summary>Closes a banner that stands; one still opening or closing goes on.</summary>
    public void close()
    {
        if (state == STATE_WAIT)
            SetState(STATE_CLOSE);
    }

    /// <summary>
    /// Unlike close, this also cuts an opening short. It needs an earlier setActive, because
    /// EnterClose uses the window found there.
    /// </summary>
    public void skip() => SetState(STATE_CLOSE);

    public void SetState(int next)
    {
        // Only the enter action is run, which is enough as no row has a leave action.
        state = next;
        States.Enter(this, next);
    }

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// Opens vertically from a flat line, with a timer as long as the tween, so that STATE_WAIT
    /// begins as the banner reaches full height.
    /// </summary>
    void EnterOpen()
    {
        window!.Scale = new(Width, 0, 1);
        MyTween.Add(window, OpenTime).Scale(new(Width, 1, 1));
        Timer(OpenTime);
    }

    void EnterClose()
    {
        MyTween.Add(window!, CloseTime).Scale(new(Width, 0, 1));
        Timer(CloseTime);
    }

    void Timer(float seconds) => waitTime = WaitTimeObject.startTime(seconds);

    void AfterTimer(int next)
    {
        if (waitTime?.checkWaitTime() == true)
            SetState(next);
    }
}
