/*
 * Carries the player from the status request through the terms of use and a suspended battle to
 * the master data, and runs registration and transfer on the way. AccountStates ties each state to
 * an Enter, which sends a request or opens a window, and a Step, which polls it and picks the next
 * state with setState. A new name goes from PollNameInput through a confirmation and
 * CompleteRegistration to KeepAccount, where a finished transfer arrives too. Both then see the
 * customer code and return to the status request. The Steps rely on their Enter having run, since
 * it sets the window or request that they poll.
 */
using static Vestra.Game.ConnectObject;
using static Vestra.Game.DataVersionUpdateMasterData.ID_PATTERN;
using static Vestra.Game.GeneralParamData.ParamKey;

namespace Vestra.Game;

// The account: its status, the terms of use, a suspended battle, registration and transfer.
public sealed partial class SceneTitleManager
{
    /// <summary>
    /// After KeepAccount the chain is STATE_INHERIT_WINDOW, STATE_CODE_INFO_WINDOW,
    /// STATE_GET_COLLECTION and STATE_GET_STATE, so a new account passes the status check again
    /// before it plays.
    /// </summary>
    static StateActions<SceneTitleManager, int>[] AccountStates() =>
        [
            new(STATE_GET_STATE, Enter: c => c.EnterStatusRequest(), Step: c => c.PollStatusRequest()),
            new(
                STATE_UNIT_DATA_GET,
                Enter: c => c.Request(CONNECT_ID_UNIT_INFO_GET, indicator: true),
                Step: c => c.AfterRequest(c.TakeSaveData)
            ),
            new(
                STATE_CONNECT_NOTICE_COMMANDS_SAVE,
                Enter: c => c.SendStoredSave(),
                Step: c =>
                    c.AfterRequest(() =>
                    {
                        // Called from the handler for the save's reply, and before the state that
                        // fetches the server's copy is entered.
                        NoticeCommandRecord.Sent();
                        c.setState(STATE_UNIT_DATA_GET);
                    })
            ),
            new(STATE_NAME_INPUT, Enter: c => c.inputNameWindow.open(), Step: c => c.PollNameInput()),
            new(
                STATE_NAME_INPUT_CONFIM,
                Enter: c => c.Ask("下記の名前で登録を行いますか？\n\n" + c.inputText, lines: 3),
                Step: c => c.AfterAnswer(yes: STATE_CONNECT_USER_ENTRY, no: STATE_NAME_INPUT)
            ),
            new(STATE_NAME_INPUT_ERROR, Step: c => c.AfterMessage(STATE_NAME_INPUT)),
            new(
                STATE_CONNECT_USER_ENTRY,
                Enter: c => c.EnterRegistration(),
                Step: c => c.AfterRequest(c.CompleteRegistration)
            ),
            new(
                STATE_INTERRUPT_DIALOG,
                Enter: c => c.AskToResume(),
                Step: c =>
                    c.AfterAnswer(
                        yes: STATE_LOAD_MASTER,
                        no: STATE_INTERRUPT_DIALOG_2,
                        () => Global.interruptFlag = true
                    )
            ),
            new(
                STATE_INTERRUPT_DIALOG_2,
                Enter: c => c.AskToDeleteBattle(),
                Step: c =>
                    c.AfterAnswer(
                        yes: STATE_CHECK_GET_MASTER,
                        no: STATE_WAIT,
                        UserSystemData.Get().deleteInterruptStageData
                    )
            ),
            new(
                STATE_INHERIT_OTHER_MODEL_INPUT,
                Enter: c => c.inheritInputWindow.Open(),
                Step: c => c.PollTransfer(c.inheritInputWindow.isFinish(), c.inheritInputWindow.selectResult)
            ),
            new(
                STATE_INHERIT_OLD_APP_INPUT,
                Enter: c => c.inheritOldAppInputWindow.Open(),
                Step: c =>
                    c.PollTransfer(c.inheritOldAppInputWindow.isFinish(), c.inheritOldAppInputWindow.selectResult)
            ),
            new(STATE_SELECT_INHERT, Enter: c => c.inheritSelectWindow.Open(), Step: c => c.PollTransferKind()),
            new(
                STATE_CONNECT_USER_CHECK,
                Enter: c => c.Request(CONNECT_ID_GET_USER_CHECK, indicator: true),
                Step: c => c.AfterRequest(c.TakeUserCheck)
            ),
            new(STATE_AGREEMENT_CONFIRM, Enter: c => c.OpenTerms(), Step: c => c.PollTerms()),
            new(
                STATE_AGREEMENT_SELECT_NO,
                Enter: c => c.ExplainTerms(),
                Step: c => c.AfterMessage(STATE_AGREEMENT_CONFIRM)
            ),
            new(STATE_INHERIT_WINDOW, Enter: c => c.OpenCustomerCode(), Step: c => c.PollCustomerCode()),
            new(
                STATE_CODE_INFO_WINDOW,
                Enter: c => c.ExplainCustomerCode(),
                Step: c => c.AfterMessage(() => c.Connect(STATE_GET_COLLECTION))
            ),
            new(
                STATE_GET_COLLECTION,
                Enter: c => c.RequestAlone(CONNECT_ID_GET_COLLECTION).dicSendParam = new GetCollection(0),
                Step: c => c.AfterRequest(STATE_GET_STATE)
            ),
        ];

