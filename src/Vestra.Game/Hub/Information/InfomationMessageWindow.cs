namespace Vestra.Game;

/// <summary>A notice opened from the inbox: its title and the text that the player is meant to read.</summary>
public sealed partial class InfomationMessageWindow()
    : PhasedWindow<InfomationMessageWindow.State>(State.OPEN, State.WAIT, State.CLOSE)
{
    public const string TemplatePath = "Prefabs/SceneInfomation/InfomationMessageWindow";

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    static readonly LabelSlot TitleSlot = new(null, 0, 372, 30, Anchor.CenterMid, Width: 500, Height: 36, Depth: 150);
    static readonly LabelSlot MessageSlot = new(
        null,
        -250,
        260,
        26,
        Anchor.Left,
        Width: 500,
        Height: 500,
        Color: NGUILabel.COLOR_BLACK,
        Outline: false,
        Depth: 150
    );

    public NGUILabel titleLabel = null!;
    public NGUILabel messageLabel = null!;

    public void Init()
    {
        titleLabel = TitleSlot.Create(Node);
        messageLabel = MessageSlot.Create(Node);
        Node.Child("ButtonBackSp").OnTap(OnEventClose);
        (Node.Position, state) = (OUT_POS, State.NONE);
        Node.Active = false;
    }

    public void SetDate(string title, string message)
    {
        titleLabel.setText(title);
        messageLabel.setText(message);
    }

    public bool isFinidh() => isFinish();

    /// <summary>Closing a notice is the end of reading it, so it sounds as a decision, not as a cancel.</summary>
    public void OnEventClose(Node go)
    {
        Sfx.Decision();
        Close();
    }

    static readonly StateTable<InfomationMessageWindow, State> States = new(Rows());

    static StateActions<InfomationMessageWindow, State>[] Rows() =>
        [new(State.OPEN, Enter: w => w.SlideIn(State.WAIT)), new(State.CLOSE, Enter: w => w.SlideOut(w.Finish))];

    protected override void StartState() => States.Enter(this, state);
}
