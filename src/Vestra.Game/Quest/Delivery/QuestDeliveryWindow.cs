namespace Vestra.Game;

/// <summary>
/// The full-screen list of delivery orders, five to a page, those that can be handed in first. A tap on a row opens the
/// order's confirmation; its exec asks once more, then takes the wanted things out of the save, adds the reward, saves
/// and tells the server. On success the reward is shown and a first delivery stamps its row; a refusal puts the
/// storage and the silver back as they were. Its owner calls <see cref="Init"/> once, <see cref="Open"/> when the
/// player picks the orders, and polls <see cref="isFinished"/>.
/// </summary>
public sealed partial class QuestDeliveryWindow
    : Component,
        WorkshopListContainer.EventListner,
        QuestDeliveryExecWindow2.EventListner
{
    public static readonly Vector2 COLLIDER_SIZE = WorkshopPagedList.COLLIDER_SIZE;
    public const float OUT_POS_X = WorkshopPagedList.OUT_POS_X;

    public const string TEXT_CONFIRM = "納品しますか？";
    public const string TEXT_GOT = "\n手に入れました。";
    const int MessageHeight = 180;

    public enum State
    {
        NON,
        OPEN,
        LOAD_ASSET_BUNDLE,
        WAIT,
        CONFIRM,
        DELIVERY_CONNECT,
        SUCCESS_MESSAGE,
        CLEAR_ANIMETION,
        CLOSE,
    }

    // Set by the scene: its dimming and header.
    public WorkshopListFade listFade = null!;
    public UserStatusWindow2? userStatusWindow2;

    public QuestDeliveryExecWindow2 execWindow = null!;
    public readonly WorkshopPagedList paging = new();
    public State state;
    public SelectWindow? selectWindow;
    public ItemGetWindow? itemGetWindow;
    public ConnectObject? connectObject;
    public WaitTimeObject waitTime = new();
    public List<CommonButton> buttonList = [];
    public List<QuestDeliveryMasterData.Data> viewList = [];
    public bool assetBundleLoadFlg;
    public Loading? loadingObj;
    public QuestDeliveryMasterData.Data? selectData;

    /// <summary>What the player held before the delivery under way, to be put back if the server refuses it.</summary>
    HeldGoods? before;

    public List<QuestDeliveryContainer> containers => [.. paging.containers.Cast<QuestDeliveryContainer>()];

    public Node touchArea => listFade.touchArea;

    public Widget nguiFade => listFade.nguiFade;

    public Node listObj => paging.listObj;

    public Node pageObj => paging.pageObject;

    public Node pageLeftObj => paging.pageButtonLeft;

    public Node pageRightObj => paging.pageButtonRight;

    public Node textLabelRoot => paging.textLabelRoot;

    public int page => paging.page;

    public int pageMax => paging.pageMax;

    public bool dragFlg => paging.dragFlg;

    static UserVestraData User => UserVestraData.Get();

    public void Init()
    {
        paging.pageSound = SoundManager.SE_DECISION;
        var pageObject = Node.Child("Page");
        (pageObject.X, pageObject.Y) = (PageAt.X, PageAt.Y);
        paging.Init(Node, i => QuestDeliveryContainer.CreateObject(paging.listObj, this, i));
        paging.onSetContainer = () => SetPage(false);
        execWindow = Node.Child<QuestDeliveryExecWindow2>(nameof(QuestDeliveryExecWindow2));
        execWindow.Init(this);
        listObj.Active = false;
        state = State.NON;
    }

    /// <summary>Opens the list; the first time within a scene it loads the icons of every order first.</summary>
    public void Open() => SetState(assetBundleLoadFlg ? State.OPEN : State.LOAD_ASSET_BUNDLE);

    public bool isFinished() => state == State.NON;

    public void Close() => SetState(State.CLOSE);

    public void OnButtonBack(Node go)
    {
        Sfx.Cancel();
        if (state == State.WAIT)
            SetState(State.CLOSE);
    }

    public void OnButtonPageLeft(Node go) => paging.OnButtonPageLeft(go);

    public void OnButtonPageRight(Node go) => paging.OnButtonPageRight(go);

    public void OnEventClickCollider(Node go) => paging.OnEventClickCollider(go);

    public void OnEventDragCollider(Node go, Vector2 delta) => paging.OnEventDragCollider(go, delta);

    public void OnEventHoverCollider(Node go, bool isOver) => paging.OnEventHoverCollider(go, isOver);

    public void OnEventUpCollider(Node go) => paging.OnEventUpCollider(go);

    public void OnEventContainerSelect(int index)
    {
        if (containers[index].data is { } order)
            SelectContainer(order, index);
    }

    /// <summary>
    /// Dims the list and opens the order's confirmation over it; the list keeps waiting. A row answers only while the
    /// list waits and the last confirmation has gone, so that the dimming never stays up with nothing over it.
    /// </summary>
    public void SelectContainer(QuestDeliveryMasterData.Data order, int index)
    {
        if (state != State.WAIT || !execWindow.isFinish())
            return;
        Sfx.Decision();
        FadeIn();
        selectData = order;
        execWindow.SetData(order);
        execWindow.Open();
    }

    public void OnEventContainerDragStart(int index, TouchBox collider) =>
        paging.OnEventContainerDragStart(index, collider);

    public void OnEventContainerDrag(Vector2 delta) => paging.OnEventContainerDrag(delta);

    public void OnEventContainerRelease() => paging.OnEventContainerRelease();

    public void OnQuestDeliveryWindowExec() => SetState(State.CONFIRM);

    public void OnQuestDeliveryWindowBack()
    {
        Sfx.Cancel();
        FadeOut();
    }

    public void FadeIn() => listFade.FadeIn();

    public void FadeOut() => listFade.FadeOut();

    /// <summary>
    /// Sorts the orders when asked (those that can be handed in and never were, then those handed in before, then the
    /// rest, each group in the table's order), and fills the rows with the page, which stays unless it lies beyond the
    /// last.
    /// </summary>
    public void SetPage(bool sortRefresh)
    {
        if (sortRefresh)
        {
            var orders = QuestDeliveryMasterData.Get.GetSetIndexList();
            var held = User.getStorageHasNumMap();
            var deliverable = orders.Where(order => QuestDeliveryMasterData.Get.CheckCanDelivery(order, held)).ToList();
            viewList =
            [
                .. deliverable.Where(order => order.userDeliveryCount == 0),
                .. deliverable.Where(order => order.userDeliveryCount != 0),
                .. orders.Except(deliverable),
            ];
        }
        paging.SetEntryCount(viewList.Count);
        foreach (var (i, row) in containers.Index())
        {
            row.SetInitPos();
            row.SetData(viewList.ElementAtOrDefault(paging.EntryIndex(i)));
        }
    }

    /// <summary>Takes one slot's things: the first entries of that kind and id in the storage, or the silver.</summary>
    public void Delivery(int kind, int id, int number)
    {
        switch (kind)
        {
            case DefineData.ITEM_TYPE_WEAPON or DefineData.ITEM_TYPE_ITEM or DefineData.ITEM_TYPE_MATERIAL:
                var picked = User.storageItemList.Where(item => item.Is(kind, id)).Take(Math.Max(0, number)).ToList();
                foreach (var item in picked)
                {
                    User.logAddDeleteItem(DefineData.DELETE_ITEM_TYPE_DELIVERY, item.type, item.id, selectData!);
                    User.deleteStorageItem(item);
                }
                break;
            case DefineData.ITEM_TYPE_MONEY:
                User.payMoneyHand(number);
                break;
        }
    }

    protected override void Destroyed() => paging.Destroy();
}
