/*
 * Moves a card through its slide and sorts touches into taps and drags. Open picks a start state,
 * whose Enter places the card off to one side and whose Step waits for the tween to end; WAIT then
 * brings the texts back. The state table is shared by the cards, while each card keeps its own
 * state, timer and drag fields. Press resets the drag fields, Drag adds to them, and the release
 * reads them to decide what the list hears.
 */
namespace Vestra.Game;

// The slide-in of a card, and the touches that become taps or page drags.
public sealed partial class StageDropItemInfoContaier
{
    // How a card comes in: from the right at the window's opening and after a turn to the next page, from the left
    // after a turn back.
    public const int OpenFirst = 0,
        OpenFromRight = 1,
        OpenFromLeft = 2;

    /// <param name="openType">One of the kinds above.</param>
    public void Open(int openType)
    {
        // An empty card is inactive and stays put. OpenFirst takes the same branch as
        // OpenFromRight.
        if (Node.Active)
            SetState(openType == OpenFromLeft ? State.START_LEFT : State.START_RIGHT);
    }

    public void Close()
    {
        // A hidden card has nothing to show and goes at once; a visible one lives on for
        // SlideTime.
        if (!Node.Active)
        {
            Node.Destroy();
            return;
        }
        dicText.Clear();
        Node.Destroy(SlideTime);
    }

    static readonly StateTable<StageDropItemInfoContaier, State> States = new(CardStates());

    static StateActions<StageDropItemInfoContaier, State>[] CardStates() =>
        [
            new(State.START_RIGHT, Enter: c => c.SlideIn(StartX), Step: c => c.AfterSlide()),
            new(State.START_LEFT, Enter: c => c.SlideIn(-StartX), Step: c => c.AfterSlide()),
            new(State.WAIT, Enter: c => c.SetTextActive(true)),
        ];

    void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    void SlideIn(float fromX)
    {
        SetTextActive(false);
        Node.Position = initPos with { X = fromX };
        MyTween.Add(Node, SlideTime, SlideStep * index).Move(initPos);
        // The wait covers delay and slide together, so later cards settle later: index 0 after 0.3
        // s, index 3 after 0.3 + 3 × 0.1 = 0.6 s.
        waitTime = WaitTimeObject.startTime(SlideTime + SlideStep * index);
    }

    void AfterSlide()
    {
        if (waitTime!.checkWaitTime())
            SetState(State.WAIT);
    }

    void OnEventTouch(Node go) => listner?.OnEventTouchContainer(itemType, itemId, hideFlag);

    void OnEventPress(Node go, bool pressed)
    {
        if (pressed)
        {
            (dragFlg, dragValue) = (false, 0);
            return;
        }
        if (!dragFlg)
        {
            OnEventTouch(go);
            return;
        }
        // The list was handed the collider at the drag's start, so its size and offset are put
        // back once the drag ends.
        listner?.OnEventContainerRelease();
        (dragFlg, dragValue) = (false, 0);
        (collider.Size, collider.Offset) = (COLLIDER_SIZE, Vector2.Zero);
    }

    void OnEventDrag(Node go, Vector2 delta)
    {
        if (dragFlg)
        {
            listner?.OnEventContainerDrag(delta);
            return;
        }
        // Signed steps are summed, so 10 right and 10 left cancel out and the touch stays a tap,
        // while 8 and 8 make 16 and start a drag. The step that crosses the limit is not passed on
        // as movement.
        dragValue += delta.X;
        if (Math.Abs(dragValue) < DragStartDistance)
            return;
        dragFlg = true;
        listner?.OnEventContainerDragStart(index, collider);
    }

    void OnEventHover(Node go, bool over)
    {
        if (!over && dragFlg)
            OnEventTouch(go);
    }
}
