namespace Vestra.Game;

/// <summary>What the modal dialogs share: a frame that grows from the centre and blocks the screen.</summary>
public abstract class ModalDialog : Component
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int fontHeight = 26;

    // Both kinds block the 2D path at this z under their parent, so the newer one wins.
    public const float BlockerZ = -70;
    const float FrameWidth = 600;

    // The frame keeps this much ink on each side of its widest line, so that it reads as a box around its words
    // rather than a band across the screen.
    const float TextMargin = 48;

    // A soft shadow beyond the frame's trim lifts it off a busy picture behind it.
    const float ShadowSpread = 40;
    const string Shadow = "Ui/dialog_shadow";
    const float ScaleTime = 0.3f;
    const float LingerTime = 1;

    public int state;
    public string? text;

    protected readonly WaitTimeObject waitTime = new();

    /// <summary>The shared screen fade, while this dialog dims the screen.</summary>
    public FadeObject? fade;
    public bool fadeFlag;

    public NGUILabel textObject => Node.Child<NGUILabel>("NGUILabel");

    public Picture windowObject => Node.Child<Picture>("windowObject");

    Picture shadow => Node.Child<Picture>("shadow");

    public TouchBox boxCollider => Node.Child<TouchBox>("collider");

    public WidgetBox boxColliderNGUI => Node.Child<WidgetBox>("colliderNGUI");

    public Node gearTop => Node.Child("GearTop");

    public Node gearBottom => Node.Child("GearBottom");

    /// <summary>Moves the window, and its dimming overlay the opposite way.</summary>
    public void setY(float y)
    {
        Node.Y = y;
        fade.IfAlive()?.Node.Y = -y;
    }

    public void setFontSize(int size) => textObject.setFontSize(size);

    protected static Node Layout(string name, float z, int height, params Node[] content) =>
        new Node(
            name,
            new Node("collider")
                .With(new TouchBox(Kit.Everywhere, Kit.Everywhere) { Unbounded = true })
                .AtZ(BlockerZ - z),
            new Node("colliderNGUI").With(new WidgetBox(Kit.Everywhere, Kit.Everywhere) { Unbounded = true }),
            Kit.Frame("shadow", FrameWidth + ShadowSpread * 2, height + ShadowSpread * 2, Shadow),
            Kit.Window("windowObject", FrameWidth, height)
        )
            .Containing(content)
            .With(new Panel { Depth = PanelDepth.Dialog })
            .AtZ(z);

    protected static Node TextLayout() => NGUILabel.Layout("NGUILabel").Pivoted(Pivot.Center);

    protected void Prepare(float textWidth, float textHeight, bool fadeFlag)
    {
        textObject.Init("");
        textObject.setFontSize(fontHeight);
        textObject.setFontColor(NGUILabel.COLOR_WHITE);
        textObject.Node.Sized(textWidth, textHeight);
        Prepare(fadeFlag);
    }

    /// <summary>Dims the screen if asked to, and shrinks the window to nothing.</summary>
    protected void Prepare(bool fadeFlag)
    {
        this.fadeFlag = fadeFlag;
        fade = fadeFlag ? GlobalData.Get().fade : null;
        fade.IfAlive()?.fadeIn();
        Node.Scaled(0);
    }

    /// <summary>Makes the frame taller than its default, and returns how far each edge moved.</summary>
    protected int Stretch(int height, int defaultHeight)
    {
        if (height <= defaultHeight)
            return 0;
        var growth = (height - defaultHeight) / 2;
        windowObject.Height = height;
        shadow.Height = height + ShadowSpread * 2;
        gearTop.Y += growth;
        gearBottom.Y -= growth;
        return growth;
    }

    /// <summary>
    /// Narrows the frame to the widest line of these texts at the label's size, never below what the window's own
    /// controls need nor beyond its full width. The label keeps its width, so the lines wrap where they always did.
    /// </summary>
    protected void FitWidth(float minWidth, IEnumerable<string?> texts)
    {
        var label = textObject.uiLabel;
        var widest = texts
            .SelectMany(text => (text ?? "").Split('\n'))
            .Select(line => Label.Measure(line, label.FontSize))
            .DefaultIfEmpty(0)
            .Max();
        // A line that the label wraps fills it, and the frame keeps its full width around it.
        var width = widest >= label.Width ? FrameWidth : Math.Clamp(widest + TextMargin * 2, minWidth, FrameWidth);
        windowObject.Width = width;
        shadow.Width = width + ShadowSpread * 2;
    }

    protected void ScaleTo(Vector3 scale, float delay, Action then) =>
        MyTween.Add(Node, ScaleTime / GlobalData.Get().gameSpeed, delay).Scale(scale).Then(then);

    protected void SetBlocking(bool blocking) => boxCollider.Enabled = boxColliderNGUI.Enabled = blocking;

    /// <summary>Gives the screen back. The window stays a moment longer, so that its owner can read its answer.</summary>
    protected void Linger()
    {
        SetBlocking(false);
        if (fadeFlag)
            fade.IfAlive()?.fadeOut();
        waitTime.setTime(LingerTime);
    }

    /// <summary>Gives the screen back and goes at once.</summary>
    protected void Leave()
    {
        Linger();
        Node.Destroy();
    }
}
