namespace Vestra.Game;

/// <summary>
/// Notices of what has opened, one after another over a dimmed screen. Each pops up with a jingle and waits for a tap;
/// a message may have several pages, parted by "↓". Before and after each notice the caller's action runs and the
/// window waits, so that a notice can be timed against an animation behind it.
/// </summary>
public sealed partial class UnlockViewWindow : Component
{
    public const string TemplatePath = "Prefabs/Common/UnlockViewWindow";
    const char PageBreak = '↓';
    const float PopTime = 0.3f;
    const float EdgeTime = 0.1f;
    const float BackdropAlpha = 0.7f;

    /// <summary>One notice. The side menu writes its end action and wait after building a record without them.</summary>
    public sealed class ViewData
    {
        public string title = "";
        public string message = "";
        public Action? onViewStart;
        public float viewStartWaitTime;
        public Action? onViewEnd;
        public float viewEndWaitTime;

        public ViewData() { }

        public ViewData(
            string title,
            string message,
            Action? onViewStart,
            float viewStartWaitTime,
            Action? onViewEnd,
            float viewEndWaitTime
        ) =>
            (this.title, this.message, this.onViewStart, this.viewStartWaitTime, this.onViewEnd, this.viewEndWaitTime) =
                (title ?? "", message ?? "", onViewStart, viewStartWaitTime, onViewEnd, viewEndWaitTime);

        public void SetOnViewStart(Action onViewStart, float viewStartWaitTime) =>
            (this.onViewStart, this.viewStartWaitTime) = (onViewStart, viewStartWaitTime);

        public void SetOnViewEnd(Action onViewEnd, float viewEndWaitTime) =>
            (this.onViewEnd, this.viewEndWaitTime) = (onViewEnd, viewEndWaitTime);
    }

    public enum LabelEnum
    {
        TITLE,
        MESSAGE,
    }

    public enum State
    {
        NONE,
        START,
        NEXT_START,
        WAIT,
        WAIT_2,
        END,
    }

    public Node view = null!;
    public Widget fadeSp = null!;
    public WidgetBox fadeCollider = null!;
    public readonly Dictionary<LabelEnum, Label> labels = [];
    public string[] messagesList = [];
    public int messagesIndex = -1;
    public State state;
    public WaitTimeObject? waitTime;
    public readonly List<ViewData> viewList = [];
    public int viewListIndex;
    public Action? onFinish;

    /// <summary>The window of the UI panel, made once and found again afterwards.</summary>
    public static UnlockViewWindow CreateObject()
    {
        var panel = GlobalData.Get().uiPanel!.Node;
        foreach (var child in panel.Children)
            if (child.Get<UnlockViewWindow>() is { } existing && existing.IsAlive())
                return existing;
        var window = Templates.Create<UnlockViewWindow>(TemplatePath, panel);
        window.Init();
        return window;
    }

    public void Init()
    {
        view = Node.Child("View");
        fadeSp = Node.Child<Widget>("Fade");
        fadeCollider = fadeSp.Node.Require<WidgetBox>();
        fadeCollider.Click = OnTouchScreen;
        labels[LabelEnum.TITLE] = view.Child<Label>("Labels/LabelTitle");
        labels[LabelEnum.MESSAGE] = view.Child<Label>("Labels/LabelMessage");
        state = State.NONE;
    }

    public void SetViewData(List<ViewData> list) => viewList.AddRange(list);

    /// <summary>Plays the queue from its first record; only from rest and with something to show.</summary>
    public void StartView(Action onFinish)
    {
        if (state != State.NONE || viewList.Count == 0)
            return;
        this.onFinish = onFinish;
        SetState(State.START);
    }

    static readonly StateTable<UnlockViewWindow, State> States = new(NoticeStates());

