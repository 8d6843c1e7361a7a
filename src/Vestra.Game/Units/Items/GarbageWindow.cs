/*
 * Places a titled column of item slots on the left or right half of the screen and slides it in
 * and out. open picks the side, Init rebuilds the list and slots off to that side, and entering
 * STATE_OPEN starts the motion. SlideOn and SlideOff supply that motion and return how long it
 * takes.
 */
namespace Vestra.Game;

/// <summary>The column of items that the player means to throw away. Each opening starts with an empty list.</summary>
public sealed class GarbageWindow : ItemListColumn
{
    public const int STATE_ICON_SELECT = 5;

    /// <summary>
    /// Distances from the centre, signed by Direction: on the left the column rests at -164 and
    /// leaves to -664.
    /// </summary>
    const float ColumnX = 164;
    const float OutX = 664;

    public bool posRight;

    public int posType => posRight ? SideRight : SideLeft;

    public List<ItemData> itemList => Items;

    public List<NGUIItemIcon> itemIconList => slotIcons;

    protected override int Side => posType;

    Node titleObject => Node.Child("title");

    float Direction => posRight ? 1 : -1;

    public static Node Layout() =>
        new Node(
            nameof(GarbageWindow),
            Kit.Sprites.Plate("title", Captions.Trash, 300, 52, "Ui/plate_red")
                .Containing(Kit.Sprites.Icon("picture", "Ui/Places/bin", 40).At(-116, 0))
        )
            .Sorted(SortingLayer.MapInfo, SortingLayer.WindowStep)
            .With<GarbageWindow>()
            .Hidden();

    public void open(bool posRight)
    {
        // Set before Init, which places the title and slots by Direction.
        this.posRight = posRight;
        Init();
        setState(STATE_OPEN);
    }

    public void Init()
    {
        titleObject.Scaled(0).At(ColumnX * Direction, -30);
        // A new list rather than a cleared one, so a list handed out earlier keeps its items.
        Items = [];
        CreateSlots(OutX * Direction);
        reloadItemIcon();
        Node.Active = true;
    }

    /// <summary>
    /// Empties the same list that getItemList hands out, so its holders see it emptied too; the
    /// icons are not reloaded here.
    /// </summary>
    public void clearItem() => Items.Clear();

    public int getItemCount() => Items.Count;

    public List<ItemData> getItemList() => Items;

    protected override float SlideOn()
    {
        titleObject.ScaleIn(SlideTime);
        SlideSlots(ColumnX * Direction, stagger: 0.01f);
        return SlideTime;
    }

    protected override float SlideOff()
    {
        titleObject.ScaleOut(SlideTime);
        SlideSlots(OutX * Direction);
        return SlideTime;
    }
}
