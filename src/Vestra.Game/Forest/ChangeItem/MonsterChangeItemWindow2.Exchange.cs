namespace Vestra.Game;

// From the pick to the farewell: the beast's row, the gift of its level, the card and its buttons, the confirmation, the
// exchange and its request, and the farewell with its result.
public sealed partial class MonsterChangeItemWindow2
{
    /// <summary>A unit that a stage made has no row of its own: it gives what the first of its family gives.</summary>
    static readonly (int BaseClassId, int UnitId)[] FamilyStandIns =
    [
        (ClassMasterData.CLASS_ID_ORC, 500031),
        (ClassMasterData.CLASS_ID_HARPY, 500061),
        (ClassMasterData.CLASS_ID_WOLF, 500041),
        (ClassMasterData.CLASS_ID_CARBUNCLE, 500051),
        (ClassMasterData.CLASS_ID_REISS, 500071),
    ];

    const int DefaultStandIn = 500041;

    /// <summary>
    /// What the window shows of the picked unit: the unit itself, or for one without a record of its own, its stand-in's
    /// character and class under its class's name. The player's record is never changed for it.
    /// </summary>
    public UnitData? displayUnit;

    /// <summary>The roster as it was before the exchange, to put back if the server turns it down.</summary>
    (int UnitIndex, int StorageCount, int LogCount)? undo;

    string DisplayName => displayUnit?.name ?? "";

    string ResultText => MonsterChangeItemAnimeWindow.ResultText(DisplayName, targetItemType, targetItemId);

    static StateActions<MonsterChangeItemWindow2, State>[] ExchangeStates() =>
        [
            new(State.CHANGE_ITEM_CONFIRM, Enter: w => w.EnterConfirm(), Step: w => w.StepConfirm()),
            new(State.CHANGE_ITEM_CONNECT, Enter: w => w.EnterConnect(), Step: w => w.StepConnect()),
            new(State.CHANGE_ITEM_ANIME, Enter: w => w.EnterAnime(), Step: w => w.StepAnime()),
            new(State.CHANGE_ITEM_MESSAGE, Step: w => w.StepMessage()),
        ];

    /// <summary>The unit master id whose row and looks a unit without a record borrows, by its class's family.</summary>
    public static int StandInUnitId(int classId) =>
        FamilyStandIns
            .Where(family => ClassMasterData.checkHighClass(family.BaseClassId, classId))
            .Select(family => family.UnitId)
            .DefaultIfEmpty(DefaultStandIn)
            .First();

    void EnterLoad()
    {
        var unit = selectUnitData!;
        displayUnit = unit;
        changeItemMstData = ChangeItemListMasterData.Get.GetData(unit.unitId, unit.unitMstData.rare);
        if (changeItemMstData == null && unit.unitId < 0)
        {
            var standIn = StandInUnitId(unit.classId);
            var record = UnitMasterData.Get(standIn);
            displayUnit = unit.StandIn(ClassMasterData.Get(unit.classId).name, record.charaId, record.classId);
            changeItemMstData = ChangeItemListMasterData.Get.GetData(standIn, 0);
        }
        if (!HasGift)
        {
            Refuse();
            return;
        }
        SetTargetItem();
        var (classId, charaId) = (displayUnit.classId, displayUnit.charaId);
        var template = ClassChangeMasterData.Instance.GetClassPrefab(classId);
        string[] files =
        [
            BundleName.Portrait($"{charaId:D4}"),
            BundleName.BattleUnit(classId, charaId, ""),
            $"Prefabs/BattleUnit/battleUnit_{template:D4}.prefab",
            AssetBundleManager.GetAssetBundleFileNameFromItemType(targetItemType, targetItemId),
        ];
        loadingObj = Loading.CreateObject(UiRoot);
        var bundles = AssetBundleManager.instance;
        bundles.StartTask(
            bundles.AssetBundleLoadFileList(
                files.Where(file => file != "").Distinct(),
                AssetBundleManager.LOADTYPE_NORMAL
            )
        );
    }

    void StepLoad()
    {
        if (!loadingObj.IsAlive() || AssetBundleManager.instance.loadEndFlg)
            SetState(State.CHANGE_ITEM_SELECT);
    }

    void DropLoading()
    {
        loadingObj.IfAlive()?.Node.Destroy();
        loadingObj = null;
    }

    /// <summary>The beast stays: its panel is built dimmed behind the message, and the list comes back after it.</summary>
    void Refuse()
    {
        FadeIn();
        messageWindow = MessageWindow.CreateObject(UiRoot, RefusedText, MessageWindow.DEFAULT_WINDOW_HEIGHT, true);
        messageWindow.onClose = () =>
        {
            FadeOut();
            SetState(State.START);
        };
    }

    void EnterSelect()
    {
        ClosePicker();
        CancelButtons();
        if (HasGift)
            ShowCard();
        unitObject = UnitObject.CreateObjectSimple(Node, displayUnit!);
        unitObject.fellowFlag = true;
        uiUnitWindow = UiUnitInfoWindow.CreateObject(Node, unitObject, true, false, true);
        uiUnitWindow.setY(UnitPanelY);
        uiUnitWindow.SetTouchAreaPosY(UnitTouchY);
        uiUnitWindow.SetChangeItemNoneActive();
        uiUnitWindow.onUnitDetail = OpenUnitDetail;

        var back = DefineData.BACK_BUTTON_POS_2;
        if (HasGift)
            AddButton(MenuButtonBase.ButtonTextType.CHANGE_ITEM, back.Y + 100, true, OnButtonChangeItem).Open(0);
        AddButton(MenuButtonBase.ButtonTextType.BACK, back.Y, false, OnButtonBack).Open(0.1f);
        if (HasGift && Device.IsDebugBuild && DebugDefine.postUrlFlag != DebugDefine.POST_URL_FLAG_RELEASE)
        {
            debugButton = CommonButton.CreateObject(Node, "デバッグ", DebugButtonX, back.Y, true);
            debugButton.buttonSp.Node.OnTap(OnButtonEventDebugAnimetion);
            debugButton.Open(0);
        }
    }

