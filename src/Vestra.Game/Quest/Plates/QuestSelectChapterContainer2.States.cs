/*
 * Runs a chapter plate's slides, touches and stage-clear animations. SetMoveIn, SetMoveOut and
 * SetNoneAnimation change the state; its Enter starts the tweens and the timer in waitTime, Step
 * polls that timer through AfterMove, and the plate then rests in WAIT or is destroyed. Drags and
 * releases on the chapter plate itself reach the listener only while it rests. Stage plates report
 * back by their index in sectionList, and a tap stores that index for the later confirm.
 */
namespace Vestra.Game;

// Page slides, touches and the animations of a stage clear. Times are frames of the engine, never sped up.
public sealed partial class QuestSelectChapterContainer2
{
    const float MoveTime = 0.7f;
    /// <summary>
    /// Outlasts MoveTime by 0.05 s, so the tween has run out before the plate takes touches or is
    /// destroyed.
    /// </summary>
    const float MoveWait = 0.75f;
    const float NoneAnimeTime = 0.2f;
    const float SectionWindowDelay = 0.3f;

    public void SetMoveIn(Move move)
    {
        this.move = move;
        SetState(State.MOVE_IN);
    }

    public void SetMoveOut(Move move)
    {
        this.move = move;
        SetState(State.MOVE_OUT);
    }

    public void SetNoneAnimation() => SetState(State.NONE_ANIME);

    public void OpenSection()
    {
        if (sectionList.Count > 0)
            Sfx.Play(SoundManager.SE_SCROLL);
        sectionList.ForEach(plate => plate.SetStart());
    }

    public void CloseSection() => sectionList.ForEach(plate => plate.SetClose());

    public void OpenTargetSection(int index)
    {
        if (index < sectionList.Count)
            sectionList[index].SetStart();
        else if (Device.IsDebugBuild)
            Log.Info($"OpenTargetSection index:{index} count:{sectionList.Count}");
    }

    static readonly StateTable<QuestSelectChapterContainer2, State> States = new(PageStates());

    /// <summary>
    /// WAIT has no row, so a resting plate stays as it is until the next SetState. MOVE_OUT
    /// destroys the node as it is left, whatever state follows, so the plate must not be used after
    /// that. NONE_ANIME has no Leave and so skips the box, the sound and the locked detail that
    /// ComeToRest handles.
    /// </summary>
    static StateActions<QuestSelectChapterContainer2, State>[] PageStates() =>
        [
            new(
                State.MOVE_IN,
                Enter: c => c.EnterMoveIn(),
                Step: c => c.AfterMove(State.WAIT),
                Leave: (c, _) => c.ComeToRest()
            ),
            new(
                State.MOVE_OUT,
                Enter: c => c.EnterMoveOut(),
                Step: c => c.AfterMove(State.NONE),
                Leave: (c, _) => c.Node.Destroy()
            ),
            new(State.NONE_ANIME, Enter: c => c.EnterNoneAnime(), Step: c => c.AfterMove(State.WAIT)),
        ];

    public void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// Travelling RIGHT starts at x -800 and LEFT at x 800; both end at x 48. The labels are hidden
    /// because they hang from textLabelRoot and would not follow the node, and the touch box stays
    /// off until ComeToRest.
    /// </summary>
    void EnterMoveIn()
    {
        SetLabelsActive(false);
        Node.Position = MOVE_IN_POS with { X = move == Move.RIGHT ? -MOVE_OUT_POS.X : MOVE_OUT_POS.X };
        MyTween.Move(Node, MOVE_IN_POS, MoveTime, 0);
        plateCollider.Enabled = false;
        waitTime = WaitTimeObject.startTime(MoveWait);
    }

