/*
 * Runs the repair screen as a table of states, each with what to do on entering, on stepping and
 * on leaving. The usual path leads from the unit picker to the weapon list, then through a
 * confirmation to the request and its message, and back to the list; repairing everything branches
 * off the unit picker and, once done, closes the screen. Steps poll the picker, window, timer or
 * request that an earlier action put in a field, and move on through SetState, so that field has
 * to be filled before the polling state first steps.
 */
using static Vestra.Game.DefineData;
using ButtonTextType = Vestra.Game.MenuButtonBase.ButtonTextType;

namespace Vestra.Game;

// What each state of the repair screen does: the pickers, the dialogs, and the requests that carry a repair.
public sealed partial class WeaponClaftRepairListWindow
{
    public const string NO_WEAPON_MESSAGE = "修理可能な武器がありません。";
    public const string NO_STORED_WEAPON_MESSAGE = "倉庫に修理可能な武器がありません。";
    public const string SHORT_GOLD_MESSAGE = "金塊が不足しています。\n購入しますか？";
    public const string SHORT_SILVER_MESSAGE = "銀貨が不足しています。";
    public const string REPAIRED_MESSAGE = "武器を修理しました";

    const int RepairedHeight = 180;
    const int Yes = 0;
    const int No = 1;
    static readonly Vector2 AllRepairButtonPos = new(170, -445);

    /// <summary>
    /// The table is static and shared by all windows, so its actions receive the window as w and
    /// keep what they need in its fields. Texts that depend on the player's money are built inside
    /// the actions, at each entry, not once with the table.
    /// </summary>
    static readonly StateTable<WeaponClaftRepairListWindow, State> States = new(
        PickingStates(),
        GoldStates(),
        AllRepairStates(),
        SingleRepairStates()
    );

    /// <summary>
    /// A finished single repair comes back to SELECT_WEAPON. If that was the unit's last worn
    /// weapon, the list is empty and turns to DIALOG_NO_WEAPON_1, whose message ends in SELECT_UNIT
    /// with a newly made picker; should that picker count no units, its own message leads to CLOSE.
    /// </summary>
    static StateActions<WeaponClaftRepairListWindow, State>[] PickingStates() =>
        [
            new(State.OPEN, Enter: w => w.Timer(OpenTime), Step: w => w.AfterTimer(State.SELECT_UNIT)),
            new(
                State.SELECT_UNIT,
                Enter: w => w.EnterSelectUnit(),
                Step: w => w.StepSelectUnit(),
                Leave: (w, _) => w.LeaveSelectUnit()
            ),
            new(State.SELECT_WEAPON, Enter: w => w.EnterSelectWeapon(), Leave: (w, _) => w.LeaveSelectWeapon()),
            new(
                State.DIALOG_NO_WEAPON_1,
                Enter: w => w.EnterNoWeapon(NO_WEAPON_MESSAGE),
                Step: w => w.AfterMessage(State.SELECT_UNIT),
                Leave: (w, _) => w.FadeOut()
            ),
            new(
                State.DIALOG_NO_WEAPON_2,
                Enter: w => w.EnterNoWeapon(NO_STORED_WEAPON_MESSAGE),
                Step: w => w.AfterMessage(State.SELECT_UNIT),
                Leave: (w, _) => w.FadeOut()
            ),
            new(State.CLOSE, Enter: w => w.EnterClose(), Step: w => w.StepClose()),
        ];

    /// <summary>
    /// These states run under the darkening that choosing a weapon switched on, so a way back to
    /// the list has to lighten the screen. Paying with gold goes on to DIALOG_CONNECT still dark
    /// and is lightened after the answer.
    /// </summary>
    static StateActions<WeaponClaftRepairListWindow, State>[] GoldStates() =>
        [
            new(State.SHORT_GOLD_SELECT, Enter: w => w.Ask(SHORT_GOLD_MESSAGE, 2), Step: w => w.StepShortGold()),
            new(State.CONFIRM_USED_GOLD, Enter: w => w.Ask(UseGoldQuestion(), 3), Step: w => w.StepUseGold()),
            new(State.BUY_GOLD, Enter: w => w.EnterBuyGold(), Step: w => w.StepBuyGold()),
        ];

