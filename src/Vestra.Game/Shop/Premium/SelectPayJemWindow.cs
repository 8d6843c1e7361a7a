/*
 * Runs a three-way question from opening to answer. Init opens it at once; when it has grown,
 * openFinish shows the text and wires the buttons, and the state becomes STATE_WAIT. A tap goes
 * through Answer, which stores the choice and closes the dialog. After the shrinking the state is
 * STATE_NON, which is what checkFinish reports.
 */
namespace Vestra.Game;

/// <summary>
/// Asks whether to pay with the premium currency: yes, no, or buy some first. Owners poll <see cref="checkFinish"/> and
/// then read <see cref="select"/>.
/// </summary>
public sealed partial class SelectPayJemWindow : ModalDialog
{
    public const string TemplatePath = "Prefabs/Common/SelectPayJemWindow";

    /// <summary>
    /// Extends the inherited states, so it must differ from STATE_NON, STATE_OPEN and STATE_WAIT.
    /// </summary>
    public const int STATE_CLOSE = 3;

    public const int SELECT_YES = 0;
    public const int SELECT_NO = 1;
    public const int SELECT_BUY = 2;

    const float ScaleTime = 0.2f;

    /// <summary>
    /// Meaningful only once checkFinish is true: before an answer it holds 0, which equals
    /// SELECT_YES.
    /// </summary>
    public int select;

    float delayTime;

    public Node yesButton => Node.Child("ButtonYes");

    public Node noButton => Node.Child("ButtonNo");

    public Node buyButton => Node.Child("ButtonBuy");

    public static SelectPayJemWindow CreateObject(Node? parent, string text, bool fadeFlag)
    {
        var window = Templates.Create<SelectPayJemWindow>(TemplatePath, parent);
        window.Init(text, fadeFlag);
        return window;
    }

    public void Init(string text, bool fadeFlag)
    {
        // Stored before opening, because openFinish writes it to the label only after the dialog
        // has grown.
        this.text = text;
        Prepare(540, 120, fadeFlag);
        open();
    }

    public bool checkFinish() => state == STATE_NON;

    public int getSelectButton() => select;

    public void open() => setState(STATE_OPEN);

    public void close() => setState(STATE_CLOSE);

    public void setState(int state) => States.Change(this, ref this.state, state);

    static readonly StateTable<SelectPayJemWindow, int> States = new(Rows());

    static StateActions<SelectPayJemWindow, int>[] Rows() =>
        [
            new(STATE_OPEN, Enter: w => w.Node.ScaleIn(ScaleTime).Then(w.openFinish)),
            new(STATE_CLOSE, Enter: w => w.EnterClose()),
            new(STATE_NON, Enter: w => w.Leave()),
        ];

    void EnterClose()
    {
        // Stops a second tap from changing the stored answer while the dialog waits and shrinks.
        Node.Child("Buttons").EnableBoxes(false);
        textObject.setText("");
        Node.ScaleOut(ScaleTime, delayTime).Then(closeFinish);
    }

    /// <summary>
    /// The buttons get their handlers only now, so taps during the opening do nothing. The state is
    /// assigned directly, as STATE_WAIT has no row in the table.
    /// </summary>
    void openFinish()
    {
        textObject.setText(text);
        yesButton.OnTap(onYesButton);
        noButton.OnTap(onNoButton);
        buyButton.OnTap(onBuyButton);
        state = STATE_WAIT;
    }

    void closeFinish() => setState(STATE_NON);

    void onYesButton(Node button) => Answer(button, SELECT_YES);

    void onNoButton(Node button) => Answer(button, SELECT_NO);

    void onBuyButton(Node button) => Answer(button, SELECT_BUY);

    void Answer(Node button, int answer)
    {
        // Yes and buy flash and hold the dialog for 0.3 seconds before it shrinks; no skips the
        // flash and holds it for 0.2.
        Sfx.Decision();
        if (answer != SELECT_NO)
            button.Child(Kit.ButtonEffect).Replay();
        (select, delayTime) = (answer, answer == SELECT_NO ? 0.2f : 0.3f);
        // Comes last, because EnterClose reads the delay set above.
        close();
    }
}
