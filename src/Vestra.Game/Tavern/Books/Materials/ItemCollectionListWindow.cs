/*
 * Gives the owner its way into the book of materials and connects the rows and the paged list to
 * the book's states. Init has to come before Open, because it binds the list and sets the state to
 * NONE, the only one Open accepts. From then on taps, page changes and the back button act by
 * setting a state, and Step carries it out. The owner calls Close and then polls isFinish until
 * the rows have left.
 */
namespace Vestra.Game;

/// <summary>
/// The tavern's book of materials: every material of the table, five a page in order of rarity, those collected in full
/// and opening their popup, the others as "？？？". Its first opening in a scene asks the server for the collection,
/// whose reply replaces the device's; closing clears the NEW marks of every page.
/// </summary>
public sealed partial class ItemCollectionListWindow : Component, WeaponCollectionListContaier.EventListner
{
    public const int PAGE_ITEM_MAX = WorkshopPagedList.PAGE_ITEM_MAX;
    public const float BASE_POS_Y = WeaponCollectionListContaier.BOOK_BASE_POS_Y;
    public const float OFFSET_POS_Y = WeaponCollectionListContaier.BOOK_OFFSET_POS_Y;
    public static readonly Vector2 COLLIDER_SIZE = WorkshopPagedList.COLLIDER_SIZE;
    public const int COLLECTION_TYPE_MATERIAL = 8;
    const string CounterCaption = "アイテム数\u3000";
    const float OpenWaitBase = 0.3f;
    const float OpenWaitPerRow = 0.1f;
    const float CloseWait = 0.1f;
    const float CloseSlideTime = 0.3f;
    const float CloseDelayPerRow = 0.1f;
    /// <summary>
    /// The same point as the CollectionInfo frame in Layout; the text is a separate object, so
    /// moving one means moving both.
    /// </summary>
    static readonly Vector2 CounterAt = new(160, -441);

    public enum State
    {
        NONE,
        CONNECT,
        INIT,
        LOAD,
        LOAD_WAIT,
        START,
        WAIT,
        WAIT_MESSAGE,
        ITEM_DETAIL_INFO,
        ITEM_NON_INFO,
        CLOSE,
    }

    static readonly StateTable<ItemCollectionListWindow, State> States = new(Rows());

    public Node touchArea = null!;
    public readonly WorkshopPagedList paging = new();
    public ConnectObject? connectObject;
    public State state;
    public WaitTimeObject? waitTime;
    public CommonButton? backButton;
    /// <summary>
    /// Outlives closing, so this component asks the server only until one request has succeeded.
    /// </summary>
    public bool getCollectionFlag;
    /// <summary>
    /// True from entering CLOSE until the next INIT; TurnPage ignores page changes meanwhile.
    /// </summary>
    public bool closeFlg;
    public float containerOpenTime;
    public int contaierOpenType;
    /// <summary>
    /// True from the start of an icon load until StepLoad sees it end; it decides whether a page
    /// change may load at once or has to wait.
    /// </summary>
    public bool loadFlg;
    public Loading? loadingObj;
    public MaterialDetailWindow? materialDetailWindow;
    public List<int> itemIdList = [];
    public Node? collectionInfoWindow;
    public NGUILabel? collectionInfoText;
    public int shopType;

    /// <summary>
    /// Each read builds a new list, so adding or removing here does not touch the paging, though
    /// the rows in it are the real ones.
    /// </summary>
    public List<WeaponCollectionListContaier> containers => [.. paging.containers.Cast<WeaponCollectionListContaier>()];

    public int page => paging.page;

    public int pageMax => paging.pageMax;

