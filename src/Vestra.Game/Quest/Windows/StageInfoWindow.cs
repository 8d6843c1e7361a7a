/*
 * Drives a stage window from creation to removal. Create calls Init, which finds the child nodes,
 * wires the taps, makes the labels and parks the window off screen; SetData then fills it, and
 * Open slides it in. A reward icon sends it through BACK to NONE, keeping its node, and the
 * popup's end calls Open again, while Close slides it out and destroys it. SetData also works out
 * execFlg, which is read when the buttons are enabled at the end of the slide in, so fill the
 * window before that.
 */
namespace Vestra.Game;

/// <summary>
/// What the stage info windows share: a stage filled in from whichever table holds it, unlock conditions that gate the
/// start button, reward icons that slide the window away for their detail, and the slide between off screen and the
/// middle. Start and back are only reported; the owner decides what follows.
/// </summary>
/// <typeparam name="TText">The window's own label keys, which name the labels they share alike.</typeparam>
public abstract partial class StageInfoWindow<TText> : Component
    where TText : struct, Enum
{
    public static readonly Vector3 OUT_POS = new(700, 0, 0);
    public static readonly Vector3 IN_POS = new(0, 0, 0);

    protected const float SlideTime = 0.3f;
    const float PopupWait = 0.3f;
    const int LabelDepth = 200;

    public EventListner? listner;
    public State state;
    public WaitTimeObject? waitTime;
    public readonly Dictionary<TText, NGUILabel> dicText = [];
    public bool execFlg;
    public int selectQuestType;
    public int sectionId;
    public int rewaedType1;
    public int rewaedId1;
    public int rewaedType2;
    public int rewaedId2;
    public Vector3 basePos;
    public Node buttonExec = null!;
    public Node buttonBack = null!;
    public Node buttonDropItem = null!;
    public Picture rewardIconSp1 = null!;
    public Picture rewardIconFrameSp1 = null!;
    public Picture rewardIconSp2 = null!;
    public Picture rewardIconFrameSp2 = null!;
    public Node labels = null!;

    /// <summary>
    /// NONE means parked off screen, both before the first opening and after BACK. Open acts only
    /// in NONE and Close only in WAIT.
    /// </summary>
    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        BACK,
        CLOSE,
    }

    /// <summary>What the owner hears: it plays the sounds and closes the window. Each window has its own.</summary>
    public interface EventListner
    {
        void OnEventExecSelectSection();

        void OnEventBackSectionInfo();
    }

    /// <summary>The window's table of labels, made afresh by <see cref="CreateText"/>.</summary>
    protected abstract LabelSlot[] Slots { get; }

    /// <summary>
    /// Gives every label the same depth. The key travels as the slot's index, and CreateText casts
    /// it back.
    /// </summary>
    protected static LabelSlot Slot(
        TText index,
        float x,
        float y,
        Anchor anchor,
        int size,
        float width,
        float height,
        string text = ""
    ) => new(index, x, y, size, anchor, text, width, height, Depth: LabelDepth);

    /// <summary>Makes the window at the middle of the UI panel; <see cref="Init"/> parks it off screen.</summary>
    protected static TWindow Create<TWindow>(string templatePath, EventListner listner)
        where TWindow : StageInfoWindow<TText>
    {
        var window = Templates.Create<TWindow>(templatePath, GlobalData.Get().uiPanel?.Node, IN_POS);
        window.Init(listner);
        return window;
    }

    /// <summary>
    /// The order matters: the taps and CreateText use nodes that FindChildren stores, and
    /// CreateText records basePos, so moving the window off screen earlier would record OUT_POS
    /// instead.
    /// </summary>
    public void Init(EventListner listner)
    {
        this.listner = listner;
        FindChildren();
        buttonExec.OnTap(OnEventExec);
        buttonBack.OnTap(OnEventBack);
        buttonDropItem.OnTap(OnEventItemDropInfo);
        rewardIconSp1.Node.OnTap(OnEventRewardIcon1);
        rewardIconSp2.Node.OnTap(OnEventRewardIcon2);
        CreateText();
        Node.Position = OUT_POS;
    }

    protected virtual void FindChildren()
    {
        buttonExec = Node.Child("ButtonExec");
        buttonBack = Node.Child("ButtonBack");
        buttonDropItem = Node.Child("ButtonDropItemInfo");
        rewardIconSp1 = Node.Child<Picture>("RewardIconSp1");
        rewardIconFrameSp1 = Node.Child<Picture>("RewardIconFrameSp1");
        rewardIconSp2 = Node.Child<Picture>("RewardIconSp2");
        rewardIconFrameSp2 = Node.Child<Picture>("RewardIconFrameSp2");
        labels = Node.Child("Labels");
    }

    /// <summary>
    /// May be called again: the old labels are destroyed first, so none are left behind under the
    /// new ones. The new ones carry only their slots' text until SetData runs again.
    /// </summary>
    public virtual void CreateText()
    {
        foreach (var label in dicText.Values)
            label.IfAlive()?.Node.Destroy();
        dicText.Clear();
        basePos = Node.Position;
        // Slots must cover every key in Shared, or the lookup in SetData throws.
        foreach (var slot in Slots)
            dicText[(TText)slot.Index!] = slot.Create(labels);
    }

    /// <summary>
    /// A call during any slide is dropped, not queued.
    /// </summary>
    public void Open()
    {
        if (state == State.NONE)
            SetState(State.OPEN);
    }

    public void Close()
    {
        if (state == State.WAIT)
            SetState(State.CLOSE);
    }

    /// <summary>
    /// The start button also needs execFlg, so unmet conditions keep it off while back still works.
    /// The flag is read only at this moment; a later SetData doesn't switch the button by itself.
    /// </summary>
    public void SetButtonEventEnable(bool enable)
    {
        buttonExec.Require<WidgetBox>().Enabled = enable && execFlg;
        buttonBack.Require<WidgetBox>().Enabled = enable;
    }

    public void SetRewardIconEventEnable(bool enable) =>
        rewardIconSp1.Node.Require<WidgetBox>().Enabled = rewardIconSp2.Node.Require<WidgetBox>().Enabled = enable;

    public virtual void OnEventExec(Node go) => listner?.OnEventExecSelectSection();

    public virtual void OnEventBack(Node go) => listner?.OnEventBackSectionInfo();

    public void OnEventItemDropInfo(Node go) => StartTask(OpenDropItemDetailWindow());

    public void OnEventRewardIcon1(Node go) => StartTask(OpenRewardItemDetailWindow(rewaedType1, rewaedId1));

    public void OnEventRewardIcon2(Node go) => StartTask(OpenRewardItemDetailWindow(rewaedType2, rewaedId2));

    /// <summary>What the drop-items button shows.</summary>
    protected abstract IEnumerator OpenDropItemDetailWindow();

    IEnumerator OpenRewardItemDetailWindow(int type, int id)
    {
        // Money, experience and empty rewards have no detail to show, so the window stays where it
        // is.
        if (type is not (DefineData.ITEM_TYPE_WEAPON or DefineData.ITEM_TYPE_ITEM or DefineData.ITEM_TYPE_MATERIAL))
            yield break;
        // Comes before the wait, so that the window slides away first; the plain slide out also
        // turns the icons off at once, which stops a second tap from starting another popup.
        SetState(State.BACK);
        yield return Wait.Seconds(PopupWait);
        var popup = IconDetailPopup.For(type, id)!;
        popup.SetStart();
        popup.SetNoneFadeView();
        // Open needs the state NONE, which the slide out reaches on its own while the popup is up.
        popup.onFinish += Open;
    }

    /// <summary>
    /// Being static in a generic class, there is one table for each TText.
    /// </summary>
    static readonly StateTable<StageInfoWindow<TText>, State> States = new(SlideStates());

    /// <summary>
    /// NONE and WAIT have no row, as they do nothing by themselves. Colliders come on as OPEN is
    /// left, so nothing reacts before the window has arrived.
    /// </summary>
    static StateActions<StageInfoWindow<TText>, State>[] SlideStates() =>
        [
            new(
                State.OPEN,
                Enter: w => w.EnterOpen(),
                Step: w => w.AfterSlide(State.WAIT),
                Leave: (w, _) => w.SetColliders(true)
            ),
            new(State.BACK, Enter: w => w.EnterBack(), Step: w => w.AfterSlide(State.NONE)),
            new(
                State.CLOSE,
                Enter: w => w.EnterClose(),
                Step: w => w.AfterSlide(State.NONE),
                Leave: (w, _) => w.Node.Destroy()
            ),
        ];

    void SetState(State next) => States.Change(this, ref state, next);

    // Plain slides: in at once, out with the colliders off.
    protected virtual void EnterOpen() => SlideIn(0);

    protected virtual void EnterBack() => SlideOut(0);

    protected virtual void EnterClose() => SlideOut(0);

    /// <summary>
    /// Starts from OUT_POS wherever the window was. The timer includes the delay: 0.2 gives 0.5 in
    /// all, matching the end of the tween.
    /// </summary>
    protected void SlideIn(float delay)
    {
        Node.Active = true;
        Node.Position = OUT_POS;
        MyTween.Add(Node, SlideTime, delay).Move(IN_POS);
        waitTime = WaitTimeObject.startTime(delay + SlideTime);
    }

    /// <summary>
    /// The colliders go off at once, even when the movement itself is delayed.
    /// </summary>
    protected void SlideOut(float delay)
    {
        SetColliders(false);
        MyTween.Add(Node, SlideTime, delay).Move(OUT_POS, MyTween.EaseBackIn);
        waitTime = WaitTimeObject.startTime(delay + SlideTime);
    }

    protected void SetColliders(bool enable)
    {
        SetRewardIconEventEnable(enable);
        SetButtonEventEnable(enable);
    }

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// Relies on the timer that SlideIn or SlideOut starts; an override of an Enter method that
    /// calls neither must set waitTime itself.
    /// </summary>
    void AfterSlide(State next)
    {
        if (waitTime!.checkWaitTime())
            SetState(next);
    }
}
