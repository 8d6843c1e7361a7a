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

    public void SetState(State next)
    {
        FinishState();
        state = next;
        StartState();
    }

    void StartState()
    {
        switch (state)
        {
            case State.START:
                Node.Active = true;
                SetLabelsActive(false);
                Node.Position = FoldedPos;
                MyTween.Move(Node, RestPos, StartTime, 0);
                waitTime = WaitTimeObject.startTime(StartTime);
                break;
            case State.END:
            case State.CLOSE:
                coll.Enabled = false;
                SetLabelsActive(false);
                MyTween.Move(Node, FoldedPos, CloseTime, 0);
                waitTime = WaitTimeObject.startTime(CloseTime);
                break;
            case State.OPEN:
                Node.Active = true;
                SetLabelsActive(false);
                break;
            case State.NONE_CLOSE_END:
                coll.Enabled = false;
                SetLabelsActive(false);
                waitTime = WaitTimeObject.startTime(NoneCloseEndTime);
                break;
        }
    }

    void FinishState()
    {
        switch (state)
        {
            case State.START:
                OpenFinished();
                if (newSp.Node.Active)
                    StartNewBlink();
                break;
            case State.OPEN:
                OpenFinished();
                break;
            case State.END:
            case State.NONE_CLOSE_END:
                DestroyLabels();
                Node.Destroy();
                break;
        }
    }

    void OpenFinished()
    {
        SetLabelsActive(true);
        coll.Enabled = true;
    }

    protected override void Step()
    {
        if (waitTime == null || state is State.NONE or State.WAIT || !waitTime.checkWaitTime())
            return;
        waitTime = null;
        switch (state)
        {
            case State.START:
            case State.OPEN:
                SetState(State.WAIT);
                break;
            case State.END:
            case State.NONE_CLOSE_END:
                SetState(State.NONE);
                break;
            case State.CLOSE:
                Node.Active = false;
                break;
        }
    }

    void OnPress(Node go)
    {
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
        dragValue += delta.X;
        if (Math.Abs(dragValue) < DragStartDistance)
            return;
        dragFlg = true;
        listner?.OnEventDragStartSection(index, coll);
    }

    // A tap counts in any state, as long as the collider is on.
    void OnRelease(Node go)
    {
        if (!dragFlg)
        {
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
        listner?.OnEventSectionUp();
        (dragFlg, dragValue) = (false, 0);
        (coll.Size, coll.Offset) = (COLLIDER_SIZE, Vector2.Zero);
    }

    public IEnumerator StartClearAnimetion()
    {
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
        yield return Wait.Seconds(0.3f);
        yield return Wait.Seconds(0.5f);
        StartNewBlink();
    }

    public IEnumerator StartUnlockAnimetion()
    {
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
        if (!newSp.IsAlive())
            return;
        MyTween
            .Add(newSp.Node, 0.2f, 2.0f)
            .Fade(0)
            .Then(() => MyTween.Add(newSp.Node, 1.0f, 0.2f).Fade(1).Then(StartNewBlink));
    }
}
