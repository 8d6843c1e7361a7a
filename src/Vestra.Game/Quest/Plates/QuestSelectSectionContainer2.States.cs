/*
 * Moves a stage plate between its states and turns touches into events for the chapter plate.
 * SetState runs the table's Enter action, which starts a slide or a wait; Step then polls waitTime
 * through AfterWait, and when it runs out the plate changes state and the Leave action brings up
 * the labels and the collider, or destroys the plate. WAIT has no row, since a resting plate needs
 * no work per frame. The touch handlers share dragFlg and dragValue to tell a tap from a sideways
 * drag. The coroutines at the end animate the marks and leave the state alone.
 */
namespace Vestra.Game;

// The slides, the touches and the animations of a stage plate. Its times are frames of the engine, never sped up.
public sealed partial class QuestSelectSectionContainer2
{
    const float StartTime = 0.3f;
    const float CloseTime = 0.2f;
    const float NoneCloseEndTime = 0.7f;
    const float DragStartDistance = 15;
    const float FlashTime = 0.5f;
    const int RaisedOrder = 50;

    static readonly Vector3 FoldedPos = new(0, 0, -1);

    static readonly StateTable<QuestSelectSectionContainer2, State> States = new(PlateStates());

    /// <summary>
    /// END and CLOSE fold the plate alike but finish differently. END goes on to NONE, whose change
    /// runs Gone and destroys the plate; CLOSE just makes the node inactive and stays in CLOSE, so
    /// SetOpen can bring the same plate back.
    /// </summary>
    static StateActions<QuestSelectSectionContainer2, State>[] PlateStates() =>
        [
            new(
                State.START,
                Enter: p => p.EnterStart(),
                Step: p => p.AfterWait(State.WAIT),
                Leave: (p, _) => p.StartFinished()
            ),
            new(
                State.OPEN,
                Enter: p => p.EnterOpen(),
                Step: p => p.AfterWait(State.WAIT),
                Leave: (p, _) => p.OpenFinished()
            ),
            new(State.END, Enter: p => p.Fold(), Step: p => p.AfterWait(State.NONE), Leave: (p, _) => p.Gone()),
            new(State.CLOSE, Enter: p => p.Fold(), Step: p => p.AfterWait(() => p.Node.Active = false)),
            new(
                State.NONE_CLOSE_END,
                Enter: p => p.EnterNoneCloseEnd(),
                Step: p => p.AfterWait(State.NONE),
                Leave: (p, _) => p.Gone()
            ),
        ];

    public void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    void EnterStart()
    {
        Node.Active = true;
        SetLabelsActive(false);
        Node.Position = FoldedPos;
        MyTween.Move(Node, RestPos, StartTime, 0);
        // The wait is as long as the move, so the labels and the collider come on as the plate
        // reaches RestPos.
        waitTime = WaitTimeObject.startTime(StartTime);
    }

    void StartFinished()
    {
        // A slide out ends as an opening does; the new mark then blinks if ShowMarks left it
        // showing.
        OpenFinished();
        if (newSp.Node.Active)
            StartNewBlink();
    }

    void EnterOpen()
    {
        Node.Active = true;
        SetLabelsActive(false);
    }

    void OpenFinished()
    {
        SetLabelsActive(true);
        coll.Enabled = true;
    }

    void Fold()
    {
        // Touches stop before the slide begins, so a plate on its way in cannot be tapped.
        coll.Enabled = false;
        SetLabelsActive(false);
        MyTween.Move(Node, FoldedPos, CloseTime, 0);
        waitTime = WaitTimeObject.startTime(CloseTime);
    }

    void EnterNoneCloseEnd()
    {
        // The plate stays where it is without labels for 0.7 s, and is then destroyed when the
        // state becomes NONE.
        coll.Enabled = false;
        SetLabelsActive(false);
        waitTime = WaitTimeObject.startTime(NoneCloseEndTime);
    }

    void Gone()
    {
        // The labels hang under textLabelRoot and not under this node, so destroying the node
        // would leave them on screen.
        DestroyLabels();
        Node.Destroy();
    }

    void AfterWait(State next) => AfterWait(() => SetState(next));

    void AfterWait(Action then)
    {
        if (waitTime == null || !waitTime.checkWaitTime())
            return;
        // Cleared before the action runs, so a wait the action starts is not wiped. The null also
        // makes the action run once per wait, which matters in CLOSE, where the state does not
        // change afterwards.
        waitTime = null;
        then();
    }

