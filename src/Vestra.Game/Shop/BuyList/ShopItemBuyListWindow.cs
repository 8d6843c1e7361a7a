namespace Vestra.Game;

/// <summary>
/// The item shop's buy screen: the stock in table order, five to a page, turned by the page buttons or by dragging the
/// list sideways. A row opens the buy window of its kind; the player then picks the storage or a unit, sees the unit
/// with the pieces, confirms, and the purchase is applied, stored and sent. A unit marked as able to equip what it
/// received opens its status on the new piece.
/// </summary>
public sealed partial class ShopItemBuyListWindow
    : PurchaseListWindow,
        ShopBuyListContainer2.EventListner,
        ShopItemBuyWindow.EventListner,
        ShopWeaponBuyWindow.EventListner,
        ShopMaterialBuyWindow.EventListner
{
    public const int PAGE_ITEM_MAX = 5;
    public const int BASE_POS_Y = 200;
    public const int OFFSET_POS_Y = 130;
    public const int OUT_POS_X = 700;
    public static readonly Vector2 COLLIDER_SIZE = new(700, 740);
    public const int SHOP_TYPE_ITEM = 0;
    public const int SHOP_TYPE_WEAPON = 1;
    public const string OPEN_SUB_TEXT = "アイテム購入";
    public const string TEXT_UNIT_SELECT_TITLE = "アイテムを持たせるユニットを選択してください";
    public const string TEXT_UNIT_SELECT_MESSAGE = "アイテムを持たせるユニットを\n選択してください";

    const string TextChooseGoods = "購入するアイテムを選択してください";
    const float FlashTime = 0.5f;

    public enum State
    {
        NONE,
        LOAD,
        START,
        WAIT,
        UNIT_SELECT,
        UNIT_DETAIL,
        UNIT_ASSETBUNDLE_LOAD,
        BUY_CONFIRM,
        BUY_CONNECT,
        BUY_MESSAGE,
        EQUIP_SELECT,
        CLOSE,
    }

    // Set by the scene.
    public ShopItemBuyWindow? buyWindow;
    public ShopWeaponBuyWindow? weaponBuyWindow;
    public ShopMaterialBuyWindow? materialBuyWindow;

    public State state;
    public int shopType;
    public List<ShopData.Data> shopDataList = [];
    public int page;
    public int pageMax = 1;
    public bool dragFlg;
    public float containerOpenTime;
    public bool loadFlg;

    public Node listObj = null!;
    public Node pageObject = null!;
    public Node pageButtonLeft = null!;
    public Node pageButtonRight = null!;
    public Node pageButtonLeftEffect = null!;
    public Node pageButtonRightEffect = null!;
    public Node textLabelRoot = null!;
    public Node bgCollider = null!;
    public readonly List<ShopBuyListContainer2> containers = [];
    public Loading? loadingObj;

    readonly LabelTable pageLabels = new();

    enum PageText
    {
        Title,
        Number,
    }

    public Node touchArea => listFade.touchArea;

    public Widget nguiFade => listFade.nguiFade;

    public NGUILabel pageLabelTitle => pageLabels[PageText.Title];

    public NGUILabel pageLabelNum => pageLabels[PageText.Number];

    public void Init(int shopType)
    {
        this.shopType = shopType;
        listObj = Node.Child("List");
        pageObject = Node.Child("Page");
        pageButtonLeft = pageObject.Child("LeftButton");
        pageButtonRight = pageObject.Child("RightButton");
        pageButtonLeftEffect = pageButtonLeft.Child("button effect E decision");
        pageButtonRightEffect = pageButtonRight.Child("button effect E decision");
        var panel = GlobalData.Get().uiPanel!.Node;
        textLabelRoot = panel.Child(WorkshopPagedList.TextLabelRootName);
        textLabelRoot.Position = Vector3.Zero;
        bgCollider = listObj.Child("BgCollider");
        shopUnitDetailInfoWindow = Node.Child<ShopUnitDetailInfoWindow>(nameof(ShopUnitDetailInfoWindow));
        shopUnitDetailInfoWindow.onFinishBuy = OnFinishShopUnitDetailInfoBuy;
        shopUnitDetailInfoWindow.onFinishClose = OnFinishShopUnitDetailInfoClose;
        uiUnitDetailInfoWindow = Node.Find(nameof(UiUnitDetailInfoWindow))?.Get<UiUnitDetailInfoWindow>();
        var background = bgCollider.Require<WidgetBox>();
        background.Press = (go, pressed) =>
        {
            if (pressed)
                OnEventClickCollider(go);
            else
                OnEventUpCollider(go);
        };
        (background.Drag, background.Hover) = (OnEventDragCollider, OnEventHoverCollider);
        pageButtonLeft.OnTap(OnEventPageLeft);
        pageButtonRight.OnTap(OnEventPageRight);
        // Whoever opens the weapon shop's stock here has filled it for the day first.
        shopDataList =
            shopType == SHOP_TYPE_ITEM ? ShopData.Get().GetItemShopList() : [.. WeaponShopData.Get().shopDataList];
        pageMax = Math.Max(1, (shopDataList.Count + PAGE_ITEM_MAX - 1) / PAGE_ITEM_MAX);
        pageLabels.Origin = panel.ToLocal(pageObject.ToWorld(Vector2.Zero)) ?? Vector2.Zero;
        pageLabels.AddRange([
            new(PageText.Title, -38, -4, 22, Anchor.CenterMid, "ページ切替", 200, 26),
            new(PageText.Number, 78, -4, 22, Anchor.CenterMid, "1/1", 70, 26),
        ]);
        SetActiveItemList(false);
        buyWindow?.Init(this);
        weaponBuyWindow?.Init(this);
        materialBuyWindow?.Init(this);
        state = State.NONE;
    }

    public void Open()
    {
        if (state == State.NONE)
            SetState(loadFlg ? State.START : State.LOAD);
    }

    public void Close()
    {
        if (state == State.WAIT)
            SetState(State.CLOSE);
    }

    public bool isFinish() => state == State.NONE;

    /// <summary>A row opens the buy window of its kind. A kind that has none leaves the list as it is, undimmed.</summary>
    public void OnEventTouchContainer(ShopData.Data shopData)
    {
        if (state != State.WAIT)
            return;
        Action? open = shopData.itemType switch
        {
            DefineData.ITEM_TYPE_WEAPON when weaponBuyWindow != null => () =>
            {
                weaponBuyWindow.SetData(shopData);
                weaponBuyWindow.Open();
            },
            DefineData.ITEM_TYPE_ITEM when buyWindow != null => () =>
            {
                buyWindow.SetData(shopData);
                buyWindow.Open();
            },
            DefineData.ITEM_TYPE_MATERIAL when materialBuyWindow != null => () =>
            {
                materialBuyWindow.SetData(shopData);
                materialBuyWindow.Open();
            },
            _ => null,
        };
        if (open == null)
            return;
        Sfx.Decision();
        FadeIn();
        open();
    }

    public void OnEventBuyExec(ShopData.Data shopData, int num)
    {
        if (state != State.WAIT)
            return;
        (buyShopData, buyNum) = (shopData, num);
        SetState(State.UNIT_SELECT);
    }

    public void OnEventBuyWindowClose() => FadeOut();

    public void OnFinishShopUnitDetailInfoBuy() => SetState(State.BUY_CONFIRM);

    public void OnFinishShopUnitDetailInfoClose() => SetState(State.UNIT_SELECT);

    public override void OnEventBack(Node go)
    {
        Sfx.Cancel();
        if (state == State.UNIT_SELECT)
            SetState(State.WAIT);
        else if (state == State.WAIT)
            Close();
    }

    public void FadeIn() => listFade.FadeIn();

    public void FadeOut() => listFade.FadeOut();

    /// <summary>Shows or hides the rows (a row shows only while it holds a record), the page bar and its labels.</summary>
    public override void SetActiveItemList(bool active)
    {
        containers.ForEach(row => row.SetActive(active));
        bgCollider.Active = active;
        pageObject.Active = active;
        pageLabels.SetActive(active);
    }

    protected override void Destroyed()
    {
        pageLabels.Clear();
        loadingObj.IfAlive()?.Node.Destroy();
    }
}
