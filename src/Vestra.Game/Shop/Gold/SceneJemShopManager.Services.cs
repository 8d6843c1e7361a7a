/*
 * Builds the table entries for the shop's dialogs and server requests from three templates: Ask
 * for a question, Tell for a notice, Request for a call to the server. A service normally runs
 * from question to request to result and back to its submenu, while a refusal or a shortage
 * branches off. The templates keep the current window or request in a field of the manager and
 * poll it in Step until it finishes. The blocker touchArea is raised on entry and must be lowered
 * on each path back to a submenu, whereas LeaveDialog alone decides when the dimming goes.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Game;

// The questions, requests and answers of the four services. Each chain of question, request and answer keeps the
// scene's dimming up; any other way out of a dialog lets it fade.
public sealed partial class SceneJemShopManager
{
    /// <summary>
    /// Sent to the server as the item of an item-use request, so the numbers must stay as the
    /// server knows them.
    /// </summary>
    public const int ITEM_USE_ACT_RECOVERY = 1;
    public const int ITEM_USE_ITEM_BOX = 3;
    public const int ITEM_USE_UNIT_BOX = 4;
    public const int ITEM_USE_FREE_ACT = 7;

    public const string FREE_ACT_NG_MESSAGE = "その商品はすでに購入しています。";
    public const string SHORT_MESSAGE = "金塊が足りません\n購入しますか？";

    const float DimmingTime = 0.2f;
    const float DimmingAlpha = 0.7f;
    const int ResultHeight = 180;

    /// <summary>The steps of one service that leave the dimming up.</summary>
    static readonly Dictionary<State, State> ChainSteps = new()
    {
        [State.ITEM_BUY_ACT_RECOVERY_CONFIRM] = State.ITEM_BUY_ACT_RECOVERY_CONNECT,
        [State.ITEM_BUY_ACT_RECOVERY_CONNECT] = State.ITEM_BUY_ACT_RECOVERY_RESULT,
        [State.ITEM_BUY_FREE_ACT_CONFIRM] = State.ITEM_BUY_FREE_ACT_CONNECT,
        [State.ITEM_BUY_FREE_ACT_CONNECT] = State.ITEM_BUY_FREE_ACT_CONNECT_2,
        [State.ITEM_BUY_FREE_ACT_CONNECT_2] = State.ITEM_BUY_FREE_ACT_RESULT,
        [State.ITEM_BUY_ITEM_BOX_CONFIRM] = State.ITEM_BUY_ITEM_BOX_CONNECT,
        [State.ITEM_BUY_ITEM_BOX_CONNECT] = State.ITEM_BUY_ITEM_BOX_RESULT,
        [State.ITEM_BUY_UNIT_BOX_CONFIRM] = State.ITEM_BUY_UNIT_BOX_CONNECT,
        [State.ITEM_BUY_UNIT_BOX_CONNECT] = State.ITEM_BUY_UNIT_BOX_RESULT,
    };

    /// <summary>
    /// Computed on each read, so a question shows the balance held when it opens.
    /// </summary>
    static string Balance => "（所持数　" + User.chargeMoneyHand + "個）";

    /// <summary>
    /// Starts with a line break, so it adds one line to the question; the line count given to Ask
    /// must include it.
    /// </summary>
    static string CostLine => "\n1回" + UserVestraData.getChargeMoneyText(1) + Balance;

    /// <summary>
    /// Question texts are functions because the balance and the places change between openings;
    /// notice texts are fixed when the table is built. The number after a question is its line
    /// count: the storage question has the question itself, the cost and the growth, so 3. The last
    /// argument of a notice is the submenu state it returns to.
    /// </summary>
    static StateActions<SceneJemShopManager, State>[] DialogStates() =>
        [
            Ask(
                State.ITEM_BUY_ACT_RECOVERY_CONFIRM,
                _ => "APを全回復しますか？" + CostLine,
                2,
                false,
                m => m.AnswerRecovery()
            ),
            Ask(
                State.ITEM_BUY_FREE_ACT_CONFIRM,
                _ =>
                    "「消費APなし」を購入しますか？\n購入すると広告も流れません\n金塊"
                    + USENUM_STAMINA_FREE_COIN
                    + "個　"
                    + Balance,
                3,
                false,
                m => m.AnswerFreeAct()
            ),
            Ask(
                State.ITEM_BUY_ITEM_BOX_CONFIRM,
                _ => "倉庫を拡張しますか？" + CostLine + "\n" + Growth(User.getStorageItemMax(), BASENUM_BOX_ITEM),
                3,
                false,
                m => m.Answer(State.ITEM_BUY_ITEM_BOX_CONNECT, State.ITEM_BUY_BOX_WAIT)
            ),
            Ask(
                State.ITEM_BUY_UNIT_BOX_CONFIRM,
                _ => "所持可能ユニット数を拡張しますか？" + CostLine + "\n" + Growth(User.boxUnitMax, BASENUM_BOX_UNIT),
                3,
                true,
                m => m.Answer(State.ITEM_BUY_UNIT_BOX_CONNECT, State.ITEM_BUY_BOX_WAIT)
            ),
            Ask(State.SHORT_CONFIRM, _ => SHORT_MESSAGE, 2, true, m => m.AnswerShort(State.ITEM_BUY_BOX_WAIT)),
            Ask(State.SHORT_CONFIRM_2, _ => SHORT_MESSAGE, 2, true, m => m.AnswerShort(State.ITEM_BUY_AP_WAIT)),
            Tell(State.ITEM_BUY_FREE_ACT_NG, FREE_ACT_NG_MESSAGE, ResultHeight, refusal: true, State.ITEM_BUY_AP_WAIT),
            Tell(
                State.ITEM_BUY_ITEM_NG_MESSAGE,
                "これ以上、倉庫を\n拡張することはできません",
                MessageWindow.getHeight(2),
                refusal: true,
                State.ITEM_BUY_BOX_WAIT
            ),
            Tell(
                State.ITEM_BUY_UNIT_NG_MESSAGE,
                "これ以上、所持可能ユニット数を\n拡張することはできません",
                MessageWindow.getHeight(2),
                refusal: true,
                State.ITEM_BUY_BOX_WAIT
            ),
            Tell(State.ITEM_BUY_ACT_RECOVERY_RESULT, "APを全回復しました", ResultHeight, false, State.ITEM_BUY_AP_WAIT),
            Tell(
                State.ITEM_BUY_FREE_ACT_RESULT,
                "「消費APなし」を購入しました",
                ResultHeight,
                false,
                State.ITEM_BUY_AP_WAIT
            ),
            Tell(State.ITEM_BUY_ITEM_BOX_RESULT, "倉庫を拡張しました", ResultHeight, false, State.ITEM_BUY_BOX_WAIT),
            Tell(
                State.ITEM_BUY_UNIT_BOX_RESULT,
                "所持可能ユニット数を拡張しました",
                ResultHeight,
                false,
                State.ITEM_BUY_BOX_WAIT
            ),
        ];

    /// <summary>
    /// Each entry names its request, what to do on success and the submenu to return to on failure.
    /// The perk takes two requests in a row: the item use, then a status request, and its result is
    /// shown only after the second succeeds.
    /// </summary>
    static StateActions<SceneJemShopManager, State>[] RequestStates() =>
        [
            Request(
                State.ITEM_BUY_ACT_RECOVERY_CONNECT,
                ITEM_USE_ACT_RECOVERY,
                m => m.Registered(State.ITEM_BUY_ACT_RECOVERY_RESULT),
                State.ITEM_BUY_AP_WAIT
            ),
            Request(
                State.ITEM_BUY_FREE_ACT_CONNECT,
                ITEM_USE_FREE_ACT,
                m => m.SetState(State.ITEM_BUY_FREE_ACT_CONNECT_2),
                State.ITEM_BUY_AP_WAIT
            ),
            Request(
                State.ITEM_BUY_FREE_ACT_CONNECT_2,
                null,
                m => m.SetState(State.ITEM_BUY_FREE_ACT_RESULT),
                State.ITEM_BUY_AP_WAIT
            ),
            Request(
                State.ITEM_BUY_ITEM_BOX_CONNECT,
                ITEM_USE_ITEM_BOX,
                m =>
                {
                    // The count is rewritten before the result is announced, so the new number
                    // already stands behind the message.
                    m.storageNumberWindow.createText();
                    m.Registered(State.ITEM_BUY_ITEM_BOX_RESULT);
                },
                State.ITEM_BUY_BOX_WAIT
            ),
            Request(
                State.ITEM_BUY_UNIT_BOX_CONNECT,
                ITEM_USE_UNIT_BOX,
                m =>
                {
                    m.unitNumberWindow.createText();
                    m.Registered(State.ITEM_BUY_UNIT_BOX_RESULT);
                },
                State.ITEM_BUY_BOX_WAIT
            ),
        ];

    /// <summary>
    /// For example, 50 places and a step of 5 give "50 ⇒ 55".
    /// </summary>
    static string Growth(int places, int step) => places + " ⇒ " + (places + step);

    /// <summary>
    /// Opens a yes-or-no window on entry and calls the answer callback once it has finished. The
    /// callback has to change the state, or it would be called again at the next step.
    /// </summary>
    static StateActions<SceneJemShopManager, State> Ask(
        State id,
        Func<SceneJemShopManager, string> text,
        int lines,
        bool ownDimming,
        Action<SceneJemShopManager> answer
    ) =>
        new(
            id,
            Enter: m =>
            {
                m.Dim();
                m.selectWindow = SelectWindow.CreateObject(
                    GlobalData.Get().uiPanel!.Node,
                    text(m),
                    SelectWindow.getHeight(lines),
                    ownDimming
                );
            },
            Step: m =>
            {
                // A missing window counts as unfinished. The field is not cleared here, because
                // the answer callback still reads the choice from it.
                if (m.selectWindow?.checkFinish() == true)
                    answer(m);
            },
            Leave: (m, next) => m.LeaveDialog(id, next)
        );

    /// <param name="refusal">A refusal dims the scene as a question does; an answer keeps the chain's dimming.</param>
    static StateActions<SceneJemShopManager, State> Tell(State id, string text, int height, bool refusal, State back) =>
        new(
            id,
            Enter: m =>
            {
                // A result comes at the end of a chain whose dimming is still up, so only the
                // blocker has to be made sure of.
                if (refusal)
                    m.Dim();
                else
                    m.touchArea.Active = true;
                m.messageWindow = MessageWindow.CreateObject(GlobalData.Get().uiPanel!.Node, text, height, true);
            },
            Step: m =>
            {
                if (m.messageWindow?.checkFinish() != true)
                    return;
                // Lowered before going back, since the waiting state has no Enter that would do it
                // and the submenu would stay blocked.
                m.touchArea.Active = false;
                m.SetState(back);
            },
            Leave: (m, next) => m.LeaveDialog(id, next)
        );

    /// <param name="item">The service sent with the item use, or null for the status that follows the perk.</param>
    static StateActions<SceneJemShopManager, State> Request(
        State id,
        int? item,
        Action<SceneJemShopManager> success,
        State failure
    ) =>
        new(
            id,
            Enter: m =>
            {
                // The status request is the default; a service number turns it into an item use.
                var connectId = ConnectObject.CONNECT_ID_STATUS_GET;
                if (item is { } service)
                {
                    // The item travels in a static field and not as an argument, so it must be set
                    // before the request is created.
                    ConnectObject.exec_item_use_item = service;
                    connectId = ConnectObject.CONNECT_ID_ITEM_USE;
                }
                m.connectObject = ConnectObject.createObject(m.Node, connectId, null, null, false);
            },
            Step: m =>
            {
                if (m.connectObject?.checkFinish() != true)
                    return;
                // Read out before the field is cleared, since the outcome is needed below.
                var succeeded = m.connectObject.Succeeded;
                m.connectObject = null;
                // Runs after a failure too, so the header shows whatever balance is now held.
                m.userStatusWindow2.UpdateText();
                if (succeeded)
                    success(m);
                else
                {
                    // The request's own dialogs have said what went wrong.
                    m.touchArea.Active = false;
                    // Not a step listed in ChainSteps, so leaving for it also fades the dimming.
                    m.SetState(failure);
                }
            },
            Leave: (m, next) => m.LeaveDialog(id, next)
        );

    /// <summary>
    /// Opened from the main menu and from the shortage question. It changes no state: the blocker
    /// goes up with the window and comes down in its finish callback, which may run after the scene
    /// is gone.
    /// </summary>
    public void openJemBuyWindow()
    {
        jemBuyWindow = JemBuyListWindow.CreateObject(GlobalData.Get().uiPanel?.Node, userStatusWindow2, true);
        touchArea.Active = true;
        jemBuyWindow.onFinish += () => touchArea.IfAlive()?.Active = false;
        jemBuyWindow.SetStart(true);
    }

    /// <summary>
    /// The balance is checked only after a yes, so the question is shown even to a player with no
    /// gold bars. The shortage question it then leads to is the one that returns to the action
    /// point menu.
    /// </summary>
    void AnswerRecovery()
    {
        if (selectWindow!.select != SelectWindow.SELECT_YES)
            Decline(State.ITEM_BUY_AP_WAIT);
        else if (User.chargeMoneyHand < 1)
            SetState(State.SHORT_CONFIRM_2);
        else
            Proceed(State.ITEM_BUY_ACT_RECOVERY_CONNECT, State.ITEM_BUY_AP_WAIT);
    }

    void AnswerFreeAct()
    {
        // Anything but a yes counts as a no.
        if (selectWindow!.select != SelectWindow.SELECT_YES)
            Decline(State.ITEM_BUY_AP_WAIT);
        else if (User.chargeMoneyHand < USENUM_STAMINA_FREE_COIN)
            SetState(State.SHORT_CONFIRM_2);
        else
            Proceed(State.ITEM_BUY_FREE_ACT_CONNECT, State.ITEM_BUY_AP_WAIT);
    }

    /// <summary>
    /// Needs no balance check: the extension buttons have made it through Extension before the
    /// question opens.
    /// </summary>
    void Answer(State request, State back)
    {
        if (selectWindow!.select != SelectWindow.SELECT_YES)
            Decline(back);
        else
            Proceed(request, back);
    }

    void AnswerShort(State back)
    {
        // On a yes the purchase window takes over the blocker and lowers it when it finishes; on a
        // no nothing else would, so it is lowered here. Either way the submenu state returns at
        // once, with the purchase window lying over it.
        if (selectWindow!.select == SelectWindow.SELECT_YES)
            openJemBuyWindow();
        else
            touchArea.Active = false;
        SetState(back);
    }

    /// <summary>
    /// The way back to a submenu without a purchase; the dimming fades through the Leave callback
    /// that SetState sets off.
    /// </summary>
    void Decline(State back)
    {
        touchArea.Active = false;
        SetState(back);
    }

    /// <summary>With the server switched off for debugging, a yes only goes back.</summary>
    void Proceed(State request, State back)
    {
        if (DebugDefine.connectFlag)
            SetState(request);
        else
            Decline(back);
    }

    /// <summary>
    /// Plays the purchase sound for recovery and the two extensions; the perk's requests set their
    /// next state directly.
    /// </summary>
    void Registered(State result)
    {
        Sfx.Play(SoundManager.SE_REGISTER);
        SetState(result);
    }

    /// <summary>Blocks the scene behind a dialog, under a dimming of its own unless one is up already.</summary>
    void Dim()
    {
        touchArea.Active = true;
        // Reusing a living fade avoids laying a second dimming over the first.
        if (nguiFade.IsAlive())
            return;
        nguiFade = NGUIFadeObject.CreateObject(uiRoot.Node);
        nguiFade.fadeIn(DimmingTime, 0, DimmingAlpha);
    }

    /// <summary>
    /// Keeps the dimming if the move is the one ChainSteps lists for this state. From the recovery
    /// question to its request it stays; from that question to the submenu or the shortage question
    /// it fades. Result states are not keys in the table, so leaving one fades it as well.
    /// </summary>
    void LeaveDialog(State from, State next)
    {
        if (ChainSteps.TryGetValue(from, out var step) && step == next)
            return;
        nguiFade.IfAlive()?.fadeOut(DimmingTime, DimmingAlpha, 0);
        // Cleared while the old fade is still running out, so that the next Dim makes a new one
        // and does not take the fading one for its own.
        nguiFade = null;
    }
}
