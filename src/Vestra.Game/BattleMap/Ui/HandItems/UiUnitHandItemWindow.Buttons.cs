namespace Vestra.Game;

// The buttons along the foot of the screen.
public sealed partial class UiUnitHandItemWindow
{
    public const float BUTTON_BACK_X = -267;
    public const float BUTTON_BACK_Y = -420;
    public const float BUTTON_DECISION_X = 50;
    public const float BUTTON_DECISION_Y = -420;

    UiUnitCommandButton? decisionButton;
    UiUnitCommandButton? backButton;
    UiUnitCommandButton? useButton;
    UiUnitCommandButton? equipButton;

    /// <summary>Throws away the chosen hand item, or in the garbage's uses all that the garbage holds.</summary>
    UiUnitCommandButton? dumpButton;
    UiUnitCommandButton? cancelButton;
    CommonButton? storageOrderButton;

    /// <summary>A yes/no question is up.</summary>
    bool confirmFlag;

    // Leaving while a pair waits would let its exchange run in a list that has been dealt with.
    bool IsBusy => confirmFlag || selectIconExeFlag || checkMoveItemIcon();

    public bool checkMoveItemIcon() => Columns.Any(column => column.checkMoveState());

    /// <summary>Closes the popup if there is one, and else the window.</summary>
    public void OnButton_back(Node go)
    {
        if (IsBusy)
            return;
        if (OpenPopup == null)
        {
            Press(ref backButton, sound: false);
            Sfx.Cancel();
            setState(STATE_CLOSE);
            return;
        }
        if (windowType == WINDOW_TYPE_POST_STORAGE)
            Press(ref backButton, sound: true);
        else
            backButton?.decision(false, true);
        closeDetailItemWeaponWindow();
        allItemIconSelectCancel();
    }

    /// <summary>Sends off what is left in the send list; the controller moves it to the storage later.</summary>
    public void OnButton_decision(Node go)
    {
        if (IsBusy)
            return;
        Press(ref decisionButton, sound: true);
        sendItemWindow.itemData.ForEach(User.addTempItemData);
        setState(STATE_CLOSE);
    }

    public void OnButton_storageOrder(Node go)
    {
        if (IsBusy)
            return;
        storageOrderButton?.Decision(0, false);
        closeDetailItemWeaponWindow();
        allItemIconSelectCancel();
        User.sortStorage();
        storageWindow.reloadItemList();
        changeFlag = true;
    }

    static void Press(ref UiUnitCommandButton? button, bool sound)
    {
        button?.decision(true, sound);
        button = null;
    }

    static void TakeAway(ref UiUnitCommandButton? button)
    {
        button?.cancel(0);
        button = null;
    }

    UiUnitCommandButton OpenButton(int id, float x, float y, Action<Node> handler, float delay = 0)
    {
        var button = UiUnitCommandButton.CreateObject(Node, id, x, y);
        button.layerUp();
        button.Node.OnTap(handler);
        button.open(delay);
        return button;
    }

    bool Running => state == RunningStates[windowType];

    /// <summary>What leads out of the window: in the hand-over, while no popup is open, only the decision.</summary>
    void LayOutButtons()
    {
        if (HasGarbage)
        {
            garbageButtonSetting();
            return;
        }
        if (!Running)
            return;
        var sending = OpenPopup == null && windowType == WINDOW_TYPE_POST_STORAGE;
        Offer(
            ref backButton,
            !sending,
            UiUnitCommandButton.BUTTON_ID_BACK,
            BUTTON_BACK_X,
            BUTTON_BACK_Y,
            OnButton_back
        );
        Offer(
            ref decisionButton,
            sending,
            UiUnitCommandButton.BUTTON_ID_DECISION,
            BUTTON_DECISION_X,
            BUTTON_DECISION_Y,
            OnButton_decision
        );
    }

    /// <summary>While the garbage holds items to deal with, the way back only closes a popup.</summary>
    void garbageButtonSetting()
    {
        if (!Running)
            return;
        var discarding = OpenPopup == null && garbageWindow.getItemCount() > 0;
        Offer(
            ref backButton,
            !discarding,
            UiUnitCommandButton.BUTTON_ID_BACK,
            BUTTON_BACK_X,
            BUTTON_BACK_Y,
            OnButton_back
        );
        Offer(
            ref cancelButton,
            discarding,
            UiUnitCommandButton.BUTTON_ID_CANCEL,
            BUTTON_BACK_X,
            BUTTON_BACK_Y,
            OnButton_cancel
        );
        Offer(
            ref dumpButton,
            discarding,
            UiUnitCommandButton.BUTTON_ID_THROW,
            BUTTON_DECISION_X,
            BUTTON_DECISION_Y,
            onDumpButton
        );
        // The sort button shares its place with the throw button.
        storageOrderButton?.Node.Active = !discarding;
    }

    void Offer(ref UiUnitCommandButton? button, bool wanted, int id, float x, float y, Action<Node> handler)
    {
        if (wanted)
            button ??= OpenButton(id, x, y, handler);
        else
            TakeAway(ref button);
    }

    void ShowStorageOrderButton()
    {
        if (storageOrderButton != null)
            return;
        storageOrderButton = CommonButton.CreateObject(
            Node,
            MenuButtonBase.ButtonTextType.STORAGE_SORT,
            170,
            BUTTON_DECISION_Y,
            true
        );
        storageOrderButton.Node.Scaled(0.89f).AtZ(-59);
        // Above the hand panel, which stands raised beside it; the garbage's storage has no panel there.
        if (windowType == WINDOW_TYPE_CHANGE_STORAGE)
            storageOrderButton.setSortingOrder(SortingLayer.WindowStep);
        storageOrderButton.buttonSp.Node.OnTap(OnButton_storageOrder);
        storageOrderButton.Open(0);
    }

    void TakeAllButtonsAway()
    {
        TakeAway(ref backButton);
        TakeAway(ref cancelButton);
        TakeAway(ref decisionButton);
        TakeAway(ref dumpButton);
        DeleteUseButtons();
        storageOrderButton?.Node.Active = true;
        storageOrderButton?.SetColliderEnable(false);
        storageOrderButton?.Cancel(0, false);
        storageOrderButton = null;
    }
}
