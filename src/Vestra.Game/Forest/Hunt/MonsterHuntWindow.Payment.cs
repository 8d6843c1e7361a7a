/*
 * Runs the hunt's states from the start timer up to State.CONNECT, where the draw takes over, or
 * to State.END. A window opened by an Enter method stays in a field that the Step method polls,
 * clears and turns into the next state; the gold bar shop reports through a callback instead.
 * huntType is settled here and later decides what EnterConnect charges and what Drop restores. A
 * ticket is only taken in EnterConnect, but doz's points and level change here, so TakeFullHandOff
 * first keeps their old values for Drop.
 */
using ParamKey = Vestra.Game.GeneralParamData.ParamKey;

namespace Vestra.Game;

// How a hunt is paid: the free first hunt asks only whether to go; later hunts choose between a ticket or gold bars and
// the points of items handed off, with the purchase of gold bars when they fall short.
public sealed partial class MonsterHuntWindow
{
    /// <summary>
    /// Seconds between the start of monsterBase.move() and the opening of the hand-off list.
    /// </summary>
    const float MoveWait = 0.3f;
    const float NameDelay = 0.3f;

    /// <summary>doz's level rises no further than one above this.</summary>
    const int MostRaisedPootLv = 998;

    /// <summary>
    /// A state that dims or blocks the screen has to undo it on the way out. JEM_BUY has neither
    /// Step nor Leave: its callback lifts the block and picks the next state.
    /// </summary>
    static StateActions<MonsterHuntWindow, State>[] PaymentStates() =>
        [
            new(
                State.SELECT_HANDOFF_ITEM_TYPE,
                Enter: w => w.EnterPaymentChoice(),
                Step: w => w.StepPaymentChoice(),
                Leave: (w, _) => w.Undim()
            ),
            new(
                State.CONFIRM_2,
                Enter: w => w.EnterConfirm(),
                Step: w => w.StepConfirm(),
                Leave: (w, _) => w.LeaveConfirm()
            ),
            new(State.CONFIRM_3, Enter: w => w.EnterHandOffConfirm(), Step: w => w.StepHandOffConfirm()),
            new(
                State.SHORT_CONFIRM,
                Enter: w => w.EnterShortConfirm(),
                Step: w => w.StepShortConfirm(),
                Leave: (w, _) => w.LeaveShortConfirm()
            ),
            new(State.JEM_BUY, Enter: w => w.EnterJemBuy()),
            new(State.ITEM_OVER, Enter: w => w.EnterItemOver(), Step: w => w.AfterMessage(State.END)),
            new(
                State.SELECT_HANDOFF_ITEM,
                Enter: w => w.EnterHandOff(),
                Step: w => w.StepHandOff(),
                Leave: (w, _) => w.LeaveHandOff()
            ),
            new(
                State.CONNECT_SAVE,
                Enter: w => w.EnterConnectSave(),
                Step: w => w.StepConnectSave(),
                Leave: (w, _) => w.DropLoading()
            ),
        ];

    /// <summary>
    /// Strictly above the cap: with a cap of 100, 100 items may still hunt and the find makes 101,
    /// after which this holds.
    /// </summary>
    static bool StorageOverCap => User.getStorageItemNumber() > User.getStorageItemMax();

    /// <summary>
    /// The same test makes DrawMonster return no beast, so the confirmations add their warning
    /// exactly when none can join.
    /// </summary>
    static bool UnitsAtCap => User.getUnitNumber() >= User.boxUnitMax;

    static bool HoldsTicket => User.getTicketNumber() >= 1;

    /// <summary>The free first hunt asks only whether to go; a storage exactly at its cap may still hunt.</summary>
    void StepStart()
    {
        if (waitTime?.checkWaitTime() != true)
            return;
        // A count of -1 means that no hunt was made yet. This path skips the payment choice, so it
        // has to test the storage itself.
        if (HuntCount == -1)
            SetState(StorageOverCap ? State.ITEM_OVER : State.CONFIRM_2);
        else
            SetState(State.SELECT_HANDOFF_ITEM_TYPE);
    }

    void EnterPaymentChoice()
    {
        // This state is also entered again after a hand-off that fell short, when doz's reply and
        // his name label are still on screen.
        sceneMonsterManager.setPootMessage(null);
        message = null;
        charNameText.IfAlive()?.Node.Destroy();
        charNameText = null;
        var type = HoldsTicket
            ? SelectHandOffItemTypeWindow.WINDOW_TYPE_TICKET
            : SelectHandOffItemTypeWindow.WINDOW_TYPE_GOLD;
        selectHandOffItemTypeWindow = SelectHandOffItemTypeWindow.CreateObject(UiRoot, type, null);
        selectHandOffItemTypeWindow.open();
        Dim();
    }

