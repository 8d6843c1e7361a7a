/*
 * Slides in a small window with the bought and the free amounts, and slides it out again when the
 * back button is tapped. CreateObject places it off its final position and Init wires the button.
 * Entering OPEN writes the amounts and starts the slide to WAIT; the button leads to CLOSE, which
 * calls Finish after sliding out.
 */
namespace Vestra.Game;

/// <summary>Shows how much of the premium currency was bought and how much was given.</summary>
public sealed partial class JemCheckWindow() : PhasedWindow<JemCheckWindow.State>(State.OPEN, State.WAIT, State.CLOSE)
{
    public const string TemplatePath = "Prefabs/Common/JemCheckWindow";

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    /// <summary>
    /// The members' names serve as node names in Layout and SetParam, so renaming one through
    /// nameof keeps both in step.
    /// </summary>
    enum TextIndex
    {
        MESSAGE,
        PAYMENT,
        FREE,
    }

    public static JemCheckWindow CreateObject(bool selfDestroy)
    {
        var window = Templates.Create<JemCheckWindow>(TemplatePath, UiRoot, OUT_POS);
        window.Init(selfDestroy);
        return window;
    }

    public void Init(bool selfDestroy)
    {
        this.selfDestroy = selfDestroy;
        Button("BackButton").OnTap(OnEventButtonBack);
    }

    public void OnEventButtonBack(Node button)
    {
        Acknowledge(button, SoundManager.SE_CANCEL);
        Close();
    }

    static readonly StateTable<JemCheckWindow, State> States = new(WindowStates());

    /// <summary>
    /// WAIT has no row, because nothing happens there until the back button is tapped.
    /// </summary>
    static StateActions<JemCheckWindow, State>[] WindowStates() =>
        [new(State.OPEN, Enter: w => w.EnterOpen()), new(State.CLOSE, Enter: w => w.SlideOut(w.Finish))];

    protected override void StartState() => States.Enter(this, state);

    void EnterOpen()
    {
        // The amounts are read once per opening, before the window slides into view; later changes
        // do not appear while it is open.
        SetParam();
        SlideIn(State.WAIT);
    }

    void SetParam()
    {
        Node.Child<Label>(nameof(TextIndex.PAYMENT)).Text = $"購入分：{GlobalData.Get().paymentGoldNum}個";
        Node.Child<Label>(nameof(TextIndex.FREE)).Text = $"無料分：{GlobalData.Get().freeGoldNum}個";
    }
}