    /// <summary>
    /// Mirrors the way in: LEFT ends at x -800 and RIGHT at x 800.
    /// </summary>
    void EnterMoveOut()
    {
        SetLabelsActive(false);
        sectionList.ForEach(plate => plate.SetNoneCloseEnd());
        questChapterInfoWindow.SetClose();
        CloseSectionInfoWindow();
        var outX = move == Move.LEFT ? -MOVE_OUT_POS.X : MOVE_OUT_POS.X;
        MyTween.Move(Node, MOVE_IN_POS with { X = outX }, MoveTime, 0);
        waitTime = WaitTimeObject.startTime(MoveWait);
    }

    void EnterNoneAnime()
    {
        SetLabelsActive(true);
        sectionList.ForEach(plate => plate.SetOpen(NoneAnimeTime));
        questChapterInfoWindow.SetOpen();
        waitTime = WaitTimeObject.startTime(NoneAnimeTime);
    }

    // A locked chapter shows its detail with no way to close it, and no stage plates.
    void ComeToRest()
    {
        if (lockFlg)
        {
            questChapterInfoWindow.OnButtonEventDetail(null);
            questChapterInfoWindow.SetActiveBackButton(false);
        }
        SetLabelsActive(true);
        if (sectionList.Count > 0)
            Sfx.Play(SoundManager.SE_SCROLL);
        if (!lockFlg)
            sectionList.ForEach(plate => plate.SetStart());
        questChapterInfoWindow.SetOpen();
        plateCollider.Enabled = true;
    }

    /// <summary>
    /// Called on each step of a timed state, whose Enter must have set waitTime. The timer is
    /// cleared before the change, so that one started by the next state's Enter is not wiped.
    /// </summary>
    void AfterMove(State next)
    {
        if (!waitTime!.checkWaitTime())
            return;
        waitTime = null;
        SetState(next);
    }

    void CloseSectionInfoWindow()
    {
        questSectionInfoWindow.IfAlive()?.Close();
        questSectionInfoWindow = null;
    }

    /// <summary>
    /// The stage plates and the detail window take no touches while the finger is down on the
    /// chapter plate; EndTouch frees them again, on release or when the finger leaves the box.
    /// </summary>
    void OnPlatePress(Node go)
    {
        SetSectionCollidersEnabled(false);
        questChapterInfoWindow.SetColliderEnable(false);
        listner?.OnEventChapterOnClick(Node, textLabelRoot);
    }

    void OnPlateDrag(Node go, Vector2 delta)
    {
        if (state == State.WAIT)
            listner?.OnEventChapterOnDrag(delta, Node, textLabelRoot);
    }

    void OnPlateRelease(Node go)
    {
        if (state == State.WAIT)
            EndTouch();
    }

    void OnPlateHover(Node go, bool over)
    {
        if (!over && state == State.WAIT)
            EndTouch();
    }

    void EndTouch()
    {
        SetSectionCollidersEnabled(true);
        questChapterInfoWindow.SetColliderEnable(true);
        listner?.OnEventChapterOnUp(Node, textLabelRoot);
    }

    void SetSectionCollidersEnabled(bool enable) =>
        sectionList.ForEach(plate => plate.coll.IfAlive()?.Enabled = enable);

    public void OnEventSelectSection(int idx)
    {
        selectSectionIndex = idx;
        listner?.OnEventSelectSectionWindowOpen();
        StartTask(OpenSectionInfoWindow(sectionList[idx].sectionId));
    }

    IEnumerator OpenSectionInfoWindow(int sectionId)
    {
        yield return Wait.Seconds(SectionWindowDelay);
        // A window still alive is reused with new data. CloseSectionInfoWindow drops the
        // reference, so the first tap after a close builds a new one.
        if (!questSectionInfoWindow.IsAlive())
            questSectionInfoWindow = QuestSelectSectionInfoWindow.CreateObject(this);
        questSectionInfoWindow.SetData(questType, sectionId);
        questSectionInfoWindow.Open();
    }

