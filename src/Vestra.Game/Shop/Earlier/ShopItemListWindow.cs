/*
 * Lets the player tick stock entries over several pages and buy them together, driven by a table
 * of states. setState and Step go through States, which holds the enter and step actions of each
 * state. Created reads the stock, open makes the rows, and STATE_WAIT is the state in which page
 * turns, ticks and the buy button are obeyed. A purchase then passes through the room check, the
 * question, the request and a message back to STATE_WAIT. setBuyUnit must come before the buy
 * button, since targetUnit is read for the room check and again when the pieces are handed over.
 */
using System.Globalization;
using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>
/// The first form of the shop's buy list: five rows a page turned by two buttons, where the player ticks several stock
/// entries, one piece of each, and buys them all in one request that names them. The pieces go to one unit's hands or to
/// the storage, which must have room for all of them.
/// </summary>
public sealed partial class ShopItemListWindow : Component
{
    public const string TemplatePath = "Prefabs/SceneShop/ShopItemListWindow";

    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_DIALOG_CONFIRM = 3;
    public const int STATE_ERROR_MESSAGE = 4;
    public const int STATE_CLOSE = 5;
    public const int STATE_CONNECT = 6;
    public const int STATE_CONNECT_ERROR = 7;
    public const int PAGE_ITEM_MAX = 5;

    public const string TEXT_NO_ROOM_HANDS = "持ち物の空きが足りません";
    public const string TEXT_NO_ROOM_STORAGE = "倉庫の空きがありません";
    public const string TEXT_CONFIRM = "アイテムを購入しますか？";
    public const string TEXT_BOUGHT = "アイテムを購入しました";

    const float OpenTime = 0.2f;
    const float CloseTime = 0.2f;
    const int MessageHeight = 180;

    /// <summary>One stock entry, with the uses that a bought piece starts with.</summary>
    public sealed class ViewShopData(ShopData.Data shopData, int maxNum)
    {
        public ShopData.Data shopData = shopData;
        public int maxNum = maxNum;
    }

    public int state;
    public List<ViewShopData> viewShopDataList = [];
    /// <summary>
    /// Ticked entries of all pages in ticking order. They are the same objects as in
    /// viewShopDataList and are compared by reference, so two stock entries for the same item are
    /// ticked separately.
    /// </summary>
    public List<ViewShopData> selectList = [];
    /// <summary>
    /// The number of pieces to buy, one for each ticked entry; it has to follow selectList.Count,
    /// as the room check reads it.
    /// </summary>
    public int buyItemCounter;
    public List<ShopItemIcon> itemList = [];
    public int page;
    public int pageMax = 1;

    /// <summary>The unit that receives the purchase; none sends it to the storage.</summary>
    public UnitData? targetUnit;

    public NGUILabel textTotalAmount_1 = null!;
    public NGUILabel textTotalAmount_2 = null!;
    public NGUILabel pageText = null!;
    public TitleWindow titleWindowSub = null!;
    public Node touchArea = null!;
    public Node pageObject = null!;
    public UiUnitCommandButton? clearingButton;
    public UserStatusWindow2? userStatusWindow;
    public SelectWindow? selectWindow;
    public MessageWindow? messageWindow;
    public ConnectObject? connectObject;
    public readonly WaitTimeObject waitTime = new();

    static UserVestraData User => UserVestraData.Get();

    Node window => Node.Child("window");

    protected override void Created()
    {
        pageObject = Node.Child("page");
        MyEventListener.Get(pageObject.Child("pageButtonLeft")).onUp = _ => OnPageButton(-1);
        MyEventListener.Get(pageObject.Child("pageButtonRight")).onUp = _ => OnPageButton(1);
        titleWindowSub = Node.Child<TitleWindow>(nameof(titleWindowSub));
        touchArea = Node.Child(nameof(touchArea));
        textTotalAmount_1 = Node.Child<NGUILabel>(nameof(textTotalAmount_1));
        textTotalAmount_2 = Node.Child<NGUILabel>(nameof(textTotalAmount_2));
        pageText = Node.Child<NGUILabel>(nameof(pageText));
        userStatusWindow = Node.Find(nameof(UserStatusWindow2))?.Require<UserStatusWindow2>();
        // The stock is read once for the life of the window. Ticks refer to these wrapper objects,
        // so building the list anew would leave selectList pointing at entries that no row can
        // match.
        viewShopDataList =
        [
            .. ShopData.Get().GetItemShopList().Select(entry => new ViewShopData(entry, MaxNum(entry))),
        ];
        // Labels, page arrows and blocker stay hidden until open, which shows all but the blocker.
        ClearTicks();
        SetLabelsActive(false);
        pageObject.Active = false;
        touchArea.Active = false;
    }

