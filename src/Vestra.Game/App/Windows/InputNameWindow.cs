/*
 * Leads the player through four states: open scales the window in, STATE_INPUT lets the player
 * type, and a press or a submit takes the text and scales the window out. Changes go through
 * setState, which also switches input on or off, and Step moves on when the shared timer has run
 * out. The labels hang on the screen's panel and not under this node, so textList keeps them for
 * removal. A caller polls checkFinish and then reads inputText.
 */
namespace Vestra.Game;

/// <summary>Takes a new player's name. It lives in the title scene, which judges the text.</summary>
public sealed partial class InputNameWindow : Component
{
    public const string TemplatePath = "Prefabs/Title/InputNameWindow";

    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_INPUT = 2;
    public const int STATE_CLOSE = 3;

    const float ScaleTime = WindowMotion.Time;
    const int TextDepth = 200;

    public int state;

    /// <summary>The field's text when the button was pressed.</summary>
    public string inputText = "";

    readonly List<NGUILabel> textList = [];
    readonly WaitTimeObject waitTime = new();

    Node window => Node.Child("View");

    TextField inputNameForm => window.Child<TextField>("InputForm");

    Node buttonExec => window.Child("ButtonExec");

    Node buttonExecEffect => buttonExec.Child(Kit.ButtonEffect);

    public void open()
    {
        Node.Active = true;
        Init();
        buttonExecEffect.Active = false;
        setState(STATE_OPEN);
    }

    public void Init()
    {
        buttonExec.OnTap(onDecisionButton);
        // The server may change the longest name, so the field takes its limit from the definitions it sent.
        inputNameForm.CharacterLimit = DefineData.MAXNUM_NICKNAME;
        inputNameForm.Submitted = () => onDecisionButton(buttonExec);
    }

    /// <summary>
    /// Also true before the first open, because state starts at STATE_NON.
    /// </summary>
    public bool checkFinish() => state == STATE_NON;

    public void onDecisionButton(Node go)
    {
        Sfx.Decision();
        buttonExecEffect.Active = true;
        // The text is taken before setState switches the field off.
        inputText = inputNameForm.Value;
        setState(STATE_CLOSE);
    }

    // The field and the window's buttons take input in the input state alone, whichever state comes next.
    public void setState(int state)
    {
        this.state = state;
        window.EnableBoxes(state == STATE_INPUT);
        // The field must be active before the entry runs, because EnterInput gives it the focus.
        inputNameForm.Node.Active = state == STATE_INPUT;
        States.Enter(this, state);
    }

    protected override void Step() => States.Step(this, state);

    static readonly StateTable<InputNameWindow, int> States = new(Rows());

    static StateActions<InputNameWindow, int>[] Rows() =>
        [
            new(STATE_NON, Enter: w => w.Node.Active = false),
            new(STATE_OPEN, Enter: w => w.EnterOpen(), Step: w => w.AfterScale(STATE_INPUT)),
            new(STATE_INPUT, Enter: w => w.EnterInput()),
            new(STATE_CLOSE, Enter: w => w.EnterClose(), Step: w => w.AfterScale(STATE_NON)),
        ];

    void EnterOpen()
    {
        window.ScaleIn();
        waitTime.setTime(ScaleTime);
    }

    void EnterClose()
    {
        textList.ForEach(label => label.Node.Destroy());
        // Emptied so that closing the window after a later open does not destroy the same labels
        // again.
        textList.Clear();
        window.ScaleOut(delay: ScaleTime);
        // One ScaleTime passes before ScaleOut begins to move, and the second covers the scaling
        // itself.
        waitTime.setTime(ScaleTime * 2);
    }

    void AfterScale(int next)
    {
        if (waitTime.checkWaitTime())
            setState(next);
    }

    void EnterInput()
    {
        var limits = $"（{DefineData.MINNUM_NICKNAME}文字以上{DefineData.MAXNUM_NICKNAME}文字まで）";
        AddText("名前入力", 140, NGUILabel.ANCHOR_CENTER_MID, 30).Node.Sized(350, 35);
        AddText("ユーザー登録を行います\n名前を入力してください\n" + limits, 90, NGUILabel.ANCHOR_CENTER, 26);
        inputNameForm.TakeFocus();
    }

    /// <summary>
    /// Places the label by the screen panel's coordinates, not the window's, and enters it in
    /// textList, without which EnterClose would leave it on the screen.
    /// </summary>
    NGUILabel AddText(string text, float y, int anchor, int fontSize)
    {
        var label = NGUILabel.CreateObject(GlobalData.Get().uiPanel!.Node, text, 0, y, anchor).Outlined(fontSize);
        label.setDepth(TextDepth);
        textList.Add(label);
        return label;
    }
}