    /// <summary>
    /// The confirmation stores the total in allRepairMoney, the test against the silver uses it,
    /// and the request pays that same sum. The message state has no Enter, because StepConnect
    /// opens the message before it switches.
    /// </summary>
    static StateActions<WeaponClaftRepairListWindow, State>[] AllRepairStates() =>
        [
            new(
                State.DIALOG_ALL_REPAIR_CONFIRM,
                Enter: w => w.EnterAllRepairConfirm(),
                Step: w => w.StepAllRepairConfirm()
            ),
            new(
                State.DIALOG_ALL_REPAIR_NOT_MONEY,
                Enter: w => w.Tell(SHORT_SILVER_MESSAGE, MessageWindow.getHeight(1)),
                Step: w => w.AfterMessage(State.SELECT_UNIT)
            ),
            new(
                State.DIALOG_ALL_REPAIR_CONNECT,
                Enter: w => w.Send(() => RepairAll(User, w.allRepairMoney)),
                Step: w => w.StepConnect(State.DIALOG_ALL_REPAIR_MESSAGE)
            ),
            new(State.DIALOG_ALL_REPAIR_MESSAGE, Step: w => w.AfterMessage(State.CLOSE)),
        ];

    static StateActions<WeaponClaftRepairListWindow, State>[] SingleRepairStates() =>
        [
            new(
                State.DIALOG_CONNECT,
                Enter: w => w.EnterConnect(),
                Step: w => w.StepConnect(State.DIALOG_MESSAGE),
                Leave: (w, _) => w.connectObject = null
            ),
            new(
                State.DIALOG_MESSAGE,
                Step: w => w.AfterMessage(State.SELECT_WEAPON),
                Leave: (w, _) => w.LeaveMessage()
            ),
        ];

    /// <summary>
    /// Goes back one level: from the weapons to the units, from the units out of the screen. In
    /// other states a press sounds but changes nothing.
    /// </summary>
    public void OnButtonBack(Node _)
    {
        Sfx.Cancel();
        if (state == State.SELECT_WEAPON)
            SetState(State.SELECT_UNIT);
        else if (state == State.SELECT_UNIT)
            SetState(State.CLOSE);
    }

    public void OnButtonAllRepair(Node _)
    {
        // With no units in the picker the no-weapon message is already up, and a press must not
        // start a repair of nothing.
        if (state != State.SELECT_UNIT || unitSelectManager is not { unitCount: > 0 })
            return;
        Sfx.Decision();
        SetState(State.DIALOG_ALL_REPAIR_CONFIRM);
    }

    static string UseGoldQuestion() =>
        "銀貨が不足しています。\n銀貨の代わりに金塊１個で修理しますか？\n"
        + $"{UserVestraData.getChargeMoneyText(1)}（所持数　{User.chargeMoneyHand}個）";

    void Timer(float seconds) => waitTime = WaitTimeObject.startTime(seconds);

