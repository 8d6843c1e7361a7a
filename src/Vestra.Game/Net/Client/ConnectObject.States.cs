/*
 * Runs a request as a state machine: setState leaves the old state, stores the new one and enters
 * it, and Step then runs the current state's handler until one of them moves on. An attempt goes
 * from STATE_START to STATE_WAIT, where either the reply taken in by connectStart or the time-out
 * picks the next state. Failures lead to a retry question or to giving up, and successes to
 * STATE_SUCCESS_END. Finished requests reach STATE_DESTROY, the state that checkFinish looks for;
 * quitting and the forced update end the app instead.
 */
using System.Collections;

namespace Vestra.Game;

// The life of a request: waiting, retrying, and the dialogs for failure, maintenance and a forced update.
public sealed partial class ConnectObject
{
    /// <summary>
    /// The value of a fresh field, with no entry in the table; checkFinish counts it as finished.
    /// </summary>
    public const int STATE_NON = 0;
    public const int STATE_START = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_SUCCESS_MESSAGE = 3;
    public const int STATE_SUCCESS_END = 4;
    public const int STATE_ERROR_MESSAGE = 5;
    public const int STATE_ERROR_RETRY = 6;
    public const int STATE_CONFIRM_APPLICATION_END = 7;
    public const int STATE_ERROR_END = 8;
    public const int STATE_SERVER_MAINTENANCE = 9;
    public const int STATE_FORCING_VERSION_UP = 10;
    public const int STATE_ERROR_END_INHERIT = 11;
    public const int STATE_APP_END_MESSAGE = 12;
    public const int STATE_ERROR_POST = 13;
    public const int STATE_RETRY_WAIT = 14;
    public const int STATE_DESTROY = 15;

    /// <summary>The seconds that one attempt may take.</summary>
    public const float timeOut = 30;

    const string TimeOutMessage = "通信の応答がありません\n電波状況の良いところで\n再度通信をお試しください";
    const string QuitQuestion = "アプリを終了しますか？";
    const string QuitMessage = "画面をタップするとアプリを終了します";
    const string UpdateMessage = "新しいバージョンのアプリがあります\nアプリをバージョンアップしてください";

    const int DialogDepth = 1000;
    const int AnswerYes = 0;
    const float RetryWaitSeconds = 2;
    /// <summary>
    /// Keeps the node alive for a while after checkFinish turns true, so that a polling caller can
    /// still read the result.
    /// </summary>
    const float LingerSeconds = 1;

    public int state;

    /// <summary>The text of the next message or retry window.</summary>
    public string? text;

    /// <summary>Why the last reply could not be taken in.</summary>
    public string? errorPostMessage;

    /// <summary>
    /// Set anew on each entry to STATE_START, so a retry gets the full time again.
    /// </summary>
    float connectStartTime;
    MessageWindow? messageWindow;
    /// <summary>
    /// Holds the retry question and then the quit question; each new window replaces the last, and
    /// only the current state's step reads it.
    /// </summary>
    SelectWindow? selectWindow;
    WaitTimeObject? waitTime;
    ConnectObject? errorPostConnectObject;

    static Node DialogParent => GlobalData.Get().uiPanel!.Node;

    /// <summary>
    /// A window that is gone counts as closed, so the request does not hang on a message destroyed
    /// along with its parent.
    /// </summary>
    bool MessageClosed => !messageWindow.IsAlive() || messageWindow.checkFinish();

    /// <summary>The fields of an error report, for <see cref="dicSendParam"/>.</summary>
    /// <param name="note">The scene in which the error happened.</param>
    public static ExecErrorReport ErrorReport(string text, string note) =>
        new(text.Length, Clock.Now.ToString("yyyy-MM-dd HH:mm:ss"), text, note);

