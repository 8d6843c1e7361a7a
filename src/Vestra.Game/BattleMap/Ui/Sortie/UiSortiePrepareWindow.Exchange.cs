/*
 * Runs the item exchange as a loop of states. EnterPicking shows the picker, StepPicking turns two
 * picks into hidden map units, StepExchangeLoad waits for their portraits, and EnterExchange opens
 * the hand-item window on them. When that window finishes, the state table goes back to picking,
 * and the back button leads to the menu. The steps share selectUnit_1 and selectUnit_2, which must
 * be set before a loading state is entered.
 */
namespace Vestra.Game;

// Exchanging hand items between two units, or between a unit and the storage.
public sealed partial class UiSortiePrepareWindow
{
    const int Parties = 2;
    const float HintY = 390;
    const float BackButtonX = -267;

    UnitSelectManager? unitSelectManager;
    NGUIInfoTextObject? nguiInfoTextObject;
    UiUnitCommandButton? backButton;

    /// <summary>Hidden map units, made for the hand-item window. The second is null when the storage takes part.</summary>
    UnitObject? selectUnit_1;
    UnitObject? selectUnit_2;

    UiUnitHandItemWindow uiUnitHandItemWindow => Node.Child<UiUnitHandItemWindow>(nameof(UiUnitHandItemWindow));

    public void OnButton_back(Node go)
    {
        DismissBackButton(0.3f, sound: true);
        // From picking, the way leads through STATE_WAIT_TIME, and the picker stays up until
        // EnterMenu calls ClosePicker.
        if (state == STATE_GROOMING_SELECT)
            setWaitState(STATE_MENU);
        else if (state is STATE_VICTORY_CONDITION or STATE_MAP_SET)
            setState(STATE_MENU);
    }

    void EnterPicking()
    {
        // The last exchange's units live until here, so they must go before new ones are picked.
        selectUnit_1?.Node.Destroy();
        selectUnit_2?.Node.Destroy();
        selectUnit_1 = selectUnit_2 = null;

        ShowMenu(false);
        titleWindow.setActive(true);
        titleWindow.setTextTitle(Captions.Exchange);
        nguiInfoTextObject = NGUIInfoTextObject.CreateObject(Node, "交換するキャラを選んでください");
        nguiInfoTextObject.setY(HintY);
        unitSelectManager = UnitSelectManager.CreateObject(
            Node,
            0,
            0,
            true,
            false,
            UnitSelectManager.DRAW_TYPE_HAND_ITEM,
            0
        );
        (unitSelectManager.selectButtonType, unitSelectManager.selectIconCountMax) = (
            PickerTile.BUTTON_TYPE_CHANGE,
            Parties
        );
        if (backButton.IsAlive())
            return;
        backButton = UiUnitCommandButton.CreateObject(
            Node,
            UiUnitCommandButton.BUTTON_ID_BACK,
            BackButtonX,
            DefineData.BACK_BUTTON_POS.Y
        );
        backButton.layerUp();
        backButton.Node.OnTap(OnButton_back);
        backButton.open(0);
    }

    void StepPicking()
    {
        // The pattern also fails on null, so nothing happens without a picker or with fewer than
        // two picks.
        if (unitSelectManager is not { selectIconCount: >= Parties } picker)
            return;
        picker.setLock();
        selectUnit_1 = HiddenUnit(picker.selectUnitList[0]);
        // With the storage as a party, entry 1 of the list is not read.
        selectUnit_2 = picker.selectStorageFlag ? null : HiddenUnit(picker.selectUnitList[1]);
        setState(picker.selectStorageFlag ? STATE_GROOMING_DICISION_2 : STATE_GROOMING_DICISION_1);
    }

    UnitObject HiddenUnit(UnitData data)
    {
        var unit = UnitObject.CreateObject(Node, data, UnitObject.ATTRIBUTE_ALLY, UnitObject.DATA_TYPE_ROSTER);
        unit.Node.Active = false;
        return unit;
    }

    void loadAssetBundleItemChangeAdv()
    {
        // OfType drops the null of a storage exchange, and Distinct asks once for a portrait that
        // both units share.
        var portraits = new[] { selectUnit_1, selectUnit_2 }
            .OfType<UnitObject>()
            .Select(unit =>
                BundleName.Portrait(CharaData.getCharaSpriteString(unit.getParamCharaId(), unit.getParamClassId()))
            )
            .Distinct();
        StartTask(AssetBundleManager.instance.AssetBundleLoadFileList(portraits, AssetBundleManager.LOADTYPE_TEMP));
    }

    void StepExchangeLoad()
    {
        // Both must hold: the 0.5 second pause is over and the bundles are in. State 4 then leads
        // to 6, and 5 to 7.
        if (waitTime!.checkWaitTime() && AssetBundleManager.instance.loadEndFlg)
            setState(state == STATE_GROOMING_DICISION_1 ? STATE_GROOMING_WAIT_1 : STATE_GROOMING_WAIT_2);
    }

    void EnterExchange()
    {
        titleWindow.setTextTitle(selectUnit_2 != null ? "アイテム交換" : Captions.Storage);
        if (selectUnit_2 != null)
            uiUnitHandItemWindow.open(selectUnit_1!, selectUnit_2);
        else
            uiUnitHandItemWindow.openStorage(selectUnit_1!);
    }

    /// <summary>
    /// Runs on leaving a loading state and again on entering the menu; the cleared fields leave the
    /// repeat nothing to close.
    /// </summary>
    void ClosePicker()
    {
        unitSelectManager.IfAlive()?.close();
        unitSelectManager = null;
        DismissBackButton(0, sound: false);
    }

    void DismissBackButton(float delay, bool sound)
    {
        backButton.IfAlive()?.cancel(delay, sound);
        backButton = null;
    }
}
