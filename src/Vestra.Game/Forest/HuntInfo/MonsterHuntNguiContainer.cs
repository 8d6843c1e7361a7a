namespace Vestra.Game;

/// <summary>
/// The large card of one hunt entry in the pick-up view. It slides in from one side and out to the other, hands a
/// sideways drag of its body to the view, which turns it into paging, and ends itself after leaving. The weapon and the
/// item cards fill it.
/// </summary>
public abstract partial class MonsterHuntNguiContainer : Component
{
    public static readonly Vector3 RIGHT_POS = new(800, 0, 0);
    public static readonly Vector3 LEFT_POS = new(-800, 0, 0);

    const float MoveTime = 0.5f;
    const float EndTime = 0.1f;
    const float DragStartDistance = 15;

    public enum State
    {
        NONE,
        START,
        WAIT,
        MOVE_IN,
        MOVE_OUT,
        END,
    }

    public enum MoveType
    {
        NONE,
        LEFT_2_RIGHT,
        RIGHT_2_LEFT,
    }

    /// <summary>What the view hears of its card.</summary>
    public interface EventListner
    {
        /// <summary>A press on the body has become a drag.</summary>
        void OnEventContainerDragStart();

        void OnEventContainerDrag(Vector2 delta);

        /// <summary>The press has ended, whether or not it became a drag.</summary>
        void OnEventContainerRelease();

        void OnEventContainerSkillOn();

        void OnEventContainerSkillOff();
    }

    public Node view = null!;
    public Node upObject = null!;
    public Node labelsObj = null!;
    public Picture windowSp = null!;
    public Picture iconSp = null!;
    public Picture scaleUpBgSp = null!;
    public List<Node> buttonSkillList = [];
    public List<Node> buttonSkillEffectList = [];
    public List<bool> buttonSkillFlg = [];
    public State state;
    public MoveType move;
    public EventListner listner = null!;
    public Node touchArea = null!;

    /// <summary>Runs once, when the card leaves <see cref="State.MOVE_IN"/>.</summary>
    public Action? onMoveInFinish;
    public bool clickFlg;
    public bool dragFlg;

    /// <summary>The sideways travel of the press before it became a drag.</summary>
    public float dragValue;

    readonly WaitTimeObject waitTime = new();

    public WidgetBox bodyBox => windowSp.Node.Require<WidgetBox>();

    /// <summary>Makes a card from its template at the centre of the parent and sets it up.</summary>
    protected static T Create<T>(string path, Node parent, EventListner listner, Node touchArea)
        where T : MonsterHuntNguiContainer
    {
        var card = Templates.Create<T>(path, parent, new(0, 0, -1));
        card.Init(listner, touchArea);
        return card;
    }

    public virtual void Init(EventListner listner, Node touchArea)
    {
        (this.listner, this.touchArea) = (listner, touchArea);
        view = Node.Child("View");
        upObject = view.Child("UpObj");
        labelsObj = upObject.Child("Labels");
        windowSp = view.Child<Picture>("WindowSp");
        iconSp = view.Child<Picture>("IconSp");
        scaleUpBgSp = view.Child<Picture>("ScaleUpBgSp");
        var box = bodyBox;
        box.Press = OnEventPress;
        box.Drag = OnEventDrag;
        box.Hover = OnEventHover;
        MakeLabels();
    }

    /// <summary>Fills the card from an entry of its own kind; any other entry leaves it as it is.</summary>
    public virtual void SetData(ItemHuntMasterData.HuntData huntData) { }

    public void MoveIn(MoveType move)
    {
        this.move = move;
        SetState(move == MoveType.NONE ? State.START : State.MOVE_IN);
    }

    public void MoveOut(MoveType move)
    {
        this.move = move;
        SetState(move == MoveType.NONE ? State.END : State.MOVE_OUT);
    }

    public void Open() => SetState(State.START);

    public void Close() => SetState(State.END);

    /// <summary>The body's box, and each skill slot's that holds a skill.</summary>
    public void SetColliderEnable(bool enable)
    {
        bodyBox.Enabled = enable;
        foreach (var (slot, button) in buttonSkillList.Index())
            button.Require<WidgetBox>().Enabled = enable && buttonSkillFlg[slot];
    }

    /// <summary>Makes the card's labels under "Labels"; each card has its own table.</summary>
    protected abstract void MakeLabels();

    void OnEventPress(Node go, bool pressed)
    {
        if (state != State.WAIT)
            return;
        if (pressed && !clickFlg)
            (dragValue, clickFlg) = (0, true);
        else if (!pressed && clickFlg)
            Release();
    }

    void OnEventDrag(Node go, Vector2 delta)
    {
        if (state != State.WAIT || !clickFlg)
            return;
        if (dragFlg)
        {
            listner.OnEventContainerDrag(delta);
            return;
        }
        dragValue += delta.X;
        if (Math.Abs(dragValue) < DragStartDistance)
            return;
        dragFlg = true;
        listner.OnEventContainerDragStart();
    }

    void OnEventHover(Node go, bool over)
    {
        if (state == State.WAIT && !over && dragFlg)
            Release();
    }

    void Release()
    {
        listner.OnEventContainerRelease();
        (clickFlg, dragFlg) = (false, false);
    }

    /// <summary>Puts the card on screen and opens the skill popup over it; the card comes back when the popup closes.</summary>
    protected void OpenSkill(int skillId)
    {
        listner.OnEventContainerSkillOn();
        var popup = SkillDetailWindow.CreateObject(true);
        popup.SetData(SkillMasterData.Get(skillId), -1);
        popup.SetStart();
        popup.onFinish += () =>
        {
            this.IfAlive()?.Node.Active = true;
            touchArea.IfAlive()?.Active = false;
            listner.OnEventContainerSkillOff();
        };
        touchArea.Active = true;
        Node.Active = false;
    }
}
