/*
 * Runs the choice between going on, going home and cancelling, with a second question before the
 * first two take effect. A tap leads to a decision state; next and home then step on to a confirm
 * state, which hides this window's parts and opens a SelectWindow. Yes tells the controller and
 * closes, while any other answer returns to the wait state. Cancel skips the question. The type
 * given to open selects the arrangement that sets height, buttons and captions.
 */
namespace Vestra.Game;

/// <summary>Asks, on the stairs or a "NEXT" panel, whether to go on or to take the spoils home.</summary>
public sealed partial class UiSelectNextStageWindow : ChoiceWindow
{
    public const string TemplatePath = "Prefabs/MapUI/UiSelectNextStageWindow";

    public const int STATE_BUTTON_NEXT_DECISION = 4;
    public const int STATE_BUTTON_GOHOME_DECISION = 5;
    public const int STATE_BUTTON_CANCEL_DECISION = 6;
    public const int STATE_BUTTON_NEXT_CONFIRM = 7;
    public const int STATE_BUTTON_GOHOME_CONFIRM = 8;

    /// <summary>
    /// Null until the first Confirm, and replaced by a new window at each question.
    /// </summary>
    SelectWindow? selectWindow;

    public Node buttonNext => Node.Child("Buttons/ButtonNext");

    public Node buttonGohome => Node.Child("Buttons/ButtonGoHome");

    public Node buttonCancel => Node.Child("Buttons/ButtonCancel");

    public Node buttonNextDecision => buttonNext.Child(Kit.ButtonEffect);

    public Node buttonGohomeDecision => buttonGohome.Child(Kit.ButtonEffect);

    public Node buttonCancelDecision => buttonCancel.Child(Kit.ButtonEffect);

    /// <summary>
    /// The parts that vanish behind a question. The captions belong to textList and are switched
    /// separately in Show.
    /// </summary>
    Node[] objtList => [windowObject.Node, advGear.Node, Node.Child("Buttons")];

    /// <summary>
    /// The tens digit picks the entry and the clamp keeps odd types in range: type 14 gives 14 / 10
    /// = 1, the layout without a home button, while 37 gives 3, clamped to 2.
    /// </summary>
    Arrangement Arranged => Arrangements[Math.Clamp(type / 10, 0, Arrangements.Length - 1)];

    public static UiSelectNextStageWindow CreateObject(Node? parent, FadeObject? fade) =>
        Create<UiSelectNextStageWindow>(TemplatePath, parent, fade);

    public override void open(int type)
    {
        // Arranged is worked out from the type on each read, so the type must be stored before the
        // height and positions are taken from it.
        this.type = type;
        setWindowHeight(Arranged.Height);
        Place(buttonNext, Arranged.Next);
        Place(buttonGohome, Arranged.Home);
        Place(buttonCancel, Arranged.Cancel);
        setState(STATE_OPEN);

        // A null y hides the button and parks it at 0; a number shows it there. With type 10 the
        // home button is hidden and cancel sits at -80.
        static void Place(Node button, float? y) => (button.Active, button.Y) = (y != null, y ?? 0);
    }

    /// <summary>
    /// A question answered gives the window back; the shared states are entered first, and then the window's own.
    /// </summary>
    public override void setState(int state)
    {
        // This must come before the base call, while this.state still holds the old state; leaving
        // a confirm state is what shows the window's parts again.
        States.Leave(this, this.state, state);
        base.setState(state);
        States.Enter(this, state);
    }

    static readonly StateTable<UiSelectNextStageWindow, int> States = new(Rows());

    /// <summary>
    /// The next and home decisions have only a Step, so the question opens on a later step than the
    /// tap. Both confirm rows share StepConfirm and differ in their question.
    /// </summary>
    static StateActions<UiSelectNextStageWindow, int>[] Rows() =>
        [
            new(STATE_BUTTON_NEXT_DECISION, Step: w => w.setState(STATE_BUTTON_NEXT_CONFIRM)),
            new(STATE_BUTTON_GOHOME_DECISION, Step: w => w.setState(STATE_BUTTON_GOHOME_CONFIRM)),
            new(STATE_BUTTON_CANCEL_DECISION, Enter: w => w.Cancel()),
            new(
                STATE_BUTTON_NEXT_CONFIRM,
                Enter: w => w.Confirm("先へ進みますか？"),
                Step: w => w.StepConfirm(),
                Leave: (w, _) => w.Show(true)
            ),
            new(
                STATE_BUTTON_GOHOME_CONFIRM,
                Enter: w => w.Confirm("今までに手に入れた\n武器、アイテムを持ち帰りますか？"),
                Step: w => w.StepConfirm(),
                Leave: (w, _) => w.Show(true)
            ),
        ];

    void Cancel()
    {
        Controller?.uiSelectNextStageWindowCancelButton();
        close();
    }

    void StepConfirm()
    {
        // Entering a confirm state creates selectWindow, so it is set by the time this runs. Until
        // it has finished, nothing happens here.
        if (selectWindow!.checkFinish())
            TakeAnswer();
    }

    public void onNextButton(Node go) => Choose(buttonNextDecision, STATE_BUTTON_NEXT_DECISION);

    public void onGohomeButton(Node go) => Choose(buttonGohomeDecision, STATE_BUTTON_GOHOME_DECISION);

    public void onCancelButton(Node go) => Choose(buttonCancelDecision, STATE_BUTTON_CANCEL_DECISION);

    protected override void Offer()
    {
        buttonNext.OnTap(onNextButton);
        buttonGohome.OnTap(onGohomeButton);
        buttonCancel.OnTap(onCancelButton);
        // Reads the type through Arranged, so the captions match the buttons that open placed.
        textList.AddRange(Arranged.Labels);
    }

    protected override void Step()
    {
        // States with a row in the table are stepped here and the rest by the base class, never
        // both in one step.
        if (States.Has(state))
            States.Step(this, state);
        else
            base.Step();
    }

    void Confirm(string question)
    {
        Show(false);
        // Switches the press effects off one by one. Show hides just their common parent, so an
        // effect left active would reappear with the buttons after a "no".
        buttonNextDecision.Active = buttonGohomeDecision.Active = buttonCancelDecision.Active = false;
        selectWindow = SelectWindow.CreateObject(
            GlobalData.Get().uiPanel?.Node,
            question,
            SelectWindow.getHeight(1),
            false
        );
    }

    void TakeAnswer()
    {
        if (selectWindow!.select != SelectWindow.SELECT_YES)
        {
            // Going back to the wait state leaves the confirm state, and that brings the window's
            // parts back for another choice.
            setState(STATE_WAIT);
            return;
        }
        // Both questions end here, so the current state tells which one was answered. It must be
        // read before close.
        if (state == STATE_BUTTON_NEXT_CONFIRM)
            Controller?.uiSelectNextStageWindowNextButton();
        else
            Controller?.uiSelectNextStageWindowGohomeButton();
        close();
    }

    void Show(bool shown)
    {
        Array.ForEach(objtList, part => part.Active = shown);
        textList.SetActive(shown);
    }
}
