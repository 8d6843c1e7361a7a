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

    /// <summary>The digit sprites shown now, of the ones, the tens and the hundreds; null for a place left empty.</summary>
    SpriteView? beforObject_000;
    SpriteView? beforObject_010;
    SpriteView? beforObject_100;

    /// <summary>Where the Wait and Action buttons wait out of sight, by the right edge.</summary>
    Vector3 waitButtonPos;
    Vector3 actionButtonPos;

    Node figureObject => Node.Child("Figure");

    /// <summary>The holders of the ones, tens and hundreds.</summary>
    Node figureObject_000 => figureObject.Child("number_000");

    Node figureObject_010 => figureObject.Child("number_010");

    Node figureObject_100 => figureObject.Child("number_100");

    /// <summary>The menu's button, at the right end of the bar.</summary>
    Node optionButton => Node.Child("AT_1B");

    Node optionButtonDecision => Node.Child("optionButtonDecision");

    Node waitButtonObject => Node.Child("waitButton");

    Node waitButtonObjectDecision => waitButtonObject.Child("decision");

    Node actionButtonObject => Node.Child("actionButton");

    Node actionButtonObjectDecision => actionButtonObject.Child("decision");

    /// <summary>Drops the number onto the bar; a negative one shows nothing.</summary>
    public void setTurnNumber(int turnNumber)
    {
        this.turnNumber = Math.Min(turnNumber, TurnMax);
        foreach (var shown in new[] { beforObject_000, beforObject_010, beforObject_100 })
            shown?.Node.Active = false;
        (beforObject_000, beforObject_010, beforObject_100) = (null, null, null);
        if (turnNumber < 0)
            return;

        var digits = Digits.Of(this.turnNumber);
        var (width, x) = DigitRows[digits.Count - 1];
        Node[] places = [figureObject_000, figureObject_010, figureObject_100];
        var sprites = new SpriteView?[places.Length];
        for (var i = 0; i < digits.Count; i++)
        {
            var sprite = places[i].At(x[i], 0).Scaled(width, 1).Child<SpriteView>($"Figure_{digits[i]}");
            sprite.Node.Active = true;
            MyTween.Add(sprite.Node.Faded(0), 0.4f, DropDelay).Fade(0, 1);
            sprites[i] = sprite;
        }
        (beforObject_000, beforObject_010, beforObject_100) = (sprites[0], sprites[1], sprites[2]);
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
            Acknowledge(optionButtonDecision);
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
        optionButton.OnTap(OnOptionButton);
    }
}
