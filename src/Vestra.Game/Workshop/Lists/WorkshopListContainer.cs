namespace Vestra.Game;

/// <summary>
/// A row of the workshop's paged lists: a sprite group with a 2D box, whose labels hang under the list's text root at
/// offsets from the row's resting place. It slides in and out, tells a tap from a sideways drag, and reports both to its
/// list. Hidden rows hold no entry.
/// </summary>
public abstract partial class WorkshopListContainer : Component
{
    public const float BASE_POS_Y = 200;
    public const float OFFSET_POS_Y = 130;
    public const float OUT_POS_X = 800;
    public static readonly Vector2 COLLIDER_SIZE = new(700, 120);

    const float DragStartDistance = 15;
    const float SlideTime = 0.3f;
    const float OpenDelayPerRow = 0.1f;
    const float CloseDelayPerRow = 0.01f;

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    /// <summary>What a list hears of its rows.</summary>
    public interface EventListner
    {
        void OnEventContainerSelect(int index);

        /// <summary>The row has been dragged far enough sideways to move the list.</summary>
        void OnEventContainerDragStart(int index, TouchBox collider);

        void OnEventContainerDrag(Vector2 delta);

        void OnEventContainerRelease();
    }

    public State state;
    public EventListner listner = null!;

    /// <summary>0 to 4, from the top.</summary>
    public int index;
    public bool dragFlg;

    /// <summary>The sideways travel since the press, in layout units.</summary>
    public float dragValue;
    public Node textLabelRoot = null!;

    readonly WaitTimeObject waitTime = new();

    public LabelTable dicText { get; } = new();

    public TouchBox collider => Node.Require<TouchBox>();

    /// <summary>What a tap on the row plays; a negative id leaves the sound to the list.</summary>
    protected virtual int SelectSound => SoundManager.SE_DECISION_SHORT;

    /// <summary>Whether the labels hang under the list's text root, which a drag moves, or stay where they are.</summary>
    protected virtual bool LabelsFollowList => true;

    /// <summary>Whether the row shows an entry.</summary>
    public bool IsShown => Node.Active;

    public Vector3 HomePosition => new(0, BaseY - PitchY * index, Node.Z);

    /// <summary>Where the first row rests, and how far apart the rows stand.</summary>
    protected virtual float BaseY => BASE_POS_Y;

    protected virtual float PitchY => OFFSET_POS_Y;

    /// <summary>When the row starts to slide in and out after the list asks, and how long its slide out takes.</summary>
    protected virtual float OpenDelay => OpenDelayPerRow * index;

    protected virtual float CloseDelay => CloseDelayPerRow * index;

    protected virtual float CloseTime => SlideTime;

    /// <summary>The side the row slides in from.</summary>
    protected virtual float OpenFromX => OUT_POS_X;

    public void InitPos()
    {
        Node.Get<MyTween>()?.Clear();
        Node.Position = HomePosition;
    }

    /// <summary>A hidden row is only put back in its place.</summary>
    public void Open()
    {
        if (!IsShown)
            InitPos();
        else
            SetState(State.OPEN);
    }

    public void Close()
    {
        if (IsShown)
            SetState(State.CLOSE);
    }

    public void SetColliderEnable(bool enable) => collider.Enabled = enable;

    public void OnEventClick(Node go) => dragValue = 0;

    public void OnEventDrag(Node go, Vector2 delta)
    {
        if (dragFlg)
        {
            listner.OnEventContainerDrag(delta);
            return;
        }
        dragValue += delta.X;
        if (Math.Abs(dragValue) < DragStartDistance)
            return;
        dragFlg = true;
        listner.OnEventContainerDragStart(index, collider);
    }

    public void OnEventSelect(Node go)
    {
        if (dragFlg)
        {
            EndDrag();
            return;
        }
        if (SelectSound >= 0)
            Sfx.Play(SelectSound);
        Select();
    }

    /// <summary>Tells the list of a tap on the row.</summary>
    protected virtual void Select() => listner.OnEventContainerSelect(index);

    public void OnEventHover(Node go, bool isOver)
    {
        if (!isOver && dragFlg)
            EndDrag();
    }

    /// <summary>Places the row, makes its labels from the table and hides both until the row is filled.</summary>
    protected void Init(EventListner listener, int index, IEnumerable<LabelSlot> slots)
    {
        (listner, this.index) = (listener, index);
        textLabelRoot = WorkshopPagedList.FindTextLabelRoot();
        var events = MyEventListener.Get(Node);
        (events.onUp, events.onClick, events.onDrag, events.onHover) = (
            OnEventSelect,
            OnEventClick,
            OnEventDrag,
            OnEventHover
        );
        InitPos();
        dicText.Parent = LabelsFollowList ? textLabelRoot : GlobalData.Get().uiPanel!.Node;
        dicText.Origin = new(HomePosition.X, HomePosition.Y);
        dicText.AddRange(slots);
        ShowEntry(false);
        state = State.NONE;
    }

    /// <summary>Shows or hides the row with its labels; a filler calls it after <see cref="InitPos"/>.</summary>
    protected void ShowEntry(bool shown)
    {
        Node.Active = shown;
        dicText.SetActive(shown);
        state = shown ? State.WAIT : State.NONE;
        SetColliderEnable(shown);
    }

    protected override void Step()
    {
        if (state is not (State.OPEN or State.CLOSE) || !waitTime.checkWaitTime())
            return;
        if (state == State.OPEN)
        {
            state = State.WAIT;
            dicText.SetActive(true);
            SetColliderEnable(true);
        }
        else
        {
            state = State.NONE;
            Node.Active = false;
        }
    }

    protected override void Destroyed() => dicText.Clear();

    void SetState(State next)
    {
        state = next;
        dicText.SetActive(false);
        SetColliderEnable(false);
        var home = HomePosition;
        if (next == State.OPEN)
        {
            Node.Get<MyTween>()?.Clear();
            Node.Position = home with { X = OpenFromX };
            MyTween.Move(Node, home, SlideTime, OpenDelay);
            waitTime.setTime(OpenDelay + SlideTime);
        }
        else
        {
            MyTween.Move(Node, home with { X = OUT_POS_X }, CloseTime, CloseDelay);
            waitTime.setTime(CloseDelay + CloseTime);
        }
    }

    void EndDrag()
    {
        listner.OnEventContainerRelease();
        (dragFlg, dragValue) = (false, 0);
        collider.Size = COLLIDER_SIZE;
        collider.Offset = Vector2.Zero;
    }
}
