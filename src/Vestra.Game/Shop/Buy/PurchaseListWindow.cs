namespace Vestra.Game;

/// <summary>
/// What the item shop's and the weapon shop's buy lists share once a piece is chosen: where it goes, the unit with it,
/// the confirmation, the purchase itself and equipping it at once. Each list numbers these steps among its own states
/// and gathers <see cref="PurchaseRows"/> into its table.
/// </summary>
public abstract class PurchaseListWindow : Component
{
    const string TextTooMany = "これ以上持てません";
    const string TextStorageFull = "倉庫にはこれ以上入りません";
    const string TextBought = "アイテムを購入しました";
    protected const float MessageWait = 0.3f;

    /// <summary>The steps of a purchase, and the list that it returns to.</summary>
    protected enum PurchaseStep
    {
        List,
        UnitSelect,
        PortraitLoad,
        UnitDetail,
        BuyConfirm,
        BuyConnect,
        BuyMessage,
        EquipSelect,
    }

    // Set by the scene.
    public Node root = null!;
    public WorkshopListFade listFade = null!;
    public UserStatusWindow2? userStatusWindow2;

    public ShopData.Data? buyShopData;
    public int buyNum;
    public UnitObject? buyUnit;
    public bool unitSelectMessageFlag = true;
    public bool messageFlag;
    public ShopUnitDetailInfoWindow shopUnitDetailInfoWindow = null!;
    public UiUnitDetailInfoWindow? uiUnitDetailInfoWindow;
    public CommonButton? backButton;
    public UnitSelectManager? unitSelectManager;
    public NGUIInfoTextObject? nguiInfoTextObject;
    public SelectWindow? selectWindow;
    public MessageWindow? messageWindow;
    public ConnectObject? connectObject;
    public WaitTimeObject waitTime = new();

    /// <summary>The strip above the unit picker.</summary>
    protected abstract string UnitSelectTitle { get; }

    /// <summary>The message that the unit picker shows once.</summary>
    protected abstract string UnitSelectMessage { get; }

    /// <summary>
    /// Whether only a weapon bought last opens the unit's status; otherwise a unit marked as able to equip opens it
    /// whatever was bought, the marks staying as the last weapon purchase left them.
    /// </summary>
    protected abstract bool EquipsOnlyWeapons { get; }

    protected abstract void SetPurchaseStep(PurchaseStep step);

    public abstract void SetActiveItemList(bool active);

    public abstract void OnEventBack(Node go);

    public abstract void SetPageData();

    protected static StateActions<TWindow, TState>[] PurchaseRows<TWindow, TState>(Func<PurchaseStep, TState> state)
        where TWindow : PurchaseListWindow
        where TState : notnull =>
        [
            new(
                state(PurchaseStep.UnitSelect),
                Enter: w => w.EnterUnitSelect(),
                Step: w => w.StepUnitSelect(),
                Leave: (w, _) => w.LeaveUnitSelect()
            ),
            new(state(PurchaseStep.PortraitLoad), Enter: w => w.EnterPortraitLoad(), Step: w => w.StepPortraitLoad()),
            new(
                state(PurchaseStep.UnitDetail),
                Enter: w => w.EnterUnitDetail(),
                Leave: (w, _) => w.shopUnitDetailInfoWindow.close()
            ),
            new(state(PurchaseStep.BuyConfirm), Enter: w => w.EnterBuyConfirm(), Step: w => w.StepBuyConfirm()),
            new(
                state(PurchaseStep.BuyConnect),
                Enter: w => w.EnterBuyConnect(),
                Step: w => w.StepBuyConnect(),
                Leave: (w, _) => w.LeaveBuyConnect()
            ),
            new(state(PurchaseStep.BuyMessage), Step: w => w.StepBuyMessage()),
            new(
                state(PurchaseStep.EquipSelect),
                Enter: w => w.EnterEquipSelect(),
                Step: w => w.StepEquipSelect(),
                Leave: (w, _) => w.userStatusWindow2.IfAlive()?.SetViewActive(true)
            ),
        ];

