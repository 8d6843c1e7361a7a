/*
 * Runs a row's slide-in and closing through a state table, and sorts touches into taps and page
 * drags for the listener. SetData must come before Open, since a row without an entry is inactive
 * and does not open. The slide then ends in WAIT. Close is final: it empties dicText, which
 * SetTextActive indexes directly.
 */
namespace Vestra.Game;

// The slide-in of a row, and the touches that become taps or page drags.
public sealed partial class ShopBuyListContainer2
{
    /// <param name="openType">One of <see cref="OpenFirst"/>, <see cref="OpenFromRight"/>, <see cref="OpenFromLeft"/>.</param>
    public void Open(int openType)
    {
        // OpenFirst counts as coming from the right.
        if (Node.Active)
            SetState(openType == OpenFromLeft ? State.START_LEFT : State.START_RIGHT);
    }

    /// <summary>The list has slid the row out first; an empty row goes at once.</summary>
    public void Close()
    {
        if (!Node.Active)
        {
            Node.Destroy();
            return;
        }
        SetState(State.CLOSE);
    }

    static readonly StateTable<ShopBuyListContainer2, State> States = new(RowStates());

    static StateActions<ShopBuyListContainer2, State>[] RowStates() =>
        [
            new(State.START_RIGHT, Enter: r => r.SlideIn(StartX), Step: r => r.AfterSlide()),
            new(State.START_LEFT, Enter: r => r.SlideIn(-StartX), Step: r => r.AfterSlide()),
            new(State.CLOSE, Enter: r => r.EnterClose()),
        ];

    void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    void SlideIn(float fromX)
    {
        Node.Active = true;
        SetTextActive(false);
        Node.Position = initPos with { X = fromX };
        // Rows follow one another by 0.1 s: index 3 starts after 0.6 s and lands at 0.9 s. The
        // wait below must equal delay plus slide, or the text appears before the row has arrived.
        MyTween.Add(Node, SlideTime, SlideDelay + SlideStep * index).Move(initPos);
        waitTime = WaitTimeObject.startTime(SlideTime + SlideDelay + SlideStep * index);
    }

    void AfterSlide()
    {
        if (!waitTime!.checkWaitTime())
            return;
        SetTextActive(true);
        SetState(State.WAIT);
    }

    void EnterClose()
    {
        // The texts vanish at once, while the node itself lingers for CloseTime.
        foreach (var label in dicText.Values)
            label.IfAlive()?.Node.Destroy();
        dicText.Clear();
        Node.Destroy(CloseTime);
    }

    /// <summary>A release without a drag is a tap on the row.</summary>
    void OnEventTouch(Node go)
    {
        if (dragFlg)
        {
            EndDrag();
            return;
        }
        if (shopData != null)
            listner?.OnEventTouchContainer(shopData);
    }

    void OnEventPress(Node go, bool pressed)
    {
        if (pressed)
            dragValue = 0;
        else if (dragFlg)
            EndDrag();
    }

    void OnEventDrag(Node go, Vector2 delta)
    {
        if (listner == null)
            return;
        if (dragFlg)
        {
            listner.OnEventContainerDrag(delta);
            return;
        }
        // Sums signed sideways movement since the press, so going back cancels out: 10, then -4,
        // then 9 makes 15 and starts the drag. The list gets only the movements after that one.
        dragValue += delta.X;
        if (Math.Abs(dragValue) < DragStartDistance)
            return;
        dragFlg = true;
        listner.OnEventContainerDragStart(index, collider);
    }

    void OnEventHover(Node go, bool over)
    {
        // Leaving the box ends the drag as a release does; the dragFlg checks keep the list from
        // hearing it twice.
        if (!over && dragFlg)
            EndDrag();
    }

    void EndDrag()
    {
        // The list was handed the collider at the drag's start, so its size and offset are put
        // back here.
        listner?.OnEventContainerRelease();
        (dragFlg, dragValue) = (false, 0);
        (collider.Size, collider.Offset) = (COLLIDER_SIZE, Vector2.Zero);
    }
}
