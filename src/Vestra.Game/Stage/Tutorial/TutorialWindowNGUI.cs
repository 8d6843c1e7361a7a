namespace Vestra.Game;

/// <summary>A tutorial's message box. It blocks the whole screen for as long as it exists.</summary>
public sealed partial class TutorialWindowNGUI : Component
{
    public const string TemplatePath = "Prefabs/Common/TutorialWindowNGUI";

    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_KEY_WAIT = 3;
    public const int STATE_CLOSE = 4;

    const float ScaleTime = 0.3f;
    const int FontSize = 22;

    /// <summary>
    /// On the battle map the box stands between the terrain panel on the left and the wait and action buttons on the
    /// right, whose inner edges are this far from the screen's edges, and below the action points.
    /// </summary>
    const float MapPanelRight = 136;
    const float MapButtonsLeft = 84;

    /// <summary>Keeps the tap that led to the tutorial from dismissing its first page.</summary>
    const float GuardTime = 0.5f;

    public int state;
    public Action? onUp;
    public Action? onFinish;

    readonly WaitTimeObject waitTime = new();

    public NGUILabel textObject => Node.Child<NGUILabel>("NGUILabel");
    public TouchBox boxCollider => Node.Child<TouchBox>("collider");
    public WidgetBox boxColliderNGUI => Node.Child<WidgetBox>("colliderNGUI");
    Node windowObject => Node.Child("windowObject");

    /// <summary>How far the frame and its text stand from the box's own place.</summary>
    Vector2 offset;

    public static TutorialWindowNGUI CreateObject(Node? parent)
    {
        var box = Templates.Create<TutorialWindowNGUI>(TemplatePath, parent, new(0, 0, -1));
        box.Init();
        return box;
    }

    public void Init()
    {
        textObject.Init("");
        textObject.Outlined(FontSize);
        boxCollider.Unbounded = boxColliderNGUI.Unbounded = true;
        boxCollider.Node.OnTap(OnUp);
        windowObject.Scaled(0);
        if (MapHud.Controller != null)
            StandBesideMapPanels();
    }

    void StandBesideMapPanels()
    {
        offset = new((MapPanelRight - MapButtonsLeft) / 2, -MapHud.BannerDrop);
        windowObject.Position += new Vector3(offset, 0);
        textObject.Node.Position += new Vector3(offset, 0);
    }

    public void open() => setState(STATE_OPEN);

    /// <summary>Closes a box that is waiting for a tap.</summary>
    public void close()
    {
        if (state == STATE_KEY_WAIT)
            setState(STATE_CLOSE);
    }

    /// <summary>Closes the box whatever it is doing; one that never opened goes at once.</summary>
    public void dismiss()
    {
        if (state != STATE_CLOSE)
            setState(state == STATE_NON ? STATE_NON : STATE_CLOSE);
    }

    public void setMessage(string text) => textObject.setText(text);

    public void setTextAnchor(int anchor)
    {
        textObject.setAnchor(anchor);
        // The label's box stays in the middle of the frame, wherever its pivot is.
        textObject.Node.X = offset.X - textObject.uiLabel.Bounds.Center.X;
    }

    public void setY(float y) => Node.Y = y;

    public bool checkFinish() => state == STATE_NON;

    public void OnUp(Node go)
    {
        if (state != STATE_KEY_WAIT)
            return;
        Sfx.Decision();
        onUp?.Invoke();
    }

    public void openFinish() => setState(STATE_WAIT);

    public void closeFinish() => setState(STATE_NON);

    public void setState(int state)
    {
        this.state = state;
        Node.Child("prompt").Active = state == STATE_KEY_WAIT;
        switch (state)
        {
            case STATE_OPEN:
                ScaleTo(Vector3.One, openFinish);
                break;
            case STATE_WAIT:
                waitTime.setTime(GuardTime / GlobalData.Get().gameSpeed);
                break;
            case STATE_CLOSE:
                setMessage("");
                ScaleTo(Vector3.Zero, closeFinish);
                break;
            case STATE_NON:
                Callback.RunOnce(ref onFinish);
                Node.Destroy();
                break;
        }
    }

    protected override void Step()
    {
        if (state == STATE_WAIT && waitTime.checkWaitTime())
            setState(STATE_KEY_WAIT);
    }

    void ScaleTo(Vector3 scale, Action then) =>
        MyTween.Add(windowObject, ScaleTime / GlobalData.Get().gameSpeed).Scale(scale).OnFinish = then;
}