    /// <summary>For a weapon the units that may equip it are marked, and the picker offers them and the storage.</summary>
    void EnterUnitSelect()
    {
        listFade.FadeOut();
        var drawType = UnitSelectManager.DRAW_TYPE_SHOP;
        if (buyShopData!.itemType == DefineData.ITEM_TYPE_WEAPON)
        {
            var weapon = WeaponMasterData.Get(buyShopData.itemId);
            foreach (var unit in UserVestraData.Get().unitList)
                unit.equipState = unit.checkClassWeaponLimit(weapon) == UnitData.WEAPON_LIMIT_NONE;
            drawType = UnitSelectManager.DRAW_TYPE_EQUIP;
        }
        unitSelectManager = UnitSelectManager.CreateObject(root, 0, 0, true, false, drawType, 0);
        SetActiveItemList(false);
        OpenStrip(UnitSelectTitle);
        if (unitSelectMessageFlag)
            (unitSelectMessageFlag, messageFlag) = (false, true);
        waitTime.setTime(MessageWait);
        MakeBackButton();
    }

    void StepUnitSelect()
    {
        var picker = unitSelectManager!;
        if (picker.getSelectUnit() is { } chosen)
            TakeUnit(picker, chosen);
        else if (picker.selectStorageFlag)
            TakeStorage(picker);
        else if (messageFlag && waitTime.checkWaitTime() && !messageWindow.IsAlive())
        {
            messageFlag = false;
            listFade.FadeIn();
            messageWindow = Message(UnitSelectMessage);
            messageWindow.onFinish += listFade.FadeOut;
        }
    }

    void TakeUnit(UnitSelectManager picker, UnitObject chosen)
    {
        if (chosen.unitData.getBlankHandItemNumber() < buyNum)
        {
            picker.initSelectState();
            messageWindow = Message(TextTooMany);
            return;
        }
        buyUnit.IfAlive()?.Node.Destroy();
        buyUnit = UnitObject.CreateObjectSimple(Node, chosen.unitData);
        buyUnit.fellowFlag = true;
        SetPurchaseStep(PurchaseStep.PortraitLoad);
    }

    void TakeStorage(UnitSelectManager picker)
    {
        var user = UserVestraData.Get();
        if (user.getStorageItemNumber() + buyNum > user.getStorageItemMax())
        {
            picker.initSelectState();
            picker.selectStorageFlag = false;
            messageWindow = Message(TextStorageFull);
            return;
        }
        buyUnit.IfAlive()?.Node.Destroy();
        buyUnit = null;
        SetPurchaseStep(PurchaseStep.BuyConfirm);
    }

    void LeaveUnitSelect()
    {
        unitSelectManager.IfAlive()?.close();
        unitSelectManager = null;
        CloseStrip();
    }

    void EnterPortraitLoad() => ShopPurchase.LoadPortrait(buyUnit!);

    void StepPortraitLoad()
    {
        if (AssetBundleManager.instance.loadEndFlg)
            SetPurchaseStep(PurchaseStep.UnitDetail);
    }

    void EnterUnitDetail()
    {
        ShopPurchase.ShowUnitDetail(shopUnitDetailInfoWindow, buyUnit!, buyShopData!, buyNum);
        DropBackButton();
    }

    void EnterBuyConfirm() => selectWindow = ShopPurchase.Confirm(buyShopData!, buyNum);

    void StepBuyConfirm()
    {
        if (!selectWindow!.checkFinish())
            return;
        if (selectWindow.select == SelectWindow.SELECT_YES)
        {
            SetPurchaseStep(PurchaseStep.BuyConnect);
            return;
        }
        listFade.FadeOut();
        SetPurchaseStep(PurchaseStep.UnitSelect);
    }

