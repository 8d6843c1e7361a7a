using static Vestra.Game.ConnectObject;

namespace Vestra.Game;

// The states, and what each does on entry and in every frame. Those without a poll are moved on by touches and tasks.
public sealed partial class SceneTitleManager
{
    public const int STATE_INIT = 1;
    public const int STATE_GET_MASTER = 2;
    public const int STATE_GET_STATE = 3;
    public const int STATE_UNIT_DATA_GET = 4;
    public const int STATE_WAIT = 5;
    public const int STATE_NAME_INPUT = 6;
    public const int STATE_NAME_INPUT_CONFIM = 7;
    public const int STATE_NAME_INPUT_ERROR = 8;
    public const int STATE_CONNECT_USER_ENTRY = 9;
    public const int STATE_ERROR = 10;
    public const int STATE_RES_DOWNLOAD = 11;
    public const int STATE_RES_DOWNLOAD_TOUCH_WAIT = 12;
    public const int STATE_START_TITLE = 14;
    public const int STATE_GOTO_SELECT_QUEST = 15;
    public const int STATE_GAME_START_CONNECT = 16;
    public const int STATE_GOTO_GAME = 17;
    public const int STATE_GOTO_QUEST_SELECT = 18;
    public const int STATE_INTERRUPT_DIALOG = 19;
    public const int STATE_INTERRUPT_DIALOG_2 = 20;
    public const int STATE_INHERIT_OTHER_MODEL_INPUT = 21;
    public const int STATE_INHERIT_OLD_APP_INPUT = 22;
    public const int STATE_TITLELOGO_FADEIN = 23;
    public const int STATE_INIT_CONFIRM = 24;
    public const int STATE_SELECT_INHERT = 25;
    public const int STATE_CONNECT_USER_CHECK = 26;
    public const int STATE_PROLOG = 27;
    public const int STATE_AGREEMENT_CONFIRM = 28;
    public const int STATE_AGREEMENT_SELECT_NO = 29;
    public const int STATE_RES_READ_ONLY = 30;
    public const int STATE_OPTION_WINDOW = 31;
    public const int STATE_INHERIT_WINDOW = 32;
    public const int STATE_CODE_INFO_WINDOW = 33;
    public const int STATE_GET_COLLECTION = 34;
    public const int STATE_SNS_INDUCTION_WINDOW = 35;
    public const int STATE_INTERRUPT_REFUSED = 36;
    public const int STATE_PURCHASE_INIT = 50;
    public const int STATE_PURCHASE_CHECK = 51;
    public const int STATE_PURCHASE_CONNECT = 52;
    public const int STATE_PURCHASE_MESSAGE = 53;
    public const int STATE_PURCHASE_END = 54;
    public const int STATE_CONNECT_UNIT_SAVE = 91;
    public const int STATE_CHECK_GET_MASTER = 92;
    public const int STATE_GET_MASTER_1 = 93;
    public const int STATE_GET_MASTER_2 = 94;
    public const int STATE_LOAD_MASTER = 95;
    public const int STATE_LOAD_MASTER_ERROR = 96;
    public const int STATE_GET_RESOURCE_LIST = 97;
    public const int STATE_DEBUG_TICKET_CHANGE = 100;
    public const int STATE_SERVER_ACCESS_POINT_ERROR = 200;

