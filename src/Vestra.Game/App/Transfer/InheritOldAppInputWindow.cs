/*
 * Carries an account over from the older edition through a chain of requests, one state for each.
 * After the code is confirmed, the chain runs CONNECT_INHERIT, CONNECT_GET, the local conversion,
 * CONNECT_SAVE and CONNECT_STATUS_GET, with CONNECT_REVIEW only when a review is pending, and ends
 * with two messages. A failure at any request goes through Fail back to the form. Every state's
 * work hangs in the States table, while button presses pass through a short parking state that
 * swallows further taps.
 */
namespace Vestra.Game;

/// <summary>Takes the older edition's transfer code, fetches that account, converts it and stores it on the server.</summary>
public sealed partial class InheritOldAppInputWindow()
    : TransferForm<InheritOldAppInputWindow.State>(State.OPEN, State.WAIT, State.CLOSE)
{
    public const string TemplatePath = "Prefabs/SceneTitle/InheritOldAppInputWindow";

    /// <summary>
    /// Seconds between a press and the state it leads to.
    /// </summary>
    const float PressPause = 0.6f;

    // The answer that closes a pending review without giving one.
    const int ReviewDeclined = 2;
    const int ReviewType = 1;

    /// <summary>The tickets that the last conversion gave as a bonus.</summary>
    public int getBonusNumber;

    /// <summary>
    /// The order of the members is not the order of the run: the table's actions and the Take
    /// methods choose each next state.
    /// </summary>
    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CONFIRM_WINDOW,
        CONNECT_INHERIT,
        CONNECT_GET,
        CONNECT_SAVE,
        CONNECT_STATUS_GET,
        CONNECT_REVIEW,
        INHERIT_MESSAGE,
        BONUS_MESSAGE,
        CLOSE,
        /// <summary>
        /// Has no row in the table, so nothing happens in it until the delayed call of SetStateWait
        /// moves on.
        /// </summary>
        WAIT_NEXT_STATE,
    }

    /// <summary>
    /// Looked up by name at each use, so the node must keep the name that the layout gives it.
    /// </summary>
    public Node confirmWindow => Node.Child("ConfirmWindow");

    public void Init()
    {
        Button("ButtonExec").OnTap(OnEventButtonExec);
        Button("ButtonBack").OnTap(OnEventButtonBack);
        Button("ButtonConfirm").OnTap(OnEventButtonConfirm);
        Button("ButtonCancel").OnTap(OnEventButtonCancel);
        (selectResult, state) = (RESULT_NONE, State.NONE);
    }

    /// <summary>The buttons are ignored until the next state begins.</summary>
    public void SetStateWait(State nextState, float waitTime)
    {
        // Parking comes first, because Press refuses taps in this state and the back button
        // answers only in WAIT. Otherwise a second tap during the pause could queue another change
        // of state.
        SetState(State.WAIT_NEXT_STATE);
        Later(waitTime, () => SetState(nextState));
    }

    /// <summary>Converts the loaded account; the title calls it too, for one whose conversion never reached the server.</summary>
    public void InheritChangeData() => getBonusNumber = OldAccountConversion.Run();

    static readonly StateTable<InheritOldAppInputWindow, State> States = new(WindowStates());

    static StateActions<InheritOldAppInputWindow, State>[] WindowStates() =>
        [
            new(State.OPEN, Enter: w => w.EnterOpen()),
            new(State.WAIT, Enter: w => (w.view.Active, w.confirmWindow.Active) = (true, false)),
            new(State.CONFIRM_WINDOW, Enter: w => w.EnterConfirmWindow()),
            new(State.CONNECT_INHERIT, Enter: w => w.EnterConnectInherit(), Step: w => w.StepConnectInherit()),
            new(
                State.CONNECT_GET,
                Enter: w => w.Ask(ConnectObject.CONNECT_ID_UNIT_INFO_GET),
                Step: w => w.AfterRequest(w.TakeAccount)
            ),
            new(
                State.CONNECT_SAVE,
                Enter: w => w.EnterConnectSave(),
                Step: w => w.AfterRequest(() => w.SetState(State.CONNECT_STATUS_GET))
            ),
            new(
                State.CONNECT_STATUS_GET,
                Enter: w => w.Ask(ConnectObject.CONNECT_ID_STATUS_GET),
                Step: w => w.AfterRequest(w.TakeStatus)
            ),
            new(State.CONNECT_REVIEW, Enter: w => w.EnterConnectReview(), Step: w => w.AfterRequest(w.TakeReview)),
            new(
                State.INHERIT_MESSAGE,
                Enter: w => w.Celebrate(SoundManager.JINGLE_PARTY, SuccessText, MessageWindow.DEFAULT_WINDOW_HEIGHT),
                Step: w => w.AfterMessage(State.BONUS_MESSAGE)
            ),
            new(State.BONUS_MESSAGE, Enter: w => w.EnterBonusMessage(), Step: w => w.AfterMessage(State.CLOSE)),
            new(State.CLOSE, Enter: w => w.ScaleOut(w.Finish)),
        ];

    protected override void StartState() => States.Enter(this, state);

    protected override void StepState() => States.Step(this, state);

    void EnterOpen()
    {
        selectResult = RESULT_NONE;
        // Both fields are emptied on opening only; Fail does not clear them.
        inputForm.Value = inputForm_2.Value = "";
        ShowForm("");
        ScaleIn(State.WAIT);
    }

    void EnterConfirmWindow()
    {
        (view.Active, confirmWindow.Active) = (false, true);
        confirmWindow.ScaleIn();
    }

    void EnterConnectInherit()
    {
        // The form was already hidden when the confirmation opened, so from here neither panel is
        // shown until a message appears or Fail brings back the form.
        confirmWindow.Active = false;
        Ask(ConnectObject.CONNECT_ID_EXEC_INHERIT_NEXT, new ExecInheritNext(inputForm_2.Value));
    }

    void StepConnectInherit()
    {
        // This request does not go through AfterRequest, because its reply carries a status that
        // tells a wrong code from a failed connection.
        if (RequestFinished)
            TakeCodeReply(InheritReply.Of(connectObject!));
    }

    void EnterConnectSave()
    {
        // Ask has to come first: the options are set on connectObject, which must by then be this
        // new request.
        Ask(ConnectObject.CONNECT_ID_EXEC_SAVE);
        connectObject!.execSaveOptions =
            ConnectObject.ExecSaveOptions.UNIT_DATA | ConnectObject.ExecSaveOptions.BOX_ITEM;
    }

    /// <summary>
    /// Answers the pending review on the player's behalf, so that it does not outlive the transfer.
    /// </summary>
    void EnterConnectReview() =>
        Ask(
            ConnectObject.CONNECT_ID_EXEC_REVIEW,
            new ExecReview(UserVestraData.Get().reviewId, ReviewDeclined, ReviewType, 0)
        );

    void EnterBonusMessage()
    {
        (selectResult, delayTime) = (RESULT_TRANSFERRED, 0);
        // The number comes from the conversion in TakeAccount, which has run by the time this
        // state is reached.
        var bonus = $"引き継ぎボーナス\n\ndozの好物　{getBonusNumber}個を\n手に入れました。";
        Celebrate(SoundManager.JINGLE_ITEM_GET, bonus, MessageWindow.getHeight(4));
    }

    void TakeCodeReply(InheritReply? reply)
    {
        // A null reply also lands here, as null differs from Accepted. It gets the general failure
        // text, while a readable refusal says that no data matches the code.
        if (reply?.Status != InheritReply.Accepted)
        {
            Fail(reply == null ? FailureText : "入力された引き継ぎコードに該当するデータがありません。");
            return;
        }
        // The older edition had no video ads, so the first one is explained.
        Prefs.SetInt(DefineData.TUTORIAL_AD_MOVIE, 1);
        SetState(State.CONNECT_GET);
    }

    /// <summary>Once the request has come back: goes on when it succeeded.</summary>
    void AfterRequest(Action succeeded)
    {
        // Called at each step of a connecting state, so it returns quietly until the request is
        // done.
        if (!RequestFinished)
            return;
        if (connectObject!.Succeeded)
            succeeded();
        else
            Fail(FailureText);
    }

    void AfterMessage(State next)
    {
        if (MessageClosed)
            SetState(next);
    }

    void TakeAccount()
    {
        // The conversion works on the loaded account, so it must follow CONNECT_GET, and it must
        // precede CONNECT_SAVE so that the server receives the converted units.
        InheritChangeData();
        SetState(State.CONNECT_SAVE);
    }

    /// <summary>
    /// A review id of 0 or more means a review is pending: 0 leads to CONNECT_REVIEW, -1 straight
    /// to the message.
    /// </summary>
    void TakeStatus() => SetState(UserVestraData.Get().reviewId >= 0 ? State.CONNECT_REVIEW : State.INHERIT_MESSAGE);

    void TakeReview()
    {
        // Cleared only once the server has taken the answer; -1 lies below the bound that
        // TakeStatus tests.
        UserVestraData.Get().reviewId = -1;
        SetState(State.INHERIT_MESSAGE);
    }

    /// <summary>Nothing is rolled back: the next try runs the whole chain again.</summary>
    void Fail(string reason)
    {
        ShowForm(reason);
        SetState(State.WAIT);
    }

    void Celebrate(int jingle, string text, int height)
    {
        // The jingle is skipped when the sound manager is gone, but the message still appears,
        // since the chain waits on it.
        GlobalData.Get().soundManager.IfAlive()?.playJingle(jingle, true);
        messageWindow = Tell(text, height);
    }

    void OnEventButtonExec(Node button) => Press(button, SoundManager.SE_DECISION_SHORT, State.CONFIRM_WINDOW);

    void OnEventButtonConfirm(Node button) => Press(button, SoundManager.SE_DECISION_SHORT, State.CONNECT_INHERIT);

    void OnEventButtonCancel(Node button) => Press(button, SoundManager.SE_CANCEL, State.WAIT);

    void OnEventButtonBack(Node button)
    {
        // Leaving is possible only from the idle form, so neither a parked press nor a running
        // request can be abandoned halfway.
        if (state != State.WAIT)
            return;
        Acknowledge(button, SoundManager.SE_CANCEL);
        selectResult = RESULT_BACK;
        Close();
    }

    /// <summary>
    /// Acknowledges a tap and starts its delayed change of state. If Yes is tapped, a second tap
    /// 0.3 seconds later is ignored, and CONNECT_INHERIT begins at 0.6 seconds.
    /// </summary>
    void Press(Node button, int sound, State next)
    {
        if (state == State.WAIT_NEXT_STATE)
            return;
        Acknowledge(button, sound);
        SetStateWait(next, PressPause);
    }
}
