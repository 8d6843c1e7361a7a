/*
 * Runs the choice made after an ally falls. open stores the type, picks which continue button
 * shows and enters the shared open state; Offer then wires the taps and supplies the captions. A
 * tap goes through Choose to one of three decision states, and entering that state tells the
 * controller the answer and closes the window. The shared states come from ChoiceWindow, so the
 * decision numbers here must not collide with them.
 */
namespace Vestra.Game;

/// <summary>Asks, when an ally has fallen, whether to revive it, to fight on without it or to give up.</summary>
public sealed partial class UiGameoverWindow : ChoiceWindow
{
    public const string TemplatePath = "Prefabs/MapUI/UiGameoverWindow";

    public const int STATE_BUTTON_RESURRECTION_DECISION = 4;
    public const int STATE_BUTTON_CONTINUE_DECISION = 7;
    public const int STATE_BUTTON_GIVEUP_DECISION = 8;

    public const int TYPE_CAN_CONTINUE = 0;
    public const int TYPE_CANNOT_CONTINUE = 2;

    const float Height = 520;

    public Node buttonResurrection => Node.Child("Buttons/ButtonResurrection");

    public Node buttonContinue => Node.Child("Buttons/ButtonContiune");

    public Node buttonContinueNon => Node.Child("Buttons/ButtonContiuneNon");

    public Node buttonRetire => Node.Child("Buttons/ButtonRetire");

    public Node buttonResurrectionDecision => buttonResurrection.Child(Kit.ButtonEffect);

    public Node buttonContinueDecision => buttonContinue.Child(Kit.ButtonEffect);

    public Node buttonRetireDecision => buttonRetire.Child(Kit.ButtonEffect);

    /// <summary>
    /// Type 0 alone allows fighting on. Any other value, 2 included, shows the greyed button and
    /// the red caption.
    /// </summary>
    bool CanContinue => type == TYPE_CAN_CONTINUE;

    public static UiGameoverWindow CreateObject(Node? parent, FadeObject? fade) =>
        Create<UiGameoverWindow>(TemplatePath, parent, fade);

    public override void open(int type)
    {
        // The type has to be stored first, because CanContinue reads it on the next line and again
        // in Offer.
        this.type = type;
        (buttonContinue.Active, buttonContinueNon.Active) = (CanContinue, !CanContinue);
        setWindowHeight(Height);
        setState(STATE_OPEN);
    }

    /// <summary>The shared states are entered first; the window's own answers then go to the map.</summary>
    public override void setState(int state)
    {
        base.setState(state);
        // The table holds rows for the three decisions alone, so the shared states get their
        // behaviour from the base call above.
        States.Enter(this, state);
    }

    static readonly StateTable<UiGameoverWindow, int> States = new(Rows());

    static StateActions<UiGameoverWindow, int>[] Rows() =>
        [
            new(STATE_BUTTON_RESURRECTION_DECISION, Enter: w => w.Answer(c => c.uiGameoverWindowResurrectionButton())),
            new(STATE_BUTTON_CONTINUE_DECISION, Enter: w => w.Answer(c => c.uiGameOverWindowContinueButton())),
            new(STATE_BUTTON_GIVEUP_DECISION, Enter: w => w.Answer(c => c.uiGameOverWindowGiveupButton())),
        ];

    /// <summary>
    /// Shared by the three decision rows, which differ just in the controller method they pass in.
    /// </summary>
    void Answer(Action<GameManager_2> tell)
    {
        // Without a controller nobody is told, yet the window still closes, so it cannot stay
        // stuck on screen.
        if (Controller is { } controller)
            tell(controller);
        close();
    }

    public void onResurrectionButton(Node go) => Choose(buttonResurrectionDecision, STATE_BUTTON_RESURRECTION_DECISION);

    public void onContinueButton(Node go) => Choose(buttonContinueDecision, STATE_BUTTON_CONTINUE_DECISION);

    public void onGiveupButton(Node go) => Choose(buttonRetireDecision, STATE_BUTTON_GIVEUP_DECISION);

    protected override void Offer()
    {
        buttonResurrection.OnTap(onResurrectionButton);
        buttonContinue.OnTap(onContinueButton);
        buttonRetire.OnTap(onGiveupButton);
        // The captions follow the order of the rows. The middle one depends on the type: 0 gives
        // the retreat text, 2 the red refusal.
        textList.AddRange([Revival, CanContinue ? Retreat : NoRetreat, GivingUp]);
    }
}