    void Enter()
    {
        // csharpier-ignore
        switch (state)
        {
            case STATE_GET_MASTER: EnterMasterRequest(CONNECT_ID_GET_MASTER); break;
            case STATE_GET_STATE: EnterStatusRequest(); break;
            case STATE_UNIT_DATA_GET: Request(CONNECT_ID_UNIT_INFO_GET, indicator: true); break;
            case STATE_WAIT: EnterWait(); break;
            case STATE_NAME_INPUT: inputNameWindow.open(); break;
            case STATE_NAME_INPUT_CONFIM: Ask("下記の名前で登録を行いますか？\n\n" + inputText, lines: 3); break;
            case STATE_CONNECT_USER_ENTRY: EnterRegistration(); break;
            case STATE_ERROR: EnterError(); break;
            case STATE_RES_DOWNLOAD: OpenDownload(loadOnly: false); break;
            case STATE_RES_DOWNLOAD_TOUCH_WAIT: EnterDownloadDone(); break;
            case STATE_START_TITLE: EnterOpening(); break;
            case STATE_GAME_START_CONNECT: EnterFirstStageRequest(); break;
            case STATE_GOTO_GAME: BeginLeaving(); break;
            case STATE_GOTO_QUEST_SELECT: BeginLeavingForHub(); break;
            case STATE_INTERRUPT_DIALOG: AskToResume(); break;
            case STATE_INTERRUPT_DIALOG_2: AskToDeleteBattle(); break;
            case STATE_INTERRUPT_REFUSED: RefuseBattle(); break;
            case STATE_INHERIT_OTHER_MODEL_INPUT: inheritInputWindow.Open(); break;
            case STATE_INHERIT_OLD_APP_INPUT: inheritOldAppInputWindow.Open(); break;
            case STATE_TITLELOGO_FADEIN: EnterLogo(); break;
            case STATE_INIT_CONFIRM: EnterFirstChoice(); break;
            case STATE_SELECT_INHERT: inheritSelectWindow.Open(); break;
            case STATE_CONNECT_USER_CHECK: Request(CONNECT_ID_GET_USER_CHECK, indicator: true); break;
            case STATE_PROLOG: EnterPrologue(); break;
            case STATE_AGREEMENT_CONFIRM: OpenTerms(); break;
            case STATE_AGREEMENT_SELECT_NO: ExplainTerms(); break;
            case STATE_RES_READ_ONLY: EnterLoadOnly(); break;
            case STATE_OPTION_WINDOW: OpenOptions(); break;
            case STATE_INHERIT_WINDOW: OpenCustomerCode(); break;
            case STATE_CODE_INFO_WINDOW: ExplainCustomerCode(); break;
            case STATE_GET_COLLECTION: RequestAlone(CONNECT_ID_GET_COLLECTION).dicSendParam = new() { ["type"] = 0 }; break;
            case STATE_SNS_INDUCTION_WINDOW: OpenInvitation(); break;
            case STATE_PURCHASE_INIT: EnterStore(); break;
            case STATE_PURCHASE_CONNECT: ReportPurchase(); break;
            case STATE_PURCHASE_MESSAGE: Tell($"金塊を{PurchasedProduct!.targetCount}個 購入しました"); break;
            case STATE_PURCHASE_END: StartTask(FinishInAppPurchase()); break;
            case STATE_CONNECT_UNIT_SAVE: Request(CONNECT_ID_UNIT_INFO_SAVE, indicator: true); break;
            case STATE_GET_MASTER_1: EnterMasterRequest(CONNECT_ID_GET_MASTER_01); break;
            case STATE_GET_MASTER_2: Request(CONNECT_ID_GET_MASTER_02); break;
            case STATE_LOAD_MASTER: LoadMasterData(); break;
            case STATE_LOAD_MASTER_ERROR: EnterMasterError(); break;
            case STATE_GET_RESOURCE_LIST: Request(CONNECT_ID_GET_RESOURCE, indicator: false); break;
            case STATE_DEBUG_TICKET_CHANGE: ConvertTickets(); break;
            case STATE_SERVER_ACCESS_POINT_ERROR: Tell("問題が発生したためアプリを終了します"); break;
        }
    }

    void PollStatusAndMasterData()
    {
        // csharpier-ignore
        switch (state)
        {
            case STATE_GET_MASTER: PollLastMasterRequest(); break;
            case STATE_GET_STATE: PollStatusRequest(); break;
            case STATE_CHECK_GET_MASTER:
                setState(Global.checkMasterDataVersion() ? STATE_LOAD_MASTER : STATE_GET_MASTER_1);
                break;
            case STATE_GET_MASTER_1: AfterRequest(STATE_GET_MASTER_2); break;
            case STATE_GET_MASTER_2: PollLastMasterRequest(); break;
            case STATE_LOAD_MASTER: JudgeMasterData(); break;
            case STATE_LOAD_MASTER_ERROR: AfterMessage(Device.Quit); break;
            case STATE_GET_RESOURCE_LIST: AfterRequest(STATE_RES_DOWNLOAD); break;
        }
    }