    /// <summary>Binds the list, the first time only, and puts it back on its first page.</summary>
    public void Init(int shopType)
    {
        this.shopType = shopType;
        // The list node is null only until the paging is bound, so rows and callbacks are set up
        // once however often Init runs.
        if (paging.listObj == null)
        {
            paging.pageSound = SoundManager.SE_DECISION;
            paging.Init(Node, i => WeaponCollectionListContaier.CreateRow(this, paging, i));
            // Puts TurnPage in front of the paging's own page change, so the slide direction is
            // noted first.
            paging.onTurnPage = TurnPage;
            // Rows are not filled directly on a page change: the icons load first, and START fills
            // the rows afterwards.
            paging.onSetContainer = () => SetState(loadFlg ? State.LOAD_WAIT : State.LOAD);
            // Kind 0 leaves the rows hidden until a page is filled.
            containers.ForEach(row => row.SetData(DefineData.ITEM_TYPE_NON, 0, false, false));
        }
        paging.page = 0;
        paging.textLabelRoot.Position = Vector3.Zero;
        // The text hangs under the UI panel and not under this node, so it can be gone while the
        // book lives on; it is then made again.
        if (!collectionInfoText.IsAlive())
        {
            collectionInfoWindow = Node.Child("CollectionInfo");
            collectionInfoText = NGUILabel
                .CreateObject(GlobalData.Get().uiPanel!.Node, "", CounterAt.X, CounterAt.Y, NGUILabel.ANCHOR_CENTER)
                .Outlined(22);
            ShowCounter(false);
        }
        // Assigned directly, so no enter or leave action runs. Calling Init on an open book would
        // therefore skip the clean-up that CLOSE does.
        state = State.NONE;
    }

    public void Open()
    {
        if (state == State.NONE)
            SetState(getCollectionFlag ? State.INIT : State.CONNECT);
    }

    public void Close()
    {
        // Ignored during loading, the slide in or a popup, so a caller cannot assume that closing
        // has begun.
        if (state == State.WAIT)
            SetState(State.CLOSE);
    }

    /// <summary>
    /// Also true before the first Open, so it tells of a finished closing only once the book has
    /// been opened.
    /// </summary>
    public bool isFinish() => state == State.NONE;

    public void OnEventBack(Node go)
    {
        GlobalData.Get().soundManager.IfAlive()?.playSe(SoundManager.SE_CANCEL);
        Close();
    }

    public void OnEventPageLeft(Node go) => paging.OnButtonPageLeft(go);

    public void OnEventPageRight(Node go) => paging.OnButtonPageRight(go);

    void TurnPage(int step)
    {
        if (closeFlg)
            return;
        // Recorded before the page changes, because the rows read it when START opens them: a step
        // of -1 brings them in from the left, +1 from the right.
        contaierOpenType =
            step < 0 ? WeaponCollectionListContaier.OPEN_FROM_LEFT : WeaponCollectionListContaier.OPEN_FROM_RIGHT;
        paging.SelectPage(step);
    }

    public void OnEventTouchContainer(int itemType, int itemId, bool hideFlag)
    {
        // Entries not yet collected open nothing. Requiring WAIT also keeps a second tap from
        // creating another popup over the first.
        if (hideFlag || state != State.WAIT)
            return;
        materialDetailWindow = MaterialDetailWindow.CreateObject(true, false);
        materialDetailWindow.SetData(itemId, -1);
        materialDetailWindow.SetStart();
        SetState(State.ITEM_DETAIL_INFO);
    }

    // The rows report taps through their own call above.
    public void OnEventContainerSelect(int index) { }

    public void OnEventContainerDragStart(int index, TouchBox collider)
    {
        // Done only as a drag begins, before the paging is told of it; the area takes touches
        // again when FillPage has filled a page.
        if (!paging.dragFlg)
            paging.bgCollider.Require<TouchBox>().Enabled = false;
        paging.OnEventContainerDragStart(index, collider);
    }

    public void OnEventContainerDrag(Vector2 delta) => paging.OnEventContainerDrag(delta);

    public void OnEventContainerRelease() => paging.OnEventContainerRelease();

    void ShowCounter(bool active)
    {
        // Frame and text have different parents, so each is switched on its own; either may be
        // missing before Init.
        collectionInfoWindow?.Active = active;
        collectionInfoText.IfAlive()?.Node.Active = active;
    }

    void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    // Until the book first opens, its page bar stays hidden and its drag area must not take the menu's taps.
    protected override void Created()
    {
        Node.Child("List/BgCollider").Require<TouchBox>().Enabled = false;
        Node.Child("Page").Active = false;
    }

    protected override void Destroyed() => paging.Destroy();
}