    void OnPress(Node go)
    {
        // Movement left over from an earlier press must not count towards the next drag.
        if (state == State.WAIT)
            dragValue = 0;
    }

    void OnDrag(Node go, Vector2 delta)
    {
        if (state != State.WAIT)
            return;
        if (dragFlg)
        {
            listner?.OnEventSectionDrag(delta);
            return;
        }
        // The sum is signed, so movement back and forth cancels out: 10 then -10 gives 0, while 10
        // then 6 gives 16 and passes the threshold of 15. Vertical movement is not counted.
        dragValue += delta.X;
        if (Math.Abs(dragValue) < DragStartDistance)
            return;
        // From here on moves are passed to the listener whole, and the release ends the drag
        // instead of selecting the stage.
        dragFlg = true;
        listner?.OnEventDragStartSection(index, coll);
    }

    // A tap counts in any state, as long as the collider is on.
    void OnRelease(Node go)
    {
        if (!dragFlg)
        {
            // The collider goes off at once so that a second tap cannot select again; OpenFinished
            // is what turns it back on.
            coll.Enabled = false;
            Sfx.Play(SoundManager.SE_DECISION_SHORT);
            selectEffectObj.Replay(FlashTime);
            listner?.OnEventSelectSection(index);
        }
        else if (state == State.WAIT)
            EndDrag();
    }

    void OnHover(Node go, bool over)
    {
        if (!over && state == State.WAIT && dragFlg)
            EndDrag();
    }

    void EndDrag()
    {
        // After the listener has heard the end of the drag, the collider gets back its resting
        // size and offset, whatever was done to it meanwhile.
        listner?.OnEventSectionUp();
        (dragFlg, dragValue) = (false, 0);
        (coll.Size, coll.Offset) = (COLLIDER_SIZE, Vector2.Zero);
    }

    public IEnumerator StartClearAnimetion()
    {
        // The stamp is lifted by 50 while it is large, and lowered by the same amount afterwards,
        // which keeps its own order. The sound comes 0.2 s into the shrink of 0.3 s, and the last
        // wait of 0.1 s lets the shrink end.
        clearSp.SortingOrder += RaisedOrder;
        yield return PopIn(clearSp, 0.6f);
        yield return Wait.Seconds(0.2f);
        clearSp.SortingOrder -= RaisedOrder;
        Sfx.Play(SoundManager.SE_BOARD);
        yield return Wait.Seconds(0.1f);
    }

    public IEnumerator StartNewAnimetion()
    {
        yield return PopIn(newSp, 1);
        // This wait covers the shrink that PopIn has begun; the mark then stands still for 0.5 s
        // before it blinks.
        yield return Wait.Seconds(0.3f);
        yield return Wait.Seconds(0.5f);
        StartNewBlink();
    }

    public IEnumerator StartUnlockAnimetion()
    {
        // The effect takes the place of the closed lock for one second, then the open lock takes
        // over. Just the pictures change: lockFlg keeps its value.
        lockSp.Node.Active = false;
        lock2UnlockObj.Active = true;
        Sfx.Play(SoundManager.SE_EQUIP);
        yield return Wait.Seconds(1.0f);
        lock2UnlockObj.Active = false;
        unlockSp.Node.Active = true;
    }

    /// <summary>Shows a mark large and fading in, then shrinks it onto the plate: 0.2 s, and a tween of 0.3 s begun.</summary>
    static IEnumerator PopIn(SpriteView mark, float scale)
    {
        mark.Node.Active = true;
        mark.Node.Scaled(2);
        MyTween.Add(mark.Node, 0.2f).Fade(0, 1);
        yield return Wait.Seconds(0.2f);
        MyTween.Add(mark.Node, 0.3f).Scale(new(scale, scale, 1), MyTween.EaseBackIn);
    }

    void StartNewBlink()
    {
        // Each fade in ends by calling this method again, so the blink goes on until the mark is
        // gone; this check is what ends it.
        if (!newSp.IsAlive())
            return;
        MyTween
            .Add(newSp.Node, 0.2f, 2.0f)
            .Fade(0)
            .Then(() => MyTween.Add(newSp.Node, 1.0f, 0.2f).Fade(1).Then(StartNewBlink));
    }
}
