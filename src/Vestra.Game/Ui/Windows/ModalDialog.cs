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
        gearTop.Y += growth;
        gearBottom.Y -= growth;
        return growth;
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
