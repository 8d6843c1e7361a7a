/*
 * Runs one chapter tab through a small state machine. CreateObject reads the chapter's progress
 * and builds the tab in NONE, with its labels hidden and its touch box off. The caller then picks
 * a path: ChangeStateStart leads through START to WAIT, ChangeStateOpen through START_OPEN to
 * OPEN. ChangeStateClose and ChangeStateEnd lead out by way of END, which destroys the node. Step
 * polls the timer that SetState renews, and the labels, created on the UI panel's node, are
 * destroyed separately.
 */
namespace Vestra.Game;

/// <summary>
/// The first chapter tab of the quest map, for main-story and sub-story chapters: a text title, new and clear marks, and
/// a tab that opens to show its stage rows. The live quest map uses <see cref="QuestSelectChapterContainer2"/>.
/// </summary>
public sealed partial class QuestSelectChapter : Component
{
    public const string TemplatePath = "Prefabs/SceneQuestSelect/QuestSelectChapter";

    /// <summary>
    /// Seconds that each timed state lasts; closing passes through both CLOSE and END, so the node
    /// goes after about 0.6 seconds.
    /// </summary>
    const float StateTime = 0.3f;
    /// <summary>
    /// Shared by the looks, the touch box and the label origin, so that picture, tap area and text
    /// stay aligned.
    /// </summary>
    static readonly Vector2 TabOffset = new(-320, 238);
    static readonly Vector2 TabSize = new(520, 60);

    public Node wait = null!;
    public Node start = null!;
    public Node end = null!;
    public Node open = null!;
    public Node close = null!;
    public State state;
    public EventListner? listner;
    public WaitTimeObject? waitTime;
    public readonly List<NGUILabel> textList = [];
    public readonly List<QuestSelectSection> selectSectionList = [];
    public int chapterId;
    public TouchBox coll = null!;

    public enum State
    {
        NONE,
        START,
        WAIT,
        END,
        START_OPEN,
        OPEN,
        CLOSE,
    }

    /// <summary>What the scene hears of the first chapter tabs and their stage rows.</summary>
    public interface EventListner
    {
        void eventChapterPlate(int chapterId);

        void eventStagePlate(int _chapterId, int _stageId);

        void eventChapterSelectBack();
    }

    public static QuestSelectChapter CreateObject(
        Node parent,
        EventListner listner,
        QuestMainMasterData.ChapterData questData,
        int offset
    )
    {
        var progress = QuestPlayData.Get.GetMainChapter(questData.id);
        var title = $"{questData.chapter}章 {questData.title}";
        return Create(parent, listner, questData.id, offset, title, progress.newFlg, progress.clearFlg);
    }

    public static QuestSelectChapter CreateObject(
        Node parent,
        EventListner listner,
        QuestSubMasterData.ChapterData questData,
        int offset
    )
    {
        var progress = QuestPlayData.Get.GetSubChapter(questData.id);
        var title = $"No.{questData.chapter} {questData.title}";
        // Sub chapters take their "New" mark from takeViewNewFlg, where main chapters use newFlg.
        return Create(parent, listner, questData.id, offset, title, progress.takeViewNewFlg, progress.clearFlg);
    }

    static QuestSelectChapter Create(
        Node parent,
        EventListner listner,
        int chapterId,
        int offset,
        string title,
        bool isNew,
        bool cleared
    )
    {
        // Tabs stand 100 units apart, going down: offset 0 lies at y -100, offset 2 at -300.
        var tab = Templates.Create<QuestSelectChapter>(TemplatePath, parent, new(370, -100 * offset - 100, -1));
        (tab.listner, tab.chapterId) = (listner, chapterId);
        tab.Init(title, isNew, cleared);
        return tab;
    }

    void Init(string title, bool isNew, bool cleared)
    {
        wait = Find("0A Quest window main wait", "wait");
        start = Find("0B Quest window main start", "start");
        end = Find("0C Quest window main end", "end");
        open = Find("0D Quest window main open", "open");
        close = Find("0E Quest window main close", "close");
        // Off until EnterWait or EnterOpen turns it on, so the timed states take no taps.
        coll = Node.Add(new TouchBox(TabSize.X, TabSize.Y) { Offset = TabOffset, Enabled = false });
        MyEventListener.Get(Node).onUp = _ => listner?.eventChapterPlate(chapterId);
        // The labels hang on the UI panel and not on the tab, so their origin is worked out here:
        // for offset 2, (370, -300) plus (-320, 238) gives (50, -62).
        var origin = new Vector2(Node.X, Node.Y) + TabOffset;
        AddLabel(new(null, -210, 20, 22, Anchor.Left), title, origin);
        // One mark at most: "New" wins when both flags are set, and with neither only the title is
        // made.
        if (isNew || cleared)
            AddLabel(new(null, 155, 18, 16, Anchor.Left), isNew ? "New" : "Clear", origin);
    }

