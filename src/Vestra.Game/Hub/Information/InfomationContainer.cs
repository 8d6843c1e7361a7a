/*
 * Shows one message as a row that slides in from the right and out again. Init must come first,
 * since it makes the labels that SetDate writes to; SetDate or SetNoneData then fills or empties
 * the row, and Open and Close start the slides. Labels and touch boxes are off while the row
 * moves, and a tap reaches the listener only in WAIT. The delay of each slide grows with the row's
 * index, so a list moves as a cascade.
 */
namespace Vestra.Game;

/// <summary>One row of the inbox: sender, title, date, and whether the notice is still to be received or kept.</summary>
public sealed class InfomationContainer : Component
{
    public const float OUT_POS_X = 800;
    const float SlideTime = 0.3f;
    /// <summary>
    /// Row 3 starts after 0.3 seconds and is in place after 0.6; on closing it starts after only
    /// 0.03.
    /// </summary>
    const float OpenDelayPerIndex = 0.1f;
    const float CloseDelayPerIndex = 0.01f;
    /// <summary>
    /// Delay before each fade out; with the two fades one blink takes 3.5 seconds.
    /// </summary>
    const float BlinkStay = 2;
    const float BlinkOut = 1;
    const float BlinkIn = 0.5f;

    public interface EventListner
    {
        /// <summary>
        /// Receives the row's own index as given to Init, not an id of the message.
        /// </summary>
        void OnEventSelectInfomation(int index);
    }

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    public enum TextIndex
    {
        SENDER,
        TITLE,
        DATE,
        STATE,
        PROTECT,
    }

    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.SENDER, -168, -28, 24, Anchor.LeftMid, Width: 250, Height: 30),
        new(TextIndex.TITLE, -240, 18, 24, Anchor.LeftMid, Width: 320, Height: 30),
        new(TextIndex.DATE, 172, -28, 24, Anchor.LeftMid, Width: 90, Height: 30),
        new(TextIndex.STATE, 172, 18, 24, Anchor.LeftMid, Width: 250, Height: 30, Color: NGUILabel.COLOR_ORANGE),
        new(TextIndex.PROTECT, 100, 18, 24, Anchor.LeftMid, Width: 250, Height: 30),
    ];

    public int index;
    public State state;
    public EventListner? listener;
    public readonly Dictionary<TextIndex, NGUILabel> labels = [];
    /// <summary>
    /// Null marks an empty row, which neither opens nor answers taps.
    /// </summary>
    public UserMessageData.Data? data;
    readonly WaitTimeObject waitTime = new();
    /// <summary>
    /// The y at the time of Init; slides change only x and return to this height.
    /// </summary>
    float restY;

    public void Init(int index, EventListner listener)
    {
        (this.index, this.listener, restY) = (index, listener, Node.Y);
        foreach (var slot in Slots)
        {
            var label = slot.Create(Node);
            label.Node.Active = false;
            labels[(TextIndex)slot.Index!] = label;
        }
        Node.OnTap(_ => OnTap());
        // Untouchable and hidden until the first opening slide has ended.
        Node.EnableBoxes(false);
        Node.Active = false;
    }

    public void SetDate(UserMessageData.Data message)
    {
        data = message;
        Node.Active = true;
        labels[TextIndex.SENDER].setText("運営より");
        labels[TextIndex.TITLE].setText(message.title);
        Node.Child("KindIcon")
            .Get<Picture>()
            ?.Sprite = Assets.Load<Sprite>(NoticeKinds.SpriteOf(NoticeKinds.Of(message)));
        labels[TextIndex.DATE].setText(message.time);
        var mark = labels[TextIndex.STATE];
        // A blink left from the previous message would go on changing the alpha, so it is stopped
        // before the mark is made opaque again.
        mark.Node.Get<MyTween>()?.Clear();
        mark.setAlpha(1);
        // Any receipt other than 0 counts as received and leaves the mark empty; only 0 shows it
        // and makes it blink.
        if (message.receipt != 0)
            mark.setText("");
        else
        {
            mark.setText("未受領");
            Blink(mark.Node);
        }
        labels[TextIndex.PROTECT].setText(message.protect == 1 ? "保護" : "");
    }

    public void SetNoneData()
    {
        // The state stays as it is, so the cleared data is what makes OnTap ignore the row.
        data = null;
        Node.Active = false;
    }

    public void Open()
    {
        if (data == null)
            return;
        SetState(State.OPEN);
    }

    public void Close() => SetState(State.CLOSE);

    static readonly StateTable<InfomationContainer, State> States = new(Rows());

    /// <summary>
    /// NONE and WAIT need no row, as nothing happens in them. The labels appear on leaving OPEN,
    /// once the slide's time is up.
    /// </summary>
    static StateActions<InfomationContainer, State>[] Rows() =>
        [
            new(
                State.OPEN,
                Enter: c => c.EnterOpen(),
                Step: c => c.After(State.WAIT),
                Leave: (c, _) => c.ShowLabels(true)
            ),
            new(
                State.CLOSE,
                Enter: c => c.EnterClose(),
                Step: c => c.After(State.NONE),
                Leave: (c, _) => c.Node.Active = false
            ),
        ];

    void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    void EnterOpen()
    {
        Node.Active = true;
        ShowLabels(false);
        // Placed outside before the tween is added, so the row waits there during its delay.
        Node.Position = new(OUT_POS_X, restY, 0);
        MyTween.Add(Node, SlideTime, OpenDelayPerIndex * index).Move(new(0, restY, 0));
        // Delay plus slide, so WAIT begins only when the row has arrived.
        waitTime.setTime(OpenDelayPerIndex * index + SlideTime);
    }

    void EnterClose()
    {
        ShowLabels(false);
        MyTween.Add(Node, SlideTime, CloseDelayPerIndex * index).Move(new(OUT_POS_X, restY, 0));
        waitTime.setTime(CloseDelayPerIndex * index + SlideTime);
    }

    void After(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    /// <summary>
    /// Texts and touch boxes switch together, so a row can be touched only while its labels are
    /// shown.
    /// </summary>
    void ShowLabels(bool show)
    {
        foreach (var label in labels.Values)
            label.Node.Active = show;
        Node.EnableBoxes(show);
    }

    void OnTap()
    {
        if (state == State.WAIT && data != null)
            listener?.OnEventSelectInfomation(index);
    }

    // The mark stays, fades out, comes back, and so on for as long as it is shown.
    static void Blink(Node mark) =>
        MyTween
            .Add(mark, BlinkOut, BlinkStay)
            .FadeUIWidget(0)
            .Then(() => MyTween.Add(mark, BlinkIn).FadeUIWidget(1).Then(() => Blink(mark)));
}
