/*
 * Makes a stage row and runs it from drop to removal. CreateObject reads the player's progress,
 * spawns the row at its resting place and lets Init bind the looks, the touch box and the labels.
 * Open starts the drop, and when its timer ends the row enters WAIT, where labels and touch come
 * on; Close removes the labels at once and the row 0.2 s later. The labels belong to the shared UI
 * panel, so the row has to destroy them itself.
 */
namespace Vestra.Game;

/// <summary>A stage row of the first chapter tab, which drops into place when its tab opens.</summary>
public sealed partial class QuestSelectSection : Component
{
    public const string TemplatePath = "Prefabs/SceneQuestSelect/QuestSelectSection";

    const float DropTime = 0.3f;
    const float DropStep = 0.05f;
    const float EndTime = 0.2f;
    static readonly Vector2 RowOffset = new(-164, 181);
    static readonly Vector2 RowSize = new(480, 60);

    public Node wait = null!;
    public Node start = null!;
    public Node end = null!;
    public State state;
    public WaitTimeObject? waitTime;
    public readonly List<NGUILabel> textList = [];
    public TouchBox coll = null!;
    public int index;
    public QuestSelectChapter.EventListner? listner;
    public int chapterId;
    public int sectionId;

    public enum State
    {
        NONE,
        START,
        WAIT,
        END,
    }

    /// <summary>
    /// Rows are 65 apart and 60 high, which leaves a gap of 5; row 2 rests at y -130. Create spawns
    /// the row at the same place, so the two must change together.
    /// </summary>
    Vector3 RestPos => new(-140, -65 * index, -1);

    public static QuestSelectSection CreateObject(
        Node parent,
        QuestSelectChapter.EventListner listner,
        int index,
        QuestMainMasterData.SectionData questData
    )
    {
        var progress = QuestPlayData.Get.GetMainSection(questData.id);
        var title = $"{questData.section}節 {questData.title}";
        return Create(parent, listner, index, questData, title, progress.newFlg, progress.clearFlg);
    }

    public static QuestSelectSection CreateObject(
        Node parent,
        QuestSelectChapter.EventListner listner,
        int index,
        QuestSubMasterData.SectionData questData
    )
    {
        var progress = QuestPlayData.Get.GetSubSection(questData.id);
        return Create(parent, listner, index, questData, questData.title, progress.takeViewNewFlg, progress.clearFlg);
    }

    static QuestSelectSection Create(
        Node parent,
        QuestSelectChapter.EventListner listner,
        int index,
        QuestSectionRow questData,
        string title,
        bool isNew,
        bool cleared
    )
    {
        var row = Templates.Create<QuestSelectSection>(TemplatePath, parent, new(-140, -65 * index, -1));
        (row.listner, row.index, row.chapterId, row.sectionId) = (listner, index, questData.chapterId, questData.id);
        row.Init(title, questData.usedStamina, isNew, cleared);
        return row;
    }

    void Init(string title, int apCost, bool isNew, bool cleared)
    {
        wait = Find("1A Quest window wait", "wait");
        start = Find("1B Quest window start", "start");
        end = Find("1C Quest window end", "end");
        coll = Node.Add(new TouchBox(RowSize.X, RowSize.Y) { Offset = RowOffset, Enabled = false });
        MyEventListener.Get(Node).onUp = _ => listner?.eventStagePlate(chapterId, sectionId);
        // Labels are placed for the resting row, so this must run before EnterStart moves the
        // node. Row 2 gives an origin of (-140 - 164, -130 + 181) = (-304, 51).
        var origin = new Vector2(Node.X, Node.Y) + RowOffset;
        AddLabel(new(null, 144, -94, 20, Anchor.Left), title, origin);
        AddLabel(new(null, 488, -103, 20, Anchor.Left), $"ACT:{apCost}", origin);
        // New wins when both flags are set; with neither, the row gets no third label.
        if (isNew || cleared)
            AddLabel(new(null, 528, -83, 16, Anchor.Center), isNew ? "New" : "Clear", origin);
    }

    /// <summary>
    /// A missing look is replaced by an empty node, so that setting Active on it later does not
    /// fail on null.
    /// </summary>
    Node Find(string name, string role)
    {
        var child = Node.FindDeep(name);
        if (child == null && Device.IsDebugBuild)
            Log.Info($"QuestSelectSection {role}:null");
        return child ?? new Node(name).Spawn(Node);
    }

    void AddLabel(LabelSlot slot, string text, Vector2 origin)
    {
        var label = (slot with { Text = text }).Create(GlobalData.Get().uiPanel?.Node, origin);
        label.Node.Active = false;
        textList.Add(label);
    }

    public void Open() => SetState(State.START);

    public void Close() => SetState(State.END);

    static readonly StateTable<QuestSelectSection, State> States = new(PlateStates());

    /// <summary>
    /// NONE has no row, so the stage row does nothing until Open. WAIT has no Step and lasts until
    /// Close.
    /// </summary>
    static StateActions<QuestSelectSection, State>[] PlateStates() =>
        [
            new(State.START, Enter: p => p.EnterStart(), Step: p => p.AfterWait(() => p.SetState(State.WAIT))),
            new(State.WAIT, Enter: p => p.EnterWait()),
            new(State.END, Enter: p => p.EnterEnd(), Step: p => p.AfterWait(p.Node.Destroy)),
        ];

    void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// All rows start at y 0 and fan out, each 0.05 s after the one before. Row 4 waits 0.2 s and
    /// drops for 0.3 s, so its timer is 0.5 s; leaving out the delay would enter WAIT in mid-drop.
    /// </summary>
    void EnterStart()
    {
        wait.Active = true;
        Node.Position = RestPos with { Y = 0 };
        MyTween.Add(Node, DropTime, DropStep * index).Move(RestPos);
        waitTime = WaitTimeObject.startTime(DropTime + DropStep * index);
    }

    void EnterWait()
    {
        textList.ForEach(label => label.IfAlive()?.Node.Active = true);
        coll.Enabled = true;
    }

    void EnterEnd()
    {
        DestroyLabels();
        waitTime = WaitTimeObject.startTime(EndTime);
    }

    /// <summary>
    /// A null timer counts as not finished. Clearing it before the call keeps the action from
    /// running twice and spares a timer that the next state may set.
    /// </summary>
    void AfterWait(Action then)
    {
        if (waitTime?.checkWaitTime() != true)
            return;
        waitTime = null;
        then();
    }

    /// <summary>
    /// Runs on Close and again when the row is destroyed; clearing the list makes the second call
    /// do nothing.
    /// </summary>
    void DestroyLabels()
    {
        textList.ForEach(label => label.IfAlive()?.Node.Destroy());
        textList.Clear();
    }

    protected override void Destroyed() => DestroyLabels();
}
