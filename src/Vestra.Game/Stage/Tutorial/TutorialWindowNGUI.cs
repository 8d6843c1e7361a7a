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

    /// <summary>On a frame made short for a forecast, so that three lines keep clear of its trim and its prompt.</summary>
    const int CompactFontSize = 20;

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
    Node fade => Node.Child("fade");

    /// <summary>How dark the screen behind the box is while it shows: the map stays readable through it.</summary>
    const float FadeAlpha = 0.5f;

    /// <summary>
    /// A hint keeps this much room from the portraits, the action points and the turn-order band; the smallest frame
    /// still holds three lines of text, with its heading risen onto the trim above them.
    /// </summary>
    const float Clearance = 4;
    const float CompactFrameHeight = 92;

    /// <summary>How far the frame and its text stand from the box's own place.</summary>
    Vector2 offset;

    /// <summary>How far the frame stands above its usual place, and how tall it is, to keep a forecast's faces clear.</summary>
    float lift;
    float frameHeight = FrameHeight;
    float headingRise = HeadingRise;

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

    /// <summary>The fade behind the box stays over the whole screen wherever the box stands.</summary>
    public void setY(float y)
    {
        Node.Y = y;
        fade.Y = -y;
    }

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

    // The tap prompt shows in the key wait alone, whichever state comes next.
    public void setState(int state)
    {
        this.state = state;
        Node.Child("prompt").Active = state == STATE_KEY_WAIT;
        States.Enter(this, state);
    }

    protected override void Step()
    {
        States.Step(this, state);
        if (MapHud.Controller is { } map)
            KeepClearOfPortraits(map);
    }

    static readonly StateTable<TutorialWindowNGUI, int> States = new(Rows());

    static StateActions<TutorialWindowNGUI, int>[] Rows() =>
        [
            new(STATE_OPEN, Enter: w => w.EnterOpen()),
            new(
                STATE_WAIT,
                Enter: w => w.waitTime.setTime(GuardTime / GlobalData.Get().gameSpeed),
                Step: w => w.StepWait()
            ),
            new(STATE_CLOSE, Enter: w => w.EnterClose()),
            new(STATE_NON, Enter: w => w.EnterNon()),
        ];

    void EnterOpen()
    {
        ScaleTo(Vector3.One, openFinish);
        FadeTo(FadeAlpha);
    }

    void StepWait()
    {
        if (waitTime.checkWaitTime())
            setState(STATE_KEY_WAIT);
    }

    void EnterClose()
    {
        setMessage("");
        ScaleTo(Vector3.Zero, closeFinish);
        FadeTo(0);
    }

    void EnterNon()
    {
        Callback.RunOnce(ref onFinish);
        Node.Destroy();
    }

    /// <summary>
    /// A forecast's portraits reach from its panels almost to the action points, and where the banner strip lowers the
    /// map's panels the hint would stand on their heads. While they show, the hint rises as far as the action points,
    /// whose gauge and countdown stay in view, and its frame grows shorter to fit the room above the portraits, its
    /// heading riding higher on the trim so that the text keeps clear of it.
    /// </summary>
    void KeepClearOfPortraits(BattleMapController map)
    {
        var (lift, height, rise) = (0f, FrameHeight, HeadingRise);
        if (PortraitsTop(map) is { } floor && offset.Y - FrameHeight / 2 < floor + Clearance)
        {
            rise = CompactHeadingRise;
            var ceiling = LocalY(map.uiActiveBattleWindow.Node.Child("band"), bottom: true) - Clearance - rise;
            var points = map.uiActWindow.Node.Child("plate");
            if (points.ActiveInHierarchy)
                ceiling = Math.Min(ceiling, LocalY(points, bottom: true) - Clearance);
            height = Math.Clamp(ceiling - floor - Clearance, CompactFrameHeight, FrameHeight);
            // With room to spare the frame stands just above the portraits; without, the action points stay clear.
            var centre = Math.Min(floor + Clearance + height / 2, ceiling - height / 2);
            lift = centre - offset.Y;
        }
        if ((lift, height, rise) != (this.lift, frameHeight, headingRise))
            Shape(lift, height, rise);
    }

    void Shape(float lift, float height, float rise)
    {
        (this.lift, frameHeight, headingRise) = (lift, height, rise);
        windowObject.Y = offset.Y + lift;
        textObject.Node.Y = offset.Y + lift + TextY;
        windowObject.Sized(FrameWidth, height);
        textObject.setFontSize(height < FrameHeight ? CompactFontSize : FontSize);
        windowObject.Child("heading").Y = HeadingY(height, rise);
        windowObject.Child("promptHolder").Y = PromptY(height);
    }

    /// <summary>The top of the portraits of the face-off window on show, in the box's space; null when none shows.</summary>
    float? PortraitsTop(BattleMapController map)
    {
        FaceOffWindow[] windows = [map.uiWeaponChangeWindow, map.uiCaneChangeWindow, map.uiPersuasionWindow];
        float? top = null;
        foreach (var window in windows)
        {
            // A closed window stays in the map's layout, active, with the last portraits it showed.
            if (!window.IsAlive() || !window.Node.ActiveInHierarchy || window.checkClose())
                continue;
            foreach (var name in (string[])["charaAlly", "charaEnemy"])
            {
                var portrait = window.Node.Child(name);
                // A portrait waits hidden for its slide in; the hint takes its place from the start.
                if (portrait.Get<SpriteView>()?.Sprite != null)
                    top = Math.Max(top ?? float.MinValue, LocalY(portrait, bottom: false));
            }
        }
        return top;
    }

    /// <summary>The upper or lower edge of a picture or widget, in the box's space.</summary>
    float LocalY(Node node, bool bottom)
    {
        var bounds = node.Get<Widget>()?.Bounds ?? node.Require<SpriteView>().Bounds;
        var edges = new[] { new Vector2(0, bounds.Y), new Vector2(0, bounds.Y + bounds.Height) }.Select(edge =>
            Node.ToLocal(node.ToWorld(edge))?.Y ?? 0
        );
        return bottom ? edges.Min() : edges.Max();
    }

    void FadeTo(float alpha) => MyTween.Add(fade, ScaleTime / GlobalData.Get().gameSpeed).FadeUIWidget(alpha);

    void ScaleTo(Vector3 scale, Action then) =>
        MyTween.Add(windowObject, ScaleTime / GlobalData.Get().gameSpeed).Scale(scale).OnFinish = then;
}