    /// <summary>The dragging plate's box covers the chapter plate, so that the drag goes on wherever the finger goes.</summary>
    public void OnEventDragStartSection(int index, TouchBox collider)
    {
        for (var i = 0; i < sectionList.Count; i++)
            sectionList[i].coll.Enabled = i == index;
        questChapterInfoWindow.SetColliderEnable(false);
        listner?.OnEventChapterOnClick(Node, textLabelRoot);
        var plate = sectionList[index].Node;
        // A box's offset is relative to its own node, and both nodes hang under the chapter plate,
        // so the difference of their positions is added. With the chapter box at offset (0, -215)
        // on a node at the origin, a stage plate at (0, -100) gets offset (0, -115).
        collider.Offset = plateCollider.Offset + Flat(plateCollider.Node.Position) - Flat(plate.Position);
        collider.Size = plateCollider.Size;
    }

    static Vector2 Flat(Vector3 position) => new(position.X, position.Y);

    public void OnEventSectionDrag(Vector2 delta) => listner?.OnEventChapterOnDrag(delta, Node, textLabelRoot);

    public void OnEventSectionUp() => EndTouch();

    /// <summary>
    /// The flag makes LateStep aim for the well's full depth of 430 even while the stage plates
    /// fold away.
    /// </summary>
    public void OnEventDetailOpen()
    {
        CloseSection();
        wellHoldsDetail = true;
    }

    public void OnEventDetailClose()
    {
        OpenSection();
        wellHoldsDetail = false;
    }

    public void OnEventExecSelectSection()
    {
        Sfx.Decision();
        var plate = sectionList[selectSectionIndex];
        listner?.eventStagePlate(plate.chapterId, plate.sectionId);
    }

    // The tapped stage plate turned its box off; going back frees it again, as the end of a touch on the plate does, so
    // that the next tap on it opens the window once more.
    public void OnEventBackSectionInfo()
    {
        Sfx.Cancel();
        CloseSectionInfoWindow();
        SetSectionCollidersEnabled(true);
        listner?.OnEventSelectSectionWindowClose();
    }

    /// <summary>
    /// Takes 0.5 s: the stamp fades in at double size for 0.2 s, then shrinks to normal size over
    /// 0.3 s, with the sound 0.1 s before it lands.
    /// </summary>
    public IEnumerator StartChapterClearAnimetion()
    {
        clearTextSp.Node.Active = true;
        clearTextSp.Node.Scaled(2);
        MyTween.Add(clearTextSp.Node, 0.2f).Fade(0, 1);
        yield return Wait.Seconds(0.2f);
        MyTween.Add(clearTextSp.Node, 0.3f).Scale(Vector3.One, MyTween.EaseBackIn);
        yield return Wait.Seconds(0.2f);
        Sfx.Play(SoundManager.SE_BOARD);
        yield return Wait.Seconds(0.1f);
    }

    public IEnumerator StartChapterUnlockAnimetion()
    {
        lockSp.Node.Active = false;
        lock2UnlockObj.Active = true;
        Sfx.Play(SoundManager.SE_EQUIP);
        yield return Wait.Seconds(1.0f);
        lock2UnlockObj.Active = false;
        unlockSp.Node.Active = true;
    }

    public IEnumerator StartLastSectionClearAnimetion()
    {
        yield return sectionList[^1].StartClearAnimetion();
    }

    /// <summary>
    /// An index past the end falls back to the last plate: 5 with three plates gives 2. The list
    /// must not be empty.
    /// </summary>
    public IEnumerator StartTargetSectionClearAnimetion(int index)
    {
        yield return sectionList[Math.Min(index, sectionList.Count - 1)].StartClearAnimetion();
    }

    public IEnumerator StartLastSectionNewAnimetion()
    {
        Sfx.Play(SoundManager.SE_SCROLL);
        var last = sectionList[^1];
        last.SetStart();
        last.SelectEffectOn();
        // Just longer than the plate's 0.3 s slide, so the next animation starts on a plate at
        // rest.
        yield return Wait.Seconds(0.31f);
        yield return last.StartNewAnimetion();
    }

    public IEnumerator StartTargetSectionUnlockAnimetion(int index)
    {
        if (index < sectionList.Count)
            yield return sectionList[index].StartUnlockAnimetion();
    }
}
