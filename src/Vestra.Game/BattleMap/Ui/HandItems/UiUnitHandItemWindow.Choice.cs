namespace Vestra.Game;

// Marking slots: the first shows its popup, and a second on the other side makes a pair to exchange.
public sealed partial class UiUnitHandItemWindow
{
    const float PairDelay = 0.3f;

    /// <summary>From the top of the screen to the popup's middle.</summary>
    const float PopupDrop = 275;

    Choice? selectIcon_1;
    Choice? selectIcon_2;
    IconDetailPopup? detailWindow;

    /// <summary>A pair is marked, and waits to be exchanged.</summary>
    bool selectIconExeFlag => selectIcon_2 != null;

    public void itemIconSelect(NGUIItemIcon _itemIcon, int _type, int _index)
    {
        if (selectIconExeFlag)
            return;
        closeDetailItemWeaponWindow();
        var choice = new Choice(_itemIcon, _type, _index);
        if (selectIcon_1 != null && selectIcon_1.Side != _type)
        {
            selectIcon_2 = choice;
            waitTime.setTime(PairDelay);
            Array.ForEach(Columns, column => column.setState(BusyState(column)));
            return;
        }
        selectIcon_1?.Icon.setSelect(false);
        selectIcon_1 = choice;
        openDetaiItemWeaponWindow(_type, _index);
        if (windowType == WINDOW_TYPE_ITEM_USE)
            createUseButton(Holder, _index);
    }

    public void itemIconSelectCancel(NGUIItemIcon _itemIcon)
    {
        closeDetailItemWeaponWindow();
        if (selectIcon_1?.Icon == _itemIcon)
            selectIcon_1 = null;
    }

    public void allItemIconSelectCancel()
    {
        (selectIcon_1, selectIcon_2) = (null, null);
        Array.ForEach(Columns, column => column.selectIconCancel());
    }

    /// <summary>True when a popup was open.</summary>
    public bool closeDetailItemWeaponWindow()
    {
        var wasOpen = detailWindow != null;
        EndPopup();
        DeleteUseButtons();
        LayOutButtons();
        return wasOpen;
    }

    void IItemColumnOwner.closeDetailItemWeaponWindow() => closeDetailItemWeaponWindow();

    static int BusyState(ItemColumn column) =>
        column switch
        {
            HandItemWindow => HandItemWindow.STATE_ICON_SELECT,
            StorageWindow => StorageWindow.STATE_ICON_SELECT,
            GarbageWindow => GarbageWindow.STATE_ICON_SELECT,
            _ => SendItemWindow.STATE_ITEM_USE,
        };

    void openDetaiItemWeaponWindow(int _type, int _index)
    {
        if (PlaceOf(_type)[_index] is not { } item || IconDetailPopup.For(item, drawFlag: true) is not { } popup)
            return;
        popup.startSeFlg = false;
        popup.SetStart();
        popup.setY(GlobalData.Get().screenHeight / 2 - PopupDrop);
        detailWindow = popup;
        LayOutButtons();
    }

    void EndPopup()
    {
        detailWindow.IfAlive()?.SetEnd();
        detailWindow = null;
    }

    void FinishPair()
    {
        itemIconSelectFinish();
        allItemIconSelectCancel();
        Array.ForEach(Columns, column => column.setState(ItemColumn.STATE_WAIT));
    }

    sealed record Choice(NGUIItemIcon Icon, int Side, int Row);
}