    /// <summary>
    /// Leave runs while state still holds the old value, Enter once it holds the new one. The
    /// number in the error text therefore tells which half threw: the old state for Leave, the new
    /// one for Enter.
    /// </summary>
    public void setState(int next)
    {
        try
        {
            States.Leave(this, state, next);
            state = next;
            States.Enter(this, state);
        }
        catch (Exception error)
        {
            throw new InvalidOperationException($"ConnectObject:setState Error:{error.Message} state = {state}", error);
        }
    }

    // A caller polls checkFinish in its own step: it sees the end of the request in the frame that the request ends in.
    protected override bool StepsFirst => true;

    protected override void Step()
    {
        try
        {
            States.Step(this, state);
        }
        catch (Exception error)
        {
            throw new InvalidOperationException($"ConnectObject:Update Error:{error.Message} state = {state}", error);
        }
    }

    /// <summary>
    /// Opens the store page first and quits a moment later, since nothing here runs after the quit.
    /// </summary>
    static IEnumerator VersionUp()
    {
        ReviewGuide();
        yield return Wait.Seconds(0.1f);
        Device.Quit();
    }

    /// <summary>
    /// One table serves all requests, so its handlers must keep nothing of their own and work only
    /// on the request passed in as c.
    /// </summary>
    static readonly StateTable<ConnectObject, int> States = new(RequestStates());

    static StateActions<ConnectObject, int>[] RequestStates() =>
        [
            new(STATE_START, Enter: c => c.EnterStart(), Step: c => c.StepStart()),
            new(STATE_WAIT, Enter: c => c.EnterWait(), Step: c => c.StepWait(), Leave: (c, _) => c.LeaveWait()),
            new(
                STATE_SUCCESS_MESSAGE,
                Enter: c => c.ShowMessage(c.text, height: SuccessMessageHeight(c.text)),
                Step: c => c.StepSuccessMessage()
            ),
            new(STATE_SUCCESS_END, Enter: c => c.EnterSuccessEnd(), Step: c => c.setState(STATE_DESTROY)),
            new(STATE_ERROR_MESSAGE, Enter: c => c.ShowMessage(c.text, height: 300), Step: c => c.StepErrorMessage()),
            new(STATE_ERROR_RETRY, Enter: c => c.EnterErrorRetry(), Step: c => c.StepErrorRetry()),
            new(
                STATE_CONFIRM_APPLICATION_END,
                Enter: c => c.EnterConfirmApplicationEnd(),
                Step: c => c.StepConfirmApplicationEnd()
            ),
            new(STATE_ERROR_END, Enter: c => c.GiveUp(CONNECT_RESULT_ERROR), Step: c => c.setState(STATE_DESTROY)),
            new(
                STATE_SERVER_MAINTENANCE,
                Enter: c => c.ShowMessage(c.text, height: 600),
                Step: c => c.StepServerMaintenance()
            ),
            new(STATE_FORCING_VERSION_UP, Enter: c => c.EnterForcingVersionUp()),
            new(STATE_ERROR_END_INHERIT, Enter: c => c.EnterErrorEndInherit(), Step: c => c.StepErrorEndInherit()),
            new(
                STATE_APP_END_MESSAGE,
                Enter: c => c.ShowMessage(QuitMessage, height: 302),
                Step: c => c.StepAppEndMessage()
            ),
            new(STATE_ERROR_POST, Enter: c => c.EnterErrorPost(), Step: c => c.StepErrorPost()),
            new(STATE_RETRY_WAIT, Enter: c => c.StartWait(RetryWaitSeconds), Step: c => c.StepRetryWait()),
            new(STATE_DESTROY, Enter: c => c.StartWait(LingerSeconds), Step: c => c.StepDestroy()),
        ];

    /// <summary>
    /// The body is built by the task begun here, not in Init, which is why a caller can still set
    /// dicSendParam after createObject. The state changes before the task starts, because
    /// TakeOutcome passes a transport error to callError only in STATE_WAIT.
    /// </summary>
    void StepStart()
    {
        setState(STATE_WAIT);
        StartTask(connectStart());
    }

