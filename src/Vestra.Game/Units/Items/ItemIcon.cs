/*
 * Shows one hand item as a row whose sprites hang under its own node while its name, counter and
 * mark labels live elsewhere. CreateObject builds the node from the template and then runs Init,
 * which must come before the label setters because it fills the label table. Since the labels are
 * not children of the row, showing, moving and destroying each have to handle both halves. The
 * flags mirror what the mark setters last received, so a user can read them back without looking
 * at the nodes.
 */
namespace Vestra.Game;

/// <summary>A row of sprites for one hand item. Its user puts an <see cref="ItemIconObject"/> in it and binds its taps.</summary>
public sealed partial class ItemIcon : Component
{
    public const string TemplatePath = "Prefabs/MapUI/ItemIcon";

    /// <summary>
    /// Offsets are measured from the row's centre; Init adds the row's position to them through
    /// MoveTo.
    /// </summary>
    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.Name, -96, 8, 18, Width: 204, Outline: false),
        new(TextIndex.Counter, 135, 3, 26, Anchor.Center, Width: 36, Outline: false),
        new(TextIndex.Mark, -112, -8, 21, Anchor.Center, Width: 36),
    ];

    public string itemName = "";
    public string itemInfo = "";
    public string itemCounter = "";
    public bool equipIconFlag;
    public bool equipNoIconFlag;
    public ItemIconObject? itemIconObject;

    /// <summary>
    /// Empty until Init fills it, so an earlier layerUp finds no sprites to raise.
    /// </summary>
    List<SpriteView> spriteRendererList = [];
    bool moveFlag;

    enum TextIndex
    {
        Name,
        Counter,
        Mark,
    }

    /// <summary>They hang under the widget root.</summary>
    public LabelTable textList { get; } = new();

    public NGUILabel textItemName => textList[TextIndex.Name];

    public NGUILabel textItemCounter => textList[TextIndex.Counter];

    public NGUILabel textEquipIcon => textList[TextIndex.Mark];

    public TouchBox boxCollider => Node.Require<TouchBox>();

    /// <summary>The row's own icon ground, which its users hide behind their picture.</summary>
    public Node itemIconBgObject => Node.Child("ItemIconBg");

    public Node itemIconEquip => Node.Child("itemIconEquip");

    public Node itemIconNoEquip => Node.Child("itemIconNoEquip");

    public Node itemIconNoChange => Node.Child("itemIconNoChange");

    public static ItemIcon CreateObject(
        Node? parent,
        string itemName,
        string itemInfo,
        string itemCounter,
        float x,
        float y
    )
    {
        var icon = Templates.Create<ItemIcon>(TemplatePath, parent, new(x, y, -1));
        icon.Init(itemName, itemInfo, itemCounter);
        return icon;
    }

    public void Init(string itemName, string itemInfo, string itemCounter)
    {
        (this.itemName, this.itemInfo, this.itemCounter) = (itemName, itemInfo, itemCounter);
        // The labels do not inherit the row's position, so they are moved to it once here; later
        // moves reach them only while moveFlag is set.
        textList.AddRange(Slots).MoveTo(Node.X, Node.Y);
        textItemName.setText(itemName);
        textItemCounter.setText(itemCounter);
        textEquipIcon.uiLabel.Outline = DefineData.FONT_RED;
        // The "remaining" caption makes no sense without a number, so an empty counter hides it.
        Node.Child("counterCaption").Active = itemCounter != "";
        spriteRendererList = Node.SortBelow<SpriteView>(SortingLayer.MapInfo);
    }

    public void setBgSpriteActive(bool active) => itemIconBgObject.Active = active;

    public void setEquipIcon(bool active) => itemIconEquip.Active = equipIconFlag = active;

    public void setNonEquipIcon(bool active) => itemIconNoEquip.Active = equipNoIconFlag = active;

    /// <summary>
    /// Writes the same equipIconFlag as setEquipIcon, so the later of the two calls decides its
    /// value. The text goes into the mark label and the equip sprite stays as it was.
    /// </summary>
    public void setNewIcon(bool active)
    {
        equipIconFlag = active;
        textEquipIcon.setText(active ? "NEW" : "");
    }

    public void setItemCounterColor(int colorId)
    {
        textItemName.setFontColor(colorId);
        textItemCounter.setFontColor(colorId);
    }

    public void layerUp() => spriteRendererList.LayerUp();

    public void setItemIcon(ItemIconObject icon) => itemIconObject = icon;

    /// <summary>While set, the labels follow the row.</summary>
    public void setMoveFlag(bool flag) => moveFlag = flag;

    public void setCollider(bool enable) => boxCollider.Enabled = enable;

    /// <summary>
    /// Hiding the node alone would leave the labels on screen.
    /// </summary>
    public void setActive(bool active)
    {
        textList.SetActive(active);
        Node.Active = active;
    }

    public void destroy()
    {
        textList.Clear();
        Node.Destroy();
    }

    protected override void Step()
    {
        if (moveFlag)
            textList.MoveTo(Node.X, Node.Y);
    }

    /// <summary>
    /// Covers a row that goes away with its parent, without a call to destroy.
    /// </summary>
    protected override void Destroyed() => textList.Clear();
}