    const int TermsNoticeWidth = 530;

    // The transfer windows' results.
    const int Transferred = 1;
    /// <summary>
    /// PollTransferKind compares the selection window's result with these two; another value means
    /// that no kind was chosen.
    /// </summary>
    const int FromOtherDevice = 1;
    const int FromOlderEdition = 2;

    /// <summary>True until the choice between a new game and a transfer has been offered.</summary>
    bool initSelectFlag = true;

    // The chosen kind of transfer, remembered while the master data loads.
    bool oldDataFlag;
    /// <summary>
    /// PollTransferKind sets this and oldDataFlag from one result, so it never leaves both true.
    /// </summary>
    bool changeDeviceDataFlag;

    /// <summary>
    /// The name as PollNameInput last took it, even one that it refused. The confirmation shows it
    /// and EnterRegistration sends it, so both see the shortened form.
    /// </summary>
    string inputText = "";
    AgreeUseConfirmWindow agreeConfirm = null!;
    InheritWindow inheritWindow = null!;

    /// <summary>
    /// The version of the terms that PollTerms stored at the last yes. DEFAULT_PARAM means that
    /// there has been none.
    /// </summary>
    static int AgreedVersion => GeneralParamData.Get.GetParam(AGREE_RULE_CHECK_VER);

    static bool HasAgreedBefore => AgreedVersion != GeneralParamData.DEFAULT_PARAM;

    /// <summary>
    /// Shared by TakeStatus, when the terms need no answer, and PollTerms, after a yes. A battle
    /// that can be resumed comes first; whether a suspend record is refused is asked only when
    /// there is none.
    /// </summary>
    static int StateAfterTerms =>
        HasSuspendedBattle ? STATE_INTERRUPT_DIALOG
        : SuspendRecord.IsRefused(withStage: false) ? STATE_INTERRUPT_REFUSED
        : STATE_CHECK_GET_MASTER;

    /// <summary>
    /// The stored save holds what a notice's commands did, which the server may not have yet: it goes up whole before
    /// the server's copy replaces it.
    /// </summary>
    void SendStoredSave()
    {
        // The load comes before the request, so that User holds the stored save when the request
        // for saving it is made.
        User.Load(true);
        Request(CONNECT_ID_UNIT_INFO_SAVE, indicator: true);
    }

    void EnterStatusRequest()
    {
        var request = Request(ConnectObject.CONNECT_ID_STATUS_GET, indicator: true);
        request.getGeneralParamFlg = request.firstConnectFlag = true;
        // TouchTitle hid the banner on the way here; this brings it back for the time of the
        // connection if advertisements are on.
        if (Global.myAdDrawFlag)
            Banner?.SetVisible(true);
        ShowConnectionNotice();
    }

    void PollStatusRequest()
    {
        // This one error is picked out before AfterRequest sees the reply, because it leads to a
        // new start on this device.
        if (connectObject.checkFinish() && connectObject.connectResult == ConnectObject.CONNECT_RESULT_ERROR_INHERIT)
            ForgetAccount();
        else
            AfterRequest(TakeStatus);
    }

    /// <summary>
    /// The server has no account of this device's: it moved to another device, or the server lost it. The save goes
    /// aside whole before a new game can start; the downloaded bundles stay good.
    /// </summary>
    void ForgetAccount()
    {
        // The move comes first because the rest can't be undone: if it fails, User still holds the
        // account and nothing has been reset.
        if (!MoveStoreAside("サーバーが端末を忘れ"))
        {
            setState(STATE_SERVER_ACCESS_POINT_ERROR);
            return;
        }
        // Has to follow the move. The store is empty by now, and versions saved before it would
        // have gone aside with everything else.
        AssetBundleManager.instance.LocalSaveResVersionAll();
        User.Init();
        setState(STATE_INIT_CONFIRM);
    }