    void LeaveSelect()
    {
        itemObj.Active = false;
        SetTextActive(false);
        CancelButtons();
        unitObject.IfAlive()?.Node.Destroy();
        unitObject = null;
        uiUnitWindow.IfAlive()?.close();
        uiUnitWindow = null;
        debugButton.IfAlive()?.Cancel(0, false);
        debugButton = null;
    }

    void OpenUnitDetail()
    {
        if (!uiUnitDetailInfoWindow.IsAlive() || !unitObject.IsAlive())
            return;
        uiUnitDetailInfoWindow.setUnitObject(unitObject, true);
        uiUnitDetailInfoWindow.open();
        SetState(State.UNIT_DETAIL_INFO);
    }

    void EnterConfirm()
    {
        FadeIn();
        selectWindow = SelectWindow.CreateObject(UiRoot, ConfirmText, false, true);
    }

    void StepConfirm()
    {
        if (!selectWindow!.checkFinish())
            return;
        if (selectWindow.select == SelectWindow.SELECT_YES)
            SetState(State.CHANGE_ITEM_CONNECT);
        else
        {
            FadeOut();
            SetState(State.CHANGE_ITEM_SELECT);
        }
    }

    void EnterConnect()
    {
        var unit = selectUnitData!;
        var fields = MonsterChangeItemWindow.ExchangeFields(unit, changeItemMstData, targetItemType, targetItemId);
        Exchange(unit);
        connectObject = ConnectObject.createObject(Node, ConnectObject.CONNECT_ID_EXEC_CHANGE_ITEM, null, null, false);
        connectObject.dicSendParam = fields;
    }

    /// <summary>
    /// Applies the exchange and stores it, before the request that carries it: the gift, then every hand item that may
    /// leave its unit, go to the storage, whatever its room; a bound weapon goes with the beast.
    /// </summary>
    public void Exchange(UnitData unit)
    {
        var user = UserVestraData.Get();
        undo = (user.unitList.IndexOf(unit), user.storageItemList.Count, user.getItemList?.Count ?? 0);
        user.logAddGetItem(DefineData.GET_ITEM_TYPE_CHANGE_ITEM, targetItemType, targetItemId);
        user.addStorageItem(targetItemType, targetItemId);
        foreach (var item in unit.equipItem)
        {
            if (item.type != DefineData.ITEM_TYPE_NON && !item.IsBoundWeapon)
                user.addStorageItem(item);
        }
        user.deleteUnitData(unit);
        user.Save(false);
    }

    /// <summary>Puts the beast back and takes its gift and hand items out of the storage again.</summary>
    void UndoExchange()
    {
        if (undo is not var (unitIndex, storageCount, logCount))
            return;
        var user = UserVestraData.Get();
        user.storageItemList.RemoveRange(storageCount, user.storageItemList.Count - storageCount);
        user.getItemList?.RemoveRange(logCount, user.getItemList.Count - logCount);
        user.unitList.Insert(Math.Clamp(unitIndex, 0, user.unitList.Count), selectUnitData!);
        user.Save(false);
        undo = null;
    }

    void StepConnect()
    {
        if (!connectObject!.checkFinish())
            return;
        if (connectObject.Succeeded)
        {
            undo = null;
            SetState(State.CHANGE_ITEM_ANIME);
            return;
        }
        // A server that turned the exchange down has stored nothing of it. After a failure the outcome is unknown, and
        // the device's own records stand until its next save.
        if (connectObject.connectResult == ConnectObject.CONNECT_RESULT_SUCCESS)
            UndoExchange();
        undo = null;
        FadeOut();
        SetState(State.END);
    }

    void EnterAnime()
    {
        GlobalData.Get().soundManager.IfAlive()?.playBgm(SoundManager.BGM_CEDRIC_THEATER, false);
        animeWindow
            .IfAlive()
            ?.SetStart(displayUnit!.classId, displayUnit.charaId, targetItemType, targetItemId, DisplayName);
    }

    void StepAnime()
    {
        var anime = animeWindow.IfAlive();
        if (anime != null && !anime.isFinish())
            return;
        GlobalData.Get().soundManager.IfAlive()?.playBgm(SoundManager.BGM_TEMPLE, false);
        onFinishItem?.Invoke();
        if (anime != null && !anime.checkSkip())
        {
            FadeOut();
            SetState(State.START);
            return;
        }
        itemGetWindow = ItemGetWindow.CreateObject(targetItemType, targetItemId, ResultText, ResultHeight);
        itemGetWindow.setSoundMuteFlag(true);
        itemGetWindow.Open();
        SetState(State.CHANGE_ITEM_MESSAGE);
    }

    void StepMessage()
    {
        if (!itemGetWindow!.checkFinish())
            return;
        itemGetWindow.DestroyObj();
        itemGetWindow = null;
        FadeOut();
        SetState(State.START);
    }
}