    void EnterWait() => fadeObject.IfAlive()?.fadeIn();

    /// <summary>
    /// An attempt begun at 100 s is still waiting at exactly 130 s and fails on the first step
    /// after that.
    /// </summary>
    void StepWait()
    {
        if (Clock.Time - connectStartTime > timeOut)
            TimeOut();
    }

    void StepSuccessMessage()
    {
        if (MessageClosed)
            setState(STATE_SUCCESS_END);
    }

    void StepErrorMessage()
    {
        if (MessageClosed)
            setState(STATE_CONFIRM_APPLICATION_END);
    }

    void StepErrorRetry()
    {
        if (selectWindow!.checkFinish())
            TakeRetryAnswer(selectWindow.select == AnswerYes);
    }

    void EnterConfirmApplicationEnd() =>
        selectWindow = SelectWindow.CreateObject(DialogParent, QuitQuestion, 276, true);

    void StepConfirmApplicationEnd()
    {
        if (selectWindow!.checkFinish())
            TakeQuitAnswer(selectWindow.select == AnswerYes);
    }

    void StepServerMaintenance()
    {
        if (MessageClosed)
            setState(STATE_APP_END_MESSAGE);
    }

    /// <summary>
    /// This state has no step: closing the message starts VersionUp through onFinish, and
    /// checkFinish stays false until the app quits.
    /// </summary>
    void EnterForcingVersionUp() => ShowMessage(UpdateMessage, height: 302).onFinish = () => StartTask(VersionUp());

    /// <summary>
    /// The result is set while the message is still open, but callers see the request as finished
    /// only once the player has closed it.
    /// </summary>
    void EnterErrorEndInherit()
    {
        ShowMessage(text, height: 300);
        GiveUp(CONNECT_RESULT_ERROR_INHERIT);
    }

    void StepErrorEndInherit()
    {
        if (MessageClosed)
            setState(STATE_DESTROY);
    }

    void StepAppEndMessage()
    {
        if (MessageClosed)
            Device.Quit();
    }

    /// <summary>
    /// A report that no longer exists counts as finished, since it destroys its own node after its
    /// end.
    /// </summary>
    void StepErrorPost()
    {
        if (errorPostConnectObject.IfAlive()?.checkFinish() ?? true)
            setState(STATE_DESTROY);
    }

    /// <summary>
    /// STATE_RETRY_WAIT and STATE_DESTROY share the one timer, which works because a request is in
    /// a single state at a time.
    /// </summary>
    void StartWait(float seconds) => waitTime = WaitTimeObject.startTime(seconds);

    void StepRetryWait()
    {
        if (waitTime!.checkWaitTime())
            setState(STATE_START);
    }

    void StepDestroy()
    {
        if (waitTime!.checkWaitTime())
            Node.Destroy();
    }

    void EnterStart()
    {
        if (drawLoadingFlag && !loadingObject.IsAlive() && GlobalData.Get().uiPanel.IsAlive())
            loadingObject = Loading.CreateObject(DialogParent);
        // Also brings back a caller's indicator that HideCallersIndicator hid behind a dialog
        // before this retry.
        ShowIndicator(true);
        if (drawLoadingFlag && backgroundFlag)
            loadingObject.IfAlive()?.setBackground();
        connectStartTime = Clock.Time;
    }

    /// <summary>
    /// Runs on every way out of STATE_WAIT, time-out included, so the fade begun by EnterWait is
    /// undone. An indicator of the request's own goes too, and EnterStart makes another for the
    /// next attempt.
    /// </summary>
    void LeaveWait()
    {
        if (drawLoadingFlag)
            DestroyIndicator();
        fadeObject.IfAlive()?.fadeOut();
    }