    /// <summary>Keeps the whole store beside it and starts it empty, and tells the player why and where it is.</summary>
    /// <param name="reason">Why, worded to run on into the copy's name, on one line of the title's notices.</param>
    /// <returns>False when it could not be kept; the store is then as it was.</returns>
    static bool MoveStoreAside(string reason)
    {
        try
        {
            // The move happens while the notice's text is being built, so a move that throws
            // leaves this notice unsaid and goes to the catch. If the copy were called X, the text
            // would be the reason, X and に移動 in one run.
            Notices.Say($"{reason}{Prefs.MoveAside("moved")}に移動");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Only an IO error or a refused access becomes a false result; another kind of
            // exception goes on to the caller.
            Log.Warning($"The store could not be set aside: {error.Message}");
            Notices.Say($"{WriteFaults.Notice(WriteFaults.Of(error))}。データはそのまま残してあります");
            return false;
        }
    }

    /// <summary>
    /// The condition reads the state whenever it is called, so it is set once and still follows the
    /// title: notices are held back during the prologue and the logo's entrance, and may show after
    /// it.
    /// </summary>
    void PrepareNotices() =>
        uiPanel.Node.Child<TitleNotices>(TitleNotices.Name).CanShow = () =>
            state is not (STATE_PROLOG or STATE_START_TITLE or STATE_TITLELOGO_FADEIN);

    /// <summary>
    /// The order of the tests matters. A nameless player first gets the choice between a new game
    /// and a transfer. EnterFirstChoice clears initSelectFlag, so the next reply falls through to
    /// the terms although there is still no name. Once those are agreed and current,
    /// StateAfterTerms decides.
    /// </summary>
    void TakeStatus()
    {
        var versions = DataVersionUpdateMasterData.Get;
        if (initSelectFlag && !HasName)
            setState(STATE_INIT_CONFIRM);
        else if (!HasAgreedBefore || versions.CheckVersionUp(AGREEMENT_ID, AgreedVersion))
        {
            versions.SetVersionUp(AGREEMENT_ID);
            setState(STATE_AGREEMENT_CONFIRM);
        }
        else
            setState(StateAfterTerms);
    }

    void TakeUserCheck()
    {
        ShowIndicator(false);
        // A missing entry gives null, which is formatted as an empty text and fails to parse, so
        // it counts as unknown. Formatting first lets the number 1 and the text "1" both pass.
        var answer = connectObject.parseMsg.GetValueOrDefault("user_status_check");
        var known = int.TryParse($"{answer}", out var status) && status == 1 && HasName;
        setState(known ? STATE_GET_STATE : STATE_INIT_CONFIRM);
    }

    void OpenTerms()
    {
        ShowIndicator(false);
        // A new window for each entry: after a refusal, ExplainTerms leads back here and the
        // player chooses afresh.
        agreeConfirm = AgreeUseConfirmWindow.CreateObject(HasAgreedBefore, true);
        agreeConfirm.Open();
    }

    void PollTerms()
    {
        if (!agreeConfirm.CheckSelect())
            return;
        if (!agreeConfirm.CheckYesButton())
        {
            setState(STATE_AGREEMENT_SELECT_NO);
            return;
        }
        // Stores the version that the terms have now. HasAgreedBefore compares it with the
        // default, and TakeStatus asks again when CheckVersionUp finds a newer one.
        var version = DataVersionUpdateMasterData.Get.GetVersionValue(AGREEMENT_ID);
        GeneralParamData.Get.SetParam(AGREE_RULE_CHECK_VER, version);
        // OpenTerms switched the indicator off. It returns for the master data check; if a
        // suspended battle comes next, AskToResume switches it off again.
        ShowIndicator(true);
        setState(StateAfterTerms);
    }

    // The first line is a little wider than a message's usual text width; the label widens so that the message breaks
    // only where its text does.
    void ExplainTerms()
    {
        Tell(
            "エルナのヴェストラZuneiをご利用いただく\nには「利用規約」に同意していただく\n必要がございます。",
            MessageWindow.getHeight(6)
        );
        // Set after Tell, so that it applies to the message that has just been put up.
        messageWindow.setTextWidth(TermsNoticeWidth);
    }

    void AskToResume()
    {
        ShowIndicator(false);
        var points = $"{User.getActionPowerNow()}/{User.getActionPowerMax()}";
        // The blank line counts: two lines of question, the blank one and the AP line make four.
        // With 12 of 30 points the last line ends in 12/30.
        Ask("中断データがあります\n中断したところから再開しますか？\n\nAPの回復状況　" + points, lines: 4);
    }