    void StepPaymentChoice()
    {
        var choice = selectHandOffItemTypeWindow!;
        if (!choice.checkFinish())
            return;
        selectHandOffItemTypeWindow = null;
        switch (choice.getButtonId())
        {
            // A storage over its cap stops the hunt before the means to pay are looked at, so
            // nobody is sent to buy gold bars for a hunt that can't start. The hand-off is not
            // held to this test.
            case SelectHandOffItemTypeWindow.BUTTON_PAY when StorageOverCap:
                SetState(State.ITEM_OVER);
                break;
            case SelectHandOffItemTypeWindow.BUTTON_PAY:
                // A ticket is enough whatever the gold bars; without one, holding exactly
                // USENUM_HUNT bars suffices.
                SetState(
                    HoldsTicket || User.chargeMoneyHand >= DefineData.USENUM_HUNT
                        ? State.CONFIRM_2
                        : State.SHORT_CONFIRM
                );
                break;
            // Asked before the list opens, since points would buy a hunt on which no beast can
            // join.
            case SelectHandOffItemTypeWindow.BUTTON_ITEM when UnitsAtCap:
                SetState(State.CONFIRM_3);
                break;
            case SelectHandOffItemTypeWindow.BUTTON_ITEM:
                GoHandOff();
                break;
            default:
                SetState(State.END);
                break;
        }
    }

    void GoHandOff()
    {
        // LeaveHandOff calls move() again and shows the sub info once more, so the two methods
        // must stay in step.
        huntType = HUNT_TYPE_POINT;
        monsterBase.move();
        monsterBase.subInfoSetView(false);
        SetStateWaitTime(State.SELECT_HANDOFF_ITEM, MoveWait);
    }

    /// <summary>A ticket, when one is held, always goes before gold bars.</summary>
    (int Type, string Text, int Lines) Confirmation() =>
        (HuntCount, HoldsTicket, UnitsAtCap) switch
        {
            (-1, _, false) => (HUNT_TYPE_FREE, MAIN_MENU_CHAR_MESSAGE_FIRST_EXEC_CONFIRM, 1),
            (-1, _, true) => (HUNT_TYPE_FREE, MAIN_MENU_CHAR_MESSAGE_FIRST_EXEC_CONFIRM_UNIT_OVER, 5),
            (_, false, false) => (HUNT_TYPE_GOLD, MAIN_MENU_CHAR_MESSAGE_CONFIRM, 2),
            (_, false, true) => (HUNT_TYPE_GOLD, MAIN_MENU_CHAR_MESSAGE_CONFIRM_UNIT_OVER, 6),
            (_, true, false) => (HUNT_TYPE_TICKET, MAIN_MENU_CHAR_MESSAGE_CONFIRM_TICKET, 2),
            (_, true, true) => (HUNT_TYPE_TICKET, MAIN_MENU_CHAR_MESSAGE_CONFIRM_UNIT_OVER_TICKET, 6),
        };

    /// <summary>
    /// The free arms of Confirmation match first, so a held ticket is not used on the first hunt.
    /// The line count sizes the window: the warning adds three lines of text and a blank one,
    /// turning 1 into 5 and 2 into 6. A later hunt with a ticket and full units thus gives
    /// HUNT_TYPE_TICKET and 6 lines.
    /// </summary>
    void EnterConfirm()
    {
        var (type, text, lines) = Confirmation();
        huntType = type;
        Ask(text, lines);
    }

    void Ask(string text, int lines)
    {
        selectWindow = SelectWindow.CreateObject(UiRoot, text, SelectWindow.getHeight(lines), true);
        Dim();
        Block(true);
    }

    /// <summary>Yes or no once the question has closed; null while it is open.</summary>
    bool? Answer()
    {
        // Also null when there is no window, so an answer is handed out once and later calls find
        // nothing.
        if (selectWindow?.checkFinish() != true)
            return null;
        var yes = selectWindow.select == SelectWindow.SELECT_YES;
        selectWindow = null;
        return yes;
    }

    void StepConfirm()
    {
        if (Answer() is { } yes)
            SetState(yes ? State.CONNECT : State.END);
    }

    void LeaveConfirm()
    {
        // Runs for yes and no alike; after a yes, EnterConnect blocks touches again for the
        // request.
        ClearMenu();
        Undim();
        Block(false);
    }

    void EnterHandOffConfirm()
    {
        selectWindow = SelectWindow.CreateObject(
            UiRoot,
            MAIN_MENU_CHAR_MESSAGE_ITEM_HAND_CONFIRM_UNIT_OVER,
            SelectWindow.getHeight(6),
            true
        );
    }

    void StepHandOffConfirm()
    {
        if (Answer() is not { } yes)
            return;
        if (yes)
            GoHandOff();
        else
            SetState(State.END);
    }