    /// <summary>Gives the attempt up, so that a reply that still comes for it is not taken in.</summary>
    void TimeOut()
    {
        transfer?.Dispose();
        // connectStart compares this field with the transfer it sent, and a mismatch makes it drop
        // the late reply.
        transfer = null;
        text = $"{TimeOutMessage}\n\n{DEFAULT_ERROR_RETRY_MESSAGE}";
        // A time-out leaves connectCounter alone. A background request gives up at its first one;
        // others ask the player.
        setState(backgroundFlag ? STATE_ERROR_END : STATE_ERROR_RETRY);
    }

    void EnterSuccessEnd()
    {
        // Set before the test below, because Succeeded reads it; what Succeeded then still decides
        // is the server's result_status.
        connectResult = CONNECT_RESULT_SUCCESS;
        if (!Succeeded)
            ResendGeneralParams();
        if (!getItemPostFlag)
            return;
        var user = UserVestraData.Get();
        user.logClearGetItem();
        user.logClearDeleteItem();
        // Both batch numbers step on together, even if only one log was sent: after batch 7, the
        // next entries go out as batch 8. Saving comes last so that the stored log has the emptied
        // lists and the new numbers together.
        user.getItemIndex++;
        user.deleteItemIndex++;
        user.SaveItemLogData();
    }

    void EnterErrorRetry()
    {
        HideCallersIndicator();
        onStartRetry?.Invoke();
        selectWindow = SelectWindow.CreateObject(DialogParent, text ?? "", 450, true);
    }

    /// <summary>
    /// onEndRetry is called only on a yes, before the new attempt starts. A no leads to the quit
    /// question.
    /// </summary>
    void TakeRetryAnswer(bool retry)
    {
        if (retry)
            onEndRetry?.Invoke();
        setState(retry ? STATE_START : STATE_CONFIRM_APPLICATION_END);
    }

    /// <summary>
    /// Declining to quit sends the request again, so a player who answers no to both questions
    /// comes back to a new attempt.
    /// </summary>
    void TakeQuitAnswer(bool quit)
    {
        if (quit)
            Device.Quit();
        else
            setState(STATE_START);
    }

    /// <summary>
    /// The report is a request of its own. Creating it already enters STATE_START, which may make
    /// an indicator, so the last call both turns drawing off and destroys that indicator.
    /// </summary>
    void EnterErrorPost()
    {
        errorPostConnectObject = createObject(Node, CONNECT_ID_EXEC_ERROR_REPORT, null, null, false);
        errorPostConnectObject.dicSendParam = ErrorReport(errorPostMessage ?? "", Scenes.Current);
        errorPostConnectObject.setdDrawLoadingFlag(false, true);
    }

    /// <summary>
    /// Dropping the body matters because connectStart reuses one that is there: any later start
    /// would build a fresh body instead of repeating the abandoned one.
    /// </summary>
    void GiveUp(int result)
    {
        ResendGeneralParams();
        paramData = null;
        connectResult = result;
    }

    /// <summary>The server stores nothing of a request that fails or that it refuses.</summary>
    void ResendGeneralParams() => GeneralParamData.Get.OnRequestFailed(sentFields ?? []);

    /// <summary>The usual window holds three lines; a longer message grows it.</summary>
    static int SuccessMessageHeight(string? message) =>
        message?.Split('\n').Length is > 3 and var lines
            ? MessageWindow.getHeight(lines)
            : MessageWindow.DEFAULT_WINDOW_HEIGHT;

    /// <summary>
    /// Returns the window so that a caller can hook its onFinish; the other states poll
    /// MessageClosed instead. A caller's indicator is hidden first so that it does not show along
    /// with the message.
    /// </summary>
    MessageWindow ShowMessage(string? message, int height)
    {
        HideCallersIndicator();
        messageWindow = MessageWindow.CreateObject(DialogParent, message ?? "", height, true);
        messageWindow.AddDepth(DialogDepth);
        return messageWindow;
    }
}