    /// <summary>
    /// Reached by declining to resume. A no here leads to STATE_WAIT; the next touch requests the
    /// status again and comes round to the first question while a battle is still suspended.
    /// </summary>
    void AskToDeleteBattle()
    {
        Ask("中断データが削除されますが\nよろしいですか？", lines: 2);
        selectWindow.changeButtonImage();
    }

    void TakeSaveData()
    {
        ShowIndicator(false);
        // Without a name the account isn't registered yet, so name entry comes before the bundles.
        // With one, an up-to-date version goes straight to STATE_RES_DOWNLOAD; otherwise the list
        // is requested first and leads to the same state.
        if (!HasName)
            setState(STATE_NAME_INPUT);
        else
            setState(Global.checkResourceDataVersion() ? STATE_RES_DOWNLOAD : STATE_GET_RESOURCE_LIST);
    }

    void PollNameInput()
    {
        if (!inputNameWindow.checkFinish())
            return;
        inputText = inputNameWindow.inputText;
        if (inputText == "" || inputText.Length < DefineData.MINNUM_NICKNAME)
        {
            Tell(inputText == "" ? "入力されていません。" : "名前が短すぎます。");
            setState(STATE_NAME_INPUT_ERROR);
            return;
        }
        // Cut after the test for too few letters and before the test for letters that can be
        // shown. A name two characters over the limit loses the last two and is judged by what is
        // left, so a bad letter in the lost part does no harm.
        inputText = inputText[..Math.Min(inputText.Length, DefineData.MAXNUM_NICKNAME)];
        if (!NameLetters.AreShown(inputText))
        {
            Tell(NameLetters.RefusalText);
            setState(STATE_NAME_INPUT_ERROR);
            return;
        }
        setState(STATE_NAME_INPUT_CONFIM);
    }

    void EnterRegistration()
    {
        User.Init();
        // The name travels in a static field and not as a parameter of Request, so it has to be
        // set before the request is made.
        ConnectObject.exec_check_word_name = inputText;
        Request(ConnectObject.CONNECT_ID_CHECK_NAME, indicator: true);
    }

    /// <summary>
    /// Runs once the server has accepted the name. Quest progress and unlocked menus from earlier
    /// play on this device are cleared before KeepAccount, so the new account doesn't start with
    /// them.
    /// </summary>
    void CompleteRegistration()
    {
        ShowIndicator(false);
        QuestPlayData.Get.DeleteMain();
        QuestPlayData.Get.DeleteSub();
        QuestPlayData.Get.DeleteEvent();
        MenuUnlockPlayData.Get.ClearUnlockState();
        Prefs.SetInt(DefineData.TUTORIAL_AD_MOVIE, 1);
        KeepAccount();
    }

    void KeepAccount()
    {
        // Set before the save, so that the save is made with the new state. TouchTitle reads it
        // too: from now on a touch leads to the status request and not to the first choice.
        User.initializeState = Registered;
        User.SaveVestraData();
        setState(STATE_INHERIT_WINDOW);
    }

    void PollTransferKind()
    {
        if (!inheritSelectWindow.isFinish())
            return;
        oldDataFlag = inheritSelectWindow.selectResult == FromOlderEdition;
        changeDeviceDataFlag = inheritSelectWindow.selectResult == FromOtherDevice;
        // Both kinds go through the master data check first, and the flags carry the choice across
        // it. Another result clears both and returns to the first choice.
        setState(oldDataFlag || changeDeviceDataFlag ? STATE_CHECK_GET_MASTER : STATE_INIT_CONFIRM);
    }

    /// <summary>
    /// The two input windows have no shared type here, so the caller passes their values.
    /// selectResult is read at every poll but counts only once finished is true; a result other
    /// than Transferred goes back to the choice of kind.
    /// </summary>
    void PollTransfer(bool finished, int selectResult)
    {
        if (!finished)
            return;
        if (selectResult == Transferred)
            KeepAccount();
        else
            setState(STATE_SELECT_INHERT);
    }

    void OpenCustomerCode()
    {
        inheritWindow = InheritWindow.CreateObject(false);
        inheritWindow.Open();
    }

    void PollCustomerCode()
    {
        if (!inheritWindow.checkFinish())
            return;
        // OpenCustomerCode creates a window at each entry, so this one is removed before the state
        // is left.
        inheritWindow.Node.Destroy();
        setState(STATE_CODE_INFO_WINDOW);
    }

    void ExplainCustomerCode() =>
        Tell(
            "お客様コードは、メニューの中の\nその他＞オプションからいつでも\n確認できます。",
            MessageWindow.getHeight(3)
        );
}
