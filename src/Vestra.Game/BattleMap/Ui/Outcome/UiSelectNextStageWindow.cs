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

    SelectWindow? selectWindow;

    public Node buttonNext => Node.Child("Buttons/ButtonNext");

    public Node buttonGohome => Node.Child("Buttons/ButtonGoHome");

    public Node buttonCancel => Node.Child("Buttons/ButtonCancel");

    public Node buttonNextDecision => buttonNext.Child(Kit.ButtonEffect);

    public Node buttonGohomeDecision => buttonGohome.Child(Kit.ButtonEffect);

    public Node buttonCancelDecision => buttonCancel.Child(Kit.ButtonEffect);

    Node[] objtList => [windowObject.Node, advGear.Node, Node.Child("Buttons")];

    Arrangement Arranged => Arrangements[Math.Clamp(type / 10, 0, Arrangements.Length - 1)];

    bool IsConfirming => state is STATE_BUTTON_NEXT_CONFIRM or STATE_BUTTON_GOHOME_CONFIRM;

    public static UiSelectNextStageWindow CreateObject(Node? parent, FadeObject? fade) =>
        Create<UiSelectNextStageWindow>(TemplatePath, parent, fade);

    public override void open(int type)
    {
        this.type = type;
        setWindowHeight(Arranged.Height);
        Place(buttonNext, Arranged.Next);
        Place(buttonGohome, Arranged.Home);
        Place(buttonCancel, Arranged.Cancel);
        setState(STATE_OPEN);

        static void Place(Node button, float? y) => (button.Active, button.Y) = (y != null, y ?? 0);
    }

    public override void setState(int state)
    {
        if (IsConfirming)
            Show(true);
        base.setState(state);
        switch (state)
        {
            case STATE_BUTTON_CANCEL_DECISION:
                Controller?.uiSelectNextStageWindowCancelButton();
                close();
                break;
            case STATE_BUTTON_NEXT_CONFIRM:
                Confirm("先へ進みますか？");
                break;
            case STATE_BUTTON_GOHOME_CONFIRM:
                Confirm("今までに手に入れた\n武器、アイテムを持ち帰りますか？");
                break;
        }
    }

    public void onNextButton(Node go) => Choose(buttonNextDecision, STATE_BUTTON_NEXT_DECISION);

    public void onGohomeButton(Node go) => Choose(buttonGohomeDecision, STATE_BUTTON_GOHOME_DECISION);

    public void onCancelButton(Node go) => Choose(buttonCancelDecision, STATE_BUTTON_CANCEL_DECISION);

    protected override void Offer()
    {
        buttonNext.OnTap(onNextButton);
        buttonGohome.OnTap(onGohomeButton);
        buttonCancel.OnTap(onCancelButton);
        textList.AddRange(Arranged.Labels);
    }

    protected override void Step()
    {
        if (state == STATE_BUTTON_NEXT_DECISION)
            setState(STATE_BUTTON_NEXT_CONFIRM);
        else if (state == STATE_BUTTON_GOHOME_DECISION)
            setState(STATE_BUTTON_GOHOME_CONFIRM);
        else if (IsConfirming && selectWindow!.checkFinish())
            TakeAnswer();
        else
            base.Step();
    }

    void Confirm(string question)
    {
        Show(false);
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
            setState(STATE_WAIT);
            return;
        }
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
