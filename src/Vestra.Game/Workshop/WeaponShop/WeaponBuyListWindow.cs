/*
 * Holds the shop window's shared state and wires its nodes, popups and events together. Init must
 * come before Open, which starts the state table from NONE. A tapped row opens a popup while the
 * state stays WAIT; OnEventBuyExec then stores the order and moves on to UNIT_SELECT, from where
 * the unit window's callbacks and the back button lead on or back. Close returns the window to
 * NONE, which isFinish reports.
 */
namespace Vestra.Game;

/// <summary>
/// The workshop's weapon shop: the weapons on offer to the player's units under the weapon-type tabs, five to a page,
/// the highest level first and the ones not seen before marked new. A weapon opens its buy window; the player then
/// picks the storage or a unit, sees the unit with the weapon, confirms, and the purchase is applied, stored and sent.
/// A unit that may equip what it received can equip it at once. Closing the shop marks every entry as seen.
/// </summary>
public sealed partial class WeaponBuyListWindow
    : PurchaseListWindow,
        ShopBuyListContainer2.EventListner,
        ShopItemBuyWindow.EventListner,
        ShopWeaponBuyWindow.EventListner
{
    public const int PAGE_ITEM_MAX = 5;
    public const int BASE_POS_Y = 200;
    public const int OFFSET_POS_Y = 130;
    /// <summary>
    /// How far a swiped list is thrown to either side before the page turns.
    /// </summary>
    public const int OUT_POS_X = 700;
    /// <summary>
    /// The box of a held row grows to this size while the other rows' boxes are off, so one box
    /// covers the list during the drag.
    /// </summary>
    public static readonly Vector2 COLLIDER_SIZE = new(700, 740);
    public const string TEXT_UNIT_SELECT_MESSAGE = "武器を持たせるユニットを\n選択してください";
    public const string TEXT_UNIT_SELECT_TITLE = "武器を持たせるユニットを選択してください";

    const string TextChooseWeapon = "購入する武器を選択してください";
    const float FlashTime = 0.5f;

    /// <summary>
    /// NONE is the resting state before Open and after a close. The states from UNIT_SELECT to
    /// EQUIP_SELECT belong to the purchase and are reached through StateOf.
    /// </summary>
    public enum State
    {
        NONE,
        INIT,
        LOAD,
        LOAD_WAIT,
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
    /// <summary>
    /// Both popups must be set before Init, which hands them this window as their listener.
    /// </summary>
    public ShopWeaponBuyWindow? weaponBuyWindow;

    /// <summary>
    /// The nodes from here on are null until Init finds them.
    /// </summary>
    public Node listObj = null!;
    public Node pageObject = null!;
    public Node pageButtonLeft = null!;
    public Node pageButtonRight = null!;
    public Node pageButtonLeftEffect = null!;
    public Node pageButtonRightEffect = null!;
    public State state;
    public readonly List<ShopBuyListContainer2> containers = [];
    public Node bgCollider = null!;
    /// <summary>
    /// True from the press to the release of a drag; a second press meanwhile is ignored.
    /// </summary>
    public bool dragFlg;
    public bool closeFlg;
    public int page;
    public int pageMax = 1;
    /// <summary>
    /// Made by Init but filled only at the first opening.
    /// </summary>
    public WeaponTypeTabRow<ShopData.Data> tabs = null!;
    public float containerOpenTime;
    /// <summary>
    /// The side from which the next START brings in the rows; a page turn or a chosen tab sets it
    /// before LOAD.
    /// </summary>
    public int contaierOpenType;
    public bool loadFlg;
    public Loading? loadingObj;

    readonly LabelTable pageLabels = new();

    enum PageText
    {
        Title,
        Number,
    }

    public Node touchArea => listFade.touchArea;

    public Widget nguiFade => listFade.nguiFade;

    public int selectWeaponType => tabs.selectWeaponType;

    public NGUILabel pageLabelTitle => pageLabels[PageText.Title];

    public NGUILabel pageLabelNum => pageLabels[PageText.Number];

    public Node weaponTypeIconObject => Node.Child("TypeIcon");

    public Node cursorObject => tabs.cursorObject;

    IReadOnlyList<ShopData.Data> Entries => tabs.SelectedEntries;

    public void Init()
    {
        listObj = Node.Child("List");
        pageObject = Node.Child("Page");
        pageButtonLeft = pageObject.Child("LeftButton");
        pageButtonRight = pageObject.Child("RightButton");
        pageButtonLeftEffect = pageButtonLeft.Child("button effect E decision");
        pageButtonRightEffect = pageButtonRight.Child("button effect E decision");
        bgCollider = listObj.Child("BgCollider");
        shopUnitDetailInfoWindow = Node.Child<ShopUnitDetailInfoWindow>(nameof(ShopUnitDetailInfoWindow));
        shopUnitDetailInfoWindow.onFinishBuy = OnFinishShopUnitDetailInfoBuy;
        shopUnitDetailInfoWindow.onFinishClose = OnFinishShopUnitDetailInfoClose;
        uiUnitDetailInfoWindow = Node.Find(nameof(UiUnitDetailInfoWindow))?.Get<UiUnitDetailInfoWindow>();
        tabs = new WeaponTypeTabRow<ShopData.Data>(weaponTypeIconObject, OnEventWeaponTypeIconUp);
        tabs.SetActive(false);
        var background = bgCollider.Require<WidgetBox>();
        // A press on the background starts a drag and the release ends it; leaving the box ends it
        // too, through Hover.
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
        pageMax = Math.Max(pageMax, 1);
        var panel = GlobalData.Get().uiPanel!.Node;
        // The bar's position in the panel's space, so the label offsets below, such as -38 and 78,
        // count from the bar.
        pageLabels.Origin = panel.ToLocal(pageObject.ToWorld(Vector2.Zero)) ?? Vector2.Zero;
        pageLabels.AddRange([
            new(PageText.Title, -38, -4, 22, Anchor.CenterMid, "ページ切替", 200, 26),
            new(PageText.Number, 78, -4, 22, Anchor.CenterMid, "1/1", 70, 26),
        ]);
        // Needs the tabs and page labels made above, as it switches both; there are no rows yet.
        SetActiveItemList(false);
        buyWindow?.Init(this);
        weaponBuyWindow?.Init(this);
        // Set directly, so no Enter or Leave action runs.
        state = State.NONE;
    }

    public void Open()
    {
        if (state == State.NONE)
            SetState(State.INIT);
    }

    /// <summary>
    /// Works only from WAIT: a call during a load, the slide-in or a purchase is dropped, not kept
    /// for later.
    /// </summary>
    public void Close()
    {
        if (state == State.WAIT)
            SetState(State.CLOSE);
    }

    public bool isFinish() => state == State.NONE;

    /// <summary>A weapon opens its buy window and an item the item's; anything else has none, and leaves the list as it is.</summary>
    public void OnEventTouchContainer(ShopData.Data shopData)
    {
        if (state != State.WAIT)
            return;
        // The popup is chosen first and run last, so an entry of another type causes neither sound
        // nor fade.
        var popup = shopData.itemType switch
        {
            DefineData.ITEM_TYPE_WEAPON => (Action?)(
                () => Show(weaponBuyWindow, w => w.SetData(shopData), w => w.Open())
            ),
            DefineData.ITEM_TYPE_ITEM => () => Show(buyWindow, w => w.SetData(shopData), w => w.Open()),
            _ => null,
        };
        if (popup == null)
            return;
        Sfx.Decision();
        listFade.FadeIn();
        popup();
    }

    /// <summary>
    /// The window is filled before it opens, so that it opens on the tapped entry.
    /// </summary>
    static void Show<T>(T? window, Action<T> fill, Action<T> open)
        where T : class
    {
        if (window == null)
            return;
        fill(window);
        open(window);
    }

    /// <summary>
    /// The order is stored before the state changes, so the purchase steps find it from the first
    /// one on.
    /// </summary>
    public void OnEventBuyExec(ShopData.Data shopData, int num)
    {
        (buyShopData, buyNum) = (shopData, num);
        SetState(State.UNIT_SELECT);
    }

    /// <summary>
    /// The state stayed WAIT under the popup, so only the fade has to be undone.
    /// </summary>
    public void OnEventBuyWindowClose() => listFade.FadeOut();

    public void OnFinishShopUnitDetailInfoBuy() => SetState(State.BUY_CONFIRM);

    /// <summary>
    /// Closing the unit's window without buying goes back to the choice of unit, not to the list.
    /// </summary>
    public void OnFinishShopUnitDetailInfoClose() => SetState(State.UNIT_SELECT);

    /// <summary>
    /// Steps back from the unit choice to the list, and from the list out of the shop; in other
    /// states only the sound plays.
    /// </summary>
    public override void OnEventBack(Node go)
    {
        Sfx.Cancel();
        if (state == State.UNIT_SELECT)
            SetState(State.WAIT);
        else if (state == State.WAIT)
            Close();
    }

    /// <summary>Shows or hides the rows, the page bar with its labels, and the tabs.</summary>
    public override void SetActiveItemList(bool active)
    {
        // No rows exist before the first START, so until then this affects only the background,
        // the page bar and the tabs.
        containers.ForEach(row => row.SetActive(active));
        bgCollider.Active = active;
        pageObject.Active = active;
        pageLabels.SetActive(active);
        tabs.SetActive(active);
    }

    protected override void Destroyed()
    {
        pageLabels.Clear();
        // The loading mark hangs under the UI panel, not under this window, so it would outlast a
        // window destroyed in the middle of a load.
        loadingObj.IfAlive()?.Node.Destroy();
    }
}
