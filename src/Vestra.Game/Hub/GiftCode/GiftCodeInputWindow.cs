namespace Vestra.Game;

/// <summary>
/// Sends a present code that the player types. A code that the server takes adds a notice to the inbox, which is
/// loaded again at once; a refused code leaves the window open with the code kept.
/// </summary>
public sealed partial class GiftCodeInputWindow()
    : PhasedWindow<GiftCodeInputWindow.State>(State.OPEN, State.WAIT, State.CLOSE)
{
    public const string TemplatePath = "Prefabs/Common/GiftCodeInputWindow";
    const int ConfirmHeight = 328;
    const int ResultHeight = 180;
    const float FlashTime = 0.5f;

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CONFIRM,
        CONNECT,
        CONNECT_GET_MESSAGE,
        MESSAGE,
        CLOSE,
    }

    public ConnectObject? connectObject;
    public MessageWindow? messageWindow;
    public SelectWindow? selectWindow;
    public Action? onFinishMessage;

    /// <summary>The field's value when last looked at.</summary>
    public string? giftCode;

    /// <summary>What is shown and sent: none until the player has changed the field.</summary>
    public string? giftCodeDraw;

    public TextField inputForm => Node.Child<TextField>("InputForm");
    Node view => Node.Child("View");
    Label codeLabel => Node.Child<Label>("LabelCode");

    public static GiftCodeInputWindow CreateObject(bool selfDestroy)
    {
        var window = Templates.Create<GiftCodeInputWindow>(TemplatePath, UiRoot);
        window.Init(selfDestroy);
        return window;
    }

    public void Init(bool selfDestroy)
    {
        this.selfDestroy = selfDestroy;
        Button("ButtonExec").OnTap(OnEventButtonExec);
        Button("ButtonBack").OnTap(OnEventButtonBack);
        Button("ButtonClear").OnTap(OnEventButtonClear);
        (Node.Position, state) = (OUT_POS, State.NONE);
    }

    static readonly StateTable<GiftCodeInputWindow, State> States = new(WindowStates());

    static StateActions<GiftCodeInputWindow, State>[] WindowStates() =>
        [
            new(State.OPEN, Enter: w => w.SlideIn(State.WAIT)),
            new(State.WAIT, Step: w => w.TrackInput()),
            new(State.CONFIRM, Step: w => w.StepConfirm()),
            new(State.CONNECT, Enter: w => w.EnterConnect(), Step: w => w.StepConnect()),
            new(
                State.CONNECT_GET_MESSAGE,
                Enter: w => w.connectObject = w.Request(ConnectObject.CONNECT_ID_MESSAGE_GET),
                Step: w => w.StepGetMessage()
            ),
            new(State.MESSAGE, Step: w => w.StepMessage()),
            new(State.CLOSE, Enter: w => w.SlideOut(w.Finish)),
        ];

    protected override void StartState()
    {
        view.Active = state is not (State.CONFIRM or State.CONNECT or State.CONNECT_GET_MESSAGE or State.MESSAGE);
        SetButtonColliderEnable(state == State.WAIT);
        States.Enter(this, state);
    }

    protected override void StepState() => States.Step(this, state);

    // The first value seen is only remembered, so that what the field starts with is not taken for a code.
    void TrackInput()
    {
        var value = inputForm.Value;
        Node.Child("ButtonClear").Active = value.Length > 0;
        if (giftCode == null)
            giftCode = value;
        else if (value != giftCode)
        {
            giftCode = giftCodeDraw = value;
            codeLabel.Text = value;
            Node.Child("Voucher").Active = value.Length > 0;
        }
    }

    public void OnEventButtonExec(Node button)
    {
        Acknowledge(button, SoundManager.SE_DECISION_SHORT);
        button.Child(Kit.ButtonEffect).Replay(FlashTime);
        selectWindow = SelectWindow.CreateObject(
            UiRoot,
            "下記のプレゼントコードを送信しますか？\n\n" + giftCodeDraw,
            ConfirmHeight,
            true
        );
        SetState(State.CONFIRM);
    }

    /// <summary>Empties the field and gives it the keyboard, so that a kept code can be replaced without a key.</summary>
    public void OnEventButtonClear(Node button)
    {
        Sfx.Cancel();
        inputForm.Value = "";
        inputForm.TakeFocus();
    }

    public void OnEventButtonBack(Node button)
    {
        Sfx.Cancel();
        delayTime = PressDelay;
        Close();
    }

    void StepConfirm()
    {
        if (selectWindow!.checkFinish())
            SetState(selectWindow.select == SelectWindow.SELECT_YES ? State.CONNECT : State.WAIT);
    }

    void EnterConnect()
    {
        // A field never changed sends an empty code, which the server refuses as unknown.
        ConnectObject.exec_code_input_code = giftCodeDraw ?? "";
        connectObject = Request(ConnectObject.CONNECT_ID_EXEC_CODE_INPUT);
    }

    // The server client has already shown the refusal's text.
    void StepConnect()
    {
        if (!connectObject!.checkFinish())
            return;
        if (!connectObject.Succeeded)
        {
            SetState(State.WAIT);
            return;
        }
        onFinishMessage = () => SetState(State.CLOSE);
        SetState(State.CONNECT_GET_MESSAGE);
    }

    // The code was taken: a failed reload of the inbox does not change that.
    void StepGetMessage()
    {
        if (!connectObject!.checkFinish())
            return;
        messageWindow = Tell("プレゼントコードを送信しました", ResultHeight);
        SetState(State.MESSAGE);
    }

    void StepMessage()
    {
        if (!messageWindow!.checkFinish())
            return;
        if (onFinishMessage != null)
            Callback.RunOnce(ref onFinishMessage);
        else
            SetState(State.WAIT);
    }
}
