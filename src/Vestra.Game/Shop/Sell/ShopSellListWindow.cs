namespace Vestra.Game;

/// <summary>
/// The item shop's sell list: every entry of the storage or of one unit's hands, five to a page. The player marks any
/// number of sellable entries over all pages and sees what they fetch together; a confirmation, which warns when rare
/// items or materials are marked, sells them at once on the device and tells the server.
/// </summary>
public sealed partial class ShopSellListWindow : Component, ShopSellListContainer.EventListner
{
    public const int PAGE_ITEM_MAX = WorkshopPagedList.PAGE_ITEM_MAX;
    public const float OUT_POS_X = WorkshopPagedList.OUT_POS_X;
    public static readonly Vector2 COLLIDER_SIZE = WorkshopPagedList.COLLIDER_SIZE;

    const string TextConfirm = "アイテムを売却しますか？";
    const string TextSold = "アイテムを売却しました";
    const string TextNothing = "売却出来るものがありません。";
    const float OpenTime = 0.3f;
    const float CloseTime = 0.1f;
    const int MessageHeight = 180;
    static readonly Vector2 PageAt = new(-100, 260);

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CONFIRM,
        CONNECT,
        MESSAGE,
        CLOSE,
    }

    // Set by the scene.
    public WorkshopListFade listFade = null!;
    public UserStatusWindow2? userStatusWindow2;

    public State state;
    public UnitData? unitData;
    public readonly WorkshopPagedList paging = new();
    public List<ItemData> sellList = [];
    public List<int> sellIndexList = [];
    public List<bool> selectList = [];
    public int selectNum;
    public int selectRareNum;
    public int getNum;
    public bool noneSellFlg = true;
    public CommonButton? sellButton;
    public CommonButton? storageOrderButton;
    public ConnectObject? connectObject;

    /// <summary>What the sale under way changed on the device, until the server has answered.</summary>
    HeldGoods? undo;
    public SelectWindow? selectWindow;
    public MessageWindow? messageWindow;
    public ShopSellItemSumWindow shopSellItemSumWindow = null!;
    public StorageNumberWindow storageNumberWindow = null!;
    public WaitTimeObject waitTime = new();

    public List<ShopSellListContainer> containers => [.. paging.containers.Cast<ShopSellListContainer>()];

    public int page => paging.page;

    public int pageMax => paging.pageMax;

    public Node touchArea => listFade.touchArea;

    public Widget nguiFade => listFade.nguiFade;

    static UserVestraData User => UserVestraData.Get();

    public void Init()
    {
        shopSellItemSumWindow = Node.Child<ShopSellItemSumWindow>(nameof(ShopSellItemSumWindow));
        storageNumberWindow = Node.Child<StorageNumberWindow>(nameof(StorageNumberWindow));
        var pageObject = Node.Child("Page");
        (pageObject.X, pageObject.Y) = (PageAt.X, PageAt.Y);
        paging.Init(Node, i => ShopSellListContainer.CreateObject(paging.listObj, this, i));
        paging.onSetContainer = ShowPage;
        paging.containers.ForEach(row => row.Node.Active = false);
        paging.bgCollider.Active = false;
        shopSellItemSumWindow.Init();
        shopSellItemSumWindow.Node.Active = false;
        storageNumberWindow.setActive(false);
        state = State.NONE;
    }

    /// <summary>Opens on the unit's hands, or on the storage when there is no unit.</summary>
    public void SetOpen(UnitData? unitData)
    {
        this.unitData = unitData;
        paging.page = 0;
        SetState(State.OPEN);
    }

    public void SetClose() => SetState(State.CLOSE);

    public bool isFinish() => state == State.NONE;

    public void OnEventPageLeft(Node go) => paging.OnButtonPageLeft(go);

    public void OnEventPageRight(Node go) => paging.OnButtonPageRight(go);

    public void OnEventContainerDragStart(int index, TouchBox collider) =>
        paging.OnEventContainerDragStart(index, collider);

    public void OnEventContainerDrag(Vector2 delta) => paging.OnEventContainerDrag(delta);

    public void OnEventContainerRelease() => paging.OnEventContainerRelease();

    public void OnEventContainerSelect(int index) => OnEventSelect(index);

    /// <summary>Marks or unmarks the entry; a thing the shop never buys only sounds its refusal.</summary>
    public void OnEventSelect(int index)
    {
        var position = paging.EntryIndex(index);
        if (position >= sellList.Count)
            return;
        var row = containers[index];
        if (row.notSellFlag)
        {
            Sfx.Play(SoundManager.SE_NG);
            return;
        }
        var marked = selectList[position] = !selectList[position];
        row.SetSelect(marked);
        Sfx.Play(marked ? SoundManager.SE_DECISION : SoundManager.SE_CANCEL);
        var item = sellList[position];
        var sign = marked ? 1 : -1;
        selectNum += sign;
        getNum += sign * ShopSellListContainer.SellPrice(item);
        if (ShopSellListContainer.IsRare(item))
            selectRareNum += sign;
        shopSellItemSumWindow.SetGetNum(getNum);
        if (selectNum < 1)
            DropSellButton();
        else if (!sellButton.IsAlive())
            sellButton = WorkshopListButtons.Action(
                Node,
                MenuButtonBase.ButtonTextType.ITEM_SHOP_SELL_EXEC,
                OnEventSellExec
            );
    }

    public void OnEventSellExec(Node go)
    {
        if (state != State.WAIT)
            return;
        Sfx.Decision();
        SetState(State.CONFIRM);
    }

    /// <summary>Sorts the storage and shows it again, with nothing marked.</summary>
    public void OnButton_storageOrder(Node go)
    {
        if (state != State.WAIT)
            return;
        Sfx.Decision();
        User.sortStorage();
        SetPage();
        DropSellButton();
    }

    public void FadeIn() => listFade.FadeIn();

    public void FadeOut() => listFade.FadeOut();

    void DropSellButton()
    {
        sellButton.IfAlive()?.Cancel(0, false);
        sellButton = null;
    }

    MessageWindow Message(string text) =>
        MessageWindow.CreateObject(GlobalData.Get().uiPanel!.Node, text, MessageHeight, true);

    protected override void Destroyed() => paging.Destroy();
}
