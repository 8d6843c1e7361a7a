namespace Vestra.Game;

/// <summary>
/// What the unit tile and the storage tile share: a glow, a flash and the tell-stone mark. The labels hang under a
/// parent of their own, which the grid moves along with the tiles' parent.
/// </summary>
public abstract class PickerTile : GridTile
{
    public const int STATE_NON = 0;
    public const int STATE_OPEN_WAIT = 1;
    public const int STATE_OPEN = 2;
    public const int STATE_WAIT = 3;
    public const int STATE_CLOSE = 4;

    public const int BUTTON_TYPE_NON = -1;
    public const int BUTTON_TYPE_SORTIE = 0;
    public const int BUTTON_TYPE_NO_SORTIE = 1;
    public const int BUTTON_TYPE_WAIT = 2;
    public const int BUTTON_TYPE_SELECT = 3;
    public const int BUTTON_TYPE_DECISION = 4;
    public const int BUTTON_TYPE_CHANGE = 5;
    public const int BUTTON_TYPE_ITEM_COUNT = 6;
    public const int BUTTON_TYPE_CLASS_CHANGE = 7;
    public const int BUTTON_TYPE_NO_CLASS_CHANGE = 8;
    public const int BUTTON_TYPE_EVOLUTION = 9;
    public const int BUTTON_TYPE_NO_EVOLUTION = 10;
    public const int BUTTON_TYPE_EQUIP = 11;
    public const int BUTTON_TYPE_NO_EQUIP = 12;

    /// <summary>Also the pitch of the grid.</summary>
    public static readonly Vector2 COLLIDER_SIZE = new(212, 122);

    protected const float FrameWidth = 210;
    protected const float FrameHeight = 120;

    const float InnerGlowAlpha = 0.3f;
    const float OpenTime = 0.23f;

    /// <summary>Nothing waits for the opening states: a tile takes touches from its creation on.</summary>
    public int state;

    /// <summary>How long a tile waits before it opens.</summary>
    public float openWaitTime;

    /// <summary>Starts as no type at all, so that the first <see cref="setButtonLabel"/> acts.</summary>
    public int buttonType = -2;
    public UnitSelectManager? unitSelectManager;

    readonly WaitTimeObject waitTime = new();

    public LabelTable textList { get; } = new();

    /// <summary>Null is the widget root.</summary>
    public Node? textParent => textList.Parent;

    public Node dicisionObject => Node.Child("dicision");

    public Node tellStoneObject => Node.Child("tellStone");

    public Node effectOutObject => Node.Child("effectOut");

    public Node effectInbject => Node.Child("effectIn");

    public void setManager(UnitSelectManager manager) => unitSelectManager = manager;

    public void setState(int state)
    {
        this.state = state;
        if (state == STATE_OPEN_WAIT)
            waitTime.setTime(openWaitTime);
        else if (state == STATE_OPEN)
            waitTime.setTime(OpenTime);
    }

    /// <summary>For the labels made from now on.</summary>
    public void setNGUITextParent(Node? parent) => textList.Parent = parent;

    public void setButtonLabel(int type)
    {
        if (type == buttonType)
            return;
        buttonType = type;
        ShowButtonType();
    }

    public void dicision() => dicisionObject.Replay();

    public void setSelectEffect(bool on)
    {
        Glow(effectOutObject, 1);
        Glow(effectInbject, InnerGlowAlpha);

        void Glow(Node glow, float alpha)
        {
            glow.Active |= on;
            MyTween.Add(glow, WindowMotion.Time).Fade(on ? 0 : alpha, on ? alpha : 0);
        }
    }

    public virtual void setActive(bool active) => textList.SetActive(active);

    public virtual void destroy()
    {
        textList.Clear();
        Node.Destroy();
    }

    protected abstract void ShowButtonType();

    protected static Node Layout(string name, Node[] frames, params IEnumerable<Node> content)
    {
        var light = new Node("light_1", Light("light", Color.White));
        return new Node(name, frames)
            .Containing(Light("effectIn", Palette.Teal).Hidden())
            .Containing(content)
            .Containing(
                Kit.Sprites.Icon("tellStone", size: 34)
                    .Containing(Kit.Sprites.Icon("Add", size: 34).Glowing())
                    .At(-86, -40)
                    .Hidden(),
                light,
                Kit.Sprites.Frame("effectOut", FrameWidth + 10, FrameHeight + 10, Skin.Highlight).Faded(0).Hidden(),
                Kit.Sprites.Flash("dicision", FrameWidth - 8, FrameHeight - 8)
            )
            .Touchable(COLLIDER_SIZE.X, COLLIDER_SIZE.Y)
            .With(new MyButtonEffect { targetEffectObject = light, endAlpha = 0.15f });

        static Node Light(string name, Color color) =>
            Kit
                .Sprites.Frame(name, FrameWidth - 12, FrameHeight - 12, Skin.Rounded)
                .Tinted(color.WithAlpha(0))
                .Glowing();
    }

    /// <summary>The brass ring and the dark ground of a round portrait.</summary>
    protected static Node[] Medallion(float size, float x, float y) =>
        [
            Kit.Sprites.Icon("unitIconBg", Skin.Circle, size + 9).Tinted(Palette.Ink).At(x, y),
            Kit.Sprites.Icon("unitIconBg2", Skin.Circle, size + 6).Tinted(Palette.Brass).At(x, y),
        ];

    protected void Prepare(Node? labelParent)
    {
        setNGUITextParent(labelParent);
        textList.Origin = new(Node.X, Node.Y);
        Node.SortBelow<SpriteView>(SortingLayer.MapInfo, SortingLayer.WindowStep);
    }

    protected void ShowTellStone(bool held)
    {
        tellStoneObject.Active = held;
        if (!held)
            return;
        var icon = ItemMasterData.GetIconSprite(ItemMasterData.Get(DefineData.ITEM_ID_TELL_STONE).imageId);
        tellStoneObject.GetAll<SpriteView>().ForEach(view => view.Sprite = icon);
        MyTween.Add(tellStoneObject.Child("Add").Faded(0), 2, 1, MyTween.Loop.PING_PONG_LOOP).Fade(0, 0.4f);
    }

    protected override void Step()
    {
        if (state is STATE_OPEN_WAIT or STATE_OPEN && waitTime.checkWaitTime())
            setState(state + 1);
    }

    // A tile may also go with its owner, which knows nothing of the labels.
    protected override void Destroyed() => destroy();
}
