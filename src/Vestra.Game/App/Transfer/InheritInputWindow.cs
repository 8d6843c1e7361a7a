/*
 * Runs the transfer from another device as a small state machine. OPEN shows an empty form and
 * scales it in, WAIT leaves the player to type, and the exec button moves to CONNECT, which sends
 * the request and polls it. An accepted reply leads through INHERIT_MESSAGE to CLOSE; any other
 * puts a reason on the form and returns to WAIT. The caller learns the outcome from selectResult,
 * which is set before the window closes.
 */
namespace Vestra.Game;

/// <summary>Takes a name and a customer code, and asks the server to attach this device to that account.</summary>
public sealed partial class InheritInputWindow()
    : TransferForm<InheritInputWindow.State>(State.OPEN, State.WAIT, State.CLOSE)
{
    public const string TemplatePath = "Prefabs/SceneTitle/InheritInputWindow";

    const int DeviceTransfer = 1;

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CONNECT,
        INHERIT_MESSAGE,
        CLOSE,
    }

    public void Init()
    {
        Button("ButtonExec").OnTap(OnEventButtonExec);
        Button("ButtonBack").OnTap(OnEventButtonBack);
        (selectResult, state) = (RESULT_NONE, State.NONE);
    }

    /// <summary>
    /// NONE and WAIT have no row, since in them the window only waits for Init's caller or for a
    /// button.
    /// </summary>
    static readonly StateTable<InheritInputWindow, State> States = new(WindowStates());

    static StateActions<InheritInputWindow, State>[] WindowStates() =>
        [
            new(State.OPEN, Enter: w => w.EnterOpen()),
            new(State.CONNECT, Enter: w => w.EnterConnect(), Step: w => w.StepConnect()),
            new(State.INHERIT_MESSAGE, Enter: w => w.messageWindow = Tell(SuccessText), Step: w => w.StepMessage()),
            new(State.CLOSE, Enter: w => w.ScaleOut(w.Finish)),
        ];

    protected override void StartState() => States.Enter(this, state);

    protected override void StepState() => States.Step(this, state);

    void EnterOpen()
    {
        selectResult = RESULT_NONE;
        ShowForm("");
        ScaleIn(State.WAIT);
    }

    /// <summary>
    /// The code is in inputForm_2 and the name in inputForm, so the second field goes first.
    /// </summary>
    void EnterConnect() =>
        Ask(ConnectObject.CONEECT_ID_EXEC_INHERIT, new ExecInherit(DeviceTransfer, inputForm_2.Value, inputForm.Value));

    void StepConnect()
    {
        if (RequestFinished)
            TakeReply(InheritReply.Of(connectObject!));
    }

    void StepMessage()
    {
        // The result is held back until the player has closed the success message.
        if (!MessageClosed)
            return;
        (selectResult, delayTime) = (RESULT_TRANSFERRED, 0);
        SetState(State.CLOSE);
    }

    void TakeReply(InheritReply? reply)
    {
        // Acceptance counts only together with a user id. An accepted reply without one falls
        // through to the general failure text, as does a null reply; only a reply with another
        // status blames the code.
        if (reply is { Status: InheritReply.Accepted, UserId: { } userId })
        {
            // The new id is in place before the success message appears.
            UserVestraData.Get().userId = userId;
            SetState(State.INHERIT_MESSAGE);
            return;
        }
        ShowForm(
            reply is { Status: not InheritReply.Accepted }
                ? "入力されたお客様コードに該当するデータがありません。"
                : FailureText
        );
        SetState(State.WAIT);
    }

    void OnEventButtonExec(Node button)
    {
        Acknowledge(button, SoundManager.SE_DECISION_SHORT);
        SetState(State.CONNECT);
    }

    void OnEventButtonBack(Node button)
    {
        Acknowledge(button, SoundManager.SE_CANCEL);
        selectResult = RESULT_BACK;
        Close();
    }
}
