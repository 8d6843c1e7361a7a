/*
 * Lets the player choose where an account comes from and leaves the answer in selectResult.
 * Opening wires the buttons, clears the last answer and scales the window in; each button then
 * goes through Choose, which records its result and closes. The window sends no request itself, so
 * the caller has to act on the result.
 */
namespace Vestra.Game;

/// <summary>Asks whether an account is to come from another device or from the older edition.</summary>
public sealed partial class InheritSelectWindow()
    : PhasedWindow<InheritSelectWindow.State>(State.OPEN, State.WAIT, State.CLOSE)
{
    public const string TemplatePath = "Prefabs/SceneTitle/InheritSelectWindow";

    public const int RESULT_NONE = 0;
    public const int RESULT_DEVICE = 1;
    public const int RESULT_OLD_APP = 2;
    public const int RESULT_BACK = 3;

    public int selectResult;

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    public void Init()
    {
        Button("ButtonExec_1").OnTap(OnEventButtonExec_1);
        Button("ButtonExec_2").OnTap(OnEventButtonExec_2);
        Button("ButtonBack").OnTap(OnEventButtonBack);
    }

    static readonly StateTable<InheritSelectWindow, State> States = new(WindowStates());

    /// <summary>
    /// Only opening and closing do any work, and neither needs a step, so StepState is not
    /// overridden here.
    /// </summary>
    static StateActions<InheritSelectWindow, State>[] WindowStates() =>
        [new(State.OPEN, Enter: w => w.EnterOpen()), new(State.CLOSE, Enter: w => w.ScaleOut(w.Finish))];

    protected override void StartState() => States.Enter(this, state);

    void EnterOpen()
    {
        Init();
        // Clears the answer of an earlier opening, so that RESULT_NONE means nothing has been
        // chosen yet.
        selectResult = RESULT_NONE;
        ScaleIn(State.WAIT);
    }

    void OnEventButtonExec_1(Node button) => Choose(button, RESULT_DEVICE, SoundManager.SE_DECISION_SHORT);

    void OnEventButtonExec_2(Node button) => Choose(button, RESULT_OLD_APP, SoundManager.SE_DECISION_SHORT);

    void OnEventButtonBack(Node button) => Choose(button, RESULT_BACK, SoundManager.SE_CANCEL);

    void Choose(Node button, int result, int sound)
    {
        Acknowledge(button, sound);
        // Stored before Close, so that the answer is there when the window finishes.
        selectResult = result;
        Close();
    }
}
