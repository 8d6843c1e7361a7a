namespace Vestra.Game;

// The turn number and the three buttons.
public sealed partial class UiActiveBattleWindow
{
    const int TurnMax = 999;
    const float DropDelay = 0.5f;
    const float ButtonTravel = 100;

    /// <summary>By the number of digits: how wide each is drawn, and where they stand, ones first.</summary>
    static readonly (float Width, float[] X)[] DigitRows = [(1, [-1]), (0.7f, [14, -16]), (0.5f, [22, -1, -24])];

    public int turnNumber;

    float parkedX = ParkedButtonX;

    Node figureObject => Node.Child("Figure");

    Node waitButtonObject => Node.Child("waitButton");

    Node actionButtonObject => Node.Child("actionButton");

    /// <summary>Drops the number onto the bar; a negative one shows nothing.</summary>
    public void setTurnNumber(int turnNumber)
    {
        this.turnNumber = Math.Min(turnNumber, TurnMax);
        var places = figureObject.Children;
        foreach (var place in places)
            Digits.ShowDigit(place, null);
        if (turnNumber < 0)
            return;

        var digits = Digits.Of(this.turnNumber);
        var (width, x) = DigitRows[digits.Count - 1];
        for (var i = 0; i < digits.Count; i++)
        {
            Digits.ShowDigit(places[i].At(x[i], 0).Scaled(width, 1), digits[i]);
            MyTween.Add(places[i].Children[digits[i]].Faded(0), 0.4f, DropDelay).Fade(0, 1);
        }
        MyTween.Add(figureObject.Scaled(5), 0.5f, DropDelay).Scale(new(0.5f, 0.5f, 0));
    }

    /// <summary>Slides the Wait button, and the Action button if the order can change, in from the right edge, or back.</summary>
    public void setActiveWaitButton(bool active)
    {
        Slide(waitButtonObject, active, 0.3f);
        Slide(actionButtonObject, active && MapHud.Controller?.checkorderButoon() == true, 0.4f);

        void Slide(Node button, bool shown, float delay)
        {
            button.Active |= shown;
            button.SlideToX(shown ? parkedX - ButtonTravel : parkedX, delay: shown ? delay : 0);
        }
    }

    public void OnWaitButton(Node go)
    {
        Acknowledge(waitButtonObject.Child("decision"));
        MapHud.Controller?.activeWindowWaitButton();
    }

    public void OnActionButton(Node go)
    {
        Acknowledge(actionButtonObject.Child("decision"));
        MapHud.Controller?.activeWindowActionButton();
    }

    public void OnOptionButton(Node go)
    {
        if (MapHud.Controller?.onButtonOption() == true)
            Acknowledge(Node.Child("optionButtonDecision"));
    }

    static void Acknowledge(Node flash)
    {
        Sfx.Decision();
        flash.Replay();
    }

    void PrepareButtons()
    {
        if (GlobalData.Get().iPadFlag)
            parkedX = GlobalData.Get().screenWidth / 2 + 60;
        waitButtonObject.OnTap(OnWaitButton).X = parkedX;
        actionButtonObject.OnTap(OnActionButton).X = parkedX;
        Node.Child("AT_1B").OnTap(OnOptionButton);
    }
}