    void AfterTimer(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    void Tell(string text, int height) => messageWindow = MessageWindow.CreateObject(UiPanel, text, height, true);

    void Ask(string text, int lines) =>
        selectWindow = SelectWindow.CreateObject(UiPanel, text, SelectWindow.getHeight(lines), true);

    /// <summary>
    /// A missing message counts as finished, so a state cannot hang on it. The message must
    /// therefore exist before the state first steps; otherwise null, or an earlier message that has
    /// ended, would pass at once.
    /// </summary>
    void AfterMessage(State next)
    {
        if (messageWindow?.checkFinish() != false)
            SetState(next);
    }

    CommonButton AddButton(ButtonTextType type, float x, float y, MyEventListener.VoidDelegate onUp)
    {
        var button = CommonButton.CreateObject(Node, type, x, y, false);
        MyEventListener.Get(button.buttonSp.Node).onUp = onUp;
        button.Open(0);
        buttonList.Add(button);
        return button;
    }

    void CancelButtons()
    {
        buttonList.ForEach(button => button.IfAlive()?.Cancel(0, false));
        buttonList.Clear();
    }

    void EnterSelectUnit()
    {
        nguiInfoTextObject = NGUIInfoTextObject.CreateObject(UiPanel, SELECT_UNIT_MESSAGE);
        unitSelectManager = UnitSelectManager.CreateObject(
            Node,
            0,
            0,
            User.checkWeaponRepair(),
            false,
            UnitSelectManager.DRAW_TYPE_REPAIR,
            0
        );
        AddButton(ButtonTextType.BACK, BACK_BUTTON_POS_2.X, BACK_BUTTON_POS_2.Y, OnButtonBack);
        AddButton(ButtonTextType.ALL_REPAIR, AllRepairButtonPos.X, AllRepairButtonPos.Y, OnButtonAllRepair);
        if (unitSelectManager.unitCount == 0)
            Tell(NO_WEAPON_MESSAGE, MessageWindow.getHeight(1));
    }

    void StepSelectUnit()
    {
        if (unitSelectManager is not { } picker)
            return;
        if (picker.unitCount == 0)
        {
            AfterMessage(State.CLOSE);
            return;
        }
        if (picker.getSelectUnit() is { } unit)
        {
            // Set before the switch, since entering SELECT_WEAPON reads SourceList at once.
            selectUnitData = unit.unitData;
            SetState(State.SELECT_WEAPON);
        }
        else if (picker.selectStorageFlag)
        {
            selectUnitData = null;
            SetState(State.SELECT_WEAPON);
        }
    }

    void LeaveSelectUnit()
    {
        unitSelectManager.IfAlive()?.close();
        unitSelectManager = null;
        nguiInfoTextObject.IfAlive()?.close();
        nguiInfoTextObject = null;
        CancelButtons();
    }

    List<ItemData> SourceList => selectUnitData?.equipItem ?? User.storageItemList;

    void EnterSelectWeapon()
    {
        nguiInfoTextObject = NGUIInfoTextObject.CreateObject(UiPanel, SELECT_WEAPON_MESSAGE);
        if (SetList(SourceList) == 0)
        {
            // This switch, made inside Enter, already runs LeaveSelectWeapon, which closes the
            // info text and clears the rows. Returning afterwards keeps a back button from being
            // added once CancelButtons has emptied the list, where it would stay up beside the
            // dialog.
            SetState(selectUnitData == null ? State.DIALOG_NO_WEAPON_2 : State.DIALOG_NO_WEAPON_1);
            return;
        }
        AddButton(ButtonTextType.BACK, BACK_BUTTON_POS_2.X, BACK_BUTTON_POS_2.Y, OnButtonBack);
    }

    void LeaveSelectWeapon()
    {
        CancelButtons();
        nguiInfoTextObject.IfAlive()?.close();
        nguiInfoTextObject = null;
        ClearList();
    }

    void EnterNoWeapon(string message)
    {
        FadeIn();
        Tell(message, MessageWindow.getHeight(1));
    }

    void StepShortGold()
    {
        switch (selectWindow?.select)
        {
            case Yes:
                SetState(State.BUY_GOLD);
                break;
            case No:
                FadeOut();
                SetState(State.SELECT_WEAPON);
                break;
        }
    }

    void StepUseGold()
    {
        switch (selectWindow?.select)
        {
            // The bars are counted when the answer comes. With none held the offer cannot be met,
            // so the question about buying follows after DialogDelay; one bar is enough to go on
            // to the request.
            case Yes when User.chargeMoneyHand == 0:
                SetStateDelay(State.SHORT_GOLD_SELECT, DialogDelay);
                break;
            case Yes:
                SetState(State.DIALOG_CONNECT);
                break;
            case No:
                FadeOut();
                SetState(State.SELECT_WEAPON);
                break;
        }
    }

    void EnterBuyGold()
    {
        jemBuyListWindow = JemBuyListWindow.CreateObject(UiPanel, userStatusWindow2, true);
        jemBuyListWindow.SetStart(true);
    }

    void StepBuyGold()
    {
        if (jemBuyListWindow?.isFinished() != true)
            return;
        jemBuyListWindow = null;
        // Buying does not repair by itself. With at least one bar the gold question is asked
        // again, showing the new count; with none, as after a purchase that was called off, the
        // question about buying returns.
        SetState(User.chargeMoneyHand < 1 ? State.SHORT_GOLD_SELECT : State.CONFIRM_USED_GOLD);
    }

    void EnterAllRepairConfirm()
    {
        (allRepairWeapon, allRepairMoney) = CountAllRepair(User);
        Ask($"武器 {allRepairWeapon}個を\n{UserVestraData.getMoneyText(allRepairMoney)}で\n一括修理しますか？", 3);
    }

    /// <summary>
    /// Waits until the window has finished, and a missing window keeps it waiting, unlike
    /// AfterMessage. Silver equal to the total is enough: for a total of 300, holding 300 leads to
    /// the request and 299 to the short-of-silver message.
    /// </summary>
    void StepAllRepairConfirm()
    {
        if (selectWindow?.checkFinish() != true)
            return;
        if (selectWindow.select != Yes)
            SetState(State.SELECT_UNIT);
        else if (User.getMoneyHand() >= allRepairMoney)
            SetState(State.DIALOG_ALL_REPAIR_CONNECT);
        else
            SetState(State.DIALOG_ALL_REPAIR_NOT_MONEY);
    }

    void EnterConnect()
    {
        var dataId = selectUnitData?.dataId ?? STORAGE_DATA_ID;
        Send(() => RepairOne(User, selectWeaponData!, SourceList, dataId, useGoldFlg));
    }

    /// <summary>Makes the repair on the device, keeping what it changes, and tells the server of it.</summary>
    void Send(Func<ExecWeaponRepair> repair)
    {
        // Has to come before repair(): the constructor records the silver and the uses as they
        // stand, and afterwards it would record the refilled ones. For the same reason the repair
        // arrives as a function and not as a result.
        undo = new(User);
        var fields = repair();
        connectObject = ConnectObject.createObject(
            Node,
            ConnectObject.CONNECT_ID_EXEC_WEAPON_REAPIR,
            null,
            null,
            false
        );
        connectObject.dicSendParam = fields;
    }

    /// <summary>
    /// A refusal, whose text the request has shown, takes the repair back, since the server has kept none of it. A
    /// request that ends in error after its retries leaves the repair as it was made: the server answered each of them,
    /// and has most likely kept it.
    /// </summary>
    void StepConnect(State done)
    {
        if (connectObject?.checkFinish() != true)
            return;
        var made = undo;
        undo = null;
        if (!connectObject.Succeeded)
        {
            if (connectObject.Refused)
            {
                made?.PutBack();
                userStatusWindow2.IfAlive()?.UpdateText();
            }
            FadeOut();
            SetState(State.SELECT_UNIT);
            return;
        }
        Sfx.Play(SoundManager.SE_GUARD);
        Tell(REPAIRED_MESSAGE, RepairedHeight);
        userStatusWindow2.IfAlive()?.UpdateText();
        SetState(done);
    }

    void LeaveMessage()
    {
        FadeOut();
        weapoDetailWindow.IfAlive()?.SetEnd();
        weapoDetailWindow = null;
    }

    void EnterClose()
    {
        SetPageActive(false);
        Timer(CloseTime);
    }

    void StepClose()
    {
        // Set directly, not through SetState. NON is the state in which isFinshed answers true and
        // Open accepts a new start.
        if (waitTime.checkWaitTime())
            state = State.NON;
    }
}
