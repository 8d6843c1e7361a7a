/*
 * Takes a typed name through a chain of checks, each wait being a state of the window. A tap on
 * ButtonExec tests length and letters at once, then CONFIRM waits for the player's yes, CONNECT
 * asks the server, and Rename stores the name in UserVestraData and reports it through MESSAGE.
 * StartState hides the view while a question, request or message is up, and StepState polls that
 * object until it has finished. A refusal on the way leads back to WAIT.
 */
namespace Vestra.Game;

/// <summary>Takes a new name for the player, and keeps it if the server accepts the word.</summary>
public sealed partial class NameChangeInputWindow()
    : PhasedWindow<NameChangeInputWindow.State>(State.OPEN, State.WAIT, State.CLOSE)
{
    public const string TemplatePath = "Prefabs/Common/NameChangeInputWindow";

    const int ShortestName = 2;
    const int LongestName = 12;

    ConnectObject? connectObject;
    MessageWindow? messageWindow;
    SelectWindow? selectWindow;
    /// <summary>
    /// Tells StepMessage what the message was about: true after a rename, so the window closes,
    /// false after a refusal, so it returns to WAIT for another try.
    /// </summary>
    bool renamed;

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CONFIRM,
        CONNECT,
        MESSAGE,
        CLOSE,
    }

    public TextField inputForm => Node.Child<TextField>("InputForm");
    Node view => Node.Child("View");

    public static NameChangeInputWindow CreateObject(bool selfDestroy)
    {
        var window = Templates.Create<NameChangeInputWindow>(TemplatePath, UiRoot);
        window.Init(selfDestroy);
        return window;
    }

    public void Init(bool selfDestroy)
    {
        this.selfDestroy = selfDestroy;
        Button("ButtonExec").OnTap(OnEventButtonExec);
        Button("ButtonBack").OnTap(OnEventButtonBack);
        SetNowName();
        (Node.Position, state) = (OUT_POS, State.NONE);
    }

    public void SetNowName() => Node.Child<Label>("LabelName").Text = UserVestraData.Get().userName ?? "";

    static readonly StateTable<NameChangeInputWindow, State> States = new(WindowStates());

    static StateActions<NameChangeInputWindow, State>[] WindowStates() =>
        [
            new(State.OPEN, Enter: w => w.EnterOpen()),
            new(State.CONFIRM, Step: w => w.StepConfirm()),
            new(State.CONNECT, Enter: w => w.EnterConnect(), Step: w => w.StepConnect()),
            new(State.MESSAGE, Step: w => w.StepMessage()),
            new(State.CLOSE, Enter: w => w.SlideOut(w.Finish)),
        ];

    protected override void StartState()
    {
        view.Active = state is not (State.CONFIRM or State.CONNECT or State.MESSAGE);
        Button("ButtonExec").Child(Kit.ButtonEffect).Active = false;
        // Buttons are enabled in WAIT alone, so a second tap cannot start another question or
        // request while one is under way.
        SetButtonColliderEnable(state == State.WAIT);
        States.Enter(this, state);
    }

    protected override void StepState() => States.Step(this, state);

    void EnterOpen()
    {
        renamed = false;
        SlideIn(State.WAIT);
    }

    void StepConfirm()
    {
        if (selectWindow!.checkFinish())
            SetState(selectWindow.select == SelectWindow.SELECT_YES ? State.CONNECT : State.WAIT);
    }

    void EnterConnect()
    {
        // Request is given only an id, so the name must be set here first.
        ConnectObject.exec_check_word_name = inputForm.Value;
        connectObject = Request(ConnectObject.CONNECT_ID_CHECK_NAME);
    }

    void StepConnect()
    {
        if (!connectObject!.checkFinish())
            return;
        // On failure this class shows no message of its own; the player is simply back at the
        // input.
        if (connectObject.Succeeded)
            Rename();
        else
            SetState(State.WAIT);
    }

    void StepMessage()
    {
        if (messageWindow!.checkFinish())
            SetState(renamed ? State.CLOSE : State.WAIT);
    }

    void Rename()
    {
        UserVestraData.Get().userName = inputForm.Value;
        renamed = true;
        SetNowName();
        ShowMessage("名前を変更しました。");
    }

    void ShowMessage(string text)
    {
        messageWindow = Tell(text);
        SetState(State.MESSAGE);
    }

    void OnEventButtonExec(Node button)
    {
        Acknowledge(button, SoundManager.SE_DECISION_SHORT);
        // An empty or one-character name stops here, before its letters are looked at. The upper
        // limit is given to the field in Layout.
        if (inputForm.Value.Length < ShortestName)
        {
            ShowMessage("名前が短すぎます");
            return;
        }
        if (!NameLetters.AreShown(inputForm.Value))
        {
            ShowMessage(NameLetters.RefusalText);
            return;
        }
        selectWindow = SelectWindow.CreateObject(
            UiRoot,
            "下記の名前で登録を行いますか？\n\n" + inputForm.Value,
            false,
            true
        );
        SetState(State.CONFIRM);
    }

    void OnEventButtonBack(Node button)
    {
        Acknowledge(button, SoundManager.SE_CANCEL);
        Close();
    }
}
