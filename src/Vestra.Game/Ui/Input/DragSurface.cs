namespace Vestra.Game;

/// <summary>A screen-sized box that scrolls the map with inertia, or carries a held object.</summary>
/// <param name="moveIconState">The state in which drags carry <see cref="targetMoveObject"/>; it is the last state.</param>
/// <param name="restZ">The surface's z while no drag is under way.</param>
/// <param name="frontZ">Its z during a drag, in front of the cells.</param>
public abstract class DragSurface(int moveIconState, float restZ, float frontZ) : Component
{
    public const int STATE_NON = 0;
    public const int STATE_MOVE_MAP = 1;

    const float FrontHoldTime = 0.8f;
    const float DragThreshold = 4;
    const float Decay = 0.75f;

    public int state;
    public bool sideOn;
    public Node? panelMap;
    public Node? targetMoveObject;

    WaitTimeObject? waitTime;
    Vector2 dragPos;
    bool kanseiFlag;
    float vx;
    float vy;
    float targetMoveObjectX;
    float targetMoveObjectY;

    public TouchBox boxCollider => Node.Get<TouchBox>() ?? Node.Add(new TouchBox());

    public void setState(int state)
    {
        this.state = state;
        if (state >= STATE_NON && state <= moveIconState)
            boxCollider.Enabled = state != STATE_NON;
    }

    /// <summary>Brings the surface in front of the cells for a moment, so that a drag is not taken for a tap.</summary>
    public void setSideOn(bool active)
    {
        waitTime = active ? WaitTimeObject.startTime(FrontHoldTime) : null;
        if (sideOn == active)
            return;
        sideOn = active;
        Node.Z = active ? frontZ : restZ;
    }

    /// <summary>Enables the box, whatever the argument says.</summary>
    public void setActive(bool active) => boxCollider.Enabled = true;

    /// <summary>Sizes the box with its top left corner on that of the first cell.</summary>
    public void setColliderSize(float w, float h)
    {
        const float HalfCell = DefineData.MAP_CHIP_IMAGE_SIZE / 2f;
        (boxCollider.Size, boxCollider.Offset) = (new(w, h), new(w / 2 - HalfCell, HalfCell - h / 2));
    }

    public void setMoveObject(Node? obj)
    {
        targetMoveObject = obj;

        // An object that is dropped before it has moved must not land where the last one did.
        if (obj != null)
            (targetMoveObjectX, targetMoveObjectY) = (obj.X, obj.Y);
    }

    public float getMoveObjectX() => targetMoveObjectX;

    public float getMoveObjectY() => targetMoveObjectY;

    public bool getDragOnFlag() => sideOn;

    public void OnClick(Node go) => (kanseiFlag, vx, vy, dragPos) = (false, 0, 0, default);

    public void OnDrag(Node go, Vector2 delta)
    {
        if (state == moveIconState && targetMoveObject.IsAlive())
        {
            targetMoveObject.Position += new Vector3(delta, 0);
            (targetMoveObjectX, targetMoveObjectY) = (targetMoveObject.X, targetMoveObject.Y);
        }
        else if (state == STATE_MOVE_MAP)
        {
            Scroll(delta.X, delta.Y);
            (vx, vy) = (vx + delta.X, vy + delta.Y);
            if (dragPos == default)
                dragPos = delta;
            else if (Vector2.Distance(dragPos, delta) > DragThreshold)
                setSideOn(true);
        }
    }

    public virtual void OnUp(Node go)
    {
        if (state == STATE_MOVE_MAP)
            (kanseiFlag, dragPos) = (true, default);
    }

    protected void DropIcon()
    {
        if (state != moveIconState)
            return;
        setState(STATE_NON);
        setSideOn(false);
    }

    protected override void Created()
    {
        var listener = MyEventListener.Get(Node);
        (listener.onClick, listener.onDrag, listener.onUp) = (OnClick, OnDrag, OnUp);
        boxCollider.Size = new(GlobalData.Get().screenWidth, GlobalData.Get().screenHeight);
    }

    protected override void Step()
    {
        if (waitTime?.checkWaitTime() == true)
            setSideOn(false);
        (vx, vy) = (vx * Decay, vy * Decay);
        if (!kanseiFlag)
            return;
        Scroll(vx, vy);
        if (Math.Abs(vx) < 1 && Math.Abs(vy) < 1)
            (kanseiFlag, vx, vy) = (false, 0, 0);
    }

    void Scroll(float x, float y) =>
        panelMap?.At(GlobalData.Get().getMapScrollX(panelMap.X - x), GlobalData.Get().getMapScrollY(panelMap.Y - y));
}
