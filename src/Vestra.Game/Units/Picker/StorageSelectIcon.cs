/*
 * Shows a place in the picker's grid that can be selected like a unit. CreateObject instantiates
 * the template and passes it to Init, which shows the matching frame, writes the labels and, for
 * the storage alone, the stock. Pointer events go to unitSelectManager and are dropped while it is
 * null. The manager answers through setButtonLabel, which reaches ShowButtonType and switches the
 * glow.
 */
namespace Vestra.Game;

/// <summary>A tile of the unit picker that stands for the storage or the discard chute.</summary>
public sealed partial class StorageSelectIcon : PickerTile
{
    public const string TemplatePath = "Prefabs/SceneCamp/StorageSelectIcon";

    public const int ICON_TYPE_STORAGE = 0;
    public const int ICON_TYPE_GARBAGE_CHUTE = 1;
    public const int BUTTON_TYPE_SIZE = 13;

    static readonly LabelSlot NameSlot = new(null, -20, 48, 20, Width: 120);
    /// <summary>
    /// Ends at the x where CapacitySlot begins, so that "12" and "/50" read as "12/50" however many
    /// digits the count has.
    /// </summary>
    static readonly LabelSlot CountSlot = new(null, 30, 4, 28, Anchor.Right, Width: 120);
    static readonly LabelSlot CapacitySlot = new(null, 30, 4, 28, Width: 120);

    public int iconType;

    public Node windowObject => Node.Child(iconType == ICON_TYPE_STORAGE ? "window" : "window_2");

    /// <param name="openWaitTime">Not used.</param>
    public static StorageSelectIcon CreateObject(
        Node? parent,
        float x,
        float y,
        float openWaitTime,
        int iconType,
        Node? textParent
    )
    {
        var icon = Templates.Create<StorageSelectIcon>(TemplatePath, parent, new(x, y, -1));
        icon.Init(textParent, iconType);
        return icon;
    }

    public void Init(Node? textParent, int iconType)
    {
        // Set first, because windowObject chooses its frame by it.
        this.iconType = iconType;
        Prepare(textParent);
        setButtonLabel(BUTTON_TYPE_NON);
        windowObject.Active = true;
        textList.Add(NameSlot with { Text = iconType == ICON_TYPE_STORAGE ? Captions.Storage : Captions.Trash });
        if (iconType == ICON_TYPE_STORAGE)
            ShowStock();
        setState(STATE_OPEN_WAIT);
    }

    public int getIconType() => iconType;

    public override void onIconClick(Node go) => unitSelectManager?.onUnitIconClick(this);

    public override void onIconDrag(Node go, Vector2 delta) => unitSelectManager?.onUnitIconDrag(this, delta);

    /// <summary>
    /// This overload serves the discard tile as well; the manager tells the two apart by iconType.
    /// </summary>
    public override void onIconTouch(Node go) => unitSelectManager?.setSelectStorageFlag(this);

    protected override void ShowButtonType() => setSelectEffect(buttonType is BUTTON_TYPE_SELECT or BUTTON_TYPE_CHANGE);

    void ShowStock()
    {
        var player = UserVestraData.Get();
        var (count, capacity) = (player.getStorageItemNumber(), player.getStorageItemMax());
        // Only a count above the capacity turns red: 50 of 50 stays white, 51 of 50 does not.
        var color = count > capacity ? NGUILabel.COLOR_RED : NGUILabel.COLOR_WHITE;
        textList.Add(CountSlot with { Text = $"{count}", Color = color });
        textList.Add(CapacitySlot with { Text = $"/{capacity}" });
        ShowTellStone(player.checkHaveItem(DefineData.ITEM_TYPE_ITEM, DefineData.ITEM_ID_TELL_STONE) >= 0);
    }
}
