/*
 * Pages through the player's storage with the five slots of the base column, which are redrawn and
 * not rebuilt when the page turns. open runs Init, which binds the list and creates the slots off
 * screen, and then enters the opening state; the base class steps from there to waiting, and
 * Settled adds the texts. A slot's row becomes a storage index through getIndex, so page must be
 * right before anything is drawn or moved. Because itemList is the player's own list, each change
 * to it here changes the storage itself.
 */
namespace Vestra.Game;

/// <summary>The player's storage in the left column, five entries to a page.</summary>
public sealed class StorageWindow : ItemColumn
{
    public const int STATE_ICON_SELECT = 5;
    /// <summary>
    /// Neither this state nor STATE_ICON_SELECT has a row in the base table, so entering one only
    /// stores its number. Taps, drags and page turns are then refused until another state is set.
    /// </summary>
    public const int STATE_NON_ACTIVE = 6;
    public const int STATE_CLOSE = 7;

    const float ColumnX = -164;
    const float OutX = -564;

    static readonly LabelSlot CountSlot = new(null, -70, 36, 30, Anchor.Center, Width: 96);

    /// <summary>The player's own list, not a copy.</summary>
    public List<ItemData> itemList = [];

    /// <summary>The slots of the page shown.</summary>
    public List<NGUIItemIcon> itemIconList => slotIcons;
    public int page;
    public int pageMax;

    /// <summary>
    /// Null except between the end of the opening and the start of the closing, which ShowPageTexts
    /// relies on.
    /// </summary>
    NGUILabel? itemNumberText;

    /// <summary>The page buttons are still to be bound.</summary>
    bool initFlag = true;

    protected override int Side => SideLeft;

    protected override int CloseState => STATE_CLOSE;

    protected override bool CarriesInfo => false;

    PageSwitch pageObject => Node.Child<PageSwitch>("page");
    Node pageLeftCollider => pageObject.Node.Child("pageButtonLeft");
    Node pageRightCollider => pageObject.Node.Child("pageButtonRight");

    // The page buttons stand in front of the drag surface.
    public static Node Layout() =>
        new Node(
            nameof(StorageWindow),
            PageSwitch
                .Layout("page")
                .Containing(
                    Kit.Sprites.Frame("heading", 310, 46, "Ui/plate_blue").At(2, 50),
                    Kit.Sprites.Icon("picture", "Ui/Places/storage", 36).At(-118, 50),
                    Kit.Sprites.Text("name", Captions.Storage, 24, 80, Pivot.Left).At(-90, 51)
                )
                .At(-162, -30, DragArea.FrontZ - 3)
        )
            .Sorted(SortingLayer.MapInfo, SortingLayer.WindowStep)
            .With<StorageWindow>()
            .Hidden();

    public void open()
    {
        Init();
        setState(STATE_OPEN);
    }

    public void Init()
    {
        // Init runs at each opening, and binding again would risk turning two pages with one tap.
        if (initFlag)
        {
            pageLeftCollider.OnTap(_ => Turn(-1));
            pageRightCollider.OnTap(_ => Turn(1));
            initFlag = false;
        }
        // Starts at nothing so that SlideOn can grow it.
        pageObject.Node.Scaled(0);
        (itemList, page) = (UserVestraData.Get().storageItemList, 0);
        // Needs the list and page set above, as each new slot asks EntryAt for its entry.
        CreateSlots(OutX);
        displayItemList();
        Node.Active = true;
    }

    /// <summary>Drops the storage's empty entries, which moves leave behind, and redraws.</summary>
    public void reloadItemList()
    {
        // Removal shifts the later entries up, so a storage index taken before this call may point
        // to another item afterwards.
        itemList.RemoveAll(item => item.type == DefineData.ITEM_TYPE_NON);
        displayItemList();
        ShowPageTexts();
    }

    protected override ItemData? EntryAt(int row) => itemList.ElementAtOrDefault(getIndex(row));

    /// <summary>A slot's index in the storage; a negative slot stays as it is.</summary>
    public int getIndex(int index) => index < 0 ? index : index + page * PAGE_ITEM_MAX;

    public override void setState(int state)
    {
        // The buttons lie in front of the drag surface and would catch a drop, so they are gone
        // while an icon is carried.
        pageLeftCollider.Active = pageRightCollider.Active = state != STATE_ICON_MOVE;
        base.setState(state);
    }

    protected override float SlideOn()
    {
        pageObject.Node.ScaleIn(SlideTime);
        SlideSlots(ColumnX, stagger: 0.01f);
        return SlideTime;
    }

    protected override void Settled() => createText();

    protected override float SlideOff()
    {
        DestroyTexts();
        pageObject.Node.ScaleOut(SlideTime);
        SlideSlots(OutX);
        return SlideTime;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        // The count label is not one of the slots the base class destroys, and it may already be
        // gone by now.
        itemNumberText.IfAlive()?.Node.Destroy();
    }

    void displayItemList()
    {
        // Steps back when the page has fallen off the end: on page 2 (counted from 0), 9 entries
        // are fewer than 10, so page 1 is shown. With exactly 10 the empty page 2 stays, which
        // matches pageMax = 10 / 5 + 1 = 3. Page 0 can't go lower, as no count is below 0.
        if (itemList.Count < page * PAGE_ITEM_MAX)
            page--;
        try
        {
            DrawSlots(itemList.Skip(getIndex(0)));
        }
        catch (Exception error)
        {
            throw new InvalidOperationException($"StorageWindow:displayItemList() Error[0]:{error.Message}", error);
        }
    }

    void createText()
    {
        itemNumberText ??= CountSlot.Create();
        ShowPageTexts();
    }

    void ShowPageTexts()
    {
        // The last page always has an empty slot to drop an item on.
        pageMax = itemList.Count / PAGE_ITEM_MAX + 1;
        // pageMax is updated even before the texts exist, since Turn needs it.
        if (itemNumberText == null)
            return;
        pageObject.Show(page, pageMax);
        itemNumberText.setText($"{itemList.Count}/{UserVestraData.Get().getStorageItemMax()}");
    }

    void DestroyTexts()
    {
        pageObject.Labels.Clear();
        itemNumberText?.Node.Destroy();
        // Lets createText make a new label at the next opening.
        itemNumberText = null;
    }

    void Turn(int pages)
    {
        // Ignores the buttons while the column slides or an icon is being carried.
        if (state != STATE_WAIT)
            return;
        Sfx.Play(SoundManager.SE_DECISION_SHORT);
        page = PageSwitch.Wrap(page + pages, pageMax);
        ShowPageTexts();
        displayItemList();
        // The slots are reused for the new page, so a mark left on would appear to select a
        // different entry.
        selectIconCancel();
        allItemIconSelectCancel();
    }
}