    static StateActions<UnlockViewWindow, State>[] NoticeStates() =>
        [
            new(State.START, Enter: w => w.EnterStart(), Step: w => w.AfterWait(() => w.SetState(State.NEXT_START))),
            new(State.NEXT_START, Enter: w => w.EnterNextStart(), Step: w => w.AfterWait(w.ShowNotice)),
            new(State.WAIT, Enter: w => w.fadeCollider.Enabled = true),
            new(State.WAIT_2, Enter: w => w.fadeCollider.Enabled = true),
            new(
                State.END,
                Enter: w => w.waitTime = WaitTimeObject.startTime(EdgeTime),
                Step: w => w.AfterWait(w.Finish)
            ),
        ];

    public void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    void EnterStart()
    {
        Node.Active = true;
        fadeCollider.Enabled = false;
        view.Scale = Vector3.Zero;
        viewListIndex = 0;
        fadeSp.Alpha = 0;
        waitTime = WaitTimeObject.startTime(EdgeTime);
    }

    // The timer is made once the notice has popped up.
    void EnterNextStart()
    {
        fadeCollider.Enabled = false;
        waitTime = null;
        StartTask(SetViewStart());
    }

    void ShowNotice() => SetState(messagesIndex == -1 ? State.WAIT : State.WAIT_2);

    void AfterWait(Action then)
    {
        if (waitTime != null && waitTime.checkWaitTime())
            then();
    }

    void Finish()
    {
        var finish = onFinish;
        state = State.NONE;
        Node.Active = false;
        finish?.Invoke();
    }

    /// <summary>Pops the shown notice away and brings the next one, or ends the run.</summary>
    IEnumerator SetViewStart()
    {
        if (viewListIndex > 0)
        {
            Pop(0, 0);
            yield return Wait.Seconds(PopTime);
            if (viewList[viewListIndex - 1] is { onViewEnd: { } ended } shown)
            {
                ended();
                yield return Wait.Seconds(shown.viewEndWaitTime);
            }
        }
        if (viewListIndex >= viewList.Count)
        {
            SetState(State.END);
            yield break;
        }
        var notice = viewList[viewListIndex];
        if (notice.onViewStart is { } started)
        {
            started();
            yield return Wait.Seconds(notice.viewStartWaitTime);
        }
        ShowTexts(notice);
        GlobalData.Get().soundManager.IfAlive()?.playJingle(SoundManager.JINGLE_PARTY, false);
        Pop(1, BackdropAlpha);
        viewListIndex++;
        waitTime = WaitTimeObject.startTime(PopTime);
    }

    void ShowTexts(ViewData notice)
    {
        labels[LabelEnum.TITLE].Text = notice.title;
        // The rule underlines a title; without one it would only part the padlock from the message, which rises into
        // the title's place so that no gap stands under the padlock.
        var titled = notice.title != "";
        Node.Child("View/rule").Active = titled;
        labels[LabelEnum.MESSAGE].Node.Y = titled ? MessageY : UntitledMessageY;
        if (!notice.message.Contains(PageBreak))
        {
            messagesIndex = -1;
            labels[LabelEnum.MESSAGE].Text = notice.message;
            return;
        }
        messagesList = notice.message.Split(PageBreak);
        messagesIndex = 0;
        labels[LabelEnum.MESSAGE].Text = Trim(messagesList[0], 0, 2);
    }

    /// <summary>A page of a paged message loses the line breaks that stood beside its arrows.</summary>
    static string Trim(string page, int head, int tail) => page.Length >= head + tail ? page[head..^tail] : "";

    void Pop(float scale, float alpha)
    {
        MyTween.Add(view, PopTime).Scale(new(scale, scale, 1));
        MyTween.Add(fadeSp.Node, PopTime).FadeUIWidget(alpha);
    }

    public void OnTouchScreen(Node tapped)
    {
        GlobalData.Get().soundManager.IfAlive()?.playSe(SoundManager.SE_DECISION);
        if (state == State.WAIT_2 && messagesIndex < messagesList.Length - 1)
        {
            messagesIndex++;
            labels[LabelEnum.MESSAGE].Text = Trim(messagesList[messagesIndex], 1, 1);
            return;
        }
        if (state is State.WAIT or State.WAIT_2)
            SetState(State.NEXT_START);
    }
}
