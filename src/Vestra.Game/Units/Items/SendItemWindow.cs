namespace Vestra.Game;

/// <summary>The column of items that a unit with full hands sends to storage. Its list outlasts a closing.</summary>
public sealed class SendItemWindow : ItemListColumn
{
    /// <summary>Takes no taps or drags, while the owner exchanges a marked pair.</summary>
    public const int STATE_ITEM_USE = 5;

    const float FrameX = -160;

    static readonly LabelSlot Heading = new(null, FrameX, -32, 20, Anchor.Center, "倉庫へ送るアイテム");

    public int posId = SideLeft;

    readonly LabelTable textList = new();
    bool layerFlag;

    public List<ItemData> itemData => Items;

    public List<NGUIItemIcon> haveItemList => slotIcons;

    protected override int Side => posId;

    protected override float OpenWaitTime => 0.1f;

    // Far enough to clear the edge of a screen of any width.
    static float moveX => 180 + GlobalData.Get().screenWidth / 2;

    Node windowObject => Node.Child("window");

    float SlotX => posId == SideLeft ? -162 : 164;

    public static Node Layout() =>
        new Node(
            nameof(SendItemWindow),
            Kit.Sprites.Frame("window", 320, 352, Skin.PanelBlue)
                .Containing(Kit.Sprites.Rule("rule", 280).At(0, 128))
                .At(FrameX, -192)
        )
            .Sorted(SortingLayer.MapInfo)
            .With<SendItemWindow>()
            .Hidden();

    public void open()
    {
        Init();
        setState(STATE_OPEN);
    }

    public void Init() => Node.Active = true;

    public void initItemList() => Items.Clear();

    public List<ItemData> getImteList() => Items;

    /// <summary>Only the first call raises the frame.</summary>
    public void layerUp()
    {
        if (!layerFlag)
            Node.Below<SpriteView>().LayerUp();
        layerFlag = true;
    }

    protected override float SlideOn()
    {
        windowObject.SlideIn(0, FrameX - moveX, FrameX, SlideTime);
        CreateSlots(SlotX - moveX);
        reloadItemIcon();
        SlideSlots(SlotX, stagger: 0.03f);
        return WindowMotion.Time;
    }

    protected override void Settled()
    {
        textList.Clear();
        textList.Add(Heading);
    }

    protected override float SlideOff()
    {
        windowObject.SlideToX(FrameX - moveX);
        SlideSlots(SlotX - moveX, WindowMotion.Time);
        textList.Clear();
        return 0.5f;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        textList.Clear();
    }
}