    void EnterShortConfirm()
    {
        Block(true);
        selectWindow = SelectWindow.CreateObject(UiRoot, MAIN_MENU_CHAR_MESSAGE_NG, SelectWindow.getHeight(3), true);
        Dim();
    }

    void StepShortConfirm()
    {
        if (Answer() is { } yes)
            SetState(yes ? State.JEM_BUY : State.END);
    }

    void LeaveShortConfirm()
    {
        Undim();
        Block(false);
    }

    void EnterJemBuy()
    {
        Block(true);
        var shop = JemBuyListWindow.CreateObject(UiRoot, userStatusWindow2, true);
        // Set before SetStart, so the callback is in place when the shop starts. It looks at the
        // gold bars now held, not at whether something was bought: too small a purchase still ends
        // the hunt.
        shop.onFinish = () =>
        {
            Block(false);
            goldNumberWindow.createText();
            SetState(User.chargeMoneyHand < DefineData.USENUM_HUNT ? State.END : State.CONFIRM_2);
        };
        shop.SetStart(true);
    }

    void EnterItemOver() =>
        messageWindow = MessageWindow.CreateObject(UiRoot, ERROR_ITEM_OVER_MESSAGE, MessageWindow.getHeight(2), true);

    void AfterMessage(State next)
    {
        if (messageWindow?.checkFinish() != true)
            return;
        messageWindow = null;
        SetState(next);
    }

    void EnterHandOff()
    {
        handOffItemListWindow.Init();
        handOffItemListWindow.SetOpen(null);
    }

    /// <summary>
    /// Enough points send doz hunting at once, the excess carried over; too few are kept and stored, and the payment
    /// choice comes back.
    /// </summary>
    void StepHandOff()
    {
        var list = handOffItemListWindow;
        if (!list.isFinish())
            return;
        // The list was closed without handing anything over, so the visit ends without touching
        // the points.
        if (!list.execHandOffFlg)
        {
            SetState(State.END);
            return;
        }
        if (!charNameText.IsAlive())
        {
            charNameText = MenuHostName.Create(UiRoot, MAIN_MENU_CHAR_NAME);
            charNameText.setDelay(NameDelay);
        }
        storageNumberWindow.createText();
        // A full hand-off is not saved here: StepConnect saves once the hunt is accepted, and
        // until then Drop can still reload the earlier data.
        if (list.checkHandOffPoint())
            TakeFullHandOff(list.getHuntAfterPoint());
        else
        {
            Params.SetParam(ParamKey.MONSTER_POINT, list.monsterPointAfter);
            // No hunt follows that could save this, and Drop reloads the stored data, so a later
            // refused hunt would otherwise undo what this hand-off changed there.
            User.Save(false);
            SetStateWaitMessage(State.CONNECT_SAVE, HAND_OFF_SHORT_MESSAGE);
        }
    }

    void LeaveHandOff()
    {
        monsterBase.move();
        monsterBase.subInfoSetView(true);
    }

    void EnterConnectSave()
    {
        loading ??= Loading.CreateObject(UiRoot);
        connectObject = ConnectObject.createObject(Node, ConnectObject.CONNECT_ID_EXEC_SAVE, null, loading, false);
        connectObject.execSaveOptions =
            ConnectObject.ExecSaveOptions.UNIT_DATA | ConnectObject.ExecSaveOptions.BOX_ITEM;
    }

    void StepConnectSave()
    {
        // Goes back to the payment choice, where further items can be handed off on top of the
        // points just kept.
        if (connectObject?.checkFinish() == true)
            SetState(State.SELECT_HANDOFF_ITEM_TYPE);
    }

    void DropLoading()
    {
        // The request is forgotten along with the loading display, so a later state does not poll
        // a finished one.
        loading.IfAlive()?.Node.Destroy();
        loading = null;
        connectObject = null;
    }

    /// <summary>The hand-off reached doz's most: the points above it carry over, and his level rises.</summary>
    public void TakeFullHandOff(int carriedOver)
    {
        // Both values are read before either is written, because Drop puts them back if the hunt
        // is refused. The level is kept raw, so one that was never set goes back to its negative
        // value.
        backupPoint = Params.GetParam(ParamKey.MONSTER_POINT);
        backupPootLv = Params.GetParam(ParamKey.POOT_LV);
        Params.SetParam(ParamKey.MONSTER_POINT, carriedOver);
        // An unset level counts as 1, so the first full hand-off gives 2; 998 becomes 999, and 999
        // stays.
        var level = backupPootLv < 0 ? 1 : backupPootLv;
        if (level <= MostRaisedPootLv)
            level++;
        Params.SetParam(ParamKey.POOT_LV, level);
        // Drop restores points and level only for this type, so it is set here too and does not
        // depend on GoHandOff having run.
        huntType = HUNT_TYPE_POINT;
        SetStateWaitMessage(State.CONNECT, HAND_OFF_ENOUGH_MESSAGE);
    }
}
