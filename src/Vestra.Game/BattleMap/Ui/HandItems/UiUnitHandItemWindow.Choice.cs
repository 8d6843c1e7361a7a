namespace Vestra.Game;

// Marking slots: the first shows its popup, and a second on the other side makes a pair to exchange.
public sealed partial class UiUnitHandItemWindow
{
    const float PairDelay = 0.3f;

    /// <summary>From the top of the screen to the popup's middle.</summary>
    const float PopupDrop = 275;

    // The side (0 right, 1 left) and the row on that side of each marked slot.
    NGUIItemIcon? selectIcon_1;
    int selectIconType_1 = Nowhere;
    int selectIconIndex_1 = Nowhere;
    NGUIItemIcon? selectIcon_2;
    int selectIconType_2 = Nowhere;
    int selectIconIndex_2 = Nowhere;

    /// <summary>A pair is marked, and waits to be exchanged.</summary>
    bool selectIconExeFlag;

    // At most one of them is open.
    ItemDetailWindow? itemDetailWindow;
    WeaponDetailWindow? weaponDetailWindow;
    MaterialDetailWindow? materialDetailWindow;

    IconDetailPopup? OpenPopup =>
        (IconDetailPopup?)itemDetailWindow ?? (IconDetailPopup?)weaponDetailWindow ?? materialDetailWindow;

    public void itemIconSelect(NGUIItemIcon _itemIcon, int _type, int _index)
    {
        if (selectIconExeFlag)
            return;
        closeDetailItemWeaponWindow();
        if (selectIcon_1 == null || selectIconType_1 == _type)
        {
            selectIcon_1?.setSelect(false);
            (selectIcon_1, selectIconType_1, selectIconIndex_1) = (_itemIcon, _type, _index);
        }
        else if (selectIcon_2 == null)
            (selectIcon_2, selectIconType_2, selectIconIndex_2) = (_itemIcon, _type, _index);

        if (selectIcon_2 != null)
        {
            selectIconExeFlag = true;
            waitTime.setTime(PairDelay);
            // The send list too: a drag begun in the wait would carry a slot whose stack the exchange moves up.
            Array.ForEach(Columns, column => column.setState(BusyState(column)));
            return;
        }
        openDetaiItemWeaponWindow(_type, _index);
        if (windowType == WINDOW_TYPE_ITEM_USE)
            createUseButton(Holder, _index);
    }

    public void itemIconSelectCancel(NGUIItemIcon _itemIcon)
    {
        closeDetailItemWeaponWindow();
        if (selectIcon_1 == _itemIcon)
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
        var wasOpen = OpenPopup != null;
        EndPopup();
        if (HasGarbage)
            garbageButtonSetting();
        else
            DeleteUseButtons();
        if (wasOpen)
            LayOutButtons();
        return wasOpen;
    }

    void IItemColumnOwner.closeDetailItemWeaponWindow() => closeDetailItemWeaponWindow();

    static int BusyState(ItemColumn column) =>
        column switch
        {
            HandItemWindow => HandItemWindow.STATE_ICON_SELECT,
            StorageWindow => StorageWindow.STATE_ICON_SELECT,
            SendItemWindow => SendItemWindow.STATE_ITEM_USE,
            _ => GarbageWindow.STATE_ICON_SELECT,
        };

    void openDetaiItemWeaponWindow(int _type, int _index)
    {
        if (PlaceOf(_type)[_index] is not { } item || IconDetailPopup.For(item, drawFlag: true) is not { } popup)
            return;
        popup.startSeFlg = false;
        popup.SetStart();
        popup.setY(GlobalData.Get().screenHeight / 2 - PopupDrop);
        // A weapon's popup is tall enough for its crest to reach past the top of the screen; an item's is short enough
        // to stand clear of the heading of the hand under it, which its lower rim would otherwise cut.
        var screenTop = GlobalData.Get().screenHeight / 2f;
        if (CrestTop(popup) - screenTop is > 0 and var excess)
            popup.setY(popup.Node.Y - excess);
        else if (HeadingsTop() - FrameBottom(popup) is float cut and > 0)
            popup.setY(popup.Node.Y + Math.Min(cut, screenTop - CrestTop(popup)));
        itemDetailWindow = popup as ItemDetailWindow;
        weaponDetailWindow = popup as WeaponDetailWindow;
        materialDetailWindow = popup as MaterialDetailWindow;
        LayOutButtons();
    }

    /// <summary>The lower edge of a popup's frame, by the popup's own place rather than where its opening has it.</summary>
    static float? FrameBottom(IconDetailPopup popup)
    {
        if (popup.Node.FindDeep("WindowSp") is not { } frame)
            return null;
        return popup.Node.Y + frame.Parent!.Y + frame.Y - frame.Get<Picture>()!.Height / 2;
    }

    float HeadingsTop() =>
        Columns.OfType<HandItemWindow>().Select(HeadingTop).DefaultIfEmpty(float.NegativeInfinity).Max();

    static float HeadingTop(HandItemWindow hand)
    {
        var frame = hand.Node.Find("hpWindow/frame")!;
        return hand.Node.WorldPosition.Y + frame.Parent!.Y + frame.Y + frame.Require<SpriteView>().Size!.Value.Y / 2;
    }

    static float CrestTop(IconDetailPopup popup)
    {
        if (popup.Node.FindDeep("WindowSp") is not { } frame || frame.FindDeep("GearTop") is not { } crest)
            return float.NegativeInfinity;
        return popup.Node.Y + frame.Parent!.Y + frame.Y + crest.Y + crest.Get<Picture>()!.Height / 2;
    }

    void EndPopup()
    {
        itemDetailWindow.IfAlive()?.SetEnd();
        weaponDetailWindow.IfAlive()?.SetEnd();
        materialDetailWindow.IfAlive()?.SetEnd();
        (itemDetailWindow, weaponDetailWindow, materialDetailWindow) = (null, null, null);
    }

    void FinishPair()
    {
        itemIconSelectFinish();
        allItemIconSelectCancel();
        Array.ForEach(Columns, column => column.setState(ItemColumn.STATE_WAIT));
        selectIconExeFlag = false;
    }
}
