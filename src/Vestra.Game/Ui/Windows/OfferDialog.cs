namespace Vestra.Game;

/// <summary>
/// A message with one or more offers above a back button. It only reports the button pressed: the owner polls
/// <see cref="checkFinish"/> and reads <see cref="getSelectButton"/>. Back plays the decision sound and an offer the
/// cancel sound, as the game has always had it.
/// </summary>
public abstract class OfferDialog : ModalDialog
{
    public const int STATE_CLOSE = 3;
    public const int DEFAULT_WINDOW_HEIGHT = 250;

    public const int SELECT_BACK = 0;

    const float BackDelay = 0.3f;
    const float OfferDelay = 0.2f;

    /// <summary>-1 until a button is pressed.</summary>
    public int select = -1;

    float delayTime;

    static readonly StateTable<OfferDialog, int> States = new(Rows());

    static StateActions<OfferDialog, int>[] Rows() =>
        [
            new(STATE_OPEN, Enter: w => w.EnterOpen()),
            new(STATE_WAIT, Enter: w => w.textObject.setText(w.text ?? "")),
            new(STATE_CLOSE, Enter: w => w.EnterClose()),
            new(STATE_NON, Enter: w => w.Finished()),
        ];

    public Node buttonBackObject => Node.Child("ButtonBack");

    public static int getHeight(int lineNumber) => DEFAULT_WINDOW_HEIGHT + fontHeight * lineNumber;

    public bool checkFinish() => state == STATE_NON;

    public bool checkClose() => state == STATE_CLOSE;

    public int getSelectButton() => select;

    public void setFontColor(int colorId) => textObject.setFontColor(colorId);

    public void setFontColor(Color color) => textObject.setFontColor(color);

    public void OnButtonBack(Node go) =>
        Answer(buttonBackObject.Child(Kit.ButtonEffect), SELECT_BACK, SoundManager.SE_DECISION, BackDelay);

    /// <summary>Enters a shared state by its row, and any other by <see cref="EnterOwnState"/>.</summary>
    public void setState(int state)
    {
        this.state = state;
        if (States.Has(state))
            States.Enter(this, state);
        else
            EnterOwnState();
    }

    void EnterOpen()
    {
        delayTime = 0;
        ScaleTo(Vector3.One, 0, () => setState(STATE_WAIT));
    }

    void EnterClose()
    {
        Node.Child("Buttons").EnableBoxes(false);
        textObject.setText("");
        ScaleTo(Vector3.Zero, delayTime, () => setState(STATE_NON));
    }

    /// <summary>Gives the screen back once the window has shrunk away.</summary>
    protected abstract void Finished();

    /// <summary>Enters a state of the window's own, beyond the shared ones.</summary>
    protected virtual void EnterOwnState() { }

    /// <summary>Takes an offer: its flash plays and the window shrinks away.</summary>
    protected void Offer(Node effect, int answer) => Answer(effect, answer, SoundManager.SE_CANCEL, OfferDelay);

    void Answer(Node effect, int answer, int sound, float delay)
    {
        if (state != STATE_WAIT)
            return;
        Sfx.Play(sound);
        effect.Replay();
        (select, delayTime) = (answer, delay);
        setState(STATE_CLOSE);
    }
}
