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

    /// <summary>Where the Wait and Action buttons wait out of sight, by the right edge.</summary>
    Vector3 waitButtonPos;
    Vector3 actionButtonPos;

    Node figureObject => Node.Child("Figure");

    /// <summary>The holders of the ones, tens and hundreds.</summary>
    Node figureObject_000 => figureObject.Child("number_000");

    Node figureObject_010 => figureObject.Child("number_010");

    Node figureObject_100 => figureObject.Child("number_100");

    Node waitButtonObject => Node.Child("waitButton");

    Node waitButtonObjectDecision => waitButtonObject.Child("decision");

    Node actionButtonObject => Node.Child("actionButton");

    Node actionButtonObjectDecision => actionButtonObject.Child("decision");

    /// <summary>Drops the number onto the bar; a negative one shows nothing.</summary>
    public void setTurnNumber(int turnNumber)
    {
        this.turnNumber = Math.Min(turnNumber, TurnMax);
        Node[] places = [figureObject_000, figureObject_010, figureObject_100];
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
        Slide(waitButtonObject, waitButtonPos, active, 0.3f);
        Slide(actionButtonObject, actionButtonPos, active && MapHud.Controller?.checkorderButoon() == true, 0.4f);

        static void Slide(Node button, Vector3 hidden, bool shown, float delay)
        {
            button.Active |= shown;
            button.SlideToX(shown ? hidden.X - ButtonTravel : hidden.X, delay: shown ? delay : 0);
        }
    }

    public void OnWaitButton(Node go)
    {
        Acknowledge(waitButtonObjectDecision);
        MapHud.Controller?.activeWindowWaitButton();
    }

    public void OnActionButton(Node go)
    {
        Acknowledge(actionButtonObjectDecision);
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
            waitButtonObject.X = actionButtonObject.X = GlobalData.Get().screenWidth / 2 + 60;
        (waitButtonPos, actionButtonPos) = (waitButtonObject.Position, actionButtonObject.Position);
        waitButtonObject.OnTap(OnWaitButton);
        actionButtonObject.OnTap(OnActionButton);
        Node.Child("AT_1B").OnTap(OnOptionButton);
    }
}