    /// <summary>Chooses who receives the next purchase: a unit's hands, or the storage when none.</summary>
    public void setBuyUnit(UnitData? unit) => targetUnit = unit;

    public void open() => setState(STATE_OPEN);

    /// <summary>
    /// Obeyed just while the list is waiting. A call during a question, a request or a message does
    /// nothing and has to be made again later.
    /// </summary>
    public void close()
    {
        if (state == STATE_WAIT)
            setState(STATE_CLOSE);
    }

    /// <summary>
    /// Also true before the first open, so it tells of a finished visit only after open has been
    /// called.
    /// </summary>
    public bool checkFinish() => state == STATE_NON;

    public void setState(int next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// One table serves every window of this type, because the actions are handed the window as an
    /// argument and hold no state of their own.
    /// </summary>
    static readonly StateTable<ShopItemListWindow, int> States = new(Rows());

    /// <summary>
    /// STATE_NON has no row, so a closed window does nothing. Entering STATE_CONNECT_ERROR quits
    /// the program, so nothing leads back from it.
    /// </summary>
    static StateActions<ShopItemListWindow, int>[] Rows() =>
        [
            new(STATE_OPEN, Enter: w => w.EnterOpen(), Step: w => w.AfterWait(STATE_WAIT)),
            new(STATE_WAIT, Enter: w => w.touchArea.Active = false),
            new(STATE_DIALOG_CONFIRM, Enter: w => w.EnterConfirm(), Step: w => w.StepConfirm()),
            new(STATE_ERROR_MESSAGE, Step: w => w.StepMessage()),
            new(STATE_CONNECT, Enter: w => w.EnterConnect(), Step: w => w.StepConnect()),
            new(STATE_CONNECT_ERROR, Enter: _ => Device.Quit()),
            new(STATE_CLOSE, Enter: w => w.EnterClose(), Step: w => w.AfterWait(STATE_NON)),
        ];

    /// <summary>A weapon or an item starts with its full uses; other kinds count none.</summary>
    static int MaxNum(ShopData.Data entry) =>
        entry.itemType switch
        {
            ITEM_TYPE_WEAPON => WeaponMasterData.Get(entry.itemId).maxUseCounter,
            ITEM_TYPE_ITEM => ItemMasterData.Get(entry.itemId).maxUseCounter,
            _ => 0,
        };

    /// <summary>
    /// Polled from the step of the opening and closing states; the enter action of the state must
    /// have set waitTime first.
    /// </summary>
    void AfterWait(int next)
    {
        if (waitTime.checkWaitTime())
            setState(next);
    }

    void EnterOpen()
    {
        page = 0;
        // Rows are made when there are none, which is so at the first opening and after EnterClose
        // has destroyed them.
        if (itemList.Count == 0)
            for (var i = 0; i < PAGE_ITEM_MAX; i++)
            {
                // Rows stand 111 apart from 190 downwards: 190, 79, -32, -143 and -254, which
                // leaves the buy button at -380 below the last. They start empty, and SetPage
                // fills them.
                var icon = ShopItemIcon.CreateObject(window, i, ITEM_TYPE_NON, 0, 0, 0, 0, 0, 190 - 111 * i);
                icon.list = this;
                itemList.Add(icon);
            }
        SetLabelsActive(true);
        SetPage();
        pageObject.Active = true;
        // EnterClose sets the field to null, so each new opening gets a fresh button.
        clearingButton ??= CreateClearingButton();
        waitTime.setTime(OpenTime);
    }

    UiUnitCommandButton CreateClearingButton()
    {
        var button = UiUnitCommandButton.CreateObject(Node, "購入する", BuyButtonAt.X, BuyButtonAt.Y);
        MyEventListener.Get(button.Node).onUp = _ => OnClearingButton();
        button.open(0);
        return button;
    }

    void SetLabelsActive(bool active)
    {
        foreach (var label in new[] { textTotalAmount_1, textTotalAmount_2, pageText })
            label.Node.Active = active;
    }

    /// <summary>"ページ切替 2/3", and each row the entry of its place on the page with its tick, or empty.</summary>
    void SetPage()
    {
        // Rounds up without a special case for an empty stock: 11 entries give 10 / 5 + 1 = 3
        // pages, 5 give 4 / 5 + 1 = 1, and none gives -1 / 5 + 1 = 1, as integer division drops
        // the fraction. pageMax is therefore at least 1 when OnPageButton divides by it.
        pageMax = (viewShopDataList.Count - 1) / PAGE_ITEM_MAX + 1;
        pageText.setText(string.Create(CultureInfo.InvariantCulture, $"ページ切替 {page + 1}/{pageMax}"));
        foreach (var (i, icon) in itemList.Index())
        {
            // On the third page (page 2) the second row (i = 1) shows index 11, the twelfth entry.
            var index = page * PAGE_ITEM_MAX + i;
            // The var pattern matches anything and serves to name the entry; the count test
            // decides, and it must come first to keep the lookup inside the list.
            if (index < viewShopDataList.Count && viewShopDataList[index].shopData is var entry)
                icon.setData(index, entry.itemType, entry.itemId, 1, entry.priceType, entry.price);
            else
                icon.setData(index, ITEM_TYPE_NON, 0, 0, 0, 0);
            // Comes after setData, which leaves the old tick in place. The tick is taken from
            // selectList, so it reappears when the player returns to a page.
            icon.setSelect(index < viewShopDataList.Count && selectList.Contains(viewShopDataList[index]));
        }
    }

    /// <summary>Left from the first page shows the last, right from the last the first.</summary>
    void OnPageButton(int step)
    {
        if (state != STATE_WAIT)
            return;
        Sfx.Decision();
        // Adding pageMax keeps the sum from going negative, since % keeps the sign in C#. With
        // three pages, left from page 0 gives (0 - 1 + 3) % 3 = 2, and right from page 2 gives (2
        // + 1 + 3) % 3 = 0.
        page = (page + step + pageMax) % pageMax;
        SetPage();
    }

    public void OnIconTap(ShopItemIcon icon)
    {
        if (state != STATE_WAIT || icon.itemIndex >= viewShopDataList.Count)
            return;
        var entry = viewShopDataList[icon.itemIndex];
        // The flag is flipped first, so the lines below read it as the new state: true adds the
        // entry, false removes it.
        icon.setSelect(!icon.selectFlag);
        if (icon.selectFlag)
            selectList.Add(entry);
        else
            selectList.Remove(entry);
        Sfx.Play(icon.selectFlag ? SoundManager.SE_DECISION : SoundManager.SE_CANCEL);
        buyItemCounter = selectList.Count;
    }

    /// <summary>Room for every ticked piece first, then the question.</summary>
    public void OnClearingButton()
    {
        if (state != STATE_WAIT)
            return;
        // The ?? binds more loosely than the minus, so the whole subtraction is the storage case.
        // With 100 places and 98 in use, 2 are free and three ticked pieces are refused. Each
        // piece counts as one place, whatever its kind.
        var free = targetUnit?.getBlankHandItemNumber() ?? User.getStorageItemMax() - User.getStorageItemNumber();
        if (free < buyItemCounter)
        {
            Sfx.Play(SoundManager.SE_NG);
            messageWindow = Message(targetUnit != null ? TEXT_NO_ROOM_HANDS : TEXT_NO_ROOM_STORAGE);
            setState(STATE_ERROR_MESSAGE);
            return;
        }
        clearingButton?.decision(false, true);
        setState(STATE_DIALOG_CONFIRM);
    }

    void EnterConfirm()
    {
        // The blocker stays up through the question, the request and the closing message; entering
        // STATE_WAIT takes it down.
        touchArea.Active = true;
        selectWindow = SelectWindow.CreateObject(GlobalData.Get().uiPanel!.Node, TEXT_CONFIRM, false, true);
    }

    void StepConfirm()
    {
        if (!selectWindow!.checkFinish())
            return;
        // The answer is read before the reference is dropped. Anything but yes returns to the list
        // with the ticks kept.
        var yes = selectWindow.select == SelectWindow.SELECT_YES;
        selectWindow = null;
        if (yes)
        {
            setState(STATE_CONNECT);
            return;
        }
        buyItemCounter = selectList.Count;
        setState(STATE_WAIT);
    }

    /// <summary>
    /// Each ticked piece in ticking order is logged, handed over and, when priced in silver, paid for; the request names
    /// them in that order, and the server charges those priced in gold bars.
    /// </summary>
    void EnterConnect()
    {
        touchArea.Active = true;
        var bought = new Dictionary<string, ShopBuy>();
        foreach (var (i, view) in selectList.Index())
        {
            var entry = view.shopData;
            // All of this happens before the request is sent, so the user data already holds the
            // pieces and the silver is already paid while the answer is awaited.
            User.logAddGetItem(GET_ITEM_TYPE_SHOP_BUY, entry.itemType, entry.itemId);
            if (targetUnit != null)
                targetUnit.addHandItem(entry.itemType, entry.itemId);
            else
                User.addStorageItem(entry.itemType, entry.itemId);
            if (entry.priceType == ShopData.PriceTypeSilver)
                User.payMoneyHand(entry.price);
            // The keys are the ticking positions "0", "1", "2" and so on, written without regard
            // to the device's culture.
            bought[i.ToString(CultureInfo.InvariantCulture)] = new(
                entry.id,
                entry.itemType,
                entry.itemId,
                entry.priceType,
                entry.price
            );
        }
        userStatusWindow.IfAlive()?.UpdateText();
        foreach (var icon in itemList)
            icon.setSelect(false);
        // Must follow the loop, which reads selectList. The rows' tints were reset just above,
        // because no SetPage runs here to redraw them.
        ClearTicks();
        // Called after the last piece and payment, so the save covers the whole purchase.
        User.Save(false);
        connectObject = ConnectObject.createObject(Node, ConnectObject.CONNECT_ID_EXEC_SHOP_BUY, null, null, false);
        connectObject.dicSendParam = new ExecShopBuy(bought);
    }

    /// <summary>Only a purchase that the server took is told of; a refusal returns to the list without a word.</summary>
    void StepConnect()
    {
        if (!connectObject!.checkFinish())
            return;
        // Two results are told apart: a connection that failed ends the program, while one that
        // went through is then asked by Succeeded whether the purchase was taken.
        if (connectObject.connectResult != ConnectObject.CONNECT_RESULT_SUCCESS)
        {
            setState(STATE_CONNECT_ERROR);
            return;
        }
        var taken = connectObject.Succeeded;
        connectObject = null;
        userStatusWindow.IfAlive()?.UpdateText();
        if (!taken)
        {
            setState(STATE_WAIT);
            return;
        }
        Sfx.Play(SoundManager.SE_REGISTER);
        messageWindow = Message(TEXT_BOUGHT);
        // Despite its name, this state also carries the message of success; StepMessage just waits
        // for whichever message is open.
        setState(STATE_ERROR_MESSAGE);
    }

    void StepMessage()
    {
        // A message window that has been destroyed counts as finished, so the list cannot be left
        // waiting for it.
        if (messageWindow.IsAlive() && !messageWindow.checkFinish())
            return;
        messageWindow = null;
        setState(STATE_WAIT);
    }

    /// <summary>
    /// Takes down what EnterOpen made, so that the next opening builds it again. Ticks are not
    /// cleared, so they show again after reopening. The state becomes STATE_NON, and checkFinish
    /// true, when the 0.2 seconds have passed.
    /// </summary>
    void EnterClose()
    {
        itemList.ForEach(icon => icon.Node.Destroy());
        itemList.Clear();
        SetLabelsActive(false);
        // The title is closed just from its open or waiting state, so one already on its way out
        // is left alone.
        if (titleWindowSub.state is TitleWindow.STATE_OPEN or TitleWindow.STATE_WAIT)
            titleWindowSub.close();
        clearingButton.IfAlive()?.cancel(0);
        clearingButton = null;
        pageObject.Active = false;
        waitTime.setTime(CloseTime);
    }

    /// <summary>
    /// Empties the list and its count together, as the room check would otherwise go by an outdated
    /// number.
    /// </summary>
    void ClearTicks()
    {
        selectList.Clear();
        buyItemCounter = 0;
    }

    /// <summary>
    /// Hangs the message on the shared UI panel, not on this window's node; the caller must keep
    /// the result in messageWindow for StepMessage to follow.
    /// </summary>
    static MessageWindow Message(string text) =>
        MessageWindow.CreateObject(GlobalData.Get().uiPanel!.Node, text, MessageHeight, true);
}