    Node Find(string name, string role)
    {
        var child = Node.FindDeep(name);
        if (child == null && Device.IsDebugBuild)
            Log.Info($"QuestSelectTab {role}:null");
        // An empty node stands in for a missing look, so the state actions can switch it without
        // null checks.
        return child ?? new Node(name).Spawn(Node);
    }

    void AddLabel(LabelSlot slot, string text, Vector2 origin)
    {
        var label = (slot with { Text = text }).Create(GlobalData.Get().uiPanel?.Node, origin);
        // Hidden until Started shows it, when the opening time has run.
        label.Node.Active = false;
        textList.Add(label);
    }

    public IEnumerator ChangeStateStart(float wait)
    {
        if (wait > 0)
            yield return Wait.Seconds(wait);
        // Checked after the wait, since the state may have changed meanwhile; a tab already under
        // way is not restarted.
        if (state == State.NONE)
            SetState(State.START);
    }

    public IEnumerator ChangeStateEnd(float wait)
    {
        if (wait > 0)
            yield return Wait.Seconds(wait);
        // END is excluded so that a second call can't renew the timer and put off the destruction.
        if (state is not (State.NONE or State.END))
            SetState(State.END);
    }

    public void ChangeStateOpen()
    {
        if (state == State.NONE)
            SetState(State.START_OPEN);
    }

    public void ChangeStateClose()
    {
        // A call during START_OPEN is dropped, not queued.
        if (state == State.OPEN)
            SetState(State.CLOSE);
    }

    static readonly StateTable<QuestSelectChapter, State> States = new(PlateStates());

    /// <summary>
    /// START and START_OPEN share their actions and differ only in where the timer leads. WAIT and
    /// OPEN have no step, so they hold until a ChangeState method moves them on.
    /// </summary>
    static StateActions<QuestSelectChapter, State>[] PlateStates() =>
        [
            new(
                State.START,
                Enter: c => c.EnterStart(),
                Step: c => c.AfterWait(() => c.SetState(State.WAIT)),
                Leave: (c, _) => c.Started()
            ),
            new(
                State.START_OPEN,
                Enter: c => c.EnterStart(),
                Step: c => c.AfterWait(() => c.SetState(State.OPEN)),
                Leave: (c, _) => c.Started()
            ),
            new(State.WAIT, Enter: c => c.EnterWait()),
            new(State.END, Enter: c => c.EnterEnd(), Step: c => c.AfterWait(c.Node.Destroy)),
            new(State.OPEN, Enter: c => c.EnterOpen()),
            new(
                State.CLOSE,
                Enter: c => c.EnterClose(),
                Step: c => c.AfterWait(() => c.SetState(State.END)),
                Leave: (c, _) => c.Closed()
            ),
        ];

    void SetState(State next)
    {
        // The leave action must come before the entry action, which may override it: from CLOSE to
        // END, Closed shows the wait look and EnterEnd hides it again within the same call.
        States.Leave(this, state, next);
        state = next;
        // The moves run on a timer; a state that holds has none.
        waitTime = state is State.START or State.END or State.START_OPEN or State.CLOSE
            ? WaitTimeObject.startTime(StateTime)
            : null;
        States.Enter(this, state);
    }

    protected override void Step() => States.Step(this, state);

    void EnterStart()
    {
        coll.Enabled = false;
        start.Active = true;
    }

    void Started()
    {
        start.Active = false;
        SetLabelsActive(true);
    }

    void EnterWait()
    {
        coll.Enabled = true;
        wait.Active = true;
    }

    void EnterEnd()
    {
        coll.Enabled = false;
        wait.Active = false;
        end.Active = true;
        DestroyLabels();
    }

    void EnterOpen()
    {
        coll.Enabled = true;
        wait.Active = false;
        open.Active = true;
        selectSectionList.ForEach(row => row.Open());
    }

    void EnterClose()
    {
        coll.Enabled = false;
        // The rows hear of the closing before the list is emptied; clearing first would leave them
        // open.
        selectSectionList.ForEach(row => row.Close());
        selectSectionList.Clear();
        open.Active = false;
        close.Active = true;
    }

    void Closed()
    {
        close.Active = false;
        wait.Active = true;
    }

    void AfterWait(Action then)
    {
        // Without a timer the comparison is false, so nothing follows.
        if (waitTime?.checkWaitTime() == true)
            then();
    }

    /// <summary>
    /// Labels can go before the tab does, so dead ones are skipped.
    /// </summary>
    void SetLabelsActive(bool active) => textList.ForEach(label => label.IfAlive()?.Node.Active = active);

    void DestroyLabels()
    {
        textList.ForEach(label => label.IfAlive()?.Node.Destroy());
        textList.Clear();
    }

    /// <summary>
    /// Covers a tab that is destroyed without passing through END; after END the list is already
    /// empty and this does nothing.
    /// </summary>
    protected override void Destroyed() => DestroyLabels();
}
