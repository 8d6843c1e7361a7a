/*
 * Drives the open, wait and close cycle that the title bars share, while each subclass supplies
 * its own state numbers and its own way to close. open() runs Init once and enters a state,
 * setState shows the matching stage, and Step moves on when waitTime has run out. The text label
 * is not a child of the bar, so this class has to create and destroy it in step with the states.
 */
namespace Vestra.Game;

/// <summary>
/// A title over a bar of the older screens, which comes in ("start"), stands ("wait") and goes out ("end"), 0.3 s each.
/// The text hangs under the widget root from the first standing frame to the next closing.
/// </summary>
public abstract class TitleBar : Component
{
    protected const float StageTime = 0.3f;

    const float BarWidth = 520;
    const float BarHeight = 60;
    const float TextRise = 10;

    public int state;
    public Node? startObject;
    public Node? waitObject;
    public Node? endObject;
    /// <summary>
    /// Null unless the bar has reached its standing state and not begun to close since; open()
    /// reads this to tell a standing bar from any other.
    /// </summary>
    public NGUILabel? textTitle;
    public string text = "";
    public int fontSize = 32;
    public List<SpriteView> spriteRendererList = [];
    public bool initFlag;

    protected readonly WaitTimeObject waitTime = new();

    /// <summary>
    /// The numbers differ between subclasses: closing is 3 in TitleWindow and 4 in TitleMenuWindow.
    /// That is why setState and Step compare with these properties.
    /// </summary>
    protected abstract int StateNon { get; }
    protected abstract int StateOpen { get; }
    protected abstract int StateWait { get; }
    protected abstract int StateClose { get; }

    /// <summary>While the bar stands, only writes its text again.</summary>
    public void open()
    {
        Init();
        // A bar that is still closing has already lost its label, so opening it then plays the
        // entrance again from the start.
        setState(textTitle == null ? StateOpen : StateWait);
    }

    /// <summary>Shown from the next opening when the bar is closed.</summary>
    public void setTextTitle(string text)
    {
        this.text = text;
        textTitle?.setText(text);
    }

    public void setFontSize(int size)
    {
        fontSize = size;
        textTitle?.setFontSize(size);
    }

    public void layerUp() => spriteRendererList.LayerUp();

    /// <summary>
    /// A number that matches none of the four states is stored and changes nothing else.
    /// </summary>
    public virtual void setState(int n)
    {
        state = n;
        if (n == StateNon)
            Show(null);
        else if (n == StateOpen)
        {
            Show(startObject);
            waitTime.setTime(StageTime);
        }
        else if (n == StateWait)
        {
            Show(waitObject);
            // Created only if missing, so entering the standing state again reuses the label. Its
            // height is taken from Node.Y here and not updated later. Its width is 520 - 100 =
            // 420.
            textTitle ??= new LabelSlot(
                null,
                0,
                Node.Y + TextRise,
                fontSize,
                Anchor.Center,
                Width: BarWidth - 100
            ).Create();
            textTitle.setText(text);
            textTitle.setFontSize(fontSize);
        }
        else if (n == StateClose)
        {
            Show(endObject);
            waitTime.setTime(StageTime);
            textTitle?.Node.Destroy();
            // Has to be cleared along with the destroyed node, or the next open() would skip the
            // entrance and write to a dead label.
            textTitle = null;
        }
    }

    /// <summary>The bar's three stages; a subclass may add children.</summary>
    /// <param name="touchable">Whether the standing bar takes touches, on its child "collider".</param>
    protected static Node Layout<T>(string name, bool touchable, params Node?[] more)
        where T : TitleBar, new() =>
        new Node(
            name,
            Stage("start", new Clip("in", StageTime).Animate("bar", Channel.ScaleX, (0, 0), (StageTime, 1, Ease.Out))),
            Stage("wait", null)
                .Containing(touchable ? new Node("collider").Touchable(BarWidth, BarHeight).AtZ(-1) : null),
            Stage("end", new Clip("out", StageTime).Animate("bar", Channel.ScaleX, (0, 1), (StageTime, 0, Ease.In)))
        )
            .Containing(more)
            .Sorted(SortingLayer.MapInfo)
            .With(new T());

    /// <summary>
    /// An override must test initFlag before it calls this, because the flag is set by the time
    /// this returns.
    /// </summary>
    protected virtual void Init()
    {
        if (initFlag)
            return;
        initFlag = true;
        startObject = Node.Child("start");
        waitObject = Node.Child("wait");
        endObject = Node.Child("end");
        spriteRendererList = Node.Below<SpriteView>();
        spriteRendererList.ForEach(sprite => sprite.SortingLayer = SortingLayer.MapInfo);
    }

    protected override void Step()
    {
        if (state == StateOpen && waitTime.checkWaitTime())
            setState(StateWait);
        else if (state == StateClose && waitTime.checkWaitTime())
            setState(StateNon);
    }

    /// <summary>
    /// The label lives outside the bar's node and would otherwise stay on screen after the bar is
    /// gone.
    /// </summary>
    protected override void Destroyed() => textTitle.IfAlive()?.Node.Destroy();

    protected void Show(Node? stage)
    {
        foreach (var each in new[] { startObject, waitObject, endObject })
            each?.Active = each == stage;
    }

    static Node Stage(string name, Clip? motion)
    {
        // The name "bar" is the target of the clips in Layout, which scale it from 0 to 1 and
        // back.
        var bar = new Node("bar", Kit.Sprites.Frame("plate", BarWidth, BarHeight, Skin.Title));
        var stage = new Node(name, bar).Hidden();
        return motion == null ? stage : stage.With(new Animator(motion));
    }
}