    void PollOthers()
    {
        // csharpier-ignore
        switch (state)
        {
            case STATE_UNIT_DATA_GET: AfterRequest(TakeSaveData); break;
            case STATE_NAME_INPUT: PollNameInput(); break;
            case STATE_NAME_INPUT_CONFIM: AfterAnswer(yes: STATE_CONNECT_USER_ENTRY, no: STATE_NAME_INPUT); break;
            case STATE_NAME_INPUT_ERROR: AfterMessage(STATE_NAME_INPUT); break;
            case STATE_CONNECT_USER_ENTRY: AfterRequest(CompleteRegistration); break;
            case STATE_ERROR: AfterMessage(STATE_WAIT); break;
            case STATE_RES_DOWNLOAD: PollDownload(); break;
            case STATE_START_TITLE: AfterTimer(() => setState(STATE_TITLELOGO_FADEIN)); break;
            case STATE_GOTO_SELECT_QUEST: ChooseDestination(); break;
            case STATE_GAME_START_CONNECT: PollFirstStageRequest(); break;
            case STATE_GOTO_GAME: AfterTimer(() => SceneTransition_2.LoadLevel(DefineData.SCENE_BATTLE_FIELD)); break;
            case STATE_GOTO_QUEST_SELECT: AfterTimer(() => SceneTransition.LoadLevel(DefineData.SCENE_QUEST_SELECT)); break;
            case STATE_INTERRUPT_DIALOG:
                AfterAnswer(yes: STATE_LOAD_MASTER, no: STATE_INTERRUPT_DIALOG_2, () => Global.interruptFlag = true);
                break;
            case STATE_INTERRUPT_DIALOG_2:
                AfterAnswer(yes: STATE_CHECK_GET_MASTER, no: STATE_WAIT, UserSystemData.Get().deleteInterruptStageData);
                break;
            case STATE_INTERRUPT_REFUSED: AfterMessage(STATE_INTERRUPT_DIALOG_2); break;
            case STATE_INHERIT_OTHER_MODEL_INPUT:
                PollTransfer(inheritInputWindow.isFinish(), inheritInputWindow.selectResult);
                break;
            case STATE_INHERIT_OLD_APP_INPUT:
                PollTransfer(inheritOldAppInputWindow.isFinish(), inheritOldAppInputWindow.selectResult);
                break;
            case STATE_SELECT_INHERT: PollTransferKind(); break;
            case STATE_CONNECT_USER_CHECK: AfterRequest(TakeUserCheck); break;
            case STATE_AGREEMENT_CONFIRM: PollTerms(); break;
            case STATE_AGREEMENT_SELECT_NO: AfterMessage(STATE_AGREEMENT_CONFIRM); break;
            case STATE_RES_READ_ONLY: PollLoadOnly(); break;
            case STATE_OPTION_WINDOW: PollSideWindow(optionSettingWindow); break;
            case STATE_INHERIT_WINDOW: PollCustomerCode(); break;
            case STATE_CODE_INFO_WINDOW: AfterMessage(() => Connect(STATE_GET_COLLECTION)); break;
            case STATE_GET_COLLECTION: AfterRequest(STATE_GET_STATE); break;
            case STATE_SNS_INDUCTION_WINDOW: PollSideWindow(snsInductionWindow); break;
            case STATE_PURCHASE_CHECK: PickPurchase(); break;
            case STATE_PURCHASE_CONNECT: PollPurchaseReport(); break;
            case STATE_PURCHASE_MESSAGE: AfterMessage(STATE_PURCHASE_CHECK); break;
            case STATE_CONNECT_UNIT_SAVE: AfterRequest(STATE_GOTO_SELECT_QUEST); break;
            case STATE_DEBUG_TICKET_CHANGE: AfterRequest(STATE_GOTO_QUEST_SELECT); break;
            case STATE_SERVER_ACCESS_POINT_ERROR: AfterMessage(Device.Quit); break;
        }
    }

    void AfterTimer(Action ended)
    {
        if (waitObject.checkWaitTime())
            ended();
    }
}
