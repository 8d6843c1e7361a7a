namespace Vestra.Game;

// Where the purchase goes, the unit with it, the confirmation, the purchase itself and equipping it at once.
public sealed partial class WeaponBuyListWindow
{
    const string TextTooMany = "これ以上持てません";
    const string TextStorageFull = "倉庫にはこれ以上入りません";
    const string TextBought = "アイテムを購入しました";

    static StateActions<WeaponBuyListWindow, State>[] PurchaseStates() =>
        [
            new(
                State.UNIT_SELECT,
                Enter: w => w.EnterUnitSelect(),
                Step: w => w.StepUnitSelect(),
                Leave: (w, _) => w.LeaveUnitSelect()
            ),
            new(State.UNIT_ASSETBUNDLE_LOAD, Enter: w => w.EnterPortraitLoad(), Step: w => w.StepPortraitLoad()),
            new(
                State.UNIT_DETAIL,
                Enter: w => w.EnterUnitDetail(),
                Leave: (w, _) => w.shopUnitDetailInfoWindow.close()
            ),
            new(State.BUY_CONFIRM, Enter: w => w.EnterBuyConfirm(), Step: w => w.StepBuyConfirm()),
            new(
                State.BUY_CONNECT,
                Enter: w => w.EnterBuyConnect(),
                Step: w => w.StepBuyConnect(),
                Leave: (w, _) => w.LeaveBuyConnect()
            ),
            new(State.BUY_MESSAGE, Step: w => w.StepBuyMessage()),
            new(
                State.EQUIP_SELECT,
                Enter: w => w.EnterEquipSelect(),
                Step: w => w.StepEquipSelect(),
                Leave: (w, _) => w.userStatusWindow2.IfAlive()?.SetViewActive(true)
            ),
        ];

    bool IsWeaponPurchase => buyShopData?.itemType == DefineData.ITEM_TYPE_WEAPON;

    /// <summary>The units that may equip a bought weapon are marked, and the picker offers them and the storage.</summary>
    void EnterUnitSelect()
    {
        listFade.FadeOut();
        var drawType = UnitSelectManager.DRAW_TYPE_SHOP;
        if (IsWeaponPurchase)
        {
            var weapon = WeaponMasterData.Get(buyShopData!.itemId);
            foreach (var unit in UserVestraData.Get().unitList)
                unit.equipState = unit.checkClassWeaponLimit(weapon) == UnitData.WEAPON_LIMIT_NONE;
            drawType = UnitSelectManager.DRAW_TYPE_EQUIP;
        }
        unitSelectManager = UnitSelectManager.CreateObject(root, 0, 0, true, false, drawType, 0);
        SetActiveItemList(false);
        OpenStrip(TEXT_UNIT_SELECT_TITLE);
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
            messageWindow = Message(TEXT_UNIT_SELECT_MESSAGE);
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
        SetState(State.UNIT_ASSETBUNDLE_LOAD);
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
        SetState(State.BUY_CONFIRM);
    }

    static MessageWindow Message(string text) => ShopPurchase.Message(text);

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
            SetState(State.UNIT_DETAIL);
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
            SetState(State.BUY_CONNECT);
            return;
        }
        listFade.FadeOut();
        SetState(State.UNIT_SELECT);
    }

    /// <summary>How to take back the purchase under way.</summary>
    ShopPurchase.Undo? undo;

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
            SetState(State.BUY_MESSAGE);
            return;
        }
        // The request's own dialogs have told of the failure; what the server did not take is not kept either, or the
        // next save would bring the weapon to the server unpaid.
        undo?.PutBack();
        listFade.FadeOut();
        SetState(State.WAIT);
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
        if (uiUnitDetailInfoWindow != null && buyUnit.IsAlive() && buyUnit.unitData.equipState && boughtWeapon)
        {
            SetState(State.EQUIP_SELECT);
            return;
        }
        BackToList();
    }

    void BackToList()
    {
        listFade.FadeOut();
        SetState(State.WAIT);
        SetPageData();
    }

    /// <summary>The last purchase was a weapon; the marks of a weapon purchase stay on the units afterwards.</summary>
    bool boughtWeapon;

    void EnterEquipSelect()
    {
        uiUnitDetailInfoWindow!.setUnitObject(buyUnit!, true);
        uiUnitDetailInfoWindow.open();
        userStatusWindow2.IfAlive()?.SetViewActive(false);
        waitTime.setTime(MessageWait);
        equipSlotOpened = false;
    }

    bool equipSlotOpened;

    void StepEquipSelect()
    {
        if (uiUnitDetailInfoWindow!.checkFinish())
        {
            BackToList();
            return;
        }
        // The unit window opens a slot only once it has slid in.
        if (
            equipSlotOpened
            || !waitTime.checkWaitTime()
            || uiUnitDetailInfoWindow.state != UiUnitDetailInfoWindow.STATE_WAIT
        )
            return;
        equipSlotOpened = true;
        uiUnitDetailInfoWindow.onItemIcon(DefineData.ITEM_MAX_HAVE - 1 - buyUnit!.unitData.getBlankHandItemNumber());
    }
}