    /// <summary>How to take back the purchase under way.</summary>
    ShopPurchase.Undo? undo;

    /// <summary>The last purchase was a weapon.</summary>
    bool boughtWeapon;

    /// <summary>Each piece is logged, placed and paid for, the data stored, and the save set sent.</summary>
    void EnterBuyConnect()
    {
        boughtWeapon = buyShopData!.itemType == DefineData.ITEM_TYPE_WEAPON;
        undo = ShopPurchase.Apply(buyShopData, buyNum, buyUnit);
        connectObject = ConnectObject.createObject(Node, ConnectObject.CONNECT_ID_EXEC_SAVE, null, null, false);
        connectObject.execSaveOptions =
            ConnectObject.ExecSaveOptions.UNIT_DATA | ConnectObject.ExecSaveOptions.BOX_ITEM;
    }

    void StepBuyConnect()
    {
        if (!connectObject!.checkFinish())
            return;
        if (connectObject.Succeeded)
        {
            Sfx.Play(SoundManager.SE_REGISTER);
            messageWindow = Message(TextBought);
            SetPurchaseStep(PurchaseStep.BuyMessage);
            return;
        }
        // The request's own dialogs have told of the failure; what the server did not take is not kept either, or the
        // next save would bring the piece to the server unpaid.
        undo?.PutBack();
        listFade.FadeOut();
        SetPurchaseStep(PurchaseStep.List);
    }

    void LeaveBuyConnect()
    {
        userStatusWindow2.IfAlive()?.UpdateText();
        connectObject = null;
        undo = null;
        buyShopData = null;
        buyNum = 0;
    }

    void StepBuyMessage()
    {
        if (!messageWindow!.checkFinish())
            return;
        if (
            uiUnitDetailInfoWindow != null
            && buyUnit.IsAlive()
            && buyUnit.unitData.equipState
            && (boughtWeapon || !EquipsOnlyWeapons)
        )
        {
            SetPurchaseStep(PurchaseStep.EquipSelect);
            return;
        }
        BackToList();
    }

    void BackToList()
    {
        listFade.FadeOut();
        SetPurchaseStep(PurchaseStep.List);
        SetPageData();
    }

    bool equipSlotOpened;

    void EnterEquipSelect()
    {
        uiUnitDetailInfoWindow!.setUnitObject(buyUnit!, true);
        uiUnitDetailInfoWindow.open();
        userStatusWindow2.IfAlive()?.SetViewActive(false);
        waitTime.setTime(MessageWait);
        equipSlotOpened = false;
    }

    void StepEquipSelect()
    {
        if (uiUnitDetailInfoWindow!.checkFinish())
        {
            BackToList();
            return;
        }
        // The unit window opens a slot only once it has slid in: the last filled hand slot holds the new piece.
        if (
            equipSlotOpened
            || !waitTime.checkWaitTime()
            || uiUnitDetailInfoWindow.state != UiUnitDetailInfoWindow.STATE_WAIT
        )
            return;
        equipSlotOpened = true;
        uiUnitDetailInfoWindow.onItemIcon(DefineData.ITEM_MAX_HAVE - 1 - buyUnit!.unitData.getBlankHandItemNumber());
    }

    protected void MakeBackButton()
    {
        if (backButton.IsAlive())
            return;
        backButton = ShopPurchase.BackButton(root, OnEventBack);
    }

    protected void DropBackButton()
    {
        backButton.IfAlive()?.Cancel(0, false);
        backButton = null;
    }

    protected void OpenStrip(string text)
    {
        nguiInfoTextObject.IfAlive()?.close();
        nguiInfoTextObject = NGUIInfoTextObject.CreateObject(Node, text);
    }

    protected void CloseStrip()
    {
        nguiInfoTextObject.IfAlive()?.close();
        nguiInfoTextObject = null;
    }

    protected static MessageWindow Message(string text) => ShopPurchase.Message(text);
}
